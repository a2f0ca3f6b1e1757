/*
 * Checks line breaking, wrapping and alignment of laid-out text, and the reading of metrics from a
 * font file. The layout tests go through Lay, which uses a fake font of fixed advance so that
 * expected positions can be worked out by hand; Lines turns the placed glyphs back into text for
 * comparison.
 */
namespace Engine.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>Every character half an em wide, so at size 20 each is 10 px.</summary>
    private sealed class HalfEm : IGlyphAdvances
    {
        public float Advance(int codepoint) => 0.5f;
    }

    private static TextLayout Lay(string text, float width, bool wrap = true, HorizontalAlignment h = HorizontalAlignment.Left,
        VerticalAlignment v = VerticalAlignment.Top, float height = 100f)
    {
        var codepoints = new int[text.Length];
        // Takes each UTF-16 unit as one codepoint, which holds only for text without surrogate
        // pairs.
        for (int i = 0; i < text.Length; i++) codepoints[i] = text[i];
        var layout = new TextLayout();
        // Font size 20 and line height 25 are fixed here, and the expected numbers below rest on
        // them.
        layout.Build(codepoints, new HalfEm(), new TextLayoutSettings(20f, 25f, width, height, h, v, wrap));
        return layout;
    }

    private static string Lines(TextLayout layout)
    {
        // Glyphs sharing a Y form one line, and the sorted keys put the lines in order from top to
        // bottom.
        var lines = new SortedDictionary<float, string>();
        foreach (var g in layout.Glyphs) lines[g.Y] = (lines.TryGetValue(g.Y, out var s) ? s : "") + (char)g.Codepoint;
        return string.Join("|", lines.Values);
    }

    /// <summary>
    /// "tap to" is 6 x 10 = 60 px and just fits in 60, so only "play" wraps. "incomprehensible"
    /// needs 160 px but stays whole in a width of 50, because a single word is not split.
    /// </summary>
    [Theory]
    [InlineData("tap to play", 60f, true, "tap to|play")]
    [InlineData("tap to play", 200f, true, "tap to play")]
    [InlineData("tap to play", 60f, false, "tap to play")]
    [InlineData("one\ntwo", 500f, true, "one|two")]
    [InlineData("incomprehensible no", 50f, true, "incomprehensible|no")]
    public void Build_BreaksAtNewlines_AndWrapsWordsThatPassTheWidth(string text, float width, bool wrap, string expected)
    {
        Assert.Equal(expected, Lines(Lay(text, width, wrap)));
    }

    /// <summary>
    /// The visible "abc" is 30 px wide, so centring gives (100 - 30) / 2 = 35 and right alignment
    /// 70; counting the three spaces would give 20 and 40.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 35f)]
    [InlineData(HorizontalAlignment.Right, 70f)]
    public void Build_AlignsEachLineOnItsVisibleWidth_IgnoringTrailingSpaces(HorizontalAlignment alignment, float firstX)
    {
        var layout = Lay("abc   ", 100f, h: alignment);

        Assert.Equal(firstX, layout.Glyphs[0].X);
        Assert.Equal(30f, layout.Width);
    }

    /// <summary>
    /// Two lines of 25 make a block of 50 in a height of 100, leaving 50 spare: half goes above for
    /// Middle, all of it for Bottom.
    /// </summary>
    [Theory]
    [InlineData(VerticalAlignment.Top, 0f)]
    [InlineData(VerticalAlignment.Middle, 25f)]
    [InlineData(VerticalAlignment.Bottom, 50f)]
    public void Build_PlacesTheBlockOfLinesVertically(VerticalAlignment alignment, float firstLineTop)
    {
        var layout = Lay("a\nb", 100f, v: alignment, height: 100f);

        Assert.Equal(firstLineTop, layout.Glyphs[0].Y);
        Assert.Equal(firstLineTop + 25f, layout.Glyphs[^1].Y);
    }

    [Fact]
    public void FontFileMetrics_ReadTheShippedFont()
    {
        var file = File.ReadAllBytes(Path.Combine(TestPaths.Content, "fonts", "OpenSans-Bold.ttf"));

        Assert.True(FontFileMetrics.TryRead(file, out var metrics));
        Assert.Equal(2048, metrics.UnitsPerEm);
        Assert.InRange(metrics.LineHeightPerEm, 1.3f, 1.4f);
    }

    [Fact]
    public void FontFileMetrics_RefuseAFileThatIsNotAFont()
    {
        Assert.False(FontFileMetrics.TryRead("not a font at all"u8, out _));
    }
}
