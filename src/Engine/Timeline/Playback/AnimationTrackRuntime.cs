/*
 * Poses the bound object from the clip active at the current time. Evaluate samples that clip,
 * after closing off the one just left, and BindingFor keeps one animation binding per clip index,
 * rebinding when the animation or the root object has changed. Prepare fills the same cache ahead
 * of playback.
 */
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
        FitBindings(clips.Count);

        int active = Track.FindActiveClip(frame.time, frame.timelineDuration);
        // The last frame inside a clip rarely lands on its edge, so the clip just left is sampled
        // once more there: moving from 1.9 to 2.1 past an end at 2.0 samples 2.0, and moving back
        // past the start samples the start. This precedes the new clip, whose pose must win.
        if (active != _lastClip && _lastClip >= 0 && _lastClip < clips.Count && frame.continuous)
        {
            var left = clips[_lastClip];
            Sample(left, _lastClip, root, frame.time >= left.end ? left.end : left.start);
        }
        _lastClip = active;
        if (active >= 0) Sample(clips[active], active, root, frame.time);
    }

    public override void Prepare()
    {
        var root = BindingResolver.ResolveTransform(Bound);
        if (root is null) return;
        var clips = Track.clips;
        FitBindings(clips.Count);
        for (int i = 0; i < clips.Count; i++) BindingFor(clips[i], i, root);
    }

    private void FitBindings(int count)
    {
        // Bindings and the last clip are held by index, which means nothing once the clip count
        // changes.
        if (_bindings.Length == count) return;
        _bindings = new AnimationClipBinding?[count];
        _lastClip = -1;
    }

    private void Sample(TimelineClip clip, int index, Transform root, double time)
    {
        if (BindingFor(clip, index, root) is not { } binding) return;
        binding.Sample(binding.Clip.WrapTime(clip.ToLocalTime(time)), 1f);
    }

    private AnimationClipBinding? BindingFor(TimelineClip clip, int index, Transform root)
    {
        if (clip.asset is not AnimationPlayableAsset { clip: { } animation }) return null;
        var binding = _bindings[index];
        if (binding is null || !binding.IsCurrent(animation, root)) _bindings[index] = binding = animation.Bind(root);
        return binding;
    }

    public override void OnStop() => _lastClip = -1;

    public override void Discard() => _lastClip = -1;
}
