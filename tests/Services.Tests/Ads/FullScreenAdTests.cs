/*
 * Follows full-screen ads from load through show to close, checking the order of events, when a
 * reward is earned and when closing is allowed. Loaded blocks until an ad is delivered, Watch
 * records its events in an EventTrail, and the test then shows the ad and advances engine time.
 * AdDisplay.ActiveFullScreenAd gives access to the ad on screen, so a test can close it as a
 * player would. Tests wait for the closing event before they judge the trail.
 */
using Services.Ads;

namespace Services.Tests.Ads;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// Collects event names in order of arrival. Handlers may run on a different thread from the
    /// test, so the list is locked and readers get a copy.
    /// </summary>
    private sealed class EventTrail
    {
        private readonly List<string> _events = new();
        public readonly ManualResetEventSlim Closed = new();

        public void Add(string name)
        {
            lock (_events) _events.Add(name);
            // Set only after the name is in the list, so a test released by this event also finds
            // "closed" in Events.
            if (name == "closed") Closed.Set();
        }

        public string[] Events
        {
            get
            {
                lock (_events) return _events.ToArray();
            }
        }
    }

    /// <summary>
    /// The load error is discarded, so the caller needs settings under which the ad fills;
    /// otherwise the null-forgiving return would pass on a null.
    /// </summary>
    private static T Loaded<T>(Action<string, AdRequest, Action<T?, LoadAdError?>> load, string unit) where T : FullScreenAd
    {
        using var done = new ManualResetEventSlim();
        T? loaded = null;
        load(unit, new AdRequest(), (ad, _) =>
        {
            loaded = ad;
            done.Set();
        });
        Assert.True(done.Wait(ServiceWorld.Generous));
        return loaded!;
    }

    /// <summary>
    /// Rewards are not recorded here because they arrive through the callback given to Show; tests
    /// add "reward" to the trail there.
    /// </summary>
    private static EventTrail Watch(FullScreenAd ad)
    {
        var trail = new EventTrail();
        ad.OnAdFullScreenContentOpened += () => trail.Add("opened");
        ad.OnAdPaid += _ => trail.Add("paid");
        ad.OnAdFullScreenContentClosed += () => trail.Add("closed");
        return trail;
    }

    [Fact]
    public void RewardedAd_ClosedBeforeItsEnd_EarnsNothing()
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds(adLength: 10));
        var ad = Loaded<RewardedAd>(RewardedAd.Load, "rewarded-unit");
        var trail = Watch(ad);
        ad.Show(_ => trail.Add("reward"));
        world.Host.RunFrame();
        world.Host.RunSeconds(4);

        var active = AdDisplay.ActiveFullScreenAd!;
        Assert.Equal(FullScreenAdKind.Rewarded, active.Kind);
        // About 4 of the 10 seconds have passed, leaving 6; the half second either way allows for
        // the extra frame.
        Assert.InRange(active.SecondsRemaining, 5.5, 6.5);
        Assert.True(active.Close());

        // A reward would precede the closing event, so its absence means something only once
        // "closed" has arrived.
        Assert.True(trail.Closed.Wait(ServiceWorld.Generous));
        Assert.DoesNotContain("reward", trail.Events);
        Assert.False(active.EarnedReward);
        Assert.Null(AdDisplay.ActiveFullScreenAd);
    }

    [Fact]
    public void RewardedAd_WatchedToItsEnd_EarnsTheRewardBeforeItCloses()
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds(adLength: 10));
        var ad = Loaded<RewardedAd>(RewardedAd.Load, "rewarded-unit");
        var trail = Watch(ad);
        ad.Show(reward => trail.Add("reward"));

        // Just past the 10 s length. Nothing calls Close here: the ad ends by itself.
        world.Host.RunSeconds(10.1);

        Assert.True(trail.Closed.Wait(ServiceWorld.Generous));
        Assert.Equal(["opened", "paid", "reward", "closed"], trail.Events);
        Assert.Null(AdDisplay.ActiveFullScreenAd);
    }

    [Fact]
    public void Interstitial_CanBeClosedOnlyAfterItsSkipDelay()
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds(adLength: 15, skipAfter: 5));
        var ad = Loaded<InterstitialAd>(InterstitialAd.Load, "interstitial-unit");
        var trail = Watch(ad);
        ad.Show();
        world.Host.RunSeconds(1);
        var active = AdDisplay.ActiveFullScreenAd!;

        Assert.False(active.CanClose);
        Assert.False(active.Close());
        // 1 s plus 4.1 s makes 5.1 s, just over the 5 s skip delay and well before the ad's end at
        // 15 s.
        world.Host.RunSeconds(4.1);
        Assert.True(active.Close());

        Assert.True(trail.Closed.Wait(ServiceWorld.Generous));
        // An ad can be shown once, so it stays unavailable after closing.
        Assert.False(ad.CanShowAd());
    }

    [Fact]
    public void ShowingAnAdTwice_ReportsTheSecondShowAsFailed()
    {
        using var world = new ServiceWorld(ServiceWorld.InstantAds());
        var ad = Loaded<InterstitialAd>(InterstitialAd.Load, "interstitial-unit");
        using var failed = new ManualResetEventSlim();
        AdError? error = null;
        ad.OnAdFullScreenContentFailed += e =>
        {
            error = e;
            failed.Set();
        };

        ad.Show();
        // No frame runs between the two calls, so the ad counts as shown from the first call and
        // not from its first frame on screen.
        ad.Show();

        Assert.True(failed.Wait(ServiceWorld.Generous));
        Assert.Equal("The ad has already been shown.", error!.GetMessage());
    }
}
