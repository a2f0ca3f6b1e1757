namespace Engine;

/// <summary>
/// Base of game-defined tracks: clips carry a <see cref="CustomPlayableAsset"/>, and a <see cref="TrackMixer"/> with
/// one input per clip (in clip order) combines them every evaluated frame. Clips overlapping on the track blend
/// linearly across the overlap; ease durations ramp their weights elsewhere.
/// </summary>
public abstract class CustomTrack : TrackAsset
{
    public override Type? outputType => null;

    public TimelineClip AddClip(CustomPlayableAsset asset, double start, double duration, string? displayName = null)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return AddClipOfAsset(asset, start, duration, displayName ?? asset.GetType().Name);
    }

    /// <summary>The mixer for one director; <paramref name="owner"/> is the director's object.</summary>
    public abstract TrackMixer CreateTrackMixer(PlayableDirector director, GameObject owner, int inputCount);

    internal override void Validate(List<string> problems, string where)
    {
        foreach (var clip in clips)
            if (clip.asset is not CustomPlayableAsset)
                problems.Add($"{where}: {clip} has no clip data");
    }

    internal sealed override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new CustomTrackRuntime(director, this, index);
}
