using System.Numerics;

namespace Engine;

/// <summary>The main settings of a particle system; defaults follow the familiar editor's new system.</summary>
public sealed class MainModule
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 5f;
    public bool loop = true;
    public FloatRange startLifetime = 5f;
    public FloatRange startSpeed = 5f;
    public FloatRange startSize = 1f;
    public ColorRange startColor = Color.white;

    /// <summary>Share of the physics gravity that pulls the particles.</summary>
    public float gravityModifier;
    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    public int maxParticles = 1000;

    /// <summary>Plays whenever the system becomes enabled; set it while building the object.</summary>
    public bool playOnAwake = true;
    public float simulationSpeed = 1f;
    public bool useUnscaledTime;
}

public sealed class EmissionModule
{
    public bool enabled = true;

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime = 10f;

    public List<ParticleBurst> bursts = new();

    public void SetBursts(params ParticleBurst[] value)
    {
        bursts.Clear();
        bursts.AddRange(value);
    }
}

public sealed class ShapeModule
{
    public bool enabled = true;
    public ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
    public float radius = 1f;

    /// <summary>Cone spread in degrees away from forward.</summary>
    public float angle = 25f;

    /// <summary>Size of the box shape.</summary>
    public Vector3 boxSize = Vector3.One;
}

public sealed class SizeOverLifetimeModule
{
    public bool enabled;
    public ParticleCurve size = new(1f, 1f);
}

public sealed class ColorOverLifetimeModule
{
    public bool enabled;
    public ParticleGradient color = new(Color.white, Color.white);
}
