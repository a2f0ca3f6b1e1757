using System.Numerics;
using Engine;
using static Game.Content.Surfaces;

namespace Game.Content;

/// <summary>
/// The open-plan office: plank floor with rugs, a back wall with the elevator and a city window, a partial left wall
/// with the office door, a tiled corner by the sink, a ceiling with pendant lamps, and a skyline outside.
/// The named props are in <see cref="OfficeProps"/> and <see cref="OfficeFixtures"/>.
/// </summary>
public static class OfficeBuilder
{
    public const float Ceiling = 4.2f;
    public const float BackWall = -4.5f;
    public const float WallThickness = 0.3f;

    public static readonly Color WarmLight = Color.FromHex("#FFE2B0");

    /// <summary>The window opening in the back wall, in world x and y.</summary>
    public static readonly Opening Window = new(-1.15f, 1.15f, 0.95f, 2.75f);

    /// <summary>The elevator's opening in the back wall, in world x and y.</summary>
    public static readonly Opening ElevatorOpening = new(-3.0f, -1.8f, 0f, 2.3f);

    internal static readonly Color Paint = Color.FromHex("#F4E5CA");
    internal static readonly Color Wainscot = Color.FromHex("#3A9C94");
    internal static readonly Color Trim = Color.FromHex("#FFF8EC");
    internal static readonly Color Skirting = Color.FromHex("#8A5A36");
    internal static readonly Color Teal = Color.FromHex("#2B8C86");
    internal static readonly Color Orange = Color.FromHex("#F08C3A");
    internal static readonly Color Cream = Color.FromHex("#FAEBD2");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        Floor(root);
        Walls(root);
        CeilingAndLamps(site);
        Skyline(root);
        OfficeProps.Build(site);
        OfficeFixtures.Build(site);
        Dressing(root);
        OfficeSpots.Place(site);
    }

    private static void Floor(Transform root)
    {
        var floor = new PropMesh();
        Planks(floor, new Vector2(-6f, BackWall - 0.2f), new Vector2(6f, 5.5f), 0.42f,
            [Color.FromHex("#C99A66"), Color.FromHex("#C2915E"), Color.FromHex("#CFA270"), Color.FromHex("#BC8B5A")], Color.FromHex("#8E6443"));
        floor.Build(root, "Floor");

        var rugs = new PropMesh();
        // Under the boss's desk: teal with an orange border.
        rugs.Bevel(new Vector3(0, 0.008f, -2.75f), new Vector3(3.0f, 0.016f, 2.5f), Orange, 0.008f)
            .Bevel(new Vector3(0, 0.012f, -2.75f), new Vector3(2.7f, 0.016f, 2.2f), Teal, 0.008f);
        // The open floor in front, where the characters play their scenes: a teal rug with a border and diamonds.
        Color deepTeal = Color.FromHex("#2F7F86");
        rugs.Bevel(new Vector3(0, 0.008f, 0.7f), new Vector3(3.4f, 0.016f, 2.2f), Cream, 0.008f)
            .Bevel(new Vector3(0, 0.012f, 0.7f), new Vector3(3.2f, 0.016f, 2.0f), deepTeal, 0.008f)
            .Bevel(new Vector3(0, 0.016f, 0.7f), new Vector3(2.8f, 0.016f, 1.6f), Color.FromHex("#E9B949"), 0.008f)
            .Bevel(new Vector3(0, 0.02f, 0.7f), new Vector3(2.7f, 0.016f, 1.5f), deepTeal, 0.008f);
        for (int i = -3; i <= 3; i++)
            rugs.Box(new Vector3(i * 0.36f, 0.026f, 0.7f), new Vector3(0.16f, 0.012f, 0.16f), i % 2 == 0 ? Cream : Orange, 45f);
        // The meeting corner: a round rug.
        rugs.Cylinder(new Vector3(2.4f, 0f, -2.6f), 1.15f, 0.014f, Color.FromHex("#F6C453"), 20)
            .Cylinder(new Vector3(2.4f, 0f, -2.6f), 0.95f, 0.02f, Cream, 20);
        rugs.Build(root, "Rugs");
    }

    private static void Walls(Transform root)
    {
        Func<float, Color> paint = y => y < 0.9f ? Wainscot : y > 3.8f ? Trim : Paint;
        var walls = new PropMesh();
        using (walls.Frame(new Vector3(0f, 0f, BackWall)))
            Surfaces.Wall(walls, -4f, 6f, 0f, Ceiling, WallThickness, [Window, ElevatorOpening], [0.9f, 3.8f], paint);
        using (walls.Frame(new Vector3(-4f, 0f, -2.15f), 90f))
            Surfaces.Wall(walls, -2.35f, 2.35f, 0f, Ceiling, WallThickness, [], [0.9f, 3.8f], paint);
        // The door wall stands forward of the left wall; a short return joins them.
        using (walls.Frame(new Vector3(-3.2f, 0f, 1.4f), 90f))
            Surfaces.Wall(walls, -1.2f, 1.2f, 0f, Ceiling, WallThickness, [new Opening(-0.25f, 0.65f, 0f, 2.15f)], [0.9f, 3.8f], paint);
        walls.Box(new Vector3(-3.78f, Ceiling * 0.5f, 0.2f), new Vector3(1.04f, Ceiling, 0.3f), Paint);
        using (walls.Frame(new Vector3(4f, 0f, -1f), -90f))
            Surfaces.Wall(walls, -3.5f, 3.5f, 0f, Ceiling, WallThickness, [], [0.9f, 3.8f], paint);
        // A corridor wall seen through the open door.
        walls.Box(new Vector3(-5.4f, Ceiling * 0.5f, 1.4f), new Vector3(0.2f, Ceiling, 3f), Color.FromHex("#E9D3B0"));

        // Skirting and chair rail along the back wall, broken by the openings.
        foreach (var (x0, x1) in new[] { (-4f, ElevatorOpening.x0), (ElevatorOpening.x1, Window.x0), (Window.x0, Window.x1), (Window.x1, 4f) })
        {
            float w = x1 - x0, cx = (x0 + x1) * 0.5f;
            walls.Box(new Vector3(cx, 0.06f, BackWall + 0.02f), new Vector3(w, 0.12f, 0.04f), Skirting);
            if (x0 < Window.x0 || x1 > Window.x1) walls.Box(new Vector3(cx, 0.9f, BackWall + 0.025f), new Vector3(w, 0.05f, 0.05f), Trim);
        }
        WindowFrame(walls);
        walls.Build(root, "Walls");

        Spawn.Primitive(PrimitiveType.Quad, root, "WindowGlass", new Vector3(0, (Window.y0 + Window.y1) * 0.5f, BackWall - 0.2f),
            new Vector3(Window.x1 - Window.x0, Window.y1 - Window.y0, 1f), Spawn.Glass(Color.FromHex("#CDEFFF"), 0.16f, "WindowGlass"));

        // The tiled splashback behind the sink on the right wall.
        var tiles = new PropMesh();
        using (tiles.Frame(new Vector3(3.98f, 0f, 1.0f), -90f))
        {
            tiles.Box(new Vector3(0.1f, 1.2f, -0.015f), new Vector3(2.04f, 2.24f, 0.01f), Color.FromHex("#F7F3EA"));
            for (int i = 0; i < 8; i++)
                for (int j = 0; j < 10; j++)
                    tiles.Panel(new Vector3(-0.9f + i * 0.25f + 0.125f, 0.1f + j * 0.22f + 0.11f, 0f), new Vector2(0.23f, 0.2f),
                        (i + j) % 2 == 0 ? Color.FromHex("#BFE7E2") : Color.FromHex("#E6F6F3"));
        }
        tiles.Build(root, "Splashback");
    }

    private static void WindowFrame(PropMesh m)
    {
        float z = BackWall + 0.03f, cy = (Window.y0 + Window.y1) * 0.5f, h = Window.y1 - Window.y0, w = Window.x1 - Window.x0;
        m.Bevel(new Vector3(0, Window.y0 - 0.03f, z + 0.04f), new Vector3(w + 0.3f, 0.07f, 0.2f), Trim, 0.02f);
        m.Box(new Vector3(0, Window.y1 + 0.04f, z), new Vector3(w + 0.16f, 0.08f, 0.06f), Trim);
        m.Box(new Vector3(Window.x0 - 0.04f, cy, z), new Vector3(0.08f, h + 0.16f, 0.06f), Trim);
        m.Box(new Vector3(Window.x1 + 0.04f, cy, z), new Vector3(0.08f, h + 0.16f, 0.06f), Trim);
        for (int i = 1; i < 3; i++)
            m.Box(new Vector3(Window.x0 + w * i / 3f, cy, BackWall - 0.18f), new Vector3(0.05f, h, 0.05f), Trim);
        m.Box(new Vector3(0, Window.y0 + h * 0.62f, BackWall - 0.18f), new Vector3(w, 0.04f, 0.04f), Trim);
        // A half-drawn blind in the top of the window.
        for (int i = 0; i < 6; i++)
            m.Box(new Vector3(0, Window.y1 - 0.05f - i * 0.05f, BackWall - 0.08f), new Vector3(w - 0.04f, 0.035f, 0.02f), Color.FromHex("#F7F1E3"), new Vector3(25f, 0, 0));
        m.Box(new Vector3(0, Window.y1 - 0.34f, BackWall - 0.08f), new Vector3(w - 0.02f, 0.03f, 0.04f), Orange);
    }

    private static void CeilingAndLamps(EnvironmentSite site)
    {
        var root = site.Transform;
        var ceiling = new PropMesh()
            .Box(new Vector3(0, Ceiling + 0.08f, 0.5f), new Vector3(12f, 0.16f, 10.6f), Color.FromHex("#FBF1E0"));
        var ceilingObject = ceiling.Build(root, "Ceiling");
        ceilingObject.GetComponent<MeshRenderer>()!.material.emission = new Color(0.25f, 0.22f, 0.18f);

        site.SwitchedLights.Add(Props.PendantLamp(root, "CeilingLamp1", new Vector3(-1.7f, 3.45f, -1.9f), Ceiling, Teal, WarmLight));
        site.SwitchedLights.Add(Props.PendantLamp(root, "CeilingLamp2", new Vector3(1.7f, 3.45f, -1.9f), Ceiling, Orange, WarmLight));
        site.SwitchedLights.Add(Props.PendantLamp(root, "CeilingLamp3", new Vector3(0f, 3.8f, 0.4f), Ceiling, Teal, WarmLight));
    }

    /// <summary>Towers seen from a high floor: unlit, shaded by hand, lighter with distance, with rows of windows.</summary>
    private static void Skyline(Transform root)
    {
        var city = new PropMesh();
        Color near = Color.FromHex("#5C7FB0"), far = Color.FromHex("#A9C6E2"), glass = Color.FromHex("#DDF1FF");
        for (int i = 0; i < 34; i++)
        {
            float depth = Shapes.Hash01(i, 3);
            float x = -14f + 28f * (i + Shapes.Hash01(i, 5) * 0.6f) / 34f;
            float z = -8f - depth * 22f;
            float top = -1f + Shapes.Hash01(i, 9) * 5.5f + depth * 4f;
            float width = 1.6f + Shapes.Hash01(i, 11) * 2.4f;
            var body = Color.Lerp(near, far, depth);
            if (i % 5 == 2) body = Color.Lerp(Color.FromHex("#4FA7A0"), far, depth);
            if (i % 7 == 4) body = Color.Lerp(Color.FromHex("#C98A6A"), far, depth);
            var size = new Vector3(width, top + 40f, width * 0.8f);
            city.ShadedBox(new Vector3(x, top - size.Y * 0.5f, z), size, body, Color.Lerp(body, Color.black, 0.18f), Color.Lerp(body, Color.white, 0.25f));
            var windows = Color.Lerp(glass, far, depth * 0.6f);
            for (int f = 1; f < 7; f++)
                city.Panel(new Vector3(x, top - f * 0.9f, z + size.Z * 0.5f + 0.02f), new Vector2(width * 0.8f, 0.3f), windows);
        }
        city.Build(root, "Skyline", unlit: true);
    }

    /// <summary>What makes the room lived in: plants, a credenza under the window, filing, a water cooler, a clock.</summary>
    private static void Dressing(Transform root)
    {
        var m = new PropMesh();
        Color leaf = Color.FromHex("#3FA34D"), darkLeaf = Color.FromHex("#2E7D3A");
        using (m.Frame(new Vector3(-1.5f, 0, -4.1f))) Props.Plant(m, Orange, leaf, 1.5f);
        using (m.Frame(new Vector3(3.55f, 0, -3.95f))) Props.Plant(m, Teal, darkLeaf, 1.3f);
        using (m.Frame(new Vector3(-3.5f, 0, -0.25f))) Props.Plant(m, Cream, leaf, 1.2f);
        using (m.Frame(new Vector3(3.5f, 0, -0.4f))) Props.Plant(m, Orange, darkLeaf, 1.0f);

        // A low credenza under the window with books, a trophy and a photo.
        Color wood = Color.FromHex("#7A4A2A");
        m.Bevel(new Vector3(0, 0.36f, -4.28f), new Vector3(2.1f, 0.62f, 0.4f), wood, 0.03f);
        m.Bevel(new Vector3(0, 0.69f, -4.28f), new Vector3(2.16f, 0.04f, 0.44f), Color.FromHex("#8E5A35"), 0.015f);
        for (int i = 0; i < 3; i++) m.Box(new Vector3(-0.7f + i * 0.7f, 0.36f, -4.07f), new Vector3(0.62f, 0.5f, 0.02f), Color.FromHex("#8E5A35"));
        Color[] spines = [Teal, Orange, Color.FromHex("#E84A5F"), Color.FromHex("#F6C453"), Color.FromHex("#5B6CC9")];
        for (int i = 0; i < 7; i++)
            m.Box(new Vector3(-0.95f + i * 0.07f, 0.82f + (i % 3) * 0.015f, -4.3f), new Vector3(0.06f, 0.22f + (i % 3) * 0.03f, 0.2f), spines[i % spines.Length]);
        m.Cylinder(new Vector3(0.55f, 0.71f, -4.3f), 0.07f, 0.05f, Color.FromHex("#E8B44A"), 8)
            .Cylinder(new Vector3(0.55f, 0.76f, -4.3f), 0.025f, 0.12f, Color.FromHex("#E8B44A"), 6)
            .Lathe(new Vector3(0.55f, 0.88f, -4.3f), [new(0f, 0.16f), new(0.1f, 0.16f), new(0.05f, 0.02f), new(0f, 0f)], 8, Color.FromHex("#F2C14E"))
            .Bevel(new Vector3(0.9f, 0.83f, -4.32f), new Vector3(0.22f, 0.26f, 0.03f), Color.FromHex("#E84A5F"), 0.01f, new Vector3(-10f, 0, 0))
            .Panel(new Vector3(0.9f, 0.83f, -4.3f), new Vector2(0.16f, 0.2f), Color.FromHex("#BFE3F5"));

        // Filing cabinet and a water cooler along the left wall.
        m.Bevel(new Vector3(-3.7f, 0.65f, -1.4f), new Vector3(0.5f, 1.3f, 0.6f), Color.FromHex("#9FB4C4"), 0.03f);
        for (int i = 0; i < 3; i++)
        {
            m.Box(new Vector3(-3.44f, 0.25f + i * 0.4f, -1.4f), new Vector3(0.02f, 0.34f, 0.52f), Color.FromHex("#B8CAD7"));
            m.Box(new Vector3(-3.42f, 0.35f + i * 0.4f, -1.4f), new Vector3(0.03f, 0.03f, 0.18f), Props.Chrome);
        }
        m.Bevel(new Vector3(-3.7f, 0.5f, -2.3f), new Vector3(0.4f, 1f, 0.4f), Color.FromHex("#F4F4F4"), 0.04f)
            .Cylinder(new Vector3(-3.7f, 1f, -2.3f), 0.16f, 0.45f, Color.FromHex("#8FD3F4"), 10)
            .Box(new Vector3(-3.48f, 0.78f, -2.3f), new Vector3(0.06f, 0.06f, 0.1f), Color.FromHex("#3A8DFF"));

        // A clock above the elevator.
        using (m.Frame(new Vector3(-2.4f, 3.35f, BackWall)))
        {
            m.Cylinder(Vector3.Zero, 0.26f, 0.06f, Orange, 16, new Vector3(90f, 0, 0))
                .Cylinder(new Vector3(0, 0, 0.02f), 0.22f, 0.06f, Cream, 16, new Vector3(90f, 0, 0))
                .Box(new Vector3(0, 0.07f, 0.09f), new Vector3(0.025f, 0.15f, 0.01f), Color.FromHex("#2B2140"))
                .Box(new Vector3(0.05f, 0, 0.09f), new Vector3(0.11f, 0.025f, 0.01f), Color.FromHex("#2B2140"));
        }
        m.Build(root, "Dressing");
    }
}
