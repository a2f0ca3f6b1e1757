/*
 * Describes one collider's geometry in world space, as a plain value that the overlap, contact and
 * ray tests read. The factory methods fill the fields their type uses and then call UpdateBounds,
 * so Min and Max match the shape from the start. Translate shifts the bounds along with the shape,
 * while a direct change to another field would leave them stale. PhysicsWorld.OverlapSphere
 * compares bounds first and runs the exact contact test only on shapes that pass.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A new member would fall into the default branches: capsule in RayTests.Cast, sphere in
/// ClosestPoint and UpdateBounds.
/// </summary>
internal enum ShapeType
{
    Sphere,
    Box,
    Capsule,
}

/// <summary>
/// A collider's shape in world space for one physics step. Spheres use Center and Radius; boxes Center, the three
/// unit axes and HalfExtents; capsules the segment A–B and Radius. Min/Max bound it.
/// </summary>
internal struct WorldShape
{
    public ShapeType Type;
    public Vector3 Center;
    public Vector3 A, B;
    public float Radius;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 HalfExtents;
    public Vector3 Min, Max;

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var s = new WorldShape { Type = ShapeType.Sphere, Center = center, Radius = radius };
        s.UpdateBounds();
        return s;
    }

    /// <summary>
    /// The rotation must be a unit quaternion, because the dot products taken with these axes
    /// elsewhere assume length 1.
    /// </summary>
    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var s = new WorldShape
        {
            Type = ShapeType.Box,
            Center = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            HalfExtents = halfExtents,
        };
        s.UpdateBounds();
        return s;
    }

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius)
    {
        var s = new WorldShape { Type = ShapeType.Capsule, A = a, B = b, Center = (a + b) * 0.5f, Radius = radius };
        s.UpdateBounds();
        return s;
    }

    /// <summary>The smallest extent, used to keep each move short enough not to pass through a wall.</summary>
    public readonly float Thickness => Type switch
    {
        ShapeType.Box => MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z)),
        _ => Radius,
    };

    /// <summary>
    /// Moving without turning leaves radius, axes and half extents valid, so the bounds can shift
    /// by the same delta with no recomputation.
    /// </summary>
    public void Translate(Vector3 delta)
    {
        Center += delta;
        A += delta;
        B += delta;
        Min += delta;
        Max += delta;
    }

    /// <summary>
    /// Boxes that just touch count as overlapping, and so does a gap of up to margin on each axis:
    /// with Max.X = 1, other.Min.X = 1.05 and margin 0.1, 0.95 &lt;= 1 passes.
    /// </summary>
    public readonly bool BoundsOverlap(in WorldShape other, float margin) =>
        Min.X - margin <= other.Max.X && other.Min.X - margin <= Max.X &&
        Min.Y - margin <= other.Max.Y && other.Min.Y - margin <= Max.Y &&
        Min.Z - margin <= other.Max.Z && other.Min.Z - margin <= Max.Z;

    /// <summary>The point of the box nearest to <paramref name="p"/>, and whether p is inside.</summary>
    public readonly Vector3 ClosestPointOnBox(Vector3 p, out bool inside)
    {
        var d = p - Center;
        float x = Vector3.Dot(d, AxisX), y = Vector3.Dot(d, AxisY), z = Vector3.Dot(d, AxisZ);
        // Must be read before the clamps below, which bring every point within range. Half extents
        // must not be negative, or Math.Clamp throws.
        inside = MathF.Abs(x) <= HalfExtents.X && MathF.Abs(y) <= HalfExtents.Y && MathF.Abs(z) <= HalfExtents.Z;
        x = Math.Clamp(x, -HalfExtents.X, HalfExtents.X);
        y = Math.Clamp(y, -HalfExtents.Y, HalfExtents.Y);
        z = Math.Clamp(z, -HalfExtents.Z, HalfExtents.Z);
        return Center + AxisX * x + AxisY * y + AxisZ * z;
    }

    /// <summary>The point of this shape nearest to <paramref name="p"/> (p itself when inside).</summary>
    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        switch (Type)
        {
            case ShapeType.Box:
                return ClosestPointOnBox(p, out _);
            case ShapeType.Capsule:
            {
                var axisPoint = ContactTests.ClosestOnSegment(A, B, p);
                return TowardsWithin(axisPoint, p, Radius);
            }
            default:
                return TowardsWithin(Center, p, Radius);
        }
    }

    /// <summary>
    /// Steps from centre towards p, at most radius far: radius 2 around the origin and p = (5, 0,
    /// 0) give (2, 0, 0). A p equal to centre returns early, which avoids dividing by zero.
    /// </summary>
    private static Vector3 TowardsWithin(Vector3 centre, Vector3 p, float radius)
    {
        var d = p - centre;
        float len = d.Length();
        return len <= radius ? p : centre + d * (radius / len);
    }

    private void UpdateBounds()
    {
        Vector3 extent;
        Vector3 mid;
        switch (Type)
        {
            case ShapeType.Box:
                // Sums each axis's reach in world directions: a cube with half extents 1 turned
                // 45° about Y reaches about 0.707 + 0.707 = 1.414 along X and Z.
                extent = Abs(AxisX) * HalfExtents.X + Abs(AxisY) * HalfExtents.Y + Abs(AxisZ) * HalfExtents.Z;
                Min = Center - extent;
                Max = Center + extent;
                return;
            case ShapeType.Capsule:
                // Holds the radius on all three axes, not a midpoint.
                mid = new Vector3(Radius);
                Min = Vector3.Min(A, B) - mid;
                Max = Vector3.Max(A, B) + mid;
                return;
            default:
                extent = new Vector3(Radius);
                Min = Center - extent;
                Max = Center + extent;
                return;
        }
    }

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
