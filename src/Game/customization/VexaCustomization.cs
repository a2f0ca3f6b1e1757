/*
 * Changes the character's look by activating one object per slot array and deactivating the
 * others. The enum-based setters turn a type into a row number, check it against the matching
 * configuration table and pass the row to an overload that hands its indices to ShowOnly. What is
 * worn is not recorded separately: IsHeadItemShown and IsFaceItemShown read it back from the
 * objects' active flags.
 */
using Engine;

namespace Game;

/// <summary>
/// The character's outfit: interchangeable objects switched on and off by named configurations. Head accessories and
/// dresses share <see cref="hairs"/>, so whichever is set last decides the hair object.
/// </summary>
public sealed class VexaCustomization : GenericSingletonClass<VexaCustomization>
{
    public GameObject[] hairs = [];
    public GameObject[] Dress = [];
    public GameObject[] hats = [];
    public GameObject[] FaceItem = [];
    public GameObject[] shoes = [];
    public GameObject[] other = [];
    public GameObject[] skin = [];
    public Transform[] refBone = [];
    public Transform[] targetBone = [];
    public HeadItemConfiguration[] HeadItemConfig = [];
    public HeadAccessories HeadType;
    public DressConfiguration[] dressConfig = [];
    public DressTypes dType;
    public FaceItemConfiguration[] FaceItemConfig = [];
    public FaceAccessories FItemType;

    public void SetDress(DressTypes dressType)
    {
        // The enum's numeric value is the row number, so dressConfig must keep its rows in
        // DressTypes order. A value without a row logs an error and leaves the current outfit
        // untouched.
        if (!InRange(dressConfig, (int)dressType, nameof(dressConfig))) return;
        SetNormalDress(dressConfig[(int)dressType]);
    }

    /// <summary>
    /// FaceItem is not touched, so glasses survive a change of dress, while hair set by a head
    /// accessory is replaced by the row's hairsIndex.
    /// </summary>
    public void SetNormalDress(DressConfiguration config)
    {
        ShowOnly(hairs, config.hairsIndex);
        ShowOnly(Dress, config.dressIndex);
        ShowOnly(hats, config.hatIndex);
        ShowOnly(shoes, config.shoesIndex);
        ShowOnly(other, config.otherIndex);
        ShowOnly(skin, config.skinIndex);
    }

    public void SetNormalDress()
    {
        ShowOnly(hairs, 0);
        ShowOnly(Dress, 0);
        // No element has index -1, so this and the next three calls empty their slots.
        ShowOnly(hats, -1);
        ShowOnly(shoes, -1);
        ShowOnly(other, -1);
        ShowOnly(skin, -1);
    }

    public void SetHeadITem(HeadAccessories HeadItemType)
    {
        if (!InRange(HeadItemConfig, (int)HeadItemType, nameof(HeadItemConfig))) return;
        SetNormalHeadItem(HeadItemConfig[(int)HeadItemType]);
    }

    /// <summary>
    /// Writes to hairs, not hats, so a hat switched on by a dress row stays on.
    /// </summary>
    public void SetNormalHeadItem(HeadItemConfiguration config) => ShowOnly(hairs, config.HeadItemIndex);

    public void SetNormalHeadItem() => ShowOnly(hairs, 0);

    public void SetFaceItem(FaceAccessories FaceItemType)
    {
        if (!InRange(FaceItemConfig, (int)FaceItemType, nameof(FaceItemConfig))) return;
        SetNormalFaceItem(FaceItemConfig[(int)FaceItemType]);
    }

    public void SetNormalFaceItem(FaceItemConfiguration config) => ShowOnly(FaceItem, config.FaceItemIndex);

    public void SetNormalFaceItem() => ShowOnly(FaceItem, 0);

    /// <summary>True when the head accessory's object is the one shown now (setting it again would change nothing).</summary>
    public bool IsHeadItemShown(HeadAccessories headItemType) =>
        (int)headItemType >= 0 && (int)headItemType < HeadItemConfig.Length && IsOnlyShown(hairs, HeadItemConfig[(int)headItemType].HeadItemIndex);

    /// <summary>True when the face accessory's object is the one shown now.</summary>
    public bool IsFaceItemShown(FaceAccessories faceItemType) =>
        (int)faceItemType >= 0 && (int)faceItemType < FaceItemConfig.Length && IsOnlyShown(FaceItem, FaceItemConfig[(int)faceItemType].FaceItemIndex);

    public void ResetBones()
    {
        // Bones are paired by index and the shorter array sets the count. Only local values are
        // copied, so each target keeps its place under its own parent.
        for (int i = 0; i < refBone.Length && i < targetBone.Length; i++)
        {
            targetBone[i].localScale = refBone[i].localScale;
            targetBone[i].localPosition = refBone[i].localPosition;
            targetBone[i].localRotation = refBone[i].localRotation;
        }
    }

    public void EditorSwitchDress() => SetDress(dType);

    public void EditorSwitchHeadItem() => SetHeadITem(HeadType);

    public void EditorSwitchFaceItem() => SetFaceItem(FItemType);

    /// <summary>Turns on exactly the element at <paramref name="index"/>; an index outside the array turns all off.</summary>
    private static void ShowOnly(GameObject[] items, int index)
    {
        for (int i = 0; i < items.Length; i++) items[i]?.SetActive(i == index);
    }

    private static bool IsOnlyShown(GameObject[] items, int index)
    {
        // Null slots count as matching and an empty array gives true. With three objects and index
        // 1, the flags must read off, on, off; with -1, all must be off.
        for (int i = 0; i < items.Length; i++)
            if (items[i] is { } item && item.activeSelf != (i == index)) return false;
        return true;
    }

    private bool InRange<TRow>(TRow[] rows, int row, string what)
    {
        if (row >= 0 && row < rows.Length) return true;
        Debug.LogError($"VexaCustomization on '{name}': {what} has no row {row}");
        return false;
    }
}

public struct HeadItemConfiguration
{
    public string name;
    public int HeadItemIndex;
}

public struct DressConfiguration
{
    public string name;
    /// <summary>
    /// Each index picks an element of its slot's array. A field left at the default 0 shows element
    /// 0, so an empty slot needs an explicit value such as -1.
    /// </summary>
    public int hairsIndex;
    public int dressIndex;
    public int hatIndex;
    public int shoesIndex;
    public int otherIndex;
    public int skinIndex;
}

public struct FaceItemConfiguration
{
    public string name;
    public int FaceItemIndex;
}
