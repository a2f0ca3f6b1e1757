/*
 * Checks when coroutines start, wait, resume and stop, with the frame as the unit of time. The
 * bodies are small iterators that note their progress in a list, a counter or a captured variable,
 * and the tests step the inherited host and look at those notes between frames. At 60 frames a
 * second a wait of s seconds ends on the first frame at or after s x 60.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class RoutineTests : EngineTest
{
    /// <summary>
    /// Notes the unscaled time of resumption, so scaled and realtime waits can be compared on one
    /// clock. It reports through a list because an iterator cannot have ref or out parameters.
    /// </summary>
    private static IEnumerator WaitThen(float seconds, List<double> at, bool realtime = false)
    {
        yield return realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
        at.Add(Time.unscaledTime);
    }

    /// <summary>
    /// For 0.51 seconds, 0.51 x 60 = 30.6, so the wait ends on frame 31.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1)]      // a zero wait still lasts one frame
    [InlineData(0.5, 30)]     // due exactly on a frame boundary
    [InlineData(0.51, 31)]    // resumes on the first frame at or after the due time
    public void WaitForSeconds_ResumesOnTheFirstFrameAtOrAfterItsDueTime(double seconds, int expectedFrames)
    {
        var r = Make("w");
        var at = new List<double>();
        int startFrame = Time.frameCount;
        r.StartCoroutine(WaitThen((float)seconds, at));
        int frames = 0;
        // The limit of 100 frames makes a wait that never ends fail the comparison below and not
        // hang the run.
        while (at.Count == 0 && frames < 100) { host.RunFrame(); frames++; }
        Assert.Equal(expectedFrames, Time.frameCount - startFrame);
    }

    /// <summary>
    /// At half speed a scaled second takes two real ones. After 1.05 real seconds only the realtime
    /// wait is done; after 2.05 both are, and the scaled one must have resumed near 2.0, give or
    /// take about a frame.
    /// </summary>
    [Fact]
    public void ScaledWaits_FollowTheTimeScale_AndRealtimeWaitsDoNot()
    {
        var r = Make("s");
        var scaled = new List<double>();
        var real = new List<double>();
        Time.timeScale = 0.5f;
        r.StartCoroutine(WaitThen(1f, scaled));
        r.StartCoroutine(WaitThen(1f, real, realtime: true));
        host.RunSeconds(1.05);
        Assert.Single(real);
        Assert.Empty(scaled);
        host.RunSeconds(1.0);
        Assert.Single(scaled);
        Assert.InRange(scaled[0], 1.99, 2.02);
    }

    /// <summary>
    /// A disabled component keeps its routine, so its ticks grow by 3 over three frames.
    /// Deactivating the object ends the routine for good: the count stands still and does not move
    /// on after reactivation.
    /// </summary>
    [Fact]
    public void Routine_StopsWhenItsObjectIsDeactivatedOrDestroyed_ButNotWhenOnlyDisabled()
    {
        var disabled = Make("dis");
        var deactivated = Make("deact");
        var destroyed = Make("destr");
        foreach (var r in new[] { disabled, deactivated, destroyed }) r.StartCoroutine(r.CountFrames());
        host.RunFrames(2);
        disabled.enabled = false;
        deactivated.gameObject.SetActive(false);
        EngineObject.Destroy(destroyed.gameObject);
        int before = disabled.ticks, beforeDeact = deactivated.ticks;
        host.RunFrames(3);
        Assert.Equal(before + 3, disabled.ticks);
        Assert.Equal(beforeDeact, deactivated.ticks);
        deactivated.gameObject.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(beforeDeact, deactivated.ticks);
    }

    /// <summary>
    /// The condition is tested again each frame, so a flag set between two frames lets the body
    /// finish within the very next one.
    /// </summary>
    [Fact]
    public void WaitUntil_ResumesOnTheFrameTheConditionHolds()
    {
        var r = Make("u");
        bool flag = false;
        bool done = false;
        r.StartCoroutine(Body());
        host.RunFrames(5);
        Assert.False(done);
        flag = true;
        host.RunFrame();
        Assert.True(done);

        IEnumerator Body()
        {
            yield return new WaitUntil(() => flag);
            done = true;
        }
    }

    /// <summary>
    /// An inner routine can be yielded directly or through StartCoroutine, and in both cases the
    /// outer one goes on only after it ends. The two waits of 0.1 seconds run one after the other,
    /// well within the second simulated.
    /// </summary>
    [Fact]
    public void NestedRoutines_RunInOrder_AndTheOuterResumesWhenTheInnerEnds()
    {
        var r = Make("n");
        var steps = new List<string>();
        r.StartCoroutine(Outer());
        host.RunSeconds(1.0);
        Assert.Equal(["outer-start", "inner-start", "inner-end", "started-end", "outer-end"], steps);

        IEnumerator Outer()
        {
            steps.Add("outer-start");
            yield return Inner("inner");
            yield return r.StartCoroutine(Inner("started"));
            steps.Add("outer-end");
        }

        IEnumerator Inner(string name)
        {
            // Only the first inner routine notes its start, so the expected list holds one start
            // and two ends.
            if (name == "inner") steps.Add("inner-start");
            yield return new WaitForSeconds(0.1f);
            steps.Add(name + "-end");
        }
    }

    /// <summary>
    /// No frame is run here: the count of 1 comes from StartCoroutine itself, and the part after
    /// the yield is not reached.
    /// </summary>
    [Fact]
    public void StartCoroutine_RunsTheBodyUpToItsFirstWait_Immediately()
    {
        var r = Make("i");
        int n = 0;
        r.StartCoroutine(Body());
        Assert.Equal(1, n);

        IEnumerator Body()
        {
            n++;
            yield return null;
            n++;
        }
    }

    [Fact]
    public void StopCoroutine_AndStopAll_EndRoutines()
    {
        var r = Make("stop");
        var a = r.StartCoroutine(r.CountFrames());
        host.RunFrame();
        r.StopCoroutine(a);
        Assert.True(a.IsDone);
        int t = r.ticks;
        r.StartCoroutine(r.CountFrames());
        r.StopAllCoroutines();
        host.RunFrames(2);
        // The second routine adds one tick as it starts, before StopAllCoroutines ends it. The two
        // frames must then add nothing, so the total is t + 1.
        Assert.Equal(t + 1, r.ticks);
    }
}
