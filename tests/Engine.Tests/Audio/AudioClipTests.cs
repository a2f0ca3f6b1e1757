/*
 * Checks the lengths of generated clips and the sample arrays that AudioSynth produces. Nothing is
 * played and no runtime is started: the tests work on plain float arrays and on the clips made
 * from them.
 */
namespace Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// The sample count covers all channels together, so 44100 samples in 2 channels at 44100 a
    /// second last 44100 / 2 / 44100 = 0.5 seconds. An empty array is allowed and lasts 0.
    /// </summary>
    [Theory]
    [InlineData(22050, 1, 22050, 1f)]
    [InlineData(44100, 2, 44100, 0.5f)]
    [InlineData(0, 1, 8000, 0f)]
    public void GeneratedClip_LastsItsSamplesOverChannelsAndRate(int samples, int channels, int rate, float seconds)
    {
        var clip = AudioClip.Create("Made", new float[samples], channels, rate);

        Assert.Equal(seconds, clip.length, 5);
    }

    [Fact]
    public void BadChannelCount_IsRefusedWithTheClipsName()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("Horn", new float[10], 0, 44100));

        Assert.Contains("Horn", e.Message);
    }

    /// <summary>
    /// Frequency is measured by counting passes from below zero to zero or above, one per cycle. At
    /// 441 Hz for one second that is about 441; the range allows one more or less for the cycles
    /// cut at the ends.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Sawtooth)]
    public void Tone_HasItsFrequencyAndVolume(Waveform wave)
    {
        var samples = AudioSynth.Tone(441f, 1f, 0.5f, wave, 22050);

        int rising = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) rising++;
        Assert.InRange(rising, 440, 442);
        // With 22050 / 441 = 50 samples a cycle, a sample need not land exactly on the peak, so
        // the lower bound sits a little under the volume of 0.5.
        Assert.InRange(samples.Max(), 0.45f, 0.5f);
    }

    /// <summary>
    /// Envelope changes the array in place. Over one second, attack and decay end at 0.2 and
    /// release begins at 0.8, so sample 11025, at 0.5 seconds, lies in the middle of the sustained
    /// part.
    /// </summary>
    [Fact]
    public void Envelope_StartsAndEndsSilent_AndHoldsTheSustainLevel()
    {
        var samples = Enumerable.Repeat(1f, 22050).ToArray();

        AudioSynth.Envelope(samples, attack: 0.1f, decay: 0.1f, sustainLevel: 0.5f, release: 0.2f, rate: 22050);

        Assert.Equal(0f, samples[0]);
        Assert.Equal(0.5f, samples[11025], 3);
        Assert.True(samples[^1] < 0.01f);
    }

    /// <summary>
    /// Mix lasts as long as its longer input, 0.3 seconds, and Concat adds lengths: 0.1 + 0.05 +
    /// 0.3 = 0.45. The mixed samples must stay within -1 and 1, and noise with equal seeds must be
    /// equal.
    /// </summary>
    [Fact]
    public void Sweep_NoiseAndMixing_JoinIntoOneClip()
    {
        var whoosh = AudioSynth.Mix(AudioSynth.Sweep(200f, 800f, 0.3f), AudioSynth.NoiseBurst(0.2f, seed: 7));
        var jingle = AudioSynth.Concat(AudioSynth.Tone(523f, 0.1f), AudioSynth.Silence(0.05f), whoosh);

        var clip = AudioSynth.Clip("Jingle", jingle);

        Assert.Equal(0.45f, clip.length, 3);
        Assert.All(whoosh, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(AudioSynth.Noise(0.1f, seed: 3), AudioSynth.Noise(0.1f, seed: 3));
    }
}
