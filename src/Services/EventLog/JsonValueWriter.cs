/*
 * Writes one JSON value chosen by the runtime type of its argument, calling itself for the
 * contents of dictionaries and sequences. Case order matters: strings and dictionaries are also
 * IEnumerable, so they must be matched before the sequence case.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Services.EventLog;

/// <summary>Writes a parameter value of any of the types the SDKs accept as the nearest JSON value.</summary>
internal static class JsonValueWriter
{
    private const int MaxDepth = 8;

    public static void Write(Utf8JsonWriter writer, object? value, int depth = 0)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string s:
                writer.WriteStringValue(s);
                break;
            case bool b:
                writer.WriteBooleanValue(b);
                break;
            // All of these fit in a long, uint included; ulong has its own case because it can
            // exceed long's maximum.
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ulong ul:
                writer.WriteNumberValue(ul);
                break;
            // JSON has no NaN or infinity and the writer throws on them, so such values fall
            // through to the default case and become text.
            case float f when float.IsFinite(f):
                writer.WriteNumberValue(f);
                break;
            case double d when double.IsFinite(d):
                writer.WriteNumberValue(d);
                break;
            case decimal m:
                writer.WriteNumberValue(m);
                break;
            case Enum e:
                writer.WriteStringValue(e.ToString());
                break;
            // Containers open at depths 0 to 7. One at depth 8 fails this guard and the sequence
            // guard, and is written as its ToString text, which also stops a collection that
            // contains itself.
            case IDictionary dictionary when depth < MaxDepth:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in dictionary)
                {
                    writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                    Write(writer, entry.Value, depth + 1);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable sequence when depth < MaxDepth:
                writer.WriteStartArray();
                foreach (var item in sequence) Write(writer, item, depth + 1);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
