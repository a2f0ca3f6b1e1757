/*
 * Keeps one banner view at a time, in bannerView, and passes its events on to analytics and the
 * game. RequestBannerAd replaces the current view and starts a load, whose outcome arrives through
 * the handlers attached there. ShowBanner, HideBanner and DestroyBannerAd act on the view the
 * field holds and do nothing while it is null.
 */
using Engine;
using Services.Ads;
using Services.GameAnalyticsSdk;

namespace Game;

/// <summary>The banner at the foot of the screen: requested once the SDK is up, never when ads are removed.</summary>
public sealed partial class AdsManager
{
    public void RequestBannerAd()
    {
        if (!isInitilized || RemoveAds) return;
        GameAnalytics.NewDesignEvent("AdMob:Banner:Request");
        DestroyBannerAd();
        var banner = new BannerView(BannerUnitId, AdSize.Banner, AdPosition.Bottom);
        // Handlers are attached before LoadAd, so that even an immediate answer finds them in
        // place.
        banner.OnBannerAdLoaded += OnBannerAdLoaded;
        banner.OnBannerAdLoadFailed += OnBannerAdLoadFailed;
        banner.OnAdFullScreenContentOpened += OnBannerAdOpening;
        banner.OnAdFullScreenContentClosed += OnBannerAdClosed;
        bannerView = banner;
        banner.LoadAd(CreateAdRequest());
    }

    public void ShowBanner()
    {
        if (!isInitilized || bannerView is null || Userprefs.Instance.isNoAd) return;
        bannerView.Show();
        GameAnalytics.NewDesignEvent("AdMob:Banner:Show");
    }

    public void HideBanner()
    {
        // Unlike ShowBanner, this does not ask whether ads are removed, so a banner already up can
        // still be taken down afterwards.
        if (isInitilized && bannerView is not null) bannerView.Hide();
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null) return;
        bannerView.Destroy();
        bannerView = null;
    }

    /// <summary>SDK thread. Listeners of <see cref="onBannerShow"/> are game screens, so they hear it on the main loop.</summary>
    private void OnBannerAdLoaded()
    {
        isBannerShowing = true;
        MobileAdsEventExecutor.ExecuteInUpdate(RaiseBannerShown);
        GameAnalytics.NewDesignEvent("AdMob:Banner:Loaded");
    }

    /// <summary>
    /// onBannerShow is read when the queued call runs, so a screen that subscribes between the load
    /// and that moment still hears it.
    /// </summary>
    private static void RaiseBannerShown() => onBannerShow?.Invoke();

    private void OnBannerAdLoadFailed(LoadAdError error)
    {
        Debug.Log("QM >> Banner failed to load: " + error.GetMessage());
        GameAnalytics.NewDesignEvent("AdMob:Banner:FailedToLoad");
    }

    private void OnBannerAdOpening() => GameAnalytics.NewDesignEvent("AdMob:Banner:Opening");

    private void OnBannerAdClosed() => Debug.Log("QM >> Banner closed");
}
