/*
 * Places codepoints in a box in two passes. Build walks the text once, placing glyphs from the top
 * left and recording each line's first glyph and visible width; Align then shifts the glyphs, once
 * line widths and block height are known. StartLine opens a line, Place fills it and EndLine
 * closes it, and LineCount is the index of the open line until EndLine raises it. The results hold
 * until the next Build overwrites them.
 */
namespace Engine.Desktop;

/// <summary>Horizontal advance of each character for a font size of one.</summary>
public interface IGlyphAdvances
{
    float Advance(int codepoint);
}

public enum HorizontalAlignment { Left, Center, Right }

public enum VerticalAlignment { Top, Middle, Bottom }

public readonly record struct TextLayoutSettings(
    float FontSize, float LineHeight, float Width, float Height, HorizontalAlignment Horizontal, VerticalAlignment Vertical, bool Wrap);

/// <summary>A character's place: <see cref="X"/> is the pen position and <see cref="Y"/> the top of its line.</summary>
public struct PlacedGlyph
{
    public int Codepoint;
    public float X;
    public float Y;
}

/// <summary>
/// Lays characters out in a box: explicit line breaks, word wrapping at spaces when asked (a word wider than the
/// box keeps its own line), each line aligned on its visible width, and the block aligned vertically. Reuses its
/// arrays, so laying out the same text again allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private PlacedGlyph[] _glyphs = new PlacedGlyph[32];
    /// <summary>
    /// Index in _glyphs of each line's first glyph; grown together with _lineWidths, so one length
    /// check covers both.
    /// </summary>
    private int[] _lineStarts = new int[4];
    private float[] _lineWidths = new float[4];

    public int Count { get; private set; }
    public int LineCount { get; private set; }
    public ReadOnlySpan<PlacedGlyph> Glyphs => _glyphs.AsSpan(0, Count);

    /// <summary>The widest line's visible width.</summary>
    public float Width { get; private set; }

    /// <summary>
    /// Empty text still counts as one line, since Build opens and closes a line even without
    /// codepoints.
    /// </summary>
    public float Height => LineCount * _lineHeight;

    private float _lineHeight;

    public void Build(ReadOnlySpan<int> codepoints, IGlyphAdvances advances, in TextLayoutSettings settings)
    {
        Count = 0;
        LineCount = 0;
        Width = 0;
        _lineHeight = settings.LineHeight;
        float size = settings.FontSize;
        // Half a unit of slack keeps a word that just fits from wrapping through rounding in the
        // summed advances.
        float limit = settings.Width + 0.5f;
        // pen includes spaces, while visible stops at the end of the last word, so trailing spaces
        // do not affect alignment.
        float pen = 0f, visible = 0f;
        StartLine();
        int i = 0;
        while (i < codepoints.Length)
        {
            int c = codepoints[i];
            if (c == '\n')
            {
                EndLine(visible);
                StartLine();
                pen = visible = 0f;
                i++;
                continue;
            }
            if (c == '\r')
            {
                i++;
                continue;
            }
            if (IsSpace(c))
            {
                Place(c, pen);
                pen += advances.Advance(c) * size;
                i++;
                continue;
            }
            int end = i;
            float wordWidth = 0f;
            while (end < codepoints.Length && !IsSpace(codepoints[end]) && codepoints[end] != '\n' && codepoints[end] != '\r')
            {
                wordWidth += advances.Advance(codepoints[end]) * size;
                end++;
            }
            // A line's first word finds visible at 0 and stays, however wide. With Width 100 the
            // limit is 100.5: pen 60, visible 55 and a word of 45 reach 105, so the line closes at
            // width 55 and the word starts the next one at 0.
            if (settings.Wrap && visible > 0f && pen + wordWidth > limit)
            {
                DropTrailingSpaces();
                EndLine(visible);
                StartLine();
                pen = 0f;
            }
            for (; i < end; i++)
            {
                Place(codepoints[i], pen);
                pen += advances.Advance(codepoints[i]) * size;
            }
            visible = pen;
        }
        EndLine(visible);
        Align(settings);
    }

    private static bool IsSpace(int c) => c == ' ' || c == '\t' || c == 0x00A0;

    private void StartLine()
    {
        if (LineCount == _lineStarts.Length)
        {
            Array.Resize(ref _lineStarts, LineCount * 2);
            Array.Resize(ref _lineWidths, LineCount * 2);
        }
        _lineStarts[LineCount] = Count;
    }

    private void EndLine(float visibleWidth)
    {
        _lineWidths[LineCount] = visibleWidth;
        if (visibleWidth > Width) Width = visibleWidth;
        LineCount++;
    }

    /// <summary>
    /// Lowers Count before the next StartLine records it, so spaces at the break belong to no line;
    /// stopping at the line's start protects earlier lines.
    /// </summary>
    private void DropTrailingSpaces()
    {
        while (Count > _lineStarts[LineCount] && IsSpace(_glyphs[Count - 1].Codepoint)) Count--;
    }

    private void Place(int codepoint, float x)
    {
        if (Count == _glyphs.Length) Array.Resize(ref _glyphs, Count * 2);
        _glyphs[Count++] = new PlacedGlyph { Codepoint = codepoint, X = x, Y = (LineCount) * _lineHeight };
    }

    private void Align(in TextLayoutSettings settings)
    {
        // Negative when the text is taller than the box: 3 lines of 40 in a height of 100 give -10
        // for Middle, overflowing both edges equally.
        float blockTop = settings.Vertical switch
        {
            VerticalAlignment.Middle => (settings.Height - Height) * 0.5f,
            VerticalAlignment.Bottom => settings.Height - Height,
            _ => 0f,
        };
        for (int line = 0; line < LineCount; line++)
        {
            float shift = settings.Horizontal switch
            {
                HorizontalAlignment.Center => (settings.Width - _lineWidths[line]) * 0.5f,
                HorizontalAlignment.Right => settings.Width - _lineWidths[line],
                _ => 0f,
            };
            // The last line has no following start to end at, so it runs to Count.
            int end = line + 1 < LineCount ? _lineStarts[line + 1] : Count;
            for (int g = _lineStarts[line]; g < end; g++)
            {
                _glyphs[g].X += shift;
                _glyphs[g].Y += blockTop;
            }
        }
    }
}
