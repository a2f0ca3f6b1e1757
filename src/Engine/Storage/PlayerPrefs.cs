namespace Engine;

/// <summary>The current runtime's key-value store.</summary>
public static class PlayerPrefs
{
    private static IKeyValueStore S => Runtime.Current.Store;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    /// <summary>The writes of <paramref name="writes"/> land together or not at all (see <see cref="IKeyValueStore.Batch"/>).</summary>
    public static void Batch(Action writes) => S.Batch(writes);
    public static void DeleteAll() => S.DeleteAll();

    /// <summary>Writes are committed as they happen; kept for callers that ask for it.</summary>
    public static void Save() { }
}
