/*
 * Checks that a font atlas written to disk reads back equal, that a file which does not match the
 * request gives null, and that the file name depends on the font's bytes, the characters and the
 * size. xUnit builds a new instance for each test case, so each one works in its own temporary
 * folder, which Dispose deletes. Sample supplies the atlas to write: TryRead accepts it only when
 * asked for 2 glyphs at size 64.
 */
using Raylib_cs;

namespace Engine.Desktop.Tests;

public class FontAtlasCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("atlas-cache-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// The pixel array must hold 4 x 2 pixels at 2 bytes each (gray and alpha), hence 16 values.
    /// </summary>
    private static AtlasData Sample() => new(64,
        [new GlyphInfo { Value = 'A', OffsetX = 1, OffsetY = 2, AdvanceX = 30 }, new GlyphInfo { Value = 0x20AC, OffsetX = -1, OffsetY = 5, AdvanceX = 28 }],
        [new Rectangle(0, 0, 20, 30), new Rectangle(20, 0, 18, 31)],
        4, 2, PixelFormat.UncompressedGrayAlpha, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16]);

    [Fact]
    public void AnAtlasWritten_ReadsBackTheSame()
    {
        // The "sub" folder does not exist yet, so Write has to create it.
        var path = Path.Combine(_folder, "sub", "font.atlas");
        var atlas = Sample();
        FontAtlasCache.Write(path, atlas);
        var read = FontAtlasCache.TryRead(path, 2, 64)!;
        Assert.Equal(atlas.Glyphs.Select(g => (g.Value, g.OffsetX, g.OffsetY, g.AdvanceX)), read.Glyphs.Select(g => (g.Value, g.OffsetX, g.OffsetY, g.AdvanceX)));
        Assert.Equal(atlas.Recs, read.Recs);
        Assert.Equal((atlas.Width, atlas.Height, atlas.Format), (read.Width, read.Height, read.Format));
        Assert.Equal(atlas.Pixels, read.Pixels);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("other glyph count")]
    [InlineData("other size")]
    [InlineData("not an atlas")]
    public void AFileThatDoesNotFit_IsIgnored(string fault)
    {
        var path = Path.Combine(_folder, "font.atlas");
        FontAtlasCache.Write(path, Sample());
        int glyphs = 2, size = 64;
        switch (fault)
        {
            case "missing": File.Delete(path); break;
            case "cut short": File.WriteAllBytes(path, File.ReadAllBytes(path)[..^3]); break;
            // The file stays intact here; only the request differs from the 2 glyphs stored.
            case "other glyph count": glyphs = 3; break;
            case "other size": size = 48; break;
            case "not an atlas": File.WriteAllText(path, "hello, this is not an atlas at all"); break;
        }
        Assert.Null(FontAtlasCache.TryRead(path, glyphs, size));
    }

    [Fact]
    public void TheFileName_ChangesWithTheFontAndTheCharacters()
    {
        int[] ascii = [65, 66];
        var a = FontAtlasCache.PathFor(_folder, "fonts/Open.ttf", [1, 2, 3], ascii, 64);
        // A second array with equal contents shows that the values count, not the array instance.
        Assert.Equal(a, FontAtlasCache.PathFor(_folder, "fonts/Open.ttf", [1, 2, 3], [65, 66], 64));
        Assert.NotEqual(a, FontAtlasCache.PathFor(_folder, "fonts/Open.ttf", [1, 2, 4], ascii, 64));
        Assert.NotEqual(a, FontAtlasCache.PathFor(_folder, "fonts/Open.ttf", [1, 2, 3], [65, 67], 64));
        Assert.NotEqual(a, FontAtlasCache.PathFor(_folder, "fonts/Open.ttf", [1, 2, 3], ascii, 48));
        Assert.StartsWith(Path.Combine(_folder, "Open-"), a);
    }
}
