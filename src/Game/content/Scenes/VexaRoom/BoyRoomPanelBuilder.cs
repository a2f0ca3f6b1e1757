/*
 * Builds the boy's room panel on the shared canvas, hidden at first, and puts the button that
 * shows it on the room screen's panel. Opening and closing just switch the panel's active state. A
 * BoyRoomManager on the panel receives the showcase image, the scroll list and the shared cell
 * template, coins panel and continue button. Each tab passes its group index to GetVariationData
 * on that manager.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The boy's room, opened from the room screen: a tab per group of the game data's room catalogue, one scroll list,
/// and a showcase that shows the tapped item large.
/// </summary>
public static class BoyRoomPanelBuilder
{
    /// <summary>
    /// The canvas's back handling looks the panel up by this name as a direct child of the canvas,
    /// so the panel has to stay there for Escape to close it.
    /// </summary>
    public const string PanelName = "BoyRoomPanel";
    private const float TabWidth = 300f;

    public static BoyRoomManager Build(VexaRoomUi ui, GameObject roomPanel)
    {
        var open = UiKit.Button(roomPanel.transform, "BoyRoomButton", () => { }, caption: "BOY'S ROOM", anchor: new Vector2(0.76f, 0f),
            size: new Vector2(420, 116), offset: new Vector2(0, 650), color: Palette.Blue, captionSize: 52f);

        var panel = UiKit.Fill(ui.Canvas, PanelName);
        var backdrop = UiKit.Panel(panel, Color.white);
        backdrop.sprite = UiSprites.VerticalGradient("BoyRoomGradient", Palette.Blue, Palette.Purple);
        panel.SetActive(false);
        VexaRoomCanvasBuilder.Title(panel.transform, "BOY'S ROOM");
        UiKit.Text(panel.transform, "Hint", "His room, his picks. Have a look!", anchor: new Vector2(0.5f, 0.825f), size: new Vector2(900, 70),
            fontSize: 46f, color: Color.white.WithAlpha(0.9f));
        // The corner radius of 310 is half the side of 620, which makes the glow a circle behind
        // the showcase.
        var glow = UiKit.Panel(panel.transform, "Glow", new Vector2(0.5f, 0.6f), new Vector2(620, 620), Vector2.Zero, Color.white.WithAlpha(0.18f), 310f);
        glow.raycastTarget = false;
        var preview = UiKit.Icon(panel.transform, "Showcase", new Vector2(0.5f, 0.6f), new Vector2(520, 520), Vector2.Zero, null);

        var manager = panel.AddComponent<BoyRoomManager>();
        manager.preview = preview;
        var close = () =>
        {
            Vorlund.SoundManager.Instance?.PlaySoundEffect(Vorlund.SoundNames.ButtonClick);
            panel.SetActive(false);
        };
        open.Button.onClick.AddListener(() =>
        {
            Vorlund.SoundManager.Instance?.PlaySoundEffect(Vorlund.SoundNames.ButtonClick);
            panel.SetActive(true);
        });
        UiKit.RoundButton(panel.transform, "BackButton", "Icons/ui/close", close, anchor: new Vector2(0.1f, 0.955f), diameter: 130f,
            color: Palette.Red);

        var card = VexaRoomCanvasBuilder.BottomCard(panel.transform, "Card", 560f);
        // Without game data the list is empty: no tab is made and the manager's firstOne is not
        // set here.
        var groups = GameData.Data?.roomItem ?? [];
        // Anchors are fractions of the 1060-wide card, and each tab takes its width plus a gap of
        // 12. With three groups the step is 312 / 1060 = 0.294, so the tabs centre on 0.206, 0.5
        // and 0.794.
        float start = 0.5f - (groups.Count - 1) * 0.5f * (TabWidth + 12f) / 1060f;
        for (int g = 0; g < groups.Count; g++)
        {
            // The click handler captures this copy. A for loop has a single g for all its passes,
            // so capturing g itself would make each tab ask for groups.Count, one past the end.
            int group = g;
            var tab = VexaRoomCanvasBuilder.Tab(card.transform, "Tab_" + groups[g].name, Spaced(groups[g].name), () =>
            {
                Vorlund.SoundManager.Instance?.PlaySoundEffect(Vorlund.SoundNames.ButtonClick);
                manager.GetVariationData(group);
            }, new Vector2(start + g * (TabWidth + 12f) / 1060f, 1f), new Vector2(TabWidth, 112));
            UiKit.Rect(tab.gameObject).anchoredPosition = new Vector2(0, -90);
            if (g == 0) manager.firstOne = tab.gameObject;
        }
        var list = UiKit.ScrollList(card.transform, "List", anchor: new Vector2(0.5f, 0.4f), size: new Vector2(1020, 300));
        manager.defaultBox = ui.Cell;
        manager.variationContantHolder = list.Content;
        manager.scrollRect = list.Scroll;
        manager.coinsPanel = ui.CoinsPanel;
        manager.continueBtn = ui.ContinueButton;
        return manager;
    }

    /// <summary>"ToyBox" as "TOY BOX".</summary>
    public static string Spaced(string name)
    {
        var text = new System.Text.StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            // A space goes in only where a capital follows a character that is not a capital, so a
            // run of capitals stays together: "TVStand" becomes "TVSTAND".
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) text.Append(' ');
            text.Append(char.ToUpperInvariant(name[i]));
        }
        return text.ToString();
    }
}
