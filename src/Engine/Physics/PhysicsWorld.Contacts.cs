/*
 * Turns the overlaps of a physics step into enter and exit callbacks by comparing the pairs found
 * now with those of the previous step. DetectContacts and DetectTriggers read the snapshot arrays
 * and shapes of the step, so those must be filled and final first. They only queue events;
 * DispatchEvents then calls the behaviours, so user code does not run while pairs are being
 * scanned. The current and next collections swap roles after each detection, which carries the
 * pairs over without new allocations.
 */
using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private enum ContactKind
    {
        CollisionEnter,
        TriggerEnter,
        TriggerExit,
    }

    private readonly record struct PairEntry(Collider A, Collider B);

    private readonly record struct ContactEvent(ContactKind Kind, Collider A, Collider B, Vector3 RelativeVelocity, Vector3 Point, Vector3 Normal);

    /// <summary>
    /// The keys answer whether a pair is known; the pair list is kept beside them because an exit
    /// event needs the colliders themselves.
    /// </summary>
    private List<PairEntry> _triggerPairs = new(32);
    private List<PairEntry> _nextTriggerPairs = new(32);
    private HashSet<long> _triggerKeys = new();
    private HashSet<long> _nextTriggerKeys = new();
    private HashSet<long> _contactKeys = new();
    private HashSet<long> _nextContactKeys = new();
    private readonly List<ContactEvent> _events = new(32);

    /// <summary>
    /// Gives the same key for both orders by putting the lower sequence in the high half: 3 and 7,
    /// or 7 and 3, give 3 * 2^32 + 7 = 12884901895. Distinct pairs stay distinct only while
    /// sequences are unique.
    /// </summary>
    private static long PairKey(Collider a, Collider b)
    {
        int lo = Math.Min(a.Sequence, b.Sequence), hi = Math.Max(a.Sequence, b.Sequence);
        return ((long)lo << 32) | (uint)hi;
    }

    /// <summary>Solid pairs with a dynamic side that touch (within the contact offset); new ones are reported.</summary>
    private void DetectContacts()
    {
        _nextContactKeys.Clear();
        for (int bi = 0; bi < _bodyCount; bi++)
        {
            var body = _stepBodies[bi];
            if (!body.IsDynamic) continue;
            var own = body.StepColliders;
            for (int k = 0; k < own.Count; k++)
            {
                int ci = own[k];
                if (_stepColliders[ci].isTrigger) continue;
                for (int j = 0; j < _colliderCount; j++)
                {
                    var other = _stepColliders[j];
                    // Skips colliders of the same body, which move together. An owner of -1 means
                    // no body and cannot equal bi.
                    if (other.isTrigger || _owners[j] == bi) continue;
                    if (!_shapes[ci].BoundsOverlap(_shapes[j], ContactOffset)) continue;
                    // The margin keeps resting pairs in contact: push-outs leave them with a depth
                    // near zero, and without it they could drop out and report a new enter.
                    if (!ContactTests.Test(_shapes[ci], _shapes[j], ContactOffset, out var normal, out _)) continue;
                    var self = _stepColliders[ci];
                    long key = PairKey(self, other);
                    // Add fails when the pair was already met this step, for example from the
                    // other dynamic body. A key from the previous step means the contact
                    // continues, so it is recorded but not reported.
                    if (!_nextContactKeys.Add(key) || _contactKeys.Contains(key)) continue;
                    // A collider without a body, or with a non-dynamic one, counts as standing
                    // still.
                    var otherVelocity = _owners[j] >= 0 && _stepBodies[_owners[j]].IsDynamic ? _stepBodies[_owners[j]].velocity : Vector3.Zero;
                    var point = _shapes[j].ClosestPoint(_shapes[ci].Center);
                    _events.Add(new ContactEvent(ContactKind.CollisionEnter, self, other, body.velocity - otherVelocity, point, normal));
                }
            }
        }
        (_contactKeys, _nextContactKeys) = (_nextContactKeys, _contactKeys);
    }

    /// <summary>Every trigger against every other collider (triggers included); enters and exits are reported once.</summary>
    private void DetectTriggers()
    {
        _nextTriggerPairs.Clear();
        _nextTriggerKeys.Clear();
        for (int t = 0; t < _triggers.Count; t++)
        {
            int ti = _triggers[t];
            var trigger = _stepColliders[ti];
            for (int j = 0; j < _colliderCount; j++)
            {
                if (j == ti) continue;
                var other = _stepColliders[j];
                // The check for an owner of at least 0 matters: two colliders without a body both
                // have -1 and would otherwise be taken for one body.
                if (other.gameObject == trigger.gameObject || (_owners[j] >= 0 && _owners[j] == _owners[ti])) continue;
                if (!_shapes[ti].BoundsOverlap(_shapes[j], 0f)) continue;
                if (!ContactTests.Test(_shapes[ti], _shapes[j], 0f, out _, out float depth) || depth <= 0f) continue;
                long key = PairKey(trigger, other);
                // Two overlapping triggers are met once from each side; only the first meeting
                // counts.
                if (!_nextTriggerKeys.Add(key)) continue;
                _nextTriggerPairs.Add(new PairEntry(trigger, other));
                if (!_triggerKeys.Contains(key)) _events.Add(new ContactEvent(ContactKind.TriggerEnter, trigger, other, default, default, default));
            }
        }
        for (int i = 0; i < _triggerPairs.Count; i++)
        {
            var pair = _triggerPairs[i];
            if (_nextTriggerKeys.Contains(PairKey(pair.A, pair.B))) continue;
            // A pair that ended because a side was disabled or destroyed is dropped without an
            // exit.
            if (pair.A.isActiveAndEnabled && pair.B.isActiveAndEnabled)
                _events.Add(new ContactEvent(ContactKind.TriggerExit, pair.A, pair.B, default, default, default));
        }
        (_triggerPairs, _nextTriggerPairs) = (_nextTriggerPairs, _triggerPairs);
        (_triggerKeys, _nextTriggerKeys) = (_nextTriggerKeys, _triggerKeys);
    }

    /// <summary>Exits before enters, so a body passing from one volume into the next reads in that order.</summary>
    private void DispatchEvents()
    {
        if (_events.Count == 0) return;
        // Pass 0 delivers the exits and pass 1 the rest in queue order, so collision enters come
        // before trigger enters.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < _events.Count; i++)
            {
                var e = _events[i];
                if ((e.Kind == ContactKind.TriggerExit) != (pass == 0)) continue;
                // Checked at delivery because an earlier callback may have destroyed either
                // collider since detection.
                if (e.A.IsDestroyed || e.B.IsDestroyed) continue;
                if (e.Kind == ContactKind.CollisionEnter)
                {
                    DeliverCollision(e.A, new Collision(e.B, e.RelativeVelocity, e.Point, e.Normal));
                    // The stored velocity and normal are from A's side, so B receives both
                    // negated. The contact point is shared.
                    DeliverCollision(e.B, new Collision(e.A, -e.RelativeVelocity, e.Point, -e.Normal));
                }
                else
                {
                    DeliverTrigger(e.A, e.B, e.Kind == ContactKind.TriggerEnter);
                    DeliverTrigger(e.B, e.A, e.Kind == ContactKind.TriggerEnter);
                }
            }
        }
        _events.Clear();
    }

    /// <summary>
    /// Tells the collider's own object first, then its body's object. The body is looked up after
    /// the first delivery, so changes made by those callbacks count.
    /// </summary>
    private static void DeliverTrigger(Collider self, Collider other, bool enter)
    {
        var go = self.gameObject;
        DeliverTriggerTo(go, other, enter);
        var body = self.attachedRigidbody;
        // Without the comparison, a body on the collider's own object would get the callback
        // twice.
        if (body is not null && body.gameObject != go) DeliverTriggerTo(body.gameObject, other, enter);
    }

    private static void DeliverTriggerTo(GameObject go, Collider other, bool enter)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // The state is read just before each call, so a behaviour disabled by an earlier
            // callback is skipped.
            if (components[i] is not Behaviour { isActiveAndEnabled: true } b || b.IsDestroyed) continue;
            try
            {
                if (enter) b.OnTriggerEnter(other);
                else b.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                // A throwing behaviour is logged and the loop goes on, so the others still hear of
                // the event and the queue is still cleared.
                Debug.LogException(ex);
            }
        }
    }

    /// <summary>
    /// Follows the same route as DeliverTrigger: own object, then the body's object if it is
    /// another one.
    /// </summary>
    private static void DeliverCollision(Collider self, Collision collision)
    {
        var go = self.gameObject;
        DeliverCollisionTo(go, collision);
        var body = self.attachedRigidbody;
        if (body is not null && body.gameObject != go) DeliverCollisionTo(body.gameObject, collision);
    }

    private static void DeliverCollisionTo(GameObject go, Collision collision)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { isActiveAndEnabled: true } b || b.IsDestroyed) continue;
            try
            {
                b.OnCollisionEnter(collision);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
