using Engine;

namespace Game;

/// <summary>One variation of a room decoration.</summary>
public sealed class ItemVariations
{
    public string name = "";
    public Sprite? icon;
    public bool isBought;
    public bool isLastSelected;
    public EconomyType EconomyType;
    public int cashValue;
    public PlacementType PlacementType;
    public Texture2D? Texture;
    public GameObject? itemObject;
    public Material? itemMaterial;
}
