using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// One popup: a dimmed backdrop that catches every tap behind it, a card that pops in, a title ribbon, an optional
/// message, and a close button that Escape presses too. Only <see cref="Name"/> and <see cref="Title"/> are required.
/// </summary>
public sealed record ModalSpec(string Name, string Title)
{
    public Vector2 CardSize { get; init; } = new(900, 820);
    public float AnchorY { get; init; } = 0.5f;
    public Color Accent { get; init; } = Palette.Purple;
    public string? Message { get; init; }
    /// <summary>What the close button and Escape do; without it the popup has no close button.</summary>
    public Action? OnClose { get; init; }
    public bool StartHidden { get; init; } = true;
}

/// <summary>The built popup: its root (show and hide this), the card to add buttons to, and its texts.</summary>
public readonly record struct ModalParts(GameObject Root, GameObject Card, Text Title, Text? Message, ButtonParts? Close);

public static partial class UiKit
{
    public static ModalParts Modal(Transform parent, ModalSpec modal)
    {
        var root = Fill(parent, modal.Name);
        Panel(root, Palette.Backdrop);

        var card = Node(root.transform, "Card", new Vector2(0.5f, modal.AnchorY), modal.CardSize);
        Panel(card, Palette.Card, 60f);
        card.AddComponent<PopIn>().duration = 0.3f;

        var ribbon = Node(card.transform, "Header", new Vector2(0.5f, 1f), new Vector2(modal.CardSize.X * 0.75f, 140), new Vector2(0, -10));
        Panel(ribbon, modal.Accent, 70f).raycastTarget = false;
        var title = Label(ribbon.transform, "Title", modal.Title, 70f, Color.white);

        Text? message = null;
        if (modal.Message is { } text)
            message = Text(card.transform, "Message", text, anchor: new Vector2(0.5f, 1f), size: new Vector2(modal.CardSize.X - 100, 200),
                offset: new Vector2(0, -270), fontSize: 52f);

        ButtonParts? close = null;
        if (modal.OnClose is { } onClose)
        {
            close = RoundButton(card.transform, "Close", "Icons/ui/close", onClose, anchor: Vector2.One, diameter: 120f,
                offset: new Vector2(-36, -36), color: Palette.Red);
            root.AddComponent<PanelKeys>().back = close.Value.Button;
        }
        if (modal.StartHidden) root.SetActive(false);
        return new ModalParts(root, card, title, message, close);
    }
}
