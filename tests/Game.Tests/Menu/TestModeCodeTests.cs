/*
 * Drives the menu's digit code through OnClickTestModeButton and simulated time. The entered
 * digits gather in curretnString; the full right code turns on isTestMode in Userprefs, a full
 * wrong one is logged, and more than three seconds without a tap starts the entry afresh.
 */
using Engine;

namespace Game.Tests.Menu;

public class TestModeCodeTests
{
    [Theory]
    [InlineData("11121112111", 1.0, true, "11121112111")]
    [InlineData("11121112111", 3.2, false, "1")]
    [InlineData("21121112111", 1.0, false, "21121112111")]
    public void TapCode_TurnsTestModeOn_OnlyWhenEveryDigitIsRightAndEachTapWithinThreeSecondsOfTheLast(
        string taps, double pauseBeforeLastTap, bool testMode, string digitsAfterwards)
    {
        using var world = new MenuWorld();
        var menu = new GameObject("Menu").AddComponent<MenuManager>();

        for (int i = 0; i < taps.Length; i++)
        {
            // The second case waits 3.2 seconds before the last tap, so the ten digits before it
            // are dropped and curretnString holds just the final 1.
            world.Host.RunSeconds(i == taps.Length - 1 ? pauseBeforeLastTap : 1.0);
            menu.OnClickTestModeButton(taps[i] - '0');
        }

        Assert.Equal(testMode, Userprefs.Instance.isTestMode);
        Assert.Equal(digitsAfterwards, menu.curretnString);
        Assert.Equal(testMode, Toast.current._canvasGroupToast!.alpha == 1f && Toast.current.toast_Text!.text == "Test Mode");
        Assert.Equal(!testMode && digitsAfterwards.Length == taps.Length, world.Log.Contains("QM >> Unlock Pswd not match"));
    }

    [Fact]
    public void AWrongCode_BlocksFurtherTaps_UntilThreeSecondsWithoutATap()
    {
        using var world = new MenuWorld();
        var menu = new GameObject("Menu").AddComponent<MenuManager>();
        foreach (char digit in "21121112111") menu.OnClickTestModeButton(digit - '0');

        // Taps half a second apart keep restarting the three-second wait, so the wrong digits stay
        // and even the right code is ignored.
        foreach (char digit in "11121112111")
        {
            world.Host.RunSeconds(0.5);
            menu.OnClickTestModeButton(digit - '0');
        }
        Assert.False(Userprefs.Instance.isTestMode);

        world.Host.RunSeconds(3.1);
        Assert.Equal("", menu.curretnString);
    }
}
