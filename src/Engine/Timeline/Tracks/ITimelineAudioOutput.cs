namespace Engine;

/// <summary>
/// Something an audio track can sound through; the engine's audio source implements it. The clip is passed as the
/// object the track was given (an audio clip asset), or null for the output's own clip.
/// </summary>
public interface ITimelineAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> <paramref name="clipTime"/> seconds in, replacing what this output was playing for the timeline.</summary>
    void PlayFromTimeline(object? clip, double clipTime, float volume, bool loop);

    /// <summary>Stops what the timeline started.</summary>
    void StopFromTimeline();
}
