/*
 * Checks that a level which is invalid or missing ends in a message, a log entry, an analytics
 * event and the level grid, with no level left in the controller.
 */
using Engine;

namespace Game.Tests.Level;

public class LevelLoadFailureTests
{
    /// <summary>
    /// Two rows break the test level by exact text replacement, so its spacing matters. The third
    /// asks for level 7 when only Level0.json was written.
    /// </summary>
    public static TheoryData<string, int, string> Refused => new()
    {
        { LevelWorld.TestLevel.Replace("\"environments\": [\"Office\", \"Cafe\"]", "\"environments\": []"), 0, "Level0.json: environments: " },
        { LevelWorld.TestLevel.Replace("\"correctOption\": 1", "\"correctOption\": 4"), 0, "Level0.json: prank[1].correctOption: " },
        { LevelWorld.TestLevel, 7, "Levels/Level7 could not be loaded" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ALevelThatCannotBeLoaded_SaysSo_AndGoesBackToTheLevelGrid(string level, int played, string logged)
    {
        using var w = new LevelWorld(level: level);
        // The LevelWorld constructor runs no frame itself, so the index can still be changed
        // before RunUntil moves the game on.
        Userprefs.Instance.levelPrefs.currentLevel = played;
        var toast = Toast.current;

        w.RunUntil(() => toast._canvasGroupToast!.alpha == 1f, 5);

        var menu = MenuSettings.Instance!;
        Assert.Equal("This level could not be loaded", toast.toast_Text!.text);
        Assert.False(menu.loadingPanel!.activeSelf);
        Assert.True(menu.levelPanel!.activeSelf);
        Assert.Null(w.Controller.currentLevel);
        Assert.True(w.Log.Contains(logged), string.Join(" | ", w.Log.Entries.Select(e => e.Message)));
        Assert.Contains("DebugError:LevelNotLoaded:" + played, w.DesignEvents());
    }
}
