namespace Engine;

/// <summary>
/// A marker on a signal track: when playback passes <see cref="time"/> it calls <see cref="method"/> with
/// <see cref="argument"/> on the track's receiver object (see <see cref="SignalTrack"/>).
/// </summary>
public sealed class SignalEmitter
{
    private double _time;
    private string _method;

    internal SignalEmitter(SignalTrack track, double time, string method, CallArgument argument)
    {
        parentTrack = track;
        _method = CheckMethod(method);
        _time = CheckTime(time);
        this.argument = argument;
    }

    public SignalTrack parentTrack { get; }

    public double time
    {
        get => _time;
        set { _time = CheckTime(value); parentTrack.MarkChanged(); }
    }

    /// <summary>The signal's name: the reaction looked up on the receiver, or the method called on its components.</summary>
    public string method
    {
        get => _method;
        set => _method = CheckMethod(value);
    }

    public CallArgument argument { get; set; }

    public override string ToString() => $"signal '{_method}' at {_time:0.###}s on {parentTrack}";

    private string CheckMethod(string value) => string.IsNullOrEmpty(value)
        ? throw new ArgumentException($"A marker on {parentTrack} needs a method name", nameof(method))
        : value;

    private double CheckTime(double value) => double.IsFinite(value) && value >= 0
        ? value
        : throw new ArgumentOutOfRangeException(nameof(time), value, $"Marker '{_method}' on {parentTrack}: time must be zero or more seconds, got {value}");
}
