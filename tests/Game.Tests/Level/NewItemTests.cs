/*
 * Checks how the new-item popup picks an item from its list, keeps its place in PlayerPrefs, and
 * hands the item over when a reward arrives. World builds a level whose popup holds three known
 * items, and Open shows the panel afresh and returns the name it picked, so repeated calls walk
 * the list. Rewards are simulated by setting the AdsManager's reward type and callback flag and
 * then running one frame. World returns a tuple, so each test disposes of the level through a
 * separate using variable.
 */
using Engine;
using Game.Content;
using static Game.RewardNewItem;

namespace Game.Tests.Level;

public class NewItemTests
{
    private static readonly UnlockAbleItem A = new(nameof(HeadAccessories.FedoraHat), ItemType.Head);
    private static readonly UnlockAbleItem B = new(nameof(FaceAccessories.Glasses1), ItemType.Face);
    private static readonly UnlockAbleItem C = new(nameof(HeadAccessories.Hair1), ItemType.Head);

    /// <summary>A level world with the gameplay boss customization over the shipped catalogues, and the popup's list
    /// set to [A, B, C].</summary>
    private static (LevelWorld World, RewardNewItem Popup, BossCustomizationForGamePlay Boss) World(int levelIndex = 0, params string[] owned)
    {
        var w = new LevelWorld(levelIndex);
        // Ownership is stored before the catalogues are built and the popup first opens, so both
        // start from the seeded state.
        foreach (var name in owned) PlayerPrefs.SetInt(name + BossCustomizationData.BoughtSuffix, 1);
        BossCustomizationForGamePlay boss;
        using (w.Runtime.BuildScope())
        {
            boss = new GameObject("BossCustomization").AddComponent<BossCustomizationForGamePlay>();
            boss.HeadItem = BossCatalogue.Head(null);
            boss.FaceItem = BossCatalogue.Face(null);
        }
        var popup = w.Hud.newItemPanel!.GetComponent<RewardNewItem>()!;
        // The stored place is an index into this list (A is 0, B is 1, C is 2), so the numbers
        // expected by the tests depend on this order.
        popup.unlockAbleItem = [A, B, C];
        return (w, popup, boss);
    }

    private static string Open(LevelWorld w, RewardNewItem popup)
    {
        // Hiding the panel first makes every call a fresh opening, even when the panel is still
        // showing from the previous one.
        w.Hud.newItemPanel!.SetActive(false);
        w.Hud.ShowNewItemPanel();
        return popup.currentItem.itemName;
    }

    [Fact]
    public void NothingOwned_OffersTheListInOrder_RememberingThePlace()
    {
        var (w, popup, _) = World();
        using var _w = w;
        Assert.Equal(A.itemName, Open(w, popup));
        // The stored place is where the next search begins, one past the item offered: A at 0
        // leaves 1, then B at 1 leaves 2.
        Assert.Equal(1, PlayerPrefs.GetInt(NewItemIndexKey));
        Assert.Equal("Unlockable/Head/FedoraHat", popup.currentItem.GetIconPath);
        Assert.Equal("Fedora Hat", popup.itemNameText!.text);
        Assert.Equal(B.itemName, Open(w, popup));
        Assert.Equal(2, PlayerPrefs.GetInt(NewItemIndexKey));
    }

    [Fact]
    public void OwnedItemsAreSkipped_AndThePlaceWrapsToTheStartPastTheEnd()
    {
        var (w, popup, _) = World(0, B.itemName);
        using var _w = w;
        // The search starts at B, which is owned, and moves on to C at 2, leaving 3. That equals
        // the list's length, so the next opening starts again at 0 and offers A.
        PlayerPrefs.SetInt(NewItemIndexKey, 1);
        Assert.Equal(C.itemName, Open(w, popup));
        Assert.Equal(3, PlayerPrefs.GetInt(NewItemIndexKey));
        Assert.Equal(A.itemName, Open(w, popup));
    }

    [Fact]
    public void NothingLeftFromThePlace_ClosesAtOnceWithoutWrapping_AndTheSuccessRoutineRunsAgain()
    {
        var (w, popup, _) = World(0, C.itemName);
        using var _w = w;
        PlayerPrefs.SetInt(NewItemIndexKey, 2);
        // Read before the popup opens, so the later difference is exactly one success payment.
        float cash = Userprefs.GetCurrency();
        Open(w, popup);
        Assert.False(w.Hud.newItemPanel!.activeSelf);
        // From 2 the search passes the owned C and runs off the end, although A and B are still
        // free. The place is left at 4, beyond the list, which makes the next opening start at A.
        Assert.Equal(4, PlayerPrefs.GetInt(NewItemIndexKey));
        w.Host.RunSeconds(0.3);
        Assert.Equal(cash + HUD.SuccessCoins, Userprefs.GetCurrency());
        Assert.Equal(A.itemName, Open(w, popup));
    }

    [Fact]
    public void GettingAFaceItem_MarksItBoughtAndWorn_AndLeavesTheHeadsAlone()
    {
        var (w, popup, boss) = World();
        using var _w = w;
        // Place 1 makes the popup offer B, the face item in the list.
        PlayerPrefs.SetInt(NewItemIndexKey, 1);
        Open(w, popup);
        // ToArray takes the snapshot now; a lazy query would read the heads again after the grant
        // and compare them with themselves.
        var heads = boss.HeadItem.HeaditemVariations.Select(h => (h.isBought, h.isLastGettedItem)).ToArray();
        AdsManager.Instance!.rewardType = RewardsType.NewItemUnlock;
        AdsManager.callbackCalled = true;
        w.Host.RunFrame();

        int index = Array.FindIndex(boss.FaceItem.FaceitemVariations, f => f.type == FaceAccessories.Glasses1);
        var granted = boss.FaceItem.FaceitemVariations[index];
        Assert.Equal(1, PlayerPrefs.GetInt("Glasses1Bought"));
        // Both keys hold the item's index in the face catalogue, not its place in the popup's
        // list.
        Assert.Equal(index, PlayerPrefs.GetInt("Glasses1LastSelected"));
        Assert.Equal(index, PlayerPrefs.GetInt(BossCustomizationData.FaceLastSelectedKey));
        Assert.False(PlayerPrefs.HasKey(BossCustomizationData.HeadLastSelectedKey));
        Assert.True(granted.isBought && granted.isLastGettedItem && granted.isLastSelected);
        // The mark for the last item received must be on this face alone, so a grant may not leave
        // it on another.
        Assert.Single(boss.FaceItem.FaceitemVariations, f => f.isLastGettedItem);
        Assert.Equal(heads, boss.HeadItem.HeaditemVariations.Select(h => (h.isBought, h.isLastGettedItem)).ToArray());
        Assert.False(w.Hud.newItemPanel!.activeSelf);
        Assert.Contains("GamePlay:NewItemReward:OnRewardUser:Glasses1", w.DesignEvents());
    }

    [Fact]
    public void LoseIt_AppearsAfterThreeSeconds_AndAFollowingRewardGrantsNothing()
    {
        var (w, popup, _) = World();
        using var _w = w;
        Open(w, popup);
        // The two checks stand on either side of three seconds: hidden at 2.9, shown at 3.1.
        w.Host.RunSeconds(2.9);
        Assert.False(popup.loseItBtn!.activeSelf);
        w.Host.RunSeconds(0.2);
        Assert.True(popup.loseItBtn.activeSelf);
        popup.OnClickLoseIt();
        // The same reward that would grant an item now comes after the offer was declined, so A
        // must stay unbought.
        AdsManager.Instance!.rewardType = RewardsType.NewItemUnlock;
        AdsManager.callbackCalled = true;
        w.Host.RunFrame();
        Assert.False(PlayerPrefs.HasKey("FedoraHatBought"));
        Assert.Contains("GamePlay:NewItemReward:OnClickLoseIt:Head", w.DesignEvents());
    }

    /// <summary>
    /// Level indices count from zero: 2 and 6 are the third and seventh levels, while 3 and 0 are
    /// the fourth and first.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    public void Success_OpensTheNewItemPopup_OnLevelsThreeSevenEleven(int levelIndex, bool shown)
    {
        var (w, _, _) = World(levelIndex);
        using var _w = w;
        w.Hud.PrankSuccess();
        w.Host.RunSeconds(1.2);
        Assert.Equal(shown, w.Hud.newItemPanel!.activeSelf);
    }
}
