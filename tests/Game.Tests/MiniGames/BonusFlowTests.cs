/*
 * Follows a bonus level through its start, its failure, the revive countdown and the move to the
 * next regular level. Apart from the rounding table, the tests open a LevelWorld, change stored
 * preferences or HUD panels, advance simulated time and read panels, toasts and design events. The
 * bonusLevel preferences must be written before the call under test, since the flow takes its
 * bonus index from them.
 */
using Engine;
using Game.Tests.Level;

namespace Game.Tests.MiniGames;

public class BonusFlowTests
{
    /// <summary>
    /// Ties go to the even number, so 2.5 and 1.5 both show 2, and 0.5 shows 0. A slightly negative
    /// rest such as -0.01 shows 0 with no minus sign.
    /// </summary>
    [Theory]
    [InlineData(4.98f, "5")]
    [InlineData(2.6f, "3")]
    [InlineData(2.5f, "2")]
    [InlineData(1.5f, "2")]
    [InlineData(0.5f, "0")]
    [InlineData(0.49f, "0")]
    [InlineData(-0.01f, "0")]
    public void ReviveCounter_RoundsToTheNearestSecond_HalvesToEven(float left, string shown) =>
        Assert.Equal(shown, RevivePanel.CounterText(left));

    [Fact]
    public void RevivePanel_CountsDownFiveSeconds_ThenHandsOverToTheFailPanel()
    {
        using var w = new LevelWorld();
        var revive = w.Hud.revivePanel!.GetComponent<RevivePanel>()!;
        w.Hud.revivePanel.SetActive(true);
        w.Host.RunFrame();
        Assert.Equal("5", revive.counterText!.text);
        w.Host.RunSeconds(2.4);
        // About 2.6 of 5 seconds remain, which rounds to 3 and gives a fill of 2.6 / 5 = 0.52; the
        // next 2.7 seconds run past the end.
        Assert.Equal("3", revive.counterText.text);
        Assert.InRange(revive.counterFill!.fillAmount, 0.5f, 0.54f);
        w.Host.RunSeconds(2.7);
        Assert.False(w.Hud.revivePanel.activeSelf);
        Assert.True(w.Hud.failPanel!.activeSelf);
    }

    [Fact]
    public void ReviveWithoutAVideo_SaysSo_AndKeepsCounting()
    {
        using var w = new LevelWorld();
        var revive = w.Hud.revivePanel!.GetComponent<RevivePanel>()!;
        w.Hud.revivePanel.SetActive(true);
        w.Host.RunSeconds(1);
        AdsManager.Instance!.editrRadNotLoaded = true;
        revive.OnClickReviveButton();
        w.Host.RunFrame();
        Assert.True(w.Hud.revivePanel.activeSelf);
        Assert.Contains("GamePlay:Revive:Click", w.DesignEvents());
        Assert.DoesNotContain("GamePlay:Revive:ShowVideo", w.DesignEvents());
        Assert.Equal(RevivePanel.VideoNotAvailableMessage, Toast.current.toast_Text!.text);
        // One second has brought the timer down to about 4, and the frame after the click takes it
        // lower, which shows that the countdown goes on.
        Assert.True(revive.timer < 4f);
    }

    [Fact]
    public void AfterABonusLevelFromTheGrid_NextStartsTheRegularLevelAfterThatBonusSlot()
    {
        using var w = new LevelWorld(currentLevel: 9);
        var prefs = Userprefs.Instance;
        prefs.bonusLevel.isBonusLevel = true;
        prefs.bonusLevel.levelIndex = 0;
        w.Hud.PlayNextLevel(false);
        // The result comes from the bonus index, not from the current level 9: index 0 leads to
        // level 4.
        Assert.Equal(4, prefs.levelPrefs.currentLevel);
        Assert.False(prefs.bonusLevel.isBonusLevel);
    }

    [Fact]
    public void TheController_IsMadeOnFirstUse_AndAfreshOneAfterItsObjectIsGone()
    {
        using var w = new LevelWorld();
        var first = MiniGameController.Instance;
        Assert.Equal(MiniGameController.ObjectName, first.gameObject.name);
        Assert.Same(first, MiniGameController.Instance);
        EngineObject.Destroy(first.gameObject);
        // The destruction takes effect within this frame; the next read of Instance then has to
        // make a new controller.
        w.Host.RunFrame();
        var second = MiniGameController.Instance;
        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void ABonusStart_LoadsTheBonusTemplate_SwitchesItsEnvironment_AndReportsWithTheStoredIndex()
    {
        using var w = new LevelWorld();
        w.RunUntil(() => w.Controller.currentLevel is not null);
        var prefs = Userprefs.Instance;
        prefs.bonusLevel.isBonusLevel = true;
        prefs.bonusLevel.levelIndex = 0;
        w.Controller.StartNextLevel(0);
        w.RunUntil(() => w.Controller.currentLevel?.gameObject.name == "LevelsBonusLevel0");
        Assert.Contains("GamePlay:BonusLevel:0:Start", w.DesignEvents());
        Assert.Equal(0, w.Controller.prankIndex);
        foreach (var entry in w.Registry.environments) Assert.Equal(entry.type == EnvironmentType.Carnival, entry.gob!.activeSelf);

        // Index 1 is stored while level 0 is still loaded, so the 1 in the event shows that the
        // report reads the preference when it is sent.
        prefs.bonusLevel.levelIndex = 1;
        MiniGameController.Instance.OnFail();
        Assert.Contains("GamePlay:BonusLevel:1:Fail", w.DesignEvents());
        w.Host.RunFrame();
        Assert.True(w.Hud.failPanel!.activeSelf);
        Assert.False(w.Hud.revivePanel!.activeSelf);
    }
}
