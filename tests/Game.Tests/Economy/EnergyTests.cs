/*
 * Covers the energy economy from the stored counts up to the menu's meter, clock and messages.
 * Most tests seed a store, boot an EconomyWorld on it, then act through the menu or a delivered
 * reward and compare the store with what is displayed. Energy is bounded by a capacity, which
 * itself stops at ten, and the clock matters only while energy is below capacity. The offline
 * split and the fill period are also checked directly, as plain calculations.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Economy;

public class EnergyTests
{
    /// <summary>
    /// The values have to be in the store before the world is built, because the energy objects are
    /// created during its construction.
    /// </summary>
    private static MemoryKeyValueStore Stored(int energy, int max)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(EnergyManager.EnergyKey, energy);
        store.SetInt(EnergyManager.MaxEnergyKey, max);
        return store;
    }

    /// <summary>
    /// Filled counts the cells whose first child is active, which is the current energy; Tinted
    /// counts those in the active colour, which is the capacity. At 3/5 they give 3 and 5.
    /// </summary>
    private static int Filled(MenuSettings menu) => menu.eneryParent.Count(c => c.transform.GetChild(0).gameObject.activeSelf);

    private static int Tinted(MenuSettings menu) => menu.eneryParent.Count(c => c.GetComponent<Image>()!.color == menu.activeColor);

    [Fact]
    public void FeatureOff_NothingCountsDown_AndConsumeAndOfflineTopUpDoNothing()
    {
        var store = Stored(2, 5);
        store.SetString(Userprefs.OfflineTimeKey, DateTime.Now.AddHours(-3).ToString("O", CultureInfo.InvariantCulture));
        using var w = new EconomyWorld(store);
        w.Menu.energyFillTime = 5;
        w.Menu.AddEnergyTimer(5);
        // Twelve seconds would cover two 5-second periods, so a running clock would show up in
        // both the energy and the timer.
        w.Host.RunSeconds(12);
        w.Menu.ConsumeEnergy();
        w.Menu.AddOfflineEnergy();
        Assert.Equal(2, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
        Assert.False(w.Menu.timerUI!.activeSelf);
        Assert.False(w.Menu.energyBar!.activeSelf);
        Assert.Equal(TimeSpan.FromSeconds(5), w.Menu.timer);
    }

    [Fact]
    public void FeatureOn_BelowCapacity_TheClockAddsACellEveryFillPeriod_AndShowsTheCountdown()
    {
        using var w = new EconomyWorld(Stored(3, 5), energyFeature: true);
        Assert.Equal("3/5", w.Menu.energyValue!.text);
        Assert.Equal(3, Filled(w.Menu));
        Assert.Equal(5, Tinted(w.Menu));
        w.Menu.AddEnergyTimer(210);
        w.Host.RunFrame();
        Assert.True(w.Menu.timerUI!.activeSelf);
        // 210 seconds is 3:30; one frame takes off a fraction, and the display drops the partial
        // second, giving 3:29.
        Assert.Equal("00:03:29", w.Menu.autoTimerText!.text);

        w.Menu.energyFillTime = 4;
        w.Menu.AddEnergyTimer(4);
        // The waits of 3.9 and 0.2 seconds fall on either side of the 4-second period, so the cell
        // must arrive at its end and not before.
        w.Host.RunSeconds(3.9);
        Assert.Equal(3, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
        w.Host.RunSeconds(0.2);
        Assert.Equal(4, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
        Assert.Equal("4/5", w.Menu.energyValue.text);
        Assert.Equal("Energy Added", w.ToastText);
        Assert.True(w.Menu.timer > TimeSpan.FromSeconds(3.5), "the next cell is due a full period later");
        w.Host.RunSeconds(4.1);
        Assert.Equal("5/5", w.Menu.energyValue.text);
        // The bar filled during this run, so the clock rests at a whole period instead of counting
        // on. The next frame hides the countdown.
        Assert.Equal(TimeSpan.FromSeconds(4), w.Menu.timer);
        w.Host.RunFrame();
        Assert.False(w.Menu.timerUI.activeSelf);
    }

    [Fact]
    public void CellVideo_AddsOneUpToCapacity_ThenSaysWhyNot()
    {
        using var w = new EconomyWorld(Stored(4, 5), energyFeature: true);
        w.Reward(RewardsType.Energy);
        Assert.Equal(5, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
        Assert.Equal("5/5", w.Menu.energyValue!.text);
        Assert.Equal(TimeSpan.FromSeconds(w.Menu.energyFillTime), w.Menu.timer);
        Assert.Contains("Energy:Cell:Video", w.DesignEvents());

        w.Menu.AddEnergyViaVideo();
        Assert.Equal("Increase Max Count First", w.ToastText);
        // The refusal comes before any video is requested, so no request event may be logged.
        Assert.DoesNotContain("Energy:Cell:Requested", w.DesignEvents());
        // Even a reward that is delivered at full energy must not lift it above capacity.
        w.Reward(RewardsType.Energy);
        Assert.Equal(5, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
    }

    [Fact]
    public void CapacityVideo_StopsAtTen_AndARaisedCapacityStartsTheClock()
    {
        using var w = new EconomyWorld(Stored(9, 9), energyFeature: true);
        // At 9/9 nothing is due, so the clock is zero. Raising the capacity to 10 opens a gap and
        // starts a whole period.
        Assert.Equal(TimeSpan.Zero, w.Menu.timer);
        w.Reward(RewardsType.Capacity);
        Assert.Equal(10, PlayerPrefs.GetInt(EnergyManager.MaxEnergyKey));
        Assert.Equal(10, Tinted(w.Menu));
        Assert.Equal("9/10", w.Menu.energyValue!.text);
        Assert.Equal("Energy Limit Increases", w.ToastText);
        Assert.Equal(TimeSpan.FromSeconds(w.Menu.energyFillTime), w.Menu.timer);

        w.Menu.AddMaxEnergy();
        Assert.Equal("Max Count Reached", w.ToastText);
        Assert.DoesNotContain("Energy:Capacity:Requested", w.DesignEvents());
        w.Reward(RewardsType.Capacity);
        Assert.Equal(10, PlayerPrefs.GetInt(EnergyManager.MaxEnergyKey));
        w.Reward(RewardsType.Energy);
        // The video above filled 9 to 10. With the capacity at its own limit too, the message is
        // different from the one at 5/5, where more capacity could still be won.
        w.Menu.AddEnergy();
        Assert.Equal("Energy Max", w.ToastText);
    }

    [Fact]
    public void Consume_TakesTheTopCell_AndStopsAtZero()
    {
        using var w = new EconomyWorld(Stored(1, 5), energyFeature: true);
        w.Menu.ConsumeEnergy();
        // The second call finds no energy and must not take the count below zero.
        w.Menu.ConsumeEnergy();
        Assert.Equal(0, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
        Assert.Equal(0, Filled(w.Menu));
        Assert.Equal(0, w.Menu.energyCount);
    }

    [Fact]
    public void OfflineTopUp_PaysWholePeriodsAway_UpToTheBar()
    {
        var store = Stored(2, 5);
        store.SetString(Userprefs.OfflineTimeKey, DateTime.Now.AddSeconds(-1000).ToString("O", CultureInfo.InvariantCulture));
        using var w = new EconomyWorld(store, energyFeature: true);
        w.Menu.energyFillTime = 210;
        w.Menu.AddOfflineEnergy();
        // 1000 / 210 gives 4 whole periods, and 2 + 4 would be 6, so the bar's capacity of 5
        // limits the payment.
        Assert.Equal(5, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
        Assert.Equal("Increase Max Count First", w.ToastText);
        Assert.InRange(w.Menu.offlineEnergyTime.TotalSeconds, 999, 1010);
        // The stored time has moved to the present, so the same absence is not paid twice. The
        // ranges leave room for real time passing, since the stored time comes from the system
        // clock.
        Assert.InRange(Userprefs.GetOfflineTime().TotalSeconds, 0, 5);
    }

    /// <summary>
    /// The timer is the fill period less the time already run into it. In the first row 1000 - 4 *
    /// 210 leaves 160 s, the stored second uses one, and 210 - 159 = 51. In the third, 100 - 30 =
    /// 70 and 210 - 70 = 140.
    /// </summary>
    [Theory]
    [InlineData(1000, 210, 5, 1f, 4, true, 51)]      // 4 cells; the stored second ran out: 159 s into the next period
    [InlineData(100, 210, 5, 150f, 0, false, 50)]    // no cell; 150 s were left, 100 s went
    [InlineData(100, 210, 5, 30f, 0, true, 140)]     // the 30 s ran out: one cell, 70 s into the next period
    [InlineData(5000, 210, 3, 1f, 3, true, 0)]       // capped at the capacity
    public void OfflineEnergy_SplitsTheTimeAwayIntoCellsAndTheClock(int away, int fill, int capacity, float stored, int cells, bool extra, double timer)
    {
        // The extra 0.7 s must leave no trace: the timer has to match to three decimals, so time
        // away counts in whole seconds.
        var result = OfflineEnergy.Compute(TimeSpan.FromSeconds(away + 0.7), fill, capacity, stored);
        Assert.Equal(cells, result.Cells);
        Assert.Equal(extra, result.ExtraCell);
        // A result that reaches the capacity has no timer comparison.
        if (cells < capacity) Assert.Equal(timer, result.TimerSeconds, 3);
    }

    [Fact]
    public void EnergyStore_KeepsItsLimits()
    {
        // The feature is off in this world, so the limits of 0 and 10 are shown to hold in
        // EnergyManager itself. Twelve additions from zero must stop at ten.
        using var w = new EconomyWorld(Stored(0, 10));
        var energy = EnergyManager.Instance!;
        energy.ConsumeEnergy();
        energy.IncreaseMaxEnergy();
        Assert.Equal(0, energy.energy);
        Assert.Equal(10, PlayerPrefs.GetInt(EnergyManager.MaxEnergyKey));
        for (int i = 0; i < 12; i++) energy.AddEnergy();
        Assert.Equal(10, PlayerPrefs.GetInt(EnergyManager.EnergyKey));
    }

    [Theory]
    [InlineData(210, 210)]
    [InlineData(0, MenuSettings.DefaultEnergyFillTime)]
    [InlineData(-5, MenuSettings.DefaultEnergyFillTime)]
    public void FillPeriod_ComesFromTheTuningAsset_UnlessItIsNotPositive(int seconds, int expected) =>
        Assert.Equal(expected, MenuSettings.EnergyFillSeconds(new GameData { energySeconds = seconds }));
}
