using System.Numerics;

namespace Engine;

/// <summary>
/// Places the active children of its element. The UI system calls it during layout, before the children are laid out;
/// it drives their anchors to the parent's top-left corner, their size and their anchored position.
/// </summary>
public abstract class LayoutGroup : UIBehaviour
{
    private RectOffset _padding = new();

    public RectOffset padding
    {
        get => _padding;
        set => _padding = value ?? new RectOffset();
    }

    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Arranges the children inside a rectangle of the given size (canvas pixels).</summary>
    internal abstract void Arrange(Vector2 size);

    /// <summary>The size the group needs for its children, given its current size.</summary>
    internal abstract Vector2 PreferredSize(Vector2 size);

    /// <summary>The number of children the group places.</summary>
    protected int LaidOutChildCount()
    {
        int n = 0;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
            if (IsLaidOut(t.GetChild(i))) n++;
        return n;
    }

    protected static bool IsLaidOut(Transform child) =>
        child is RectTransform && child.gameObject.activeSelf && child.gameObject.GetComponent<LayoutElement>() is not { ignoreLayout: true, isActiveAndEnabled: true };

    /// <summary>The next laid-out child at or after <paramref name="index"/>, or -1.</summary>
    protected int NextLaidOut(int index)
    {
        var t = transform;
        for (int i = index; i < t.childCount; i++)
            if (IsLaidOut(t.GetChild(i))) return i;
        return -1;
    }

    /// <summary>Places a child with its top-left corner at <paramref name="topLeft"/> (x right, y down) from the parent's top-left.</summary>
    protected static void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        var top = new Vector2(0f, 1f);
        child.anchorMin = top;
        child.anchorMax = top;
        child.sizeDelta = size;
        var p = child.pivot;
        child.anchoredPosition = new Vector2(topLeft.X + size.X * p.X, -(topLeft.Y + size.Y * (1f - p.Y)));
    }

    /// <summary>The child's size as it stands: its size delta when its anchors meet, else its rectangle from the last layout.</summary>
    protected static Vector2 CurrentSize(RectTransform child) =>
        child.anchorMin == child.anchorMax || child.LayoutFrame < 0 ? child.sizeDelta : child.LocalRect.size;
}
