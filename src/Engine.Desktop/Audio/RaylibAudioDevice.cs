/*
 * Maps the engine's voice ids to raylib sounds and music streams. Play loads a clip on first use,
 * keeps it in _clips until Dispose, and records the voice in _voices; the other calls look the id
 * up there and do nothing if it is unknown. Update must run once a frame, or streamed music runs
 * dry and looping sounds end after one pass. Stop returns the Voice object to _spare for reuse. A
 * clip that failed to load keeps an entry marked not Valid, and its voices are tracked without
 * reaching raylib.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Plays the engine's voices through raylib's mixer: short clips as sounds (each voice its own alias of the loaded
/// sound, so one clip can overlap itself), streamed clips as music fed every frame. A clip that cannot be read is
/// reported once and its voices stay silent; the engine keeps their timing either way.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// One per clip, shared by its voices. IsMusic tells which of Sound and Music is in use, and
    /// neither may be passed to raylib unless Valid is true.
    /// </summary>
    private sealed class ClipData
    {
        public Sound Sound;
        public Music Music;
        public bool IsMusic;
        public bool Valid;
    }

    private sealed class Voice
    {
        public ClipData Clip = null!;
        /// <summary>
        /// Filled for short sounds only; it stays at its default for music and for clips that did
        /// not load.
        /// </summary>
        public Sound Alias;
        /// <summary>
        /// Acted on by Update for short sounds; a music stream carries its own Looping flag.
        /// </summary>
        public bool Loop;
        public bool Paused;
    }

    /// <summary>
    /// Static, so the warning appears once per process even if TryOpen is called again.
    /// </summary>
    private static bool _reportedNoDevice;
    /// <summary>
    /// Keyed by object identity, so two separate AudioClip objects are loaded separately, whatever
    /// their contents.
    /// </summary>
    private readonly Dictionary<AudioClip, ClipData> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly Stack<Voice> _spare = new();
    private readonly ContentPaths _paths;
    private bool _disposed;

    private RaylibAudioDevice(ContentPaths paths) => _paths = paths;

    /// <summary>Opens the sound card; null (said once in the log) when there is none, and the caller stays silent.</summary>
    public static RaylibAudioDevice? TryOpen(string? contentRoot)
    {
        // When opening is skipped the device is not ready, so the test below covers both "not
        // tried" and "tried and failed".
        if (SoundOutputLikely()) Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice(new ContentPaths(contentRoot));
        if (!_reportedNoDevice)
        {
            _reportedNoDevice = true;
            Debug.LogWarning("No audio device could be opened; the game runs silent");
        }
        return null;
    }

    /// <summary>
    /// On Linux, whether a sound card or a sound server is there at all; without either, opening the device only
    /// fills the console with ALSA's complaints. Other systems are always tried.
    /// </summary>
    private static bool SoundOutputLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir)
            && (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))))
            return true;
        try
        {
            // The directory alone proves little, as it can hold just timer or sequencer nodes; a
            // pcm entry is what stands for a device that plays or records.
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // If the directory cannot be read the answer is unknown, so the device is tried rather
            // than given up.
            return true;
        }
    }

    public void Play(int voiceId, AudioClip clip, float volume, bool loop, float pitch)
    {
        // Frees what the id was playing. Without this, the new entry would replace the old one and
        // its alias would not be unloaded.
        Stop(voiceId);
        var data = Load(clip);
        var voice = _spare.Count > 0 ? _spare.Pop() : new Voice();
        voice.Clip = data;
        voice.Loop = loop;
        voice.Paused = false;
        voice.Alias = default;
        // Recorded even for an invalid clip, so that Pause, Resume and Stop treat a silent voice
        // like any other.
        _voices[voiceId] = voice;
        if (!data.Valid) return;
        // Volume is held to 0..1, so 1.4 plays at 1. Pitch is a speed factor that must be above
        // zero; 0 or -0.5 becomes 1, the normal speed.
        float v = Math.Clamp(volume, 0f, 1f), p = pitch > 0f ? pitch : 1f;
        if (data.IsMusic)
        {
            // Set on the clip's stored Music value, because Update passes that same value to
            // raylib, which reads the flag from it.
            data.Music.Looping = loop;
            Raylib.SetMusicVolume(data.Music, v);
            Raylib.SetMusicPitch(data.Music, p);
            Raylib.PlayMusicStream(data.Music);
            return;
        }
        // An alias shares the loaded samples but has its own position, volume and pitch, so voices
        // of one clip do not disturb each other.
        voice.Alias = Raylib.LoadSoundAlias(data.Sound);
        Raylib.SetSoundVolume(voice.Alias, v);
        Raylib.SetSoundPitch(voice.Alias, p);
        Raylib.PlaySound(voice.Alias);
    }

    public void Stop(int voiceId)
    {
        // An unknown id is ignored, which lets Play call this for an id that has no voice yet.
        if (!_voices.Remove(voiceId, out var voice)) return;
        Release(voice);
    }

    public void SetVolume(int voiceId, float volume)
    {
        if (!_voices.TryGetValue(voiceId, out var voice) || !voice.Clip.Valid) return;
        float v = Math.Clamp(volume, 0f, 1f);
        if (voice.Clip.IsMusic) Raylib.SetMusicVolume(voice.Clip.Music, v);
        else Raylib.SetSoundVolume(voice.Alias, v);
    }

    public void SetPitch(int voiceId, float pitch)
    {
        if (!_voices.TryGetValue(voiceId, out var voice) || !voice.Clip.Valid) return;
        float p = pitch > 0f ? pitch : 1f;
        if (voice.Clip.IsMusic) Raylib.SetMusicPitch(voice.Clip.Music, p);
        else Raylib.SetSoundPitch(voice.Alias, p);
    }

    public void Pause(int voiceId)
    {
        if (!_voices.TryGetValue(voiceId, out var voice) || voice.Paused) return;
        // Recorded before the validity test, so that a silent voice still matches its later
        // Resume.
        voice.Paused = true;
        if (!voice.Clip.Valid) return;
        if (voice.Clip.IsMusic) Raylib.PauseMusicStream(voice.Clip.Music);
        else Raylib.PauseSound(voice.Alias);
    }

    public void Resume(int voiceId)
    {
        if (!_voices.TryGetValue(voiceId, out var voice) || !voice.Paused) return;
        voice.Paused = false;
        if (!voice.Clip.Valid) return;
        if (voice.Clip.IsMusic) Raylib.ResumeMusicStream(voice.Clip.Music);
        else Raylib.ResumeSound(voice.Alias);
    }

    /// <summary>Feeds streamed music and restarts looping sounds; call once a frame.</summary>
    public void Update()
    {
        // A short sound that ends without looping stays in _voices until Stop, Dispose or a new
        // Play with its id.
        foreach (var voice in _voices.Values)
        {
            // Paused voices must be skipped: raylib does not count a paused sound as playing, so a
            // looping one would be started again from the beginning.
            if (voice.Paused || !voice.Clip.Valid) continue;
            if (voice.Clip.IsMusic) Raylib.UpdateMusicStream(voice.Clip.Music);
            else if (voice.Loop && !Raylib.IsSoundPlaying(voice.Alias)) Raylib.PlaySound(voice.Alias);
        }
    }

    /// <summary>
    /// Silences a voice and puts it in _spare. It leaves _voices alone, so the caller must drop the
    /// entry: Stop does so beforehand, and Dispose clears the table after its loop.
    /// </summary>
    private void Release(Voice voice)
    {
        if (voice.Clip.Valid)
        {
            if (voice.Clip.IsMusic) Raylib.StopMusicStream(voice.Clip.Music);
            else
            {
                Raylib.StopSound(voice.Alias);
                Raylib.UnloadSoundAlias(voice.Alias);
            }
        }
        voice.Alias = default;
        voice.Clip = null!;
        _spare.Push(voice);
    }

    private ClipData Load(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var data)) return data;
        data = new ClipData();
        // Stored before loading is attempted, so each early return below leaves an entry behind. A
        // clip that failed is then neither tried nor reported again.
        _clips.Add(clip, data);
        // Samples held in memory take precedence over a file path.
        if (clip.samples is { Length: > 0 } samples)
        {
            int channels = Math.Max(clip.channels, 1);
            fixed (float* p = samples)
            {
                // SampleCount is per channel: 88200 stereo values at 44100 Hz give 44100, one
                // second of sound. The size of 32 bits matches the float data. The array is pinned
                // just for the call, which is enough because raylib copies the samples into its
                // own buffer.
                var wave = new Wave { SampleCount = (uint)(samples.Length / channels), SampleRate = (uint)Math.Max(clip.frequency, 1), SampleSize = 32, Channels = (uint)channels, Data = p };
                data.Sound = Raylib.LoadSoundFromWave(wave);
            }
            data.Valid = data.Sound.FrameCount > 0;
            if (!data.Valid) AssetProblems.Report("sound", clip.name, "silence (samples not accepted)");
            return data;
        }
        if (clip.FilePath is null)
        {
            AssetProblems.Report("sound", clip.name, "silence (no file and no samples)");
            return data;
        }
        var path = _paths.Resolve(clip.FilePath);
        if (!File.Exists(path))
        {
            AssetProblems.Report("sound", path, "silence (no such file)");
            return data;
        }
        if (clip.streamed)
        {
            data.Music = Raylib.LoadMusicStream(path);
            // Set before validity is known, which does no harm because users of the clip test
            // Valid first.
            data.IsMusic = true;
            data.Valid = Raylib.IsMusicValid(data.Music);
        }
        else
        {
            data.Sound = Raylib.LoadSound(path);
            data.Valid = Raylib.IsSoundValid(data.Sound);
        }
        if (!data.Valid) AssetProblems.Report("sound", path, "silence (unreadable)");
        return data;
    }

    /// <summary>
    /// Order matters: voices go first because their aliases use the samples of the loaded sounds,
    /// then the sounds and streams, and the device last. A second call does nothing.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var voice in _voices.Values) Release(voice);
        _voices.Clear();
        foreach (var data in _clips.Values)
        {
            if (!data.Valid) continue;
            if (data.IsMusic) Raylib.UnloadMusicStream(data.Music);
            else Raylib.UnloadSound(data.Sound);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
