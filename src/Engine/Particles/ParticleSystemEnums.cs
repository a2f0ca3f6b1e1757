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
