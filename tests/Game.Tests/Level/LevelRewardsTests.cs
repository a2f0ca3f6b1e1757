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

    private static void Succeed(LevelWorld w)
    {
        w.Hud.PrankSuccess();
        w.RunUntil(() => w.Hud.successPanel!.activeSelf);
    }

    [Fact]
    public void ThirdSuccess_AfterAReplay_ShowsTheFullBoxWithoutTheHand()
    {
        using var w = Loaded();
        PlayerPrefs.SetInt(HUD.SuccessCountKey, 1);
        Succeed(w);
        Assert.True(w.Hud.hand!.activeSelf);
        w.Hud.OnClickRestartLevel();
        w.RunUntil(() => w.Controller.currentLevel is { IsDestroyed: false });
        Succeed(w);
        Assert.Equal("100%", w.Hud.giftpercentage!.text);
        Assert.False(w.Hud.hand!.activeSelf);
    }

}
