/*
 * Loads one interstitial at a time and shows it on a later, separate call. LoadInterstitialAd
 * drops the previous ad and starts a request; its result comes back on an SDK thread, which stores
 * the ad in interstitialAd for ShowInterstitialAd to use. The ad's opened and closed events are
 * then queued for the main loop. _adGate guards the swap of the ad and its request number between
 * the threads.
 */
using Engine;
using Services.Ads;
using Services.GameAnalyticsSdk;

namespace Game;

/// <summary>
/// The interstitial. Callers decide when to load and show; there is no cap or pacing. A load that fails is not
/// retried here, the next <see cref="LoadInterstitialAd"/> tries again.
/// </summary>
public sealed partial class AdsManager
{
    // Whether an interstitial has been asked for since start: a show then reports a failed show while none is loaded.
    private bool _interstitialRequested;
    private int _interstitialGeneration;

    public void LoadInterstitialAd()
    {
        // isIAdRequested is true while a request is under way, so repeated calls do not start a
        // second one; both a loaded ad and a failed load clear it.
        if (!isInitilized || isIAdRequested || !isAdsMangerInitDone) return;
        isIAdRequested = true;
        GameAnalytics.NewDesignEvent("AdMob:iAd:Request");
        int generation;
        // Dropping the old ad and raising the number happen in one step, so a late result sees
        // either both or neither.
        lock (_adGate)
        {
            interstitialAd?.Destroy();
            interstitialAd = null;
            generation = ++_interstitialGeneration;
        }
        _interstitialRequested = true;
        InterstitialAd.Load(InterstitialUnitId, CreateAdRequest(), (ad, error) => OnInterstitialLoadCompleted(generation, ad, error));
    }

    public void ShowInterstitialAd()
    {
        if (!isAdsMangerInitDone || !_interstitialRequested || RemoveAds) return;
        GameAnalytics.NewDesignEvent("AdMob:iAd:Show");
        // The field is copied once so that the check and Show use the same ad, even if a load
        // replaces the field in between.
        var ad = interstitialAd;
        if (ad is not null && ad.CanShowAd())
        {
            GameAnalytics.NewDesignEvent("AdMob:iAd:Shown");
            ad.Show();
            isIAdRequested = false;
            return;
        }
        // Reached when no ad is loaded, also while a request is still pending; the error sent is
        // that of the last failed load.
        GameAnalytics.NewAdEvent(GAAdAction.FailedShow, GAAdType.Interstitial, AdSdkName, FailPlacement, getLatestAdError(_latestInterstitialErrorCode));
    }

    public void DestroyInterstitialAd() { }

    /// <summary>SDK thread. A result for a request that a newer one has replaced is dropped.</summary>
    private void OnInterstitialLoadCompleted(int generation, InterstitialAd? ad, LoadAdError? error)
    {
        lock (_adGate)
        {
            // If request 1 answers after request 2 has raised the number, 1 differs from 2 and its
            // ad is destroyed. isIAdRequested is left alone, as it now belongs to request 2.
            if (generation != _interstitialGeneration)
            {
                ad?.Destroy();
                return;
            }
            if (ad is not null)
            {
                // Listeners are attached before the field is set, so no caller can show an ad
                // whose events go unheard.
                ad.OnAdFullScreenContentOpened += OnAdOpeningEvent;
                ad.OnAdFullScreenContentClosed += OnAdClosedEvent;
                ad.OnAdPaid += OnInterstitialPaid;
                interstitialAd = ad;
            }
        }
        if (ad is not null) OnAdLoadedEvent();
        else if (error is not null) HandleInterstitialFailedToLoad(this, error);
    }

    private void OnAdLoadedEvent()
    {
        GameAnalytics.NewDesignEvent("AdMob:iAd:Loaded");
        isIAdRequested = false;
    }

    public void HandleInterstitialFailedToLoad(object? sender, LoadAdError args)
    {
        latestInterstitialError = args.ToString();
        // Stored before the events below, since getLatestAdError is given this code here and again
        // in a later failed show.
        _latestInterstitialErrorCode = args.GetCode();
        Debug.Log("QM >> Interstitial failed to load: " + latestInterstitialError);
        GameAnalytics.NewDesignEvent("AdMob:iAd:NoInventory");
        GameAnalytics.NewAdEvent(GAAdAction.FailedShow, GAAdType.Interstitial, AdSdkName, FailPlacement, getLatestAdError(_latestInterstitialErrorCode));
        isIAdRequested = false;
    }

    private void OnAdOpeningEvent()
    {
        GameAnalytics.NewDesignEvent("AdMob:iAd:AdOpening");
        GameAnalytics.NewAdEvent(GAAdAction.Show, GAAdType.Interstitial, AdSdkName, InterstitialPlacement);
        MobileAdsEventExecutor.ExecuteInUpdate(OnFullScreenAdOpenedOnMainLoop);
    }

    private void OnAdClosedEvent() => MobileAdsEventExecutor.ExecuteInUpdate(OnInterstitialClosedOnMainLoop);

    private void OnInterstitialPaid(AdValue value) => HandleAdPaidEvent(AdType.iAd, value);
}
