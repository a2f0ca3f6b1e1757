/*
 * Checks the projection and view matrices by transforming single points, and the conversion of
 * normalised viewport rectangles to pixels.
 */
using System.Numerics;

namespace Engine.Desktop.Tests;

public class ProjectionTests
{
    /// <summary>
    /// Depth runs from -1 at the near plane to 1 at the far plane, after the divide by W.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -1f)]
    [InlineData(100f, 1f)]
    public void Perspective_PutsTheClipPlanesAtTheEdgesOfDepth(float distance, float expectedDepth)
    {
        var projection = Projection.Perspective(60f, 9f / 16f, 0.3f, 100f);

        var clip = Vector4.Transform(new Vector4(0, 0, -distance, 1), projection);

        Assert.Equal(expectedDepth, clip.Z / clip.W, 4);
    }

    [Fact]
    public void Perspective_MapsTheTopOfTheFieldOfView_ToTheTopOfTheViewport()
    {
        var projection = Projection.Perspective(90f, 1f, 0.1f, 50f);

        // Half of 90 degrees is 45, so a point 10 up and 10 ahead lies exactly on the top edge.
        var clip = Vector4.Transform(new Vector4(0, 10, -10, 1), projection);

        Assert.Equal(1f, clip.Y / clip.W, 4);
    }

    [Fact]
    public void View_BringsWhatTheCameraFaces_OntoTheNegativeZAxis()
    {
        // A quarter turn about Y swings the facing direction from -Z to -X, so a point 3 units
        // along -X is straight ahead.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var eye = new Vector3(5, 1, 0);

        var seen = Vector3.Transform(eye + new Vector3(-3, 0, 0), Projection.View(eye, rotation));

        Assert.Equal(0f, seen.X, 4);
        Assert.Equal(-3f, seen.Z, 4);
    }

    /// <summary>
    /// The bottom edge is 1 - y - h: for y 0 and h 0.25 that is 0.75 x 1920 = 1440. In the last
    /// case the parts outside the screen are cut off first, leaving 0.5 x 1080 = 540 by 0.2 x 1920
    /// = 384.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0, 0, 1080, 1920)]
    [InlineData(0f, 0f, 1f, 0.25f, 0, 1440, 1080, 480)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 540, 0, 540, 960)]
    [InlineData(-0.5f, 0.8f, 1f, 0.5f, 0, 0, 540, 384)]
    public void ViewportPixels_TurnsATopLeftRect_IntoBottomLeftFramebufferPixels(float x, float y, float w, float h, int px, int py, int pw, int ph)
    {
        Assert.Equal((px, py, pw, ph), Projection.ViewportPixels(x, y, w, h, 1080, 1920));
    }
}
