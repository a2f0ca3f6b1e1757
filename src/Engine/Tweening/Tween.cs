using System.Numerics;

namespace Engine;

/// <summary>
/// One running tween, created through <see cref="Tweens"/>. It plays at once, on scaled time, with the
/// <see cref="Ease.OutQuad"/> ease, one loop and no delay unless told otherwise by the Set… calls, which return the
/// tween so they chain. Start values are read from the target when the tween first advances after its delay, so a
/// tween created paused and played later starts from wherever the target is then.
/// A completed tween is killed unless <see cref="SetAutoKill"/> turned that off (then it can be restarted).
/// </summary>
public sealed class Tween
{
    /// <summary>Sums of frame times miss round numbers by a hair; closer than this counts as reached.</summary>
    private const double TimeEpsilon = 1e-9;

    private Vector4 _from, _to;
    private Quaternion _rotationFrom, _rotationTo;
    private Delegate? _setter;
    private Delegate? _getter;
    private Action? _onComplete;
    private double _elapsed;
    private double _delayLeft;
    private bool _started;

    internal Tween(TweenKind kind, object? target, Transform? transform, float duration)
    {
        Kind = kind;
        this.target = target;
        Transform = transform;
        this.duration = duration;
        isPlaying = true;
    }

    internal TweenKind Kind { get; }

    internal Transform? Transform { get; }

    public string? id { get; private set; }

    /// <summary>What the tween animates (a transform, or what the caller named); killing by target matches it.</summary>
    public object? target { get; private set; }

    public float duration { get; }

    public Ease ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int loops { get; private set; } = 1;

    public LoopType loopType { get; private set; }

    public float delay { get; private set; }

    public bool usesUnscaledTime { get; private set; }

    public bool autoKill { get; private set; } = true;

    public bool isPlaying { get; private set; }

    public bool isComplete { get; private set; }

    /// <summary>False once killed; a killed tween does nothing any more.</summary>
    public bool isActive { get; private set; } = true;

    /// <summary>Seconds played since the delay ended, across loops.</summary>
    public float elapsed => (float)_elapsed;

    internal int Vibrato { get; set; } = 10;

    internal float Elasticity { get; set; } = 1f;

    internal bool Relative { get; private set; }

    public Tween SetId(string? value)
    {
        id = value;
        return this;
    }

    public Tween SetTarget(object? value)
    {
        target = value;
        return this;
    }

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Sets the number of loops (-1 for ever; 0 counts as 1) and how each one after the first plays.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>Waits this many seconds before the first loop (and again after a restart).</summary>
    public Tween SetDelay(float seconds)
    {
        delay = Math.Max(0f, seconds);
        if (!_started) _delayLeft = delay;
        return this;
    }

    /// <summary>Runs on the unscaled clock, so it keeps moving while the time scale is 0.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        usesUnscaledTime = unscaled;
        return this;
    }

    public Tween SetAutoKill(bool value)
    {
        autoKill = value;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value (for rotations: a turn after the start).</summary>
    public Tween SetRelative(bool value = true)
    {
        Relative = value;
        return this;
    }

    /// <summary>Called once when the last loop ends (never for endless loops, unless completed by hand).</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Plays a paused or not yet started tween; a completed one stays at its end (use Restart).</summary>
    public void Play()
    {
        if (isActive && !isComplete) isPlaying = true;
    }

    public void Pause() => isPlaying = false;

    /// <summary>Puts the target back at the start value and plays again from the beginning, delay included.</summary>
    public void Restart()
    {
        if (!isActive) return;
        if (_started) Apply(0f);
        _elapsed = 0;
        _delayLeft = delay;
        isComplete = false;
        isPlaying = true;
    }

    /// <summary>Jumps to the end value and completes (calling the completion callback).</summary>
    public void Complete()
    {
        if (!isActive || isComplete) return;
        if (!_started) Startup();
        Finish();
    }

    /// <summary>Stops the tween for good where it is, or first completes it when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (!isActive) return;
        if (complete) Complete();
        isActive = false;
        isPlaying = false;
    }

    internal void SetValues(Vector4 from, Vector4 to)
    {
        _from = from;
        _to = to;
    }

    internal void SetRotationEnd(Quaternion to) => _rotationTo = to;

    internal void SetAccessors(Delegate setter, Delegate? getter)
    {
        _setter = setter;
        _getter = getter;
    }

    internal void Advance(double scaledDelta, double unscaledDelta)
    {
        if (!isActive || !isPlaying) return;
        if (target is EngineObject { IsDestroyed: true } || Transform is { IsDestroyed: true })
        {
            Kill();
            return;
        }
        double step = usesUnscaledTime ? unscaledDelta : scaledDelta;
        if (_delayLeft > 0)
        {
            _delayLeft -= step;
            if (_delayLeft > TimeEpsilon) return;
            step = -_delayLeft > TimeEpsilon ? -_delayLeft : 0;
            _delayLeft = 0;
        }
        if (!_started) Startup();
        _elapsed += step;
        if (duration <= 0f || (loops > 0 && _elapsed >= (double)duration * loops - TimeEpsilon))
        {
            Finish();
            return;
        }
        int loop = (int)(_elapsed / duration);
        float local = (float)((_elapsed - (double)loop * duration) / duration);
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) local = 1f - local;
        Apply(local);
    }

    private void Finish()
    {
        bool endsAtStart = loops > 0 && loopType == LoopType.Yoyo && loops % 2 == 0;
        Apply(endsAtStart ? 0f : 1f);
        isComplete = true;
        isPlaying = false;
        if (autoKill) isActive = false;
        _onComplete?.Invoke();
    }

    private void Startup()
    {
        _started = true;
        var t = Transform;
        switch (Kind)
        {
            case TweenKind.Position: _from = Widen(t!.position); break;
            case TweenKind.LocalPosition: _from = Widen(t!.localPosition); break;
            case TweenKind.Scale: _from = Widen(t!.localScale); break;
            case TweenKind.PunchScale: _from = Widen(t!.localScale); return;
            case TweenKind.PunchPosition: _from = Widen(t!.localPosition); return;
            case TweenKind.Rotation:
            case TweenKind.LocalRotation:
                _rotationFrom = Kind == TweenKind.Rotation ? t!.rotation : t!.localRotation;
                if (Relative) _rotationTo = _rotationFrom * _rotationTo;
                return;
            default:
                if (_getter is not null) _from = ReadGetter();
                break;
        }
        if (Relative) _to += _from;
    }

    private Vector4 ReadGetter() => Kind switch
    {
        TweenKind.Float => new Vector4(((Func<float>)_getter!)(), 0f, 0f, 0f),
        TweenKind.Vector2 => new Vector4(((Func<Vector2>)_getter!)(), 0f, 0f),
        TweenKind.Vector3 => Widen(((Func<Vector3>)_getter!)()),
        TweenKind.Color => FromColor(((Func<Color>)_getter!)()),
        _ => _from,
    };

    private void Apply(float t)
    {
        float e = Easing.Evaluate(ease, t);
        var value = Vector4.Lerp(_from, _to, e);
        var tr = Transform;
        switch (Kind)
        {
            case TweenKind.Position: tr!.position = Narrow(value); break;
            case TweenKind.LocalPosition: tr!.localPosition = Narrow(value); break;
            case TweenKind.Scale: tr!.localScale = Narrow(value); break;
            case TweenKind.Rotation: tr!.rotation = Quaternion.Slerp(_rotationFrom, _rotationTo, e); break;
            case TweenKind.LocalRotation: tr!.localRotation = Quaternion.Slerp(_rotationFrom, _rotationTo, e); break;
            case TweenKind.PunchScale: tr!.localScale = Narrow(_from + _to * Punch(e)); break;
            case TweenKind.PunchPosition: tr!.localPosition = Narrow(_from + _to * Punch(e)); break;
            case TweenKind.Float: ((Action<float>)_setter!)(value.X); break;
            case TweenKind.Vector2: ((Action<Vector2>)_setter!)(new Vector2(value.X, value.Y)); break;
            case TweenKind.Vector3: ((Action<Vector3>)_setter!)(Narrow(value)); break;
            case TweenKind.Color: ((Action<Color>)_setter!)(new Color(value.X, value.Y, value.Z, value.W)); break;
        }
    }

    /// <summary>
    /// A decaying oscillation that starts and ends at 0 and first swings nearly the full way towards the punch.
    /// Swings back past the start are scaled by the elasticity (0: none, 1: as far as the punch).
    /// </summary>
    private float Punch(float t)
    {
        if (t >= 1f) return 0f;
        float wave = MathF.Sin(MathF.PI * Math.Max(1, Vibrato) * t);
        if (wave < 0f) wave *= Math.Clamp(Elasticity, 0f, 1f);
        return wave * (1f - t);
    }

    internal static Vector4 Widen(Vector3 v) => new(v, 0f);

    internal static Vector4 FromColor(Color c) => new(c.r, c.g, c.b, c.a);

    private static Vector3 Narrow(Vector4 v) => new(v.X, v.Y, v.Z);
}
