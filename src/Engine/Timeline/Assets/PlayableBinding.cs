namespace Engine;

/// <summary>One output of a timeline: a track, the name bindings know it by, and the kind of object it drives.</summary>
public readonly struct PlayableBinding(TrackAsset track)
{
    public TrackAsset sourceObject { get; } = track;

    public string streamName => sourceObject.name;

    public Type? outputTargetType => sourceObject.outputType;
}
