using Engine;

namespace Game;

/// <summary>
/// The persistence half of the character room: per group, group + variation + "Bought" and group + "LastSelected".
/// Variation 0 of every group is always bought; the chosen, bought variation of each group is the one shown.
/// </summary>
public abstract class VexaRoomData : MonoBehaviour
{
    public const string BoughtSuffix = "Bought";
    public const string LastSelectedSuffix = "LastSelected";

    public BoyRoomItems[] roomItem = [];

    public void LoadGameData()
    {
        var prefs = Userprefs.Instance;
        foreach (var group in roomItem)
        {
            var variations = group.itemVariations;
            if (variations.Length == 0) continue;
            prefs.SetValue(BoughtKey(group, variations[0]), true);
            int chosen = ChosenIndex(group);
            for (int j = 0; j < variations.Length; j++)
            {
                var variation = variations[j];
                variation.isBought = prefs.GetValue(BoughtKey(group, variation), false);
                variation.isLastSelected = j == chosen;
                if (variation.isBought && variation.isLastSelected && variation.itemObject is { IsDestroyed: false } shown)
                {
                    shown.SetActive(true);
                    group.previousSelected = variation;
                }
            }
        }
    }

    public bool LoadItemBoughtData(int itemIndex, int variationIndex) =>
        TryGet(itemIndex, variationIndex, out var group, out var variation) && Userprefs.Instance.GetValue(BoughtKey(group, variation), false);

    public int LoadItemLastSelected(string itemLastSelected) => Userprefs.Instance.GetValue(itemLastSelected + LastSelectedSuffix, 0);

    /// <summary>Moves the choice of group <paramref name="baseItem"/> from its stored variation to <paramref name="value"/>.</summary>
    public void SaveItemLastSelected(string itemLastSelected, int value, int baseItem)
    {
        if (!TryGet(baseItem, value, out var group, out var chosen))
        {
            Debug.LogError($"Room: cannot choose variation {value} of group {baseItem}");
            return;
        }
        int previous = ChosenIndex(group);
        group.itemVariations[previous].isLastSelected = false;
        OnChoiceCleared(group, previous);
        Userprefs.Instance.SetValue(itemLastSelected + LastSelectedSuffix, value);
        chosen.isLastSelected = true;
    }

    public void SaveItemBoughtStatus(int itemIndex, int variationIndex)
    {
        if (!TryGet(itemIndex, variationIndex, out var group, out var variation)) return;
        Userprefs.Instance.SetValue(BoughtKey(group, variation), true);
        variation.isBought = true;
    }

    public static string BoughtKey(BoyRoomItems group, ItemVariations variation) => group.name + variation.name + BoughtSuffix;

    /// <summary>The stored chosen index of a group; one outside the group (a removed item, a tampered store) falls back to 0.</summary>
    protected int ChosenIndex(BoyRoomItems group)
    {
        int stored = LoadItemLastSelected(group.name);
        if (stored >= 0 && stored < group.itemVariations.Length) return stored;
        Debug.LogWarning($"Room: '{group.name}{LastSelectedSuffix}' holds {stored}, outside the {group.itemVariations.Length} variations; choosing variation 0");
        return 0;
    }

    /// <summary>Variation <paramref name="index"/> of <paramref name="group"/> stopped being the chosen one.</summary>
    protected virtual void OnChoiceCleared(BoyRoomItems group, int index) { }

    protected bool TryGet(int itemIndex, int variationIndex, out BoyRoomItems group, out ItemVariations variation)
    {
        group = null!;
        variation = null!;
        if (itemIndex < 0 || itemIndex >= roomItem.Length) return false;
        group = roomItem[itemIndex];
        if (variationIndex < 0 || variationIndex >= group.itemVariations.Length) return false;
        variation = group.itemVariations[variationIndex];
        return true;
    }
}
