namespace Engine;

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on its object. Time advances in the Animate phase (after routines, before
/// LateUpdate) while the director is enabled and playing. The frame <see cref="Play"/> is called, or after the time is
/// set, the timeline is evaluated at that time without advancing and markers exactly there fire; every later frame
/// time moves on by the frame's delta, the tracks are evaluated, then the markers passed fire in time order. At the
/// end the <see cref="extrapolationMode"/> holds, loops or stops. Disabling the director stops it; enabling it plays
/// it when <see cref="playOnAwake"/> is set.
/// </summary>
public sealed partial class PlayableDirector : Behaviour
{
    private TimelineAsset? _asset;
    private double _time;
    private double _initialTime;
    private PlayState _state = PlayState.Paused;
    private bool _started;
    private bool _pendingStart;
    private int _token;
    private PlayableDirector? _controller;

    public TimelineAsset? playableAsset
    {
        get => _asset;
        set
        {
            if (ReferenceEquals(value, _asset)) return;
            if (_started) Stop();
            DiscardGraph();
            _asset = value;
        }
    }

    /// <summary>Play whenever the director is enabled (on by default, as for a freshly authored director).</summary>
    public bool playOnAwake { get; set; } = true;

    public DirectorWrapMode extrapolationMode { get; set; } = DirectorWrapMode.Hold;

    public DirectorUpdateMode timeUpdateMode { get; set; } = DirectorUpdateMode.GameTime;

    /// <summary>The time <see cref="Stop"/> returns to.</summary>
    public double initialTime
    {
        get => _initialTime;
        set => _initialTime = double.IsFinite(value) ? Math.Max(0, value) : 0;
    }

    /// <summary>Seconds into the timeline. Setting it clamps to [0, duration] and skips the markers in between.</summary>
    public double time
    {
        get => _time;
        set => SetTime(value);
    }

    public double duration => _asset?.duration ?? 0;

    public PlayState state => _state;

    public event Action<PlayableDirector>? played;

    public event Action<PlayableDirector>? paused;

    public event Action<PlayableDirector>? stopped;

    /// <summary>Starts from the current time, or resumes when paused.</summary>
    public void Play()
    {
        if (_asset is null)
        {
            Debug.LogWarning($"{Describe()} has no timeline to play");
            return;
        }
        if (_started)
        {
            Resume();
            return;
        }
        _started = true;
        _state = PlayState.Playing;
        _pendingStart = true;
        played?.Invoke(this);
    }

    public void Play(TimelineAsset asset)
    {
        playableAsset = asset;
        Play();
    }

    public void Play(TimelineAsset asset, DirectorWrapMode mode)
    {
        extrapolationMode = mode;
        Play(asset);
    }

    /// <summary>Holds the current time; markers already passed stay passed.</summary>
    public void Pause()
    {
        if (!_started || _state == PlayState.Paused) return;
        _state = PlayState.Paused;
        var runtimes = _runtimes;
        for (int i = 0; i < runtimes.Length; i++) Safely(runtimes[i], static r => r.OnPause());
        paused?.Invoke(this);
    }

    /// <summary>Goes on from the current time; a director that was never started starts as with <see cref="Play"/>.</summary>
    public void Resume()
    {
        if (!_started)
        {
            Play();
            return;
        }
        if (_state == PlayState.Playing) return;
        _state = PlayState.Playing;
        played?.Invoke(this);
    }

    /// <summary>Stops, applies the tracks' post-playback states and returns to <see cref="initialTime"/>.</summary>
    public void Stop()
    {
        bool wasStarted = _started;
        _started = false;
        _state = PlayState.Paused;
        _pendingStart = false;
        _token++;
        var runtimes = _runtimes;
        for (int i = 0; i < runtimes.Length; i++) Safely(runtimes[i], static r => r.OnStop());
        _time = ClampTime(_initialTime);
        if (wasStarted) stopped?.Invoke(this);
    }

    /// <summary>Applies the tracks at the current time now, whether playing or not; fires no markers.</summary>
    public void Evaluate()
    {
        var asset = _asset;
        if (asset is null) return;
        EnsureGraph(asset);
        EvaluateTracks(_time, _time, continuous: false, _token);
    }

    /// <summary>
    /// Builds the per-track state now and looks up what the tracks will reach (animator states' bones, the methods
    /// markers call), so a director set up ahead plays its first frames without allocating. Nothing is applied.
    /// </summary>
    public void PrepareGraph()
    {
        var asset = _asset;
        if (asset is null) return;
        EnsureGraph(asset);
        var runtimes = _runtimes;
        for (int i = 0; i < runtimes.Length; i++) Safely(runtimes[i], static r => r.Prepare());
    }

    /// <summary>Throws away the per-track state so the next evaluation builds it afresh (after the timeline was edited).</summary>
    public void RebuildGraph() => DiscardGraph();

    protected internal override void OnEnable()
    {
        gameObject.Runtime.GetSystem<TimelineSystem>().Register(this);
        if (playOnAwake && _asset is not null && !_started) Play();
    }

    protected internal override void OnDisable()
    {
        gameObject.Runtime.GetSystem<TimelineSystem>().Unregister(this);
        Stop();
    }

    internal string Describe() => $"director on '{gameObject.Path}' ({_asset?.ToString() ?? "no timeline"})";

    private void SetTime(double value)
    {
        if (!double.IsFinite(value))
        {
            Debug.LogWarning($"{Describe()}: time {value} is not a number; kept {_time}");
            return;
        }
        _time = ClampTime(value);
        _pendingStart = true;
        _token++;
    }

    private double ClampTime(double value) => _asset is null ? Math.Max(0, value) : Math.Clamp(value, 0, _asset.duration);

    private static void Safely(TrackRuntime? runtime, Action<TrackRuntime> call)
    {
        if (runtime is null) return;
        try
        {
            call(runtime);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
