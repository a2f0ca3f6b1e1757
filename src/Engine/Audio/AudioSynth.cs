namespace Engine;

public enum Waveform { Sine, Square, Triangle, Sawtooth }

/// <summary>
/// Mono sample generators for sounds made in code (clicks, chimes, whooshes): tones, sweeps, noise, an ADSR
/// envelope, and joining or mixing parts. Turn the result into a clip with <see cref="Clip"/>.
/// </summary>
public static class AudioSynth
{
    public const int DefaultRate = 22050;

    public static AudioClip Clip(string name, float[] mono, int rate = DefaultRate) => AudioClip.Create(name, mono, 1, rate);

    public static float[] Silence(float seconds, int rate = DefaultRate) => new float[SampleCount(seconds, rate)];

    public static float[] Tone(float frequency, float seconds, float volume = 0.5f, Waveform wave = Waveform.Sine, int rate = DefaultRate) =>
        Sweep(frequency, frequency, seconds, volume, wave, rate);

    /// <summary>A tone gliding from one frequency to another (linearly in pitch over the duration).</summary>
    public static float[] Sweep(float fromHz, float toHz, float seconds, float volume = 0.5f, Waveform wave = Waveform.Sine, int rate = DefaultRate)
    {
        var s = new float[SampleCount(seconds, rate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = s.Length > 1 ? (double)i / (s.Length - 1) : 0;
            phase += (fromHz + (toHz - fromHz) * t) / rate;
            s[i] = volume * Wave(wave, phase - Math.Floor(phase));
        }
        return s;
    }

    /// <summary>White noise from a seeded generator, so the same call gives the same sound.</summary>
    public static float[] Noise(float seconds, float volume = 0.5f, int seed = 1, int rate = DefaultRate)
    {
        var random = new System.Random(seed);
        var s = new float[SampleCount(seconds, rate)];
        for (int i = 0; i < s.Length; i++) s[i] = volume * (float)(random.NextDouble() * 2 - 1);
        return s;
    }

    /// <summary>Noise that dies away quickly: a hit, a pop, a puff.</summary>
    public static float[] NoiseBurst(float seconds, float volume = 0.5f, int seed = 1, int rate = DefaultRate)
    {
        var s = Noise(seconds, volume, seed, rate);
        for (int i = 0; i < s.Length; i++) s[i] *= MathF.Exp(-5f * i / Math.Max(1, s.Length));
        return s;
    }

    /// <summary>Shapes samples in place with attack, decay, sustain level and release times (seconds); returns them.</summary>
    public static float[] Envelope(float[] samples, float attack, float decay, float sustainLevel, float release, int rate = DefaultRate)
    {
        int a = SampleCount(attack, rate), d = SampleCount(decay, rate), r = SampleCount(release, rate);
        int releaseStart = Math.Max(0, samples.Length - r);
        for (int i = 0; i < samples.Length; i++)
        {
            float gain;
            if (i < a) gain = (float)i / a;
            else if (i < a + d) gain = 1f - (1f - sustainLevel) * (i - a) / d;
            else gain = sustainLevel;
            if (i >= releaseStart && r > 0) gain *= 1f - (float)(i - releaseStart) / r;
            samples[i] *= gain;
        }
        return samples;
    }

    public static float[] Concat(params float[][] parts)
    {
        int total = 0;
        foreach (var p in parts) total += p.Length;
        var s = new float[total];
        int at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(s, at);
            at += p.Length;
        }
        return s;
    }

    /// <summary>Adds parts sample by sample (as long as the longest), limited to -1..1.</summary>
    public static float[] Mix(params float[][] parts)
    {
        int longest = 0;
        foreach (var p in parts) longest = Math.Max(longest, p.Length);
        var s = new float[longest];
        foreach (var p in parts)
            for (int i = 0; i < p.Length; i++) s[i] += p[i];
        for (int i = 0; i < s.Length; i++) s[i] = Math.Clamp(s[i], -1f, 1f);
        return s;
    }

    private static int SampleCount(float seconds, int rate)
    {
        if (rate <= 0) throw new ArgumentOutOfRangeException(nameof(rate), $"Sample rate must be positive, not {rate}");
        return seconds <= 0f ? 0 : (int)Math.Round(seconds * rate);
    }

    private static float Wave(Waveform wave, double cycle) => wave switch
    {
        Waveform.Square => cycle < 0.5 ? 1f : -1f,
        Waveform.Triangle => (float)(cycle < 0.5 ? 4 * cycle - 1 : 3 - 4 * cycle),
        Waveform.Sawtooth => (float)(2 * cycle - 1),
        _ => MathF.Sin((float)(2 * Math.PI * cycle)),
    };
}
