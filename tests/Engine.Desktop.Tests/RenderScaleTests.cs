namespace Engine.Desktop.Tests;

public class RenderScaleTests
{
    [Theory]
    [InlineData(0.5f, 2f, 2f, 1f)]
    [InlineData(0.25f, 2f, 2f, 1f)]
    [InlineData(0.5625f, 2f, 2f, 1.25f)]
    [InlineData(1f, 2f, 2f, 2f)]
    [InlineData(1.5f, 2f, 2f, 2f)]
    [InlineData(1f, 1f, 2f, 1f)]
    public void Choose_SupersamplesThePicture_InQuarterSteps_WithinTheLimits(float pictureScale, float supersample, float max, float expected)
    {
        Assert.Equal(expected, RenderScale.Choose(pictureScale, supersample, max));
    }
}
