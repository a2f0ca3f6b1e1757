using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>A sunny park: grass with flower beds and a lamp's glow; its path, fountain, benches, trees and hills are in
/// content/environments/Park.json.</summary>
public static class ParkBuilder
{
    public static readonly Vector3 FountainPosition = new(0f, 0f, -3.2f);
    public static readonly Vector3 BenchPosition = new(-1.8f, 0f, -1.4f);

    /// <summary>The lamp post's glass sits this far above the top of its 3 m post.</summary>
    private const float LampGlassHeight = 0.18f;

    private static readonly Color Grass = Color.FromHex("#74B951");
    private static readonly Color GrassDark = Color.FromHex("#5FA346");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var ground = new PropMesh();
        Surfaces.Ground(ground, new Vector2(-24f, -40f), new Vector2(24f, 10f), 2f, Grass, GrassDark, 3);
        // The flower beds' flowers are scattered by a hash, so they are drawn here, into the ground's mesh.
        FlowerBed(ground, new Vector3(-1.75f, 0f, 1.6f));
        FlowerBed(ground, new Vector3(1.8f, 0f, 2.0f));
        ground.Build(root, "Ground");

        // The path, the hills, the fountain, the benches, trees, bushes and the lamp post are in content/environments/Park.json.
        EnvironmentFurniture.Build(site);
        if (site.Transform.Find("Fountain/Water")?.GetComponent<MeshRenderer>() is { } water) water.material.color = new Color(1f, 1f, 1f, 0.85f);
        Spawn.Primitive(PrimitiveType.Sphere, root, "LampGlass", new Vector3(1.4f, 3f + LampGlassHeight, -1.4f), new Vector3(0.2f, 0.3f, 0.2f),
            Spawn.Glow(Color.FromHex("#FFF3C4"), 0.6f));

        Spawn.Mark(site.Marks, "BenchSeat", BenchPosition + new Vector3(0f, 0f, 0.05f), 20f);
        Spawn.Mark(site.Marks, "FountainFront", FountainPosition + new Vector3(0f, 0f, 1.9f), 180f);
        Spawn.Mark(site.Marks, "PathCentre", new Vector3(0f, 0f, 0.6f));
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
