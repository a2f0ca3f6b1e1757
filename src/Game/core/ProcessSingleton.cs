using Engine;

namespace Game;

/// <summary>Registration for components that live for the whole process: the first one becomes the instance and
/// survives scene loads; a later copy destroys its own object.</summary>
public static class ProcessSingleton
{
    /// <summary>True when <paramref name="candidate"/> is now the instance.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : MonoBehaviour
    {
        if (instance is not null && !instance.IsDestroyed && !ReferenceEquals(instance, candidate))
        {
            EngineObject.Destroy(candidate.gameObject);
            return false;
        }
        instance = candidate;
        EngineObject.DontDestroyOnLoad(candidate.gameObject);
        return true;
    }
}
