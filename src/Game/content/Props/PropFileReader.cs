using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Content;

/// <summary>Reads and checks a prop file. Every problem is one line naming the file and the field; a file with
/// problems yields no prop.</summary>
public static class PropFileReader
{
    public const int MaxParts = 256;
    public const int MaxParticles = 1000;
    public const float MaxExtent = 100f;

    public static readonly IReadOnlyList<string> ShapeTypes = ["box", "bevel", "sphere", "cylinder", "cone", "capsule", "quad", "card"];
    public static readonly IReadOnlyList<string> EmitterTypes = ["burst", "stream"];

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        MaxDepth = 16,
    };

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
            prop = JsonSerializer.Deserialize<PropFile>(text, Json);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {FieldOf(e.Path)}: {FirstSentence(e.Message)}");
            return (null, problems);
        }
        if (prop?.parts is null)
        {
            problems.Add($"{path}: parts: the file holds no parts");
            return (null, problems);
        }
        Check(prop, path, problems);
        return (problems.Count == 0 ? prop : null, problems);
    }

    private static void Check(PropFile prop, string file, List<string> problems)
    {
        void Problem(string field, string message) => problems.Add($"{file}: {field}: {message}");

        if (prop.parts.Count == 0) Problem("parts", "a prop needs at least one part");
        if (prop.parts.Count > MaxParts) Problem("parts", $"has {prop.parts.Count} parts, at most {MaxParts}");
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < prop.parts.Count && i < MaxParts; i++)
        {
            var part = prop.parts[i];
            string at = $"parts[{i}]";
            if (part is null) { Problem(at, "is null"); continue; }
            if (string.IsNullOrWhiteSpace(part.name) || !names.Add(part.name)) Problem($"{at}.name", $"'{part.name}' is empty or used twice");
            Vector(part.position, 3, $"{at}.position", MaxExtent, Problem);
            Vector(part.rotation, 3, $"{at}.rotation", 3600f, Problem);
            if (ShapeTypes.Contains(part.type)) CheckShape(part, at, Problem);
            else if (EmitterTypes.Contains(part.type)) CheckEmitter(part, at, Problem);
            else Problem($"{at}.type", $"unknown part type '{part.type}' (known: {string.Join(", ", ShapeTypes)}, {string.Join(", ", EmitterTypes)})");
        }
    }

    private static void CheckShape(PropPart part, string at, Action<string, string> problem)
    {
        if (part.size is null) problem($"{at}.size", "is missing");
        else if (Vector(part.size, 3, $"{at}.size", MaxExtent, problem))
        {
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
    }

    private static void CheckEmitter(PropPart part, string at, Action<string, string> problem)
    {
        var p = part.particles;
        if (p is null)
        {
            problem($"{at}.particles", "is missing");
            return;
        }
        string pa = $"{at}.particles";
        if (p.colors is not { Length: 1 or 2 }) problem($"{pa}.colors", "needs one or two colours");
        else for (int c = 0; c < p.colors.Length; c++) Colour(p.colors[c], $"{pa}.colors[{c}]", problem);
        Range(p.lifetime, $"{pa}.lifetime", problem);
        Range(p.speed, $"{pa}.speed", problem);
        Range(p.size, $"{pa}.size", problem);
        if (part.type == "burst" && p.count is < 1 or > MaxParticles) problem($"{pa}.count", $"must be 1..{MaxParticles}, got {p.count}");
        if (part.type == "stream" && !(float.IsFinite(p.rate) && p.rate > 0 && p.rate <= MaxParticles)) problem($"{pa}.rate", $"must be above 0 and at most {MaxParticles} a second");
        if (!Enum.TryParse<ParticleSystemShapeType>(p.shape, ignoreCase: false, out var shape) || !Enum.IsDefined(shape) || int.TryParse(p.shape, out _))
            problem($"{pa}.shape", $"unknown shape '{p.shape}' (known: {string.Join(", ", Enum.GetNames<ParticleSystemShapeType>())})");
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
        if (part.size is not null || part.color is not null || part.icon is not null)
            problem(at, $"a {part.type} part takes its look from particles, not size, color or icon");
    }

    private static bool Vector(float[]? v, int length, string field, float limit, Action<string, string> problem)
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

    private static void Range(float[]? v, string field, Action<string, string> problem)
    {
        if (!Vector(v, 2, field, MaxExtent, problem)) return;
        if (v![0] < 0 || v[1] < v[0]) problem(field, "needs [min, max] with 0 <= min <= max");
    }

    private static void Number(float v, string field, float min, float max, Action<string, string> problem)
    {
        if (!float.IsFinite(v) || v < min || v > max) problem(field, $"must be {min}..{max}, got {v}");
    }

    private static void Colour(string? text, string field, Action<string, string> problem)
    {
        if (!Color.TryParseHex(text, out _)) problem(field, $"'{text}' is not a #RRGGBB or #RRGGBBAA colour");
    }

    /// <summary>"$.parts[2].size[1]" reads as "parts[2].size[1]"; a problem before any field is the file's own.</summary>
    private static string FieldOf(string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath) || jsonPath == "$") return "(file)";
        return jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : jsonPath.TrimStart('$');
    }

    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut].TrimEnd('.', ' ') : message;
    }
}
