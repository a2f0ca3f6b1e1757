/*
 * Checks how a 1080 x 1920 picture is fitted into windows of other shapes, and how points map
 * between window and picture through the resulting box.
 */
using System.Numerics;

namespace Engine.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller ratio sets the scale. For 1920 x 1080 it is 1080 / 1920 = 0.5625, so the width
    /// is 607.5; half the spare 1312.5 is 656.25, yet the expected offset is the whole pixel 656.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 960, 270, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 607.5, 1080)]
    public void Fit_CentresThePortraitPicture_WithBarsOnTheSpareSides(int windowW, int windowH, float x, float y, float w, float h)
    {
        var box = Letterbox.Fit(windowW, windowH, 1080, 1920);

        Assert.Equal(new Vector4(x, y, w, h), new Vector4(box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(270, 0, 0, 0)]
    [InlineData(540, 480, 540, 960)]
    [InlineData(810, 960, 1080, 1920)]
    [InlineData(100, 500, 0, 1000)]
    [InlineData(1000, -20, 1080, 0)]
    public void WindowToLogical_MapsThroughTheLetterbox_AndClampsPointsOnTheBars(float wx, float wy, float lx, float ly)
    {
        // Scale 0.5 with 270 pixel bars: x 810 gives (810 - 270) / 0.5 = 1080, while x 100 lies on
        // the left bar and clamps to 0.
        var box = Letterbox.Fit(1080, 960, 1080, 1920);

        Assert.Equal(new Vector2(lx, ly), box.WindowToLogical(new Vector2(wx, wy)));
    }

    [Fact]
    public void LogicalToWindow_InvertsWindowToLogical_InsideThePicture()
    {
        var box = Letterbox.Fit(777, 1333, 1080, 1920);
        var logical = new Vector2(321, 1234);

        var back = box.WindowToLogical(box.LogicalToWindow(logical));

        Assert.Equal(logical.X, back.X, 3);
        Assert.Equal(logical.Y, back.Y, 3);
    }

    [Fact]
    public void Fit_SurvivesAMinimisedWindow()
    {
        var box = Letterbox.Fit(0, 0, 1080, 1920);

        Assert.True(box.Scale > 0);
    }
}
