/*
 * Follows a click on the premium option through the video to either the clip or a cancelled ad.
 * AtSecondStep brings a new level to the question that offers it, and the tests then let the ad
 * finish or close it early. The controller's prankIndex shows whether an answer was counted: 1
 * before the reward, 2 after it.
 */
using Services.Ads;

namespace Game.Tests.Level;

/// <summary>The premium option goes through a rewarded video: the answer is given only when the reward arrives.</summary>
public class PremiumAdTests
{
    private static LevelWorld AtSecondStep()
    {
        var w = new LevelWorld();
        // An ad must be ready before the premium option is clicked, or there would be no video to
        // show.
        w.RunUntil(() => AdsManager.Instance!.IsRewardedAdReady());
        w.RunUntilOptions();
        w.Hud.OnClick_ChooseOption(0);
        w.RunUntilOptions();
        return w;
    }

    [Fact]
    public void WatchingTheVideoToItsEnd_PlaysThePremiumClip_AndMergesBack()
    {
        using var w = AtSecondStep();
        w.Hud.OnClick_ChooseOption(2);
        // The click alone changes neither the options nor the index.
        Assert.True(w.OptionsShown);
        Assert.Equal(1, w.Controller.prankIndex);
        w.RunUntil(() => AdDisplay.ActiveFullScreenAd is { IsShowing: true });
        w.RunUntil(() => w.Controller.prankIndex == 2);
        Assert.False(w.OptionsShown);
        Assert.Contains("GamePlay:Premium:Claim", w.DesignEvents());
        w.RunUntil(() => w.Main.gameObject.activeSelf && w.Main.time >= 6.0);
        w.RunUntil(() => w.Hud.successPanel!.activeSelf);
    }

    [Fact]
    public void ClosingTheVideoEarly_ChangesNothing()
    {
        using var w = AtSecondStep();
        w.Hud.OnClick_ChooseOption(2);
        w.RunUntil(() => AdDisplay.ActiveFullScreenAd is { IsShowing: true });
        w.Host.RunSeconds(0.5);
        Assert.True(AdDisplay.ActiveFullScreenAd!.Close());
        // The extra second gives a late reward time to show up before the unchanged state is
        // checked.
        w.Host.RunSeconds(1.0);
        Assert.Equal(1, w.Controller.prankIndex);
        Assert.True(w.OptionsShown);
        Assert.True(w.Main.gameObject.activeSelf);
        Assert.DoesNotContain("GamePlay:Premium:Claim", w.DesignEvents());
    }
}
