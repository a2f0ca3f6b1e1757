using Engine;

namespace Game;

/// <summary>
/// The persistence half of the boss customization: the head and face catalogues and their marks in the progress
/// store. "name + Bought" is a variation's bought mark, "name + LastSelected" the index it was last chosen at, and
/// "BossHeadDataLastSelected" / "BossFaceDataLastSelected" the index of the worn variation of each kind. The worn
/// variation is also the ticked one, so after any choice exactly one variation of the kind shows as chosen.
/// </summary>
public abstract class BossCustomizationData : MonoBehaviour
{
    public const string BoughtSuffix = "Bought";
    public const string LastSelectedSuffix = "LastSelected";
    public const string HeadLastSelectedKey = nameof(BossHeadData) + LastSelectedSuffix;
    public const string FaceLastSelectedKey = nameof(BossFaceData) + LastSelectedSuffix;

    public BossHeadData HeadItem = new();
    public BossFaceData FaceItem = new();

    /// <summary>Marks variation 0 of each kind bought, then reads every variation's bought and worn marks.</summary>
    public void LoadGameData()
    {
        var prefs = Userprefs.Instance;
        var heads = HeadItem.HeaditemVariations;
        var faces = FaceItem.FaceitemVariations;
        if (heads.Length > 0) prefs.SetValue(heads[0].name + BoughtSuffix, 1);
        if (faces.Length > 0) prefs.SetValue(faces[0].name + BoughtSuffix, 1);
        LoadMarks(heads, WornIndex(HeadLastSelectedKey, heads.Length));
        LoadMarks(faces, WornIndex(FaceLastSelectedKey, faces.Length));
        Userprefs.CustomDataLoad = true;
    }

    public int LoadHeadItemLastSelected(string HeaditemLastSelected) =>
        Userprefs.Instance.GetValue(HeaditemLastSelected + LastSelectedSuffix, 0);

    public int LoadFaceItemLastSelected(string FaceitemLastSelected) =>
        Userprefs.Instance.GetValue(FaceitemLastSelected + LastSelectedSuffix, 0);

    /// <summary>
    /// Records a choice of the kind the screen shows (face when <see cref="BossCustomizationManager.FaceCustom"/> is set,
    /// else head when <see cref="BossCustomizationManager.HeadCustom"/> is): the previous choice loses its marks, the
    /// index goes under <paramref name="itemLastSelected"/> + "LastSelected" and under the kind's shared key, and
    /// variation <paramref name="value"/> becomes the chosen and worn one. With neither kind shown nothing changes.
    /// </summary>
    public void SaveItemLastSelected(string itemLastSelected, int value)
    {
        if (BossCustomizationManager.FaceCustom) SaveChoice(FaceItem.FaceitemVariations, FaceLastSelectedKey, itemLastSelected, value);
        else if (BossCustomizationManager.HeadCustom) SaveChoice(HeadItem.HeaditemVariations, HeadLastSelectedKey, itemLastSelected, value);
    }

    public void SaveItemBoughtStatus(int variationIndex) => SaveBought(HeadItem.HeaditemVariations, variationIndex, nameof(HeadItem));

    public void SaveItemBoughtStatusforFace(int variationIndex) => SaveBought(FaceItem.FaceitemVariations, variationIndex, nameof(FaceItem));

    private static void LoadMarks(BossItemVariation[] variations, int worn)
    {
        var prefs = Userprefs.Instance;
        for (int i = 0; i < variations.Length; i++)
        {
            var variation = variations[i];
            variation.isBought = prefs.GetValue(variation.name + BoughtSuffix, false);
            variation.isLastGettedItem = i == worn;
            variation.isLastSelected = i == worn;
        }
    }

    /// <summary>The stored worn index; one that no longer fits the catalogue falls back to the default variation.</summary>
    private static int WornIndex(string key, int count)
    {
        int worn = Userprefs.Instance.GetValue(key, 0);
        if (worn >= 0 && worn < count) return worn;
        if (count > 0) Debug.LogWarning($"Boss customization: '{key}' holds {worn}, outside the {count} variations; wearing variation 0");
        return 0;
    }

    private void SaveChoice(BossItemVariation[] variations, string sharedKey, string itemLastSelected, int value)
    {
        if (value < 0 || value >= variations.Length)
        {
            Debug.LogError($"Boss customization on '{name}': cannot choose variation {value} of '{sharedKey}', which has {variations.Length}");
            return;
        }
        for (int i = 0; i < variations.Length; i++)
        {
            if (!variations[i].isLastSelected && !variations[i].isLastGettedItem) continue;
            variations[i].isLastSelected = false;
            variations[i].isLastGettedItem = false;
            OnChoiceCleared(variations[i], i);
        }
        var prefs = Userprefs.Instance;
        prefs.SetValue(itemLastSelected + LastSelectedSuffix, value);
        prefs.SetValue(sharedKey, value);
        variations[value].isLastSelected = true;
        variations[value].isLastGettedItem = true;
    }

    /// <summary>A variation stopped being the chosen one; the screen redraws its cell.</summary>
    protected virtual void OnChoiceCleared(BossItemVariation variation, int index) { }

    private void SaveBought(BossItemVariation[] variations, int variationIndex, string kind)
    {
        if (variationIndex < 0 || variationIndex >= variations.Length)
        {
            Debug.LogError($"Boss customization on '{name}': {kind} has no variation {variationIndex} to mark bought");
            return;
        }
        var variation = variations[variationIndex];
        Userprefs.Instance.SetValue(variation.name + BoughtSuffix, 1);
        variation.isBought = true;
    }
}
