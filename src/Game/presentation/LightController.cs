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

    protected override void Awake() => Instance = this;

    public void TurnOffLights()
    {
        foreach (var light in Lights) light?.SetActive(false);
        RenderSettings.ambientLight = levelColor;
    }

    public void TurnOnLights()
    {
        foreach (var light in Lights) light?.SetActive(true);
        RenderSettings.ambientLight = defaultColor;
    }
}
