using System.Numerics;

namespace Engine;

/// <summary>
/// Collects vertices and triangles for a custom mesh: add single vertices and faces, or append whole meshes
/// (the primitives) under a transform, then <see cref="ToMesh"/>. Characters and props are built this way.
/// </summary>
public sealed class MeshBuilder
{
    private GrowBuffer<Vector3> _vertices;
    private GrowBuffer<Vector3> _normals;
    private GrowBuffer<Vector2> _uv;
    private GrowBuffer<Color> _colors;
    private GrowBuffer<int> _triangles;
    private bool _hasColors;

    public int VertexCount => _vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        _colors.Add(Color.white);
        return _vertices.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        int i = AddVertex(position, normal, uv);
        _colors.Set(i, color);
        _hasColors = true;
        return i;
    }

    /// <summary>Adds a triangle; indices wind counter-clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>Adds a flat four-corner face given counter-clockwise from the front.</summary>
    public void AddQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        n = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
        int i0 = AddVertex(p0, n, new Vector2(0, 1));
        int i1 = AddVertex(p1, n, new Vector2(1, 1));
        int i2 = AddVertex(p2, n, new Vector2(1, 0));
        int i3 = AddVertex(p3, n, new Vector2(0, 0));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    /// <summary>Appends a mesh placed by <paramref name="transform"/>, tinted with <paramref name="tint"/> when given.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        int offset = _vertices.Count;
        var v = mesh.vertices;
        var n = mesh.normals;
        var uv = mesh.uv;
        var colors = mesh.colors;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < v.Length; i++)
        {
            var normal = i < n.Length ? Vector3.TransformNormal(n[i], normalMatrix) : Vector3.UnitY;
            normal = normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY;
            var position = Vector3.Transform(v[i], transform);
            var texcoord = i < uv.Length ? uv[i] : Vector2.Zero;
            if (tint is null && colors is null)
            {
                AddVertex(position, normal, texcoord);
                continue;
            }
            var color = colors is not null ? colors[i] : Color.white;
            AddVertex(position, normal, texcoord, tint is { } t ? color * t : color);
        }
        var tris = mesh.triangles;
        bool flip = transform.GetDeterminant() < 0f;
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            if (flip) AddTriangle(offset + tris[i], offset + tris[i + 2], offset + tris[i + 1]);
            else AddTriangle(offset + tris[i], offset + tris[i + 1], offset + tris[i + 2]);
        }
    }

    public void Append(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null) =>
        Append(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = _vertices.Publish(),
            normals = _normals.Publish(),
            uv = _uv.Publish(),
            colors = _hasColors ? _colors.Publish() : null,
            triangles = _triangles.Publish(),
        };
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>
    /// Like <see cref="ToMesh"/>, but a live mesh with the same name and contents built earlier is returned instead
    /// of a copy (a scene built again draws the meshes, and their GPU copies, it had). The result must not be edited.
    /// </summary>
    public Mesh ToSharedMesh(string name)
    {
        var colors = _hasColors ? _colors.Span : default;
        int hash = SharedMeshes.HashOf(name, _vertices.Span, _normals.Span, _uv.Span, colors, _triangles.Span);
        if (SharedMeshes.Find(hash, name, _vertices.Span, _normals.Span, _uv.Span, colors, _triangles.Span) is { } known)
        {
            _vertices.Lend(known.vertices);
            _normals.Lend(known.normals);
            _uv.Lend(known.uv);
            if (_hasColors) _colors.Lend(known.colors!);
            _triangles.Lend(known.triangles);
            return known;
        }
        var mesh = ToMesh(name);
        SharedMeshes.Add(hash, mesh);
        return mesh;
    }

    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        _uv.Clear();
        _colors.Clear();
        _triangles.Clear();
        _hasColors = false;
    }
}
