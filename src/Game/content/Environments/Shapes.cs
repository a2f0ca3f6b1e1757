using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Flat-shaded low-poly shapes written straight into a <see cref="MeshBuilder"/> under a placement matrix, each face
/// in one colour: quads, chamfered boxes, surfaces of revolution and the inward-facing sky dome.
/// </summary>
public static class Shapes
{
    /// <summary>A four-corner face given counter-clockwise from the front; its normal survives a collapsed corner.</summary>
    public static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Color color)
    {
        var n = Vector3.Cross(p2 - p0, p3 - p1);
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        int i0 = b.AddVertex(p0, n, new Vector2(0, 1), color);
        int i1 = b.AddVertex(p1, n, new Vector2(1, 1), color);
        int i2 = b.AddVertex(p2, n, new Vector2(1, 0), color);
        int i3 = b.AddVertex(p3, n, new Vector2(0, 0), color);
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }

    public static void Triangle(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Color color)
    {
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        int i0 = b.AddVertex(p0, n, new Vector2(0, 1), color);
        int i1 = b.AddVertex(p1, n, new Vector2(1, 1), color);
        int i2 = b.AddVertex(p2, n, new Vector2(0.5f, 0), color);
        b.AddTriangle(i0, i1, i2);
    }

    /// <summary>
    /// A box of <paramref name="size"/> centred at the origin of <paramref name="place"/> whose twelve edges are cut
    /// by <paramref name="bevel"/> metres, so it catches a light edge the way a rounded object does.
    /// </summary>
    public static void BevelBox(MeshBuilder b, Vector3 size, float bevel, Matrix4x4 place, Color color)
    {
        var h = size * 0.5f;
        bevel = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.9f);
        var inner = h - new Vector3(bevel);
        Span<Vector3> face = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
            for (int sign = -1; sign <= 1; sign += 2)
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                var c = new Vector3();
                Set(ref c, axis, sign * Get(h, axis));
                face[0] = With(c, u, -Get(inner, u), v, -Get(inner, v));
                face[1] = With(c, u, Get(inner, u), v, -Get(inner, v));
                face[2] = With(c, u, Get(inner, u), v, Get(inner, v));
                face[3] = With(c, u, -Get(inner, u), v, Get(inner, v));
                OutwardQuad(b, face, place, color);
            }
        for (int w = 0; w < 3; w++)
        {
            int a = (w + 1) % 3, c = (w + 2) % 3;
            for (int sa = -1; sa <= 1; sa += 2)
                for (int sc = -1; sc <= 1; sc += 2)
                {
                    var p1 = With(new Vector3(), a, sa * Get(h, a), c, sc * Get(inner, c));
                    var p2 = With(new Vector3(), a, sa * Get(inner, a), c, sc * Get(h, c));
                    face[0] = WithAxis(p1, w, -Get(inner, w));
                    face[1] = WithAxis(p1, w, Get(inner, w));
                    face[2] = WithAxis(p2, w, Get(inner, w));
                    face[3] = WithAxis(p2, w, -Get(inner, w));
                    OutwardQuad(b, face, place, color);
                }
        }
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sy = -1; sy <= 1; sy += 2)
                for (int sz = -1; sz <= 1; sz += 2)
                {
                    var p0 = new Vector3(sx * h.X, sy * inner.Y, sz * inner.Z);
                    var p1 = new Vector3(sx * inner.X, sy * h.Y, sz * inner.Z);
                    var p2 = new Vector3(sx * inner.X, sy * inner.Y, sz * h.Z);
                    var n = Vector3.Cross(p1 - p0, p2 - p0);
                    if (Vector3.Dot(n, p0 + p1 + p2) < 0f) (p1, p2) = (p2, p1);
                    Triangle(b, Vector3.Transform(p0, place), Vector3.Transform(p1, place), Vector3.Transform(p2, place), color);
                }
    }

    /// <summary>
    /// A surface of revolution about Y through <paramref name="profile"/> (radius, height) from top to bottom; a zero
    /// radius closes the shape. <paramref name="colorOf"/> gives each face its colour by (band, segment), which paints
    /// stripes and gradients. Four segments turned by 45 degrees make a pyramid.
    /// </summary>
    public static void Lathe(MeshBuilder b, ReadOnlySpan<Vector2> profile, int segments, Matrix4x4 place, Func<int, int, Color> colorOf, float startAngle = 0f)
    {
        for (int band = 0; band + 1 < profile.Length; band++)
        {
            Vector2 top = profile[band], bottom = profile[band + 1];
            for (int s = 0; s < segments; s++)
            {
                float t0 = startAngle + 2f * MathF.PI * s / segments, t1 = startAngle + 2f * MathF.PI * (s + 1) / segments;
                var a = Ring(top, t0);
                var bl = Ring(bottom, t0);
                var br = Ring(bottom, t1);
                var d = Ring(top, t1);
                Quad(b, Vector3.Transform(a, place), Vector3.Transform(bl, place), Vector3.Transform(br, place), Vector3.Transform(d, place), colorOf(band, s));
            }
        }
    }

    public static void Lathe(MeshBuilder b, ReadOnlySpan<Vector2> profile, int segments, Matrix4x4 place, Color color, float startAngle = 0f) =>
        Lathe(b, profile, segments, place, (_, _) => color, startAngle);

    /// <summary>A closed cylinder standing on the origin of <paramref name="place"/>.</summary>
    public static void Cylinder(MeshBuilder b, float radius, float height, int segments, Matrix4x4 place, Color color) =>
        Lathe(b, [new(0f, height), new(radius, height), new(radius, 0f), new(0f, 0f)], segments, place, color);

    /// <summary>A closed cone standing on the origin of <paramref name="place"/>.</summary>
    public static void Cone(MeshBuilder b, float radius, float height, int segments, Matrix4x4 place, Color color) =>
        Lathe(b, [new(0f, height), new(radius, 0f), new(0f, 0f)], segments, place, color);

    /// <summary>A low-poly ball of the given diameters centred on the origin of <paramref name="place"/>.</summary>
    public static void Ball(MeshBuilder b, Vector3 size, int segments, Matrix4x4 place, Color color)
    {
        int rings = Math.Max(3, segments / 2);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float phi = MathF.PI * i / rings;
            profile[i] = new Vector2(0.5f * MathF.Sin(phi), 0.5f * MathF.Cos(phi));
        }
        Lathe(b, profile, segments, Matrix4x4.CreateScale(size) * place, color);
    }

    /// <summary>
    /// The inside of a sphere of <paramref name="radius"/> painted in horizontal bands from <paramref name="zenith"/>
    /// through <paramref name="horizon"/> to <paramref name="ground"/>; drawn unlit it is the sky of an environment.
    /// </summary>
    public static Mesh SkyDome(float radius, Color zenith, Color horizon, Color ground)
    {
        const int rings = 24, segments = 24;
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            // Bottom to top, which turns the faces inwards.
            float phi = MathF.PI * (rings - i) / rings;
            profile[i] = new Vector2(radius * MathF.Sin(phi), radius * MathF.Cos(phi));
        }
        var b = new MeshBuilder();
        Lathe(b, profile, segments, Matrix4x4.Identity, (band, _) =>
        {
            float height = (profile[band].Y + profile[band + 1].Y) * 0.5f / radius;
            return height >= 0f ? Color.Lerp(horizon, zenith, MathF.Pow(height, 0.8f)) : Color.Lerp(horizon, ground, MathF.Min(1f, -height * 4f));
        });
        return b.ToSharedMesh("SkyDome");
    }

    /// <summary>A repeatable pseudo-random number in 0..1 for a pair of integers, for scattering and colour variety.</summary>
    public static float Hash01(int a, int b)
    {
        uint h = (uint)a * 374761393u + (uint)b * 668265263u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / 16777216f;
    }

    private static Vector3 Ring(Vector2 p, float angle) => new(p.X * MathF.Cos(angle), p.Y, -p.X * MathF.Sin(angle));

    private static void OutwardQuad(MeshBuilder b, Span<Vector3> q, Matrix4x4 place, Color color)
    {
        var n = Vector3.Cross(q[2] - q[0], q[3] - q[1]);
        var centre = (q[0] + q[1] + q[2] + q[3]) * 0.25f;
        if (Vector3.Dot(n, centre) < 0f) (q[1], q[3]) = (q[3], q[1]);
        Quad(b, Vector3.Transform(q[0], place), Vector3.Transform(q[1], place), Vector3.Transform(q[2], place), Vector3.Transform(q[3], place), color);
    }

    private static float Get(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static void Set(ref Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
    }

    private static Vector3 WithAxis(Vector3 v, int axis, float value)
    {
        Set(ref v, axis, value);
        return v;
    }

    private static Vector3 With(Vector3 v, int a, float av, int c, float cv) => WithAxis(WithAxis(v, a, av), c, cv);
}
