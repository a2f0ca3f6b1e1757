using Engine;

namespace Game;

/// <summary>
/// Attaches scene objects to the boss's bones while enabled (a mug in his hand, a sign on his back): each object is
/// parented to the bone the scene references name and its local transform reset. Disabling destroys them.
/// </summary>
public sealed class InsideVexaReferences : MonoBehaviour
{
    public VexaBonesReference[] references = [];

    protected override void OnEnable()
    {
        var registry = References.Instance;
        if (!IsAlive(registry))
        {
            Debug.LogWarning($"InsideVexaReferences on '{name}': no scene references to find the boss's bones in");
            return;
        }
        foreach (var entry in references)
        {
            if (!IsAlive(entry.gameObject)) continue;
            var bone = registry!.GetBoneReference(entry.name);
            if (!IsAlive(bone))
            {
                Debug.LogWarning($"InsideVexaReferences on '{name}': the scene references have no bone {entry.name} for '{entry.gameObject!.name}'");
                continue;
            }
            entry.gameObject!.transform.SetParent(bone!.transform, false);
            UtilityClass.ResetTransformLocal(entry.gameObject);
        }
    }

    protected override void OnDisable()
    {
        foreach (var entry in references)
            if (IsAlive(entry.gameObject)) Destroy(entry.gameObject);
    }
}
