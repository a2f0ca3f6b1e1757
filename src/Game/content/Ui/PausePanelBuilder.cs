using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Level play's pause button (top left, clear of the options) and its panel: resume, restart, levels,
/// settings and the sound and music switches; and the settings panel it opens.</summary>
public static class PausePanelBuilder
{
    public const string PanelName = "PausePanel";
    public const string ButtonName = "PauseButton";

    /// <summary>The pause button, built under the level-end panels so that their backdrops cover it.</summary>
    public static Button BuildButton(Transform canvas, PausePanel pause) =>
        UiKit.IconButton(canvas, ButtonName, "Icons/ui/pause", new Vector2(0.1f, 0.955f), 120f, Vector2.Zero, Palette.Ink.WithAlpha(0.85f), pause.OnClickPause);

    /// <summary>The panel (inactive) with its component; build it over everything else of the canvas.</summary>
    public static PausePanel BuildPanel(Transform canvas, HUD hud)
    {
        var panel = UiKit.Fill(canvas, PanelName);
        UiKit.Panel(panel, Palette.Backdrop);
        var pause = panel.AddComponent<PausePanel>();
        pause.hud = hud;

        var card = UiKit.Node(panel.transform, "Card", new Vector2(0.5f, 0.5f), new Vector2(860, 1280));
        UiKit.Panel(card, Palette.Card, 60f);
        card.AddComponent<PopIn>().duration = 0.3f;
        var ribbon = UiKit.Node(card.transform, "Header", new Vector2(0.5f, 1f), new Vector2(560, 150), new Vector2(0, -10));
        UiKit.Panel(ribbon, Palette.Blue, 75f).raycastTarget = false;
        UiKit.Label(ribbon.transform, "Title", "PAUSED", 80f, Color.white);

        var resume = UiKit.Button(card.transform, "Resume", "RESUME", new Vector2(0.5f, 0.76f), new Vector2(600, 150), Vector2.Zero, Palette.Green, pause.OnClickResume, 68f);
        WithIcon(resume, "Icons/ui/play");
        WithIcon(UiKit.Button(card.transform, "Restart", "RESTART", new Vector2(0.5f, 0.615f), new Vector2(600, 130), Vector2.Zero, Palette.Blue, pause.OnClickRestart, 56f), "Icons/ui/retry");
        WithIcon(UiKit.Button(card.transform, "Levels", "LEVELS", new Vector2(0.5f, 0.5f), new Vector2(600, 130), Vector2.Zero, Palette.Purple, pause.OnClickLevels, 56f), "Icons/ui/home");
        WithIcon(UiKit.Button(card.transform, "Settings", "SETTINGS", new Vector2(0.5f, 0.385f), new Vector2(600, 130), Vector2.Zero, Palette.Orange, pause.OnClickSettings, 56f), "Icons/ui/settings");
        SoundSwitchBuilder.BuildPair(card.transform, new Vector2(0.5f, 0.235f));
        UiKit.Label(card.transform, "Hint", "Esc resumes  \u00b7  1 / 2 / 3 pick a prank", 38f, Palette.Ink.WithAlpha(0.65f),
            new Vector2(0.5f, 0.08f), new Vector2(800, 70), Vector2.Zero);

        var keys = panel.AddComponent<PanelKeys>();
        keys.primary = resume;
        keys.back = resume;
        panel.SetActive(false);
        return pause;
    }

    private static void WithIcon(Button button, string icon)
    {
        UiKit.Rect(button.transform.Find("Caption")!.gameObject).offsetMin = new Vector2(80, 0);
        UiKit.Icon(button.transform, "Icon", new Vector2(0.2f, 0.5f), new Vector2(84, 84), Vector2.Zero, icon);
    }
}
