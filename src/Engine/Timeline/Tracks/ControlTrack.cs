namespace Engine;

/// <summary>
/// What a control clip drives: the scene object in the director's exposed reference <see cref="sourceGameObject"/>
/// (the slot's name is the clip's display name unless set otherwise).
/// </summary>
public sealed class ControlPlayableAsset : PlayableAsset
{
    public ExposedReference<GameObject> sourceGameObject;

    /// <summary>Activate the object for the clip's span.</summary>
    public bool active = true;

    /// <summary>Play the object's own director, driven by this clip's time.</summary>
    public bool updateDirector = true;

    /// <summary>Drive the object's <see cref="ITimeControl"/> components.</summary>
    public bool updateITimeControl = true;

    /// <summary>The object's active state after the clip (when <see cref="active"/> is set).</summary>
    public ActivationPostPlayback postPlayback = ActivationPostPlayback.Revert;

    public override ClipCaps clipCaps => ClipCaps.ClipIn | ClipCaps.SpeedMultiplier;
}

/// <summary>
/// Activates nested objects and plays their directors in step with this timeline. Game code may derive its own
/// control tracks from it; keyed binding treats every control track alike.
/// </summary>
public class ControlTrack : TrackAsset
{
    public override Type? outputType => null;

    /// <summary>A clip controlling the object in the exposed reference <paramref name="exposedName"/>, also its display name.</summary>
    public TimelineClip AddClip(string exposedName, double start, double duration)
    {
        if (string.IsNullOrEmpty(exposedName)) throw new ArgumentException($"{this}: a control clip needs a reference name", nameof(exposedName));
        var asset = new ControlPlayableAsset { sourceGameObject = new ExposedReference<GameObject>(exposedName) };
        return AddClipOfAsset(asset, start, duration, exposedName);
    }

    /// <summary>A clip controlling <paramref name="source"/> directly (still overridable through the reference named after it).</summary>
    public TimelineClip AddClip(GameObject source, double start, double duration)
    {
        ArgumentNullException.ThrowIfNull(source);
        var asset = new ControlPlayableAsset { sourceGameObject = new ExposedReference<GameObject>(source.name, source) };
        return AddClipOfAsset(asset, start, duration, source.name);
    }

    internal override void Validate(List<string> problems, string where)
    {
        foreach (var clip in clips)
        {
            if (clip.asset is not ControlPlayableAsset asset)
                problems.Add($"{where}: {clip} has no control settings");
            else if (string.IsNullOrEmpty(asset.sourceGameObject.exposedName) && asset.sourceGameObject.defaultValue is null)
                problems.Add($"{where}: {clip} names no object to control");
        }
    }

    internal sealed override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new ControlTrackRuntime(director, this, index);
}
