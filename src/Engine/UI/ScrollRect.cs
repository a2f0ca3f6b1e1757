/*
 * Moves a content rectangle inside a view along two paths that meet in the content's anchored
 * position. The pointer handlers, called by PointerRouter, write drags and wheel turns straight to
 * it. Step, which must run after a layout, then applies requested normalized positions, springing,
 * inertia and clamping, and raises onValueChanged. Both paths measure overshoot with
 * CalculateOffset, from the screen rectangles of the last layout. Velocity links them: Step
 * measures it during a drag and spends it after the release. Screen y runs down and anchored y up,
 * hence the sign flips in the vertical arithmetic.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Scrolls its <see cref="content"/> inside its <see cref="viewport"/> (its own rectangle when none) by dragging.
/// Clamped movement keeps the content covering the viewport; elastic lets it stretch past the edge and springs back;
/// with inertia the content glides on after a release and slows down by <see cref="decelerationRate"/> per second.
/// Normalized positions run from 0 (left, bottom) to 1 (right, top). Time is unscaled. The mouse wheel moves the
/// content by <see cref="scrollSensitivity"/> units a notch, never past its edges.
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    private bool _dragging;
    /// <summary>
    /// Both start points stay fixed for the whole drag. OnDrag works from them instead of adding up
    /// steps, so the rubber band's damping does not compound.
    /// </summary>
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// The anchored position at the end of the last Step, from which the next one derives the
    /// drag's velocity and whether to raise onValueChanged.
    /// </summary>
    private Vector2 _previousPosition;
    /// <summary>
    /// Requested normalized positions wait here for Step, which needs laid-out rectangles to
    /// convert them; null means no request.
    /// </summary>
    private float? _pendingHorizontal;
    private float? _pendingVertical;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    public float decelerationRate { get; set; } = 0.135f;
    public Vector2 velocity { get; set; }

    /// <summary>Content units moved by one notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 120f;
    public UIEvent<Vector2> onValueChanged { get; } = new();

    public bool IsDragging => _dragging;

    private RectTransform ViewRect => viewport ?? rectTransform;

    public float horizontalNormalizedPosition
    {
        get
        {
            if (_pendingHorizontal is { } pending) return pending;
            if (content is null) return 0f;
            RectF v = ViewRect.ScreenRect, c = content.ScreenRect;
            // Content no wider than the view leaves no range to divide by, so the answer is just 0
            // or 1.
            if (c.width <= v.width) return v.xMin > c.xMin ? 1f : 0f;
            // With the view from 0 to 100 and content 300 wide starting at -50, this gives 50 /
            // 200 = 0.25.
            return (v.xMin - c.xMin) / (c.width - v.width);
        }
        set => _pendingHorizontal = value;
    }

    public float verticalNormalizedPosition
    {
        get
        {
            if (_pendingVertical is { } pending) return pending;
            if (content is null) return 0f;
            RectF v = ViewRect.ScreenRect, c = content.ScreenRect;
            if (c.height <= v.height) return c.yMax > v.yMax ? 1f : 0f;
            // Compares the bottom edges: they coincide at 0, and at 1 the top edges do.
            return (c.yMax - v.yMax) / (c.height - v.height);
        }
        set => _pendingVertical = value;
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// A press halts a glide at once, even when no drag follows.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled) return;
        _dragging = true;
        velocity = Vector2.Zero;
        // Starting at the press point makes the content catch up the distance the pointer covered
        // before passing the drag threshold.
        _pointerStart = eventData.pressPosition;
        _contentStart = content.anchoredPosition;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null) return;
        var scale = content.ParentFrameScale;
        var moved = eventData.position - _pointerStart;
        var position = _contentStart + new Vector2(moved.X / scale.X, -moved.Y / scale.Y);
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        // The offset leads back to the edge, so adding it leaves the content just covering the
        // view. Elastic movement then gives back a damped part of the overshoot.
        var offset = CalculateOffset(position - current);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            var view = ViewRect.LocalRect.size;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        content.anchoredPosition = position;
    }

    /// <summary>
    /// Velocity is left as Step last measured it, which is what the glide starts from.
    /// </summary>
    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>Wheel up shows what lies above (the content moves down); a view that scrolls only sideways takes the
    /// wheel's vertical turn as horizontal.</summary>
    public virtual void OnScroll(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled || _dragging) return;
        var turn = eventData.scrollDelta;
        // Wheel up (y = 1) becomes x = -1, which moves the content right and shows what lies to
        // the left.
        if (horizontal && !vertical && turn.X == 0f) turn.X = -turn.Y;
        var move = new Vector2(horizontal ? -turn.X * scrollSensitivity : 0f, vertical ? -turn.Y * scrollSensitivity : 0f);
        velocity = Vector2.Zero;
        var position = content.anchoredPosition + move;
        // Elastic movement is held at the edge here too, so the wheel does not stretch it.
        if (movementType != MovementType.Unrestricted) position += CalculateOffset(move);
        content.anchoredPosition = position;
    }

    protected internal override void OnDisable()
    {
        // PointerRouter skips handlers that are not live, so a drag cut short by disabling would
        // get no OnEndDrag to clear this.
        _dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>Moves the content for inertia, springing back and clamping; true when it moved. Runs after a layout.</summary>
    internal bool Step(float deltaTime)
    {
        if (content is null) return false;
        var start = content.anchoredPosition;
        var position = start;
        ApplyPendingNormalized(ref position);
        var offset = CalculateOffset(position - start);
        var v = velocity;
        // During a drag OnDrag owns the position, so spring and inertia stay out.
        if (!_dragging && (offset != Vector2.Zero || v != Vector2.Zero) && deltaTime > 0f)
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.X : offset.Y;
                float speed = axis == 0 ? v.X : v.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (movementType == MovementType.Elastic && off != 0f)
                {
                    p = SmoothDamp(p, p + off, ref speed, elasticity, deltaTime);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                }
                else if (inertia)
                {
                    // The power makes the slowdown independent of the frame rate: at 0.135, a
                    // speed of 1000 falls to 135 after one second. Below 1 it snaps to 0 so that
                    // the glide ends.
                    speed *= MathF.Pow(decelerationRate, deltaTime);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    p += speed * deltaTime;
                }
                else speed = 0f;
                if (axis == 0) { position.X = p; v.X = speed; }
                else { position.Y = p; v.Y = speed; }
            }
        }
        if (movementType == MovementType.Clamped)
        {
            // Measured again because inertia may have carried the content past an edge; only the
            // axis that hit one loses its speed.
            var clamp = CalculateOffset(position - start);
            position += clamp;
            if (clamp.X != 0f) v.X = 0f;
            if (clamp.Y != 0f) v.Y = 0f;
        }
        if (_dragging && inertia && deltaTime > 0f)
        {
            // OnDrag has already moved the content, so this is the drag's own speed. Blending
            // evens out jitter: a 0.02 s frame takes over a fifth of the new value.
            var fresh = (start - _previousPosition) / deltaTime;
            v = Vector2.Lerp(v, fresh, MathF.Min(1f, deltaTime * 10f));
        }
        velocity = v;
        if (position != start) content.anchoredPosition = position;
        // Compared with the previous Step rather than with start, so drags and wheel turns also
        // raise the event.
        bool changed = content.anchoredPosition != _previousPosition;
        _previousPosition = content.anchoredPosition;
        if (changed) onValueChanged.Invoke(normalizedPosition);
        return position != start;
    }

    private void ApplyPendingNormalized(ref Vector2 position)
    {
        if (content is null) return;
        RectF v = ViewRect.ScreenRect, c = content.ScreenRect;
        var scale = content.ParentFrameScale;
        if (_pendingHorizontal is { } h)
        {
            // Inverts the getter: 0.25 with 300 wide content in a 100 wide view at 0 puts the left
            // edge at -50.
            float targetMin = v.xMin - h * (c.width - v.width);
            position.X += (targetMin - c.xMin) / scale.X;
            _pendingHorizontal = null;
        }
        if (_pendingVertical is { } vert)
        {
            float targetMax = v.yMax + vert * (c.height - v.height);
            position.Y -= (targetMax - c.yMax) / scale.Y;
            _pendingVertical = null;
        }
    }

    /// <summary>How far the content, moved by <paramref name="delta"/> anchored units, must move back to cover the viewport.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (content is null || movementType == MovementType.Unrestricted) return Vector2.Zero;
        var scale = content.ParentFrameScale;
        var view = ViewRect.ScreenRect;
        var c = content.ScreenRect;
        c.x += delta.X * scale.X;
        c.y -= delta.Y * scale.Y;
        var pivot = content.pivot;
        float ox = 0f, oy = 0f;
        if (horizontal)
        {
            float xMin = c.xMin, xMax = c.xMax;
            if (c.width < view.width)
            {
                // Smaller content is treated as if grown to the view's size about its pivot, which
                // decides where it rests: pivot x 0 keeps it left, 0.5 centres it.
                float excess = view.width - c.width;
                xMin -= excess * pivot.X;
                xMax += excess * (1f - pivot.X);
            }
            ox = EdgeOffset(view.xMin - xMin, view.xMax - xMax);
        }
        if (vertical)
        {
            float yMin = c.yMin, yMax = c.yMax;
            if (c.height < view.height)
            {
                float excess = view.height - c.height;
                yMin -= excess * (1f - pivot.Y);
                yMax += excess * pivot.Y;
            }
            oy = EdgeOffset(view.yMin - yMin, view.yMax - yMax);
        }
        return new Vector2(ox / scale.X, -oy / scale.Y);
    }

    /// <summary>
    /// A negative minimum offset means a gap at the left or top, a positive maximum one a gap at
    /// the right or bottom. The tolerance keeps rounding errors from waking the spring.
    /// </summary>
    private static float EdgeOffset(float minOffset, float maxOffset) =>
        minOffset < -0.001f ? minOffset : maxOffset > 0.001f ? maxOffset : 0f;

    /// <summary>
    /// Grows ever more slowly and stays below the view size: an overshoot of 100 in a view of 100
    /// shows as about 35.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        // Approximates e to the power of -x, so long frames do not make the spring unstable.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // True when the step reached beyond the target, which then becomes the resting point
        // instead of being oscillated around.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
