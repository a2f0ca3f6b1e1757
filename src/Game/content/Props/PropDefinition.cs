using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// A checked prop file with its shapes baked once: one mesh per material (lit, unlit, and one per card picture),
/// shared by every instance, plus its particle emitters. Building an instance costs one renderer per material.
/// </summary>
public sealed class PropDefinition
{
    private readonly List<MeshGroup> _groups = new();
    private readonly List<PropPart> _emitters = new();

    public PropDefinition(string kind, PropFile file)
    {
        Kind = kind;
        var bakers = new Dictionary<(bool Unlit, string? Icon), (PropMesh Baker, string Name)>();
        foreach (var part in file.parts)
        {
            if (PropFileReader.EmitterTypes.Contains(part.type))
            {
                _emitters.Add(part);
                continue;
            }
            bool card = part.type == "card";
            var key = (card || part.unlit, card ? part.icon : null);
            if (!bakers.TryGetValue(key, out var entry)) bakers[key] = entry = (new PropMesh(), part.name);
            Bake(entry.Baker, part);
        }
        foreach (var ((unlit, icon), (baker, name)) in bakers)
            _groups.Add(new MeshGroup(baker.Bake($"{kind}/{name}"), unlit, icon, name));
        // The lit group, when there is one, goes on the prop's own object; the others on children.
        _groups.Sort(static (a, b) => a.Unlit.CompareTo(b.Unlit));
    }

    public string Kind { get; }

    /// <summary>How many renderers an instance has.</summary>
    public int RendererCount => _groups.Count;

    public GameObject Build(Transform parent, string name)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        for (int i = 0; i < _groups.Count; i++)
        {
            var group = _groups[i];
            var holder = i == 0 && !group.Unlit ? root : Child(root.transform, group.FirstPart, Vector3.Zero, Vector3.Zero);
            holder.AddComponent<MeshFilter>().mesh = group.Mesh;
            var material = new Material(Color.white, $"{Kind}/{group.FirstPart}") { unlit = group.Unlit };
            if (group.Icon is not null) material.mainTexture = Resources.Load<Texture2D>(group.Icon);
            holder.AddComponent<MeshRenderer>().material = material;
        }
        foreach (var part in _emitters)
        {
            var emitter = Child(root.transform, part.name, LevelTemplateBuilder.V(part.position), LevelTemplateBuilder.V(part.rotation));
            PropEmitters.Add(emitter, part.type == "burst", part.particles!);
        }
        return root;
    }

    private static GameObject Child(Transform parent, string name, Vector3 position, Vector3 euler)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localEulerAngles = euler;
        return go;
    }

    /// <summary>Sizes are the shape's full extents; the unit primitives are scaled to them (cylinders and capsules
    /// are 2 tall, the rest 1).</summary>
    private static void Bake(PropMesh baker, PropPart part)
    {
        var position = LevelTemplateBuilder.V(part.position);
        var euler = LevelTemplateBuilder.V(part.rotation);
        var size = LevelTemplateBuilder.V(part.size);
        var color = part.color is null ? Color.white : Color.FromHex(part.color);
        switch (part.type)
        {
            case "box": baker.Box(position, size, color, euler); break;
            case "bevel": baker.Bevel(position, size, color, part.bevel, euler); break;
            case "sphere": baker.Sphere(position, size, color, euler); break;
            case "cylinder": baker.Add(PrimitiveMeshes.Cylinder, position, size with { Y = size.Y * 0.5f }, color, euler); break;
            case "capsule": baker.Add(PrimitiveMeshes.Capsule, position, size with { Y = size.Y * 0.5f }, color, euler); break;
            case "cone": baker.Add(ConeMesh.Value, position, size, color, euler); break;
            case "quad" or "card": baker.Add(PrimitiveMeshes.Quad, position, size with { Z = 1f }, color, euler); break;
        }
    }

    /// <summary>A cone of diameter 1 and height 1 centred on its middle, tip up.</summary>
    private static readonly Lazy<Mesh> ConeMesh = new(() =>
    {
        var b = new MeshBuilder();
        Shapes.Cone(b, 0.5f, 1f, 16, Matrix4x4.CreateTranslation(0f, -0.5f, 0f), Color.white);
        return b.ToMesh("Cone");
    });

    private sealed record MeshGroup(Mesh Mesh, bool Unlit, string? Icon, string FirstPart);
}
