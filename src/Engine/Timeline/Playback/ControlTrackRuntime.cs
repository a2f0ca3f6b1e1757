/*
 * Controls scene objects from clips: it activates them, drives a director found on them and passes
 * time to their ITimeControl components. Each clip index has a ClipState holding what Enter
 * changed, which Exit uses to undo or finish it. Evaluate exits clips that ended, enters those
 * that began, then drives every entered clip that is active, so overlapping clips run side by
 * side.
 */
namespace Engine;

internal sealed class ControlTrackRuntime(PlayableDirector director, ControlTrack track, int index)
    : TrackRuntime(director, track, index)
{
    private ClipState[] _states = [];

    public override void Evaluate(in TrackFrame frame)
    {
        var clips = Track.clips;
        // States match clips by index, so a changed count exits all entered clips before the
        // states are replaced.
        if (_states.Length != clips.Count)
        {
            ExitAll();
            _states = new ClipState[clips.Count];
            for (int i = 0; i < _states.Length; i++) _states[i] = new ClipState();
        }
        // All exits come before any entry. If two adjoining clips share an object and the first
        // leaves it inactive, the second can still switch it on; the other order would end with it
        // off.
        for (int i = 0; i < clips.Count; i++)
            if (_states[i].Entered && !clips[i].IsActiveAt(frame.time, frame.timelineDuration)) Exit(_states[i]);
        for (int i = 0; i < clips.Count; i++)
        {
            var clip = clips[i];
            if (!clip.IsActiveAt(frame.time, frame.timelineDuration)) continue;
            var state = _states[i];
            // A clip that fails to enter is tried again each frame while active, so a reference
            // filled in late still takes effect.
            if (!state.Entered && !Enter(clip, state)) continue;
            Drive(clip, state, frame);
        }
    }

    /// <summary>
    /// Clips stay entered during a pause, so resuming does not send OnControlTimeStart again.
    /// </summary>
    public override void OnPause()
    {
        for (int i = 0; i < _states.Length; i++)
            if (_states[i] is { Entered: true, Nested: { } nested }) nested.Pause();
    }

    public override void OnStop() => ExitAll();

    public override void Discard() => ExitAll();

    private bool Enter(TimelineClip clip, ClipState state)
    {
        if (clip.asset is not ControlPlayableAsset asset) return false;
        var target = asset.sourceGameObject.Resolve(Director);
        if (target is null)
        {
            // Entry is retried every frame, and the flag keeps that from repeating the warning.
            if (!state.Warned)
                Debug.LogWarning($"Control {clip} of {Director.Describe()}: no object for reference '{asset.sourceGameObject.exposedName}'");
            state.Warned = true;
            return false;
        }
        state.Entered = true;
        state.Asset = asset;
        state.Target = target;
        // Must be read before the activation below, or Revert would restore the state set by this
        // clip.
        state.WasActive = target.activeSelf;
        var nested = asset.updateDirector ? target.GetComponent<PlayableDirector>() : null;
        // A director must not drive itself or one that is driving it, since the evaluation would
        // loop back into itself. Such a clip still handles activation and time controls.
        if (nested is not null && (ReferenceEquals(nested, Director) || Director.IsDrivenBy(nested))) nested = null;
        state.Nested = nested;
        nested?.TakeControl(Director);
        if (asset.active && !target.activeSelf) target.SetActive(true);
        state.Controls.Clear();
        if (asset.updateITimeControl)
        {
            var components = target.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is ITimeControl control) state.Controls.Add(control);
        }
        // Controls are all gathered, and the object activated if asked, before the first one is
        // notified.
        for (int i = 0; i < state.Controls.Count; i++) state.Controls[i].OnControlTimeStart();
        return true;
    }

    private static void Drive(TimelineClip clip, ClipState state, in TrackFrame frame)
    {
        double local = clip.ToLocalTime(frame.time);
        if (state.Nested is { IsDestroyed: false } nested) nested.DriveFromParent(local, frame.continuous, frame.playing);
        for (int i = 0; i < state.Controls.Count; i++) state.Controls[i].SetTime(local);
    }

    private void Exit(ClipState state)
    {
        state.Entered = false;
        if (state.Nested is { IsDestroyed: false } nested)
        {
            // The nested director is stopped while still under control, and only then released.
            nested.Stop();
            nested.ReleaseControl(Director);
        }
        state.Nested = null;
        for (int i = 0; i < state.Controls.Count; i++) state.Controls[i].OnControlTimeStop();
        state.Controls.Clear();
        var target = state.Target;
        state.Target = null;
        var asset = state.Asset;
        state.Asset = null;
        // A clip that does not manage activation leaves the object's active state alone on exit.
        if (target is null || target.IsDestroyed || asset is not { active: true }) return;
        // This applies each time a clip is left, not just when the director stops. Revert on an
        // object that was inactive at entry switches it off again.
        switch (asset.postPlayback)
        {
            case ActivationPostPlayback.Active: target.SetActive(true); break;
            case ActivationPostPlayback.Inactive: target.SetActive(false); break;
            case ActivationPostPlayback.Revert: target.SetActive(state.WasActive); break;
        }
    }

    private void ExitAll()
    {
        for (int i = 0; i < _states.Length; i++)
            if (_states[i].Entered) Exit(_states[i]);
    }

    /// <summary>
    /// Exit resets the entry data, but Warned stays set for the life of the state, and the Controls
    /// list is reused by later entries.
    /// </summary>
    private sealed class ClipState
    {
        public bool Entered;
        public bool Warned;
        public bool WasActive;
        public ControlPlayableAsset? Asset;
        public GameObject? Target;
        public PlayableDirector? Nested;
        public readonly List<ITimeControl> Controls = new(2);
    }
}
