/*
 * Builds the room's static geometry under the given transform as separate meshes for the floor,
 * the walls with ceiling and window frame, and the view outside, then adds the lamp and the
 * lighting. The four walls share one mesh, each laid out in its own turned frame, and Paint picks
 * their colour by height. The window's numbers recur in the wall opening, the frame parts and the
 * view behind, so they have to move together.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The fixed part of the character's room: a plank floor, warm walls with a skirting board, a window over the sofa
/// with a sky behind it, a ceiling with a pendant lamp, and the lights. The decorations stand in it.
/// </summary>
public static class CharacterRoomShell
{
    /// <summary>
    /// Half sizes around the room's origin: the floor spans 9 by 9, from -4.5 to 4.5 on both axes.
    /// </summary>
    public const float HalfWidth = 4.5f;
    public const float HalfDepth = 4.5f;
    public const float Height = 3.3f;

    private static readonly Color WallTop = Color.FromHex("#F6D9B8");
    private static readonly Color WallLow = Color.FromHex("#E7A98A");
    private static readonly Color Skirting = Color.FromHex("#FFF4E4");
    private static readonly Color Ceiling = Color.FromHex("#FFF6EC");
    private static readonly Color WindowFrame = Color.FromHex("#FFFFFF");
    private static readonly Color[] Planks = [Color.FromHex("#C98E5A"), Color.FromHex("#B97E4C"), Color.FromHex("#D49C66"), Color.FromHex("#BF8452")];

    public static void Build(Transform room)
    {
        var floor = new PropMesh();
        Surfaces.Planks(floor, new Vector2(-HalfWidth, -HalfDepth), new Vector2(HalfWidth, HalfDepth), 0.32f, Planks, Color.FromHex("#6E4526"));
        floor.Build(room, "Floor");

        var walls = new PropMesh();
        // The opening runs from -1.3 to 1.3 across and from 1.35 to 2.6 up. WindowFrameParts
        // repeats these edges.
        Surfaces.Opening[] window = [new(-1.3f, 1.3f, 1.35f, 2.6f)];
        // These are the heights at which Paint changes colour; keep both in step.
        ReadOnlySpan<float> bands = [0.12f, 1.0f];
        using (walls.Frame(new Vector3(0f, 0f, -HalfDepth)))
            Surfaces.Wall(walls, -HalfWidth, HalfWidth, 0f, Height, 0.2f, window, bands, Paint);
        // Each wall is laid out along its local X axis and then turned into place, so the side
        // walls use HalfDepth for their length. Leaving the using block ends that frame before the
        // next wall begins.
        using (walls.Frame(new Vector3(-HalfWidth, 0f, 0f), 90f))
            Surfaces.Wall(walls, -HalfDepth, HalfDepth, 0f, Height, 0.2f, [], bands, Paint);
        using (walls.Frame(new Vector3(HalfWidth, 0f, 0f), -90f))
            Surfaces.Wall(walls, -HalfDepth, HalfDepth, 0f, Height, 0.2f, [], bands, Paint);
        using (walls.Frame(new Vector3(0f, 0f, HalfDepth), 180f))
            Surfaces.Wall(walls, -HalfWidth, HalfWidth, 0f, Height, 0.2f, [new(-0.6f, 0.6f, 0f, 2.2f)], bands, Paint);
        // The box is placed by its centre and is 0.1 thick, so raising it by 0.05 puts its
        // underside exactly at Height.
        walls.Box(new Vector3(0f, Height + 0.05f, 0f), new Vector3(HalfWidth * 2f, 0.1f, HalfDepth * 2f), Ceiling);
        WindowFrameParts(walls);
        walls.Build(room, "Walls");

        // The view stands 0.4 behind the wall's plane and is larger than the opening, 3.2 by 1.8
        // against 2.6 by 1.25, so its edges stay out of sight from more angles.
        var sky = new PropMesh().Panel(new Vector3(0f, 2f, -HalfDepth - 0.4f), new Vector2(3.2f, 1.8f), Color.FromHex("#9ED8F5"))
            .Ball(new Vector3(-0.5f, 1.45f, -HalfDepth - 0.35f), new Vector3(2.4f, 0.7f, 0.05f), Color.FromHex("#7CC36A"), 12)
            .Ball(new Vector3(0.7f, 2.3f, -HalfDepth - 0.35f), new Vector3(0.6f, 0.3f, 0.05f), Color.white, 10);
        sky.Build(room, "WindowView", unlit: true);

        Props.PendantLamp(room, "PendantLamp", new Vector3(0f, Height - 0.7f, -0.6f), Height, Color.FromHex("#FFC928"), Color.FromHex("#FFE2A8"));
        Spawn.KeyLight(room, "Sun", new Vector3(-0.35f, -0.8f, 0.5f), Color.FromHex("#FFF1DC"), 0.9f);
        // This is a global render setting, not part of the room object, so it is not undone by
        // removing the room.
        RenderSettings.ambientLight = Color.FromHex("#9C8F9E");
    }

    /// <summary>
    /// The comparisons are strict: a height of exactly 0.12 is already WallLow, and exactly 1.0 is
    /// WallTop.
    /// </summary>
    private static Color Paint(float height) => height < 0.12f ? Skirting : height < 1.0f ? WallLow : WallTop;

    private static void WindowFrameParts(PropMesh m)
    {
        float z = -HalfDepth + 0.02f;
        // The uprights centre on 1.975, midway between 1.35 and 2.6, and are 1.25 high to fill the
        // opening.
        m.Box(new Vector3(0f, 1.35f, z), new Vector3(2.8f, 0.1f, 0.16f), WindowFrame)
         .Box(new Vector3(0f, 2.6f, z), new Vector3(2.7f, 0.08f, 0.1f), WindowFrame)
         .Box(new Vector3(0f, 1.975f, z - 0.05f), new Vector3(0.06f, 1.25f, 0.06f), WindowFrame)
         .Box(new Vector3(-1.3f, 1.975f, z), new Vector3(0.08f, 1.25f, 0.1f), WindowFrame)
         .Box(new Vector3(1.3f, 1.975f, z), new Vector3(0.08f, 1.25f, 0.1f), WindowFrame);
    }
}
