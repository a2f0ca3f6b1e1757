namespace Engine;

/// <summary>What an activation track leaves its object as when the director stops.</summary>
public enum ActivationPostPlayback
{
    Active,
    Inactive,

    /// <summary>Back to the active state the object had when the director started.</summary>
    Revert,
    LeaveAsIs,
}

/// <summary>The (empty) payload of an activation clip: the clip's span is the whole message.</summary>
public sealed class ActivationPlayableAsset : PlayableAsset
{
}

/// <summary>Keeps its bound object active during its clips and inactive outside them while the director plays.</summary>
public sealed class ActivationTrack : TrackAsset
{
    public ActivationPostPlayback postPlaybackState { get; set; } = ActivationPostPlayback.LeaveAsIs;

    public TimelineClip AddClip(double start, double duration, string displayName = "Active") =>
        AddClipOfAsset(new ActivationPlayableAsset(), start, duration, displayName);

    internal override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new ActivationTrackRuntime(director, this, index);
}
