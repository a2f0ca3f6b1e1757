using Engine;

namespace Game;

/// <summary>An editable note for timeline authors; nothing reads it.</summary>
public sealed class TimeValue : MonoBehaviour
{
    public float timeLineValue;
}
