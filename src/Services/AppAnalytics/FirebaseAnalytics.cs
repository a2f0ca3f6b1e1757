namespace Services.AppAnalytics;

/// <summary>
/// App-analytics events with typed parameters. Collection is on unless switched off; after a failed dependency
/// check events are dropped. Names follow the service's rules (a letter, then letters, digits or '_', up to 40).
/// Safe to call from any thread.
/// </summary>
public static class FirebaseAnalytics
{
    private static AppAnalyticsService Service => ServicesContext.Current.AppAnalytics;

    public static void SetAnalyticsCollectionEnabled(bool enabled) => Service.SetCollectionEnabled(enabled);

    public static void LogEvent(string name) => Service.LogEvent(name, []);

    public static void LogEvent(string name, string parameterName, string parameterValue) =>
        Service.LogEvent(name, [new Parameter(parameterName, parameterValue)]);

    public static void LogEvent(string name, string parameterName, long parameterValue) =>
        Service.LogEvent(name, [new Parameter(parameterName, parameterValue)]);

    public static void LogEvent(string name, string parameterName, double parameterValue) =>
        Service.LogEvent(name, [new Parameter(parameterName, parameterValue)]);

    public static void LogEvent(string name, params Parameter[] parameters) => Service.LogEvent(name, parameters);
}
