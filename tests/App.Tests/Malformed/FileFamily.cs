using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Engine;

namespace App.Tests.Malformed;

/// <summary>
/// One kind of file the game reads, with a valid example and the way the game reads it. <see cref="Read"/> gets the
/// file's path and a data directory holding a progress store, runs the game's reader in its own runtime over that
/// store and returns every line the reader gave (returned problems and logged warnings and errors).
/// <see cref="MayPass"/> says which changes the format allows (a left-out optional setting keeps its default).
/// <see cref="FileName"/> may lie in a folder ("levels/Level0.json"); <see cref="Prepare"/> puts what the file needs
/// beside it into the folder that holds the files.
/// </summary>
public sealed record FileFamily(
    string Name,
    string FileName,
    string ValidJson,
    Func<string, string, MemoryLogSink, IReadOnlyList<string>> Read,
    Func<MalformedCase, bool> MayPass,
    Action<string>? Prepare = null)
{
    /// <summary>Whether a line names the field, a field inside it, or the object that holds it.</summary>
    public static bool Names(string where, string field) =>
        where == field || where.StartsWith(field + ".", StringComparison.Ordinal) || where.StartsWith(field + "[", StringComparison.Ordinal)
        || field.StartsWith(where + ".", StringComparison.Ordinal) || field.StartsWith(where + "[", StringComparison.Ordinal);
}

/// <summary>Runs every malformed case of a family and collects what went wrong with each.</summary>
public static class MalformedRun
{
    private static readonly Regex Line = new(@"^(?<file>[^:]+): (?<where>[^:]+?): \S", RegexOptions.CultureInvariant);

    public sealed record Report(string Family, int Cases, int Rejected, List<string> Failures)
    {
        public override string ToString() =>
            $"{Family}: {Cases} cases, {Rejected} reported, {Failures.Count} failures" + (Failures.Count == 0 ? "" : "\n  " + string.Join("\n  ", Failures.Take(40)));
    }

    public static Report Run(FileFamily family, IEnumerable<MalformedCase>? only = null)
    {
        var cases = (only ?? JsonMutations.From(family.ValidJson)).ToList();
        var failures = new List<string>();
        int rejected = 0;
        string root = Directory.CreateTempSubdirectory("malformed-").FullName;
        try
        {
            string dataDir = Path.Combine(root, "data");
            SeedProgress(dataDir);
            string fileDir = Path.Combine(root, "files");
            string path = Path.Combine(fileDir, family.FileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            family.Prepare?.Invoke(fileDir);
            CheckValidFile(family, dataDir, path, failures);
            // The valid file plays and may save as play does: the cases start from the seeded store again.
            SeedProgress(dataDir);
            string storeHash = HashStore(dataDir);
            foreach (var c in cases)
            {
                foreach (var stale in Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*")) File.Delete(stale);
                File.WriteAllBytes(path, c.Bytes);
                var log = new MemoryLogSink();
                IReadOnlyList<string> lines;
                try
                {
                    lines = family.Read(path, dataDir, log);
                }
                catch (Exception e)
                {
                    failures.Add($"{c}: threw {e.GetType().Name}: {e.Message}");
                    continue;
                }
                var problem = Judge(c, path, lines, log, family);
                if (problem is not null) failures.Add($"{c}: {problem}");
                bool reported = lines.Any(l => l.StartsWith(path + ": ", StringComparison.Ordinal));
                if (reported) rejected++;
                if (HashStore(dataDir) == storeHash) continue;
                // A change the format allows may play on and save as play does; a reported file must not touch progress.
                if (reported) failures.Add($"{c}: the progress store changed");
                SeedProgress(dataDir);
                storeHash = HashStore(dataDir);
            }
        }
        finally
        {
            Directory.Delete(root, true);
        }
        return new Report(family.Name, cases.Count, rejected, failures);
    }

    private static void CheckValidFile(FileFamily family, string dataDir, string path, List<string> failures)
    {
        File.WriteAllText(path, family.ValidJson);
        var lines = family.Read(path, dataDir, new MemoryLogSink());
        foreach (var line in lines.Where(l => l.Contains(path, StringComparison.Ordinal)))
            failures.Add($"the valid file is reported: {line}");
    }

    private static string? Judge(MalformedCase c, string path, IReadOnlyList<string> lines, MemoryLogSink log, FileFamily family)
    {
        if (log.Entries.FirstOrDefault(e => e.Message.Contains("Exception", StringComparison.Ordinal) && e.Message.Contains("   at ", StringComparison.Ordinal)) is { Message: { } trace })
            return "raised " + trace.Split('\n')[0];
        var about = lines.Where(l => l.Contains(path, StringComparison.Ordinal)).ToList();
        foreach (var line in about)
            if (!Line.IsMatch(line) || !line.StartsWith(path + ": ", StringComparison.Ordinal))
                return $"line not of the form 'file: field: what is wrong': {Shorten(line)}";
        if (about.Count == 0) return family.MayPass(c) ? null : "accepted without a word";
        if (c.Field.Length == 0 || c.Mutation == Mutation.Delete) return null;
        bool named = about.Any(l => FileFamily.Names(Line.Match(l).Groups["where"].Value, c.Field));
        return named ? null : $"no line names the field: {Shorten(about[0])}";
    }

    private static string Shorten(string line) => line.Length <= 200 ? line : line[..200] + "…";

    private static void SeedProgress(string dataDir)
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        Directory.CreateDirectory(dataDir);
        using var store = SqliteKeyValueStore.Open(dataDir);
        store.SetFloat("Cash", 5000);
        store.SetInt("LastUnlocked", 2);
        store.SetInt("Level0Completed", 1);
        store.SetString("VexaDress_DressIndex", "3");
    }

    /// <summary>The bytes of the database and its journal; the shared-memory index is not data.</summary>
    private static string HashStore(string dataDir)
    {
        using var sha = SHA256.Create();
        foreach (var suffix in new[] { "", "-wal" })
        {
            string file = Path.Combine(dataDir, SqliteKeyValueStore.FileName + suffix);
            byte[] bytes = File.Exists(file) ? File.ReadAllBytes(file) : [];
            sha.TransformBlock(bytes, 0, bytes.Length, null, 0);
        }
        sha.TransformFinalBlock([], 0, 0);
        return Convert.ToHexString(sha.Hash!);
    }
}
