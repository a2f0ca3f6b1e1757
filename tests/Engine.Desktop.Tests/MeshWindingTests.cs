/*
 * Checks how mesh winding is judged against vertex normals, and that computed normals agree with
 * counter-clockwise triangles.
 */
using System.Numerics;

namespace Engine.Desktop.Tests;

public class MeshWindingTests
{
    /// <summary>
    /// The corners run counter-clockwise when seen from +Z, the side the normals point to.
    /// </summary>
    private static readonly Vector3[] Square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
    private static readonly Vector3[] TowardsViewer = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];

    /// <summary>
    /// In the mixed case 0, 1, 2 faces +Z but 0, 3, 2 faces -Z, so the triangles disagree.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 0, 2, 3 }, Winding.CounterClockwise)]
    [InlineData(new[] { 0, 2, 1, 0, 3, 2 }, Winding.Clockwise)]
    [InlineData(new[] { 0, 1, 2, 0, 3, 2 }, Winding.Mixed)]
    public void WindingOf_JudgesTheFrontFromTheNormals(int[] triangles, Winding expected)
    {
        Assert.Equal(expected, MeshGeometry.WindingOf(Square, triangles, TowardsViewer));
    }

    [Fact]
    public void WindingOf_AMeshWithoutNormals_IsTakenAsCounterClockwise()
    {
        // With normals this triangle would count as clockwise, so the answer comes from their
        // absence.
        Assert.Equal(Winding.CounterClockwise, MeshGeometry.WindingOf(Square, [0, 2, 1], []));
    }

    [Fact]
    public void ComputeNormals_PointOutOfCounterClockwiseTriangles()
    {
        var normals = MeshGeometry.ComputeNormals(Square, [0, 1, 2, 0, 2, 3]);

        Assert.All(normals, n => Assert.Equal(1f, n.Z, 4));
    }
}
