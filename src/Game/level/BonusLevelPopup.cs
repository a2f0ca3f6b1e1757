using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The bonus-level offer after a regular level: the mini-game's icon, play (free once unlocked, otherwise after a
/// rewarded video that unlocks it for good) or skip to the next regular level. Skip appears 2.5 s after the first
/// showing in a scene.
/// </summary>
public sealed class BonusLevelPopup : MonoBehaviour
{
    public const string IconPrefix = "MiniGameIcon/Level";

    public GameObject? skipButton;
    public GameObject? playWithVideo;
    public GameObject? playWithoutVideo;
    public Image? miniGameIcon;
    public bool isLevelUnlocked;

    private static Userprefs Prefs => Userprefs.Instance;

    protected override void OnEnable()
    {
        GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:ShowPopup");
        AdsManager.rewardUser += AdsManager_RewardUser;
        if (miniGameIcon is not null) miniGameIcon.sprite = Resources.Load<Sprite>(IconPrefix + Prefs.bonusLevel.levelIndex);
        RefreshLockStatus();
    }

    protected override void OnDisable() => AdsManager.rewardUser -= AdsManager_RewardUser;

    protected override void Start()
    {
        skipButton?.SetActive(false);
        Invoke(nameof(ShowSkipButton), 2.5f);
        RefreshLockStatus();
    }

    // Read at every showing, not once per scene: a later offer in the same scene is for another bonus index, and one
    // stale answer would give a locked level away or ask a video for an unlocked one.
    private void RefreshLockStatus()
    {
        isLevelUnlocked = Prefs.bonusLevel.GetLockStatus(-1);
        playWithVideo?.SetActive(!isLevelUnlocked);
        playWithoutVideo?.SetActive(isLevelUnlocked);
    }

    public void ShowSkipButton() => skipButton?.SetActive(true);

    public void OnClickPlay()
    {
        if (isLevelUnlocked)
        {
            PlayBonusLevel(true);
            GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:Play");
        }
        else
        {
            GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:WatchVideo");
            AdsManager.Instance?.ShowRewardedAd(RewardsType.BonusLevelUnlock);
        }
    }

    public void PlayBonusLevel(bool showAdOnClick)
    {
        gameObject.SetActive(false);
        HUD.Instance?.OnClickPlayBonusLevel(showAdOnClick);
    }

    public void OnClickSkip()
    {
        gameObject.SetActive(false);
        HUD.Instance?.PlayNextLevel(false);
        GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:Skip");
    }

    public void AdsManager_RewardUser(RewardsType reward)
    {
        if (reward != RewardsType.BonusLevelUnlock) return;
        Prefs.bonusLevel.SetLockStatus(-1, true);
        GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:VideoSuccess");
        PlayBonusLevel(false);
    }
}
