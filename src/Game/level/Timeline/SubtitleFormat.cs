namespace Game;

/// <summary>Composite formatting with no arguments: doubled braces become single ones; anything else in braces is an
/// error. Texts without braces are returned as they are, without allocating.</summary>
public static class SubtitleFormat
{
    public static string Apply(string text)
    {
        if (text.AsSpan().IndexOfAny('{', '}') < 0) return text;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, Array.Empty<object>());
    }
}
