/*
 * Drives small scene components in a headless engine and checks what they leave on the animator,
 * renderers, directors and object names. Each test starts a Runtime before it creates its first
 * GameObject, either itself or through Character. The IK and menu tests then advance a
 * HeadlessHost, because those components act as frames pass, while the material and renaming tests
 * call their methods directly and run no frames. Character and Cut build the animated figure and
 * the menu's timelines in code, so every expected number can be traced to this class.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Presentation;

/// <summary>Material swaps, the look-at and hand IK, the main menu's cut sequence and the renaming tools.</summary>
public class SmallBehaviourTests
{
    private static (HeadlessHost Host, Animator Animator, IKControl Ik) Character()
    {
        var runtime = Runtime.StartNew();
        var host = new HeadlessHost(runtime);
        var idle = new AnimationClip("Idle") { isLooping = true };
        // Both keys hold the same position, so the looping clip moves nothing and the IK results
        // can be compared exactly.
        idle.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero), new TransformKey(1, Vector3.Zero));
        var controller = new AnimatorController("Character");
        controller.AddState("Idle", idle);
        var root = new GameObject("Character");
        // The head's height of 1.6 is the pivot for the mirrored look-at point; targets are placed
        // at the same height so that only X changes sign.
        new GameObject("Head", root.transform).transform.localPosition = new Vector3(0, 1.6f, 0);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (host, animator, root.AddComponent<IKControl>());
    }

    [Fact]
    public void IKControl_LooksAndReaches_WhileActive_AndLetsGoWhenCleared()
    {
        var (host, animator, ik) = Character();
        var target = new GameObject("Target").transform;
        target.position = new Vector3(2, 1.6f, 0);
        ik.lookObj = target;
        ik.rightHandObj = target;
        ik.ikActive = true;
        host.RunFrames(2);
        Assert.Equal(1f, animator.GetLookAtWeight());
        Assert.Equal(1f, animator.GetIKPositionWeight(AvatarIKGoal.RightHand));
        Assert.Equal(target.position, animator.GetIKPosition(AvatarIKGoal.RightHand));
        // The face (+Z) turns to the target: the animator is given the point mirrored through the head.
        Assert.Equal(new Vector3(-2, 1.6f, 0), animator.GetLookAtPosition());

        // Both targets stay assigned, so the drop to zero comes from the flag alone.
        ik.ikActive = false;
        host.RunFrames(1);
        Assert.Equal((0f, 0f, 0f), (animator.GetLookAtWeight(), animator.GetIKPositionWeight(AvatarIKGoal.RightHand), animator.GetIKRotationWeight(AvatarIKGoal.RightHand)));
    }

    [Fact]
    public void IKControl_SwitchedOffOrRemoved_LetsGoOfItsTargets()
    {
        var (host, animator, ik) = Character();
        var target = new GameObject("Target").transform;
        target.position = new Vector3(2, 1.6f, 0);
        (ik.lookObj, ik.rightHandObj, ik.ikActive) = (target, target, true);
        host.RunFrames(2);
        // Only enabled changes here. ikActive and the targets keep their values, which is why
        // switching the component on again restores the weight without assigning anything.
        ik.enabled = false;
        host.RunFrames(1);
        Assert.Equal((0f, 0f, 0f), (animator.GetLookAtWeight(), animator.GetIKPositionWeight(AvatarIKGoal.RightHand), animator.GetIKRotationWeight(AvatarIKGoal.RightHand)));

        ik.enabled = true;
        host.RunFrames(1);
        Assert.Equal(1f, animator.GetLookAtWeight());
        // The weight was just seen at 1, so the zeros below are the work of the removal and not
        // left over from the earlier switch-off.
        EngineObject.Destroy(ik);
        host.RunFrames(1);
        Assert.Equal((0f, 0f), (animator.GetLookAtWeight(), animator.GetIKPositionWeight(AvatarIKGoal.RightHand)));
    }

    [Fact]
    public void IKControl_ActiveWithoutTargets_LeavesTheWeightsAsTheyWere()
    {
        var (host, animator, ik) = Character();
        // 0.4 and 0.3 are neither the active weight 1 nor the released weight 0, so a write of
        // either value would show.
        animator.SetLookAtWeight(0.4f);
        animator.SetIKPositionWeight(AvatarIKGoal.RightHand, 0.3f);
        ik.ikActive = true;
        host.RunFrames(2);
        Assert.Equal((0.4f, 0.3f), (animator.GetLookAtWeight(), animator.GetIKPositionWeight(AvatarIKGoal.RightHand)));
    }

    [Fact]
    public void ChangeMaterial_GivesEachRendererItsOwnCopy()
    {
        Runtime.StartNew();
        var a = new GameObject("A").AddComponent<MeshRenderer>();
        var b = new GameObject("B").AddComponent<MeshRenderer>();
        var change = new GameObject("Change").AddComponent<ChangeMaterial>();
        change._renderer = [a, b];
        change._material = new Material(Color.FromHex("#FF0000"), "Red");
        change.changeMaterial();
        Assert.Equal(Color.FromHex("#FF0000"), a.material.color);
        // The renderers must not share an instance, and neither may hold the source asset, or a
        // tint through one would spread to the others.
        Assert.NotSame(a.material, b.material);
        Assert.NotSame(change._material, a.material);
    }

    private static PlayableDirector Cut(string name)
    {
        var go = new GameObject(name);
        // The object is inactive before the director is added, and playOnAwake is off, so a cut
        // stays idle until the menu picks it. The test can then recognise the running cut by
        // activeSelf.
        go.SetActive(false);
        var director = go.AddComponent<PlayableDirector>();
        director.playOnAwake = false;
        var asset = new TimelineAsset { name = name };
        // The timeline has no tracks to take a length from, so it is given three seconds outright.
        asset.durationMode = TimelineDurationMode.FixedLength;
        asset.fixedDuration = 3;
        director.playableAsset = asset;
        return director;
    }

    [Fact]
    public void MainMenuTimeline_OpensWithAnOpeningCut_OncePerRun_ThenRegularCuts()
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 2 });
        var host = new HeadlessHost(runtime);
        var menu = new GameObject("MenuSettings").AddComponent<MenuSettings>();
        MainMenuTimeline Menu()
        {
            var go = new GameObject("Background");
            // The object stays inactive until both lists are filled, so the component's start-up
            // callbacks never meet missing directors.
            go.SetActive(false);
            var timeline = go.AddComponent<MainMenuTimeline>();
            timeline.startDirector = [Cut("Open0"), Cut("Open1")];
            timeline.directors = [Cut("Cut0"), Cut("Cut1"), Cut("Cut2")];
            go.SetActive(true);
            return timeline;
        }

        var first = Menu();
        host.RunFrames(1);
        // Membership is checked rather than a particular cut, so the test does not depend on which
        // one the seed picks.
        Assert.Contains(first.currentPlayable, first.startDirector);
        Assert.True(first.currentPlayable!.gameObject.activeSelf);
        Assert.True(menu.isFirstCutShown);

        first.NextCut();
        Assert.Contains(first.currentPlayable, first.directors);
        // Counted over both lists: exactly one active cut means NextCut also switched the opening
        // cut off.
        Assert.Single(first.directors.Concat(first.startDirector), d => d.gameObject.activeSelf);

        // The second menu finds the same MenuSettings with isFirstCutShown already true, so it
        // skips startDirector.
        var second = Menu();
        host.RunFrames(1);
        Assert.Contains(second.currentPlayable, second.directors);
        Assert.Same(second.directors[second.index], second.currentPlayable);
    }

    [Fact]
    public void AuthoringTools_RenameAsTheyAreAsked()
    {
        Runtime.StartNew();
        var root = new GameObject("Rig");
        var bone = new GameObject("mixamorig:Head", root.transform);
        new GameObject("Hidden", root.transform).SetActive(false);
        var helper = root.AddComponent<EditorHelper>();
        helper.allBones = [bone.transform];
        helper.Rename();
        Assert.Equal("Head", bone.name);

        var names = root.AddComponent<ChangeName>();
        names.Parent = root;
        names.ChangeNames();
        // The root comes first, then its child. The inactive "Hidden" is absent, so only active
        // transforms are collected.
        Assert.Equal(["Vexa:Rig", "Vexa:Head"], names.transformsVexa.Select(t => t.gameObject.name));

        var button = new GameObject("Button");
        var label = new GameObject("Number", button.transform).AddComponent<Text>();
        var ui = button.AddComponent<LevelUI>();
        var list = root.AddComponent<EditorGenerateLevelsList>();
        // The button sits at index 1 and so gets number 2 in its name, label and level. "Other"
        // has neither LevelUI nor Text, yet still takes up a number.
        list.allLevels = [new GameObject("Other"), button];
        list.RenameLevels();
        Assert.Equal(("Level_2", "2", 2), (button.name, label.text, ui.level));
    }
}
