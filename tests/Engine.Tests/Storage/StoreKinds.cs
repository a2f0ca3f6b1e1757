/*
 * Names the store kinds and builds a store from a name, so one theory can run against each
 * implementation. A test takes its cases from Each and passes the kind to Create. A new kind needs
 * a constant, an entry in All and an arm in Create, or Create throws.
 */
namespace Engine.Tests.Storage;

/// <summary>The store implementations that every behaviour of <see cref="IKeyValueStore"/> is checked against.</summary>
public static class StoreKinds
{
    public const string Memory = "memory";
    public const string Sqlite = "sqlite";

    public static readonly string[] All = [Memory, Sqlite];

    public static TheoryData<string> Each => new(All);

    /// <summary>
    /// The memory kind ignores the directory, while two SQLite stores made with the same directory
    /// share one save file.
    /// </summary>
    public static IKeyValueStore Create(string kind, TempDirectory directory) => kind switch
    {
        Memory => new MemoryKeyValueStore(),
        Sqlite => SqliteKeyValueStore.Open(directory.Path),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "unknown store kind"),
    };
}
