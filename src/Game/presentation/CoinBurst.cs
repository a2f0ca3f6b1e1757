/*
 * Restarts a burst of coin images whenever the object is enabled: each coin is reset, then given
 * tweens for position, scale and fade. Disabling kills them, so none runs on into the next
 * showing.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>Each time its object is shown, its coin images fly out from the centre, spin up and fade away.</summary>
public sealed class CoinBurst : MonoBehaviour
{
    public RectTransform[] coins = [];
    public float radius = 190f;
    public float duration = 0.9f;

    protected override void OnEnable()
    {
        for (int i = 0; i < coins.Length; i++)
        {
            var coin = coins[i];
            // Spaces the coins evenly round the circle, turned by 0.4 radians; even indexes fly
            // 0.75 of the radius (142.5 of 190), odd ones all of it.
            float angle = MathF.PI * 2f * i / coins.Length + 0.4f;
            var end = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * (0.75f + 0.25f * (i % 2));
            coin.anchoredPosition = Vector2.Zero;
            coin.localScale = new Vector3(0.4f, 0.4f, 1f);
            var image = coin.GetComponent<Image>();
            if (image is not null) image.color = Color.white;
            Tweens.To(() => coin.anchoredPosition, p => coin.anchoredPosition = p, end, duration, coin).SetEase(Ease.OutCubic);
            coin.DOScale(Vector3.One, duration * 0.5f).SetEase(Ease.OutBack);
            // With duration 0.9 the fade waits 0.54 s and takes 0.36 s, ending together with the
            // flight.
            if (image is not null)
                Tweens.To(() => image.color, c => image.color = c, Color.white.WithAlpha(0f), duration * 0.4f, image).SetDelay(duration * 0.6f);
        }
    }

    protected override void OnDisable()
    {
        foreach (var coin in coins)
        {
            // The position tween is registered under the coin and the fade under its image, so
            // both need killing.
            Tweens.Kill(coin);
            coin.DOKill();
            if (coin.GetComponent<Image>() is { } image) Tweens.Kill(image);
        }
    }
}
