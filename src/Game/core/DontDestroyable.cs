using Engine;

namespace Game;

/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroyable : MonoBehaviour
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
