using Engine;
using Services.Ads;
using Services.GameAnalyticsSdk;

namespace Game;

/// <summary>
/// The rewarded video. A new one is requested when the SDK is up, after every close and whenever a caller asks for
/// a video that is not ready. Watched to its end it sets <see cref="callbackCalled"/>; closed early it earns nothing.
/// </summary>
public sealed partial class AdsManager
{
    private int _rewardedGeneration;

    public void RequestAndLoadRewardedAd()
    {
        editrRadNotLoaded = false;
        if (!isAdsMangerInitDone)
        {
            Debug.Log(NotInitialisedLog);
            return;
        }
        GameAnalytics.NewDesignEvent("AdMob:rAd:Request");
        SendRewardedAdEvent(GAAdAction.Request);
        int generation;
        lock (_adGate)
        {
            // The previous video is dropped even when loaded; one on screen plays on and still reports its close.
            rewardedAd?.Destroy();
            rewardedAd = null;
            generation = ++_rewardedGeneration;
        }
        RewardedAd.Load(RewardedUnitId, CreateAdRequest(), (ad, error) => OnRewardedLoadCompleted(generation, ad, error));
    }

    public bool IsRewardedAdReady()
    {
        var ad = rewardedAd;
        return ad is not null && ad.CanShowAd();
    }

    /// <summary>Shows the rewarded video for <paramref name="rewards"/>, or says it is not available and asks for one.</summary>
    public void ShowRewardedAd(RewardsType rewards)
    {
        var ad = rewardedAd;
        if (ad is not null && ad.CanShowAd() && !editrRadNotLoaded)
        {
            rewardType = rewards;
            ad.Show(HandleUserEarnedReward);
            GameAnalytics.NewDesignEvent("AdMob:rAd:Show");
            return;
        }
        Debug.Log("QM >> " + VideoNotAvailableMessage + " (asked for " + rewards + ")");
        ShowToast(VideoNotAvailableMessage);
        RequestAndLoadRewardedAd();
    }

    /// <summary>SDK thread. A result for a request that a newer one has replaced is dropped.</summary>
    private void OnRewardedLoadCompleted(int generation, RewardedAd? ad, LoadAdError? error)
    {
        lock (_adGate)
        {
            if (generation != _rewardedGeneration)
            {
                ad?.Destroy();
                return;
            }
            if (ad is not null)
            {
                ad.OnAdFullScreenContentOpened += HandleRewardedAdOpening;
                ad.OnAdFullScreenContentFailed += HandleRewardedAdFailedToShow;
                ad.OnAdFullScreenContentClosed += HandleRewardedAdClosed;
                ad.OnAdPaid += HandleRewardedPaid;
                rewardedAd = ad;
            }
        }
        if (ad is not null) HandleRewardedAdLoaded();
        else if (error is not null) HandleRewardedAdFailedToLoad(error);
    }

    private void HandleRewardedAdLoaded()
    {
        GameAnalytics.NewDesignEvent("AdMob:rAd:Loaded");
        SendRewardedAdEvent(GAAdAction.Loaded);
    }

    private void HandleRewardedAdFailedToLoad(LoadAdError error)
    {
        GameAnalytics.NewDesignEvent("AdMob:rAd:LoadFailed");
        latestRewardedErrorMessage = error.ToString();
        _latestRewardedErrorCode = error.GetCode();
        Debug.Log("QM >> Rewarded video failed to load: " + latestRewardedErrorMessage);
        SendRewardedAdEvent(GAAdAction.FailedShow);
    }

    private void HandleRewardedAdOpening()
    {
        GameAnalytics.NewDesignEvent("AdMob:rAd:Opening");
        MobileAdsEventExecutor.ExecuteInUpdate(OnFullScreenAdOpenedOnMainLoop);
    }

    private void HandleRewardedAdFailedToShow(AdError error)
    {
        Debug.Log("QM >> Rewarded video failed to show: " + error.GetMessage());
        GameAnalytics.NewDesignEvent("AdMob:rAd:ShowFailed");
        SendRewardedAdEvent(GAAdAction.FailedShow);
    }

    private void HandleUserEarnedReward(Reward reward) => HandleUserEarnedReward();

    /// <summary>SDK thread: only the flag; <see cref="Update"/> raises <see cref="rewardUser"/> on the next frame.</summary>
    internal void HandleUserEarnedReward()
    {
        GameAnalytics.NewDesignEvent("AdMob:rAd:UserRewarded");
        SendRewardedAdEvent(GAAdAction.RewardReceived);
        callbackCalled = true;
    }

    private void HandleRewardedAdClosed()
    {
        GameAnalytics.NewDesignEvent("AdMob:rAd:Closed");
        MobileAdsEventExecutor.ExecuteInUpdate(OnRewardedClosedOnMainLoop);
    }

    private void HandleRewardedPaid(AdValue value) => HandleAdPaidEvent(AdType.rAd, value);

    private void SendRewardedAdEvent(GAAdAction action) =>
        GameAnalytics.NewAdEvent(action, GAAdType.RewardedVideo, AdSdkName, RewardedPlacement, getLatestAdError(_latestRewardedErrorCode));
}
