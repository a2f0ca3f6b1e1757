namespace Engine;

/// <summary>Where particles live once emitted: moving with the emitter (Local) or left behind in the world.</summary>
public enum ParticleSystemSimulationSpace
{
    Local,
    World,
}

/// <summary>Where particles start and which way they fly. Cones and boxes emit along the emitter's forward (-Z).</summary>
public enum ParticleSystemShapeType
{
    /// <summary>Inside a sphere of the radius, flying outwards.</summary>
    Sphere,

    /// <summary>The forward half of the sphere.</summary>
    Hemisphere,

    /// <summary>From a disc of the radius, spreading up to the angle away from forward.</summary>
    Cone,

    /// <summary>Inside a box of the box size, flying forward.</summary>
    Box,
}

public enum ParticleSystemStopBehavior
{
    /// <summary>No new particles; the live ones finish their lives.</summary>
    StopEmitting,

    StopEmittingAndClear,
}

/// <summary>The picture each particle is drawn as, white shapes tinted by the particle's colour.</summary>
public enum ParticleSprite
{
    /// <summary>A flat square filling the particle (confetti, crumbs).</summary>
    Square,

    /// <summary>A disc with a crisp, smoothed edge (balls, drops, blobs).</summary>
    Round,

    /// <summary>A disc that fades out from its centre (smoke, steam, mist, glows).</summary>
    Soft,

    /// <summary>A five-pointed star, turned and spinning.</summary>
    Star,

    /// <summary>A four-pointed twinkle (glints, sparks).</summary>
    Sparkle,

    /// <summary>A pointed leaf with a stem, turned and spinning.</summary>
    Leaf,

    /// <summary>A see-through ring with a highlight (bubbles).</summary>
    Bubble,

    /// <summary>An upright heart.</summary>
    Heart,
}
