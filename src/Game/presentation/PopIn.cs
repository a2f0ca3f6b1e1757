using System.Numerics;
using Engine;

namespace Game;

/// <summary>Grows its object from nothing to full size each time it is shown (the option buttons' entrance). It runs on
/// the unscaled clock, so a panel shown while game time stands still (the pause panel) still appears.</summary>
public sealed class PopIn : MonoBehaviour
{
    public float delay;
    public float duration = 0.45f;

    protected override void OnEnable()
    {
        transform.localScale = Vector3.Zero;
        transform.DOScale(Vector3.One, duration).SetEase(Ease.OutBack).SetDelay(delay).SetUnscaledTime();
    }

    protected override void OnDisable() => transform.DOKill();
}
