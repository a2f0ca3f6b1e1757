using System.Numerics;

namespace Engine.Desktop.Tests;

public class FillGeometryTests
{
    [Theory]
    [InlineData(true, 0, 0.25f, 0f, 0f, 0.25f, 1f)]
    [InlineData(true, 1, 0.25f, 0.75f, 0f, 1f, 1f)]
    [InlineData(false, 0, 0.25f, 0f, 0.75f, 1f, 1f)]
    [InlineData(false, 1, 0.25f, 0f, 0f, 1f, 0.25f)]
    [InlineData(true, 0, 7f, 0f, 0f, 1f, 1f)]
    public void Linear_KeepsThePartNearestTheOrigin(bool horizontal, int origin, float amount, float x0, float y0, float x1, float y1)
    {
        Assert.Equal((x0, y0, x1, y1), FillGeometry.Linear(horizontal, origin, amount));
    }

    [Fact]
    public void Radial_FromTheBottom_ClockwiseQuarter_EndsAtTheLeftEdge_PassingTheBottomLeftCorner()
    {
        Span<Vector2> points = stackalloc Vector2[8];

        int n = FillGeometry.Radial(0, true, 0.25f, points);

        Assert.Equal(3, n);
        AssertNear(new Vector2(0.5f, 1f), points[0]);
        AssertNear(new Vector2(0f, 1f), points[1]);
        AssertNear(new Vector2(0f, 0.5f), points[2]);
    }

    [Fact]
    public void Radial_Full_PassesAllFourCorners_AndReturnsToTheStart()
    {
        Span<Vector2> points = stackalloc Vector2[8];

        int n = FillGeometry.Radial(2, false, 1f, points);

        Assert.Equal(6, n);
        AssertNear(points[0], points[n - 1]);
    }

    [Fact]
    public void Radial_Empty_HasNothingToDraw()
    {
        Span<Vector2> points = stackalloc Vector2[8];

        Assert.Equal(0, FillGeometry.Radial(0, true, 0f, points));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }
}
