using Engine;

namespace Services.AppAnalytics;

/// <summary>The app-analytics service's application object and its platform dependency check.</summary>
public sealed class FirebaseApp
{
    internal FirebaseApp() { }

    public string Name => "[DEFAULT]";

    public static FirebaseApp DefaultInstance => ServicesContext.Current.AppAnalytics.App;

    /// <summary>
    /// Checks (and would fix) the platform dependencies on a background task. The result is the setting
    /// <see cref="AppAnalyticsSettings.DependencyStatus"/>; continue on the main thread with
    /// <see cref="TaskExtension.ContinueWithOnMainThread{T}"/>.
    /// </summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var service = ServicesContext.Current.AppAnalytics;
        var status = service.ConfiguredStatus;
        return Task.Run(() =>
        {
            service.SetDependencyStatus(status);
            Debug.Log($"Firebase: dependency check finished: {status}");
            return status;
        });
    }
}
