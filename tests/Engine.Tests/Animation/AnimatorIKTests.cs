/*
 * Checks the inverse kinematics pass of the animator: when its callback runs, how hand goals bend
 * or stretch an arm, and how look-at turns the head. Most tests build the character with Rig, set
 * goals and weights on the animator, run frames and then read the bone transforms. Rig has no
 * controller, so no clip moves the bones and any change comes from the goals. Two small behaviours
 * take part in the callback, one recording what it sees and one setting a goal.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public sealed class AnimatorIKTests
{
    [Fact]
    public void IKPass_RunsAfterPosing_OnBehavioursOfTheSameObject_WithLayerZero()
    {
        var host = AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        var probe = animator.gameObject.AddComponent<IKProbe>();

        host.RunFrames(2);

        Assert.Equal([0, 0], probe.layers);
        // Two frames of 0.125 s bring the Idle sway to x 0.25; an older value here would mean that
        // the callback ran before posing.
        Assert.Equal(0.25f, probe.rootXAtIK[^1], 4);
    }

    /// <summary>
    /// The shoulder is at (0.5, 1.5, 0) and the arm is 1 long. The targets are about 0.64, 0.58 and
    /// 0.75 away, so the elbow has to bend.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.0f, 0.4f)]
    [InlineData(0.9f, 1.2f, -0.3f)]
    [InlineData(0.1f, 0.9f, 0.2f)]
    public void HandGoal_InReach_BendsTheArmSoTheHandArrives(float x, float y, float z)
    {
        var host = AnimationKit.Start();
        var (animator, shoulder, elbow, hand) = Rig();
        var target = new Vector3(x, y, z);
        animator.SetIKPosition(AvatarIKGoal.RightHand, target);
        animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1f);

        host.RunFrames(1);

        Assert.True(Vector3.Distance(hand.position, target) < 1e-3f, $"hand at {hand.position}, target {target}");
        // Both bones must keep their length of 0.5: the hand arrives by rotating the joints, not
        // by stretching bones.
        Assert.Equal(0.5f, Vector3.Distance(shoulder.position, elbow.position), 4);
        Assert.Equal(0.5f, Vector3.Distance(elbow.position, hand.position), 4);
    }

    [Fact]
    public void HandGoal_OutOfReach_StretchesTheArmTowardsIt()
    {
        var host = AnimationKit.Start();
        var (animator, shoulder, _, hand) = Rig();
        // The target lies 5 units along +Z from the shoulder, so an arm of length 1 can only point
        // at it.
        animator.SetIKPosition(AvatarIKGoal.RightHand, new Vector3(0.5f, 1.5f, 5f));
        animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1f);
        animator.SetIKRotation(AvatarIKGoal.RightHand, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        animator.SetIKRotationWeight(AvatarIKGoal.RightHand, 1f);

        host.RunFrames(1);

        var reach = hand.position - shoulder.position;
        Assert.Equal(1f, reach.Length(), 3);
        Assert.True(Vector3.Normalize(reach).Z > 0.999f);
        // The rotation goal has its own weight and is met even though the position is out of
        // reach.
        Assert.True(Quaternion.Dot(hand.rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2)) > 0.9999f);
    }

    [Fact]
    public void PartialWeights_DoNotAccumulateFromFrameToFrame()
    {
        var host = AnimationKit.Start();
        var (animator, _, _, _) = Rig();
        var head = animator.transform.Find("Head")!;
        // The target is at 90 degrees to the head's forward, -Z, so a weight of 0.5 should turn it
        // by 45.
        animator.SetLookAtPosition(head.position + new Vector3(5, 0, 0));
        animator.SetLookAtWeight(0.5f, 0f, 1f, 0f, 0f);

        host.RunFrames(1);
        var first = head.forward;
        // If each frame started from the already turned head, half of the remaining angle would be
        // added again: 45, then 67.5, and so on.
        host.RunFrames(5);

        Assert.Equal(first, head.forward);
        Assert.Equal(45f, MathF.Acos(Vector3.Dot(first, -Vector3.UnitZ)) * 180f / MathF.PI, 2);
    }

    /// <summary>
    /// The first target is 45 degrees off -Z and is reached. The second is 135 degrees off, and a
    /// clamp of 0.5 stops the head at 90, facing +X; with a clamp of 0 it turns the full 135.
    /// </summary>
    [Theory]
    [InlineData(3f, -3f, 0.5f, 1f, -1f)]
    [InlineData(3f, 3f, 0.5f, 1f, 0f)]
    [InlineData(3f, 3f, 0f, 1f, 1f)]
    public void LookAt_TurnsTheHeadsForwardToTheTarget_WithinTheClamp(float x, float z, float clamp, float forwardX, float forwardZ)
    {
        var host = AnimationKit.Start();
        var (animator, _, _, _) = Rig();
        var head = animator.GetLookAtBone()!;
        animator.SetLookAtPosition(head.position + new Vector3(x, 0, z));
        animator.SetLookAtWeight(1f, 0f, 1f, 0f, clamp);

        host.RunFrames(1);

        var wanted = Vector3.Normalize(new Vector3(forwardX, 0, forwardZ));
        Assert.True(Vector3.Dot(head.forward, wanted) > 0.9999f, $"forward {head.forward}");
    }

    [Fact]
    public void IKControlStyleTargets_AreFollowed_AndWeightsPersistWithoutTargets()
    {
        var host = AnimationKit.Start();
        var (animator, _, _, hand) = Rig();
        var control = animator.gameObject.AddComponent<HandTargetControl>();
        var cup = new GameObject("Cup");
        cup.transform.position = new Vector3(0.6f, 1.1f, -0.3f);
        control.rightHandObj = cup.transform;

        // One frame must be enough, so the control's Start has to run before the first IK pass to
        // find the animator.
        host.RunFrames(1);
        Assert.True(Vector3.Distance(hand.position, cup.transform.position) < 1e-3f);

        // Without a target the control sets nothing, so the weight of 1 from the previous frame
        // has to remain.
        control.rightHandObj = null;
        host.RunFrames(1);
        Assert.Equal(1f, animator.GetIKPositionWeight(AvatarIKGoal.RightHand));
    }

    /// <summary>A character root with a head and a right arm hanging down: HandR's parent and grandparent make the chain.</summary>
    private static (Animator, Transform, Transform, Transform) Rig()
    {
        var root = new GameObject("Boss");
        var head = new GameObject("Head", root.transform);
        head.transform.localPosition = new Vector3(0, 2, 0);
        var shoulder = new GameObject("ShoulderR", root.transform);
        // Each joint is placed relative to its parent: shoulder at height 1.5, elbow at 1 and hand
        // at 0.5, which gives two bones of 0.5.
        shoulder.transform.localPosition = new Vector3(0.5f, 1.5f, 0);
        var elbow = new GameObject("ElbowR", shoulder.transform);
        elbow.transform.localPosition = new Vector3(0, -0.5f, 0);
        var hand = new GameObject("HandR", elbow.transform);
        hand.transform.localPosition = new Vector3(0, -0.5f, 0);
        var animator = root.AddComponent<Animator>();
        // Confirms that the bone lookup finds this hand, since the arm tests would otherwise fail
        // for an unrelated reason.
        Assert.Same(hand.transform, animator.GetIKBone(AvatarIKGoal.RightHand));
        return (animator, shoulder.transform, elbow.transform, hand.transform);
    }

    public sealed class IKProbe : MonoBehaviour
    {
        public List<int> layers { get; } = new();

        public List<float> rootXAtIK { get; } = new();

        protected internal override void OnAnimatorIK(int layerIndex)
        {
            layers.Add(layerIndex);
            // Reads the position during the callback, not after the frame, so that the list shows
            // the pose the IK pass works on.
            rootXAtIK.Add(transform.localPosition.X);
        }
    }

    /// <summary>Sets the right-hand goal from a target object in the IK pass, as the scenes' IK component does.</summary>
    public sealed class HandTargetControl : MonoBehaviour
    {
        private Animator? _animator;

        public Transform? rightHandObj;

        protected internal override void Start() => _animator = GetComponent<Animator>();

        protected internal override void OnAnimatorIK(int layerIndex)
        {
            // Returning early leaves the last goal and weight on the animator as they were; it
            // does not reset them.
            if (_animator is null || rightHandObj is null) return;
            _animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1f);
            _animator.SetIKPosition(AvatarIKGoal.RightHand, rightHandObj.position);
        }
    }
}
