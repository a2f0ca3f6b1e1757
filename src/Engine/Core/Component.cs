/*
 * Ties a component to its owning object and forwards the tag, transform and component lookups to
 * that owner. The link is empty until Attach runs, and until then the forwarding members throw,
 * because they go through gameObject.
 */
namespace Engine;

/// <summary>Something attached to a <see cref="GameObject"/>. Plain components have no hooks; see <see cref="MonoBehaviour"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? "";
        // The name belongs to the owner, so renaming a component renames the whole object; without
        // an owner the value is dropped.
        set { if (_gameObject is not null) _gameObject.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>
    /// GameObject calls this before it reports a new component to the runtime, so the owner is
    /// already reachable there.
    /// </summary>
    internal virtual void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Set once the owner first became active in the hierarchy and Awake ran.</summary>
    internal bool Awoken { get; set; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T? component) where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public bool CompareTag(string other) => gameObject.CompareTag(other);
}
