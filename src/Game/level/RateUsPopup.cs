using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The rate-us popup of the success screen: rate now opens the store page and ends the prompts for good; later (shown
/// 2.5 s after the popup first appears in a scene) only closes it.
/// </summary>
public sealed class RateUsPopup : MonoBehaviour
{
    public const float LaterButtonDelay = 2.5f;

    public GameObject? laterButton;

    private static Userprefs Prefs => Userprefs.Instance;

    protected override void Start()
    {
        laterButton?.SetActive(false);
        Invoke(nameof(ShowLaterButton), LaterButtonDelay);
    }

    protected override void OnEnable()
    {
        if (Prefs.isRateUsDone)
        {
            gameObject.SetActive(false);
            return;
        }
        GAManager.Instance.NewDesignEvent("GamePlay:RateUsPopup:Show");
    }

    public void ShowLaterButton() => laterButton?.SetActive(true);

    public void OnClickRateNow()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        GAManager.Instance.NewDesignEvent("GamePlay:RateUsPopup:RateNow");
        Application.OpenURL(Userprefs.ANDROID_RATEUS_LINK);
        Prefs.isRateUsDone = true;
        PlayerPrefs.SetInt(Userprefs.RateUsKey, 1);
        gameObject.SetActive(false);
        HUD.Instance?.OnRateUsHide();
    }

    public void OnClickLater()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        GAManager.Instance.NewDesignEvent("GamePlay:RateUsPopup:Later");
        gameObject.SetActive(false);
        HUD.Instance?.OnRateUsHide();
    }
}
