using System.Numerics;

namespace Engine;

/// <summary>
/// The rectangle of a UI element. The authored values follow the common engines' convention: anchors, pivot and
/// positions are measured with y up (anchor (0, 0) is the parent's bottom-left corner, a positive anchored y moves up).
/// <see cref="anchoredPosition"/> is the x and y of <see cref="Transform.localPosition"/>, so tweens of the local
/// position move the element in canvas pixels. The UI system computes <see cref="ScreenRect"/> in LateFrame in
/// logical screen pixels with the origin at the top left and y down, applying local scale about the pivot
/// (rotation about z is given as <see cref="ScreenRotation"/> for the drawing; hit tests ignore it).
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis { Horizontal, Vertical }

    public enum Edge { Left, Right, Top, Bottom }

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    public Vector2 anchoredPosition
    {
        get
        {
            var p = localPosition;
            return new Vector2(p.X, p.Y);
        }
        set => localPosition = new Vector3(value.X, value.Y, localPosition.Z);
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The computed rectangle in logical screen pixels (origin top left, y down), as of the last layout.</summary>
    public RectF ScreenRect { get; internal set; }

    /// <summary>Where the pivot lies on the screen, as of the last layout.</summary>
    public Vector2 ScreenPivot { get; internal set; }

    /// <summary>The element's rotation about the screen normal in degrees, clockwise on the screen, as of the last layout.</summary>
    public float ScreenRotation { get; internal set; }

    /// <summary>The product of the alphas of the enabled canvas groups on this element and its ancestors.</summary>
    public float WorldAlpha { get; internal set; } = 1f;

    /// <summary>False when an enabled canvas group on the element or an ancestor is not interactable.</summary>
    public bool GroupsInteractable { get; internal set; } = true;

    /// <summary>False when an enabled canvas group on the element or an ancestor does not block raycasts.</summary>
    public bool GroupsBlockRaycasts { get; internal set; } = true;

    /// <summary>The root canvas this element was laid out under, or null when it is under none.</summary>
    public Canvas? canvas { get; internal set; }

    /// <summary>The local rectangle with y up relative to the pivot, in canvas pixels, as of the last layout.</summary>
    public RectF rect => new(-pivot.X * LocalRect.width, -pivot.Y * LocalRect.height, LocalRect.width, LocalRect.height);

    /// <summary>Screen pixels per canvas pixel of this element's content (canvas scale times the local scales).</summary>
    public Vector2 ScreenScale => FrameScale;

    /// <summary>The frame of the last layout that placed this element.</summary>
    public int LayoutFrame { get; internal set; } = -1;

    // The layout frame: the rectangle in the parent's canvas units (y down) and the map from those units to the screen.
    internal RectF LocalRect;
    internal Vector2 ParentFrameScale = Vector2.One;
    internal Vector2 FrameScale = Vector2.One;
    internal Vector2 FrameOffset;

    internal Vector2 LayoutBaseSize;
    internal bool HasLayoutBaseSize;

    /// <summary>Sets the size along an axis, keeping the anchors; needs the parent's size from the last layout.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = parent is RectTransform p ? p.LocalRect.size : Vector2.Zero;
        var s = sizeDelta;
        if (axis == Axis.Horizontal) s.X = size - (anchorMax.X - anchorMin.X) * parentSize.X;
        else s.Y = size - (anchorMax.Y - anchorMin.Y) * parentSize.Y;
        sizeDelta = s;
    }

    /// <summary>Anchors the element to one edge of its parent at <paramref name="inset"/> from it with the given size.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        bool horizontal = edge is Edge.Left or Edge.Right;
        bool end = edge is Edge.Right or Edge.Top;
        float anchor = end ? 1f : 0f;
        var aMin = anchorMin;
        var aMax = anchorMax;
        var s = sizeDelta;
        var p = anchoredPosition;
        if (horizontal)
        {
            aMin.X = aMax.X = anchor;
            s.X = size;
            p.X = end ? -inset - size * (1f - pivot.X) : inset + size * pivot.X;
        }
        else
        {
            aMin.Y = aMax.Y = anchor;
            s.Y = size;
            p.Y = end ? -inset - size * (1f - pivot.Y) : inset + size * pivot.Y;
        }
        anchorMin = aMin;
        anchorMax = aMax;
        sizeDelta = s;
        anchoredPosition = p;
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }
}
