namespace Services.Ads;

/// <summary>
/// Draws the full-screen ad layer: the ad, its countdown (<see cref="ActiveFullScreenAd.SecondsRemaining"/>) and a
/// close button named <see cref="AdDisplay.CloseButtonName"/> that is shown while
/// <see cref="ActiveFullScreenAd.CanClose"/> holds and calls <see cref="ActiveFullScreenAd.Close"/> when tapped.
/// Both calls come on the main thread. Without a presenter the ad still runs and ends on the clock.
/// </summary>
public interface IFullScreenAdPresenter
{
    void Present(ActiveFullScreenAd ad);

    void Dismiss(ActiveFullScreenAd ad);
}
