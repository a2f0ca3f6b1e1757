using System.Numerics;

namespace Engine.Desktop.Tests;

public class PortalClipTests
{
    // A camera at (0, 0, 10) looking down -Z with a 90 degree square view into a 200 x 200 viewport placed at (50, 20).
    private static readonly Matrix4x4 ViewProjection =
        Projection.View(new Vector3(0, 0, 10), Quaternion.Identity) * Projection.Perspective(90f, 1f, 0.3f, 100f);
    private static readonly Frustum View = new(ViewProjection);
    private static readonly (int, int, int, int) Viewport = (50, 20, 200, 200);

    [Fact]
    public void AWindowAhead_ClipsToItsRectangleOnScreen_RoundedOutwards()
    {
        // A flat 4 x 2 window 10 units ahead, its middle 2 units right of the view axis: x 0..4 and y -1..1 of the
        // 20 x 20 the view spans there, so pixels 100..140 across and 90..110 up inside the viewport.
        var result = PortalClip.ScreenRect(new Vector3(2, 0, 0), new Vector3(2, 1, 0), ViewProjection, View, Viewport, out var rect);
        Assert.Equal(PortalClip.Result.Clipped, result);
        Assert.Equal((149, 109, 42, 22), rect);
    }

    [Fact]
    public void AWindowPartlyOffScreen_IsClippedToTheViewport()
    {
        var result = PortalClip.ScreenRect(new Vector3(10, 0, 0), new Vector3(4, 1, 0), ViewProjection, View, Viewport, out var rect);
        Assert.Equal(PortalClip.Result.Clipped, result);
        Assert.Equal(50 + 200, rect.X + rect.Width);
    }

    [Theory]
    [InlineData(40f, 0f, 0f)]   // off to the right: what lies behind it is not drawn at all
    [InlineData(0f, 0f, 30f)]   // behind the camera
    public void AWindowOutOfView_HidesWhatIsSeenThroughIt(float x, float y, float z)
    {
        Assert.Equal(PortalClip.Result.Hidden, PortalClip.ScreenRect(new Vector3(x, y, z), new Vector3(2, 1, 0), ViewProjection, View, Viewport, out _));
    }

    [Fact]
    public void AWindowReachingBehindTheEye_DrawsUnclipped()
    {
        Assert.Equal(PortalClip.Result.Unclipped, PortalClip.ScreenRect(new Vector3(0, 0, 10), new Vector3(3, 3, 3), ViewProjection, View, Viewport, out _));
    }
}
