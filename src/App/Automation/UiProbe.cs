using System.Numerics;
using Engine;

namespace App.Automation;

/// <summary>What scripts read off objects: where to tap them, what text they show, what is on screen.</summary>
public static class UiProbe
{
    public static Vector2 ScreenPoint(int line, GameObject target) =>
        throw new ScriptError(line, $"cannot find a screen point for '{target.Path}'");

    public static string? TextOf(GameObject target) => null;

    public static void List(Runtime runtime, TextWriter output)
    {
        foreach (var scene in runtime.Scenes.Loaded)
            foreach (var root in scene.GetRootGameObjects())
                if (root.activeInHierarchy) output.WriteLine(root.Path);
    }
}
