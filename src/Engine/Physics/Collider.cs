namespace Engine;

/// <summary>Base of the colliders. The physics step reports contacts to behaviours on the same object.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;
}

/// <summary>What a solid contact reports.</summary>
public sealed class Collision
{
    public Collision(Collider collider) => this.collider = collider;

    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
