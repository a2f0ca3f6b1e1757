/*
 * Checks the level manager in the start scene, where there is no HUD or PrankController to start a
 * level. Back may only hide the grid, and starting a level logs an error event but still stores
 * the choice.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Menu;

public class LevelManagerTests
{
    [Fact]
    public void InTheStartScene_BackOnlyHidesTheGrid_AndLevelStartsReportTheMissingInterfaceAndController()
    {
        using var world = new MenuWorld();
        world.Load(0);
        // Builds a menu only if loading the scene did not already provide one.
        var menu = MenuSettings.Instance ?? MenuCanvasBuilder.Build();
        world.Host.RunFrame();
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        menu.levelPanel!.SetActive(true);
        menu.levelManager!.Back();
        // A scene change requested by Back would have time to show within these frames.
        world.Host.RunFrames(5);
        Assert.False(menu.levelPanel!.activeSelf);
        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        menu.levelManager!.StartLevel(1);
        menu.levelManager!.StartBonusLevel(2);
        var events = global::Services.EventLog.AnalyticsEventLog.Current.Snapshot().Select(r => r.Kind + ":" + r.Name).ToList();
        Assert.Contains("design:DebugError:HudInstanceIsNull", events);
        Assert.Contains("design:DebugError:BonusLevel:PrankControllerNull", events);
        Assert.Equal(1, Userprefs.Instance.levelPrefs.currentLevel);
        Assert.True(Userprefs.Instance.bonusLevel.isBonusLevel);
    }
}
