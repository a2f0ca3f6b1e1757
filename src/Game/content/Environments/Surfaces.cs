using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Floors and walls drawn into a <see cref="PropMesh"/>: plank and tile floors, and walls with openings.</summary>
public static class Surfaces
{
    /// <summary>An opening in a wall, in the wall's own x (along it) and y (up).</summary>
    public readonly record struct Opening(float x0, float x1, float y0, float y1);

    /// <summary>
    /// A wall whose face lies at z = 0 of the current frame and whose body goes back by <paramref name="thickness"/>,
    /// from x0 to x1 and y0 to y1, with rectangular openings. It is cut into blocks at every opening edge and at
    /// every height in <paramref name="bands"/>; <paramref name="colorAt"/> paints each block by its middle height.
    /// </summary>
    public static void Wall(PropMesh m, float x0, float x1, float y0, float y1, float thickness,
        ReadOnlySpan<Opening> openings, ReadOnlySpan<float> bands, Func<float, Color> colorAt)
    {
        var xs = new List<float> { x0, x1 };
        var ys = new List<float> { y0, y1 };
        foreach (var o in openings)
        {
            xs.Add(o.x0);
            xs.Add(o.x1);
            ys.Add(o.y0);
            ys.Add(o.y1);
        }
        foreach (var band in bands) ys.Add(band);
        xs.Sort();
        ys.Sort();
        for (int i = 0; i + 1 < xs.Count; i++)
            for (int j = 0; j + 1 < ys.Count; j++)
            {
                float ax = MathF.Max(xs[i], x0), bx = MathF.Min(xs[i + 1], x1), ay = MathF.Max(ys[j], y0), by = MathF.Min(ys[j + 1], y1);
                if (bx - ax < 1e-4f || by - ay < 1e-4f || InsideOpening(openings, (ax + bx) * 0.5f, (ay + by) * 0.5f)) continue;
                m.Box(new Vector3((ax + bx) * 0.5f, (ay + by) * 0.5f, -thickness * 0.5f), new Vector3(bx - ax, by - ay, thickness), colorAt((ay + by) * 0.5f));
            }
    }

    /// <summary>
    /// Wooden planks running along z over a dark base that shows as the seams, with staggered joints and a few
    /// tones picked by a repeatable hash.
    /// </summary>
    public static void Planks(PropMesh m, Vector2 min, Vector2 max, float plankWidth, ReadOnlySpan<Color> tones, Color seam)
    {
        m.Box(new Vector3((min.X + max.X) * 0.5f, -0.035f, (min.Y + max.Y) * 0.5f), new Vector3(max.X - min.X, 0.06f, max.Y - min.Y), seam);
        const float gap = 0.012f;
        int row = 0;
        for (float x = min.X; x < max.X - 1e-3f; x += plankWidth, row++)
        {
            float z = min.Y - Shapes.Hash01(row, 7) * 1.6f;
            for (int piece = 0; z < max.Y; piece++)
            {
                float length = 1.2f + Shapes.Hash01(row, piece) * 1.4f;
                float za = MathF.Max(z, min.Y) + gap, zb = MathF.Min(z + length, max.Y) - gap;
                var tone = tones[(int)(Shapes.Hash01(piece, row + 31) * tones.Length) % tones.Length];
                float xa = x + gap, xb = MathF.Min(x + plankWidth, max.X) - gap;
                if (zb > za) m.Face(new Vector3(xa, 0f, zb), new Vector3(xb, 0f, zb), new Vector3(xb, 0f, za), new Vector3(xa, 0f, za), tone);
                z += length;
            }
        }
    }

    /// <summary>Square tiles in a checker of two colours with thin grout lines, on y = 0.</summary>
    public static void Tiles(PropMesh m, Vector2 min, Vector2 max, float tile, Color a, Color b, Color grout)
    {
        m.Box(new Vector3((min.X + max.X) * 0.5f, -0.035f, (min.Y + max.Y) * 0.5f), new Vector3(max.X - min.X, 0.06f, max.Y - min.Y), grout);
        float gap = tile * 0.02f;
        int i = 0;
        for (float x = min.X; x < max.X - 1e-3f; x += tile, i++)
        {
            int j = 0;
            for (float z = min.Y; z < max.Y - 1e-3f; z += tile, j++)
            {
                float xb = MathF.Min(x + tile, max.X) - gap, zb = MathF.Min(z + tile, max.Y) - gap;
                m.Face(new Vector3(x + gap, 0f, zb), new Vector3(xb, 0f, zb), new Vector3(xb, 0f, z + gap), new Vector3(x + gap, 0f, z + gap), (i + j) % 2 == 0 ? a : b);
            }
        }
    }

    /// <summary>A flat ground patch on y = 0 whose cells vary between two colours, for grass, sand and dirt.</summary>
    public static void Ground(PropMesh m, Vector2 min, Vector2 max, float cell, Color a, Color b, int seed)
    {
        int i = 0;
        for (float x = min.X; x < max.X - 1e-3f; x += cell, i++)
        {
            int j = 0;
            for (float z = min.Y; z < max.Y - 1e-3f; z += cell, j++)
            {
                float xb = MathF.Min(x + cell, max.X), zb = MathF.Min(z + cell, max.Y);
                var tone = Color.Lerp(a, b, Shapes.Hash01(i + seed, j));
                m.Face(new Vector3(x, 0f, zb), new Vector3(xb, 0f, zb), new Vector3(xb, 0f, z), new Vector3(x, 0f, z), tone);
            }
        }
    }

    private static bool InsideOpening(ReadOnlySpan<Opening> openings, float x, float y)
    {
        foreach (var o in openings)
            if (x > o.x0 && x < o.x1 && y > o.y0 && y < o.y1) return true;
        return false;
    }
}
