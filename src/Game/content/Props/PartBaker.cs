using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Bakes shape parts (a prop file's, an environment piece's, a placed kind's) into one mesh per material: lit, unlit,
/// and one per card picture, each remembered with the name of its first part. Parts are added inside the current
/// placement, so a kind placed three times is three copies in the same meshes.
/// </summary>
public sealed class PartBaker
{
    private readonly Dictionary<(bool Unlit, string? Icon), (PropMesh Mesh, string FirstPart)> _groups = new();
    private readonly List<(bool Unlit, string? Icon)> _order = new();

    /// <summary>Where the next parts go, in the baked mesh's own frame.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Adds one shape part; <paramref name="recolor"/> swaps its colours (a placed kind in other colours).</summary>
    public void Add(PropPart part, bool forceUnlit = false, IReadOnlyDictionary<Color, Color>? recolor = null)
    {
        bool card = part.type == "card";
        var key = (card || part.unlit || forceUnlit, card ? part.icon : null);
        if (!_groups.TryGetValue(key, out var group))
        {
            _groups[key] = group = (new PropMesh(), part.name);
            _order.Add(key);
        }
        using (group.Mesh.Frame(Placement)) Bake(group.Mesh, part, recolor);
    }

    /// <summary>The baked meshes, the lit one first when there is one, named "<paramref name="prefix"/>/first part".</summary>
    public List<BakedGroup> Bake(string prefix)
    {
        var groups = new List<BakedGroup>(_order.Count);
        foreach (var key in _order)
        {
            var (mesh, first) = _groups[key];
            groups.Add(new BakedGroup(mesh.Bake($"{prefix}/{first}"), key.Unlit, key.Icon, first));
        }
        groups.Sort(static (a, b) => a.Unlit.CompareTo(b.Unlit));
        return groups;
    }

    /// <summary>Sizes are the shape's full extents; the unit primitives are scaled to them (cylinders and capsules
    /// are 2 tall, the rest 1). A shape with sides is the faceted one.</summary>
    private static void Bake(PropMesh baker, PropPart part, IReadOnlyDictionary<Color, Color>? recolor)
    {
        var position = LevelTemplateBuilder.V(part.position);
        var euler = LevelTemplateBuilder.V(part.rotation);
        var size = part.size is null ? Vector3.One : LevelTemplateBuilder.V(part.size);
        Color Paint(string? hex)
        {
            var c = hex is null ? Color.white : Color.FromHex(hex);
            return recolor is not null && recolor.TryGetValue(c, out var swapped) ? swapped : c;
        }
        var color = Paint(part.color);
        switch (part.type)
        {
            case "box": baker.Box(position, size, color, euler); break;
            case "bevel": baker.Bevel(position, size, color, part.bevel, euler); break;
            case "sphere" when part.segments > 0: baker.Ball(position, size, color, part.segments, euler); break;
            case "sphere": baker.Sphere(position, size, color, euler); break;
            case "cylinder" when part.segments > 0: baker.Cylinder(position, size, color, part.segments, euler); break;
            case "cylinder": baker.Add(PrimitiveMeshes.Cylinder, position, size with { Y = size.Y * 0.5f }, color, euler); break;
            case "capsule": baker.Add(PrimitiveMeshes.Capsule, position, size with { Y = size.Y * 0.5f }, color, euler); break;
            case "cone" when part.segments > 0: baker.Cone(position, size, color, part.segments, euler); break;
            case "cone": baker.Add(ConeMesh.Value, position, size, color, euler); break;
            case "quad" or "card": baker.Add(PrimitiveMeshes.Quad, position, size with { Z = 1f }, color, euler); break;
            case "lathe":
                var profile = new Vector2[part.profile!.Length];
                for (int i = 0; i < profile.Length; i++) profile[i] = new Vector2(part.profile[i][0], part.profile[i][1]);
                var bands = part.bands;
                if (bands is null) baker.Lathe(position, profile, part.segments, color, part.startAngle * MathF.PI / 180f, euler);
                else baker.Lathe(position, profile, part.segments, (band, side) =>
                    band < bands.Length ? Paint(bands[band][side % bands[band].Length]) : color, part.startAngle * MathF.PI / 180f, euler);
                break;
            case "text":
                using (baker.Frame(Place(position, euler))) baker.Text(part.text!, Vector3.Zero, part.pixel, color, part.depth);
                break;
            case "face":
                using (baker.Frame(Place(position, euler)))
                {
                    var p = part.points!;
                    if (p.Length == 3) baker.Triangle(LevelTemplateBuilder.V(p[0]), LevelTemplateBuilder.V(p[1]), LevelTemplateBuilder.V(p[2]), color);
                    else baker.Face(LevelTemplateBuilder.V(p[0]), LevelTemplateBuilder.V(p[1]), LevelTemplateBuilder.V(p[2]), LevelTemplateBuilder.V(p[3]), color);
                }
                break;
        }
    }

    private static Matrix4x4 Place(Vector3 position, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(euler)) * Matrix4x4.CreateTranslation(position);

    /// <summary>A cone of diameter 1 and height 1 centred on its middle, tip up.</summary>
    private static readonly Lazy<Mesh> ConeMesh = new(() =>
    {
        var b = new MeshBuilder();
        Shapes.Cone(b, 0.5f, 1f, 16, Matrix4x4.CreateTranslation(0f, -0.5f, 0f), Color.white);
        return b.ToMesh("Cone");
    });
}

/// <summary>One baked mesh and the material it is drawn with.</summary>
public sealed record BakedGroup(Mesh Mesh, bool Unlit, string? Icon, string FirstPart)
{
    /// <summary>Puts the mesh and a fresh material of its own on <paramref name="holder"/>.</summary>
    public MeshRenderer AttachTo(GameObject holder, string materialName)
    {
        holder.AddComponent<MeshFilter>().mesh = Mesh;
        var material = new Material(Color.white, materialName) { unlit = Unlit };
        if (Icon is not null) material.mainTexture = Resources.Load<Texture2D>(Icon);
        var renderer = holder.AddComponent<MeshRenderer>();
        renderer.material = material;
        return renderer;
    }
}
