using System.Text.Json;
using Engine;

namespace Services.GameAnalyticsSdk;

/// <summary>
/// Reads the remote-configuration file: one JSON object of text values. A file that is not such an object is ignored
/// as a whole; a value that is not text is ignored on its own. Both are reported with the file and the key.
/// </summary>
internal static class RemoteConfigFile
{
    public const string DefaultFileName = "remote-config.json";

    /// <summary>The values, or null when the file is unreadable or malformed.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            Debug.LogWarning($"{path}: {unreadable}; the remote configuration is ignored and the defaults apply");
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogWarning($"{path}: line 1: is not a JSON object of text values; the remote configuration is ignored and the defaults apply");
                return null;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String) values[property.Name] = property.Value.GetString()!;
                else Debug.LogWarning($"{path}: {property.Name}: has a {property.Value.ValueKind.ToString().ToLowerInvariant()} value, not text; it is ignored and its default applies");
            }
            return values;
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"{path}: {JsonFileText.Describe(e)}; the remote configuration is ignored and the defaults apply");
            return null;
        }
    }
}
