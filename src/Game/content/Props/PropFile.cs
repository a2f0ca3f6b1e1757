namespace Game.Content;

/// <summary>A prop kind as written in content/props/&lt;Kind&gt;.json: named parts placed in the prop's own frame.</summary>
public sealed class PropFile
{
    public List<PropPart> parts = new();
}

/// <summary>
/// One part. Shapes (box, bevel, sphere, cylinder, cone, capsule, quad) are baked together per material; a card is a
/// quad showing a picture; burst and stream are particle emitters on their own child object.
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
    public float radius = 0.2f;
    public float angle = 25f;
    public bool world;
    public float? shrink;
    public string[]? fade;
}
