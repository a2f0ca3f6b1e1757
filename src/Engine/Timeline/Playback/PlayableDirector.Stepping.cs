namespace Engine;

public sealed partial class PlayableDirector
{
    private TrackRuntime?[] _runtimes = [];
    private TimelineAsset? _graphAsset;
    private int _graphVersion;
    private bool _syncWithParent;

    /// <summary>One frame of playback, <paramref name="delta"/> seconds of the director's clock.</summary>
    internal void Step(double delta)
    {
        if (_state != PlayState.Playing || _controller is not null || _asset is null) return;
        MoveTo(_time + delta);
    }

    /// <summary>
    /// Moves time to <paramref name="target"/> as playback does: evaluate the tracks there, then fire the markers
    /// passed on the way. A pending start evaluates the current time instead, markers at it included.
    /// </summary>
    private void MoveTo(double target)
    {
        var asset = _asset;
        if (asset is null) return;
        EnsureGraph(asset);
        int token = _token;
        double from = _time;
        bool fresh = _pendingStart;
        if (fresh)
        {
            _pendingStart = false;
            target = from;
        }
        double end = asset.duration;
        if (target < end)
        {
            _time = target;
            if (EvaluateTracks(from, target, continuous: !fresh, token)) FireMarkers(from, target, fresh, token);
            return;
        }

        var wrap = extrapolationMode;
        if (_controller is not null && wrap == DirectorWrapMode.None) wrap = DirectorWrapMode.Hold;
        if (wrap == DirectorWrapMode.Loop && end > 0)
        {
            double wrapped = (target - end) % end;
            _time = wrapped;
            if (!EvaluateTracks(from, wrapped, continuous: false, token)) return;
            FireMarkers(from, end, fresh, token);
            if (_token == token) FireMarkers(0, wrapped, true, token);
            return;
        }

        _time = end;
        if (!EvaluateTracks(from, end, continuous: !fresh, token)) return;
        FireMarkers(from, end, fresh, token);
        if (wrap == DirectorWrapMode.None && _token == token) Stop();
    }

    /// <summary>Evaluates every track at <paramref name="time"/>; false when a track stopped or moved the director.</summary>
    private bool EvaluateTracks(double previous, double time, bool continuous, int token)
    {
        var frame = new TrackFrame(time, previous, continuous, _state == PlayState.Playing, duration);
        var runtimes = _runtimes;
        for (int i = 0; i < runtimes.Length; i++)
        {
            var runtime = runtimes[i];
            if (runtime is null || runtime.Track.muted) continue;
            try
            {
                runtime.Evaluate(frame);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            if (_token != token) return false;
        }
        return true;
    }

    private void EnsureGraph(TimelineAsset asset)
    {
        if (ReferenceEquals(_graphAsset, asset) && _graphVersion == asset.Version) return;
        DiscardGraph();
        var tracks = asset.tracks;
        var runtimes = new TrackRuntime?[tracks.Count];
        var bindings = new object?[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            bindings[i] = _bindingMap.GetValueOrDefault(tracks[i]);
            try
            {
                runtimes[i] = tracks[i].CreateRuntime(this, i);
            }
            catch (Exception e)
            {
                Debug.LogError($"{Describe()}: {tracks[i]} could not start and is skipped: {e}");
            }
        }
        _bindings = bindings;
        _runtimes = runtimes;
        _graphAsset = asset;
        _graphVersion = asset.Version;
        _token++;
    }

    private void DiscardGraph()
    {
        var runtimes = _runtimes;
        _runtimes = [];
        _bindings = [];
        _graphAsset = null;
        for (int i = 0; i < runtimes.Length; i++) Safely(runtimes[i], static r => r.Discard());
    }

    /// <summary>
    /// Called by a parent's control clip each frame with the clip's local time: this director follows the parent's
    /// time instead of its own clock, plays while the parent plays, and holds at its end.
    /// </summary>
    internal void DriveFromParent(double localTime, bool continuous, bool parentPlaying)
    {
        if (_asset is null) return;
        if (_syncWithParent)
        {
            _syncWithParent = false;
            continuous = false;
        }
        if (!_started)
        {
            SetTime(localTime);
            Play();
            continuous = true;
        }
        if (!parentPlaying)
        {
            if (_state == PlayState.Playing) Pause();
            SetTime(localTime);
            Evaluate();
            return;
        }
        if (_state == PlayState.Paused) Resume();
        if (!continuous || localTime < _time) SetTime(localTime);
        MoveTo(localTime);
    }

    internal void TakeControl(PlayableDirector parent)
    {
        _controller = parent;
        _syncWithParent = true;
    }

    internal void ReleaseControl(PlayableDirector parent)
    {
        if (ReferenceEquals(_controller, parent)) _controller = null;
    }

    /// <summary>True when <paramref name="other"/> drives this director, directly or through other control clips.</summary>
    internal bool IsDrivenBy(PlayableDirector other)
    {
        for (var d = _controller; d is not null; d = d._controller)
            if (ReferenceEquals(d, other)) return true;
        return false;
    }
}
