using Engine;

namespace Game;

/// <summary>The clip asset of the subtitle track; each director gets a copy of <see cref="subtitleData"/>.</summary>
public sealed class SubtitleData : CustomPlayableAsset
{
    public SubtitleDataPlayable subtitleData = new();

    public override ClipCaps clipCaps => (ClipCaps)18;

    public override PlayableBehaviour CreatePlayable(PlayableDirector director, GameObject owner) => subtitleData.Clone();
}
