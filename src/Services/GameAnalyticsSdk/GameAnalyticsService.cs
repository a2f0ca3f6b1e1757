/*
 * Forwards analytics events to the services context and hands out key-value configuration read
 * from a local file. Initialize has to come first: until then Send drops events and no
 * configuration is scheduled. Initialize stores a path and a due time, and Tick compares that time
 * with the clock it is given. Once due, Tick reads the file, swaps the dictionary, sets the ready
 * flag and calls the listeners, in that order. The lock guards the dictionary and the listener
 * list; the two volatile flags are read without it.
 */
using System.Text.Json;
using Engine;
using Services.EventLog;

namespace Services.GameAnalyticsSdk;

/// <summary>
/// The game-analytics service of one runtime: the initialised flag, event recording and remote configuration. The
/// remote values are fetched at initialisation and arrive <see cref="GameAnalyticsSettings.RemoteConfigDelaySeconds"/>
/// later on the runtime's unscaled clock, or never when there is no file or it is malformed; the update event is
/// raised on the main thread from the frame hook.
/// </summary>
internal sealed class GameAnalyticsService(ServicesContext context)
{
    private readonly object _gate = new();
    private Dictionary<string, string> _configs = new(StringComparer.Ordinal);
    private volatile bool _initialized;
    private volatile bool _configsReady;
    /// <summary>
    /// NaN means that no configuration is pending. Any other value implies that the path below is
    /// set, which Tick relies on.
    /// </summary>
    private double _configsDueAt = double.NaN;
    private string? _configsPath;
    private Action? _configsUpdated;

    public bool Initialized => _initialized;

    public bool ConfigsReady => _configsReady;

    public void Initialize()
    {
        if (_initialized)
        {
            Debug.LogWarning("GameAnalytics: already initialised; Initialize() ignored");
            return;
        }
        _initialized = true;
        var settings = context.Settings.GameAnalytics;
        if (settings.GameKey.Length == 0 || settings.SecretKey.Length == 0)
            Debug.Log("GameAnalytics: the game key or secret key is not set; events are recorded locally only");
        Debug.Log("GameAnalytics: initialised");
        Record("init", "initialize", new KeyValuePair<string, object?>("build", Application.version));
        ScheduleRemoteConfigs(settings);
    }

    private void ScheduleRemoteConfigs(GameAnalyticsSettings settings)
    {
        string directory = context.DataDirectory;
        string? path = settings.RemoteConfigFile
            ?? (directory.Length == 0 ? null : Path.Combine(directory, RemoteConfigFile.DefaultFileName));
        // Existence is tested only here, so a file created after initialisation is not picked up.
        if (path is null || !File.Exists(path))
        {
            string where = path is null ? "(no data directory)" : path;
            // A missing default file is an ordinary case and only logged; a missing file that the
            // settings name is worth a warning.
            if (settings.RemoteConfigFile is null) Debug.Log($"GameAnalytics: no remote configuration file {where}; remote configuration will not arrive");
            else Debug.LogWarning($"GameAnalytics: remote configuration file {where} does not exist; remote configuration will not arrive");
            return;
        }
        _configsPath = path;
        // With the clock at 10 s and a delay of 3 s, the values arrive at the first Tick whose
        // time reaches 13 s.
        _configsDueAt = context.Now + settings.RemoteConfigDelaySeconds;
    }

    public void AddConfigsUpdated(Action? handler)
    {
        lock (_gate) _configsUpdated += handler;
    }

    public void RemoveConfigsUpdated(Action? handler)
    {
        lock (_gate) _configsUpdated -= handler;
    }

    public string? GetConfig(string key)
    {
        // Before arrival the result is null, the same as for an unknown key.
        if (!_configsReady) return null;
        lock (_gate) return _configs.GetValueOrDefault(key);
    }

    public string ConfigsAsJson()
    {
        lock (_gate) return JsonSerializer.Serialize(_configs);
    }

    public void Tick(double now)
    {
        // The tolerance lets a clock that rounding left just short count as due, such as
        // 12.9999999999 against 13.
        if (double.IsNaN(_configsDueAt) || now + 1e-9 < _configsDueAt) return;
        // Cleared before the read, so a malformed file is tried once and not again on each frame.
        _configsDueAt = double.NaN;
        var values = RemoteConfigFile.Read(_configsPath!);
        if (values is null) return;
        // The new dictionary has to be in place before the flag is set: GetConfig tests the flag
        // first, so a reader that sees true finds the new values.
        lock (_gate) _configs = values;
        _configsReady = true;
        Debug.Log($"GameAnalytics: remote configuration arrived ({values.Count} values)");
        RaiseConfigsUpdated();
    }

    private void RaiseConfigsUpdated()
    {
        Action? handlers;
        // Delegates are immutable, so this copy is a stable snapshot. Listeners run outside the
        // lock, and a handler added or removed meanwhile counts from the next raise.
        lock (_gate) handlers = _configsUpdated;
        if (handlers is null) return;
        // Invoking the combined delegate would stop at the first exception; calling the handlers
        // singly lets the rest still run.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                Debug.LogError($"GameAnalytics: a remote-configuration listener threw: {e}");
            }
        }
    }

    /// <summary>Records an event of the given kind, or drops it with a warning when it cannot be sent.</summary>
    public void Send(string kind, string name, string? invalidReason, params KeyValuePair<string, object?>[] parameters)
    {
        if (!_initialized)
        {
            Debug.LogWarning($"GameAnalytics: {kind} event \"{name}\" dropped: the SDK is not initialised");
            return;
        }
        if (invalidReason is not null)
        {
            Debug.LogWarning($"GameAnalytics: {kind} event \"{name}\" dropped: {invalidReason}");
            return;
        }
        Record(kind, name, parameters);
    }

    private void Record(string kind, string name, params KeyValuePair<string, object?>[] parameters) =>
        context.Record(AnalyticsServiceNames.GameAnalytics, kind, name, parameters);
}
