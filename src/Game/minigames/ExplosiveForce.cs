using Engine;

namespace Game;

/// <summary>A one-shot blast before the first frame: every body with a collider within <see cref="radius"/> gets an
/// explosion impulse of <see cref="force"/> from this object's position, lifted by an upward modifier of 3.</summary>
public sealed class ExplosiveForce : MonoBehaviour
{
    public const float UpwardsModifier = 3f;

    public float radius;
    public float force;

    protected override void Start()
    {
        var centre = transform.position;
        var seen = new HashSet<Rigidbody>();
        foreach (var collider in Physics.OverlapSphere(centre, radius))
        {
            if (collider.attachedRigidbody is not { } body || !seen.Add(body)) continue;
            body.AddExplosionForce(force, centre, radius, UpwardsModifier, ForceMode.Impulse);
        }
    }
}
