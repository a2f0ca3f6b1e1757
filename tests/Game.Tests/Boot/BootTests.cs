/*
 * Checks the path from the start scene to the main menu in game time. Each test builds a MenuWorld
 * that fixes whether this is a first or later launch, which remote configuration arrives and after
 * how many seconds, then loads scene 0 and runs frames. The results are read from the clock, the
 * static Instance objects and PlayerPrefs, so the scene must be loaded before those are looked at.
 */
using Engine;
using Game.Tests.Menu;

namespace Game.Tests.Boot;

public class BootTests
{
    private const string OptionTextOff = """{ "optionText": "false" }""";

    /// <summary>Runs the start scene until the main menu is the active scene; the game time at which it became so.</summary>
    private static double MainMenuOpensAt(MenuWorld world)
    {
        world.Runtime.Scenes.LoadNow(0);
        // The limit of 20 seconds lies well above the longest expected wait of 10.5, so a menu
        // that never opens ends in a failure instead of an endless loop.
        Assert.True(world.Host.RunUntil(() => world.ActiveScene == "MainMenu", 20), "the main menu never opened");
        return world.Runtime.Clock.UnscaledTime;
    }

    /// <summary>
    /// A first launch without configuration waits 10 seconds plus the half second, giving 10.5;
    /// with a configuration arriving after 3 seconds it is 3.5. A later launch does not wait, so
    /// both of its rows expect 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, null, 10.5)]
    [InlineData(false, OptionTextOff, 3.5)]
    [InlineData(true, null, 0.5)]
    [InlineData(true, OptionTextOff, 0.5)]
    public void MainMenu_OpensHalfASecondAfter_TheRemoteConfigurationOrTheFirstLaunchWait_OrAtOnceOnLaterLaunches(
        bool laterLaunch, string? remoteConfig, double expectedSeconds)
    {
        using var world = new MenuWorld(laterLaunch ? MenuWorld.LaterLaunch() : null, remoteConfig, remoteDelay: 3);

        double openedAt = MainMenuOpensAt(world);

        Assert.InRange(openedAt, expectedSeconds, expectedSeconds + 0.1);
    }

    [Fact]
    public void MenuCanvas_IsBuiltDuringTheSplash_NotBeforeItsFirstFrame_AndWaitsHiddenForTheMenu()
    {
        using var world = new MenuWorld(MenuWorld.LaterLaunch(), remoteDelay: 3);
        world.Runtime.Scenes.LoadNow(0);
        Assert.Null(MenuSettings.Instance);

        // Stops at 0.4 seconds, just short of the 0.5 at which a later launch opens the menu, so
        // the splash is still the active scene.
        world.Host.RunSeconds(0.4);

        Assert.Equal("Start", world.ActiveScene);
        Assert.NotNull(MenuSettings.Instance);
        Assert.NotNull(MenuSettings.Instance!.levelPanel);
        Assert.False(MenuSettings.Instance!.coinParent!.activeSelf);
        Assert.False(MenuSettings.Instance.levelPanel!.activeSelf);
        Assert.True(world.Host.RunUntil(() => world.ActiveScene == "MainMenu", 1));
        Assert.True(MenuSettings.Instance!.coinParent!.activeSelf);
    }

    /// <summary>
    /// The capitalised "True" must store 0: the comparison is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("false", 0)]
    [InlineData("True", 0)]
    [InlineData("true", 1)]
    public void RemoteOptionText_SetsTheCaptionSwitch_AndStoresItUnderShowOptionText(string remoteValue, int stored)
    {
        using var world = new MenuWorld(remoteConfigJson: $$"""{ "optionText": "{{remoteValue}}" }""", remoteDelay: 3);

        MainMenuOpensAt(world);

        // The fallback of -1 tells a key that was never written from a stored 0.
        Assert.Equal(stored, PlayerPrefs.GetInt(Userprefs.ShowOptionTextKey, -1));
        Assert.Equal(stored == 1, Userprefs.Instance.showOptionText);
    }

    [Fact]
    public void FirstLaunchSplash_StaysDark_UntilTheRemoteConfigurationArrives()
    {
        using var world = new MenuWorld(remoteConfigJson: OptionTextOff, remoteDelay: 3);
        world.Runtime.Scenes.LoadNow(0);
        var splash = Intro.instance!.splashImage!;

        // The configuration is due at 3 seconds, so the splash is looked at on both sides of it,
        // at 2.9 and at 3.1.
        world.Host.RunSeconds(2.9);
        Assert.Equal(Color.black, splash.color);
        world.Host.RunSeconds(0.2);
        Assert.Equal(Color.white, splash.color);
        Assert.True(GameManager.Instance!.isConfigUpdated);
    }

    [Fact]
    public void ASecondGameManager_DestroysItself_AndTheConfigurationUpdateIsRaisedOnce()
    {
        using var world = new MenuWorld(MenuWorld.LaterLaunch(), OptionTextOff, remoteDelay: 3);
        world.Runtime.Scenes.LoadNow(0);
        var first = GameManager.Instance;
        var copy = new GameObject("GameManager copy").AddComponent<GameManager>();
        int raised = 0;
        // Subscribed after both managers exist and before the configuration lands at 3 seconds, so
        // a second manager that also raised the event would make the count 2.
        GameManager.onConfigUpdate += () => raised++;

        world.Host.RunSeconds(3.2);

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, GameManager.Instance);
        Assert.Equal(1, raised);
    }
}
