using System.Numerics;
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>What the scene's screens share on its canvas: the cell template, the coins panel and where to add panels.</summary>
public sealed class VexaRoomUi
{
    public required Transform Canvas { get; init; }
    public required GameObjectTemplate Cell { get; init; }
    public required GameObject CoinsPanel { get; init; }
    public required GameObject ContinueButton { get; init; }
    /// <summary>What the coins panel's video button does; the screen of the open mode sets it.</summary>
    public Action? OnCoinsVideo { get; set; }
}

/// <summary>
/// The scene's canvas: a drag area behind everything that turns the camera rig, the back button and the
/// not-enough-coins popup whose continue button appears three seconds after it opens.
/// </summary>
public static class VexaRoomCanvasBuilder
{
    public const string CanvasName = "VexaRoomCanvas";

    public static VexaRoomUi Build(VexaRoomCamera rig, VexaRoomManager room)
    {
        var canvas = UiKit.Canvas(CanvasName, 5);
        var drag = UiKit.Fill(canvas.transform, "DragArea");
        UiKit.Panel(drag, Color.clear);
        drag.AddComponent<PointerDownRelay>().onPointerDown = rig.StartRotate;

        UiKit.RoundButton(canvas.transform, "BackButton", "Icons/ui/home", room.LoadMainMenu, anchor: new Vector2(0.1f, 0.955f), diameter: 130f);

        VexaRoomUi? ui = null;
        var coins = UiKit.Modal(canvas.transform, new ModalSpec("CoinsPanel", "NEED COINS")
        {
            CardSize = new Vector2(880, 760),
            Accent = Palette.Orange,
            Message = "Not enough coins for that one.\nWatch a video for 100 coins!",
        });
        var video = UiKit.Button(coins.Card.transform, "VideoButton", () => ui?.OnCoinsVideo?.Invoke(), caption: "+100",
            icon: "Icons/ui/video", anchor: new Vector2(0.5f, 0.36f), size: new Vector2(520, 150), color: Palette.Green, captionSize: 70f);
        UiKit.Icon(video.transform, "Coin", new Vector2(0.86f, 0.5f), new Vector2(90, 90), Vector2.Zero, "Icons/ui/coin");
        var close = () =>
        {
            SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
            coins.Root.SetActive(false);
        };
        var next = UiKit.Button(coins.Card.transform, "ContinueButton", close, caption: "NO THANKS", anchor: new Vector2(0.5f, 0.13f),
            size: new Vector2(420, 110), color: Palette.Ink.WithAlpha(0.75f), captionSize: 50f);
        ui = new VexaRoomUi { Canvas = canvas.transform, Cell = UiKit.CellTemplate(), CoinsPanel = coins.Root, ContinueButton = next.gameObject };
        // Escape closes what lies on top: the coins popup, then the boy's room, else it leaves for the main menu.
        var keys = canvas.AddComponent<PanelKeys>();
        keys.isScreen = true;
        keys.onBack = () =>
        {
            if (coins.Root.activeSelf) close();
            else if (canvas.transform.Find(BoyRoomPanelBuilder.PanelName) is { gameObject.activeSelf: true } boy) boy.gameObject.SetActive(false);
            else room.LoadMainMenu();
        };
        return ui;
    }

    /// <summary>A tab button with plain and highlighted faces.</summary>
    public static ButtonParts Tab(Transform parent, string name, string caption, Action onClick, Vector2 anchor, Vector2 size, string? icon = null)
    {
        var tab = UiKit.Button(parent, name, onClick, caption: caption, icon: icon, anchor: anchor, size: size, color: Color.white,
            captionSize: 44f, captionColor: Palette.Ink, iconScale: 0.7f);
        tab.Background.type = ImageType.Sliced;
        tab.Background.cornerRadius = 0f;
        var sprites = tab.gameObject.AddComponent<ButtonSprite>();
        sprites.normalSprite = UiSprites.Tile("TabPlain", Palette.Card);
        sprites.selectedSprite = UiSprites.Tile("TabChosen", Palette.Gold);
        tab.Background.sprite = sprites.normalSprite;
        return tab;
    }

    /// <summary>A screen's title on a ribbon under the top bar, readable over the room behind it.</summary>
    public static void Title(Transform parent, string text)
    {
        var ribbon = UiKit.Node(parent, "Title", new Vector2(0.5f, 0.885f), new Vector2(640, 130));
        UiKit.Panel(ribbon, Palette.Purple, 65f).raycastTarget = false;
        UiKit.Label(ribbon.transform, "Text", text, 80f, Color.white);
    }

    /// <summary>The rounded card along the bottom of the screen that holds a screen's tabs and list.</summary>
    public static GameObject BottomCard(Transform parent, string name, float height)
    {
        var card = UiKit.Node(parent, name, new Vector2(0.5f, 0f), new Vector2(1060, height), new Vector2(0, height / 2f + 20f));
        UiKit.Panel(card, Palette.Ink.WithAlpha(0.82f), 56f);
        return card;
    }
}
