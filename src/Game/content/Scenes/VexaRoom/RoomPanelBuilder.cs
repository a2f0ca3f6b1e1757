/*
 * Builds the room screen's panel and connects its tabs, scroll list and shared popup parts to the
 * VexaRoomManager passed in. The manager's roomItem must be filled beforehand, because one tab is
 * made per entry. The panel is returned active, and the caller hands it on to the boy's room and
 * wardrobe builders.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The room screen: a tab per decoration group over one scroll list, and the button that opens the boy's room.
/// </summary>
public static class RoomPanelBuilder
{
    public const string PanelName = "RoomCustomizationPanel";
    private const float TabWidth = 160f;

    public static GameObject Build(VexaRoomUi ui, VexaRoomManager room)
    {
        var panel = UiKit.Fill(ui.Canvas, PanelName);
        VexaRoomCanvasBuilder.Title(panel.transform, "MY ROOM");
        var hint = UiKit.Node(panel.transform, "Hint", new Vector2(0.5f, 0.825f), new Vector2(520, 74));
        UiKit.Panel(hint, Palette.Ink.WithAlpha(0.6f), 37f).raycastTarget = false;
        UiKit.Label(hint.transform, "Text", "Drag to look around", 42f, Color.white);

        var card = VexaRoomCanvasBuilder.BottomCard(panel.transform, "Card", 560f);
        int count = room.roomItem.Length;
        // Centres the row on the 1060-wide card, each tab taking 160 plus a gap of 8. Five tabs,
        // for example, would centre from 0.183 to 0.817 in steps of 0.158.
        float start = 0.5f - (count - 1) * 0.5f * (TabWidth + 8f) / 1060f;
        for (int g = 0; g < count; g++)
        {
            // A copy per pass, since the click handler runs after the loop and would otherwise see
            // g at its final value, count.
            int group = g;
            var variations = room.roomItem[g].itemVariations;
            var tab = VexaRoomCanvasBuilder.Tab(card.transform, "Tab_" + room.roomItem[g].name, "", () =>
            {
                Vorlund.SoundManager.Instance?.PlaySoundEffect(Vorlund.SoundNames.ButtonClick);
                room.GetVariationData(group);
            }, new Vector2(start + g * (TabWidth + 8f) / 1060f, 1f), new Vector2(TabWidth, 130));
            UiKit.Rect(tab.gameObject).anchoredPosition = new Vector2(0, -95);
            var icon = UiKit.Icon(tab.transform, "Icon", new Vector2(0.5f, 0.5f), new Vector2(104, 104), Vector2.Zero, null);
            // The group's first variation lends the tab its picture; a group without variations
            // gets no sprite.
            icon.sprite = variations.Length > 0 ? variations[0].icon : null;
            if (g == 0) room.firstOne = tab.gameObject;
        }

        var list = UiKit.ScrollList(card.transform, "List", anchor: new Vector2(0.5f, 0.38f), size: new Vector2(1020, 300));
        room.defaultBox = ui.Cell;
        room.variationContantHolder = list.Content;
        room.scrollRect = list.Scroll;
        room.coinsPanel = ui.CoinsPanel;
        room.continueBtn = ui.ContinueButton;
        return panel;
    }
}
