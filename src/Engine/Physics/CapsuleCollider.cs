using System.Numerics;

namespace Engine;

/// <summary>
/// A capsule around <see cref="center"/> whose <see cref="height"/> (end to end, caps included) runs along the local
/// axis <see cref="direction"/>: 0 for X, 1 for Y, 2 for Z.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;
    public int direction = 1;

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        var scale = Vector3.Abs(t.lossyScale);
        int axisIndex = Math.Clamp(direction, 0, 2);
        var localAxis = axisIndex == 0 ? Vector3.UnitX : axisIndex == 1 ? Vector3.UnitY : Vector3.UnitZ;
        float axisScale = axisIndex == 0 ? scale.X : axisIndex == 1 ? scale.Y : scale.Z;
        float radialScale = axisIndex == 0 ? MathF.Max(scale.Y, scale.Z) : axisIndex == 1 ? MathF.Max(scale.X, scale.Z) : MathF.Max(scale.X, scale.Y);
        float r = MathF.Abs(radius) * radialScale;
        float halfSegment = MathF.Max(0f, MathF.Abs(height) * axisScale * 0.5f - r);
        var c = t.TransformPoint(center);
        var axis = Vector3.Transform(localAxis, t.rotation) * halfSegment;
        return WorldShape.Capsule(c + axis, c - axis, r);
    }
}
