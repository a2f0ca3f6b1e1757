/*
 * Selects what Tween reads at startup and writes on each step.
 */
namespace Engine;

internal enum TweenKind
{
    Position,
    LocalPosition,
    Rotation,
    LocalRotation,
    Scale,
    PunchScale,
    PunchPosition,
    Float,
    Vector2,
    Vector3,
    Color,
}
