/*
 * Measures what a frame costs in time and in managed bytes when tweens, a path, physics bodies and
 * particles run together or in chosen subsets. Run starts a seeded runtime with a headless host,
 * lets the Build methods fill the scene, and runs warm-up frames before it reads the clock and the
 * allocation counter around the measured ones. The Build methods only create objects, so their
 * cost stays outside the measurement. The scene counts are read afterwards and printed with the
 * averages, before the runtime is disposed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Bench;

/// <summary>
/// Frame cost and steady-state allocation of the motion modules: 200 tweens, a path tween, 50 rigid bodies on a
/// ground with walls, and 5 particle systems of 200 particles, over 1,000 warm headless frames.
/// </summary>
public static class MotionBench
{
    /// <summary>
    /// Must be long enough for start-up work and buffer growth to finish, or their one-time
    /// allocations are averaged into the per-frame figure.
    /// </summary>
    private const int WarmFrames = 600;
    private const int MeasuredFrames = 1000;

    public static void Run() => Run(tweens: true, path: true, bodies: true, particles: true);

    /// <summary>Runs a subset, to tell which module a cost or an allocation comes from.</summary>
    public static void Run(bool tweens, bool path, bool bodies, bool particles)
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1 });
        var host = new HeadlessHost(runtime);
        if (tweens) BuildTweens();
        if (path) BuildPath();
        if (bodies) BuildBodies();
        if (particles) BuildParticles();

        host.RunFrames(WarmFrames);
        var clock = new Stopwatch();
        // This counter covers the calling thread only, so anything a frame allocates on another
        // thread is not in the result. The stopwatch is created before this reading and so is not
        // counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        host.RunFrames(MeasuredFrames);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        var ps = runtime.GetSystem<ParticleWorld>().Systems;
        int live = 0;
        for (int i = 0; i < ps.Count; i++) live += ps[i].particleCount;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"motion: {Tweens.ActiveCount} tweens, {PathTween.Count()} path tween, {runtime.GetSystem<PhysicsWorld>().Bodies.Count} bodies, " +
            $"{ps.Count} particle systems ({live} particles)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"motion: {(double)bytes / MeasuredFrames:0.##} bytes allocated per frame, " +
            $"{clock.Elapsed.TotalMilliseconds / MeasuredFrames:0.###} ms per frame over {MeasuredFrames} frames"));
        // Comes last because the report above still reads the particle and physics systems from
        // this runtime.
        runtime.Dispose();
    }

    private static void BuildTweens()
    {
        for (int i = 0; i < 200; i++)
        {
            var t = new GameObject("tweened " + i).transform;
            // The remainder deals out four kinds of tween evenly, 50 of each; tween 6, for
            // example, has remainder 2 and is a scale.
            switch (i % 4)
            {
                case 0: Tweens.Move(t, new Vector3(i, 5f, 0f), 1.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine); break;
                case 1: Tweens.Rotate(t, new Vector3(0f, 180f, 0f), 2f).SetLoops(-1, LoopType.Restart); break;
                case 2: Tweens.Scale(t, 2f, 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack); break;
                // The setter lambda captures t, which is declared inside the loop, so each tween
                // writes to its own transform.
                default: Tweens.To(v => t.localScale = new Vector3(v), 1f, 3f, 1.1f, t).SetLoops(-1, LoopType.Yoyo); break;
            }
        }
    }

    private static void BuildPath()
    {
        var walker = new GameObject("walker");
        // The last point equals the first, so the looping walker starts each lap where the
        // previous one ended.
        Vector3[] points = [new(0f, 0f, 0f), new(5f, 0f, -5f), new(10f, 0f, 0f), new(5f, 0f, 5f), new(0f, 0f, 0f)];
        PathTween.MoveTo(walker, PathTween.Hash("path", points, "easeType", "Linear", "time", 4f, "orienttopath", true,
            "lookTime", 0.5f, "looptype", "loop"));
    }

    private static void BuildBodies()
    {
        // Centred at y = -0.5 and 1 high, so the top face lies at y = 0. The walls' inner faces
        // are at x = -5.5 and 5.5, outside the bodies' starting range of -4 to 4.1.
        Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
        Box("wall left", new Vector3(-6f, 2f, 0f), new Vector3(1f, 5f, 12f));
        Box("wall right", new Vector3(6f, 2f, 0f), new Vector3(1f, 5f, 12f));
        var goal = new GameObject("goal");
        goal.transform.position = new Vector3(0f, 0.5f, 0f);
        var trigger = goal.AddComponent<BoxCollider>();
        // As a trigger, the goal box reports overlaps without blocking the bodies that fall
        // through it.
        trigger.isTrigger = true;
        trigger.size = new Vector3(4f, 1f, 4f);
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject("body " + i);
            // Ten columns by five rows, with z cycling through -1, 0 and 1. Body 23 is in column
            // 3, row 2: x = -4 + 2.7 = -1.3, y = 1 + 2.4 = 3.4, z = 1. It is a capsule, starts at
            // 1 along x and is free to rotate.
            go.transform.position = new Vector3(-4f + (i % 10) * 0.9f, 1f + (i / 10) * 1.2f, (i % 3) - 1f);
            // Mixes the shapes so that different collider pairs meet: 17 spheres, 17 boxes and 16
            // capsules.
            if (i % 3 == 0) go.AddComponent<SphereCollider>().radius = 0.4f;
            else if (i % 3 == 1) go.AddComponent<BoxCollider>().size = new Vector3(0.7f);
            else go.AddComponent<CapsuleCollider>().radius = 0.3f;
            var body = go.AddComponent<Rigidbody>();
            body.velocity = new Vector3((i % 5) - 2f, 0f, 0f);
            if (i % 2 == 0) body.freezeRotation = true;
        }
    }

    private static void Box(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
    }

    private static void BuildParticles()
    {
        for (int i = 0; i < 5; i++)
        {
            var go = new GameObject("effect " + i);
            go.transform.position = new Vector3(i * 2f, 1f, 0f);
            using (Runtime.Current.BuildScope())
            {
                var ps = go.AddComponent<ParticleSystem>();
                ps.main.maxParticles = 200;
                ps.main.startLifetime = new FloatRange(1f, 2f);
                ps.main.startSpeed = new FloatRange(1f, 4f);
                ps.main.gravityModifier = 0.5f;
                ps.main.simulationSpace = i % 2 == 0 ? ParticleSystemSimulationSpace.World : ParticleSystemSimulationSpace.Local;
                // With lifetimes of at least 1 s, 250 a second asks for more than the 200 allowed,
                // so the cap sets the live count and the load stays level once warm.
                ps.emission.rateOverTime = 250f;
                // Five effects share four shape values, so effect 4 repeats the shape of effect 0.
                ps.shape.shapeType = (ParticleSystemShapeType)(i % 4);
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = new ParticleCurve(1f, 0f);
                ps.colorOverLifetime.enabled = true;
                ps.colorOverLifetime.color = new ParticleGradient(Color.white, Color.clear);
            }
        }
    }
}
