/*
 * LoadDresses and LoadRoom go through Load, which logs the problems that Read collects and passes
 * on the file or null. Read works in stages: text, JSON, general field checks, then the
 * catalogue's own check, and a failure in one stage ends the reading there. Within the catalogue's
 * own check the problems are gathered, not thrown, so a designer sees them all at once. Dresses
 * and room variations share the rules in Entry.
 */
using System.Text.Json;
using Engine;

namespace Game.Content;

/// <summary>
/// Reads and checks the dress and room catalogue files. Every problem names the file and the field; a file with
/// problems yields no catalogue (the screen then shows an empty list), so a broken file never reaches a screen.
/// </summary>
public static class CatalogueFileReader
{
    public const string DressPath = "Catalogues/dresses";
    public const string RoomPath = "Catalogues/room";

    public static DressCatalogueFile? LoadDresses(string path) => Load<DressCatalogueFile>(path, CheckDresses);

    public static RoomCatalogueFile? LoadRoom(string path) => Load<RoomCatalogueFile>(path, RoomCheck(path));

    /// <summary>The room check against the prop files beside the catalogue's folder (content/props).</summary>
    public static Action<RoomCatalogueFile, Action<string, string>> RoomCheck(string path)
    {
        // Going up twice from content/Catalogues/room.json gives content, the root that holds the
        // props. The path is made absolute first so that a short relative path still has both
        // parents.
        var props = PropLibrary.ForContentRoot(Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(path)))!);
        return (file, problem) => CheckRoom(file, problem, props);
    }

    /// <summary>
    /// Returns either a file and an empty list, or null and at least one problem; a file is never
    /// returned along with problems.
    /// </summary>
    public static (T? File, List<string> Problems) Read<T>(string path, Action<T, Action<string, string>> check) where T : class
    {
        var problems = new List<string>();
        T? file;
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}");
            return (null, problems);
        }
        try
        {
            file = JsonSerializer.Deserialize<T>(text, GameData.Json);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {JsonFileText.Describe(e)}");
            return (null, problems);
        }
        // The JSON text "null" parses without an exception and yields null, so it needs a case of
        // its own.
        if (file is null)
        {
            problems.Add($"{path}: line 1: the file holds no catalogue");
            return (null, problems);
        }
        ContentFieldChecks.Check(file, path, problems);
        // Stops here so that the catalogue's own check runs only on a file whose fields have
        // passed the general checks.
        if (problems.Count > 0) return (null, problems);
        check(file, (field, message) => problems.Add($"{path}: {field}: {message}"));
        return (problems.Count == 0 ? file : null, problems);
    }

    public static void CheckDresses(DressCatalogueFile file, Action<string, string> problem)
    {
        if (file.dresses.Count == 0) problem("dresses", "the catalogue needs at least one dress");
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < file.dresses.Count; i++)
        {
            var d = file.dresses[i];
            string at = $"dresses[{i}]";
            Entry(d, at, i, names, problem);
            // Enum.TryParse also accepts numbers such as "0", so text that parses as an integer is
            // refused and only names get through.
            if (!Enum.TryParse<DressTypes>(d.type, false, out _) || int.TryParse(d.type, out _))
                problem(at + ".type", $"'{d.type}' is not one of {string.Join(", ", Enum.GetNames<DressTypes>())}");
        }
    }

    public static void CheckRoom(RoomCatalogueFile file, Action<string, string> problem, PropLibrary props)
    {
        if (file.groups.Count == 0) problem("groups", "the room needs at least one group");
        var groupNames = new HashSet<string>(StringComparer.Ordinal);
        for (int g = 0; g < file.groups.Count; g++)
        {
            var group = file.groups[g];
            string at = $"groups[{g}]";
            if (string.IsNullOrWhiteSpace(group.name)) problem(at + ".name", "is empty");
            else if (!groupNames.Add(group.name)) problem(at + ".name", $"'{group.name}' is used twice");
            if (group.spot.Count != 3) problem(at + ".spot", $"needs x, y and z, got {group.spot.Count} numbers");
            if (group.variations.Count == 0) problem(at + ".variations", "a group needs at least one variation");
            // A fresh set for each group: two groups may both have a variation of the same name,
            // but one group may not repeat it.
            var names = new HashSet<string>(StringComparer.Ordinal);
            for (int v = 0; v < group.variations.Count; v++)
            {
                var variation = group.variations[v];
                string vat = $"{at}.variations[{v}]";
                Entry(variation, vat, v, names, problem);
                // Existence is tested first, so a missing prop file is reported once and not also
                // as a file with problems.
                if (!props.Exists(variation.prop)) problem(vat + ".prop", $"no prop file {PropLibrary.FolderName}/{variation.prop}.json");
                else if (props.ProblemsOf(variation.prop).Count > 0) problem(vat + ".prop", $"the prop file {variation.prop}.json has problems");
                // The light is optional: null does not match this pattern, while an empty list
                // does and is reported.
                if (variation.light is { Count: not 3 }) problem(vat + ".light", $"needs x, y and z, got {variation.light.Count} numbers");
            }
        }
    }

    private static T? Load<T>(string path, Action<T, Action<string, string>> check) where T : class
    {
        var (file, problems) = Read(path, check);
        foreach (var p in problems) Debug.LogError(p);
        return file;
    }

    /// <summary>
    /// Checks what dresses and room variations have in common. The names set belongs to the caller
    /// and is filled here, so the caller decides the range in which names must be unique.
    /// </summary>
    private static void Entry(CatalogueEntry e, string at, int index, HashSet<string> names, Action<string, string> problem)
    {
        if (string.IsNullOrWhiteSpace(e.name)) problem(at + ".name", "is empty");
        else if (!names.Add(e.name)) problem(at + ".name", $"'{e.name}' is used twice");
        if (!Enum.TryParse<EconomyType>(e.economy, false, out var economy) || int.TryParse(e.economy, out _))
        {
            problem(at + ".economy", $"'{e.economy}' is not Free, Video or Cash");
            // The rules below depend on a valid economy, so the entry's remaining checks, the icon
            // included, wait until it is corrected.
            return;
        }
        if (index == 0 && economy != EconomyType.Free) problem(at + ".economy", "the first variation is the default one and must be Free");
        // Price and economy must agree both ways: Cash with price 0 is refused, and so is Free or
        // Video with price 50.
        if (economy == EconomyType.Cash && e.price <= 0) problem(at + ".price", $"a Cash variation needs a price above 0, got {e.price}");
        if (economy != EconomyType.Cash && e.price != 0) problem(at + ".price", $"only a Cash variation has a price, got {e.price}");
        if (string.IsNullOrWhiteSpace(e.icon)) problem(at + ".icon", "is empty");
    }
}
