using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The player's progress over the key-value store. Created on first use and kept for the whole process. Booleans are
/// stored as 1 or 0 and read as true only when the stored value is 1.
/// </summary>
public sealed class Userprefs
{
    public const string FirstLaunchKey = "isFirstLauch";
    public const string RateUsKey = "RateUs";
    public const string RemoveAdsKey = "RemoveAds";
    public const string CashKey = "Cash";
    public const string OfflineTimeKey = "OfflineTime";
    public const string LevelNoKey = "levelNo";
    public const string LastUnlockedKey = "LastUnlocked";
    public const string ShowOptionTextKey = "showOptionText";
    /// <summary>The player's sound and music switches (1 on, 0 off), kept across launches; written only by the
    /// switches, never by the advertisement hooks that silence the game for a while.</summary>
    public const string SoundSwitchKey = "SoundOn";
    public const string MusicSwitchKey = "MusicOn";

    public bool isSound;
    public bool isMusic;
    public bool isRateUsDone;
    public bool isFirstLaunch;
    public bool showOptionText;
    public bool isNoAd;
    public LevelPrefs levelPrefs;
    public BonusLevelPrefs bonusLevel;
    public bool isTestMode;

    public static Userprefs? instance;
    public static bool isGamePlay = true;
    public static bool CustomDataLoad;

    static Userprefs() => Runtime.RegisterStaticReset(ResetForNewRuntime);

    private static void ResetForNewRuntime()
    {
        instance = null;
        isGamePlay = true;
        CustomDataLoad = false;
    }

    public static Userprefs Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new Userprefs
                {
                    isSound = PlayerPrefs.GetInt(SoundSwitchKey, 1) == 1,
                    isMusic = PlayerPrefs.GetInt(MusicSwitchKey, 1) == 1,
                };
                instance.Init();
            }
            return instance;
        }
    }

    public void Init()
    {
        isFirstLaunch = PlayerPrefs.GetInt(FirstLaunchKey, 1) == 1;
        if (isFirstLaunch) PlayerPrefs.SetInt(FirstLaunchKey, 0);
        isRateUsDone = PlayerPrefs.GetInt(RateUsKey, 0) == 1;
        int removeAds = PlayerPrefs.GetInt(RemoveAdsKey, 0);
        levelPrefs = default;
        isNoAd = removeAds == 1;
        bonusLevel = default;
        levelPrefs.Init();
    }

    public bool GetValue(string key, bool value) => PlayerPrefs.GetInt(key, value ? 1 : 0) == 1;

    public void SetValue(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);

    public int GetValue(string key, int value) => PlayerPrefs.GetInt(key, value);

    public void SetValue(string key, int value) => PlayerPrefs.SetInt(key, value);

    public float GetValue(string key, float value) => PlayerPrefs.GetFloat(key, value);

    /// <summary>The largest balance kept: the counter and every price are whole numbers of the integer range.</summary>
    public const float MaxCurrency = int.MaxValue;

    public static float GetCurrency()
    {
        float defaultCoins = GameData.Data?.defaultCoins ?? 0f;
        float cash = PlayerPrefs.GetFloat(CashKey, defaultCoins);
        if (!float.IsFinite(cash) || cash >= MaxCurrency)
        {
            Debug.LogWarning($"{Runtime.Current.Store.Location}: {CashKey}: the coin balance {cash.ToString(CultureInfo.InvariantCulture)} is not a usable amount; reading {defaultCoins.ToString(CultureInfo.InvariantCulture)} instead");
            cash = defaultCoins;
        }
        return cash <= 0f ? 0f : cash;
    }

    /// <summary>Writes the new balance unchanged, except a non-finite or out-of-range one, which is refused and logged.</summary>
    public static void SaveCurrency(float amount)
    {
        if (!float.IsFinite(amount) || amount >= MaxCurrency)
        {
            Debug.LogError($"Refusing to store the coin balance {amount.ToString(CultureInfo.InvariantCulture)} under '{CashKey}'");
            return;
        }
        PlayerPrefs.SetFloat(CashKey, amount);
    }

    public static TimeSpan GetOfflineTime() => GetOfflineGameTime(OfflineTimeKey, true, false);

    public static void SetGameTime(string key) =>
        PlayerPrefs.SetString(key, DateTime.Now.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>The time since (or, inverse, until) the moment stored under <paramref name="key"/>. A text that is not a
    /// round-trip date counts as absent, so a damaged value restarts the clock instead of failing every caller.</summary>
    public static TimeSpan GetOfflineGameTime(string key, bool setIfNull, bool isInverse)
    {
        var text = PlayerPrefs.GetString(key, "");
        if (text.Length > 0 && !DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _))
        {
            Debug.LogWarning($"{Runtime.Current.Store.Location}: {key}: the stored time '{(text.Length <= 40 ? text : text[..40] + "…")}' is not a round-trip date; treating it as absent");
            text = "";
        }
        if (text.Length == 0)
        {
            if (setIfNull) SetGameTime(key);
            return TimeSpan.Zero;
        }
        var parsed = DateTime.ParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        // A text with an offset or a Z names an instant; one without is already local wall-clock time.
        var stored = parsed.Kind == DateTimeKind.Unspecified ? parsed : parsed.ToLocalTime();
        var now = DateTime.Now;
        return isInverse ? stored - now : now - stored;
    }

    /// <summary>The store's app-details link for this application's own identifier.</summary>
    public static string ANDROID_RATEUS_LINK => GameSettings.Current.storeDetailsLink + Uri.EscapeDataString(Application.identifier);
}
