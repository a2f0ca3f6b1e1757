/*
 * Runs AdsManager against a simulated ad SDK and checks rewards, fallbacks, analytics and
 * start-up. Most tests begin with AdsWorld.Started, which returns once the first rewarded video
 * has loaded or failed, so one request is already on record. SDK results arrive from another
 * thread, so tests wait with RunUntil and then read AdDisplay, the listener or the event log. The
 * consent test alone builds its own runtime, since it needs no ad to load.
 */
using Engine;
using Services.Ads;
using Services.Ads.Mediation;
using Services.EventLog;
using Services.GameAnalyticsSdk;

namespace Game.Tests.Services;

public sealed class AdsManagerTests
{
    [Fact]
    public void RewardEarnedOnAWorkerThread_ReachesListenersOnce_OnTheMainThread_OnTheNextFrame()
    {
        using var world = AdsWorld.Started();
        var listener = world.AddListener();
        // Goes through OnDisable and OnEnable once more; a subscription left behind would deliver
        // the reward twice.
        listener.enabled = false;
        listener.enabled = true;
        world.Manager.rewardType = RewardsType.Revive;

        var sdkThread = new Thread(world.Manager.HandleUserEarnedReward);
        sdkThread.Start();
        // Joining makes sure the callback has finished before the frame number is read, so the
        // expected frame is exact.
        sdkThread.Join();
        int frameOfTheCallback = Time.frameCount;

        // Nothing may arrive on the worker thread itself; the reward waits for the main loop.
        Assert.Empty(listener.Received);
        world.Host.RunFrames(3);
        // Three frames have run but only one entry is expected, stamped with the first of them.
        Assert.Equal([(RewardsType.Revive, world.MainThreadId, frameOfTheCallback + 1)], listener.Received);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RewardedVideo_GrantsTheAskedKind_OnlyWhenWatchedToItsEnd_AndAnotherVideoIsRequested(bool watchedToEnd)
    {
        using var world = AdsWorld.Started(adLength: 10);
        var listener = world.AddListener();
        // Start-up has already asked for a video, so the count is compared with this baseline.
        int requests = world.DesignCount("AdMob:rAd:Request");

        world.Manager.ShowRewardedAd(RewardsType.Keys);
        Assert.True(world.RunUntil(() => AdDisplay.ActiveFullScreenAd is not null));
        if (!watchedToEnd)
        {
            // Three seconds of a ten-second video, so it is closed unfinished and must grant
            // nothing.
            world.Host.RunSeconds(3);
            Assert.True(AdDisplay.ActiveFullScreenAd!.Close());
        }
        Assert.True(world.RunUntil(() => world.DesignCount("AdMob:rAd:Request") == requests + 1));
        // A reward still queued from the SDK thread would be delivered in these frames, which
        // gives the empty case its meaning.
        world.Host.RunFrames(2);

        Assert.Equal(watchedToEnd ? [RewardsType.Keys] : [], listener.Kinds);
        Assert.All(listener.Received, r => Assert.Equal(world.MainThreadId, r.Thread));
        Assert.Equal(watchedToEnd ? 1 : 0, world.DesignCount("AdMob:rAd:UserRewarded"));
        Assert.True(world.RunUntil(world.Manager.IsRewardedAdReady));
    }

    /// <summary>
    /// Both rows leave the manager without a video; going offline changes only the reason that is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(false, GAAdError.NoFill)]
    [InlineData(true, GAAdError.Offline)]
    public void NoVideoLoaded_SaysVideoNotAvailable_AsksForANewVideo_AndReportsWhyTheLoadFailed(bool offline, GAAdError reason)
    {
        using var world = AdsWorld.Started(fillRate: 0, offline: offline);
        var listener = world.AddListener();

        world.Manager.ShowRewardedAd(RewardsType.Energy);
        // The first failure belongs to start-up, the second to the request that ShowRewardedAd
        // makes when it has nothing to play.
        Assert.True(world.RunUntil(() => world.DesignCount("AdMob:rAd:LoadFailed") == 2));
        world.Host.RunFrames(2);

        Assert.Equal(AdsManager.VideoNotAvailableMessage, Toast.current.toast_Text!.text);
        Assert.Equal(1f, Toast.current._canvasGroupToast!.alpha);
        Assert.Equal(2, world.DesignCount("AdMob:rAd:Request"));
        Assert.Equal(0, world.DesignCount("AdMob:rAd:Show"));
        Assert.Null(AdDisplay.ActiveFullScreenAd);
        Assert.Empty(listener.Received);
        // The event is named for the failed show, but its error parameter carries the reason the
        // load failed.
        var failed = AdsWorld.Events.Last(e => e.Kind == "ad" && e.Name == nameof(GAAdAction.FailedShow));
        Assert.Equal(reason, failed.Parameter("error"));
        Assert.Equal(AdsManager.RewardedPlacement, failed.Parameter("placement"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void RemoveAds_StopsTheBannerAndInterstitials_ButNotRewardedVideos(int removeAds, bool adsShown)
    {
        using var world = AdsWorld.Started(adLength: 10, skipAfter: 2, removeAds: removeAds);
        // Waited for only when a banner is expected; otherwise RunUntil would use up its whole
        // time limit and return false.
        if (adsShown) Assert.True(world.RunUntil(() => AdDisplay.Banner.IsVisible && world.Manager.isBannerShowing));
        Assert.Equal(adsShown ? 1 : 0, world.DesignCount("AdMob:Banner:Request"));
        Assert.Equal(adsShown, world.Manager.bannerView is not null);

        world.Manager.LoadInterstitialAd();
        // The interstitial loads even when ads are removed. The purchase takes effect at the show
        // call, not at the load.
        Assert.True(world.RunUntil(() => world.Manager.isAdLoaded(AdsManager.AdType.iAd)));
        world.Manager.ShowInterstitialAd();
        world.Host.RunFrames(2);
        Assert.Equal(adsShown, AdDisplay.ActiveFullScreenAd is { Kind: FullScreenAdKind.Interstitial });
        if (adsShown)
        {
            // Reaches skipAfter: 2, from when Close succeeds. The interstitial has to be gone
            // before the rewarded video can be checked.
            world.Host.RunSeconds(2);
            Assert.True(AdDisplay.ActiveFullScreenAd!.Close());
        }

        var listener = world.AddListener();
        world.Manager.ShowRewardedAd(RewardsType.Coins);
        // Nobody closes this video, so it plays to its end and pays out in both rows.
        Assert.True(world.RunUntil(() => listener.Received.Count == 1));
        Assert.Equal([RewardsType.Coins], listener.Kinds);
    }

    [Fact]
    public void RewardedVideo_ReportsItsStepsToAnalytics_InOrder_FromInitialisationToTheNextRequest()
    {
        using var world = AdsWorld.Started();
        world.Manager.ShowRewardedAd(RewardsType.Premium);
        // The second Loaded is the replacement video, so the whole cycle is on record before it is
        // compared.
        Assert.True(world.RunUntil(() => world.DesignCount("AdMob:rAd:Loaded") == 2));

        Assert.Equal(
            [
                "AdMob:Init", "AdMob:Initialized",
                "AdMob:rAd:Request", "ad:Request", "AdMob:rAd:Loaded", "ad:Loaded",
                "AdMob:rAd:Show", "AdMob:rAd:Opening", "paid:rAd",
                "AdMob:rAd:UserRewarded", "ad:RewardReceived", "AdMob:rAd:Closed",
                "AdMob:rAd:Request", "ad:Request", "AdMob:rAd:Loaded", "ad:Loaded",
            ],
            AdsWorld.Trail("AdMob:rAd:", GAAdType.RewardedVideo, "rAd"));
        foreach (var e in AdsWorld.Events.Where(e => e.Kind == "ad"))
        {
            Assert.Equal(AdsManager.AdSdkName, e.Parameter("sdkName"));
            Assert.Equal(AdsManager.RewardedPlacement, e.Parameter("placement"));
        }
        // Single also shows that the replacement video, which was loaded but not shown, reported
        // no payment.
        var paid = AdsWorld.Events.Single(e => e.Name == "paid_ad_impression");
        // The order of the parameters is checked too, not just their presence.
        Assert.Equal(["valuemicros", "currency", "precision", "adunitid"], paid.Parameters.Select(p => p.Key));
        Assert.True((long)paid.Parameter("valuemicros")! > 0);
        Assert.Equal("USD", paid.Parameter("currency"));
        Assert.Equal((long)AdValue.PrecisionType.Estimated, paid.Parameter("precision"));
    }

    [Fact]
    public void Interstitial_ReportsItsStepsInOrder_WithOneRequestWhileOutstanding_AndAFailedShowOnceShown()
    {
        // With skipAfter: 0 the ad may be closed at once, so the test need not play through any
        // waiting time.
        using var world = AdsWorld.Started(skipAfter: 0);
        // Nothing is loaded yet, so this call adds no Show event. Together with the two loads
        // below it leaves a single request, because a load is not repeated while one is
        // outstanding.
        world.Manager.ShowInterstitialAd();
        world.Manager.LoadInterstitialAd();
        world.Manager.LoadInterstitialAd();
        Assert.True(world.RunUntil(() => world.Manager.isAdLoaded(AdsManager.AdType.iAd)));
        world.Manager.ShowInterstitialAd();
        // The payment is the last step expected of a shown ad; closing earlier could cut the trail
        // short.
        Assert.True(world.RunUntil(() => AdsWorld.Trail("AdMob:iAd:", GAAdType.Interstitial, "iAd").Contains("paid:iAd")));
        Assert.True(AdDisplay.ActiveFullScreenAd!.Close());
        // The loaded ad has been used up, so this call records Show and then FailedShow.
        world.Manager.ShowInterstitialAd();

        Assert.Equal(
            [
                "AdMob:Init", "AdMob:Initialized",
                "AdMob:iAd:Request", "AdMob:iAd:Loaded",
                "AdMob:iAd:Show", "AdMob:iAd:Shown", "AdMob:iAd:AdOpening", "ad:Show", "paid:iAd",
                "AdMob:iAd:Show", "ad:FailedShow",
            ],
            AdsWorld.Trail("AdMob:iAd:", GAAdType.Interstitial, "iAd"));
        var opening = AdsWorld.Events.Single(e => e.Kind == "ad" && e.Name == nameof(GAAdAction.Show));
        Assert.Equal(AdsManager.InterstitialPlacement, opening.Parameter("placement"));
        var failedShow = AdsWorld.Events.Single(e => e.Kind == "ad" && e.Name == nameof(GAAdAction.FailedShow));
        // A failed show is filed under its own placement, unlike the successful one above.
        Assert.Equal(AdsManager.FailPlacement, failedShow.Parameter("placement"));
    }

    [Fact]
    public void FullScreenAd_SilencesAndFreezesTheGameWhileItPlays_AndRestoresItOnClose()
    {
        using var world = AdsWorld.Started(adLength: 10);
        // AdsWorld creates no sound manager, so the test adds the one whose isAdShowing it
        // follows.
        var sound = new GameObject("SoundManager").AddComponent<Vorlund.SoundManager>();

        world.Manager.ShowRewardedAd(RewardsType.Coins4x);
        Assert.True(world.RunUntil(() => sound.isAdShowing));
        // The host keeps running frames although timeScale is 0, so this shows that the freeze and
        // the silence last beyond the opening.
        world.Host.RunSeconds(0.5);
        Assert.Equal((0f, false, false), (Time.timeScale, Userprefs.Instance.isMusic, Userprefs.Instance.isSound));

        Assert.True(AdDisplay.ActiveFullScreenAd!.Close());
        // The restore is waited for rather than read straight after Close, since it may take
        // further frames.
        Assert.True(world.RunUntil(() => !sound.isAdShowing));
        Assert.Equal((1f, true, true), (Time.timeScale, Userprefs.Instance.isMusic, Userprefs.Instance.isSound));
    }

    [Fact]
    public void StartUp_ConfiguresTheSdkOnce_AndASecondAdsManagerDestroysItself()
    {
        using var world = AdsWorld.Started();
        var duplicate = new GameObject("AdsManager (2)").AddComponent<AdsManager>();
        world.Host.RunFrames(2);

        // The whole GameObject goes, not just the component, and Instance still points to the
        // first manager.
        Assert.True(duplicate.gameObject.IsDestroyed);
        Assert.Same(world.Manager, AdsManager.Instance);
        Assert.Equal(1, world.DesignCount("AdMob:Init"));
        var configuration = MobileAds.GetRequestConfiguration();
        Assert.Equal([AdsManager.SimulatorDeviceId], configuration.TestDeviceIds);
        Assert.Equal(TagForChildDirectedTreatment.Unspecified, configuration.TagForChildDirectedTreatment);
        Assert.Same(world.Manager.GetComponent<AdOverlay>(), AdDisplay.Presenter);
        // A number cast to the enum must give false rather than throw.
        Assert.False(world.Manager.isAdLoaded((AdsManager.AdType)7));
    }

    /// <summary>
    /// Null means that network's consent was never set. The first name contains both "applovin" and
    /// "ironsource", and only the first is served. The last has "AppLovin" in capitals and matches
    /// nothing, so the comparison is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("com.google.ads.mediation.applovin.ironsource.Adapter", true, null, null)]
    [InlineData("com.google.ads.mediation.ironsource.IronSourceMediationAdapter", null, true, null)]
    [InlineData("com.google.ads.mediation.unity.UnityMediationAdapter", null, null, true)]
    [InlineData("com.google.ads.mediation.AppLovinAdapter", null, null, null)]
    public void MediationConsent_GoesToTheFirstNetworkTheAdapterNameContains(string className, bool? appLovin, bool? ironSource, bool? unity)
    {
        using var runtime = Runtime.StartNew();
        global::Services.ServicesSetup.Install(runtime, new global::Services.Settings.ServiceSettings());
        var manager = new GameObject("AdsManager").AddComponent<AdsManager>();

        manager.MediationAdapterConsent(className);

        Assert.Equal((appLovin, ironSource, unity), (AppLovin.HasUserConsent, IronSource.Consent, UnityAds.GetConsentMetaData("gdpr.consent")));
    }
}
