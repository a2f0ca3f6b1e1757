/*
 * Holds one light's settings and keeps the runtime's RenderWorld informed of it: OnEnable adds the
 * light and OnDisable removes the same instance, so the two must stay paired.
 */
namespace Engine;

public enum LightType { Directional, Point, Spot }

public enum LightShadows { None, Hard, Soft }

/// <summary>A light source. Directional and spot lights shine along their transform's forward (-Z).</summary>
public sealed class Light : Behaviour
{
    public LightType type { get; set; } = LightType.Point;
    public Color color { get; set; } = Color.white;
    public float intensity { get; set; } = 1f;
    public float range { get; set; } = 10f;
    public float spotAngle { get; set; } = 30f;
    public LightShadows shadows { get; set; } = LightShadows.None;
    public float shadowStrength { get; set; } = 1f;

    /// <summary>
    /// Read from the transform on each call, so it follows rotation without a cached copy.
    /// </summary>
    public System.Numerics.Vector3 direction => transform.forward;

    protected internal override void OnEnable() => gameObject.Runtime.GetSystem<RenderWorld>().Add(this);

    protected internal override void OnDisable() => gameObject.Runtime.GetSystem<RenderWorld>().Remove(this);
}
