using System.Numerics;

namespace Engine.Desktop;

/// <summary>Facts about triangle meshes that decide how they are uploaded and culled.</summary>
public static class MeshGeometry
{
    /// <summary>
    /// Which way a mesh's triangles face, judged against its normals: counter-clockwise (OpenGL's front) when nearly
    /// all agree, clockwise when nearly all disagree, mixed otherwise (drawn with both sides). A mesh without normals
    /// gets its normals from its own winding, so it counts as counter-clockwise.
    /// </summary>
    public static Winding WindingOf(Vector3[] positions, int[] triangles, Vector3[]? normals)
    {
        if (normals is null || normals.Length != positions.Length) return Winding.CounterClockwise;
        int agree = 0, disagree = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (face.LengthSquared() < 1e-12f) continue;
            float d = Vector3.Dot(face, normals[a] + normals[b] + normals[c]);
            if (d > 0f) agree++;
            else if (d < 0f) disagree++;
        }
        int total = agree + disagree;
        if (total == 0) return Winding.Mixed;
        if (agree >= total * 0.98f) return Winding.CounterClockwise;
        if (disagree >= total * 0.98f) return Winding.Clockwise;
        return Winding.Mixed;
    }

    /// <summary>Area-weighted vertex normals, for meshes built without them.</summary>
    public static Vector3[] ComputeNormals(Vector3[] positions, int[] triangles)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 1e-12f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        return normals;
    }

    /// <summary>The centre and half-size of the box round the positions.</summary>
    public static (Vector3 Center, Vector3 Extents) BoxOf(Vector3[] positions)
    {
        if (positions.Length == 0) return (Vector3.Zero, Vector3.Zero);
        Vector3 lo = positions[0], hi = positions[0];
        for (int i = 1; i < positions.Length; i++)
        {
            lo = Vector3.Min(lo, positions[i]);
            hi = Vector3.Max(hi, positions[i]);
        }
        return ((lo + hi) * 0.5f, (hi - lo) * 0.5f);
    }
}
