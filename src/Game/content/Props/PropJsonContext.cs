using System.Text.Json.Serialization;

namespace Game.Content;

/// <summary>The prop and furniture file shapes, their readers generated at build time so the first read is quick.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, MaxDepth = 16)]
[JsonSerializable(typeof(PropFile))]
[JsonSerializable(typeof(FurnitureFile))]
internal sealed partial class PropJsonContext : JsonSerializerContext;
