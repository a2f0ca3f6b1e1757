/*
 * Sets up an engine particle system from one burst or stream part, on the object
 * PropDefinition.Build made for it. It indexes arrays, looks up the sprite and parses the shape
 * with no checks of its own, so the settings must have passed PropFileReader.CheckEmitter first.
 */
using Engine;

namespace Game.Content;

/// <summary>Turns a prop file's burst or stream settings into a particle system on the part's own object.</summary>
public static class PropEmitters
{
    public static ParticleSystem Add(GameObject go, bool burst, PropParticles p)
    {
        var ps = go.AddComponent<ParticleSystem>();
        var first = Color.FromHex(p.colors[0]);
        // With a single colour this is the same entry as first, so the range holds one colour.
        var last = Color.FromHex(p.colors[^1]);
        ps.main.loop = !burst;
        if (burst) ps.main.duration = p.duration;
        ps.main.startLifetime = new FloatRange(p.lifetime[0], p.lifetime[1]);
        ps.main.startSpeed = new FloatRange(p.speed[0], p.speed[1]);
        ps.main.startSize = new FloatRange(p.size[0], p.size[1]);
        ps.main.startColor = new ColorRange(first, last);
        ps.main.gravityModifier = p.gravity;
        ps.main.simulationSpace = p.world ? ParticleSystemSimulationSpace.World : ParticleSystemSimulationSpace.Local;
        // A burst's rate is zero, leaving the burst entry below as its only source of particles.
        ps.emission.rateOverTime = burst ? 0f : p.rate;
        if (burst) ps.emission.SetBursts(new ParticleBurst(0f, p.count, 1, 0f));
        ps.shape.shapeType = Enum.Parse<ParticleSystemShapeType>(p.shape);
        ps.shape.radius = p.radius;
        ps.shape.angle = p.angle;
        ps.sprite = PropFileReader.Sprites[p.sprite];
        // Null leaves the size untouched, while 0 is a real value and still sets the curve.
        if (p.shrink is { } shrink)
        {
            ps.sizeOverLifetime.enabled = true;
            ps.sizeOverLifetime.size = new ParticleCurve(1f, shrink);
        }
        if (p.fade is { } fade)
        {
            ps.colorOverLifetime.enabled = true;
            ps.colorOverLifetime.color = new ParticleGradient(Color.FromHex(fade[0]), Color.FromHex(fade[1]));
        }
        return ps;
    }
}
