namespace Engine;

/// <summary>A marker due in the current evaluation: its time, its track's index and its index on the track.</summary>
internal readonly record struct DueMarker(double Time, int Track, int Marker);

internal sealed class SignalTrackRuntime(PlayableDirector director, SignalTrack track, int index)
    : TrackRuntime(director, track, index)
{
    public SignalTrack Signals { get; } = track;

    public override void Evaluate(in TrackFrame frame) { }

    /// <summary>Finds the methods the markers call on the receiver's components, as sending them would.</summary>
    public override void Prepare()
    {
        if (Receiver is not { } receiver) return;
        var markers = Signals.markers;
        for (int m = 0; m < markers.Count; m++)
        {
            var marker = markers[m];
            if (!string.IsNullOrEmpty(marker.method)) MethodCalls.Prepare(receiver, marker.method, marker.argument.type);
        }
    }

    /// <summary>Adds the markers in (from, to], or [from, to] when <paramref name="includeFrom"/>, to <paramref name="due"/>.</summary>
    public void CollectDue(double from, double to, bool includeFrom, List<DueMarker> due)
    {
        var markers = Signals.markers;
        int lo = 0, hi = markers.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            double t = markers[mid].time;
            if (includeFrom ? t < from : t <= from) lo = mid + 1;
            else hi = mid;
        }
        for (int i = lo; i < markers.Count && markers[i].time <= to; i++) due.Add(new DueMarker(markers[i].time, Index, i));
    }

    /// <summary>The object the markers call: the bound one, or the director's own object.</summary>
    public GameObject? Receiver => Bound is null ? Director.gameObject : BindingResolver.ResolveGameObject(Bound);
}
