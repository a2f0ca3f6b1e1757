using Engine;
using Services.EventLog;

namespace Services.AppMetrics;

/// <summary>
/// The app-metrics reporter of one runtime. Reported events wait in a buffer and reach the analytics log when the
/// buffer is sent: by <see cref="AppMetrica.SendEventsBuffer"/>, on their own once
/// <see cref="AppMetricsSettings.MaxBufferedEvents"/> are waiting, and when the runtime shuts down. Each keeps the
/// time it was reported.
/// </summary>
internal sealed class AppMetricsReporter(ServicesContext context)
{
    private readonly object _gate = new();
    private readonly List<AnalyticsRecord> _buffer = new();

    public void Report(string message, IDictionary<string, object>? parameters)
    {
        if (string.IsNullOrEmpty(message))
        {
            Debug.LogWarning("AppMetrica: event with an empty name dropped");
            return;
        }
        var values = new List<KeyValuePair<string, object?>>(parameters?.Count ?? 0);
        if (parameters is not null)
            foreach (var pair in parameters) values.Add(new(pair.Key, pair.Value));
        bool full;
        lock (_gate)
        {
            _buffer.Add(new AnalyticsRecord(context.Now, AnalyticsServiceNames.AppMetrics, "event", message, values));
            full = _buffer.Count >= context.Settings.AppMetrics.MaxBufferedEvents;
        }
        if (full) SendBuffer();
    }

    public void SendBuffer()
    {
        lock (_gate)
        {
            for (int i = 0; i < _buffer.Count; i++)
            {
                var record = _buffer[i];
                context.EventLog.Append(record.Time, record.Service, record.Kind, record.Name, record.Parameters);
            }
            _buffer.Clear();
        }
    }
}
