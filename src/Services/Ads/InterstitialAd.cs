using Engine;

namespace Services.Ads;

/// <summary>A full-screen ad between screens. Load it, show it once, load a new one for the next show.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    private InterstitialAd(AdNetwork network, string adUnitId) : base(network, adUnitId, FullScreenAdKind.Interstitial) { }

    /// <summary>
    /// Requests an interstitial; after the network's latency, <paramref name="adLoadCallback"/> gets the ad, or null
    /// and the reason, on the ad network's worker thread.
    /// </summary>
    public static void Load(string adUnitId, AdRequest request, Action<InterstitialAd?, LoadAdError?> adLoadCallback)
    {
        ArgumentNullException.ThrowIfNull(adLoadCallback);
        var network = ServicesContext.Current.Ads;
        var error = network.DecideLoad(adUnitId);
        network.Deliver(() =>
        {
            if (error is null)
            {
                Debug.Log($"MobileAds: interstitial '{adUnitId}' loaded");
                adLoadCallback(new InterstitialAd(network, adUnitId), null);
            }
            else
            {
                Debug.Log($"MobileAds: interstitial '{adUnitId}' failed to load: {error.GetMessage()}");
                adLoadCallback(null, error);
            }
        });
    }

    public void Show()
    {
        if (TryClaimShow()) Network.RequestShow(this);
    }
}
