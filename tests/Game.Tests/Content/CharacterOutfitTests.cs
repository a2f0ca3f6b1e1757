/*
 * Checks which clothing objects are switched on after a dress, head item or face item is chosen.
 * Each test builds a fresh boss, calls the outfit's setters and compares the names of the active
 * objects in its arrays with the expected ones. The setters act on the same arrays, so call order
 * matters: a dress also picks hair, hat and shoes, and a head item chosen later replaces that
 * hair.
 */
using Engine;

namespace Game.Tests.Content;

public class CharacterOutfitTests
{
    public static TheoryData<DressTypes> Dresses => new(Enum.GetValues<DressTypes>());

    [Theory]
    [MemberData(nameof(Dresses))]
    public void SetDress_ShowsItsOwnDressAndExactlyTheConfiguredObjectOfEveryArray(DressTypes dress)
    {
        using var world = new CharacterWorld();
        var outfit = world.Boss.Outfit;
        // A head item is put on first so that the test also shows SetDress clearing what an
        // earlier choice left visible.
        outfit.SetHeadITem(HeadAccessories.FedoraHat);

        outfit.SetDress(dress);

        // The rows are indexed by the numeric enum value, so the table needs one row per dress, in
        // enum order, before the lookup below means anything.
        Assert.Equal(Enum.GetValues<DressTypes>().Length, outfit.dressConfig.Length);
        var row = outfit.dressConfig[(int)dress];
        Assert.Equal(["Dress_" + dress], CharacterWorld.Shown(outfit.Dress));
        Assert.Equal(Expected(outfit.hairs, row.hairsIndex), CharacterWorld.Shown(outfit.hairs));
        Assert.Equal(Expected(outfit.hats, row.hatIndex), CharacterWorld.Shown(outfit.hats));
        Assert.Equal(Expected(outfit.shoes, row.shoesIndex), CharacterWorld.Shown(outfit.shoes));
        // Expected gives an empty list for an index outside the array, which is fine for hair and
        // hats; this line insists that a dress does have shoes.
        Assert.Single(CharacterWorld.Shown(outfit.shoes));
        Assert.Empty(CharacterWorld.Shown(outfit.other));
        Assert.Empty(CharacterWorld.Shown(outfit.skin));
    }

    /// <summary>
    /// Custom and Default keep the hair that came with the dress, while the other items replace it.
    /// Hats given here are looked up in the hairs array too, not in the separate hats array.
    /// </summary>
    [Theory]
    [InlineData(HeadAccessories.Custom, "Hair_CombOver")]
    [InlineData(HeadAccessories.Default, "Hair_CombOver")]
    [InlineData(HeadAccessories.BaseBallHat, "BaseBallHat")]
    [InlineData(HeadAccessories.BoaterHat, "BoaterHat")]
    [InlineData(HeadAccessories.BucketHat, "BucketHat")]
    [InlineData(HeadAccessories.DeerStalkerHat, "DeerStalkerHat")]
    [InlineData(HeadAccessories.FedoraHat, "FedoraHat")]
    [InlineData(HeadAccessories.Hair1, "Hair1")]
    [InlineData(HeadAccessories.Hair2, "Hair2")]
    [InlineData(HeadAccessories.Hair3, "Hair3")]
    public void SetHeadITem_ShowsOnlyThatHeadItem_OverTheDressHair(HeadAccessories item, string shown)
    {
        using var world = new CharacterWorld();
        var outfit = world.Boss.Outfit;
        outfit.SetDress(DressTypes.Arabic);

        outfit.SetHeadITem(item);

        Assert.Equal(Enum.GetValues<HeadAccessories>().Length, outfit.HeadItemConfig.Length);
        Assert.Equal([shown], CharacterWorld.Shown(outfit.hairs));
        Assert.Equal(["Dress_Arabic"], CharacterWorld.Shown(outfit.Dress));
    }

    [Theory]
    [InlineData(FaceAccessories.Custom, "FaceItem_None")]
    [InlineData(FaceAccessories.Default, "FaceItem_None")]
    [InlineData(FaceAccessories.Glasses1, "Glasses1")]
    [InlineData(FaceAccessories.Glasses2, "Glasses2")]
    [InlineData(FaceAccessories.Glasses3, "Glasses3")]
    public void SetFaceItem_ShowsOnlyThatFaceItem_AndLeavesTheDressAlone(FaceAccessories item, string shown)
    {
        using var world = new CharacterWorld();
        var outfit = world.Boss.Outfit;
        // The dress is set first so that the last two asserts can show that the face item changed
        // neither the dress nor its hair.
        outfit.SetDress(DressTypes.Purple);

        outfit.SetFaceItem(item);

        Assert.Equal(Enum.GetValues<FaceAccessories>().Length, outfit.FaceItemConfig.Length);
        Assert.Equal([shown], CharacterWorld.Shown(outfit.FaceItem));
        Assert.Equal(["Dress_Purple"], CharacterWorld.Shown(outfit.Dress));
        Assert.Equal(["Hair_CombOver"], CharacterWorld.Shown(outfit.hairs));
    }

    /// <summary>
    /// Turns a configured index into the names that should be visible. With three items, index 1
    /// gives the second name, while -1 or 3 gives an empty list, meaning nothing is shown.
    /// </summary>
    private static List<string> Expected(GameObject[] items, int index) =>
        index >= 0 && index < items.Length ? [items[index].name] : [];
}
