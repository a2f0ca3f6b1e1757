/*
 * Runs a screen where spending a key turns the number written on a chest into coins. Start settles
 * the key count, draws the values and starts the delayed close button; after that, clicks and
 * rewarded-video events drive everything. A click spends and stores the key at once, then a
 * coroutine reveals the prize and pays it. The chest's label text is the only record of its value,
 * so the payout reads back what the draw wrote. The key count lives in totalKeys and is copied to
 * PlayerPrefs after each change made by a click or a reward.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The chest screen that follows the gift box: chests labelled with random coin values, one key per chest, three more
/// keys for a rewarded video, and a no-thanks button that appears after three seconds and closes the screen.
/// </summary>
public sealed class ChestManager : MonoBehaviour
{
    public const string KeysKey = "Keys";
    public const string FirstBoxClaimKey = "FirstBoxClaim";
    /// <summary>
    /// Animator state played by name in OnClickChest, so it must match the state in the chests'
    /// animator.
    /// </summary>
    public const string OpenStateName = "Chest";
    public const int MinChestValue = 20;
    public const int MaxChestValue = 200;
    public const int VideoKeys = 3;
    public const float NoThanksDelay = 3f;
    public const float OpeningSeconds = 0.8f;
    public const float PayoutDelay = 0.2f;

    public Text? Keys;
    public Chest[] chests = [];
    /// <summary>
    /// Keys in hand. The value set on the component is what the first visit starts with; later
    /// visits overwrite it from PlayerPrefs.
    /// </summary>
    public int totalKeys;
    public GameObject? noThanksButton;

    /// <summary>The three-keys video button; hidden once every chest is open, when keys would buy nothing.</summary>
    public GameObject? keysVideoButton;

    /// <summary>The rattle, creak and sparkle of an opening chest; the power-up sound stands in without it.</summary>
    public AudioClip? openSound;

    private static Userprefs Prefs => Userprefs.Instance;

    /// <summary>
    /// The event is static and outlives this screen, so OnDisable must remove the same handler or a
    /// closed screen would still receive rewards.
    /// </summary>
    protected override void OnEnable() => AdsManager.rewardUser += GiveUserReward;

    protected override void OnDisable() => AdsManager.rewardUser -= GiveUserReward;

    protected override void Start()
    {
        GAManager.Instance.NewDesignEvent("Chest:Open");
        var menu = MenuSettings.Instance;
        // ShowHideEnergyBars has an empty body in MenuSettings, so this call changes nothing; the
        // meter follows the energy feature.
        menu?.ShowHideEnergyBars(false);
        menu?.levelManager?.levelNum?.gameObject.SetActive(false);
        if (Prefs.GetValue(FirstBoxClaimKey, true))
        {
            ShowKeys();
            Prefs.SetValue(FirstBoxClaimKey, false);
        }
        else
        {
            // With no stored count the player has 0 keys and can open chests only after a video
            // reward.
            totalKeys = PlayerPrefs.GetInt(KeysKey, 0);
            ShowKeys();
        }
        InitilizeChests();
        StartCoroutine(ShowNoThanks());
    }

    /// <summary>
    /// The index is the chest's position in the chests array, so each button must pass the one
    /// matching its chest.
    /// </summary>
    public void OnClickChest(int i)
    {
        if (totalKeys <= 0 || i < 0 || i >= chests.Length || chests[i].isOpened) return;
        var chest = chests[i];
        // Marked before the delayed payout, so a second click meanwhile is refused, and before
        // AllOpened below, which must count this chest too.
        chest.isOpened = true;
        totalKeys--;
        ShowKeys();
        PlayerPrefs.SetInt(KeysKey, totalKeys);
        if (chest.GetComponent<Image>() is { } image) image.enabled = false;
        chest.chestAnimator?.Play(OpenStateName);
        if (chest.chestButton is not null) chest.chestButton.interactable = false;
        if (AllOpened()) keysVideoButton?.SetActive(false);
        if (openSound is not null) SoundManager.Instance?.PlaySoundEffect(openSound);
        else SoundManager.Instance?.PlaySoundEffect(SoundNames.powerupAppear);
        StartCoroutine(CloseAnimation(i));
    }

    /// <summary>
    /// Only requests the ad; the keys arrive later through GiveUserReward.
    /// </summary>
    public void ShowVideoForKeys()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        GAManager.Instance.NewDesignEvent("Chest:Key:Requested");
        AdsManager.Instance?.ShowRewardedAd(RewardsType.Keys);
    }

    public void NoThanks()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        MenuSettings.Instance?.ShowHideEnergyBars(false);
        Destroy(gameObject);
    }

    private void GiveUserReward(RewardsType rewardsType)
    {
        // MenuSettings listens to the same event for Energy and Capacity, so other reward types
        // must pass by here.
        if (rewardsType != RewardsType.Keys) return;
        GAManager.Instance.NewDesignEvent("Chest:Key:Video");
        Toast.current.Show(VideoKeys + " Keys Added", 2.5f, true);
        totalKeys += VideoKeys;
        PlayerPrefs.SetInt(KeysKey, totalKeys);
        ShowKeys();
        SoundManager.Instance?.PlaySoundEffect(SoundNames.PopupAppear);
    }

    /// <summary>Draws every chest's coin value afresh, 20 to 200 inclusive.</summary>
    private void InitilizeChests()
    {
        foreach (var chest in chests)
        {
            // The integer range excludes its upper bound, so 201 is passed to let 200 come up.
            // Write plain invariant digits only: CloseAnimation parses this text, and a prefix or
            // unit would stop the payout.
            if (chest.chestValue is not null)
                chest.chestValue.text = Engine.Random.Range(MinChestValue, MaxChestValue + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    private IEnumerator ShowNoThanks()
    {
        noThanksButton?.SetActive(false);
        yield return new WaitForSeconds(NoThanksDelay);
        noThanksButton?.SetActive(true);
    }

    /// <summary>
    /// Pays about one second after the click: 0.8 s for the opening animation, then 0.2 s with the
    /// rays and coin showing.
    /// </summary>
    private IEnumerator CloseAnimation(int i)
    {
        var chest = chests[i];
        yield return new WaitForSeconds(OpeningSeconds);
        chest.chestAnimator?.gameObject.SetActive(false);
        if (chest.rays is not null)
        {
            chest.rays.gameObject.SetActive(true);
            if (chest.rays.GetComponent<Rotate>() is { } rotate) rotate.enabled = true;
        }
        chest.coin?.SetActive(true);
        yield return new WaitForSeconds(PayoutDelay);
        // The label was written by InitilizeChests; a label that is not a number pays nothing rather than failing.
        if (chest.chestValue is null || !int.TryParse(chest.chestValue.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) yield break;
        // The balance is read at payout time, not at the click, so chests opened in quick
        // succession add up: 100 coins with labels 50 and 120 end at 270.
        Userprefs.SaveCurrency(Userprefs.GetCurrency() + n);
        Toast.current.Show(n + " Coins Added", 1f, false);
        MenuSettings.Instance?.CoinUpdate();
        SoundManager.Instance?.PlaySoundEffect(SoundNames.CoinCollect);
    }

    private bool AllOpened()
    {
        foreach (var chest in chests)
        {
            if (!chest.isOpened) return false;
        }
        return true;
    }

    private void ShowKeys()
    {
        if (Keys is not null) Keys.text = totalKeys.ToString(CultureInfo.InvariantCulture);
    }
}
