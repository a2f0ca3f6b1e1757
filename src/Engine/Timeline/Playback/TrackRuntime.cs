namespace Engine;

/// <summary>What one evaluation of a director tells its tracks.</summary>
/// <param name="time">The timeline time being evaluated.</param>
/// <param name="previousTime">The time of the previous evaluation.</param>
/// <param name="continuous">True when time moved on by playback; false after a jump, a wrap or a fresh start.</param>
/// <param name="playing">True when the director is playing (false for an explicit Evaluate while paused).</param>
/// <param name="timelineDuration">The timeline's duration.</param>
internal readonly record struct TrackFrame(double time, double previousTime, bool continuous, bool playing, double timelineDuration);

/// <summary>The state one director keeps for one track while it plays it.</summary>
internal abstract class TrackRuntime(PlayableDirector director, TrackAsset track, int index)
{
    public PlayableDirector Director { get; } = director;

    public TrackAsset Track { get; } = track;

    /// <summary>The track's position in the timeline, which is also its slot in the director's binding table.</summary>
    public int Index { get; } = index;

    protected object? Bound => Director.BindingAt(Index);

    public abstract void Evaluate(in TrackFrame frame);

    /// <summary>Looks up ahead what the first evaluation would find (bound objects' parts, methods), so playing allocates nothing.</summary>
    public virtual void Prepare() { }

    /// <summary>The director paused: stop what must not go on (sound, nested directors).</summary>
    public virtual void OnPause() { }

    /// <summary>The director stopped: apply post-playback states and release everything.</summary>
    public virtual void OnStop() { }

    /// <summary>The director threw this state away to rebuild it (the timeline was edited): release without post-playback.</summary>
    public virtual void Discard() => OnPause();
}
