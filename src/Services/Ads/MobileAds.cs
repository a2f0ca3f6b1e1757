using Engine;

namespace Services.Ads;

/// <summary>The ad SDK's entry point: initialisation and the request configuration.</summary>
public static class MobileAds
{
    private static AdNetwork Network => ServicesContext.Current.Ads;

    /// <summary>
    /// Starts the SDK and its mediation adapters; after the network's latency <paramref name="initCompleteAction"/>
    /// gets the adapter-status map, on the ad network's worker thread.
    /// </summary>
    public static void Initialize(Action<InitializationStatus> initCompleteAction)
    {
        ArgumentNullException.ThrowIfNull(initCompleteAction);
        var network = Network;
        var status = network.BuildInitializationStatus();
        Debug.Log("MobileAds: initialising");
        network.Deliver(() =>
        {
            network.Initialized = true;
            Debug.Log($"MobileAds: initialised, {status.GetAdapterStatusMap().Count} adapters");
            initCompleteAction(status);
        });
    }

    public static void SetRequestConfiguration(RequestConfiguration requestConfiguration)
    {
        ArgumentNullException.ThrowIfNull(requestConfiguration);
        var copy = requestConfiguration.Copy();
        Network.RequestConfiguration = copy;
        Debug.Log($"MobileAds: request configuration set (child-directed treatment {copy.TagForChildDirectedTreatment?.ToString() ?? "not set"}, {copy.TestDeviceIds.Count} test devices)");
    }

    public static RequestConfiguration GetRequestConfiguration() => Network.RequestConfiguration.Copy();

    /// <summary>Recorded only: pausing the app behind a full-screen ad is an iOS behaviour.</summary>
    public static void SetiOSAppPauseOnBackground(bool pause) => Network.PauseOnBackground = pause;
}
