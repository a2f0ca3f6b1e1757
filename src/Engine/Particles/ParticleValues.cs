namespace Engine;

/// <summary>A value drawn evenly between min and max for each particle; a single number sets both.</summary>
public struct FloatRange
{
    public float min, max;

    public FloatRange(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public static implicit operator FloatRange(float value) => new(value, value);

    internal readonly float Pick(ref ParticleRandom random) => min == max ? min : min + (max - min) * random.NextFloat();
}

/// <summary>A colour drawn between two for each particle; a single colour sets both.</summary>
public struct ColorRange
{
    public Color min, max;

    public ColorRange(Color min, Color max)
    {
        this.min = min;
        this.max = max;
    }

    public static implicit operator ColorRange(Color value) => new(value, value);

    internal readonly Color Pick(ref ParticleRandom random) => min == max ? min : Color.Lerp(min, max, random.NextFloat());
}

/// <summary>A multiplier that goes linearly from <see cref="start"/> at birth to <see cref="end"/> at death.</summary>
public struct ParticleCurve
{
    public float start, end;

    public ParticleCurve(float start, float end)
    {
        this.start = start;
        this.end = end;
    }

    public readonly float Evaluate(float t) => start + (end - start) * t;
}

/// <summary>A tint that goes linearly from <see cref="start"/> at birth to <see cref="end"/> at death.</summary>
public struct ParticleGradient
{
    public Color start, end;

    public ParticleGradient(Color start, Color end)
    {
        this.start = start;
        this.end = end;
    }

    public readonly Color Evaluate(float t) => Color.Lerp(start, end, t);
}

/// <summary>
/// <see cref="count"/> particles at once, <see cref="time"/> seconds into each cycle of the system, repeated
/// <see cref="cycles"/> times every <see cref="repeatInterval"/> seconds.
/// </summary>
public struct ParticleBurst
{
    public float time;
    public int count;
    public int cycles;
    public float repeatInterval;

    public ParticleBurst(float time, int count, int cycles = 1, float repeatInterval = 0.01f)
    {
        this.time = time;
        this.count = count;
        this.cycles = cycles;
        this.repeatInterval = repeatInterval;
    }
}
