using Engine;

namespace Game;

/// <summary>One whole outfit of the dress catalogue. Its authored <see cref="isBought"/> is the default when nothing is stored.</summary>
public sealed class DressVariations
{
    public string name = "";
    public DressTypes type;
    public Sprite? icon;
    public bool isBought;
    public bool isLastSelected;
    public EconomyType EconomyType;
    public int cashValue;
}

/// <summary>The dress catalogue; variation 0 is the default one.</summary>
public sealed class VexaDressData
{
    public DressVariations[] itemVariations = [];
}
