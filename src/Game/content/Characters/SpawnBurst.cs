using Engine;

namespace Game.Content;

/// <summary>The sparkle burst played where an accessory is put on: a quick puff of gold and white specks.</summary>
public static class SpawnBurst
{
    public const string Name = "SpawnParticle";

    public static GameObject Build(Transform parent)
    {
        var go = new GameObject(Name, parent);
        var particles = go.AddComponent<ParticleSystem>();
        particles.main.playOnAwake = false;
        particles.main.loop = false;
        particles.main.duration = 0.25f;
        particles.main.startLifetime = new FloatRange(0.45f, 0.9f);
        particles.main.startSpeed = new FloatRange(1.2f, 2.6f);
        particles.main.startSize = new FloatRange(0.05f, 0.12f);
        particles.main.startColor = new ColorRange(Palette.Gold, Color.white);
        particles.main.gravityModifier = 0.25f;
        particles.main.simulationSpace = ParticleSystemSimulationSpace.World;
        particles.main.maxParticles = 64;
        particles.emission.rateOverTime = 0f;
        particles.emission.SetBursts(new ParticleBurst(0f, 36));
        particles.shape.shapeType = ParticleSystemShapeType.Sphere;
        particles.shape.radius = 0.3f;
        particles.sprite = ParticleSprite.Sparkle;
        particles.sizeOverLifetime.enabled = true;
        particles.sizeOverLifetime.size = new ParticleCurve(1f, 0f);
        particles.colorOverLifetime.enabled = true;
        particles.colorOverLifetime.color = new ParticleGradient(Color.white, Color.white.WithAlpha(0f));
        return go;
    }
}
