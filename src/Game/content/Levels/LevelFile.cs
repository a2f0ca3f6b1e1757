namespace Game.Content;

/// <summary>A level template as written in content/levels/LevelN.json.</summary>
public sealed class LevelFile
{
    public string title = "";
    public string dressType = "Custom";
    public List<string> environments = new();
    public List<string> skipDress = new();
    public List<PrankEntry> prank = new();
    public List<PropEntry> props = new();
    public List<BehaviourEntry> behaviours = new();
    public string defaultPlayable = "";
    public List<string> levelFailPlaydirectors = new();
    public List<PremiumEntry> premium = new();
    public Dictionary<string, TimelineEntry> timelines = new();
}

public sealed class PrankEntry
{
    public string message = "";
    public string option1 = "";
    public string option2 = "";
    public int correctOption;
}

public sealed class PremiumEntry
{
    public int premiumIndex;
    public string premiumPlayable = "";
    public string Option = "";
    public double mergeTime;
}

/// <summary>An object the level brings with it, built from the prop kit.</summary>
public sealed class PropEntry
{
    public string name = "";
    public string kind = "";
    public float[] position = [0, 0, 0];
    public float[] rotation = [0, 0, 0];
    public float scale = 1f;
    public bool active = true;
    public string? parent;
}

public sealed class TimelineEntry
{
    public double duration;
    public List<string> references = new();
    public List<TrackEntry> tracks = new();
    public List<SignalEntry> signals = new();
}

/// <summary>One track. <c>kind</c> is transform, animator, activation, audio, subtitle or control.</summary>
public sealed class TrackEntry
{
    public string kind = "";
    public string target = "";
    public List<KeyEntry> keys = new();
    public List<ClipEntry> clips = new();
}

public sealed class KeyEntry
{
    public float t;
    public float[]? pos;
    public float[]? rot;
    public float[]? scale;
    public bool smooth;
}

public sealed class ClipEntry
{
    public double start;
    public double duration;
    public string? state;
    public float fade = 0.2f;
    public string? sound;
    public float volume = 1f;
    public string? text;
    public string? color;
    public string? target;
}

public sealed class SignalEntry
{
    public double time;
    public string call = "";
    public float? value;
    /// <summary>A behaviour of the level whose method <see cref="call"/> names; none for the level's own operations.</summary>
    public string? on;
}

/// <summary>
/// A scene behaviour the level places: a camera shake, a material swap, the boss's gaze or hand, a prop on one of
/// his bones, probe blending or light maps. It is an object of the level (activation tracks switch it by
/// <see cref="name"/>; signals call its methods with <c>on</c>). Objects are named like track targets: a prop of the
/// level, a shared prop, a scene object, or a path below one ("Boss/Head_Skin").
/// </summary>
public sealed class BehaviourEntry
{
    public string name = "";
    public string type = "";
    public bool active = true;
    public string? target;
    public string? look;
    public string? hand;
    public bool ikActive = true;
    public List<string> renderers = new();
    public string? color;
    public string? bone;
    public string? @object;
    public float shakeDuration = 0.5f;
    public float shakeAmount = 0.15f;
    public float decreaseFactor = 1f;
}
