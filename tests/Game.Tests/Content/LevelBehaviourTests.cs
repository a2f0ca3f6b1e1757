/*
 * Adds three behaviours to the test level's JSON and follows them through a run: signals call
 * Shake and Paint, and an activation track switches Gaze. The scene objects they name, Cam and
 * Painted, are created before the host runs, so that the level can find them when it is built.
 * Destroying the level must then undo what it changed on objects that outlive it. A last group of
 * cases spoils the same JSON and reads it with LevelFileReader, without playing it.
 */
using System.Numerics;
using Engine;
using Game.Content;
using Game.Tests.Level;

namespace Game.Tests.Content;

/// <summary>Behaviours placed from a level file: signals call them, activation tracks switch them, and what they
/// change on shared objects goes back when the level goes.</summary>
public sealed class LevelBehaviourTests
{
    /// <summary>
    /// Gaze starts inactive, so only its track can switch it on. The block ends with the
    /// defaultPlayable line because it replaces that line in the test level.
    /// </summary>
    private const string Behaviours = """
        "behaviours": [
          { "name": "Shake", "type": "CameraShake", "target": "Cam", "shakeDuration": 0.3, "shakeAmount": 0.2 },
          { "name": "Paint", "type": "ChangeMaterial", "renderers": ["Painted"], "color": "#FF0000" },
          { "name": "Gaze", "type": "IKControl", "look": "Cam", "active": false }
        ],
        "defaultPlayable": "Main",
        """;

    /// <summary>
    /// Each Replace depends on the exact text of the test level and does nothing if that text is
    /// absent. The result shakes at 0.5 s, paints at 0.6 s and has Gaze on from 1 to 1.5 s, all
    /// before the first options at 2 s.
    /// </summary>
    private static readonly string Level = LevelWorld.TestLevel
        .Replace("\"defaultPlayable\": \"Main\",", Behaviours)
        .Replace("\"signals\": [{\"time\": 2, \"call\": \"ShowOptions\"}",
            "\"signals\": [{\"time\": 0.5, \"call\": \"CamerShake\", \"on\": \"Shake\"}, {\"time\": 0.6, \"call\": \"changeMaterial\", \"on\": \"Paint\"}, {\"time\": 2, \"call\": \"ShowOptions\"}")
        .Replace("\"tracks\": [{\"kind\": \"subtitle\"",
            "\"tracks\": [{\"kind\": \"activation\", \"target\": \"Gaze\", \"clips\": [{\"start\": 1, \"duration\": 0.5}]}, {\"kind\": \"subtitle\"");

    [Fact]
    public void SignalsAndTracks_DriveTheBehaviours_AndTheBossIsGivenBackWhenTheLevelGoes()
    {
        // Confirms that the signal replacement took effect; otherwise the test would run without
        // the calls it is about.
        Assert.Contains("\"on\": \"Shake\"", Level);
        using var w = new LevelWorld(level: Level);
        var camera = new GameObject("Cam");
        camera.transform.localPosition = new Vector3(0, 3, 5);
        var painted = new GameObject("Painted").AddComponent<MeshRenderer>();
        var original = painted.material;
        w.RunUntil(() => w.Controller.currentLevel is not null);

        // The shake runs from 0.5 to 0.8 s, so just after 0.52 the camera is off its place. By 1.2
        // s it must be back, the paint is done and Gaze is inside its clip; by 1.6 s the clip is
        // over.
        w.RunUntil(() => w.Main.time > 0.52);
        Assert.NotEqual(new Vector3(0, 3, 5), camera.transform.localPosition);
        w.RunUntil(() => w.Main.time > 1.2);
        Assert.Equal(new Vector3(0, 3, 5), camera.transform.localPosition);
        Assert.Equal(Color.FromHex("#FF0000"), painted.material.color);
        // The component is found on the boss's outfit object, which outlives the level, so it has
        // to be removed when the level goes.
        var gaze = w.Outfit.gameObject.GetComponent<IKControl>()!;
        Assert.True(gaze.enabled);
        Assert.Same(camera.transform, gaze.lookObj);
        w.RunUntil(() => w.Main.time > 1.6);
        Assert.False(gaze.enabled);

        UnityDestroy(w.Controller.currentLevel!.gameObject, w);
        Assert.Same(original, painted.material);
        Assert.Null(w.Outfit.gameObject.GetComponent<IKControl>());
    }

    [Fact]
    public void ASwappedMaterial_GoesBackToWhatTheRendererWoreAtTheSwap_NotWhenTheLevelWasBuilt()
    {
        using var w = new LevelWorld(level: Level);
        new GameObject("Cam");
        var painted = new GameObject("Painted").AddComponent<MeshRenderer>();
        var leftByThePreviousLevel = painted.material;
        w.RunUntil(() => w.Controller.currentLevel is not null);
        // The previous level gives its renderers back only after this one is built.
        var original = new Material(Color.FromHex("#FFFFFF"), "Original");
        // Put on after the level was built but before the paint signal at 0.6 s, so this is the
        // material the renderer wears at the swap and the one it must get back.
        painted.material = original;
        w.RunUntil(() => w.Main.time > 1.2);
        Assert.Equal(Color.FromHex("#FF0000"), painted.material.color);

        UnityDestroy(w.Controller.currentLevel!.gameObject, w);
        Assert.Same(original, painted.material);
        Assert.NotSame(leftByThePreviousLevel, painted.material);
    }

    /// <summary>
    /// Two frames are run after Destroy so that the removal and the clean-up it sets off are
    /// finished before the caller checks anything.
    /// </summary>
    private static void UnityDestroy(GameObject level, LevelWorld w)
    {
        EngineObject.Destroy(level);
        w.Host.RunFrames(2);
    }

    /// <summary>
    /// The indices follow the order in the JSON: Shake is behaviours[0], Paint behaviours[1] and
    /// Gaze behaviours[2]. The last two rows break the link from both sides: without its signal
    /// Shake is never used, and without "on" the signal calls a behaviour's method with no
    /// behaviour named.
    /// </summary>
    [Theory]
    [InlineData("\"type\": \"CameraShake\"", "\"type\": \"Earthquake\"", "behaviours[0].type: unknown behaviour 'Earthquake'")]
    [InlineData("\"on\": \"Shake\"", "\"on\": \"Wobble\"", "signals[0].on: names no behaviour of the level ('Wobble')")]
    [InlineData("\"call\": \"changeMaterial\"", "\"call\": \"Explode\"", "signals[1].call: a ChangeMaterial has no 'Explode' (it has: changeMaterial)")]
    [InlineData("\"color\": \"#FF0000\"", "\"color\": \"red\"", "behaviours[1].color: 'red' is not a #RRGGBB colour")]
    [InlineData("\"look\": \"Cam\"", "\"look\": null", "behaviours[2]: an IKControl needs look or hand")]
    [InlineData("\"shakeAmount\": 0.2", "\"shakeAmount\": 50", "behaviours[0].shakeAmount: must be 0..5")]
    [InlineData("{\"time\": 0.5, \"call\": \"CamerShake\", \"on\": \"Shake\"}, ", "", "behaviours[0]: 'Shake' is never called by a signal nor switched by a track")]
    [InlineData(", \"on\": \"Shake\"", "", "signals[0].on: 'CamerShake' is a behaviour's method")]
    public void ABrokenBehaviour_IsRefused_WithTheFileAndTheField(string from, string to, string expected)
    {
        var file = Path.Combine(Path.GetTempPath(), $"Level-{Guid.NewGuid():N}.json");
        File.WriteAllText(file, Level.Replace(from, to));
        var (level, problems) = LevelFileReader.Read(file);
        // Deleted before the checks, so a failing case leaves no file behind.
        File.Delete(file);
        Assert.Null(level);
        Assert.True(problems.Exists(p => p.StartsWith(file, StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal)), string.Join("\n", problems));
    }
}
