using System.Collections;
using Engine;
using Services.GameAnalyticsSdk;

namespace Game;

public delegate void OnConfigrationUpdate();

/// <summary>
/// Brings the game up in the start scene and survives it: starts game analytics, applies the one remote setting the
/// game reads ("optionText"), raises <see cref="onConfigUpdate"/> when it arrives, and opens the main menu. The first
/// launch ever waits for the remote configuration (at most <see cref="FirstLaunchWaitSeconds"/> of frames); later
/// launches open the menu right away and take the remote value whenever it comes.
/// </summary>
public sealed class GameManager : MonoBehaviour
{
    public const string OptionTextRemoteKey = "optionText";
    public const string EnergyFeatureRemoteKey = "energyFeature";
    public const string IsFirstTimeKey = "IsFirstTime";
    public const float FirstLaunchWaitSeconds = 10f;
    public const float MenuDelaySeconds = 0.5f;

    public static GameManager? Instance;

    private static OnConfigrationUpdate? _onConfigUpdate;

    static GameManager() => Runtime.RegisterStaticReset(static () =>
    {
        Instance = null;
        _onConfigUpdate = null;
    });

    /// <summary>Raised after the remote configuration has been applied. Subscribing and unsubscribing swap the
    /// handler list atomically, so they are safe from any thread.</summary>
    public static event OnConfigrationUpdate onConfigUpdate
    {
        add
        {
            OnConfigrationUpdate? seen, next;
            do
            {
                seen = _onConfigUpdate;
                next = (OnConfigrationUpdate?)Delegate.Combine(seen, value);
            } while (Interlocked.CompareExchange(ref _onConfigUpdate, next, seen) != seen);
        }
        remove
        {
            OnConfigrationUpdate? seen, next;
            do
            {
                seen = _onConfigUpdate;
                next = (OnConfigrationUpdate?)Delegate.Remove(seen, value);
            } while (Interlocked.CompareExchange(ref _onConfigUpdate, next, seen) != seen);
        }
    }

    public bool canLoadScene = true;
    public bool isConfigUpdated;
    public float loadSceneDelay;

    private bool _subscribed;

    private static Userprefs Prefs => Userprefs.Instance;

    protected override void Awake()
    {
        canLoadScene = Prefs.isFirstLaunch;
        if (Prefs.isFirstLaunch) loadSceneDelay = FirstLaunchWaitSeconds;
        if (Instance is null || Instance.IsDestroyed)
        {
            DontDestroyOnLoad(gameObject);
            Instance = this;
        }
        else Destroy(gameObject);

        GameAnalytics.OnRemoteConfigsUpdatedEvent += OnRemoteConfigsUpdatedEvent;
        _subscribed = true;
        GameAnalytics.Initialize();
        if (GameAnalytics.IsRemoteConfigsReady()) GetRemoteConfigsValue();
    }

    protected override void OnEnable() => Debug.Log("In Application onEnable");

    protected override void Start()
    {
        Debug.Log("In Start check energy ");
        StartCoroutine(CheckEnergyTime());
        if (!Prefs.isFirstLaunch) StartCoroutine(LoadScene());
    }

    protected override void Update()
    {
        if (!Prefs.isFirstLaunch || !canLoadScene) return;
        if (loadSceneDelay <= 0f || isConfigUpdated)
        {
            canLoadScene = false;
            StartCoroutine(LoadScene());
        }
        else loadSceneDelay -= Time.deltaTime;
    }

    // The service keeps its handler list for the whole process; a manager that is gone must not be called again
    // (a duplicate destroys itself right after subscribing).
    protected override void OnDestroy()
    {
        if (!_subscribed) return;
        GameAnalytics.OnRemoteConfigsUpdatedEvent -= OnRemoteConfigsUpdatedEvent;
        _subscribed = false;
    }

    public IEnumerator LoadScene()
    {
        yield return new WaitForSeconds(MenuDelaySeconds);
        SceneManager.LoadSceneAsync(LevelManager.MainMenuScene);
    }

    public void OnRemoteConfigsUpdatedEvent()
    {
        isConfigUpdated = true;
        if (Intro.instance is { IsDestroyed: false, splashImage: { } splash }) splash.color = Color.white;
        Debug.Log("QM >> OnRemoteConfigsUpdatedEvent");
        GetRemoteConfigsValue();
        _onConfigUpdate?.Invoke();
    }

    public void GetRemoteConfigsValue()
    {
        bool showOptionText = GetConfigValue(OptionTextRemoteKey);
        GAManager.Instance.showOptionText = showOptionText;
        Debug.Log("qm >> showOptionText:" + (showOptionText ? "True" : "False"));
        Prefs.SetValue(Userprefs.ShowOptionTextKey, showOptionText);
        bool energyFeature = GameAnalytics.GetRemoteConfigsValueAsString(EnergyFeatureRemoteKey, "false") == "true";
        GAManager.Instance.energyFeature = energyFeature;
        Prefs.SetValue(GAManager.EnergyFeatureKey, energyFeature);
    }

    /// <summary>True only when the remote text of <paramref name="key"/> is exactly "true" (absent counts as "true").</summary>
    public bool GetConfigValue(string key) => GameAnalytics.GetRemoteConfigsValueAsString(key, "true") == "true";

    /// <summary>Cancels the pending energy reminder; the ads manager calls this whenever a full-screen ad closes.</summary>
    public void CheckEnergy() => MobileNotificationManager.instance?.CancelNotification();

    /// <summary>
    /// One second after it starts, tops up the energy earned while the game was closed, except on the very first run,
    /// which only marks the installation. Started with the manager, so the persistent menu canvas exists by then.
    /// </summary>
    public IEnumerator CheckEnergyTime()
    {
        yield return new WaitForSeconds(1f);
        if (PlayerPrefs.GetInt(IsFirstTimeKey, 1) != 1 && MenuSettings.Instance is { IsDestroyed: false } menu)
            menu.AddOfflineEnergy();
        PlayerPrefs.SetInt(IsFirstTimeKey, 0);
    }

    /// <summary>Logs "QM >> Sending Energy Notification" when the menu's energy meter is empty.</summary>
    public void SendingNotification()
    {
        if (MenuSettings.Instance is { IsDestroyed: false, energyCount: 0 }) Debug.Log("QM >> Sending Energy Notification");
    }
}
