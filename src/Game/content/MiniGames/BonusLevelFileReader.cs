/*
 * Deserialises one bonus level and tests it in stages, gathering problems in a single list that is
 * returned with the level. Unreadable text, malformed JSON or an empty result ends the read at
 * once. The general field checks come next, and only a level that passes them reaches the private
 * Check, which compares it with the prop library and the schema of its mini-game. Within Check,
 * problems add up instead of stopping at the first, apart from a bad game name. The level is
 * handed back only when the list stays empty.
 */
using System.Text.Json;
using Engine;

namespace Game.Content;

/// <summary>Reads and checks a bonus level file. Every problem names the file and the field; a file with problems
/// yields no level, so the grid and the popup never offer it.</summary>
public static class BonusLevelFileReader
{
    public static readonly IReadOnlyList<string> Shapes = ["Cube", "Sphere", "Cylinder", "Capsule"];

    public static (BonusLevelFile? Level, List<string> Problems) Read(string path)
    {
        var problems = new List<string>();
        BonusLevelFile? level;
        // A null text means the read failed, and the out parameter then holds the reason to
        // report.
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}");
            return (null, problems);
        }
        try
        {
            level = JsonSerializer.Deserialize<BonusLevelFile>(text, GameData.Json);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {JsonFileText.Describe(e)}");
            return (null, problems);
        }
        // The JSON text "null" is valid and deserialises to null without an exception, so it needs
        // a test of its own.
        if (level is null)
        {
            problems.Add($"{path}: line 1: the file holds no bonus level");
            return (null, problems);
        }
        ContentFieldChecks.Check(level, path, problems);
        // Check reads members such as camera, props and parts directly, so it runs only on a level
        // about which the general checks had no complaint.
        if (problems.Count > 0) return (null, problems);
        Check(level, path, PropLibrary.ForLevelFile(path), problems);
        return (problems.Count == 0 ? level : null, problems);
    }

    private static void Check(BonusLevelFile level, string file, PropLibrary propKinds, List<string> problems)
    {
        // Adds the file path to each message; it is also passed as a delegate to the helpers, so
        // their problems land in the same list.
        void Problem(string field, string message) => problems.Add($"{file}: {field}: {message}");

        // The rest of the checks need the schema, so an unknown game returns here and other
        // mistakes in the file show up only once the name is right.
        if (!MiniGameSchemas.All.TryGetValue(level.game, out var schema))
        {
            Problem("game", $"unknown mini-game '{level.game}' (known: {string.Join(", ", MiniGameSchemas.All.Keys)})");
            return;
        }
        // A game can have a schema and still have no builder, which is why this is asked
        // separately from the lookup above.
        if (!BonusLevelBuilder.Builds(level.game))
        {
            Problem("game", $"the mini-game '{level.game}' is not part of this build");
            return;
        }
        LevelFileReader.EnumName<DressTypes>(level.dressType, "dressType", Problem);
        if (level.environments.Count == 0) Problem("environments", "a bonus level needs at least one environment");
        for (int i = 0; i < level.environments.Count; i++) LevelFileReader.EnumName<EnvironmentType>(level.environments[i], $"environments[{i}]", Problem);
        if (string.IsNullOrWhiteSpace(level.hint)) Problem("hint", "is empty: the player must see what to do");
        LevelFileReader.EnumName<Vorlund.SoundNames>(level.music, "music", Problem);
        Vector(level.camera.position, "camera.position", Problem);
        Vector(level.camera.target, "camera.target", Problem);
        // Both limits are themselves refused: 5 and 170 are reported, while 5.1 and 169.9 pass.
        if (level.camera.fieldOfView is <= 5f or >= 170f) Problem("camera.fieldOfView", $"must be between 5 and 170, got {level.camera.fieldOfView}");
        if (level.vexa is not null) Pose(level.vexa, "vexa", Problem);
        if (level.tovrin is not null) Pose(level.tovrin, "tovrin", Problem);

        // Props and parts share this one set, compared by exact case, so a part may not reuse a
        // prop's name. All props are added before the first part, which lets a part name any prop
        // as its parent.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < level.props.Count; i++)
        {
            var prop = level.props[i];
            if (!propKinds.Exists(prop.kind)) Problem($"props[{i}].kind", $"unknown prop kind '{prop.kind}' (no file {PropLibrary.FolderName}/{prop.kind}.json)");
            if (string.IsNullOrWhiteSpace(prop.name) || !names.Add(prop.name)) Problem($"props[{i}].name", $"'{prop.name}' is empty or used twice");
            Vector(prop.position, $"props[{i}].position", Problem);
            Vector(prop.rotation, $"props[{i}].rotation", Problem);
        }
        for (int i = 0; i < level.parts.Count; i++)
        {
            var part = level.parts[i];
            string at = $"parts[{i}]";
            if (!Shapes.Contains(part.shape)) Problem($"{at}.shape", $"unknown shape '{part.shape}' (known: {string.Join(", ", Shapes)})");
            if (!Color.TryParseHex(part.color, out _)) Problem($"{at}.color", $"'{part.color}' is not a #RRGGBB colour");
            // Tested before the part's own name is added, so only earlier entries count. With
            // parts A (parent B) and then B, A is reported because B is not in the set yet; a part
            // naming itself is reported too.
            if (part.parent is not null && !names.Contains(part.parent)) Problem($"{at}.parent", $"names no earlier part or prop ('{part.parent}')");
            // An overlong name is reported by its length alone and never enters the set, so a
            // later part that names it as parent is reported as well.
            if (part.name.Length > LevelFileReader.MaxNameLength) Problem($"{at}.name", $"is {part.name.Length} characters long: not an object's name");
            else if (string.IsNullOrWhiteSpace(part.name) || !names.Add(part.name)) Problem($"{at}.name", $"'{part.name}' is empty or used twice");
            Vector(part.position, $"{at}.position", Problem);
            Vector(part.rotation, $"{at}.rotation", Problem);
            Vector(part.scale, $"{at}.scale", Problem);
        }
        for (int i = 0; i < level.bodies.Count; i++)
        {
            var body = level.bodies[i];
            // Searches the parts only, in any order; the name of a prop is reported here.
            if (!level.parts.Exists(part => part.name == body)) Problem($"bodies[{i}]", $"names no part ('{body}')");
        }
        // Goes by what the schema asks for, so extra points in the file raise no problem here. The
        // tuning and sound loops below work the same way.
        foreach (var point in schema.Points)
        {
            if (!level.points.TryGetValue(point, out var pose)) Problem($"points.{point}", $"is missing ({schema.Game} needs it)");
            else Pose(pose, $"points.{point}", Problem);
        }
        foreach (var key in schema.Tuning)
        {
            if (!level.tuning.TryGetValue(key, out var value)) Problem($"tuning.{key}", $"is missing ({schema.Game} needs it)");
            else if (!float.IsFinite(value)) Problem($"tuning.{key}", "must be a finite number");
        }
        foreach (var key in schema.Sounds)
        {
            // A blank name counts as missing. Whether a sound of that name exists is not tested
            // here.
            if (!level.sounds.TryGetValue(key, out var sound) || string.IsNullOrWhiteSpace(sound)) Problem($"sounds.{key}", $"is missing ({schema.Game} needs it)");
        }
        if (schema.Path)
        {
            // Null, too short and malformed are told apart so that one cause gives one message; a
            // single point is refused because it spans no distance to walk.
            if (level.path is not { } nodes) Problem("path", $"is missing ({schema.Game} walks it)");
            else if (nodes.Count < 2) Problem("path", $"needs at least two points, got {nodes.Count}");
            else for (int i = 0; i < nodes.Count; i++) Vector(nodes[i], $"path[{i}]", Problem);
        }
        // Tested outside the schema loop, so the range also holds for a game that does not ask for
        // barFill. 0 and 1 are accepted, 1.2 is reported.
        if (level.tuning.TryGetValue("barFill", out var fill) && fill is < 0f or > 1f) Problem("tuning.barFill", $"must be within 0..1, got {fill}");
        Reaction(level.success, "success", Problem);
        Reaction(level.failure, "failure", Problem);
        // The schema's signals go along so that the timeline is checked against what this game
        // lets its intro raise.
        if (level.intro is not null) LevelFileReader.CheckTimeline("intro", level.intro, Problem, schema.Signals);
    }

    /// <summary>
    /// The whole reaction and each of its members are optional: null passes, but a state that is
    /// given must be known and a sound that is given must not be empty.
    /// </summary>
    private static void Reaction(ReactionEntry? reaction, string field, Action<string, string> problem)
    {
        if (reaction is null) return;
        if (reaction.vexa is not null && !MiniGameStates.Known(reaction.vexa)) problem($"{field}.vexa", $"unknown character state '{reaction.vexa}'");
        if (reaction.tovrin is not null && !MiniGameStates.Known(reaction.tovrin)) problem($"{field}.tovrin", $"unknown character state '{reaction.tovrin}'");
        if (reaction.sound is { Length: 0 }) problem($"{field}.sound", "is empty");
    }

    private static void Pose(PoseEntry pose, string field, Action<string, string> problem)
    {
        Vector(pose.position, field + ".position", problem);
        Vector(pose.rotation, field + ".rotation", problem);
    }

    private static void Vector(float[]? v, string field, Action<string, string> problem)
    {
        // The pattern fails for null as well as for a wrong length, so the second test can index
        // three elements without a further check.
        if (v is not { Length: 3 }) problem(field, "needs three numbers");
        else if (!float.IsFinite(v[0]) || !float.IsFinite(v[1]) || !float.IsFinite(v[2])) problem(field, "needs finite numbers");
    }
}
