using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>
/// The level-select panel of the menu canvas: a card with a scrollable grid of level buttons, regular levels 1..N in
/// order and, after every <see cref="GameData.bonusLevelRepeatIndex"/>-th of them, the bonus level that follows it.
/// A bonus button is only laid out once the regular level that opens it exists.
/// </summary>
public static class LevelPanelBuilder
{
    public const string PanelName = "LevelPanel";
    public const string RegularButtonPrefix = "LevelButton";
    public const string BonusButtonPrefix = "BonusButton";
    public const int Columns = 3;
    public const string ComingSoonName = "ComingSoon";
    public const string ComingSoonText = "More pranks coming soon";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 CellSize = new(250, 250);
    private static readonly Vector2 Spacing = new(46, 46);
    private const float CardWidth = 960f;
    private const float HeaderHeight = 250f;
    private const float FooterHeight = 90f;
    private const float MaxCardHeight = 1540f;

    /// <summary>One grid entry: a regular level (1-based number) or a bonus level (1-based bonus number).</summary>
    public readonly record struct Entry(int Level, bool IsBonus);

    /// <summary>The grid's buttons in order for <paramref name="regularLevels"/> regular levels; a bonus level is left
    /// out when <paramref name="bonusExists"/> says its template does not load. With <paramref name="appendUnopened"/>,
    /// bonus levels whose opening regular level is not in the content yet follow at the end (locked until it is, and
    /// pressable in test mode).</summary>
    public static List<Entry> Entries(int regularLevels, int bonusRepeat, int totalBonusLevels, Func<int, bool>? bonusExists = null,
        bool appendUnopened = false)
    {
        var entries = new List<Entry>(regularLevels + totalBonusLevels);
        for (int level = 1; level <= regularLevels; level++)
        {
            entries.Add(new Entry(level, false));
            if (bonusRepeat > 0 && level % bonusRepeat == 0 && level / bonusRepeat <= totalBonusLevels
                && (bonusExists is null || bonusExists(level / bonusRepeat - 1)))
                entries.Add(new Entry(level / bonusRepeat, true));
        }
        if (!appendUnopened || bonusRepeat <= 0) return entries;
        for (int bonus = regularLevels / bonusRepeat + 1; bonus <= totalBonusLevels; bonus++)
            if (bonusExists is null || bonusExists(bonus - 1)) entries.Add(new Entry(bonus, true));
        return entries;
    }

    public static GameObject Build(Transform canvas, LevelManager levelManager, int regularLevels)
    {
        var data = GameData.Data;
        var entries = Entries(regularLevels, data?.bonusLevelRepeatIndex ?? 4, data?.totalBonusLevels ?? 4, BonusLevelTemplates.Exists, appendUnopened: true);

        var panel = UiKit.Fill(canvas, PanelName);
        UiKit.Panel(panel, Palette.Backdrop);

        int cells = entries.Count + 1;
        int rows = (cells + Columns - 1) / Columns;
        float gridHeight = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + 40f;
        float cardHeight = Math.Min(MaxCardHeight, HeaderHeight + gridHeight + FooterHeight);
        var card = UiKit.Node(panel.transform, "Card", new Vector2(0.5f, 0.47f), new Vector2(CardWidth, cardHeight));
        UiKit.Panel(card, Palette.Card, 60f);
        card.AddComponent<PopIn>().duration = 0.3f;

        var ribbon = UiKit.Node(card.transform, "Header", new Vector2(0.5f, 1f), new Vector2(680, 150), new Vector2(0, -10));
        UiKit.Panel(ribbon, Palette.Purple, 75f).raycastTarget = false;
        UiKit.Label(ribbon.transform, "Title", "SELECT LEVEL", 76f, Color.white);
        UiKit.Label(card.transform, "Hint", "Finish a prank to unlock the next one", 44f, Palette.Ink.WithAlpha(0.7f),
            new Vector2(0.5f, 1f), new Vector2(880, 70), new Vector2(0, -150));

        var close = UiKit.IconButton(card.transform, "Close", "Icons/ui/close", new Vector2(1f, 1f), 130f, new Vector2(-36, -36), Palette.Red, () =>
        {
            SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
            levelManager.Back();
        });

        var content = ScrollView(card.transform);
        foreach (var entry in entries) LevelButton(content, entry);
        ComingSoonCard(content);
        FitAndScroll(panel, content, cells);

        panel.AddComponent<PanelKeys>().back = close;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The grid fits the screen's aspect and, when shown, scrolls so the row of the player's next level is
    /// the second one in view: entry r scrolls r rows for the levels of rows r + 1 and r + 2 onwards.</summary>
    private static void FitAndScroll(GameObject panel, Transform content, int count)
    {
        var fit = panel.AddComponent<SetRectValue>();
        fit.gridLayout = content.GetComponent<GridLayoutGroup>();
        fit.levelsContent = UiKit.Rect(content.gameObject);
        int rows = (count + Columns - 1) / Columns;
        var positions = new LevelRectData[Math.Max(rows - 1, 0)];
        for (int r = 0; r < positions.Length; r++)
            positions[r] = new LevelRectData((r + 2) * Columns, (int)(r * (CellSize.Y + Spacing.Y)));
        fit.positionData = positions;
        fit.gridSize = CellSize;
        fit.padding = fit.gridLayout!.padding;
        fit.topPadding = fit.padding.top;
    }

    private static Transform ScrollView(Transform card)
    {
        var view = UiKit.Fill(card, "Scroll");
        var r = UiKit.Rect(view);
        r.offsetMin = new Vector2(30, FooterHeight - 30);
        r.offsetMax = new Vector2(-30, -HeaderHeight + 30);
        UiKit.Panel(view, Color.clear);
        view.AddComponent<RectMask2D>();

        var content = UiKit.Node(view.transform, "Grid", new Vector2(0.5f, 1f), new Vector2(CardWidth - 60, 0));
        var contentRect = UiKit.Rect(content);
        contentRect.pivot = new Vector2(0.5f, 1f);
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = Spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = Columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.padding = new RectOffset(0, 0, 20, 20);
        content.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = contentRect;
        scroll.viewport = r;
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        return content.transform;
    }

    private static void LevelButton(Transform grid, Entry entry)
    {
        var name = (entry.IsBonus ? BonusButtonPrefix : RegularButtonPrefix) + entry.Level;
        var cell = UiKit.Node(grid, name, Centre, CellSize);
        var ui = cell.AddComponent<LevelUI>();
        ui.level = entry.Level;
        ui.isBonus = entry.IsBonus;
        ui.unlocked = entry.IsBonus ? UiSprites.Tile("TilePurple", Palette.Purple) : UiSprites.Tile("TileBlue", Palette.Blue);
        ui.current = entry.IsBonus ? ui.unlocked : UiSprites.Tile("TileOrange", Palette.Orange);
        ui.locked = UiSprites.GlassTile("TileGlass", Palette.Ink);

        // The padlock lies under the face and shows through the glass locked tile; it is hidden with any other face.
        var padlock = UiKit.Icon(cell.transform, "Lock", Centre, new Vector2(130, 130), new Vector2(0, 6), "Icons/ui/lock");
        padlock.color = Color.white.WithAlpha(0.9f);
        ui.lockIcon = padlock.gameObject;

        var faceObject = UiKit.Fill(cell.transform, "Face");
        var face = UiKit.Panel(faceObject, Color.white);
        face.type = ImageType.Sliced;
        face.sprite = ui.locked;
        ui.buttonBaseImage = face;
        ui.levelButton = faceObject.AddComponent<Button>();

        if (entry.IsBonus) BonusBadges(faceObject.transform, ui);
        else
        {
            var number = UiKit.Label(faceObject.transform, "Number", entry.Level.ToString(System.Globalization.CultureInfo.InvariantCulture),
                112f, Color.white, Centre, new Vector2(230, 200), new Vector2(0, 8));
            ui.levelText = number.gameObject;
        }
    }

    /// <summary>The card after the last level, so finishing it ends on a word rather than on an empty grid.</summary>
    private static void ComingSoonCard(Transform grid)
    {
        var cell = UiKit.Node(grid, ComingSoonName, Centre, CellSize);
        var face = UiKit.Panel(cell, Palette.Gold, 40f);
        face.raycastTarget = false;
        UiKit.Icon(cell.transform, "Icon", new Vector2(0.5f, 0.7f), new Vector2(90, 90), Vector2.Zero, "Icons/ui/star");
        UiKit.Label(cell.transform, "Text", ComingSoonText, 38f, Palette.Ink, new Vector2(0.5f, 0.3f), new Vector2(230, 130), Vector2.Zero);
    }

    private static void BonusBadges(Transform face, LevelUI ui)
    {
        var label = UiKit.Node(face, "Label", Centre, new Vector2(230, 230));
        UiKit.Icon(label.transform, "Gift", new Vector2(0.5f, 0.6f), new Vector2(120, 120), Vector2.Zero, "Icons/ui/gift");
        UiKit.Label(label.transform, "Caption", "BONUS " + ui.level, 40f, Color.white, new Vector2(0.5f, 0.2f), new Vector2(230, 60), Vector2.Zero);
        ui.levelText = label;

        var video = UiKit.Node(face, "VideoBadge", new Vector2(0.86f, 0.86f), new Vector2(104, 104));
        UiKit.Panel(video, Color.white, 52f).raycastTarget = false;
        UiKit.Icon(video.transform, "Icon", Centre, new Vector2(76, 76), Vector2.Zero, "Icons/ui/video");
        ui.videoLockUI = video;

        var star = UiKit.Node(face, "BonusBadge", new Vector2(0.86f, 0.86f), new Vector2(104, 104));
        UiKit.Panel(star, Palette.Gold, 52f).raycastTarget = false;
        UiKit.Icon(star.transform, "Icon", Centre, new Vector2(76, 76), Vector2.Zero, "Icons/ui/star");
        ui.unlockedUI = star;
    }
}
