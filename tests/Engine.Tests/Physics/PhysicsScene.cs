/*
 * Builds the objects that physics tests run on and records the contacts they receive. Start must
 * come first, since Ground and Body create objects in the current runtime; a ContactRecorder is
 * then added to whichever object a test wants to watch.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>Small builders for physics tests: one fixed step per 0.02 s frame.</summary>
internal static class PhysicsScene
{
    public static HeadlessHost Start() => new(Runtime.StartNew(), 0.02);

    public static BoxCollider Ground(float top = 0f, float thickness = 1f)
    {
        var go = new GameObject("Ground");
        // Lowers the centre by half the thickness so the upper face lies at top: with 0 and 0.1
        // the centre is at -0.05.
        go.transform.position = new Vector3(0f, top - thickness / 2f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(40f, thickness, 40f);
        return box;
    }

    public static Rigidbody Body<TCollider>(string name, Vector3 position, Action<TCollider>? shape = null, bool gravity = true)
        where TCollider : Collider, new()
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var collider = go.AddComponent<TCollider>();
        // Shapes the collider before the body is added; null keeps the collider's defaults.
        shape?.Invoke(collider);
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = gravity;
        return body;
    }
}

/// <summary>Writes down every contact report its object receives.</summary>
internal sealed class ContactRecorder : Behaviour
{
    /// <summary>
    /// Kept in order of arrival; each entry names the other object, so assertions depend on object
    /// names.
    /// </summary>
    public readonly List<string> events = new();

    protected internal override void OnTriggerEnter(Collider other) => events.Add("enter " + other.name);

    protected internal override void OnTriggerExit(Collider other) => events.Add("exit " + other.name);

    protected internal override void OnCollisionEnter(Collision collision) => events.Add("hit " + collision.gameObject.name);
}
