/*
 * Builds scrolling lists and the cells that fill them. ScrollList returns the content holder that
 * cells are to be parented to, and CellTemplate wraps BuildCell in a template, so each build gives
 * a separate cell from the same CellSpec. BuildCell stores the parts that change from cell to cell
 * in the BaseVariant component, so later code fills and reveals them without searching by name.
 * The tile pictures come from the UiSprites cache and are shared between cells of the same colour.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>A scroll list: the view to scroll and the content holder its cells go under.</summary>
public readonly record struct ScrollListParts(GameObject Root, ScrollRect Scroll, Transform Content);

/// <summary>How the cells of a catalogue list look; every field has the default the screens share.</summary>
public sealed record CellSpec
{
    public string Name { get; init; } = "Cell";
    public Vector2 Size { get; init; } = new(230, 230);
    public Color Face { get; init; } = Palette.Card;
    public Color ChosenFace { get; init; } = Palette.Gold;
    public string FreeCaption { get; init; } = "FREE";
}

public static partial class UiKit
{
    /// <summary>A masked, clamped scroll view whose content lays its children out in a row (or a column).</summary>
    public static ScrollListParts ScrollList(Transform parent, string name,
        Vector2? anchor = null, Vector2? size = null, Vector2 offset = default,
        float spacing = 24f, int padding = 24, bool horizontal = true)
    {
        var box = size ?? new Vector2(1040, 290);
        var view = Node(parent, name, anchor ?? Middle, box, offset);
        // An invisible Image gives the view a graphic of its own, so a drag that starts between
        // cells still has something to hit.
        Panel(view, Color.clear);
        view.AddComponent<RectMask2D>();

        // The content starts with zero length along the scroll axis, and the ContentSizeFitter
        // below sets that length from the children. Across the axis it keeps the full size of the
        // view.
        var content = Node(view.transform, "Content", horizontal ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 1f),
            horizontal ? new Vector2(0, box.Y) : new Vector2(box.X, 0));
        var contentRect = Rect(content);
        // Pivot and anchor both sit on the leading edge, so the content grows rightwards (or
        // downwards) and the first cell stays in place as more are added.
        contentRect.pivot = horizontal ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 1f);
        HorizontalOrVerticalLayoutGroup row = horizontal ? content.AddComponent<HorizontalLayoutGroup>() : content.AddComponent<VerticalLayoutGroup>();
        row.spacing = spacing;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        row.childAlignment = horizontal ? TextAnchor.MiddleLeft : TextAnchor.UpperCenter;
        // Padding and spacing count towards the scroll length. With the defaults, four cells 230
        // wide take 2 * 24 + 4 * 230 + 3 * 24 = 1040, exactly the default view; a fifth makes 1294
        // and leaves 254 pixels to scroll.
        row.padding = new RectOffset(padding, padding, padding, padding);
        var fitter = content.AddComponent<ContentSizeFitter>();
        if (horizontal) fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        else fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = contentRect;
        scroll.viewport = Rect(view);
        scroll.horizontal = horizontal;
        scroll.vertical = !horizontal;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        return new ScrollListParts(view, scroll, content.transform);
    }

    /// <summary>
    /// The template every catalogue cell is cloned from: a tile button with the variation's icon, a "FREE" ribbon, a
    /// price tag, a video badge and the chosen tick, all hidden until the screen fills the cell.
    /// </summary>
    public static GameObjectTemplate CellTemplate(CellSpec? cell = null)
    {
        var s = cell ?? new CellSpec();
        return new GameObjectTemplate(s.Name, () => BuildCell(s));
    }

    private static GameObject BuildCell(CellSpec s)
    {
        var cell = new GameObject(s.Name);
        cell.AddComponent<RectTransform>();
        var r = Rect(cell);
        r.sizeDelta = s.Size;
        // White leaves the sprite's own colours untinted; the face colour is already painted into
        // the tile.
        var face = Panel(cell, Color.white);
        face.type = ImageType.Sliced;
        var normal = UiSprites.Tile(TileName(s.Face), s.Face);
        var chosen = UiSprites.Tile(TileName(s.ChosenFace), s.ChosenFace);
        face.sprite = normal;
        cell.AddComponent<Button>();
        var sprites = cell.AddComponent<ButtonSprite>();
        sprites.normalSprite = normal;
        sprites.selectedSprite = chosen;

        var variant = cell.AddComponent<BaseVariant>();
        float w = s.Size.X, h = s.Size.Y;
        // No picture is loaded here, so the sprite stays unset until the cell is filled.
        variant.icon = Icon(cell.transform, "Icon", new Vector2(0.5f, 0.56f), new Vector2(w * 0.7f, h * 0.7f), Vector2.Zero, null);

        var free = Node(cell.transform, "Free", new Vector2(0.5f, 0f), new Vector2(w * 0.72f, 62), new Vector2(0, 34));
        Panel(free, Palette.Green, 31f).raycastTarget = false;
        Label(free.transform, "Caption", s.FreeCaption, 40f, Color.white);
        variant.free = Hidden(free);

        // The price tag takes the same spot as the free ribbon, so only one of them should be
        // shown at a time; with both active, the tag would cover the ribbon.
        var price = Node(cell.transform, "Price", new Vector2(0.5f, 0f), new Vector2(w * 0.86f, 66), new Vector2(0, 34));
        Panel(price, Palette.Ink, 33f).raycastTarget = false;
        Icon(price.transform, "Coin", new Vector2(0f, 0.5f), new Vector2(54, 54), new Vector2(38, 0), "Icons/ui/coin");
        var value = Label(price.transform, "Value", "0", 42f, Palette.Gold);
        // The coin spans 11 to 65 pixels from the left edge, so the text area starts at 60 to keep
        // the centred number clear of it.
        Rect(value.gameObject).offsetMin = new Vector2(60, 0);
        variant.coinValue = value;
        variant.coinBase = Hidden(price);

        // The badge centre lies 30 pixels in from the corner and its radius is 43, so it sticks
        // out 13 pixels past the cell's edges.
        variant.videoBase = Hidden(Badge(cell.transform, "Video", "Icons/ui/video", anchor: new Vector2(1f, 1f), diameter: 86f,
            offset: new Vector2(-30, -30)));
        variant.unlockedTickSelect = Hidden(Badge(cell.transform, "Tick", "Icons/ui/check", anchor: new Vector2(0f, 1f), diameter: 80f,
            offset: new Vector2(30, -30), color: Palette.Green));
        return cell;
    }

    /// <summary>
    /// Cache key for UiSprites.Tile, which returns the first sprite made under a name, so different
    /// faces need different names. Channels are cut to whole numbers: (1, 0.5, 0) gives
    /// CellTile255_127_0. Alpha is left out because Tile replaces it with the edge coverage.
    /// </summary>
    private static string TileName(Color c) => $"CellTile{(int)(c.r * 255)}_{(int)(c.g * 255)}_{(int)(c.b * 255)}";

    /// <summary>
    /// Returns the object it was given, so a part can be hidden and stored in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
