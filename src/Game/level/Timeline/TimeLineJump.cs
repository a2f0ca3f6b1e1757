/*
 * Passes timeline signals on to the HUD, the prank controller, the lights and the level; pausing
 * and jumping act on the level's default director. A call whose receiver is null does nothing.
 */
using Engine;

namespace Game;

/// <summary>The signal receiver through which a level's timelines drive the prank sequence.</summary>
public sealed class TimeLineJump : MonoBehaviour
{
    /// <summary>The operations level content may name in its markers.</summary>
    public static readonly IReadOnlyList<string> Operations =
        [nameof(ShowOptions), nameof(OnPrankSuccess), nameof(OnPrankFail), nameof(JumpTime), nameof(TurnOnLights), nameof(TurnOffLights), nameof(PremiumSwitch)];

    public Level? level;

    /// <summary>
    /// Looked up at each use, so it follows a change of level.
    /// </summary>
    public PlayableDirector? playable => level?.defaultPlayable;

    public void ShowOptions()
    {
        HUD.Instance?.ShowOptions();
        PrankController.Instance?.StartNextPrank();
        playable?.Pause();
    }

    public void OnPrankSuccess() => level?.OnPrankSuccess();

    public void OnPrankFail() => level?.OnPrankFail();

    public void JumpTime(float skipTime)
    {
        // An absolute position, not an offset: 12 puts the director at 12 wherever it was.
        if (playable is not null) playable.time = skipTime;
    }

    public void TurnOnLights() => LightController.Instance?.TurnOnLights();

    public void TurnOffLights() => LightController.Instance?.TurnOffLights();

    public void PremiumSwitch() => level?.PremiumToSuccess();
}
