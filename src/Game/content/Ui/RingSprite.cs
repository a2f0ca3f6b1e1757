using Engine;

namespace Game.Content;

/// <summary>A smooth white ring (or disc, with a thickness of 1), for radial countdowns and round gauges.</summary>
public static class RingSprite
{
    private static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);

    static RingSprite() => Runtime.RegisterStaticReset(Made.Clear);

    /// <param name="thickness">The ring's width as a share of its outer radius (0..1].</param>
    public static Sprite Get(string name, float thickness)
    {
        if (Made.TryGetValue(name, out var made)) return made;
        const int size = 256;
        var texture = new Texture2D(size, size, name);
        float c = size / 2f, outer = c - 1f, inner = outer * (1f - thickness);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - c, dy = y + 0.5f - c;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float alpha = Math.Clamp(outer - r + 0.5f, 0f, 1f) * (thickness >= 1f ? 1f : Math.Clamp(r - inner + 0.5f, 0f, 1f));
                texture.SetPixel(x, y, Color.white.WithAlpha(alpha));
            }
        }
        texture.Apply();
        var sprite = Sprite.Create(texture, name);
        Made[name] = sprite;
        return sprite;
    }
}
