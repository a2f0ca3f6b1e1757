using Engine;

namespace Game.Content;

/// <summary>
/// The shock gauge's dial: a half ring from -<c>span</c> to +<c>span</c> degrees about its bottom centre, green where a
/// press reads "Perfect Shock", lime where it reads "Light Shock" and red where it misses. The bands are drawn from the
/// same quaternion test the game uses (z = sin(angle / 2)), so what the player sees is what counts.
/// </summary>
public static class GaugeSprite
{
    private static readonly Dictionary<(float, float), Sprite> Made = new();

    static GaugeSprite() => Runtime.RegisterStaticReset(Made.Clear);

    public static Sprite Get(float range, float span)
    {
        if (Made.TryGetValue((range, span), out var made)) return made;
        const int width = 512, height = 256;
        var texture = new Texture2D(width, height, "Gauge");
        var perfect = Color.FromHex("#2EE86A");
        var light = Color.FromHex("#C6F24E");
        var miss = Color.FromHex("#F0453A");
        float cx = width / 2f, outer = width / 2f - 2f, inner = outer * 0.62f;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float dx = x + 0.5f - cx, dy = height - (y + 0.5f);
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float angle = MathF.Atan2(-dx, dy) * 180f / MathF.PI;
                float z = MathF.Sin(angle * MathF.PI / 360f);
                float alpha = Math.Clamp(outer - r, 0f, 1f) * Math.Clamp(r - inner, 0f, 1f) * (MathF.Abs(angle) <= span ? 1f : 0f);
                var c = ShockManager.Verdict(z, range) switch
                {
                    ShockManager.PerfectShock => perfect,
                    ShockManager.LightShock => light,
                    _ => miss,
                };
                texture.SetPixel(x, y, c.WithAlpha(alpha));
            }
        }
        texture.Apply();
        var sprite = Sprite.Create(texture, "Gauge");
        Made[(range, span)] = sprite;
        return sprite;
    }
}
