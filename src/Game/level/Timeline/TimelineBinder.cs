using Engine;

namespace Game;

/// <summary>
/// Binds a timeline's tracks and control clips to objects by key: a control clip whose display name is a key gets
/// that object as its source; any other track whose name is a key is bound to that object. A key that maps to no
/// object clears the binding; names that are not keys keep what they had.
/// </summary>
public static class TimelineBinder
{
    public static void BindTimelineTracks(TimelineAsset? playableAsset, PlayableDirector? playableDirector, Dictionary<string, GameObject?> allRefs)
    {
        if (playableAsset is null || playableDirector is null) return;
        foreach (var output in playableAsset.outputs)
        {
            if (output.sourceObject is ControlTrack control)
            {
                foreach (var clip in control.clips)
                {
                    if (clip.asset is not ControlPlayableAsset asset || !allRefs.TryGetValue(clip.displayName, out var target)) continue;
                    var id = asset.sourceGameObject.exposedName;
                    if (target is null) playableDirector.ClearReferenceValue(id);
                    else playableDirector.SetReferenceValue(id, target);
                }
            }
            else if (output.sourceObject is TrackAsset track && allRefs.TryGetValue(output.streamName, out var bound))
            {
                if (bound is null) playableDirector.ClearGenericBinding(track);
                else playableDirector.SetGenericBinding(track, bound);
            }
        }
    }
}
