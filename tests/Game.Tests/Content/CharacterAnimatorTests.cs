/*
 * Checks the animation states of the generated characters, first that they exist and loop as
 * listed, then that three of them move the bones as their names promise. The pose tests start a
 * state on the boss, step the runtime in frames of a tenth of a second and read world positions of
 * bones. As the boss is built at the origin, heights can be compared with the floor at zero.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Content;

public class CharacterAnimatorTests
{
    /// <summary>
    /// Pairs each state with false for the boss and true for Tovrin, so both controllers are held
    /// to the same list.
    /// </summary>
    public static TheoryData<string, bool> States()
    {
        var data = new TheoryData<string, bool>();
        foreach (var state in CharacterStates.All)
        {
            data.Add(state, false);
            data.Add(state, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void EveryStateExists_AndLoopsOnlyWhenListedAsLooping(string state, bool tovrin)
    {
        using var world = new CharacterWorld();
        var animator = tovrin ? CharacterKit.BuildTovrin(null).GetComponent<Animator>()! : world.Boss.Animator;

        var found = animator.runtimeAnimatorController!.FindState(state);

        Assert.NotNull(found);
        Assert.NotNull(found.motion);
        Assert.Equal(CharacterStates.Looping.Contains(state), found.isLooping);
    }

    [Fact]
    public void Walk_SwingsTheFeetForwardAndBackInTurn()
    {
        using var world = new CharacterWorld();
        var left = world.Boss.Bone(BossBones.LeftFoot)!.transform;
        var right = world.Boss.Bone(BossBones.RightFoot)!.transform;
        world.Boss.Animator.Play(CharacterStates.Walk);
        // One frame has to run before the start positions are read, because Play alone does not
        // yet show the first walking pose on the bones.
        world.Host.RunFrame();
        float leftAtStart = left.position.Z, rightAtStart = right.position.Z;

        world.Host.RunSeconds(0.5);

        // The signs are opposite: within half a second the left foot must lose more than 0.2 in z
        // while the right foot gains more than 0.2.
        Assert.True(leftAtStart - left.position.Z > 0.2f, $"left foot went from z {leftAtStart} to {left.position.Z}");
        Assert.True(right.position.Z - rightAtStart > 0.2f, $"right foot went from z {rightAtStart} to {right.position.Z}");
    }

    [Fact]
    public void Sit_EndsWithTheHipsOnTheSeat_AndTheFeetOnTheFloor()
    {
        using var world = new CharacterWorld();
        world.Boss.Animator.Play(CharacterStates.Sit);

        world.Host.RunSeconds(1.5);

        float hips = world.Boss.Bone(BossBones.Main)!.transform.position.Y;
        // The hip bone is measured relative to the seat, so a changed SeatHeight moves the
        // expectation with it; the feet below are measured from the floor.
        Assert.InRange(hips - LegPoses.SeatHeight, 0.05f, 0.15f);
        Assert.InRange(world.Boss.Bone(BossBones.LeftFoot)!.transform.position.Y, 0.05f, 0.11f);
        Assert.InRange(world.Boss.Bone(BossBones.RightFoot)!.transform.position.Y, 0.05f, 0.11f);
    }

    [Fact]
    public void Fall_EndsFlatOnTheBack_WithTheHeadBehindTheFeet()
    {
        using var world = new CharacterWorld();
        world.Boss.Animator.Play(CharacterStates.Fall);

        world.Host.RunSeconds(2);

        var head = world.Boss.Bone(BossBones.Head)!.transform.position;
        var feet = world.Boss.Bone(BossBones.LeftFoot)!.transform.position;
        Assert.InRange(head.Y, 0f, 0.35f);
        Assert.InRange(feet.Y, 0f, 0.35f);
        // Low head and feet alone would also fit a fall on the face; the head lying over one unit
        // further towards negative z settles the direction.
        Assert.True(head.Z < feet.Z - 1f, $"head at z {head.Z}, feet at z {feet.Z}");
    }
}
