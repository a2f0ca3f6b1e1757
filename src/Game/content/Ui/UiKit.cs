/*
 * Creates the basic pieces that the screen builders combine. Canvas makes a root, and Node makes
 * the positioned rectangle under a parent on which Fill, Icon, the buttons and the boxed Label are
 * built. Panel adds an Image to such a rectangle, and the buttons put their click handler, icon or
 * caption on top of it. Most helpers return the component they added rather than its object, so a
 * caller can adjust it further. The class holds no changing state here; each call adds new objects
 * or components.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Builds the interface the way a designer lays it out: panels, texts, buttons and icons under a parent, positioned in
/// the 1080 x 1920 reference screen (anchors are fractions of the parent, y up; offsets are pixels).
/// </summary>
public static partial class UiKit
{
    /// <summary>
    /// Makes a root object without a parent; a canvas with a higher sortingOrder is drawn over
    /// those with lower ones.
    /// </summary>
    public static GameObject Canvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>();
        return go;
    }

    /// <summary>
    /// Works only on objects whose transform is a RectTransform, such as those from Node; for a
    /// plain Transform the cast throws.
    /// </summary>
    public static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    /// <summary>An empty rectangle: anchored at a point (anchor) with a size, offset from it.</summary>
    public static GameObject Node(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var go = new GameObject(name);
        // Must come before Rect is called below, because that cast needs the RectTransform in
        // place.
        go.AddComponent<RectTransform>();
        // Passing false keeps the local values instead of preserving the world position, so the
        // node takes its parent's scale.
        go.transform.SetParent(parent, false);
        var r = Rect(go);
        // With both anchors on one point the rectangle does not stretch, so sizeDelta is its
        // actual size in pixels.
        r.anchorMin = anchor;
        r.anchorMax = anchor;
        r.sizeDelta = size;
        r.anchoredPosition = offset;
        return go;
    }

    /// <summary>A rectangle stretched over its parent, inset by <paramref name="inset"/> pixels on every side.</summary>
    public static GameObject Fill(Transform parent, string name, float inset = 0f)
    {
        var go = Node(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var r = Rect(go);
        // Spreading the anchors over the whole parent replaces the point anchor set by Node, and
        // the size then follows the parent.
        r.anchorMin = Vector2.Zero;
        r.anchorMax = Vector2.One;
        r.offsetMin = new Vector2(inset, inset);
        // offsetMax is measured from the parent's top right corner, so a positive inset has to be
        // negated. In a 900 x 820 parent, an inset of 20 leaves 860 x 780.
        r.offsetMax = new Vector2(-inset, -inset);
        return go;
    }

    /// <summary>
    /// Adds an Image to an existing object and leaves raycastTarget at its default; callers that
    /// use the panel as decoration switch it off on the returned Image.
    /// </summary>
    public static Image Panel(GameObject go, Color color, float cornerRadius = 0f)
    {
        var image = go.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = cornerRadius;
        return image;
    }

    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Color color, float cornerRadius = 0f) =>
        Panel(Node(parent, name, anchor, size, offset), color, cornerRadius);

    /// <summary>
    /// A null path leaves the sprite unset for the caller to assign later. Raycasts are off so that
    /// a tap on the icon reaches the button beneath it.
    /// </summary>
    public static Image Icon(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, string? spritePath)
    {
        var image = Panel(Node(parent, name, anchor, size, offset), Color.white);
        image.preserveAspect = true;
        image.raycastTarget = false;
        if (spritePath is not null) image.sprite = Resources.Load<Sprite>(spritePath);
        return image;
    }

    /// <summary>
    /// The text box fills its parent and centres by default; to make room for an icon, callers move
    /// the left edge through offsetMin afterwards.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, float size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Bold)
    {
        var go = Fill(parent, name);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.fontStyle = style;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// This overload gives the text a fixed box at an anchor instead of filling the parent, and its
    /// style is fixed to bold.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 boxSize, Vector2 offset,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var box = Node(parent, name, anchor, boxSize, offset);
        var label = box.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.fontStyle = FontStyle.Bold;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a caption; <paramref name="onClick"/> is the handler a designer would bind.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 size, Vector2 offset,
        Color color, Action onClick, float captionSize = 64f)
    {
        var go = Node(parent, name, anchor, size, offset);
        // The corner radius is 30 percent of the shorter side, so a 340 x 130 button gets 39.
        Panel(go, color, Math.Min(size.X, size.Y) * 0.3f);
        var button = go.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        // An empty caption creates no child, so looking up "Caption" on such a button finds
        // nothing.
        if (caption.Length > 0) Label(go.transform, "Caption", caption, captionSize, Palette.ButtonText);
        return button;
    }

    /// <summary>A round icon button (options, settings, close).</summary>
    public static Button IconButton(Transform parent, string name, string? spritePath, Vector2 anchor, float diameter, Vector2 offset,
        Color color, Action onClick)
    {
        var go = Node(parent, name, anchor, new Vector2(diameter, diameter), offset);
        // A radius of half the diameter turns the square into a disc.
        Panel(go, color, diameter / 2f);
        var button = go.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        // At 0.62 of the diameter even the icon's corners stay on the disc: for 100 the square is
        // 62 wide and its diagonal about 88.
        Icon(go.transform, "Icon", new Vector2(0.5f, 0.5f), new Vector2(diameter * 0.62f, diameter * 0.62f), Vector2.Zero, spritePath);
        return button;
    }

    /// <summary>
    /// The alpha applies to the object and its children together. It does not switch off raycasts,
    /// so a group that must let taps through also needs blocksRaycasts cleared.
    /// </summary>
    public static CanvasGroup Group(GameObject go, float alpha)
    {
        var group = go.AddComponent<CanvasGroup>();
        group.alpha = alpha;
        return group;
    }
}
