/*
 * Counts full garbage collections and adds up sampled large-object allocations in the running
 * process, for a bench to print. The runtime's event source is switched on as soon as it is
 * announced, but events are dropped until Start is called, so a caller can warm up first. From
 * then on OnEventWritten sorts events into two dictionaries, which Report turns into one line. One
 * lock guards the flag and both dictionaries, because events can arrive on a different thread from
 * the one that calls Start or Report.
 */
using System.Diagnostics.Tracing;

namespace Bench;

/// <summary>
/// Listens to the runtime's own garbage-collection events in this process: each collection's generation and the
/// runtime's reason for it, and the types of large objects (85,000 bytes and over) as the runtime samples them, so a
/// bench can say why full collections happened.
/// </summary>
public sealed class GcWatch : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    /// <summary>
    /// Field initializers run before the base constructor, which can already announce existing
    /// sources, so the lock and dictionaries exist before any callback.
    /// </summary>
    private readonly object _gate = new();
    private readonly Dictionary<string, int> _collections = new();
    private readonly Dictionary<string, long> _largeObjects = new();
    private bool _counting;

    public void Start()
    {
        lock (_gate) _counting = true;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.Payload is null) return;
        lock (_gate)
        {
            if (!_counting) return;
            if (e.EventName == "GCStart_V2" || e.EventName == "GCStart_V1")
            {
                var depth = Convert.ToInt32(Value(e, "Depth"));
                // Generations 0 and 1 are left out. A payload without "Depth" yields null, which
                // converts to 0, and is left out too.
                if (depth < 2) return;
                var key = $"gen {depth}, reason {ReasonName(Convert.ToInt32(Value(e, "Reason")))}, type {Convert.ToInt32(Value(e, "Type"))}";
                _collections[key] = _collections.GetValueOrDefault(key) + 1;
            }
            else if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true && Convert.ToInt32(Value(e, "AllocationKind")) == 1)
            {
                var type = Value(e, "TypeName")?.ToString() ?? "?";
                // Adds bytes, not a count of events, and takes the older field name when the
                // 64-bit one is absent.
                _largeObjects[type] = _largeObjects.GetValueOrDefault(type) + Convert.ToInt64(Value(e, "AllocationAmount64") ?? Value(e, "AllocationAmount"));
            }
        }
    }

    private static object? Value(EventWrittenEventArgs e, string name)
    {
        int i = e.PayloadNames?.IndexOf(name) ?? -1;
        return i >= 0 ? e.Payload![i] : null;
    }

    private static string ReasonName(int reason) => reason switch
    {
        0 => "small-object allocation", 1 => "induced", 2 => "low memory", 3 => "empty", 4 => "large-object allocation",
        5 => "out of small-object space", 6 => "out of large-object space", 7 => "induced, not forced", 8 => "stress",
        9 => "induced low memory", 10 => "induced compacting", 11 => "low memory host", 12 => "pm full gc", 13 => "low memory host blocking",
        14 => "bgc tuning soh", 15 => "bgc tuning loh", 16 => "bgc stepping", _ => reason.ToString(),
    };

    /// <summary>One line: the full collections by reason, and the large-object types sampled.</summary>
    public string Report()
    {
        lock (_gate)
        {
            var full = _collections.Count == 0 ? "none" : string.Join("; ", _collections.Select(kv => $"{kv.Value}x {kv.Key}"));
            // Integer division drops the remainder: 1,500,000 bytes prints as 1464 KB.
            var large = _largeObjects.Count == 0 ? "none sampled" : string.Join("; ", _largeObjects.OrderByDescending(kv => kv.Value).Take(5).Select(kv => $"{kv.Key} ~{kv.Value / 1024} KB"));
            return $"full collections: {full}; large objects: {large}";
        }
    }
}
