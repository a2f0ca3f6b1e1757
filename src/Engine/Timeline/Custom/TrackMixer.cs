namespace Engine;

/// <summary>The mixer of a custom track: sees every input clip's weight and playing state each evaluated frame.</summary>
public abstract class TrackMixer
{
    /// <summary>Called every frame the director evaluates the track (while playing, and on Evaluate).</summary>
    public abstract void ProcessFrame(in MixerFrame frame);

    /// <summary>The director started playing the track.</summary>
    public virtual void OnGraphStart() { }

    /// <summary>The director stopped, or rebuilt its state after the timeline was edited.</summary>
    public virtual void OnGraphStop() { }
}
