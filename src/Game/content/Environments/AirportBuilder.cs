using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The airport terminal: a checker of glossy tiles, a glass wall at the back with the sliding doors and aircraft
/// parked outside, a departure board and signs, a high ceiling with disc lamps. Named props in <see cref="AirportProps"/>.
/// </summary>
public static class AirportBuilder
{
    public const float Ceiling = 5.0f;
    public const float GlassWall = -4.5f;

    public static readonly Color DayLight = Color.FromHex("#F4F8FF");

    internal static readonly Color Frame = Color.FromHex("#4A5668");
    internal static readonly Color Teal = Color.FromHex("#22A99A");
    internal static readonly Color Orange = Color.FromHex("#FF8A3D");
    internal static readonly Color Navy = Color.FromHex("#1D2A44");
    internal static readonly Color Sign = Color.FromHex("#FFD23C");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        Floor(root);
        GlassFront(root);
        Outside(root);
        CeilingAndLamps(site);
        Signs(root);
        AirportProps.Build(site);
        AirportSpots.Place(site);
    }

    private static void Floor(Transform root)
    {
        var floor = new PropMesh();
        Surfaces.Tiles(floor, new Vector2(-6f, GlassWall - 0.1f), new Vector2(6f, 5.5f), 1f, Color.FromHex("#C7D1DB"), Color.FromHex("#A6B5C3"), Color.FromHex("#8D9DAE"));
        floor.Build(root, "Floor");

        // Guide lines leading to the gate doors, and a sheen band where the tiles catch the light.
        var lines = new PropMesh()
            .Box(new Vector3(-0.25f, 0.004f, -0.9f), new Vector3(0.14f, 0.008f, 7f), Teal)
            .Box(new Vector3(0.25f, 0.004f, -0.9f), new Vector3(0.14f, 0.008f, 7f), Orange)
            .Box(new Vector3(0f, 0.003f, -3.4f), new Vector3(3.2f, 0.006f, 1.6f), Color.FromHex("#C6D3DF"))
            .Box(new Vector3(0f, 0.004f, -3.4f), new Vector3(3.0f, 0.006f, 1.4f), Color.FromHex("#8A97A6"));
        for (int i = 0; i < 8; i++)
            lines.Box(new Vector3(0f, 0.006f, -2.8f - i * 0.16f), new Vector3(2.9f, 0.006f, 0.06f), Color.FromHex("#6C7786"));
        // An inlaid compass rose in the hall's open floor.
        lines.Cylinder(new Vector3(0f, 0f, 1.3f), 1.25f, 0.01f, Teal, 24)
            .Cylinder(new Vector3(0f, 0f, 1.3f), 1.1f, 0.014f, Color.FromHex("#E4EAF0"), 24)
            .Cylinder(new Vector3(0f, 0f, 1.3f), 0.35f, 0.02f, Orange, 16);
        for (int i = 0; i < 4; i++)
        {
            var dir = Vector3.Transform(Vector3.UnitZ, Spawn.Yaw(i * 90f));
            var side = Vector3.Transform(Vector3.UnitX, Spawn.Yaw(i * 90f)) * 0.16f;
            var c = new Vector3(0f, 0.018f, 1.3f);
            lines.Face(c - side, c + dir * 1.05f, c + side, c, i % 2 == 0 ? Orange : Teal)
                .Face(c + side, c + dir * 1.05f, c - side, c, i % 2 == 0 ? Orange : Teal);
        }
        lines.Build(root, "FloorMarkings");
    }

    /// <summary>Mullions and transoms of the glass wall; the panes leave a gap for the sliding doors.</summary>
    private static void GlassFront(Transform root)
    {
        var frame = new PropMesh()
            .Box(new Vector3(0f, 0.1f, GlassWall - 0.05f), new Vector3(12f, 0.2f, 0.2f), Frame)
            .Box(new Vector3(0f, 2.75f, GlassWall - 0.05f), new Vector3(12f, 0.1f, 0.14f), Frame)
            .Box(new Vector3(0f, Ceiling - 0.05f, GlassWall - 0.05f), new Vector3(12f, 0.2f, 0.2f), Frame);
        foreach (float x in new[] { -5.4f, -3.9f, -2.5f, 2.5f, 3.9f, 5.4f })
            frame.Box(new Vector3(x, Ceiling * 0.5f, GlassWall - 0.05f), new Vector3(0.12f, Ceiling, 0.16f), Frame);
        frame.Box(new Vector3(-1.35f, Ceiling * 0.5f, GlassWall - 0.05f), new Vector3(0.16f, Ceiling, 0.18f), Frame)
            .Box(new Vector3(1.35f, Ceiling * 0.5f, GlassWall - 0.05f), new Vector3(0.16f, Ceiling, 0.18f), Frame);
        // Side walls closing the hall, with a teal band and a skirting.
        for (int side = -1; side <= 1; side += 2)
        {
            using (frame.Frame(new Vector3(side * 6f, 0f, 0.5f), -side * 90f))
                Surfaces.Wall(frame, -5f, 5f, 0f, Ceiling, 0.3f, [], [0.12f, 1.1f, 1.3f],
                    y => y < 0.12f ? Frame : y < 1.1f ? Color.FromHex("#E7ECF1") : y < 1.3f ? Teal : Color.FromHex("#F4F6F8"));
        }
        // The roof over the terminal, seen from the floor as a ceiling with beams.
        frame.Box(new Vector3(0f, Ceiling + 0.1f, 0.5f), new Vector3(12f, 0.2f, 10.4f), Color.FromHex("#F2F5F8"));
        for (int i = 0; i < 5; i++)
            frame.Box(new Vector3(0f, Ceiling - 0.12f, -3.5f + i * 2f), new Vector3(12f, 0.24f, 0.16f), Color.FromHex("#D5DCE3"));
        frame.Build(root, "GlassWall");

        var glass = Spawn.Glass(Color.FromHex("#BDEBFF"), 0.18f, "TerminalGlass");
        Spawn.Primitive(PrimitiveType.Quad, root, "GlassLeft", new Vector3(-3.7f, Ceiling * 0.5f, GlassWall - 0.06f), new Vector3(4.6f, Ceiling, 1f), glass);
        Spawn.Primitive(PrimitiveType.Quad, root, "GlassRight", new Vector3(3.7f, Ceiling * 0.5f, GlassWall - 0.06f), new Vector3(4.6f, Ceiling, 1f), glass);
        Spawn.Primitive(PrimitiveType.Quad, root, "GlassOverDoor", new Vector3(0f, 3.85f, GlassWall - 0.06f), new Vector3(2.6f, 2.3f, 1f), glass);
    }

    /// <summary>The apron beyond the glass: tarmac with markings, a parked airliner, a tower and grass.</summary>
    private static void Outside(Transform root)
    {
        var apron = new PropMesh()
            .Box(new Vector3(0f, -0.06f, -25f), new Vector3(70f, 0.1f, 40f), Color.FromHex("#6B7480"))
            .Box(new Vector3(0f, -0.005f, -35f), new Vector3(70f, 0.02f, 12f), Color.FromHex("#7CC46A"))
            .Box(new Vector3(0f, 0f, -8.5f), new Vector3(30f, 0.02f, 0.25f), Color.FromHex("#FFD23C"))
            .Box(new Vector3(-4f, 0f, -13f), new Vector3(0.25f, 0.02f, 9f), Color.FromHex("#FFD23C"));
        // The jet bridge walkway leading from the doors: an open tunnel.
        Color bridge = Color.FromHex("#D4DBE2");
        apron.Box(new Vector3(0f, -0.02f, -6.2f), new Vector3(2.6f, 0.04f, 3f), Color.FromHex("#8B95A1"))
            .Box(new Vector3(-1.3f, 1.4f, -6.2f), new Vector3(0.1f, 2.8f, 3f), bridge)
            .Box(new Vector3(1.3f, 1.4f, -6.2f), new Vector3(0.1f, 2.8f, 3f), bridge)
            .Box(new Vector3(0f, 2.85f, -6.2f), new Vector3(2.7f, 0.1f, 3f), bridge)
            .Box(new Vector3(0f, 1.4f, -7.7f), new Vector3(2.6f, 2.8f, 0.1f), Color.FromHex("#9AA6B3"));
        // A control tower on the horizon.
        apron.Cylinder(new Vector3(-13f, 0f, -30f), 0.9f, 11f, Color.FromHex("#E4E9EE"), 10)
            .Lathe(new Vector3(-13f, 11f, -30f), [new(0f, 2.2f), new(1.4f, 2.2f), new(2.1f, 1.2f), new(1.6f, 0f), new(0f, 0f)], 10, Color.FromHex("#3C8FD0"));
        using (apron.Frame(new Vector3(-3f, 0f, -17f), 0f, 0.55f)) Airliner(apron, Teal);
        using (apron.Frame(new Vector3(-9f, 0f, -32f), 160f, 0.6f)) Airliner(apron, Orange);
        apron.Build(root, "Apron");
    }

    /// <summary>A chunky cartoon airliner, nose towards -X, wheels on y = 0.</summary>
    private static void Airliner(PropMesh m, Color livery)
    {
        Color white = Color.FromHex("#F7F9FB"), grey = Color.FromHex("#B9C3CD");
        var nose = new Vector3(0, 0, 90f);
        // Profile from the tail (top) to the nose, turned so that its axis runs along +X.
        m.Lathe(new Vector3(-8f, 2.4f, 0f), [new(0f, 16.2f), new(0.3f, 16f), new(1.1f, 14f), new(1.5f, 11f), new(1.5f, 3f), new(1.4f, 1.6f), new(0.9f, 0.4f), new(0f, 0f)], 12,
            (band, s) => band == 3 && (s == 8 || s == 9) ? livery : white, 0f, new Vector3(0, 0, -90f));
        m.Box(new Vector3(0.5f, 1.9f, 0f), new Vector3(3.4f, 0.25f, 15f), white, new Vector3(0, -18f, 0));
        m.Box(new Vector3(7f, 5.6f, 0f), new Vector3(2.6f, 3.6f, 0.3f), livery, new Vector3(0, 0, -25f));
        m.Box(new Vector3(7.2f, 3.6f, 0f), new Vector3(1.8f, 0.2f, 5.2f), white);
        for (int side = -1; side <= 1; side += 2)
        {
            m.Cylinder(new Vector3(-1.6f, 1.15f, side * 3.2f), 0.55f, 2.2f, grey, 10, nose);
            m.Cylinder(new Vector3(-1.7f, 1.15f, side * 3.2f), 0.4f, 0.05f, Color.FromHex("#3B4250"), 10, nose);
            m.Cylinder(new Vector3(0.6f, 0f, side * 1.1f), 0.35f, 0.3f, Color.FromHex("#2E333B"), 8, new Vector3(90f, 0, 0));
        }
        m.Cylinder(new Vector3(-6.5f, 0f, 0.15f), 0.3f, 0.3f, Color.FromHex("#2E333B"), 8, new Vector3(90f, 0, 0));
        for (int i = 0; i < 10; i++)
            m.Box(new Vector3(-5.5f + i * 1.1f, 2.8f, 1.45f), new Vector3(0.35f, 0.4f, 0.06f), Color.FromHex("#3B4250"));
    }

    private static void CeilingAndLamps(EnvironmentSite site)
    {
        for (int i = 0; i < 3; i++)
        {
            var position = new Vector3(-1.9f + i * 1.9f, 4.3f, -2.2f + (i % 2) * 1.4f);
            var lamp = new PropMesh()
                .Cylinder(new Vector3(0f, 0.08f, 0f), 0.015f, Ceiling - position.Y - 0.08f, Props.DarkMetal, 5)
                .Lathe(Vector3.Zero, [new(0f, 0.14f), new(0.5f, 0.1f), new(0.55f, 0.02f), new(0f, 0.02f)], 16, i == 1 ? Orange : Teal)
                .Build(site.Transform, "CeilingLamp" + (i + 1), position);
            var glow = Spawn.Node(lamp.transform, "Glow");
            Spawn.PointLight(glow, DayLight, 1f, 7f);
            new PropMesh().Cylinder(Vector3.Zero, 0.46f, 0.015f, Color.white, 16).Build(glow.transform, "Disc")
                .GetComponent<MeshRenderer>()!.material.emission = new Color(0.9f, 0.9f, 0.85f);
            site.SwitchedLights.Add(glow);
        }
    }

    /// <summary>The departure board over the security lane and the signs to the gates and the cafe.</summary>
    private static void Signs(Transform root)
    {
        var board = new PropMesh()
            .Bevel(Vector3.Zero, new Vector3(2.3f, 1.25f, 0.14f), Navy, 0.04f)
            .Cylinder(new Vector3(-0.9f, 0.62f, 0f), 0.012f, Ceiling - 3.5f - 0.62f, Props.DarkMetal, 4)
            .Cylinder(new Vector3(0.9f, 0.62f, 0f), 0.012f, Ceiling - 3.5f - 0.62f, Props.DarkMetal, 4)
            .Build(root, "DepartureBoard", new Vector3(-1.7f, 3.5f, -3.9f));
        var rows = new PropMesh()
            .Panel(new Vector3(0f, 0.47f, 0.075f), new Vector2(2.16f, 0.2f), Color.FromHex("#2C3E63"))
            .Text("DEPARTURES", new Vector3(0f, 0.47f, 0.08f), 0.03f, Sign);
        string[] flights = ["PB101 PARIS", "VX202 CAIRO", "TV303 TOKYO", "QM404 ROME", "BS505 OSLO"];
        Color[] status = [Color.FromHex("#3DBE5A"), Color.FromHex("#3DBE5A"), Color.FromHex("#FF8A1F"), Color.FromHex("#F0453A"), Color.FromHex("#3DBE5A")];
        for (int i = 0; i < flights.Length; i++)
        {
            float y = 0.22f - i * 0.17f;
            rows.Panel(new Vector3(0f, y, 0.075f), new Vector2(2.16f, 0.15f), i % 2 == 0 ? Color.FromHex("#22324F") : Navy)
                .Text(flights[i], new Vector3(-0.35f, y, 0.08f), 0.022f, Color.white)
                .Text((9 + i).ToString("00") + ":" + (i * 15 % 60).ToString("00"), new Vector3(0.55f, y, 0.08f), 0.022f, Sign)
                .Panel(new Vector3(0.98f, y, 0.08f), new Vector2(0.1f, 0.1f), status[i]);
        }
        rows.Build(board.transform, "Rows", unlit: true);

        var gates = new PropMesh()
            .Bevel(Vector3.Zero, new Vector3(1.5f, 0.42f, 0.1f), Sign, 0.03f)
            .Cylinder(new Vector3(0f, 0.21f, 0f), 0.012f, Ceiling - 3.2f - 0.21f, Props.DarkMetal, 4)
            .Text("GATES >", new Vector3(0f, 0f, 0.055f), 0.045f, Navy, 0.01f)
            .Build(root, "GatesSign", new Vector3(0.4f, 3.2f, -3.0f));
        gates.GetComponent<MeshRenderer>()!.material.emission = new Color(0.15f, 0.12f, 0.02f);
    }
}
