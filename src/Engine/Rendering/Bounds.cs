/*
 * Stores a box as centre and size and derives its corners on demand, so min and max cannot drift
 * from the stored fields. A default value is a zero-size box at the origin, which Encapsulate then
 * keeps inside the result.
 */
using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned box given by its centre and full size.</summary>
public struct Bounds
{
    public Vector3 center;
    public Vector3 size;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        this.size = size;
    }

    public readonly Vector3 extents => size * 0.5f;
    public readonly Vector3 min => center - size * 0.5f;
    public readonly Vector3 max => center + size * 0.5f;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// Replaces this box in place: centre 0 and size 2 with point (3, 0, 0) give X from -1 to 3, so
    /// centre 1 and size 4.
    /// </summary>
    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public readonly bool Contains(Vector3 point)
    {
        // Faces count as inside.
        Vector3 lo = min, hi = max;
        return point.X >= lo.X && point.X <= hi.X && point.Y >= lo.Y && point.Y <= hi.Y && point.Z >= lo.Z && point.Z <= hi.Z;
    }

    /// <summary>The box that holds this one after <paramref name="matrix"/> (rotation, scale, translation) is applied.</summary>
    public readonly Bounds Transformed(Matrix4x4 matrix)
    {
        var c = Vector3.Transform(center, matrix);
        var e = extents;
        // Absolute values add up each axis's reach whatever its sign; translation affects only the
        // centre.
        var ex = new Vector3(
            MathF.Abs(matrix.M11) * e.X + MathF.Abs(matrix.M21) * e.Y + MathF.Abs(matrix.M31) * e.Z,
            MathF.Abs(matrix.M12) * e.X + MathF.Abs(matrix.M22) * e.Y + MathF.Abs(matrix.M32) * e.Z,
            MathF.Abs(matrix.M13) * e.X + MathF.Abs(matrix.M23) * e.Y + MathF.Abs(matrix.M33) * e.Z);
        return new Bounds(c, ex * 2f);
    }

    public override readonly string ToString() => $"Bounds(center {center}, size {size})";
}
