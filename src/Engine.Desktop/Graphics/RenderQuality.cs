namespace Engine.Desktop;

/// <summary>How many pixels the logical screen is drawn with.</summary>
public enum RenderQuality
{
    /// <summary>Supersampled on a hardware GPU, the window's own pixels on a software renderer.</summary>
    Auto,
    /// <summary>The window's own pixels: the cheapest picture, with softer edges.</summary>
    Low,
    /// <summary>Twice the window's pixels each way, shrunk smoothly.</summary>
    High,
}

public static class RenderQualities
{
    /// <summary>Reads the names players write in settings and on the command line: auto, low, high.</summary>
    public static bool TryParse(string? text, out RenderQuality quality)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "auto": quality = RenderQuality.Auto; return true;
            case "low": quality = RenderQuality.Low; return true;
            case "high": quality = RenderQuality.High; return true;
            default: quality = RenderQuality.Auto; return false;
        }
    }

    /// <summary>Render-target pixels per window pixel for a quality on this renderer.</summary>
    public static float Supersample(RenderQuality quality, bool softwareRenderer) => quality switch
    {
        RenderQuality.Low => 1f,
        RenderQuality.High => 2f,
        _ => softwareRenderer ? 1f : 2f,
    };
}
