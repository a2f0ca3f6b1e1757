using Services.Settings;

namespace Services.Ads;

/// <summary>
/// The knobs of the ad network stand-in. Times are seconds on the runtime's unscaled clock. Read from the settings
/// file's <c>services.ads</c> section or the command line; see <see cref="ServiceSettingsReader"/>.
/// </summary>
public sealed record AdNetworkSettings
{
    /// <summary>Share of ad requests that fill, 0..1 (<c>fillRate</c>, <c>--ad-fill-rate</c>).</summary>
    public double FillRate { get; init; } = 0.9;

    /// <summary>Delay of initialisation and load callbacks, 0..30 s (<c>latencySeconds</c>, <c>--ad-latency</c>).</summary>
    public double LatencySeconds { get; init; } = 0.5;

    /// <summary>Running time of an interstitial or rewarded ad, 0..300 s (<c>adLengthSeconds</c>, <c>--ad-length</c>); the
    /// default is what a desktop player sits through without leaving.</summary>
    public double AdLengthSeconds { get; init; } = 5;

    /// <summary>Time before an interstitial can be closed, 0..300 s (<c>skipAfterSeconds</c>, <c>--ad-skip-after</c>).</summary>
    public double SkipAfterSeconds { get; init; } = 2.5;

    /// <summary>No network: every load fails with a network error (<c>offline</c>, <c>--ad-offline</c>).</summary>
    public bool Offline { get; init; }

    /// <summary>The adapter-status map reported by initialisation: class name and whether it is ready (<c>mediationAdapters</c>).</summary>
    public IReadOnlyList<MediationAdapterSetting> MediationAdapters { get; init; } = DefaultAdapters;

    public static readonly IReadOnlyList<MediationAdapterSetting> DefaultAdapters =
    [
        new("com.google.android.gms.ads.MobileAds", true),
        new("com.google.ads.mediation.applovin.AppLovinMediationAdapter", true),
        new("com.google.ads.mediation.ironsource.IronSourceMediationAdapter", true),
        new("com.google.ads.mediation.unity.UnityMediationAdapter", true),
    ];

    public void Validate(List<string> errors)
    {
        SettingChecks.Range(errors, "services.ads.fillRate", "--ad-fill-rate", FillRate, 0, 1);
        SettingChecks.Range(errors, "services.ads.latencySeconds", "--ad-latency", LatencySeconds, 0, 30);
        SettingChecks.Range(errors, "services.ads.adLengthSeconds", "--ad-length", AdLengthSeconds, 0, 300);
        SettingChecks.Range(errors, "services.ads.skipAfterSeconds", "--ad-skip-after", SkipAfterSeconds, 0, 300);
        for (int i = 0; i < MediationAdapters.Count; i++)
            if (string.IsNullOrWhiteSpace(MediationAdapters[i].ClassName))
                errors.Add("services.ads.mediationAdapters: has an adapter with an empty class name");
    }
}

/// <summary>One entry of the adapter-status map.</summary>
public sealed record MediationAdapterSetting(string ClassName, bool Ready);
