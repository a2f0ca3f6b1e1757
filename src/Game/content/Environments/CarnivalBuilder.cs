using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// A carnival at sunset: a dusty lot, striped tents, a ticket booth, strings of bulbs and a ferris wheel against a
/// purple and orange sky.
/// </summary>
public static class CarnivalBuilder
{
    // Far enough back that the whole wheel fits under the top of the default frame.
    private static readonly Vector3 WheelPosition = new(-2.5f, 0f, -30f);
    private const float WheelScale = 0.6f, WheelRadius = 6.6f, WheelHub = 7.6f;

    private static readonly Color Dirt = Color.FromHex("#B08663");
    private static readonly Color DirtDark = Color.FromHex("#9E7656");
    private static readonly Color Red = Color.FromHex("#E8434F");
    private static readonly Color White = Color.FromHex("#FFF6EA");
    private static readonly Color Purple = Color.FromHex("#7B4DD8");
    private static readonly Color Yellow = Color.FromHex("#FFC928");
    private static readonly Color Teal = Color.FromHex("#22A99A");
    private static readonly Color Iron = Color.FromHex("#3B3357");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var ground = new PropMesh();
        Surfaces.Ground(ground, new Vector2(-24f, -40f), new Vector2(24f, 10f), 1.5f, Dirt, DirtDark, 11);
        ground.Box(new Vector3(0f, 0.01f, 0f), new Vector3(1.6f, 0.02f, 10f), Color.FromHex("#B8323E"))
            .Box(new Vector3(0f, 0.012f, 0f), new Vector3(1.3f, 0.02f, 10f), Color.FromHex("#D4444F"));
        // The rides are rings of spokes and horses laid out by their loops, drawn into the ground's mesh; the tents,
        // the ticket booth, the poles and the balloons are in content/environments/Carnival.json.
        using (ground.Frame(new Vector3(3.2f, 0f, -10.5f))) Carousel(ground);
        using (ground.Frame(WheelPosition, 0f, WheelScale)) FerrisWheelFrame(ground);
        ground.Build(root, "Ground");
        EnvironmentFurniture.Build(site);

        // Unlit bulbs: the wheel's rim, and strings between the poles and the tents.
        var bulbs = new PropMesh();
        Color[] bulbColors = [Yellow, Color.FromHex("#FF7AB6"), Color.FromHex("#7FE0FF"), Color.FromHex("#FFFFFF")];
        for (int i = 0; i < 32; i++)
        {
            float a = i * MathF.PI * 2f / 32f;
            var onRim = new Vector3(MathF.Cos(a) * WheelRadius, WheelHub + MathF.Sin(a) * WheelRadius, 0.45f);
            bulbs.Ball(WheelPosition + onRim * WheelScale, new Vector3(0.24f), bulbColors[i % bulbColors.Length], 6);
        }
        BulbString(bulbs, new Vector3(-1.4f, 3.6f, -1.8f), new Vector3(1.4f, 3.6f, -1.8f), 12, bulbColors);
        BulbString(bulbs, new Vector3(-1.4f, 3.6f, -1.8f), new Vector3(-2.6f, 2.9f, -3.2f), 7, bulbColors);
        BulbString(bulbs, new Vector3(1.4f, 3.6f, -1.8f), new Vector3(2.8f, 3.1f, -3.6f), 7, bulbColors);
        bulbs.Build(root, "Bulbs", unlit: true);

        Spawn.Mark(site.Marks, "BoothFront", new Vector3(1.7f, 0f, 0.1f), 145f);
        Spawn.Mark(site.Marks, "CarpetCentre", new Vector3(0f, 0f, 0.4f));
    }

    /// <summary>A carousel: a striped canopy on a centre post over a round platform with horses on poles.</summary>
    private static void Carousel(PropMesh m)
    {
        m.Cylinder(Vector3.Zero, 2.4f, 0.3f, Purple, 16)
            .Cylinder(new Vector3(0f, 0.3f, 0f), 0.25f, 2.6f, Yellow, 10)
            .Lathe(new Vector3(0f, 2.9f, 0f), [new(0f, 1.2f), new(2.6f, 0f), new(2.6f, -0.35f), new(0f, -0.35f)], 16,
                (band, s) => band == 1 ? Yellow : s % 2 == 0 ? Red : White)
            .Ball(new Vector3(0f, 4.2f, 0f), new Vector3(0.3f), Yellow, 8);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var at = new Vector3(MathF.Cos(a) * 1.8f, 0f, MathF.Sin(a) * 1.8f);
            float yaw = -i * 45f;
            var horse = i % 2 == 0 ? White : Color.FromHex("#FFB3D1");
            float lift = (i % 2) * 0.25f;
            m.Cylinder(at + new Vector3(0f, 0.3f, 0f), 0.03f, 2.3f, Color.FromHex("#E8B44A"), 5)
                .Bevel(at + new Vector3(0f, 1.1f + lift, 0f), new Vector3(0.22f, 0.3f, 0.7f), horse, 0.06f, yaw)
                .Bevel(at + new Vector3(0f, 1.35f + lift, 0f) + Vector3.Transform(new Vector3(0f, 0f, 0.35f), Spawn.Yaw(yaw)), new Vector3(0.16f, 0.34f, 0.16f), horse, 0.05f, yaw);
        }
    }

    /// <summary>A ferris wheel far behind the tents: a spoked rim on an A-frame, gondolas around it.</summary>
    private static void FerrisWheelFrame(PropMesh m)
    {
        const float radius = WheelRadius, hub = WheelHub;
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f, deg = i * 22.5f;
            var on = new Vector3(MathF.Cos(a) * radius, hub + MathF.Sin(a) * radius, 0f);
            m.Box(new Vector3(MathF.Cos(a) * radius * 0.5f, hub + MathF.Sin(a) * radius * 0.5f, 0.4f), new Vector3(radius, 0.1f, 0.1f), White, new Vector3(0f, 0f, deg));
            float chord = 2f * radius * MathF.Sin(MathF.PI / 16f);
            float half = a + MathF.PI / 16f;
            var rim = new Vector3(MathF.Cos(half) * radius * 0.99f, hub + MathF.Sin(half) * radius * 0.99f, 0.4f);
            m.Box(rim, new Vector3(chord + 0.1f, 0.22f, 0.22f), Purple, new Vector3(0f, 0f, deg + 101.25f));
            if (i % 2 == 0)
                m.Bevel(on + new Vector3(0f, -0.7f, 0.4f), new Vector3(0.9f, 0.8f, 0.8f), i % 4 == 0 ? Red : Teal, 0.1f)
                    .Box(on + new Vector3(0f, -0.15f, 0.4f), new Vector3(0.06f, 0.4f, 0.06f), Iron);
        }
        m.Cylinder(new Vector3(0f, hub, -0.4f), 0.5f, 1.6f, Yellow, 10, new Vector3(90f, 0f, 0f));
        for (int side = -1; side <= 1; side += 2)
            for (int leg = -1; leg <= 1; leg += 2)
                m.Box(new Vector3(leg * 1.1f, hub * 0.5f, side * 0.9f), new Vector3(0.3f, hub * 1.05f, 0.3f), Iron, new Vector3(0f, 0f, leg * 16f));
    }

    private static void BulbString(PropMesh m, Vector3 from, Vector3 to, int count, Color[] colors)
    {
        for (int i = 0; i <= count; i++)
        {
            float t = (float)i / count;
            var p = Vector3.Lerp(from, to, t) - new Vector3(0f, MathF.Sin(t * MathF.PI) * 0.35f, 0f);
            m.Ball(p, new Vector3(0.1f, 0.13f, 0.1f), colors[i % colors.Length], 6);
        }
    }
}
