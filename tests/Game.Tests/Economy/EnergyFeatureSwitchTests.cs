/*
 * Checks how the energy meter's switch is set, by starting a MenuWorld from scene 0 and waiting
 * for the main menu. One path takes the value from remote configuration and stores it; the other
 * starts from a stored value.
 */
using Engine;
using Game.Tests.Menu;

namespace Game.Tests.Economy;

public class EnergyFeatureSwitchTests
{
    private static GameObject Meter() => MenuSettings.Instance!.energyBar!;

    [Theory]
    [InlineData("""{ "energyFeature": "true" }""", true)]
    [InlineData("""{ "energyFeature": "True" }""", false)]
    [InlineData("""{ "optionText": "true" }""", false)]
    public void RemoteEnergyFeature_SwitchesTheMeterOn_OnlyForTheTextTrue(string remote, bool on)
    {
        using var world = new MenuWorld(remoteConfigJson: remote, remoteDelay: 3);
        world.Runtime.Scenes.LoadNow(0);
        Assert.True(world.Host.RunUntil(() => world.ActiveScene == "MainMenu", 20));
        world.Host.RunSeconds(0.5);
        Assert.Equal(on, GAManager.Instance.energyFeature);
        // The fallback of -1 separates a stored 0 from a key that was never written.
        Assert.Equal(on ? 1 : 0, PlayerPrefs.GetInt(GAManager.EnergyFeatureKey, -1));
        Assert.Equal(on, Meter().activeSelf);
        if (on) Assert.Equal("5/5", MenuSettings.Instance!.energyValue!.text);
    }

    [Fact]
    public void ALaterLaunch_StartsWithTheStoredSwitch_BeforeTheRemoteValueArrives()
    {
        var store = MenuWorld.LaterLaunch();
        store.SetInt(GAManager.EnergyFeatureKey, 1);
        using var world = new MenuWorld(store, remoteDelay: 30);
        world.Runtime.Scenes.LoadNow(0);
        // The menu must appear within 5 seconds while the remote value takes 30, so the meter can
        // only follow the stored switch.
        Assert.True(world.Host.RunUntil(() => world.ActiveScene == "MainMenu", 5));
        world.Host.RunSeconds(0.2);
        Assert.True(Meter().activeSelf);
        world.Runtime.Scenes.LoadNow(2);
        world.Host.RunSeconds(0.2);
        Assert.False(Meter().activeSelf);
    }
}
