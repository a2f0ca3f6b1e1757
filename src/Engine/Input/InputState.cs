using System.Numerics;

namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
}

/// <summary>
/// Pointer and keys as the host reports them, turned into per-frame edges when a frame begins.
/// Positions are logical-screen pixels with the origin at the top left and y growing downwards.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)KeyCode.Mouse1 + 1;
    private readonly bool[] _keyNow = new bool[KeyCount];
    private readonly bool[] _keyWas = new bool[KeyCount];
    private readonly bool[] _keyReported = new bool[KeyCount];
    private readonly bool[] _keyPulse = new bool[KeyCount];
    private Vector2 _reportedPointer;
    private bool _reportedDown;
    private bool _pulseDown;
    private bool _pulseUp;
    private Vector2 _reportedScroll;

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>The wheel's turn since the last frame, in notches (y positive when scrolled up).</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>The host's report: where the pointer is and whether the button is down.</summary>
    public void ReportPointer(Vector2 position, bool down)
    {
        _reportedPointer = position;
        if (down && !_reportedDown) _pulseDown = true;
        if (!down && _reportedDown) _pulseUp = true;
        _reportedDown = down;
    }

    /// <summary>Adds a wheel turn; turns reported between two frames add up.</summary>
    public void ReportScroll(Vector2 notches) => _reportedScroll += notches;

    public void ReportKey(KeyCode key, bool down)
    {
        if (down && !_keyReported[(int)key]) _keyPulse[(int)key] = true;
        _keyReported[(int)key] = down;
    }

    /// <summary>Turns the reports since the last frame into this frame's state. A press and release between two frames
    /// still shows as one press this frame and one release the next.</summary>
    internal void BeginFrame()
    {
        var previous = PointerPosition;
        PointerPosition = _reportedPointer;
        PointerDelta = PointerPosition - previous;
        bool wasHeld = PointerHeld;
        if (_pulseDown && !wasHeld)
        {
            PointerPressed = true;
            PointerHeld = true;
            PointerReleased = false;
        }
        else
        {
            PointerPressed = false;
            PointerReleased = wasHeld && (!_reportedDown || _pulseUp);
            PointerHeld = wasHeld && !PointerReleased;
        }
        _pulseDown = false;
        _pulseUp = false;
        ScrollDelta = _reportedScroll;
        _reportedScroll = Vector2.Zero;

        for (int i = 0; i < KeyCount; i++)
        {
            _keyWas[i] = _keyNow[i];
            _keyNow[i] = _keyReported[i] || _keyPulse[i];
            _keyPulse[i] = false;
        }
    }

    public bool GetKey(KeyCode key) => _keyNow[(int)key];
    public bool GetKeyDown(KeyCode key) => _keyNow[(int)key] && !_keyWas[(int)key];
    public bool GetKeyUp(KeyCode key) => !_keyNow[(int)key] && _keyWas[(int)key];

    public bool AnyKeyDown
    {
        get
        {
            for (int i = 1; i < KeyCount; i++)
                if (_keyNow[i] && !_keyWas[i]) return true;
            return PointerPressed;
        }
    }
}
