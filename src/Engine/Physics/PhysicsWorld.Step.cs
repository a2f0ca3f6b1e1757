/*
 * Advances physics by one fixed step on a snapshot of the registered bodies and colliders.
 * Velocities, rotations and requested moves are applied first, then world shapes are computed, and
 * dynamic bodies are moved and pushed out of static solids and of each other. Contact and trigger
 * detection follows on the final shapes, and callbacks come last. The snapshot arrays are shared
 * by all these stages and refer to each other by index, so the stages depend on this order.
 */
using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private const float Friction = 0.6f;
    /// <summary>
    /// Bounds the cost for fast bodies; past this count each sub-step grows longer than half the
    /// body's thickness.
    /// </summary>
    private const int MaxSubSteps = 16;

    /// <summary>
    /// These three arrays are parallel: one index means the same collider in each. An owner is an
    /// index into the step bodies, or -1. Only entries below the counts are valid; later ones may
    /// be left from earlier steps.
    /// </summary>
    private Collider[] _stepColliders = new Collider[64];
    private WorldShape[] _shapes = new WorldShape[64];
    private int[] _owners = new int[64];
    private Rigidbody[] _stepBodies = new Rigidbody[64];
    private int _colliderCount;
    private int _bodyCount;
    private readonly List<int> _staticSolids = new(64);
    private readonly List<int> _triggers = new(16);

    protected internal override void FixedStep()
    {
        float dt = (float)Runtime.Current.Clock.FixedDelta;
        TakeSnapshot();
        for (int i = 0; i < _bodyCount; i++)
        {
            var b = _stepBodies[i];
            b.IntegrateVelocity(gravity, dt);
            b.IntegrateRotation(dt);
            if (b.TakeMovePosition(out var target)) b.position = target;
        }
        // Shapes are built once, after rotations and requested moves. From here on Shift must move
        // them together with their body, as they are not computed again in this step.
        ComputeShapes();
        for (int i = 0; i < _bodyCount; i++)
            if (_stepBodies[i].IsDynamic) MoveAndCollide(i, dt);
        SeparateDynamicPairs();
        DetectContacts();
        DetectTriggers();
        // Callbacks may enable, disable or destroy objects, so they run when no stage still needs
        // the snapshot.
        DispatchEvents();
    }

    /// <summary>
    /// Bodies are copied before colliders, because finding an owner searches the body snapshot and
    /// adds to its collider list.
    /// </summary>
    private void TakeSnapshot()
    {
        _bodyCount = _bodies.Count;
        // Grows to twice the need, so 70 bodies give room for 140 and small increases do not
        // reallocate.
        if (_stepBodies.Length < _bodyCount) Array.Resize(ref _stepBodies, _bodyCount * 2);
        for (int i = 0; i < _bodyCount; i++)
        {
            _stepBodies[i] = _bodies[i];
            _bodies[i].StepColliders.Clear();
        }
        _colliderCount = _colliders.Count;
        if (_stepColliders.Length < _colliderCount)
        {
            int size = _colliderCount * 2;
            Array.Resize(ref _stepColliders, size);
            Array.Resize(ref _shapes, size);
            Array.Resize(ref _owners, size);
        }
        _staticSolids.Clear();
        _triggers.Clear();
        for (int i = 0; i < _colliderCount; i++)
        {
            var c = _colliders[i];
            _stepColliders[i] = c;
            var body = c.attachedRigidbody;
            // A body missing from the snapshot also gives -1, and its collider is then handled as
            // having no body.
            int owner = body is null ? -1 : IndexOfBody(body);
            _owners[i] = owner;
            if (owner >= 0) _stepBodies[owner].StepColliders.Add(i);
            // Triggers stay out of the solids, so they never push. Solids without a dynamic owner
            // become the obstacles that moving bodies are tested against.
            if (c.isTrigger) _triggers.Add(i);
            else if (owner < 0 || !_stepBodies[owner].IsDynamic) _staticSolids.Add(i);
        }
    }

    private int IndexOfBody(Rigidbody body)
    {
        for (int i = 0; i < _bodyCount; i++)
            if (_stepBodies[i] == body) return i;
        return -1;
    }

    private void ComputeShapes()
    {
        for (int i = 0; i < _colliderCount; i++) _shapes[i] = _stepColliders[i].ComputeShape();
    }

    /// <summary>
    /// Splits the move so that a sub-step covers at most half the thinnest solid collider, unless
    /// the cap is hit, to keep the body from jumping through thin obstacles. A move of 1 with
    /// thickness 0.5 takes 1 / 0.25 = 4 sub-steps. During the loop only the shapes and the offset
    /// change; the body's position is written once at the end.
    /// </summary>
    private void MoveAndCollide(int bodyIndex, float dt)
    {
        var body = _stepBodies[bodyIndex];
        var own = body.StepColliders;
        var start = body.position;
        var offset = Vector3.Zero;
        var move = body.velocity * dt;
        float thickness = float.MaxValue;
        bool solid = false;
        for (int k = 0; k < own.Count; k++)
        {
            if (_stepColliders[own[k]].isTrigger) continue;
            solid = true;
            // The floor of 0.01 keeps the division below finite for flat shapes.
            thickness = MathF.Min(thickness, MathF.Max(0.01f, _shapes[own[k]].Thickness));
        }
        // At least one sub-step runs even without movement, so a body at rest is still pushed out
        // of an overlap.
        int steps = solid ? Math.Clamp((int)MathF.Ceiling(move.Length() / (0.5f * thickness)), 1, MaxSubSteps) : 1;
        var stepMove = move / steps;
        for (int s = 0; s < steps; s++)
        {
            Shift(body, ref offset, stepMove);
            if (!solid) continue;
            // Leaving one collider can push the body into another, so a second pass follows if the
            // first touched something.
            for (int pass = 0; pass < 2; pass++)
                if (!ResolveAgainstStatics(body, ref offset)) break;
        }
        if (offset != Vector3.Zero) body.position = start + offset;
    }

    /// <summary>One pass of push-outs against every solid non-dynamic collider; false when nothing touched.</summary>
    private bool ResolveAgainstStatics(Rigidbody body, ref Vector3 offset)
    {
        bool touched = false;
        var own = body.StepColliders;
        for (int k = 0; k < own.Count; k++)
        {
            int ci = own[k];
            if (_stepColliders[ci].isTrigger) continue;
            for (int j = 0; j < _staticSolids.Count; j++)
            {
                int si = _staticSolids[j];
                if (!_shapes[ci].BoundsOverlap(_shapes[si], 0f)) continue;
                if (!ContactTests.Test(_shapes[ci], _shapes[si], 0f, out var normal, out float depth) || depth <= 0f) continue;
                touched = true;
                // Shapes move at once, so the next tests in this pass see the corrected place.
                Shift(body, ref offset, normal * depth);
                body.velocity = body.MaskPosition(StopAgainst(body.velocity, normal));
            }
        }
        return touched;
    }

    /// <summary>Removes the velocity into the surface and lets friction slow the slide by the same amount.</summary>
    private static Vector3 StopAgainst(Vector3 v, Vector3 normal)
    {
        float vn = Vector3.Dot(v, normal);
        // Already moving away or along the surface: nothing to stop and no friction.
        if (vn >= 0f) return v;
        var tangent = v - normal * vn;
        float slide = tangent.Length();
        float brake = Friction * -vn;
        // The first case also covers a slide of zero, which would otherwise be divided by.
        return slide <= brake ? Vector3.Zero : tangent * (1f - brake / slide);
    }

    private void Shift(Rigidbody body, ref Vector3 offset, Vector3 delta)
    {
        // The masked delta goes to both offset and shapes; using the raw one for either would let
        // body and shapes drift apart.
        delta = body.MaskPosition(delta);
        if (delta == Vector3.Zero) return;
        offset += delta;
        var own = body.StepColliders;
        for (int k = 0; k < own.Count; k++) _shapes[own[k]].Translate(delta);
    }

    /// <summary>Pushes overlapping dynamic bodies apart by their inverse masses and removes their closing speed.</summary>
    private void SeparateDynamicPairs()
    {
        for (int i = 0; i < _bodyCount; i++)
        {
            var a = _stepBodies[i];
            if (!a.IsDynamic) continue;
            // Starting after i visits each pair once and never pairs a body with itself.
            for (int j = i + 1; j < _bodyCount; j++)
            {
                var b = _stepBodies[j];
                if (b.IsDynamic) SeparatePair(a, b);
            }
        }
    }

    private void SeparatePair(Rigidbody a, Rigidbody b)
    {
        var ownA = a.StepColliders;
        var ownB = b.StepColliders;
        for (int p = 0; p < ownA.Count; p++)
        {
            int ca = ownA[p];
            if (_stepColliders[ca].isTrigger) continue;
            for (int q = 0; q < ownB.Count; q++)
            {
                int cb = ownB[q];
                if (_stepColliders[cb].isTrigger || !_shapes[ca].BoundsOverlap(_shapes[cb], 0f)) continue;
                if (!ContactTests.Test(_shapes[ca], _shapes[cb], 0f, out var normal, out float depth) || depth <= 0f) continue;
                float ia = 1f / a.SafeMass, ib = 1f / b.SafeMass, sum = ia + ib;
                var offsetA = Vector3.Zero;
                var offsetB = Vector3.Zero;
                // The lighter body moves further: with masses 1 and 3 the shares are 0.75 and 0.25
                // of the depth.
                Shift(a, ref offsetA, normal * (depth * ia / sum));
                Shift(b, ref offsetB, -normal * (depth * ib / sum));
                a.position += offsetA;
                b.position += offsetB;
                float closing = Vector3.Dot(a.velocity - b.velocity, normal);
                // The normal points from b to a, so a negative value means they approach. With
                // closing -4 and masses 1 and 3, the impulse is 3; a gains 3 and b loses 1 along
                // the normal, leaving 0 before masking.
                if (closing < 0f)
                {
                    float impulse = -closing / sum;
                    a.velocity = a.MaskPosition(a.velocity + normal * (impulse * ia));
                    b.velocity = b.MaskPosition(b.velocity - normal * (impulse * ib));
                }
            }
        }
    }
}
