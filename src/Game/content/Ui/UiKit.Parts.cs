using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>What a kit button is made of, so a builder never looks a child up by name after building it.</summary>
public readonly record struct ButtonParts(Button Button, Image Background, Text? Caption, Image? Icon)
{
    public GameObject gameObject => Button.gameObject;
    public Transform transform => Button.transform;
}

public static partial class UiKit
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// A rounded button with a caption, an icon, or both (the icon then sits left of the caption). Everything but the
    /// handler has a default, so a call names only what differs: <c>UiKit.Button(parent, "Back", OnBack, caption: "BACK")</c>.
    /// </summary>
    public static ButtonParts Button(Transform parent, string name, Action onClick,
        string caption = "", string? icon = null,
        Vector2? anchor = null, Vector2? size = null, Vector2 offset = default,
        Color? color = null, float captionSize = 64f, Color? captionColor = null,
        float? cornerRadius = null, float iconScale = 0.62f)
    {
        var box = size ?? new Vector2(400, 130);
        var go = Node(parent, name, anchor ?? Middle, box, offset);
        var background = Panel(go, color ?? Palette.Blue, cornerRadius ?? Math.Min(box.X, box.Y) * 0.3f);
        var button = go.AddComponent<Button>();
        button.onClick.AddListener(onClick);

        Image? iconImage = null;
        if (icon is not null)
        {
            float side = Math.Min(box.X, box.Y) * iconScale;
            bool alone = caption.Length == 0;
            iconImage = Icon(go.transform, "Icon", alone ? Middle : new Vector2(0f, 0.5f), new Vector2(side, side),
                alone ? Vector2.Zero : new Vector2(side / 2f + box.Y * 0.2f, 0f), icon);
        }

        Text? label = null;
        if (caption.Length > 0)
        {
            label = Label(go.transform, "Caption", caption, captionSize, captionColor ?? Palette.ButtonText);
            if (iconImage is not null) Rect(label.gameObject).offsetMin = new Vector2(Math.Min(box.X, box.Y) * (iconScale + 0.2f), 0f);
        }
        return new ButtonParts(button, background, label, iconImage);
    }

    /// <summary>A round button showing only an icon (close, back, settings).</summary>
    public static ButtonParts RoundButton(Transform parent, string name, string? icon, Action onClick,
        Vector2? anchor = null, float diameter = 130f, Vector2 offset = default, Color? color = null) =>
        Button(parent, name, onClick, icon: icon, anchor: anchor, size: new Vector2(diameter, diameter), offset: offset,
            color: color ?? Palette.Ink.WithAlpha(0.85f), cornerRadius: diameter / 2f);

    /// <summary>A text box of the given size at a point of its parent.</summary>
    public static Text Text(Transform parent, string name, string text,
        Vector2? anchor = null, Vector2? size = null, Vector2 offset = default,
        float fontSize = 54f, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Label(parent, name, text, fontSize, color ?? Palette.Ink, anchor ?? Middle, size ?? new Vector2(800, 100), offset, alignment);

    /// <summary>A round badge (a coloured disc with an icon and, optionally, a short text under or beside it).</summary>
    public static GameObject Badge(Transform parent, string name, string icon,
        Vector2? anchor = null, float diameter = 90f, Vector2 offset = default, Color? color = null)
    {
        var go = Node(parent, name, anchor ?? Middle, new Vector2(diameter, diameter), offset);
        Panel(go, color ?? Color.white, diameter / 2f).raycastTarget = false;
        Icon(go.transform, "Icon", Middle, new Vector2(diameter * 0.72f, diameter * 0.72f), Vector2.Zero, icon);
        return go;
    }
}
