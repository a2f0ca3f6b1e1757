/*
 * Filters analytics events and records those that pass. LogEvent tests the dependency status, then
 * the collection switch, then the names and sizes, and the first failure drops the event. The
 * background dependency check may write the status while other threads log, so both switches are
 * volatile. Continuations posted to MainThread wait there until Tick drains it.
 */
using Engine;
using Services.EventLog;
using Services.Threading;

namespace Services.AppAnalytics;

/// <summary>The app-analytics service of one runtime: dependency state, collection switch and event recording.</summary>
internal sealed class AppAnalyticsService(ServicesContext context)
{
    private const int MaxNameLength = 40;
    private const int MaxParameters = 25;
    private const int MaxStringValueLength = 100;

    private volatile bool _collectionEnabled = true;
    /// <summary>
    /// Stays -1 until a dependency check has run. LogEvent refuses only values above Available (0),
    /// so events sent before the check still go through.
    /// </summary>
    private volatile int _status = -1;
    private int _warnedUnavailable;

    public FirebaseApp App { get; } = new();

    public MainLoopQueue MainThread { get; } = new("Firebase continuation");

    public DependencyStatus ConfiguredStatus => context.Settings.AppAnalytics.DependencyStatus;

    public void SetDependencyStatus(DependencyStatus status) => _status = (int)status;

    public void SetCollectionEnabled(bool enabled)
    {
        _collectionEnabled = enabled;
        Debug.Log($"Firebase: analytics collection {(enabled ? "on" : "off")}");
    }

    public void Tick() => MainThread.Drain();

    public void LogEvent(string name, Parameter[] parameters)
    {
        // Read once, so the test and the warning text agree even if another thread changes the
        // status in between.
        int status = _status;
        if (status > (int)DependencyStatus.Available)
        {
            // Exchange returns the old value, so one caller alone sees 0 and warns, even when
            // several threads drop events together.
            if (Interlocked.Exchange(ref _warnedUnavailable, 1) == 0)
                Debug.LogWarning($"Firebase: analytics is unavailable ({(DependencyStatus)status}); events are dropped");
            return;
        }
        if (!_collectionEnabled) return;
        var invalid = Check(name, parameters);
        if (invalid is not null)
        {
            Debug.LogWarning($"Firebase: event \"{name}\" dropped: {invalid}");
            return;
        }
        var values = new KeyValuePair<string, object?>[parameters.Length];
        for (int i = 0; i < parameters.Length; i++) values[i] = new(parameters[i].Name, parameters[i].Value);
        context.Record(AnalyticsServiceNames.AppAnalytics, "event", name, values);
    }

    /// <summary>
    /// Returns the reason for the first broken rule, or null when the event may be recorded. 25
    /// parameters pass and 26 fail; the length limit applies to string values, not to numbers.
    /// </summary>
    private static string? Check(string name, Parameter[] parameters)
    {
        var invalid = CheckName("the event name", name);
        if (invalid is not null) return invalid;
        if (parameters.Length > MaxParameters) return $"more than {MaxParameters} parameters";
        foreach (var parameter in parameters)
        {
            invalid = CheckName("parameter name", parameter.Name);
            if (invalid is not null) return invalid;
            if (parameter.Value is string { Length: > MaxStringValueLength })
                return $"parameter \"{parameter.Name}\" is longer than {MaxStringValueLength} characters";
        }
        return null;
    }

    /// <summary>
    /// The empty test must come before name[0] is read. For example "level_1" passes, "1level"
    /// fails on its first character and "level-1" fails on '-'.
    /// </summary>
    private static string? CheckName(string what, string? name)
    {
        if (string.IsNullOrEmpty(name)) return $"{what} is empty";
        if (name.Length > MaxNameLength) return $"{what} \"{name}\" is longer than {MaxNameLength} characters";
        if (!char.IsAsciiLetter(name[0])) return $"{what} \"{name}\" does not start with a letter";
        foreach (char c in name)
            if (!char.IsAsciiLetterOrDigit(c) && c != '_') return $"{what} \"{name}\" has the character '{c}'";
        return null;
    }
}
