/*
 * Follows audio sources through simulated time, checking when voices start, hold, wrap and end.
 * Start supplies a fresh runtime, a speaker and a host, and the tests then run the host for set
 * spans and read isPlaying, time or the audio system's voice count. No sound output is needed,
 * since a voice's end follows from clip length, pitch and elapsed time. One test plugs in
 * RecordingDevice to see the calls an output device would receive.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The runtime must exist before the game object is made. The clip is assigned after the
    /// component is already awake, so nothing plays until a test asks for it.
    /// </summary>
    private static (HeadlessHost Host, AudioSource Source) Start(float clipSeconds = 0.5f)
    {
        var runtime = Runtime.StartNew();
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = Clip(clipSeconds);
        return (new HeadlessHost(runtime), source);
    }

    private static AudioClip Clip(float seconds) => AudioSynth.Clip("Beep", AudioSynth.Tone(440f, seconds));

    /// <summary>
    /// A clip of 0.5 seconds lasts 0.5 / pitch, for example 0.25 at pitch 2. It is checked 0.05
    /// seconds before that moment and again one frame after it, as the end is noticed only when a
    /// frame runs.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void IsPlaying_TurnsFalse_OnceTheClipHasPlayedItsLengthOverThePitch(float pitch, float seconds)
    {
        var (host, source) = Start();
        source.pitch = pitch;

        source.Play();
        host.RunSeconds(seconds - 0.05);
        Assert.True(source.isPlaying);

        host.RunSeconds(0.05 + host.FrameSeconds);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// With the time scale at zero scaled time stands still, yet the half-second clip must be over
    /// after 0.6 seconds.
    /// </summary>
    [Fact]
    public void Timing_FollowsTheUnscaledClock()
    {
        var (host, source) = Start();
        Time.timeScale = 0f;

        source.Play();
        host.RunSeconds(0.6);

        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// After 2.1 seconds the clip has gone round four times, so the reported time must lie within
    /// the clip's 0.5 seconds and not keep growing.
    /// </summary>
    [Fact]
    public void LoopingSource_StaysPlaying_AndItsTimeWraps()
    {
        var (host, source) = Start();
        source.loop = true;

        source.Play();
        host.RunSeconds(2.1);

        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0f, 0.5f);
    }

    /// <summary>
    /// Each one-shot gets its own voice as soon as it is requested. At 0.3 seconds the 0.2 one has
    /// ended and the 0.4 one remains; at 0.45 both are gone, and isPlaying follows the remaining
    /// voices.
    /// </summary>
    [Fact]
    public void OneShots_OverlapAndEndOnTheirOwn_LeavingTheClipAlone()
    {
        var (host, source) = Start();
        var audio = Runtime.Current.GetSystem<AudioSystem>();

        source.PlayOneShot(Clip(0.2f));
        source.PlayOneShot(Clip(0.4f), 0.5f);
        Assert.Equal(2, audio.VoiceCount);
        Assert.True(source.isPlaying);

        host.RunSeconds(0.3);
        Assert.Equal(1, audio.VoiceCount);

        host.RunSeconds(0.15);
        Assert.False(source.isPlaying);
        Assert.Equal(0, audio.VoiceCount);
    }

    /// <summary>
    /// Only unpaused time counts: 0.3 before the pause plus 0.1 after it is 0.4, still playing, and
    /// another 0.15 passes the clip's 0.5. The paused second in between would otherwise have ended
    /// it.
    /// </summary>
    [Fact]
    public void Pause_HoldsTheTime_UntilUnPause()
    {
        var (host, source) = Start();
        source.Play();
        host.RunSeconds(0.3);

        source.Pause();
        host.RunSeconds(1);
        Assert.False(source.isPlaying);

        source.UnPause();
        host.RunSeconds(0.1);
        Assert.True(source.isPlaying);
        host.RunSeconds(0.15);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// The global pause lasts twice as long as the clip, so the source can still be playing
    /// afterwards only if its time stood still.
    /// </summary>
    [Fact]
    public void ListenerPause_HoldsEverySource()
    {
        var (host, source) = Start();
        source.Play();

        AudioListener.pause = true;
        host.RunSeconds(1);
        AudioListener.pause = false;

        Assert.True(source.isPlaying);
    }

    [Fact]
    public void PlayOnAwake_PlaysWhenEnabled_AndDisablingStops()
    {
        Runtime.StartNew();
        var go = new GameObject("Music");
        // The object is off while it is set up, so the clip is in place by the time activation
        // triggers the automatic play.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = Clip(5f);

        go.SetActive(true);
        Assert.True(source.isPlaying);

        go.SetActive(false);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// A second timeline call replaces the first voice, so the count stays at 1. With a null clip
    /// the source's own half-second clip is used; starting at 0.4 it has 0.1 seconds left, so it
    /// plays at 0.05 and is over at 0.15.
    /// </summary>
    [Fact]
    public void TimelineVoice_StartsPartWayIn_AndReplacesTheTimelinesPreviousOne()
    {
        var (host, source) = Start();
        var audio = Runtime.Current.GetSystem<AudioSystem>();

        source.PlayFromTimeline(Clip(1f), 0.25, 1f, loop: false);
        source.PlayFromTimeline(null, 0.4, 1f, loop: false);
        Assert.Equal(1, audio.VoiceCount);

        host.RunSeconds(0.05);
        Assert.True(source.isPlaying);
        host.RunSeconds(0.1);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// The volume sent to the device is the source's times the listener's, 0.8 x 0.5 = 0.4, and
    /// muting sends 0. The list is compared whole, so a repeated volume call or a missing stop
    /// would fail the test.
    /// </summary>
    [Fact]
    public void Device_HearsEveryVoice_WithTheEffectiveVolume()
    {
        var (host, source) = Start(clipSeconds: 0.1f);
        var device = new RecordingDevice();
        Runtime.Current.GetSystem<AudioSystem>().Device = device;
        AudioListener.volume = 0.5f;
        source.volume = 0.8f;

        source.Play();
        source.mute = true;
        host.RunSeconds(0.2);

        Assert.Equal(["play 1 0.4 loop=False", "volume 1 0", "stop 1"], device.Calls);
    }

    /// <summary>
    /// Writes calls down as text in the order they arrive. Pitch changes and updates are left out,
    /// so they do not appear in the expected list.
    /// </summary>
    private sealed class RecordingDevice : IAudioDevice
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Invariant formatting keeps the decimal point, so the text is the same on machines whose
        /// culture writes a comma.
        /// </summary>
        public void Play(int voiceId, AudioClip clip, float volume, bool loop, float pitch) =>
            Calls.Add(FormattableString.Invariant($"play {voiceId} {volume:0.##} loop={loop}"));

        public void Stop(int voiceId) => Calls.Add($"stop {voiceId}");
        public void SetVolume(int voiceId, float volume) => Calls.Add(FormattableString.Invariant($"volume {voiceId} {volume:0.##}"));
        public void SetPitch(int voiceId, float pitch) { }
        public void Pause(int voiceId) => Calls.Add($"pause {voiceId}");
        public void Resume(int voiceId) => Calls.Add($"resume {voiceId}");
        public void Update() { }
    }
}
