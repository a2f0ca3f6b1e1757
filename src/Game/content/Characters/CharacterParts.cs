using Engine;

namespace Game.Content;

/// <summary>
/// Rigid skinning: each part is one mesh drawn with one bone's matrix. A part can live under its bone or under an
/// outfit holder elsewhere in the model (so a whole dress switches on and off as one object) and still follow the bone.
/// </summary>
public static class CharacterParts
{
    public static GameObject Attach(Transform holder, string name, Transform bone, PropMesh part, Material material) =>
        Attach(holder, name, bone, part.Bake(name), material);

    public static GameObject Attach(Transform holder, string name, Transform bone, Mesh mesh, Material material)
    {
        var go = new GameObject(name, holder);
        var renderer = go.AddComponent<SkinnedMeshRenderer>();
        renderer.sharedMesh = mesh;
        renderer.rootBone = bone;
        renderer.bones = [bone];
        renderer.material = material;
        return go;
    }

    /// <summary>A part parented to its own bone.</summary>
    public static GameObject OnBone(Transform bone, string name, PropMesh part, Material material) =>
        Attach(bone, name, bone, part, material);

    /// <summary>An outfit item: an empty holder whose parts are added with <see cref="Attach(Transform, string, Transform, PropMesh, Material)"/>.</summary>
    public static GameObject Holder(Transform parent, string name) => new(name, parent);
}
