namespace Engine;

/// <summary>
/// Sound data: a WAV or OGG file in the content (<see cref="FilePath"/>; its length read from the file) or samples
/// made in code (<see cref="samples"/>, interleaved by channel, -1..1). <see cref="streamed"/> asks the backend to
/// stream the file (music) rather than load it whole.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Files at least this long are streamed when loaded from the content.</summary>
    public const float StreamFromSeconds = 8f;

    private static readonly Lazy<AudioClip> SilentClip = new(() => new AudioClip("Silent", new float[2205], 1, 22050) { IsFallback = true });

    private AudioClip(string name, float[] samples, int channels, int frequency)
    {
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
        samplesPerChannel = samples.Length / channels;
        length = (float)samplesPerChannel / frequency;
    }

    private AudioClip(string name, string filePath, float length, int channels, int frequency)
    {
        this.name = name;
        FilePath = filePath;
        this.length = length;
        this.channels = channels;
        this.frequency = frequency;
        samplesPerChannel = (int)Math.Round(length * frequency);
        streamed = length >= StreamFromSeconds;
    }

    public string name { get; set; }

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float length { get; }

    public string? FilePath { get; }
    public float[]? samples { get; }
    public int channels { get; }
    public int frequency { get; }
    public int samplesPerChannel { get; }
    public bool streamed { get; set; }

    /// <summary>True for the silent stand-in used when a sound file is missing or unreadable.</summary>
    public bool IsFallback { get; private init; }

    /// <summary>A tenth of a second of silence, played in place of a sound that could not be loaded.</summary>
    public static AudioClip Silent => SilentClip.Value;

    /// <summary>A clip from interleaved samples in -1..1.</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels), $"Clip '{name}' needs at least one channel, not {channels}");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), $"Clip '{name}' needs a positive sample rate, not {frequency}");
        return new AudioClip(name, samples, channels, frequency);
    }

    /// <summary>
    /// A clip for a WAV or OGG (Vorbis or Opus) file, its length read from the file's headers; throws
    /// <see cref="InvalidDataException"/> when the file is neither, or <see cref="IOException"/> when it cannot be read.
    /// </summary>
    public static AudioClip FromFile(string path)
    {
        var extension = Path.GetExtension(path);
        var info = extension.Equals(".wav", StringComparison.OrdinalIgnoreCase) ? SoundFileInfo.ReadWav(path)
            : extension.Equals(".ogg", StringComparison.OrdinalIgnoreCase) ? SoundFileInfo.ReadOgg(path)
            : throw new InvalidDataException($"{path} is not a WAV or OGG file");
        return new AudioClip(Path.GetFileNameWithoutExtension(path), path, info.Seconds, info.Channels, info.Frequency);
    }

    /// <summary>A clip for a sound file whose length is known beforehand (a format whose length is not cheap to read).</summary>
    public static AudioClip FromFile(string path, float length, int channels = 2, int frequency = 44100) =>
        new(Path.GetFileNameWithoutExtension(path), path, length, channels, frequency);

    public override string ToString() => $"AudioClip '{name}' ({length:0.###} s)";
}
