namespace Engine;

/// <summary>
/// A template (prefab): a definition that builds a fresh object tree. Awake and OnEnable of everything it builds run
/// after the builder returns, so the builder's field settings are in place when they run.
/// </summary>
public sealed class GameObjectTemplate(string name, Func<GameObject> build)
{
    public string name { get; } = name;

    public GameObject Instantiate(Transform? parent)
    {
        var runtime = Runtime.Current;
        GameObject root;
        using (runtime.BuildScope())
        {
            root = build();
            if (parent is not null) root.transform.SetParent(parent, false);
        }
        return root;
    }
}
