namespace Engine;

/// <summary>
/// The per-clip object of a custom track: each director playing a clip gets its own, made by the clip's
/// <see cref="CustomPlayableAsset.CreatePlayable"/>. The track's mixer reads it through <see cref="MixerFrame"/>.
/// </summary>
public abstract class PlayableBehaviour
{
    /// <summary>The clip this behaviour plays.</summary>
    public TimelineClip? clip { get; internal set; }

    /// <summary>Playback entered the clip.</summary>
    public virtual void OnBehaviourPlay() { }

    /// <summary>Playback left the clip, or the director paused or stopped in it.</summary>
    public virtual void OnBehaviourPause() { }

    /// <summary>A field-by-field copy, the usual way for a clip asset to make its behaviour from a template.</summary>
    public virtual PlayableBehaviour Clone()
    {
        var copy = (PlayableBehaviour)MemberwiseClone();
        copy.clip = null;
        return copy;
    }
}
