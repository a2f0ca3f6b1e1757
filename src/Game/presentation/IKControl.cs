using System.Numerics;
using Engine;

namespace Game;

/// <summary>Turns a character's head towards <see cref="lookObj"/> and moves its right hand to
/// <see cref="rightHandObj"/> in the animator's IK pass while <see cref="ikActive"/> is set.</summary>
public sealed class IKControl : MonoBehaviour
{
    public Animator? animator;
    public bool ikActive;
    public Transform? rightHandObj;
    public Transform? lookObj;

    protected override void Start() => animator = GetComponent<Animator>();

    /// <summary>The animator keeps the last weights it was given, so a control that is switched off or removed lets go
    /// itself: otherwise the boss would go on staring at, or reaching for, the last target of a level's gaze.</summary>
    protected override void OnDisable()
    {
        var owner = animator ?? GetComponent<Animator>();
        if (owner is null || owner.IsDestroyed) return;
        owner.SetIKPositionWeight(AvatarIKGoal.RightHand, 0f);
        owner.SetIKRotationWeight(AvatarIKGoal.RightHand, 0f);
        owner.SetLookAtWeight(0f);
    }

    /// <summary>The characters' faces look along their +Z while the animator turns a head's -Z towards the look-at
    /// point, so the point is mirrored through the head: the face then turns to the target.</summary>
    private Vector3 GazePoint(Vector3 target)
    {
        var head = animator!.GetLookAtBone();
        return head is null ? target : 2f * head.position - target;
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        if (animator is null) return;
        if (!ikActive)
        {
            animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 0f);
            animator.SetIKRotationWeight(AvatarIKGoal.RightHand, 0f);
            animator.SetLookAtWeight(0f);
            return;
        }
        if (lookObj is not null && !lookObj.IsDestroyed)
        {
            animator.SetLookAtWeight(1f);
            animator.SetLookAtPosition(GazePoint(lookObj.position));
        }
        if (rightHandObj is not null && !rightHandObj.IsDestroyed)
        {
            animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 1f);
            animator.SetIKRotationWeight(AvatarIKGoal.RightHand, 1f);
            animator.SetIKPosition(AvatarIKGoal.RightHand, rightHandObj.position);
            animator.SetIKRotation(AvatarIKGoal.RightHand, rightHandObj.rotation);
        }
    }
}
