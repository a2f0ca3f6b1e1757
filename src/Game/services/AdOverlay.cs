using System.Numerics;
using Engine;
using Services.Ads;

namespace Game;

/// <summary>
/// Draws the ads of the SDK stand-in: while an interstitial or rewarded ad plays, a layer over everything with the
/// ad card, the seconds left and the close button, which counts down the seconds until it may be pressed; while a banner
/// is visible, a strip where the SDK placed it. The texts change only when what they show changes, so a playing ad
/// costs no allocation per frame.
/// </summary>
public sealed class AdOverlay : MonoBehaviour, IFullScreenAdPresenter
{
    public const string InterstitialMessage = "Take a short break from the pranks. The boss will wait!";
    public const string RewardedMessage = "Watch to the end to earn your reward!";

    private AdOverlayViews? _views;
    private ActiveFullScreenAd? _active;
    public const string CloseText = "X";
    public const float NudgeSeconds = 0.4f;
    private static readonly Vector3 NudgePunch = new(0.35f, 0.35f, 0f);

    private string?[] _countdownTexts = [];
    private string?[] _numberTexts = [];
    private int _shownSeconds = -1;
    private int _shownCloseSeconds = -1;
    private BannerStrip _shownBanner = BannerStrip.Hidden;

    /// <summary>The ad on screen, or null.</summary>
    public ActiveFullScreenAd? activeAd => _active;

    public void Present(ActiveFullScreenAd ad)
    {
        var views = Views();
        _active = ad;
        _shownSeconds = -1;
        _shownCloseSeconds = -1;
        views.Product.text = Application.productName;
        views.Message.text = ad.Kind == FullScreenAdKind.Rewarded ? RewardedMessage : InterstitialMessage;
        views.FullScreenLayer.SetActive(true);
        RefreshFullScreen(ad, views);
    }

    public void Dismiss(ActiveFullScreenAd ad)
    {
        if (!ReferenceEquals(_active, ad)) return;
        _active = null;
        if (_views is not null) _views.FullScreenLayer.SetActive(false);
    }

    /// <summary>The close button's listener.</summary>
    public void OnClickAdClose() => _active?.Close();

    /// <summary>A tap on the ad itself.</summary>
    public void OnClickAdCard()
    {
        _active?.Click();
        Nudge();
    }

    /// <summary>A tap beside the ad card, where the game's buttons lie under the ad.</summary>
    public void OnClickBackdrop() => Nudge();

    /// <summary>
    /// The ad holds the screen until it closes: a tap anywhere on it punches the close button (with its countdown)
    /// and the seconds left, so the player sees the way out and when it opens instead of a tap that does nothing.
    /// </summary>
    public void Nudge()
    {
        if (_active is null || _views is null) return;
        Punch(_views.Close.transform);
        Punch(_views.Countdown.transform);
    }

    private static void Punch(Transform target)
    {
        target.DOKill(complete: true);
        target.DOPunchScale(NudgePunch, NudgeSeconds).SetUnscaledTime();
    }

    public void OnClickBanner() => AdDisplay.ClickBanner();

    protected override void Update()
    {
        if (_active is { } ad && _views is not null) RefreshFullScreen(ad, _views);
        RefreshBanner();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(AdDisplay.Presenter, this)) AdDisplay.Presenter = null;
    }

    private AdOverlayViews Views() => _views ??= AdOverlayViews.Build(transform, OnClickAdClose, OnClickAdCard, OnClickBackdrop, OnClickBanner);

    private void RefreshFullScreen(ActiveFullScreenAd ad, AdOverlayViews views)
    {
        views.Close.interactable = ad.CanClose;
        int closeIn = ad.CanClose ? 0 : (int)Math.Ceiling(ad.SecondsUntilClosable - 1e-6);
        if (closeIn != _shownCloseSeconds)
        {
            _shownCloseSeconds = closeIn;
            views.CloseCaption.text = closeIn > 0 ? NumberText(closeIn) : CloseText;
        }
        int seconds = (int)Math.Ceiling(ad.SecondsRemaining - 1e-6);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        views.Countdown.text = CountdownText(seconds);
    }

    /// <summary>The close button's countdown digits, made once per number and reused.</summary>
    private string NumberText(int seconds)
    {
        if (seconds >= _numberTexts.Length) Array.Resize(ref _numberTexts, seconds + 1);
        return _numberTexts[seconds] ??= seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The countdown caption for a number of seconds, made once per number and reused.</summary>
    private string CountdownText(int seconds)
    {
        if (seconds <= 0) return "";
        if (seconds >= _countdownTexts.Length) Array.Resize(ref _countdownTexts, seconds + 1);
        return _countdownTexts[seconds] ??= seconds + (seconds == 1 ? " second" : " seconds");
    }

    private void RefreshBanner()
    {
        var banner = AdDisplay.Banner;
        if (banner == _shownBanner) return;
        _shownBanner = banner;
        var views = Views();
        if (banner.IsVisible)
        {
            views.BannerStrip.anchoredPosition = new Vector2(banner.X, -banner.Y);
            views.BannerStrip.sizeDelta = new Vector2(banner.Width, banner.Height);
        }
        views.BannerLayer.SetActive(banner.IsVisible);
    }
}
