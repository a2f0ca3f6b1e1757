/*
 * Steps one 32-bit state by xor-shifts and shapes the draws into floats, directions and disc
 * points; pass it by ref, since a copy repeats its numbers.
 */
using System.Numerics;

namespace Engine;

/// <summary>A small xorshift generator per particle system, so effects neither allocate nor disturb game randomness.</summary>
internal struct ParticleRandom
{
    private uint _state;

    /// <summary>
    /// A zero state would stay zero through every shift and xor.
    /// </summary>
    public ParticleRandom(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>A float in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    public Vector3 OnUnitSphere()
    {
        float z = NextFloat() * 2f - 1f;
        float a = NextFloat() * MathF.PI * 2f;
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    public Vector2 InUnitDisc()
    {
        // The root evens out area: a draw of 0.25 gives radius 0.5, enclosing a quarter of the
        // disc.
        float r = MathF.Sqrt(NextFloat());
        float a = NextFloat() * MathF.PI * 2f;
        return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
    }
}
