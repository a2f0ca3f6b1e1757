namespace Engine;

/// <summary>
/// A snapshot of an animator's state. <see cref="normalizedTime"/> is the time in clip lengths: its whole part counts
/// the loops of a looping state; a state that does not loop stops at 1.
/// </summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, double time, float speedMultiplier)
    {
        name = state.name;
        shortNameHash = state.nameHash;
        length = state.length;
        normalizedTime = (float)(time / state.length);
        loop = state.isLooping;
        speed = state.speed;
        this.speedMultiplier = speedMultiplier;
    }

    /// <summary>The state's name; empty when the animator has no state.</summary>
    public string name { get => field ?? ""; init; }

    public int shortNameHash { get; init; }

    public float normalizedTime { get; init; }

    /// <summary>The clip's length in seconds.</summary>
    public float length { get; init; }

    public bool loop { get; init; }

    public float speed { get; init; }

    public float speedMultiplier { get; init; }

    /// <summary>True for the state's name, with or without the layer prefix "Base Layer.".</summary>
    public bool IsName(string stateName)
    {
        if (string.Equals(stateName, name, StringComparison.Ordinal)) return name.Length > 0;
        const string layerPrefix = "Base Layer.";
        return stateName.Length == layerPrefix.Length + name.Length && name.Length > 0 &&
               stateName.StartsWith(layerPrefix, StringComparison.Ordinal) && stateName.EndsWith(name, StringComparison.Ordinal);
    }

    public override string ToString() => $"{name} at {normalizedTime:0.###}";
}
