using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>The "GamePlay" scene: the shared world (environments, the boss, Tovrin; built once a run, see
/// <see cref="SharedWorld"/>), the registry, the prank controller and the in-level interface.</summary>
public static class GamePlaySceneBuilder
{
    public const string SceneName = "GamePlay";
    public static readonly Vector3 CameraPosition = new(0f, 2.9f, 5.0f);
    public static readonly Vector3 CameraTarget = new(0f, 0.75f, -1.6f);

    public static void Build()
    {
        PersistentObjects.EnsureAll();

        BuildCameras();

        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = Color.FromHex("#FFF1DC");
        light.intensity = 1.05f;
        sun.transform.eulerAngles = new Vector3(-50f, 30f, 0f);
        RenderSettings.sun = light;

        var world = SharedWorld.Take();
        var registry = new GameObject("References").AddComponent<References>();
        var lights = new GameObject("LightController").AddComponent<LightController>();
        lights.defaultColor = Color.FromHex("#8C8A99");
        lights.levelColor = Color.FromHex("#2A2840");
        RenderSettings.ambientLight = lights.defaultColor;
        world.Attach(registry, lights);
        var boss = world.Boss;

        var customization = CharacterKit.BuildBossCustomizationForGamePlay(world.Root.transform, boss);
        registry.BossHeadManager = customization.gameObject;

        var controller = new GameObject("PrankController").AddComponent<PrankController>();
        controller.BossCutomManager = customization;

        HudBuilder.Build();

        var music = new GameObject("GameplayMusic").AddComponent<PlaySoundOnEnable>();
        music.isBG = true;
        music.soundName = SoundNames.GamePlayBG;
    }

    /// <summary>
    /// "Main Camera" is the rig the level timelines move and shake; under it the portrait view and the wider
    /// landscape view (pulled back and up, a wider lens), one of which the orientation setting shows.
    /// </summary>
    private static void BuildCameras()
    {
        var rig = new GameObject("Main Camera");
        rig.transform.position = CameraPosition;
        rig.transform.LookAt(CameraTarget);
        var portrait = View(rig.transform, "PortraitView", Vector3.Zero, 50f);
        var landscape = View(rig.transform, "LandscapeView", LandscapeOffset, 58f);
        var selection = rig.AddComponent<CameraSelection>();
        selection.camPotrait = portrait;
        selection.camLandScape = landscape;
    }

    public static readonly Vector3 LandscapeOffset = new(0f, 0.6f, 1.6f);

    private static GameObject View(Transform rig, string name, Vector3 offset, float fieldOfView)
    {
        var view = new GameObject(name, rig) { tag = "MainCamera" };
        view.transform.localPosition = offset;
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 80f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.FromHex("#9ED8F5");
        view.AddComponent<CameraSize>();
        return view;
    }
}
