using Engine;

namespace Game;

/// <summary>
/// On the root of a template: collects a <see cref="LightMapAssigner"/> for every light-mapped renderer under it and
/// writes their saved light-map values back to the renderers on request. Run while authoring or from the level
/// content; no code calls it.
/// </summary>
public sealed class LightMapManager : MonoBehaviour
{
    public List<LightMapAssigner> lightMappedObjects = [];
    public MeshRenderer?[] meshes = [];

    /// <summary>
    /// Re-saves the listed assigners; with none listed, gives every baked renderer under this object an assigner
    /// (reusing one already there), saves it and lists it.
    /// </summary>
    public void GetGameObjects()
    {
        if (lightMappedObjects.Count > 0)
        {
            foreach (var assigner in lightMappedObjects)
                if (assigner is not null && !assigner.IsDestroyed) assigner.SaveParameters();
            return;
        }
        meshes = [.. GetComponentsInChildren<MeshRenderer>()];
        foreach (var renderer in meshes)
        {
            if (renderer is null || !IsBaked(renderer)) continue;
            var assigner = renderer.GetComponent<LightMapAssigner>() ?? renderer.gameObject.AddComponent<LightMapAssigner>();
            assigner.SaveParameters();
            lightMappedObjects.Add(assigner);
        }
        Array.Clear(meshes);
    }

    public void LoadLightMapData()
    {
        foreach (var assigner in lightMappedObjects)
            if (assigner is not null && !assigner.IsDestroyed) assigner.AssignLightMapParameters();
    }

    /// <summary>
    /// Only static objects are baked into a light map, so a renderer that carries a light-map index stands for an
    /// object marked static; the engine keeps no static flag of its own.
    /// </summary>
    private static bool IsBaked(MeshRenderer renderer) => renderer.lightmapIndex >= 0;
}
