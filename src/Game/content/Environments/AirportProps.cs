using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The terminal's named props (sliding doors, queue barrier, cafe tables and chair) and its furniture: the security
/// scanner and its conveyor, the cafe counter with a coffee machine, a row of seats, plants and luggage.
/// </summary>
public static class AirportProps
{
    public static readonly Vector3 SlideDoorPosition = new(0f, 0f, -4.4f);

    /// <summary>How far each sliding door moves along x, from closed (±0.62) to open (±1.82).</summary>
    public const float SlideDoorTravel = 1.2f;

    public static readonly Vector3 SeperatorPosition = new(-1.6f, 0f, -1.6f);
    public static readonly Vector3 CafeTablePosition = new(1.8f, 0f, 0.2f);
    public static readonly Vector3 CafeChairPosition = new(1.8f, 0f, 1.0f);
    public static readonly Vector3 CafeLastTablePosition = new(2.8f, 0f, -1.8f);
    public static readonly Vector3 ScannerPosition = new(-2.2f, 0f, -3.0f);
    public static readonly Vector3 CounterPosition = new(3.0f, 0f, -3.2f);

    private static readonly Color Belt = Color.FromHex("#2B6CD8");
    private static readonly Color Wood = Color.FromHex("#C98B52");
    private static readonly Color Cream = Color.FromHex("#FFF4E0");

    public static void Build(EnvironmentSite site)
    {
        SlideDoor(site);
        Seperator(site);
        CafeTables(site);
        Scanner(site.Transform);
        CafeCounter(site.Transform);
        Seats(site.Transform);
    }

    /// <summary>Two framed glass panels on a track; "DoorL" and "DoorR" slide apart along x.</summary>
    private static void SlideDoor(EnvironmentSite site)
    {
        var door = site.Prop(ReferenceNames.AirportSlideDoor, SlideDoorPosition);
        new PropMesh()
            .Bevel(new Vector3(0f, 2.62f, 0.02f), new Vector3(2.6f, 0.24f, 0.24f), AirportBuilder.Frame, 0.03f)
            .Box(new Vector3(0f, 2.62f, 0.145f), new Vector3(0.3f, 0.08f, 0.01f), Color.FromHex("#1D2A44"))
            .Box(new Vector3(0f, 0.01f, 0.05f), new Vector3(2.6f, 0.02f, 0.5f), Color.FromHex("#8A97A6"))
            .Attach(door);
        new PropMesh().Box(new Vector3(0.09f, 2.62f, 0.152f), new Vector3(0.05f, 0.04f, 0.005f), Color.FromHex("#3DFF7A"))
            .Build(door.transform, "Sensor", unlit: true);
        var glass = Spawn.Glass(Color.FromHex("#BDEBFF"), 0.28f, "DoorGlass");
        for (int side = -1; side <= 1; side += 2)
        {
            var leaf = new PropMesh()
                .Box(new Vector3(0f, 1.25f, 0f), new Vector3(1.24f, 0.08f, 0.06f), Props.Chrome)
                .Box(new Vector3(0f, -1.2f, 0f), new Vector3(1.24f, 0.1f, 0.06f), Props.Chrome)
                .Box(new Vector3(-0.6f, 0f, 0f), new Vector3(0.05f, 2.5f, 0.06f), Props.Chrome)
                .Box(new Vector3(0.6f, 0f, 0f), new Vector3(0.05f, 2.5f, 0.06f), Props.Chrome)
                .Box(new Vector3(-side * 0.45f, 0.05f, 0.04f), new Vector3(0.04f, 0.6f, 0.03f), Props.DarkMetal)
                .Build(door.transform, side < 0 ? "DoorL" : "DoorR", new Vector3(side * 0.62f, 1.25f, 0f));
            Spawn.Primitive(PrimitiveType.Cube, leaf.transform, "Glass", Vector3.Zero, new Vector3(1.16f, 2.34f, 0.02f), glass);
        }
    }

    /// <summary>Queue posts in two rows with blue belts between them, making a lane towards the scanner.</summary>
    private static void Seperator(EnvironmentSite site)
    {
        var barrier = site.Prop(ReferenceNames.AirportSeperator, SeperatorPosition);
        var m = new PropMesh();
        Span<Vector3> posts = [new(-1f, 0, 0.4f), new(0f, 0, 0.4f), new(1f, 0, 0.4f), new(-1f, 0, -0.4f), new(0f, 0, -0.4f), new(1f, 0, -0.4f)];
        foreach (var p in posts)
        {
            m.Cylinder(p, 0.16f, 0.04f, Props.DarkMetal, 12)
                .Cylinder(p + new Vector3(0, 0.04f, 0), 0.03f, 0.88f, Props.Chrome, 8)
                .Cylinder(p + new Vector3(0, 0.92f, 0), 0.045f, 0.06f, Props.Chrome, 8);
        }
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 2; i++)
            {
                var a = posts[row * 3 + i];
                m.Box(a + new Vector3(0.5f, 0.86f, 0f), new Vector3(0.94f, 0.06f, 0.012f), Belt);
            }
        m.Attach(barrier);
    }

    private static void CafeTables(EnvironmentSite site)
    {
        var table = site.Prop(ReferenceNames.AirportCafeTable, CafeTablePosition);
        var m = new PropMesh();
        Props.PedestalTable(m, 0.42f, 0.74f, Cream, Props.DarkMetal);
        m.Lathe(new Vector3(-0.1f, 0.74f, 0.05f), [new(0f, 0.11f), new(0.045f, 0.11f), new(0.04f, 0f), new(0f, 0f)], 8, Color.white)
            .Cylinder(new Vector3(-0.1f, 0.74f, 0.05f), 0.08f, 0.008f, Color.FromHex("#E9EEF2"), 10)
            .Bevel(new Vector3(0.14f, 0.76f, -0.08f), new Vector3(0.18f, 0.03f, 0.12f), Color.FromHex("#F6C453"), 0.01f);
        m.Attach(table);

        // The chair stands on the camera side of the table and faces it (-Z).
        var chair = site.Prop(ReferenceNames.AirportCafeChair, CafeChairPosition, 180f);
        var c = new PropMesh();
        Props.SideChair(c, AirportBuilder.Orange, Props.DarkMetal);
        c.Attach(chair);

        var last = site.Prop(ReferenceNames.AirportCafeLastTable, CafeLastTablePosition);
        var l = new PropMesh();
        Props.PedestalTable(l, 0.42f, 0.74f, Cream, Props.DarkMetal);
        using (l.Frame(new Vector3(0f, 0f, 0.7f), 180f)) Props.SideChair(l, AirportBuilder.Teal, Props.DarkMetal);
        using (l.Frame(new Vector3(0.7f, 0f, 0f), -90f)) Props.SideChair(l, AirportBuilder.Orange, Props.DarkMetal);
        l.Cylinder(new Vector3(0.1f, 0.74f, 0.1f), 0.035f, 0.12f, Color.FromHex("#FF8A3D"), 8);
        l.Attach(last);
    }

    /// <summary>A walk-through security arch with a green light, and the x-ray conveyor beside it.</summary>
    private static void Scanner(Transform root)
    {
        Color body = Color.FromHex("#D7DEE6"), accent = AirportBuilder.Teal;
        var m = new PropMesh()
            .Bevel(new Vector3(-0.55f, 1.1f, 0f), new Vector3(0.2f, 2.2f, 0.55f), body, 0.05f)
            .Bevel(new Vector3(0.55f, 1.1f, 0f), new Vector3(0.2f, 2.2f, 0.55f), body, 0.05f)
            .Bevel(new Vector3(0f, 2.32f, 0f), new Vector3(1.4f, 0.28f, 0.6f), body, 0.06f)
            .Box(new Vector3(0f, 2.32f, 0.305f), new Vector3(1.1f, 0.06f, 0.01f), accent)
            .Box(new Vector3(-0.55f, 1.1f, 0.28f), new Vector3(0.06f, 1.8f, 0.01f), accent)
            .Box(new Vector3(0.55f, 1.1f, 0.28f), new Vector3(0.06f, 1.8f, 0.01f), accent)
            .Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.9f, 0.02f, 0.8f), Color.FromHex("#3B4250"));
        var scanner = m.Build(root, "Scanner", ScannerPosition);
        // The x-ray conveyor runs along z to the arch's left.
        new PropMesh()
            .Bevel(new Vector3(0f, 0.4f, 0f), new Vector3(0.7f, 0.8f, 2.6f), Color.FromHex("#B8C2CC"), 0.03f)
            .Box(new Vector3(0f, 0.81f, 0f), new Vector3(0.56f, 0.02f, 2.6f), Props.DarkMetal)
            .Bevel(new Vector3(0f, 1.15f, -0.1f), new Vector3(0.8f, 0.7f, 1.0f), accent, 0.06f)
            .Box(new Vector3(0f, 1.0f, 0.41f), new Vector3(0.6f, 0.4f, 0.01f), Color.FromHex("#1D2A44"))
            .Bevel(new Vector3(0f, 0.93f, 1.05f), new Vector3(0.5f, 0.22f, 0.36f), Color.FromHex("#8A97A6"), 0.03f)
            .Build(root, "Conveyor", ScannerPosition + new Vector3(-1.25f, 0f, 0.2f));
        new PropMesh().Ball(new Vector3(0f, 2.5f, 0.1f), new Vector3(0.12f), Color.FromHex("#3DFF7A"), 8)
            .Build(scanner.transform, "Light", unlit: true);
    }

    /// <summary>The cafe counter with its coffee machine, pastries, a menu and a sign.</summary>
    private static void CafeCounter(Transform root)
    {
        var m = new PropMesh()
            .Bevel(new Vector3(0f, 0.5f, 0f), new Vector3(2.2f, 1.0f, 0.62f), Wood, 0.03f)
            .Bevel(new Vector3(0f, 1.02f, 0.02f), new Vector3(2.3f, 0.05f, 0.7f), Cream, 0.02f)
            .Box(new Vector3(0f, 0.08f, 0.3f), new Vector3(2.1f, 0.16f, 0.04f), Color.FromHex("#7A4A2A"));
        for (int i = 0; i < 5; i++)
            m.Box(new Vector3(-0.88f + i * 0.44f, 0.55f, 0.315f), new Vector3(0.3f, 0.6f, 0.01f), i % 2 == 0 ? AirportBuilder.Orange : AirportBuilder.Teal);
        // Coffee machine.
        m.Bevel(new Vector3(0.55f, 1.3f, -0.08f), new Vector3(0.5f, 0.5f, 0.36f), Props.Chrome, 0.04f)
            .Box(new Vector3(0.55f, 1.45f, 0.105f), new Vector3(0.4f, 0.14f, 0.01f), Color.FromHex("#E84A5F"))
            .Box(new Vector3(0.55f, 1.13f, 0.08f), new Vector3(0.24f, 0.1f, 0.14f), Props.DarkMetal)
            .Cylinder(new Vector3(0.48f, 1.045f, 0.12f), 0.035f, 0.07f, Color.white, 8)
            .Cylinder(new Vector3(0.62f, 1.045f, 0.12f), 0.035f, 0.07f, Color.white, 8);
        // Pastry case.
        m.Box(new Vector3(-0.45f, 1.06f, 0f), new Vector3(0.8f, 0.04f, 0.5f), Color.FromHex("#E9EEF2"));
        Color[] pastry = [Color.FromHex("#E0A458"), Color.FromHex("#C97B3C"), Color.FromHex("#F2D0A4"), Color.FromHex("#FF9AB8")];
        for (int i = 0; i < 6; i++)
            m.Ball(new Vector3(-0.72f + (i % 3) * 0.27f, 1.12f, -0.1f + (i / 3) * 0.2f), new Vector3(0.16f, 0.08f, 0.12f), pastry[i % pastry.Length], 7);
        // Back shelf with cups and the menu board.
        m.Box(new Vector3(0f, 1.4f, -0.95f), new Vector3(2.2f, 0.05f, 0.3f), Wood)
            .Box(new Vector3(0f, 1.9f, -0.95f), new Vector3(2.2f, 0.05f, 0.3f), Wood);
        for (int i = 0; i < 8; i++)
            m.Lathe(new Vector3(-0.9f + i * 0.26f, 1.425f + (i % 2) * 0.5f, -0.95f), [new(0f, 0.12f), new(0.05f, 0.12f), new(0.04f, 0f), new(0f, 0f)], 8,
                i % 3 == 0 ? AirportBuilder.Teal : Color.white);
        m.Bevel(new Vector3(0f, 2.55f, -1.05f), new Vector3(1.8f, 0.8f, 0.06f), Color.FromHex("#2E3A33"), 0.03f)
            .Text("MENU", new Vector3(0f, 2.8f, -1.015f), 0.04f, Color.white)
            .Text("TEA 2", new Vector3(-0.42f, 2.5f, -1.015f), 0.025f, AirportBuilder.Sign)
            .Text("CAKE 3", new Vector3(0.4f, 2.5f, -1.015f), 0.025f, AirportBuilder.Sign)
            .Text("CAFE 4", new Vector3(0f, 2.3f, -1.015f), 0.025f, Color.FromHex("#FF9AB8"));
        var counter = m.Build(root, "CafeCounter", CounterPosition);

        var sign = new PropMesh()
            .Bevel(Vector3.Zero, new Vector3(1.2f, 0.4f, 0.1f), AirportBuilder.Orange, 0.04f)
            .Text("CAFE", new Vector3(0f, 0f, 0.052f), 0.05f, Color.white, 0.01f)
            .Cylinder(new Vector3(-0.4f, 0.2f, 0f), 0.012f, AirportBuilder.Ceiling - 3.3f - 0.2f, Props.DarkMetal, 4)
            .Cylinder(new Vector3(0.4f, 0.2f, 0f), 0.012f, AirportBuilder.Ceiling - 3.3f - 0.2f, Props.DarkMetal, 4)
            .Build(counter.transform, "CafeSign", new Vector3(-0.7f, 3.3f, 0.3f));
        sign.GetComponent<MeshRenderer>()!.material.emission = new Color(0.2f, 0.08f, 0f);
    }

    /// <summary>Linked waiting seats along z near the front left, facing the middle of the hall (+X), with a suitcase.</summary>
    private static void Seats(Transform root)
    {
        var m = new PropMesh();
        m.Box(new Vector3(0f, 0.3f, 0f), new Vector3(0.08f, 0.06f, 2.3f), Props.DarkMetal);
        for (int i = -1; i <= 1; i += 2)
            m.Box(new Vector3(0f, 0.15f, i * 0.95f), new Vector3(0.5f, 0.3f, 0.08f), Props.DarkMetal);
        for (int i = 0; i < 4; i++)
        {
            float z = -0.84f + i * 0.56f;
            var seat = i % 2 == 0 ? AirportBuilder.Teal : Color.FromHex("#3A8DFF");
            m.Bevel(new Vector3(0.02f, 0.44f, z), new Vector3(0.48f, 0.08f, 0.5f), seat, 0.03f)
                .Bevel(new Vector3(-0.22f, 0.72f, z), new Vector3(0.07f, 0.52f, 0.5f), seat, 0.03f, new Vector3(0, 0, 8f))
                .Box(new Vector3(0.05f, 0.56f, z + 0.28f), new Vector3(0.4f, 0.04f, 0.05f), Props.DarkMetal);
        }
        // A suitcase with a sticker, and a potted palm at the end of the row.
        m.Bevel(new Vector3(0.55f, 0.36f, 1.45f), new Vector3(0.45f, 0.62f, 0.26f), Color.FromHex("#E84A5F"), 0.05f)
            .Box(new Vector3(0.55f, 0.75f, 1.45f), new Vector3(0.2f, 0.16f, 0.03f), Props.DarkMetal)
            .Box(new Vector3(0.55f, 0.42f, 1.59f), new Vector3(0.14f, 0.14f, 0.01f), AirportBuilder.Sign, new Vector3(0, 0, 12f));
        using (m.Frame(new Vector3(0f, 0f, -1.5f))) Props.Plant(m, AirportBuilder.Orange, Color.FromHex("#3FA34D"), 1.4f);
        m.Build(root, "Seats", new Vector3(-2.6f, 0f, 0.8f));

        var plant = new PropMesh();
        using (plant.Frame(new Vector3(3.6f, 0f, -0.6f))) Props.Plant(plant, AirportBuilder.Teal, Color.FromHex("#2E7D3A"), 1.3f);
        using (plant.Frame(new Vector3(-3.7f, 0f, -3.9f))) Props.Plant(plant, AirportBuilder.Teal, Color.FromHex("#3FA34D"), 1.6f);
        plant.Build(root, "Plants");
    }
}
