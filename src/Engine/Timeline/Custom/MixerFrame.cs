namespace Engine;

/// <summary>
/// What a custom track's mixer sees in one evaluated frame: the bound object and, per input clip, its weight, whether
/// it is playing and its behaviour. Valid only during <see cref="TrackMixer.ProcessFrame"/>.
/// </summary>
public readonly ref struct MixerFrame
{
    private readonly CustomTrackRuntime _runtime;

    internal MixerFrame(CustomTrackRuntime runtime, double time, bool isPlaying)
    {
        _runtime = runtime;
        this.time = time;
        this.isPlaying = isPlaying;
    }

    /// <summary>The timeline time being evaluated.</summary>
    public double time { get; }

    /// <summary>True while the director plays (false for an explicit Evaluate while paused).</summary>
    public bool isPlaying { get; }

    public PlayableDirector director => _runtime.Director;

    public TrackAsset track => _runtime.Track;

    /// <summary>The object bound to the track, as bound.</summary>
    public object? playerData => _runtime.BoundObject;

    public int inputCount => _runtime.InputCount;

    /// <summary>The bound object as a <typeparamref name="T"/>: itself, or the <typeparamref name="T"/> on a bound scene object.</summary>
    public T? GetBinding<T>() where T : class => BindingResolver.Resolve<T>(_runtime.BoundObject);

    public bool IsInputValid(int input) => _runtime.IsValid(input);

    public float GetInputWeight(int input) => _runtime.IsValid(input) ? _runtime.Weight(input) : 0f;

    public bool IsInputPlaying(int input) => _runtime.IsValid(input) && _runtime.Playing(input);

    public PlayState GetInputPlayState(int input) => IsInputPlaying(input) ? PlayState.Playing : PlayState.Paused;

    public T? GetInputBehaviour<T>(int input) where T : PlayableBehaviour => _runtime.IsValid(input) ? _runtime.Behaviour(input) as T : null;

    public TimelineClip? GetInputClip(int input) => _runtime.IsValid(input) ? _runtime.Clip(input) : null;

    /// <summary>The input clip's local time (seconds into its asset).</summary>
    public double GetInputTime(int input) => _runtime.IsValid(input) ? _runtime.Clip(input).ToLocalTime(time) : 0;
}
