using Engine;

namespace Services.Ads;

/// <summary>
/// A banner strip. It is visible once loaded unless hidden; <see cref="Hide"/> and <see cref="Show"/> switch it,
/// <see cref="Destroy"/> removes it for good. Events come on the ad network's worker thread. The banner does not
/// refresh on its own: each <see cref="LoadAd"/> fetches one ad.
/// </summary>
public sealed class BannerView
{
    private const long TypicalValueMicros = 400;

    private readonly AdNetwork _network;
    private readonly object _gate = new();
    private int _generation;
    private int _impressedGeneration = -1;
    private int _loadedGeneration = -1;
    private volatile bool _hidden;
    private volatile bool _destroyed;

    public BannerView(string adUnitId, AdSize adSize, AdPosition position)
    {
        AdUnitId = adUnitId;
        Size = adSize;
        Position = position;
        _network = ServicesContext.Current.Ads;
        _network.AddBanner(this);
    }

    public event Action? OnBannerAdLoaded;
    public event Action<LoadAdError>? OnBannerAdLoadFailed;
    public event Action<AdValue>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;

    internal string AdUnitId { get; }

    internal AdSize Size { get; }

    internal AdPosition Position { get; }

    internal bool IsVisible
    {
        get
        {
            lock (_gate) return _loadedGeneration >= 0 && !_hidden && !_destroyed;
        }
    }

    public string GetAdUnitID() => AdUnitId;

    public float GetWidthInPixels() => Size.Width * AdDisplay.PixelsPerDp;

    public float GetHeightInPixels() => Size.Height * AdDisplay.PixelsPerDp;

    public void LoadAd(AdRequest request)
    {
        if (_destroyed)
        {
            Debug.LogWarning($"MobileAds: LoadAd on destroyed banner {AdUnitId} ignored");
            return;
        }
        int generation;
        lock (_gate) generation = ++_generation;
        var error = _network.DecideLoad(AdUnitId);
        _network.Deliver(() => CompleteLoad(generation, error));
    }

    private void CompleteLoad(int generation, LoadAdError? error)
    {
        lock (_gate)
        {
            if (_destroyed || generation != _generation) return;
            if (error is null) _loadedGeneration = generation;
        }
        if (error is not null)
        {
            Debug.Log($"MobileAds: banner {AdUnitId} failed to load: {error.GetMessage()}");
            OnBannerAdLoadFailed?.Invoke(error);
            return;
        }
        Debug.Log($"MobileAds: banner {AdUnitId} loaded");
        OnBannerAdLoaded?.Invoke();
        RecordImpressionIfVisible();
    }

    public void Show()
    {
        _hidden = false;
        _network.Post(RecordImpressionIfVisible);
    }

    public void Hide() => _hidden = true;

    public void Destroy()
    {
        _destroyed = true;
        _network.RemoveBanner(this);
    }

    /// <summary>The player taps the banner: it reports the click and the landing page opening and closing.</summary>
    internal void Click()
    {
        if (!IsVisible) return;
        _network.Post(() =>
        {
            OnAdClicked?.Invoke();
            OnAdFullScreenContentOpened?.Invoke();
            OnAdFullScreenContentClosed?.Invoke();
        });
    }

    /// <summary>Runs on the worker: one impression, with its paid event, per loaded ad that is on screen.</summary>
    private void RecordImpressionIfVisible()
    {
        lock (_gate)
        {
            if (_loadedGeneration < 0 || _hidden || _destroyed || _impressedGeneration == _loadedGeneration) return;
            _impressedGeneration = _loadedGeneration;
        }
        var value = _network.DrawValue(AdUnitId, TypicalValueMicros);
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(value);
    }
}
