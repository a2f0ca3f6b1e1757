/*
 * Turns attribution on once per runtime and records an init event for it. A blank key returns
 * before the flag is touched, so a later call with a key still works.
 */
using Engine;
using Services.EventLog;

namespace Services.Attribution;

/// <summary>The attribution tracker of one runtime.</summary>
internal sealed class AttributionTracker(ServicesContext context)
{
    private int _initialised;

    public bool IsInitialised => Volatile.Read(ref _initialised) == 1;

    public void Initialise(string? appKey)
    {
        if (string.IsNullOrWhiteSpace(appKey))
        {
            Debug.Log("MyTracker: no application key is set; the tracker stays off");
            return;
        }
        // Sets and tests in one step, so only one of two simultaneous calls records the event.
        if (Interlocked.Exchange(ref _initialised, 1) == 1)
        {
            Debug.LogWarning("MyTracker: already initialised; Initialise() ignored");
            return;
        }
        Debug.Log("MyTracker: initialised");
        context.Record(AnalyticsServiceNames.Attribution, "init", "initialise");
    }
}
