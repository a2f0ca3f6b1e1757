namespace Engine;

/// <summary>
/// The scene registry and the loaded scenes. Loading replaces the active scene at the end of the frame (a
/// synchronous load: the frame it was asked; an asynchronous one: at least one frame later). Objects kept across
/// loads live in a scene of their own that is never unloaded.
/// </summary>
public sealed class SceneCollection
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, SceneDefinition> _byName = new(StringComparer.Ordinal);
    private readonly SortedDictionary<int, SceneDefinition> _byIndex = new();
    private readonly Scene _keptScene = new("DontDestroyOnLoad", -1) { isLoaded = true };
    private SceneDefinition? _pending;
    private AsyncOperation? _pendingOperation;

    internal SceneCollection(Runtime runtime)
    {
        _runtime = runtime;
        ActiveScene = new Scene("Untitled", -1) { isLoaded = true };
    }

    public Scene ActiveScene { get; private set; }

    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised as a load begins, before the outgoing scene's roots are destroyed: the moment to move a root
    /// that should outlive its scene (see <see cref="MoveToActiveScene"/> for the way back).</summary>
    public event Action<Scene>? SceneUnloading;

    public int Count => _byIndex.Count;

    public IEnumerable<Scene> Loaded
    {
        get
        {
            yield return ActiveScene;
            yield return _keptScene;
        }
    }

    public void Register(SceneDefinition definition)
    {
        if (_byName.ContainsKey(definition.Name) || _byIndex.ContainsKey(definition.BuildIndex))
            throw new ArgumentException($"Scene '{definition.Name}' (#{definition.BuildIndex}) is already registered");
        _byName.Add(definition.Name, definition);
        _byIndex.Add(definition.BuildIndex, definition);
    }

    public SceneDefinition? Definition(string name) => _byName.GetValueOrDefault(name);

    public SceneDefinition? Definition(int buildIndex) => _byIndex.GetValueOrDefault(buildIndex);

    /// <summary>Asks for a load; the scene is replaced at the end of this frame. Unknown scenes are logged and ignored.</summary>
    public void Load(string name) => Request(Definition(name), name, async: false);

    public void Load(int buildIndex) => Request(Definition(buildIndex), "#" + buildIndex, async: false);

    public AsyncOperation LoadAsync(string name) => Request(Definition(name), name, async: true);

    public AsyncOperation LoadAsync(int buildIndex) => Request(Definition(buildIndex), "#" + buildIndex, async: true);

    /// <summary>Replaces the active scene at once; used by hosts before the first frame.</summary>
    public void LoadNow(int buildIndex)
    {
        var def = Definition(buildIndex) ?? throw new ArgumentException($"No scene with build index {buildIndex}");
        Replace(def);
    }

    private AsyncOperation Request(SceneDefinition? def, string label, bool async)
    {
        var op = new AsyncOperation { RequestedFrame = async ? _runtime.Clock.FrameCount : int.MinValue };
        if (def is null)
        {
            Debug.LogError($"Scene '{label}' couldn't be loaded because it is not registered");
            return op;
        }
        _pending = def;
        _pendingOperation = op;
        return op;
    }

    internal bool CommitPendingLoad()
    {
        if (_pending is null || _pendingOperation is null) return false;
        var op = _pendingOperation;
        if (op.RequestedFrame >= _runtime.Clock.FrameCount) return false;
        if (!op.allowSceneActivation)
        {
            op.progress = 0.9f;
            return false;
        }
        var def = _pending;
        _pending = null;
        _pendingOperation = null;
        Replace(def);
        op.Complete();
        return true;
    }

    private void Replace(SceneDefinition def)
    {
        var old = ActiveScene;
        SceneUnloading?.Invoke(old);
        foreach (var root in old.GetRootGameObjects()) _runtime.DestroyImmediate(root);
        old.isLoaded = false;
        var scene = new Scene(def.Name, def.BuildIndex);
        ActiveScene = scene;
        using (_runtime.BuildScope()) def.Build();
        scene.isLoaded = true;
        Debug.Log($"Scene '{def.Name}' loaded");
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>Makes a root object (one kept across loads, say) a root of the active scene again, after its other
    /// roots, so it is destroyed with that scene like the objects built there.</summary>
    public void MoveToActiveScene(GameObject root)
    {
        if (root.IsDestroyed || root.transform.parent is not null || root.SceneOfRoot == ActiveScene) return;
        RemoveRoot(root);
        AddRoot(root, ActiveScene);
    }

    internal void AddRoot(GameObject go) => AddRoot(go, ActiveScene);

    internal void AddRoot(GameObject go, Scene scene)
    {
        go.SceneOfRoot = scene;
        scene.Roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        go.SceneOfRoot?.Roots.Remove(go);
    }

    internal Scene? SceneOf(GameObject go) => go.transform.root.gameObject.SceneOfRoot;

    internal int RootIndex(GameObject go) => go.SceneOfRoot?.Roots.IndexOf(go) ?? -1;

    internal void KeepAcrossLoads(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?.gameObject;
        if (go is null || go.IsDestroyed) return;
        var root = go.transform.root.gameObject;
        if (root.SceneOfRoot == _keptScene) return;
        RemoveRoot(root);
        AddRoot(root, _keptScene);
    }

    /// <summary>The first active object with this path from its scene root ("Canvas/Panel/Button") or, for a plain
    /// name, the first active object of that name anywhere.</summary>
    public GameObject? FindActive(string pathOrName)
    {
        if (pathOrName.Contains('/'))
        {
            int slash = pathOrName.IndexOf('/');
            var rootName = pathOrName[..slash];
            var rest = pathOrName[(slash + 1)..];
            foreach (var scene in Loaded)
                foreach (var root in scene.Roots)
                {
                    if (root.name != rootName) continue;
                    var found = root.transform.Find(rest)?.gameObject;
                    if (found is not null && found.activeInHierarchy) return found;
                }
            return null;
        }
        foreach (var scene in Loaded)
            foreach (var root in scene.Roots)
            {
                var found = FindByName(root, pathOrName);
                if (found is not null) return found;
            }
        return null;
    }

    /// <summary>Every active object with this name, for callers that must know whether a name is unique.</summary>
    public void FindAllActive(string name, List<GameObject> into)
    {
        foreach (var scene in Loaded)
            foreach (var root in scene.Roots) CollectByName(root, name, into);
    }

    public GameObject? FindActiveWithTag(string tag)
    {
        foreach (var scene in Loaded)
            foreach (var root in scene.Roots)
            {
                var found = FindByTag(root, tag);
                if (found is not null) return found;
            }
        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.activeInHierarchy) return null;
        if (go.name == name) return go;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = FindByName(t.GetChild(i).gameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static void CollectByName(GameObject go, string name, List<GameObject> into)
    {
        if (!go.activeInHierarchy) return;
        if (go.name == name) into.Add(go);
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) CollectByName(t.GetChild(i).gameObject, name, into);
    }

    private static GameObject? FindByTag(GameObject go, string tag)
    {
        if (!go.activeInHierarchy) return null;
        if (go.tag == tag) return go;
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var found = FindByTag(t.GetChild(i).gameObject, tag);
            if (found is not null) return found;
        }
        return null;
    }
}
