namespace Engine;

/// <summary>The clip data of a custom track: game code derives its clip kinds from it.</summary>
public abstract class CustomPlayableAsset : PlayableAsset
{
    /// <summary>The behaviour one director uses for one clip of this asset; called when the director starts playing.</summary>
    public abstract PlayableBehaviour CreatePlayable(PlayableDirector director, GameObject owner);
}
