/*
 * Runs one scenario over four ways of opening the level grid, each from a regular and from a bonus
 * level. The test brings a level up, opens the grid through OpenGrid, and checks that the level
 * and its interface are gone. It then starts a level of the same kind from the grid and waits for
 * a new, living instance. That last part shows that leaving did not break the controller or the
 * HUD for later play.
 */
using Engine;

namespace Game.Tests.Level;

/// <summary>
/// The level grid opened from inside a level, by each of its ways in: the level leaves with it (its scene object,
/// a mini-game's own interface, the in-level panels, the pause button and a subtitle that was up), and a level started from the grid plays.
/// </summary>
public class LevelGridFromALevelTests
{
    /// <summary>The punching bonus level, the one that follows the last regular level.</summary>
    private const int Bonus = 5;

    [Theory]
    [InlineData("next after the last level", false)]
    [InlineData("next after the last level", true)]
    [InlineData("fail panel home", false)]
    [InlineData("fail panel home", true)]
    [InlineData("success panel levels", false)]
    [InlineData("success panel levels", true)]
    [InlineData("pause panel levels", false)]
    [InlineData("pause panel levels", true)]
    public void EveryWayToTheGrid_LeavesTheLevel_AndALevelStartedFromTheGridPlays(string route, bool bonus)
    {
        using var w = new LevelWorld();
        w.RunUntil(() => w.Controller.currentLevel is not null);
        var prefs = Userprefs.Instance;
        if (bonus)
        {
            // Both bonus fields must be set before StartNextLevel, since the argument 0 does not
            // say which bonus level to load.
            prefs.bonusLevel.isBonusLevel = true;
            prefs.bonusLevel.levelIndex = Bonus;
            w.Controller.StartNextLevel(0);
            w.RunUntil(() => w.Controller.currentLevel?.gameObject.name == "LevelsBonusLevel" + Bonus);
            // The mini-game's canvas is a child of the level object, so destroying the level takes
            // that interface away too.
            Assert.NotNull(w.Controller.currentLevel!.transform.Find(Game.Content.BonusLevelBuilder.CanvasName));
        }
        else w.RunUntil(() => w.Main.time > 1.0);
        var subtitle = w.Hud.GetComponentInChildren<TimelineTextTypeWriter>()!.text!;
        // Main has passed 1.0 s, inside the subtitle clip from 0.5 to 1.5 s. Without a visible
        // subtitle here, the later check for zero alpha would prove nothing.
        if (!bonus) Assert.True(subtitle.color.a > 0f, "the test level's subtitle is up");
        var level = w.Controller.currentLevel!;
        var grid = MenuSettings.Instance!.levelPanel!;
        var manager = MenuSettings.Instance.levelManager!;

        OpenGrid(w, route);
        // The frame lets the level's destruction and the panel changes take effect before they are
        // checked.
        w.Host.RunFrame();

        Assert.True(grid.activeSelf);
        Assert.True(level.IsDestroyed);
        foreach (var panel in new[] { w.Hud.successPanel, w.Hud.failPanel, w.Hud.revivePanel, w.Hud.optionButtons, w.Hud.pauseButton })
            Assert.False(panel!.activeSelf, panel.name);
        Assert.Equal(0f, subtitle.color.a);

        if (bonus) manager.StartBonusLevel(Bonus);
        else manager.StartLevel(0);
        // Comparing with the old instance matters because the same level is started again; its
        // name alone could not tell the two apart.
        w.RunUntil(() => w.Controller.currentLevel is { IsDestroyed: false } again && again != level && !MenuSettings.Instance.loadingPanel!.activeSelf);
        Assert.False(grid.activeSelf);
        Assert.True(w.Hud.pauseButton!.activeSelf);
        Assert.Equal(bonus, w.Controller.currentLevel!.gameObject.name == "LevelsBonusLevel" + Bonus);
    }

    /// <summary>
    /// Shows the panel that the route starts from, then acts as its button does. A route name
    /// without a case opens nothing, and the caller's check on the grid fails.
    /// </summary>
    private static void OpenGrid(LevelWorld w, string route)
    {
        var hud = w.Hud;
        switch (route)
        {
            case "next after the last level":
                hud.successPanel!.SetActive(true);
                // LevelWorld wrote only Level0 here, so no next level exists and Next opens the
                // grid.
                hud.PlayNextLevel(false);
                break;
            case "fail panel home":
                hud.failPanel!.SetActive(true);
                // Invoking the button itself also covers the link from its click to the grid.
                hud.failPanel.transform.Find("Card/Levels")!.GetComponent<Button>()!.onClick.Invoke();
                break;
            case "success panel levels":
                hud.successPanel!.SetActive(true);
                hud.LoadLevelScreen();
                break;
            case "pause panel levels":
                // The argument true includes inactive objects, so the pause panel is found before
                // it has been opened.
                var pause = hud.GetComponentInChildren<PausePanel>(true)!;
                pause.OnClickPause();
                pause.OnClickLevels();
                break;
        }
    }
}
