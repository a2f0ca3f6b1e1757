using System.Numerics;

namespace Engine;

/// <summary>
/// The state of the one pointer, in logical screen pixels (origin top left, y down). The UI system reuses one
/// instance, so handlers copy what they want to keep.
/// </summary>
public sealed class PointerEventData
{
    public int pointerId => 0;
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object under the pointer when it was pressed (the hit graphic's object).</summary>
    public GameObject? pointerPressRaycast { get; internal set; }

    /// <summary>The object that took the press and will get the release and the click.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public GameObject? pointerEnter { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>The wheel's turn this frame in notches; y is positive when turned away from the player (scroll up).</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>True until the pointer has moved beyond the drag threshold since the press.</summary>
    public bool eligibleForClick { get; internal set; }

    public float clickTime { get; internal set; }
    public int clickCount { get; internal set; }

    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset()
    {
        delta = Vector2.Zero;
        pointerPressRaycast = null;
        pointerPress = null;
        pointerDrag = null;
        pointerEnter = null;
        dragging = false;
        eligibleForClick = false;
        used = false;
    }

    internal void ClearUsed() => used = false;
}
