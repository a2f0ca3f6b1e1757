using Engine;
using Vorlund;

namespace Game;

/// <summary>The settings panel: camera orientation (takes effect when the camera selector next starts), rate us,
/// privacy policy and the version label.</summary>
public sealed class Settings : MonoBehaviour
{
    public const string PotraitKey = "Potrait";

    public GameObject? highlightPot;
    public GameObject? highlightLand;
    public Text? versionText_Android;
    public Text? versionText_Ios;

    protected override void Start()
    {
        string version = "v" + Application.version;
        if (versionText_Android is not null)
        {
            versionText_Android.text = version;
            versionText_Android.gameObject.SetActive(true);
        }
        if (versionText_Ios is not null)
        {
            versionText_Ios.text = version;
            versionText_Ios.gameObject.SetActive(false);
        }
        ShowOrientation(PlayerPrefs.GetInt(PotraitKey, 1) == 1);
    }

    public void SetCamOrientation(bool isPotrait)
    {
        if (isPotrait)
        {
            PlayerPrefs.SetInt(PotraitKey, 1);
            ShowOrientation(true);
            GAManager.Instance.NewDesignEvent("Setting:Camera:Potrait");
        }
        else
        {
            GAManager.Instance.NewDesignEvent("Setting:Camera:Landscape");
            PlayerPrefs.SetInt(PotraitKey, 0);
            ShowOrientation(false);
        }
    }

    public void RateUs()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        MenuManager.OpenInBrowser(GameSettings.StorePage(GameSettings.Current.settingsStorePageUrl));
        Userprefs.Instance.isRateUsDone = true;
        PlayerPrefs.SetInt(Userprefs.RateUsKey, 1);
        GAManager.Instance.NewDesignEvent("Setting:RateUs:Click");
    }

    public void PrivacyPolicy()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        MenuManager.OpenInBrowser(GameSettings.Current.privacyPolicyUrl);
        GAManager.Instance.NewDesignEvent("Setting:Privacy:Click");
    }

    private void ShowOrientation(bool potrait)
    {
        highlightPot?.SetActive(potrait);
        highlightLand?.SetActive(!potrait);
    }
}
