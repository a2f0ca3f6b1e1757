using Engine;

namespace Game;

/// <summary>One subtitle clip's settings; the mixer reads them every frame.</summary>
public sealed class SubtitleDataPlayable : PlayableBehaviour
{
    public string text = "A Subtitle";
    public float duration = 1f;
    public Color color = Color.white;
}
