using Engine;

namespace Game.Content;

/// <summary>
/// The scene-wide lighting an environment wants while it is shown: ambient colour and fog, applied whenever the
/// environment is switched on (only one environment is on at a time).
/// </summary>
public sealed class EnvironmentMood : MonoBehaviour
{
    public Color ambientLight = new(0.55f, 0.55f, 0.6f);
    public bool fog;
    public Color fogColor = Color.white;
    public float fogStartDistance = 20f;
    public float fogEndDistance = 70f;

    protected override void OnEnable()
    {
        RenderSettings.ambientMode = AmbientMode.Flat;
        RenderSettings.ambientLight = ambientLight;
        RenderSettings.fog = fog;
        if (!fog) return;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = fogColor;
        RenderSettings.fogStartDistance = fogStartDistance;
        RenderSettings.fogEndDistance = fogEndDistance;
    }
}
