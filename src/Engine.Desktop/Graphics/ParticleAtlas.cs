using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// The particle sprites drawn into one small texture, a row of square cells in <see cref="ParticleSprite"/> order:
/// white shapes in the alpha channel (a leaf's midrib a little darker), tinted by each particle's colour. One
/// texture keeps every particle system in one batch. Edges are smoothed by sampling each texel 4 x 4 times. Small
/// cells read bilinearly, without mipmaps: a software renderer samples them about as cheaply as the plain white
/// texel the squares used to be (trilinear mipmaps cost a millisecond a frame on llvmpipe with level 0's steam).
/// </summary>
internal static class ParticleAtlas
{
    public const int Cell = 32;
    private const int Samples = 4;

    public static int Cells { get; } = Enum.GetValues<ParticleSprite>().Length;

    public static int Width => Cell * Cells;

    public static int Height => Cell;

    /// <summary>The sprite's texture rectangle; the square takes the middle of its cell, clear of the neighbours'
    /// edges under bilinear sampling.</summary>
    public static (float U0, float V0, float U1, float V1) Rect(ParticleSprite sprite)
    {
        float w = 1f / Cells, u = (int)sprite * w;
        return sprite == ParticleSprite.Square ? (u + w * 0.25f, 0.25f, u + w * 0.75f, 0.75f) : (u, 0f, u + w, 1f);
    }

    /// <summary>Whether the sprite is drawn turned by the particle's own rotation (an upright heart is not).</summary>
    public static bool Turns(ParticleSprite sprite) => sprite is ParticleSprite.Star or ParticleSprite.Sparkle or ParticleSprite.Leaf;

    /// <summary>RGBA pixels, rows from the top.</summary>
    public static byte[] Pixels()
    {
        var pixels = new byte[Width * Height * 4];
        for (int c = 0; c < Cells; c++)
        {
            var sprite = (ParticleSprite)c;
            for (int row = 0; row < Cell; row++)
            for (int col = 0; col < Cell; col++)
            {
                float alpha = 0f, shade = 0f;
                for (int sy = 0; sy < Samples; sy++)
                for (int sx = 0; sx < Samples; sx++)
                {
                    // Cell coordinates: -1..1, y up.
                    float x = ((col + (sx + 0.5f) / Samples) / Cell) * 2f - 1f;
                    float y = 1f - ((row + (sy + 0.5f) / Samples) / Cell) * 2f;
                    float a = Alpha(sprite, x, y, out float s);
                    alpha += a;
                    shade += a * s;
                }
                int i = ((row * Width) + c * Cell + col) * 4;
                byte grey = (byte)(255f * (alpha > 0f ? shade / alpha : 1f) + 0.5f);
                pixels[i] = pixels[i + 1] = pixels[i + 2] = grey;
                pixels[i + 3] = (byte)(255f * Math.Clamp(alpha / (Samples * Samples), 0f, 1f) + 0.5f);
            }
        }
        return pixels;
    }

    /// <summary>Opacity of the sprite at (x, y) in -1..1 cell coordinates, and its brightness there.</summary>
    private static float Alpha(ParticleSprite sprite, float x, float y, out float shade)
    {
        shade = 1f;
        float d = MathF.Sqrt(x * x + y * y);
        switch (sprite)
        {
            case ParticleSprite.Square:
                return 1f;
            case ParticleSprite.Round:
                return d <= 0.94f ? 1f : 0f;
            case ParticleSprite.Soft:
                return Math.Clamp(1f - d * d / (0.96f * 0.96f), 0f, 1f);
            case ParticleSprite.Star:
                return InStar(x, y, 0.96f, 0.42f) ? 1f : 0f;
            case ParticleSprite.Sparkle:
                float arms = MathF.Pow(MathF.Abs(x), 0.7f) + MathF.Pow(MathF.Abs(y), 0.7f);
                float glow = Math.Clamp(1f - d / 0.5f, 0f, 1f);
                return arms <= MathF.Pow(0.96f, 0.7f) ? 1f : 0.35f * glow * glow;
            case ParticleSprite.Leaf:
                float ly = y - 0.08f;
                bool blade = (x - 0.45f) * (x - 0.45f) + ly * ly <= 0.9f && (x + 0.45f) * (x + 0.45f) + ly * ly <= 0.9f;
                bool stem = MathF.Abs(x) <= 0.045f && y < -0.5f && y >= -0.94f;
                if (blade && MathF.Abs(x) <= 0.03f && ly < 0.65f) shade = 0.72f;
                return blade || stem ? 1f : 0f;
            case ParticleSprite.Bubble:
                if (Vector2.Distance(new Vector2(x, y), new Vector2(-0.34f, 0.38f)) <= 0.17f) return 0.95f;
                if (d > 0.94f) return 0f;
                if (d >= 0.8f) return 0.85f;
                float rim = d / 0.8f;
                return 0.12f + 0.3f * rim * rim * rim * rim;
            case ParticleSprite.Heart:
                float hx = x * 1.3f, hy = y * 1.3f + 0.14f;
                float k = hx * hx + hy * hy - 1f;
                return k * k * k - hx * hx * hy * hy * hy <= 0f ? 1f : 0f;
            default:
                return 1f;
        }
    }

    /// <summary>Inside a five-pointed star, one point up: folded into one of the ten half-points, the point lies on
    /// the centre's side of the edge from the outer tip to the inner corner.</summary>
    private static bool InStar(float x, float y, float outer, float inner)
    {
        float angle = MathF.Atan2(x, y);
        float sector = MathF.PI / 5f;
        float folded = MathF.Abs(angle - sector * 2f * MathF.Round(angle / (sector * 2f)));
        float r = MathF.Sqrt(x * x + y * y);
        var p = new Vector2(r * MathF.Sin(folded), r * MathF.Cos(folded));
        var tip = new Vector2(0f, outer);
        var corner = new Vector2(inner * MathF.Sin(sector), inner * MathF.Cos(sector));
        var edge = corner - tip;
        var to = p - tip;
        return edge.X * to.Y - edge.Y * to.X <= 0f;
    }
}
