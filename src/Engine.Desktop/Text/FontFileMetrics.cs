using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>
/// The vertical metrics of a TrueType file, read from its head and hhea tables. Raylib sizes glyphs so that ascent
/// to descent spans the requested pixel height; the line gap is added between lines.
/// </summary>
public readonly record struct FontFileMetrics(int UnitsPerEm, int Ascent, int Descent, int LineGap)
{
    /// <summary>Ascent to descent, in ems.</summary>
    public float PixelHeightPerEm => (Ascent - Descent) / (float)UnitsPerEm;

    /// <summary>The distance between baselines of two lines, in ems.</summary>
    public float LineHeightPerEm => (Ascent - Descent + LineGap) / (float)UnitsPerEm;

    /// <summary>The distance between baselines per pixel of ascent-to-descent height.</summary>
    public float LineHeightPerPixelHeight => (Ascent - Descent + LineGap) / (float)(Ascent - Descent);

    public static FontFileMetrics Default => new(1000, 800, -200, 0);

    public static bool TryRead(ReadOnlySpan<byte> file, out FontFileMetrics metrics)
    {
        metrics = Default;
        if (file.Length < 12) return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int head = -1, hhea = -1;
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + 16 * i;
            if (record + 16 > file.Length) return false;
            var tag = file.Slice(record, 4);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            if (tag.SequenceEqual("head"u8)) head = offset;
            else if (tag.SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > file.Length || hhea + 10 > file.Length) return false;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(head + 18)..]);
        int ascent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 4)..]);
        int descent = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 6)..]);
        int lineGap = BinaryPrimitives.ReadInt16BigEndian(file[(hhea + 8)..]);
        if (unitsPerEm <= 0 || ascent <= descent) return false;
        metrics = new FontFileMetrics(unitsPerEm, ascent, descent, lineGap);
        return true;
    }
}
