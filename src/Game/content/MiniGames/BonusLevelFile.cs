namespace Game.Content;

/// <summary>A bonus level template as written in content/levels-bonus/LevelN.json.</summary>
public sealed class BonusLevelFile
{
    public string title = "";

    /// <summary>Which mini-game runs the level: a <see cref="MiniGameSchemas"/> name.</summary>
    public string game = "";
    public string dressType = "Custom";
    public List<string> environments = new();

    /// <summary>The line that says what to do, on screen from the first second.</summary>
    public string hint = "";
    public CameraEntry camera = new();
    public PoseEntry? vexa;
    public PoseEntry? tovrin;

    /// <summary>A <see cref="Vorlund.SoundNames"/> member played as background music while the level runs.</summary>
    public string music = "GamePlayBG";
    public List<PropEntry> props = new();
    public List<PartEntry> parts = new();

    /// <summary>Parts that are loose bodies (a box collider and a rigid body each) on a floor at height 0.</summary>
    public List<string> bodies = new();
    public Dictionary<string, PoseEntry> points = new();

    /// <summary>The authored path of world points a mini-game walks (the sneak's "New Path 1").</summary>
    public List<float[]>? path;
    public Dictionary<string, float> tuning = new();

    /// <summary>Named sounds under "Sounds/" (for example "sfx/sizzle").</summary>
    public Dictionary<string, string> sounds = new();
    public ReactionEntry? success;
    public ReactionEntry? failure;
    public TimelineEntry? intro;
}

public sealed class CameraEntry
{
    public float[] position = [0, 2.9f, 5f];
    public float[] target = [0, 0.75f, -1.6f];
    public float fieldOfView = 50f;
}

public sealed class PoseEntry
{
    public float[] position = [0, 0, 0];
    public float[] rotation = [0, 0, 0];
}

/// <summary>A coloured primitive of the level's scenery; <c>parent</c> names an earlier part or prop.</summary>
public sealed class PartEntry
{
    public string name = "";
    public string shape = "Cube";
    public string color = "#FFFFFF";
    public float[] position = [0, 0, 0];
    public float[] rotation = [0, 0, 0];
    public float[] scale = [1, 1, 1];
    public string? parent;
}

/// <summary>What both characters do, and what plays, when the mini-game ends this way.</summary>
public sealed class ReactionEntry
{
    public string? vexa;
    public string? tovrin;
    public string? sound;
}
