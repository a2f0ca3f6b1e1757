/*
 * Covers the runtime's restart, its seeded random numbers and the transform arithmetic. Each test
 * begins with the runtime the base class started with seed 7, and the first two start another one
 * over it to see what is reset or repeated.
 */
using Engine;

namespace Engine.Tests.Core;

public class RuntimeTests : EngineTest
{
    /// <summary>
    /// Static, so it keeps its value across tests and restarts; the test therefore compares it with
    /// the count taken beforehand.
    /// </summary>
    private static int _resets;
    private static void CountReset() => _resets++;

    [Fact]
    public void StartNew_RunsRegisteredStaticResets_AndDropsTheOldWorld()
    {
        Runtime.RegisterStaticReset(CountReset);
        int before = _resets;
        new GameObject("old");
        var fresh = Runtime.StartNew(new RuntimeOptions());
        Assert.Equal(before + 1, _resets);
        Assert.Null(GameObject.Find("old"));
        Assert.Same(fresh, Runtime.Current);
    }

    [Fact]
    public void SeededRandom_RepeatsForTheSameSeed()
    {
        // ToList makes the draws happen now. Left lazy, they would be taken only at the
        // comparison, after the runtime had been replaced.
        var a = Enumerable.Range(0, 5).Select(_ => Engine.Random.Range(0, 1000)).ToList();
        Runtime.StartNew(new RuntimeOptions { Seed = 7 });
        var b = Enumerable.Range(0, 5).Select(_ => Engine.Random.Range(0, 1000)).ToList();
        Assert.Equal(a, b);
    }

    /// <summary>
    /// The parent's 90 degree turn about Y carries the local offset (0, 0, -1) to (-1, 0, 0), so
    /// from X = 10 the child lands at 9. Detaching with true keeps that position and gives the
    /// child the 90 degrees as its own.
    /// </summary>
    [Fact]
    public void Transform_WorldValues_FollowTheParent_AndReparentingKeepsTheWorldPose()
    {
        var parent = new GameObject("p").transform;
        parent.position = new System.Numerics.Vector3(10, 0, 0);
        parent.eulerAngles = new System.Numerics.Vector3(0, 90, 0);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new System.Numerics.Vector3(0, 0, -1);
        var world = child.position;
        Assert.Equal(9f, world.X, 3);
        Assert.Equal(0f, world.Z, 3);
        child.SetParent(null, true);
        Assert.Equal(world.X, child.position.X, 3);
        Assert.Equal(world.Z, child.position.Z, 3);
        Assert.Equal(90f, child.eulerAngles.Y, 2);
    }

    /// <summary>
    /// Different angle triples can describe one rotation, so the quaternions are compared and not
    /// the angles.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 10f)]
    [InlineData(350f, 120f, 200f)]
    public void EulerAngles_RoundTrip(float x, float y, float z)
    {
        var q = EulerAngles.ToQuaternion(new System.Numerics.Vector3(x, y, z));
        var back = EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(q));
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.9999 means the two differ by less than about 1.6 degrees.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(q, back)) > 0.9999f);
    }
}
