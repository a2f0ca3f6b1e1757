using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// Where the logical portrait screen sits inside the window: scaled uniformly to fit, centred, with bars on the
/// two sides that do not fill. Pure arithmetic so the mapping of the mouse is testable without a window.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height, float Scale, int LogicalWidth, int LogicalHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        if (logicalWidth <= 0 || logicalHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(logicalWidth), $"Logical screen must be positive, got {logicalWidth}x{logicalHeight}");
        int w = Math.Max(windowWidth, 1);
        int h = Math.Max(windowHeight, 1);
        float scale = MathF.Min((float)w / logicalWidth, (float)h / logicalHeight);
        float pictureWidth = logicalWidth * scale;
        float pictureHeight = logicalHeight * scale;
        return new Letterbox(MathF.Floor((w - pictureWidth) * 0.5f), MathF.Floor((h - pictureHeight) * 0.5f),
            pictureWidth, pictureHeight, scale, logicalWidth, logicalHeight);
    }

    /// <summary>A window pixel as a logical pixel; points on the bars clamp to the nearest edge of the picture.</summary>
    public Vector2 WindowToLogical(Vector2 window)
    {
        float x = (window.X - X) / Scale;
        float y = (window.Y - Y) / Scale;
        return new Vector2(Math.Clamp(x, 0f, LogicalWidth), Math.Clamp(y, 0f, LogicalHeight));
    }

    public Vector2 LogicalToWindow(Vector2 logical) => new(X + logical.X * Scale, Y + logical.Y * Scale);
}
