namespace Engine;

/// <summary>
/// Where voices are heard. The <see cref="AudioSystem"/> keeps every voice's timing itself and tells the device to
/// start, stop, pause and resume voices by id; a device that cannot play a clip stays silent for it.
/// </summary>
public interface IAudioDevice
{
    void Play(int voiceId, AudioClip clip, float volume, bool loop, float pitch);

    void Stop(int voiceId);

    void SetVolume(int voiceId, float volume);

    void SetPitch(int voiceId, float pitch);

    void Pause(int voiceId);

    void Resume(int voiceId);

    /// <summary>Called once a frame (streamed music is fed here).</summary>
    void Update();
}

/// <summary>The device of a headless run: hears nothing, so timing comes from the audio system alone.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public void Play(int voiceId, AudioClip clip, float volume, bool loop, float pitch) { }
    public void Stop(int voiceId) { }
    public void SetVolume(int voiceId, float volume) { }
    public void SetPitch(int voiceId, float pitch) { }
    public void Pause(int voiceId) { }
    public void Resume(int voiceId) { }
    public void Update() { }
}
