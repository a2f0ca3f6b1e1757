using Engine;

namespace Game;

/// <summary>Shows the portrait or the landscape camera as the settings screen's orientation choice ("Potrait") says.</summary>
public sealed class CameraSelection : MonoBehaviour
{
    public GameObject? camPotrait;
    public GameObject? camLandScape;

    protected override void Start()
    {
        bool portrait = PlayerPrefs.GetInt(Settings.PotraitKey, 1) == 1;
        camPotrait?.SetActive(portrait);
        camLandScape?.SetActive(!portrait);
    }
}
