namespace Engine;

/// <summary>How a surface looks: a base colour, an optional texture, an emission colour and whether lights affect it.</summary>
public sealed class Material
{
    public Material() { }

    public Material(Color color, string name = "")
    {
        this.color = color;
        this.name = name;
    }

    /// <summary>A copy, for a renderer that needs its own instance.</summary>
    public Material(Material source)
    {
        color = source.color;
        mainTexture = source.mainTexture;
        emission = source.emission;
        unlit = source.unlit;
        name = source.name;
    }

    public string name { get; set; } = "";
    public Color color { get; set; } = Color.white;
    public Texture2D? mainTexture { get; set; }
    public Color emission { get; set; } = Color.black;
    public bool unlit { get; set; }

    public override string ToString() => $"Material '{name}' {color}";
}
