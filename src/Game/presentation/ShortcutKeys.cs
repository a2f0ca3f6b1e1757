using Engine;

namespace Game;

/// <summary>What a key does in the game, whatever screen is up.</summary>
public enum Shortcut { None, Back, Primary, Option1, Option2, Option3 }

/// <summary>The keyboard shortcuts: which key means what, and the lines the settings panel lists.</summary>
public static class ShortcutKeys
{
    /// <summary>The keys the game listens to, in the order they are checked each frame.</summary>
    public static readonly KeyCode[] Watched =
    [
        KeyCode.Escape, KeyCode.Backspace, KeyCode.Return, KeyCode.Space,
        KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.P,
    ];

    /// <summary>One line per shortcut for the settings panel (the README lists the same).</summary>
    public const string HelpText =
        "Esc / Backspace: close, back or pause\n" +
        "Enter / Space: Next, Play, Retry\n" +
        "1 / 2: left / right prank\n" +
        "3 / P: bonus prank\n" +
        "Mouse wheel: scroll lists  \u00b7  F11: full screen";

    public static Shortcut Of(KeyCode key) => key switch
    {
        KeyCode.Escape or KeyCode.Backspace => Shortcut.Back,
        KeyCode.Return or KeyCode.Space => Shortcut.Primary,
        KeyCode.Alpha1 => Shortcut.Option1,
        KeyCode.Alpha2 => Shortcut.Option2,
        KeyCode.Alpha3 or KeyCode.P => Shortcut.Option3,
        _ => Shortcut.None,
    };
}
