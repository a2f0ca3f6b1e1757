/*
 * Plays the room screen through RoomWorld with the wardrobe off. GetVariationData opens a group
 * and fills the shared cell holder with its variations, so it must run before a tap on that
 * group's cells. Preference keys are built from names: group, variation and "Bought" for
 * ownership, group and "LastSelected" for the chosen index. A Cash variation is settled by the tap
 * itself, a Video one only when FinishVideo raises a reward the screen has asked for.
 */
using Engine;

namespace Game.Tests.Customization;

/// <summary>The catalogue rules as the room screen plays them: one shown variation per group, coins, videos, marks.</summary>
public class RoomScreenTests
{
    [Fact]
    public void FreshInstall_Variation0OfEveryGroup_IsBoughtChosenAndTheOnlyOneShown()
    {
        using var world = new RoomWorld(wardrobe: false);

        foreach (var group in world.Room.roomItem)
        {
            var v = group.itemVariations;
            Assert.Equal(1, PlayerPrefs.GetInt(group.name + v[0].name + "Bought", 0));
            Assert.True(v[0].isBought && v[0].isLastSelected, group.name);
            // Builds true, false, false and so on to the group's length, so the comparison fails
            // if variation 0 is hidden or another one is visible.
            Assert.Equal(v.Select((_, i) => i == 0), v.Select(x => x.itemObject!.activeSelf));
        }
        Assert.Equal(1, RoomWorld.DesignCount("VexaRoom:Entered"));
    }

    /// <summary>
    /// The two sides of the price limit: with a price of 100, a balance of 100 buys and leaves 0,
    /// while 99 buys nothing and stays 99.
    /// </summary>
    [Theory]
    [InlineData(100f, true, 0f)]
    [InlineData(99f, false, 99f)]
    public void CashTap_BuysWithEnoughCoins_ElseOpensTheCoinsPanel(float cash, bool buys, float cashAfter)
    {
        using var world = new RoomWorld(wardrobe: false, cash);
        int plant = world.GroupIndex("Plant");
        world.Room.GetVariationData(plant);
        var bluePot = world.Room.roomItem[plant].itemVariations[1];
        // Pins the price the rows depend on, so a catalogue change fails here and not in the
        // balance check.
        Assert.Equal((EconomyType.Cash, 100), (bluePot.EconomyType, bluePot.cashValue));

        world.Tap(world.Room.variationContantHolder, 1);

        Assert.Equal(cashAfter, RoomWorld.Cash);
        Assert.Equal(buys, bluePot.isBought);
        Assert.Equal(buys ? 1 : 0, PlayerPrefs.GetInt("PlantBluePotBought", 0));
        // A 0 covers both a key that was never written and a stored choice of variation 0.
        Assert.Equal(buys ? 1 : 0, PlayerPrefs.GetInt("PlantLastSelected", 0));
        Assert.Equal(buys, bluePot.itemObject!.activeSelf);
        Assert.Equal(!buys, world.CoinsPanel.activeSelf);
        if (buys) return;
        // The continue button is held back: hidden when the panel opens and visible once 3.05
        // seconds have run.
        Assert.False(world.ContinueButton.activeSelf);
        world.RunSeconds(3.05);
        Assert.True(world.ContinueButton.activeSelf);
    }

    [Fact]
    public void Choosing_ShowsOneVariationPerGroup_AndMovesTheTick_WithoutTouchingCoinsForABoughtOne()
    {
        using var world = new RoomWorld(wardrobe: false, cash: 500f);
        int rug = world.GroupIndex("Rug");
        world.Room.GetVariationData(rug);
        var holder = world.Room.variationContantHolder;
        var rugs = world.Room.roomItem[rug].itemVariations;

        // Buys variation 2, returns to the owned variation 0 and picks 2 again. Only the first tap
        // costs coins: 500 - 250 leaves 250, whereas a second charge would leave 0.
        world.Tap(holder, 2);
        world.Tap(holder, 0);
        world.Tap(holder, 2);

        Assert.Equal(250f, RoomWorld.Cash);
        Assert.Equal([false, false, true, false], rugs.Select(r => r.itemObject!.activeSelf));
        Assert.Equal([false, false, true, false], Enumerable.Range(0, rugs.Length).Select(i => RoomWorld.Cell(holder, i).unlockedTickSelect!.activeSelf));
        Assert.Equal(2, PlayerPrefs.GetInt("RugLastSelected", 0));
        // The event name tells a purchase from a choice: variation 2 logs Bought the first time
        // and Selected the second.
        Assert.Equal(["VexaRoom:Rug:Variation_2:Bought", "VexaRoom:Rug:Variation_0:Selected", "VexaRoom:Rug:Variation_2:Selected"],
            RoomWorld.DesignEvents("VexaRoom:Rug:"));
    }

    [Fact]
    public void VideoTap_UnlocksOnlyWhenTheRewardArrives_AndARewardItDidNotAskForIsIgnored()
    {
        using var world = new RoomWorld(wardrobe: false);
        int sofa = world.GroupIndex("Sofa");
        world.Room.GetVariationData(sofa);
        var velvet = world.Room.roomItem[sofa].itemVariations[2];
        Assert.Equal(EconomyType.Video, velvet.EconomyType);

        // A reward that arrives before any tap must neither unlock anything nor be logged, which
        // is why just one Rewarded event is expected below.
        world.FinishVideo(RewardsType.RoomItem);
        world.Tap(world.Room.variationContantHolder, 2);
        Assert.False(velvet.isBought);
        world.FinishVideo(RewardsType.RoomItem);

        Assert.True(velvet.isBought && velvet.isLastSelected && velvet.itemObject!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("SofaVelvetBought", 0));
        Assert.Equal(2, PlayerPrefs.GetInt("SofaLastSelected", 0));
        Assert.Equal(1, RoomWorld.DesignCount("VexaRoom:Item:Request"));
        Assert.Equal(1, RoomWorld.DesignCount("VexaRoom:Item:Rewarded"));
        Assert.Equal(100f, RoomWorld.Cash);
    }

    [Fact]
    public void CoinsVideo_AddsExactly100_ClosesThePanel_AndOnlyForTheScreenThatAsked()
    {
        using var world = new RoomWorld(wardrobe: false);
        // No one has asked for coins yet, so this reward leaves the balance at 100. After
        // OnClickVideoButton the same reward adds 100, giving 200.
        world.FinishVideo(RewardsType.Coins);
        Assert.Equal(100f, RoomWorld.Cash);

        world.CoinsPanel.SetActive(true);
        world.Room.OnClickVideoButton();
        world.FinishVideo(RewardsType.Coins);

        Assert.Equal(200f, RoomWorld.Cash);
        Assert.False(world.CoinsPanel.activeSelf);
        Assert.Equal(1, RoomWorld.DesignCount("VexaRoom:Coins:Added"));
    }

    [Fact]
    public void TabSwitch_RebuildsTheList_WithExactlyTheNewGroupsCellsInOrder_AndMovesTheTabHighlight()
    {
        using var world = new RoomWorld(wardrobe: false);
        int lamp = world.GroupIndex("Lamp"), rug = world.GroupIndex("Rug");
        var sofaTab = world.Room.firstOne!;
        var lampTab = sofaTab.transform.parent!.Find("Tab_Lamp")!.gameObject;

        // Stands in for the player's click, which would leave the tab selected in the event
        // system. The highlight follows this selection and not the group index, so the Lamp tab
        // ends up highlighted although Rug is opened last.
        EventSystem.current.SetSelectedGameObject(lampTab);
        world.Room.GetVariationData(lamp);
        // A second switch with no frame in between, so Lamp cells left in the holder would show up
        // in the count and order checked below.
        world.Room.GetVariationData(rug);

        var holder = world.Room.variationContantHolder!;
        Assert.Equal(Enumerable.Range(0, world.Room.roomItem[rug].itemVariations.Length), Enumerable.Range(0, holder.childCount).Select(i => RoomWorld.Cell(holder, i).crntNum));
        Assert.Same(world.Room.roomItem[rug].itemVariations[0].icon, RoomWorld.Cell(holder, 0).icon!.sprite);
        Assert.Same(lampTab, world.Room.firstOne);
        Assert.Same(lampTab.GetComponent<ButtonSprite>()!.selectedSprite, lampTab.GetComponent<Image>()!.sprite);
        Assert.Same(sofaTab.GetComponent<ButtonSprite>()!.normalSprite, sofaTab.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void TapOutsideTheLists_SendsOnlyTheErrorEvent()
    {
        using var world = new RoomWorld(wardrobe: false);
        var before = RoomWorld.Cash;

        // Index 9 is past the end of the group, and no cell carries it, so the handler is called
        // directly. The Item_0 in the event shows that group 0 is the one open after loading.
        world.Room.OnClickItemButton(RoomWorld.Cell(world.Room.variationContantHolder, 0).itemButton!, 9);

        Assert.Equal(1, RoomWorld.DesignCount("DebugError:RoomItem:Item_0:variation_9"));
        Assert.Equal(before, RoomWorld.Cash);
        Assert.False(world.CoinsPanel.activeSelf);
    }

    [Fact]
    public void StoredChoiceOutsideAGroup_FallsBackToVariation0_WithAWarning()
    {
        // 7 is outside the Lamp group and is stored before loading, since the saved choice is read
        // as the scene comes up.
        using var world = new RoomWorld(wardrobe: false, beforeLoad: () => PlayerPrefs.SetInt("LampLastSelected", 7));

        var lamps = world.Room.roomItem[world.GroupIndex("Lamp")].itemVariations;
        Assert.True(lamps[0].isLastSelected && lamps[0].itemObject!.activeSelf);
        Assert.Contains(world.Log.Entries, e => e.Message.Contains("'LampLastSelected' holds 7"));
    }

    [Fact]
    public void ChoiceSurvivesLeavingAndComingBack()
    {
        using var world = new RoomWorld(wardrobe: false, cash: 300f);
        int desk = world.GroupIndex("Desk");
        world.Room.GetVariationData(desk);
        world.Tap(world.Room.variationContantHolder, 1);

        // Loading the scene again rebuilds the screen, so the desk choice has to come back from
        // the stored preferences.
        world.Runtime.Scenes.LoadNow(Game.Content.VexaRoomSceneBuilder.BuildIndex);
        world.RunSeconds(0.5);

        // Read again after the reload, because world.Room looks up the current manager on each
        // access.
        var desks = world.Room.roomItem[desk].itemVariations;
        Assert.Equal([false, true, false], desks.Select(d => d.itemObject!.activeSelf));
        Assert.True(desks[1].isBought && desks[1].isLastSelected);
    }
}
