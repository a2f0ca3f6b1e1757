using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>A sunny park: grass and a gravel path, round trees, a bench, a fountain, flower beds and hills behind.</summary>
public static class ParkBuilder
{
    public static readonly Vector3 FountainPosition = new(0f, 0f, -3.2f);
    public static readonly Vector3 BenchPosition = new(-1.8f, 0f, -1.4f);

    private static readonly Color Grass = Color.FromHex("#74B951");
    private static readonly Color GrassDark = Color.FromHex("#5FA346");
    private static readonly Color Gravel = Color.FromHex("#E7D3A8");
    private static readonly Color Stone = Color.FromHex("#CFC8BC");
    private static readonly Color Water = Color.FromHex("#4FC3F7");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var ground = new PropMesh();
        Surfaces.Ground(ground, new Vector2(-24f, -40f), new Vector2(24f, 10f), 2f, Grass, GrassDark, 3);
        // A gravel path from the front to the fountain, widening into a round plaza.
        ground.Box(new Vector3(0f, 0.01f, 1.5f), new Vector3(1.8f, 0.02f, 8f), Gravel)
            .Cylinder(new Vector3(0f, 0f, -3.2f), 2.6f, 0.025f, Gravel, 20)
            .Box(new Vector3(-5f, 0.01f, -3.2f), new Vector3(8f, 0.02f, 1.4f), Gravel);
        // Hills on the horizon.
        ground.Ball(new Vector3(-14f, -3f, -30f), new Vector3(26f, 14f, 14f), Color.FromHex("#8BCF68"), 12)
            .Ball(new Vector3(12f, -4f, -32f), new Vector3(30f, 16f, 16f), Color.FromHex("#9AD774"), 12);
        ground.Build(root, "Ground");

        Fountain(root);
        var m = new PropMesh();
        using (m.Frame(BenchPosition, 20f)) OutdoorProps.Bench(m, Color.FromHex("#D9874A"), Color.FromHex("#2F3A45"));
        using (m.Frame(new Vector3(2.1f, 0f, -1.2f), -25f)) OutdoorProps.Bench(m, Color.FromHex("#D9874A"), Color.FromHex("#2F3A45"));
        Vector3[] trees =
        [
            new(-3.3f, 0f, -4.6f), new(3.4f, 0f, -5.2f), new(-5.5f, 0f, -1f), new(5.2f, 0f, -1.8f),
            new(-1.6f, 0f, -8f), new(2f, 0f, -9.5f), new(-7f, 0f, -8f), new(7.5f, 0f, -7f),
        ];
        for (int i = 0; i < trees.Length; i++)
            using (m.Frame(trees[i], i * 40f)) OutdoorProps.Tree(m, i % 3 == 0 ? Color.FromHex("#3FA34D") : Color.FromHex("#4CB85C"), 3.2f + (i % 3) * 0.6f, i);
        Vector3[] bushes = [new(-2.8f, 0f, -2.6f), new(2.9f, 0f, -3.0f), new(-3.4f, 0f, 0.6f), new(3.3f, 0f, 0.9f)];
        foreach (var b in bushes)
            using (m.Frame(b)) OutdoorProps.Bush(m, Color.FromHex("#3E9F48"), 0.9f);
        FlowerBed(m, new Vector3(-1.75f, 0f, 1.6f));
        FlowerBed(m, new Vector3(1.8f, 0f, 2.0f));
        using (m.Frame(new Vector3(1.4f, 0f, -1.4f))) OutdoorProps.LampPost(m, Color.FromHex("#2F3A45"), 3f);
        m.Build(root, "Dressing");
        Spawn.Primitive(PrimitiveType.Sphere, root, "LampGlass", new Vector3(1.4f, 3f + OutdoorProps.LampGlassHeight, -1.4f), new Vector3(0.2f, 0.3f, 0.2f),
            Spawn.Glow(Color.FromHex("#FFF3C4"), 0.6f));

        Spawn.Mark(site.Marks, "BenchSeat", BenchPosition + new Vector3(0f, 0f, 0.05f), 20f);
        Spawn.Mark(site.Marks, "FountainFront", FountainPosition + new Vector3(0f, 0f, 1.9f), 180f);
        Spawn.Mark(site.Marks, "PathCentre", new Vector3(0f, 0f, 0.6f));
    }

    /// <summary>A round stone fountain with a basin, a column, a top bowl and a splash.</summary>
    private static void Fountain(Transform root)
    {
        var stone = new PropMesh()
            .Lathe(Vector3.Zero, [new(0f, 0.1f), new(1.15f, 0.1f), new(1.3f, 0.55f), new(1.45f, 0.55f), new(1.45f, 0f), new(0f, 0f)], 16, Stone)
            .Lathe(new Vector3(0f, 0.1f, 0f), [new(0f, 1.9f), new(0.6f, 1.9f), new(0.65f, 1.8f), new(0.35f, 1.5f), new(0.16f, 1.45f), new(0.14f, 0f), new(0f, 0f)], 12,
                Color.FromHex("#DCD5C9"))
            .Ball(new Vector3(0f, 2.15f, 0f), new Vector3(0.22f), Stone, 8);
        var fountain = stone.Build(root, "Fountain", FountainPosition);
        var water = new PropMesh()
            .Cylinder(new Vector3(0f, 0.42f, 0f), 1.2f, 0.04f, Water, 16)
            .Cylinder(new Vector3(0f, 1.95f, 0f), 0.55f, 0.03f, Water, 12)
            .Cone(new Vector3(0f, 2.0f, 0f), 0.14f, 0.55f, Color.FromHex("#B3E5FC"), 8);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            water.Ball(new Vector3(MathF.Cos(a) * 0.7f, 1.2f, MathF.Sin(a) * 0.7f), new Vector3(0.1f, 0.9f, 0.1f), Color.FromHex("#B3E5FC"), 6);
        }
        var waterObject = water.Build(fountain.transform, "Water");
        var material = waterObject.GetComponent<MeshRenderer>()!.material;
        material.color = new Color(1f, 1f, 1f, 0.85f);
        material.emission = new Color(0.08f, 0.16f, 0.22f);
    }

    private static void FlowerBed(PropMesh m, Vector3 at)
    {
        Color[] petals = [Color.FromHex("#FF4F8B"), Color.FromHex("#FFD23C"), Color.FromHex("#FFFFFF"), Color.FromHex("#8A4DFF")];
        m.Lathe(at, [new(0f, 0.18f), new(0.75f, 0.18f), new(0.8f, 0f), new(0f, 0f)], 12, Color.FromHex("#9C6A3C"));
        m.Cylinder(at + new Vector3(0f, 0.16f, 0f), 0.7f, 0.04f, Color.FromHex("#5A3B26"), 12);
        for (int i = 0; i < 12; i++)
        {
            float a = i * 2.4f, r = 0.15f + 0.45f * Shapes.Hash01(i, (int)(at.X * 10f));
            var p = at + new Vector3(MathF.Cos(a) * r, 0.32f, MathF.Sin(a) * r);
            m.Box(p - new Vector3(0f, 0.08f, 0f), new Vector3(0.02f, 0.16f, 0.02f), Color.FromHex("#2E7D3A"))
                .Ball(p, new Vector3(0.12f, 0.08f, 0.12f), petals[i % petals.Length], 6);
        }
    }
}
