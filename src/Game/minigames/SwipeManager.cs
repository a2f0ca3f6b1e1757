/*
 * Turns pointer or touch movement into sideways steps of one target, frame by frame. Update clears
 * the one-frame flags, handles press and release, measures how far the pointer went since the last
 * frame and passes that to Move, which picks the direction and shifts the target. The flags are
 * static, so they are shared by the whole class and cleared in Start and through the registered
 * static reset.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Horizontal drags move a target sideways within the band from -22.4 to -19 on the world x axis (a leftward drag
/// towards -19, a rightward one towards -22.4), and raise class-wide flags other parts read: the money gun asks
/// <see cref="isDraging"/>.
/// </summary>
public sealed class SwipeManager : MonoBehaviour
{
    /// <summary>
    /// World x grows towards BandLeft, so the band satisfies BandRight &lt; x &lt; BandLeft.
    /// </summary>
    public const float BandLeft = -19f;
    public const float BandRight = -22.4f;

    public static bool tap, swipeLeft, swipeRight, swipeUp, swipeDown, isDraging;

    static SwipeManager() => Runtime.RegisterStaticReset(static () => tap = swipeLeft = swipeRight = swipeUp = swipeDown = isDraging = false);

    public Vector2 startTouch;
    public Vector2 swipeDelta;
    public Vector3 stageDimensions;
    public GameObject? target;
    public GameObject? handObject;
    public float speed;
    public float tutorialTimer = 1.2f;
    public float ratio = 1f;

    protected override void Start()
    {
        tap = swipeLeft = swipeRight = swipeUp = swipeDown = isDraging = false;
        if (Camera.main is { } camera) stageDimensions = camera.ScreenToWorldPoint(new Vector3(Screen.width, Screen.height, 0f));
        CalculateScreenRatio();
    }

    /// <summary>
    /// Scales pixel drags to a 2048-wide reference: a 1024-pixel screen gives 2, so dragging across
    /// half of either screen counts the same.
    /// </summary>
    public void CalculateScreenRatio() => ratio = 2048f / Screen.width;

    public void Reset()
    {
        swipeDelta = Vector2.Zero;
        startTouch = Vector2.Zero;
        isDraging = false;
    }

    protected override void Update()
    {
        // isDraging is left out because it must last from press to release.
        swipeRight = swipeLeft = swipeUp = swipeDown = tap = false;
        var pointer = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (Input.GetMouseButtonDown(0))
        {
            tap = true;
            isDraging = true;
            startTouch = pointer;
        }
        else if (Input.GetMouseButtonUp(0)) Reset();

        swipeDelta = Vector2.Zero;
        if (isDraging)
        {
            if (Input.touchCount > 0)
            {
                var touch = Input.GetTouch(0).position;
                swipeDelta = touch - startTouch;
                // Moving the start point along makes swipeDelta one frame's movement, not the
                // whole drag, so a still finger gives zero.
                startTouch = touch;
            }
            else if (Input.GetMouseButton(0))
            {
                swipeDelta = pointer - startTouch;
                startTouch = pointer;
            }
            // Counts down only while dragging; once it runs out this block is skipped, so the hand
            // is hidden once.
            if (tutorialTimer > 0f)
            {
                tutorialTimer -= Time.deltaTime;
                if (tutorialTimer <= 0f) handObject?.SetActive(false);
            }
        }
        Move(swipeDelta, Time.deltaTime);
    }

    /// <summary>Moves the target for one frame's drag; a drag as long across as up or down moves nothing.</summary>
    public void Move(Vector2 delta, float frameSeconds)
    {
        if (target is null || delta.Length() <= 0.01f || MathF.Abs(delta.X) <= MathF.Abs(delta.Y)) return;
        var p = target.transform.position;
        // A 10-pixel drag over 0.02 s with speed 1 and ratio 2 gives a step of 0.4.
        float step = MathF.Abs(delta.X) * frameSeconds * speed * ratio;
        if (delta.X < 0f && p.X < BandLeft)
        {
            swipeLeft = true;
            p.X += step;
        }
        else if (delta.X > 0f && p.X > BandRight)
        {
            swipeRight = true;
            p.X -= step;
        }
        target.transform.position = p;
    }
}
