namespace Engine;

/// <summary>What tools report about one drawn UI element: where it is in the scene, what it says and whether it can be pressed.</summary>
public readonly record struct UIElementInfo(string Path, string? Text, bool Interactable, bool Visible, RectF ScreenRect)
{
    /// <summary>Describes a graphic (allocates the path: for tools, not for per-frame code).</summary>
    public static UIElementInfo Of(Graphic graphic) => new(
        graphic.gameObject.Path,
        graphic is Text t ? t.text : null,
        UISystem.IsInteractable(graphic),
        graphic.IsVisible,
        graphic.rectTransform.ScreenRect);
}
