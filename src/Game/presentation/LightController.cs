using Engine;

namespace Game;

/// <summary>Switches the scene between its lit state and a dimmed one; level timelines drive it.</summary>
public sealed class LightController : MonoBehaviour
{
    public static LightController? Instance;

    static LightController() => Runtime.RegisterStaticReset(static () => Instance = null);

    public GameObject[] Lights = [];
    public Color defaultColor = new(0.55f, 0.55f, 0.6f);
    public Color levelColor = new(0.12f, 0.12f, 0.2f);

    private bool _dimmed;
    private Color _ambientBeforeDimming;

    protected override void Awake() => Instance = this;

    public void TurnOffLights()
    {
        if (!_dimmed) _ambientBeforeDimming = RenderSettings.ambientLight;
        _dimmed = true;
        foreach (var light in Lights) light?.SetActive(false);
        RenderSettings.ambientLight = levelColor;
    }

    public void TurnOnLights()
    {
        _dimmed = false;
        foreach (var light in Lights) light?.SetActive(true);
        RenderSettings.ambientLight = defaultColor;
    }

    /// <summary>
    /// Undoes a <see cref="TurnOffLights"/> that no <see cref="TurnOnLights"/> followed (a level left while dark):
    /// the lamps come back and the ambient colour is the one the scene had before, so the next level is not dark.
    /// </summary>
    public void RestoreLights()
    {
        if (!_dimmed) return;
        _dimmed = false;
        foreach (var light in Lights) light?.SetActive(true);
        RenderSettings.ambientLight = _ambientBeforeDimming;
    }
}
