using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The start scene: the splash that shows while the services start.</summary>
public static class StartSceneBuilder
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = Color.FromHex("#FF8A1F");

        var canvas = UiKit.Canvas("Splash", 0);
        var backdrop = UiKit.Fill(canvas.transform, "Backdrop");
        UiKit.Panel(backdrop, Color.FromHex("#FF8A1F")).raycastTarget = false;
        UiKit.Panel(canvas.transform, "Glow", new Vector2(0.5f, 0.6f), new Vector2(860, 860), Vector2.Zero, Color.FromHex("#FFC928").WithAlpha(0.55f), 430f)
            .raycastTarget = false;
        UiKit.Icon(canvas.transform, "Logo", new Vector2(0.5f, 0.6f), new Vector2(620, 620), Vector2.Zero, "Icons/app_icon_large");
        UiKit.Label(canvas.transform, "Title", "PRANK BOSS", 150f, Color.white, new Vector2(0.5f, 0.33f), new Vector2(1000, 200), Vector2.Zero);
        UiKit.Label(canvas.transform, "Tagline", "Don't get caught!", 64f, Palette.Ink, new Vector2(0.5f, 0.26f), new Vector2(1000, 100), Vector2.Zero);
        PersistentObjects.EnsureAll();
        new GameObject("Boot").AddComponent<BootLoader>();
    }
}
