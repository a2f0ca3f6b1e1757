namespace Services.Ads;

/// <summary>A banner size in density-independent pixels (dp), as the SDK defines its standard sizes.</summary>
public sealed class AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);

    public int Width { get; } = width;

    public int Height { get; } = height;
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
