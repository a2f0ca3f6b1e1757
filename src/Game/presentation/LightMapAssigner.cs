using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Keeps a renderer's baked light-map index and scale-offset in the component, so that a copy instantiated from a
/// template, whose renderer has lost them, can be given them back.
/// </summary>
public sealed class LightMapAssigner : MonoBehaviour
{
    public MeshRenderer? meshRenderer;
    public Vector2 tilingVector;
    public Vector2 offsetVector;
    public int mapIndex;

    protected override void Start() => DefaultRenderer();

    public void SaveParameters()
    {
        var renderer = DefaultRenderer();
        if (renderer is null) return;
        mapIndex = renderer.lightmapIndex;
        var scaleOffset = renderer.lightmapScaleOffset;
        tilingVector = new Vector2(scaleOffset.X, scaleOffset.Y);
        offsetVector = new Vector2(scaleOffset.Z, scaleOffset.W);
    }

    public void AssignLightMapParameters()
    {
        var renderer = DefaultRenderer();
        if (renderer is null) return;
        renderer.lightmapIndex = mapIndex;
        renderer.lightmapScaleOffset = new Vector4(tilingVector.X, tilingVector.Y, offsetVector.X, offsetVector.Y);
    }

    private MeshRenderer? DefaultRenderer()
    {
        if (meshRenderer is null || meshRenderer.IsDestroyed) meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer is null) Debug.LogWarning($"LightMapAssigner on '{name}': no mesh renderer to keep the light map of");
        return meshRenderer;
    }
}
