/*
 * Plays the chest screen against an EconomyWorld: Open instantiates the screen, clicks spend keys,
 * and rewarded videos add them. The tests then compare the screen's labels and buttons with the
 * stored keys and currency. Payment and some display changes take simulated time, so the host has
 * to run between a click and the checks on it.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Economy;

public class ChestTests
{
    /// <summary>
    /// The frame after instantiation lets the screen set itself up before a test reads it.
    /// </summary>
    private static ChestManager Open(EconomyWorld w)
    {
        var screen = EngineObject.Instantiate(ChestScreenBuilder.Template).GetComponent<ChestManager>()!;
        w.Host.RunFrame();
        return screen;
    }

    private static int Label(Chest chest) => int.Parse(chest.chestValue!.text);

    [Fact]
    public void FirstVisit_ShowsTheFreeKeys_DrawsLabels_AndHidesNoThanksForThreeSeconds()
    {
        using var w = new EconomyWorld();
        var screen = Open(w);
        Assert.Equal("3", screen.Keys!.text);
        Assert.NotNull(screen.openSound);
        Assert.False(PlayerPrefs.HasKey(ChestManager.KeysKey));
        // The fallback is 1, so reading 0 proves that the visit stored a value; a missing key
        // would read as 1.
        Assert.Equal(0, PlayerPrefs.GetInt(ChestManager.FirstBoxClaimKey, 1));
        Assert.All(screen.chests, c => Assert.InRange(Label(c), 20, 200));
        Assert.Contains("Chest:Open", w.DesignEvents());
        w.Host.RunSeconds(2.9);
        Assert.False(screen.noThanksButton!.activeSelf);
        w.Host.RunSeconds(0.2);
        Assert.True(screen.noThanksButton.activeSelf);
    }

    [Fact]
    public void ThreeKeys_OpenThreeChests_PayEachLabelOnce_AndLeaveNoKeys()
    {
        using var w = new EconomyWorld();
        var screen = Open(w);
        float before = Userprefs.GetCurrency();
        screen.OnClickChest(0);
        // A repeated click on an opened chest must cost nothing. If it took a key, chest 2 would
        // find none left and the sum below would not match.
        screen.OnClickChest(0);
        screen.OnClickChest(4);
        w.Host.RunSeconds(0.3);
        screen.OnClickChest(2);
        // This is the fourth different chest and the three keys are gone, so it must stay closed.
        screen.OnClickChest(5);
        w.Host.RunSeconds(1.2);
        Assert.Equal(before + Label(screen.chests[0]) + Label(screen.chests[4]) + Label(screen.chests[2]), Userprefs.GetCurrency());
        Assert.Equal(0, PlayerPrefs.GetInt(ChestManager.KeysKey));
        Assert.Equal("0", screen.Keys!.text);
        Assert.False(screen.chests[0].chestButton!.interactable);
        Assert.False(screen.chests[0].chestAnimator!.gameObject.activeSelf);
        Assert.True(screen.chests[0].coin!.activeSelf);
        Assert.False(screen.chests[5].isOpened);
    }

    [Fact]
    public void LaterVisit_ReadsTheStoredKeys_AndAKeyVideoAddsThreeAtOnce()
    {
        var store = new MemoryKeyValueStore();
        // The stored 0 marks the first visit as past, so the screen takes its one key from the
        // store instead of giving three. The video then makes it 1 + 3 = 4.
        store.SetInt(ChestManager.FirstBoxClaimKey, 0);
        store.SetInt(ChestManager.KeysKey, 1);
        using var w = new EconomyWorld(store);
        var screen = Open(w);
        Assert.Equal(1, screen.totalKeys);
        w.Reward(RewardsType.Keys);
        Assert.Equal(4, PlayerPrefs.GetInt(ChestManager.KeysKey));
        Assert.Equal("4", screen.Keys!.text);
        Assert.Equal("3 Keys Added", w.ToastText);
        Assert.Contains("Chest:Key:Video", w.DesignEvents());
    }

    [Fact]
    public void TheKeysVideo_GoesAwayOnceEveryChestIsOpen()
    {
        using var w = new EconomyWorld();
        var screen = Open(w);
        // One key per chest lets the loop open all but the last without a video.
        screen.totalKeys = ChestScreenBuilder.ChestCount;
        for (int i = 0; i < ChestScreenBuilder.ChestCount - 1; i++) screen.OnClickChest(i);
        Assert.True(screen.keysVideoButton!.activeSelf);
        screen.OnClickChest(ChestScreenBuilder.ChestCount - 1);
        Assert.False(screen.keysVideoButton.activeSelf);
    }

    [Fact]
    public void NoThanks_ClosesTheScreen_AndALateKeyRewardGrantsNothing()
    {
        using var w = new EconomyWorld();
        var screen = Open(w);
        screen.OnClickChest(1);
        screen.NoThanks();
        w.Host.RunFrame();
        Assert.True(screen.IsDestroyed);
        w.Reward(RewardsType.Keys);
        w.Host.RunSeconds(1.5);
        // Three free keys less the one spent leave 2; a reward granted after closing would have
        // made it 5.
        Assert.Equal(2, PlayerPrefs.GetInt(ChestManager.KeysKey));
    }
}
