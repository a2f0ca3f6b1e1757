using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>What a level looks like at one moment, to compare two ways of reaching it (playing into it, or starting
/// at a time): the main timeline's time, the prank step, where the boss and Tovrin stand, which of the level's own
/// objects are shown, and the subtitle.</summary>
public sealed record LevelSnapshot(
    double time,
    int prankIndex,
    float[] boss,
    float[] tovrin,
    List<string> shown,
    string subtitle)
{
    public static LevelSnapshot? Take()
    {
        var controller = PrankController.Instance;
        var level = controller?.currentLevel;
        if (controller is null || level?.defaultPlayable is null) return null;
        var shown = new List<string>();
        var root = level.transform;
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i).gameObject;
            if (child.activeSelf) shown.Add(child.name);
        }
        var boss = References.Instance?.GetReference(nameof(ReferenceNames.Boss_Parent));
        var tovrin = GameObject.Find("Tovrin");
        var writer = EngineObject.FindObjectOfType<TimelineTextTypeWriter>(true);
        return new LevelSnapshot(level.defaultPlayable.time, controller.prankIndex, Place(boss), Place(tovrin), shown, writer?.text?.text ?? "");
    }

    private static float[] Place(GameObject? go)
    {
        if (go is null) return [];
        Vector3 p = go.transform.position, r = go.transform.eulerAngles;
        return [p.X, p.Y, p.Z, r.Y];
    }
}
