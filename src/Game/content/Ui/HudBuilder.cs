/*
 * Creates the gameplay canvas and its HUD component, then has a series of builders add their
 * panels and store references on that HUD. The order of calls in Build matters twice: some
 * builders read HUD fields set by earlier ones, and later siblings are drawn over earlier ones.
 * The options and the level-end panels are left inactive, so building only prepares them and
 * showing them is up to whoever holds the HUD. Modal, HomeButton and WithIcon supply shared
 * pieces, the first two also to the revive and bonus popups.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The gameplay scene's interface: subtitles, the prank options and the level-end panels.</summary>
public static class HudBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static HUD Build()
    {
        var canvas = UiKit.Canvas("Canvas", 10);
        var hud = canvas.AddComponent<HUD>();
        BuildSubtitles(canvas.transform);
        BuildOptions(canvas.transform, hud);
        var pause = PausePanelBuilder.BuildPanel(canvas.transform, hud);
        var pauseButton = PausePanelBuilder.BuildButton(canvas.transform, pause);
        hud.pauseButton = pauseButton.gameObject;
        BuildSuccess(canvas.transform, hud);
        // Must come before BuildRevive, which copies hud.failPanel into the revive component.
        BuildFail(canvas.transform, hud);
        BonusPopupsBuilder.BuildRevive(canvas.transform, hud);
        BonusPopupsBuilder.BuildBonus(canvas.transform, hud);
        RateUsPopupBuilder.Build(canvas.transform, hud);
        NewItemPopupBuilder.Build(canvas.transform, hud);
        // The pause panel was built early because its button needs it, which would leave it
        // beneath the level-end panels. Moving it to the end puts it above them, and the settings
        // panel, built after this, goes above the pause panel in turn.
        pause.transform.SetAsLastSibling();
        pause.settingsPanel = SettingsPanelBuilder.Build(canvas.transform);
        // These keys belong to the canvas as a whole, marked by isScreen, while the panels carry
        // their own. Back presses the pause button, and no primary button is set.
        var keys = canvas.AddComponent<PanelKeys>();
        keys.isScreen = true;
        keys.back = pauseButton;
        return hud;
    }

    private static void BuildSubtitles(Transform canvas)
    {
        var pill = UiKit.Node(canvas, "Subtitle", new Vector2(0.5f, 0.8f), new Vector2(940, 140));
        // Both the pill and its text start at alpha 0, so nothing shows while there is no
        // subtitle. FollowTextAlpha gets the two of them so that the pill can fade along with the
        // words.
        var backing = UiKit.Panel(pill, new Color(0.08f, 0.06f, 0.16f, 0f), 70f);
        backing.raycastTarget = false;
        var text = UiKit.Label(pill.transform, "Text", "", 54f, Color.white.WithAlpha(0f));
        var writer = pill.AddComponent<TimelineTextTypeWriter>();
        writer.text = text;
        var follow = pill.AddComponent<FollowTextAlpha>();
        follow.text = text;
        follow.backing = backing;
    }

    /// <summary>
    /// Builds the question card and three choices. The choices report to the HUD by number: 0 for
    /// the left, 1 for the right and 2 for the premium one in the middle.
    /// </summary>
    private static void BuildOptions(Transform canvas, HUD hud)
    {
        var group = UiKit.Fill(canvas, "OptionButtons");
        group.SetActive(false);
        hud.optionButtons = group;
        // A relative move: the whole group shifts 40 up from wherever it is, in 0.3 seconds. With
        // autoPlay off it waits to be started, and its id comes from the HUD so that both sides
        // use the same name.
        var banner = group.AddComponent<TweenAnimation>();
        banner.id = HUD.OptionsBannerTweenId;
        banner.animationType = TweenAnimationType.AnchorPos;
        banner.endValueV2 = new Vector2(0, 40);
        banner.isRelative = true;
        banner.duration = 0.3f;
        banner.autoPlay = false;

        var card = UiKit.Node(group.transform, "Question", new Vector2(0.5f, 0.44f), new Vector2(960, 190));
        UiKit.Panel(card, Palette.Card, 48f).raycastTarget = false;
        hud.optionMessage = UiKit.Label(card.transform, "Text", "", 52f, Palette.Ink);
        card.AddComponent<PopIn>();

        // The method returns the icon image and not the button, so option_1 and option_2 are
        // pictures to be swapped for each question. The last number staggers the pop-ins: 0 for
        // the left, 0.05 for the right and 0.25 for the premium button.
        hud.option_1 = OptionButton(group.transform, hud, "Option1", 0, new Vector2(0.24f, 0.2f), Palette.Blue, 0f, out var caption1);
        hud.option_1_txt = caption1;
        hud.option_2 = OptionButton(group.transform, hud, "Option2", 1, new Vector2(0.76f, 0.2f), Palette.Pink, 0.05f, out var caption2);
        hud.option_2_txt = caption2;

        // Built with no icon path; the image is kept in option_3 so that a picture can be set
        // later. Unlike the other two, the button object is stored as well, in premiumOption, so
        // it can be shown or hidden by itself.
        var premium = UiKit.IconButton(group.transform, "Premium", null, new Vector2(0.5f, 0.32f), 190, Vector2.Zero, Palette.Gold, () => hud.OnClick_ChooseOption(2));
        hud.option_3 = premium.transform.Find("Icon")!.GetComponent<Image>();
        UiKit.Icon(premium.transform, "Video", new Vector2(0.88f, 0.88f), new Vector2(84, 84), Vector2.Zero, "Icons/ui/video");
        var bonusPlate = UiKit.Node(premium.transform, "CaptionPlate", new Vector2(0.5f, -0.12f), new Vector2(190, 60));
        UiKit.Panel(bonusPlate, Palette.Ink, 30f).raycastTarget = false;
        UiKit.Label(bonusPlate.transform, "Caption", "BONUS", 36f, Palette.Gold);
        premium.gameObject.AddComponent<PopIn>().delay = 0.25f;
        hud.premiumOption = premium.gameObject;
    }

    /// <summary>
    /// Makes one large choice button with a caption plate below it. The caption comes back through
    /// the out parameter and the icon as the result; both start without content.
    /// </summary>
    private static Image OptionButton(Transform group, HUD hud, string name, int index, Vector2 anchor, Color color, float delay, out Text caption)
    {
        // Any index other than 0 selects ChooseRight, so a further option passed through here
        // would report itself as 1.
        Action choose = index == 0 ? ChooseLeft : ChooseRight;
        var button = UiKit.IconButton(group, name, null, anchor, 330, Vector2.Zero, color, choose);
        button.gameObject.AddComponent<PopIn>().delay = delay;
        var plate = UiKit.Node(button.transform, "CaptionPlate", new Vector2(0.5f, -0.13f), new Vector2(380, 80));
        UiKit.Panel(plate, Palette.Ink, 40f).raycastTarget = false;
        caption = UiKit.Label(plate.transform, "Caption", "", 46f, Color.white);
        // Captions change from question to question, so the plate is paired with its text instead
        // of relying on the fixed 380 width.
        var follow = button.gameObject.AddComponent<BackingFollowsText>();
        follow.text = caption;
        follow.backing = plate;
        var icon = button.transform.Find("Icon")!.GetComponent<Image>()!;
        ((RectTransform)icon.transform).sizeDelta = new Vector2(250, 250);
        return icon;

        void ChooseLeft() => hud.OnClick_ChooseOption(0);
        void ChooseRight() => hud.OnClick_ChooseOption(1);
    }

    /// <summary>
    /// Makes a full-screen backdrop with a titled card and returns the backdrop, already inactive,
    /// while card receives the transform to fill. Callers add their content to the hidden panel and
    /// show or hide the returned object, never the card alone. The two backgrounds keep the raycast
    /// setting UiKit.Panel gives them, unlike decorative panels, which switch it off.
    /// </summary>
    internal static GameObject Modal(Transform canvas, string name, string title, Color titleColor, out Transform card)
    {
        var panel = UiKit.Fill(canvas, name);
        UiKit.Panel(panel, Palette.Backdrop);
        var box = UiKit.Node(panel.transform, "Card", new Vector2(0.5f, 0.5f), new Vector2(900, 1150));
        UiKit.Panel(box, Palette.Card, 60f);
        box.AddComponent<PopIn>().duration = 0.35f;
        UiKit.Label(box.transform, "Title", title, 110f, titleColor, new Vector2(0.5f, 0.9f), new Vector2(860, 160), Vector2.Zero);
        panel.SetActive(false);
        card = box.transform;
        return panel;
    }

    /// <summary>
    /// Does not use Modal, because the rays have to sit between the backdrop and the card and the
    /// card is slightly taller. The panel therefore stays active during building and is switched
    /// off at the end.
    /// </summary>
    private static void BuildSuccess(Transform canvas, HUD hud)
    {
        var panel = UiKit.Fill(canvas, "SuccessPanel");
        UiKit.Panel(panel, Palette.Backdrop);
        var rays = UiKit.Icon(panel.transform, "Rays", new Vector2(0.5f, 0.62f), new Vector2(1300, 1300), Vector2.Zero, "Icons/ui/star");
        rays.color = Palette.Gold.WithAlpha(0.35f);
        var glow = rays.gameObject.AddComponent<RotateUIGlow>();
        // The rays stand still until something enables this component; the HUD keeps their object
        // in raysRotate.
        glow.enabled = false;
        hud.raysRotate = rays.gameObject;

        var box = UiKit.Node(panel.transform, "Card", Centre, new Vector2(900, 1180));
        UiKit.Panel(box, Palette.Card, 60f);
        box.AddComponent<PopIn>().duration = 0.35f;
        UiKit.Label(box.transform, "Title", "PRANKED!", 120f, Palette.Green, new Vector2(0.5f, 0.9f), new Vector2(860, 160), Vector2.Zero);
        UiKit.Label(box.transform, "Subtitle", "The boss never saw it coming.", 48f, Palette.Ink, new Vector2(0.5f, 0.8f), new Vector2(820, 80), Vector2.Zero);

        var coin = UiKit.Node(box.transform, "Reward", new Vector2(0.5f, 0.68f), new Vector2(420, 110));
        UiKit.Icon(coin.transform, "Coin", new Vector2(0.2f, 0.5f), new Vector2(100, 100), Vector2.Zero, "Icons/ui/coin");
        // The figure is taken from HUD.SuccessCoins, so the text follows that constant. The
        // presenter gets this label below and can change it.
        var amount = UiKit.Label(coin.transform, "Amount", "+" + HUD.SuccessCoins, 80f, Palette.Orange, new Vector2(0.62f, 0.5f), new Vector2(260, 110), Vector2.Zero);

        var gift = UiKit.Node(box.transform, "Gift", new Vector2(0.5f, 0.47f), new Vector2(260, 260));
        // The same picture is placed twice. This pale copy at 30% alpha shows the whole box, and
        // the one above it is revealed vertically, so a fillAmount of 0.4 colours 40% of the
        // height.
        var giftBg = UiKit.Icon(gift.transform, "GiftBG", Centre, new Vector2(260, 260), Vector2.Zero, "Icons/ui/gift");
        giftBg.color = new Color(1f, 1f, 1f, 0.3f);
        hud.giftBoxBG = giftBg.gameObject;
        var fill = UiKit.Icon(gift.transform, "GiftFill", Centre, new Vector2(260, 260), Vector2.Zero, "Icons/ui/gift");
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Vertical;
        fill.fillAmount = 0f;
        // The fill image carries the gift button, so it has to accept taps even while its fill
        // amount is 0.
        fill.raycastTarget = true;
        var giftButton = fill.gameObject.AddComponent<Button>();
        giftButton.onClick.AddListener(hud.OnGiftBoxClick);
        // Runs in addition to OnGiftBoxClick on the same tap. It reads hud.getGiftNow when
        // clicked, so it does not matter that GiftOfferBuilder assigns that field further down.
        giftButton.onClick.AddListener(OpenFullGift);
        hud.giftAmountFill = fill.gameObject;
        hud.giftpercentage = UiKit.Label(box.transform, "GiftPercent", "0%", 56f, Palette.Ink, new Vector2(0.5f, 0.34f), new Vector2(300, 80), Vector2.Zero);
        var handIcon = UiKit.Icon(gift.transform, "Hand", new Vector2(0.95f, 0.05f), new Vector2(140, 140), Vector2.Zero, "Icons/ui/hand");
        hud.hand = handIcon.gameObject;

        var x4 = UiKit.Button(box.transform, "Coins4x", "x4 COINS", new Vector2(0.5f, 0.22f), new Vector2(560, 130), Vector2.Zero, Palette.Purple, hud.Get4xReward, 56f);
        UiKit.Icon(x4.transform, "Video", new Vector2(0.1f, 0.5f), new Vector2(80, 80), Vector2.Zero, "Icons/ui/video");
        hud.reward4x = x4.gameObject;
        // Parented to the gift node, so the offer button moves with the box. It also sets
        // hud.getGiftNow.
        GiftOfferBuilder.Build(gift.transform, hud);
        // Hands over the template, not a screen that has been built here.
        hud.chestScreen = ChestScreenBuilder.Template;

        var next = UiKit.Button(box.transform, "Next", "NEXT", new Vector2(0.67f, 0.08f), new Vector2(380, 140), Vector2.Zero, Palette.Green, hud.OnClickNextLevel, 64f);
        UiKit.Button(box.transform, "Restart", "REPLAY", new Vector2(0.25f, 0.08f), new Vector2(280, 140), Vector2.Zero, Palette.Blue, hud.OnClickRestartLevel, 52f);

        var levels = UiKit.IconButton(box.transform, "Levels", "Icons/ui/home", new Vector2(0.09f, 0.95f), 120, Vector2.Zero, Palette.Ink, hud.LoadLevelScreen);
        var keys = panel.AddComponent<PanelKeys>();
        keys.primary = next;
        keys.back = levels;
        var presenter = panel.AddComponent<SuccessPanelPresenter>();
        presenter.hud = hud;
        presenter.amount = amount;
        // The percentage label is a child of the card and not of the gift, so it must be listed
        // separately to move with the box. The hand and the offer button are children of the gift
        // and follow by themselves.
        presenter.reflowed = [UiKit.Rect(gift), UiKit.Rect(hud.giftpercentage.gameObject)];
        panel.SetActive(false);
        hud.successPanel = panel;

        // A tap on the full box asks for the same video as its open-gift button, while that offer stands.
        void OpenFullGift()
        {
            // The pattern fails for null as well as for an inactive object. The offer button is
            // built inactive, so until it is shown a tap on the box only reaches OnGiftBoxClick.
            if (hud.getGiftNow is { activeSelf: true }) hud.OnClickOpenGiftNow();
        }
    }

    /// <summary>
    /// Fills a Modal card with two ways to go on and a way out. The primary key presses RETRY, the
    /// choice without an ad, and back presses the home button.
    /// </summary>
    private static void BuildFail(Transform canvas, HUD hud)
    {
        var panel = Modal(canvas, "FailPanel", "BUSTED!", Palette.Red, out var card);
        UiKit.Icon(card, "Face", new Vector2(0.5f, 0.7f), new Vector2(270, 270), Vector2.Zero, "Icons/ui/boss_caught");
        UiKit.Label(card, "Message", "The boss caught you.\nTry another prank!", 54f, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(820, 160), Vector2.Zero);
        // Retry starts over at once; restart shows an ad first. The video mark and the line under them say so.
        var retry = UiKit.Button(card, "Retry", "RETRY", new Vector2(0.5f, 0.32f), new Vector2(560, 150), Vector2.Zero, Palette.Green, hud.OnClickRetryLevel, 64f);
        WithIcon(retry, "Icons/ui/retry", 90f);
        var restart = UiKit.Button(card, "Restart", "RESTART", new Vector2(0.5f, 0.17f), new Vector2(460, 110), Vector2.Zero, Palette.Blue, hud.OnClickRestartLevel, 48f);
        WithIcon(restart, "Icons/ui/video", 74f);
        UiKit.Label(card, "RestartHint", "Restart plays a short ad first", 36f, Palette.Ink.WithAlpha(0.6f), new Vector2(0.5f, 0.065f), new Vector2(800, 60), Vector2.Zero);
        var home = HomeButton(card, panel, hud);
        var keys = panel.AddComponent<PanelKeys>();
        keys.primary = retry;
        keys.back = home;
        hud.failPanel = panel;
    }

    /// <summary>An icon at the left of a button, its caption moved right to make room.</summary>
    private static void WithIcon(Button button, string icon, float size)
    {
        // Only the left edge moves, by the icon's size, and the right edge stays put: the retry
        // caption gives up 90 and the restart caption 74. The label must be a child named
        // "Caption".
        UiKit.Rect(button.transform.Find("Caption")!.gameObject).offsetMin = new Vector2(size, 0);
        UiKit.Icon(button.transform, "Icon", new Vector2(0.2f, 0.5f), new Vector2(size, size), Vector2.Zero, icon);
    }

    /// <summary>The corner button of a level-end card that leaves for the level grid.</summary>
    internal static Button HomeButton(Transform card, GameObject panel, HUD hud)
    {
        // The panel is passed in because the card is only its child; hiding the card alone would
        // leave the backdrop covering the screen.
        return UiKit.IconButton(card, "Levels", "Icons/ui/home", new Vector2(0.09f, 0.95f), 120, Vector2.Zero, Palette.Ink, ToLevels);

        void ToLevels()
        {
            // The panel is hidden before the HUD is told to leave, so it is already gone when
            // OnClickSelectLevel runs.
            panel.SetActive(false);
            hud.OnClickSelectLevel();
        }
    }
}
