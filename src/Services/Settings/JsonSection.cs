using System.Text.Json;
using Services.Ads;

namespace Services.Settings;

/// <summary>Typed reads from one object of the settings file, each mistake added to the errors with its full key.</summary>
internal sealed class JsonSection(JsonElement element, string path, string source, List<string> errors)
{
    public bool IsObject
    {
        get
        {
            if (element.ValueKind == JsonValueKind.Object) return true;
            errors.Add($"{source}: setting {path} must be an object");
            return false;
        }
    }

    public JsonSection? Child(string key)
    {
        if (!element.TryGetProperty(key, out var child)) return null;
        var section = new JsonSection(child, $"{path}.{key}", source, errors);
        return section.IsObject ? section : null;
    }

    public void RejectUnknown(params string[] known)
    {
        foreach (var property in element.EnumerateObject())
            if (Array.IndexOf(known, property.Name) < 0)
                errors.Add($"{source}: unknown setting {path}.{property.Name} (known: {string.Join(", ", known)})");
    }

    public double Number(string key, double current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind == JsonValueKind.Number) return value.GetDouble();
        return Wrong(key, "a number", current);
    }

    public int Integer(string key, int current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)) return number;
        return Wrong(key, "a whole number", current);
    }

    public bool Flag(string key, bool current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => Wrong(key, "true or false", current),
        };
    }

    public string Text(string key, string current) => OptionalText(key, current) ?? current;

    public string? OptionalText(string key, string? current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind == JsonValueKind.String) return value.GetString();
        if (value.ValueKind == JsonValueKind.Null) return null;
        return Wrong(key, "text", current);
    }

    public IReadOnlyList<string> TextList(string key, IReadOnlyList<string> current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind != JsonValueKind.Array) return Wrong(key, "a list of texts", current);
        var list = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) return Wrong(key, "a list of texts", current);
            list.Add(item.GetString()!);
        }
        return list;
    }

    /// <summary>An object of adapter class name to ready flag.</summary>
    public IReadOnlyList<MediationAdapterSetting> Adapters(string key, IReadOnlyList<MediationAdapterSetting> current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind != JsonValueKind.Object) return Wrong(key, "an object of adapter class names to true or false", current);
        var list = new List<MediationAdapterSetting>();
        foreach (var property in value.EnumerateObject())
        {
            if (property.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                return Wrong(key, "an object of adapter class names to true or false", current);
            list.Add(new MediationAdapterSetting(property.Name, property.Value.ValueKind == JsonValueKind.True));
        }
        return list;
    }

    private T Wrong<T>(string key, string expected, T current)
    {
        errors.Add($"{source}: setting {path}.{key} must be {expected}");
        return current;
    }
}
