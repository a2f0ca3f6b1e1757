using System.Globalization;
using Services.EventLog;

namespace App.Automation;

/// <summary>Script command about the analytics events this run has sent (the events of analytics.jsonl).</summary>
public sealed partial class ScriptRunner
{
    /// <summary>Some event named <paramref name="name"/> was sent in this run; with <c>KEY=VALUE</c>, one whose
    /// parameter KEY reads VALUE in invariant text.</summary>
    private static void ExpectEvent(int line, string name, string? parameter)
    {
        string? key = null, value = null;
        if (parameter is not null)
        {
            int eq = parameter.IndexOf('=');
            key = parameter[..eq];
            value = parameter[(eq + 1)..];
        }
        var seen = new List<string>();
        foreach (var record in AnalyticsEventLog.Current.Snapshot())
        {
            if (record.Name != name) continue;
            if (key is null) return;
            var actual = Invariant(record.Parameter(key));
            if (actual == value) return;
            seen.Add(actual);
        }
        if (seen.Count == 0) throw new ExpectationFailed(line, $"no analytics event '{name}' was sent");
        throw new ExpectationFailed(line, $"analytics event '{name}' was sent with {key} {string.Join(", ", seen)}, not {value}");
    }

    private static string Invariant(object? value) => value switch
    {
        null => "none",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
