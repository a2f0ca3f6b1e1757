using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace App.Tests.Malformed;

public enum Mutation { Delete, Null, WrongType, Huge, NonFinite, Truncated, NonUtf8 }

/// <summary>One malformed file: what was done, to which field ("" for the file as a whole), and the bytes.</summary>
public sealed record MalformedCase(Mutation Mutation, string Field, byte[] Bytes)
{
    public override string ToString() => Field.Length == 0 ? Mutation.ToString() : $"{Mutation} {Field}";
}

/// <summary>
/// Derives malformed files from a valid JSON file: every field deleted, set to null, given a value of another kind,
/// a huge value and (numbers) a non-finite one; the whole file cut short at several points and spoilt with a byte
/// that is not UTF-8. Fields are named as readers name them: <c>prank[0].option1</c>, <c>timelines.Main.duration</c>.
/// </summary>
public static class JsonMutations
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static List<MalformedCase> From(string validJson)
    {
        var root = JsonNode.Parse(validJson) ?? throw new ArgumentException("the valid file is null");
        var cases = new List<MalformedCase>();
        foreach (var (field, keys, node) in Fields(root, "", []))
        {
            cases.Add(Change(root, field, keys, Mutation.Delete, static (parent, key) => Remove(parent, key)));
            cases.Add(Change(root, field, keys, Mutation.Null, static (parent, key) => Set(parent, key, null)));
            cases.Add(Change(root, field, keys, Mutation.WrongType, (parent, key) => Set(parent, key, OtherKind(node))));
            if (Huge(node) is { } huge) cases.Add(Change(root, field, keys, Mutation.Huge, (parent, key) => Set(parent, key, huge.DeepClone())));
            if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number)
                cases.Add(Change(root, field, keys, Mutation.NonFinite, static (parent, key) => Set(parent, key, JsonNode.Parse("1e400"))));
        }
        byte[] bytes = Encoding.UTF8.GetBytes(validJson.TrimEnd());
        foreach (double share in new[] { 0.0, 0.25, 0.5, 0.9 })
            cases.Add(new MalformedCase(Mutation.Truncated, "", bytes[..Math.Max(1, (int)(bytes.Length * share))]));
        cases.Add(new MalformedCase(Mutation.Truncated, "", bytes[..^1]));
        cases.Add(new MalformedCase(Mutation.NonUtf8, "", SpoilFirstText(bytes)));
        return cases;
    }

    /// <summary>Every field below the root, depth first, with its name and the keys (names and indexes) that reach it.</summary>
    private static IEnumerable<(string Field, object[] Keys, JsonNode? Node)> Fields(JsonNode node, string at, object[] keys)
    {
        if (node is JsonObject o)
            foreach (var (key, child) in o)
            {
                string field = at.Length == 0 ? key : $"{at}.{key}";
                object[] path = [.. keys, key];
                yield return (field, path, child);
                if (child is not null) foreach (var inner in Fields(child, field, path)) yield return inner;
            }
        else if (node is JsonArray a)
            for (int i = 0; i < a.Count; i++)
            {
                string field = $"{at}[{i}]";
                object[] path = [.. keys, i];
                yield return (field, path, a[i]);
                if (a[i] is { } child) foreach (var inner in Fields(child, field, path)) yield return inner;
            }
    }

    private static MalformedCase Change(JsonNode root, string field, object[] keys, Mutation mutation, Action<JsonNode, object> change)
    {
        var parent = root.DeepClone();
        var copy = parent;
        foreach (var key in keys[..^1]) parent = key is int index ? parent[index]! : parent[(string)key]!;
        change(parent, keys[^1]);
        return new MalformedCase(mutation, field, Encoding.UTF8.GetBytes(copy.ToJsonString(Indented)));
    }

    private static void Remove(JsonNode parent, object key)
    {
        if (key is int index) parent.AsArray().RemoveAt(index);
        else parent.AsObject().Remove((string)key);
    }

    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (key is int index) parent.AsArray()[index] = value;
        else parent.AsObject()[(string)key] = value;
    }

    private static JsonNode? OtherKind(JsonNode? node) => node switch
    {
        JsonObject => new JsonArray(JsonValue.Create("x")),
        JsonArray => new JsonObject { ["x"] = 1 },
        JsonValue v => v.GetValueKind() switch
        {
            JsonValueKind.String => JsonValue.Create(7),
            JsonValueKind.Number => JsonValue.Create("7"),
            _ => JsonValue.Create("yes"),
        },
        _ => JsonValue.Create(7),
    };

    /// <summary>A number far beyond any field's range, or a text of a hundred thousand characters; none for other kinds.</summary>
    private static JsonNode? Huge(JsonNode? node) => node is JsonValue v
        ? v.GetValueKind() switch
        {
            JsonValueKind.Number => JsonNode.Parse(v.ToJsonString().StartsWith('-') ? "-1e39" : "1e39"),
            JsonValueKind.String => JsonValue.Create(new string('x', 100_000)),
            _ => null,
        }
        : null;

    /// <summary>The file with the first character of its first text value replaced by a byte that is never UTF-8.</summary>
    private static byte[] SpoilFirstText(byte[] bytes)
    {
        var spoilt = (byte[])bytes.Clone();
        int at = spoilt.AsSpan().IndexOf(": \""u8);
        at = at >= 0 && spoilt[at + 3] != (byte)'"' ? at + 3 : spoilt.Length / 2;
        spoilt[at] = 0xFF;
        return spoilt;
    }
}
