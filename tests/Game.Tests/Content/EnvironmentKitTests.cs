/*
 * Checks the environments that EnvironmentKit builds: their order, their props and positions, the
 * registry lookup by name, ambient light, the light switch and the office's renderer count. Build
 * starts a new runtime, creates the registry and light controller and has the kit fill them, and
 * the tests then read the returned Scene. Ambient light is read from the static RenderSettings, so
 * it reflects whichever environment or switch acted last.
 */
using System.Numerics;
using Engine;
using Game.Content;

namespace Game.Tests.Content;

public sealed class EnvironmentKitTests
{
    /// <summary>
    /// Bundles what a test needs after the build: the host to run frames, the parent of the
    /// environments, and the registry and lamp list that the kit filled.
    /// </summary>
    private sealed record Scene(HeadlessHost Host, GameObject World, References References, LightController Lights);

    /// <summary>
    /// Builds everything in a fresh runtime. With false, the registry wakes only after the kit has
    /// filled it, which tests the other start order.
    /// </summary>
    private static Scene Build(bool registryAwakeFirst = true)
    {
        var runtime = Runtime.StartNew();
        var host = new HeadlessHost(runtime);
        var world = new GameObject("World");
        var registryObject = new GameObject("References");
        // Must come before AddComponent: a component added to an active object wakes at once,
        // while one on an inactive object waits until the object is switched on.
        if (!registryAwakeFirst) registryObject.SetActive(false);
        var references = registryObject.AddComponent<References>();
        var lights = new GameObject("Lights").AddComponent<LightController>();
        EnvironmentKit.BuildAll(world.transform, references, lights);
        if (!registryAwakeFirst) registryObject.SetActive(true);
        return new Scene(host, world, references, lights);
    }

    /// <summary>
    /// Single throws if the type is missing or listed twice, so a wrong registry cannot quietly
    /// yield the wrong environment.
    /// </summary>
    private static GameObject EnvironmentOf(Scene scene, EnvironmentType type) =>
        scene.References.environments.Single(e => e.type == type).gob!;

    [Fact]
    public void BuildAll_ListsEachEnvironmentOnce_InEnumOrder_AndLeavesOnlyTheOfficeOn()
    {
        var scene = Build();

        var types = Enum.GetValues<EnvironmentType>();
        // Compares the sequences element by element, so a missing, repeated or misplaced
        // environment fails here.
        Assert.Equal(types, scene.References.environments.Select(e => e.type));
        foreach (var entry in scene.References.environments)
        {
            var gob = Assert.IsType<GameObject>(entry.gob);
            Assert.Equal(entry.type.ToString(), gob.name);
            Assert.Same(scene.World.transform, gob.transform.parent);
            Assert.Equal(entry.type, gob.GetComponent<LevelEnvironment>()!.type);
            Assert.Equal(entry.type == EnvironmentType.Office, gob.activeSelf);
        }
    }

    /// <summary>
    /// Each row gives a prop, the environment it must belong to and its expected x, y and z in
    /// world space. A prop moved on purpose needs its row changed too.
    /// </summary>
    public static TheoryData<ReferenceNames, EnvironmentType, float, float, float> Props => new()
    {
        { ReferenceNames.BossTable, EnvironmentType.Office, 0f, 0f, -2.2f },
        { ReferenceNames.BossChair, EnvironmentType.Office, 0f, 0f, -3.0f },
        { ReferenceNames.Elevator, EnvironmentType.Office, -2.4f, 0f, -4.45f },
        { ReferenceNames.ProjectorScreen, EnvironmentType.Office, 2.4f, 0f, -4.4f },
        { ReferenceNames.ProjectorLight, EnvironmentType.Office, 2.4f, 2.9f, -1.0f },
        { ReferenceNames.OfficeSeparator, EnvironmentType.Office, -1.3f, 0f, -1.2f },
        { ReferenceNames.BathroomSink, EnvironmentType.Office, 3.2f, 0f, 1.0f },
        { ReferenceNames.MeetingRoomSeperator, EnvironmentType.Office, 1.2f, 0f, -3.0f },
        { ReferenceNames.TanBooth, EnvironmentType.Office, -3.4f, 0f, -3.4f },
        { ReferenceNames.OfficeDoor, EnvironmentType.Office, -3.2f, 0f, 1.2f },
        { ReferenceNames.OfficeLED, EnvironmentType.Office, 0f, 3.0f, -4.45f },
        { ReferenceNames.AirportSlideDoor, EnvironmentType.Airport, 0f, 0f, -4.4f },
        { ReferenceNames.AirportCafeChair, EnvironmentType.Airport, 1.8f, 0f, 1.0f },
        { ReferenceNames.AirportCafeTable, EnvironmentType.Airport, 1.8f, 0f, 0.2f },
        { ReferenceNames.AirportSeperator, EnvironmentType.Airport, -1.6f, 0f, -1.6f },
        { ReferenceNames.AirportCafeLastTable, EnvironmentType.Airport, 2.8f, 0f, -1.8f },
        { ReferenceNames.AeroplaneCabin, EnvironmentType.Aeroplane, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Props))]
    public void BuildAll_RegistersProp_ByItsName_InsideItsEnvironment_AtItsSpot(ReferenceNames name, EnvironmentType owner, float x, float y, float z)
    {
        var scene = Build();

        var entry = Assert.Single(scene.References.references, r => r.name == name);
        var prop = Assert.IsType<GameObject>(entry.gameObject);
        Assert.Equal(name.ToString(), prop.name);
        var environment = EnvironmentOf(scene, owner);
        Assert.True(prop.transform.IsChildOf(environment.transform), $"{name} is not under {owner}");
        // A prop is registered twice, in the global registry and in its own environment's list,
        // and both entries must point to the same object.
        Assert.Contains(environment.GetComponent<LevelEnvironment>()!.references, r => r.name == name && r.gameObject == prop);
        // Compares by distance with a small tolerance, because positions combined through parent
        // transforms can carry rounding errors.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), prop.transform.position) < 1e-4f, $"{name} stands at {prop.transform.position}");
    }

    [Fact]
    public void BuildAll_RegistersEveryPropName_ExceptTheBossObjects_Once()
    {
        var scene = Build();

        // The two boss names are left out because the kit does not register them. Since the
        // comparison is in enum order, a new ReferenceNames value fails this test until the kit
        // registers a prop for it.
        var expected = Enum.GetValues<ReferenceNames>().Where(n => n is not ReferenceNames.Boss_Parent and not ReferenceNames.Boss);
        Assert.Equal(expected, scene.References.references.Select(r => r.name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Registry_FindsEveryProp_ByTextName_WhetherItWokeBeforeOrAfterTheBuild(bool registryAwakeFirst)
    {
        var scene = Build(registryAwakeFirst);

        // Looks up by the enum name as text and demands the very same object, in both wake orders.
        foreach (var entry in scene.References.references)
            Assert.Same(entry.gameObject, scene.References.GetReference(entry.name.ToString()));
    }

    [Fact]
    public void SwitchingEachEnvironmentOn_KeepsItsName_AndAppliesItsAmbientLight()
    {
        var scene = Build();

        foreach (var entry in scene.References.environments)
        {
            // Exactly one environment is on after this loop, so the ambient light read two frames
            // later can be traced to it.
            foreach (var other in scene.References.environments) other.gob!.SetActive(other.type == entry.type);
            scene.Host.RunFrames(2);
            Assert.Equal(entry.type.ToString(), entry.gob!.name);
            Assert.Equal(entry.gob.GetComponent<EnvironmentMood>()!.ambientLight, RenderSettings.ambientLight);
        }
    }

    [Fact]
    public void LightSwitch_HidesTheOfficeAndAirportLamps_AndDimsTheAmbient()
    {
        var scene = Build();
        var office = EnvironmentOf(scene, EnvironmentType.Office).transform;
        var airport = EnvironmentOf(scene, EnvironmentType.Airport).transform;

        // Assert.All passes on an empty list, so this check keeps the lamp tests below from
        // succeeding without a single lamp.
        Assert.NotEmpty(scene.Lights.Lights);
        Assert.All(scene.Lights.Lights, lamp =>
        {
            Assert.True(lamp.transform.IsChildOf(office) || lamp.transform.IsChildOf(airport), $"{lamp.name} belongs to neither");
            Assert.NotNull(lamp.GetComponent<Light>());
        });
        // Reads the normal colour before the switch, so that the dimmed colour afterwards is shown
        // to come from TurnOffLights.
        Assert.Equal(scene.Lights.defaultColor, RenderSettings.ambientLight);

        scene.Lights.TurnOffLights();

        Assert.All(scene.Lights.Lights, lamp => Assert.False(lamp.activeSelf));
        Assert.Equal(scene.Lights.levelColor, RenderSettings.ambientLight);
        // If both colours were equal, the ambient checks above would pass even though the switch
        // changed nothing.
        Assert.NotEqual(scene.Lights.defaultColor, scene.Lights.levelColor);
    }

    /// <summary>
    /// These child names act as a contract for code that finds parts by text; renaming one in the
    /// kit makes Find return null here.
    /// </summary>
    [Theory]
    [InlineData(ReferenceNames.Elevator, "DoorL")]
    [InlineData(ReferenceNames.Elevator, "DoorR")]
    [InlineData(ReferenceNames.AirportSlideDoor, "DoorL")]
    [InlineData(ReferenceNames.AirportSlideDoor, "DoorR")]
    [InlineData(ReferenceNames.OfficeDoor, "Leaf")]
    [InlineData(ReferenceNames.BossTable, "Mug")]
    [InlineData(ReferenceNames.ProjectorScreen, "Screen")]
    [InlineData(ReferenceNames.ProjectorLight, "Beam")]
    public void Props_CarryTheirMovingParts_AsNamedChildren(ReferenceNames prop, string child)
    {
        var scene = Build();

        Assert.NotNull(scene.References.GetReference(prop.ToString())!.transform.Find(child));
    }

    [Fact]
    public void ProjectorBeam_StartsOff_AndTheScreenIsAWhiteQuadFacingTheRoom()
    {
        var scene = Build();
        var screen = scene.References.GetReference(nameof(ReferenceNames.ProjectorScreen))!.transform.Find("Screen")!;

        // Uses activeSelf, the beam's own switch, so the result does not depend on whether its
        // parents are on.
        Assert.False(scene.References.GetReference(nameof(ReferenceNames.ProjectorLight))!.transform.Find("Beam")!.gameObject.activeSelf);
        Assert.Same(PrimitiveMeshes.Quad, screen.GetComponent<MeshFilter>()!.mesh);
        Assert.Equal(Color.white, screen.GetComponent<MeshRenderer>()!.material.color);
        Assert.Equal(new Vector3(2.2f, 1.3f, 1f), screen.localScale);
        Assert.Equal(2.0f, screen.position.Y, 3);
        // A dot product above 0.99 allows about 8 degrees of tilt from positive z, the direction
        // from the back wall into the room.
        Assert.True(Vector3.Dot(screen.TransformDirection(Vector3.UnitZ), Vector3.UnitZ) > 0.99f);
    }

    [Fact]
    public void Office_StaysWithinItsRendererBudget()
    {
        var scene = Build();

        // Inactive children are included so that parts which start switched off, such as the
        // projector beam, count towards the budget too.
        var renderers = EnvironmentOf(scene, EnvironmentType.Office).GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        // The lower bound of 1 catches an office that was built without renderers, which would
        // otherwise stay within the budget.
        Assert.InRange(renderers.Count, 1, 250);
    }
}
