/*
 * Holds an object's components and answers searches over them and over the hierarchy, which it
 * walks through the transforms. Construction binds the object to the current runtime, places it
 * under a parent or among the scene roots, and then reports the transform. Later additions and
 * changes of effective activity are reported to that same runtime. Once destruction is committed,
 * lookups find nothing, activation is ignored and adding a component throws.
 */
namespace Engine;

/// <summary>A scene object: a name, a tag, an active flag, a transform and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// Index 0 holds the transform from construction on; the rest follow in the order they were
    /// added, which decides which match a lookup returns first.
    /// </summary>
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    public GameObject() : this("GameObject") { }

    public GameObject(string name) : this(name, null) { }

    public GameObject(string name, Transform? parent)
    {
        this.name = name;
        Runtime = Engine.Runtime.Current;
        transform = new Transform();
        transform.Attach(this);
        _components.Add(transform);
        // The object gets its place in the hierarchy before the runtime hears of the transform.
        // The false argument goes to SetParent, and only parentless objects are registered as
        // roots.
        if (parent is not null) transform.SetParent(parent, false);
        else Runtime.Scenes.AddRoot(this);
        Runtime.OnComponentAdded(transform);
    }

    internal Runtime Runtime { get; }

    public Transform transform { get; private set; }

    public string tag { get; set; } = "Untagged";

    public int layer { get; set; }

    public GameObject gameObject => this;

    /// <summary>
    /// The scene is looked up on the root object, so a child follows its root; a root without one
    /// falls back to the active scene.
    /// </summary>
    public Scene scene => transform.root.gameObject.SceneOfRoot ?? Runtime.Scenes.ActiveScene;

    internal Scene? SceneOfRoot { get; set; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            // Recurses up to the root, so one inactive or destroyed ancestor makes the whole
            // branch inactive.
            if (IsDestroyed || !_activeSelf) return false;
            var p = transform.parent;
            return p is null || p.gameObject.activeInHierarchy;
        }
    }

    public bool CompareTag(string other) => tag == other;

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        // Effective activity is sampled on both sides of the change, so the runtime is told only
        // when it really flips. Under an inactive parent both samples are false and just the flag
        // is stored.
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        bool isActive = activeInHierarchy;
        if (wasActive != isActive) Runtime.OnHierarchyActiveChanged(this, isActive);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        // The type needs a public parameterless constructor and must derive from Component,
        // otherwise creation or the cast throws.
        var c = (Component)Activator.CreateInstance(type)!;
        AddComponent(c);
        return c;
    }

    private void AddComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"AddComponent on destroyed object '{name}'");
        if (c is Transform t)
        {
            // A rect transform replaces the plain one, keeping the place in the hierarchy.
            transform.ReplaceWith(t);
            _components[0] = t;
            transform = t;
            t.Attach(this);
            return;
        }
        // The owner is set and the component listed before the runtime is notified, so code run
        // from there can already use gameObject and find the component.
        c.Attach(this);
        _components.Add(c);
        Runtime.OnComponentAdded(c);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        if (IsDestroyed) return null;
        // T may be an interface or base class. A component whose destruction is only pending still
        // matches, since IsDestroyed turns true at the commit.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public Component? GetComponent(Type type)
    {
        if (IsDestroyed) return null;
        for (int i = 0; i < _components.Count; i++)
            if (type.IsInstanceOfType(_components[i]) && !_components[i].IsDestroyed) return _components[i];
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (IsDestroyed || (!includeInactive && !activeInHierarchy)) return null;
        // Depth first: the object's own components win over its children's, and an earlier child's
        // whole subtree is searched before the next child. Without includeInactive, an inactive
        // child hides everything below it.
        var own = GetComponent<T>();
        if (own is not null) return own;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = t.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object and ignores active flags, so components on inactive ancestors are
        // found as well.
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        // Appends to the caller's list without clearing it, parents before children, so a single
        // list serves the whole recursion.
        if (IsDestroyed || (!includeInactive && !activeInHierarchy)) return;
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) into.Add(t);
        var tr = transform;
        for (int i = 0; i < tr.childCount; i++) tr.GetChild(i).gameObject.CollectInChildren(into, includeInactive);
    }

    public static GameObject? Find(string pathOrName) => Runtime.Current.Scenes.FindActive(pathOrName);

    public static GameObject? FindWithTag(string tag) => Runtime.Current.Scenes.FindActiveWithTag(tag);

    /// <summary>The slash-separated path from the scene root, as scripts and logs name objects.</summary>
    public string Path
    {
        get
        {
            var p = transform.parent;
            return p is null ? name : p.gameObject.Path + "/" + name;
        }
    }

    /// <summary>Sends a message to every component that has a public or private method of this name and no parameters.</summary>
    public void SendMessage(string methodName)
    {
        // Count is read again on each pass, so a component appended by a called method receives
        // the message too.
        for (int i = 0; i < _components.Count; i++)
        {
            var m = MethodCache.Find(_components[i].GetType(), methodName);
            m?.Invoke(_components[i], null);
        }
    }
}
