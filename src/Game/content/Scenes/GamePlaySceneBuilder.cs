using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>The "GamePlay" scene: the shared world (environments, the boss, Tovrin), the registry, the prank
/// controller and the in-level interface.</summary>
public static class GamePlaySceneBuilder
{
    public const string SceneName = "GamePlay";
    public static readonly Vector3 CameraPosition = new(0f, 2.9f, 5.0f);
    public static readonly Vector3 CameraTarget = new(0f, 0.75f, -1.6f);

    public static void Build()
    {
        PersistentObjects.EnsureAll();

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 80f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.FromHex("#9ED8F5");
        cameraObject.transform.position = CameraPosition;
        cameraObject.transform.LookAt(CameraTarget);

        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = Color.FromHex("#FFF1DC");
        light.intensity = 1.05f;
        sun.transform.eulerAngles = new Vector3(-50f, 30f, 0f);
        RenderSettings.sun = light;

        var world = new GameObject("World");
        var registry = new GameObject("References").AddComponent<References>();
        var lights = new GameObject("LightController").AddComponent<LightController>();
        lights.defaultColor = Color.FromHex("#8C8A99");
        lights.levelColor = Color.FromHex("#2A2840");
        RenderSettings.ambientLight = lights.defaultColor;
        EnvironmentKit.BuildAll(world.transform, registry, lights);

        var boss = CharacterKit.BuildBoss(world.transform);
        registry.references.Add(new References.GOBReference { name = ReferenceNames.Boss_Parent, gameObject = boss.Parent });
        registry.references.Add(new References.GOBReference { name = ReferenceNames.Boss, gameObject = boss.Model });
        registry.bossBones = boss.Bones;
        registry.vexaCustomization = boss.Outfit;

        var tovrin = CharacterKit.BuildTovrin(world.transform);
        tovrin.transform.position = new Vector3(-1.2f, 0f, 0.1f);
        tovrin.transform.eulerAngles = new Vector3(0f, 25f, 0f);

        var customization = CharacterKit.BuildBossCustomizationForGamePlay(world.transform, boss);
        registry.BossHeadManager = customization.gameObject;

        var controller = new GameObject("PrankController").AddComponent<PrankController>();
        controller.BossCutomManager = customization;

        HudBuilder.Build();

        var music = new GameObject("GameplayMusic").AddComponent<PlaySoundOnEnable>();
        music.isBG = true;
        music.soundName = SoundNames.GamePlayBG;
    }
}
