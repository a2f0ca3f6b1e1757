namespace Engine;

internal sealed class AnimationTrackRuntime(PlayableDirector director, AnimationTrack track, int index)
    : TrackRuntime(director, track, index)
{
    private AnimationClipBinding?[] _bindings = [];
    private int _lastClip = -1;

    public override void Evaluate(in TrackFrame frame)
    {
        var root = BindingResolver.ResolveTransform(Bound);
        if (root is null) return;
        var clips = Track.clips;
        if (_bindings.Length != clips.Count)
        {
            _bindings = new AnimationClipBinding?[clips.Count];
            _lastClip = -1;
        }

        int active = Track.FindActiveClip(frame.time, frame.timelineDuration);
        if (active != _lastClip && _lastClip >= 0 && _lastClip < clips.Count && frame.continuous)
        {
            var left = clips[_lastClip];
            Sample(left, _lastClip, root, frame.time >= left.end ? left.end : left.start);
        }
        _lastClip = active;
        if (active >= 0) Sample(clips[active], active, root, frame.time);
    }

    private void Sample(TimelineClip clip, int index, Transform root, double time)
    {
        if (clip.asset is not AnimationPlayableAsset { clip: { } animation }) return;
        var binding = _bindings[index];
        if (binding is null || !binding.IsCurrent(animation, root)) _bindings[index] = binding = animation.Bind(root);
        binding.Sample(animation.WrapTime(clip.ToLocalTime(time)), 1f);
    }

    public override void OnStop() => _lastClip = -1;

    public override void Discard() => _lastClip = -1;
}
