namespace Engine;

/// <summary>
/// Markers that call methods on the track's receiver: the bound object (a <see cref="SignalReceiver"/>, a scene
/// object or any of its components), or the director's own object when unbound. A marker fires once each time
/// playback passes it, in time order, several in one frame included; setting the time skips markers silently.
/// On the receiver object, the <see cref="SignalReceiver"/> reactions to the marker's name run; when there are none,
/// the method of that name is called on the object's components (one taking the marker's argument if there is one,
/// otherwise a parameterless one).
/// </summary>
public sealed class SignalTrack : TrackAsset
{
    private readonly List<SignalEmitter> _markers = new();
    private bool _markersDirty;

    public override Type? outputType => typeof(SignalReceiver);

    /// <summary>Markers in time order.</summary>
    public IReadOnlyList<SignalEmitter> markers
    {
        get
        {
            if (_markersDirty) SortMarkers();
            return _markers;
        }
    }

    public IEnumerable<SignalEmitter> GetMarkers() => markers;

    public int markerCount => _markers.Count;

    public override double end
    {
        get
        {
            double last = base.end;
            for (int i = 0; i < _markers.Count; i++) last = Math.Max(last, _markers[i].time);
            return last;
        }
    }

    public SignalEmitter AddMarker(double time, string method, CallArgument argument = default)
    {
        var marker = new SignalEmitter(this, time, method, argument);
        _markers.Add(marker);
        MarkChanged();
        return marker;
    }

    public bool DeleteMarker(SignalEmitter marker)
    {
        if (!_markers.Remove(marker)) return false;
        MarkChanged();
        return true;
    }

    internal override void MarkChanged()
    {
        _markersDirty = true;
        base.MarkChanged();
    }

    internal override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new SignalTrackRuntime(director, this, index);

    private void SortMarkers()
    {
        _markersDirty = false;
        for (int i = 1; i < _markers.Count; i++)
        {
            var marker = _markers[i];
            int j = i - 1;
            while (j >= 0 && _markers[j].time > marker.time)
            {
                _markers[j + 1] = _markers[j];
                j--;
            }
            _markers[j + 1] = marker;
        }
    }
}
