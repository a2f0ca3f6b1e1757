using Engine;

namespace Game;

/// <summary>
/// The splash's progress bar: on a first launch it fills over the game manager's wait for the remote configuration
/// and completes when the configuration arrives; on a later launch it fills over the short delay before the menu.
/// The caption under it breathes, so a long wait never looks frozen. It only shows the timings, never sets them.
/// </summary>
public sealed class SplashProgress : MonoBehaviour
{
    public Image? fill;
    public Text? caption;

    private float _shown;

    protected override void Update()
    {
        float target = Target();
        // Ease towards the target so the arrival of the configuration reads as a quick finish, not a jump.
        _shown += (target - _shown) * MathF.Min(1f, Time.unscaledDeltaTime * 8f);
        if (fill is not null) fill.fillAmount = _shown;
        if (caption is not null)
        {
            var c = caption.color;
            c.a = 0.55f + 0.45f * MathF.Abs(MathF.Sin(Time.unscaledTime * 2.5f));
            caption.color = c;
        }
    }

    private static float Target()
    {
        var manager = GameManager.Instance;
        if (manager is null || manager.IsDestroyed) return 0f;
        if (!Userprefs.Instance.isFirstLaunch || manager.isConfigUpdated || !manager.canLoadScene) return 1f;
        return Math.Clamp(1f - manager.loadSceneDelay / GameManager.FirstLaunchWaitSeconds, 0f, 0.95f);
    }
}
