using Engine;

namespace Game.Content;

/// <summary>
/// Sits before a level's <see cref="ChangeMaterial"/> on the same object, so a swap signal reaches it first: it notes
/// what each renderer wears at that moment for the level to give back. Noting it when the level is built would be too
/// early: the previous level is destroyed at the end of the frame, after the next one is built, and would hand the
/// next level its own swapped material as "the original".
/// </summary>
public sealed class LevelMaterialRecord : MonoBehaviour
{
    public LevelCleanup? cleanup;
    public Renderer[] renderers = [];

    public void changeMaterial()
    {
        if (cleanup is null) return;
        foreach (var renderer in renderers)
            if (!renderer.IsDestroyed) cleanup.Remember(renderer);
    }
}
