/*
 * Covers switching a level's lights off and on, saving and restoring baked lightmap settings, and
 * turning probe blending off for a group of renderers. The ambient colour lives in the global
 * RenderSettings and new objects go into the current runtime, so each test starts a fresh runtime
 * or a LevelWorld before it builds anything. The lightmap tests save the values, overwrite them on
 * the renderer and then expect the saved ones back.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Presentation;

public class LightingTests
{
    private static readonly Color Lit = new(0.6f, 0.6f, 0.6f);
    private static readonly Color Dimmed = new(0.1f, 0.1f, 0.2f);

    /// <summary>
    /// Without arguments the lights are an empty array and not null, which is the case the last
    /// dimming test relies on.
    /// </summary>
    private static LightController Controller(params GameObject[] lights)
    {
        var controller = new GameObject("Lights").AddComponent<LightController>();
        controller.Lights = lights;
        controller.defaultColor = Lit;
        controller.levelColor = Dimmed;
        return controller;
    }

    [Fact]
    public void TurnOffLights_HidesTheLightsAndDims_AndTurnOnLightsUndoesIt()
    {
        Runtime.StartNew();
        var lamp = new GameObject("Lamp");
        var controller = Controller(lamp);

        controller.TurnOffLights();
        Assert.False(lamp.activeSelf);
        Assert.Equal(Dimmed, RenderSettings.ambientLight);

        controller.TurnOnLights();
        Assert.True(lamp.activeSelf);
        Assert.Equal(Lit, RenderSettings.ambientLight);
        Assert.Same(controller, LightController.Instance);
    }

    [Fact]
    public void RestoreLights_AfterALevelLeftWhileDark_GivesBackTheLampsAndTheAmbientItHad()
    {
        Runtime.StartNew();
        var lamp = new GameObject("Lamp");
        var controller = Controller(lamp);
        // Differs from both Lit and Dimmed, so the test can tell the remembered ambient from the
        // controller's default colour.
        var environmentAmbient = new Color(0.3f, 0.4f, 0.5f);
        RenderSettings.ambientLight = environmentAmbient;

        // Nothing has been turned off yet, so there is nothing to give back and the ambient must
        // stay.
        controller.RestoreLights();
        Assert.Equal(environmentAmbient, RenderSettings.ambientLight);

        controller.TurnOffLights();
        // The second call runs while it is already dark. If it remembered the ambient again, it
        // would store Dimmed and RestoreLights would bring back the dark.
        controller.TurnOffLights();
        controller.RestoreLights();
        Assert.True(lamp.activeSelf);
        Assert.Equal(environmentAmbient, RenderSettings.ambientLight);
    }

    [Fact]
    public void ANewLevel_AfterOneLeftInTheDark_StartsWithTheLightsOn()
    {
        using var w = new Game.Tests.Level.LevelWorld();
        var lamp = new GameObject("Lamp");
        var controller = Controller(lamp);
        w.RunUntil(() => w.Controller.currentLevel is not null);
        // Read once the first level is up, so it is the ambient that the next level has to start
        // with.
        var ambient = RenderSettings.ambientLight;

        controller.TurnOffLights();
        w.Controller.StartNextLevel(0);
        // A current level alone could still be the old one; waiting for the lamp as well shows
        // that the change has put the lights back on.
        w.RunUntil(() => w.Controller.currentLevel is not null && lamp.activeSelf);

        Assert.Equal(ambient, RenderSettings.ambientLight);
    }

    [Fact]
    public void TurnOffLights_WithNoLights_StillDims()
    {
        Runtime.StartNew();

        Controller().TurnOffLights();

        Assert.Equal(Dimmed, RenderSettings.ambientLight);
    }

    /// <summary>
    /// The scale and offset share one vector: X and Y are the tiling, Z and W the offset.
    /// </summary>
    private static MeshRenderer Renderer(string name, Transform? parent, int lightmapIndex, Vector4 scaleOffset)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.lightmapIndex = lightmapIndex;
        renderer.lightmapScaleOffset = scaleOffset;
        return renderer;
    }

    [Fact]
    public void LightMapAssigner_GivesACopyTheSavedLightMapBack()
    {
        Runtime.StartNew();
        var baked = Renderer("Desk", null, 2, new Vector4(0.5f, 0.25f, 0.1f, 0.2f));
        var assigner = baked.gameObject.AddComponent<LightMapAssigner>();
        assigner.SaveParameters();
        // Puts the renderer in the state of a copy without its lightmap: index -1 and a neutral
        // scale and offset.
        baked.lightmapIndex = -1;
        baked.lightmapScaleOffset = new Vector4(1f, 1f, 0f, 0f);

        assigner.AssignLightMapParameters();

        Assert.Equal(2, baked.lightmapIndex);
        Assert.Equal(new Vector4(0.5f, 0.25f, 0.1f, 0.2f), baked.lightmapScaleOffset);
        Assert.Equal(new Vector2(0.5f, 0.25f), assigner.tilingVector);
        Assert.Equal(new Vector2(0.1f, 0.2f), assigner.offsetVector);
    }

    [Fact]
    public void GetGameObjects_ListsTheBakedActiveRenderers_AndASecondCallOnlyResavesThem()
    {
        Runtime.StartNew();
        var root = new GameObject("Level");
        var manager = root.AddComponent<LightMapManager>();
        var desk = Renderer("Desk", root.transform, 0, new Vector4(0.5f, 0.5f, 0f, 0f));
        // The desk already carries an assigner, and the manager must use that one and not add a
        // second.
        var existing = desk.gameObject.AddComponent<LightMapAssigner>();
        // An index of -1 means no lightmap, so the mover is left out of the list, as is the hidden
        // renderer although it has an index.
        Renderer("Mover", root.transform, -1, Vector4.One);
        Renderer("Hidden", root.transform, 1, Vector4.One).gameObject.SetActive(false);

        manager.GetGameObjects();

        Assert.Same(existing, Assert.Single(manager.lightMappedObjects));
        Assert.Equal(new Vector2(0.5f, 0.5f), existing.tilingVector);
        // The array is sized for the two active renderers, desk and mover, and its entries are
        // cleared once the list is made.
        Assert.Equal(2, manager.meshes.Length);
        Assert.All(manager.meshes, Assert.Null);

        // The lamp is active and baked, yet it stays out: with a filled list the second call only
        // saves the desk's new index 4.
        Renderer("Lamp", root.transform, 3, Vector4.One);
        desk.lightmapIndex = 4;
        manager.GetGameObjects();

        Assert.Single(manager.lightMappedObjects);
        Assert.Equal(4, existing.mapIndex);
    }

    [Fact]
    public void LoadLightMapData_WritesTheSavedValuesBack_AndDoesNothingWithAnEmptyList()
    {
        Runtime.StartNew();
        var root = new GameObject("Level");
        var manager = root.AddComponent<LightMapManager>();
        var desk = Renderer("Desk", root.transform, 1, new Vector4(0.5f, 0.5f, 0.25f, 0f));

        // Nothing has been collected yet, so the call must not overwrite the desk's index with
        // unsaved defaults.
        manager.LoadLightMapData();
        Assert.Equal(1, desk.lightmapIndex);

        manager.GetGameObjects();
        desk.lightmapIndex = -1;
        desk.lightmapScaleOffset = Vector4.One;
        manager.LoadLightMapData();

        Assert.Equal(1, desk.lightmapIndex);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.25f, 0f), desk.lightmapScaleOffset);
    }

    [Fact]
    public void DisableBlendProbes_SwitchesTheCollectedRenderers_AndNotOnesAddedLater()
    {
        Runtime.StartNew();
        var boss = new GameObject("Boss");
        var body = new GameObject("Body", boss.transform).AddComponent<SkinnedMeshRenderer>();
        var mug = new GameObject("Mug", boss.transform).AddComponent<MeshRenderer>();
        var probes = new GameObject("Probes").AddComponent<DisableBlendProbes>();
        probes.ParentObject = boss;

        // Between them the two calls cover both kinds of renderer under the parent, skinned and
        // plain.
        probes.DisableBlend();
        probes.DisableBlendMesh();
        Assert.Equal(LightProbeUsage.Off, body.lightProbeUsage);
        Assert.Equal(ReflectionProbeUsage.Off, body.reflectionProbeUsage);
        Assert.Equal(LightProbeUsage.Off, mug.lightProbeUsage);
        Assert.Equal(ReflectionProbeUsage.Off, mug.reflectionProbeUsage);

        // Added after the collecting and set to Off by hand. It must still be Off at the end,
        // which shows that EnableBlend works from the collected renderers and does not search the
        // parent again.
        var hat = new GameObject("Hat", boss.transform).AddComponent<SkinnedMeshRenderer>();
        hat.lightProbeUsage = LightProbeUsage.Off;
        probes.EnableBlend();

        Assert.Equal(LightProbeUsage.BlendProbes, body.lightProbeUsage);
        Assert.Equal(ReflectionProbeUsage.BlendProbes, body.reflectionProbeUsage);
        Assert.Equal(LightProbeUsage.Off, hat.lightProbeUsage);
    }
}
