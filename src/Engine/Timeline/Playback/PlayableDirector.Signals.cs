/*
 * Sends the timeline markers that playback has passed to the objects their signal tracks reach.
 * MoveTo calls FireMarkers after evaluating the tracks; it gathers due markers from the unmuted
 * signal tracks, sorts them and hands them one by one to Send. Send offers a marker to the
 * receiver's enabled SignalReceiver components first, and calls methods by name only if none of
 * them handled it.
 */
namespace Engine;

public sealed partial class PlayableDirector
{
    private readonly List<DueMarker> _due = new(8);
    private bool _firing;

    /// <summary>Fires the markers of every signal track in (from, to] (or [from, to]) in time order, then track order.</summary>
    private void FireMarkers(double from, double to, bool includeFrom, int token)
    {
        var runtimes = _runtimes;
        // A call made while markers are firing gets its own list, because the outer loop is still
        // reading _due.
        var due = _firing ? new List<DueMarker>() : _due;
        due.Clear();
        for (int i = 0; i < runtimes.Length; i++)
            if (runtimes[i] is SignalTrackRuntime { Track.muted: false } signals) signals.CollectDue(from, to, includeFrom, due);
        if (due.Count == 0) return;
        SortByTime(due);

        bool outermost = !_firing;
        _firing = true;
        try
        {
            // Stop, SetTime and a graph rebuild change _token, so a receiver that triggers one of
            // these cancels the markers still waiting.
            for (int i = 0; i < due.Count && _token == token; i++)
                if (runtimes[due[i].Track] is SignalTrackRuntime signals) Send(signals, signals.Signals.markers[due[i].Marker]);
        }
        finally
        {
            if (outermost) _firing = false;
        }
        due.Clear();
    }

    private void Send(SignalTrackRuntime track, SignalEmitter marker)
    {
        var receiver = track.Receiver;
        if (receiver is null)
        {
            Debug.LogWarning($"{marker} of {Describe()}: the bound receiver no longer exists");
            return;
        }
        if (!receiver.activeInHierarchy) return;
        var argument = marker.argument;
        object? value = argument.type != CallArgumentType.Object ? null
            : argument.objectValue ?? (argument.exposedName is { } id ? GetReferenceValue(id, out _) : null);

        bool handled = false;
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not SignalReceiver { isActiveAndEnabled: true } reactions) continue;
            try
            {
                handled |= reactions.Raise(marker.method, argument, value);
            }
            catch (Exception e)
            {
                // A reaction that throws counts as handled, so the signal does not also go out by
                // method name.
                handled = true;
                Debug.LogException(e);
            }
        }
        if (handled) return;
        try
        {
            handled = MethodCalls.Send(receiver, marker.method, argument, value) > 0;
        }
        catch (Exception e)
        {
            handled = true;
            Debug.LogException(e);
        }
        if (!handled) Debug.LogWarning($"{marker} of {Describe()} found no method '{marker.method}' on '{receiver.Path}'");
    }

    /// <summary>
    /// Stable insertion sort: (2s, track 1), (1s, track 1), (2s, track 0) becomes 1s, then 2s on
    /// track 0, then 2s on track 1.
    /// </summary>
    private static void SortByTime(List<DueMarker> due)
    {
        for (int i = 1; i < due.Count; i++)
        {
            var item = due[i];
            int j = i - 1;
            while (j >= 0 && (due[j].Time > item.Time || (due[j].Time == item.Time && due[j].Track > item.Track)))
            {
                due[j + 1] = due[j];
                j--;
            }
            due[j + 1] = item;
        }
    }
}
