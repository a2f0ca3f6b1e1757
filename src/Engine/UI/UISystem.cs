using System.Numerics;

namespace Engine;

/// <summary>
/// The UI of one runtime. In EarlyUpdate it routes the pointer (from the runtime's input) to the elements, using the
/// rectangles of the last layout, which are what the player saw; in LateFrame it lays every canvas out, then lets
/// scroll views glide and clamp. <see cref="Elements"/> lists the graphics of the active UI in drawing order.
/// </summary>
public sealed class UISystem : EngineSystem
{
    private readonly Runtime _runtime;
    private readonly UILayout _layout = new();

    public UISystem()
    {
        _runtime = Runtime.Current;
        EventSystem = new EventSystem(this);
        Router = new PointerRouter(this);
    }

    public override int Order => 1000;

    public EventSystem EventSystem { get; }

    internal PointerRouter Router { get; }

    internal Runtime Runtime => _runtime;

    /// <summary>
    /// The enabled graphics under active root canvases as of the last layout: canvases by sorting order, then each
    /// tree depth first (parents before children, later siblings on top). Skip entries that are no longer
    /// <see cref="Graphic.IsVisible"/> (objects hidden or destroyed after the layout).
    /// </summary>
    public IReadOnlyList<Graphic> Elements => _layout.DrawOrder;

    /// <summary>The active root canvases in drawing order, as of the last layout.</summary>
    public IReadOnlyList<Canvas> RootCanvases => _layout.Roots;

    /// <summary>The top-most graphic that catches the pointer at a screen point, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        var draw = _layout.DrawOrder;
        for (int i = draw.Count - 1; i >= 0; i--)
        {
            var g = draw[i];
            if (!g.raycastTarget || g.IsDestroyed || !g.isActiveAndEnabled || !g.rectTransform.GroupsBlockRaycasts) continue;
            if (g.Raycast(screenPoint)) return g;
        }
        return null;
    }

    /// <summary>Whether pressing the graphic reaches an interactable selectable.</summary>
    public static bool IsInteractable(Graphic graphic) => graphic.OwnerSelectable?.IsInteractable() ?? false;

    /// <summary>Lays the UI out now, for code that needs rectangles before the frame's own layout.</summary>
    public void LayoutNow() => _layout.Run(_runtime.GetSystem<RenderWorld>(), _runtime.ScreenWidth, _runtime.ScreenHeight, _runtime.Clock.FrameCount);

    protected internal override void EarlyUpdate() => Router.Route(_runtime.Input, (float)_runtime.Clock.UnscaledTime);

    protected internal override void LateFrame()
    {
        LayoutNow();
        float dt = (float)_runtime.Clock.UnscaledDeltaTime;
        bool moved = false;
        var scrolls = _layout.ScrollRects;
        for (int i = 0; i < scrolls.Count; i++)
        {
            try
            {
                moved |= scrolls[i].Step(dt);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        if (moved) LayoutNow();
    }
}
