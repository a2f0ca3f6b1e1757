using System.Numerics;

namespace Engine;

/// <summary>
/// Something the backend draws in 3D. <see cref="material"/> and <see cref="sharedMaterial"/> are the same object;
/// give a renderer its own copy with <c>new Material(other)</c>. Probe and light-map fields are kept as data.
/// Renderers list themselves in the <see cref="RenderWorld"/> while enabled.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material? _material;

    /// <summary>The renderer's material; one of its own, light grey, until another is given.</summary>
    public Material material
    {
        get => _material ??= new Material(new Color(0.8f, 0.8f, 0.8f), "Default");
        set => _material = value;
    }

    public Material sharedMaterial
    {
        get => material;
        set => material = value;
    }

    public bool castShadows { get; set; } = true;
    public bool receiveShadows { get; set; } = true;
    public LightProbeUsage lightProbeUsage { get; set; } = LightProbeUsage.BlendProbes;
    public ReflectionProbeUsage reflectionProbeUsage { get; set; } = ReflectionProbeUsage.BlendProbes;

    /// <summary>Index into <see cref="LightmapSettings.lightmaps"/>; -1 when the renderer is not light-mapped.</summary>
    public int lightmapIndex { get; set; } = -1;

    /// <summary>Scale (x, y) and offset (z, w) of the renderer's area in its light map.</summary>
    public Vector4 lightmapScaleOffset { get; set; } = new(1f, 1f, 0f, 0f);

    /// <summary>Whether the backend drew it in the last frame; true when nothing tells otherwise (headless).</summary>
    public bool isVisible { get; internal set; } = true;

    /// <summary>
    /// A renderer this one is only seen through while the eye is inside <see cref="portalEye"/>, such as a room's
    /// window glass in front of the city outside: the backend then draws this one only inside the portal's rectangle
    /// on screen, and not at all while the portal is out of view. Drawn as usual while the portal is null or
    /// disabled, or the eye is elsewhere.
    /// </summary>
    public Renderer? portal { get; set; }

    /// <summary>The world box the eye must be in for <see cref="portal"/> to hold (the room the window is in).</summary>
    public Bounds portalEye { get; set; }

    /// <summary>The mesh the backend draws for this renderer, or null.</summary>
    public abstract Mesh? DrawnMesh { get; }

    /// <summary>The model matrix the mesh is drawn with.</summary>
    public virtual Matrix4x4 DrawMatrix => transform.localToWorldMatrix;

    /// <summary>The world-space box around the drawn mesh.</summary>
    public Bounds bounds => DrawnMesh is { } mesh ? mesh.bounds.Transformed(DrawMatrix) : new Bounds(transform.position, Vector3.Zero);

    protected internal override void OnEnable() => gameObject.Runtime.GetSystem<RenderWorld>().Add(this);

    protected internal override void OnDisable() => gameObject.Runtime.GetSystem<RenderWorld>().Remove(this);
}
