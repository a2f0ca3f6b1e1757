using Engine;
using Game;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace App.Tests.Malformed;

/// <summary>
/// The progress store, mutated key by key from a valid one (row deleted, NULL, another storage class, raw bytes,
/// huge, non-finite, text that is not UTF-8) and as a whole (the file cut short). Reading progress as the game does
/// must end in one line "prefs.db: key: what is wrong" for a value it cannot use (or read a default for a deleted
/// key), never in an exception, and must leave the file byte for byte as it was: a bad value is kept until the game
/// writes the key on purpose.
/// </summary>
public sealed class StoredValueTests(ITestOutputHelper output)
{
    /// <summary>The valid store: each key with the storage class the game writes it in.</summary>
    private static readonly (string Key, string Valid)[] Keys =
    [
        (Userprefs.CashKey, "5000.0"),
        (Userprefs.LastUnlockedKey, "2"),
        (Userprefs.LevelNoKey, "1"),
        ("Level0Completed", "1"),
        ("VexaDress_DressIndex", "3"),
        (Userprefs.OfflineTimeKey, "'2030-05-01T09:00:00.0000000+00:00'"),
    ];

    private static readonly (Mutation Mutation, string Name, string Sql)[] Values =
    [
        (Mutation.Null, "NULL", "NULL"),
        (Mutation.WrongType, "a word", "'abc'"),
        (Mutation.WrongType, "raw bytes", "X'00FF10'"),
        (Mutation.WrongType, "a fraction", "2.5"),
        (Mutation.Huge, "a huge integer", "1099511627776"),
        (Mutation.Huge, "a huge float", "1e300"),
        (Mutation.Huge, "a long text", "'" + new string('7', 100_000) + "'"),
        (Mutation.NonFinite, "+Inf", "9e999"),
        (Mutation.NonFinite, "-Inf", "-9e999"),
        (Mutation.NonUtf8, "text that is not UTF-8", "CAST(X'FF41FE' AS TEXT)"),
    ];

    /// <summary>Reads every key of the valid store the way the game's progress store does.</summary>
    private static void ReadProgress()
    {
        Userprefs.GetCurrency();
        _ = Userprefs.Instance.levelPrefs.currentLevel;
        PlayerPrefs.GetInt(Userprefs.LastUnlockedKey, 0);
        PlayerPrefs.GetInt("Level0Completed", 0);
        PlayerPrefs.GetInt("VexaDress_DressIndex", 0);
        Userprefs.GetOfflineGameTime(Userprefs.OfflineTimeKey, false, false);
    }

    private static void Execute(string db, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={db};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    [Fact]
    public void StoredValues()
    {
        string root = Directory.CreateTempSubdirectory("malformed-store-").FullName;
        string dataDir = Path.Combine(root, "data"), db = Path.Combine(dataDir, SqliteKeyValueStore.FileName);
        var failures = new List<string>();
        int cases = 0, reported = 0;
        try
        {
            var mutations = new List<(string Name, string Key, Mutation Mutation, Action<string> Spoil)>();
            foreach (var (key, _) in Keys)
            {
                mutations.Add(($"delete {key}", key, Mutation.Delete, d => Execute(d, $"DELETE FROM prefs WHERE key = '{key}'")));
                foreach (var (mutation, name, sql) in Values)
                    mutations.Add(($"{key} = {name}", key, mutation, d => Execute(d, $"UPDATE prefs SET value = {sql} WHERE key = '{key}'")));
            }
            foreach (double share in new[] { 0.1, 0.5, 0.9 })
                mutations.Add(($"the file cut at {share:P0}", "", Mutation.Truncated, d =>
                {
                    var bytes = File.ReadAllBytes(d);
                    File.WriteAllBytes(d, bytes[..(int)(bytes.Length * share)]);
                }));
            foreach (var (name, key, mutation, spoil) in mutations)
            {
                cases++;
                if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
                Directory.CreateDirectory(dataDir);
                // An earlier launch has run, so reading progress writes nothing on its own.
                using (var store = SqliteKeyValueStore.Open(dataDir)) store.SetInt(Userprefs.FirstLaunchKey, 0);
                foreach (var (k, valid) in Keys) Execute(db, $"INSERT OR REPLACE INTO prefs (key, value) VALUES ('{k}', {valid})");
                Execute(db, "PRAGMA wal_checkpoint(TRUNCATE)");
                spoil(db);
                byte[] before = File.ReadAllBytes(db);
                var log = new MemoryLogSink();
                try
                {
                    using var runtime = Runtime.StartNew(new RuntimeOptions { Store = SqliteKeyValueStore.Open(dataDir), LogSinks = [log] });
                    ReadProgress();
                }
                catch (Exception e)
                {
                    failures.Add($"{name}: threw {e.GetType().Name}: {e.Message}");
                    continue;
                }
                var lines = log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message).ToList();
                if (lines.Count > 0) reported++;
                if (mutation == Mutation.Truncated)
                {
                    // A damaged database is moved aside whole and the game starts afresh; nothing of it is lost.
                    var aside = Directory.GetFiles(dataDir, SqliteKeyValueStore.FileName + ".corrupt*").FirstOrDefault(f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
                    bool kept = File.ReadAllBytes(db).AsSpan().SequenceEqual(before) || (aside is not null && File.ReadAllBytes(aside).AsSpan().SequenceEqual(before));
                    if (!kept) failures.Add($"{name}: the damaged file's bytes were lost");
                    if (lines.Count == 0) failures.Add($"{name}: accepted without a word");
                    continue;
                }
                if (!File.ReadAllBytes(db).AsSpan().SequenceEqual(before)) failures.Add($"{name}: the store file changed");
                var about = lines.Where(l => l.StartsWith($"{db}: {key}: ", StringComparison.Ordinal)).ToList();
                // A deleted key reads as its default; a fraction is a good coin balance.
                bool usable = mutation == Mutation.Delete || name == $"{Userprefs.CashKey} = a fraction";
                if (usable ? lines.Count != 0 : about.Count != 1 || lines.Count != 1)
                    failures.Add($"{name}: expected {(usable ? "no line" : $"one line '{db}: {key}: …'")}, got [{string.Join(" | ", lines)}]");
            }
        }
        finally
        {
            Directory.Delete(root, true);
        }
        string report = $"stored values: {cases} cases, {reported} reported, {failures.Count} failures" + (failures.Count == 0 ? "" : "\n  " + string.Join("\n  ", failures.Take(60)));
        output.WriteLine(report);
        Assert.True(failures.Count == 0, report);
    }
}
