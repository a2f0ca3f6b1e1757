/*
 * Plays tweens on a headless host with a fixed frame step and checks the values they leave on
 * transforms and setters. A test calls Start for a new runtime, creates its objects, registers
 * tweens through the static Tweens class, then advances by frames or seconds and reads the result
 * between runs. Tweens and Time are reached statically rather than through the host, so Start
 * comes first in each test. Expected values follow from frames times step, divided by the tween's
 * duration.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// With the default step of 0.02 seconds, 50 frames make one second; the frame counts in the
    /// tests rely on this.
    /// </summary>
    private static HeadlessHost Start(double frame = 0.02) => new(Runtime.StartNew(), frame);

    /// <summary>
    /// 25 frames are 0.5 s of a 1 s linear move, so X is 5. The next 40 frames run to 1.3 s, past
    /// the end, which would expose a second completion call or an overshoot.
    /// </summary>
    [Fact]
    public void Move_ReachesTheTargetAtItsDuration_AndCompletesOnce()
    {
        var host = Start();
        var t = new GameObject("mover").transform;
        int completed = 0;
        Tweens.Move(t, new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);

        host.RunFrames(25);
        Assert.Equal(5f, t.position.X, 3);
        host.RunFrames(40);

        Assert.Equal(new Vector3(10f, 0f, 0f), t.position);
        Assert.Equal(1, completed);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// The start scale is 2 rather than 1, so a tween that returned to a fixed scale of one would
    /// fail. The final comparison has no tolerance: the last step must restore the start value
    /// itself, not a rounded result of the oscillation.
    /// </summary>
    [Fact]
    public void PunchScale_SwellsThenReturnsExactlyToTheStartScale()
    {
        var host = Start();
        var t = new GameObject("cell").transform;
        t.localScale = new Vector3(2f);
        Tweens.PunchScale(t, new Vector3(3f), 2f, vibrato: 10, elasticity: 1f);

        host.RunFrames(5);
        Assert.True(t.localScale.X > 4f);
        host.RunSeconds(2.1);

        Assert.Equal(new Vector3(2f), t.localScale);
    }

    /// <summary>
    /// The second punch starts at 0.06 s, while the scale is still displaced. If it took that
    /// swollen scale as its resting value, the object would end larger than one.
    /// </summary>
    [Fact]
    public void PunchScale_StartedAgainMidPunch_StillEndsAtTheTrueScale()
    {
        var host = Start();
        var t = new GameObject("cell").transform;
        Tweens.PunchScale(t, new Vector3(3f), 2f);
        host.RunFrames(3);
        Tweens.PunchScale(t, new Vector3(3f), 2f);
        host.RunSeconds(2.1);

        Assert.Equal(Vector3.One, t.localScale);
    }

    /// <summary>
    /// Both tweens stop at 0.2 s, one through its game object and one through its handle. Kill by
    /// target returns the number stopped, here 1 because b belongs to another object. The 60
    /// further frames exceed the 0.8 s that was left, so a surviving tween would show up as
    /// movement or as a completion.
    /// </summary>
    [Fact]
    public void Kill_ByTargetOrByHandle_StopsWhereItIs_WithoutCompleting()
    {
        var host = Start();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        bool completed = false;
        Tweens.Move(a, new Vector3(10f, 0f, 0f), 1f).OnComplete(() => completed = true);
        var handle = Tweens.Move(b, new Vector3(10f, 0f, 0f), 1f);
        host.RunFrames(10);

        Assert.Equal(1, Tweens.Kill(a.gameObject));
        handle.Kill();
        var heldA = a.position;
        var heldB = b.position;
        host.RunFrames(60);

        Assert.Equal(heldA, a.position);
        Assert.Equal(heldB, b.position);
        Assert.False(completed);
    }

    /// <summary>
    /// Yoyo reverses on every second loop: two loops go 0 to 10 to 0, three end at 10. Restart
    /// begins from 0 again, so two loops also end at 10. The extra 0.1 s in the run carries the
    /// tween past its last loop.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Restart, 2, 10f)]
    public void Loops_EndWhereTheLastLoopEnds(LoopType type, int loops, float endX)
    {
        var host = Start();
        var t = new GameObject("looper").transform;
        Tweens.Move(t, new Vector3(10f, 0f, 0f), 0.5f).SetLoops(loops, type);
        host.RunSeconds(0.5 * loops + 0.1);

        Assert.Equal(endX, t.position.X);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// 530 frames are 10.6 s, or 21.2 loops of 0.5 s. After 21 full loops the next one runs
    /// backwards, and a fifth of the way from 10 to 0 is 8.
    /// </summary>
    [Fact]
    public void EndlessYoyo_NeverCompletes_AndSwingsBack()
    {
        var host = Start();
        var t = new GameObject("looper").transform;
        bool completed = false;
        Tweens.Move(t, new Vector3(10f, 0f, 0f), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        host.RunFrames(530);

        Assert.False(completed);
        Assert.Equal(8f, t.position.X, 3);
        Assert.Equal(1, Tweens.ActiveCount);
    }

    /// <summary>
    /// The delay is added before the duration and does not eat into it: at 1 s in total only 0.5 s
    /// of the move has played, so Y is half of 4.
    /// </summary>
    [Fact]
    public void Delay_HoldsTheStartValue_ThenPlaysTheFullDuration()
    {
        var host = Start();
        var t = new GameObject("late").transform;
        Tweens.LocalMove(t, new Vector3(0f, 4f, 0f), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        host.RunSeconds(0.5);
        Assert.Equal(0f, t.localPosition.Y);
        host.RunSeconds(0.5);

        Assert.Equal(2f, t.localPosition.Y, 3);
    }

    /// <summary>
    /// Time scale is set to zero after both tweens are created, so it is read while they play and
    /// not fixed at creation. The host still advances 1.1 s, which only the unscaled tween counts.
    /// </summary>
    [Fact]
    public void WithTimeStopped_ScaledTweensHold_AndUnscaledOnesPlay()
    {
        var host = Start();
        var scaled = new GameObject("scaled").transform;
        var unscaled = new GameObject("unscaled").transform;
        Tweens.Scale(scaled, 3f, 1f);
        Tweens.Scale(unscaled, 3f, 1f).SetUnscaledTime();
        Time.timeScale = 0f;
        host.RunSeconds(1.1);

        Assert.Equal(Vector3.One, scaled.localScale);
        Assert.Equal(new Vector3(3f), unscaled.localScale);
    }

    [Fact]
    public void Rotate_TurnsToTheEulerTarget()
    {
        var host = Start();
        var t = new GameObject("camera").transform;
        Tweens.Rotate(t, new Vector3(0f, 90f, 0f), 1f);
        host.RunSeconds(1.1);

        // A quaternion and its negation describe the same rotation, so the absolute dot product is
        // compared; a value near 1 means equal orientation whatever the sign.
        var expected = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f));
        Assert.True(MathF.Abs(Quaternion.Dot(expected, t.rotation)) > 0.9999f);
    }

    /// <summary>
    /// Five frames of 0.02 s span the 0.1 s duration, each lowering the value by 0.2. The exact
    /// list also shows that the setter gets no call with the start value 1 and one call per frame.
    /// Rounding removes float noise.
    /// </summary>
    [Fact]
    public void FloatTween_DrivesItsSetter_FromTheGivenStart()
    {
        var host = Start();
        var seen = new List<float>();
        Tweens.To(seen.Add, 1f, 0f, 0.1f).SetEase(Ease.Linear);
        host.RunFrames(5);

        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0f], seen.Select(v => MathF.Round(v, 3)));
    }

    /// <summary>
    /// Only 0.1 s of the 1 s move has passed by the end, so the count can reach zero only because
    /// the tween was dropped, not because it finished.
    /// </summary>
    [Fact]
    public void TweenOfADestroyedObject_IsDroppedQuietly()
    {
        var host = Start();
        var go = new GameObject("gone");
        Tweens.Move(go.transform, Vector3.One, 1f);
        host.RunFrames(2);
        EngineObject.Destroy(go);
        host.RunFrames(3);

        Assert.Equal(0, Tweens.ActiveCount);
    }
}
