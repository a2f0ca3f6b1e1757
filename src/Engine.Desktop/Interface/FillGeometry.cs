using System.Numerics;

namespace Engine.Desktop;

/// <summary>The outline of a radially filled image in unit coordinates of its rectangle (origin top-left, y down).</summary>
public static class FillGeometry
{
    /// <summary>
    /// A fan around the centre: the point where the arc starts on the rectangle's edge, every corner passed on the
    /// way, and the point where it ends. Angles are screen degrees, 0 pointing right and growing clockwise; a
    /// negative sweep runs anticlockwise. Returns how many points were written (at most 7).
    /// </summary>
    public static int Radial(float startDegrees, float sweepDegrees, Span<Vector2> points)
    {
        float sweep = Math.Clamp(sweepDegrees, -360f, 360f);
        if (MathF.Abs(sweep) < 1e-3f) return 0;
        float end = startDegrees + sweep;
        float step = sweep > 0 ? 90f : -90f;
        int n = 0;
        points[n++] = OnSquare(startDegrees);
        // Corners sit at 45 + 90k degrees; walk them in the direction of the sweep.
        float corner = sweep > 0
            ? MathF.Floor((startDegrees - 45f) / 90f) * 90f + 45f + 90f
            : MathF.Ceiling((startDegrees - 45f) / 90f) * 90f + 45f - 90f;
        for (; sweep > 0 ? corner < end : corner > end; corner += step) points[n++] = OnSquare(corner);
        points[n++] = OnSquare(end);
        return n;
    }

    private static Vector2 OnSquare(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float x = MathF.Cos(r), y = MathF.Sin(r);
        float t = 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vector2(0.5f + x * t, 0.5f + y * t);
    }
}
