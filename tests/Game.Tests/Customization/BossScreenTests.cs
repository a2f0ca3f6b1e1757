/*
 * Drives the boss half of the wardrobe scene through RoomWorld. A test opens a tab, looks up a
 * variation's index by accessory type, taps that cell and then reads the coins, the PlayerPrefs
 * keys, the outfit's active parts and the logged design events. Hats and glasses share one cell
 * holder, so the tab click must come before the tap: it decides which list an index refers to.
 * Video items need a second step, FinishVideo, which raises the reward. The catalogue test works
 * without the scene.
 */
using Engine;
using Game.Content;
using Game.Tests.Content;

namespace Game.Tests.Customization;

/// <summary>The boss screen of the wardrobe: its keys, taps, state checks and reward handling.</summary>
public class BossScreenTests
{
    /// <summary>
    /// Finds the index by type, so the tests keep working when the catalogue is reordered.
    /// </summary>
    private static int Head(RoomWorld w, HeadAccessories type) => BossCustomizationWorld.HeadIndex(w.Boss.HeadItem.HeaditemVariations, type);

    private static int Face(RoomWorld w, FaceAccessories type) => BossCustomizationWorld.FaceIndex(w.Boss.FaceItem.FaceitemVariations, type);

    [Fact]
    public void HeadPurchase_TakesThePrice_WritesItsKeysAndTheSharedKey_AndPutsTheHatOn()
    {
        using var world = new RoomWorld(wardrobe: true, cash: 150f);
        world.Tabs.OnClickHats();
        int hat = Head(world, HeadAccessories.BaseBallHat);

        world.Tap(world.Boss.variationContantHolder, hat);

        // The hat costs 100, so 150 - 100 leaves 50.
        Assert.Equal(50f, RoomWorld.Cash);
        Assert.Equal(1, PlayerPrefs.GetInt("BaseBallHatBought", 0));
        // The tapped index is stored twice, under a key named after the item and under the one for
        // the head list. The default of -1 keeps a missing key from passing as index 0.
        Assert.Equal(hat, PlayerPrefs.GetInt("BaseBallHatLastSelected", -1));
        Assert.Equal(hat, PlayerPrefs.GetInt("BossHeadDataLastSelected", -1));
        Assert.Equal(["BaseBallHat"], CharacterWorld.Shown(world.Outfit.hairs));
        Assert.Equal(1, RoomWorld.DesignCount("HeadItem:BaseBallHat:Variation_" + hat + ":Bought"));
        // Gathers the index of every ticked cell, so a second tick fails the comparison just as a
        // missing one does.
        var ticks = Enumerable.Range(0, world.Boss.variationContantHolder!.childCount)
            .Where(i => RoomWorld.Cell(world.Boss.variationContantHolder, i).unlockedTickSelect!.activeSelf);
        Assert.Equal([hat], ticks);
    }

    [Fact]
    public void TappingABoughtVariation_NeverChangesCoins_NorAsksForAVideo()
    {
        // The bought mark is stored before the scene loads, so the hat is already owned when the
        // screen reads its state and the tap has only to select it.
        using var world = new RoomWorld(wardrobe: true, cash: 40f, beforeLoad: () => PlayerPrefs.SetInt("FedoraHatBought", 1));
        world.Tabs.OnClickHats();

        world.Tap(world.Boss.variationContantHolder, Head(world, HeadAccessories.FedoraHat));

        Assert.Equal(40f, RoomWorld.Cash);
        Assert.Equal(0, RoomWorld.DesignCount("HeadItem:Item:Request"));
        Assert.Equal(["FedoraHat"], CharacterWorld.Shown(world.Outfit.hairs));
    }

    [Fact]
    public void FaceVideoReward_UnlocksTheTappedGlasses_AndTicksTheTappedCell()
    {
        using var world = new RoomWorld(wardrobe: true);
        world.Tabs.OnClickGlasses();
        int aviators = Face(world, FaceAccessories.Glasses2);

        world.Tap(world.Boss.variationContantHolder, aviators);
        // The tap only asks for the video; the item is granted when this raises the reward.
        world.FinishVideo(RewardsType.RoomItem);

        var cell = RoomWorld.Cell(world.Boss.variationContantHolder, aviators);
        Assert.True(cell.unlockedTickSelect!.activeSelf);
        Assert.False(cell.videoBase!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("Glasses2Bought", 0));
        Assert.Equal(aviators, PlayerPrefs.GetInt("BossFaceDataLastSelected", -1));
        Assert.Equal(["Glasses2"], CharacterWorld.Shown(world.Outfit.FaceItem));
        // Comparing the whole list also fixes the order and number of events: one Request from the
        // tap, then one Rewarded from the finished video.
        Assert.Equal(["FaceItem:Glasses2:Variation_" + aviators + ":Request", "FaceItem:Glasses2:Variation_" + aviators + ":Rewarded"],
            RoomWorld.DesignEvents("FaceItem:Glasses2:"));
        Assert.Equal(0, RoomWorld.DesignCount("DebugError:BtnSpriteNull_rAD"));
    }

    [Fact]
    public void RoomItemReward_WithTheTappedCellGone_StillGrants_AndReportsTheMissingSpriteSwitcher()
    {
        using var world = new RoomWorld(wardrobe: true);
        world.Tabs.OnClickGlasses();
        int nose = Face(world, FaceAccessories.ClownNose);
        world.Tap(world.Boss.variationContantHolder, nose);

        // Changing tabs and running a frame gets rid of the tapped glasses cell while its video is
        // still pending.
        world.Tabs.OnClickHats();
        world.Host.RunFrame();
        world.Boss.baseLoad = null;
        // With the face flag on and the head flag off, the reward has to land on the nose although
        // the hats tab is the open one.
        BossCustomizationManager.FaceCustom = true;
        BossCustomizationManager.HeadCustom = false;
        world.FinishVideo(RewardsType.RoomItem);

        // The missing cell costs only the visual update, which is reported once; ownership is
        // still set in memory and in the preferences.
        Assert.Equal(1, RoomWorld.DesignCount("DebugError:BtnSpriteNull_rAD"));
        Assert.True(world.Boss.FaceItem.FaceitemVariations[nose].isBought);
        Assert.Equal(1, PlayerPrefs.GetInt("ClownNoseBought", 0));
    }

    [Fact]
    public void CheckStatus_HidesBadgesOfABoughtItem_TicksTheChosen_AndPutsOnOnlyTheWornOne()
    {
        using var world = new RoomWorld(wardrobe: true);
        world.Tabs.OnClickGlasses();
        world.Host.RunFrame();
        var faces = world.Boss.FaceItem.FaceitemVariations;
        int round = Face(world, FaceAccessories.Glasses1), party = Face(world, FaceAccessories.Glasses3);
        var roundCell = RoomWorld.Cell(world.Boss.variationContantHolder, round);
        var partyCell = RoomWorld.Cell(world.Boss.variationContantHolder, party);

        // Bought, but neither chosen nor last obtained: the coin badge goes, no tick appears and
        // the face stays bare.
        faces[round].isBought = true;
        world.Boss.CheckStatusOfFaceItem(faces[round], roundCell, world.Boss.FaceItem);
        Assert.False(roundCell.coinBase!.activeSelf);
        Assert.False(roundCell.unlockedTickSelect!.activeSelf);
        Assert.Equal(["FaceItem_None"], CharacterWorld.Shown(world.Outfit.FaceItem));

        // The reverse case: chosen and last obtained but not bought. The coin badge stays, because
        // it follows isBought, while the tick shows and the glasses go on.
        faces[party].isLastSelected = faces[party].isLastGettedItem = true;
        world.Boss.CheckStatusOfFaceItem(faces[party], partyCell, world.Boss.FaceItem);
        Assert.True(partyCell.coinBase!.activeSelf);
        Assert.True(partyCell.unlockedTickSelect!.activeSelf);
        Assert.Equal(["Glasses3"], CharacterWorld.Shown(world.Outfit.FaceItem));

        faces[party].isLastGettedItem = false;
        // The call has to cope with a null cell and leave Hair_CombOver, the look of head
        // variation 0, as the only hair shown.
        world.Boss.CheckStatusOfHeadItem(world.Boss.HeadItem.HeaditemVariations[0], null, world.Boss.HeadItem);
        Assert.Equal(["Hair_CombOver"], CharacterWorld.Shown(world.Outfit.hairs));
    }

    [Fact]
    public void FaceTapPastTheList_SendsOnlyTheErrorEvent()
    {
        using var world = new RoomWorld(wardrobe: true);
        world.Tabs.OnClickGlasses();
        world.Host.RunFrame();
        // The length is the first index past the end: with 7 items, 0 to 6 are valid and 7 must be
        // refused.
        int count = world.Boss.FaceItem.FaceitemVariations.Length;

        // The handler is called directly because no cell carries this index; cell 0 only lends its
        // button.
        world.Boss.OnClickItemButtonForFace(RoomWorld.Cell(world.Boss.variationContantHolder, 0).itemButton!, count);

        Assert.Equal(1, RoomWorld.DesignCount($"DebugError:FaceItem:Item_{BossCatalogue.FaceItemNum}:variation_{count}"));
        // The default is 0, so an unwritten key and a stored 0 both pass, while a stored count
        // would fail.
        Assert.Equal(0, PlayerPrefs.GetInt("BossFaceDataLastSelected", 0));
        Assert.False(world.CoinsPanel.activeSelf);
    }

    [Fact]
    public void Catalogues_HoldEnoughItems_WithVariation0FreeAndPricesFrom100To1000()
    {
        Runtime.StartNew();
        var heads = BossCatalogue.Head(null).HeaditemVariations;
        var faces = BossCatalogue.Face(null).FaceitemVariations;
        Assert.True(heads.Length >= 9 && faces.Length >= 7, $"{heads.Length} head and {faces.Length} face items");
        // Array covariance lets both lists go through one loop as their shared base type.
        foreach (BossItemVariation[] list in new BossItemVariation[][] { heads, faces })
        {
            Assert.Equal(EconomyType.Free, list[0].EconomyType);
            // Only Cash entries are checked for price, and both ends of the range are allowed.
            Assert.All(list.Where(v => v.EconomyType == EconomyType.Cash), v => Assert.InRange(v.cashValue, 100, 1000));
            Assert.Contains(list, v => v.EconomyType == EconomyType.Video);
        }
    }
}
