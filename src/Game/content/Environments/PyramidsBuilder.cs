using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The desert: sand and dunes under a hot hazy sky, three pyramids, palm trees, rocks and a box-built camel.</summary>
public static class PyramidsBuilder
{
    public static readonly Vector3 CamelPosition = new(2.0f, 0f, -2.6f);

    private static readonly Color Sand = Color.FromHex("#F0C987");
    private static readonly Color SandDark = Color.FromHex("#E8BE7A");
    private static readonly Color Stone = Color.FromHex("#D89E58");
    private static readonly Color Camel = Color.FromHex("#C98B52");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var ground = new PropMesh();
        Surfaces.Ground(ground, new Vector2(-30f, -44f), new Vector2(30f, 10f), 2f, Sand, SandDark, 17);
        for (int i = 0; i < 7; i++)
        {
            float x = -26f + i * 9f, z = -22f - Shapes.Hash01(i, 8) * 14f;
            ground.Ball(new Vector3(x, -1.5f, z), new Vector3(14f + Shapes.Hash01(i, 9) * 8f, 4.5f, 8f), i % 2 == 0 ? Sand : SandDark, 10);
        }
        ground.Build(root, "Ground");

        var m = new PropMesh();
        // Sized so their tips stay under the top of the default frame.
        Pyramid(m, new Vector3(-3.5f, 0f, -22f), 7.5f);
        Pyramid(m, new Vector3(5.5f, 0f, -30f), 9.5f);
        Pyramid(m, new Vector3(-10f, 0f, -34f), 6f);
        using (m.Frame(new Vector3(-2.6f, 0f, -2.8f))) OutdoorProps.Palm(m, 4.2f, 14f, 1);
        using (m.Frame(new Vector3(-3.4f, 0f, -0.6f), 160f)) OutdoorProps.Palm(m, 3.6f, 10f, 2);
        using (m.Frame(new Vector3(3.4f, 0f, -4.4f), 200f)) OutdoorProps.Palm(m, 4.6f, 12f, 3);
        // A small oasis pool between the palms.
        m.Cylinder(new Vector3(-2.4f, 0f, -1.6f), 1.1f, 0.03f, Color.FromHex("#E3B772"), 14)
            .Cylinder(new Vector3(-2.4f, 0f, -1.6f), 0.95f, 0.05f, Color.FromHex("#4FC3F7"), 14);
        Vector3[] rocks = [new(1.2f, 0f, -0.2f), new(-1.1f, 0f, 0.9f), new(2.9f, 0f, 0.8f), new(0.4f, 0f, -4.2f)];
        for (int i = 0; i < rocks.Length; i++)
            m.Ball(rocks[i] + new Vector3(0f, 0.12f, 0f), new Vector3(0.5f + i * 0.1f, 0.35f, 0.4f), Color.FromHex("#C9A06A"), 6, new Vector3(0f, i * 40f, 0f));
        using (m.Frame(CamelPosition, -30f)) CamelFigure(m);
        m.Build(root, "Dressing");

        Spawn.Mark(site.Marks, "BesideCamel", CamelPosition + new Vector3(-0.9f, 0f, 0.5f), 60f);
        Spawn.Mark(site.Marks, "OasisEdge", new Vector3(-1.2f, 0f, -1.0f), -45f);
        Spawn.Mark(site.Marks, "SandCentre", new Vector3(0f, 0f, 0.5f));
    }

    /// <summary>A four-sided pyramid with a stepped base line and a golden cap.</summary>
    private static void Pyramid(PropMesh m, Vector3 at, float size)
    {
        float r = size * 0.71f, h = size * 0.66f;
        m.Lathe(at, [new(0f, h), new(r, 0f), new(0f, 0f)], 4, (_, s) => s % 2 == 0 ? Stone : Color.Lerp(Stone, Color.white, 0.08f), MathF.PI / 4f);
        m.Lathe(at + new Vector3(0f, h * 0.88f, 0f), [new(0f, h * 0.12f + 0.02f), new(r * 0.12f + 0.02f, 0f), new(0f, 0f)], 4, Color.FromHex("#FFD23C"), MathF.PI / 4f);
        for (int i = 1; i < 6; i++)
        {
            float y = h * i / 6f, rr = r * (1f - (float)i / 6f);
            m.Lathe(at + new Vector3(0f, y, 0f), [new(0f, 0.04f), new(rr + 0.02f, 0.04f), new(rr + 0.02f, 0f), new(0f, 0f)], 4,
                Color.Lerp(Stone, Color.black, 0.12f), MathF.PI / 4f);
        }
    }

    /// <summary>A camel from boxes: body, two humps, a long neck and head, four legs and a saddle blanket; faces +Z.</summary>
    private static void CamelFigure(PropMesh m)
    {
        var dark = Color.Lerp(Camel, Color.black, 0.25f);
        m.Bevel(new Vector3(0f, 1.35f, 0f), new Vector3(0.7f, 0.6f, 1.5f), Camel, 0.12f)
            .Ball(new Vector3(0f, 1.75f, -0.35f), new Vector3(0.55f, 0.55f, 0.5f), Camel, 8)
            .Ball(new Vector3(0f, 1.75f, 0.3f), new Vector3(0.5f, 0.5f, 0.45f), Camel, 8)
            .Bevel(new Vector3(0f, 1.75f, 0.95f), new Vector3(0.28f, 0.8f, 0.3f), Camel, 0.08f, new Vector3(35f, 0f, 0f))
            .Bevel(new Vector3(0f, 2.18f, 1.22f), new Vector3(0.3f, 0.28f, 0.55f), Camel, 0.08f)
            .Box(new Vector3(0f, 2.1f, 1.5f), new Vector3(0.24f, 0.16f, 0.06f), dark)
            .Box(new Vector3(-0.14f, 2.3f, 1.25f), new Vector3(0.04f, 0.08f, 0.08f), Color.FromHex("#2B2140"))
            .Box(new Vector3(0.14f, 2.3f, 1.25f), new Vector3(0.04f, 0.08f, 0.08f), Color.FromHex("#2B2140"))
            .Box(new Vector3(-0.12f, 2.37f, 1.05f), new Vector3(0.06f, 0.12f, 0.06f), dark)
            .Box(new Vector3(0.12f, 2.37f, 1.05f), new Vector3(0.06f, 0.12f, 0.06f), dark)
            .Box(new Vector3(0f, 1.3f, -0.8f), new Vector3(0.06f, 0.5f, 0.06f), dark, new Vector3(-20f, 0f, 0f));
        for (int x = -1; x <= 1; x += 2)
            for (int z = -1; z <= 1; z += 2)
                m.Box(new Vector3(x * 0.22f, 0.55f, z * 0.55f), new Vector3(0.14f, 1.1f, 0.14f), Camel)
                    .Box(new Vector3(x * 0.22f, 0.05f, z * 0.55f + 0.03f), new Vector3(0.18f, 0.1f, 0.22f), dark);
        m.Box(new Vector3(0f, 1.62f, -0.02f), new Vector3(0.76f, 0.06f, 0.5f), Color.FromHex("#E8434F"))
            .Box(new Vector3(0f, 1.45f, -0.02f), new Vector3(0.78f, 0.3f, 0.06f), Color.FromHex("#22A99A"));
    }
}
