/*
 * Builds two modal cards on the gameplay canvas and leaves them hidden. Both methods take an
 * inactive panel and its card from HudBuilder.Modal, put the controlling component on the panel,
 * then fill the card with widgets whose clicks call that component. The finished panel is stored
 * on the HUD, which is how later code reaches it. BuildRevive also reads hud.failPanel, so the
 * fail panel has to be built before it.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The two popups between a level's end and the next step: the revive countdown and the bonus-level offer.</summary>
public static class BonusPopupsBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static RevivePanel BuildRevive(Transform canvas, HUD hud)
    {
        var panel = HudBuilder.Modal(canvas, "RevivePanel", "SO CLOSE!", Palette.Orange, out var card);
        var revive = panel.AddComponent<RevivePanel>();
        UiKit.Label(card, "Message", "Watch a video to rewind\nand try that step again.", 52f, Palette.Ink, new Vector2(0.5f, 0.72f), new Vector2(820, 180), Vector2.Zero);

        var counter = UiKit.Node(card, "Counter", new Vector2(0.5f, 0.47f), new Vector2(300, 300));
        // The faint track and the orange ring share the same size and the same 0.22 ring argument,
        // so the orange one covers the track exactly and uncovers it as it shrinks.
        var track = UiKit.Panel(counter, Palette.Ink.WithAlpha(0.15f));
        track.sprite = RingSprite.Get("CountdownTrack", 0.22f);
        track.raycastTarget = false;
        // No icon path is given because the sprite is the ring assigned on the next line.
        var fill = UiKit.Icon(counter.transform, "Fill", Centre, new Vector2(300, 300), Vector2.Zero, null);
        fill.sprite = RingSprite.Get("CountdownRing", 0.22f);
        fill.color = Palette.Orange;
        // Radial fill draws only a share of the circle: fillAmount 1 is the whole ring, 0.25 a
        // quarter arc.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 1f;
        revive.counterFill = fill;
        revive.counterText = UiKit.Label(counter.transform, "Seconds", "5", 130f, Palette.Ink);

        var button = UiKit.Button(card, "Revive", "REVIVE", new Vector2(0.5f, 0.24f), new Vector2(600, 160), Vector2.Zero, Palette.Green, revive.OnClickReviveButton, 68f);
        UiKit.Icon(button.transform, "Video", new Vector2(0.12f, 0.5f), new Vector2(90, 90), Vector2.Zero, "Icons/ui/video");
        UiKit.Button(card, "Retry", "NO THANKS", new Vector2(0.5f, 0.08f), new Vector2(460, 120), Vector2.Zero, Palette.Blue, revive.OnClickRetry, 48f);
        // The back key is tied to the home button, which leaves for the levels, and not to NO
        // THANKS.
        var keys = panel.AddComponent<PanelKeys>();
        keys.primary = button;
        keys.back = HudBuilder.HomeButton(card, panel, hud);
        // The reference is copied at this moment, so a fail panel assigned to the HUD later would
        // not reach the revive component.
        revive.levelFailPanel = hud.failPanel;
        hud.revivePanel = panel;
        return revive;
    }

    public static BonusLevelPopup BuildBonus(Transform canvas, HUD hud)
    {
        var panel = HudBuilder.Modal(canvas, "BonusPanel", "BONUS LEVEL!", Palette.Purple, out var card);
        var popup = panel.AddComponent<BonusLevelPopup>();
        UiKit.Label(card, "Message", "A mini-game unlocked.\nPlay it for a little extra fun!", 50f, Palette.Ink, new Vector2(0.5f, 0.76f), new Vector2(820, 170), Vector2.Zero);

        var frame = UiKit.Node(card, "IconFrame", new Vector2(0.5f, 0.5f), new Vector2(400, 400));
        UiKit.Panel(frame, Palette.Purple.WithAlpha(0.18f), 80f).raycastTarget = false;
        popup.miniGameIcon = UiKit.Icon(frame.transform, "Icon", Centre, new Vector2(360, 360), Vector2.Zero, null);

        // This button and the next one have the same anchor, size, caption and click handler; only
        // the name and icon differ. The popup receives them as separate objects, so their
        // visibility can be switched independently.
        var withVideo = UiKit.Button(card, "PlayWithVideo", "PLAY", new Vector2(0.5f, 0.22f), new Vector2(560, 150), Vector2.Zero, Palette.Green, popup.OnClickPlay, 68f);
        UiKit.Icon(withVideo.transform, "Video", new Vector2(0.14f, 0.5f), new Vector2(90, 90), Vector2.Zero, "Icons/ui/video");
        popup.playWithVideo = withVideo.gameObject;
        var free = UiKit.Button(card, "PlayWithoutVideo", "PLAY", new Vector2(0.5f, 0.22f), new Vector2(560, 150), Vector2.Zero, Palette.Green, popup.OnClickPlay, 68f);
        UiKit.Icon(free.transform, "Play", new Vector2(0.14f, 0.5f), new Vector2(80, 80), Vector2.Zero, "Icons/ui/play");
        popup.playWithoutVideo = free.gameObject;
        var skip = UiKit.Button(card, "Skip", "NO THANKS", new Vector2(0.5f, 0.07f), new Vector2(420, 110), Vector2.Zero, Palette.Blue, popup.OnClickSkip, 48f);
        popup.skipButton = skip.gameObject;
        var keys = panel.AddComponent<PanelKeys>();
        keys.primary = withVideo;
        keys.back = skip;
        hud.bonusPanel = panel;
        return popup;
    }
}
