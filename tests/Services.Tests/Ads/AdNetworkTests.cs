/*
 * Checks the simulated ad network: fill decisions, load latency, initialization status, hand-over
 * to the main thread and the banner's place on screen. Each test opens a ServiceWorld, whose
 * settings fix the fill rate and latency and whose host advances engine time. Load and
 * initialization callbacks arrive on worker threads, so tests block on an event before they read
 * what a callback stored.
 */
using Services.Ads;
using Services.Settings;

namespace Services.Tests.Ads;

public sealed class AdNetworkTests
{
    private const string Interstitial = "ca-app-pub-3940256099942544/1033173712";
    private const string Rewarded = "ca-app-pub-3940256099942544/5224354917";
    private const string Banner = "ca-app-pub-3940256099942544/6300978111";

    /// <summary>
    /// Turns a callback load into a blocking call. The callback stores its result before it sets
    /// the event, so the values are complete once Wait returns, and a callback that never comes
    /// fails the assertion instead of hanging the test.
    /// </summary>
    private static (T? Ad, LoadAdError? Error, int Thread) LoadAndWait<T>(Action<string, AdRequest, Action<T?, LoadAdError?>> load, string unit)
        where T : class
    {
        using var done = new ManualResetEventSlim();
        (T? Ad, LoadAdError? Error, int Thread) result = default;
        load(unit, new AdRequest(), (ad, error) =>
        {
            result = (ad, error, Environment.CurrentManagedThreadId);
            done.Set();
        });
        Assert.True(done.Wait(ServiceWorld.Generous));
        return result;
    }

    /// <summary>
    /// The rates 0 and 1 leave nothing to chance: every load fails or every load fills.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(1.0, true)]
    public void InterstitialAndRewardedLoads_FollowTheFillRate(double fillRate, bool fills)
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds(fillRate));

        var interstitial = LoadAndWait<InterstitialAd>(InterstitialAd.Load, Interstitial);
        var rewarded = LoadAndWait<RewardedAd>(RewardedAd.Load, Rewarded);

        // A load that does not fill hands over a null ad, which the null fallback turns into
        // false.
        Assert.Equal(fills, interstitial.Ad?.CanShowAd() ?? false);
        Assert.Equal(fills, rewarded.Ad?.CanShowAd() ?? false);
        Assert.Equal(fills ? null : "No fill.", interstitial.Error?.GetMessage());
        Assert.Equal(fills ? null : LoadAdError.ErrorCodeNoFill, rewarded.Error?.GetCode());
    }

    [Fact]
    public void LoadCallback_ArrivesOnAWorkerThread_OnceTheLatencyHasPassed()
    {
        var settings = new ServiceSettings { Ads = new AdNetworkSettings { FillRate = 1, LatencySeconds = 0.5 } };
        using var world = new ServiceWorld(settings);
        using var done = new ManualResetEventSlim();
        int callbackThread = 0;
        InterstitialAd.Load(Interstitial, new AdRequest(), (_, _) =>
        {
            callbackThread = Environment.CurrentManagedThreadId;
            done.Set();
        });

        // 0.4 s is short of the 0.5 s latency, so the delivery is still pending; 0.2 s more brings
        // the total to 0.6 s and releases it.
        world.Host.RunSeconds(0.4);
        Assert.Equal(1, world.Context.Ads.PendingDeliveries);

        world.Host.RunSeconds(0.2);
        Assert.Equal(0, world.Context.Ads.PendingDeliveries);
        // A pending count of zero does not prove that the callback has finished on its worker
        // thread, so the test waits before reading the thread id.
        Assert.True(done.Wait(ServiceWorld.Generous));
        Assert.NotEqual(world.Context.MainThreadId, callbackThread);
    }

    [Fact]
    public void Initialize_ReportsTheAdapterStatusMap_OnAWorkerThread()
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds());
        using var done = new ManualResetEventSlim();
        InitializationStatus? status = null;
        int thread = 0;
        MobileAds.Initialize(s =>
        {
            status = s;
            thread = Environment.CurrentManagedThreadId;
            done.Set();
        });

        Assert.True(done.Wait(ServiceWorld.Generous));
        var map = status!.GetAdapterStatusMap();
        Assert.Equal(AdapterState.Ready, map["com.google.ads.mediation.applovin.AppLovinMediationAdapter"].InitializationState);
        Assert.Contains(map.Keys, k => k.Contains("ironsource", StringComparison.Ordinal));
        Assert.NotEqual(world.Context.MainThreadId, thread);
    }

    [Fact]
    public void SameSeed_RepeatsTheSameFills()
    {
        static string Fills(int seed)
        {
            // Each call opens and disposes its own world, so the draws begin afresh from the seed
            // instead of continuing an earlier sequence.
            using var world = new ServiceWorld(new ServiceSettings { Ads = new AdNetworkSettings { FillRate = 0.5 } }, seed: seed);
            var fills = new char[24];
            // Writes one character per decision, F where DecideLoad returns null. At a rate of
            // 0.5, 24 draws make it very unlikely that two seeds give the same string.
            for (int i = 0; i < fills.Length; i++) fills[i] = world.Context.Ads.DecideLoad(Rewarded) is null ? 'F' : '-';
            return new string(fills);
        }

        Assert.Equal(Fills(42), Fills(42));
        Assert.NotEqual(Fills(42), Fills(43));
    }

    [Fact]
    public void ExecuteInUpdate_RunsOnTheMainThread_OnTheNextFrame()
    {
        using var world = new ServiceWorld();
        var ranOn = new List<int>();
        var worker = new Thread(() => MobileAdsEventExecutor.ExecuteInUpdate(() => ranOn.Add(Environment.CurrentManagedThreadId)));
        worker.Start();
        // After the join the action has certainly been queued, so the empty list shows that
        // ExecuteInUpdate did not run it on the calling thread.
        worker.Join();
        Assert.Empty(ranOn);

        world.Host.RunFrame();
        // A second frame would expose an action that runs again, since the list must hold exactly
        // one id.
        world.Host.RunFrame();

        Assert.Equal([world.Context.MainThreadId], ranOn);
    }

    [Fact]
    public void LoadedBanner_IsAStripAtTheFootOfTheScreen_UntilHidden()
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds());
        var banner = new BannerView(Banner, AdSize.Banner, AdPosition.Bottom);
        using var loaded = new ManualResetEventSlim();
        // Attached before LoadAd, because the event may be raised on another thread before a later
        // line could subscribe.
        banner.OnBannerAdLoaded += loaded.Set;
        Assert.False(AdDisplay.Banner.IsVisible);

        banner.LoadAd(new AdRequest());
        Assert.True(loaded.Wait(ServiceWorld.Generous));

        var strip = AdDisplay.Banner;
        Assert.True(strip.IsVisible);
        // The strip's lower edge meets the bottom of a screen 1920 pixels high. Its height is 50
        // dp scaled by pixels per dp across a width of 1080; if the screen were 360 dp wide, that
        // would be 150 pixels.
        Assert.Equal(1920f, strip.Y + strip.Height, 2);
        Assert.Equal(50 * 1080f / AdDisplay.ScreenWidthDp, strip.Height, 2);
        banner.Hide();
        Assert.False(AdDisplay.Banner.IsVisible);
    }
}
