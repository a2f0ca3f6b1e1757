namespace Engine;

public enum AmbientMode { Skybox, Trilight, Flat }

public enum FogMode { Linear, Exponential, ExponentialSquared }

public enum LightmapsMode { NonDirectional, CombinedDirectional }

/// <summary>A baked light map of the scene, kept as data.</summary>
public sealed class LightmapData
{
    public Texture2D? lightmapColor { get; set; }
    public Texture2D? lightmapDir { get; set; }
    public Texture2D? shadowMask { get; set; }
}

/// <summary>Baked light probes, kept as data.</summary>
public sealed class LightProbes
{
    public System.Numerics.Vector3[] positions { get; set; } = [];
    public int count => positions.Length;
}

/// <summary>The scene-wide lighting and fog of one runtime, reached through <see cref="RenderSettings"/> and <see cref="LightmapSettings"/>.</summary>
public sealed class RenderEnvironment
{
    public Color ambientLight = new(0.212f, 0.227f, 0.259f);
    public Color ambientEquatorColor = new(0.114f, 0.125f, 0.133f);
    public Color ambientGroundColor = new(0.047f, 0.043f, 0.035f);
    public float ambientIntensity = 1f;
    public AmbientMode ambientMode = AmbientMode.Flat;
    public bool fog;
    public Color fogColor = new(0.5f, 0.5f, 0.5f);
    public FogMode fogMode = FogMode.ExponentialSquared;
    public float fogDensity = 0.01f;
    public float fogStartDistance;
    public float fogEndDistance = 300f;
    public Material? skybox;
    public Light? sun;
    public LightmapData[] lightmaps = [];
    public LightmapsMode lightmapsMode = LightmapsMode.NonDirectional;
    public LightProbes? lightProbes;
}
