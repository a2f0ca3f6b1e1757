/*
 * Checks what a success pays and how the gift box fills, using a loaded LevelWorld. Succeed
 * triggers the success flow without playing the timeline, and GiveUserReward stands for a watched
 * video. The stored success count drives the box: one success fills half, two fill it and bring
 * the hand and the gift offer.
 */
using Engine;

namespace Game.Tests.Level;

public class LevelRewardsTests
{
    private static LevelWorld Loaded(int currentLevel = 0)
    {
        var w = new LevelWorld(currentLevel);
        w.RunUntil(() => w.Controller.currentLevel is not null);
        return w;
    }

    /// <summary>
    /// Waits for the panel because it does not have to appear in the same frame as the call.
    /// </summary>
    private static void Succeed(LevelWorld w)
    {
        w.Hud.PrankSuccess();
        w.RunUntil(() => w.Hud.successPanel!.activeSelf);
    }

    [Fact]
    public void GiftBox_FillsOverTheFirstTwoSuccesses_AndPointsTheHandOnceAtTheFullBox()
    {
        using var w = Loaded();
        var fill = w.Hud.giftAmountFill!.GetComponent<Image>()!;
        Succeed(w);
        Assert.Equal(0.5f, fill.fillAmount);
        Assert.Equal("50%", w.Hud.giftpercentage!.text);
        Assert.False(w.Hud.hand!.activeSelf);
        Assert.DoesNotContain("GiftBox:Shown", w.DesignEvents());
        // The panel is hidden first, or the wait in the second Succeed would end at once on the
        // panel from the first.
        w.Hud.successPanel!.SetActive(false);
        Succeed(w);
        Assert.Equal(1f, fill.fillAmount);
        Assert.Equal("100%", w.Hud.giftpercentage!.text);
        Assert.True(w.Hud.giftAmountFill!.GetComponent<Button>()!.interactable);
        Assert.True(w.Hud.hand!.activeSelf);
        Assert.Single(w.DesignEvents(), e => e == "GiftBox:Shown");
        // Two successes at the test content's defaultCoins of 100 make 200.
        Assert.Equal(200f, Userprefs.GetCurrency());
    }

    [Fact]
    public void ThirdSuccess_AfterAReplay_ShowsTheFullBoxWithoutTheHand()
    {
        using var w = Loaded();
        // With one success already stored, the next is the second and fills the box; the one after
        // the restart is the third, when the hand stays away.
        PlayerPrefs.SetInt(HUD.SuccessCountKey, 1);
        Succeed(w);
        Assert.True(w.Hud.hand!.activeSelf);
        w.Hud.OnClickRestartLevel();
        w.RunUntil(() => w.Controller.currentLevel is { IsDestroyed: false });
        Succeed(w);
        Assert.Equal("100%", w.Hud.giftpercentage!.text);
        Assert.False(w.Hud.hand!.activeSelf);
    }

    [Fact]
    public void Coins4x_AfterASuccess_PaysTwoHundredMore_AndHidesItsButton()
    {
        using var w = Loaded();
        Succeed(w);
        Assert.True(w.Hud.reward4x!.activeSelf);
        w.Hud.GiveUserReward(RewardsType.Coins4x);
        // The success pays 100 and the video 250, so the total is 350.
        Assert.Equal(100f + 250f, Userprefs.GetCurrency());
        Assert.False(w.Hud.reward4x!.activeSelf);
    }

    [Fact]
    public void OpenGiftNow_SetsTheKeysToThree_NotAddsThree()
    {
        using var w = Loaded();
        PlayerPrefs.SetInt(HUD.KeysKey, 7);
        w.Hud.GiveUserReward(RewardsType.OpenGiftNow);
        // Adding would have given 10; the reward replaces the stored 7.
        Assert.Equal(3, PlayerPrefs.GetInt(HUD.KeysKey));
    }

    [Fact]
    public void FullGiftBox_OffersOpenGiftNow_WhoseRewardOpensTheChestScreenWithThreeKeys()
    {
        using var w = Loaded();
        PlayerPrefs.SetInt(HUD.SuccessCountKey, 1);
        Succeed(w);
        Assert.True(w.Hud.getGiftNow!.activeSelf);
        w.Hud.GiveUserReward(RewardsType.OpenGiftNow);
        // The frame gives the chest screen time to start before its key count is read.
        w.Host.RunFrame();
        Assert.False(w.Hud.getGiftNow.activeSelf);
        var screen = Engine.EngineObject.FindObjectsOfType<ChestManager>().Single();
        Assert.Equal(3, screen.totalKeys);
        Assert.Equal(3, PlayerPrefs.GetInt(HUD.KeysKey));
    }

    [Fact]
    public void HalfFullGiftBox_HasNoOpenGiftNowOffer()
    {
        using var w = Loaded();
        Succeed(w);
        Assert.False(w.Hud.getGiftNow!.activeSelf);
    }
}
