using Engine;

namespace Game.Content;

/// <summary>The start scene: the first thing that loads.</summary>
public static class StartSceneBuilder
{
    public static void Build()
    {
        new GameObject("Boot");
    }
}
