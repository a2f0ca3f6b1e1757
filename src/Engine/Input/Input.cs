/*
 * Reads the current runtime's InputState afresh on each access and stores nothing itself, so
 * pointer and key answers change only when InputState.BeginFrame runs.
 */
using System.Numerics;

namespace Engine;

/// <summary>The pointer acts as the one finger: mouse button 0 and touch 0 are the same thing.</summary>
public static class Input
{
    private static InputState S => Runtime.Current.Input;

    public static Vector3 mousePosition => new(S.PointerPosition, 0f);

    public static bool GetMouseButtonDown(int button) => button == 0 && S.PointerPressed;
    public static bool GetMouseButton(int button) => button == 0 && S.PointerHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && S.PointerReleased;

    /// <summary>The mouse wheel's turn this frame, in notches (y positive when scrolled up).</summary>
    public static Vector2 mouseScrollDelta => S.ScrollDelta;

    /// <summary>
    /// The release frame still counts as one touch: PointerHeld is already false then, and without
    /// PointerReleased a caller would miss the Ended phase.
    /// </summary>
    public static int touchCount => S.PointerHeld || S.PointerReleased ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        // The phase tests run in order, so a finger that lands and moves within one frame reports
        // Began; Moved needs a nonzero delta on a later frame.
        return new Touch
        {
            fingerId = 0,
            position = S.PointerPosition,
            deltaPosition = S.PointerDelta,
            phase = S.PointerPressed ? TouchPhase.Began : S.PointerReleased ? TouchPhase.Ended
                : S.PointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary,
        };
    }

    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);
    public static bool anyKeyDown => S.AnyKeyDown;
}
