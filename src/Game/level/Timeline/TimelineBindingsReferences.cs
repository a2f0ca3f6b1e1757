/*
 * Keeps timeline names and scene objects in step, both ways. Binding turns the reference list into
 * a key table and has TimelineBinder match clip and track names against it; SetDisplayNames
 * instead reads the director's current bindings and names clips and tracks after the bound
 * objects.
 */
using Engine;

namespace Game;

/// <summary>Authoring aid: names tracks, clips and objects by one set of keys and binds a timeline with them.</summary>
public sealed class TimelineBindingsReferences : MonoBehaviour
{
    public const string DebugPrefix = "OKET_";

    public bool DebugName;
    public PlayableDirector? playableDirector_Debug;
    public TimelineAsset? playableAsset_Debug;
    public BindingsReference[] allReferences = [];
    public Dictionary<string, GameObject?> allRefs = new(StringComparer.Ordinal);

    protected override void Start()
    {
        foreach (var entry in allReferences) allRefs.TryAdd(entry.name ?? "", entry.target);
    }

    public void BindTimelineTracks()
    {
        // Rebuilt on each call, since TryAdd would otherwise keep targets from an earlier fill.
        allRefs.Clear();
        foreach (var entry in allReferences)
        {
            // An unnamed entry goes by its target's name, or "" without a target; among equal keys
            // the first entry wins.
            var key = string.IsNullOrEmpty(entry.name) ? entry.target?.name ?? "" : entry.name;
            allRefs.TryAdd(key, entry.target);
        }
        TimelineBinder.BindTimelineTracks(playableAsset_Debug, playableDirector_Debug, allRefs);
    }

    public void RenameGOBTOKey()
    {
        // With DebugName set, an entry named "Door" renames its object to "OKET_Door"; otherwise
        // to "Door".
        foreach (var entry in allReferences)
            if (entry.target is not null) entry.target.name = DebugName ? DebugPrefix + entry.name : entry.name;
    }

    public void SetDisplayNames()
    {
        if (playableAsset_Debug is null || playableDirector_Debug is null) return;
        foreach (var output in playableAsset_Debug.outputs)
        {
            if (output.sourceObject is ControlTrack control)
            {
                foreach (var clip in control.clips)
                {
                    if (clip.asset is not ControlPlayableAsset asset) continue;
                    var target = playableDirector_Debug.GetReferenceValue(asset.sourceGameObject.exposedName, out bool valid) as GameObject;
                    if (valid && target is not null) clip.displayName = target.name;
                }
            }
            else if (output.sourceObject is TrackAsset track && playableDirector_Debug.GetGenericBinding(track) is { } bound)
            {
                // A binding that is neither a component nor a GameObject leaves the track's name
                // unchanged.
                track.name = bound is Component c ? c.gameObject.name : bound is GameObject go ? go.name : track.name;
            }
        }
    }

    public void LoadTimelineReferences() { }
}
