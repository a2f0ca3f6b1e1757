namespace Engine;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a UI tree, drawn over every camera. Root canvases draw by ascending <see cref="sortingOrder"/> (ties in
/// enable order); a canvas nested in another is laid out and drawn as part of its parent's tree.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    public int sortingOrder { get; set; }
    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public Camera? worldCamera { get; set; }

    /// <summary>Canvas pixels per logical screen pixel; set from a <see cref="CanvasScaler"/> on the same object when there is one.</summary>
    public float scaleFactor { get; set; } = 1f;

    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true }) return false;
            return true;
        }
    }

    protected internal override void OnEnable()
    {
        var runtime = gameObject.Runtime;
        runtime.GetSystem<RenderWorld>().Add(this);
        runtime.GetSystem<UISystem>();
    }

    protected internal override void OnDisable() => gameObject.Runtime.GetSystem<RenderWorld>().Remove(this);
}
