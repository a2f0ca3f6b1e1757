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
        // The pyramids' steps and the palms' leaning trunks are worked out here and drawn into the ground's mesh; the
        // oasis pool, the rocks and the camel are in content/environments/Pyramids.json.
        // Sized so their tips stay under the top of the default frame.
        Pyramid(ground, new Vector3(-3.5f, 0f, -22f), 7.5f);
        Pyramid(ground, new Vector3(5.5f, 0f, -30f), 9.5f);
        Pyramid(ground, new Vector3(-10f, 0f, -34f), 6f);
        using (ground.Frame(new Vector3(-2.6f, 0f, -2.8f))) OutdoorProps.Palm(ground, 4.2f, 14f, 1);
        using (ground.Frame(new Vector3(-3.4f, 0f, -0.6f), 160f)) OutdoorProps.Palm(ground, 3.6f, 10f, 2);
        using (ground.Frame(new Vector3(3.4f, 0f, -4.4f), 200f)) OutdoorProps.Palm(ground, 4.6f, 12f, 3);
        ground.Build(root, "Ground");
        EnvironmentFurniture.Build(site);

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
}
