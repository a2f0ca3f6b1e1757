using System.Numerics;

namespace Engine;

/// <summary>
/// One object moving along a path, started by <see cref="PathTween.MoveTo(GameObject, PathTweenArgs)"/>. It does not
/// advance while paused or while its object is inactive, and ends (without completing) when its object is destroyed.
/// </summary>
public sealed class PathMotion
{
    private const double TimeEpsilon = 1e-9;

    private readonly CatmullRomPath _path;
    private readonly PathTweenArgs _args;
    private double _elapsed;
    private double _delayLeft;

    internal PathMotion(GameObject target, CatmullRomPath path, PathTweenArgs args, float duration)
    {
        gameObject = target;
        _path = path;
        _args = args;
        this.duration = duration;
        _delayLeft = args.delay;
    }

    public GameObject gameObject { get; }

    public float duration { get; }

    public bool isPaused { get; private set; }

    /// <summary>False once the move completed or was stopped.</summary>
    public bool isRunning { get; private set; } = true;

    /// <summary>Fraction of the time played in the current pass, 0..1.</summary>
    public float progress => duration <= 0f ? 1f : (float)Math.Clamp(_elapsed / duration, 0.0, 1.0);

    public float pathLength => _path.Length;

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Ends the move where the object is; the completion callback is not called.</summary>
    public void Stop() => isRunning = false;

    internal void Advance(double scaledDelta, double unscaledDelta)
    {
        if (!isRunning) return;
        if (gameObject.IsDestroyed)
        {
            isRunning = false;
            return;
        }
        if (isPaused || !gameObject.activeInHierarchy) return;
        double step = _args.ignoreTimeScale ? unscaledDelta : scaledDelta;
        if (_delayLeft > 0)
        {
            _delayLeft -= step;
            if (_delayLeft > TimeEpsilon) return;
            step = -_delayLeft > TimeEpsilon ? -_delayLeft : 0;
            _delayLeft = 0;
        }
        _elapsed += step;
        bool passDone = duration <= 0f || _elapsed >= duration - TimeEpsilon;
        if (passDone && _args.loopType == PathLoopType.None)
        {
            Place(1f, (float)step);
            isRunning = false;
            Complete();
            return;
        }
        double pass = duration <= 0f ? 0 : _elapsed / duration;
        int passIndex = (int)pass;
        float t = (float)(pass - passIndex);
        if (_args.loopType == PathLoopType.PingPong && (passIndex & 1) == 1) t = 1f - t;
        Place(t, (float)step);
    }

    private void Place(float t, float step)
    {
        float u = Easing.Evaluate(_args.easeType, t);
        var point = _path.Evaluate(u);
        var tr = gameObject.transform;
        if (_args.isLocal) tr.localPosition = point;
        else tr.position = point;
        if (_args.orientToPath) Orient(tr, point, u, step);
    }

    private void Orient(Transform tr, Vector3 point, float u, float step)
    {
        var ahead = _path.Evaluate(Math.Min(1f, u + _args.lookAhead));
        var direction = ahead - point;
        if (_args.isLocal && tr.parent is not null) direction = tr.parent.TransformDirection(direction);
        if (direction.LengthSquared() < 1e-10f) return;
        var look = Transform.LookRotation(direction, Vector3.UnitY);
        if (_args.lookTime <= 0f)
        {
            tr.rotation = look;
            return;
        }
        // Closes 99% of the turn in lookTime, whatever the frame rate.
        float blend = 1f - MathF.Exp(-4.6f * step / _args.lookTime);
        tr.rotation = Quaternion.Slerp(tr.rotation, look, blend);
    }

    private void Complete()
    {
        _args.onCompleteAction?.Invoke();
        if (string.IsNullOrEmpty(_args.onComplete)) return;
        var receiver = _args.onCompleteTarget ?? gameObject;
        if (receiver.IsDestroyed) return;
        receiver.SendMessage(_args.onComplete);
    }
}
