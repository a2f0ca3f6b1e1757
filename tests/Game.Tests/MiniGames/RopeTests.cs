/*
 * Covers the rope balancing game and the rope physics behind its visuals. The first tests call the
 * pure rules of RopeController (fall limits, tap side) with plain numbers. RopeGame then builds a
 * playable scene in the shared runtime, and a HeadlessHost steps it frame by frame while pointer
 * input is reported between frames. The last tests check the bodies and joints that RopeRoot
 * builds from a bone hierarchy, and one DistanceJoint3D step computed by hand.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.MiniGames;

public sealed class RopeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own
    /// runtime, with a fixed seed to keep runs repeatable, and Dispose ends it.
    /// </summary>
    private readonly Runtime _runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1 });
    /// <summary>
    /// Each read makes a new host over the same runtime, so consecutive reads carry on with the
    /// same scene.
    /// </summary>
    private HeadlessHost Host => new(_runtime);

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// The quaternion's Z is cos(yaw/2) · sin(roll/2): a 40 degree lean gives about 0.707 · 0.342 =
    /// 0.24, which is the limit used in the FallTest cases.
    /// </summary>
    private static Quaternion Lean(float degrees) => EulerAngles.ToQuaternion(new Vector3(0f, -90f, degrees));

    /// <summary>
    /// -1 is a fall to the left, 1 to the right and 0 still up. The margin of 0.02 moves both
    /// limits inwards, so -0.23 is past -0.22 and falls, while -0.19 is not.
    /// </summary>
    [Theory]
    [InlineData(0.30f, -1)]   // past the left limit's margin
    [InlineData(0.23f, -1)]   // inside the margin of the left limit (0.24 - 0.02)
    [InlineData(0.0f, 0)]
    [InlineData(-0.23f, 1)]
    [InlineData(-0.19f, 0)]
    public void FallTest_ComparesQuaternionZ_WithTheLimitsLessTheMargin(float z, int expected) =>
        Assert.Equal(expected, RopeController.FallTest(z, leftZ: 0.24f, rightZ: -0.24f));

    /// <summary>
    /// With both limits at 0.01 the margin leaves a left threshold of -0.01 and a right one of
    /// 0.03. Z = 0 meets both, so the result shows which side is preferred.
    /// </summary>
    [Fact]
    public void FallTest_LeftWinsWhenBothHold() =>
        Assert.Equal(-1, RopeController.FallTest(0f, leftZ: 0.01f, rightZ: 0.01f));

    [Theory]
    [InlineData(539f, true)]
    [InlineData(540f, false)]
    [InlineData(540.5f, false)]
    [InlineData(0f, true)]
    public void TapAtExactlyHalfTheWidth_CountsAsRight(float x, bool left)
    {
        Assert.Equal(left, RopeController.IsLeftTap(x, 1080));
        // A fractional half would be 540.5 and would make x = 540 a left tap.
        Assert.False(RopeController.IsLeftTap(540f, 1081)); // integer half of an odd width
    }

    /// <summary>
    /// FallTest reads a high Z as left, so this order must hold for the limit transforms to mean
    /// what their names say.
    /// </summary>
    [Fact]
    public void LeftLimitHasTheLargerQuaternionZ_AndHerLeftLeanReadsAsScreenLeftFacingTheCamera()
    {
        Assert.True(Lean(40f).Z > Lean(-40f).Z);
        Assert.True(Lean(40f).Z > Lean(0f).Z && Lean(0f).Z > Lean(-40f).Z);
    }

    /// <summary>
    /// She starts upright, midway between limits at 40 and -40 degrees. The references and speeds
    /// are set before the build scope closes, so no frame runs on a half-filled controller.
    /// </summary>
    private (RopeController Game, GameObject Vexa) RopeGame()
    {
        using var _ = _runtime.BuildScope();
        var vexa = new GameObject("Boss_Parent");
        vexa.transform.rotation = Lean(0f);
        var left = new GameObject("Left").transform;
        left.rotation = Lean(40f);
        var right = new GameObject("Right").transform;
        right.rotation = Lean(-40f);
        var game = new GameObject("RopeGame").AddComponent<RopeController>();
        game.vexa = vexa;
        game.rotateLeft = left;
        game.rotateRight = right;
        game.vexaSpeed = 0.25f;
        game.vexaRotationSpeed = 1f;
        game.isControllAble = true;
        return (game, vexa);
    }

    [Fact]
    public void WithoutATap_SheLeansLeftFromTheFirstFrame_AndFalls()
    {
        var (game, vexa) = RopeGame();
        Host.RunFrames(2);
        Assert.True(vexa.transform.rotation.Z > 0f);
        Assert.True(Host.RunUntil(() => game.failure, 5));
        // The fall is declared 0.02 short of the limit, so Z need not reach it; the further 0.001
        // absorbs rounding.
        Assert.True(vexa.transform.rotation.Z > Lean(40f).Z - 0.021f);
        Assert.True(vexa.transform.position.X < 0f);
    }

    [Fact]
    public void AlternatingTaps_KeepHerUp()
    {
        var (game, _) = RopeGame();
        var host = Host;
        for (int i = 0; i < 20; i++)
        {
            // The first tap is on the right because she leans left when left alone. 900 and 100
            // lie on opposite halves of a 1080 wide screen, and the release lets the next press
            // count as a new tap.
            _runtime.Input.ReportPointer(new Vector2(i % 2 == 0 ? 900 : 100, 1000), true);
            host.RunFrame();
            _runtime.Input.ReportPointer(new Vector2(i % 2 == 0 ? 900 : 100, 1000), false);
            host.RunSeconds(1.0);
            Assert.False(game.failure, $"fell after {i + 1} taps");
        }
    }

    /// <summary>
    /// Nests the bones, each a child of the one before, so the local steps add up: the third bone
    /// of a 0.5 step lies 1.5 from the parent. A depth of 1 skips the loop and gives a single bone.
    /// </summary>
    private static GameObject Chain(Transform parent, string name, int depth, Vector3 step)
    {
        var first = new GameObject(name + 1);
        first.transform.SetParent(parent, false);
        var at = first.transform;
        at.localPosition = step;
        for (int i = 2; i <= depth; i++)
        {
            var bone = new GameObject(name + i);
            bone.transform.SetParent(at, false);
            bone.transform.localPosition = step;
            at = bone.transform;
        }
        return first;
    }

    [Fact]
    public void Chain_IsBuiltParentBeforeChild_HeldToEachBonesParent_InOneSharedContainer()
    {
        RopeRoot a, b;
        GameObject rootA;
        using (_runtime.BuildScope())
        {
            rootA = new GameObject("RopeA");
            rootA.transform.position = new Vector3(0f, 3f, 0f);
            Chain(rootA.transform, "A", 3, new Vector3(0.5f, 0f, 0f));
            Chain(rootA.transform, "S", 1, new Vector3(0f, -0.5f, 0f));
            a = rootA.AddComponent<RopeRoot>();
            var rootB = new GameObject("RopeB");
            Chain(rootB.transform, "B", 2, new Vector3(0.5f, 0f, 0f));
            b = rootB.AddComponent<RopeRoot>();
        }
        // The order is depth first: the whole A branch comes before its sibling S1. Source and
        // destination lists must match index by index.
        Assert.Equal(["A1", "A2", "A3", "S1"], a.CopyDestination.Select(t => t.name));
        Assert.Equal(a.CopyDestination.Select(t => t.name), a.CopySource.Select(t => t.name));
        var container = RopeRoot.RigidBodyContainer!;
        Assert.Equal(RopeRoot.ContainerName, container.name);
        Assert.All(a.CopySource.Concat(b.CopySource), body => Assert.Same(container.transform, body.parent));
        Assert.Single(_runtime.Scenes.ActiveScene.GetRootGameObjects(), go => go.name == RopeRoot.ContainerName);

        // S1 follows A3 in the list but hangs from the root, so its joint must go to the hierarchy
        // parent and not to the previous entry.
        var joints = a.CopySource.Select(t => t.gameObject.GetComponent<DistanceJoint3D>()!).ToList();
        Assert.Same(rootA.transform, joints[0].ConnectedRigidbody);
        Assert.Same(a.CopyDestination[0], joints[1].ConnectedRigidbody);
        Assert.Same(a.CopyDestination[1], joints[2].ConnectedRigidbody);
        Assert.Same(rootA.transform, joints[3].ConnectedRigidbody);
        Assert.All(joints, j => Assert.Equal(0.5f, j.Distance, 4));
        // The root stands at height 3, so zero here shows that the bodies have not been placed at
        // their bones by the time the build scope closes.
        Assert.All(a.CopySource, t => Assert.Equal(Vector3.Zero, t.position));
        var body = a.CopySource[0].gameObject.GetComponent<Rigidbody>()!;
        Assert.True(body.useGravity && !body.isKinematic && body.freezeRotation);
    }

    [Fact]
    public void JointStep_PullsTheBodyToItsDistance_AndKeepsOnlyTheVelocityAcrossTheLink()
    {
        Rigidbody body;
        using (_runtime.BuildScope()) body = new GameObject("Body").AddComponent<Rigidbody>();
        body.position = new Vector3(2f, 0f, 0f);
        body.velocity = new Vector3(1f, 1f, 0f);
        // The body is 2 away from an anchor at the origin with a link length of 1, so it is pulled
        // straight back along X to (1, 0, 0).
        DistanceJoint3D.Step(body, Vector3.Zero, distance: 1f, spring: 0.5f, damper: 5f, gravity: new Vector3(0f, -10f, 0f), stepSeconds: 0.02f);
        Assert.Equal(new Vector3(1f, 0f, 0f), body.position);
        // connection (2,0,0) + velocity (1,1,0) + gravity * spring (0,-5,0) = (3,-4,0); across the link: (0,-4,0); / 1.1
        Assert.Equal(0f, body.velocity.X, 5);
        // The divisor is 1 + damper · step = 1 + 5 · 0.02.
        Assert.Equal(-4f / 1.1f, body.velocity.Y, 4);

        // A body exactly on its anchor gives no direction to push along, so position and velocity
        // must come through unchanged and not turn into NaN.
        body.position = Vector3.Zero;
        body.velocity = new Vector3(0f, 2f, 0f);
        DistanceJoint3D.Step(body, Vector3.Zero, 1f, 0f, 0f, Vector3.Zero, 0.02f);
        Assert.Equal(Vector3.Zero, body.position);
        Assert.Equal(new Vector3(0f, 2f, 0f), body.velocity);
    }
}
