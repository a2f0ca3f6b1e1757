/*
 * Plays states and sets parameters on the bound animator as playback enters clips. Evaluate acts
 * only when the active clip or the resolved animator changes; otherwise it sends nothing. Every
 * change runs Exit, which writes saved parameters back to the animator that was entered, and then
 * Enter for the new clip. Stopping and discarding go through Exit too.
 */
namespace Engine;

internal sealed class AnimatorTrackRuntime(PlayableDirector director, AnimatorTrack track, int index)
    : TrackRuntime(director, track, index)
{
    private readonly List<AnimatorParameterValue> _saved = new();
    private BindingSlot<Animator> _animator;
    private Animator? _enteredOn;
    private int _activeClip = -1;

    public override void Evaluate(in TrackFrame frame)
    {
        var animator = _animator.Get(Bound);
        int active = Track.FindActiveClip(frame.time, frame.timelineDuration);
        if (active == _activeClip && ReferenceEquals(animator, _enteredOn)) return;
        // Leaving comes before entering, so the next clip saves the restored parameter values and
        // not those set by the previous clip.
        Exit();
        // Returning here keeps the active clip at -1, so a clip whose animator does not resolve
        // yet is tried again on the next frame.
        if (active < 0 || animator is null) return;
        var clip = Track.clips[active];
        if (clip.asset is AnimatorPlayableAsset asset) Enter(animator, asset, clip, frame);
        _activeClip = active;
        _enteredOn = animator;
    }

    public override void Prepare()
    {
        if (_animator.Get(Bound) is not { } animator) return;
        var clips = Track.clips;
        for (int i = 0; i < clips.Count; i++)
            if (clips[i].asset is AnimatorPlayableAsset { stateName: { } state }) animator.PrepareState(state);
    }

    public override void OnStop() => Exit();

    public override void Discard() => Exit();

    private void Enter(Animator animator, AnimatorPlayableAsset asset, TimelineClip clip, in TrackFrame frame)
    {
        if (asset.stateName is { } state)
        {
            float local = (float)clip.ToLocalTime(frame.time);
            // A cross-fade only makes sense when time flowed into the clip; after a jump the state
            // starts at once. Both calls pass the clip's local time, so entering halfway starts
            // halfway.
            if (asset.crossFadeDuration > 0f && frame.continuous) animator.CrossFadeInFixedTime(state, asset.crossFadeDuration, -1, local);
            else animator.PlayInFixedTime(state, -1, local);
        }
        var parameters = asset.parameters;
        for (int i = 0; i < parameters.Count; i++)
        {
            var p = parameters[i];
            // The current value must be read before the write below replaces it. Triggers are left
            // out because they are fired and hold no value to restore.
            if (asset.restoreParametersOnExit && p.type != AnimatorControllerParameterType.Trigger) _saved.Add(Read(animator, p));
            Write(animator, p);
        }
    }

    private void Exit()
    {
        var animator = _enteredOn;
        _enteredOn = null;
        _activeClip = -1;
        // A destroyed animator is skipped, but the list is cleared in either case so that its
        // values cannot reach the next animator.
        if (animator is { IsDestroyed: false })
            for (int i = 0; i < _saved.Count; i++) Write(animator, _saved[i]);
        _saved.Clear();
    }

    /// <summary>
    /// Copies the parameter with its name and type and swaps in the current value, so Write can
    /// later restore it. A bool is stored as 1 or 0.
    /// </summary>
    private static AnimatorParameterValue Read(Animator animator, in AnimatorParameterValue p) => p.type switch
    {
        AnimatorControllerParameterType.Bool => p with { value = animator.GetBool(p.name) ? 1 : 0 },
        AnimatorControllerParameterType.Int => p with { value = animator.GetInteger(p.name) },
        _ => p with { value = animator.GetFloat(p.name) },
    };

    private static void Write(Animator animator, in AnimatorParameterValue p)
    {
        switch (p.type)
        {
            case AnimatorControllerParameterType.Bool: animator.SetBool(p.name, p.value != 0); break;
            case AnimatorControllerParameterType.Int: animator.SetInteger(p.name, (int)p.value); break;
            case AnimatorControllerParameterType.Float: animator.SetFloat(p.name, p.value); break;
            case AnimatorControllerParameterType.Trigger: animator.SetTrigger(p.name); break;
        }
    }
}
