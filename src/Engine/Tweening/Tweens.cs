using System.Numerics;

namespace Engine;

/// <summary>
/// Starts tweens and controls them by id or by target. Transform tweens target their transform; setter tweens
/// target what the caller passes (or nothing). See <see cref="Tween"/> for the defaults.
/// </summary>
public static class Tweens
{
    private static TweenSystem System => Runtime.Current.GetSystem<TweenSystem>();

    public static Tween Move(Transform transform, Vector3 endValue, float duration) =>
        TransformTween(TweenKind.Position, transform, Tween.Widen(endValue), duration);

    public static Tween LocalMove(Transform transform, Vector3 endValue, float duration) =>
        TransformTween(TweenKind.LocalPosition, transform, Tween.Widen(endValue), duration);

    public static Tween Scale(Transform transform, Vector3 endValue, float duration) =>
        TransformTween(TweenKind.Scale, transform, Tween.Widen(endValue), duration);

    public static Tween Scale(Transform transform, float endValue, float duration) =>
        Scale(transform, new Vector3(endValue), duration);

    /// <summary>Turns the world rotation to the Euler angles (degrees) by the shortest way.</summary>
    public static Tween Rotate(Transform transform, Vector3 endEulerDegrees, float duration) =>
        Rotate(transform, EulerAngles.ToQuaternion(endEulerDegrees), duration);

    public static Tween Rotate(Transform transform, Quaternion endValue, float duration) =>
        RotationTween(TweenKind.Rotation, transform, endValue, duration);

    public static Tween LocalRotate(Transform transform, Vector3 endEulerDegrees, float duration) =>
        RotationTween(TweenKind.LocalRotation, transform, EulerAngles.ToQuaternion(endEulerDegrees), duration);

    /// <summary>
    /// Punches the local scale by <paramref name="punch"/> and lets it spring back to where it was, oscillating
    /// <paramref name="vibrato"/> times. A punch still running on the same transform is completed first, so repeated
    /// punches always come back to the true scale.
    /// </summary>
    public static Tween PunchScale(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(TweenKind.PunchScale, transform, punch, duration, vibrato, elasticity);

    public static Tween PunchPosition(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(TweenKind.PunchPosition, transform, punch, duration, vibrato, elasticity);

    /// <summary>Tweens a value through a setter, from a fixed start. Create the setter once, not per frame.</summary>
    public static Tween To(Action<float> setter, float from, float to, float duration, object? target = null) =>
        SetterTween(TweenKind.Float, setter, null, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), duration, target);

    /// <summary>Tweens a value through a setter, starting from what the getter reads when the tween starts.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration, object? target = null) =>
        SetterTween(TweenKind.Float, setter, getter, default, new Vector4(to, 0f, 0f, 0f), duration, target);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration, object? target = null) =>
        SetterTween(TweenKind.Vector2, setter, getter, default, new Vector4(to, 0f, 0f), duration, target);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration, object? target = null) =>
        SetterTween(TweenKind.Vector3, setter, getter, default, Tween.Widen(to), duration, target);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration, object? target = null) =>
        SetterTween(TweenKind.Color, setter, getter, default, Tween.FromColor(to), duration, target);

    /// <summary>Plays every tween with this id that is paused or not started; returns how many.</summary>
    public static int Play(string id)
    {
        int n = 0;
        foreach (var t in WithId(id))
        {
            if (t.isComplete) continue;
            t.Play();
            n++;
        }
        return n;
    }

    /// <summary>Restarts every tween with this id from its start value; returns how many.</summary>
    public static int Restart(string id)
    {
        int n = 0;
        foreach (var t in WithId(id))
        {
            t.Restart();
            n++;
        }
        return n;
    }

    public static int Pause(string id)
    {
        int n = 0;
        foreach (var t in WithId(id))
        {
            t.Pause();
            n++;
        }
        return n;
    }

    /// <summary>Kills every tween with this id (completing them first when asked); returns how many.</summary>
    public static int Kill(string id, bool complete = false)
    {
        int n = 0;
        foreach (var t in WithId(id))
        {
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; a game object also matches its transform.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var list = System.Tweens;
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (!t.isActive || !Targets(t, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public static bool IsTweening(object target)
    {
        var list = System.Tweens;
        for (int i = 0; i < list.Count; i++)
            if (list[i].isActive && list[i].isPlaying && Targets(list[i], target)) return true;
        return false;
    }

    public static void KillAll(bool complete = false)
    {
        var list = System.Tweens;
        for (int i = 0; i < list.Count; i++) list[i].Kill(complete);
    }

    /// <summary>Live tweens (playing, paused or kept after completion).</summary>
    public static int ActiveCount => System.Count;

    private static bool Targets(Tween t, object target) =>
        ReferenceEquals(t.target, target) || (target is GameObject go && ReferenceEquals(t.target, go.transform));

    /// <summary>The live tweens with this id; a snapshot, so the calls on them may start or kill tweens freely.</summary>
    private static List<Tween> WithId(string id)
    {
        var system = System;
        var animations = system.Animations;
        for (int i = 0; i < animations.Count; i++)
            if (string.Equals(animations[i].id, id, StringComparison.Ordinal)) animations[i].EnsureTween();
        var found = new List<Tween>();
        var list = system.Tweens;
        for (int i = 0; i < list.Count; i++)
            if (list[i].isActive && string.Equals(list[i].id, id, StringComparison.Ordinal)) found.Add(list[i]);
        return found;
    }

    private static Tween TransformTween(TweenKind kind, Transform transform, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = new Tween(kind, transform, transform, duration);
        tween.SetValues(default, end);
        return System.Add(tween);
    }

    private static Tween RotationTween(TweenKind kind, Transform transform, Quaternion end, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = new Tween(kind, transform, transform, duration);
        tween.SetRotationEnd(Quaternion.Normalize(end));
        return System.Add(tween);
    }

    private static Tween Punch(TweenKind kind, Transform transform, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var list = System.Tweens;
        for (int i = 0; i < list.Count; i++)
            if (list[i].isActive && list[i].Kind == kind && list[i].Transform == transform) list[i].Kill(complete: true);
        var tween = new Tween(kind, transform, transform, duration) { Vibrato = vibrato, Elasticity = elasticity };
        tween.SetValues(default, Tween.Widen(punch));
        tween.SetEase(Ease.Linear);
        return System.Add(tween);
    }

    private static Tween SetterTween(TweenKind kind, Delegate setter, Delegate? getter, Vector4 from, Vector4 to, float duration, object? target)
    {
        ArgumentNullException.ThrowIfNull(setter);
        var tween = new Tween(kind, target, null, duration);
        tween.SetAccessors(setter, getter);
        tween.SetValues(from, to);
        return System.Add(tween);
    }
}
