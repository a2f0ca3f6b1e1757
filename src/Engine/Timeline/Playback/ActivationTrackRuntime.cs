/*
 * Switches the bound object on while a clip covers the current time and off in the gaps between
 * clips. The active state found when the object is first driven is kept so that stopping can
 * restore it.
 */
namespace Engine;

internal sealed class ActivationTrackRuntime(PlayableDirector director, ActivationTrack track, int index)
    : TrackRuntime(director, track, index)
{
    private GameObject? _target;
    private bool _initialActive;

    public override void Evaluate(in TrackFrame frame)
    {
        var target = BindingResolver.ResolveGameObject(Bound);
        if (target is null) return;
        // A newly resolved target has its state recorded here, before the SetActive below can
        // change it.
        if (!ReferenceEquals(target, _target))
        {
            _target = target;
            _initialActive = target.activeSelf;
        }
        bool active = Track.FindActiveClip(frame.time, frame.timelineDuration) >= 0;
        if (target.activeSelf != active) target.SetActive(active);
    }

    public override void OnStop()
    {
        var target = _target;
        _target = null;
        if (target is null || target.IsDestroyed) return;
        switch (track.postPlaybackState)
        {
            case ActivationPostPlayback.Active: target.SetActive(true); break;
            case ActivationPostPlayback.Inactive: target.SetActive(false); break;
            case ActivationPostPlayback.Revert: target.SetActive(_initialActive); break;
        }
    }

    /// <summary>
    /// Only forgets the target, leaving it as last evaluated.
    /// </summary>
    public override void Discard() => _target = null;
}
