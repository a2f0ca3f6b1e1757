using System.Numerics;

namespace Engine;

/// <summary>
/// A body moved by the physics step: gravity, forces, drag, and contact with solid colliders. Its position and
/// rotation are its transform's world values. Forces given between steps are applied together in the next step
/// (calls from FixedUpdate in the same step), so a velocity read right after AddForce has not changed yet.
/// A kinematic body is not moved by forces or contacts; it pushes dynamic bodies and moves by MovePosition.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    public float mass = 1f;
    public float drag;
    public float angularDrag = 0.05f;
    public bool useGravity = true;
    public bool isKinematic;
    public RigidbodyConstraints constraints;
    public Vector3 velocity;

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 angularVelocity;

    public float maxAngularVelocity = 7f;

    private Vector3 _force;
    private Vector3 _impulse;
    private Vector3 _torque;
    private Vector3 _angularImpulse;
    private Vector3? _movePosition;
    private Quaternion? _moveRotation;

    internal int Sequence { get; set; }

    /// <summary>Indices of this body's colliders in the current step's snapshot.</summary>
    internal List<int> StepColliders { get; } = new(2);

    public bool freezeRotation
    {
        get => (constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? constraints | RigidbodyConstraints.FreezeRotation : constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(force))
        {
            Debug.LogError($"Rigidbody on '{gameObject.Path}': AddForce ignored a force that is not a finite number ({force})");
            return;
        }
        float m = SafeMass;
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _force += force * m; break;
            case ForceMode.Impulse: _impulse += force; break;
            case ForceMode.VelocityChange: _impulse += force * m; break;
        }
    }

    /// <summary>A force along the body's own axes (forward is -Z).</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, transform.rotation), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _torque += torque * Inertia; break;
            case ForceMode.Impulse: _angularImpulse += torque; break;
            case ForceMode.VelocityChange: _angularImpulse += torque * Inertia; break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, transform.rotation), mode);

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: pushes the body away from it with
    /// <paramref name="explosionForce"/>, falling off linearly to nothing at <paramref name="explosionRadius"/> (a
    /// radius of 0 reaches everywhere at full strength). The push points away from a centre lowered by
    /// <paramref name="upwardsModifier"/>, which lifts bodies; the fall-off uses the distance to the true centre.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var p = position;
        float distance = Vector3.Distance(p, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius) return;
        float falloff = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        var from = explosionPosition - Vector3.UnitY * upwardsModifier;
        var away = p - from;
        float len = away.Length();
        var direction = len > 1e-6f ? away / len : Vector3.UnitY;
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Moves the body to <paramref name="target"/> in the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 target) => _movePosition = target;

    public void MoveRotation(Quaternion target) => _moveRotation = target;

    internal float SafeMass => mass > 1e-6f ? mass : 1e-6f;

    internal bool IsDynamic => !isKinematic;

    /// <summary>A sphere-like inertia from the first collider's size, enough for turning under torques.</summary>
    internal float Inertia
    {
        get
        {
            float r = 0.5f;
            var c = GetComponent<Collider>();
            if (c is not null)
            {
                var s = c.ComputeShape();
                r = s.Type switch
                {
                    ShapeType.Box => (s.HalfExtents.X + s.HalfExtents.Y + s.HalfExtents.Z) / 3f,
                    ShapeType.Capsule => MathF.Max(s.Radius, Vector3.Distance(s.A, s.B) * 0.5f + s.Radius),
                    _ => s.Radius,
                };
            }
            return MathF.Max(1e-6f, 0.4f * SafeMass * r * r);
        }
    }

    /// <summary>Velocity and rotation for this step from gravity, forces, drag and constraints.</summary>
    internal void IntegrateVelocity(Vector3 gravity, float dt)
    {
        if (isKinematic)
        {
            ClearForces();
            return;
        }
        float invMass = 1f / SafeMass;
        velocity += (_force * invMass + (useGravity ? gravity : Vector3.Zero)) * dt + _impulse * invMass;
        if (drag > 0f) velocity *= 1f / (1f + drag * dt);
        velocity = MaskPosition(velocity);

        if ((constraints & RigidbodyConstraints.FreezeRotation) != RigidbodyConstraints.FreezeRotation)
        {
            float invInertia = 1f / Inertia;
            angularVelocity += _torque * invInertia * dt + _angularImpulse * invInertia;
            if (angularDrag > 0f) angularVelocity *= 1f / (1f + angularDrag * dt);
            float limit = MathF.Max(0f, maxAngularVelocity);
            float speed = angularVelocity.Length();
            if (speed > limit) angularVelocity *= limit / speed;
        }
        angularVelocity = MaskRotation(angularVelocity);
        ClearForces();
        if (!IsFinite(velocity)) velocity = Vector3.Zero;
        if (!IsFinite(angularVelocity)) angularVelocity = Vector3.Zero;
    }

    internal void IntegrateRotation(float dt)
    {
        if (_moveRotation is { } target)
        {
            rotation = target;
            _moveRotation = null;
            return;
        }
        if (isKinematic || angularVelocity.LengthSquared() < 1e-12f) return;
        var q = rotation;
        var w = new Quaternion(angularVelocity, 0f);
        var dq = w * q;
        q = new Quaternion(q.X + 0.5f * dt * dq.X, q.Y + 0.5f * dt * dq.Y, q.Z + 0.5f * dt * dq.Z, q.W + 0.5f * dt * dq.W);
        rotation = Quaternion.Normalize(q);
    }

    /// <summary>Takes a pending MovePosition target, if any.</summary>
    internal bool TakeMovePosition(out Vector3 target)
    {
        target = _movePosition.GetValueOrDefault();
        bool has = _movePosition.HasValue;
        _movePosition = null;
        return has;
    }

    internal Vector3 MaskPosition(Vector3 v)
    {
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        return v;
    }

    private Vector3 MaskRotation(Vector3 v)
    {
        if ((constraints & RigidbodyConstraints.FreezeRotationX) != 0) v.X = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationY) != 0) v.Y = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationZ) != 0) v.Z = 0f;
        return v;
    }

    private void ClearForces()
    {
        _force = _impulse = _torque = _angularImpulse = Vector3.Zero;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    protected internal override void OnEnable() => Runtime.Current.GetSystem<PhysicsWorld>().Register(this);

    protected internal override void OnDisable() => Runtime.Current.GetSystem<PhysicsWorld>().Unregister(this);
}
