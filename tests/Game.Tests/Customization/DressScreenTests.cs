/*
 * Follows a dress choice from the wardrobe screen into the preferences and from there onto the
 * boss in a level. The screen stores a choice as two numbers: VexaDress_LastSelected is the
 * position in the catalogue, VexaDress_DressIndex the enum value of the dress type. The screen
 * tests go through RoomWorld and tap cells, while the level test stores only the type value and
 * runs a frame to let the level dress the boss.
 */
using Engine;
using Game.Tests.Content;

namespace Game.Tests.Customization;

/// <summary>The dress screen's keys, and what they make a level show.</summary>
public class DressScreenTests
{
    private static int Index(RoomWorld w, DressTypes type) => Array.FindIndex(w.Dresses.customizationData.itemVariations, d => d.type == type);

    [Fact]
    public void FreshInstall_TicksDress0_WhichIsTheCustomLookThatLevelsShow()
    {
        using var world = new RoomWorld(wardrobe: true);

        var dresses = world.Dresses.customizationData.itemVariations;
        Assert.True(dresses.Length >= 6);
        Assert.Equal(DressTypes.Custom, dresses[0].type);
        Assert.True(RoomWorld.Cell(world.Dresses.variationContantHolder, 0).unlockedTickSelect!.activeSelf);
        Assert.Equal(["Dress_Custom"], CharacterWorld.Shown(world.Outfit.Dress));
        Assert.Equal(1, RoomWorld.DesignCount("VexaCustomization:Entered"));
    }

    [Fact]
    public void BuyingADress_StoresItsIndexTypeAndBoughtMark_AndPutsItOn()
    {
        using var world = new RoomWorld(wardrobe: true, cash: 300f);
        int purple = Index(world, DressTypes.Purple);

        world.Tap(world.Dresses.variationContantHolder, purple);

        // The purple dress takes the whole balance: 300 - 300 leaves 0.
        Assert.Equal(0f, RoomWorld.Cash);
        Assert.Equal(purple, PlayerPrefs.GetInt("VexaDress_LastSelected", -1));
        Assert.Equal((int)DressTypes.Purple, PlayerPrefs.GetInt("VexaDress_DressIndex", -1));
        // The bought key carries the name PurpleSuit, not the type name Purple, so renaming the
        // variation would lose the player's purchase.
        Assert.Equal(1, PlayerPrefs.GetInt("VexaDress_PurpleSuitBought", 0));
        Assert.Equal(["Dress_Purple"], CharacterWorld.Shown(world.Outfit.Dress));
        Assert.False(RoomWorld.Cell(world.Dresses.variationContantHolder, 0).unlockedTickSelect!.activeSelf);
        Assert.Equal(["VexaCustomization:Variation_" + purple + ":Click", "VexaCustomization:Variation_" + purple + ":Bought"],
            RoomWorld.DesignEvents("VexaCustomization:Variation_"));
    }

    [Fact]
    public void DressVideo_IsGrantedToTheDressScreenOnly_NotToTheBossScreenSharingTheScene()
    {
        using var world = new RoomWorld(wardrobe: true);
        world.Tabs.OnClickHats();
        // Leaves the boss screen with a tapped item of its own, so a reward handled by the wrong
        // screen could show up as hat 3 being bought.
        world.Tap(world.Boss.variationContantHolder, 3);
        world.Tabs.OnClickOutfits();
        int fat = Index(world, DressTypes.Fat);

        world.Tap(world.Dresses.variationContantHolder, fat);
        world.FinishVideo(RewardsType.RoomItem);

        Assert.Equal((int)DressTypes.Fat, PlayerPrefs.GetInt("VexaDress_DressIndex", -1));
        Assert.Equal(1, PlayerPrefs.GetInt("VexaDress_FatSuitBought", 0));
        Assert.Equal(0, PlayerPrefs.GetInt(world.Boss.HeadItem.HeaditemVariations[3].name + "Bought", 0));
    }

    [Fact]
    public void StoredChoiceOutsideTheCatalogue_FallsBackToDress0_WithAWarning()
    {
        // 42 lies outside the catalogue and is stored before the scene loads, because the saved
        // choice is read during loading.
        using var world = new RoomWorld(wardrobe: true, beforeLoad: () => PlayerPrefs.SetInt("VexaDress_LastSelected", 42));

        Assert.True(world.Dresses.customizationData.itemVariations[0].isLastSelected);
        Assert.Contains(world.Log.Entries, e => e.Message.Contains("'VexaDress_LastSelected' holds 42"));
    }

    /// <summary>
    /// A Custom level shows the player's stored dress, here Fat. If the stored dress is on the
    /// level's skip list, as Bath is, the custom look stays. A level with its own dress, Default,
    /// ignores the stored one. The stored value 77 gives no dress to show and also ends in the
    /// custom look.
    /// </summary>
    [Theory]
    [InlineData(DressTypes.Custom, (int)DressTypes.Fat, "", "Dress_Fat")]
    [InlineData(DressTypes.Custom, (int)DressTypes.Bath, "Bath", "Dress_Custom")]
    [InlineData(DressTypes.Default, (int)DressTypes.Fat, "", "Dress_Default")]
    [InlineData(DressTypes.Custom, 77, "", "Dress_Custom")]
    public void LevelStart_ShowsItsOwnDress_OrThePlayersUnlessSkipped(DressTypes levelDress, int stored, string skip, string shown)
    {
        using var characters = new CharacterWorld();
        var registry = new GameObject("References").AddComponent<References>();
        registry.vexaCustomization = characters.Boss.Outfit;
        PlayerPrefs.SetInt("VexaDress_DressIndex", stored);
        var level = new GameObject("Level").AddComponent<Game.Level>();
        level.dressType = levelDress;
        if (skip.Length > 0) level.skipDress.Add(Enum.Parse<DressTypes>(skip));

        // The level dresses the boss in this frame, so the registry, the stored value and the
        // level's fields must all be set before it.
        characters.Host.RunFrame();

        Assert.Equal([shown], CharacterWorld.Shown(characters.Boss.Outfit.Dress));
    }
}
