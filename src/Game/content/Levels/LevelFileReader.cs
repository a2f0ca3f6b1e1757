/*
 * Turns the JSON text of a level into a LevelFile with its names and ranges checked, or into a
 * list of problems and no level. Read works in stages that each rest on the one before: text,
 * JSON, field checks, then the rules of Check and LevelSignalChecks. The rules hand a field path
 * and a message to a callback, and the one made in Check puts the file's path in front. Nothing is
 * kept between calls; the findings live in the list that Read creates and returns. CheckTimeline
 * and EnumName take the callback as an argument, so they also serve callers with field paths of
 * their own.
 */
using System.Text.Json;

namespace Game.Content;

/// <summary>Reads and checks a level file. Every problem names the file and the field; a file with problems yields
/// no level, so a broken level never reaches the scene.</summary>
public static class LevelFileReader
{
    /// <summary>The longest object name a track may target (names are words, not text).</summary>
    public const int MaxNameLength = 128;

    /// <summary>
    /// The match is exact, so "Audio" is refused while "audio" passes. CheckTimeline names some of
    /// these kinds again for the fields they need, so a new kind may want a rule there too.
    /// </summary>
    public static readonly IReadOnlyList<string> TrackKinds = ["transform", "animator", "activation", "audio", "subtitle", "control"];

    /// <summary>
    /// The two results exclude each other: a level comes with an empty list, null with at least one
    /// problem. Only a JsonException becomes a problem here; another exception would reach the
    /// caller.
    /// </summary>
    public static (LevelFile? Level, List<string> Problems) Read(string path)
    {
        var problems = new List<string>();
        LevelFile? level;
        try
        {
            string? text = Engine.JsonFileText.Read(path, out string unreadable);
            // Null text means the file could not be read; the reason is in the out value, and the
            // parser is not run.
            if (text is null)
            {
                problems.Add($"{path}: {unreadable}");
                return (null, problems);
            }
            level = JsonSerializer.Deserialize<LevelFile>(text, GameData.Json);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {Engine.JsonFileText.Describe(e)}");
            return (null, problems);
        }
        // The JSON text null is valid and deserialises to a null reference without an exception,
        // so it needs its own test.
        if (level is null)
        {
            problems.Add($"{path}: line 1: the file holds no level");
            return (null, problems);
        }
        // The checks further down take the Count and Length of the level's lists and arrays
        // directly, so they run only when this pass has found nothing.
        ContentFieldChecks.Check(level, path, problems);
        if (problems.Count > 0) return (null, problems);
        // Both checks fill the same list before the verdict, so one read reports the findings of
        // both. LevelSignalChecks passes over timeline names it cannot find, because Check has
        // already reported them.
        Check(level, path, PropLibrary.ForLevelFile(path), problems);
        LevelSignalChecks.Check(level, path, problems);
        return (problems.Count == 0 ? level : null, problems);
    }

    /// <summary>
    /// Several rules here protect later steps that look a value up without testing it: Enum.Parse
    /// in LevelDefinition, and the directors indexed by timeline name in LevelTemplateBuilder.
    /// Without the rule, a typo would surface there as an exception instead of a message.
    /// </summary>
    private static void Check(LevelFile level, string file, PropLibrary propKinds, List<string> problems)
    {
        // Binds the file's path and the list, so that ("prank[0].option1", "is empty") becomes
        // "<path>: prank[0].option1: is empty".
        void Problem(string field, string message) => problems.Add($"{file}: {field}: {message}");

        EnumName<DressTypes>(level.dressType, "dressType", Problem);
        for (int i = 0; i < level.environments.Count; i++) EnumName<EnvironmentType>(level.environments[i], $"environments[{i}]", Problem);
        for (int i = 0; i < level.skipDress.Count; i++) EnumName<DressTypes>(level.skipDress[i], $"skipDress[{i}]", Problem);
        if (level.environments.Count == 0) Problem("environments", "a level needs at least one environment");
        if (level.prank.Count == 0) Problem("prank", "a level needs at least one prank step");
        for (int i = 0; i < level.prank.Count; i++)
        {
            var p = level.prank[i];
            if (p.correctOption is not (0 or 1)) Problem($"prank[{i}].correctOption", $"must be 0 or 1, got {p.correctOption}");
            if (string.IsNullOrWhiteSpace(p.option1)) Problem($"prank[{i}].option1", "is empty");
            if (string.IsNullOrWhiteSpace(p.option2)) Problem($"prank[{i}].option2", "is empty");
            if (string.IsNullOrWhiteSpace(p.message)) Problem($"prank[{i}].message", "is empty");
        }
        Timeline(level, level.defaultPlayable, "defaultPlayable", Problem);
        // Three prank steps with two failure clips are refused. More clips than steps pass, though
        // each one listed must still name a timeline.
        if (level.levelFailPlaydirectors.Count < level.prank.Count)
            Problem("levelFailPlaydirectors", $"has {level.levelFailPlaydirectors.Count} failure clips for {level.prank.Count} prank steps");
        for (int i = 0; i < level.levelFailPlaydirectors.Count; i++) Timeline(level, level.levelFailPlaydirectors[i], $"levelFailPlaydirectors[{i}]", Problem);
        for (int i = 0; i < level.premium.Count; i++)
        {
            var p = level.premium[i];
            // The index counts prank steps from 0: with three steps, 0 to 2 pass and 3 is refused.
            if (p.premiumIndex < 0 || p.premiumIndex >= level.prank.Count)
                Problem($"premium[{i}].premiumIndex", $"must name a prank step 0..{level.prank.Count - 1}, got {p.premiumIndex}");
            Timeline(level, p.premiumPlayable, $"premium[{i}].premiumPlayable", Problem);
            if (string.IsNullOrWhiteSpace(p.Option)) Problem($"premium[{i}].Option", "is empty");
            if (p.mergeTime < 0) Problem($"premium[{i}].mergeTime", "must not be negative");
        }
        var propNames = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < level.props.Count; i++)
        {
            var prop = level.props[i];
            if (!propKinds.Exists(prop.kind)) Problem($"props[{i}].kind", $"unknown prop kind '{prop.kind}' (no file {PropLibrary.FolderName}/{prop.kind}.json)");
            // Add returns false for a name already in the set, which is how the second use is
            // found. Names are compared by case, so "Cup" and "cup" are two props.
            if (string.IsNullOrWhiteSpace(prop.name) || !propNames.Add(prop.name)) Problem($"props[{i}].name", $"'{prop.name}' is empty or used twice");
            if (prop.position.Length != 3 || prop.rotation.Length != 3) Problem($"props[{i}]", "position and rotation need three numbers");
        }
        // Filled before the timelines are checked, because a signal with "on" is checked against
        // the type registered here.
        var behaviourTypes = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < level.behaviours.Count; i++)
        {
            var b = level.behaviours[i];
            // A behaviour may not share a prop's name either, since the builder puts both in one
            // lookup where the prop would win. TryAdd comes last, so only a name that passes the
            // first two tests is registered.
            if (!PropLibrary.IsValidKind(b.name) || propNames.Contains(b.name) || !behaviourTypes.TryAdd(b.name, b.type))
                Problem($"behaviours[{i}].name", $"'{Short(b.name)}' is empty, used twice or not a plain name (letters, digits, '_' and '-', at most 64)");
            LevelBehaviourKinds.Check(b, $"behaviours[{i}]", Problem);
        }
        foreach (var (name, timeline) in level.timelines) CheckTimeline($"timelines.{name}", timeline, Problem, behaviours: behaviourTypes);
        for (int i = 0; i < level.behaviours.Count; i++)
            if (!IsUsed(level, level.behaviours[i]))
                Problem($"behaviours[{i}]", $"'{level.behaviours[i].name}' is never called by a signal nor switched by a track");
    }

    /// <summary>Checks one timeline; <paramref name="at"/> is where it sits in the file ("timelines.Main", "intro").</summary>
    /// <param name="extraCalls">Signals a bonus level's own components answer, besides the level operations.</param>
    /// <param name="behaviours">The level's behaviours by name, with their types, that signals with <c>on</c> call.</param>
    internal static void CheckTimeline(string at, TimelineEntry t, Action<string, string> problem, IReadOnlyCollection<string>? extraCalls = null,
        IReadOnlyDictionary<string, string>? behaviours = null)
    {
        if (t.duration < 0) problem($"{at}.duration", "must not be negative");
        for (int i = 0; i < t.references.Count; i++) EnumName<ReferenceNames>(t.references[i], $"{at}.references[{i}]", problem);
        for (int i = 0; i < t.tracks.Count; i++)
        {
            var track = t.tracks[i];
            string tr = $"{at}.tracks[{i}]";
            if (!TrackKinds.Contains(track.kind)) problem($"{tr}.kind", $"unknown track kind '{track.kind}' (known: {string.Join(", ", TrackKinds)})");
            // These three kinds find their object by name. The builder binds audio, subtitle and
            // control tracks by their type, so an empty target passes for them.
            if (track.kind is "transform" or "animator" or "activation" && string.IsNullOrWhiteSpace(track.target)) problem($"{tr}.target", "is empty");
            else if (track.target is { Length: > MaxNameLength }) problem($"{tr}.target", $"is {track.target.Length} characters long: not an object's name");
            for (int k = 0; k < track.keys.Count; k++)
            {
                var key = track.keys[k];
                // The pattern does not match null, so a key may leave out any of the three; only
                // an array of another length is refused.
                if (key.pos is { Length: not 3 } || key.rot is { Length: not 3 } || key.scale is { Length: not 3 })
                    problem($"{tr}.keys[{k}]", "pos, rot and scale need three numbers");
                // Equal times pass: 0, 1, 1 is in order, while 0, 2, 1 is reported at the third
                // key.
                if (k > 0 && key.t < track.keys[k - 1].t) problem($"{tr}.keys[{k}].t", "keys must be in time order");
            }
            for (int c = 0; c < track.clips.Count; c++)
            {
                var clip = track.clips[c];
                string cl = $"{tr}.clips[{c}]";
                if (clip.start < 0 || clip.duration < 0) problem(cl, "start and duration must not be negative");
                if (track.kind == "animator" && string.IsNullOrWhiteSpace(clip.state)) problem($"{cl}.state", "is empty");
                if (track.kind == "audio" && string.IsNullOrWhiteSpace(clip.sound)) problem($"{cl}.sound", "is empty");
                // Only a missing text is refused; an empty string passes, unlike the state, sound
                // and target of the other kinds.
                if (track.kind == "subtitle" && clip.text is null) problem($"{cl}.text", "is missing");
                if (track.kind == "control" && string.IsNullOrWhiteSpace(clip.target)) problem($"{cl}.target", "is empty");
                if (clip.color is not null && !Engine.Color.TryParseHex(clip.color, out _)) problem($"{cl}.color", $"'{clip.color}' is not a #RRGGBB colour");
            }
        }
        for (int i = 0; i < t.signals.Count; i++)
        {
            var s = t.signals[i];
            // A signal is judged in one of two ways. With "on", the call must be a method of that
            // behaviour's type; without it, the call must be a level operation or one of
            // extraCalls.
            if (s.on is not null)
            {
                if (behaviours is null || !behaviours.TryGetValue(s.on, out var type)) problem($"{at}.signals[{i}].on", $"names no behaviour of the level ('{s.on}')");
                else if (LevelBehaviourKinds.Methods.TryGetValue(type, out var methods) && !methods.Contains(s.call))
                    problem($"{at}.signals[{i}].call", $"a {type} has no '{s.call}' (it has: {(methods.Length == 0 ? "nothing to call" : string.Join(", ", methods))})");
            }
            else if (extraCalls?.Contains(s.call) != true && IsBehaviourMethod(s.call)) problem($"{at}.signals[{i}].on", $"'{s.call}' is a behaviour's method: on must name the behaviour");
            else if (extraCalls?.Contains(s.call) != true && !TimeLineJump.Operations.Contains(s.call)) problem($"{at}.signals[{i}].call", $"unknown operation '{s.call}' (known: {string.Join(", ", TimeLineJump.Operations)})");
            // Holds for signals with and without "on", because it stands outside the branches
            // above.
            if (s.call == nameof(TimeLineJump.JumpTime) && s.value is null) problem($"{at}.signals[{i}].value", "JumpTime needs the time to jump to");
            if (s.time < 0) problem($"{at}.signals[{i}].time", "must not be negative");
        }
    }

    /// <summary>
    /// Serves only to choose the more helpful message: a known behaviour method without "on" is
    /// told apart from an unknown operation.
    /// </summary>
    private static bool IsBehaviourMethod(string call)
    {
        foreach (var methods in LevelBehaviourKinds.Methods.Values)
            if (methods.Contains(call)) return true;
        return false;
    }

    /// <summary>A behaviour nothing calls or switches is a leftover or a typo; one that starts on and has nothing
    /// to call (a gaze for the whole level) is used by being there.</summary>
    private static bool IsUsed(LevelFile level, BehaviourEntry b)
    {
        // A type with an empty method list can never be called, so starting active is use enough.
        // If it starts inactive, a track must still switch it on.
        if (b.active && LevelBehaviourKinds.Methods.TryGetValue(b.type, out var methods) && methods.Length == 0) return true;
        foreach (var timeline in level.timelines.Values)
        {
            foreach (var s in timeline.signals)
                if (s.on == b.name) return true;
            foreach (var track in timeline.tracks)
                if (track.kind == "activation" && track.target == b.name) return true;
        }
        return false;
    }

    /// <summary>
    /// Keeps messages short when a name is really a long text: 41 characters become the first 40
    /// and an ellipsis, 40 stay whole, and null becomes empty.
    /// </summary>
    private static string Short(string? text) => text is { Length: > 40 } ? text[..40] + "…" : text ?? "";

    private static void Timeline(LevelFile level, string name, string field, Action<string, string> problem)
    {
        if (!level.timelines.ContainsKey(name)) problem(field, $"names no timeline ('{name}')");
    }

    internal static void EnumName<T>(string text, string field, Action<string, string> problem) where T : struct, Enum
    {
        // Enum.TryParse also accepts numbers, and numbers can hit a defined value, so "0" would
        // pass the first two tests; the integer test refuses it. IsDefined refuses values that
        // parse but have no name of their own.
        if (!Enum.TryParse<T>(text, ignoreCase: false, out var value) || !Enum.IsDefined(value) || int.TryParse(text, out _))
            problem(field, $"unknown {typeof(T).Name} '{text}'");
    }
}
