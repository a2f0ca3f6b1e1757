/*
 * Checks how the render scale is chosen from picture scale, supersampling and a limit, and how the
 * quality setting and the renderer's name decide the supersampling.
 */
namespace Engine.Desktop.Tests;

public class RenderScaleTests
{
    /// <summary>
    /// The product is rounded up to the next quarter and then capped: 0.5625 x 2 = 1.125 becomes
    /// 1.25, and 1.5 x 2 = 3 is held at 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f, 2f, 1f)]
    [InlineData(0.25f, 2f, 2f, 0.5f)]
    [InlineData(0.5f, 1f, 2f, 0.5f)]
    [InlineData(0.55f, 1f, 2f, 0.75f)]
    [InlineData(0.1f, 1f, 2f, 0.25f)]
    [InlineData(0.5625f, 2f, 2f, 1.25f)]
    [InlineData(1f, 2f, 2f, 2f)]
    [InlineData(1.5f, 2f, 2f, 2f)]
    [InlineData(1f, 1f, 2f, 1f)]
    public void Choose_SupersamplesThePicture_InQuarterSteps_WithinTheLimits(float pictureScale, float supersample, float max, float expected)
    {
        Assert.Equal(expected, RenderScale.Choose(pictureScale, supersample, max));
    }
}

public class RenderQualityTests
{
    /// <summary>
    /// Only Auto looks at the software flag; Low stays at 1 on hardware and High at 2 on software.
    /// </summary>
    [Theory]
    [InlineData(RenderQuality.Auto, true, 1f)]
    [InlineData(RenderQuality.Auto, false, 2f)]
    [InlineData(RenderQuality.Low, false, 1f)]
    [InlineData(RenderQuality.High, true, 2f)]
    public void Supersample_FollowsTheQuality_AndAutoSparesSoftwareRenderers(RenderQuality quality, bool software, float expected)
    {
        Assert.Equal(expected, RenderQualities.Supersample(quality, software));
    }

    /// <summary>
    /// One hardware name also contains "LLVM", so that word alone must not count as software. An
    /// unknown (null) name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", false)]
    [InlineData(null, false)]
    public void IsSoftware_RecognisesTheCpuRasterisers(string? name, bool expected)
    {
        Assert.Equal(expected, GraphicsRenderer.IsSoftware(name));
    }
}
