using Engine;

namespace Game;

/// <summary>Authoring tool: prefixes "Vexa:" to the name of every active transform under <see cref="Parent"/>.</summary>
public sealed class ChangeName : MonoBehaviour
{
    public const string Prefix = "Vexa:";

    public GameObject? Parent;
    public Transform[] transformsVexa = [];

    public void ChangeNames()
    {
        if (Parent is null || Parent.IsDestroyed) return;
        transformsVexa = [.. Parent.GetComponentsInChildren<Transform>()];
        foreach (var t in transformsVexa) t.gameObject.name = Prefix + t.gameObject.name;
    }
}
