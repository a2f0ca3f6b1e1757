/*
 * Checks the edge points of a radial fill on a unit square whose y axis points down. The expected
 * points show the angles: 90 is the middle of the bottom edge, 180 the left and 270 the top, with
 * a positive sweep running clockwise.
 */
using System.Numerics;

namespace Engine.Desktop.Tests;

public class FillGeometryTests
{
    [Fact]
    public void Radial_FromTheBottom_ClockwiseQuarter_EndsAtTheLeftEdge_PassingTheBottomLeftCorner()
    {
        Span<Vector2> points = stackalloc Vector2[8];

        // From 90 to 180 degrees: start point, the corner at 135, end point, hence 3.
        int n = FillGeometry.Radial(90f, 90f, points);

        Assert.Equal(3, n);
        AssertNear(new Vector2(0.5f, 1f), points[0]);
        AssertNear(new Vector2(0f, 1f), points[1]);
        AssertNear(new Vector2(0f, 0.5f), points[2]);
    }

    [Fact]
    public void Radial_FromTheTop_AnticlockwiseQuarter_EndsAtTheLeftEdge_PassingTheTopLeftCorner()
    {
        Span<Vector2> points = stackalloc Vector2[8];

        // The negative sweep runs from 270 back to 180 and passes the corner at 225.
        int n = FillGeometry.Radial(270f, -90f, points);

        Assert.Equal(3, n);
        AssertNear(new Vector2(0.5f, 0f), points[0]);
        AssertNear(new Vector2(0f, 0f), points[1]);
        AssertNear(new Vector2(0f, 0.5f), points[2]);
    }

    [Theory]
    [InlineData(0f, 360f)]
    [InlineData(90f, -360f)]
    [InlineData(45f, 360f)]
    public void Radial_Full_PassesAllFourCorners_AndReturnsToTheStart(float start, float sweep)
    {
        Span<Vector2> points = stackalloc Vector2[8];

        int n = FillGeometry.Radial(start, sweep, points);

        // Starting on an edge gives start, four corners and return, 6 points; at 45 degrees the
        // start is itself a corner, which leaves 5.
        Assert.InRange(n, 5, 6);
        AssertNear(points[0], points[n - 1]);
    }

    [Fact]
    public void Radial_Empty_HasNothingToDraw()
    {
        Span<Vector2> points = stackalloc Vector2[8];

        Assert.Equal(0, FillGeometry.Radial(90f, 0f, points));
    }

    /// <summary>
    /// Compares to four decimals, which allows for float rounding.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
