/*
 * Checks that a rewarded video unlocks the bonus level whose button asked for it last.
 * OpenBonusGrid builds a grid with two open bonus buttons, and EarnReward stands in for a finished
 * video by setting the AdsManager's static flag and running a frame. The outcome is read from the
 * bonus level data in Userprefs, where bonus levels are counted from zero.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Menu;

public class BonusButtonTests
{
    /// <summary>A grid of eight regular levels with regular levels 4 and 8 completed, so both bonus buttons are open.</summary>
    private static (LevelUI First, LevelUI Second) OpenBonusGrid(MenuWorld world)
    {
        // Keys count from zero, so 3 and 7 are levels 4 and 8. They are set before the buttons
        // exist, so the grid opens with this progress.
        Userprefs.Instance.SetValue(LevelPrefs.CompletedKey(3), true);
        Userprefs.Instance.SetValue(LevelPrefs.CompletedKey(7), true);
        var canvas = UiKit.Canvas("Grid", 0);
        var manager = new GameObject("LevelManager").AddComponent<LevelManager>();
        var menu = MenuCanvasBuilder.Build();
        var panel = LevelPanelBuilder.Build(canvas.transform, manager, 8);
        menu.levelManager = manager;
        menu.levelPanel = panel;
        new GameObject("AdsManager").AddComponent<AdsManager>();
        // One frame lets the new objects start before the panel opens, and the next lets its
        // buttons settle.
        world.Host.RunFrame();
        panel.SetActive(true);
        world.Host.RunFrame();
        // The search follows the hierarchy, so the button after level 4 comes first and the one
        // after level 8 second.
        var buttons = panel.GetComponentsInChildren<LevelUI>().Where(b => b.isBonus).ToList();
        return (buttons[0], buttons[1]);
    }

    private static void EarnReward(MenuWorld world)
    {
        AdsManager.Instance!.rewardType = RewardsType.BonusLevelUnlock;
        AdsManager.callbackCalled = true;
        world.Host.RunFrame();
    }

    [Fact]
    public void OpenBonusButton_ShowsTheVideoBadge_UntilItsOwnRewardedVideo_UnlocksItForGood()
    {
        using var world = new MenuWorld();
        var (first, second) = OpenBonusGrid(world);
        Assert.True(first.videoLockUI!.activeSelf);

        first.StartLevelOnClick();
        EarnReward(world);

        Assert.True(Userprefs.Instance.bonusLevel.GetLockStatus(0));
        Assert.False(Userprefs.Instance.bonusLevel.GetLockStatus(1));
        Assert.True(Userprefs.Instance.bonusLevel.isBonusLevel);
        Assert.Equal(0, Userprefs.Instance.bonusLevel.levelIndex);
        // The second button was never pressed, so it must not be waiting for a video.
        Assert.False(second.isWatchVideoClick);
    }

    [Fact]
    public void ARewardAskedForByOneBonusButton_DoesNotUnlockAnotherThatAskedEarlierWithoutAVideo()
    {
        using var world = new MenuWorld();
        var (first, second) = OpenBonusGrid(world);

        first.StartLevelOnClick();
        // The second press takes over the request, so the single reward goes to index 1 and index
        // 0 stays locked.
        second.StartLevelOnClick();
        EarnReward(world);

        Assert.False(Userprefs.Instance.bonusLevel.GetLockStatus(0));
        Assert.True(Userprefs.Instance.bonusLevel.GetLockStatus(1));
        Assert.Equal(1, Userprefs.Instance.bonusLevel.levelIndex);
    }
}
