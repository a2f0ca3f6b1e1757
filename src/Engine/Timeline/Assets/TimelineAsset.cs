namespace Engine;

public enum TimelineDurationMode
{
    /// <summary>The timeline lasts until its last clip or marker ends.</summary>
    BasedOnClips,

    /// <summary>The timeline lasts <see cref="TimelineAsset.fixedDuration"/> seconds.</summary>
    FixedLength,
}

/// <summary>
/// A timeline: tracks of clips and markers that a <see cref="PlayableDirector"/> plays. The asset is shared data; each
/// director keeps its own bindings, references and playback state, so several directors can play one asset.
/// </summary>
public sealed class TimelineAsset
{
    private readonly List<TrackAsset> _tracks = new();
    private readonly List<PlayableBinding> _outputs = new();
    private TimelineDurationMode _durationMode;
    private double _fixedDuration;
    private double _duration;
    private bool _durationDirty = true;
    private bool _outputsDirty = true;

    public TimelineAsset() : this("Timeline") { }

    public TimelineAsset(string name) => this.name = name;

    public string name { get; set; }

    public TimelineDurationMode durationMode
    {
        get => _durationMode;
        set { _durationMode = value; MarkChanged(); }
    }

    public double fixedDuration
    {
        get => _fixedDuration;
        set
        {
            if (!double.IsFinite(value) || value < 0)
                throw new ArgumentOutOfRangeException(nameof(fixedDuration), value, $"Timeline '{name}': fixedDuration must be zero or more seconds, got {value}");
            _fixedDuration = value;
            MarkChanged();
        }
    }

    /// <summary>Length in seconds: the fixed length, or the end of the last clip or marker.</summary>
    public double duration
    {
        get
        {
            if (_durationDirty)
            {
                _durationDirty = false;
                if (_durationMode == TimelineDurationMode.FixedLength) _duration = _fixedDuration;
                else
                {
                    _duration = 0;
                    for (int i = 0; i < _tracks.Count; i++) _duration = Math.Max(_duration, _tracks[i].end);
                }
            }
            return _duration;
        }
    }

    public IReadOnlyList<TrackAsset> tracks => _tracks;

    public int outputTrackCount => _tracks.Count;

    public TrackAsset GetOutputTrack(int index) => _tracks[index];

    public IEnumerable<TrackAsset> GetOutputTracks() => _tracks;

    public IEnumerable<TrackAsset> GetRootTracks() => _tracks;

    /// <summary>The outputs in track order: each track with the name that keyed bindings look up.</summary>
    public IReadOnlyList<PlayableBinding> outputs
    {
        get
        {
            if (_outputsDirty)
            {
                _outputsDirty = false;
                _outputs.Clear();
                for (int i = 0; i < _tracks.Count; i++) _outputs.Add(new PlayableBinding(_tracks[i]));
            }
            return _outputs;
        }
    }

    /// <summary>Changes with every edit of tracks, clips or markers; directors rebuild their state when it moves.</summary>
    internal int Version { get; private set; }

    public T CreateTrack<T>(string name) where T : TrackAsset, new()
    {
        var track = new T();
        AddTrack(track);
        track.name = name;
        return track;
    }

    public void AddTrack(TrackAsset track)
    {
        ArgumentNullException.ThrowIfNull(track);
        if (track.timelineAsset is not null)
            throw new InvalidOperationException($"{track} already belongs to timeline '{track.timelineAsset.name}'");
        track.timelineAsset = this;
        _tracks.Add(track);
        MarkChanged();
    }

    public bool DeleteTrack(TrackAsset track)
    {
        if (!_tracks.Remove(track)) return false;
        track.timelineAsset = null;
        MarkChanged();
        return true;
    }

    /// <summary>The first track with this name, or null.</summary>
    public TrackAsset? FindTrack(string trackName)
    {
        for (int i = 0; i < _tracks.Count; i++)
            if (string.Equals(_tracks[i].name, trackName, StringComparison.Ordinal)) return _tracks[i];
        return null;
    }

    public T? FindTrack<T>(string trackName) where T : TrackAsset
    {
        for (int i = 0; i < _tracks.Count; i++)
            if (_tracks[i] is T t && string.Equals(t.name, trackName, StringComparison.Ordinal)) return t;
        return null;
    }

    /// <summary>Lists content problems (missing assets, unnamed signals, empty control references), each naming where.</summary>
    public List<string> Validate()
    {
        var problems = new List<string>();
        for (int i = 0; i < _tracks.Count; i++)
            _tracks[i].Validate(problems, $"timeline '{name}', track {i} '{_tracks[i].name}'");
        return problems;
    }

    public override string ToString() => $"timeline '{name}'";

    internal void MarkChanged()
    {
        Version++;
        _durationDirty = true;
        _outputsDirty = true;
    }
}
