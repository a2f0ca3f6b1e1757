/*
 * Lays children out along a main axis, with the other as cross axis; the concrete row and column
 * classes only supply which is which. Arrange first totals sizes and flexible weights, then walks
 * the children again to place them, because each share of spare room depends on the totals.
 * PreferredSize measures with the same ChildSize but leaves flexible room out. For controlled axes
 * ChildSize stores a base size on the child, which keeps repeated layouts from feeding on their
 * own results.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Places children in a row or a column with <see cref="spacing"/> between them. When it controls a child's size
/// along an axis it uses the child's <see cref="LayoutElement"/> preferred size (else its current size) and, with
/// force-expand, shares the spare room equally; otherwise the child keeps its size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    public bool childControlWidth { get; set; }
    public bool childControlHeight { get; set; }
    public bool childForceExpandWidth { get; set; } = true;
    public bool childForceExpandHeight { get; set; } = true;
    public bool reverseArrangement { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    internal override void Arrange(Vector2 size)
    {
        // Axis 0 is horizontal and 1 vertical, so 1 - main is always the other one.
        int main = MainAxis, cross = 1 - main;
        int count = LaidOutChildCount();
        if (count == 0) return;
        float total = 0f, totalFlexible = 0f;
        for (int i = NextLaidOut(0); i >= 0; i = NextLaidOut(i + 1))
        {
            var child = (RectTransform)transform.GetChild(i);
            total += ChildSize(child, main);
            totalFlexible += Flexible(child, main);
        }
        total += spacing * (count - 1);
        float available = Component(size, main) - Padding(main);
        float surplus = available - total;
        // Spare room is split by weight, into the child's size when the group controls it,
        // otherwise into the slot around it. Two children of 100 with spacing 20 in 500 leave 280,
        // so at weight 1 each gets 140: either a 240 wide child, or a 100 wide child in a 240
        // slot.
        float perFlexible = surplus > 0f && totalFlexible > 0f && Controls(main) ? surplus / totalFlexible : 0f;
        float slotExtra = surplus > 0f && totalFlexible > 0f && !Controls(main) ? surplus / totalFlexible : 0f;
        float pos = PaddingStart(main);
        // With no flexible child the whole run is aligned as a block. When the children overflow,
        // the run starts at the padding and spills past the far end.
        if (surplus > 0f && totalFlexible <= 0f) pos += surplus * Fraction(main);
        float crossAvailable = Component(size, cross) - Padding(cross);

        var t = transform;
        int last = t.childCount - 1;
        for (int k = 0; k <= last; k++)
        {
            var child = t.GetChild(reverseArrangement ? last - k : k);
            if (!IsLaidOut(child)) continue;
            var rt = (RectTransform)child;
            float flexible = Flexible(rt, main);
            float mainSize = ChildSize(rt, main) + flexible * perFlexible;
            float slot = mainSize + flexible * slotExtra;
            // Aligns the child within its own slot: 100 in a slot of 240 at fraction 0.5 moves in
            // by 70. A controlled child fills its slot, so the offset is zero.
            float mainPos = pos + (slot - mainSize) * Fraction(main);
            pos += slot + spacing;

            // A controlled child fills the cross axis when expanding, else is capped to the room;
            // an uncontrolled one keeps its size even if it overflows.
            float crossSize = Controls(cross)
                ? (ForceExpand(cross) ? crossAvailable : MathF.Min(ChildSize(rt, cross), crossAvailable))
                : ChildSize(rt, cross);
            float crossPos = PaddingStart(cross) + (crossAvailable - crossSize) * Fraction(cross);

            var topLeft = main == 0 ? new Vector2(mainPos, crossPos) : new Vector2(crossPos, mainPos);
            var childSize = main == 0 ? new Vector2(mainSize, crossSize) : new Vector2(crossSize, mainSize);
            Place(rt, topLeft, childSize);
        }
    }

    internal override Vector2 PreferredSize(Vector2 size)
    {
        int main = MainAxis, cross = 1 - main;
        float sum = 0f, max = 0f;
        int count = 0;
        for (int i = NextLaidOut(0); i >= 0; i = NextLaidOut(i + 1), count++)
        {
            var child = (RectTransform)transform.GetChild(i);
            sum += ChildSize(child, main);
            max = MathF.Max(max, ChildSize(child, cross));
        }
        // Spacing counts only between children, so an empty group needs just its padding.
        float mainTotal = sum + (count > 1 ? spacing * (count - 1) : 0f) + Padding(main);
        float crossTotal = max + Padding(cross);
        return main == 0 ? new Vector2(mainTotal, crossTotal) : new Vector2(crossTotal, mainTotal);
    }

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private bool ForceExpand(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    private float Fraction(int axis) => axis == 0 ? childAlignment.HorizontalFraction() : childAlignment.VerticalFraction();

    private float Padding(int axis) => axis == 0 ? padding.horizontal : padding.vertical;

    private float PaddingStart(int axis) => axis == 0 ? padding.left : padding.top;

    private static float Component(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>
    /// For a controlled axis an enabled LayoutElement's preferred size wins, zero included; a
    /// negative one falls through to the stored base size.
    /// </summary>
    private float ChildSize(RectTransform child, int axis)
    {
        if (Controls(axis) && child.gameObject.GetComponent<LayoutElement>() is { isActiveAndEnabled: true } e)
        {
            float preferred = axis == 0 ? e.preferredWidth : e.preferredHeight;
            if (preferred >= 0f) return preferred;
        }
        if (!Controls(axis)) return Component(CurrentSize(child), axis);
        // A controlled child's own size is what the group last gave it, so the size it had before is its preferred one.
        if (!child.HasLayoutBaseSize)
        {
            // Stores both axes once, before Place overwrites the size. Otherwise a child of 100
            // stretched to 240 would measure 240 on the next layout and the spare room would seem
            // used up.
            child.LayoutBaseSize = CurrentSize(child);
            child.HasLayoutBaseSize = true;
        }
        return Component(child.LayoutBaseSize, axis);
    }

    /// <summary>
    /// The child's weight in sharing spare room. Force-expand sets a floor of 1 that an element can
    /// raise, say to 3, but not lower; without it, a child with no flexible value of its own weighs
    /// 0.
    /// </summary>
    private float Flexible(RectTransform child, int axis)
    {
        float flexible = ForceExpand(axis) ? 1f : 0f;
        if (child.gameObject.GetComponent<LayoutElement>() is { isActiveAndEnabled: true } e)
        {
            float own = axis == 0 ? e.flexibleWidth : e.flexibleHeight;
            if (own >= 0f) flexible = MathF.Max(flexible, own);
        }
        return flexible;
    }
}

/// <summary>Places children left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 0;
}

/// <summary>Places children top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 1;
}
