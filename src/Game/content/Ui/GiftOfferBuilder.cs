using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The success panel's open-gift-now button: a video pill to the right of the full gift box (it is laid out
/// on the box, so it follows the box wherever the panel puts it) that bobs for attention.</summary>
public static class GiftOfferBuilder
{
    public const string ButtonName = "OpenGiftNow";

    public static GameObject Build(Transform giftBox, HUD hud)
    {
        var button = UiKit.Button(giftBox, ButtonName, "OPEN", new Vector2(1f, 0.5f), new Vector2(240, 100), new Vector2(150, 24), Palette.Pink, hud.OnClickOpenGiftNow, 46f);
        UiKit.Rect(button.transform.Find("Caption")!.gameObject).offsetMin = new Vector2(70, 0);
        UiKit.Icon(button.transform, "Video", new Vector2(0.2f, 0.5f), new Vector2(64, 64), Vector2.Zero, "Icons/ui/video");
        UiMotion.Breathe(button.gameObject, 1.07f, 0.6f);
        button.gameObject.SetActive(false);
        hud.getGiftNow = button.gameObject;
        return button.gameObject;
    }
}
