using Engine;

namespace Game;

/// <summary>A track of subtitle clips shown through the bound <see cref="TimelineTextTypeWriter"/>.</summary>
public sealed class SubtitleTrack : CustomTrack
{
    public override Type? outputType => typeof(TimelineTextTypeWriter);

    public override TrackMixer CreateTrackMixer(PlayableDirector director, GameObject owner, int inputCount) => new SubtitleMixer();
}
