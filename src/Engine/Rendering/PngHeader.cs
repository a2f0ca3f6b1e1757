/*
 * Reads the first 24 bytes of a file, checks that they open a PNG and returns the declared size;
 * content that fails a check raises InvalidDataException.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Reads a PNG's size from its signature and IHDR chunk without decoding the picture.</summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static (int Width, int Height) ReadSize(string path)
    {
        // 8 signature bytes, then 4 each for chunk length, chunk type, width and height.
        Span<byte> head = stackalloc byte[24];
        using (var stream = File.OpenRead(path))
        {
            // Without the end-of-stream throw, a short file reaches the length check below.
            int read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            if (read < head.Length) throw new InvalidDataException($"{path} is too short to be a PNG");
        }
        if (!head[..8].SequenceEqual(Signature)) throw new InvalidDataException($"{path} is not a PNG (bad signature)");
        if (head[12] != 'I' || head[13] != 'H' || head[14] != 'D' || head[15] != 'R')
            throw new InvalidDataException($"{path} is not a PNG (no IHDR chunk first)");
        // PNG integers are big-endian: bytes 0, 0, 1, 0 give 256.
        int width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        if (width <= 0 || height <= 0) throw new InvalidDataException($"{path} declares an invalid size {width}x{height}");
        return (width, height);
    }
}
