namespace Engine;

/// <summary>A sound placed on a timeline.</summary>
public sealed class AudioPlayableAsset(object? clip) : PlayableAsset
{
    /// <summary>The audio clip to play; null plays the bound output's own clip.</summary>
    public object? clip { get; set; } = clip;

    public float volume { get; set; } = 1f;

    public bool loop { get; set; }

    /// <summary>The sound's length in seconds, when known, used when a clip is added without a duration.</summary>
    public double clipLength { get; set; }

    public override ClipCaps clipCaps => ClipCaps.Looping | ClipCaps.ClipIn;

    public override double duration => clipLength;
}

/// <summary>
/// Sounds its clips through the bound <see cref="ITimelineAudioOutput"/> (or the one on a bound object) while the
/// director plays through them: started at the right offset when playback enters or jumps into a clip, stopped when
/// it leaves the clip, pauses or stops.
/// </summary>
public sealed class AudioTrack : TrackAsset
{
    public override Type? outputType => typeof(ITimelineAudioOutput);

    public TimelineClip AddClip(object? clip, double start, double duration, string? displayName = null, float volume = 1f, bool loop = false) =>
        AddClip(new AudioPlayableAsset(clip) { volume = volume, loop = loop }, start, duration, displayName);

    public TimelineClip AddClip(AudioPlayableAsset asset, double start, double duration, string? displayName = null)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return AddClipOfAsset(asset, start, duration, displayName ?? asset.clip?.ToString() ?? "Audio");
    }

    internal override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new AudioTrackRuntime(director, this, index);
}
