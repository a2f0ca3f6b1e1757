using System.Numerics;

namespace Engine;

/// <summary>
/// Base of the colliders. An enabled collider on an active object takes part in the physics step and in queries.
/// Contacts and trigger overlaps are reported to the enabled behaviours on its object (and on its rigid body's object
/// when that is a parent). Disabling or destroying a collider ends its overlaps silently: no exit is reported, and
/// enabling it again inside a volume reports a fresh enter.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;

    /// <summary>Creation order among colliders; queries list colliders in this order.</summary>
    internal int Sequence { get; set; }

    /// <summary>The rigid body this collider moves with: one on its object or on a parent, if enabled.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (IsDestroyed) return null;
            for (var t = transform; t is not null; t = t.parent)
            {
                var body = t.gameObject.GetComponent<Rigidbody>();
                if (body is not null) return body.isActiveAndEnabled ? body : null;
            }
            return null;
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => ComputeShape().ClosestPoint(position);

    internal abstract WorldShape ComputeShape();

    protected internal override void OnEnable() => Runtime.Current.GetSystem<PhysicsWorld>().Register(this);

    protected internal override void OnDisable() => Runtime.Current.GetSystem<PhysicsWorld>().Unregister(this);

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}

/// <summary>What a solid contact reports.</summary>
public sealed class Collision
{
    public Collision(Collider collider) => this.collider = collider;

    public Collision(Collider collider, Vector3 relativeVelocity, Vector3 point, Vector3 normal)
    {
        this.collider = collider;
        this.relativeVelocity = relativeVelocity;
        this.point = point;
        this.normal = normal;
    }

    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Velocity of this side relative to the other when they met.</summary>
    public Vector3 relativeVelocity { get; }

    public Vector3 point { get; }

    /// <summary>Unit direction from the other collider towards the receiver at the contact.</summary>
    public Vector3 normal { get; }
}
