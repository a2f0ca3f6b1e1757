using Engine;

namespace Services.Ads;

/// <summary>
/// A full-screen ad that grants a reward when watched to its end. Closing it early earns nothing. The reward
/// callback runs on the ad network's worker thread, before the closed event.
/// </summary>
public sealed class RewardedAd : FullScreenAd
{
    private static readonly Reward DefaultReward = new("Reward", 1);

    private Action<Reward>? _userRewardEarnedCallback;

    private RewardedAd(AdNetwork network, string adUnitId) : base(network, adUnitId, FullScreenAdKind.Rewarded) { }

    /// <summary>
    /// Requests a rewarded ad; after the network's latency, <paramref name="adLoadCallback"/> gets the ad, or null
    /// and the reason, on the ad network's worker thread.
    /// </summary>
    public static void Load(string adUnitId, AdRequest request, Action<RewardedAd?, LoadAdError?> adLoadCallback)
    {
        ArgumentNullException.ThrowIfNull(adLoadCallback);
        var network = ServicesContext.Current.Ads;
        var error = network.DecideLoad(adUnitId);
        network.Deliver(() =>
        {
            if (error is null)
            {
                Debug.Log($"MobileAds: rewarded ad '{adUnitId}' loaded");
                adLoadCallback(new RewardedAd(network, adUnitId), null);
            }
            else
            {
                Debug.Log($"MobileAds: rewarded ad '{adUnitId}' failed to load: {error.GetMessage()}");
                adLoadCallback(null, error);
            }
        });
    }

    public Reward GetRewardItem() => DefaultReward;

    public void Show(Action<Reward> userRewardEarnedCallback)
    {
        if (!TryClaimShow()) return;
        _userRewardEarnedCallback = userRewardEarnedCallback;
        Network.RequestShow(this);
    }

    internal void RaiseRewardEarned() => _userRewardEarnedCallback?.Invoke(DefaultReward);
}
