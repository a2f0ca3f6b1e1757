using Engine;

namespace Game;

/// <summary>
/// Makes a screen or popup answer the keyboard while it is the top-most one open: Back presses <see cref="back"/>
/// (its close, home or resume button), Primary presses <see cref="primary"/> (Next, Play, Retry). A popup is above
/// every screen; among popups, the one on the higher canvas, then the one opened last, is on top.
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

    public bool PressBack() => Press(back);

    public bool PressPrimary() => Press(primary);

    private bool IsAbove(PanelKeys other)
    {
        if (isScreen != other.isScreen) return other.isScreen;
        int order = SortingOrder(), otherOrder = other.SortingOrder();
        return order != otherOrder ? order > otherOrder : _openedAt > other._openedAt;
    }

    private int SortingOrder() => transform.root.GetComponent<Canvas>()?.sortingOrder ?? 0;

    /// <summary>Presses a button as a tap would: only when it is on screen and interactable.</summary>
    private static bool Press(Button? button)
    {
        if (button is null || button.IsDestroyed || !button.gameObject.activeInHierarchy || !button.IsInteractable()) return false;
        button.onClick.Invoke();
        return true;
    }
}
