namespace Engine;

/// <summary>One particle system's working arrays, all of one capacity, handed from a destroyed system to a new one.</summary>
internal sealed class ParticleBuffers(int capacity)
{
    private Particle[]? _worldView;

    public int Capacity { get; } = capacity;
    public Particle[] Particles { get; } = new Particle[capacity];
    public float[] StartSizes { get; } = new float[capacity];
    public Color[] StartColors { get; } = new Color[capacity];

    /// <summary>The world-space copy a locally simulated system hands its readers, made on first use.</summary>
    public Particle[] WorldView() => _worldView ??= new Particle[Capacity];
}
