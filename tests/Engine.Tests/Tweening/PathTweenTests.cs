/*
 * Tests moving objects along point paths with PathTween, started from loose key tables or from
 * typed PathTweenArgs. Each test starts a new runtime, and those that need time to pass step a
 * headless host at 0.02 seconds a frame and then read the object's transform. They cover timing,
 * pausing, stopping, orientation and callbacks, as well as the lookup of authored paths by name.
 */
using System.Collections;
using System.Numerics;

namespace Engine.Tests.Tweening;

public class PathTweenTests
{
    private sealed class Arrival : Behaviour
    {
        public int arrivals;

        /// <summary>
        /// Private and called by nothing here, so a count of 1 means the tween found it by its
        /// name.
        /// </summary>
        private void OnPathEnd() => arrivals++;
    }

    /// <summary>
    /// Two legs of 10 units each: z falls from 0 to -10, then x rises to 10 with z unchanged. At
    /// linear speed the corner is the halfway point.
    /// </summary>
    private static readonly Vector3[] Corner = [new(0f, 0f, 0f), new(0f, 0f, -10f), new(10f, 0f, -10f)];

    private static TweenPath AuthoredPath(string name, Vector3[] points)
    {
        var go = new GameObject("path");
        // Name and nodes are set while the scope is open, so the component is complete when it
        // closes.
        using (Runtime.Current.BuildScope())
        {
            var path = go.AddComponent<TweenPath>();
            path.pathName = name;
            path.nodes.AddRange(points);
            return path;
        }
    }

    [Fact]
    public void MoveTo_WithLooseKeys_ReachesTheLastPointAtItsTime_AndCallsBackByName()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        AuthoredPath("New Path 1", Corner);
        var vexa = new GameObject("Vexa");
        var arrival = vexa.AddComponent<Arrival>();

        // The table mixes key casing and value types on purpose of the check: an int time, an ease
        // given as text and a callback given as a method name must all be accepted.
        var motion = PathTween.MoveTo(vexa, new Hashtable
        {
            ["path"] = TweenPath.GetPath("New Path 1"), ["easeType"] = "Linear", ["time"] = 20,
            ["orienttopath"] = true, ["lookTime"] = 0.5f, ["oncomplete"] = "OnPathEnd",
        });
        host.RunSeconds(10);
        Assert.NotNull(motion);
        Assert.True(motion!.isRunning);
        // That makes 20.1 seconds for a 20-second move; the extra five frames absorb rounding in
        // the summed frame times.
        host.RunSeconds(10.1);

        Assert.Equal(Corner[^1], vexa.transform.position);
        Assert.Equal(1, arrival.arrivals);
        Assert.Equal(0, PathTween.Count());
    }

    [Theory]
    [InlineData(0f, 0f)]     // already on the first point
    [InlineData(3f, 2f)]     // off the path: it glides onto it first
    public void MoveTo_FromWhereTheObjectStands_NeverSwingsBackBehindItsStart(float x, float z)
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var vexa = new GameObject("Vexa");
        vexa.transform.position = new Vector3(x, 0f, z);
        PathTween.MoveTo(vexa, PathTween.Hash("path", Corner, "easeType", "Linear", "time", 4f));
        float previous = z;
        // A hundred frames are 2 of the 4 seconds. Along this stretch z may only fall or stay
        // level, also for the start at (3, 0, 2), which first has to reach the path.
        for (int i = 0; i < 100; i++)
        {
            host.RunFrame();
            float now = vexa.transform.position.Z;
            Assert.True(now <= previous + 1e-4f, $"frame {i}: z went back from {previous} to {now}");
            previous = now;
        }
    }

    [Fact]
    public void PauseAll_HoldsTheObject_AndResumeGoesOnFromThere()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var vexa = new GameObject("Vexa");
        var motion = PathTween.MoveTo(vexa, PathTween.Hash("path", Corner, "easeType", "Linear", "time", 2f))!;
        // Paused before any frame has run, so a whole second must leave the object at the origin.
        PathTween.Pause();
        host.RunSeconds(1);
        Assert.Equal(Vector3.Zero, vexa.transform.position);

        PathTween.Resume();
        host.RunSeconds(1);
        var halfway = vexa.transform.position;
        PathTween.Pause();
        host.RunSeconds(5);
        Assert.Equal(halfway, vexa.transform.position);
        // One running second of two gives 0.5; neither the second before it nor the five paused
        // ones count.
        Assert.Equal(0.5f, motion.progress, 3);

        PathTween.Resume();
        host.RunSeconds(1.1);
        Assert.Equal(Corner[^1], vexa.transform.position);
    }

    [Fact]
    public void OrientToPath_TurnsTheForwardAlongTheWay()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var walker = new GameObject("walker");
        PathTween.MoveTo(walker, new PathTweenArgs
        {
            path = [Vector3.Zero, new Vector3(20f, 0f, 0f)], easeType = Ease.Linear, time = 4f, orientToPath = true, lookTime = 0.2f,
        });
        // After one of four seconds the look time of 0.2 is long over. A dot product above 0.99
        // allows about 8 degrees off the x axis.
        host.RunSeconds(1);

        Assert.True(Vector3.Dot(walker.transform.forward, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void StoppingAnObject_EndsItsMoveWithoutTheCallback()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var vexa = new GameObject("Vexa");
        bool done = false;
        PathTween.MoveTo(vexa, new PathTweenArgs { path = Corner, time = 1f, onCompleteAction = () => done = true });
        // Five frames are 0.1 of the one-second move, so it is stopped midway, and the two seconds
        // after it would have let it finish.
        host.RunFrames(5);
        PathTween.Stop(vexa);
        host.RunSeconds(2);

        Assert.False(done);
        Assert.Equal(0, PathTween.Count(vexa));
    }

    [Fact]
    public void MissingPath_IsLoggedWithTheObject_AndStartsNothing()
    {
        var log = new MemoryLogSink();
        // No host is needed, since the lookup fails inside MoveTo, which returns null straight
        // away.
        Runtime.StartNew(new RuntimeOptions { LogSinks = [log] });
        var vexa = new GameObject("Vexa");

        var motion = PathTween.MoveTo(vexa, PathTween.Hash("path", "No Such Path", "time", 3));

        Assert.Null(motion);
        Assert.True(log.Contains("No Such Path"));
        Assert.True(log.Contains("PathTween.MoveTo('Vexa')"));
    }

    [Fact]
    public void AuthoredPaths_AreFoundByNameIgnoringCase_OnlyWhileEnabled()
    {
        Runtime.StartNew();
        var path = AuthoredPath("New Path 1", Corner);
        Assert.Equal(Corner, TweenPath.GetPath("new path 1"));

        // Disabling the component is enough to take its path out of the lookup, though the object
        // still exists.
        path.enabled = false;

        Assert.Null(TweenPath.Find("New Path 1"));
    }
}
