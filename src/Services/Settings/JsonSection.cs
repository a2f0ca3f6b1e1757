/*
 * Reads typed values from one JSON object and gathers complaints in a list shared with its child
 * sections. Each reader returns the caller's current value when the key is absent, without a
 * problem, and goes through Wrong when the value has the wrong kind. Check IsObject before any
 * other call, because property lookups throw on an element that is not an object; Child does this
 * for the section it returns.
 */
using System.Text.Json;
using Services.Ads;

namespace Services.Settings;

/// <summary>
/// Typed reads from one object of the settings file. A mistake keeps the current value and adds one problem
/// "file: key: what is wrong" with the full key.
/// </summary>
internal sealed class JsonSection(JsonElement element, string path, string source, List<string> problems)
{
    /// <summary>
    /// Reading this on a non-object adds a problem each time, so read it once per section.
    /// </summary>
    public bool IsObject
    {
        get
        {
            if (element.ValueKind == JsonValueKind.Object) return true;
            problems.Add($"{source}: {path}: must be an object; its settings keep their defaults");
            return false;
        }
    }

    /// <summary>
    /// Null means either absent, which is silent, or not an object, which IsObject has reported.
    /// The key extends the path, so "ads" under "services" reports as "services.ads".
    /// </summary>
    public JsonSection? Child(string key)
    {
        if (!element.TryGetProperty(key, out var child)) return null;
        var section = new JsonSection(child, $"{path}.{key}", source, problems);
        return section.IsObject ? section : null;
    }

    /// <summary>
    /// Names are compared exactly, so a key that differs only in case is reported too.
    /// </summary>
    public void RejectUnknown(params string[] known)
    {
        foreach (var property in element.EnumerateObject())
            if (Array.IndexOf(known, property.Name) < 0)
                problems.Add($"{source}: {path}.{property.Name}: is not a setting (known: {string.Join(", ", known)}); it is ignored");
    }

    public double Number(string key, double current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        // A literal such as 1e999 can parse to infinity, hence the finite test.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number) && double.IsFinite(number)) return number;
        if (value.ValueKind == JsonValueKind.Number) return Wrong(key, "a finite number", current);
        return Wrong(key, "a number", current);
    }

    public int Integer(string key, int current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        // Fractions and values beyond the int range fail here: 2.5 and 3000000000 both keep the
        // current value.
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

    public string Text(string key, string current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : Wrong(key, "text", current);
    }

    /// <summary>Text where null is a value of its own (the default place).</summary>
    public string? OptionalText(string key, string? current)
    {
        // An absent key keeps the current value, whereas an explicit null replaces it.
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind == JsonValueKind.String) return value.GetString();
        if (value.ValueKind == JsonValueKind.Null) return null;
        return Wrong(key, "text or null", current);
    }

    public IReadOnlyList<string> TextList(string key, IReadOnlyList<string> current)
    {
        if (!element.TryGetProperty(key, out var value)) return current;
        if (value.ValueKind != JsonValueKind.Array) return Wrong(key, "a list of texts", current);
        var list = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            // One bad item rejects the whole list, so ["a", 1] yields the current list and not "a"
            // alone. An empty array is valid and replaces the current list.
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
            // As in TextList, one bad entry discards the adapters already collected.
            if (property.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                return Wrong(key, "an object of adapter class names to true or false", current);
            list.Add(new MediationAdapterSetting(property.Name, property.Value.ValueKind == JsonValueKind.True));
        }
        return list;
    }

    /// <summary>
    /// Returns the current value so that a reader can report and fall back in one expression.
    /// </summary>
    private T Wrong<T>(string key, string expected, T current)
    {
        problems.Add($"{source}: {path}.{key}: must be {expected}; it keeps its default");
        return current;
    }
}
