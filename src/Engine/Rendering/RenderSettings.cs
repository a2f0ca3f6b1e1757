/*
 * Gives static access to the lighting, fog and light-map state of the current runtime. Both
 * classes hold no values themselves: each property reads or writes the RenderEnvironment owned by
 * that runtime's RenderWorld. Runtime.Current must therefore have a RenderWorld before a property
 * is used, and values belong to that runtime alone.
 */
namespace Engine;

/// <summary>Ambient light, fog and sky of the current runtime.</summary>
public static class RenderSettings
{
    /// <summary>
    /// Looked up on each access rather than cached, so a change of Runtime.Current takes effect at
    /// the next read or write.
    /// </summary>
    private static RenderEnvironment E => Runtime.Current.GetSystem<RenderWorld>().Environment;

    public static Color ambientLight { get => E.ambientLight; set => E.ambientLight = value; }

    /// <summary>The sky colour of trilight ambient; the same value as <see cref="ambientLight"/>.</summary>
    public static Color ambientSkyColor { get => E.ambientLight; set => E.ambientLight = value; }

    public static Color ambientEquatorColor { get => E.ambientEquatorColor; set => E.ambientEquatorColor = value; }
    public static Color ambientGroundColor { get => E.ambientGroundColor; set => E.ambientGroundColor = value; }
    public static float ambientIntensity { get => E.ambientIntensity; set => E.ambientIntensity = value; }
    public static AmbientMode ambientMode { get => E.ambientMode; set => E.ambientMode = value; }
    public static bool fog { get => E.fog; set => E.fog = value; }
    public static Color fogColor { get => E.fogColor; set => E.fogColor = value; }
    public static FogMode fogMode { get => E.fogMode; set => E.fogMode = value; }
    public static float fogDensity { get => E.fogDensity; set => E.fogDensity = value; }
    public static float fogStartDistance { get => E.fogStartDistance; set => E.fogStartDistance = value; }
    public static float fogEndDistance { get => E.fogEndDistance; set => E.fogEndDistance = value; }
    public static Material? skybox { get => E.skybox; set => E.skybox = value; }
    public static Light? sun { get => E.sun; set => E.sun = value; }
}

/// <summary>The baked light maps and probes of the current runtime, as data.</summary>
public static class LightmapSettings
{
    private static RenderEnvironment E => Runtime.Current.GetSystem<RenderWorld>().Environment;

    /// <summary>
    /// Null becomes an empty array, so readers can take the length without a null check. The array
    /// itself is stored, not a copy, so later edits to its elements show here.
    /// </summary>
    public static LightmapData[] lightmaps { get => E.lightmaps; set => E.lightmaps = value ?? []; }
    public static LightmapsMode lightmapsMode { get => E.lightmapsMode; set => E.lightmapsMode = value; }
    /// <summary>
    /// Unlike lightmaps, null is kept and means no probes are set.
    /// </summary>
    public static LightProbes? lightProbes { get => E.lightProbes; set => E.lightProbes = value; }
}
