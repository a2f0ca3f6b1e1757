using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Turns the bone hierarchy under this object into a chain of physics bodies, each held to its bone's parent by a
/// distance joint, and makes the bones follow the bodies every frame. Bodies of every rope live under one shared
/// "RopeRigidbodyContainer".
/// </summary>
public sealed class RopeRoot : MonoBehaviour
{
    public const string ContainerName = "RopeRigidbodyContainer";

    private static GameObject? _rigidBodyContainer;

    static RopeRoot() => Runtime.RegisterStaticReset(static () => _rigidBodyContainer = null);

    public float RigidbodyMass = 1f;
    public float ColliderRadius = 0.1f;
    public float JointSpring = 0.1f;
    public float JointDamper = 5f;
    public Vector3 RotationOffset;
    public Vector3 PositionOffset;

    public List<Transform> CopySource = new();
    public List<Transform> CopyDestination = new();

    public static GameObject? RigidBodyContainer => _rigidBodyContainer;

    protected override void Awake()
    {
        if (_rigidBodyContainer is null || _rigidBodyContainer.IsDestroyed || _rigidBodyContainer.IsDestroyPending)
            _rigidBodyContainer = new GameObject(ContainerName);
        CopySource = new List<Transform>();
        CopyDestination = new List<Transform>();
        AddChildren(transform);
    }

    public void AddChildren(Transform parent)
    {
        var container = _rigidBodyContainer!.transform;
        for (int i = 0; i < parent.childCount; i++)
        {
            var bone = parent.GetChild(i);
            var body = new GameObject(bone.name);
            body.transform.SetParent(container, false);
            var rigidbody = body.AddComponent<Rigidbody>();
            rigidbody.useGravity = true;
            rigidbody.isKinematic = false;
            rigidbody.freezeRotation = true;
            rigidbody.mass = RigidbodyMass;
            var collider = body.AddComponent<SphereCollider>();
            collider.center = Vector3.Zero;
            collider.radius = ColliderRadius;
            var joint = body.AddComponent<DistanceJoint3D>();
            joint.ConnectedRigidbody = parent;
            joint.DetermineDistanceOnStart = false;
            joint.Spring = JointSpring;
            joint.Damper = JointDamper;
            joint.Distance = Vector3.Distance(parent.position, bone.position);
            CopySource.Add(body.transform);
            CopyDestination.Add(bone);
            AddChildren(bone);
        }
    }

    protected override void Update()
    {
        var offset = EulerAngles.ToQuaternion(RotationOffset);
        for (int i = 0; i < CopySource.Count; i++)
        {
            var body = CopySource[i];
            CopyDestination[i].SetPositionAndRotation(body.position + PositionOffset, body.rotation * offset);
        }
    }

    /// <summary>The bodies go with the rope: they sit in the shared container, outside this object's tree.</summary>
    protected override void OnDestroy()
    {
        for (int i = 0; i < CopySource.Count; i++)
            if (!CopySource[i].gameObject.IsDestroyed) Destroy(CopySource[i].gameObject);
    }
}
