using Engine;

namespace Game.Content;

/// <summary>
/// Builds the gameplay scene's shared world a piece a frame while the splash waits out its time or the main menu
/// waits for the player, from <see cref="delaySeconds"/> after the scene starts (its first frames show at once) and
/// not while a finger is down (a drag or a scroll stays smooth), so the level a player picks starts without building it.
/// </summary>
public sealed class SharedWorldWarmer : MonoBehaviour
{
    public float delaySeconds = 0.1f;

    private float _startAt;

    protected override void Start() => _startAt = Time.unscaledTime + delaySeconds;

    protected override void Update()
    {
        if (Time.unscaledTime < _startAt || Input.GetMouseButton(0)) return;
        if (!SharedWorld.BuildStep()) enabled = false;
    }
}
