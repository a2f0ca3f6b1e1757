using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Named looping motions for interface pieces, so a builder says what a piece does rather than how.</summary>
public static class UiMotion
{
    /// <summary>Grows to <paramref name="scale"/> and back, forever: a button asking to be pressed.</summary>
    public static TweenAnimation Breathe(GameObject target, float scale = 1.05f, float seconds = 0.7f)
    {
        var breathe = target.AddComponent<TweenAnimation>();
        breathe.animationType = TweenAnimationType.Scale;
        breathe.endValueV3 = new Vector3(scale, scale, 1f);
        breathe.duration = seconds;
        breathe.easeType = Ease.InOutSine;
        breathe.loops = -1;
        breathe.loopType = LoopType.Yoyo;
        return breathe;
    }
}
