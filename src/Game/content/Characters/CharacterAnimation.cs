/*
 * Gives a built rig its animator and the controller that animator plays. Attach adds the
 * component, hands it the head, hand and foot bones, then makes a RestPose from the model and
 * passes it to a controller factory. The overload taking a name uses BuildController as that
 * factory; the other lets a caller supply a different set of states. The rig has to be built
 * before either is called.
 */
using Engine;

namespace Game.Content;

/// <summary>The animator every character gets: one state per <see cref="CharacterStates"/> name, each with its own clip.</summary>
public static class CharacterAnimation
{
    /// <summary>
    /// The state names match CharacterStates.All one for one, but nothing links them, so a name
    /// added there needs its own AddState here. One rest pose is shared by the clips, which keeps
    /// them fitted to the same rig.
    /// </summary>
    public static AnimatorController BuildController(string name, RestPose rest)
    {
        var controller = new AnimatorController(name);
        var idle = controller.AddState(CharacterStates.Idle, LocomotionClips.Idle(rest));
        controller.AddState(CharacterStates.Walk, LocomotionClips.Walk(rest));
        controller.AddState(CharacterStates.Run, LocomotionClips.Run(rest));
        controller.AddState(CharacterStates.Talk, ExpressionClips.Talk(rest));
        controller.AddState(CharacterStates.React, ExpressionClips.React(rest));
        controller.AddState(CharacterStates.Laugh, ExpressionClips.Laugh(rest));
        controller.AddState(CharacterStates.Fall, ActionClips.Fall(rest));
        controller.AddState(CharacterStates.Dance, ActionClips.Dance(rest));
        controller.AddState(CharacterStates.Sit, ActionClips.Sit(rest));
        controller.AddState(CharacterStates.Point, ActionClips.Point(rest));
        controller.AddState(CharacterStates.Drink, ActionClips.Drink(rest));
        controller.AddState(CharacterStates.Sleep, ActionClips.Sleep(rest));
        controller.AddState(CharacterStates.Cheer, ExpressionClips.Cheer(rest));
        controller.AddState(CharacterStates.Angry, ExpressionClips.Angry(rest));
        MiniGameStates.AddTo(controller, rest);
        controller.defaultState = idle;
        return controller;
    }

    /// <summary>Adds the animator to the model, its IK bones set to the rig's.</summary>
    public static Animator Attach(CharacterBones bones, RigMeasures measures, string controllerName) =>
        Attach(bones, measures, rest => BuildController(controllerName, rest));

    /// <summary>Adds the animator with a controller of its own, made from the rig's rest pose.</summary>
    public static Animator Attach(CharacterBones bones, RigMeasures measures, Func<RestPose, AnimatorController> controller)
    {
        var animator = bones.Model.gameObject.AddComponent<Animator>();
        animator.headBone = bones.Head;
        animator.leftHandBone = bones.HandL;
        animator.rightHandBone = bones.HandR;
        animator.leftFootBone = bones.LeftFoot;
        animator.rightFootBone = bones.RightFoot;
        // The factory runs here, after the bones are assigned, because its clips need the rest
        // pose of this particular model.
        animator.runtimeAnimatorController = controller(new RestPose(bones.Model, measures));
        return animator;
    }
}
