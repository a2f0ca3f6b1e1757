using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// A cosy cafe: terracotta and cream floor tiles, a brick-red back wall with shelves and a chalk menu board, a
/// counter with an espresso machine and a pastry case, small round tables with chairs, and pendant lamps.
/// </summary>
public static class CafeBuilder
{
    public const float Ceiling = 3.9f;
    public static readonly Vector3 CounterPosition = new(1.3f, 0f, -3.3f);

    private static readonly Color Wall = Color.FromHex("#F3DEC0");
    private static readonly Color Brick = Color.FromHex("#C8644A");
    private static readonly Color Wood = Color.FromHex("#8E5A35");
    private static readonly Color Mint = Color.FromHex("#7FD1B9");
    private static readonly Color Cream = Color.FromHex("#FFF4E0");
    private static readonly Color Chalk = Color.FromHex("#2E3A33");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var shell = new PropMesh();
        Surfaces.Tiles(shell, new Vector2(-6f, -4.7f), new Vector2(6f, 5.5f), 0.5f, Color.FromHex("#E2A47E"), Color.FromHex("#F5E6CC"), Color.FromHex("#C9A27A"));
        using (shell.Frame(new Vector3(0f, 0f, -4.5f)))
            Surfaces.Wall(shell, -6f, 6f, 0f, Ceiling, 0.3f, [new Surfaces.Opening(-3.2f, -0.8f, 1.0f, 2.6f)], [1.0f], y => y < 1.0f ? Mint : Brick);
        using (shell.Frame(new Vector3(-3.6f, 0f, 0.5f), 90f))
            Surfaces.Wall(shell, -5f, 5f, 0f, Ceiling, 0.3f, [], [1.0f], y => y < 1.0f ? Mint : Wall);
        using (shell.Frame(new Vector3(3.8f, 0f, 0.5f), -90f))
            Surfaces.Wall(shell, -5f, 5f, 0f, Ceiling, 0.3f, [], [1.0f], y => y < 1.0f ? Mint : Wall);
        // A few darker bricks so the red wall reads as brick.
        for (int i = 0; i < 26; i++)
        {
            float x = -5.5f + Shapes.Hash01(i, 21) * 11f, y = 1.2f + Shapes.Hash01(i, 22) * 2.5f;
            if (x > -3.4f && x < -0.6f && y < 2.8f) continue;
            shell.Box(new Vector3(x, y, -4.49f), new Vector3(0.36f, 0.14f, 0.02f), Color.Lerp(Brick, Color.black, 0.14f));
        }
        // Window frame with a striped awning outside, and a view of the street.
        shell.Box(new Vector3(-2f, 0.97f, -4.42f), new Vector3(2.6f, 0.08f, 0.2f), Cream)
            .Box(new Vector3(-2f, 1.8f, -4.6f), new Vector3(0.06f, 1.6f, 0.06f), Cream)
            .Box(new Vector3(-2f, 2.62f, -4.48f), new Vector3(2.5f, 0.06f, 0.08f), Cream);
        for (int i = 0; i < 6; i++)
            shell.Box(new Vector3(-3.1f + i * 0.44f, 2.85f, -5f), new Vector3(0.44f, 0.05f, 0.9f), i % 2 == 0 ? Color.FromHex("#22A99A") : Cream, new Vector3(20f, 0f, 0f));
        shell.Box(new Vector3(-2f, -0.02f, -8f), new Vector3(10f, 0.04f, 7f), Color.FromHex("#A9A39A"));
        using (shell.Frame(new Vector3(-2.5f, 0f, -9.5f))) OutdoorProps.House(shell, new Vector3(3f, 3.8f, 2f), Color.FromHex("#BFE3D0"), Color.FromHex("#3E7C8A"));
        shell.Build(root, "Room");
        new PropMesh().Box(new Vector3(0f, Ceiling + 0.08f, 0.4f), new Vector3(12f, 0.16f, 10.2f), Cream).Build(root, "Ceiling")
            .GetComponent<MeshRenderer>()!.material.emission = new Color(0.3f, 0.26f, 0.2f);
        Spawn.Primitive(PrimitiveType.Quad, root, "WindowGlass", new Vector3(-2f, 1.8f, -4.62f), new Vector3(2.4f, 1.6f, 1f), Spawn.Glass(Color.FromHex("#CDEFFF"), 0.16f));

        Counter(root);
        Furniture(root);
        var lampShade = Color.FromHex("#22A99A");
        Props.PendantLamp(root, "Lamp1", new Vector3(-1.6f, 3.1f, -1.6f), Ceiling, lampShade, Color.FromHex("#FFE2B0"));
        Props.PendantLamp(root, "Lamp2", new Vector3(1.9f, 3.1f, -0.6f), Ceiling, Color.FromHex("#FF8A3D"), Color.FromHex("#FFE2B0"));

        Spawn.Mark(site.Marks, "CounterFront", CounterPosition + new Vector3(0f, 0f, 0.85f), 180f);
        Spawn.Mark(site.Marks, "TableSeat", new Vector3(-1.6f, 0f, -0.95f), 180f);
        Spawn.Mark(site.Marks, "FloorCentre", new Vector3(0f, 0f, 0.6f));
    }

    private static void Counter(Transform root)
    {
        var m = new PropMesh()
            .Bevel(new Vector3(0f, 0.52f, 0f), new Vector3(2.6f, 1.04f, 0.7f), Wood, 0.03f)
            .Bevel(new Vector3(0f, 1.06f, 0.03f), new Vector3(2.7f, 0.06f, 0.8f), Cream, 0.02f);
        for (int i = 0; i < 6; i++)
            m.Box(new Vector3(-1.1f + i * 0.44f, 0.52f, 0.36f), new Vector3(0.36f, 0.8f, 0.02f), i % 2 == 0 ? Color.FromHex("#A66B40") : Color.FromHex("#7A4A2A"));
        // Espresso machine with two cups, a grinder, a tip jar, a cake stand.
        m.Bevel(new Vector3(0.6f, 1.38f, -0.12f), new Vector3(0.7f, 0.58f, 0.4f), Color.FromHex("#E84A5F"), 0.05f)
            .Box(new Vector3(0.6f, 1.55f, 0.085f), new Vector3(0.6f, 0.12f, 0.01f), Props.Chrome)
            .Box(new Vector3(0.6f, 1.17f, 0.1f), new Vector3(0.4f, 0.08f, 0.14f), Props.DarkMetal)
            .Cylinder(new Vector3(0.48f, 1.09f, 0.14f), 0.04f, 0.08f, Color.white, 8)
            .Cylinder(new Vector3(0.72f, 1.09f, 0.14f), 0.04f, 0.08f, Color.white, 8)
            .Lathe(new Vector3(1.1f, 1.09f, -0.1f), [new(0f, 0.5f), new(0.1f, 0.5f), new(0.14f, 0.36f), new(0.08f, 0.25f), new(0.12f, 0f), new(0f, 0f)], 8, Props.DarkMetal)
            .Cylinder(new Vector3(-0.1f, 1.09f, 0.2f), 0.07f, 0.16f, Color.FromHex("#CFEFFF"), 8)
            .Cylinder(new Vector3(-0.75f, 1.09f, 0f), 0.2f, 0.02f, Cream, 12)
            .Cylinder(new Vector3(-0.75f, 1.11f, 0f), 0.03f, 0.14f, Cream, 6)
            .Lathe(new Vector3(-0.75f, 1.25f, 0f), [new(0f, 0.2f), new(0.17f, 0.2f), new(0.18f, 0f), new(0f, 0f)], 12,
                (band, _) => band == 0 ? Color.FromHex("#FF9AB8") : Color.FromHex("#8E5A35"))
            .Ball(new Vector3(-0.75f, 1.5f, 0f), new Vector3(0.07f), Color.FromHex("#E8434F"), 6);
        // Shelves on the back wall with jars and cups, and the chalk menu board above.
        for (int s = 0; s < 2; s++)
        {
            m.Box(new Vector3(0f, 1.55f + s * 0.5f, -1.05f), new Vector3(2.4f, 0.05f, 0.28f), Wood);
            for (int i = 0; i < 7; i++)
                m.Lathe(new Vector3(-1f + i * 0.33f, 1.575f + s * 0.5f, -1.05f), [new(0f, 0.18f), new(0.07f, 0.18f), new(0.08f, 0f), new(0f, 0f)], 8,
                    (i + s) % 3 == 0 ? Mint : (i + s) % 3 == 1 ? Cream : Color.FromHex("#F6C453"));
        }
        m.Bevel(new Vector3(0f, 2.9f, -1.12f), new Vector3(2.2f, 1.0f, 0.06f), Wood, 0.03f)
            .Box(new Vector3(0f, 2.9f, -1.085f), new Vector3(2.05f, 0.86f, 0.01f), Chalk)
            .Text("MENU", new Vector3(0f, 3.18f, -1.078f), 0.045f, Color.white)
            .Text("COFFEE 2", new Vector3(-0.5f, 2.86f, -1.078f), 0.022f, Color.FromHex("#FFD23C"))
            .Text("TEA 1", new Vector3(0.55f, 2.86f, -1.078f), 0.022f, Color.FromHex("#7FE0C8"))
            .Text("CAKE 3", new Vector3(-0.5f, 2.6f, -1.078f), 0.022f, Color.FromHex("#FF9AB8"))
            .Text("PIE 2", new Vector3(0.55f, 2.6f, -1.078f), 0.022f, Color.white);
        m.Build(root, "Counter", CounterPosition);
    }

    /// <summary>Round tables with two chairs each, a sofa bench under the window, plants.</summary>
    private static void Furniture(Transform root)
    {
        var m = new PropMesh();
        Vector3[] tables = [new(-1.6f, 0f, -1.6f), new(-2.3f, 0f, 0.4f), new(1.9f, 0f, -0.6f)];
        Color[] seats = [Color.FromHex("#22A99A"), Color.FromHex("#FF8A3D"), Color.FromHex("#F6C453")];
        for (int i = 0; i < tables.Length; i++)
            using (m.Frame(tables[i]))
            {
                Props.PedestalTable(m, 0.4f, 0.74f, Cream, Props.DarkMetal);
                using (m.Frame(new Vector3(0f, 0f, 0.65f), 180f)) Props.SideChair(m, seats[i], Wood);
                using (m.Frame(new Vector3(0f, 0f, -0.65f))) Props.SideChair(m, seats[(i + 1) % seats.Length], Wood);
                m.Lathe(new Vector3(0.1f, 0.74f, 0.08f), [new(0f, 0.1f), new(0.045f, 0.1f), new(0.04f, 0f), new(0f, 0f)], 8, Color.white)
                    .Cylinder(new Vector3(-0.12f, 0.74f, -0.05f), 0.1f, 0.01f, Color.white, 10)
                    .Ball(new Vector3(-0.12f, 0.77f, -0.05f), new Vector3(0.12f, 0.05f, 0.12f), Color.FromHex("#E0A458"), 7);
            }
        // A bench under the window.
        m.Bevel(new Vector3(-2f, 0.25f, -4.1f), new Vector3(2.4f, 0.5f, 0.5f), Wood, 0.03f)
            .Bevel(new Vector3(-2f, 0.52f, -4.08f), new Vector3(2.3f, 0.1f, 0.46f), Color.FromHex("#FF8A3D"), 0.04f);
        using (m.Frame(new Vector3(-3.2f, 0f, -3.8f))) Props.Plant(m, Cream, Color.FromHex("#3FA34D"), 1.3f);
        using (m.Frame(new Vector3(3.3f, 0f, -0.2f))) Props.Plant(m, Color.FromHex("#22A99A"), Color.FromHex("#2E7D3A"), 1.1f);
        m.Build(root, "Furniture");
    }
}
