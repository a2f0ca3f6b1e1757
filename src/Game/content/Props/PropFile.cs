namespace Game.Content;

/// <summary>A prop kind as written in content/props/&lt;Kind&gt;.json: named parts placed in the prop's own frame.</summary>
public sealed class PropFile
{
    public List<PropPart> parts = new();
}

/// <summary>
/// One part. Shapes (box, bevel, sphere, cylinder, cone, capsule, quad, lathe, text, face) are baked together per
/// material; a card is a quad showing a picture; burst and stream are particle emitters on their own child object.
/// </summary>
public sealed class PropPart
{
    public string name = "";
    public string type = "";
    public string? color;
    public float[] position = [0, 0, 0];
    public float[] rotation = [0, 0, 0];
    public float[]? size;
    public bool unlit;
    public float bevel = 0.03f;
    public string? icon;
    /// <summary>A sphere, cylinder or cone with this many sides is faceted (flat-shaded); a lathe's sides.</summary>
    public int segments;
    /// <summary>A lathe's outline, [radius, height] pairs from the top down.</summary>
    public float[][]? profile;
    /// <summary>A lathe's colours band by band (one band between two profile points), each repeated round the sides.</summary>
    public string[][]? bands;
    /// <summary>A lathe's first side, in degrees about Y.</summary>
    public float startAngle;
    /// <summary>A text part's line, drawn in block letters <see cref="pixel"/> metres a block, <see cref="depth"/> deep.</summary>
    public string? text;
    public float pixel;
    public float depth;
    /// <summary>A face's three or four corners, counter-clockwise seen from the side it shows.</summary>
    public float[][]? points;
    public PropParticles? particles;
}

/// <summary>The settings of a burst (one shower of <see cref="count"/> particles) or a stream (<see cref="rate"/> a second).</summary>
public sealed class PropParticles
{
    public string[] colors = [];
    public float[] lifetime = [1, 1];
    public float[] speed = [1, 1];
    public float[] size = [0.1f, 0.1f];
    public int count;
    public float rate;
    public float duration = 0.5f;
    public float gravity;
    public string shape = "Cone";
    /// <summary>What each particle is drawn as: one of <see cref="PropFileReader.Sprites"/>.</summary>
    public string sprite = "square";
    public float radius = 0.2f;
    public float angle = 25f;
    public bool world;
    public float? shrink;
    public string[]? fade;
}
