/*
 * Tests the LevelAuthoring component inside a LevelWorld, whose content folder holds the level
 * file being edited. Watch adds the component and Save overwrites Level0.json; the host then runs
 * for a while so that the change can be noticed, and the tests look at the current level, the
 * toast and the restart count.
 */
using Engine;
using Game.Content;
using Game.Tests.Level;

namespace Game.Tests.Content;

/// <summary>The watcher of the authoring loop: a saved level plays again in place; a broken save is shown on the
/// toast line and in the log while the level on screen plays on.</summary>
public sealed class LevelAuthoringTests
{
    /// <summary>
    /// The level is fixed at 0 to match the Level0.json that Save writes. The fields are set before
    /// the host runs another frame.
    /// </summary>
    private static LevelAuthoring Watch(LevelWorld w, double startTime = 0)
    {
        var authoring = new GameObject("LevelAuthoring").AddComponent<LevelAuthoring>();
        authoring.contentRoot = w.ContentFolder;
        authoring.level = 0;
        authoring.startTime = startTime;
        authoring.watch = true;
        return authoring;
    }

    private static void Save(LevelWorld w, string text) => File.WriteAllText(Path.Combine(w.ContentFolder, "levels", "Level0.json"), text);

    [Fact]
    public void ABrokenSave_IsShownAndLogged_AndTheLevelPlaysOn_ThenTheFixedSavePlaysAgainInPlace()
    {
        using var w = new LevelWorld();
        var authoring = Watch(w);
        w.RunUntilOptions();
        var first = w.Controller.currentLevel!;

        // Only 0 and 1 are valid options, so 7 makes the reader refuse the file.
        Save(w, LevelWorld.TestLevel.Replace("\"correctOption\": 0", "\"correctOption\": 7"));
        w.Host.RunSeconds(1);
        // The same object, still not destroyed, shows that the level was neither rebuilt nor
        // restarted.
        Assert.Same(first, w.Controller.currentLevel);
        Assert.False(first.IsDestroyed);
        Assert.Contains("prank[0].correctOption: must be 0 or 1, got 7", Toast.current.toast_Text!.text, StringComparison.Ordinal);
        Assert.True(w.Log.Contains("prank[0].correctOption"));
        Assert.Equal(0, authoring.Restarts);

        Save(w, LevelWorld.TestLevel.Replace("First?", "First, again?"));
        w.Host.RunSeconds(1);
        Assert.Equal(1, authoring.Restarts);
        Assert.True(first.IsDestroyed);
        w.RunUntilOptions();
        Assert.Equal("First, again?", w.Controller.currentLevel!.prank[0].message);
    }

    [Fact]
    public void AStartTime_StartsTheMainTimelineThere_WithTheEarlierStepsAnswered()
    {
        using var w = new LevelWorld();
        Watch(w, startTime: 3).watch = false;
        w.RunUntil(() => w.Controller.currentLevel is not null);
        w.Host.RunSeconds(0.1);
        // The window above 3.0 leaves room for the time that passes after the start.
        Assert.InRange(w.Main.time, 3.0, 3.2);
        // The first ShowOptions comes at 2 seconds, before the start at 3, so step 0 counts as
        // answered and the next question is the second.
        Assert.Equal(1, w.Controller.prankIndex);
        w.RunUntilOptions();
        Assert.Equal("Second?", w.Hud.optionMessage!.text);
    }
}
