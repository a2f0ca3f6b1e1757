/*
 * Follows what happens when a level ends or is left: bonus offers, unlocking, retry, restart and
 * moving on. Each test loads a level in a LevelWorld, calls the HUD as a button would, and checks
 * the stored progress, the analytics events and the level object that results. Level indices count
 * from zero, so index 3 is the fourth level.
 */
using Engine;

namespace Game.Tests.Level;

public class LevelEndTests
{
    /// <summary>
    /// Every fourth level gives bonus index (level + 1) / 4 - 1, so 3 gives 0 and 7 gives 1. Index
    /// 19 gives 4, which is still recorded although no bonus is offered.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(7, true, 1)]
    [InlineData(2, false, 0)]
    [InlineData(19, false, 4)]
    public void SuccessRoutine_OffersABonusLevelAfterEveryFourthLevel_UpToTheLastBonus(int level, bool offered, int bonusIndex)
    {
        using var w = new LevelWorld(currentLevel: level);
        w.RunUntil(() => w.Controller.currentLevel is not null);
        w.Hud.StartCoroutine(w.Hud.WaitForSuccess());
        w.Host.RunSeconds(0.3);
        Assert.Equal(offered, w.Hud.isNextBonusLevel);
        Assert.Equal(bonusIndex, Userprefs.Instance.bonusLevel.levelIndex);
        Assert.Equal(1, PlayerPrefs.GetInt(LevelPrefs.CompletedKey(level)));
    }

    [Fact]
    public void ReplayingAnOlderLevel_NeverLowersLastUnlocked()
    {
        using var w = new LevelWorld(currentLevel: 2);
        PlayerPrefs.SetInt(Userprefs.LastUnlockedKey, 6);
        w.Hud.SetPrefs();
        Assert.Equal(6, PlayerPrefs.GetInt(Userprefs.LastUnlockedKey));
        // Finishing index 2 still unlocks index 3 on its own key, while the overall mark stays at
        // 6.
        Assert.Equal(1, PlayerPrefs.GetInt("Level3Unlocked"));
    }

    [Fact]
    public void Retry_StartsTheSameLevelAnew()
    {
        using var w = new LevelWorld();
        w.RunUntilOptions();
        // The first prank's correct option is 0, so option 1 plays Fail0, which ends in the fail
        // panel.
        w.Hud.OnClick_ChooseOption(1);
        w.RunUntil(() => w.Hud.failPanel!.activeSelf);
        // The old instance is kept because the retried level has the same index; only a different
        // object shows that it was rebuilt.
        var failed = w.Controller.currentLevel;
        w.Hud.OnClickRetryLevel();
        Assert.False(w.Hud.failPanel!.activeSelf);
        w.RunUntil(() => w.Controller.currentLevel != failed && w.Controller.currentLevel is not null);
        Assert.Equal(0, w.Controller.prankIndex);
        Assert.Equal(0.0, w.Controller.timelineTime);
        Assert.True(failed!.IsDestroyed);
    }

    [Fact]
    public void Restart_OnLevelFifteen_RebuildsItButReportsFourteen()
    {
        using var w = new LevelWorld(currentLevel: 14);
        w.RunUntil(() => w.Controller.currentLevel is not null);
        w.Hud.OnClickRestartLevel();
        // The event carries 13 while the stored index stays 14, so the number reported here is not
        // the level being played.
        Assert.Contains("GamePlay:Prank:13:Start", w.DesignEvents());
        Assert.Equal(14, Userprefs.Instance.levelPrefs.currentLevel);
        w.RunUntil(() => w.Controller.currentLevel is not null && w.Main.time > 0);
    }

    [Fact]
    public void Next_StartsTheFollowingLevel()
    {
        // One following level puts Level1.json on disk, so Next has somewhere to go.
        using var w = new LevelWorld(followingLevels: 1);
        w.RunUntil(() => w.Controller.currentLevel is not null);
        w.Hud.PlayNextLevel(false);
        Assert.Equal(1, Userprefs.Instance.levelPrefs.currentLevel);
        Assert.Contains("GamePlay:Prank:1:Start", w.DesignEvents());
    }

    [Fact]
    public void NextAfterTheLastLevel_OpensTheGridAtItsEnd_WhereTheComingSoonCardIs()
    {
        int last = Game.Content.LevelCatalogue.RegularLevelCount - 1;
        using var w = new LevelWorld(currentLevel: last);
        w.RunUntil(() => w.Controller.currentLevel is not null);

        w.Hud.PlayNextLevel(false);
        w.Host.RunFrame();

        var panel = MenuSettings.Instance!.levelPanel!;
        var grid = panel.transform.Find("Card/Scroll/Grid")!;
        Assert.True(panel.activeSelf);
        Assert.Equal(Game.Content.LevelPanelBuilder.ComingSoonName, grid.GetChild(grid.childCount - 1).name);
        // A normalized position of 0 is the bottom of the scroll, where the grid's last child
        // lies.
        Assert.Equal(0f, panel.GetComponentInChildren<ScrollRect>()!.verticalNormalizedPosition);
    }
}
