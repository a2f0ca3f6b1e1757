using System.Numerics;
using Engine;
using static Game.Content.Surfaces;

namespace Game.Content;

/// <summary>
/// The open-plan office's structure: plank floor, a back wall with the elevator and a city window, a partial left
/// wall with the office door, a tiled corner by the sink, pendant lamps, and a skyline outside. The rugs, the
/// ceiling and the furniture are in content/environments/Office.json; the named props in <see cref="OfficeProps"/>.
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
        Lamps(site);
        Skyline(root);
        OfficeProps.Build(site);
        OfficeSpots.Place(site);
    }

    private static void Floor(Transform root)
    {
        var floor = new PropMesh();
        Planks(floor, new Vector2(-6f, BackWall - 0.2f), new Vector2(6f, 5.5f), 0.42f,
            [Color.FromHex("#C99A66"), Color.FromHex("#C2915E"), Color.FromHex("#CFA270"), Color.FromHex("#BC8B5A")], Color.FromHex("#8E6443"));
        floor.Build(root, "Floor");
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

    private static void Lamps(EnvironmentSite site)
    {
        var root = site.Transform;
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
        var skyline = city.Build(root, "Skyline", unlit: true);
        // The towers and the sky cover the whole view behind the walls: from inside the room (not the corridor) they
        // are drawn only where the window shows them.
        if (root.Find("WindowGlass")?.GetComponent<MeshRenderer>() is not { } windowGlass) return;
        var room = Bounds.FromMinMax(root.TransformPoint(new Vector3(-3.2f, 0f, BackWall)), root.TransformPoint(new Vector3(4f, Ceiling, 6f)));
        foreach (var outside in new[] { skyline.GetComponent<MeshRenderer>(), root.Find("Sky")?.GetComponent<MeshRenderer>() })
        {
            if (outside is null) continue;
            outside.portal = windowGlass;
            outside.portalEye = room;
        }
    }
}
