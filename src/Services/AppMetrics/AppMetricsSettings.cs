using Services.Settings;

namespace Services.AppMetrics;

/// <summary>The app-metrics reporter's knobs (<c>services.appMetrics</c>).</summary>
public sealed record AppMetricsSettings
{
    /// <summary>Events held before the buffer is sent on its own, 1..1000 (<c>maxBufferedEvents</c>).</summary>
    public int MaxBufferedEvents { get; init; } = 20;

    public void Validate(List<string> errors) =>
        SettingChecks.Range(errors, "services.appMetrics.maxBufferedEvents", null, MaxBufferedEvents, 1, 1000);
}
