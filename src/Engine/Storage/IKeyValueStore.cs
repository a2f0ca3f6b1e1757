namespace Engine;

/// <summary>
/// The persistent key-value store: integers, floats and strings under text keys. Each key holds one value of one
/// type; reading it as another type converts it when nothing is lost (<see cref="StoredValue"/>) and otherwise gives
/// the caller's default, logged once per key, without touching the stored value. A write is durable when the call
/// returns.
/// </summary>
public interface IKeyValueStore : IDisposable
{
    int GetInt(string key, int defaultValue);
    float GetFloat(string key, float defaultValue);
    string GetString(string key, string defaultValue);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Runs <paramref name="writes"/> as one transaction: after a crash either all of its writes are there or none.
    /// Reads inside it see its own writes; a batch inside a batch joins the outer one.
    /// </summary>
    void Batch(Action writes) => writes();

    /// <summary>Why writes no longer reach the disk ("the disk is full"), or null while they do. A store that cannot
    /// save keeps working in memory, so the run goes on; the game tells the player.</summary>
    string? CannotSaveReason => null;

    /// <summary>Where the values live, for messages about them: the database file, or "the store" for one in memory.</summary>
    string Location => "the store";

    /// <summary>Every key with its value (int, float or string), ordered by key.</summary>
    IReadOnlyList<KeyValuePair<string, object>> Snapshot();
}
