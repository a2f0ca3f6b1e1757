using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// A three-by-five pixel alphabet for signs built from blocks (the nameplate, the departure board, shop signs).
/// Unknown characters are drawn as blanks.
/// </summary>
public static class BlockText
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".#.|#.#|###|#.#|#.#", ['B'] = "##.|#.#|##.|#.#|##.", ['C'] = ".##|#..|#..|#..|.##", ['D'] = "##.|#.#|#.#|#.#|##.",
        ['E'] = "###|#..|##.|#..|###", ['F'] = "###|#..|##.|#..|#..", ['G'] = ".##|#..|#.#|#.#|.##", ['H'] = "#.#|#.#|###|#.#|#.#",
        ['I'] = "###|.#.|.#.|.#.|###", ['K'] = "#.#|#.#|##.|#.#|#.#", ['L'] = "#..|#..|#..|#..|###", ['M'] = "#.#|###|###|#.#|#.#",
        ['N'] = "##.|#.#|#.#|#.#|#.#", ['O'] = ".#.|#.#|#.#|#.#|.#.", ['P'] = "##.|#.#|##.|#..|#..", ['Q'] = ".#.|#.#|#.#|##.|.##", ['R'] = "##.|#.#|##.|#.#|#.#",
        ['S'] = ".##|#..|.#.|..#|##.", ['T'] = "###|.#.|.#.|.#.|.#.", ['U'] = "#.#|#.#|#.#|#.#|###", ['V'] = "#.#|#.#|#.#|#.#|.#.",
        ['W'] = "#.#|#.#|###|###|#.#", ['X'] = "#.#|#.#|.#.|#.#|#.#", ['Y'] = "#.#|#.#|.#.|.#.|.#.", ['Z'] = "###|..#|.#.|#..|###",
        ['0'] = "###|#.#|#.#|#.#|###", ['1'] = ".#.|##.|.#.|.#.|###", ['2'] = "##.|..#|.#.|#..|###", ['3'] = "##.|..#|.#.|..#|##.",
        ['4'] = "#.#|#.#|###|..#|..#", ['5'] = "###|#..|##.|..#|##.", ['6'] = ".##|#..|###|#.#|###", ['7'] = "###|..#|.#.|.#.|.#.",
        ['8'] = "###|#.#|###|#.#|###", ['9'] = "###|#.#|###|..#|##.", ['!'] = ".#.|.#.|.#.|...|.#.", ['-'] = "...|...|###|...|...",
        [':'] = "...|.#.|...|.#.|...", ['>'] = "#..|.#.|..#|.#.|#..", ['<'] = "..#|.#.|#..|.#.|..#", ['.'] = "...|...|...|...|.#.",
    };

    public const string Punctuation = "! - : > < .";

    /// <summary>The first character of <paramref name="text"/> that has no glyph (a space is a blank), or null.</summary>
    public static char? FirstUnknown(string text)
    {
        foreach (char c in text)
            if (c != ' ' && !Glyphs.ContainsKey(char.ToUpperInvariant(c))) return c;
        return null;
    }

    /// <summary>Width of a line in pixels: glyphs and one blank column between them.</summary>
    public static int Width(string text) => text.Length == 0 ? 0 : text.Length * (GlyphWidth + 1) - 1;

    /// <summary>Whether pixel (column, row) of a line is lit; row 0 is the top.</summary>
    public static bool IsLit(string text, int column, int row)
    {
        if (row < 0 || row >= GlyphHeight || column < 0) return false;
        int index = column / (GlyphWidth + 1), x = column % (GlyphWidth + 1);
        if (index >= text.Length || x == GlyphWidth) return false;
        return Glyphs.TryGetValue(char.ToUpperInvariant(text[index]), out var glyph) && Pixel(glyph, x, row);
    }

    /// <summary>Adds the lit pixels as small blocks (or flat squares when depth is 0) on a plane facing +Z.</summary>
    public static void Append(PropMesh mesh, string text, Vector3 anchor, float pixel, Color color, float depth)
    {
        int width = Width(text);
        var origin = anchor + new Vector3(-(width - 1) * pixel * 0.5f, (GlyphHeight - 1) * pixel * 0.5f, 0f);
        for (int column = 0; column < width; column++)
            for (int row = 0; row < GlyphHeight; row++)
            {
                if (!IsLit(text, column, row)) continue;
                var centre = origin + new Vector3(column * pixel, -row * pixel, 0f);
                if (depth > 0f) mesh.Box(centre + new Vector3(0f, 0f, depth * 0.5f), new Vector3(pixel, pixel, depth), color);
                else mesh.Panel(centre, new Vector2(pixel, pixel), color);
            }
    }

    /// <summary>Glyphs are written as five rows of three separated by bars.</summary>
    private static bool Pixel(string glyph, int x, int row) => glyph[row * (GlyphWidth + 1) + x] == '#';
}
