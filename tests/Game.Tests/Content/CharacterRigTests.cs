/*
 * Checks how the boss is put together: the bone list against the BossBones enum, the model's place
 * in the hierarchy and the reset of animated bones. Each test builds a new boss through
 * CharacterWorld, so changes to a pose do not carry over.
 */
using System.Numerics;
using Engine;
using Game.Content;

namespace Game.Tests.Content;

public class CharacterRigTests
{
    public static TheoryData<BossBones> AllBones => new(Enum.GetValues<BossBones>());

    [Theory]
    [MemberData(nameof(AllBones))]
    public void BossRig_ListsEachBossBoneOnce_OnTheObjectOfThatName(BossBones bone)
    {
        using var world = new CharacterWorld();

        // Single with a predicate fails both when the bone is missing and when it is listed twice.
        var entry = Assert.Single(world.Boss.Bones, b => b.name == bone);

        // The Parent bone is the exception to the naming rule: its object is called Boss_Parent.
        string expected = bone == BossBones.Parent ? nameof(ReferenceNames.Boss_Parent) : bone.ToString();
        Assert.Equal(expected, entry.gameObject!.name);
        Assert.True(entry.gameObject.transform.IsChildOf(world.Boss.Parent.transform));
    }

    [Fact]
    public void BossModel_IsTheBossObjectUnderBossParent_WithAnimatorAndOutfit()
    {
        using var world = new CharacterWorld();

        Assert.Equal(nameof(ReferenceNames.Boss), world.Boss.Model.name);
        Assert.Same(world.Boss.Parent.transform, world.Boss.Model.transform.parent);
        Assert.Same(world.Boss.Animator, world.Boss.Model.GetComponent<Animator>());
        Assert.Same(world.Boss.Outfit, VexaCustomization.Instance);
    }

    [Fact]
    public void ResetBones_PutsAnimatedBonesBackInTheirRestPose()
    {
        using var world = new CharacterWorld();
        var head = world.Boss.Bone(BossBones.Head)!.transform;
        var rest = head.localPosition;
        // Jumps to the end of the fall and freezes there; the two frames then put that pose on the
        // bones.
        world.Boss.Animator.Play(CharacterStates.Fall, 0, 1f);
        world.Boss.Animator.speed = 0f;
        world.Host.RunFrames(2);
        // An extra shift moves the head off its rest position even if the clip itself only rotates
        // it.
        head.localPosition += new Vector3(0f, 0.3f, 0f);

        world.Boss.Animator.enabled = false;
        world.Boss.Outfit.ResetBones();

        Assert.Equal(rest, head.localPosition);
        Assert.True(world.Boss.Bone(BossBones.Main)!.transform.localRotation.IsIdentity);
    }
}
