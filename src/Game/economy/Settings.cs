using Engine;
using Vorlund;

namespace Game;

/// <summary>The settings panel: camera orientation (takes effect when the camera selector next starts), the picture
/// quality (at once), rate us, privacy policy and the version label.</summary>
public sealed class Settings : MonoBehaviour
{
    public const string PotraitKey = "Potrait";

    /// <summary>The picture quality the player chose: 0 low, 1 high (see <see cref="QualitySettings"/>); absent until chosen.</summary>
    public const string QualityKey = "RenderQuality";

    public GameObject? highlightPot;
    public GameObject? highlightLand;
    public GameObject? highlightLowQuality;
    public GameObject? highlightHighQuality;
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
        ShowQuality(QualitySettings.GetQualityLevel());
    }

    protected override void OnEnable() => ShowQuality(QualitySettings.GetQualityLevel());

    /// <summary>Draws the picture at the window's own pixels (low) or supersampled (high) from the next frame on, and keeps the choice.</summary>
    public void SetPictureQuality(bool high)
    {
        int level = high ? QualitySettings.High : QualitySettings.Low;
        QualitySettings.SetQualityLevel(level);
        PlayerPrefs.SetInt(QualityKey, level);
        ShowQuality(level);
        GAManager.Instance.NewDesignEvent(high ? "Setting:Quality:High" : "Setting:Quality:Low");
    }

    /// <summary>Applies the quality a player chose in an earlier session, if any.</summary>
    public static void ApplyStoredQuality(Runtime runtime)
    {
        if (!runtime.Store.HasKey(QualityKey)) return;
        int level = runtime.Store.GetInt(QualityKey, QualitySettings.High);
        if (level is QualitySettings.Low or QualitySettings.High) runtime.GetSystem<RenderWorld>().QualityLevel = level;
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

    private void ShowQuality(int level)
    {
        highlightLowQuality?.SetActive(level == QualitySettings.Low);
        highlightHighQuality?.SetActive(level == QualitySettings.High);
    }

    private void ShowOrientation(bool potrait)
    {
        highlightPot?.SetActive(potrait);
        highlightLand?.SetActive(!potrait);
    }
}
