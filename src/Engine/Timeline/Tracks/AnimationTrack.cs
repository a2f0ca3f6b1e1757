namespace Engine;

/// <summary>An animation clip placed on a timeline.</summary>
public sealed class AnimationPlayableAsset(AnimationClip? clip) : PlayableAsset
{
    public AnimationClip? clip { get; set; } = clip;

    public override ClipCaps clipCaps => ClipCaps.Looping | ClipCaps.ClipIn | ClipCaps.SpeedMultiplier;

    public override double duration => clip?.length ?? 0;
}

/// <summary>
/// Poses its bound object (a scene object, any of its components, or its animator) with animation clips, in local
/// space. Where clips overlap the later one wins; when playback leaves a clip the clip's boundary pose is written
/// once, so a frame that jumps past the end still leaves the final pose.
/// </summary>
public sealed class AnimationTrack : TrackAsset
{
    public override Type? outputType => typeof(Animator);

    /// <summary>Adds <paramref name="clip"/> at <paramref name="start"/>; a duration of 0 takes the clip's length.</summary>
    public TimelineClip AddClip(AnimationClip clip, double start, double duration = 0, string? displayName = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return AddClipOfAsset(new AnimationPlayableAsset(clip), start, duration, displayName ?? clip.name);
    }

    internal override void Validate(List<string> problems, string where)
    {
        foreach (var clip in clips)
            if (clip.asset is not AnimationPlayableAsset { clip: not null })
                problems.Add($"{where}: {clip} has no animation clip");
    }

    internal override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new AnimationTrackRuntime(director, this, index);
}
