using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Game;

/// <summary>Reads a sprite written in a data file as its resource path ("Icons/room/boy/BunkBed"); a missing one is reported and left empty.</summary>
public sealed class SpritePathConverter : JsonConverter<Sprite>
{
    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var path = reader.GetString();
        if (string.IsNullOrEmpty(path)) return null;
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is null) Debug.LogError($"Game data: no icon at '{path}'; the cell shows none");
        return sprite;
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.name);
}
