using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads content and settings files as strict UTF-8 and words their faults the one way every reader reports them:
/// "file: field: what is wrong". A fault of the file as a whole names its place instead of a field: "line 3",
/// "byte 120", or "file" when it cannot be read at all.
/// </summary>
public static class JsonFileText
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file's text without a byte-order mark, or null with the fault as "place: what is wrong".</summary>
    public static string? Read(string path, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"file: cannot be read ({e.Message})";
            return null;
        }
        return Decode(bytes, out problem);
    }

    /// <summary>The bytes as text without a byte-order mark, or null with the offset of the first byte that is not UTF-8.</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes, out string problem)
    {
        problem = "";
        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        try
        {
            return Strict.GetString(bytes);
        }
        catch (DecoderFallbackException e)
        {
            problem = $"byte {Math.Max(e.Index, 0)}: is not UTF-8 text";
            return null;
        }
    }

    /// <summary>A parse or conversion error as "place: what is wrong": the field when the error knows it, else the line.</summary>
    public static string Describe(JsonException e)
    {
        string where = e.Path is { Length: > 1 } path ? path.TrimStart('$').TrimStart('.') : $"line {(e.LineNumber ?? 0) + 1}";
        return $"{where}: {What(e.Message)}";
    }

    private static string What(string message)
    {
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut < 0) cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        string first = (cut < 0 ? message : message[..cut]).TrimEnd('.', ' ');
        const string conversion = "The JSON value could not be converted to ";
        if (!first.StartsWith(conversion, StringComparison.Ordinal)) return first;
        string type = first[conversion.Length..];
        return type switch
        {
            "System.Int32" or "System.Int64" => "must be a whole number in range",
            "System.Single" or "System.Double" => "must be a finite number",
            "System.Boolean" => "must be true or false",
            "System.String" => "must be text",
            _ when type.Contains("List", StringComparison.Ordinal) || type.EndsWith("[]", StringComparison.Ordinal) => "must be a list",
            _ when type.Contains("Dictionary", StringComparison.Ordinal) => "must be an object",
            _ => $"has the wrong kind of value (expected {type[(type.LastIndexOf('.') + 1)..]})",
        };
    }
}
