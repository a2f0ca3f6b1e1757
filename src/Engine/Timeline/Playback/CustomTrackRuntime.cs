/*
 * Runs a game-defined track for one director. The constructor takes the clips in order and creates
 * a behaviour for each, then the mixer; these arrays share one input index. Evaluate updates
 * weights and playing flags, tells behaviours when their clip is entered or left, then calls the
 * mixer, which reads the results back through MixerFrame. Stopping pauses the behaviours before
 * ending the mixer's run, and a later Evaluate starts a new one.
 */
namespace Engine;

internal sealed class CustomTrackRuntime : TrackRuntime
{
    private readonly TimelineClip[] _clips;
    private readonly PlayableBehaviour?[] _behaviours;
    private readonly float[] _weights;
    private readonly bool[] _playing;
    private readonly TrackMixer? _mixer;
    private bool _started;

    public CustomTrackRuntime(PlayableDirector director, CustomTrack track, int index) : base(director, track, index)
    {
        var clips = track.clips;
        int count = clips.Count;
        _clips = new TimelineClip[count];
        _behaviours = new PlayableBehaviour?[count];
        _weights = new float[count];
        _playing = new bool[count];
        var owner = director.gameObject;
        for (int i = 0; i < count; i++)
        {
            _clips[i] = clips[i];
            // A clip without custom data keeps its slot with a null behaviour, so later inputs
            // still line up with their clips and IsValid reports this one as unusable.
            if (clips[i].asset is not CustomPlayableAsset asset) continue;
            var behaviour = asset.CreatePlayable(director, owner);
            if (behaviour is not null) behaviour.clip = clips[i];
            _behaviours[i] = behaviour;
        }
        _mixer = track.CreateTrackMixer(director, owner, count);
        if (_mixer is null) Debug.LogWarning($"{track} of {director.Describe()} made no mixer: the track does nothing");
    }

    public object? BoundObject => Bound;

    public int InputCount => _clips.Length;

    /// <summary>
    /// The unsigned cast covers both bounds in one test: -1 becomes 4294967295 and fails. The
    /// accessors below index directly, so MixerFrame asks this first.
    /// </summary>
    public bool IsValid(int input) => (uint)input < (uint)_clips.Length && _behaviours[input] is not null;

    public float Weight(int input) => _weights[input];

    public bool Playing(int input) => _playing[input];

    public PlayableBehaviour? Behaviour(int input) => _behaviours[input];

    public TimelineClip Clip(int input) => _clips[input];

    public override void Evaluate(in TrackFrame frame)
    {
        // Without a mixer the behaviours get no play or pause calls either.
        if (_mixer is null) return;
        if (!_started)
        {
            _started = true;
            _mixer.OnGraphStart();
        }
        for (int i = 0; i < _clips.Length; i++)
        {
            var clip = _clips[i];
            bool active = clip.IsActiveAt(frame.time, frame.timelineDuration);
            _weights[i] = active ? clip.EvaluateMixWeight(frame.time) : 0f;
            // Behaviours are told only about changes, while the weight above is refreshed every
            // frame.
            if (active == _playing[i]) continue;
            _playing[i] = active;
            if (active) _behaviours[i]?.OnBehaviourPlay();
            else _behaviours[i]?.OnBehaviourPause();
        }
        // Runs after the loop so the mixer sees every input's weight and flag for the same time.
        _mixer.ProcessFrame(new MixerFrame(this, frame.time, frame.playing));
    }

    public override void OnPause()
    {
        for (int i = 0; i < _clips.Length; i++)
        {
            if (!_playing[i]) continue;
            // Clearing the flag makes the next Evaluate inside the clip send OnBehaviourPlay
            // again.
            _playing[i] = false;
            _behaviours[i]?.OnBehaviourPause();
        }
    }

    public override void OnStop()
    {
        OnPause();
        // OnGraphStop pairs with OnGraphStart: a track never evaluated gets neither, and a Discard
        // after a stop does not send it twice.
        if (!_started) return;
        _started = false;
        _mixer?.OnGraphStop();
    }

    public override void Discard() => OnStop();
}
