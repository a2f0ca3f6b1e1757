using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Meshes handed out by content, found again by name and contents: a scene that is built again (the gameplay
/// scene after the menu) gets the very meshes it had last time while they are still alive, so nothing is copied
/// and the renderer keeps their GPU copies. Held weakly: a mesh nothing draws any more is collected as usual.
/// Callers must not edit a shared mesh's arrays.
/// </summary>
internal static class SharedMeshes
{
    private static readonly Dictionary<int, List<WeakReference<Mesh>>> ByHash = new();
    private static readonly object Gate = new();

    public static int HashOf(string name, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uv,
        ReadOnlySpan<Color> colors, ReadOnlySpan<int> triangles)
    {
        var hash = new HashCode();
        hash.Add(name);
        hash.AddBytes(MemoryMarshal.AsBytes(vertices));
        hash.AddBytes(MemoryMarshal.AsBytes(normals));
        hash.AddBytes(MemoryMarshal.AsBytes(uv));
        hash.AddBytes(MemoryMarshal.AsBytes(colors));
        hash.AddBytes(MemoryMarshal.AsBytes(triangles));
        return hash.ToHashCode();
    }

    /// <summary>A live mesh with exactly this name and these arrays (no colours when <paramref name="colors"/> is empty).</summary>
    public static Mesh? Find(int hash, string name, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uv,
        ReadOnlySpan<Color> colors, ReadOnlySpan<int> triangles)
    {
        lock (Gate)
        {
            if (!ByHash.TryGetValue(hash, out var list)) return null;
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (!list[i].TryGetTarget(out var mesh))
                {
                    list.RemoveAt(i);
                    continue;
                }
                if (mesh.name == name && Same(vertices, mesh.vertices) && Same(normals, mesh.normals) && Same(uv, mesh.uv) &&
                    Same(colors, mesh.colors ?? []) && Same(triangles, mesh.triangles))
                    return mesh;
            }
            if (list.Count == 0) ByHash.Remove(hash);
            return null;
        }
    }

    /// <summary>Bit for bit, so a mesh is only ever swapped for one that draws exactly the same.</summary>
    private static bool Same<T>(ReadOnlySpan<T> a, ReadOnlySpan<T> b) where T : unmanaged =>
        MemoryMarshal.AsBytes(a).SequenceEqual(MemoryMarshal.AsBytes(b));

    public static void Add(int hash, Mesh mesh)
    {
        lock (Gate)
        {
            if (!ByHash.TryGetValue(hash, out var list)) ByHash[hash] = list = new List<WeakReference<Mesh>>(1);
            list.Add(new WeakReference<Mesh>(mesh));
        }
    }
}
