using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Engine;

/// <summary>
/// Inverse kinematics on simple rigs of named transforms. Each limb goal moves a two-bone chain: the end bone
/// (<see cref="leftHandBone"/>, <see cref="rightHandBone"/>, <see cref="leftFootBone"/>, <see cref="rightFootBone"/>),
/// its parent (forearm, shin) and its grandparent (upper arm, thigh). Look-at turns <see cref="headBone"/>'s forward
/// (-Z) towards the look-at position. Unset bone fields are found below the animator by the default names
/// "Head", "HandL", "HandR", "LeftFoot", "RightFoot". Goals and weights persist until changed; IK is applied on top of
/// the frame's pose, and taken off again before the next frame's pose, so it never accumulates.
/// </summary>
public sealed partial class Animator
{
    public const string DefaultHeadBoneName = "Head";
    public const string DefaultLeftHandBoneName = "HandL";
    public const string DefaultRightHandBoneName = "HandR";
    public const string DefaultLeftFootBoneName = "LeftFoot";
    public const string DefaultRightFootBoneName = "RightFoot";

    private static readonly ConcurrentDictionary<Type, bool> HasIKHook = new();

    public Transform? headBone;
    public Transform? leftHandBone;
    public Transform? rightHandBone;
    public Transform? leftFootBone;
    public Transform? rightFootBone;

    private readonly IKGoal[] _goals = [IKGoal.Identity, IKGoal.Identity, IKGoal.Identity, IKGoal.Identity];
    private readonly Transform?[] _foundBones = new Transform?[5];
    private readonly bool[] _searchedBones = new bool[5];
    private readonly PoseRestore[] _restore = new PoseRestore[16];
    private int _restoreCount;
    private Vector3 _lookAtPosition;
    private float _lookAtWeight;
    private float _lookAtHeadWeight = 1f;
    private float _lookAtClampWeight = 0.5f;

    public void SetLookAtPosition(Vector3 lookAtPosition) => _lookAtPosition = lookAtPosition;

    public void SetLookAtWeight(float weight) => _lookAtWeight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Body and eyes weights are accepted for compatibility; the simple rigs turn only the head.
    /// <paramref name="clampWeight"/> limits the turn: 0 none, 0.5 at most 90 degrees, 1 no turn.</summary>
    public void SetLookAtWeight(float weight, float bodyWeight, float headWeight = 1f, float eyesWeight = 0f, float clampWeight = 0.5f)
    {
        _lookAtWeight = Math.Clamp(weight, 0f, 1f);
        _lookAtHeadWeight = Math.Clamp(headWeight, 0f, 1f);
        _lookAtClampWeight = Math.Clamp(clampWeight, 0f, 1f);
    }

    public void SetIKPosition(AvatarIKGoal goal, Vector3 goalPosition) => _goals[(int)goal].Position = goalPosition;

    public void SetIKRotation(AvatarIKGoal goal, Quaternion goalRotation) => _goals[(int)goal].Rotation = goalRotation;

    public void SetIKPositionWeight(AvatarIKGoal goal, float value) => _goals[(int)goal].PositionWeight = Math.Clamp(value, 0f, 1f);

    public void SetIKRotationWeight(AvatarIKGoal goal, float value) => _goals[(int)goal].RotationWeight = Math.Clamp(value, 0f, 1f);

    public Vector3 GetIKPosition(AvatarIKGoal goal) => _goals[(int)goal].Position;

    public Quaternion GetIKRotation(AvatarIKGoal goal) => _goals[(int)goal].Rotation;

    public float GetIKPositionWeight(AvatarIKGoal goal) => _goals[(int)goal].PositionWeight;

    public float GetIKRotationWeight(AvatarIKGoal goal) => _goals[(int)goal].RotationWeight;

    public float GetLookAtWeight() => _lookAtWeight;

    public Vector3 GetLookAtPosition() => _lookAtPosition;

    /// <summary>The end bone a goal moves (its parent and grandparent complete the chain), or null if the rig has none.</summary>
    public Transform? GetIKBone(AvatarIKGoal goal) => Bone((int)goal);

    public Transform? GetLookAtBone() => Bone(4);

    private void RunIKPass()
    {
        var components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { isActiveAndEnabled: true } behaviour || behaviour == this) continue;
            if (!HasIKHook.GetOrAdd(behaviour.GetType(), static type => OverridesIKHook(type))) continue;
            try
            {
                behaviour.OnAnimatorIK(0);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        ApplyIK();
    }

    private void ApplyIK()
    {
        _restoreCount = 0;
        for (int g = 0; g < _goals.Length; g++)
        {
            ref var goal = ref _goals[g];
            if (goal.PositionWeight <= 0f && goal.RotationWeight <= 0f) continue;
            var end = Bone(g);
            var lower = end?.parent;
            var upper = lower?.parent;
            if (end is null || lower is null || upper is null) continue;
            Remember(upper);
            Remember(lower);
            Remember(end);
            if (goal.PositionWeight > 0f)
                TwoBoneIK.Solve(upper, lower, end, Vector3.Lerp(end.position, goal.Position, goal.PositionWeight));
            if (goal.RotationWeight > 0f)
                end.rotation = Quaternion.Slerp(end.rotation, goal.Rotation, goal.RotationWeight);
        }
        float look = _lookAtWeight * _lookAtHeadWeight;
        if (look > 0f && Bone(4) is { } head)
        {
            Remember(head);
            TwoBoneIK.LookAt(head, _lookAtPosition, look, MathF.PI * (1f - _lookAtClampWeight));
        }
        for (int i = 0; i < _restoreCount; i++) _restore[i].After = _restore[i].Bone.localRotation;
    }

    /// <summary>Takes last frame's IK off the bones it moved, unless something else has set them since.</summary>
    private void RestoreIKPose()
    {
        for (int i = _restoreCount - 1; i >= 0; i--)
        {
            ref var entry = ref _restore[i];
            if (!entry.Bone.IsDestroyed && entry.Bone.localRotation == entry.After) entry.Bone.localRotation = entry.Before;
        }
        _restoreCount = 0;
    }

    private void Remember(Transform bone)
    {
        for (int i = 0; i < _restoreCount; i++)
            if (ReferenceEquals(_restore[i].Bone, bone)) return;
        if (_restoreCount == _restore.Length) return;
        _restore[_restoreCount++] = new PoseRestore { Bone = bone, Before = bone.localRotation };
    }

    /// <summary>Bone slot: the goal's value for limbs (0..3), 4 for the head.</summary>
    private Transform? Bone(int slot)
    {
        var assigned = slot switch
        {
            (int)AvatarIKGoal.LeftHand => leftHandBone,
            (int)AvatarIKGoal.RightHand => rightHandBone,
            (int)AvatarIKGoal.LeftFoot => leftFootBone,
            (int)AvatarIKGoal.RightFoot => rightFootBone,
            _ => headBone,
        };
        if (assigned is { IsDestroyed: false }) return assigned;
        var found = _foundBones[slot];
        if (found is { IsDestroyed: false }) return found;
        if (_searchedBones[slot]) return null;
        _searchedBones[slot] = true;
        string boneName = slot switch
        {
            (int)AvatarIKGoal.LeftHand => DefaultLeftHandBoneName,
            (int)AvatarIKGoal.RightHand => DefaultRightHandBoneName,
            (int)AvatarIKGoal.LeftFoot => DefaultLeftFootBoneName,
            (int)AvatarIKGoal.RightFoot => DefaultRightFootBoneName,
            _ => DefaultHeadBoneName,
        };
        return _foundBones[slot] = FindDescendant(transform, boneName);
    }

    private void ClearIKBones()
    {
        Array.Clear(_foundBones);
        Array.Clear(_searchedBones);
    }

    private static Transform? FindDescendant(Transform parent, string boneName)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.gameObject.name == boneName) return child;
            var deeper = FindDescendant(child, boneName);
            if (deeper is not null) return deeper;
        }
        return null;
    }

    private static bool OverridesIKHook(Type type)
    {
        var method = type.GetMethod(nameof(OnAnimatorIK), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(int)]);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }

    private struct IKGoal
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public float PositionWeight;
        public float RotationWeight;

        public static IKGoal Identity => new() { Rotation = Quaternion.Identity };
    }

    private struct PoseRestore
    {
        public Transform Bone;
        public Quaternion Before;
        public Quaternion After;
    }
}
