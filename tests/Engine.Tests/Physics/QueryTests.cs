/*
 * Checks overlap and ray queries against colliders placed on the x axis. No frame is run: each
 * test starts a runtime, creates colliders and queries at once, so the queries must see new, moved
 * and re-enabled colliders without a physics step.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class QueryTests
{
    private static Collider Sphere(string name, float x, bool enabled = true)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, 0f, 0f);
        var c = go.AddComponent<SphereCollider>();
        c.enabled = enabled;
        return c;
    }

    [Fact]
    public void OverlapSphere_ListsTouchingCollidersInCreationOrder_NotByDistance()
    {
        Runtime.StartNew();
        // The centre is 0.2 beyond the query radius of 3, so it is found by its surface.
        var far = Sphere("far", 3.2f);
        var hidden = Sphere("hidden", 1f, enabled: false);
        var near = Sphere("near", 0.5f);
        Sphere("outside", 6f);

        // Qualified with Engine, because inside this namespace the plain name Physics means the
        // namespace itself.
        Assert.Equal([far, near], Engine.Physics.OverlapSphere(Vector3.Zero, 3f));

        hidden.enabled = true;
        // Enabled last but listed second: the place comes from creation, not from enabling.
        Assert.Equal([far, hidden, near], Engine.Physics.OverlapSphere(Vector3.Zero, 3f));
    }

    [Fact]
    public void OverlapSphereNonAlloc_FillsAtMostTheArray()
    {
        Runtime.StartNew();
        Sphere("a", 0f);
        Sphere("b", 0.5f);
        Sphere("c", 1f);
        var results = new Collider[2];

        // All three spheres touch the query, but the return value counts what was stored, here the
        // first two created.
        Assert.Equal(2, Engine.Physics.OverlapSphereNonAlloc(Vector3.Zero, 2f, results));
        Assert.Equal(["a", "b"], results.Select(c => c.name));
    }

    [Fact]
    public void Raycast_HitsTheNearestColliderFace()
    {
        Runtime.StartNew();
        var nearBox = new GameObject("near");
        nearBox.transform.position = new Vector3(10f, 0f, 0f);
        nearBox.AddComponent<BoxCollider>();
        Sphere("farther", 20f);

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("near", hit.collider!.name);
        // Measured to the near face at 10 - 0.5, not to the box's centre.
        Assert.Equal(9.5f, hit.distance, 4);
        Assert.Equal(-Vector3.UnitX, hit.normal);
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, -Vector3.UnitX));
    }
}
