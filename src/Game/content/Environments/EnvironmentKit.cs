using Engine;

namespace Game.Content;

/// <summary>
/// Builds the gameplay scene's shared environments, one object per <see cref="EnvironmentType"/>, and wires them
/// into the scene registry and the light switch the way the scene's author would have set them in the editor.
/// </summary>
public static class EnvironmentKit
{
    /// <summary>The props that the character builder registers; every other name belongs to an environment.</summary>
    public static bool IsCharacterReference(ReferenceNames name) => name is ReferenceNames.Boss_Parent or ReferenceNames.Boss;

    /// <summary>
    /// Creates the eight environments under <paramref name="worldRoot"/> (only the office left active), lists each
    /// in <c>references.environments</c> in enumeration order, registers every environment prop by its name in
    /// <c>references.references</c> (and in <c>allRefs</c>, in case the registry has already woken), and gives
    /// <paramref name="lights"/> the office's and airport's light objects and their lit and dimmed ambient colours.
    /// </summary>
    public static void BuildAll(Transform worldRoot, References references, LightController lights)
    {
        ArgumentNullException.ThrowIfNull(worldRoot);
        var sites = new List<EnvironmentSite>();
        foreach (var type in Enum.GetValues<EnvironmentType>()) sites.Add(BuildSite(worldRoot, type));
        Wire(sites, references, lights);
        sites[(int)EnvironmentType.Office].Root.SetActive(true);
    }

    /// <summary>Creates one environment, inactive, under <paramref name="worldRoot"/>.</summary>
    public static EnvironmentSite BuildSite(Transform worldRoot, EnvironmentType type)
    {
        var site = new EnvironmentSite(worldRoot, type);
        Build(site);
        return site;
    }

    /// <summary>
    /// Lists built environments (in enumeration order) and their props in a scene's registry and gives the light
    /// switch the office's and airport's light objects and ambient colours; see <see cref="BuildAll"/>.
    /// </summary>
    public static void Wire(IReadOnlyList<EnvironmentSite> sites, References references, LightController lights)
    {
        ArgumentNullException.ThrowIfNull(references);
        ArgumentNullException.ThrowIfNull(lights);
        foreach (var site in sites) references.environments.Add(new References.EnvironmentData { type = site.Type, gob = site.Root });

        Register(sites, references);

        var switched = new List<GameObject>();
        foreach (var site in sites)
            if (site.Type is EnvironmentType.Office or EnvironmentType.Airport) switched.AddRange(site.SwitchedLights);
        lights.Lights = switched.ToArray();
        var office = EnvironmentSetupTable.For(EnvironmentType.Office);
        lights.defaultColor = EnvironmentSetupTable.Rgb(office.ambient);
        lights.levelColor = EnvironmentSetupTable.Rgb(office.dimmedAmbient ?? office.ambient);
    }

    /// <summary>Builds one environment into its site: structure, furniture, named props and marks.</summary>
    public static void Build(EnvironmentSite site) => Builder(site.Type)(site);

    private static Action<EnvironmentSite> Builder(EnvironmentType type) => type switch
    {
        EnvironmentType.Office => OfficeBuilder.Build,
        EnvironmentType.Airport => AirportBuilder.Build,
        EnvironmentType.Park => ParkBuilder.Build,
        EnvironmentType.Carnival => CarnivalBuilder.Build,
        EnvironmentType.Market => MarketBuilder.Build,
        EnvironmentType.Cafe => CafeBuilder.Build,
        EnvironmentType.Aeroplane => AeroplaneBuilder.Build,
        EnvironmentType.Pyramids => PyramidsBuilder.Build,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No builder for this environment"),
    };

    /// <summary>Registers the props in the order of <see cref="ReferenceNames"/>; a name no environment built is reported.</summary>
    private static void Register(IReadOnlyList<EnvironmentSite> sites, References references)
    {
        var byName = new Dictionary<ReferenceNames, GameObject?>();
        foreach (var site in sites)
            foreach (var entry in site.Environment.references)
                if (!byName.TryAdd(entry.name, entry.gameObject))
                    Debug.LogError($"EnvironmentKit: the prop '{entry.name}' is built by more than one environment; the first is registered");

        foreach (var name in Enum.GetValues<ReferenceNames>())
        {
            if (IsCharacterReference(name)) continue;
            if (!byName.TryGetValue(name, out var prop))
            {
                Debug.LogError($"EnvironmentKit: no environment builds the prop '{name}'");
                continue;
            }
            references.references.Add(new References.GOBReference { name = name, gameObject = prop });
            references.allRefs.TryAdd(name.ToString(), prop);
        }
    }
}
