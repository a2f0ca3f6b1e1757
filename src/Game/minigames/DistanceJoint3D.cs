using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Holds a body at a set distance from a transform, like a link of a chain: each physics step it corrects the
/// body's position along the link and keeps only the part of its velocity (plus a little gravity) across it.
/// </summary>
public sealed class DistanceJoint3D : MonoBehaviour
{
    public Transform? ConnectedRigidbody;
    public bool DetermineDistanceOnStart = true;
    public float Distance;
    public float Spring = 0.1f;
    public float Damper = 5f;
    public Rigidbody? Rigidbody;

    protected override void Awake() => Rigidbody = GetComponent<Rigidbody>();

    protected override void Start()
    {
        if (DetermineDistanceOnStart && ConnectedRigidbody is not null && Rigidbody is not null)
            Distance = Vector3.Distance(Rigidbody.position, ConnectedRigidbody.position);
    }

    protected override void FixedUpdate()
    {
        if (Rigidbody is null || ConnectedRigidbody is null) return;
        Step(Rigidbody, ConnectedRigidbody.position, Distance, Spring, Damper, Physics.gravity, Time.fixedDeltaTime);
    }

    /// <summary>One joint step on <paramref name="body"/>, held to <paramref name="anchor"/>.</summary>
    public static void Step(Rigidbody body, Vector3 anchor, float distance, float spring, float damper, Vector3 gravity, float stepSeconds)
    {
        var connection = body.position - anchor;
        float length = connection.Length();
        var direction = length > 0f ? connection / length : Vector3.Zero;
        body.position += (distance - length) * direction;
        var target = connection + (body.velocity + gravity * spring);
        var projection = length > 0f ? Vector3.Dot(target, connection) / (length * length) * connection : Vector3.Zero;
        body.velocity = (target - projection) / (1f + damper * stepSeconds);
    }
}
