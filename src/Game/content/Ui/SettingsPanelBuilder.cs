/*
 * Builds the settings panel as an inactive object under the given canvas and wires its buttons to
 * the Settings component on the panel root. That component is added first because the button
 * handlers call it, and it is given the selection marks and version labels to update. Positions
 * are anchors given as shares of a 900 by 1600 card, so resizing the card shifts the spacing of
 * the rows while the widgets keep their own sizes.
 */
using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>The settings panel (main menu, and level play's pause panel): camera orientation (portrait or landscape,
/// with a mark on the chosen one), the sound and music switches, rate us, privacy policy, the picture quality (low or
/// high, marked the same way), the keyboard shortcuts and the version label.</summary>
public static class SettingsPanelBuilder
{
    public const string PanelName = "SettingsPanel";

    public static GameObject Build(Transform canvas)
    {
        var panel = UiKit.Fill(canvas, PanelName);
        UiKit.Panel(panel, Palette.Backdrop);
        var settings = panel.AddComponent<Settings>();

        var card = UiKit.Node(panel.transform, "Card", new Vector2(0.5f, 0.49f), new Vector2(900, 1600));
        UiKit.Panel(card, Palette.Card, 60f);
        card.AddComponent<PopIn>().duration = 0.3f;
        var ribbon = UiKit.Node(card.transform, "Header", new Vector2(0.5f, 1f), new Vector2(600, 150), new Vector2(0, -10));
        UiKit.Panel(ribbon, Palette.Blue, 75f).raycastTarget = false;
        UiKit.Label(ribbon.transform, "Title", "SETTINGS", 80f, Color.white);
        // The handler hides the panel instead of destroying it, so it can be shown again; without
        // a SoundManager instance the click is silent but the panel still closes.
        var close = UiKit.IconButton(card.transform, "Close", "Icons/ui/close", new Vector2(1f, 1f), 130f, new Vector2(-36, -36), Palette.Red, () =>
        {
            SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
            panel.SetActive(false);
        });

        UiKit.Label(card.transform, "CameraLabel", "CAMERA VIEW", 52f, Palette.Ink, new Vector2(0.5f, 0.866f), new Vector2(800, 80), Vector2.Zero);
        // True selects portrait and false landscape; the returned mark, not the button, is stored
        // so that Settings can show which one is chosen.
        settings.highlightPot = ChoiceButton(card.transform, "PortraitButton", "PORTRAIT", new Vector2(0.28f, 0.791f), () => settings.SetCamOrientation(true));
        settings.highlightLand = ChoiceButton(card.transform, "LandscapeButton", "LANDSCAPE", new Vector2(0.72f, 0.791f), () => settings.SetCamOrientation(false));
        SoundSwitchBuilder.BuildPair(card.transform, new Vector2(0.5f, 0.691f));

        var rate = UiKit.Button(card.transform, "RateUsButton", "RATE US", new Vector2(0.5f, 0.591f), new Vector2(600, 130), Vector2.Zero, Palette.Purple, settings.RateUs, 60f);
        // Moves the caption's left edge in by 80 to make room for the icon, centred 0.2 × 600 =
        // 120 from the button's left edge. The lookup relies on the child being named "Caption";
        // the ! does no check at run time, so a renamed child would throw here.
        UiKit.Rect(rate.transform.Find("Caption")!.gameObject).offsetMin = new Vector2(80, 0);
        UiKit.Icon(rate.transform, "Icon", new Vector2(0.2f, 0.5f), new Vector2(90, 90), Vector2.Zero, "Icons/ui/star");
        // Rows are tightly packed: the step from 0.591 to 0.503 is 0.088 × 1600 ≈ 141 units, which
        // leaves about 11 between two buttons 130 high.
        UiKit.Button(card.transform, "PrivacyPolicyButton", "PRIVACY POLICY", new Vector2(0.5f, 0.503f), new Vector2(600, 130), Vector2.Zero, Palette.Green, settings.PrivacyPolicy, 54f);

        UiKit.Label(card.transform, "QualityLabel", "PICTURE", 52f, Palette.Ink, new Vector2(0.5f, 0.425f), new Vector2(800, 80), Vector2.Zero);
        settings.highlightLowQuality = ChoiceButton(card.transform, "LowQualityButton", "LOW", new Vector2(0.28f, 0.359f), () => settings.SetPictureQuality(false));
        settings.highlightHighQuality = ChoiceButton(card.transform, "HighQualityButton", "HIGH", new Vector2(0.72f, 0.359f), () => settings.SetPictureQuality(true));

        UiKit.Label(card.transform, "KeysLabel", "KEYBOARD", 44f, Palette.Ink, new Vector2(0.5f, 0.291f), new Vector2(800, 64), Vector2.Zero);
        // The text box spans roughly 171 to 431 units from the card's bottom, just under the
        // heading's lower edge at about 434, so a taller box would run into it.
        var help = UiKit.Label(card.transform, "Keys", ShortcutKeys.HelpText, 36f, Palette.Ink.WithAlpha(0.8f), new Vector2(0.5f, 0.188f), new Vector2(820, 260), Vector2.Zero);
        help.fontStyle = FontStyle.Normal;

        // Both version labels share one anchor and size and start empty, so text in both at once
        // would overlap.
        settings.versionText_Android = UiKit.Label(card.transform, "Version", "", 40f, Palette.Ink.WithAlpha(0.6f), new Vector2(0.5f, 0.034f), new Vector2(600, 64), Vector2.Zero);
        settings.versionText_Ios = UiKit.Label(card.transform, "VersionIos", "", 40f, Palette.Ink.WithAlpha(0.6f), new Vector2(0.5f, 0.034f), new Vector2(600, 64), Vector2.Zero);

        // Pointing back at the close button gives the key the same path as a click, sound
        // included.
        panel.AddComponent<PanelKeys>().back = close;

        panel.SetActive(false);
        return panel;
    }

    /// <summary>A choice button with its selection mark (a tick badge); returns the mark.</summary>
    private static GameObject ChoiceButton(Transform card, string name, string caption, Vector2 anchor, Action onClick)
    {
        // At anchors 0.28 and 0.72 on the 900-wide card, paired buttons sit 396 apart, so a width
        // of 360 leaves a gap of 36.
        var button = UiKit.Button(card, name, caption, anchor, new Vector2(360, 130), Vector2.Zero, Palette.Orange, onClick, 48f);
        var mark = UiKit.Node(button.transform, "Selected", new Vector2(1f, 1f), new Vector2(86, 86), new Vector2(-14, -10));
        // The badge overlaps the button's corner, so its panel ignores raycasts to avoid taking
        // presses meant for the button.
        UiKit.Panel(mark, Palette.Green, 43f).raycastTarget = false;
        UiKit.Icon(mark.transform, "Icon", new Vector2(0.5f, 0.5f), new Vector2(60, 60), Vector2.Zero, "Icons/ui/check");
        return mark;
    }
}
