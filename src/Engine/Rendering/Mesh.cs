/*
 * Stores a mesh as parallel arrays indexed by vertex, plus a triangle list holding three vertex
 * indices per face. Array setters and RecalculateNormals go through Changed, which raises Version.
 * The getters return the stored arrays themselves, so edits made through them leave Version alone
 * until MarkModified is called. Setting vertices does not touch bounds; call RecalculateBounds
 * afterwards.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Triangles for the backend to draw. Triangles wind counter-clockwise seen from the side their normal faces.
/// Every assignment bumps <see cref="Version"/>, so the backend re-uploads only changed meshes.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    /// <summary>
    /// Null means no vertex colours; the other arrays use empty for absent.
    /// </summary>
    private Color[]? _colors;
    private int[] _triangles = [];

    public Mesh() { }

    public Mesh(string name) => this.name = name;

    public string name { get; set; } = "";
    public int Version { get; private set; }
    public Bounds bounds { get; set; }
    public int vertexCount => _vertices.Length;

    public Vector3[] vertices
    {
        get => _vertices;
        set { _vertices = value ?? []; Changed(); }
    }

    public Vector3[] normals
    {
        get => _normals;
        set { _normals = value ?? []; Changed(); }
    }

    public Vector2[] uv
    {
        get => _uv;
        set { _uv = value ?? []; Changed(); }
    }

    public Color[]? colors
    {
        get => _colors;
        set { _colors = value; Changed(); }
    }

    public int[] triangles
    {
        get => _triangles;
        set { _triangles = value ?? []; Changed(); }
    }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkModified() => Changed();

    public void RecalculateBounds()
    {
        // With no vertices there is no first point to start lo and hi from.
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 lo = _vertices[0], hi = _vertices[0];
        for (int i = 1; i < _vertices.Length; i++)
        {
            lo = Vector3.Min(lo, _vertices[i]);
            hi = Vector3.Max(hi, _vertices[i]);
        }
        bounds = Bounds.FromMinMax(lo, hi);
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted sum of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        // The i + 2 test skips an incomplete last triangle: 7 indices give two faces.
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            // Left unnormalized because its length is twice the triangle's area, which gives the
            // weighting: legs of 1 add length 1, legs of 2 add length 4.
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        // Unused vertices and faces that cancel out leave a zero sum, which Normalize would turn
        // into NaN, so they point up.
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        _normals = n;
        Changed();
    }

    /// <summary>Checks that the arrays agree; the message names the mesh and the fault.</summary>
    public string? Validate()
    {
        if (_triangles.Length % 3 != 0) return $"Mesh '{name}': {_triangles.Length} triangle indices is not a multiple of 3";
        // The uint cast lets one comparison catch negatives too: -1 becomes 4294967295.
        for (int i = 0; i < _triangles.Length; i++)
            if ((uint)_triangles[i] >= (uint)_vertices.Length) return $"Mesh '{name}': index {_triangles[i]} at {i} is past {_vertices.Length} vertices";
        // Empty normals or uvs pass as absent; otherwise there must be one per vertex.
        if (_normals.Length != 0 && _normals.Length != _vertices.Length) return $"Mesh '{name}': {_normals.Length} normals for {_vertices.Length} vertices";
        if (_uv.Length != 0 && _uv.Length != _vertices.Length) return $"Mesh '{name}': {_uv.Length} uvs for {_vertices.Length} vertices";
        if (_colors is not null && _colors.Length != _vertices.Length) return $"Mesh '{name}': {_colors.Length} colours for {_vertices.Length} vertices";
        return null;
    }

    private void Changed() => Version++;

    public override string ToString() => $"Mesh '{name}' ({_vertices.Length} vertices, {_triangles.Length / 3} triangles)";
}
