using System.Globalization;
using System.Numerics;
using Engine;

namespace App.Automation;

/// <summary>What scripts read off objects: where to tap them, what text they show, what is on screen.</summary>
public static class UiProbe
{
    /// <summary>The centre of a UI element, or the screen point of a scene object seen by the main camera.</summary>
    public static Vector2 ScreenPoint(int line, GameObject target)
    {
        if (target.transform is RectTransform rect)
        {
            Runtime.Current.GetSystem<UISystem>().LayoutNow();
            return rect.ScreenRect.center;
        }
        var camera = Camera.main ?? throw new ScriptError(line, $"cannot tap '{target.Path}': no camera sees it");
        var p = camera.WorldToScreenPoint(target.transform.position);
        if (p.Z <= 0) throw new ScriptError(line, $"cannot tap '{target.Path}': it is behind the camera");
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The text the object shows: its own text element, else the first one among its active children.</summary>
    public static string? TextOf(GameObject target) =>
        (target.GetComponent<Text>() ?? target.GetComponentInChildren<Text>())?.text;

    public static void List(Runtime runtime, TextWriter output)
    {
        var ui = runtime.GetSystem<UISystem>();
        ui.LayoutNow();
        foreach (var graphic in ui.Elements)
        {
            if (!graphic.IsVisible) continue;
            var info = UIElementInfo.Of(graphic);
            var r = info.ScreenRect;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{info.Path}\t{(info.Interactable ? "interactable" : "-")}\t[{r.x:0},{r.y:0} {r.width:0}x{r.height:0}]\t{(info.Text is null ? "" : "\"" + info.Text + "\"")}"));
        }
    }
}
