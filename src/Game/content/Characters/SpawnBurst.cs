/*
 * Builds a particle object under a given parent, taking a one-shot burst and adjusting it so that
 * it shrinks and fades out.
 */
using Engine;

namespace Game.Content;

/// <summary>The sparkle burst played where an accessory is put on: a quick puff of gold and white specks.</summary>
public static class SpawnBurst
{
    public const string Name = "SpawnParticle";

    public static GameObject Build(Transform parent)
    {
        var go = new GameObject(Name, parent);
        var particles = OneShotBurst.Add(go, 0.25f, new FloatRange(0.45f, 0.9f), new FloatRange(1.2f, 2.6f), new FloatRange(0.05f, 0.12f),
            new ColorRange(Palette.Gold, Color.white), 0.25f, 36, ParticleSystemShapeType.Sphere, 0.3f, ParticleSprite.Sparkle);
        // Building it shows nothing; the caller has to start the burst.
        particles.main.playOnAwake = false;
        // Specks already emitted stay where they are when the parent moves on.
        particles.main.simulationSpace = ParticleSystemSimulationSpace.World;
        particles.main.maxParticles = 64;
        particles.sizeOverLifetime.enabled = true;
        particles.sizeOverLifetime.size = new ParticleCurve(1f, 0f);
        particles.colorOverLifetime.enabled = true;
        // White at both ends leaves the gold and white start colours alone; only the alpha falls.
        particles.colorOverLifetime.color = new ParticleGradient(Color.white, Color.white.WithAlpha(0f));
        return go;
    }
}
