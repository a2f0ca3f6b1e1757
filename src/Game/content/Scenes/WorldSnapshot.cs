using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// An object tree as it was built: each object's parent, place among its siblings, local pose, active flag and
/// components, each component's enabled flag, renderer material and mesh, light colour and strength, and every
/// material's colours. <see cref="Restore"/> puts all of it back and removes what was added since, so a tree used by
/// a level and kept for later shows what a freshly built one shows.
/// </summary>
public sealed class WorldSnapshot
{
    private readonly record struct Node(Transform Transform, Transform? Parent, int Sibling, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, Component[] Components);

    private readonly record struct Part(Component Component, bool Enabled, Material? Material, Mesh? Mesh, Color LightColor, float Intensity, float Range);

    private readonly record struct Paint(Material Material, Color Color, Color Emission, Texture2D? Texture);

    private readonly Transform _root;
    private readonly List<Node> _nodes = new();
    private readonly List<Part> _parts = new();
    private readonly List<Paint> _paints = new();
    private readonly HashSet<Transform> _known = new();
    private readonly HashSet<Component> _knownComponents = new();

    private WorldSnapshot(Transform root) => _root = root;

    public static WorldSnapshot Take(Transform root)
    {
        var snapshot = new WorldSnapshot(root);
        var materials = new HashSet<Material>();
        snapshot.Record(root, materials);
        return snapshot;
    }

    private void Record(Transform t, HashSet<Material> materials)
    {
        var go = t.gameObject;
        var components = new Component[go.Components.Count];
        for (int i = 0; i < components.Length; i++)
        {
            var c = components[i] = go.Components[i];
            _knownComponents.Add(c);
            var material = (c as Renderer)?.material;
            if (material is not null && materials.Add(material)) _paints.Add(new Paint(material, material.color, material.emission, material.mainTexture));
            var mesh = c switch { MeshFilter f => f.mesh, SkinnedMeshRenderer s => s.sharedMesh, _ => null };
            var light = c as Light;
            if (c is Behaviour b)
                _parts.Add(new Part(c, b.enabled, material, mesh, light?.color ?? default, light?.intensity ?? 0f, light?.range ?? 0f));
            else if (mesh is not null) _parts.Add(new Part(c, true, null, mesh, default, 0f, 0f));
        }
        _known.Add(t);
        _nodes.Add(new Node(t, t.parent, t == _root ? 0 : t.GetSiblingIndex(), t.localPosition, t.localRotation, t.localScale, go.activeSelf, components));
        for (int i = 0; i < t.childCount; i++) Record(t.GetChild(i), materials);
    }

    /// <summary>Puts the tree back as recorded, the root's own active flag and place aside; false (and nothing
    /// changed) when an object or component of it has been destroyed, so the tree must be built again.</summary>
    public bool Restore()
    {
        foreach (var node in _nodes)
            if (node.Transform.IsDestroyed) return false;
        foreach (var c in _knownComponents)
            if (c.IsDestroyed) return false;

        foreach (var node in _nodes)
        {
            if (node.Transform == _root) continue;
            if (node.Transform.parent != node.Parent) node.Transform.SetParent(node.Parent, false);
        }
        RemoveAdditions();
        foreach (var node in _nodes)
        {
            var t = node.Transform;
            if (t != _root)
            {
                t.SetSiblingIndex(node.Sibling);
                if (t.gameObject.activeSelf != node.Active) t.gameObject.SetActive(node.Active);
            }
            t.localPosition = node.Position;
            t.localRotation = node.Rotation;
            t.localScale = node.Scale;
        }
        foreach (var part in _parts) RestorePart(part);
        foreach (var paint in _paints)
        {
            paint.Material.color = paint.Color;
            paint.Material.emission = paint.Emission;
            paint.Material.mainTexture = paint.Texture;
        }
        return true;
    }

    private static void RestorePart(Part part)
    {
        switch (part.Component)
        {
            case MeshFilter filter: filter.mesh = part.Mesh; return;
            case SkinnedMeshRenderer skinned: skinned.sharedMesh = part.Mesh; break;
            case Light light:
                light.color = part.LightColor;
                light.intensity = part.Intensity;
                light.range = part.Range;
                break;
        }
        if (part.Component is Renderer renderer && part.Material is not null) renderer.material = part.Material;
        if (part.Component is Behaviour b) b.enabled = part.Enabled;
    }

    /// <summary>Destroys the objects and components added to the tree since it was recorded (a level's props left
    /// under a hand, a component a level put on the boss).</summary>
    public void RemoveAdditions()
    {
        var extraObjects = new List<GameObject>();
        var extraComponents = new List<Component>();
        foreach (var node in _nodes)
        {
            if (node.Transform.IsDestroyed) continue;
            var t = node.Transform;
            for (int i = 0; i < t.childCount; i++)
                if (!_known.Contains(t.GetChild(i))) extraObjects.Add(t.GetChild(i).gameObject);
            var components = t.gameObject.Components;
            if (components.Count == node.Components.Length) continue;
            foreach (var c in components)
                if (!_knownComponents.Contains(c)) extraComponents.Add(c);
        }
        foreach (var go in extraObjects) EngineObject.DestroyImmediate(go);
        foreach (var c in extraComponents) EngineObject.DestroyImmediate(c);
    }
}
