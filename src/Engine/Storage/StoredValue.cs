using System.Globalization;

namespace Engine;

/// <summary>
/// Reads a stored value of any storage class as the type the caller asks for, when that loses nothing: an integer
/// as a float it equals exactly, a whole float as an integer, a decimal text as either number, a number as its
/// text. Anything else (a fraction read as an integer, a word read as a number, a value beyond the integer range,
/// raw bytes) cannot be read. A stored NULL is the store's NaN float.
/// </summary>
public static class StoredValue
{
    public static bool TryInt(object? stored, out int value)
    {
        value = 0;
        switch (stored)
        {
            case int i: value = i; return true;
            case long l when l is >= int.MinValue and <= int.MaxValue: value = (int)l; return true;
            case double d: return TryWhole(d, out value);
            case float f: return TryWhole(f, out value);
            case string s:
                if (long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long parsed))
                    return TryInt(parsed, out value);
                return TryDecimalText(s, out double d2) && TryWhole(d2, out value);
            default: return false;
        }
    }

    public static bool TryFloat(object? stored, out float value)
    {
        value = 0f;
        switch (stored)
        {
            case null: value = float.NaN; return true;
            case float f: value = f; return true;
            case double d: value = (float)d; return true;
            case int i: value = i; return (double)value == i;
            case long l: value = l; return (double)value == l;
            case string s:
                if (!TryDecimalText(s, out double parsed) || !float.IsFinite((float)parsed)) return false;
                value = (float)parsed;
                return true;
            default: return false;
        }
    }

    public static bool TryString(object? stored, out string value)
    {
        value = stored switch
        {
            string s => s,
            int i => i.ToString(CultureInfo.InvariantCulture),
            long l => l.ToString(CultureInfo.InvariantCulture),
            float f => f.ToString("R", CultureInfo.InvariantCulture),
            double d => d.ToString("R", CultureInfo.InvariantCulture),
            _ => "",
        };
        return stored is string or int or long or float or double;
    }

    /// <summary>A short description of a stored value for a log line: its class and, for short values, the value.</summary>
    public static string Describe(object? stored) => stored switch
    {
        null => "NULL",
        string s => s.Length <= 40 ? $"text \"{s}\"" : $"text of {s.Length} characters",
        byte[] b => $"{b.Length} bytes of raw data",
        int or long => "integer " + Convert.ToString(stored, CultureInfo.InvariantCulture),
        _ => "float " + Convert.ToString(stored, CultureInfo.InvariantCulture),
    };

    private static bool TryWhole(double d, out int value)
    {
        bool whole = d is >= int.MinValue and <= int.MaxValue && Math.Floor(d) == d;
        value = whole ? (int)d : 0;
        return whole;
    }

    /// <summary>Digits with an optional sign, point and exponent; not "Infinity", "NaN", thousands separators or blanks.</summary>
    private static bool TryDecimalText(string s, out double value)
    {
        value = 0;
        return s.Length > 0 && (char.IsAsciiDigit(s[0]) || s[0] is '-' or '+' or '.')
            && double.TryParse(s, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out value)
            && double.IsFinite(value);
    }
}

/// <summary>
/// Logs a key whose stored value cannot be read once, until the key is written or deleted, as one line
/// "store: key: what is wrong" with the store's file.
/// </summary>
internal sealed class UnreadableValueReport(string source)
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public void Report(string key, object? stored, string wanted, object defaultValue)
    {
        if (Runtime.CurrentOrNull is null || !_reported.Add(key)) return;
        Debug.LogWarning($"{source}: {key}: the stored {StoredValue.Describe(stored)} cannot be read as {wanted}; " +
                         $"reading {Convert.ToString(defaultValue, CultureInfo.InvariantCulture)} instead and keeping the stored value until the key is written");
    }

    public void Forget(string key) => _reported.Remove(key);

    public void ForgetAll() => _reported.Clear();
}
