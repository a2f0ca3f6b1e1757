using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The revive offer after a wrong answer past the first step: five seconds to watch a video and rewind, then the
/// ordinary fail panel. The countdown shows whole seconds (rounded to the nearest, halves to even) and a radial fill.
/// </summary>
public sealed class RevivePanel : MonoBehaviour
{
    public const float Seconds = 5f;
    public const string VideoNotAvailableMessage = "Video Not Available";

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    public Text? counterText;
    public Image? counterFill;
    public GameObject? levelFailPanel;
    public float timer;

    protected override void OnEnable() => timer = Seconds;

    protected override void Update()
    {
        if (timer > 0f)
        {
            timer -= Time.deltaTime;
            if (counterText is not null) counterText.text = CounterText(timer);
            if (counterFill is not null) counterFill.fillAmount = timer / Seconds;
        }
        else
        {
            gameObject.SetActive(false);
            levelFailPanel?.SetActive(true);
        }
    }

    /// <summary>The seconds left as the counter shows them: 4.98 reads 5, 2.6 reads 3, 2.5 reads 2, 0.4 reads 0.</summary>
    public static string CounterText(float secondsLeft)
    {
        int whole = (int)Math.Round(secondsLeft, MidpointRounding.ToEven);
        return Digits[Math.Clamp(whole, 0, Digits.Length - 1)];
    }

    public void OnClickReviveButton()
    {
        GAManager.Instance.NewDesignEvent("GamePlay:Revive:Click");
        var ads = AdsManager.Instance;
        if (ads is null || !ads.isAdLoaded(AdsManager.AdType.rAd))
        {
            Toast.current.Show(VideoNotAvailableMessage, 1.5f, true);
            return;
        }
        GAManager.Instance.NewDesignEvent("GamePlay:Revive:ShowVideo");
        ads.ShowRewardedAd(RewardsType.Revive);
        gameObject.SetActive(false);
        levelFailPanel?.SetActive(true);
    }

    public void OnClickRetry()
    {
        gameObject.SetActive(false);
        HUD.Instance?.OnClickRetryLevel();
    }
}
