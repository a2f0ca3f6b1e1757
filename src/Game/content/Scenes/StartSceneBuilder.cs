/*
 * Assembles the start scene in one pass of Build: the camera, the splash, the persistent objects,
 * and then the objects whose components carry on the start-up work. BuildSplash adds the splash
 * canvas's children from back to front and ends with BuildProgress, which hands the bar and the
 * caption to a SplashProgress component. The builder only creates and wires objects; what moves or
 * loads afterwards is up to those components.
 */
using System.Numerics;
using Engine;
using Services;

namespace Game.Content;

/// <summary>The start scene: the splash, the game manager with the analytics start-up, the permissions, and the
/// managers that live for the whole run (ads, sound, reminders, attribution, the menu canvas).</summary>
public static class StartSceneBuilder
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Color.black;

        BuildSplash();
        PersistentObjects.EnsureAll(menuCanvas: false);
        // This comes after EnsureAll so that an object made there can be found. When nothing
        // exists at the path, the null check turns the line into a no-op.
        GameObject.Find(MenuCanvasBuilder.CoinsPath)?.SetActive(false);
        new GameObject(nameof(MenuCanvasWarmer)).AddComponent<MenuCanvasWarmer>();

        var manager = new GameObject("GameManager");
        manager.AddComponent<GameManager>();
        manager.AddComponent<FirebaseInit>();

        new GameObject("StartPermissions").AddComponent<StartPermissions>().startPermissions = true;

        // A missing instance and a destroyed one both count as none, so building this scene again
        // while a manager is still alive does not add a second.
        if (MobileNotificationManager.instance is null || MobileNotificationManager.instance.IsDestroyed)
            new GameObject("MobileNotificationManager").AddComponent<MobileNotificationManager>().messages = GameSettings.Current.reminderMessages;

        var tracker = new GameObject("MyTrackerManager").AddComponent<MyTrackerManager>();
        tracker.myTrackerKey = ServicesContext.Current.Settings.Attribution.AppKey;

        new GameObject(nameof(SharedWorldWarmer)).AddComponent<SharedWorldWarmer>();
    }

    private static void BuildSplash()
    {
        var canvas = UiKit.Canvas("Splash", 0);
        var intro = canvas.AddComponent<Intro>();
        var backdrop = UiKit.Fill(canvas.transform, "SplashImage");
        var splash = UiKit.Panel(backdrop, Color.white);
        splash.sprite = UiSprites.VerticalGradient("SplashGradient", Palette.Gold, Palette.Orange, Palette.Orange);
        splash.raycastTarget = false;
        intro.splashImage = splash;

        // Later siblings draw over earlier ones, so the rays cover the gradient, and the logo and
        // texts cover the rays. Keep this order when adding parts.
        var rays = UiKit.Panel(canvas.transform, "Rays", new Vector2(0.5f, 0.6f), new Vector2(1500, 1500), Vector2.Zero, Color.white.WithAlpha(0.22f));
        rays.sprite = UiSprites.Sunburst("Sunburst", 12);
        rays.raycastTarget = false;
        rays.gameObject.AddComponent<RotateUIGlow>().speed = 10f;
        UiKit.Icon(canvas.transform, "Logo", new Vector2(0.5f, 0.6f), new Vector2(620, 620), Vector2.Zero, "Icons/app_icon_large");
        UiKit.Label(canvas.transform, "Title", "PRANK BOSS", 150f, Color.white, new Vector2(0.5f, 0.33f), new Vector2(1000, 200), Vector2.Zero);
        // White on a soft shadow reads both on the dark first-launch splash and on the bright one.
        UiKit.Label(canvas.transform, "TaglineShadow", "Don't get caught!", 64f, Palette.Shadow, new Vector2(0.5f, 0.26f), new Vector2(1000, 100), new Vector2(4, -5));
        // Added after the shadow so that it covers it. The two labels share text, anchor, font
        // size and box, and the shadow is shifted by (4, -5); change them together.
        UiKit.Label(canvas.transform, "Tagline", "Don't get caught!", 64f, Color.white, new Vector2(0.5f, 0.26f), new Vector2(1000, 100), Vector2.Zero);
        BuildProgress(canvas.transform);
    }

    /// <summary>A bar and a breathing caption under the tagline, so the first launch's wait shows progress.</summary>
    private static void BuildProgress(Transform canvas)
    {
        var track = UiKit.Node(canvas, "Progress", new Vector2(0.5f, 0.17f), new Vector2(620, 40));
        UiKit.Panel(track, Color.white.WithAlpha(0.25f), 20f).raycastTarget = false;
        // The fill is inset by 6 inside the 40-high track, which leaves 40 - 2 * 6 = 28, and its
        // corner radius of 14 is half of that. The track's radius of 20 is likewise half its
        // height, so both have round ends.
        var fill = UiKit.Panel(UiKit.Fill(track.transform, "Fill", 6f), Color.white, 14f);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // A Filled image shows the share of its width given by fillAmount, from 0 to 1, so the bar
        // starts out empty.
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        var caption = UiKit.Label(canvas, "ProgressCaption", "Getting the pranks ready...", 44f, Color.white, new Vector2(0.5f, 0.13f), new Vector2(900, 70), Vector2.Zero);
        var progress = track.AddComponent<SplashProgress>();
        progress.fill = fill;
        progress.caption = caption;
    }
}
