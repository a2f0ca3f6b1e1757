using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The rate-us popup over the success panel: five stars that pop in one by one, rate now, and a later button
/// that appears after 2.5 s (Escape presses it once shown, Enter presses rate now).</summary>
public static class RateUsPopupBuilder
{
    public const string PanelName = "RateUsPanel";

    public static GameObject Build(Transform canvas, HUD hud)
    {
        var modal = UiKit.Modal(canvas, new ModalSpec(PanelName, "ENJOYING IT?")
        {
            CardSize = new Vector2(900, 900),
            Accent = Palette.Orange,
            Message = "Your stars help us make\nmore pranks for the boss!",
        });
        var popup = modal.Root.AddComponent<RateUsPopup>();
        var card = modal.Card.transform;

        for (int i = 0; i < 5; i++)
        {
            var star = UiKit.Icon(card, "Star" + i, new Vector2(0.5f, 0.47f), new Vector2(130, 130), new Vector2((i - 2) * 150, i % 2 == 0 ? 0 : 20), "Icons/ui/star");
            star.color = Palette.Gold;
            var pop = star.gameObject.AddComponent<PopIn>();
            pop.delay = 0.25f + 0.12f * i;
            pop.duration = 0.35f;
        }

        var rate = UiKit.Button(card, "RateNow", popup.OnClickRateNow, caption: "RATE NOW", icon: "Icons/ui/star",
            anchor: new Vector2(0.5f, 0.26f), size: new Vector2(600, 150), color: Palette.Green, captionSize: 64f);
        var later = UiKit.Button(card, "Later", popup.OnClickLater, caption: "LATER",
            anchor: new Vector2(0.5f, 0.09f), size: new Vector2(360, 100), color: Palette.Ink.WithAlpha(0.6f), captionSize: 46f);
        popup.laterButton = later.gameObject;

        RewardPopupKeys.Wire(modal.Root, rate.Button, later.Button);
        hud.rateUsPanel = modal.Root;
        return modal.Root;
    }
}
