using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The gameplay scene's shared world, the "World" object with the eight environments, the boss and Tovrin. It is
/// built once per run (the splash and the main menu build it a piece a frame, see <see cref="SharedWorldWarmer"/>)
/// and parked, inactive, while another scene shows; the next gameplay scene takes it back put back as it was built
/// (<see cref="WorldSnapshot"/>), so a level started after the menu and the rooms shows what a first start shows. The
/// scene-bound parts (registry, light switch, boss customization) are made by each gameplay scene.
/// </summary>
public sealed class SharedWorld
{
    public const string RootName = "World";
    public static readonly Vector3 TovrinPosition = new(-1.2f, 0f, 0.1f);
    public static readonly Vector3 TovrinAngles = new(0f, 25f, 0f);

    private static SharedWorld? _kept;

    static SharedWorld() => Runtime.RegisterStaticReset(static () => _kept = null);

    private readonly Runtime _runtime;
    private readonly IEnumerator<bool> _steps;
    private readonly List<EnvironmentSite> _sites = new();
    private WorldSnapshot? _asBuilt;
    private BossRig? _boss;
    private GameObject? _tovrin;

    private SharedWorld(Runtime runtime)
    {
        _runtime = runtime;
        Root = new GameObject(RootName);
        Root.SetActive(false);
        EngineObject.DontDestroyOnLoad(Root);
        _steps = Steps().GetEnumerator();
        runtime.Scenes.SceneUnloading += Park;
    }

    public GameObject Root { get; }
    public IReadOnlyList<EnvironmentSite> Sites => _sites;
    public BossRig Boss => _boss ?? throw new InvalidOperationException("The shared world is not built yet");
    public GameObject Tovrin => _tovrin ?? throw new InvalidOperationException("The shared world is not built yet");
    public bool IsBuilt => _asBuilt is not null;

    /// <summary>Whether this run's world is all built (by the splash's or the menu's idle frames, or a gameplay scene).</summary>
    public static bool IsReady => _kept is { IsBuilt: true } world && world._runtime == Runtime.CurrentOrNull && !world.Root.IsDestroyed;

    /// <summary>The root of this run's world, built or being built; null before the first piece.</summary>
    public static GameObject? KeptRoot => _kept is { } world && world._runtime == Runtime.CurrentOrNull && !world.Root.IsDestroyed ? world.Root : null;

    /// <summary>Builds one more piece of this run's world (an environment, the boss, Tovrin); false once it is all built.</summary>
    public static bool BuildStep()
    {
        var world = Current();
        if (world.IsBuilt) return false;
        world._steps.MoveNext();
        return !world.IsBuilt;
    }

    /// <summary>
    /// This run's world for the gameplay scene being built: the kept one put back as built, else a new one (what a
    /// level destroyed cannot be put back), made a root of the active scene and still inactive until
    /// <see cref="Attach"/>.
    /// </summary>
    public static SharedWorld Take()
    {
        var world = Current();
        if (world.IsBuilt && !world._asBuilt!.Restore())
        {
            Debug.Log("SharedWorld: part of the kept world was destroyed; it is built again");
            world.Discard();
            world = Current();
        }
        while (world._steps.MoveNext()) { }
        world._runtime.Scenes.MoveToActiveScene(world.Root);
        return world;
    }

    /// <summary>Lists the world in the scene's registry and light switch and switches it on.</summary>
    public void Attach(References registry, LightController lights)
    {
        EnvironmentKit.Wire(_sites, registry, lights);
        registry.references.Add(new References.GOBReference { name = ReferenceNames.Boss_Parent, gameObject = Boss.Parent });
        registry.references.Add(new References.GOBReference { name = ReferenceNames.Boss, gameObject = Boss.Model });
        registry.bossBones = Boss.Bones;
        registry.vexaCustomization = Boss.Outfit;
        // The outfit wakes only once, in the first gameplay scene; later ones find it here.
        VexaCustomization.instance = Boss.Outfit;
        Root.SetActive(true);
    }

    private static SharedWorld Current()
    {
        var runtime = Runtime.Current;
        if (_kept is null || _kept._runtime != runtime || _kept.Root.IsDestroyed) _kept = new SharedWorld(runtime);
        return _kept;
    }

    private IEnumerable<bool> Steps()
    {
        var parent = Root.transform;
        foreach (var type in Enum.GetValues<EnvironmentType>())
        {
            _sites.Add(EnvironmentKit.BuildSite(parent, type));
            yield return true;
        }
        _boss = CharacterKit.BuildBoss(parent);
        yield return true;
        _tovrin = CharacterKit.BuildTovrin(parent);
        _tovrin.transform.position = TovrinPosition;
        _tovrin.transform.eulerAngles = TovrinAngles;
        _sites[(int)EnvironmentType.Office].Root.SetActive(true);
        _asBuilt = WorldSnapshot.Take(parent);
    }

    /// <summary>The scene holding the world is going: the world leaves it, switched off, with what the scene added to
    /// it (the boss customization, a level's leftovers) destroyed as the scene's own objects are.</summary>
    private void Park(Scene leaving)
    {
        if (Root.IsDestroyed || Root.scene != leaving || Root.transform.parent is not null) return;
        EngineObject.DontDestroyOnLoad(Root);
        Root.SetActive(false);
        _asBuilt?.RemoveAdditions();
        if (_boss is not null && ReferenceEquals(VexaCustomization.instance, _boss.Outfit)) VexaCustomization.instance = null;
    }

    private void Discard()
    {
        _runtime.Scenes.SceneUnloading -= Park;
        EngineObject.DestroyImmediate(Root);
        if (ReferenceEquals(_kept, this)) _kept = null;
    }
}
