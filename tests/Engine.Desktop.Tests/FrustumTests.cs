using System.Numerics;

namespace Engine.Desktop.Tests;

public class FrustumTests
{
    // A camera at (0, 0, 10) looking down -Z with a 60 degree view, 0.3 to 100 deep.
    private static readonly Frustum View = new(
        Projection.View(new Vector3(0, 0, 10), Quaternion.Identity) * Projection.Perspective(60f, 1f, 0.3f, 100f));

    [Theory]
    [InlineData(0f, 0f, 0f, 0.5f, true)]      // straight ahead
    [InlineData(0f, 0f, 20f, 0.5f, false)]    // behind the camera
    [InlineData(30f, 0f, 0f, 0.5f, false)]    // far off to the right
    [InlineData(-30f, 0f, 0f, 0.5f, false)]   // far off to the left
    [InlineData(0f, 30f, 0f, 0.5f, false)]    // above
    [InlineData(0f, 0f, -200f, 0.5f, false)]  // beyond the far plane
    [InlineData(6.2f, 0f, 0f, 0.5f, true)]    // just past the edge, its box still reaching in
    [InlineData(30f, 0f, 0f, 25f, true)]      // a big box whose middle is outside
    [InlineData(0f, 0f, 10.1f, 0.5f, true)]   // around the eye itself
    public void Intersects_KeepsWhatTheCameraCanSee(float x, float y, float z, float halfSize, bool expected)
    {
        Assert.Equal(expected, View.Intersects(new Vector3(x, y, z), new Vector3(halfSize)));
    }

    [Fact]
    public void WorldBox_GrowsToHoldARotatedAndScaledBox()
    {
        var world = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(5, 0, 0);
        var (center, extents) = Frustum.WorldBox(new Vector3(1, 0, 0), Vector3.One, world);
        Assert.Equal(5f + 2f * MathF.Cos(MathF.PI / 4), center.X, 3);
        Assert.Equal(-2f * MathF.Sin(MathF.PI / 4), center.Z, 3);
        Assert.Equal(2f * MathF.Sqrt(2f), extents.X, 3);
        Assert.Equal(2f, extents.Y, 3);
    }
}
