/*
 * Walks the target's public instance fields by reflection, so field names are the JSON keys and a
 * new field of a supported type needs no change here. Fill gets and parses the text, FillObject
 * goes through the fields, and Assign checks and stores one value, calling FillObject again for a
 * nested object. Problems gather in one shared list that Fill returns; an empty list means nothing
 * was wrong.
 */
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Game;

/// <summary>
/// Fills a settings object from a JSON file value by value, so that one bad value costs only itself: it keeps its
/// default and yields one problem "file: field: what is wrong". Keys the object does not have (the services'
/// section, older keys) are left to their own readers.
/// </summary>
internal static class GameSettingsReader
{
    public static List<string> Fill(object settings, string path)
    {
        var problems = new List<string>();
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}; the defaults apply");
            return problems;
        }
        try
        {
            // The whole text is parsed before a field is set, so a syntax error leaves the
            // defaults untouched.
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object) problems.Add($"{path}: line 1: must be a JSON object; the defaults apply");
            else FillObject(settings, document.RootElement, "", path, problems);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {JsonFileText.Describe(e)}; the defaults apply");
        }
        return problems;
    }

    private static void FillObject(object target, JsonElement element, string at, string path, List<string> problems)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Names must match in exact case; an absent key leaves its field alone and reports no
            // problem.
            if (!element.TryGetProperty(field.Name, out var value)) continue;
            // Builds the dotted name used in problems: a field x inside ads is reported as
            // "ads.x".
            string name = at.Length == 0 ? field.Name : at + "." + field.Name;
            string? wrong = value.ValueKind == JsonValueKind.Null ? "is null" : Assign(target, field, value, name, path, problems);
            if (wrong is not null) problems.Add($"{path}: {name}: {wrong}; the default applies");
        }
    }

    /// <summary>Sets the field from the value, or says what is wrong with the value.</summary>
    private static string? Assign(object target, FieldInfo field, JsonElement value, string name, string path, List<string> problems)
    {
        var type = field.FieldType;
        if (type == typeof(string))
        {
            if (value.ValueKind != JsonValueKind.String) return $"must be text, not {Kind(value)}";
            field.SetValue(target, value.GetString());
            return null;
        }
        if (type == typeof(bool))
        {
            if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return $"must be true or false, not {Kind(value)}";
            field.SetValue(target, value.ValueKind == JsonValueKind.True);
            return null;
        }
        if (type == typeof(string[]))
        {
            if (value.ValueKind != JsonValueKind.Array) return $"must be a list of texts, not {Kind(value)}";
            // Texts are collected first so that one bad entry keeps the whole default list: ["a",
            // 5] stops with "entry 1 must be text, not a number".
            var texts = new List<string>();
            int index = 0;
            foreach (var item in value.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String) return $"entry {index} must be text, not {Kind(item)}";
                texts.Add(item.GetString()!);
                index++;
            }
            field.SetValue(target, texts.ToArray());
            return null;
        }
        // string and string[] are classes too, so their cases must come before this one. The
        // existing object is filled in place, which keeps defaults the file omits; its problems
        // are already in the list, hence the null result.
        if (type.IsClass && field.GetValue(target) is { } nested)
        {
            if (value.ValueKind != JsonValueKind.Object) return $"must be an object, not {Kind(value)}";
            FillObject(nested, value, name, path, problems);
            return null;
        }
        // A field of another type, such as int, ends up here once the file gives it a non-null
        // value; the exception is not a JsonException, so it leaves Fill instead of joining the
        // problems.
        throw new NotSupportedException($"settings field {name} has type {type.Name}, which the settings reader does not read");
    }

    private static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => value.ValueKind.ToString().ToLowerInvariant(),
    };
}
