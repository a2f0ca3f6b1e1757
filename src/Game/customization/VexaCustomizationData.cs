using Engine;

namespace Game;

/// <summary>
/// The persistence half of the dress screen: "VexaDress_" + name + "Bought" per dress, "VexaDress_LastSelected" the
/// chosen dress's list index and "VexaDress_DressIndex" its <see cref="DressTypes"/> value, which every level reads.
/// </summary>
public abstract class VexaCustomizationData : MonoBehaviour
{
    public const string KeyPrefix = "VexaDress_";
    public const string BoughtSuffix = "Bought";
    public const string LastSelectedKey = KeyPrefix + "LastSelected";
    public const string DressIndexKey = KeyPrefix + "DressIndex";

    public VexaDressData customizationData = new();

    protected DressVariations[] Dresses => customizationData.itemVariations;

    /// <summary>Reads every dress's marks; the chosen one, when bought, is put on the character.</summary>
    public void LoadGameData()
    {
        int chosen = LoadCustomizationLastSelected();
        for (int i = 0; i < Dresses.Length; i++)
        {
            var dress = Dresses[i];
            dress.isBought = Userprefs.Instance.GetValue(BoughtKey(dress), dress.isBought);
            dress.isLastSelected = i == chosen;
            if (dress.isBought && dress.isLastSelected) PutOn(dress);
        }
    }

    public bool LoadItemBoughtData(int variationIndex) =>
        InRange(variationIndex) && Userprefs.Instance.GetValue(BoughtKey(Dresses[variationIndex]), false);

    /// <summary>The stored chosen index; one outside the catalogue (a removed dress, a tampered store) falls back to 0.</summary>
    public int LoadCustomizationLastSelected()
    {
        int stored = Userprefs.Instance.GetValue(LastSelectedKey, 0);
        if (stored >= 0 && stored < Dresses.Length) return stored;
        if (Dresses.Length > 0) Debug.LogWarning($"Dress screen: '{LastSelectedKey}' holds {stored}, outside the {Dresses.Length} dresses; choosing dress 0");
        return 0;
    }

    /// <summary>Moves the choice from the stored dress to dress <paramref name="value"/> and stores its index and type.</summary>
    public void SaveItemLastSelected(int value)
    {
        if (!InRange(value))
        {
            Debug.LogError($"Dress screen on '{name}': cannot choose dress {value} of {Dresses.Length}");
            return;
        }
        int previous = LoadCustomizationLastSelected();
        Dresses[previous].isLastSelected = false;
        OnChoiceCleared(previous);
        var prefs = Userprefs.Instance;
        prefs.SetValue(LastSelectedKey, value);
        prefs.SetValue(DressIndexKey, (int)Dresses[value].type);
        Dresses[value].isLastSelected = true;
    }

    public void SaveItemBoughtStatus(int variationIndex)
    {
        if (!InRange(variationIndex)) return;
        var dress = Dresses[variationIndex];
        Userprefs.Instance.SetValue(BoughtKey(dress), true);
        dress.isBought = true;
    }

    public static string BoughtKey(DressVariations dress) => KeyPrefix + dress.name + BoughtSuffix;

    /// <summary>Dresses the screen's character.</summary>
    protected abstract void PutOn(DressVariations dress);

    /// <summary>Dress <paramref name="index"/> stopped being the chosen one; the screen redraws its cell.</summary>
    protected virtual void OnChoiceCleared(int index) { }

    private bool InRange(int index) => index >= 0 && index < Dresses.Length;
}
