using Engine;

namespace Game.Content;

/// <summary>
/// A built boss: <see cref="Parent"/> is "Boss_Parent", <see cref="Model"/> the "Boss" object with the animator and the
/// outfit, <see cref="Bones"/> one entry per <see cref="BossBones"/> value for the scene references.
/// </summary>
public sealed record BossRig(GameObject Parent, GameObject Model, VexaCustomization Outfit, Animator Animator, List<VexaBonesReference> Bones)
{
    public GameObject? Bone(BossBones bone)
    {
        foreach (var entry in Bones)
            if (entry.name == bone) return entry.gameObject;
        return null;
    }
}
