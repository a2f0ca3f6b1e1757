namespace Engine;

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>
/// A text label. <see cref="Version"/> grows whenever the text changes, so the backend can cache what it derives from
/// the string (code points, line breaks) and redo it only then. A null <see cref="font"/> draws with the default font.
/// </summary>
public class Text : Graphic
{
    private string _text = "";

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _text) || value == _text) return;
            _text = value;
            Version++;
        }
    }

    public int Version { get; private set; }

    public ReadOnlySpan<char> Chars => _text.AsSpan();

    /// <summary>Height of a line in canvas pixels.</summary>
    public float fontSize { get; set; } = 40f;

    /// <summary>The font size in screen pixels, after the canvas and local scales of the last layout.</summary>
    public float ScreenFontSize => fontSize * MathF.Abs(rectTransform.ScreenScale.Y);

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width when set; otherwise lines run on.</summary>
    public bool wrap { get; set; } = true;

    public Font? font { get; set; }
    public float lineSpacing { get; set; } = 1f;
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
}
