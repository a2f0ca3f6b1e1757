using Engine;

namespace Game;

/// <summary>
/// What head and face variations share: the key stem, the icon, how the variation is obtained, and the run-time marks
/// the boss customization loads from the progress store and keeps in step with it.
/// </summary>
public abstract class BossItemVariation
{
    /// <summary>Stem of the persistence keys; head and face variations share one key space, so names differ.</summary>
    public string name = "";
    public Sprite? icon;
    public bool isBought;
    /// <summary>The cell shows as chosen.</summary>
    public bool isLastSelected;
    /// <summary>This is the variation the character wears.</summary>
    public bool isLastGettedItem;
    /// <summary>Where the particle burst plays when the variation is put on.</summary>
    public GameObject? itemObject;
    public EconomyType EconomyType;
    public int cashValue;
}
