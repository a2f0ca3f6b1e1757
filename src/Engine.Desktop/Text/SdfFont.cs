using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;
using RlTexture2D = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// A TTF rasterised once into a signed-distance-field atlas, so one texture draws sharp text from small captions to
/// titles. A font size is the height from ascent to descent, the way raylib and the interface model measure it. When the file is missing or unreadable the built-in raylib font stands in (not a distance field).
/// </summary>
internal sealed unsafe class SdfFont : IGlyphAdvances, IDisposable
{
    public const int BaseSize = 64;
    private const int DirectLookup = 0x2200;

    private readonly int[] _glyphByCodepoint = new int[DirectLookup];
    private readonly Dictionary<int, int> _glyphByRareCodepoint = new();
    private readonly int _fallbackGlyph;
    private readonly bool _owned;

    private SdfFont(RlFont native, bool isSdf, FontFileMetrics metrics, bool owned)
    {
        Native = native;
        IsSdf = isSdf;
        _owned = owned;
        LineHeightPerSize = metrics.LineHeightPerPixelHeight;
        Array.Fill(_glyphByCodepoint, -1);
        for (int i = 0; i < native.GlyphCount; i++)
        {
            int codepoint = native.Glyphs[i].Value;
            if ((uint)codepoint < DirectLookup) _glyphByCodepoint[codepoint] = i;
            else _glyphByRareCodepoint[codepoint] = i;
        }
        _fallbackGlyph = Math.Max(GlyphIndex('?'), 0);
    }

    public RlFont Native { get; }

    public bool IsSdf { get; }

    /// <summary>Baseline to baseline for a font size of one; the size is the ascent-to-descent height.</summary>
    public float LineHeightPerSize { get; }

    /// <summary>The characters every atlas holds: ASCII, Latin-1 and the common typographic marks.</summary>
    public static int[] DefaultCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 384; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122]);
        return list.ToArray();
    }

    /// <param name="cacheFolder">Where finished atlases are kept between launches; null builds the atlas every time.</param>
    public static SdfFont Load(string path, int[] codepoints, string? cacheFolder = null)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            AssetProblems.Report("font", path, "the built-in font (" + e.Message + ")");
            return BuiltIn();
        }
        if (!FontFileMetrics.TryRead(file, out var metrics))
        {
            AssetProblems.Report("font", path, "the built-in font (not a TrueType file)");
            return BuiltIn();
        }
        var cachePath = cacheFolder is null ? null : FontAtlasCache.PathFor(cacheFolder, path, file, codepoints, BaseSize);
        if (cachePath is not null && FontAtlasCache.TryRead(cachePath, codepoints.Length, BaseSize) is { } kept && Upload(kept) is { } cached)
            return new SdfFont(cached, true, metrics, true);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, BaseSize, cps, codepoints.Length, FontType.Sdf);
        if (glyphs == null)
        {
            AssetProblems.Report("font", path, "the built-in font (no glyphs)");
            return BuiltIn();
        }
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, 0, 1);
        // Each glyph's own picture is in the atlas now; only the atlas is kept.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        var native = new RlFont
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = 0,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        if (cachePath is not null) FontAtlasCache.Write(cachePath, ToAtlasData(native, atlas));
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(native.Texture, TextureFilter.Bilinear);
        return new SdfFont(native, true, metrics, true);
    }

    private static AtlasData ToAtlasData(in RlFont font, in Raylib_cs.Image atlas)
    {
        var glyphs = new GlyphInfo[font.GlyphCount];
        var recs = new Rectangle[font.GlyphCount];
        for (int i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = font.Glyphs[i];
            glyphs[i].Image = default;
            recs[i] = font.Recs[i];
        }
        int size = FontAtlasCache.PixelBytes(atlas.Width, atlas.Height, atlas.Format);
        var pixels = size > 0 ? new ReadOnlySpan<byte>(atlas.Data, size).ToArray() : [];
        return new AtlasData(font.BaseSize, glyphs, recs, atlas.Width, atlas.Height, atlas.Format, pixels);
    }

    /// <summary>A kept atlas as a raylib font (glyphs and rectangles in raylib's memory, so unloading frees them).</summary>
    private static RlFont? Upload(AtlasData atlas)
    {
        if (atlas.Pixels.Length == 0) return null;
        RlTexture2D texture;
        fixed (byte* data = atlas.Pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = atlas.Format };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        int count = atlas.Glyphs.Length;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++)
        {
            glyphs[i] = atlas.Glyphs[i];
            recs[i] = atlas.Recs[i];
        }
        return new RlFont { BaseSize = atlas.BaseSize, GlyphCount = count, GlyphPadding = 0, Glyphs = glyphs, Recs = recs, Texture = texture };
    }

    public static SdfFont BuiltIn() =>
        new(Raylib.GetFontDefault(), false, new FontFileMetrics(10, 10, 0, 2), false);

    public float Advance(int codepoint)
    {
        int i = GlyphIndex(codepoint);
        if (i < 0) i = _fallbackGlyph;
        var glyph = Native.Glyphs[i];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : Native.Recs[i].Width;
        // Raylib's built-in font has no advances and is drawn with one pixel between letters.
        if (!IsSdf) advance += 1f;
        return advance / Native.BaseSize;
    }

    /// <summary>Where one character's atlas picture goes; false for blanks. <paramref name="lineTop"/> is the top of its line.</summary>
    public bool TryGlyphQuad(int codepoint, float penX, float lineTop, float fontSize, out Rectangle source, out Rectangle dest)
    {
        source = dest = default;
        if (codepoint == ' ' || codepoint == '\t' || codepoint == 0x00A0) return false;
        int i = GlyphIndex(codepoint);
        if (i < 0) i = _fallbackGlyph;
        float scale = fontSize / Native.BaseSize;
        var rec = Native.Recs[i];
        var glyph = Native.Glyphs[i];
        float pad = Native.GlyphPadding;
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        dest = new Rectangle(penX + (glyph.OffsetX - pad) * scale, lineTop + (glyph.OffsetY - pad) * scale,
            source.Width * scale, source.Height * scale);
        return true;
    }

    private int GlyphIndex(int codepoint)
    {
        if ((uint)codepoint < DirectLookup) return _glyphByCodepoint[codepoint];
        return _glyphByRareCodepoint.TryGetValue(codepoint, out int i) ? i : -1;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Native);
    }
}
