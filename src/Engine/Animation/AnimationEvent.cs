namespace Engine;

/// <summary>A call made when an animator's playback passes <see cref="time"/> (seconds into the clip).</summary>
public sealed class AnimationEvent(float time, string functionName, CallArgument argument = default)
{
    public float time { get; } = float.IsFinite(time) && time >= 0 ? time
        : throw new ArgumentOutOfRangeException(nameof(time), time, $"Animation event '{functionName}': time must be zero or more seconds");

    /// <summary>The method called on the animator's object, as a signal marker names one.</summary>
    public string functionName { get; } = string.IsNullOrEmpty(functionName)
        ? throw new ArgumentException("An animation event needs a function name", nameof(functionName))
        : functionName;

    public CallArgument argument { get; } = argument;
}
