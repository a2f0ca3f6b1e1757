/*
 * Names the mini-games' animator states and parameters and wires them into a character's
 * controller. AddTo creates the states from the clip builders, then the parameters and the
 * transitions, and hands over to AddPartyMoves for the dances, outcomes and boxing. Small helpers
 * add the transitions that can start from any state, one helper for each kind of condition. The
 * controller must already hold the Dance, Cheer, Angry and Point states, because they are looked
 * up here as targets. States that get no transition are entered by name, which Known can check
 * beforehand.
 */
using Engine;

namespace Game.Content;

/// <summary>
/// The mini-games' animator states and parameters, added to both characters' controller: triggers that throw into a
/// fall, a dance or a scream from any state, the bench's "Start", "Speed" and "Pose", and states the mini-games play
/// by name.
/// </summary>
public static class MiniGameStates
{
    /// <summary>
    /// Each of these names serves as the state's key in the controller and as the name of its clip,
    /// so both follow when a constant changes.
    /// </summary>
    public const string RopeWalk = "RopeWalk";
    public const string FallLeft = "FallLeft";
    public const string FallRight = "FallRight";
    public const string Scream = "Scream";
    public const string BenchLie = "BenchLie";
    public const string BenchLift = "BenchLift";
    public const string Pose = "Pose";
    public const string Shock1 = "Shock1";
    public const string Shock2 = "Shock2";
    public const string EvilLaugh = "EvilLaugh";
    public const string Dance2 = "Dance2";
    public const string Guard = "Guard";
    public const string Punch = "Punch";
    public const string Hit = "Hit";

    /// <summary>
    /// Parameter names, added separately from states, so a text may appear in both sets: "Pose" is
    /// a state and a bool, and the falls and the scream use their state name as their trigger.
    /// </summary>
    public const string DanceTrigger = "Dance";
    public const string StartBool = "Start";
    public const string SpeedFloat = "Speed";
    public const string PoseBool = "Pose";
    public const string VexaDanceInt = "VexaDance";
    public const string TovrinDanceInt = "TovrinDance";
    public const string PassBool = "Pass";
    public const string FailBool = "Fail";
    public const string BoxingTrigger = "Boxing";
    public const string TovrinKnowsBool = "TovrinKnows";

    /// <summary>
    /// Must list each state that AddTo and AddPartyMoves create. Known searches this array and not
    /// the controller, so a state left out would be reported as unknown even though it can be
    /// played. Parameter names do not belong here.
    /// </summary>
    public static readonly string[] All = [RopeWalk, FallLeft, FallRight, Scream, BenchLie, BenchLift, Pose, Shock1, Shock2, EvilLaugh, Dance2, Guard, Punch, Hit];

    /// <summary>A state either character's controller holds.</summary>
    public static bool Known(string state) => Array.IndexOf(All, state) >= 0 || Array.IndexOf(CharacterStates.All, state) >= 0;

    /// <summary>
    /// States come first because the transitions need the objects AddState returns. Results that
    /// are not kept, such as the rope walk and the shocks, belong to states without a transition of
    /// their own.
    /// </summary>
    public static void AddTo(AnimatorController controller, RestPose rest)
    {
        controller.AddState(RopeWalk, MiniGameClips.RopeWalk(rest));
        var fallLeft = controller.AddState(FallLeft, MiniGameClips.Fall(rest, FallLeft, 1f));
        var fallRight = controller.AddState(FallRight, MiniGameClips.Fall(rest, FallRight, -1f));
        var scream = controller.AddState(Scream, MiniGameClips.Scream(rest));
        var lie = controller.AddState(BenchLie, MiniGameClips.BenchLie(rest));
        var lift = controller.AddState(BenchLift, MiniGameClips.BenchLift(rest));
        var pose = controller.AddState(Pose, MiniGameClips.Pose(rest));
        controller.AddState(Shock1, MiniGameClips.Shock(rest, Shock1, 1));
        controller.AddState(Shock2, MiniGameClips.Shock(rest, Shock2, 2));
        controller.AddState(EvilLaugh, MiniGameClips.EvilLaugh(rest));

        Trigger(controller, FallLeft, fallLeft);
        Trigger(controller, FallRight, fallRight);
        Trigger(controller, Scream, scream);
        // The dance state is not created here but found. The null-forgiving mark checks nothing at
        // run time, so the character's own states have to be added before this call.
        Trigger(controller, DanceTrigger, controller.FindState(CharacterStates.Dance)!);

        controller.AddParameter(StartBool, AnimatorControllerParameterType.Bool);
        // The press plays forward at normal speed until a game sets another value; a negative one
        // runs it back towards the chest.
        controller.AddParameter(SpeedFloat, AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddParameter(PoseBool, AnimatorControllerParameterType.Bool);
        lift.speedParameter = SpeedFloat;
        // The press can be started only from lying on the bench. It needs no blend time, since the
        // lift's first arm pose is the one held while lying.
        var press = lie.AddTransition(lift);
        press.duration = 0f;
        press.AddCondition(AnimatorConditionMode.If, 0f, StartBool);
        var flex = controller.AddAnyStateTransition(pose);
        flex.duration = 0.2f;
        flex.AddCondition(AnimatorConditionMode.If, 0f, PoseBool);
        AddPartyMoves(controller, rest);
    }

    /// <summary>The money gun's dances and outcomes (each dancer has its own dance number) and the boxing moves.</summary>
    private static void AddPartyMoves(AnimatorController controller, RestPose rest)
    {
        // Reused as dance number 1, next to the new disco state as number 2.
        var dance = controller.FindState(CharacterStates.Dance)!;
        var disco = controller.AddState(Dance2, PartyClips.Disco(rest));
        var guard = controller.AddState(Guard, PartyClips.Guard(rest));
        var punch = controller.AddState(Punch, PartyClips.Punch(rest));
        // No transition leads here, so this state is played by name.
        controller.AddState(Hit, PartyClips.Hit(rest));
        // One controller gets both dancers' parameters and answers to either: 1 starts the first
        // dance and 2 the disco, while other numbers match no condition.
        foreach (var number in new[] { VexaDanceInt, TovrinDanceInt })
        {
            controller.AddParameter(number, AnimatorControllerParameterType.Int);
            Equals(controller, number, 1, dance);
            Equals(controller, number, 2, disco);
        }
        controller.AddParameter(PassBool, AnimatorControllerParameterType.Bool);
        controller.AddParameter(FailBool, AnimatorControllerParameterType.Bool);
        When(controller, PassBool, controller.FindState(CharacterStates.Cheer)!);
        When(controller, FailBool, controller.FindState(CharacterStates.Angry)!);
        // The sneak's patrol heard her: he points her out.
        controller.AddParameter(TovrinKnowsBool, AnimatorControllerParameterType.Bool);
        When(controller, TovrinKnowsBool, controller.FindState(CharacterStates.Point)!);
        controller.AddParameter(BoxingTrigger, AnimatorControllerParameterType.Trigger);
        var jab = controller.AddAnyStateTransition(punch);
        jab.duration = 0.05f;
        // Lets a new Boxing trigger restart the punch while one is still playing, so quick hits
        // are not lost. The short blend of 0.05 keeps the jab snappy.
        jab.canTransitionToSelf = true;
        jab.AddCondition(AnimatorConditionMode.If, 0f, BoxingTrigger);
        // Needs no parameter: exit time 1 is the end of the clip, so the whole 0.4 second jab
        // plays before a 0.1 second blend into the guard.
        var back = punch.AddTransition(guard);
        back.hasExitTime = true;
        back.exitTime = 1f;
        back.duration = 0.1f;
    }

    /// <summary>
    /// Blends into the state from anywhere when the int parameter equals the value, which is passed
    /// as the condition's threshold. The caller adds the parameter.
    /// </summary>
    private static void Equals(AnimatorController controller, string parameter, int value, AnimatorState state)
    {
        var t = controller.AddAnyStateTransition(state);
        t.duration = 0.2f;
        t.AddCondition(AnimatorConditionMode.Equals, value, parameter);
    }

    /// <summary>
    /// Does the same for a bool that is true. It does not add the parameter either, so each call
    /// follows an AddParameter.
    /// </summary>
    private static void When(AnimatorController controller, string parameter, AnimatorState state)
    {
        var t = controller.AddAnyStateTransition(state);
        t.duration = 0.2f;
        t.AddCondition(AnimatorConditionMode.If, 0f, parameter);
    }

    /// <summary>
    /// Unlike the two helpers above, this one adds its parameter itself, so callers must not add
    /// the same name again.
    /// </summary>
    private static void Trigger(AnimatorController controller, string parameter, AnimatorState state)
    {
        controller.AddParameter(parameter, AnimatorControllerParameterType.Trigger);
        var t = controller.AddAnyStateTransition(state);
        t.duration = 0.15f;
        t.AddCondition(AnimatorConditionMode.If, 0f, parameter);
    }
}
