namespace Engine;

/// <summary>A clip's curves resolved to the transforms of one animated hierarchy, found once and reused every frame.</summary>
internal sealed class AnimationClipBinding
{
    private readonly Transform?[] _targets;

    public AnimationClipBinding(AnimationClip clip, Transform root)
    {
        Clip = clip;
        Root = root;
        Version = clip.Version;
        var curves = clip.curves;
        _targets = new Transform?[curves.Count];
        for (int i = 0; i < curves.Count; i++)
        {
            var path = curves[i].path;
            _targets[i] = path.Length == 0 ? root : root.Find(path);
            if (_targets[i] is not null) continue;
            IsComplete = false;
            Debug.LogWarning($"Animation clip '{clip.name}' animates '{path}', which '{root.name}' does not have");
        }
    }

    public AnimationClip Clip { get; }

    public Transform Root { get; }

    public int Version { get; }

    /// <summary>Whether every animated path was found.</summary>
    public bool IsComplete { get; } = true;

    /// <summary>Still right for this clip on this root: the clip unchanged and no found transform destroyed since.</summary>
    public bool IsCurrent(AnimationClip clip, Transform root)
    {
        if (!ReferenceEquals(clip, Clip) || !ReferenceEquals(root, Root) || clip.Version != Version) return false;
        for (int i = 0; i < _targets.Length; i++)
            if (_targets[i] is { IsDestroyed: true }) return false;
        return true;
    }

    /// <summary>Writes the clip's values at <paramref name="time"/>; a weight below 1 blends from the current pose.</summary>
    public void Sample(float time, float weight)
    {
        if (weight <= 0f) return;
        var curves = Clip.curves;
        for (int i = 0; i < _targets.Length; i++)
        {
            var target = _targets[i];
            if (target is null || target.IsDestroyed) continue;
            var curve = curves[i];
            AnimationClip.Apply(target, curve.property, curve.Evaluate(time), weight);
        }
    }
}
