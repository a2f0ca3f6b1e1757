using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// A cosy cafe: terracotta and cream floor tiles, brick-red and cream walls with a street window, and pendant lamps.
/// The ceiling, the window's frame and awning, the street view, the counter with its espresso machine, shelves and
/// chalk menu board, and the tables and chairs are in content/environments/Cafe.json.
/// </summary>
public static class CafeBuilder
{
    public const float Ceiling = 3.9f;
    public static readonly Vector3 CounterPosition = new(1.3f, 0f, -3.3f);

    private static readonly Color Wall = Color.FromHex("#F3DEC0");
    private static readonly Color Brick = Color.FromHex("#C8644A");
    private static readonly Color Mint = Color.FromHex("#7FD1B9");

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
        shell.Build(root, "Room");
        Spawn.Primitive(PrimitiveType.Quad, root, "WindowGlass", new Vector3(-2f, 1.8f, -4.62f), new Vector3(2.4f, 1.6f, 1f), Spawn.Glass(Color.FromHex("#CDEFFF"), 0.16f));

        EnvironmentFurniture.Build(site);
        var lampShade = Color.FromHex("#22A99A");
        Props.PendantLamp(root, "Lamp1", new Vector3(-1.6f, 3.1f, -1.6f), Ceiling, lampShade, Color.FromHex("#FFE2B0"));
        Props.PendantLamp(root, "Lamp2", new Vector3(1.9f, 3.1f, -0.6f), Ceiling, Color.FromHex("#FF8A3D"), Color.FromHex("#FFE2B0"));

        Spawn.Mark(site.Marks, "CounterFront", CounterPosition + new Vector3(0f, 0f, 0.85f), 180f);
        Spawn.Mark(site.Marks, "TableSeat", new Vector3(-1.6f, 0f, -0.95f), 180f);
        Spawn.Mark(site.Marks, "FloorCentre", new Vector3(0f, 0f, 0.6f));
    }
}
