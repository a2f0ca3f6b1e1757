using System.Numerics;

namespace Engine;

/// <summary>
/// Shared primitive meshes, centred at the origin, sized like the common engines' built-ins:
/// cube 1x1x1; sphere of diameter 1; cylinder and capsule of diameter 1 and height 2 along Y;
/// plane 10x10 in XZ facing +Y (10x10 cells); quad 1x1 in XY facing +Z (towards a default camera, which looks along -Z).
/// UV (0,0) is the top-left of the texture. Treat them as read-only: build a copy with <see cref="MeshBuilder"/> to edit.
/// </summary>
public static class PrimitiveMeshes
{
    private const int Segments = 24;
    private const int Rings = 16;

    private static readonly Lazy<Mesh> CubeMesh = new(BuildCube);
    private static readonly Lazy<Mesh> SphereMesh = new(() => BuildSphere(Segments, Rings));
    private static readonly Lazy<Mesh> SmallSphereMesh = new(() => BuildSphere(16, 10));
    private static readonly Lazy<Mesh> TinySphereMesh = new(() => BuildSphere(12, 8));
    private static readonly Lazy<Mesh> CylinderMesh = new(BuildCylinder);
    private static readonly Lazy<Mesh> CapsuleMesh = new(() => BuildCapsule(Segments, Rings));
    private static readonly Lazy<Mesh> SmallCapsuleMesh = new(() => BuildCapsule(16, 10));
    private static readonly Lazy<Mesh> TinyCapsuleMesh = new(() => BuildCapsule(12, 8));
    private static readonly Lazy<Mesh> PlaneMesh = new(BuildPlane);
    private static readonly Lazy<Mesh> QuadMesh = new(BuildQuad);

    public static Mesh Cube => CubeMesh.Value;
    public static Mesh Sphere => SphereMesh.Value;
    public static Mesh Cylinder => CylinderMesh.Value;
    public static Mesh Capsule => CapsuleMesh.Value;
    public static Mesh Plane => PlaneMesh.Value;
    public static Mesh Quad => QuadMesh.Value;

    /// <summary>
    /// A sphere of diameter 1 with as many facets as a part <paramref name="size"/> metres across shows at the
    /// distances scenes are seen from: the full sphere from a quarter metre up, fewer facets for knobs and eyes.
    /// </summary>
    public static Mesh SphereFor(float size) => size >= 0.25f ? Sphere : size >= 0.08f ? SmallSphereMesh.Value : TinySphereMesh.Value;

    /// <summary>The capsule with as many facets as a part <paramref name="diameter"/> metres thick shows (see <see cref="SphereFor"/>).</summary>
    public static Mesh CapsuleFor(float diameter) => diameter >= 0.25f ? Capsule : diameter >= 0.08f ? SmallCapsuleMesh.Value : TinyCapsuleMesh.Value;

    public static Mesh Get(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => Cube,
        PrimitiveType.Sphere => Sphere,
        PrimitiveType.Cylinder => Cylinder,
        PrimitiveType.Capsule => Capsule,
        PrimitiveType.Plane => Plane,
        PrimitiveType.Quad => Quad,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown primitive type"),
    };

    private static Mesh BuildCube()
    {
        var b = new MeshBuilder();
        AddFace(b, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        AddFace(b, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        AddFace(b, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        AddFace(b, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        AddFace(b, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        AddFace(b, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        return b.ToMesh("Cube");
    }

    /// <summary>A unit face at half a unit along <paramref name="normal"/>; right × up = normal keeps it counter-clockwise.</summary>
    private static void AddFace(MeshBuilder b, Vector3 normal, Vector3 right, Vector3 up)
    {
        var c = normal * 0.5f;
        var r = right * 0.5f;
        var u = up * 0.5f;
        b.AddQuad(c - r - u, c + r - u, c + r + u, c - r + u);
    }

    private static Mesh BuildSphere(int segments, int rings)
    {
        var b = new MeshBuilder();
        var rows = new (float Radius, float Y, Vector2 Normal)[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float phi = MathF.PI * i / rings;
            rows[i] = (0.5f * MathF.Sin(phi), 0.5f * MathF.Cos(phi), new Vector2(MathF.Sin(phi), MathF.Cos(phi)));
        }
        AddLathe(b, rows, segments);
        return b.ToMesh("Sphere");
    }

    private static Mesh BuildCapsule(int segments, int rings)
    {
        var b = new MeshBuilder();
        int half = rings / 2;
        var rows = new (float Radius, float Y, Vector2 Normal)[2 * (half + 1)];
        for (int i = 0; i <= half; i++)
        {
            float phi = MathF.PI * 0.5f * i / half;
            var n = new Vector2(MathF.Sin(phi), MathF.Cos(phi));
            rows[i] = (0.5f * n.X, 0.5f + 0.5f * n.Y, n);
            rows[rows.Length - 1 - i] = (0.5f * n.X, -0.5f - 0.5f * n.Y, new Vector2(n.X, -n.Y));
        }
        AddLathe(b, rows, segments);
        return b.ToMesh("Capsule");
    }

    private static Mesh BuildCylinder()
    {
        var b = new MeshBuilder();
        AddLathe(b, [(0.5f, 1f, Vector2.UnitX), (0.5f, -1f, Vector2.UnitX)], Segments);
        AddDisc(b, 1f, 1f);
        AddDisc(b, -1f, -1f);
        return b.ToMesh("Cylinder");
    }

    /// <summary>A surface of revolution about Y through rows from top to bottom (radius, height, normal in radius-height).</summary>
    private static void AddLathe(MeshBuilder b, (float Radius, float Y, Vector2 Normal)[] rows, int segments)
    {
        int start = b.VertexCount;
        for (int i = 0; i < rows.Length; i++)
        {
            var (radius, y, n) = rows[i];
            for (int j = 0; j <= segments; j++)
            {
                float theta = 2f * MathF.PI * j / segments;
                float cos = MathF.Cos(theta), sin = MathF.Sin(theta);
                var uv = new Vector2((float)j / segments, (float)i / (rows.Length - 1));
                b.AddVertex(new Vector3(radius * cos, y, -radius * sin), Vector3.Normalize(new Vector3(n.X * cos, n.Y, -n.X * sin)), uv);
            }
        }
        int stride = segments + 1;
        for (int i = 0; i + 1 < rows.Length; i++)
            for (int j = 0; j < segments; j++)
            {
                int a = start + i * stride + j, below = a + stride;
                if (rows[i].Radius > 0f) b.AddTriangle(a, below, a + 1);
                if (rows[i + 1].Radius > 0f) b.AddTriangle(a + 1, below, below + 1);
            }
    }

    /// <summary>A flat cap at height <paramref name="y"/> facing up (sign 1) or down (sign -1).</summary>
    private static void AddDisc(MeshBuilder b, float y, float sign)
    {
        var n = new Vector3(0, sign, 0);
        int centre = b.AddVertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        for (int j = 0; j <= Segments; j++)
        {
            float theta = 2f * MathF.PI * j / Segments;
            float cos = MathF.Cos(theta), sin = MathF.Sin(theta);
            b.AddVertex(new Vector3(0.5f * cos, y, -0.5f * sin), n, new Vector2(0.5f + 0.5f * cos, 0.5f - 0.5f * sin));
        }
        for (int j = 0; j < Segments; j++)
        {
            int a = centre + 1 + j;
            if (sign > 0) b.AddTriangle(centre, a, a + 1);
            else b.AddTriangle(centre, a + 1, a);
        }
    }

    private static Mesh BuildPlane()
    {
        const int cells = 10;
        var b = new MeshBuilder();
        for (int i = 0; i <= cells; i++)
            for (int j = 0; j <= cells; j++)
            {
                float u = (float)j / cells, v = (float)i / cells;
                b.AddVertex(new Vector3(-5f + 10f * u, 0f, -5f + 10f * v), Vector3.UnitY, new Vector2(u, v));
            }
        for (int i = 0; i < cells; i++)
            for (int j = 0; j < cells; j++)
            {
                int a = i * (cells + 1) + j, below = a + cells + 1;
                b.AddTriangle(a, below, a + 1);
                b.AddTriangle(a + 1, below, below + 1);
            }
        return b.ToMesh("Plane");
    }

    private static Mesh BuildQuad()
    {
        var b = new MeshBuilder();
        b.AddQuad(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0));
        return b.ToMesh("Quad");
    }
}
