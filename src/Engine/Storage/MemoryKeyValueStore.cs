/*
 * Keeps boxed int, float and string values in a dictionary with case-sensitive keys. Each getter
 * returns the caller's default for a missing key; for a value that StoredValue cannot convert it
 * also reports the key. Writes and deletions clear what was noted about a key, so the report state
 * follows the stored values.
 */
namespace Engine;

/// <summary>The store kept in memory only, for tests and throwaway runs. Reads convert like the SQLite store's.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly UnreadableValueReport _unreadable = new("the store");

    public int GetInt(string key, int defaultValue)
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        if (StoredValue.TryInt(v, out int i)) return i;
        // Only a failed conversion is reported, not a missing key; the stored value stays as it
        // is.
        _unreadable.Report(key, v, "an integer", defaultValue);
        return defaultValue;
    }

    public float GetFloat(string key, float defaultValue)
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        if (StoredValue.TryFloat(v, out float f)) return f;
        _unreadable.Report(key, v, "a float", defaultValue);
        return defaultValue;
    }

    public string GetString(string key, string defaultValue)
    {
        if (!_values.TryGetValue(key, out var v)) return defaultValue;
        if (StoredValue.TryString(v, out string s)) return s;
        _unreadable.Report(key, v, "a text", defaultValue);
        return defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value)
    {
        // Refused here so that the dictionary never holds a null, which Set itself does not check
        // for.
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        _values.Remove(key);
        _unreadable.Forget(key);
    }

    public void DeleteAll()
    {
        _values.Clear();
        _unreadable.ForgetAll();
    }

    public IReadOnlyList<KeyValuePair<string, object>> Snapshot()
    {
        var list = new List<KeyValuePair<string, object>>(_values);
        // A dictionary promises no order, so the copy is sorted by character code: "B" comes
        // before "a".
        list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }

    public void Dispose() { }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _unreadable.Forget(key);
    }
}
