/*
 * Runs the gameplay scene's interface from the loading caption through the prank choices to the
 * level-end panels. ShowOptionButtons fills in the choices, ShowOptions reveals them, and
 * OnClick_ChooseOption passes the answer to PrankController or asks for a video when the premium
 * one is picked. Level reports the outcome to PrankSuccess or PrankFail. Success stores progress,
 * decides whether a bonus level comes next and then opens the success panel; the end panels'
 * buttons act on that decision through isNextBonusLevel. The current level and bonus index are
 * kept in Userprefs, outside this scene object.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Vorlund;

namespace Game;

/// <summary>The gameplay scene's interface: prank options, the loading caption and the level-end panels.</summary>
public sealed partial class HUD : MonoBehaviour
{
    public const string LevelPlayedCountKey = "LevelPlayedCount";
    public const string OptionsBannerTweenId = "OptionsBanner";
    public const string IconsPrefix = "Icons/";

    public static HUD? Instance;

    static HUD() => Runtime.RegisterStaticReset(static () => Instance = null);

    public Text? optionMessage;
    public Image? option_1, option_2, option_3;
    public Text? option_1_txt, option_2_txt;
    public GameObject? optionButtons;
    public GameObject? premiumOption;
    public GameObject? bonusPanel;
    public GameObject? newItemPanel;
    public GameObject? successPanel, failPanel, revivePanel;
    public GameObject? giftAmountFill;
    public Text? giftpercentage;
    public GameObject? giftBoxBG, reward4x, getGiftNow, rateUsPanel, hand;
    public GameObject? raysRotate;

    /// <summary>The corner pause button: it belongs to a level on show, so it goes while the level grid stands in for one.</summary>
    public GameObject? pauseButton;
    public int successCount;
    public int levelcount;
    /// <summary>
    /// Decided by WaitForSuccess and read by OnClickNextLevel, which opens the bonus offer when it
    /// is true. Moving on, retrying or restarting clears it, so an old offer does not carry over.
    /// </summary>
    public bool isNextBonusLevel;

    private static Userprefs Prefs => Userprefs.Instance;

    /// <summary>
    /// Zero-based; text for the player adds 1, so index 0 is "LEVEL 1".
    /// </summary>
    private static int CurrentLevel => Prefs.levelPrefs.currentLevel;

    protected override void Awake()
    {
        // Takes the place of any earlier HUD, unlike the menu canvas, where the first copy stays:
        // each gameplay scene brings its own.
        Instance = this;
        Userprefs.isGamePlay = true;
    }

    protected override void Start() => hand?.SetActive(false);

    protected override void OnEnable()
    {
        // The ad events are static and would keep a disabled HUD listening, so every subscription
        // here needs its match in OnDisable; otherwise one video could pay out twice.
        AdsManager.rewardUser += GiveUserReward;
        AdsManager.onBannerShow += AdsManager_OnBannerShow;
    }

    protected override void OnDisable()
    {
        AdsManager.rewardUser -= GiveUserReward;
        AdsManager.onBannerShow -= AdsManager_OnBannerShow;
    }

    public void OnLevelStart()
    {
        GAManager.Instance.NewDesignEvent("Gameplay:Loading");
        // Comes before the menu check because OpenLevelGrid hides this button, and a new level
        // needs it back even without a menu canvas.
        pauseButton?.SetActive(true);
        var menu = MenuSettings.Instance;
        if (menu is null) return;
        if (menu.levelManager?.levelNum is { } caption)
        {
            // The conditional covers the whole sum, so the number is added to regular levels only.
            // The caption is written while hidden, ready to be shown later.
            caption.text = Prefs.bonusLevel.isBonusLevel ? "BONUS LEVEL " : "LEVEL " + (CurrentLevel + 1);
            caption.gameObject.SetActive(false);
        }
        menu.loadingPanel?.SetActive(true);
        menu.coinParent?.SetActive(false);
    }

    public IEnumerator SwitchOffText()
    {
        yield return new WaitForSeconds(1f);
        MenuSettings.Instance?.levelManager?.levelNum?.gameObject.SetActive(false);
    }

    /// <summary>
    /// op1 and op2 serve both as labels and as sprite names under "Icons/", so changing a label's
    /// wording also changes which icon is loaded.
    /// </summary>
    public void ShowOptionButtons(string op1, string op2, string message)
    {
        if (Prefs.showOptionText)
        {
            if (option_1_txt is not null) option_1_txt.text = op1;
            if (option_2_txt is not null) option_2_txt.text = op2;
        }
        else
        {
            if (option_1_txt is not null) option_1_txt.enabled = false;
            if (option_2_txt is not null) option_2_txt.enabled = false;
        }
        if (option_1 is not null)
        {
            option_1.sprite = Resources.Load<Sprite>(IconsPrefix + op1);
            // The holder, not the icon, is shrunk to nothing, so the choice stays invisible until
            // something scales the holder up again.
            if (option_1.transform.parent is { } iconHolder) iconHolder.localScale = Vector3.Zero;
        }
        if (option_2 is not null)
        {
            option_2.sprite = Resources.Load<Sprite>(IconsPrefix + op2);
            if (option_2.transform.parent is { } iconHolder) iconHolder.localScale = Vector3.Zero;
        }
        if (optionMessage is not null) optionMessage.text = message;
    }

    public void ShowOptions()
    {
        premiumOption?.SetActive(false);
        if (AdsManager.Instance is { isBannerShowing: true }) AdsManager_OnBannerShow();
        var level = PrankController.Instance?.currentLevel;
        // Without a controller the index is -1 and level is null, so the premium search is
        // skipped.
        int index = PrankController.Instance?.prankIndex ?? -1;
        if (level is not null)
        {
            foreach (var entry in level.premium)
            {
                // The premium choice is offered only on steps the level has an entry for; the
                // first match wins, as in Level.OnPremiumOption, so the icon belongs to the
                // timeline that will play.
                if (entry.premiumIndex != index) continue;
                premiumOption?.SetActive(true);
                if (option_3 is not null) option_3.sprite = Resources.Load<Sprite>(IconsPrefix + entry.Option);
                break;
            }
        }
        optionButtons?.SetActive(true);
    }

    public void AdsManager_OnBannerShow()
    {
        // activeInHierarchy also rules out a panel that is on itself but sits under an inactive
        // parent.
        if (optionButtons is not null && optionButtons.activeInHierarchy) Tweens.Play(OptionsBannerTweenId);
        else Debug.Log("Option Panel is not active");
    }

    public void OnClick_ChooseOption(int index)
    {
        // The options stay on screen while the video is requested; GiveUserReward hides them once
        // the reward arrives. If it never does, the player can still choose again.
        if (index == 2)
        {
            GAManager.Instance.NewDesignEvent("Option:Premium");
            AdsManager.Instance?.ShowRewardedAd(RewardsType.Premium);
        }
        else
        {
            if (index == 1) GAManager.Instance.NewDesignEvent("Option:Right");
            else if (index == 0) GAManager.Instance.NewDesignEvent("Option:Left");
            PrankController.Instance?.OnChooseOption(index, false);
            optionButtons?.SetActive(false);
        }
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void PrankSuccess()
    {
        levelcount = PlayerPrefs.GetInt(LevelPlayedCountKey, 0) + 1;
        PlayerPrefs.SetInt(LevelPlayedCountKey, levelcount);
        // Every fifth level by the player's count: indexes 4 and 9 are levels 5 and 10.
        if ((CurrentLevel + 1) % 5 == 0)
        {
            Debug.Log("ShowNativeRateUs");
            ShowRateUs();
        }
        StartCoroutine(WaitForSuccess());
        // Relies on WaitForSuccess opening the success panel after 0.15 s: the popup looks for
        // that panel at 1 s and stays away if it is closed.
        if (IsNewItemDue()) StartCoroutine(ShowNewItemPanelAfterSuccess());
    }

    public IEnumerator WaitForSuccess()
    {
        // Progress is stored before the wait, so leaving during the delay does not lose the
        // unlock. A bonus level leaves regular progress alone.
        if (!Prefs.bonusLevel.isBonusLevel) SetPrefs();
        yield return new WaitForSeconds(0.15f);
        int level = CurrentLevel;
        int repeat = GameData.Data?.bonusLevelRepeatIndex ?? 4;
        // With a repeat of 4, index 3 gives (3 + 1) % 4 == 0 and bonus index 4 / 4 - 1 = 0; index
        // 7 gives bonus index 1. The setting is a divisor, so it must not be zero.
        isNextBonusLevel = (level + 1) % repeat == 0;
        if (isNextBonusLevel && !Prefs.bonusLevel.isBonusLevel) Prefs.bonusLevel.levelIndex = (level + 1) / repeat - 1;
        if (Prefs.bonusLevel.levelIndex < 0) Prefs.bonusLevel.levelIndex = 0;
        Debug.Log("QM >> :" + (level + 1) + "_:_" + repeat);
        // An offer also needs a bonus index below the total and an existing template; otherwise
        // the flag is dropped and the next button leads to a regular level.
        if (isNextBonusLevel && !Prefs.bonusLevel.isBonusLevel && Prefs.bonusLevel.levelIndex < (GameData.Data?.totalBonusLevels ?? 4)
            && Game.Content.BonusLevelTemplates.Exists(Prefs.bonusLevel.levelIndex))
            Debug.Log("levelIndex:" + Prefs.bonusLevel.levelIndex);
        else isNextBonusLevel = false;
        successPanel?.SetActive(true);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.LevelComplete, true);
        SetCurrencyAfterSuccess();
        Debug.Log("SuccessValue " + PlayerPrefs.GetInt(SuccessCountKey, 0));
        if (raysRotate?.GetComponent<RotateUIGlow>() is { } glow) glow.enabled = true;
    }

    public void SetPrefs()
    {
        Debug.Log("QM >> Set LevelLock Status");
        int level = CurrentLevel;
        Prefs.SetValue(LevelPrefs.CompletedKey(level), true);
        Prefs.levelPrefs.SetLevelLockStatus(level + 1, true);
        // The last unlocked index only moves forward: replaying level 2 with 9 unlocked changes
        // nothing, while finishing 9 moves it to 10.
        if (level >= Prefs.levelPrefs.GetLastUnlockLevelIndex()) Prefs.levelPrefs.SetLastUnlockLevelIndex(level + 1);
    }

    public void PrankFail()
    {
        AdsManager.Instance?.ShowInterstitialAd();
        var controller = PrankController.Instance;
        // A revive is offered from prank index 2 on; an earlier failure, or a missing controller,
        // gets the plain fail panel.
        if (controller is not null && controller.prankIndex > 1) revivePanel?.SetActive(true);
        else failPanel?.SetActive(true);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.LevelFail, true);
    }

    /// <summary>
    /// Switches the two panels and nothing else; coins, unlocks and the bonus decision come from
    /// the PrankSuccess path.
    /// </summary>
    public void OnLevelEnd(bool isSuccess)
    {
        successPanel?.SetActive(isSuccess);
        failPanel?.SetActive(!isSuccess);
    }
}
