/*
 * Checks on which levels a success brings up the rating popup, what its buttons do, and how a
 * rating already given keeps it away. The tests start at a zero-based level index, call
 * PrankSuccess and let the host run before reading the panel. The rating is kept in Userprefs,
 * which links one showing of the popup to the next.
 */
using Engine;

namespace Game.Tests.Level;

public class RateUsTests
{
    private static RateUsPopup Popup(LevelWorld w) => w.Hud.rateUsPanel!.GetComponent<RateUsPopup>()!;

    /// <summary>
    /// Indices 4 and 9 are the fifth and tenth levels; 3 and 5 are the neighbours on either side of
    /// the fifth.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void Success_ShowsTheRateUsPopup_OnEveryFifthLevel(int levelIndex, bool shown)
    {
        using var w = new LevelWorld(levelIndex);
        w.Hud.PrankSuccess();
        w.Host.RunFrame();
        Assert.Equal(shown, w.Hud.rateUsPanel!.activeSelf);
        if (shown) Assert.Contains("GamePlay:RateUsPopup:Show", w.DesignEvents());
    }

    [Fact]
    public void LaterButton_AppearsAfterTwoAndAHalfSeconds_AndOnlyCloses()
    {
        using var w = new LevelWorld(4);
        w.Hud.PrankSuccess();
        w.Host.RunSeconds(2.4);
        Assert.False(Popup(w).laterButton!.activeSelf);
        w.Host.RunSeconds(0.2);
        Assert.True(Popup(w).laterButton!.activeSelf);
        Popup(w).OnClickLater();
        Assert.False(w.Hud.rateUsPanel!.activeSelf);
        // Closing with Later records no rating, so the popup can open again.
        Assert.False(Userprefs.Instance.isRateUsDone);
        w.Hud.ShowRateUs();
        Assert.True(w.Hud.rateUsPanel.activeSelf);
    }

    [Fact]
    public void RateNow_OpensTheStorePage_AndNoPopupFollowsOnLevelTen()
    {
        using var w = new LevelWorld(4);
        w.Hud.PrankSuccess();
        w.Host.RunFrame();
        Popup(w).OnClickRateNow();
        Assert.False(w.Hud.rateUsPanel!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(Userprefs.RateUsKey));
        Assert.Contains("GamePlay:RateUsPopup:RateNow", w.DesignEvents());
        // Assert.Single returns the only element, so this checks both that one page was opened and
        // which one.
        Assert.Equal(Userprefs.ANDROID_RATEUS_LINK, Assert.Single(((RecordingUrlOpener)w.Runtime.UrlOpener).Opened));

        // Index 9 would normally show the popup, so only the recorded rating keeps it hidden.
        Userprefs.Instance.levelPrefs.currentLevel = 9;
        w.Hud.PrankSuccess();
        w.Host.RunFrame();
        Assert.False(w.Hud.rateUsPanel.activeSelf);
    }

    [Fact]
    public void APopupShownAfterRatingElsewhere_HidesItselfAtOnce()
    {
        using var w = new LevelWorld(4);
        Userprefs.Instance.isRateUsDone = true;
        // The panel is activated directly, so the popup itself has to notice the rating, and
        // before any frame runs.
        w.Hud.rateUsPanel!.SetActive(true);
        Assert.False(w.Hud.rateUsPanel.activeSelf);
        Assert.DoesNotContain("GamePlay:RateUsPopup:Show", w.DesignEvents());
    }
}
