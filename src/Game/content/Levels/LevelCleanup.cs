using Engine;

namespace Game.Content;

/// <summary>On a level's root: when the level goes, what its behaviours changed on shared objects goes back (the
/// components they placed are removed, swapped materials are given back), so the next level finds the boss as he was.</summary>
public sealed class LevelCleanup : MonoBehaviour
{
    public readonly List<Behaviour> placed = new();
    public readonly List<(Renderer Renderer, Material Material)> swapped = new();

    /// <summary>Notes what <paramref name="renderer"/> wears now, unless it is already noted (its first swap wins).</summary>
    public void Remember(Renderer renderer)
    {
        foreach (var (noted, _) in swapped)
            if (ReferenceEquals(noted, renderer)) return;
        swapped.Add((renderer, renderer.material));
    }

    protected override void OnDestroy()
    {
        foreach (var component in placed)
            if (!component.IsDestroyed) Destroy(component);
        foreach (var (renderer, material) in swapped)
            if (!renderer.IsDestroyed) renderer.material = material;
    }
}
