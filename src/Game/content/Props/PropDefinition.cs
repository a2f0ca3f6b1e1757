using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// A checked prop file with its shapes baked once: one mesh per material (lit, unlit, and one per card picture),
/// shared by every instance, plus its particle emitters. Building an instance costs one renderer per material.
/// </summary>
public sealed class PropDefinition
{
    private readonly Lazy<List<BakedGroup>> _groups;
    private readonly List<PropPart> _emitters = new();

    public PropDefinition(string kind, PropFile file)
    {
        Kind = kind;
        Parts = file.parts;
        foreach (var part in file.parts)
            if (PropFileReader.EmitterTypes.Contains(part.type)) _emitters.Add(part);
        // Baked on the first instance: a kind that environments only copy into their own meshes never is.
        _groups = new Lazy<List<BakedGroup>>(() =>
        {
            var baker = new PartBaker();
            foreach (var part in file.parts)
                if (!PropFileReader.EmitterTypes.Contains(part.type)) baker.Add(part);
            return baker.Bake(kind);
        });
    }

    public string Kind { get; }

    /// <summary>The checked parts as the file wrote them (an environment bakes a placed kind's shapes into its own mesh).</summary>
    public IReadOnlyList<PropPart> Parts { get; }

    /// <summary>Whether the kind has particle emitters, which only a prop object of its own can carry.</summary>
    public bool HasEmitters => _emitters.Count > 0;

    /// <summary>How many renderers an instance has.</summary>
    public int RendererCount => _groups.Value.Count;

    public GameObject Build(Transform parent, string name)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        var groups = _groups.Value;
        // The lit group, when there is one, goes on the prop's own object; the others on children.
        for (int i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            var holder = i == 0 && !group.Unlit ? root : Child(root.transform, group.FirstPart, Vector3.Zero, Vector3.Zero);
            group.AttachTo(holder, $"{Kind}/{group.FirstPart}");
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
}
