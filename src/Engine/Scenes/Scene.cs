namespace Engine;

/// <summary>A loaded scene and its root objects, in creation order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }
    public int rootCount => Roots.Count;

    public List<GameObject> GetRootGameObjects() => new(Roots);

    public override string ToString() => $"{name} (#{buildIndex})";
}

/// <summary>How a scene is authored: its name, its build index and the code that creates its objects.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action Build);
