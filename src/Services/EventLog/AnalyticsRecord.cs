namespace Services.EventLog;

/// <summary>One analytics event as it was appended to the log; <see cref="Time"/> is the runtime's unscaled time.</summary>
public sealed record AnalyticsRecord(
    double Time,
    string Service,
    string Kind,
    string Name,
    IReadOnlyList<KeyValuePair<string, object?>> Parameters)
{
    /// <summary>The value of the named parameter, or null when the event has none of that name.</summary>
    public object? Parameter(string key)
    {
        for (int i = 0; i < Parameters.Count; i++)
            if (Parameters[i].Key == key) return Parameters[i].Value;
        return null;
    }
}

/// <summary>The <c>service</c> field of the log's lines, one per stand-in.</summary>
public static class AnalyticsServiceNames
{
    public const string GameAnalytics = "game-analytics";
    public const string AppAnalytics = "app-analytics";
    public const string AppMetrics = "app-metrics";
    public const string Attribution = "attribution";
}
