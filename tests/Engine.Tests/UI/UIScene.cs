using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>A fresh runtime with one canvas, and a finger to press, drag and release on it.</summary>
internal sealed class UIScene
{
    public UIScene()
    {
        Runtime = Runtime.StartNew();
        Host = new HeadlessHost(Runtime);
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
        Canvas.gameObject.AddComponent<CanvasScaler>();
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public UISystem UI => Runtime.GetSystem<UISystem>();

    /// <summary>A child with an image; anchored at the centre unless told otherwise.</summary>
    public Image Panel(string name, Transform? parent, Vector2 size, Vector2? position = null)
    {
        var go = new GameObject(name, parent ?? Canvas.transform);
        var image = go.AddComponent<Image>();
        image.rectTransform.sizeDelta = size;
        image.rectTransform.anchoredPosition = position ?? Vector2.Zero;
        return image;
    }

    public Button Button(string name, Transform? parent, Vector2 size, Vector2? position = null)
    {
        var image = Panel(name, parent, size, position);
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>An element anchored by its top-left corner at a point measured from its parent's top-left corner.</summary>
    public static void PlaceTopLeft(RectTransform rt, Vector2 topLeft, Vector2 size)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = size;
        rt.anchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
    }

    public void Frame(int count = 1) => Host.RunFrames(count);

    public void Press(Vector2 at)
    {
        Runtime.Input.ReportPointer(at, true);
        Frame();
    }

    public void MoveTo(Vector2 at)
    {
        Runtime.Input.ReportPointer(at, true);
        Frame();
    }

    public void Release(Vector2 at)
    {
        Runtime.Input.ReportPointer(at, false);
        Frame();
    }

    /// <summary>Presses, moves in even steps to <paramref name="to"/> and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release(to);
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }
}
