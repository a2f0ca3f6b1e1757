/*
 * Lists, for each mini-game, the names its level file has to supply and the signals its intro may
 * raise. BonusLevelFileReader looks up the file's game here and reports each listed point, tuning
 * value or sound that is missing. A name the game's builder reads therefore belongs in its entry,
 * or its absence goes unreported until the level is built.
 */
namespace Game.Content;

/// <summary>What a bonus level file must give each mini-game: named points, tuning values, sounds, and the signals its
/// intro may raise, and whether it walks an authored path.</summary>
public sealed record MiniGameSchema(string Game, string[] Points, string[] Tuning, string[] Sounds, string[] Signals, bool Path = false);

public static class MiniGameSchemas
{
    /// <summary>
    /// These constants are the exact strings a file writes in its game field. Lookup is ordinal, so
    /// "rope" does not find "Rope".
    /// </summary>
    public const string Rope = "Rope";
    public const string BenchPress = "BenchPress";
    public const string Shock = "Shock";
    public const string MoneyGun = "MoneyGun";
    public const string Punching = "Punching";
    public const string Sneak = "Sneak";

    /// <summary>
    /// The constant serves as both key and Game, which keeps the name in messages equal to the one
    /// looked up. Signals use nameof, so renaming the controller method changes the accepted
    /// signal, and files that use the old name are then reported. An empty array means that nothing
    /// of that kind is required or, for signals, allowed.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, MiniGameSchema> All = new Dictionary<string, MiniGameSchema>(StringComparer.Ordinal)
    {
        [Rope] = new(Rope,
            ["rotateLeft", "rotateRight", "vexaSuccess", "ropeStart", "ropeEnd", "goal", "hangingRope"],
            ["vexaSpeed", "vexaRotationSpeed", "barFill", "ropeBones", "ropeSag", "ropeThickness", "loadDepth", "goalRadius",
                "hangingBones", "hangingLength", "RigidbodyMass", "ColliderRadius", "JointSpring", "JointDamper"],
            [],
            [nameof(RopeController.SwitchControlToVexa)]),
        [BenchPress] = new(BenchPress,
            ["upPoint0", "upPoint1", "downPoint0", "downPoint1", "posePosition"],
            ["barFill", "zoneHeight", "barbellRadius"],
            [],
            []),
        [Shock] = new(Shock,
            ["sparks", "laugh", "confetti"],
            ["shockRange", "barFill", "swingDegrees", "swingSeconds"],
            ["evilLaugh", "vexaElectric", "shockWave"],
            []),
        [MoneyGun] = new(MoneyGun,
            ["gun", "celebration"],
            ["levelTimer", "fill", "animatorSpeed", "barFill", "dragSpeed", "sprayReach", "sprayWidth"],
            [],
            []),
        [Punching] = new(Punching,
            ["bag", "bagHook", "target1", "target2", "hitRotation", "explosion"],
            ["forceValue", "barSpeed", "barFill", "bagMass", "patrolSpeed", "explosionRadius", "explosionForce"],
            ["hit"],
            []),
        [Sneak] = new(Sneak,
            ["vexaStart", "goal", "cameraTrigger", "cameraTarget", "target1", "target2", "hitRotation", "sneakCamera", "vexaCamera",
                "vexaFrontCam", "tovrinFrontCam"],
            ["stopTime", "stopingTime", "patrolSpeed", "glideSpeed", "glideFieldOfView", "goalRadius", "triggerRadius", "closeUpFieldOfView"],
            ["hit", "fail", "step", "glide"],
            [nameof(SneakGameController.PauseTimeLine)],
            Path: true),
    };
}
