namespace Engine;

/// <summary>
/// A way from a state (or from any state) to <see cref="destinationState"/>: taken when every condition holds and,
/// with <see cref="hasExitTime"/>, once the source state reaches <see cref="exitTime"/> (normalized: 1 is the clip's
/// end; a looping state offers the exit once per loop). The two states blend over <see cref="duration"/> seconds.
/// Triggers that a transition tests are consumed when it is taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> _conditions = new();
    private readonly AnimatorController _controller;
    private float _duration;
    private float _exitTime = 1f;
    private float _offset;

    internal AnimatorStateTransition(AnimatorController controller, AnimatorState destination)
    {
        _controller = controller;
        destinationState = destination;
    }

    public AnimatorState destinationState { get; }

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public bool hasExitTime { get; set; }

    public float exitTime
    {
        get => _exitTime;
        set => _exitTime = Check(value, nameof(exitTime));
    }

    /// <summary>Blend length in seconds; 0 switches at once.</summary>
    public float duration
    {
        get => _duration;
        set => _duration = Check(value, nameof(duration));
    }

    /// <summary>Normalized time at which the destination starts.</summary>
    public float offset
    {
        get => _offset;
        set => _offset = Check(value, nameof(offset));
    }

    /// <summary>For transitions from any state: whether it may restart the state it leads to. Off by default, so a
    /// condition that stays true does not restart its state every frame.</summary>
    public bool canTransitionToSelf { get; set; }

    /// <summary>Parameter indices of the conditions, resolved when the controller is prepared.</summary>
    internal int[] ConditionParameters { get; set; } = [];

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        if (string.IsNullOrEmpty(parameter)) throw new ArgumentException($"A transition to '{destinationState.name}' names an empty parameter", nameof(parameter));
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        _controller.MarkChanged();
        return this;
    }

    public override string ToString() => $"transition to '{destinationState.name}'";

    private float Check(float value, string what) => float.IsFinite(value) && value >= 0f ? value
        : throw new ArgumentOutOfRangeException(what, value, $"{this} in controller '{_controller.name}': {what} must be zero or more");
}
