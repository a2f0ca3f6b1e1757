namespace Game.Content;

/// <summary>An environment's fixed furniture as written in content/environments/&lt;Environment&gt;.json.</summary>
public sealed class FurnitureFile
{
    public List<FurniturePiece> pieces = new();
}

/// <summary>
/// One object of the environment: <see cref="name"/> is its path under the environment ("Dressing", "Elevator/DoorL").
/// A new object is placed at <see cref="position"/> turned by <see cref="yaw"/> under the object its path names;
/// a path that the environment's code has already built (a named prop) gets the piece's mesh as it stands. Its inline
/// parts and the shapes of its placed prop kinds are baked together, one mesh per material.
/// </summary>
public sealed class FurniturePiece
{
    public string name = "";
    public float[]? position;
    public float yaw;
    /// <summary>Every part drawn without lighting (signs, windows, the sky's clouds).</summary>
    public bool unlit;
    /// <summary>A colour the object's own mesh shines with by itself (a lit ceiling, a glowing sign).</summary>
    public string? emission;
    public List<PropPart> parts = new();
    public List<FurniturePlacement> placements = new();
}

/// <summary>A prop kind baked into a piece at a spot, turned, scaled, and optionally in other colours.</summary>
public sealed class FurniturePlacement
{
    public string kind = "";
    public float[] position = [0, 0, 0];
    public float yaw;
    public float scale = 1f;
    /// <summary>Colours of the kind's file ("#RRGGBB") and what each becomes here.</summary>
    public Dictionary<string, string>? recolor;
}
