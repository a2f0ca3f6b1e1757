/*
 * Builds the main menu scene through Build, which SceneCatalog registers as the scene's builder.
 * The persistent managers come first, then the camera with its 3D vignette, then a canvas whose
 * MenuManager handles most of the button taps. The helpers add their parts to that canvas in call
 * order, and later siblings draw over earlier ones, so the backdrop goes in first and the settings
 * panel is moved to the end. Anchors are fractions of the parent, with y growing upwards.
 */
using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>
/// The "MainMenu" scene: a bright title screen with the big play button (it opens the level grid of the menu
/// canvas), settings, rate us, no-ads, restore and privacy policy, the rooms and skins buttons, the settings
/// panel, and the two hidden hot spots of the test-mode tap code (the two words of the title).
/// </summary>
public static class MainMenuSceneBuilder
{
    /// <summary>
    /// Name and index come from LevelManager, so the scene SceneCatalog registers and the one
    /// LevelManager refers to cannot drift apart.
    /// </summary>
    public const string SceneName = LevelManager.MainMenuScene;
    public const int BuildIndex = LevelManager.MainMenuBuildIndex;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build()
    {
        PersistentObjects.EnsureAll();
        // The menu canvas outlives scene changes, and MenuCanvasWarmer leaves its coin counter
        // off, so the menu switches it on here. EnsureAll has to run first: with no instance yet,
        // the null checks would skip this silently.
        MenuSettings.Instance?.coinParent?.SetActive(true);

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Palette.Orange;
        // This call also sets the camera's lens, position and aim. The colours run from top to
        // bottom, so three of them put gold at the top edge, orange halfway and pink at the
        // bottom; fewer than two would throw.
        MainMenuVignette.Build(cam, Palette.Gold, Palette.Orange, Palette.Pink);

        var canvas = UiKit.Canvas("MainMenu", 0);
        // The manager is added before the title and the buttons because their click handlers are
        // bound to this instance.
        var menu = canvas.AddComponent<MenuManager>();
        Backdrop(canvas.transform);
        Title(canvas.transform, menu);
        var play = Buttons(canvas.transform, menu);
        // The panel is built before its button because the button's click handler captures it.
        var settings = SettingsPanelBuilder.Build(canvas.transform);
        var settingsButton = UiKit.IconButton(canvas.transform, "SettingsButton", "Icons/ui/settings", new Vector2(0.1f, 0.955f), 120f, Vector2.Zero, Palette.Ink.WithAlpha(0.85f), () =>
        {
            SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
            settings.SetActive(true);
        });
        // The settings button was added after the panel and would otherwise draw on top of it once
        // the panel opens.
        settings.transform.SetAsLastSibling();
        var keys = canvas.AddComponent<PanelKeys>();
        keys.isScreen = true;
        keys.primary = play;
        keys.back = settingsButton;

        var music = new GameObject("MenuMusic").AddComponent<PlaySoundOnEnable>();
        music.isBG = true;
        music.soundName = SoundNames.MenuBG;
        // Starts building the shared gameplay world while the menu is idle. A tap on play before
        // it is done is fine, because SharedWorld.Take builds the pieces that remain.
        new GameObject(nameof(SharedWorldWarmer)).AddComponent<SharedWorldWarmer>().delaySeconds = 0.5f;
    }

    private static void Backdrop(Transform canvas)
    {
        // The gradient sky is drawn in 3D behind the vignette (MainMenuVignette), so the set shows through.
        var rays = UiKit.Panel(canvas, "Rays", new Vector2(0.5f, 0.69f), new Vector2(1700, 1700), Vector2.Zero, Color.white.WithAlpha(0.24f));
        rays.sprite = UiSprites.Sunburst("Sunburst", 12);
        // The rays are purely decorative, and at 1700 units square they would otherwise take part
        // in hit testing over much of the screen.
        rays.raycastTarget = false;
        rays.gameObject.AddComponent<RotateUIGlow>().speed = 8f;

        // The last argument is the time of one bob. It differs from prop to prop, so they drift
        // out of step instead of rising and falling together.
        Floating(canvas, "Cushion", new Vector2(0.13f, 0.8f), 170, -14f, 2.1f);
        Floating(canvas, "Chili", new Vector2(0.87f, 0.8f), 150, 18f, 1.7f);
        Floating(canvas, "Balloon", new Vector2(0.1f, 0.56f), 150, 10f, 2.4f);
        Floating(canvas, "Slime", new Vector2(0.9f, 0.52f), 150, -12f, 1.9f);
        Floating(canvas, "Cake", new Vector2(0.09f, 0.36f), 120, 8f, 2.6f);
        Floating(canvas, "Alarm", new Vector2(0.91f, 0.33f), 120, -8f, 2.2f);
    }

    /// <summary>A prank prop that bobs gently in place.</summary>
    private static void Floating(Transform canvas, string icon, Vector2 anchor, float size, float tilt, float seconds)
    {
        var image = UiKit.Icon(canvas, "Float" + icon, anchor, new Vector2(size, size), Vector2.Zero, "Icons/" + icon);
        // The tilt is given in degrees and the quaternion needs radians: -14 becomes about -0.244.
        image.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180f);
        var bob = image.gameObject.AddComponent<TweenAnimation>();
        bob.animationType = TweenAnimationType.AnchorPos;
        bob.endValueV2 = new Vector2(0, 26);
        // Relative makes the end value an offset from the anchored place, so each prop rises 26
        // units from wherever it was put instead of moving to the point (0, 26).
        bob.isRelative = true;
        bob.duration = seconds;
        bob.easeType = Ease.InOutSine;
        // Loops forever, and Yoyo plays every second loop backwards, so there is no jump. A
        // duration of 2.1 seconds is one way; up and back down takes 4.2.
        bob.loops = -1;
        bob.loopType = LoopType.Yoyo;
    }

    private static void Title(Transform canvas, MenuManager menu)
    {
        var logo = UiKit.Icon(canvas, "Logo", new Vector2(0.5f, 0.905f), new Vector2(230, 230), Vector2.Zero, "Icons/app_icon_large");
        logo.gameObject.AddComponent<PopIn>().duration = 0.5f;

        var title = UiKit.Node(canvas, "Title", new Vector2(0.5f, 0.47f), new Vector2(1000, 190));
        // The shadow is the same text moved 6 right and 8 down. It must be added before the white
        // label to lie beneath it, and the two captions have to be changed together.
        UiKit.Label(title.transform, "Shadow", "PRANK BOSS", 160f, Palette.Shadow, Centre, new Vector2(1000, 190), new Vector2(6, -8));
        UiKit.Label(title.transform, "Text", "PRANK BOSS", 160f, Color.white, Centre, new Vector2(1000, 190), Vector2.Zero);
        UiKit.Label(canvas, "Tagline", "Prank the boss. Don't get caught!", 52f, Palette.Ink, new Vector2(0.5f, 0.415f), new Vector2(1000, 80), Vector2.Zero);

        // Hidden hot spots of the test-mode code: "PRANK" taps 1, "BOSS" taps 2. They catch taps but draw nothing.
        HotSpot(title.transform, "TestHotSpot1", new Vector2(0.3f, 0.5f), () => menu.OnClickTestModeButton(1));
        // On the 1000 unit wide title, spots 400 wide centred at 0.3 and 0.77 cover 100 to 500 and
        // 570 to 970. They do not overlap, so a tap counts for one word only.
        HotSpot(title.transform, "TestHotSpot2", new Vector2(0.77f, 0.5f), () => menu.OnClickTestModeButton(2));
    }

    private static void HotSpot(Transform parent, string name, Vector2 anchor, Action onTap)
    {
        var spot = UiKit.Node(parent, name, anchor, new Vector2(400, 190));
        // The button needs a graphic to be hit by taps; a fully clear panel provides one without
        // showing.
        UiKit.Panel(spot, Color.clear);
        spot.AddComponent<Button>().onClick.AddListener(onTap);
    }

    /// <summary>The menu's buttons; returns the play button.</summary>
    private static Button Buttons(Transform canvas, MenuManager menu)
    {
        var play = UiKit.Button(canvas, "PlayButton", "PLAY", new Vector2(0.5f, 0.31f), new Vector2(640, 220), Vector2.Zero, Palette.Green, menu.OnClickPlay, 110f);
        // Relies on UiKit.Button naming its label child "Caption"; the null-forgiving operator
        // only silences the compiler, so a renamed child fails here. Moving the left edge in by 90
        // makes room for the icon.
        var playCaption = UiKit.Rect(play.transform.Find("Caption")!.gameObject);
        playCaption.offsetMin = new Vector2(90, 0);
        UiKit.Icon(play.transform, "Icon", new Vector2(0.22f, 0.5f), new Vector2(120, 120), Vector2.Zero, "Icons/ui/play");
        var breathe = play.gameObject.AddComponent<TweenAnimation>();
        breathe.animationType = TweenAnimationType.Scale;
        // Grows the button by 6 percent, from 640 to about 678 units wide, and back, taking 0.8
        // seconds each way.
        breathe.endValueV3 = new Vector3(1.06f, 1.06f, 1f);
        breathe.duration = 0.8f;
        breathe.easeType = Ease.InOutSine;
        breathe.loops = -1;
        breathe.loopType = LoopType.Yoyo;

        UiKit.Button(canvas, "RoomsButton", menu.BoyRoomBtn, caption: "ROOMS", icon: "Icons/ui/home", anchor: new Vector2(0.27f, 0.205f),
            size: new Vector2(400, 130), color: Palette.Blue, captionSize: 56f);
        UiKit.Button(canvas, "SkinsButton", menu.VexaSkins, caption: "SKINS", icon: "Icons/ui/star", anchor: new Vector2(0.73f, 0.205f),
            size: new Vector2(400, 130), color: Palette.Purple, captionSize: 56f);

        PillButton(canvas, "RateUsButton", "RATE US", "Icons/ui/star", new Vector2(0.27f, 0.135f), Palette.Orange, menu.RateUs);
        var noAds = PillButton(canvas, "PurchaseButton", "NO ADS", "Icons/ui/video", new Vector2(0.73f, 0.135f), Palette.Pink, menu.BuyRemoveAdsPurchase);
        // The manager is given this button and the restore button as objects, so it can reach them
        // later without searching by name.
        menu.purchaseButton = noAds;
        menu.restoreButton = PillButton(canvas, "RestoreButton", "RESTORE", null, new Vector2(0.73f, 0.05f), Palette.Blue, menu.RestorePurchase);

        // The banner strip takes the bottom 131 px (50 dp); the policy link sits just above it.
        var privacy = UiKit.Button(canvas, "PrivacyPolicyButton", "Privacy Policy", new Vector2(0.5f, 0.087f), new Vector2(420, 56), Vector2.Zero,
            Color.clear, menu.PrivacyPolicy, 40f);
        // The button's background is clear, so the caption is all that shows and gets the dark ink
        // colour to stand out from the backdrop.
        privacy.transform.Find("Caption")!.GetComponent<Text>()!.color = Palette.Ink;
        return play;
    }

    private static GameObject PillButton(Transform canvas, string name, string caption, string? icon, Vector2 anchor, Color color, Action onClick)
    {
        var button = UiKit.Button(canvas, name, caption, anchor, new Vector2(400, 130), Vector2.Zero, color, onClick, 54f);
        // Without an icon, as for the restore button, the caption keeps its full width; with one,
        // its left edge moves in by 80.
        if (icon is not null)
        {
            UiKit.Rect(button.transform.Find("Caption")!.gameObject).offsetMin = new Vector2(80, 0);
            UiKit.Icon(button.transform, "Icon", new Vector2(0.17f, 0.5f), new Vector2(84, 84), Vector2.Zero, icon);
        }
        return button.gameObject;
    }
}
