/*
 * Loads the environments' lighting from one JSON table and puts it on a site while that site is
 * built. Apply asks For for the site's entry; the first request reads and checks the file under a
 * lock, and later ones reuse the result while the content path stays the same. Checking is all or
 * nothing: one problem anywhere discards the whole table, and every environment then gets the
 * field defaults. Apply indexes arrays and parses colours without checks of its own, so a new
 * field needs its check in Read.
 */
using System.Numerics;
using System.Text.Json;
using Engine;

namespace Game.Content;

/// <summary>One environment's lighting set-up as content/environments/Setup.json writes it.</summary>
public sealed class EnvironmentSetup
{
    /// <summary>
    /// Used when an entry leaves the key out and when the whole table was refused; it must keep
    /// three numbers, because Rgb indexes it unchecked.
    /// </summary>
    public float[] ambient = [0.55f, 0.55f, 0.6f];
    /// <summary>The ambient colour while the lights are off (the office's, used by the light switch).</summary>
    public float[]? dimmedAmbient;
    /// <summary>Zenith, horizon and ground colours of the sky dome.</summary>
    public string[] sky = [];
    public KeyLightSetup? keyLight;
    public FogSetup? fog;
}

/// <summary>
/// A null key light on the entry means no light object is made. The values here stand in for keys
/// the file omits, and they pass the same checks in Read.
/// </summary>
public sealed class KeyLightSetup
{
    public string name = "KeyLight";
    public float[] direction = [0, -1, 0];
    public string color = "#FFFFFF";
    public float intensity = 0.6f;
    /// <summary>Turned off with the room lights (the light switch's list).</summary>
    public bool switched;
}

/// <summary>
/// Distances for linear fog: it begins at start and is full at end. An entry without fog leaves the
/// mood's fog flag as it was.
/// </summary>
public sealed class FogSetup
{
    public string color = "#FFFFFF";
    public float start = 20f;
    public float end = 70f;
}

/// <summary>
/// The environments' repeated set-up (ambient light, fog, sky dome, key light) as a table, read and checked once. A
/// table with problems is logged one line a problem and the environments fall back to a plain grey ambient, so the
/// scene still builds.
/// </summary>
public static class EnvironmentSetupTable
{
    public const string FileName = "Setup.json";

    private static readonly object Gate = new();
    /// <summary>
    /// Null until the first load. The path is kept beside the table so that a changed content root
    /// causes a new read; access only while holding Gate.
    /// </summary>
    private static (string Path, Dictionary<EnvironmentType, EnvironmentSetup> Table)? _loaded;

    public static string PathIn(string contentRoot) => Path.Combine(contentRoot, "environments", FileName);

    /// <summary>
    /// A found entry is the cached object itself, so changing it would change it for every later
    /// caller; the fallback is a new object each time.
    /// </summary>
    public static EnvironmentSetup For(EnvironmentType type) =>
        Table().TryGetValue(type, out var setup) ? setup : new EnvironmentSetup();

    /// <summary>Gives the site its ambient light, fog, sky and key light.</summary>
    public static void Apply(EnvironmentSite site)
    {
        var setup = For(site.Type);
        // The mood copies its values to the render settings only in OnEnable, so this has to run
        // before the site's root is switched on.
        site.Mood.ambientLight = Rgb(setup.ambient);
        if (setup.fog is { } fog)
        {
            site.Mood.fog = true;
            site.Mood.fogColor = Color.FromHex(fog.color);
            site.Mood.fogStartDistance = fog.start;
            site.Mood.fogEndDistance = fog.end;
        }
        // False for the fallback entry, whose sky is empty, so a refused table gives environments
        // without a sky dome instead of an index error.
        if (setup.sky.Length == 3) Spawn.Sky(site.Root.transform, Color.FromHex(setup.sky[0]), Color.FromHex(setup.sky[1]), Color.FromHex(setup.sky[2]));
        if (setup.keyLight is { } key)
        {
            var light = Spawn.KeyLight(site.Root.transform, key.name, V(key.direction), Color.FromHex(key.color), key.intensity);
            // EnvironmentKit.Wire hands this list to the light switch for the office and the
            // airport only.
            if (key.switched) site.SwitchedLights.Add(light);
        }
    }

    public static Color Rgb(float[] v) => new(v[0], v[1], v[2]);

    private static Dictionary<EnvironmentType, EnvironmentSetup> Table()
    {
        var path = PathIn(ContentRoot.Find());
        // The lock is held through the read, so callers arriving together wait for one load and
        // each problem is logged once.
        lock (Gate)
        {
            if (_loaded is { } done && done.Path == path) return done.Table;
            var (table, problems) = Read(path);
            foreach (var problem in problems) Debug.LogError(problem);
            // A refused table is stored as an empty one, so the bad file is not read and logged
            // again on each request.
            _loaded = (path, table ?? new Dictionary<EnvironmentType, EnvironmentSetup>());
            return _loaded.Value.Table;
        }
    }

    /// <summary>
    /// The table is null exactly when there is at least one problem; the caller does the logging.
    /// </summary>
    public static (Dictionary<EnvironmentType, EnvironmentSetup>? Table, List<string> Problems) Read(string path)
    {
        var problems = new List<string>();
        Dictionary<string, EnvironmentSetup>? raw;
        string? text = JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            problems.Add($"{path}: {unreadable}");
            return (null, problems);
        }
        try
        {
            // A file holding just the word null gives a null dictionary, which the loop below
            // treats as empty, so each environment is then reported as missing.
            raw = JsonSerializer.Deserialize<Dictionary<string, EnvironmentSetup>>(text, GameData.Json);
        }
        catch (JsonException e)
        {
            problems.Add($"{path}: {JsonFileText.Describe(e)}");
            return (null, problems);
        }
        void Problem(string field, string message) => problems.Add($"{path}: {field}: {message}");
        var table = new Dictionary<EnvironmentType, EnvironmentSetup>();
        foreach (var (name, setup) in raw ?? [])
        {
            // TryParse also accepts numerals, so a key such as "0" could pass as the member with
            // that value; the int test refuses it, and IsDefined refuses values that no member
            // has.
            if (!Enum.TryParse<EnvironmentType>(name, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(name, out _))
            {
                Problem(name, $"unknown EnvironmentType '{name}'");
                continue;
            }
            if (setup is null) { Problem(name, "is null"); continue; }
            Unit(setup.ambient, $"{name}.ambient", Problem);
            if (setup.dimmedAmbient is not null) Unit(setup.dimmedAmbient, $"{name}.dimmedAmbient", Problem);
            if (setup.sky is not { Length: 3 }) Problem($"{name}.sky", "needs three colours: zenith, horizon, ground");
            else for (int i = 0; i < 3; i++) Colour(setup.sky[i], $"{name}.sky[{i}]", Problem);
            if (setup.keyLight is { } key)
            {
                // One NaN or infinity makes the sum non-finite, so a single test covers all three
                // numbers. The limit on the squared length means about 0.001: (0, 0.0005, 0) gives
                // 0.00000025 and is refused as having no usable direction.
                if (key.direction is not { Length: 3 } d || !float.IsFinite(d[0] + d[1] + d[2]) || V(d).LengthSquared() < 1e-6f) Problem($"{name}.keyLight.direction", "needs three numbers, not all 0");
                Colour(key.color, $"{name}.keyLight.color", Problem);
                if (!float.IsFinite(key.intensity) || key.intensity is < 0 or > 8) Problem($"{name}.keyLight.intensity", "must be 0..8");
                if (string.IsNullOrWhiteSpace(key.name)) Problem($"{name}.keyLight.name", "is empty");
            }
            if (setup.fog is { } fog)
            {
                Colour(fog.color, $"{name}.fog.color", Problem);
                // Start must be strictly below end, so 20 to 20 is refused.
                if (!(float.IsFinite(fog.start) && float.IsFinite(fog.end) && 0 <= fog.start && fog.start < fog.end && fog.end <= 1000)) Problem($"{name}.fog", "needs 0 <= start < end <= 1000");
            }
            table[type] = setup;
        }
        // An entry that was null is not in the table but already has a line with its name, so the
        // search through the problems keeps it from being called missing as well.
        foreach (var type in Enum.GetValues<EnvironmentType>())
            if (!table.ContainsKey(type) && !problems.Exists(p => p.Contains($": {type}", StringComparison.Ordinal))) Problem(type.ToString(), "is missing");
        return (problems.Count == 0 ? table : null, problems);
    }

    private static Vector3 V(float[] v) => new(v[0], v[1], v[2]);

    private static void Unit(float[]? v, string field, Action<string, string> problem)
    {
        // The length pattern also fails on null, so TrueForAll only sees a real array.
        if (v is not { Length: 3 } || !Array.TrueForAll(v, x => float.IsFinite(x) && x is >= 0 and <= 1)) problem(field, "needs three numbers from 0 to 1 (red, green, blue)");
    }

    private static void Colour(string? text, string field, Action<string, string> problem)
    {
        if (!Color.TryParseHex(text, out _)) problem(field, $"'{text}' is not a #RRGGBB colour");
    }
}
