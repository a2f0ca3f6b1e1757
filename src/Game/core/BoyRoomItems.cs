using System.Text.Json.Serialization;

namespace Game;

/// <summary>One group of boy-room decorations (a piece of furniture and its variations).</summary>
public sealed class BoyRoomItems
{
    public string name = "";
    [JsonIgnore] public ItemVariations? previousSelected;
    public ItemVariations[] itemVariations = [];
}
