using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.Desktop;

/// <summary>
/// The GPU copy of each engine mesh, uploaded on first use and again whenever the mesh's version changes.
/// Both the engine and raylib put texture coordinate (0, 0) at the top left of the picture.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private sealed class Entry
    {
        public int Version;
        public RlMesh Native;
        public bool Valid;
        public Winding Winding;
        public Vector3 Center, Extents;
        public int LastFrame;
    }

    /// <summary>Meshes not drawn for this many frames give their GPU copy back (a level's meshes after it ends).</summary>
    private const int ForgetAfterFrames = 600;
    private int _frame;

    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>The uploaded mesh, or false when the engine mesh has nothing to draw or is malformed.</summary>
    public bool TryGet(Mesh mesh, out RlMesh native) => TryGet(mesh, out native, out _);

    /// <summary>The uploaded mesh and which way its triangles face, or false when there is nothing to draw.</summary>
    public bool TryGet(Mesh mesh, out RlMesh native, out Winding winding) => TryGet(mesh, out native, out winding, out _, out _);

    /// <summary>Also the box round its vertices in its own space, worked out from the vertices themselves at upload.</summary>
    public bool TryGet(Mesh mesh, out RlMesh native, out Winding winding, out Vector3 center, out Vector3 extents)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry { Version = mesh.Version - 1 };
            _entries.Add(mesh, entry);
        }
        if (entry.Version != mesh.Version)
        {
            if (entry.Valid) Raylib.UnloadMesh(entry.Native);
            entry.Valid = TryUpload(mesh, out entry.Native);
            entry.Winding = entry.Valid ? MeshGeometry.WindingOf(mesh.vertices, mesh.triangles, mesh.normals) : Winding.Mixed;
            if (entry.Valid) (entry.Center, entry.Extents) = MeshGeometry.BoxOf(mesh.vertices);
            entry.Version = mesh.Version;
        }
        entry.LastFrame = _frame;
        native = entry.Native;
        winding = entry.Winding;
        center = entry.Center;
        extents = entry.Extents;
        return entry.Valid;
    }

    private static bool TryUpload(Mesh mesh, out RlMesh native)
    {
        native = default;
        var positions = mesh.vertices;
        var triangles = mesh.triangles;
        if (positions is null || triangles is null || positions.Length == 0 || triangles.Length < 3) return false;
        if (mesh.Validate() is { } problem)
        {
            AssetProblems.Report("mesh", mesh.name, "nothing (" + problem + ")");
            return false;
        }
        int triangleCount = triangles.Length / 3;
        // Raylib indexes with 16 bits; larger meshes are drawn unindexed.
        bool indexed = positions.Length <= ushort.MaxValue;
        int vertexCount = indexed ? positions.Length : triangleCount * 3;
        native.VertexCount = vertexCount;
        native.TriangleCount = triangleCount;
        native.Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float)));
        native.Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float)));
        native.TexCoords = (float*)Raylib.MemAlloc((uint)(vertexCount * 2 * sizeof(float)));
        var normals = mesh.normals is { } n && n.Length == positions.Length ? n : MeshGeometry.ComputeNormals(positions, triangles);
        var uv = mesh.uv is { } u && u.Length == positions.Length ? u : null;
        var colors = mesh.colors is { } c && c.Length == positions.Length ? c : null;
        if (colors is not null) native.Colors = (byte*)Raylib.MemAlloc((uint)(vertexCount * 4));
        for (int v = 0; v < vertexCount; v++)
        {
            int source = indexed ? v : triangles[v];
            Write3(native.Vertices, v, positions[source]);
            Write3(native.Normals, v, normals[source]);
            var t = uv is null ? Vector2.Zero : uv[source];
            native.TexCoords[v * 2] = t.X;
            native.TexCoords[v * 2 + 1] = t.Y;
            if (colors is not null)
            {
                var col = ColorConvert.ToRaylib(colors[source]);
                native.Colors[v * 4] = col.R;
                native.Colors[v * 4 + 1] = col.G;
                native.Colors[v * 4 + 2] = col.B;
                native.Colors[v * 4 + 3] = col.A;
            }
        }
        if (indexed)
        {
            native.Indices = (ushort*)Raylib.MemAlloc((uint)(triangleCount * 3 * sizeof(ushort)));
            for (int i = 0; i < triangleCount * 3; i++) native.Indices[i] = (ushort)triangles[i];
        }
        Raylib.UploadMesh(ref native, false);
        // Drawing reads the GPU buffers (raylib looks at the index pointer only to choose indexed drawing); the engine
        // mesh keeps the source data, so the staging copy goes.
        FreeStaging(ref native);
        return true;
    }

    private static void FreeStaging(ref RlMesh native)
    {
        Raylib.MemFree(native.Vertices);
        Raylib.MemFree(native.Normals);
        Raylib.MemFree(native.TexCoords);
        Raylib.MemFree(native.Colors);
        native.Vertices = native.Normals = native.TexCoords = null;
        native.Colors = null;
    }

    private static void Write3(float* target, int index, Vector3 value)
    {
        target[index * 3] = value.X;
        target[index * 3 + 1] = value.Y;
        target[index * 3 + 2] = value.Z;
    }

    /// <summary>Counts frames and, now and then, unloads the meshes that have not been drawn for a while.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % ForgetAfterFrames != 0) return;
        foreach (var (mesh, entry) in _entries)
        {
            if (_frame - entry.LastFrame <= ForgetAfterFrames) continue;
            if (entry.Valid) Raylib.UnloadMesh(entry.Native);
            _entries.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            if (entry.Valid) Raylib.UnloadMesh(entry.Native);
        _entries.Clear();
    }
}
