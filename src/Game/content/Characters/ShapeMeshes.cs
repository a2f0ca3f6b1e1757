using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Shapes the engine's primitives lack, for the characters and their outfits: lathed profiles (cones, domes, hat
/// crowns, skirts), rings and extruded outlines (brows, stars, a grin). Sizes are unit-ish like the primitives: a
/// part scales them into place.
/// </summary>
public static class ShapeMeshes
{
    private const int Segments = 16;

    private static readonly Lazy<Mesh> ConeMesh = new(() => Lathe("Cone", [new(0f, 0.5f), new(0.5f, -0.5f)], Segments, capBottom: true));
    private static readonly Lazy<Mesh> DomeMesh = new(() => Lathe("Dome", DomeProfile(), Segments, capBottom: true));
    private static readonly Lazy<Mesh> DiscMesh = new(() => Frustum(0.5f, 0.5f, "Disc"));

    /// <summary>A cone of base diameter 1 and height 1, apex up, centred on its mid-height.</summary>
    public static Mesh Cone => ConeMesh.Value;

    /// <summary>The upper half of a sphere of diameter 1, its flat side at y 0.</summary>
    public static Mesh Dome => DomeMesh.Value;

    /// <summary>A capped cylinder of diameter 1 and height 1 (the primitive cylinder is 2 high).</summary>
    public static Mesh Disc => DiscMesh.Value;

    /// <summary>A capped truncated cone of height 1 centred on its mid-height.</summary>
    public static Mesh Frustum(float topRadius, float bottomRadius, string name = "Frustum") =>
        Lathe(name, [new(topRadius, 0.5f), new(bottomRadius, -0.5f)], Segments, capTop: topRadius > 0f, capBottom: bottomRadius > 0f);

    /// <summary>
    /// A surface of revolution about Y through <paramref name="profile"/> points (radius, height) from top to bottom,
    /// with outward normals that follow the profile's slope.
    /// </summary>
    public static Mesh Lathe(string name, IReadOnlyList<Vector2> profile, int segments = Segments, bool capTop = false, bool capBottom = false)
    {
        if (profile.Count < 2) throw new ArgumentException($"Lathe '{name}' needs at least two profile points", nameof(profile));
        var b = new MeshBuilder();
        int stride = segments + 1;
        for (int i = 0; i < profile.Count; i++)
        {
            var before = profile[Math.Max(0, i - 1)];
            var after = profile[Math.Min(profile.Count - 1, i + 1)];
            var slope = after - before;
            var normal2 = Vector2.Normalize(new Vector2(-slope.Y, slope.X));
            for (int j = 0; j <= segments; j++)
            {
                float theta = 2f * MathF.PI * j / segments;
                float cos = MathF.Cos(theta), sin = MathF.Sin(theta);
                var position = new Vector3(profile[i].X * cos, profile[i].Y, -profile[i].X * sin);
                var normal = new Vector3(normal2.X * cos, normal2.Y, -normal2.X * sin);
                b.AddVertex(position, normal, new Vector2((float)j / segments, (float)i / (profile.Count - 1)));
            }
        }
        for (int i = 0; i + 1 < profile.Count; i++)
            for (int j = 0; j < segments; j++)
            {
                int a = i * stride + j, below = a + stride;
                b.AddTriangle(a, below, a + 1);
                b.AddTriangle(a + 1, below, below + 1);
            }
        if (capTop) AddCap(b, profile[0], segments, up: true);
        if (capBottom) AddCap(b, profile[^1], segments, up: false);
        return b.ToSharedMesh(name);
    }

    /// <summary>A ring in the XY plane facing +Z: centre-line diameter 1, tube diameter <paramref name="tube"/>.</summary>
    public static Mesh Torus(float tube, string name = "Torus") => Arc(tube, 0f, 360f, name);

    /// <summary>
    /// Part of a ring in the XY plane, from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 is +X,
    /// 90 is +Y), open at the ends; a strand of hair over a scalp, the frame of a lens.
    /// </summary>
    public static Mesh Arc(float tube, float fromDegrees, float toDegrees, string name = "Arc", int segments = 20, int sides = 8)
    {
        var b = new MeshBuilder();
        float major = 0.5f, minor = tube * 0.5f;
        float from = fromDegrees * MathF.PI / 180f, span = (toDegrees - fromDegrees) * MathF.PI / 180f;
        for (int i = 0; i <= segments; i++)
        {
            float u = from + span * i / segments;
            var centre = new Vector3(MathF.Cos(u), MathF.Sin(u), 0f);
            for (int j = 0; j <= sides; j++)
            {
                float v = 2f * MathF.PI * j / sides;
                var normal = centre * MathF.Cos(v) + Vector3.UnitZ * MathF.Sin(v);
                b.AddVertex(centre * major + normal * minor, normal, new Vector2((float)i / segments, (float)j / sides));
            }
        }
        int stride = sides + 1;
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < sides; j++)
            {
                int a = i * stride + j, next = a + stride;
                b.AddTriangle(a, next, a + 1);
                b.AddTriangle(a + 1, next, next + 1);
            }
        return b.ToSharedMesh(name);
    }

    /// <summary>
    /// An outline in the XY plane (counter-clockwise, star-shaped about its centroid) extruded along Z to
    /// <paramref name="depth"/>, centred on z 0, with flat front and back faces and side walls.
    /// </summary>
    public static Mesh Extrude(string name, IReadOnlyList<Vector2> outline, float depth)
    {
        if (outline.Count < 3) throw new ArgumentException($"Outline '{name}' needs at least three points", nameof(outline));
        var b = new MeshBuilder();
        var centroid = Vector2.Zero;
        for (int i = 0; i < outline.Count; i++) centroid += outline[i];
        centroid /= outline.Count;
        float front = depth * 0.5f, back = -depth * 0.5f;
        AddFan(b, outline, centroid, front, Vector3.UnitZ);
        AddFan(b, outline, centroid, back, -Vector3.UnitZ);
        for (int i = 0; i < outline.Count; i++)
        {
            var p = outline[i];
            var q = outline[(i + 1) % outline.Count];
            b.AddQuad(new Vector3(p, back), new Vector3(q, back), new Vector3(q, front), new Vector3(p, front));
        }
        return b.ToSharedMesh(name);
    }

    /// <summary>A star outline with <paramref name="points"/> tips, counter-clockwise, first tip straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner)
    {
        var outline = new Vector2[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = MathF.PI * 0.5f + MathF.PI * i / points;
            float r = i % 2 == 0 ? outer : inner;
            outline[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        return outline;
    }

    /// <summary>
    /// A crescent (a smile): the lower half of an ellipse of <paramref name="width"/> x 2·<paramref name="depth"/>,
    /// with a straight top edge, counter-clockwise.
    /// </summary>
    public static Vector2[] HalfEllipse(float width, float depth, int steps = 10)
    {
        var outline = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float angle = MathF.PI + MathF.PI * i / steps;
            outline[i] = new Vector2(MathF.Cos(angle) * width * 0.5f, MathF.Sin(angle) * depth);
        }
        return outline;
    }

    private static Vector2[] DomeProfile()
    {
        const int steps = 6;
        var profile = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float phi = MathF.PI * 0.5f * i / steps;
            profile[i] = new Vector2(0.5f * MathF.Sin(phi), 0.5f * MathF.Cos(phi));
        }
        return profile;
    }

    private static void AddCap(MeshBuilder b, Vector2 rim, int segments, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        int centre = b.AddVertex(new Vector3(0f, rim.Y, 0f), n, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= segments; j++)
        {
            float theta = 2f * MathF.PI * j / segments;
            b.AddVertex(new Vector3(rim.X * MathF.Cos(theta), rim.Y, -rim.X * MathF.Sin(theta)), n, new Vector2(0.5f, 0.5f));
        }
        for (int j = 0; j < segments; j++)
        {
            int a = centre + 1 + j;
            if (up) b.AddTriangle(centre, a, a + 1);
            else b.AddTriangle(centre, a + 1, a);
        }
    }

    private static void AddFan(MeshBuilder b, IReadOnlyList<Vector2> outline, Vector2 centroid, float z, Vector3 normal)
    {
        int centre = b.AddVertex(new Vector3(centroid, z), normal, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < outline.Count; i++) b.AddVertex(new Vector3(outline[i], z), normal, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < outline.Count; i++)
        {
            int a = centre + 1 + i, next = centre + 1 + (i + 1) % outline.Count;
            if (normal.Z > 0f) b.AddTriangle(centre, a, next);
            else b.AddTriangle(centre, next, a);
        }
    }
}
