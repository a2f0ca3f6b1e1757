/*
 * Assembles the menu canvas from code and returns its MenuSettings component, which receives
 * references to the coin counter, level manager, level panel, loading panel and progress fill.
 * Build works top to bottom: the level manager and its caption come first because the level
 * panel's close button needs the manager, and the loading panel comes last so it lies over its
 * siblings. The level panel and loading panel end up inactive, as do the caption and its backing,
 * so other code has to activate them.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The persistent menu canvas: coin counter, energy meter, level caption, level-select panel, loading panel and bar.</summary>
public static class MenuCanvasBuilder
{
    /// <summary>
    /// Spells out the canvas name and the "Coins" node name used in Build; renaming either there
    /// means changing this path too.
    /// </summary>
    public const string CoinsPath = "MenuSettings/Coins";

    public static MenuSettings Build()
    {
        var canvas = UiKit.Canvas("MenuSettings", 50);
        var menu = canvas.AddComponent<MenuSettings>();

        var coinParent = UiKit.Node(canvas.transform, "Coins", new Vector2(0.84f, 0.955f), new Vector2(290, 110));
        UiKit.Panel(coinParent, Palette.Ink.WithAlpha(0.92f), 55f).raycastTarget = false;
        UiKit.Icon(coinParent.transform, "Coin", new Vector2(0.17f, 0.5f), new Vector2(90, 90), Vector2.Zero, "Icons/ui/coin");
        menu.coins = UiKit.Label(coinParent.transform, "Amount", "0", 56f, Palette.Gold, new Vector2(0.62f, 0.5f), new Vector2(190, 100), Vector2.Zero);
        menu.coinParent = coinParent;
        EnergyMeterBuilder.Build(canvas.transform, menu);

        var levelManagerObject = UiKit.Node(canvas.transform, "LevelManager", new Vector2(0.5f, 0.9f), new Vector2(10, 10));
        var levelManager = levelManagerObject.AddComponent<LevelManager>();
        var caption = LevelCaption(canvas.transform);
        levelManager.levelNum = caption;
        // Adds one null slot per regular level, so the list's length matches the count given to
        // the level panel below; with 12 levels it holds 12 nulls at indexes 0 to 11.
        for (int i = 0; i < LevelCatalogue.RegularLevelCount; i++) levelManager.levels.Add(null);
        menu.levelManager = levelManager;
        menu.levelPanel = LevelPanelBuilder.Build(canvas.transform, levelManager, LevelCatalogue.RegularLevelCount);

        var loading = UiKit.Fill(canvas.transform, "LoadingPanel");
        UiKit.Panel(loading, Palette.Orange);
        UiKit.Icon(loading.transform, "Logo", new Vector2(0.5f, 0.6f), new Vector2(480, 480), Vector2.Zero, "Icons/app_icon_large");
        UiKit.Label(loading.transform, "Text", "LOADING...", 80f, Color.white, new Vector2(0.5f, 0.38f), new Vector2(800, 120), Vector2.Zero);
        var track = UiKit.Node(loading.transform, "Bar", new Vector2(0.5f, 0.3f), new Vector2(760, 56));
        UiKit.Panel(track, Palette.Ink.WithAlpha(0.6f), 28f);
        var fill = UiKit.Fill(track.transform, "Fill", 8f);
        var fillImage = UiKit.Panel(fill, Palette.Gold, 20f);
        // Horizontal fill with an amount of 0 starts the bar empty; progress then shows by raising
        // fillAmount towards 1, without resizing the rect.
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillAmount = 0f;
        menu.loadingProgressFill = fillImage;
        loading.SetActive(false);
        menu.loadingPanel = loading;
        return menu;
    }

    /// <summary>The level caption (hidden until a level shows it) on a dark pill that shows and hides with it, in the
    /// top band between the pause button and the coin counter, clear of the scene's signage and the subtitles.</summary>
    private static Text LevelCaption(Transform canvas)
    {
        // Created before the caption, with the same anchor and size, so that it draws behind the
        // text and lines up with it.
        var backing = UiKit.Panel(canvas, "LevelCaptionBacking", new Vector2(0.5f, 0.955f), new Vector2(440, 110), Vector2.Zero, Palette.Ink.WithAlpha(0.92f), 55f);
        backing.raycastTarget = false;
        backing.gameObject.SetActive(false);
        var caption = UiKit.Label(canvas, "LevelCaption", "LEVEL 1", 72f, Color.white, new Vector2(0.5f, 0.955f), new Vector2(440, 110), Vector2.Zero);
        caption.gameObject.SetActive(false);
        // Sits on the canvas rather than on the caption or backing, since both start inactive and
        // a component on an inactive object gets no updates.
        var follow = canvas.gameObject.AddComponent<BackingFollowsText>();
        follow.text = caption;
        follow.backing = backing.gameObject;
        return caption;
    }
}
