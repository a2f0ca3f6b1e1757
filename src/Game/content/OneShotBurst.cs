using Engine;

namespace Game.Content;

/// <summary>The single puff of particles the code-built effects fire once: no steady emission, one burst at the
/// start of a short cycle. Callers set playOnAwake, simulation space and the particle cap where they need them.</summary>
public static class OneShotBurst
{
    public static ParticleSystem Add(GameObject go, float duration, FloatRange lifetime, FloatRange speed, FloatRange size,
        ColorRange colors, float gravity, int count, ParticleSystemShapeType shape, float radius,
        ParticleSprite sprite = ParticleSprite.Square)
    {
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = duration;
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = speed;
        ps.main.startSize = size;
        ps.main.startColor = colors;
        ps.main.gravityModifier = gravity;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleBurst(0f, count, 1, 0f));
        ps.shape.shapeType = shape;
        ps.shape.radius = radius;
        ps.sprite = sprite;
        return ps;
    }
}
