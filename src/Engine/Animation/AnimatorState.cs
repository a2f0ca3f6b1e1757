namespace Engine;

/// <summary>
/// A state of an animator controller: the clip it plays (its motion), its speed, and its transitions. A state without
/// a motion counts as one second long.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();
    private readonly AnimatorController _controller;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? motion, int index)
    {
        _controller = controller;
        this.name = name;
        this.motion = motion;
        Index = index;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }

    public int nameHash { get; }

    public AnimationClip? motion { get; set; }

    /// <summary>Playback rate; negative plays backwards.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>A float parameter the speed is multiplied by (its sign reverses playback), or null.</summary>
    public string? speedParameter
    {
        get => _speedParameter;
        set { _speedParameter = string.IsNullOrEmpty(value) ? null : value; _controller.MarkChanged(); }
    }

    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    public float length => motion is { length: > 0f } clip ? clip.length : 1f;

    public bool isLooping => motion?.isLooping ?? false;

    internal int Index { get; }

    internal int SpeedParameterIndex { get; set; } = -1;

    private string? _speedParameter;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var transition = new AnimatorStateTransition(_controller, destination);
        _transitions.Add(transition);
        _controller.MarkChanged();
        return transition;
    }

    public override string ToString() => $"state '{name}'";
}
