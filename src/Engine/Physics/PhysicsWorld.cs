using System.Numerics;

namespace Engine;

/// <summary>
/// The physics of one runtime, stepped in each fixed step after the behaviours' FixedUpdate: forces and gravity,
/// moves in short sub-steps against solid colliders (so fast bodies do not pass through walls), an approximate
/// push-apart between dynamic bodies, then collision enters and trigger enters/exits, reported after the whole step
/// is resolved. Colliders and bodies are kept in creation order, which fixes the order of queries and reports.
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem
{
    internal const float ContactOffset = 0.01f;

    private readonly List<Collider> _colliders = new(64);
    private readonly List<Rigidbody> _bodies = new(64);
    private int _nextColliderSequence = 1;
    private int _nextBodySequence = 1;

    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    public Vector3 gravity { get; set; } = DefaultGravity;

    /// <summary>Whether queries (overlaps, rays) see trigger colliders.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>Enabled colliders on active objects, in creation order.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Enabled rigid bodies on active objects, in creation order.</summary>
    public IReadOnlyList<Rigidbody> Bodies => _bodies;

    internal void Register(Collider c)
    {
        if (c.Sequence == 0) c.Sequence = _nextColliderSequence++;
        InsertBySequence(_colliders, c, static x => x.Sequence);
    }

    internal void Unregister(Collider c) => _colliders.Remove(c);

    internal void Register(Rigidbody b)
    {
        if (b.Sequence == 0) b.Sequence = _nextBodySequence++;
        InsertBySequence(_bodies, b, static x => x.Sequence);
    }

    internal void Unregister(Rigidbody b) => _bodies.Remove(b);

    private static void InsertBySequence<T>(List<T> list, T item, Func<T, int> sequence)
    {
        if (list.Contains(item)) return;
        int at = list.Count;
        int key = sequence(item);
        while (at > 0 && sequence(list[at - 1]) > key) at--;
        list.Insert(at, item);
    }

    public int OverlapSphere(Vector3 center, float radius, Collider[]? results, List<Collider>? into, int layerMask)
    {
        var probe = WorldShape.Sphere(center, MathF.Max(0f, radius));
        int n = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Queryable(c, layerMask)) continue;
            var shape = c.ComputeShape();
            if (!probe.BoundsOverlap(shape, 0f)) continue;
            if (!ContactTests.Test(probe, shape, 0f, out _, out float depth) || depth < 0f) continue;
            if (results is not null)
            {
                if (n >= results.Length) break;
                results[n] = c;
            }
            into?.Add(c);
            n++;
        }
        return n;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        float len = direction.Length();
        if (len < 1e-9f || !(maxDistance > 0f)) return false;
        var dir = direction / len;
        float best = maxDistance;
        bool found = false;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Queryable(c, layerMask)) continue;
            var shape = c.ComputeShape();
            if (!RayTests.Cast(shape, origin, dir, out float distance, out var normal) || distance > best) continue;
            if (found && distance == best) continue;
            best = distance;
            found = true;
            hit = new RaycastHit { point = origin + dir * distance, normal = normal, distance = distance, collider = c };
        }
        return found;
    }

    private bool Queryable(Collider c, int layerMask) =>
        (queriesHitTriggers || !c.isTrigger) && (layerMask & (1 << (c.gameObject.layer & 31))) != 0;

    protected internal override void Shutdown()
    {
        _colliders.Clear();
        _bodies.Clear();
    }
}
