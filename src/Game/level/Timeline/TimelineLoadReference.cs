using Engine;

namespace Game;

/// <summary>On a level's director: before the first frame, binds the tracks named after shared props to the gameplay
/// scene's objects registered under those names.</summary>
public sealed class TimelineLoadReference : MonoBehaviour
{
    public PlayableDirector? playableDirector;
    public TimelineAsset? playableAsset;
    public ReferenceNames[] allReferences = [];
    public Dictionary<string, GameObject?> allRefs = new(StringComparer.Ordinal);

    protected override void Start()
    {
        playableDirector = GetComponent<PlayableDirector>();
        playableAsset = playableDirector?.playableAsset;
        allRefs.Clear();
        foreach (var value in allReferences)
        {
            var key = value.ToString();
            if (!allRefs.TryAdd(key, References.Instance?.GetReference(key)))
            {
                Debug.LogError($"TimelineLoadReference on '{name}': '{key}' is listed twice; the timeline is not bound");
                return;
            }
        }
        TimelineBinder.BindTimelineTracks(playableAsset, playableDirector, allRefs);
    }
}
