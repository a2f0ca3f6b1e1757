namespace Services.Ads;

/// <summary>
/// What interstitial and rewarded ads share: one show per loaded ad and the full-screen events, which are raised on
/// the ad network's worker thread in the order opened, impression, paid, (reward), closed.
/// </summary>
public abstract class FullScreenAd
{
    private int _showClaimed;
    private volatile bool _destroyed;

    private protected FullScreenAd(AdNetwork network, string adUnitId, FullScreenAdKind kind)
    {
        Network = network;
        AdUnitId = adUnitId;
        Kind = kind;
    }

    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    internal AdNetwork Network { get; }

    internal string AdUnitId { get; }

    internal FullScreenAdKind Kind { get; }

    /// <summary>True while the ad is loaded, not yet shown and not destroyed.</summary>
    public bool CanShowAd() => Volatile.Read(ref _showClaimed) == 0 && !_destroyed;

    public string GetAdUnitID() => AdUnitId;

    /// <summary>Releases the ad. An ad that is on screen plays on and still reports its close.</summary>
    public void Destroy() => _destroyed = true;

    /// <summary>Claims the ad's one show; on failure reports why through <see cref="OnAdFullScreenContentFailed"/>.</summary>
    private protected bool TryClaimShow()
    {
        if (_destroyed)
        {
            ReportShowFailed(AdError.NotReady());
            return false;
        }
        if (Interlocked.Exchange(ref _showClaimed, 1) == 1)
        {
            ReportShowFailed(AdError.AlreadyShown());
            return false;
        }
        return true;
    }

    internal void ReportShowFailed(AdError error) => Network.Post(() => OnAdFullScreenContentFailed?.Invoke(error));

    internal void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();

    internal void RaiseImpression() => OnAdImpressionRecorded?.Invoke();

    internal void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);

    internal void RaiseClicked() => OnAdClicked?.Invoke();

    internal void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
}
