using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The airport terminal's structure: a checker of glossy tiles, a glass wall at the back, side walls and the roof,
/// and disc lamps. The floor markings, the apron with its aircraft, the signs and the furniture are in
/// content/environments/Airport.json; the named props in <see cref="AirportProps"/>.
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
        CeilingAndLamps(site);
        AirportProps.Build(site);
        AirportSpots.Place(site);
    }

    private static void Floor(Transform root)
    {
        var floor = new PropMesh();
        Surfaces.Tiles(floor, new Vector2(-6f, GlassWall - 0.1f), new Vector2(6f, 5.5f), 1f, Color.FromHex("#C7D1DB"), Color.FromHex("#A6B5C3"), Color.FromHex("#8D9DAE"));
        floor.Build(root, "Floor");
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
}
