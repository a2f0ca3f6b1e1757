/*
 * Checks how MenuSettings.FillBar animates the loading bar, once by stepping the coroutine by hand
 * and once by letting a headless host run it on simulated time.
 */
using System.Collections;
using Engine;

namespace Game.Tests.Menu;

public class MenuLoadingBarTests
{
    private static MenuSettings MenuWithBar()
    {
        var menu = new GameObject("MenuSettings").AddComponent<MenuSettings>();
        menu.loadingProgressFill = new GameObject("Fill").AddComponent<Image>();
        // Starting from half full makes the later check for 0 prove that FillBar resets the bar.
        menu.loadingProgressFill.fillAmount = 0.5f;
        return menu;
    }

    [Fact]
    public void FillBar_StartsEmpty_AndReachesOneOnTheFifteenthStep()
    {
        Runtime.StartNew();
        var menu = MenuWithBar();
        IEnumerator routine = menu.FillBar();

        Assert.True(routine.MoveNext());
        Assert.Equal(0f, menu.loadingProgressFill!.fillAmount);
        int steps = 0;
        while (routine.MoveNext())
        {
            steps++;
            Assert.IsType<WaitForSeconds>(routine.Current);
        }
        // The MoveNext that ended the loop is a step too: 14 that yielded plus this one make 15.
        steps++;

        Assert.Equal(15, steps);
        Assert.Equal(1f, menu.loadingProgressFill.fillAmount);
    }

    [Fact]
    public void FillBar_LeavesTheBarFull()
    {
        var host = new HeadlessHost(Runtime.StartNew());
        var menu = MenuWithBar();

        menu.StartCoroutine(menu.FillBar());
        host.RunSeconds(1);

        Assert.Equal(1f, menu.loadingProgressFill!.fillAmount);
    }
}
