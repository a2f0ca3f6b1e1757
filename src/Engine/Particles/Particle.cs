using System.Numerics;

namespace Engine;

/// <summary>One live particle, as the renderer reads it: world space, current size and colour.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float size;
    public Color color;
    public float remainingLifetime;
    public float startLifetime;

    /// <summary>Radians the sprite is turned at birth, and radians a second it spins (drawn only by turning sprites).</summary>
    public float rotation;
    public float spin;
}
