using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// An aeroplane in flight. The cabin object itself is the named prop "AeroplaneCabin": rows of seats facing +Z on
/// both sides of a carpeted aisle, walls with oval windows, overhead bins, and a galley bulkhead at the back, all in
/// content/environments/Aeroplane.json. The cabin is cut open above the bins, like a doll's house, so the high
/// gameplay camera looks in; clouds float below.
/// </summary>
public static class AeroplaneBuilder
{
    public const float HalfWidth = 1.95f;
    public const float Front = 3.5f;
    public const float Back = -4.5f;

    /// <summary>The z of each seat row, front (nearest the camera) to back.</summary>
    public static readonly float[] RowZ = [1.9f, 1.0f, 0.1f, -0.8f, -1.7f, -2.6f, -3.5f];

    /// <summary>The x of the four seats in a row: two left of the aisle, two right.</summary>
    public static readonly float[] SeatX = [-1.4f, -0.88f, 0.88f, 1.4f];


    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        // The cabin's shell, its window frames and the seats standing at RowZ x SeatX are in content/environments/Aeroplane.json.
        site.Prop(ReferenceNames.AeroplaneCabin, Vector3.Zero);
        EnvironmentFurniture.Build(site);

        Clouds(root);
        Spawn.Mark(site.Marks, "AisleFront", new Vector3(0f, 0f, 2.6f), 180f);
        Spawn.Mark(site.Marks, "AisleBack", new Vector3(0f, 0f, -3.9f));
        Spawn.Mark(site.Marks, "FrontAisleSeat", new Vector3(-0.88f, 0f, RowZ[0] + 0.05f));
    }

    /// <summary>Puffy clouds spread below and around the cabin.</summary>
    private static void Clouds(Transform root)
    {
        var m = new PropMesh();
        for (int i = 0; i < 26; i++)
        {
            float x = -30f + Shapes.Hash01(i, 1) * 60f, z = -40f + Shapes.Hash01(i, 2) * 46f;
            if (MathF.Abs(x) < 4f && z > -8f) continue;
            float y = -6f + Shapes.Hash01(i, 3) * 5f, size = 3f + Shapes.Hash01(i, 4) * 4f;
            var white = Color.Lerp(Color.white, Color.FromHex("#DCEBFA"), Shapes.Hash01(i, 5) * 0.6f);
            m.Ball(new Vector3(x, y, z), new Vector3(size * 1.6f, size * 0.7f, size), white, 9)
                .Ball(new Vector3(x + size * 0.5f, y + size * 0.2f, z + 0.3f), new Vector3(size, size * 0.7f, size * 0.8f), white, 8)
                .Ball(new Vector3(x - size * 0.6f, y + size * 0.1f, z - 0.2f), new Vector3(size * 0.9f, size * 0.6f, size * 0.7f), white, 8);
        }
        m.Build(root, "Clouds", unlit: true);
    }
}
