using Engine;
using Services.Ads;
using Services.Ads.Mediation;
using Services.AppAnalytics;
using Services.GameAnalyticsSdk;
using Vorlund;

namespace Game;

/// <summary>
/// The one place that talks to the advertising SDK: one banner, one interstitial and one rewarded video, every step
/// reported to analytics, and the rewarded video's reward turned into <see cref="rewardUser"/>.
/// The SDK calls back on its own worker thread. Those callbacks only send analytics, set flags and store error
/// texts; anything that touches game objects or raises a game event is handed to the main loop, either through the
/// SDK's run-on-next-update executor or, for the reward, through <see cref="callbackCalled"/>, which
/// <see cref="Update"/> reads every frame.
/// </summary>
public sealed partial class AdsManager : MonoBehaviour
{
    public enum AdType
    {
        iAd = 0,
        rAd = 1,
    }

    public delegate void RewardUser(RewardsType rewards);

    public delegate void OnBannerAdShow();

    public const string AdSdkName = "admob";
    public const string FailPlacement = "AddFail";
    public const string InterstitialPlacement = "OnPrankSuccessFail";
    public const string RewardedPlacement = "RewardedPlacemnet";
    public const string SimulatorDeviceId = "SIMULATOR";
    public const string VideoNotAvailableMessage = "Video not available";
    public const float ToastSeconds = 1.5f;
    public const string NotInitialisedLog = "QM >> isAdsMangerInitDone : False";

    private const int NoError = -1;

    /// <summary>Raised on the main loop, the frame after a rewarded video reported its reward, with <see cref="rewardType"/>.</summary>
    public static event RewardUser? rewardUser;

    /// <summary>Raised on the main loop when a banner has loaded.</summary>
    public static event OnBannerAdShow? onBannerShow;

    /// <summary>A reward was earned and waits for the next frame to be dispatched. Set on the SDK's thread.</summary>
    public static volatile bool callbackCalled;

    public static AdsManager? Instance { get; private set; }

    static AdsManager() => Runtime.RegisterStaticReset(ResetForNewRuntime);

    private static void ResetForNewRuntime()
    {
        Instance = null;
        rewardUser = null;
        onBannerShow = null;
        callbackCalled = false;
    }

    private readonly object _adGate = new();
    private AdOverlay? _overlay;

    public RewardsType rewardType = RewardsType.None;
    public bool editrRadNotLoaded;
    public bool isInitilized;
    public volatile bool isAdsMangerInitDone;
    public volatile bool isIAdRequested;
    public volatile bool isBannerShowing;
    public BannerView? bannerView;
    public volatile InterstitialAd? interstitialAd;
    public volatile RewardedAd? rewardedAd;
    public string latestInterstitialError = "";
    public string latestRewardedErrorMessage = "";

    public bool isTestAd = Settings.isTestAd;
    public string bannerID_Android = Settings.bannerID_Android;
    public string iAdID_Android = Settings.iAdID_Android;
    public string rAdID_Android = Settings.rAdID_Android;
    public string bannerID_Android_Test = Settings.bannerID_Android_Test;
    public string iAdID_Android_Test = Settings.iAdID_Android_Test;
    public string rAdID_Android_Test = Settings.rAdID_Android_Test;
    public string bannerID_IOS = Settings.bannerID_IOS;
    public string iAdID_IOS = Settings.iAdID_IOS;
    public string rAdID_IOS = Settings.rAdID_IOS;
    public string bannerID_IOS_Test = Settings.bannerID_IOS_Test;
    public string iAdID_IOS_Test = Settings.iAdID_IOS_Test;
    public string rAdID_IOS_Test = Settings.rAdID_IOS_Test;
    public string[] testDeviceIds = Settings.testDeviceIds ?? [];
    public string thirdNetworkAdapterKey = Settings.thirdNetworkAdapterKey ?? "";

    // The SDK's error codes of the last failed loads. The error kinds sent to analytics are taken from these: the
    // stored texts are the SDK's full error descriptions, which never equal a kind's name.
    private volatile int _latestInterstitialErrorCode = NoError;
    private volatile int _latestRewardedErrorCode = NoError;

    private static AdSettings Settings => GameSettings.Current.ads ?? new AdSettings();

    private string BannerUnitId => isTestAd ? bannerID_Android_Test : bannerID_Android;

    private string InterstitialUnitId => isTestAd ? iAdID_Android_Test : iAdID_Android;

    private string RewardedUnitId => isTestAd ? rAdID_Android_Test : rAdID_Android;

    private static bool RemoveAds => PlayerPrefs.GetInt(Userprefs.RemoveAdsKey, 0) == 1;

    protected override void Awake()
    {
        isAdsMangerInitDone = false;
        if (Instance is not null && !Instance.IsDestroyed)
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        Instance = this;
    }

    protected override void Start()
    {
        if (!ReferenceEquals(Instance, this)) return;
        editrRadNotLoaded = false;
        _overlay = gameObject.GetComponent<AdOverlay>() ?? gameObject.AddComponent<AdOverlay>();
        AdDisplay.Presenter = _overlay;
        Init();
    }

    protected override void Update()
    {
        if (!callbackCalled || !ReferenceEquals(Instance, this)) return;
        // Cleared before raising, so a listener that throws cannot make the same reward repeat every frame.
        callbackCalled = false;
        rewardUser?.Invoke(rewardType);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        if (ReferenceEquals(AdDisplay.Presenter, _overlay)) AdDisplay.Presenter = null;
    }

    public void Init()
    {
        editrRadNotLoaded = false;
        _ = GAManager.Instance;
        MobileAds.SetiOSAppPauseOnBackground(true);
        var configuration = new RequestConfiguration
        {
            TagForChildDirectedTreatment = TagForChildDirectedTreatment.Unspecified,
            TestDeviceIds = BuildTestDeviceList(),
        };
        MobileAds.SetRequestConfiguration(configuration);
        GameAnalytics.NewDesignEvent("AdMob:Init");
        MobileAds.Initialize(HandleInitCompleteAction);
    }

    private List<string> BuildTestDeviceList()
    {
        var devices = new List<string> { SimulatorDeviceId };
        foreach (var id in testDeviceIds)
            if (!string.IsNullOrWhiteSpace(id)) devices.Add(id);
        return devices;
    }

    /// <summary>SDK thread.</summary>
    private void HandleInitCompleteAction(InitializationStatus status)
    {
        isAdsMangerInitDone = true;
        MobileAdsEventExecutor.ExecuteInUpdate(OnInitialisedOnMainLoop);
        foreach (var (className, adapter) in status.GetAdapterStatusMap())
        {
            if (adapter.InitializationState == AdapterState.Ready)
            {
                Debug.Log($"QM >> Adapter: {className} is initialized ({adapter.Latency} ms)");
                MediationAdapterConsent(className);
            }
            else
            {
                Debug.Log($"QM >> Adapter: {className} not ready: {adapter.Description}");
            }
        }
    }

    private void OnInitialisedOnMainLoop()
    {
        if (IsDestroyed) return;
        GameAnalytics.NewDesignEvent("AdMob:Initialized");
        isInitilized = true;
        RequestAndLoadRewardedAd();
        RequestBannerAd();
    }

    /// <summary>Grants user consent to the first mediation network whose key the adapter class name contains.</summary>
    public void MediationAdapterConsent(string AdapterClassname)
    {
        if (thirdNetworkAdapterKey.Length > 0 && AdapterClassname.Contains(thirdNetworkAdapterKey, StringComparison.Ordinal))
            UnityAds.SetConsentMetaData("gdpr.consent", true);
        else if (AdapterClassname.Contains("applovin", StringComparison.Ordinal))
            AppLovin.SetHasUserConsent(true);
        else if (AdapterClassname.Contains("ironsource", StringComparison.Ordinal))
            IronSource.SetConsent(true);
    }

    private static AdRequest CreateAdRequest() => new AdRequest.Builder().Build();

    /// <summary>
    /// Whether an ad of <paramref name="adType"/> is loaded and can be shown. Any kind other than the two formats, and
    /// any kind at all while <see cref="editrRadNotLoaded"/> is set, answers false.
    /// </summary>
    public bool isAdLoaded(AdType adType)
    {
        if (editrRadNotLoaded || (adType != AdType.iAd && adType != AdType.rAd)) return false;
        FullScreenAd? ad = adType == AdType.rAd ? rewardedAd : interstitialAd;
        return ad is not null && ad.CanShowAd();
    }

    /// <summary>The analytics error kind of an SDK load error code; <see cref="NoError"/> (no load has failed) is Unknown.</summary>
    private static GAAdError getLatestAdError(int errorCode) => errorCode switch
    {
        LoadAdError.ErrorCodeNetworkError => GAAdError.Offline,
        LoadAdError.ErrorCodeNoFill => GAAdError.NoFill,
        LoadAdError.ErrorCodeInternalError => GAAdError.InternalError,
        LoadAdError.ErrorCodeInvalidRequest => GAAdError.InvalidRequest,
        _ => GAAdError.Unknown,
    };

    /// <summary>Revenue of an interstitial or rewarded impression, reported with the format tag as its unit.</summary>
    public void HandleAdPaidEvent(AdType adType, AdValue args)
    {
        FirebaseAnalytics.LogEvent("paid_ad_impression",
            new Parameter("valuemicros", args.Value),
            new Parameter("currency", args.CurrencyCode),
            new Parameter("precision", (long)args.Precision),
            new Parameter("adunitid", adType == AdType.iAd ? "iAd" : "rAd"));
    }

    /// <summary>Main thread, once a full-screen ad is on screen.</summary>
    private void OnFullScreenAdOpenedOnMainLoop() => SilenceGameForAd();

    /// <summary>Main thread, after an interstitial has closed.</summary>
    private void OnInterstitialClosedOnMainLoop()
    {
        RestoreGameAfterAd();
        CheckEnergyAfterAdClose();
    }

    /// <summary>Main thread, after a rewarded video has closed, earned or not.</summary>
    private void OnRewardedClosedOnMainLoop()
    {
        if (IsDestroyed) return;
        RestoreGameAfterAd();
        RequestAndLoadRewardedAd();
        CheckEnergyAfterAdClose();
    }

    // Music and effects stop and game time freezes while a full-screen ad plays; the sound manager restores both.
    private static void SilenceGameForAd()
    {
        if (SoundManager.Instance is { IsDestroyed: false } sound) sound.OnAdIsShowing();
    }

    private static void RestoreGameAfterAd()
    {
        if (SoundManager.Instance is { IsDestroyed: false } sound) sound.OnAdIsClose();
    }

    // Cancels the pending energy reminder.
    private static void CheckEnergyAfterAdClose() => GameManager.Instance?.CheckEnergy();

    private static void ShowToast(string message)
    {
        try
        {
            Toast.current.Show(message, ToastSeconds, false);
        }
        catch (InvalidOperationException e)
        {
            Debug.LogWarning("QM >> Toast unavailable for \"" + message + "\": " + e.Message);
        }
    }
}
