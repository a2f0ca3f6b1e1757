namespace Engine;

/// <summary>
/// A span of time on a track that plays its <see cref="asset"/>. A clip is active from <see cref="start"/> up to, but
/// not including, <see cref="end"/>; a clip that ends with the timeline also counts at the timeline's last instant.
/// Overlapping clips on a track blend: the overlap becomes the blend-out of the first and the blend-in of the second,
/// and the weights ramp linearly across it (ease durations ramp the same way where there is no overlap).
/// </summary>
public sealed class TimelineClip
{
    private double _start;
    private double _duration;
    private double _clipIn;
    private double _timeScale = 1;
    private double _easeIn;
    private double _easeOut;
    private string _displayName;

    internal TimelineClip(TrackAsset track, PlayableAsset? asset, double start, double duration, string displayName)
    {
        parentTrack = track;
        this.asset = asset;
        _displayName = displayName;
        _start = CheckTime(start, nameof(start), allowZero: true);
        _duration = CheckTime(duration, nameof(duration), allowZero: false);
    }

    public TrackAsset parentTrack { get; }

    public PlayableAsset? asset { get; }

    public string displayName
    {
        get => _displayName;
        set => _displayName = value ?? "";
    }

    public double start
    {
        get => _start;
        set { _start = CheckTime(value, nameof(start), allowZero: true); parentTrack.MarkChanged(); }
    }

    public double duration
    {
        get => _duration;
        set { _duration = CheckTime(value, nameof(duration), allowZero: false); parentTrack.MarkChanged(); }
    }

    public double end => _start + _duration;

    /// <summary>Seconds into the asset at which the clip starts playing it.</summary>
    public double clipIn
    {
        get => _clipIn;
        set => _clipIn = CheckTime(value, nameof(clipIn), allowZero: true);
    }

    /// <summary>How fast the asset plays inside the clip.</summary>
    public double timeScale
    {
        get => _timeScale;
        set => _timeScale = CheckTime(value, nameof(timeScale), allowZero: false);
    }

    public double easeInDuration
    {
        get => _easeIn;
        set => _easeIn = CheckTime(value, nameof(easeInDuration), allowZero: true);
    }

    public double easeOutDuration
    {
        get => _easeOut;
        set => _easeOut = CheckTime(value, nameof(easeOutDuration), allowZero: true);
    }

    /// <summary>Overlap with the clip before it on the track, computed from the clips' placement.</summary>
    public double blendInDuration { get; internal set; }

    /// <summary>Overlap with the clip after it on the track.</summary>
    public double blendOutDuration { get; internal set; }

    public double mixInDuration => blendInDuration > 0 ? blendInDuration : _easeIn;

    public double mixOutDuration => blendOutDuration > 0 ? blendOutDuration : _easeOut;

    public ClipCaps clipCaps => asset?.clipCaps ?? ClipCaps.None;

    /// <summary>The time inside the asset that the timeline time <paramref name="time"/> plays.</summary>
    public double ToLocalTime(double time) => (time - _start) * _timeScale + _clipIn;

    /// <summary>The clip's weight at timeline time <paramref name="time"/>: 0 outside it, ramping over its mix-in and mix-out.</summary>
    public float EvaluateMixWeight(double time)
    {
        if (time < _start || time > end) return 0f;
        double weight = 1;
        double mixIn = mixInDuration;
        double mixOut = mixOutDuration;
        if (mixIn > 0 && time - _start < mixIn) weight = (time - _start) / mixIn;
        if (mixOut > 0 && end - time < mixOut) weight = Math.Min(weight, (end - time) / mixOut);
        return (float)Math.Clamp(weight, 0, 1);
    }

    /// <summary>True while the clip plays at <paramref name="time"/> on a timeline lasting <paramref name="timelineDuration"/>.</summary>
    public bool IsActiveAt(double time, double timelineDuration)
    {
        if (time < _start) return false;
        if (time < end) return true;
        return time <= end && end >= timelineDuration - 1e-9;
    }

    public override string ToString() => $"clip '{_displayName}' [{_start:0.###}s..{end:0.###}s] on {parentTrack}";

    private double CheckTime(double value, string what, bool allowZero)
    {
        if (double.IsFinite(value) && (value > 0 || (allowZero && value == 0))) return value;
        string rule = allowZero ? "zero or more" : "more than zero";
        throw new ArgumentOutOfRangeException(what, value, $"Clip '{_displayName}' on {parentTrack}: {what} must be {rule} seconds, got {value}");
    }
}
