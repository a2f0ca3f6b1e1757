/*
 * Turns a prop's JSON file into a PropFile that later code can use without checking it again. Read
 * loads the text, deserialises it through PropJsonContext and hands the result to Check, which
 * runs CheckParts over the list; each part then goes to the shape or the emitter rules. Those
 * methods report through a callback instead of throwing, so one read can list many problems.
 * PropDefinition and PropEmitters index arrays and parse names on the strength of these checks, so
 * loosening a rule here can make them throw.
 */
using System.Text.Json;
using Engine;

namespace Game.Content;

/// <summary>Reads and checks a prop file. Every problem is one line naming the file and the field; a file with
/// problems yields no prop.</summary>
public static class PropFileReader
{
    public const int MaxParts = 256;
    /// <summary>
    /// Caps both a burst's count and a stream's rate per second.
    /// </summary>
    public const int MaxParticles = 1000;
    /// <summary>
    /// Bounds the absolute value of positions, sizes, corners and profile points, and also the
    /// upper end of an emitter's lifetime, speed and size ranges.
    /// </summary>
    public const float MaxExtent = 100f;
    public const int MinSegments = 3;
    /// <summary>
    /// Also the most colours one lathe band may list.
    /// </summary>
    public const int MaxSegments = 64;
    public const int MaxProfile = 64;
    public const int MaxText = 64;

    /// <summary>
    /// Being listed here sends a part to CheckShape. A new type gets the default rules there, a
    /// size of three numbers and a colour, unless it is given its own case.
    /// </summary>
    public static readonly IReadOnlyList<string> ShapeTypes = ["box", "bevel", "sphere", "cylinder", "cone", "capsule", "quad", "card", "lathe", "text", "face"];
    /// <summary>
    /// PropDefinition splits parts by this list too: these become particle systems, and the rest
    /// are baked into meshes.
    /// </summary>
    public static readonly IReadOnlyList<string> EmitterTypes = ["burst", "stream"];

    /// <summary>A burst's or stream's particle sprites by their names in a prop file.</summary>
    public static readonly IReadOnlyDictionary<string, ParticleSprite> Sprites = new Dictionary<string, ParticleSprite>(StringComparer.Ordinal)
    {
        ["square"] = ParticleSprite.Square, ["round"] = ParticleSprite.Round, ["soft"] = ParticleSprite.Soft,
        ["star"] = ParticleSprite.Star, ["sparkle"] = ParticleSprite.Sparkle, ["leaf"] = ParticleSprite.Leaf,
        ["bubble"] = ParticleSprite.Bubble, ["heart"] = ParticleSprite.Heart,
    };

    /// <summary>
    /// Returns either a prop with an empty list, or null with at least one problem. Unreadable
    /// text, bad JSON and missing parts return at once because nothing is left to check; field
    /// problems are gathered together.
    /// </summary>
    public static (PropFile? Prop, List<string> Problems) Read(string path)
    {
        var problems = new List<string>();
        PropFile? prop;
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}");
            return (null, problems);
        }
        try
        {
            // The context disallows unmapped members, so a misspelt field name throws here instead
            // of being silently dropped.
            prop = JsonSerializer.Deserialize(text, PropJsonContext.Default.PropFile);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {FieldOf(e.Path)}: {FirstSentence(e.Message)}");
            return (null, problems);
        }
        // The JSON text null gives a null prop, and "parts": null overwrites the initial list. An
        // empty object keeps that list and is reported by Check instead.
        if (prop?.parts is null)
        {
            problems.Add($"{path}: parts: the file holds no parts");
            return (null, problems);
        }
        Check(prop, path, problems);
        return (problems.Count == 0 ? prop : null, problems);
    }

    /// <summary>
    /// Adds the rule that CheckParts leaves to its callers, that the list may not be empty, and
    /// puts the file's path in front of each message.
    /// </summary>
    private static void Check(PropFile prop, string file, List<string> problems)
    {
        void Problem(string field, string message) => problems.Add($"{file}: {field}: {message}");

        if (prop.parts.Count == 0) Problem("parts", "a prop needs at least one part");
        CheckParts(prop.parts, "parts", emitters: true, Problem);
    }

    /// <summary>Checks a list of parts written under <paramref name="at"/> ("parts", "pieces[2].parts"): at most
    /// <see cref="MaxParts"/>, names unique, every field of its type sound. Emitters are refused unless allowed.</summary>
    public static void CheckParts(IReadOnlyList<PropPart> parts, string at, bool emitters, Action<string, string> problem, int maxParts = MaxParts)
    {
        // Stops after this one problem, so an oversized list does not add a line for each bad
        // part.
        if (parts.Count > maxParts)
        {
            problem(at, $"has {parts.Count} parts, at most {maxParts}");
            return;
        }
        // Ordinal comparison makes "Leg" and "leg" two different names.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            string field = $"{at}[{i}]";
            // A JSON list may hold null entries, and the checks below would fail on one.
            if (part is null) { problem(field, "is null"); continue; }
            // A blank name is never added to the set, so each blank one is reported.
            if (string.IsNullOrWhiteSpace(part.name) || !names.Add(part.name)) problem($"{field}.name", $"'{part.name}' is empty or used twice");
            Vector(part.position, 3, $"{field}.position", MaxExtent, problem);
            Vector(part.rotation, 3, $"{field}.rotation", 3600f, problem);
            // Order matters: a burst reaches the third branch only when emitters is false, and so
            // gets a message about its place instead of being called unknown.
            if (ShapeTypes.Contains(part.type)) CheckShape(part, field, problem);
            else if (EmitterTypes.Contains(part.type) && emitters) CheckEmitter(part, field, problem);
            else if (EmitterTypes.Contains(part.type)) problem($"{field}.type", $"a {part.type} has no place here: only shapes are baked");
            else problem($"{field}.type", $"unknown part type '{part.type}' (known: {string.Join(", ", ShapeTypes)}{(emitters ? ", " + string.Join(", ", EmitterTypes) : "")})");
        }
    }

    /// <summary>
    /// Checks the fields the type needs, and expects many fields of other types to be at their
    /// defaults so that a misplaced setting is reported. A number written as its default, such as
    /// "segments": 0, looks the same as one left out.
    /// </summary>
    private static void CheckShape(PropPart part, string at, Action<string, string> problem)
    {
        // These three get their dimensions elsewhere: a lathe from its profile, text from pixel
        // and depth, a face from its corners.
        bool sized = part.type is not ("lathe" or "text" or "face");
        if (!sized)
        {
            if (part.size is not null) problem($"{at}.size", $"a {part.type} takes no size");
        }
        else if (part.size is null) problem($"{at}.size", "is missing");
        else if (Vector(part.size, 3, $"{at}.size", MaxExtent, problem))
        {
            // A flat shape still needs three numbers, but the last may be 0: [1, 2, 0] passes for
            // a quad and fails for a box.
            bool flat = part.type is "quad" or "card";
            if (part.size[0] <= 0 || part.size[1] <= 0 || (flat ? part.size[2] < 0 : part.size[2] <= 0))
                problem($"{at}.size", flat ? "width and height must be above 0" : "every extent must be above 0");
        }
        if (part.type == "card")
        {
            if (string.IsNullOrWhiteSpace(part.icon)) problem($"{at}.icon", "a card needs the picture it shows (for example \"Icons/Chart\")");
            if (part.color is not null) Colour(part.color, $"{at}.color", problem);
        }
        else if (part.color is null) problem($"{at}.color", "is missing");
        else Colour(part.color, $"{at}.color", problem);
        if (part.type == "bevel" && !(float.IsFinite(part.bevel) && part.bevel >= 0)) problem($"{at}.bevel", "must be a number of metres, 0 or more");
        if (part.particles is not null) problem($"{at}.particles", $"only burst and stream parts have particles, not {part.type}");
        if (part.type is "sphere" or "cylinder" or "cone" or "lathe")
        {
            // Zero means smooth for a sphere, cylinder or cone, so it skips the range check. A
            // lathe has no smooth form: segments 0 passes on a cone but fails on a lathe, and 2
            // fails on both.
            bool needed = part.type == "lathe";
            if ((needed || part.segments != 0) && part.segments is < MinSegments or > MaxSegments)
                problem($"{at}.segments", $"must be {MinSegments}..{MaxSegments}{(needed ? "" : " (or left out for a smooth shape)")}, got {part.segments}");
        }
        else if (part.segments != 0) problem($"{at}.segments", $"only spheres, cylinders, cones and lathes have sides, not a {part.type}");
        if (part.type == "lathe") CheckLathe(part, at, problem);
        else if (part.profile is not null || part.bands is not null || part.startAngle != 0) problem(at, $"profile, bands and startAngle belong to a lathe, not a {part.type}");
        if (part.type == "text") CheckText(part, at, problem);
        else if (part.text is not null || part.pixel != 0 || part.depth != 0) problem(at, $"text, pixel and depth belong to a text part, not a {part.type}");
        if (part.type == "face")
        {
            // The pattern also fails on null, so the loop runs only over three or four entries.
            if (part.points is not { Length: 3 or 4 }) problem($"{at}.points", "needs three or four corners");
            else for (int i = 0; i < part.points.Length; i++) Vector(part.points[i], 3, $"{at}.points[{i}]", MaxExtent, problem);
        }
        else if (part.points is not null) problem($"{at}.points", $"points belong to a face, not a {part.type}");
    }

    private static void CheckLathe(PropPart part, string at, Action<string, string> problem)
    {
        // The radius is read only after Vector has confirmed the point has two numbers. A radius
        // of 0 is allowed, and a height may be negative.
        if (part.profile is not { Length: >= 2 and <= MaxProfile }) problem($"{at}.profile", $"needs 2..{MaxProfile} [radius, height] points");
        else
            for (int i = 0; i < part.profile.Length; i++)
                if (Vector(part.profile[i], 2, $"{at}.profile[{i}]", MaxExtent, problem) && part.profile[i][0] < 0) problem($"{at}.profile[{i}]", "a radius cannot be below 0");
        if (part.bands is not null)
        {
            // Five profile points make four bands. A missing, empty or one-point profile counts as
            // one band, so the colours are still checked when the profile is wrong. Fewer bands
            // than the profile makes is accepted.
            int bands = Math.Max(1, (part.profile?.Length ?? 2) - 1);
            if (part.bands.Length > bands) problem($"{at}.bands", $"has {part.bands.Length} bands, the profile makes {bands}");
            else
                for (int b = 0; b < part.bands.Length; b++)
                {
                    if (part.bands[b] is not { Length: >= 1 and <= MaxSegments }) { problem($"{at}.bands[{b}]", $"needs 1..{MaxSegments} colours"); continue; }
                    for (int c = 0; c < part.bands[b].Length; c++) Colour(part.bands[b][c], $"{at}.bands[{b}][{c}]", problem);
                }
        }
        if (!float.IsFinite(part.startAngle) || MathF.Abs(part.startAngle) > 3600f) problem($"{at}.startAngle", $"{part.startAngle} is not a number of degrees");
    }

    private static void CheckText(PropPart part, string at, Action<string, string> problem)
    {
        // The letter lookup runs only on text that is neither blank nor too long.
        if (string.IsNullOrWhiteSpace(part.text) || part.text.Length > MaxText) problem($"{at}.text", $"needs 1..{MaxText} characters");
        else if (BlockText.FirstUnknown(part.text) is { } unknown) problem($"{at}.text", $"'{unknown}' has no block letter (letters, digits, space and {BlockText.Punctuation})");
        // Pixel defaults to 0, which fails here, so a text part must state it; depth may be left
        // out because 0 is in its range.
        if (!(float.IsFinite(part.pixel) && part.pixel > 0 && part.pixel <= 1)) problem($"{at}.pixel", $"must be above 0 and at most 1 metre, got {part.pixel}");
        if (!(float.IsFinite(part.depth) && part.depth >= 0 && part.depth <= 1)) problem($"{at}.depth", $"must be 0..1 metre, got {part.depth}");
    }

    private static void CheckEmitter(PropPart part, string at, Action<string, string> problem)
    {
        var p = part.particles;
        // Everything below reads the settings, so a part without them stops here.
        if (p is null)
        {
            problem($"{at}.particles", "is missing");
            return;
        }
        string pa = $"{at}.particles";
        // PropEmitters takes the first and last entries, so one colour is enough but an empty list
        // would throw there.
        if (p.colors is not { Length: 1 or 2 }) problem($"{pa}.colors", "needs one or two colours");
        else for (int c = 0; c < p.colors.Length; c++) Colour(p.colors[c], $"{pa}.colors[{c}]", problem);
        Range(p.lifetime, $"{pa}.lifetime", problem);
        Range(p.speed, $"{pa}.speed", problem);
        Range(p.size, $"{pa}.size", problem);
        // Count is judged only for a burst and rate only for a stream. Both default to 0, which
        // fails, so each type must state its own.
        if (part.type == "burst" && p.count is < 1 or > MaxParticles) problem($"{pa}.count", $"must be 1..{MaxParticles}, got {p.count}");
        if (part.type == "stream" && !(float.IsFinite(p.rate) && p.rate > 0 && p.rate <= MaxParticles)) problem($"{pa}.rate", $"must be above 0 and at most {MaxParticles} a second");
        // Enum.TryParse also accepts digits, so IsDefined rejects undefined values and the int
        // test rejects numbers that match a member. PropEmitters parses the same string again and
        // would throw on an unknown name.
        if (!Enum.TryParse<ParticleSystemShapeType>(p.shape, ignoreCase: false, out var shape) || !Enum.IsDefined(shape) || int.TryParse(p.shape, out _))
            problem($"{pa}.shape", $"unknown shape '{p.shape}' (known: {string.Join(", ", Enum.GetNames<ParticleSystemShapeType>())})");
        // Null is tested first because ContainsKey throws on a null key.
        if (p.sprite is null || !Sprites.ContainsKey(p.sprite))
            problem($"{pa}.sprite", $"unknown sprite '{p.sprite}' (known: {string.Join(", ", Sprites.Keys)})");
        Number(p.duration, $"{pa}.duration", 0f, 60f, problem);
        Number(p.gravity, $"{pa}.gravity", -10f, 10f, problem);
        Number(p.radius, $"{pa}.radius", 0f, MaxExtent, problem);
        Number(p.angle, $"{pa}.angle", 0f, 90f, problem);
        if (p.shrink is { } shrink) Number(shrink, $"{pa}.shrink", 0f, 10f, problem);
        if (p.fade is not null)
        {
            if (p.fade.Length != 2) problem($"{pa}.fade", "needs two colours, from and to");
            else for (int c = 0; c < 2; c++) Colour(p.fade[c], $"{pa}.fade[{c}]", problem);
        }
        // PropDefinition.Build uses only an emitter's name, type, position, rotation and
        // particles, so these fields would have no effect.
        if (part.size is not null || part.color is not null || part.icon is not null)
            problem(at, $"a {part.type} part takes its look from particles, not size, color or icon");
    }

    /// <summary>
    /// True means the array has exactly the asked length and each number is finite and within the
    /// limit, so callers may index it afterwards. Only the first bad number is reported.
    /// </summary>
    internal static bool Vector(float[]? v, int length, string field, float limit, Action<string, string> problem)
    {
        if (v is null || v.Length != length)
        {
            problem(field, $"needs {length} numbers");
            return false;
        }
        for (int i = 0; i < v.Length; i++)
            if (!float.IsFinite(v[i]) || MathF.Abs(v[i]) > limit)
            {
                problem(field, $"{v[i]} is not a number between -{limit} and {limit}");
                return false;
            }
        return true;
    }

    /// <summary>
    /// Equal ends are fine: [0.5, 0.5] passes, while [2, 1] and [-1, 1] fail. Vector has already
    /// ruled out null and capped both ends.
    /// </summary>
    private static void Range(float[]? v, string field, Action<string, string> problem)
    {
        if (!Vector(v, 2, field, MaxExtent, problem)) return;
        if (v![0] < 0 || v[1] < v[0]) problem(field, "needs [min, max] with 0 <= min <= max");
    }

    /// <summary>
    /// Both ends are allowed. NaN compares false with either bound, so it needs the finite test.
    /// </summary>
    private static void Number(float v, string field, float min, float max, Action<string, string> problem)
    {
        if (!float.IsFinite(v) || v < min || v > max) problem(field, $"must be {min}..{max}, got {v}");
    }

    /// <summary>
    /// The parsed colour is dropped; only the text is judged, and PropEmitters parses it again when
    /// it builds.
    /// </summary>
    internal static void Colour(string? text, string field, Action<string, string> problem)
    {
        if (!Color.TryParseHex(text, out _)) problem(field, $"'{text}' is not a #RRGGBB or #RRGGBBAA colour");
    }

    /// <summary>"$.parts[2].size[1]" reads as "parts[2].size[1]"; a problem before any field is the file's own.</summary>
    internal static string FieldOf(string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath) || jsonPath == "$") return "(file)";
        // A path that goes straight to a bracket has no dot to cut, so only the dollar sign goes:
        // "$[0]" becomes "[0]".
        return jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : jsonPath.TrimStart('$');
    }

    internal static string FirstSentence(string message)
    {
        // System.Text.Json ends its messages with the path and position, and FieldOf has already
        // named the field. A message without that tail is returned whole.
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut].TrimEnd('.', ' ') : message;
    }
}
