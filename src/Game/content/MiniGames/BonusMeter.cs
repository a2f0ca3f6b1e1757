/*
 * Builds the meter on a canvas from a frame, a fill and a caption, and returns only the fill
 * image, since its fillAmount is what shows the value.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>A mini-game's captioned meter: a dark rounded frame with a horizontal fill and its name on top.</summary>
public static class BonusMeter
{
    private static readonly Color FrameColor = new(0.08f, 0.06f, 0.16f, 1f);

    public static Image Build(Transform canvas, string name, string caption, float anchorY, Color fillColor, float fill,
        float width = 760f, float height = 70f, float fillHeight = 40f, float frameAlpha = 0.75f, float captionSize = 34f)
    {
        var frame = UiKit.Node(canvas, name, new Vector2(0.5f, anchorY), new Vector2(width, height));
        UiKit.Panel(frame, FrameColor.WithAlpha(frameAlpha), 35f).raycastTarget = false;
        // The fill is 40 narrower than the frame, leaving 20 on each side when centred: 720 of the
        // default 760. Half its height as corner radius rounds its ends.
        var bar = UiKit.Panel(frame.transform, "Fill", new Vector2(0.5f, 0.5f), new Vector2(width - 40f, fillHeight), Vector2.Zero, fillColor, fillHeight / 2f);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = fill;
        bar.raycastTarget = false;
        UiKit.Label(frame.transform, "Caption", caption, captionSize, Color.white);
        return bar;
    }
}
