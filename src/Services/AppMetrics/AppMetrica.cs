namespace Services.AppMetrics;

/// <summary>
/// The app-metrics reporter: named events with a parameter map, buffered until the buffer is sent. Safe to call from
/// any thread. Parameter values may be text, numbers, booleans, nested maps or lists.
/// </summary>
public static class AppMetrica
{
    private static AppMetricsReporter Reporter => ServicesContext.Current.AppMetrics;

    public static void ReportEvent(string message) => Reporter.Report(message, null);

    /// <summary>Buffers the event with a copy of <paramref name="parameters"/>.</summary>
    public static void ReportEvent(string message, IDictionary<string, object>? parameters) => Reporter.Report(message, parameters);

    /// <summary>Writes every buffered event to the analytics log now.</summary>
    public static void SendEventsBuffer() => Reporter.SendBuffer();
}
