namespace Engine;

/// <summary>
/// Something the UI draws. The UI system fills in the computed fields in LateFrame: the tint of a selectable that
/// targets it, the clip rectangle of enclosing masks and the nearest selectable above it.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    public Color color { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit it; a hit element blocks everything below it.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The root canvas it was last laid out under.</summary>
    public Canvas? canvas => rectTransform.canvas;

    /// <summary>The colour tint of a selectable whose target graphic this is; white otherwise.</summary>
    public Color Tint { get; internal set; } = Color.white;

    /// <summary>The colour to draw with: colour times tint, alpha times the canvas groups' alpha.</summary>
    public Color DrawColor
    {
        get
        {
            var c = color * Tint;
            c.a = HiddenByMask ? 0f : c.a * rectTransform.WorldAlpha;
            return c;
        }
    }

    /// <summary>Set on the graphic of a mask that does not show its graphic: it still catches the pointer.</summary>
    internal bool HiddenByMask { get; set; }

    /// <summary>True when an enclosing mask clips it to <see cref="ClipRect"/> (screen pixels).</summary>
    public bool HasClip { get; internal set; }

    public RectF ClipRect { get; internal set; }

    /// <summary>The nearest selectable on this object or above it, for tools that list what can be pressed.</summary>
    public Selectable? OwnerSelectable { get; internal set; }

    /// <summary>False when it would draw nothing: disabled or destroyed since the layout, transparent, zero-sized or clipped away.</summary>
    public bool IsVisible
    {
        get
        {
            if (!isActiveAndEnabled) return false;
            var r = rectTransform.ScreenRect;
            if (DrawColor.a <= 0f || r.IsEmpty) return false;
            return !HasClip || ClipRect.Overlaps(r);
        }
    }

    /// <summary>Whether a screen point hits this graphic, given the last layout.</summary>
    public virtual bool Raycast(System.Numerics.Vector2 screenPoint) =>
        rectTransform.ScreenRect.Contains(screenPoint) && (!HasClip || ClipRect.Contains(screenPoint));
}
