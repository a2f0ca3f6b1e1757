using Engine;

namespace Game;

/// <summary>
/// Makes a screen or popup answer the keyboard while it is the top-most one open: Back presses <see cref="back"/>
/// (its close, home or resume button) or runs <see cref="onBack"/>, Primary presses <see cref="primary"/> (Next, Play,
/// Retry). A popup is above every screen; among popups, the one on the higher canvas, then the one drawn later, is on
/// top. A key never presses a button that something else covers.
/// </summary>
public sealed class PanelKeys : MonoBehaviour
{
    private static readonly List<PanelKeys> open = new();
    private static long openings;

    static PanelKeys() => Runtime.RegisterStaticReset(static () =>
    {
        open.Clear();
        openings = 0;
    });

    public Button? primary;
    public Button? back;

    /// <summary>What Back does when there is no back button to press (or it is not on screen).</summary>
    public Action? onBack;

    /// <summary>A whole screen (main menu, level play) rather than a popup over one.</summary>
    public bool isScreen;

    private long _openedAt;

    protected override void OnEnable()
    {
        _openedAt = ++openings;
        open.Add(this);
    }

    protected override void OnDisable() => open.Remove(this);

    /// <summary>The screen or popup that takes the keys now, or null.</summary>
    public static PanelKeys? Top()
    {
        PanelKeys? top = null;
        for (int i = 0; i < open.Count; i++)
        {
            var candidate = open[i];
            if (candidate.IsDestroyed || !candidate.isActiveAndEnabled) continue;
            if (top is null || candidate.IsAbove(top)) top = candidate;
        }
        return top;
    }

    public bool PressBack()
    {
        if (Press(back)) return true;
        if (onBack is null) return false;
        onBack();
        return true;
    }

    public bool PressPrimary() => Press(primary);

    private bool IsAbove(PanelKeys other)
    {
        if (isScreen != other.isScreen) return other.isScreen;
        int order = SortingOrder(), otherOrder = other.SortingOrder();
        if (order != otherOrder) return order > otherOrder;
        int drawn = DrawOrder(transform, other.transform);
        return drawn != 0 ? drawn > 0 : _openedAt > other._openedAt;
    }

    /// <summary>Positive when <paramref name="a"/> is drawn after (over) <paramref name="b"/> under the same root: later
    /// siblings, and children over their parents.</summary>
    private static int DrawOrder(Transform a, Transform b)
    {
        var pathA = SiblingPath(a);
        var pathB = SiblingPath(b);
        for (int i = 0; i < pathA.Count && i < pathB.Count; i++)
            if (pathA[i] != pathB[i]) return pathA[i] - pathB[i];
        return pathA.Count - pathB.Count;
    }

    private static List<int> SiblingPath(Transform t)
    {
        var path = new List<int>();
        for (var node = t; node.parent is not null; node = node.parent) path.Add(node.GetSiblingIndex());
        path.Reverse();
        return path;
    }

    private int SortingOrder() => transform.root.GetComponent<Canvas>()?.sortingOrder ?? 0;

    /// <summary>Presses a button as a tap would: only when it is on screen, interactable and not covered.</summary>
    private static bool Press(Button? button)
    {
        if (button is null || button.IsDestroyed || !button.gameObject.activeInHierarchy || !button.IsInteractable()) return false;
        if (!IsOnTop(button)) return false;
        button.onClick.Invoke();
        return true;
    }

    /// <summary>Whether a tap at the button's centre would reach it (nothing drawn over it catches the tap).</summary>
    private static bool IsOnTop(Button button)
    {
        var ui = Runtime.Current.GetSystem<UISystem>();
        ui.LayoutNow();
        var hit = ui.HitTest(button.rectTransform.ScreenRect.center);
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (ReferenceEquals(t, button.transform)) return true;
        return false;
    }
}
