namespace Services.AppAnalytics;

/// <summary>The app-analytics stand-in's knobs (<c>services.appAnalytics</c>).</summary>
public sealed record AppAnalyticsSettings
{
    /// <summary>What the dependency check reports (<c>dependencyStatus</c>, <c>--analytics-dependencies</c>).</summary>
    public DependencyStatus DependencyStatus { get; init; } = DependencyStatus.Available;
}
