using System.Collections.Concurrent;
using Engine;

namespace Game.Content;

/// <summary>
/// The prop kinds of one props folder, each file read, checked and baked once on first use and shared by every level
/// and runtime that asks for it. A file with problems is logged once, one line a problem, and yields no prop. Scene
/// code reaches a kind as the resource "Props/&lt;Kind&gt;"; a level reaches the props folder beside its own folder.
/// </summary>
public sealed class PropLibrary
{
    public const string FolderName = "props";
    public const string ResourcePrefix = "Props/";

    private static readonly ConcurrentDictionary<string, PropLibrary> Libraries = new(StringComparer.Ordinal);

    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _cache = new(StringComparer.Ordinal);

    private PropLibrary(string folder) => Folder = folder;

    public string Folder { get; }

    public static PropLibrary For(string folder) => Libraries.GetOrAdd(Path.GetFullPath(folder), static f => new PropLibrary(f));

    public static PropLibrary ForContentRoot(string contentRoot) => For(Path.Combine(contentRoot, FolderName));

    /// <summary>The props folder that goes with a level file: content/levels/Level0.json reads content/props.</summary>
    public static PropLibrary ForLevelFile(string levelPath)
    {
        var levels = Path.GetDirectoryName(Path.GetFullPath(levelPath)) ?? ".";
        return For(Path.Combine(Path.GetDirectoryName(levels) ?? levels, FolderName));
    }

    /// <summary>The resource loader's entry: a prop file found by path.</summary>
    public static PropDefinition? LoadFile(string file) =>
        For(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".").Get(Path.GetFileNameWithoutExtension(file));

    /// <summary>A kind is a plain file name: letters, digits, '_' and '-'.</summary>
    public static bool IsValidKind(string? kind)
    {
        if (string.IsNullOrEmpty(kind) || kind.Length > 64) return false;
        foreach (char c in kind)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-')) return false;
        return true;
    }

    public string PathOf(string kind) => Path.Combine(Folder, kind + ".json");

    public bool Exists(string kind) => IsValidKind(kind) && File.Exists(PathOf(kind));

    /// <summary>Every kind that has a file, in name order.</summary>
    public IReadOnlyList<string> Kinds()
    {
        if (!Directory.Exists(Folder)) return [];
        var kinds = new List<string>();
        foreach (var file in Directory.GetFiles(Folder, "*.json")) kinds.Add(Path.GetFileNameWithoutExtension(file));
        kinds.Sort(StringComparer.Ordinal);
        return kinds;
    }

    /// <summary>The baked prop, or null (logged when the file was first read) when it is missing or has problems.</summary>
    public PropDefinition? Get(string kind) => Lookup(kind, log: true).Definition;

    /// <summary>The problems of a kind's file, empty when it is usable.</summary>
    public IReadOnlyList<string> ProblemsOf(string kind) => Lookup(kind, log: false).Problems;

    /// <summary>Forgets every prop read so far, so the next use reads the files again (after an edit).</summary>
    public void Reload()
    {
        lock (_gate) _cache.Clear();
    }

    private Entry Lookup(string kind, bool log)
    {
        Entry? entry;
        lock (_gate)
        {
            if (!_cache.TryGetValue(kind, out entry)) _cache[kind] = entry = Load(kind);
            if (!log || entry.Logged) return entry;
            entry.Logged = true;
        }
        foreach (var problem in entry.Problems) Debug.LogError(problem);
        return entry;
    }

    private Entry Load(string kind)
    {
        if (!IsValidKind(kind)) return new Entry(null, [$"{Folder}: '{kind}' is not a prop kind name (letters, digits, '_' and '-')"]);
        var path = PathOf(kind);
        if (!File.Exists(path)) return new Entry(null, [$"{path}: no such prop file"]);
        var (file, problems) = PropFileReader.Read(path);
        return new Entry(file is null ? null : new PropDefinition(kind, file), problems);
    }

    private sealed class Entry(PropDefinition? definition, List<string> problems)
    {
        public PropDefinition? Definition { get; } = definition;
        public List<string> Problems { get; } = problems;
        public bool Logged { get; set; }
    }
}
