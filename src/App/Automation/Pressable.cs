using System.Numerics;
using Engine;

namespace App.Automation;

/// <summary>
/// The elements a player could press now: visible, interactable, on the screen, and not covered at their centre by
/// something else that catches the pointer. Read from the last frame's layout, as the pointer routing does; nothing
/// is laid out here, since that would change what the next frame's tap reaches and a recorded run would no longer
/// replay the same.
/// </summary>
public static class Pressable
{
    /// <summary>Fills <paramref name="centres"/> with the centre (whole pixels) of every pressable element.</summary>
    public static void Collect(Runtime runtime, List<Vector2> centres)
    {
        centres.Clear();
        var ui = runtime.GetSystem<UISystem>();
        var elements = ui.Elements;
        for (int i = 0; i < elements.Count; i++)
        {
            var g = elements[i];
            if (!g.IsVisible || !UISystem.IsInteractable(g)) continue;
            var rect = g.rectTransform.ScreenRect;
            var centre = new Vector2(MathF.Round(rect.x + rect.width / 2), MathF.Round(rect.y + rect.height / 2));
            if (centre.X < 0 || centre.Y < 0 || centre.X > runtime.ScreenWidth || centre.Y > runtime.ScreenHeight) continue;
            if (ui.HitTest(centre) is { } hit && ReferenceEquals(hit.OwnerSelectable, g.OwnerSelectable)) centres.Add(centre);
        }
    }
}
