namespace Engine;

/// <summary>A parameter value an animator clip sets: build with <see cref="Bool"/>, <see cref="Int"/>, <see cref="Float"/> or <see cref="Trigger"/>.</summary>
public readonly record struct AnimatorParameterValue(string name, AnimatorControllerParameterType type, float value)
{
    public static AnimatorParameterValue Bool(string name, bool value) => new(name, AnimatorControllerParameterType.Bool, value ? 1 : 0);

    public static AnimatorParameterValue Int(string name, int value) => new(name, AnimatorControllerParameterType.Int, value);

    public static AnimatorParameterValue Float(string name, float value) => new(name, AnimatorControllerParameterType.Float, value);

    public static AnimatorParameterValue Trigger(string name) => new(name, AnimatorControllerParameterType.Trigger, 1);
}

/// <summary>What an animator clip does to the bound animator when playback enters it.</summary>
public sealed class AnimatorPlayableAsset : PlayableAsset
{
    /// <summary>The state played when the clip starts (at the clip's local time); null leaves the state machine alone.</summary>
    public string? stateName { get; set; }

    /// <summary>Seconds of blend into <see cref="stateName"/> when playback runs into the clip; 0 switches at once.</summary>
    public float crossFadeDuration { get; set; }

    /// <summary>Values set when the clip starts.</summary>
    public List<AnimatorParameterValue> parameters { get; } = new();

    /// <summary>When set, bool, int and float values go back to what they were before the clip once it ends.</summary>
    public bool restoreParametersOnExit { get; set; }
}

/// <summary>Plays states on, and sets parameters of, its bound animator as playback enters each clip.</summary>
public sealed class AnimatorTrack : TrackAsset
{
    public override Type? outputType => typeof(Animator);

    public TimelineClip AddClip(AnimatorPlayableAsset asset, double start, double duration, string? displayName = null)
    {
        ArgumentNullException.ThrowIfNull(asset);
        return AddClipOfAsset(asset, start, duration, displayName ?? asset.stateName ?? "Animator");
    }

    public TimelineClip AddStateClip(string stateName, double start, double duration) =>
        AddClip(new AnimatorPlayableAsset { stateName = stateName }, start, duration, stateName);

    internal override void Validate(List<string> problems, string where)
    {
        foreach (var clip in clips)
        {
            if (clip.asset is not AnimatorPlayableAsset asset)
                problems.Add($"{where}: {clip} has no animator settings");
            else if (asset.stateName is null && asset.parameters.Count == 0)
                problems.Add($"{where}: {clip} neither plays a state nor sets a parameter");
        }
    }

    internal override TrackRuntime CreateRuntime(PlayableDirector director, int index) =>
        new AnimatorTrackRuntime(director, this, index);
}
