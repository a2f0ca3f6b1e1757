using System.Numerics;

namespace Engine.Desktop;

/// <summary>The six planes of a camera's view volume, for skipping what it cannot see.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <param name="viewProjection">View times projection in System.Numerics' row-vector convention, OpenGL depth.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = w + x;
        _right = w - x;
        _bottom = w + y;
        _top = w - y;
        _near = w + z;
        _far = w - z;
    }

    /// <summary>False only when the box lies wholly outside one of the planes (a box near a corner may pass).</summary>
    public bool Intersects(Vector3 center, Vector3 extents) =>
        Inside(_left, center, extents) && Inside(_right, center, extents)
        && Inside(_bottom, center, extents) && Inside(_top, center, extents)
        && Inside(_near, center, extents) && Inside(_far, center, extents);

    private static bool Inside(Vector4 plane, Vector3 center, Vector3 extents)
    {
        float distance = plane.X * center.X + plane.Y * center.Y + plane.Z * center.Z + plane.W;
        float reach = MathF.Abs(plane.X) * extents.X + MathF.Abs(plane.Y) * extents.Y + MathF.Abs(plane.Z) * extents.Z;
        return distance >= -reach;
    }

    /// <summary>A box given in a mesh's own space, as an axis-aligned box in the world.</summary>
    public static (Vector3 Center, Vector3 Extents) WorldBox(Vector3 center, Vector3 extents, in Matrix4x4 world)
    {
        var c = Vector3.Transform(center, world);
        var e = new Vector3(
            MathF.Abs(world.M11) * extents.X + MathF.Abs(world.M21) * extents.Y + MathF.Abs(world.M31) * extents.Z,
            MathF.Abs(world.M12) * extents.X + MathF.Abs(world.M22) * extents.Y + MathF.Abs(world.M32) * extents.Z,
            MathF.Abs(world.M13) * extents.X + MathF.Abs(world.M23) * extents.Y + MathF.Abs(world.M33) * extents.Z);
        return (c, e);
    }
}
