namespace Engine;

/// <summary>
/// A component with an enabled flag and the lifecycle hooks. The runtime calls them in this order:
/// <list type="number">
/// <item><c>Awake</c> once, when the owner is first active in the hierarchy (inside AddComponent or the activation
/// that follows a template or scene build, so fields set by the builder are in place).</item>
/// <item><c>OnEnable</c> right after Awake, and whenever the component becomes enabled while its owner is active.</item>
/// <item><c>Start</c> once, before the first Update of this component: at the start of the next frame phase, so an
/// object created during Update starts on the following frame.</item>
/// <item>Every frame: <c>FixedUpdate</c> for each 0.02 s fixed step (before physics), <c>Update</c>, then routines
/// and timed calls, then animation systems, then <c>LateUpdate</c>.</item>
/// <item><c>OnDisable</c> when disabled or when the owner leaves the active hierarchy; <c>OnDestroy</c> when the
/// destruction is committed at the end of the frame (only if Awake ran).</item>
/// </list>
/// Disabling a component stops its Update calls but not its routines; deactivating or destroying the object stops both,
/// and its timed calls.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed) return;
            _enabled = value;
            if (Awoken) gameObject.Runtime.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool Live { get; set; }

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    public bool isActiveAndEnabled => Live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called by the physics step when a trigger collider starts overlapping another collider.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Called by an animator on the same object during its inverse-kinematics pass.</summary>
    protected internal virtual void OnAnimatorIK(int layerIndex) { }

    /// <summary>True when a subclass overrides the per-frame hooks, so the runtime skips the rest cheaply.</summary>
    internal bool HasUpdate, HasLateUpdate, HasFixedUpdate;
}
