/*
 * Tests how the boss's head and face items are loaded, worn, bought and saved, plus the coin
 * reward from a video. BossCustomizationWorld builds the manager, outfit and item lists, and its
 * optional callback seeds PlayerPrefs before the saved data is loaded. Tests then compare the
 * marks on the variations, the stored keys and the outfit objects shown. Coroutines and particles
 * move only when the host runs, so timed checks depend on the sum of earlier RunSeconds calls. The
 * reward test uses AdsWorld instead.
 */
using Engine;
using Game.Content;
using Game.Tests.Content;
using Game.Tests.Services;

namespace Game.Tests.Customization;

public class BossCustomizationTests
{
    [Fact]
    public void LoadGameData_OnAFreshStore_MarksVariationZeroOfEachKindBoughtAndWorn()
    {
        using var world = new BossCustomizationWorld();

        // The store key is the variation's name followed by "Bought"; the fallback of 0 means a
        // missing key fails the check.
        Assert.Equal(1, PlayerPrefs.GetInt(world.Heads[0].name + "Bought", 0));
        Assert.Equal(1, PlayerPrefs.GetInt(world.Faces[0].name + "Bought", 0));
        AssertOnlyFirstIsBoughtAndWorn(world.Heads);
        AssertOnlyFirstIsBoughtAndWorn(world.Faces);
        Assert.True(Userprefs.CustomDataLoad);
    }

    [Fact]
    public void LoadGameData_ReadsBoughtMarksAndTheWornIndex_FromTheStore()
    {
        // Seeding goes in the callback because the marks are set during loading; writing these
        // keys afterwards would not change them.
        using var world = new BossCustomizationWorld(() =>
        {
            PlayerPrefs.SetInt(nameof(HeadAccessories.Hair2) + "Bought", 1);
            PlayerPrefs.SetInt("BossHeadDataLastSelected", 4);
        });

        int hair2 = BossCustomizationWorld.HeadIndex(world.Heads, HeadAccessories.Hair2);
        Assert.True(world.Heads[hair2].isBought);
        // Both marks follow the stored index, and Single also proves that variation 0 has lost
        // them.
        Assert.Same(world.Heads[4], Assert.Single(world.Heads, h => h.isLastGettedItem));
        Assert.Same(world.Heads[4], Assert.Single(world.Heads, h => h.isLastSelected));
    }

    [Fact]
    public void LoadGameData_WithAStoredIndexPastTheCatalogue_WearsTheDefaultVariation()
    {
        // Index 40 lies past the end of the face list, so loading falls back to variation 0.
        using var world = new BossCustomizationWorld(() => PlayerPrefs.SetInt("BossFaceDataLastSelected", 40));

        Assert.Same(world.Faces[0], Assert.Single(world.Faces, f => f.isLastGettedItem));
    }

    [Fact]
    public void LoadVeriationDataOnGamePlay_PutsTheHeadItemOnHalfASecondIn_AndTheFaceItemThreeTenthsLater()
    {
        using var world = new BossCustomizationWorld(() =>
        {
            // The world's own lists are not available while it is being seeded, so the indices are
            // looked up in lists fetched from the catalogue.
            var heads = BossCatalogue.Head(null).HeaditemVariations;
            var faces = BossCatalogue.Face(null).FaceitemVariations;
            PlayerPrefs.SetInt("BossHeadDataLastSelected", BossCustomizationWorld.HeadIndex(heads, HeadAccessories.BaseBallHat));
            PlayerPrefs.SetInt("BossFaceDataLastSelected", BossCustomizationWorld.FaceIndex(faces, FaceAccessories.Glasses2));
        });
        world.Manager.StartCoroutine(world.Manager.LoadVeriationDataOnGamePlay());

        // At 0.4 s the half-second wait is still running, so the default hair shows.
        world.Host.RunSeconds(0.4);
        Assert.Equal(["Hair_CombOver"], CharacterWorld.Shown(world.Outfit.hairs));

        // At 0.6 s the head item has been swapped and its burst has live particles, while the face
        // is untouched.
        world.Host.RunSeconds(0.2);
        Assert.Equal(["BaseBallHat"], CharacterWorld.Shown(world.Outfit.hairs));
        Assert.Equal(["FaceItem_None"], CharacterWorld.Shown(world.Outfit.FaceItem));
        Assert.True(world.Manager.particle!.GetComponent<ParticleSystem>()!.particleCount > 0);

        // At 0.7 s the face item's further 0.3 s wait has not ended.
        world.Host.RunSeconds(0.1);
        Assert.Equal(["FaceItem_None"], CharacterWorld.Shown(world.Outfit.FaceItem));

        // At 0.9 s the face item is on, since it is due at 0.5 + 0.3 = 0.8 s, and the head item
        // stays.
        world.Host.RunSeconds(0.2);
        Assert.Equal(["Glasses2"], CharacterWorld.Shown(world.Outfit.FaceItem));
        Assert.Equal(["BaseBallHat"], CharacterWorld.Shown(world.Outfit.hairs));
    }

    [Fact]
    public void LoadVeriationDataOnGamePlay_WithTheAccessoriesAlreadyOn_PlaysNoBurst()
    {
        // A revive rebuilds the level mid-scene and puts the same accessories on again: no specks in mid-air.
        using var world = new BossCustomizationWorld();
        var burst = world.Manager.particle!.GetComponent<ParticleSystem>()!;

        world.Manager.StartCoroutine(world.Manager.LoadVeriationDataOnGamePlay());
        // One second passes both the 0.5 s and 0.8 s steps, so a burst from either would have had
        // time to start.
        world.Host.RunSeconds(1.0);

        Assert.Equal(["Hair_CombOver"], CharacterWorld.Shown(world.Outfit.hairs));
        Assert.Equal(0, burst.particleCount);
        Assert.False(burst.isPlaying);
    }

    [Fact]
    public void PlaySpawnEffect_MovesTheBurstTwoUnitsAboveTheTarget()
    {
        using var world = new BossCustomizationWorld();
        var target = new GameObject("Target");
        target.transform.position = new System.Numerics.Vector3(1f, 0.5f, -2f);

        world.Manager.PlaySpawnEffect(target);

        // Only the height changes: 0.5 + 2 = 2.5, with X and Z taken from the target.
        Assert.Equal(new System.Numerics.Vector3(1f, 2.5f, -2f), world.Manager.particle!.transform.position);
        Assert.True(world.Manager.particle.GetComponent<ParticleSystem>()!.isPlaying);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void SaveItemLastSelected_StoresTheItemKeyAndTheSharedKey_AndMovesTheMarks(bool face, int index)
    {
        using var world = new BossCustomizationWorld();
        // These static flags choose which list a save applies to. Both are assigned so that
        // exactly one is on, whatever held before.
        BossCustomizationManager.FaceCustom = face;
        BossCustomizationManager.HeadCustom = !face;
        BossItemVariation[] list = face ? world.Faces : world.Heads;

        world.Manager.SaveItemLastSelected(list[index].name, index);

        Assert.Equal(index, PlayerPrefs.GetInt(list[index].name + "LastSelected", -1));
        Assert.Equal(index, PlayerPrefs.GetInt(face ? "BossFaceDataLastSelected" : "BossHeadDataLastSelected", -1));
        // The other kind's shared key must stay unwritten, so the fallback of -1 comes back.
        Assert.Equal(-1, PlayerPrefs.GetInt(face ? "BossHeadDataLastSelected" : "BossFaceDataLastSelected", -1));
        // Walking the whole list proves that the marks moved to the new index and were not merely
        // added there.
        for (int i = 0; i < list.Length; i++)
        {
            Assert.Equal(i == index, list[i].isLastSelected);
            Assert.Equal(i == index, list[i].isLastGettedItem);
        }
    }

    /// <summary>
    /// Neither the head nor the face flag is turned on here, so the save has no list to act on and
    /// variation 0 keeps its mark.
    /// </summary>
    [Fact]
    public void SaveItemLastSelected_WithNoListShown_StoresNothing()
    {
        using var world = new BossCustomizationWorld();

        world.Manager.SaveItemLastSelected(world.Heads[2].name, 2);

        Assert.Equal(-1, PlayerPrefs.GetInt(world.Heads[2].name + "LastSelected", -1));
        Assert.Equal(-1, PlayerPrefs.GetInt("BossHeadDataLastSelected", -1));
        Assert.True(world.Heads[0].isLastGettedItem);
    }

    [Fact]
    public void SaveItemBoughtStatus_WritesTheBoughtMark_OfTheRightKind()
    {
        using var world = new BossCustomizationWorld();

        // Each method indexes its own list. Different indices expose a mix-up: head 1 must not
        // mark face 1 as bought.
        world.Manager.SaveItemBoughtStatus(1);
        world.Manager.SaveItemBoughtStatusforFace(3);

        Assert.Equal(1, PlayerPrefs.GetInt(world.Heads[1].name + "Bought", 0));
        Assert.True(world.Heads[1].isBought);
        Assert.Equal(1, PlayerPrefs.GetInt(world.Faces[3].name + "Bought", 0));
        Assert.True(world.Faces[3].isBought);
        Assert.False(world.Faces[1].isBought);
    }

    [Fact]
    public void CoinsReward_ReachesTheCustomizationOnce_AfterItIsDisabledAndEnabledAgain_AndRefreshesTheCoinDisplay()
    {
        using var ads = AdsWorld.Started();
        var menu = new GameObject("MenuSettings").AddComponent<MenuSettings>();
        menu.coins = new GameObject("Coins").AddComponent<Text>();
        var boss = CharacterKit.BuildBoss(null);
        var manager = CharacterKit.BuildBossCustomizationForGamePlay(null, boss);
        manager.gameObject.SetActive(true);
        // Going off and on again would double the reward if enabling added a second handler
        // without the first being removed.
        manager.gameObject.SetActive(false);
        manager.gameObject.SetActive(true);
        float before = Userprefs.GetCurrency();
        manager.OnClickVideoButton();

        // The reward type is set before the callback flag, because the next frame acts on both.
        ads.Manager.rewardType = RewardsType.Coins;
        AdsManager.callbackCalled = true;
        ads.Host.RunFrame();

        // The balance and the event count are checked separately, so neither a second payout nor a
        // second report goes unnoticed.
        Assert.Equal(before + CatalogueRules.CoinsReward, Userprefs.GetCurrency());
        Assert.Equal(1, ads.DesignCount(CatalogueRules.CoinsAddedEvent));
        Assert.Equal((before + CatalogueRules.CoinsReward).ToString(System.Globalization.CultureInfo.InvariantCulture), menu.coins.text);
    }

    private static void AssertOnlyFirstIsBoughtAndWorn(BossItemVariation[] list)
    {
        // Index 0 must carry the three marks and later entries none, which also catches a loader
        // that marks too many.
        for (int i = 0; i < list.Length; i++)
        {
            Assert.Equal(i == 0, list[i].isBought);
            Assert.Equal(i == 0, list[i].isLastGettedItem);
            Assert.Equal(i == 0, list[i].isLastSelected);
        }
    }
}
