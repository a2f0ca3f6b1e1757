using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// One environment while it is being built: its root object (named by its type, built inactive), the
/// <see cref="LevelEnvironment"/> that lists its named props, its mood, its marks, and the light objects that the
/// scene's light switch turns off and on.
/// </summary>
public sealed class EnvironmentSite
{
    private Transform? _marks;
    private FurnitureSet? _furniture;

    public EnvironmentSite(Transform worldRoot, EnvironmentType type)
    {
        Type = type;
        Root = new GameObject(type.ToString(), worldRoot);
        Root.SetActive(false);
        Environment = Root.AddComponent<LevelEnvironment>();
        Environment.type = type;
        Mood = Root.AddComponent<EnvironmentMood>();
    }

    public EnvironmentType Type { get; }
    public GameObject Root { get; }
    public Transform Transform => Root.transform;
    public LevelEnvironment Environment { get; }
    public EnvironmentMood Mood { get; }

    /// <summary>The environment's furniture file, baked (the shipped one unless a test gives another).</summary>
    public FurnitureSet Furniture
    {
        get => _furniture ??= EnvironmentFurniture.For(Type);
        init => _furniture = value;
    }

    /// <summary>Objects whose lights go out when a prank turns the lights off (lamp glows and the key light).</summary>
    public List<GameObject> SwitchedLights { get; } = new();

    /// <summary>Empty objects marking spots and camera poses, for authoring timelines against.</summary>
    public Transform Marks => _marks ??= Spawn.Node(Transform, "Marks").transform;

    /// <summary>Creates the prop object named exactly by <paramref name="name"/> and lists it on the environment.</summary>
    public GameObject Prop(ReferenceNames name, Vector3 position, float yaw = 0f)
    {
        var go = Spawn.Node(Transform, name.ToString(), position, yaw);
        Environment.references.Add(new LevelEnvironment.GOBReference { name = name, gameObject = go });
        return go;
    }
}
