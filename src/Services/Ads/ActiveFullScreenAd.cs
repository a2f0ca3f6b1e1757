namespace Services.Ads;

/// <summary>
/// The full-screen ad on screen: what the presenter draws. Times are seconds on the runtime's unscaled clock, so an
/// ad runs while the game's time scale is 0. An interstitial can be closed once its skip delay has passed; a
/// rewarded ad at any time, but only one watched to its end earns the reward.
/// </summary>
public sealed class ActiveFullScreenAd
{
    private readonly AdNetwork _network;
    private readonly double _startedAt;
    private readonly double _closableAfter;

    internal ActiveFullScreenAd(AdNetwork network, FullScreenAd ad, double startedAt, double lengthSeconds, double closableAfter)
    {
        _network = network;
        Ad = ad;
        _startedAt = startedAt;
        LengthSeconds = lengthSeconds;
        _closableAfter = closableAfter;
        IsShowing = true;
    }

    internal FullScreenAd Ad { get; }

    public FullScreenAdKind Kind => Ad.Kind;

    public string AdUnitId => Ad.AdUnitId;

    public double LengthSeconds { get; }

    public double ElapsedSeconds => Math.Clamp(_network.Now - _startedAt, 0, LengthSeconds);

    public double SecondsRemaining => LengthSeconds - ElapsedSeconds;

    /// <summary>Seconds until the close button may be pressed: 0 for a rewarded ad and once the skip delay is over.</summary>
    public double SecondsUntilClosable => !IsShowing || Kind == FullScreenAdKind.Rewarded ? 0 : Math.Max(0, _closableAfter - ElapsedSeconds);

    /// <summary>Whether the close button may be shown now.</summary>
    public bool CanClose => IsShowing && (Kind == FullScreenAdKind.Rewarded || ElapsedSeconds + 1e-9 >= _closableAfter);

    /// <summary>True until the ad has closed, by the player or at its end.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Set when a rewarded ad closed after being watched to its end.</summary>
    public bool EarnedReward { get; private set; }

    internal double EndsAt => _startedAt + LengthSeconds;

    /// <summary>The player closes the ad (main thread). False while it cannot be closed yet, or once it has closed.</summary>
    public bool Close() => _network.Close(this);

    /// <summary>The player taps the ad itself.</summary>
    public void Click()
    {
        if (IsShowing) _network.Post(Ad.RaiseClicked);
    }

    internal void MarkClosed(bool earnedReward)
    {
        IsShowing = false;
        EarnedReward = earnedReward;
    }
}
