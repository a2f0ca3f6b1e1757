using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// One button of the level-select grid: a regular level or a bonus level. Shows whether its level is locked,
/// unlocked or the furthest reached, refreshing each time the grid opens, and starts its level when pressed. A
/// bonus level is unlocked for good by one rewarded video asked for from this button.
/// </summary>
public sealed class LevelUI : MonoBehaviour
{
    public bool isPlayable;
    public Button? levelButton;
    public Image? buttonBaseImage;
    public Sprite? unlocked;
    public Sprite? locked;
    public Sprite? current;

    /// <summary>The 1-based number of this button's level (regular index or bonus index, plus one).</summary>
    public int level;
    public GameObject? levelText;
    public bool isBonus;
    public GameObject? videoLockUI;
    public GameObject? unlockedUI;
    public bool isWatchVideoClick;

    /// <summary>Optional: the padlock under the face, shown only while the face is the locked one.</summary>
    public GameObject? lockIcon;

    // The one button whose press asked for the unlock video. A video that was not ready, or was closed early, must
    // not leave an earlier button waiting to be unlocked by a reward another button asked for.
    private static LevelUI? _waitingForVideo;

    static LevelUI() => Runtime.RegisterStaticReset(static () => _waitingForVideo = null);

    private static Userprefs Prefs => Userprefs.Instance;

    protected override void Start() => levelButton?.onClick.AddListener(StartLevelOnClick);

    protected override void OnEnable()
    {
        Prefs.levelPrefs.SetLevelLockStatus(0, true);
        SetLevelUI();
        AdsManager.rewardUser += AdsManager_RewardUser;
    }

    protected override void OnDisable()
    {
        AdsManager.rewardUser -= AdsManager_RewardUser;
        StopWaitingForVideo();
    }

    public void SetLevelUI()
    {
        int n = level - 1;
        if (isBonus) SetBonusUI(n);
        else SetRegularUI(n);
        lockIcon?.SetActive(buttonBaseImage is not null && buttonBaseImage.sprite == locked);
    }

    private void SetBonusUI(int n)
    {
        if (Prefs.bonusLevel.CanPlayBonusLevel(n))
        {
            Show(unlocked, label: true, pressable: true);
            if (videoLockUI is not null)
            {
                bool unlockedByVideo = Prefs.bonusLevel.GetLockStatus(n);
                videoLockUI.SetActive(!unlockedByVideo);
                unlockedUI?.SetActive(unlockedByVideo);
            }
        }
        else
        {
            if (videoLockUI is not null)
            {
                videoLockUI.SetActive(false);
                unlockedUI?.SetActive(true);
            }
            Show(locked, label: false, pressable: Prefs.isTestMode);
        }
    }

    private void SetRegularUI(int n)
    {
        var levels = Prefs.levelPrefs;
        if (levels.GetLevelCompleteStatus(n) || levels.GetLevelLockStatus(n, false)) Show(unlocked, label: true, pressable: true);
        // A stored 0 (rather than no key at all) leaves the button as the scene made it.
        else if (levels.GetLevelLockStatus(n, true)) Show(locked, label: false, pressable: Prefs.isTestMode);

        if (level == levels.GetLastUnlockLevelIndex() + 1)
        {
            levelText?.SetActive(true);
            if (buttonBaseImage is not null) buttonBaseImage.sprite = current;
        }
    }

    private void Show(Sprite? face, bool label, bool pressable)
    {
        if (buttonBaseImage is not null) buttonBaseImage.sprite = face;
        levelText?.SetActive(label);
        if (levelButton is not null) levelButton.interactable = pressable;
    }

    public void CheckPlayAble() =>
        isPlayable = isBonus ? Prefs.bonusLevel.CanPlayBonusLevel(level - 1) : Prefs.levelPrefs.GetLevelLockStatus(level - 1, false);

    public void StartLevelOnClick()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        if (!isBonus)
        {
            MenuSettings.Instance?.levelManager?.StartLevel(level - 1);
            return;
        }
        if (Prefs.bonusLevel.GetLockStatus(level - 1)) PlayBonusLevel();
        else
        {
            if (_waitingForVideo is { } other && other != this) other.StopWaitingForVideo();
            isWatchVideoClick = true;
            _waitingForVideo = this;
            AdsManager.Instance?.ShowRewardedAd(RewardsType.BonusLevelUnlock);
        }
    }

    public void PlayBonusLevel() => MenuSettings.Instance?.levelManager?.StartBonusLevel(level - 1);

    private void AdsManager_RewardUser(RewardsType reward)
    {
        if (reward != RewardsType.BonusLevelUnlock || !isWatchVideoClick) return;
        StopWaitingForVideo();
        Prefs.bonusLevel.SetLockStatus(level - 1, true);
        PlayBonusLevel();
    }

    private void StopWaitingForVideo()
    {
        isWatchVideoClick = false;
        if (_waitingForVideo == this) _waitingForVideo = null;
    }
}
