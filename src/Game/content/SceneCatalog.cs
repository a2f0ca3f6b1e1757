using Engine;

namespace Game.Content;

/// <summary>The game's scenes by name and build index, each with the code that authors it.</summary>
public static class SceneCatalog
{
    public const string StartScene = "Start";

    public static void Register(SceneCollection scenes)
    {
        scenes.Register(new SceneDefinition(StartScene, 0, StartSceneBuilder.Build));
        scenes.Register(new SceneDefinition(MainMenuSceneBuilder.SceneName, MainMenuSceneBuilder.BuildIndex, MainMenuSceneBuilder.Build));
        scenes.Register(new SceneDefinition(GamePlaySceneBuilder.SceneName, 2, GamePlaySceneBuilder.Build));
        scenes.Register(new SceneDefinition(VexaRoomSceneBuilder.SceneName, VexaRoomSceneBuilder.BuildIndex, VexaRoomSceneBuilder.Build));
    }
}
