using System.Numerics;
using Engine;
using Services.Ads;

namespace Game;

/// <summary>The UI tree of the ad layers: a full-screen ad card over everything and a banner strip at the foot.</summary>
internal sealed class AdOverlayViews
{
    public const int FullScreenSortingOrder = 30000;
    public const int BannerSortingOrder = 29000;
    public const string BannerText = "Your ad here";

    private static readonly Color Backdrop = new(0.05f, 0.05f, 0.09f, 0.92f);
    private static readonly Color CardColour = Color.FromHex("#FFF6E0");
    private static readonly Color AccentColour = Color.FromHex("#FF7043");
    private static readonly Color InkColour = Color.FromHex("#2B2B3A");
    private static readonly Color BannerColour = Color.FromHex("#FFD54F");

    public required GameObject FullScreenLayer { get; init; }
    public required Text Product { get; init; }
    public required Text Message { get; init; }
    public required Text Countdown { get; init; }
    public required Button Card { get; init; }
    public required Button Close { get; init; }
    public required GameObject BannerLayer { get; init; }
    public required RectTransform BannerStrip { get; init; }
    public required Button Banner { get; init; }

    /// <summary>Builds both layers under <paramref name="parent"/>, inactive.</summary>
    public static AdOverlayViews Build(Transform parent)
    {
        var layer = new GameObject("AdLayer", parent);
        layer.SetActive(false);
        var canvas = layer.AddComponent<Canvas>();
        canvas.sortingOrder = FullScreenSortingOrder;
        layer.AddComponent<CanvasScaler>();

        var backdrop = Panel("Backdrop", layer.transform, Backdrop);
        backdrop.rectTransform.Stretch();

        var card = Panel("AdCard", layer.transform, CardColour);
        card.cornerRadius = 56f;
        card.rectTransform.sizeDelta = new Vector2(880f, 1080f);
        var cardButton = card.gameObject.AddComponent<Button>();

        var ribbon = Panel("AdRibbon", card.transform, AccentColour);
        ribbon.cornerRadius = 56f;
        Place(ribbon.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(800f, 150f));
        var title = Label("AdTitle", ribbon.transform, "Advertisement", 76f, Color.white);
        title.fontStyle = FontStyle.Bold;
        title.rectTransform.Stretch();

        var product = Label("AdProduct", card.transform, "", 64f, InkColour);
        product.fontStyle = FontStyle.Bold;
        Place(product.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(780f, 120f));

        var message = Label("AdMessage", card.transform, "", 48f, InkColour);
        Place(message.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -440f), new Vector2(760f, 360f));

        var countdown = Label("AdCountdown", card.transform, "", 56f, AccentColour);
        countdown.fontStyle = FontStyle.Bold;
        Place(countdown.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(760f, 110f));

        var close = Panel(AdDisplay.CloseButtonName, layer.transform, InkColour);
        close.cornerRadius = 70f;
        Place(close.rectTransform, new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(140f, 140f));
        var closeButton = close.gameObject.AddComponent<Button>();
        var cross = Label("AdCloseLabel", close.transform, "X", 72f, Color.white);
        cross.fontStyle = FontStyle.Bold;
        cross.rectTransform.Stretch();

        var (bannerLayer, strip, bannerButton) = BuildBanner(parent);
        return new AdOverlayViews
        {
            FullScreenLayer = layer,
            Product = product,
            Message = message,
            Countdown = countdown,
            Card = cardButton,
            Close = closeButton,
            BannerLayer = bannerLayer,
            BannerStrip = strip,
            Banner = bannerButton,
        };
    }

    /// <summary>The banner canvas has no scaler: its units are the logical screen pixels the SDK places the banner in.</summary>
    private static (GameObject Layer, RectTransform Strip, Button Button) BuildBanner(Transform parent)
    {
        var layer = new GameObject("AdBannerLayer", parent);
        layer.SetActive(false);
        layer.AddComponent<Canvas>().sortingOrder = BannerSortingOrder;
        var strip = Panel("AdBanner", layer.transform, BannerColour);
        var rt = strip.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 1f);
        var text = Label("AdBannerText", strip.transform, BannerText, 44f, InkColour);
        text.fontStyle = FontStyle.Bold;
        text.rectTransform.Stretch();
        return (layer, rt, strip.gameObject.AddComponent<Button>());
    }

    private static Image Panel(string name, Transform parent, Color colour)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.color = colour;
        return image;
    }

    private static Text Label(string name, Transform parent, string text, float size, Color colour)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = colour;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>Anchors and pivots the element at <paramref name="anchor"/> of its parent, offset by <paramref name="position"/>.</summary>
    private static void Place(RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
    }
}
