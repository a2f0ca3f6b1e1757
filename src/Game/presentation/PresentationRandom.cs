using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Random draws for looks only (a camera's jitter, which background cut plays next). They come from their own
/// source, seeded from the run's seed so a seeded run still repeats, and never take numbers from the game's source,
/// so a shake or a menu visit cannot change what a chest holds.
/// </summary>
public sealed class PresentationRandom
{
    private readonly System.Random _source;

    public PresentationRandom(int salt) => _source = new System.Random(unchecked(Runtime.Current.Seed * 31 + salt));

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Next(), Next(), Next());
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    private float Next() => (float)(_source.NextDouble() * 2.0 - 1.0);
}
