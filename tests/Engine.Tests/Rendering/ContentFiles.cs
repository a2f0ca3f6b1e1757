/*
 * Builds small asset files byte by byte in a temporary folder, so loader tests need no binary
 * files in the repository. The static methods only return bytes; Write puts them under Root, and
 * Dispose removes the whole folder. Each format carries just enough structure for size or length
 * to be read from its headers.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Rendering;

/// <summary>A throw-away content folder with small, hand-made asset files.</summary>
internal sealed class ContentFiles : IDisposable
{
    public ContentFiles()
    {
        // The random name keeps tests that run at the same time out of each other's folders.
        Root = Path.Combine(Path.GetTempPath(), "content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public string Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(Root, relative);
        // The relative path may contain folders, such as "Icons/Banana.png", which must exist
        // before the file can be written.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>The signature and header chunk of a PNG, which is all the loader reads.</summary>
    public static byte[] PngHeader(int width, int height)
    {
        // 33 bytes are the 8-byte signature, a 4-byte chunk length, the 4-byte type, 13 bytes of
        // header data and a 4-byte checksum, which stays zero.
        var b = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(b, 0);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(8), 13);
        Encoding.ASCII.GetBytes("IHDR").CopyTo(b, 12);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(20), height);
        return b;
    }

    /// <summary>A 16-bit PCM WAV of silence.</summary>
    public static byte[] Wav(int frames, int channels, int rate)
    {
        // Two bytes per sample: 11025 frames of 2 channels give 44100 bytes.
        int data = frames * channels * 2;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size counts what follows this field: 36 bytes of headers, then the samples.
        w.Write(36 + data);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data);
        w.Write(new byte[data]);
        return stream.ToArray();
    }

    /// <summary>A first page with a Vorbis identification header and a last page carrying the final sample position.</summary>
    public static byte[] Ogg(long lastGranule, int channels, int rate)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        var ident = new byte[30];
        Encoding.ASCII.GetBytes("\u0001vorbis").CopyTo(ident, 0);
        // The 7-byte signature and a 4-byte version come first, so the channel count is byte 11
        // and the rate starts at 12.
        ident[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(ident.AsSpan(12), rate);
        Page(w, 0, ident);
        Page(w, lastGranule, new byte[10]);
        return stream.ToArray();
    }

    private static void Page(BinaryWriter w, long granule, byte[] packet)
    {
        w.Write(Encoding.ASCII.GetBytes("OggS"));
        w.Write((byte)0);
        w.Write((byte)0);
        w.Write(granule);
        w.Write(1);
        w.Write(0);
        w.Write(0);
        w.Write((byte)1);
        // The segment table has one entry of one byte, so a packet must stay below 255 bytes; the
        // ones used here have 30 and 10.
        w.Write((byte)packet.Length);
        w.Write(packet);
    }

    public void Dispose()
    {
        // A file that is still held open raises IOException, which must not fail a test that has
        // already passed.
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
