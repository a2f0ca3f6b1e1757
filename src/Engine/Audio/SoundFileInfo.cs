/*
 * Finds how long a sound lasts, with its channel count and rate, from container headers alone.
 * ReadWav walks the chunks until it reaches the audio data, while ReadOgg takes the format from
 * the first page and the length from the last page that carries a position. Both open the file
 * themselves, keep no state between calls and throw InvalidDataException when the container does
 * not fit.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>Reads a sound file's length, channels and rate from its headers without decoding it.</summary>
internal static class SoundFileInfo
{
    public readonly record struct Info(float Seconds, int Channels, int Frequency);

    /// <summary>
    /// An Ogg page takes at most 27 + 255 + 255 * 255 = 65307 bytes, so a tail of 65536 bytes
    /// reaches back to the header of a full-size final page.
    /// </summary>
    private const int OggTail = 64 * 1024;

    public static Info ReadWav(string path)
    {
        using var stream = File.OpenRead(path);
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (stream.Length < 12 || Tag(reader) != "RIFF") throw new InvalidDataException($"{path} is not a WAV file (no RIFF header)");
        reader.ReadUInt32();
        if (Tag(reader) != "WAVE") throw new InvalidDataException($"{path} is not a WAV file (no WAVE form)");
        int channels = 0, frequency = 0, byteRate = 0;
        while (stream.Position + 8 <= stream.Length)
        {
            string id = Tag(reader);
            long size = reader.ReadUInt32();
            // Chunks are padded to an even length that the size field leaves out: a size of 5
            // advances 6 bytes. Taken before the payload is read, so format fields left unread are
            // skipped too.
            long next = stream.Position + size + (size & 1);
            if (id == "fmt ")
            {
                if (size < 16) throw new InvalidDataException($"{path}: WAV format chunk too short");
                reader.ReadUInt16();
                channels = reader.ReadUInt16();
                frequency = (int)reader.ReadUInt32();
                byteRate = (int)reader.ReadUInt32();
            }
            else if (id == "data")
            {
                if (byteRate <= 0 || channels <= 0 || frequency <= 0) throw new InvalidDataException($"{path}: WAV data before a valid format chunk");
                // The declared size can exceed what the file holds, so the bytes present set the
                // limit. At 176400 bytes per second, 352800 bytes give 2 seconds.
                long bytes = Math.Min(size, stream.Length - stream.Position);
                return new Info((float)((double)bytes / byteRate), channels, frequency);
            }
            stream.Position = next;
        }
        throw new InvalidDataException($"{path}: WAV file has no data chunk");
    }

    /// <summary>The length is the last page's granule position over the rate from the first page's header.</summary>
    public static Info ReadOgg(string path)
    {
        using var stream = File.OpenRead(path);
        var head = new byte[Math.Min(stream.Length, 4096)];
        stream.ReadExactly(head);
        if (head.Length < 28 || !IsPage(head, 0)) throw new InvalidDataException($"{path} is not an OGG file (no OggS page)");
        int segments = head[26];
        // The first packet follows the 27 fixed header bytes and a table of one byte per segment,
        // so with 1 segment it starts at 28.
        int packet = 27 + segments;
        int channels, frequency, preSkip = 0;
        bool opus;
        if (Matches(head, packet, "\u0001vorbis") && head.Length >= packet + 16)
        {
            opus = false;
            channels = head[packet + 11];
            frequency = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(packet + 12));
        }
        else if (Matches(head, packet, "OpusHead") && head.Length >= packet + 12)
        {
            opus = true;
            channels = head[packet + 9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(packet + 10));
            frequency = 48000;
        }
        else throw new InvalidDataException($"{path}: OGG stream is neither Vorbis nor Opus");
        if (channels <= 0 || frequency <= 0) throw new InvalidDataException($"{path}: OGG header declares {channels} channels at {frequency} Hz");

        long tailStart = Math.Max(0, stream.Length - OggTail);
        var tail = new byte[stream.Length - tailStart];
        stream.Position = tailStart;
        stream.ReadExactly(tail);
        for (int i = tail.Length - 27; i >= 0; i--)
        {
            if (!IsPage(tail, i)) continue;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(i + 6));
            // A position of -1 marks a page on which no packet ends, so the search goes on to an
            // earlier page.
            if (granule < 0) continue;
            // Opus positions count at 48 kHz and include the pre-skip: 96312 less 312 leaves 96000
            // samples, or 2 seconds.
            double samples = opus ? Math.Max(0, granule - preSkip) : granule;
            return new Info((float)(samples / frequency), channels, opus ? 48000 : frequency);
        }
        throw new InvalidDataException($"{path}: no OGG page with a position found at the end of the file");
    }

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));

    /// <summary>
    /// Requires the whole 27-byte fixed header, so callers can read the position at +6 and the
    /// segment count at +26 without another bounds check.
    /// </summary>
    private static bool IsPage(byte[] b, int at) => at + 27 <= b.Length && b[at] == 'O' && b[at + 1] == 'g' && b[at + 2] == 'g' && b[at + 3] == 'S';

    private static bool Matches(byte[] b, int at, string text)
    {
        if (at + text.Length > b.Length) return false;
        for (int i = 0; i < text.Length; i++)
            if (b[at + i] != text[i]) return false;
        return true;
    }
}
