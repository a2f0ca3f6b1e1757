using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>
/// The "VexaRoom" scene: the character's room in 3D with the boss standing on the rug, the turning camera rig, and
/// both of its screens. Opened by the skins button it is the wardrobe (dress screen with the boss screen's hats and
/// glasses); opened by the rooms button it is the room screen, with the boy's room a tap away.
/// </summary>
public static class VexaRoomSceneBuilder
{
    public const string SceneName = MenuSettings.RoomScene;
    public const int BuildIndex = 3;

    public static readonly Vector3 RigPosition = new(0f, 0f, 0.9f);
    public static readonly Vector3 EyeLocalPosition = new(0f, 2.3f, 2.7f);
    public static readonly Vector3 BossPosition = new(0f, 0f, -1.4f);

    public static void Build()
    {
        PersistentObjects.EnsureAll();
        MenuSettings.Instance?.coinParent?.SetActive(true);

        var world = new GameObject("World");
        CharacterRoomShell.Build(world.transform);
        var decorations = Spawn.Node(world.transform, "Decorations");

        var rig = BuildRig(out var eye);
        var lookAt = Spawn.Node(world.transform, "VexaLookAt", BossPosition + new Vector3(0f, 1f, 0f));
        rig.defaultPosition = Spawn.Node(world.transform, "DefaultLookAt", new Vector3(0f, 1f, -CharacterRoomShell.HalfDepth));

        var boss = CharacterKit.BuildBoss(world.transform);
        boss.Parent.transform.position = BossPosition;
        var burst = SpawnBurst.Build(world.transform);

        var room = new GameObject("VexaRoomManager").AddComponent<VexaRoomManager>();
        room.roomItem = CatalogueBuilder.Room(decorations.transform);
        room.followCamera = rig;
        room.particle = burst;

        var ui = VexaRoomCanvasBuilder.Build(rig, room);
        var roomPanel = RoomPanelBuilder.Build(ui, room);
        var boyRoom = BoyRoomPanelBuilder.Build(ui, roomPanel);
        var wardrobe = WardrobeBuilder.Build(ui, boss, rig, eye, lookAt, burst, roomPanel);
        ui.CoinsPanel.transform.SetAsLastSibling();
        ui.OnCoinsVideo = () =>
        {
            if (VexaCustomizationManager.isVexaCustomization) wardrobe.OnClickCoinsVideo();
            else if (boyRoom.gameObject.activeInHierarchy) boyRoom.OnClickVideoButton();
            else room.OnClickVideoButton();
        };

        var music = new GameObject("RoomMusic").AddComponent<PlaySoundOnEnable>();
        music.isBG = true;
        music.soundName = SoundNames.MenuBG;
    }

    private static VexaRoomCamera BuildRig(out GameObject eye)
    {
        var rigObject = new GameObject("CameraRig");
        rigObject.transform.position = RigPosition;
        var rig = rigObject.AddComponent<VexaRoomCamera>();
        rig.speed = 1.2f;
        eye = new GameObject("Main Camera", rigObject.transform) { tag = "MainCamera" };
        eye.transform.localPosition = EyeLocalPosition;
        var camera = eye.AddComponent<Camera>();
        camera.farClipPlane = 40f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.FromHex("#2B2140");
        return rig;
    }
}
