using Engine;

namespace Services.Ads;

/// <summary>
/// What the game or desktop layer needs to draw ads: the presenter of full-screen ads, the ad on screen and the
/// banner strip. Main thread only.
/// </summary>
public static class AdDisplay
{
    /// <summary>The name of the close button the presenter shows, which automation scripts tap.</summary>
    public const string CloseButtonName = "AdClose";

    /// <summary>Width in dp of the phone the logical screen stands for (1080 px at 420 dpi).</summary>
    public const float ScreenWidthDp = 411.43f;

    private static AdNetwork Network => ServicesContext.Current.Ads;

    public static IFullScreenAdPresenter? Presenter
    {
        get => Network.Presenter;
        set => Network.Presenter = value;
    }

    /// <summary>The interstitial or rewarded ad on screen, or null.</summary>
    public static ActiveFullScreenAd? ActiveFullScreenAd => Network.Active;

    /// <summary>The most recently created banner that is loaded and not hidden, or <see cref="BannerStrip.Hidden"/>.</summary>
    public static BannerStrip Banner => Network.VisibleBanner();

    /// <summary>Logical pixels per dp, so that a banner keeps its proportions on the portrait screen.</summary>
    public static float PixelsPerDp => Screen.width / ScreenWidthDp;

    /// <summary>The player taps the visible banner; false when none is visible.</summary>
    public static bool ClickBanner() => Network.ClickVisibleBanner();

    internal static BannerStrip StripOf(BannerView banner)
    {
        float width = banner.GetWidthInPixels();
        float height = banner.GetHeightInPixels();
        float screenWidth = Screen.width;
        float screenHeight = Screen.height;
        float centreX = (screenWidth - width) / 2f;
        float bottom = screenHeight - height;
        var (x, y) = banner.Position switch
        {
            AdPosition.Top => (centreX, 0f),
            AdPosition.TopLeft => (0f, 0f),
            AdPosition.TopRight => (screenWidth - width, 0f),
            AdPosition.BottomLeft => (0f, bottom),
            AdPosition.BottomRight => (screenWidth - width, bottom),
            AdPosition.Center => (centreX, (screenHeight - height) / 2f),
            _ => (centreX, bottom),
        };
        return new BannerStrip(true, x, y, width, height);
    }
}
