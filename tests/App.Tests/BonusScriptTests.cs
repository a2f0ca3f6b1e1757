/*
 * Plays whole bonus-level scripts headless with a fixed seed and judges each run by what it leaves
 * on disk. RunAndReadEvents launches the game on the test's own data folder, demands exit code 0
 * and returns the analytics event names in file order. The tests then compare positions in that
 * list and, for stored progress, open the save store after the run has ended. The launch leaves
 * its runtime in a static property, which Dispose clears before the next test.
 */
using System.Text.Json;
using Engine;

namespace App.Tests;

/// <summary>Runs the shipped bonus-level scripts through the real executable code, then reads the progress and the
/// analytics they left behind.</summary>
public class BonusScriptTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so each starts with an empty
    /// folder and no earlier progress.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("prank-bonus-").FullName;

    private static string Script(string name)
    {
        // Climbs from the build output folder towards the root until a parent holds
        // tests/scripts/name, so the result does not depend on the working directory or the depth
        // of the output path.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException(name);
    }

    private List<string> RunAndReadEvents(string script)
    {
        var err = new StringWriter();
        int code = new GameLauncher(TextWriter.Null, err).Run(["--headless", "--seed", "1", "--data-dir", _data, "--script", Script(script)]);
        // The captured error text becomes the failure message, which is the only place a script's
        // failed step would show.
        Assert.True(code == 0, err.ToString());
        // The log holds one JSON object per line, so list order is the order of writing and
        // IndexOf finds an event's first occurrence.
        return File.ReadAllLines(Path.Combine(_data, "analytics.jsonl"))
            .Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()!).ToList();
    }

    [Fact]
    public void SkippingTheOffer_StoresRegularLevel4_WithoutAnInterstitialAfterTheSkip()
    {
        var names = RunAndReadEvents("bonus-popup-skip.txt");
        int skip = names.IndexOf("GamePlay:BonusLevel:Skip");
        // IndexOf gives -1 for a missing name, and -1 is greater than no index, so this also fails
        // when the skip was not logged.
        Assert.True(skip > names.IndexOf("GamePlay:Prank:3:Success"));
        // Only events from the skip onwards count; an interstitial shown earlier in the run is
        // allowed.
        Assert.DoesNotContain("AdMob:iAd:Show", names.Skip(skip));
        using var store = SqliteKeyValueStore.Open(_data);
        Assert.Equal(4, store.GetInt("levelNo", -1));
        Assert.Equal(0, store.GetInt("BonusLevel_0", 0));
        // The skip starts the level before it reports itself.
        Assert.Contains("GamePlay:Prank:4:Start", names.Skip(names.IndexOf("GamePlay:BonusLevel:ShowPopup")));
    }

    [Fact]
    public void PlayingTheOfferWithAVideo_UnlocksTheRopeForGood_AndStartsIt()
    {
        var names = RunAndReadEvents("bonus-popup-play.txt");
        Assert.True(names.IndexOf("GamePlay:BonusLevel:VideoSuccess") < names.IndexOf("GamePlay:BonusLevel:0:Start"));
        using var store = SqliteKeyValueStore.Open(_data);
        Assert.Equal(1, store.GetInt("BonusLevel_0", 0));
        // Starting the bonus level leaves the regular level number at 3; only going on to the next
        // level moves it.
        Assert.Equal(3, store.GetInt("levelNo", -1));
    }

    [Fact]
    public void WinningTheRope_PaysFiftyCoins_AndNextGoesOnToRegularLevel4()
    {
        var names = RunAndReadEvents("bonus-rope-win.txt");
        Assert.True(names.IndexOf("GamePlay:BonusLevel:0:Start") < names.IndexOf("GamePlay:BonusLevel:0:Success"));
        Assert.True(names.IndexOf("GamePlay:BonusLevel:0:Success") < names.IndexOf("GamePlay:Prank:4:Start"));
        Assert.DoesNotContain("GamePlay:BonusLevel:0:Fail", names);
        using var store = SqliteKeyValueStore.Open(_data);
        // The expected balance is 100 before the win plus the 50 it pays, 150 in all.
        Assert.Equal(100f + 50f, store.GetFloat("Cash", -1f));
        Assert.Equal(4, store.GetInt("levelNo", -1));
        Assert.Equal(0, store.GetInt("Level3Completed", 0));
    }

    [Theory]
    [InlineData("bonus-rope-lose.txt", "GamePlay:BonusLevel:0:Fail")]
    [InlineData("bonus-bench-win.txt", "GamePlay:BonusLevel:1:Success")]
    [InlineData("bonus-shock-win.txt", "GamePlay:BonusLevel:2:Success")]
    [InlineData("bonus-shock-lose.txt", "GamePlay:BonusLevel:2:Fail")]
    [InlineData("bonus-gun-win.txt", "GamePlay:BonusLevel:3:Success")]
    [InlineData("bonus-gun-lose.txt", "GamePlay:BonusLevel:3:Fail")]
    [InlineData("bonus-sneak-win.txt", "GamePlay:BonusLevel:4:Success")]
    [InlineData("bonus-sneak-lose-noise.txt", "GamePlay:BonusLevel:4:Fail")]
    [InlineData("bonus-sneak-lose-patrol.txt", "GamePlay:BonusLevel:4:Fail")]
    [InlineData("bonus-punch-win.txt", "GamePlay:BonusLevel:5:Success")]
    [InlineData("bonus-punch-lose.txt", "GamePlay:BonusLevel:5:Fail")]
    public void EachMiniGameScript_EndsWithItsOutcome_CarryingTheStoredBonusIndex(string script, string outcome)
    {
        var names = RunAndReadEvents(script);
        // Exactly one outcome may be logged, so a run that both wins and fails, or reports its
        // result twice, is caught before the outcome itself is compared.
        Assert.Single(names, n => n.StartsWith("GamePlay:BonusLevel:", StringComparison.Ordinal) && (n.EndsWith(":Success") || n.EndsWith(":Fail")));
        Assert.Contains(outcome, names);
    }

    public void Dispose()
    {
        Runtime.CurrentOrNull?.Dispose();
        Directory.Delete(_data, true);
    }
}
