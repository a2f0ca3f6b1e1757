/*
 * Starts and stops sounds on the bound output as playback crosses clips. Evaluate leaves a sound
 * alone while the clip and output stay the same and time is continuous; otherwise it silences the
 * old sound and starts the current clip's at its local time. Evaluating while not playing only
 * silences.
 */
namespace Engine;

internal sealed class AudioTrackRuntime(PlayableDirector director, AudioTrack track, int index)
    : TrackRuntime(director, track, index)
{
    private BindingSlot<ITimelineAudioOutput> _binding;
    private ITimelineAudioOutput? _output;
    private int _sounding = -1;

    public override void Evaluate(in TrackFrame frame)
    {
        var output = _binding.Get(Bound);
        if (!frame.playing || output is null)
        {
            Silence();
            return;
        }
        int active = SoundingClipAt(frame.time);
        // A jump inside the same clip falls through, because the running sound would otherwise
        // stay at its old position.
        if (active == _sounding && ReferenceEquals(output, _output) && frame.continuous) return;
        Silence();
        if (active < 0) return;
        var clip = Track.clips[active];
        if (clip.asset is not AudioPlayableAsset asset) return;
        output.PlayFromTimeline(asset.clip, clip.ToLocalTime(frame.time), asset.volume, asset.loop);
        _output = output;
        _sounding = active;
    }

    public override void OnPause() => Silence();

    public override void OnStop() => Silence();

    /// <summary>Unlike other clips, a sound ends at its clip's end even when the timeline holds its last frame.</summary>
    private int SoundingClipAt(double time)
    {
        var clips = Track.clips;
        // The end is exclusive: with clips at 0 to 2 and 2 to 4, time 2 finds only the second.
        // Searching backwards lets the later clip win an overlap.
        for (int i = clips.Count - 1; i >= 0; i--)
            if (time >= clips[i].start && time < clips[i].end) return i;
        return -1;
    }

    private void Silence()
    {
        var output = _output;
        _output = null;
        _sounding = -1;
        if (output is EngineObject { IsDestroyed: true }) return;
        output?.StopFromTimeline();
    }
}
