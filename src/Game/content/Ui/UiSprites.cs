using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Pictures the interface draws from code rather than files: smooth backdrops, candy-style level tiles (nine-sliced,
/// so one picture serves any size) and a sunburst. Each is made once per runtime.
/// </summary>
public static class UiSprites
{
    public const int TileSize = 120;
    public const int TileBorder = 44;
    private const float TileRadius = 40f;
    private const int TileLip = 12;

    private static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);

    static UiSprites() => Runtime.RegisterStaticReset(Made.Clear);

    /// <summary>A top-to-bottom blend through <paramref name="stops"/>, evenly spaced; stretch it over any rectangle.</summary>
    public static Sprite VerticalGradient(string name, params Color[] stops) => Once(name, () =>
    {
        if (stops.Length < 2) throw new ArgumentException($"Gradient '{name}' needs at least two colours", nameof(stops));
        const int height = 256;
        var texture = new Texture2D(1, height, name);
        for (int y = 0; y < height; y++)
        {
            float at = y / (float)(height - 1) * (stops.Length - 1);
            int i = Math.Min((int)at, stops.Length - 2);
            texture.SetPixel(0, y, Color.Lerp(stops[i], stops[i + 1], at - i));
        }
        texture.Apply();
        return Sprite.Create(texture, name);
    });

    /// <summary>A raised rounded tile: <paramref name="face"/> lit from above, a darker lip below and a soft shine.</summary>
    public static Sprite Tile(string name, Color face) => Once(name, () =>
    {
        var lip = Shade(face, 0.68f);
        var top = Color.Lerp(face, Color.white, 0.22f);
        var texture = new Texture2D(TileSize, TileSize, name);
        for (int y = 0; y < TileSize; y++)
        {
            for (int x = 0; x < TileSize; x++)
            {
                float outer = Coverage(x, y, 0, 0, TileSize, TileSize);
                float inner = Coverage(x, y, 0, 0, TileSize, TileSize - TileLip);
                var body = Color.Lerp(top, face, y / (float)(TileSize - TileLip));
                float shine = Coverage(x, y, 14, 8, TileSize - 28, TileSize * 0.36f) * 0.3f * Math.Clamp(1f - (y - 8) / (TileSize * 0.36f), 0f, 1f);
                body = Color.Lerp(body, Color.white, shine);
                var c = Color.Lerp(lip, body, inner);
                texture.SetPixel(x, y, c.WithAlpha(outer));
            }
        }
        texture.Apply();
        return Sliced(texture, name);
    });

    /// <summary>A frosted-glass tile: a pale fill with a brighter rim, to lay over what should show through dimly.</summary>
    public static Sprite GlassTile(string name, Color tint) => Once(name, () =>
    {
        var texture = new Texture2D(TileSize, TileSize, name);
        for (int y = 0; y < TileSize; y++)
        {
            for (int x = 0; x < TileSize; x++)
            {
                float outer = Coverage(x, y, 0, 0, TileSize, TileSize);
                float inner = Coverage(x, y, 6, 6, TileSize - 12, TileSize - 12);
                float alpha = outer * (0.30f + 0.45f * (1f - inner));
                texture.SetPixel(x, y, tint.WithAlpha(alpha));
            }
        }
        texture.Apply();
        return Sliced(texture, name);
    });

    /// <summary>Alternating soft rays from the centre, fading out towards the edge.</summary>
    public static Sprite Sunburst(string name, int rays) => Once(name, () =>
    {
        const int size = 512;
        var texture = new Texture2D(size, size, name);
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x - c, dy = y - c;
                float r = MathF.Sqrt(dx * dx + dy * dy) / c;
                float wave = MathF.Cos(MathF.Atan2(dy, dx) * rays);
                float ray = Math.Clamp(wave * 3f, 0f, 1f);
                float fade = Math.Clamp(1f - r, 0f, 1f);
                texture.SetPixel(x, y, Color.white.WithAlpha(ray * fade * fade));
            }
        }
        texture.Apply();
        return Sprite.Create(texture, name);
    });

    private static Sprite Once(string name, Func<Sprite> make)
    {
        if (!Made.TryGetValue(name, out var sprite))
        {
            sprite = make();
            Made[name] = sprite;
        }
        return sprite;
    }

    private static Sprite Sliced(Texture2D texture, string name)
    {
        var sprite = Sprite.Create(texture, name);
        sprite.border = new Vector4(TileBorder, TileBorder, TileBorder, TileBorder);
        return sprite;
    }

    private static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    /// <summary>How much of pixel (x, y) lies inside the rounded rectangle at (left, top) of the given size.</summary>
    private static float Coverage(int x, int y, float left, float top, float width, float height)
    {
        float radius = MathF.Min(TileRadius, MathF.Min(width, height) / 2f);
        float px = x + 0.5f - (left + width / 2f), py = y + 0.5f - (top + height / 2f);
        float qx = MathF.Abs(px) - (width / 2f - radius), qy = MathF.Abs(py) - (height / 2f - radius);
        float outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        float distance = outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
        return Math.Clamp(0.5f - distance, 0f, 1f);
    }
}
