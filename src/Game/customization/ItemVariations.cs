/*
 * Carries one furniture choice: authored name, icon and price, marks that
 * VexaRoomData.LoadGameData overwrites from storage, and runtime asset references that JSON
 * serialization leaves out.
 */
using System.Text.Json.Serialization;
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
    [JsonIgnore] public Texture2D? Texture;
    [JsonIgnore] public GameObject? itemObject;
    [JsonIgnore] public Material? itemMaterial;
}
