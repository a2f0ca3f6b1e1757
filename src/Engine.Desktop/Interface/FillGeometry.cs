using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// The visible part of a filled image in unit coordinates of its rectangle (origin top-left, y down).
/// Origins follow the usual convention: horizontal 0 left / 1 right; vertical 0 bottom / 1 top;
/// radial 0 bottom, 1 right, 2 top, 3 left.
/// </summary>
public static class FillGeometry
{
    public static (float X0, float Y0, float X1, float Y1) Linear(bool horizontal, int origin, float amount)
    {
        float a = Math.Clamp(amount, 0f, 1f);
        if (horizontal) return origin == 1 ? (1f - a, 0f, 1f, 1f) : (0f, 0f, a, 1f);
        return origin == 1 ? (0f, 0f, 1f, a) : (0f, 1f - a, 1f, 1f);
    }

    /// <summary>
    /// The outline of a radial fill as a fan around the centre: the points from the start edge to the end edge,
    /// with every corner of the rectangle passed on the way. Returns how many points were written (at most 7).
    /// </summary>
    public static int Radial(int origin, bool clockwise, float amount, Span<Vector2> points)
    {
        float a = Math.Clamp(amount, 0f, 1f);
        if (a <= 0f) return 0;
        float start = origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        float sweep = 360f * a * (clockwise ? -1f : 1f);
        int n = 0;
        points[n++] = OnSquare(start);
        // Corners sit at 45 + 90k degrees; walk them in the direction of the sweep.
        float firstCorner = clockwise ? MathF.Floor((start - 45f) / 90f) * 90f + 45f : MathF.Ceiling((start - 45f) / 90f) * 90f + 45f;
        if (firstCorner == start) firstCorner += clockwise ? -90f : 90f;
        for (float corner = firstCorner; clockwise ? corner > start + sweep : corner < start + sweep; corner += clockwise ? -90f : 90f)
            points[n++] = OnSquare(corner);
        points[n++] = OnSquare(start + sweep);
        return n;
    }

    /// <summary>Where a ray from the centre at this angle (degrees, counter-clockwise on screen, 0 = right) leaves the unit square.</summary>
    private static Vector2 OnSquare(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float x = MathF.Cos(r), y = MathF.Sin(r);
        float t = 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vector2(0.5f + x * t, 0.5f - y * t);
    }
}
