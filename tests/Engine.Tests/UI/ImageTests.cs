/*
 * Checks the range of an image's fill amount and the shapes derived from it. The range and radial
 * tests need just a runtime and an image, while the linear ones lay out a UIScene first because
 * they compare screen rectangles.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// Values outside the range land on the nearer end, and NaN, which fails ordinary comparisons,
    /// has to come out as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void FillAmount_IsKeptWithinZeroAndOne(float set, float expected)
    {
        Runtime.StartNew();
        var image = new GameObject("Bar").AddComponent<Image>();

        image.fillAmount = set;

        Assert.Equal(expected, image.fillAmount);
    }

    [Fact]
    public void AddingHundredthsUntilExactlyOne_Ends()
    {
        Runtime.StartNew();
        var image = new GameObject("Bar").AddComponent<Image>();
        image.fillAmount = 0f;

        int steps = 0;
        // Exact float equality works as an exit because the setter clamps. If rounding leaves the
        // sum just below 1 after 100 additions, step 101 overshoots and is cut to exactly 1. The
        // cap of 1000 keeps a broken clamp from hanging the test.
        while (image.fillAmount != 1f && steps < 1000)
        {
            image.fillAmount += 0.01f;
            steps++;
        }

        Assert.InRange(steps, 100, 101);
    }

    /// <summary>
    /// The bar of 200x100 is centred, so its corner is (440, 910). A quarter filled from the right
    /// is 50 wide and starts at 440 + 150 = 590; from the bottom it is 25 high and starts at 910 +
    /// 75 = 985. Origins are cast because fillOrigin is an int whose meaning depends on the fill
    /// method.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, (int)Image.OriginHorizontal.Left, 440f, 910f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, (int)Image.OriginHorizontal.Right, 590f, 910f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, (int)Image.OriginVertical.Bottom, 440f, 985f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, (int)Image.OriginVertical.Top, 440f, 910f, 200f, 25f)]
    public void LinearFill_CoversThePartFromItsOrigin(FillMethod method, int origin, float x, float y, float width, float height)
    {
        var scene = new UIScene();
        var image = scene.Panel("Bar", null, new Vector2(200, 100));
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = 0.25f;

        scene.Frame();

        Assert.Equal(new RectF(x, y, width, height), image.FilledRect);
    }

    /// <summary>
    /// Angles are in degrees with the bottom at 90 and the top at 270, and a positive sweep is
    /// clockwise. Half a fill sweeps 180, negated when turning the other way.
    /// </summary>
    [Theory]
    [InlineData((int)Image.Origin360.Bottom, true, 90f, 180f)]
    [InlineData((int)Image.Origin360.Top, false, 270f, -180f)]
    public void RadialFill_StartsAtItsOriginAndTurnsItsWay(int origin, bool clockwise, float start, float sweep)
    {
        Runtime.StartNew();
        var image = new GameObject("Countdown").AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        image.fillAmount = 0.5f;

        Assert.Equal((start, sweep), image.RadialArc);
    }
}
