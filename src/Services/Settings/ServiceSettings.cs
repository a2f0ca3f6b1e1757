using Services.Ads;
using Services.AppAnalytics;
using Services.AppMetrics;
using Services.Attribution;
using Services.GameAnalyticsSdk;
using Services.Platform;

namespace Services.Settings;

/// <summary>Every knob of the SDK stand-ins, one record per SDK. Defaults are the values of a normal desktop run.</summary>
public sealed record ServiceSettings
{
    public AdNetworkSettings Ads { get; init; } = new();
    public GameAnalyticsSettings GameAnalytics { get; init; } = new();
    public AppAnalyticsSettings AppAnalytics { get; init; } = new();
    public AppMetricsSettings AppMetrics { get; init; } = new();
    public AttributionSettings Attribution { get; init; } = new();
    public PermissionSettings Permissions { get; init; } = new();

    /// <summary>Where the services keep their files; null means the runtime's data directory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Every value outside its allowed range, as messages naming the setting and the range.</summary>
    public IReadOnlyList<string> Validate()
    {
        var errors = new List<string>();
        Ads.Validate(errors);
        GameAnalytics.Validate(errors);
        AppMetrics.Validate(errors);
        Permissions.Validate(errors);
        return errors;
    }
}
