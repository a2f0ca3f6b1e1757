using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Bakes several coloured shapes, placed in one bone's space, into a single mesh (vertex colours), so a body part or
/// an outfit piece on a bone is one draw. Rotations are Euler degrees in the engine's order.
/// </summary>
public sealed class PartBuilder
{
    private readonly MeshBuilder _mesh = new();

    public bool IsEmpty => _mesh.VertexCount == 0;

    public PartBuilder Add(Mesh shape, Vector3 position, Vector3 size, Color color, Vector3 eulerDegrees = default)
    {
        _mesh.Append(shape, position, EulerAngles.ToQuaternion(eulerDegrees), size, color);
        return this;
    }

    public PartBuilder Sphere(Vector3 position, Vector3 size, Color color, Vector3 eulerDegrees = default) =>
        Add(PrimitiveMeshes.Sphere, position, size, color, eulerDegrees);

    public PartBuilder Box(Vector3 position, Vector3 size, Color color, Vector3 eulerDegrees = default) =>
        Add(PrimitiveMeshes.Cube, position, size, color, eulerDegrees);

    /// <summary>A capsule of <paramref name="diameter"/> whose overall length is <paramref name="length"/> along its local Y.</summary>
    public PartBuilder Capsule(Vector3 position, float diameter, float length, Color color, Vector3 eulerDegrees = default) =>
        Add(PrimitiveMeshes.Capsule, position, new Vector3(diameter, length * 0.5f, diameter), color, eulerDegrees);

    /// <summary>A limb segment hanging from the bone's origin down its -Y, tapering from <paramref name="top"/> to <paramref name="bottom"/> diameter.</summary>
    public PartBuilder Limb(float length, float top, float bottom, Color color, float start = 0f)
    {
        Add(ShapeMeshes.Frustum(top * 0.5f, bottom * 0.5f), new Vector3(0f, start - length * 0.5f, 0f), new Vector3(1f, length, 1f), color);
        return Sphere(new Vector3(0f, start, 0f), new Vector3(top, top, top), color);
    }

    public Mesh Build(string name) => _mesh.ToMesh(name);
}
