/*
 * Forwards each shortcut to Tweens with the transform as the subject, holding no state of its own.
 * The returned Tween can be chained with its Set calls, and it reads its start value when it first
 * advances, not when the shortcut is called.
 */
using System.Numerics;

namespace Engine;

/// <summary>Tweens started from the transform, in the familiar shortcut spelling.</summary>
public static class TransformTweenExtensions
{
    public static Tween DOMove(this Transform transform, Vector3 endValue, float duration) => Tweens.Move(transform, endValue, duration);

    public static Tween DOLocalMove(this Transform transform, Vector3 endValue, float duration) => Tweens.LocalMove(transform, endValue, duration);

    public static Tween DORotate(this Transform transform, Vector3 endEulerDegrees, float duration) => Tweens.Rotate(transform, endEulerDegrees, duration);

    public static Tween DOLocalRotate(this Transform transform, Vector3 endEulerDegrees, float duration) =>
        Tweens.LocalRotate(transform, endEulerDegrees, duration);

    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration) => Tweens.Scale(transform, endValue, duration);

    public static Tween DOScale(this Transform transform, float endValue, float duration) => Tweens.Scale(transform, endValue, duration);

    /// <summary>
    /// Vibrato counts half swings: with 10, the first peak comes at eased progress 0.05 and reaches
    /// 95% of the punch. Elasticity scales only the swings back past the start.
    /// </summary>
    public static Tween DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.PunchScale(transform, punch, duration, vibrato, elasticity);

    public static Tween DOPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.PunchPosition(transform, punch, duration, vibrato, elasticity);

    public static int DOKill(this Transform transform, bool complete = false) => Tweens.Kill(transform, complete);
}
