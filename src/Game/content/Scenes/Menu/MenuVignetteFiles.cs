/*
 * Caches the menu vignette in static fields that Gate guards. Load reads the file and remembers
 * the outcome by path, a failure included, so a broken file is not read again. Timeline then
 * creates each cut's asset on first request.
 */
using Engine;

namespace Game.Content;

/// <summary>The menu vignette file, read and checked once (a broken one is logged once), with its cuts made into
/// timeline assets once.</summary>
public static class MenuVignetteFiles
{
    private static readonly object Gate = new();
    private static (string Path, MenuVignetteFile? File, PropLibrary Props)? _loaded;
    private static readonly Dictionary<string, TimelineAsset> Timelines = new(StringComparer.Ordinal);

    public static (MenuVignetteFile File, PropLibrary Props)? Load()
    {
        var path = Path.Combine(ContentRoot.Find(), "menu", "MainMenuVignette.json");
        lock (Gate)
            if (_loaded is { } done && done.Path == path) return done.File is null ? null : (done.File, done.Props);
        var (file, problems) = MenuVignetteReader.Read(path);
        foreach (var problem in problems) Debug.LogError(problem);
        var props = PropLibrary.ForContentRoot(ContentRoot.Find());
        lock (Gate)
        {
            _loaded = (path, file, props);
            // Timelines are keyed by name alone, so those of an earlier file must go.
            Timelines.Clear();
        }
        return file is null ? null : (file, props);
    }

    public static TimelineAsset Timeline(MenuVignetteFile file, string name)
    {
        lock (Gate)
        {
            // The name must exist in the file or the indexer throws; MenuVignetteReader has
            // checked this for the opening and the cuts.
            if (!Timelines.TryGetValue(name, out var asset)) Timelines[name] = asset = TimelineFactory.Create(new LevelFile(), name, file.timelines[name]);
            return asset;
        }
    }
}
