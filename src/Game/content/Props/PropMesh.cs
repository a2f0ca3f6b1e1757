using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The one mesh baker: gathers coloured shapes (a desk with its drawers and legs, a prop file's parts, a body part on
/// a bone) into a single vertex-coloured mesh, so the whole piece costs one renderer. Positions are in the piece's own
/// frame; rotations are Euler degrees in the engine's order.
/// </summary>
public sealed class PropMesh
{
    private readonly MeshBuilder _builder = new();
    private Matrix4x4 _frame = Matrix4x4.Identity;

    public bool IsEmpty => _builder.VertexCount == 0;

    /// <summary>
    /// Places the parts added until the scope ends at <paramref name="origin"/>, turned by <paramref name="yaw"/>,
    /// inside the current frame, optionally scaled; a furniture helper draws at its own origin and the caller puts
    /// it in the room.
    /// </summary>
    public FrameScope Frame(Vector3 origin, float yaw = 0f, float scale = 1f) =>
        Frame(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Spawn.Yaw(yaw)) * Matrix4x4.CreateTranslation(origin));

    /// <summary>Places the parts added until the scope ends by <paramref name="local"/> inside the current frame.</summary>
    public FrameScope Frame(Matrix4x4 local)
    {
        var previous = _frame;
        _frame = local * _frame;
        return new FrameScope(this, previous);
    }

    public readonly struct FrameScope(PropMesh mesh, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => mesh._frame = previous;
    }

    /// <summary>Any mesh (a primitive or a generated shape) scaled by <paramref name="size"/> and placed in the frame.</summary>
    public PropMesh Add(Mesh shape, Vector3 position, Vector3 size, Color color, Vector3 euler = default)
    {
        _builder.Append(shape, Place(position, euler, size), color);
        return this;
    }

    public PropMesh Sphere(Vector3 position, Vector3 size, Color color, Vector3 euler = default) =>
        Add(PrimitiveMeshes.SphereFor(Largest(size) * FrameScale), position, size, color, euler);

    /// <summary>A capsule of <paramref name="diameter"/> whose overall length is <paramref name="length"/> along its local Y.</summary>
    public PropMesh Capsule(Vector3 position, float diameter, float length, Color color, Vector3 euler = default) =>
        Add(PrimitiveMeshes.CapsuleFor(diameter * FrameScale), position, new Vector3(diameter, length * 0.5f, diameter), color, euler);

    /// <summary>How much the current frame enlarges what is placed in it.</summary>
    private float FrameScale => new Vector3(_frame.M11, _frame.M12, _frame.M13).Length();

    private static float Largest(Vector3 size) => MathF.Max(MathF.Abs(size.X), MathF.Max(MathF.Abs(size.Y), MathF.Abs(size.Z)));

    /// <summary>A limb segment hanging from the origin down its -Y, tapering from <paramref name="top"/> to <paramref name="bottom"/> diameter.</summary>
    public PropMesh Limb(float length, float top, float bottom, Color color, float start = 0f)
    {
        Add(ShapeMeshes.Frustum(top * 0.5f, bottom * 0.5f), new Vector3(0f, start - length * 0.5f, 0f), new Vector3(1f, length, 1f), color);
        return Sphere(new Vector3(0f, start, 0f), new Vector3(top, top, top), color);
    }

    public PropMesh Box(Vector3 centre, Vector3 size, Color color, float yaw = 0f) =>
        Box(centre, size, color, new Vector3(0f, yaw, 0f));

    public PropMesh Box(Vector3 centre, Vector3 size, Color color, Vector3 euler)
    {
        _builder.Append(PrimitiveMeshes.Cube, Place(centre, euler, size), color);
        return this;
    }

    /// <summary>A box (no bottom) whose faces carry their own colours, for unlit shapes shaded by hand.</summary>
    public PropMesh ShadedBox(Vector3 centre, Vector3 size, Color front, Color side, Color top)
    {
        var h = size * 0.5f;
        Vector3 P(float x, float y, float z) => centre + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Face(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), front);
        Face(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), side);
        Face(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), side);
        Face(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), side);
        return Face(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1), top);
    }

    /// <summary>A box with cut edges; <paramref name="bevel"/> in metres.</summary>
    public PropMesh Bevel(Vector3 centre, Vector3 size, Color color, float bevel = 0.03f, float yaw = 0f) =>
        Bevel(centre, size, color, bevel, new Vector3(0f, yaw, 0f));

    public PropMesh Bevel(Vector3 centre, Vector3 size, Color color, float bevel, Vector3 euler)
    {
        Shapes.BevelBox(_builder, size, bevel, Place(centre, euler, Vector3.One), color);
        return this;
    }

    /// <summary>An upright cylinder standing on <paramref name="baseCentre"/> (tilted by <paramref name="euler"/>).</summary>
    public PropMesh Cylinder(Vector3 baseCentre, float radius, float height, Color color, int segments = 10, Vector3 euler = default)
    {
        Shapes.Cylinder(_builder, radius, height, segments, Place(baseCentre, euler, Vector3.One), color);
        return this;
    }

    public PropMesh Cone(Vector3 baseCentre, float radius, float height, Color color, int segments = 10, Vector3 euler = default)
    {
        Shapes.Cone(_builder, radius, height, segments, Place(baseCentre, euler, Vector3.One), color);
        return this;
    }

    /// <summary>A faceted cylinder of full extents <paramref name="size"/> centred on <paramref name="centre"/>.</summary>
    public PropMesh Cylinder(Vector3 centre, Vector3 size, Color color, int segments, Vector3 euler = default)
    {
        Shapes.Cylinder(_builder, 0.5f, 1f, segments, Centred(centre, euler, size), color);
        return this;
    }

    /// <summary>A faceted cone, tip up, of full extents <paramref name="size"/> centred on <paramref name="centre"/>.</summary>
    public PropMesh Cone(Vector3 centre, Vector3 size, Color color, int segments, Vector3 euler = default)
    {
        Shapes.Cone(_builder, 0.5f, 1f, segments, Centred(centre, euler, size), color);
        return this;
    }

    private Matrix4x4 Centred(Vector3 centre, Vector3 euler, Vector3 size) => Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * Place(centre, euler, size);

    public PropMesh Ball(Vector3 centre, Vector3 size, Color color, int segments = 8, Vector3 euler = default)
    {
        Shapes.Ball(_builder, size, segments, Place(centre, euler, Vector3.One), color);
        return this;
    }

    public PropMesh Lathe(Vector3 baseCentre, ReadOnlySpan<Vector2> profile, int segments, Func<int, int, Color> colorOf, float startAngle = 0f, Vector3 euler = default)
    {
        Shapes.Lathe(_builder, profile, segments, Place(baseCentre, euler, Vector3.One), colorOf, startAngle);
        return this;
    }

    public PropMesh Lathe(Vector3 baseCentre, ReadOnlySpan<Vector2> profile, int segments, Color color, float startAngle = 0f, Vector3 euler = default)
    {
        Shapes.Lathe(_builder, profile, segments, Place(baseCentre, euler, Vector3.One), color, startAngle);
        return this;
    }

    /// <summary>A flat face given counter-clockwise from the side it shows.</summary>
    public PropMesh Face(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Color color)
    {
        Shapes.Quad(_builder, T(p0), T(p1), T(p2), T(p3), color);
        return this;
    }

    public PropMesh Triangle(Vector3 p0, Vector3 p1, Vector3 p2, Color color)
    {
        Shapes.Triangle(_builder, T(p0), T(p1), T(p2), color);
        return this;
    }

    /// <summary>A rectangle facing +Z centred at <paramref name="centre"/>, turned by <paramref name="yaw"/>.</summary>
    public PropMesh Panel(Vector3 centre, Vector2 size, Color color, float yaw = 0f)
    {
        var m = Place(centre, new Vector3(0f, yaw, 0f), Vector3.One);
        float x = size.X * 0.5f, y = size.Y * 0.5f;
        Shapes.Quad(_builder, Vector3.Transform(new Vector3(-x, -y, 0), m), Vector3.Transform(new Vector3(x, -y, 0), m),
            Vector3.Transform(new Vector3(x, y, 0), m), Vector3.Transform(new Vector3(-x, y, 0), m), color);
        return this;
    }

    /// <summary>Block letters on a plane facing +Z; <paramref name="anchor"/> is the centre of the line.</summary>
    public PropMesh Text(string text, Vector3 anchor, float pixel, Color color, float depth = 0f)
    {
        BlockText.Append(this, text, anchor, pixel, color, depth);
        return this;
    }

    /// <summary>The mesh as built so far, for a renderer that is set up elsewhere (a skinned part on a bone).</summary>
    public Mesh Bake(string name) => _builder.ToSharedMesh(name);

    /// <summary>A finished object under <paramref name="parent"/>, drawn with its own white material (lit unless asked).</summary>
    public GameObject Build(Transform parent, string name, Vector3 localPosition = default, float yaw = 0f, bool unlit = false)
    {
        var go = Spawn.Node(parent, name, localPosition, yaw);
        Attach(go, unlit);
        return go;
    }

    /// <summary>Puts the mesh on an existing object (a named prop or a moving part).</summary>
    public GameObject Attach(GameObject go, bool unlit = false)
    {
        go.AddComponent<MeshFilter>().mesh = _builder.ToSharedMesh(go.name);
        go.AddComponent<MeshRenderer>().material = new Material(Color.white, go.name) { unlit = unlit };
        return go;
    }

    private Matrix4x4 Place(Vector3 centre, Vector3 euler, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(euler)) * Matrix4x4.CreateTranslation(centre) * _frame;

    private Vector3 T(Vector3 p) => Vector3.Transform(p, _frame);
}
