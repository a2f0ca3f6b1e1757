namespace Engine;

/// <summary>
/// A track of a timeline: an ordered row of clips that drive one bound object. Clips are kept sorted by start time,
/// and their blend durations follow from their overlaps. Tracks are shared data: a director builds its own runtime
/// state for each track it plays. Derive game tracks from <see cref="CustomTrack"/>.
/// </summary>
public abstract class TrackAsset
{
    private readonly List<TimelineClip> _clips = new();
    private string _name = "";
    private bool _clipsDirty;

    public string name
    {
        get => _name;
        set { _name = value ?? ""; MarkChanged(); }
    }

    /// <summary>A muted track is neither evaluated nor fires its markers.</summary>
    public bool muted { get; set; }

    public TimelineAsset? timelineAsset { get; internal set; }

    public IReadOnlyList<TimelineClip> clips
    {
        get
        {
            if (_clipsDirty) SortClips();
            return _clips;
        }
    }

    public IEnumerable<TimelineClip> GetClips() => clips;

    public bool hasClips => _clips.Count > 0;

    /// <summary>The kind of object this track drives, or null when it takes none.</summary>
    public virtual Type? outputType => typeof(GameObject);

    /// <summary>Where the track's content ends: its last clip end (and, for marker tracks, its last marker).</summary>
    public virtual double end
    {
        get
        {
            double last = 0;
            for (int i = 0; i < _clips.Count; i++) last = Math.Max(last, _clips[i].end);
            return last;
        }
    }

    public bool DeleteClip(TimelineClip clip)
    {
        if (!_clips.Remove(clip)) return false;
        MarkChanged();
        return true;
    }

    public override string ToString() => $"{GetType().Name} '{_name}'";

    /// <summary>Adds a clip; a <paramref name="duration"/> of 0 takes the asset's own length (or one second).</summary>
    protected TimelineClip AddClipOfAsset(PlayableAsset? asset, double start, double duration, string displayName)
    {
        if (duration == 0) duration = asset is { duration: > 0 } ? asset.duration : 1;
        var clip = new TimelineClip(this, asset, start, duration, displayName);
        _clips.Add(clip);
        MarkChanged();
        return clip;
    }

    /// <summary>Adds the track's own problems (missing assets, empty names) to <paramref name="problems"/>.</summary>
    internal virtual void Validate(List<string> problems, string where) { }

    internal abstract TrackRuntime CreateRuntime(PlayableDirector director, int index);

    internal virtual void MarkChanged()
    {
        _clipsDirty = true;
        timelineAsset?.MarkChanged();
    }

    /// <summary>Index of the last clip active at <paramref name="time"/>, or -1.</summary>
    internal int FindActiveClip(double time, double timelineDuration)
    {
        var list = clips;
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].IsActiveAt(time, timelineDuration)) return i;
        return -1;
    }

    private void SortClips()
    {
        _clipsDirty = false;
        // Insertion sort: stable and allocation-free, and clip lists are short and nearly sorted.
        for (int i = 1; i < _clips.Count; i++)
        {
            var clip = _clips[i];
            int j = i - 1;
            while (j >= 0 && _clips[j].start > clip.start)
            {
                _clips[j + 1] = _clips[j];
                j--;
            }
            _clips[j + 1] = clip;
        }
        for (int i = 0; i < _clips.Count; i++)
        {
            _clips[i].blendInDuration = 0;
            _clips[i].blendOutDuration = 0;
        }
        for (int i = 1; i < _clips.Count; i++)
        {
            var previous = _clips[i - 1];
            var current = _clips[i];
            double overlap = Math.Min(previous.end, current.end) - current.start;
            if (overlap <= 0) continue;
            current.blendInDuration = overlap;
            previous.blendOutDuration = overlap;
        }
    }
}
