/*
 * Builds the objects an ad is drawn with and hands back references to the parts that change while
 * it runs. AdOverlay calls Build the first time it needs them, passing its own tap handlers, and
 * keeps the one result; from then on it writes the texts, places the strip and switches the two
 * layers on and off. No ad state is held here, so the product, message and countdown texts stay
 * empty until AdOverlay fills them.
 */
using System.Numerics;
using Engine;
using Game.Content;
using Services.Ads;

namespace Game;

/// <summary>The UI tree of the ad layers: a full-screen ad card over everything and a banner strip at the foot.</summary>
internal sealed class AdOverlayViews
{
    /// <summary>
    /// Kept above the banner's order, 30000 against 29000, so that a playing ad covers the banner
    /// too.
    /// </summary>
    public const int FullScreenSortingOrder = 30000;
    public const int BannerSortingOrder = 29000;
    public const string Title = "Advertisement";
    public const string BannerText = "Your ad here";

    private static readonly Color Backdrop = new(0.05f, 0.04f, 0.12f, 0.94f);

    public required GameObject FullScreenLayer { get; init; }
    public required Text Product { get; init; }
    public required Text Message { get; init; }
    public required Text Countdown { get; init; }
    public required Button Close { get; init; }
    public required Text CloseCaption { get; init; }
    public required GameObject BannerLayer { get; init; }
    public required RectTransform BannerStrip { get; init; }

    /// <summary>Builds both layers, inactive, under <paramref name="parent"/> so that they live as long as it does.</summary>
    public static AdOverlayViews Build(Transform parent, Action onClickClose, Action onClickAd, Action onClickAway, Action onClickBanner)
    {
        var layer = UiKit.Canvas("AdLayer", FullScreenSortingOrder);
        layer.SetActive(false);
        layer.transform.SetParent(parent, false);
        // The backdrop goes in first because later siblings are drawn over earlier ones: the card
        // comes next and the close button last, so both get their taps before the backdrop does.
        var backdrop = UiKit.Fill(layer.transform, "Backdrop");
        UiKit.Panel(backdrop, Backdrop);
        backdrop.AddComponent<Button>().onClick.AddListener(onClickAway);

        var card = UiKit.Node(layer.transform, "AdCard", new Vector2(0.5f, 0.5f), new Vector2(880f, 1080f));
        UiKit.Panel(card, Palette.Card, 56f);
        card.AddComponent<Button>().onClick.AddListener(onClickAd);

        var ribbon = UiKit.Panel(card.transform, "AdRibbon", new Vector2(0.5f, 1f), new Vector2(800f, 150f), new Vector2(0f, -115f), Palette.Orange, 56f);
        // Taps on the ribbon pass through to the card beneath, whose listener is onClickAd.
        ribbon.raycastTarget = false;
        UiKit.Label(ribbon.transform, "AdTitle", Title, 76f, Palette.Caption);

        var product = UiKit.Label(card.transform, "AdProduct", "", 64f, Palette.Ink, new Vector2(0.5f, 1f), new Vector2(780f, 120f), new Vector2(0f, -300f));
        UiKit.Icon(card.transform, "AdArt", new Vector2(0.5f, 0.5f), new Vector2(280f, 280f), new Vector2(0f, 40f), "Icons/app_icon_large");
        var message = UiKit.Label(card.transform, "AdMessage", "", 50f, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(760f, 200f), new Vector2(0f, -200f));
        var countdown = UiKit.Label(card.transform, "AdCountdown", "", 56f, Palette.Orange, new Vector2(0.5f, 0f), new Vector2(760f, 110f), new Vector2(0f, 125f));

        var close = UiKit.Button(layer.transform, AdDisplay.CloseButtonName, "X", new Vector2(1f, 1f), new Vector2(140f, 140f), new Vector2(-110f, -110f),
            Palette.Ink, onClickClose, 72f);

        var (bannerLayer, strip) = BuildBanner(parent, onClickBanner);
        // The close caption is looked up by name, so the label inside the button must stay a child
        // called "Caption"; without it the lookup yields null and building the overlay throws.
        return new AdOverlayViews
        {
            FullScreenLayer = layer,
            Product = product,
            Message = message,
            Countdown = countdown,
            Close = close,
            CloseCaption = close.transform.Find("Caption")!.GetComponent<Text>()!,
            BannerLayer = bannerLayer,
            BannerStrip = strip,
        };
    }

    /// <summary>The banner canvas has no scaler: its units are the logical screen pixels the SDK places the banner in.</summary>
    private static (GameObject Layer, RectTransform Strip) BuildBanner(Transform parent, Action onClickBanner)
    {
        var layer = new GameObject("AdBannerLayer", parent);
        layer.SetActive(false);
        layer.AddComponent<Canvas>().sortingOrder = BannerSortingOrder;
        // The strip has no size until AdOverlay.RefreshBanner copies the banner's width and height
        // into it.
        var strip = UiKit.Node(layer.transform, "AdBanner", new Vector2(0f, 1f), Vector2.Zero);
        UiKit.Panel(strip, Palette.Gold);
        strip.AddComponent<Button>().onClick.AddListener(onClickBanner);
        UiKit.Label(strip.transform, "AdBannerText", BannerText, 44f, Palette.Ink);
        var rt = UiKit.Rect(strip);
        // With anchor and pivot both at the top left, anchoredPosition places the strip's own
        // top-left corner. The banner's Y grows downwards and the UI's upwards, so AdOverlay
        // negates it: X 0, Y 900 becomes (0, -900), 900 units below the top edge.
        rt.pivot = new Vector2(0f, 1f);
        return (layer, rt);
    }
}
