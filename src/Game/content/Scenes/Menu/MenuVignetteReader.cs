/*
 * Turns the vignette's JSON into a MenuVignetteFile, or null with a list of problems. Unreadable
 * text, malformed JSON, an empty document or bad field values each end the read early. The later
 * checks run to the end, so one pass reports all they find, and a single problem withholds the
 * file.
 */
using System.Text.Json;

namespace Game.Content;

/// <summary>Reads and checks the menu vignette file; each problem names the file and the field.</summary>
public static class MenuVignetteReader
{
    /// <summary>
    /// Taken from the method's name, so renaming that method also changes the signal name the JSON
    /// must use.
    /// </summary>
    public const string NextCut = nameof(MainMenuTimeline.NextCut);

    public static (MenuVignetteFile? Vignette, List<string> Problems) Read(string path)
    {
        var problems = new List<string>();
        MenuVignetteFile? file;
        string? text = Engine.JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}");
            return (null, problems);
        }
        try
        {
            file = JsonSerializer.Deserialize<MenuVignetteFile>(text, GameData.Json);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {Engine.JsonFileText.Describe(e)}");
            return (null, problems);
        }
        if (file is null)
        {
            problems.Add($"{path}: line 1: the file holds no vignette");
            return (null, problems);
        }
        // Nulls and absurd numbers first: the checks below read every field.
        ContentFieldChecks.Check(file, path, problems);
        if (problems.Count > 0) return (null, problems);
        void Problem(string field, string message) => problems.Add($"{path}: {field}: {message}");
        // Going up twice from content/menu/MainMenuVignette.json gives the content folder.
        var kinds = PropLibrary.ForContentRoot(Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(path)))!);
        for (int i = 0; i < file.props.Count; i++)
        {
            var prop = file.props[i];
            if (prop is null || !kinds.Exists(prop.kind)) Problem($"props[{i}].kind", $"unknown prop kind '{prop?.kind}'");
            if (prop is { position.Length: not 3 } or { rotation.Length: not 3 }) Problem($"props[{i}]", "position and rotation need three numbers");
        }
        if (file.cuts.Count == 0) Problem("cuts", "the vignette needs at least one regular cut");
        // An empty opening passes, while at least one regular cut is required.
        for (int i = 0; i < file.opening.Count; i++) Cut(file, file.opening[i], $"opening[{i}]", Problem);
        for (int i = 0; i < file.cuts.Count; i++) Cut(file, file.cuts[i], $"cuts[{i}]", Problem);
        // Covers timelines that no list names as well; those need no NextCut signal.
        foreach (var (name, timeline) in file.timelines)
            LevelFileReader.CheckTimeline($"timelines.{name}", timeline, Problem, [NextCut]);
        return (problems.Count == 0 ? file : null, problems);
    }

    private static void Cut(MenuVignetteFile file, string name, string field, Action<string, string> problem)
    {
        // A null name becomes an empty key, because a dictionary lookup with null would throw.
        if (!file.timelines.TryGetValue(name ?? "", out var cut)) problem(field, $"names no timeline ('{name}')");
        else if (!cut.signals.Exists(s => s.call == NextCut)) problem($"timelines.{name}.signals", "a cut must end by calling NextCut, or the background stops");
    }
}
