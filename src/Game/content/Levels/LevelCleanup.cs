using Engine;

namespace Game.Content;

/// <summary>On a level's root: when the level goes, what its behaviours changed on shared objects goes back (the
/// components they placed are removed, swapped materials are given back), so the next level finds the boss as he was.</summary>
public sealed class LevelCleanup : MonoBehaviour
{
    public readonly List<Behaviour> placed = new();
    public readonly List<(Renderer Renderer, Material Material)> swapped = new();

    protected override void OnDestroy()
    {
        foreach (var component in placed)
            if (!component.IsDestroyed) Destroy(component);
        foreach (var (renderer, material) in swapped)
            if (!renderer.IsDestroyed) renderer.material = material;
    }
}
