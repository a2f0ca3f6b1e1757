/*
 * Stores a rectangle as a minimum corner and a size, and works out the edges, corners and centre
 * from those four floats on each read. MinMaxRect goes the other way, from edges to a size.
 * Contains, Overlaps and Intersect treat ranges as half-open, so rectangles that share only an
 * edge have nothing in common.
 */
using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned rectangle: x, y is the minimum corner (top-left on the screen, where y grows downwards).</summary>
public struct RectF : IEquatable<RectF>
{
    public float x, y, width, height;

    public RectF(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public static RectF zero => default;

    /// <summary>
    /// Corners are not reordered: an xMin of 10 with an xMax of 4 gives width -6, which IsEmpty
    /// reports as empty.
    /// </summary>
    public static RectF MinMaxRect(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(x + width, y + height);
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>True when the point lies inside; the minimum edges are inside, the maximum edges outside.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < x + width && point.Y >= y && point.Y < y + height;

    public readonly bool Overlaps(RectF other) => other.x < xMax && other.xMax > x && other.y < yMax && other.yMax > y;

    /// <summary>The common part of two rectangles; empty (zero size) when they do not overlap.</summary>
    public readonly RectF Intersect(RectF other)
    {
        float x0 = MathF.Max(x, other.x), y0 = MathF.Max(y, other.y);
        float x1 = MathF.Min(xMax, other.xMax), y1 = MathF.Min(yMax, other.yMax);
        // Spans 0..10 and 6..20 give x0 = 6 and x1 = 10, so width 4. A gap or touching edge on
        // either axis zeroes both sizes, so no negative size comes out.
        return x1 <= x0 || y1 <= y0 ? new RectF(x0, y0, 0f, 0f) : new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    public readonly bool IsEmpty => width <= 0f || height <= 0f;

    public static bool operator ==(RectF p, RectF q) => p.Equals(q);
    public static bool operator !=(RectF p, RectF q) => !p.Equals(q);

    /// <summary>
    /// Compares exactly, with no rounding tolerance.
    /// </summary>
    public readonly bool Equals(RectF other) => x == other.x && y == other.y && width == other.width && height == other.height;
    public override readonly bool Equals(object? obj) => obj is RectF o && Equals(o);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{x:0.##}, y:{y:0.##}, width:{width:0.##}, height:{height:0.##})");
}
