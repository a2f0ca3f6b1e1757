using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A finished distance-field atlas: each glyph's metrics and place in the picture, and the picture's bytes.</summary>
internal sealed record AtlasData(int BaseSize, GlyphInfo[] Glyphs, Rectangle[] Recs, int Width, int Height, PixelFormat Format, byte[] Pixels);

/// <summary>
/// Keeps distance-field atlases between launches: rasterising a font's glyphs takes about a third of a second, while
/// reading the finished atlas back takes a few milliseconds. A cache file is named after everything that shapes the
/// atlas (the font file's bytes, the characters, the size, this format), so a changed font simply makes a new one;
/// an unreadable, cut-short or foreign file is ignored and rebuilt.
/// </summary>
internal static class FontAtlasCache
{
    private const int Format = 1;
    private const uint Magic = 0x41_46_44_53; // "SDFA"

    /// <summary>The cache file for this font, characters and size.</summary>
    public static string PathFor(string folder, string fontPath, byte[] file, int[] codepoints, int baseSize)
    {
        ulong hash = Fnv(FnvOffset, file);
        hash = Fnv(hash, MemoryMarshal.AsBytes(codepoints.AsSpan()));
        hash = Fnv(hash, BitConverter.GetBytes(baseSize * 1000 + Format));
        return Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(fontPath)}-{hash:X16}.atlas");
    }

    private const ulong FnvOffset = 14695981039346656037UL;

    /// <summary>64-bit FNV-1a: enough to tell fonts apart, and it needs no cryptography library loaded at start.</summary>
    private static ulong Fnv(ulong hash, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }

    /// <summary>The atlas kept at <paramref name="path"/>, or null when there is none that fits.</summary>
    public static AtlasData? TryRead(string path, int glyphCount, int baseSize)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != Format || reader.ReadInt32() != glyphCount || reader.ReadInt32() != baseSize) return null;
            int width = reader.ReadInt32(), height = reader.ReadInt32(), format = reader.ReadInt32(), size = reader.ReadInt32();
            if (width <= 0 || height <= 0 || width > 16384 || height > 16384 || size != PixelBytes(width, height, (PixelFormat)format)) return null;
            var glyphs = new GlyphInfo[glyphCount];
            var recs = new Rectangle[glyphCount];
            for (int i = 0; i < glyphCount; i++)
            {
                glyphs[i] = new GlyphInfo { Value = reader.ReadInt32(), OffsetX = reader.ReadInt32(), OffsetY = reader.ReadInt32(), AdvanceX = reader.ReadInt32() };
                recs[i] = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            }
            var pixels = reader.ReadBytes(size);
            return pixels.Length == size && reader.BaseStream.Position == bytes.Length
                ? new AtlasData(baseSize, glyphs, recs, width, height, (PixelFormat)format, pixels)
                : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>Writes the atlas (through a temporary file, so a half-written one is never read); a cache that cannot
    /// be written only costs the next launch the time to rebuild it.</summary>
    public static void Write(string path, AtlasData atlas)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var writer = new BinaryWriter(File.Create(temp)))
            {
                writer.Write(Magic);
                writer.Write(Format);
                writer.Write(atlas.Glyphs.Length);
                writer.Write(atlas.BaseSize);
                writer.Write(atlas.Width);
                writer.Write(atlas.Height);
                writer.Write((int)atlas.Format);
                writer.Write(atlas.Pixels.Length);
                for (int i = 0; i < atlas.Glyphs.Length; i++)
                {
                    var g = atlas.Glyphs[i];
                    var r = atlas.Recs[i];
                    writer.Write(g.Value);
                    writer.Write(g.OffsetX);
                    writer.Write(g.OffsetY);
                    writer.Write(g.AdvanceX);
                    writer.Write(r.X);
                    writer.Write(r.Y);
                    writer.Write(r.Width);
                    writer.Write(r.Height);
                }
                writer.Write(atlas.Pixels);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not keep the font atlas in {path}: {e.Message}");
            try { File.Delete(temp); } catch (Exception) { /* nothing more to do */ }
        }
    }

    /// <summary>Bytes of an uncompressed picture in the formats raylib makes atlases in (grey, grey and alpha, RGBA).</summary>
    public static int PixelBytes(int width, int height, PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => width * height,
        PixelFormat.UncompressedGrayAlpha => width * height * 2,
        PixelFormat.UncompressedR8G8B8A8 => width * height * 4,
        _ => -1,
    };
}
