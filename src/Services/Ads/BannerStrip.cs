namespace Services.Ads;

/// <summary>Where the visible banner sits, in logical pixels of the portrait screen (origin top-left, y down).</summary>
public readonly record struct BannerStrip(bool IsVisible, float X, float Y, float Width, float Height)
{
    public static readonly BannerStrip Hidden = new(false, 0, 0, 0, 0);
}
