/*
 * Builds small props from coloured primitives or a particle system, chosen by a kind name. Create
 * makes an empty root under the given parent and passes its transform to the builder registered
 * for the kind, which hangs its parts below it or adds the particle system to the root itself.
 * Solid props go through Part, one-shot effects through Burst and continuous ones through Stream.
 * Sizes and positions are local to the root, so moving or scaling it carries the whole prop.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The props a level brings with it, built from primitives: the prank objects and their effects.</summary>
public static class PropKit
{
    /// <summary>
    /// Each builder receives the root's transform and fills that object. The lambdas exist where
    /// one method serves several kinds with different arguments, so a new splash needs only an
    /// entry here. Keys are compared by case.
    /// </summary>
    private static readonly Dictionary<string, Func<Transform, GameObject>> Builders = new(StringComparer.Ordinal)
    {
        ["Cushion"] = Cushion,
        ["Flowers"] = Flowers,
        ["Chili"] = Chili,
        ["Milk"] = Milk,
        ["Bucket"] = Bucket,
        ["SlimeBucket"] = SlimeBucket,
        ["Photo"] = p => IconCard(p, "Icons/Selfie", new Vector2(2.1f, 1.25f)),
        ["Chart"] = p => IconCard(p, "Icons/Chart", new Vector2(2.1f, 1.25f)),
        ["Glue"] = Glue,
        ["Eraser"] = Eraser,
        ["Alarm"] = Alarm,
        ["Balloon"] = Balloon,
        ["Chicken"] = Chicken,
        ["Sandwich"] = Sandwich,
        ["Cake"] = Cake,
        ["Suitcase"] = Suitcase,
        ["Confetti"] = p => Burst(p, [Palette.Pink, Palette.Gold, Palette.Blue, Palette.Green], 90, 6f, 0.12f, 1.2f),
        ["Splash"] = p => Burst(p, [Color.FromHex("#5EC8FF"), Color.FromHex("#B8ECFF")], 80, 3.5f, 0.14f, 1.5f),
        ["SlimeSplash"] = p => Burst(p, [Color.FromHex("#6BE33B"), Color.FromHex("#A8F56A")], 70, 2.5f, 0.18f, 1.5f),
        ["Steam"] = Steam,
        ["Stars"] = Stars,
        ["Cream"] = p => Burst(p, [Color.white, Color.FromHex("#FFE9F0")], 60, 2.5f, 0.16f, 1.2f),
        ["Zzz"] = Zzz,
    };

    /// <summary>
    /// A live view of the table's keys, so a kind added there appears here without further work.
    /// </summary>
    public static IReadOnlyCollection<string> Kinds => Builders.Keys;

    /// <summary>
    /// The kind must be one of Kinds; another name throws at the lookup, after the root has already
    /// been created. The builder's return value is not used, since it is this same root.
    /// </summary>
    public static GameObject Create(string kind, string name, Transform parent)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        Builders[kind](root.transform);
        return root;
    }

    /// <summary>
    /// The pose is set after parenting and in local values, so the numbers are offsets from the
    /// prop's origin. Leaving out euler means no turn, because a default vector is zero.
    /// </summary>
    private static GameObject Part(Transform parent, PrimitiveType type, Color color, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var go = Primitives.Create(type, type.ToString(), parent, color);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.transform.localEulerAngles = euler;
        return go;
    }

    /// <summary>
    /// The sphere's centre height is half its y scale (0.06 of 0.12), so a sphere of diameter one
    /// rests on the origin plane. The small cylinder is turned 90 degrees about X to point along Z,
    /// and sits at 0.26, past the cushion's edge at 0.225.
    /// </summary>
    private static GameObject Cushion(Transform p)
    {
        var pink = Color.FromHex("#FF6FA8");
        Part(p, PrimitiveType.Sphere, pink, new Vector3(0, 0.06f, 0), new Vector3(0.5f, 0.12f, 0.45f));
        Part(p, PrimitiveType.Cylinder, Color.FromHex("#E24C8A"), new Vector3(0, 0.06f, 0.26f), new Vector3(0.09f, 0.06f, 0.09f), new Vector3(90, 0, 0));
        return p.gameObject;
    }

    private static GameObject Flowers(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Color.FromHex("#C9A7FF"), new Vector3(0, 0.15f, 0), new Vector3(0.12f, 0.15f, 0.12f));
        Color[] petals = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Pink];
        for (int i = 0; i < petals.Length; i++)
        {
            // Quarter turns: i = 1 gives 90 degrees, so the stem stands at z 0.05 and the blossom
            // further out at z 0.09. The step suits exactly four petals; a fifth colour would land
            // on the first.
            float a = i * MathF.PI / 2f;
            Part(p, PrimitiveType.Cylinder, Palette.Green, new Vector3(MathF.Cos(a) * 0.05f, 0.35f, MathF.Sin(a) * 0.05f), new Vector3(0.015f, 0.12f, 0.015f));
            Part(p, PrimitiveType.Sphere, petals[i], new Vector3(MathF.Cos(a) * 0.09f, 0.5f, MathF.Sin(a) * 0.09f), new Vector3(0.12f, 0.12f, 0.12f));
        }
        return p.gameObject;
    }

    /// <summary>
    /// The pieces overlap slightly in height so that no gap shows. The label is centred at z 0.046,
    /// just outside the body's radius of 0.045; closer in, it would vanish inside the bottle.
    /// </summary>
    private static GameObject Chili(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Palette.Red, new Vector3(0, 0.12f, 0), new Vector3(0.09f, 0.12f, 0.09f));
        Part(p, PrimitiveType.Cylinder, Palette.Red, new Vector3(0, 0.27f, 0), new Vector3(0.035f, 0.04f, 0.035f));
        Part(p, PrimitiveType.Cylinder, Palette.Green, new Vector3(0, 0.32f, 0), new Vector3(0.04f, 0.015f, 0.04f));
        Part(p, PrimitiveType.Cube, Palette.Gold, new Vector3(0, 0.12f, 0.046f), new Vector3(0.06f, 0.06f, 0.002f));
        return p.gameObject;
    }

    private static GameObject Milk(Transform p)
    {
        Part(p, PrimitiveType.Cube, Color.white, new Vector3(0, 0.12f, 0), new Vector3(0.12f, 0.24f, 0.12f));
        // Turned 45 degrees about Z, this block forms the carton's sloped top, and its lower
        // corner sinks into the body that ends at 0.24.
        Part(p, PrimitiveType.Cube, Palette.Blue, new Vector3(0, 0.27f, 0), new Vector3(0.12f, 0.06f, 0.12f), new Vector3(0, 0, 45));
        // The carton's front is at z 0.06. A patch 0.002 thick centred at 0.061 lies on it with
        // its back face at exactly 0.06.
        Part(p, PrimitiveType.Cube, Palette.Ink, new Vector3(0.02f, 0.1f, 0.061f), new Vector3(0.04f, 0.03f, 0.002f));
        return p.gameObject;
    }

    /// <summary>
    /// For a cylinder two units tall before scaling, a centre height equal to the y scale puts the
    /// bottom at 0: here 0.2 - 0.2, with the top at 0.4. The other standing cylinders in this class
    /// follow the same pattern.
    /// </summary>
    private static GameObject Bucket(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Color.FromHex("#9AA7B8"), new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.2f, 0.4f));
        Part(p, PrimitiveType.Cylinder, Color.FromHex("#5EC8FF"), new Vector3(0, 0.39f, 0), new Vector3(0.36f, 0.01f, 0.36f));
        return p.gameObject;
    }

    private static GameObject SlimeBucket(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Palette.Purple, new Vector3(0, 0.2f, 0), new Vector3(0.4f, 0.2f, 0.4f));
        // Centred on the bucket's top at 0.4, so half of the flattened sphere is hidden and the
        // rest domes 0.06 above. At 0.42 wide it hangs 0.01 over the 0.4 bucket on each side.
        Part(p, PrimitiveType.Sphere, Color.FromHex("#6BE33B"), new Vector3(0, 0.4f, 0), new Vector3(0.42f, 0.12f, 0.42f));
        return p.gameObject;
    }

    /// <summary>A flat card showing one of the option pictures (a slide on the projector screen).</summary>
    private static GameObject IconCard(Transform p, string sprite, Vector2 size)
    {
        // The material is made here because Part takes only a colour, and the card needs a texture
        // and no lighting.
        var card = Primitives.Create(PrimitiveType.Quad, "Card", p, new Material { color = Color.white, mainTexture = Resources.Load<Texture2D>(sprite), unlit = true });
        card.transform.localScale = new Vector3(size.X, size.Y, 1f);
        // The backing lies 0.005 behind the picture. In the same plane, depth testing could not
        // order the two and they would flicker.
        var back = Part(p, PrimitiveType.Quad, Color.FromHex("#FFF7E8"), new Vector3(0, 0, -0.005f), new Vector3(size.X, size.Y, 1f));
        // Part has no unlit option, so it is set afterwards; otherwise the backing would change
        // with the scene's light while the picture did not.
        back.GetComponent<MeshRenderer>()!.material.unlit = true;
        return p.gameObject;
    }

    private static GameObject Glue(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Color.white, new Vector3(0, 0.1f, 0), new Vector3(0.08f, 0.1f, 0.08f));
        Part(p, PrimitiveType.Cylinder, Palette.Orange, new Vector3(0, 0.23f, 0), new Vector3(0.03f, 0.04f, 0.03f));
        // A sphere flattened to 0.01 makes the puddle. It is 0.3 wide around x 0.15, so it starts
        // beneath the bottle at x 0 and spreads to one side.
        Part(p, PrimitiveType.Sphere, Color.FromHex("#F3F3E8"), new Vector3(0.15f, 0.005f, 0.05f), new Vector3(0.3f, 0.01f, 0.22f));
        return p.gameObject;
    }

    private static GameObject Eraser(Transform p)
    {
        Part(p, PrimitiveType.Cube, Color.FromHex("#FF9DBE"), new Vector3(0, 0.03f, 0), new Vector3(0.16f, 0.06f, 0.08f));
        // Slightly taller and deeper than the rubber (0.065 and 0.085 against 0.06 and 0.08), so
        // the sleeve encloses it instead of sharing its faces.
        Part(p, PrimitiveType.Cube, Palette.Blue, new Vector3(0.05f, 0.031f, 0), new Vector3(0.07f, 0.065f, 0.085f));
        return p.gameObject;
    }

    /// <summary>
    /// Both cylinders are turned 90 degrees about X, so their round sides face along Z. The white
    /// dial is centred on the case's front at z 0.05 and stands out by half its depth.
    /// </summary>
    private static GameObject Alarm(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Palette.Red, new Vector3(0, 0.15f, 0), new Vector3(0.26f, 0.05f, 0.26f), new Vector3(90, 0, 0));
        Part(p, PrimitiveType.Cylinder, Color.white, new Vector3(0, 0.15f, 0.05f), new Vector3(0.2f, 0.005f, 0.2f), new Vector3(90, 0, 0));
        Part(p, PrimitiveType.Sphere, Palette.Gold, new Vector3(-0.09f, 0.3f, 0), new Vector3(0.1f, 0.1f, 0.1f));
        Part(p, PrimitiveType.Sphere, Palette.Gold, new Vector3(0.09f, 0.3f, 0), new Vector3(0.1f, 0.1f, 0.1f));
        return p.gameObject;
    }

    private static GameObject Balloon(Transform p)
    {
        Part(p, PrimitiveType.Sphere, Palette.Red, new Vector3(0, 1.2f, 0), new Vector3(0.45f, 0.55f, 0.45f));
        // The string runs from 0.1 to 1.1 and the balloon's underside is at 0.925, so the upper
        // end is hidden inside.
        Part(p, PrimitiveType.Cylinder, Color.white, new Vector3(0, 0.6f, 0), new Vector3(0.01f, 0.5f, 0.01f));
        return p.gameObject;
    }

    /// <summary>
    /// The bird faces along +X. The body capsule is laid down by 90 degrees about Z, and the neck
    /// leans forward by 30, which brings its tip to about (0.22, 0.35), next to the beak at (0.24,
    /// 0.36).
    /// </summary>
    private static GameObject Chicken(Transform p)
    {
        var yellow = Color.FromHex("#FFD93B");
        Part(p, PrimitiveType.Capsule, yellow, new Vector3(0, 0.12f, 0), new Vector3(0.16f, 0.12f, 0.16f), new Vector3(0, 0, 90));
        Part(p, PrimitiveType.Capsule, yellow, new Vector3(0.16f, 0.25f, 0), new Vector3(0.07f, 0.12f, 0.07f), new Vector3(0, 0, -30));
        Part(p, PrimitiveType.Sphere, Palette.Orange, new Vector3(0.24f, 0.36f, 0), new Vector3(0.07f, 0.04f, 0.04f));
        Part(p, PrimitiveType.Sphere, Palette.Red, new Vector3(0.2f, 0.4f, 0), new Vector3(0.04f, 0.06f, 0.02f));
        return p.gameObject;
    }

    private static GameObject Sandwich(Transform p)
    {
        Part(p, PrimitiveType.Cube, Color.FromHex("#F2C98A"), new Vector3(0, 0.02f, 0), new Vector3(0.22f, 0.03f, 0.22f));
        // The widest layer: 0.24 against the bread's 0.22, so a green rim of 0.01 shows on every
        // side.
        Part(p, PrimitiveType.Cube, Palette.Green, new Vector3(0, 0.045f, 0), new Vector3(0.24f, 0.02f, 0.24f));
        Part(p, PrimitiveType.Cube, Palette.Red, new Vector3(0, 0.06f, 0), new Vector3(0.2f, 0.015f, 0.2f));
        Part(p, PrimitiveType.Cube, Color.FromHex("#F2C98A"), new Vector3(0, 0.085f, 0), new Vector3(0.22f, 0.03f, 0.22f));
        return p.gameObject;
    }

    private static GameObject Cake(Transform p)
    {
        Part(p, PrimitiveType.Cylinder, Color.FromHex("#C9CED6"), new Vector3(0, 0.03f, 0), new Vector3(0.34f, 0.03f, 0.34f));
        // Reaches from 0.02 to 0.18, so its rounded underside is sunk in the plate, whose top is
        // at 0.06. The cherry starts at 0.17 and sits in the cream in the same way.
        Part(p, PrimitiveType.Sphere, Color.white, new Vector3(0, 0.1f, 0), new Vector3(0.32f, 0.16f, 0.32f));
        Part(p, PrimitiveType.Sphere, Palette.Red, new Vector3(0, 0.2f, 0), new Vector3(0.06f, 0.06f, 0.06f));
        return p.gameObject;
    }

    private static GameObject Suitcase(Transform p)
    {
        Part(p, PrimitiveType.Cube, Color.FromHex("#B5542F"), new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.6f, 0.2f));
        Part(p, PrimitiveType.Cube, Palette.Ink, new Vector3(0, 0.65f, 0), new Vector3(0.16f, 0.06f, 0.04f));
        // The strap lies on the +Z face only: the case ends at z 0.1, and the strap fills 0.1 to
        // 0.102.
        Part(p, PrimitiveType.Cube, Palette.Gold, new Vector3(0, 0.3f, 0.101f), new Vector3(0.5f, 0.05f, 0.002f));
        return p.gameObject;
    }

    /// <summary>
    /// The given speed, size and lifetime are upper limits, with the lower ones derived from them:
    /// Splash, with a lifetime of 1.5 and a speed of 3.5, gets 0.9 to 1.5 seconds and 1.75 to 3.5.
    /// The colour list must not be empty, as its first and last entries are read.
    /// </summary>
    private static GameObject Burst(Transform p, Color[] colours, int count, float speed, float size, float lifetime)
    {
        var ps = p.gameObject.AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = 0.5f;
        ps.main.startLifetime = new FloatRange(lifetime * 0.6f, lifetime);
        ps.main.startSpeed = new FloatRange(speed * 0.5f, speed);
        ps.main.startSize = new FloatRange(size * 0.6f, size);
        ps.main.startColor = new ColorRange(colours[0], colours[^1]);
        ps.main.gravityModifier = 1f;
        // In world space, particles already thrown stay on their path when the prop moves or
        // turns.
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        // With no steady rate, the single burst at time 0 is the only source, and as looping is
        // off, one start gives one puff.
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts(new ParticleBurst(0f, count, 1, 0f));
        ps.shape.shapeType = ParticleSystemShapeType.Hemisphere;
        ps.shape.radius = 0.2f;
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = new ParticleCurve(1f, 0.3f);
        return p.gameObject;
    }

    /// <summary>A particle system that keeps emitting while its prop is shown (steam, dizzy stars, snores).</summary>
    private static ParticleSystem Stream(Transform p, float lifetime, FloatRange speed, FloatRange size, ColorRange colour, float rate,
        ParticleSystemShapeType shape, float angleOrRadius, bool upwards)
    {
        var ps = p.gameObject.AddComponent<ParticleSystem>();
        ps.main.loop = true;
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = speed;
        ps.main.startSize = size;
        ps.main.startColor = colour;
        ps.emission.rateOverTime = rate;
        ps.shape.shapeType = shape;
        // One argument serves two shapes: Steam's 20 is a cone angle, Stars' 0.3 a sphere radius.
        // A cone's radius is not touched here, so a caller that needs one sets it afterwards.
        if (shape == ParticleSystemShapeType.Cone) ps.shape.angle = angleOrRadius;
        else ps.shape.radius = angleOrRadius;
        // A cone emits along its Z axis, and -90 degrees about X turns that to +Y. The turn is
        // written to the prop's own transform, so setting that rotation later replaces the aim.
        if (upwards) p.localEulerAngles = new Vector3(-90, 0, 0);
        return ps;
    }

    /// <summary>
    /// A rate of 40 a second with a lifetime of 1.2 keeps about 48 particles alive. The radius is
    /// set after Stream, which gives a cone only its angle.
    /// </summary>
    private static GameObject Steam(Transform p)
    {
        var ps = Stream(p, 1.2f, 1.4f, new FloatRange(0.15f, 0.3f), new ColorRange(Color.FromHex("#FF5A36"), Color.FromHex("#FFD0C0")), 40f,
            ParticleSystemShapeType.Cone, 20f, upwards: true);
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.radius = 0.12f;
        ps.colorOverLifetime.enabled = true;
        // Fades to white with zero alpha, so a particle thins out instead of vanishing at once.
        ps.colorOverLifetime.color = new ParticleGradient(Color.FromHex("#FF7A4A"), Color.white.WithAlpha(0f));
        return p.gameObject;
    }

    private static GameObject Stars(Transform p)
    {
        // A sphere emits in all directions, so no upward turn is needed. About 14 stars are alive
        // at once (18 × 0.8).
        Stream(p, 0.8f, 0.6f, 0.12f, Palette.Gold, 18f, ParticleSystemShapeType.Sphere, 0.3f, upwards: false);
        return p.gameObject;
    }

    private static GameObject Zzz(Transform p)
    {
        // Slow and sparse: three a second living two seconds give about six at once, each drifting
        // some 0.8 units (0.4 × 2).
        Stream(p, 2f, 0.4f, new FloatRange(0.1f, 0.2f), Color.FromHex("#DDE6FF"), 3f, ParticleSystemShapeType.Cone, 10f, upwards: true);
        return p.gameObject;
    }
}
