using System.Numerics;

namespace Engine;

/// <summary>
/// Turns the one pointer into UI events. A press goes to the top-most element under the pointer that catches rays
/// (only that one, even when it is not interactable: it still blocks what lies below); the press, release and click
/// go to the nearest object above the hit that handles them, drags to the nearest drag handler. A click is a press and
/// release over the same handler without moving beyond the drag threshold; moving further starts a drag and, when
/// another object takes the drag, releases the press. A tap that does not move at all clicks what it pressed, even
/// when that moved away under the pointer meanwhile.
/// </summary>
internal sealed class PointerRouter
{
    private enum Kind { Down, Up, Click, InitializeDrag, BeginDrag, Drag, EndDrag, Scroll }

    private const float DoubleTapSeconds = 0.3f;

    private readonly UISystem _ui;
    private bool _pressActive;
    private GameObject? _lastPressTarget;
    private float _lastPressTime = float.NegativeInfinity;

    public PointerRouter(UISystem ui) => _ui = ui;

    public PointerEventData Data { get; } = new();

    public void Route(InputState input, float time)
    {
        var position = input.PointerPosition;
        if (input.PointerPressed) Press(position, time);
        else if (_pressActive)
        {
            Move(position, sendDrag: input.PointerHeld);
            if (input.PointerReleased || !input.PointerHeld) Release(position);
        }
        else
        {
            Data.delta = position - Data.position;
            Data.position = position;
        }
        if (input.ScrollDelta != Vector2.Zero) Scroll(position, input.ScrollDelta);
    }

    /// <summary>A wheel turn goes to the nearest scroll handler above the element under the pointer.</summary>
    private void Scroll(Vector2 position, Vector2 notches)
    {
        var target = FindHandler(_ui.HitTest(position)?.gameObject, Kind.Scroll);
        if (target is null) return;
        Data.scrollDelta = notches;
        Send(target, Kind.Scroll);
        Data.scrollDelta = Vector2.Zero;
    }

    /// <summary>Forgets a press in progress without sending anything (the UI tree went away).</summary>
    public void Cancel()
    {
        _pressActive = false;
        Data.Reset();
    }

    private void Press(Vector2 position, float time)
    {
        if (_pressActive) Release(Data.position);
        var data = Data;
        data.Reset();
        data.position = position;
        data.pressPosition = position;
        data.eligibleForClick = true;
        var over = _ui.HitTest(position)?.gameObject;
        data.pointerPressRaycast = over;
        data.pointerEnter = over;
        _pressActive = true;

        var selectable = FindHandler(over, typeof(Selectable));
        var events = _ui.EventSystem;
        if (selectable != events.currentSelectedGameObject) events.SetSelectedGameObject(null);

        var pressTarget = FindHandler(over, Kind.Down) ?? FindHandler(over, Kind.Click);
        data.clickCount = pressTarget is not null && pressTarget == _lastPressTarget && time - _lastPressTime < DoubleTapSeconds ? data.clickCount + 1 : 1;
        _lastPressTarget = pressTarget;
        _lastPressTime = time;
        data.pointerPress = pressTarget;
        data.clickTime = time;
        Send(pressTarget, Kind.Down);

        data.pointerDrag = FindHandler(over, Kind.Drag);
        Send(data.pointerDrag, Kind.InitializeDrag);
    }

    private void Move(Vector2 position, bool sendDrag)
    {
        var data = Data;
        data.delta = position - data.position;
        data.position = position;
        if (!data.dragging && Vector2.Distance(position, data.pressPosition) > _ui.EventSystem.pixelDragThreshold)
        {
            data.eligibleForClick = false;
            if (data.pointerDrag is not null && sendDrag)
            {
                data.dragging = true;
                Send(data.pointerDrag, Kind.BeginDrag);
                if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
                {
                    Send(data.pointerPress, Kind.Up);
                    data.pointerPress = null;
                }
            }
        }
        if (data.dragging && sendDrag && data.delta != Vector2.Zero) Send(data.pointerDrag, Kind.Drag);
    }

    private void Release(Vector2 position)
    {
        var data = Data;
        _pressActive = false;
        var over = _ui.HitTest(position)?.gameObject;
        data.pointerEnter = over;
        var press = data.pointerPress;
        Send(press, Kind.Up);
        // A tap that did not move clicks what it pressed even if that grew or slid under it meanwhile (a button
        // popping in); a pointer that moved must be released over the same handler.
        bool stillTap = data.eligibleForClick && position == data.pressPosition;
        if (press is not null && data.eligibleForClick && (stillTap || FindHandler(over, Kind.Click) == press)) Send(press, Kind.Click);
        if (data.dragging) Send(data.pointerDrag, Kind.EndDrag);
        data.dragging = false;
        data.pointerPress = null;
        data.pointerDrag = null;
        data.eligibleForClick = false;
    }

    private static GameObject? FindHandler(GameObject? start, Kind kind)
    {
        for (var t = start?.transform; t is not null; t = t.parent)
            if (Handles(t.gameObject, kind)) return t.gameObject;
        return null;
    }

    private static GameObject? FindHandler(GameObject? start, Type componentType)
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (IsLive(components[i]) && componentType.IsInstanceOfType(components[i])) return t.gameObject;
        }
        return null;
    }

    private static bool Handles(GameObject go, Kind kind)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (IsLive(components[i]) && Implements(components[i], kind)) return true;
        return false;
    }

    private static bool Implements(Component c, Kind kind) => kind switch
    {
        Kind.Down => c is IPointerDownHandler,
        Kind.Up => c is IPointerUpHandler,
        Kind.Click => c is IPointerClickHandler,
        Kind.InitializeDrag => c is IInitializePotentialDragHandler,
        Kind.BeginDrag => c is IBeginDragHandler,
        Kind.Drag => c is IDragHandler,
        Kind.Scroll => c is IScrollHandler,
        _ => c is IEndDragHandler,
    };

    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    /// <summary>Calls every live handler of the kind on the object; a handler that throws is logged and the rest still run.</summary>
    private void Send(GameObject? target, Kind kind)
    {
        if (target is null || !target.activeInHierarchy) return;
        var components = target.Components;
        var data = Data;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!IsLive(c)) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Down: (c as IPointerDownHandler)?.OnPointerDown(data); break;
                    case Kind.Up: (c as IPointerUpHandler)?.OnPointerUp(data); break;
                    case Kind.Click: (c as IPointerClickHandler)?.OnPointerClick(data); break;
                    case Kind.InitializeDrag: (c as IInitializePotentialDragHandler)?.OnInitializePotentialDrag(data); break;
                    case Kind.BeginDrag: (c as IBeginDragHandler)?.OnBeginDrag(data); break;
                    case Kind.Drag: (c as IDragHandler)?.OnDrag(data); break;
                    case Kind.EndDrag: (c as IEndDragHandler)?.OnEndDrag(data); break;
                    case Kind.Scroll: (c as IScrollHandler)?.OnScroll(data); break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}
