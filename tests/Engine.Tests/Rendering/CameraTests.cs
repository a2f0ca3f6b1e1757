/*
 * Checks the mapping between world and screen, and how cameras are picked and ordered. The
 * expected pixels assume the 1080x1920 screen of a runtime started without options, with y growing
 * downwards from the top edge, and a camera that looks along its own -Z axis. Each test starts a
 * runtime before MakeCamera, which creates its object there.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(Vector3 position, string tag = "MainCamera")
    {
        var go = new GameObject("Camera") { tag = tag };
        go.transform.position = position;
        return go.AddComponent<Camera>();
    }

    // Vertical field of view 60 on a 1080x1920 screen: at 10 units the view is 2·10·tan 30° high and 0.5625 of that wide.
    private const float HalfHeight = 5.773503f;
    private const float HalfWidth = HalfHeight * 0.5625f;

    /// <summary>
    /// A point HalfHeight up lands on y = 0, the top edge; half of each extent to the lower left
    /// gives 540 - 270 = 270 and 960 + 480 = 1440. The last expected value is the depth along the
    /// view.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -10f, 540f, 960f, 10f)]
    [InlineData(0f, HalfHeight, -10f, 540f, 0f, 10f)]
    [InlineData(HalfWidth, 0f, -10f, 1080f, 960f, 10f)]
    [InlineData(-HalfWidth / 2, -HalfHeight / 2, -10f, 270f, 1440f, 10f)]
    [InlineData(0f, 0f, -4f, 540f, 960f, 4f)]
    public void WorldToScreenPoint_OfAPointInFront_LandsWhereExpected(float x, float y, float z, float sx, float sy, float distance)
    {
        Runtime.StartNew();
        var camera = MakeCamera(Vector3.Zero);

        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z));

        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        Assert.Equal(distance, screen.Z, 4);
    }

    [Fact]
    public void CameraLookingAtAPoint_SeesItInTheMiddleOfItsViewport()
    {
        Runtime.StartNew();
        var camera = MakeCamera(new Vector3(3, 4, 10));
        camera.transform.LookAt(new Vector3(1, 1, 1));
        // The viewport is the lower half of the screen, pixels 960 to 1920, so its middle is at
        // 1440.
        camera.rect = new RectF(0f, 0.5f, 1f, 0.5f);

        var screen = camera.WorldToScreenPoint(new Vector3(1, 1, 1));

        Assert.Equal(540f, screen.X, 2);
        Assert.Equal(1440f, screen.Y, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointToRay_PassesThroughTheWorldPointShownThere(bool orthographic)
    {
        Runtime.StartNew();
        var camera = MakeCamera(new Vector3(0, 2, 5));
        camera.transform.Rotate(new Vector3(-20, 30, 0));
        camera.orthographic = orthographic;
        var world = new Vector3(1.5f, 0.5f, -3f);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var toPoint = world - ray.origin;
        // The dot product is the distance along the ray only if its direction has unit length; the
        // point there is the ray's nearest to world.
        var closest = ray.GetPoint(Vector3.Dot(toPoint, ray.direction));

        Assert.True(Vector3.Distance(closest, world) < 1e-3f, $"ray misses by {Vector3.Distance(closest, world)}");
        // The depth in screen.Z is used here too, so the full point comes back.
        Assert.True(Vector3.Distance(camera.ScreenToWorldPoint(screen), world) < 1e-3f);
    }

    [Fact]
    public void MainCamera_IsTheFirstEnabledTaggedCamera_ElseTheFirstEnabled()
    {
        Runtime.StartNew();
        // Created first, so the tag and not the age decides while both are enabled.
        var untagged = MakeCamera(Vector3.Zero, "Untagged");
        var tagged = MakeCamera(Vector3.Zero);
        Assert.Same(tagged, Camera.main);

        tagged.enabled = false;
        Assert.Same(untagged, Camera.main);

        untagged.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void AllCameras_AreSortedByDepth()
    {
        Runtime.StartNew();
        var front = MakeCamera(Vector3.Zero);
        var back = MakeCamera(Vector3.Zero);
        // Depths run against creation order, so an unsorted list would fail.
        front.depth = 2;
        back.depth = -1;

        Assert.Equal([back, front], Camera.allCameras);
    }
}
