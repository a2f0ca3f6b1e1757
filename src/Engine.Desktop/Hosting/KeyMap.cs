/*
 * Builds one table when the type is initialised; DesktopHost.ReportInput walks it, asking raylib
 * whether each native key is down and reporting the answer under the engine's key.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The keyboard keys the engine knows, each paired with raylib's key.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Native, KeyCode Key)[] Keys = Build();

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var map = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
        };
        // Both enums advance together, so each must number its letters consecutively: i = 2 pairs
        // C with C.
        for (int i = 0; i < 26; i++) map.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) map.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        // Ends at F12 (i = 11). F11 is reported to the game too, although DesktopHost also toggles
        // the borderless window with it.
        for (int i = 0; i < 12; i++) map.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return map.ToArray();
    }
}
