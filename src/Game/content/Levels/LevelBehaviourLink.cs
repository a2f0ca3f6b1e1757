using Engine;

namespace Game.Content;

/// <summary>A component a level behaviour put on a shared object (the boss's gaze on his animator) is on exactly while
/// the behaviour's own object is active.</summary>
public sealed class LevelBehaviourLink : MonoBehaviour
{
    public Behaviour? placed;

    protected override void OnEnable()
    {
        if (placed is { IsDestroyed: false }) placed.enabled = true;
    }

    protected override void OnDisable()
    {
        if (placed is { IsDestroyed: false }) placed.enabled = false;
    }
}
