/*
 * Checks how rigid bodies move under gravity, forces, torques, constraints and contacts. Each test
 * starts a 0.02 s host, builds its bodies, applies a change and runs frames before reading the
 * result, because forces and kinematic moves act in the next fixed step and not when called.
 * Several expected values are worked out from that step length, so changing it in PhysicsScene
 * would break them.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(50)]
    public void FreeFall_AfterNFixedSteps_CoversGravityTimesStepSquaredTimesTriangularN(int steps)
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<SphereCollider>("ball", new Vector3(0f, 100f, 0f));
        host.RunFrames(steps);

        // Velocity is updated before position, so step k moves g·dt²·k and the sum is triangular:
        // 10 steps give 9.81 · 0.0004 · 55 ≈ 0.216, a little more than the 0.196 of ½gt².
        float expected = 9.81f * 0.02f * 0.02f * steps * (steps + 1) / 2f;
        Assert.Equal(100f - expected, body.position.Y, 3);
        Assert.Equal(-9.81f * 0.02f * steps, body.velocity.Y, 3);
    }

    /// <summary>
    /// The size is a radius for the spheres and the capsule but an edge length for the box. The
    /// capsule rests at 1 because its height, left at the default, puts its centre that far above
    /// its lower end.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.5f, 0.5f)]
    [InlineData("small sphere", 0.1f, 0.1f)]
    [InlineData("box", 1f, 0.5f)]
    [InlineData("capsule", 0.5f, 1f)]
    public void FastFallingBody_LandsOnAThinGround_AndRestsThere(string shape, float size, float restHeight)
    {
        var host = PhysicsScene.Start();
        PhysicsScene.Ground(top: 0f, thickness: 0.1f);
        var start = new Vector3(0f, 6f, 0f);
        Rigidbody body = shape switch
        {
            "box" => PhysicsScene.Body<BoxCollider>(shape, start, b => b.size = new Vector3(size)),
            "capsule" => PhysicsScene.Body<CapsuleCollider>(shape, start, c => c.radius = size),
            _ => PhysicsScene.Body<SphereCollider>(shape, start, s => s.radius = size),
        };
        // At 30 units per second a step covers 0.6, six times the ground's thickness, so a check
        // of end positions alone could miss it.
        body.velocity = new Vector3(0f, -30f, 0f);
        host.RunSeconds(2);

        Assert.Equal(restHeight, body.position.Y, 2);
        Assert.True(body.velocity.Length() < 0.25f);
    }

    [Fact]
    public void FrozenRotation_IgnoresTorque()
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<SphereCollider>("bone", Vector3.Zero, gravity: false);
        body.constraints = RigidbodyConstraints.FreezeRotation;
        body.AddTorque(new Vector3(3f, 4f, 5f), ForceMode.VelocityChange);
        host.RunFrames(20);

        Assert.Equal(Quaternion.Identity, body.rotation);
        Assert.True(body.freezeRotation);
    }

    [Fact]
    public void FreezingTwoRotationAxes_LeavesOnlyTheThirdFree()
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<SphereCollider>("top", Vector3.Zero, gravity: false);
        body.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        body.AddTorque(new Vector3(2f, 2f, 2f), ForceMode.VelocityChange);
        host.RunFrames(10);

        var q = body.rotation;
        Assert.Equal(0f, q.X, 5);
        Assert.Equal(0f, q.Z, 5);
        // Undamped, 2 rad/s over 0.2 s turns about 0.4 rad, so Y would be near sin 0.2 ≈ 0.2, well
        // above the limit.
        Assert.True(MathF.Abs(q.Y) > 0.1f);
    }

    /// <summary>
    /// With mass 2 and a 0.02 s step, a push of 10 gives 10 · 0.02 / 2 = 0.1 as Force, 10 · 0.02 =
    /// 0.2 as Acceleration, 10 / 2 = 5 as Impulse and 10 as VelocityChange.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void ForceModes_ChangeVelocityInTheNextStep(ForceMode mode, float expectedSpeed)
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<SphereCollider>("crate", Vector3.Zero, gravity: false);
        body.mass = 2f;
        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        Assert.Equal(Vector3.Zero, body.velocity);
        host.RunFrames(1);

        Assert.Equal(expectedSpeed, body.velocity.X, 4);
    }

    [Fact]
    public void RelativeForce_PushesAlongTheBodysOwnForward()
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<SphereCollider>("target", Vector3.Zero, gravity: false);
        body.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f));
        // Forward is the body's own -Z, so this push must match forward times 4 after the turn.
        body.AddRelativeForce(new Vector3(0f, 0f, -4f), ForceMode.VelocityChange);
        host.RunFrames(1);

        var forward = body.transform.forward;
        Assert.True(Vector3.Distance(forward * 4f, body.velocity) < 1e-4f);
    }

    /// <summary>
    /// The strength is 10 · (1 - distance / radius): 7.5 at 2.5 of 10, and 0 beyond the radius. A
    /// radius of 0 means no falloff. The upward modifier lowers the centre for the direction only:
    /// with 5 and 3 the direction is (5, 3) / 5.831, and strength 5 gives 4.2875 and 2.5725.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, 5f, 0f)]
    [InlineData(5f, 10f, 3f, 4.2875f, 2.5725f)]
    [InlineData(2.5f, 10f, 0f, 7.5f, 0f)]
    [InlineData(12f, 10f, 0f, 0f, 0f)]
    [InlineData(12f, 0f, 0f, 10f, 0f)]
    public void ExplosionForce_PushesAwayWithLinearFalloff_AndTheUpwardModifierLifts(
        float distance, float radius, float upwards, float expectedX, float expectedY)
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<SphereCollider>("box", new Vector3(distance, 0f, 0f), gravity: false);
        body.AddExplosionForce(10f, Vector3.Zero, radius, upwards, ForceMode.VelocityChange);
        host.RunFrames(1);

        Assert.Equal(expectedX, body.velocity.X, 3);
        Assert.Equal(expectedY, body.velocity.Y, 3);
    }

    [Fact]
    public void KinematicBody_IgnoresGravity_AndMovesByMovePosition()
    {
        var host = PhysicsScene.Start();
        var body = PhysicsScene.Body<BoxCollider>("platform", Vector3.Zero);
        // Body leaves gravity on, so staying put shows that being kinematic overrides it.
        body.isKinematic = true;
        host.RunFrames(5);
        Assert.Equal(Vector3.Zero, body.position);

        body.MovePosition(new Vector3(1f, 2f, 3f));
        host.RunFrames(1);

        Assert.Equal(new Vector3(1f, 2f, 3f), body.position);
    }

    [Fact]
    public void DynamicBodies_DoNotStayInsideEachOther()
    {
        var host = PhysicsScene.Start();
        PhysicsScene.Ground();
        var lower = PhysicsScene.Body<SphereCollider>("lower", new Vector3(0f, 0.5f, 0f));
        // The centres start about 0.70 apart, so the spheres overlap; the small x offset gives the
        // push a sideways part.
        var upper = PhysicsScene.Body<SphereCollider>("upper", new Vector3(0.05f, 1.2f, 0f));
        host.RunSeconds(1);

        Assert.True(Vector3.Distance(lower.position, upper.position) > 0.95f);
        Assert.True(lower.position.Y > 0.45f);
    }
}
