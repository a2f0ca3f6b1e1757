using Engine;

namespace Game;

/// <summary>An editable note for timeline authors; nothing reads it.</summary>
public sealed class CutScene : MonoBehaviour
{
    public float cutsceneDuration = 1f;
}
