/*
 * Turns an asset path and type into a file under the root, then into an asset. MapFolder and
 * AddLoader fill the two tables; TryLoad calls FindFile, which consults both, and runs the type's
 * loader on the result.
 */
namespace Engine;

/// <summary>
/// Reads assets from the content folder. A path's first segment picks a folder ("Levels/Level3" → levels/Level3.json
/// when "Levels" maps to "levels"); loaders by asset type turn a file into an asset.
/// </summary>
public sealed class ContentFolderProvider : IResourceProvider
{
    private readonly string _root;
    private readonly Dictionary<string, string> _folders = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, (string[] Extensions, Func<string, object?> Load)> _loaders = new();

    public ContentFolderProvider(string root)
    {
        _root = root;
        AddLoader(new[] { ".json", ".txt" }, static file => new TextAsset(File.ReadAllText(file), file));
    }

    public string Root => _root;

    public void MapFolder(string pathPrefix, string folder) => _folders[pathPrefix] = folder;

    /// <summary>
    /// Keyed by the exact type, so a second loader for T replaces the first, extensions included.
    /// </summary>
    public void AddLoader<T>(string[] extensions, Func<string, T?> load) where T : class =>
        _loaders[typeof(T)] = (extensions, file => load(file));

    public string? FindFile(string path, Type type)
    {
        if (!_loaders.TryGetValue(type, out var loader)) return null;
        // Refuses ".." anywhere, even inside a name such as "a..b".
        if (path.Contains("..", StringComparison.Ordinal) || System.IO.Path.IsPathRooted(path)) return null;
        int slash = path.IndexOf('/');
        string relative = path;
        // For "Levels/Level3" the slash is at 6: "Levels" is swapped for its folder and "/Level3"
        // is kept.
        if (slash > 0 && _folders.TryGetValue(path[..slash], out var folder)) relative = folder + path[slash..];
        else if (_folders.TryGetValue(path, out var whole)) relative = whole;
        // Order decides: with both files present, .json wins over .txt for a TextAsset.
        foreach (var ext in loader.Extensions)
        {
            var file = System.IO.Path.Combine(_root, relative + ext);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    public bool TryLoad(string path, Type type, out object? asset)
    {
        asset = null;
        var file = FindFile(path, type);
        if (file is null) return false;
        asset = _loaders[type].Load(file);
        // A loader returning null counts as not found.
        return asset is not null;
    }
}
