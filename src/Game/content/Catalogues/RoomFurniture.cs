/*
 * Turns a furniture kind, a colour list and a spot into one finished scene object. Build starts an
 * empty PropMesh, the switch passes it to the drawing code for that kind, which adds shapes around
 * the object's own origin, and the mesh is then built under the parent at the spot and yaw. The
 * two lamps also get a point light as a child before the object is switched off. Nothing is kept
 * between calls, so kinds can be built in any order.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The furniture kinds a room catalogue can name, each drawn at its own origin standing on y = 0 and facing +Z in
/// the colours its entry lists (the first is the main colour, the others accents; a short list repeats).
/// </summary>
public static class RoomFurniture
{
    /// <summary>
    /// Each name here has a case in Build's switch, and the two must change together: a name added
    /// only here would reach the default branch and throw. Matching is exact, including upper and
    /// lower case.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds =
        ["Sofa", "RoundSofa", "FloorLamp", "ArcLamp", "RoundRug", "StripedRug", "Painting", "Poster", "Plant", "Cactus", "Desk", "StandingDesk"];

    /// <summary>The decoration as a finished, hidden object at the group's spot.</summary>
    public static GameObject Build(Transform parent, string name, string kind, IReadOnlyList<Color> colors, Vector3 spot, float yaw)
    {
        var mesh = new PropMesh();
        // Wraps round a short list: with two colours C(2) reads index 2 % 2 = 0, so the round
        // rug's centre takes the main colour again. The list needs at least one colour, because an
        // empty one makes the remainder divide by zero and throw.
        Color C(int i) => colors[i % colors.Count];
        switch (kind)
        {
            case "Sofa": Sofa(mesh, C(0), C(1), rounded: false); break;
            case "RoundSofa": Sofa(mesh, C(0), C(1), rounded: true); break;
            case "FloorLamp": FloorLamp(mesh, C(0), C(1)); break;
            case "ArcLamp": ArcLamp(mesh, C(0), C(1)); break;
            case "RoundRug": RoundRug(mesh, C(0), C(1), C(2)); break;
            case "StripedRug": StripedRug(mesh, C(0), C(1), C(2)); break;
            case "Painting": Painting(mesh, C(0), C(1), C(2)); break;
            case "Poster": Poster(mesh, C(0), C(1), C(2)); break;
            case "Plant": Props.Plant(mesh, C(0), C(1), 1.3f); break;
            case "Cactus": Cactus(mesh, C(0), C(1)); break;
            case "Desk": Desk(mesh, C(0), C(1)); break;
            case "StandingDesk": StandingDesk(mesh, C(0), C(1)); break;
            default: throw new ArgumentException($"unknown furniture kind '{kind}'", nameof(kind));
        }
        var go = mesh.Build(parent, name, spot, yaw);
        if (kind is "FloorLamp" or "ArcLamp")
        {
            // Placed relative to the lamp, so the light follows its spot and yaw. It has to move
            // with the shade: 0.9 m forward is the z of the arc lamp's shade, and 1.55 m lies
            // inside the floor lamp's shade, which spans 1.4 to 1.82 m.
            var glow = Spawn.Node(go.transform, "Glow", kind == "ArcLamp" ? new Vector3(0f, 1.75f, 0.9f) : new Vector3(0f, 1.55f, 0f));
            Spawn.PointLight(glow, Color.Lerp(C(1), Color.white, 0.6f), 0.8f, 5f);
        }
        go.SetActive(false);
        return go;
    }

    private static void Sofa(PropMesh m, Color fabric, Color cushion, bool rounded)
    {
        float width = rounded ? 2.0f : 2.2f;
        var dark = Color.Lerp(fabric, Color.black, 0.25f);
        for (int x = -1; x <= 1; x += 2)
            m.Cylinder(new Vector3(x * (width * 0.5f - 0.12f), 0f, 0.25f), 0.035f, 0.12f, Props.DarkMetal, 6)
             .Cylinder(new Vector3(x * (width * 0.5f - 0.12f), 0f, -0.3f), 0.035f, 0.12f, Props.DarkMetal, 6);
        m.Bevel(new Vector3(0, 0.26f, 0), new Vector3(width, 0.28f, 0.9f), dark, rounded ? 0.12f : 0.04f);
        m.Bevel(new Vector3(0, 0.62f, -0.36f), new Vector3(width, 0.6f, 0.22f), fabric, rounded ? 0.1f : 0.04f);
        for (int x = -1; x <= 1; x += 2)
            m.Bevel(new Vector3(x * (width * 0.5f - 0.1f), 0.5f, 0.02f), new Vector3(0.2f, 0.34f, 0.86f), fabric, rounded ? 0.09f : 0.04f);
        int seats = rounded ? 2 : 3;
        // Takes off the two 0.2 m armrests and shares out the rest: (2.2 - 0.4) / 3 = 0.6 m a seat
        // for the plain sofa, (2.0 - 0.4) / 2 = 0.8 m for the rounded one.
        float seat = (width - 0.4f) / seats;
        for (int i = 0; i < seats; i++)
        {
            // The middle of seat i, which for the plain sofa gives -0.6, 0 and 0.6. The cushion is
            // 0.04 m narrower than its seat, leaving a gap between neighbours.
            float x = -width * 0.5f + 0.2f + seat * (i + 0.5f);
            m.Bevel(new Vector3(x, 0.46f, 0.06f), new Vector3(seat - 0.04f, 0.14f, 0.7f), cushion, 0.05f);
        }
        m.Bevel(new Vector3(-width * 0.3f, 0.66f, -0.18f), new Vector3(0.36f, 0.3f, 0.12f), Color.Lerp(cushion, Color.white, 0.3f), 0.05f, new Vector3(-10f, 12f, 0f));
    }

    private static void FloorLamp(PropMesh m, Color shade, Color pole)
    {
        m.Cylinder(Vector3.Zero, 0.2f, 0.04f, pole, 14)
         .Cylinder(new Vector3(0, 0.04f, 0), 0.025f, 1.45f, pole, 8)
         .Lathe(new Vector3(0, 1.4f, 0), [new(0f, 0.42f), new(0.17f, 0.42f), new(0.27f, 0f), new(0f, 0f)], 14, shade);
    }

    private static void ArcLamp(PropMesh m, Color shade, Color pole)
    {
        m.Bevel(new Vector3(0, 0.05f, 0), new Vector3(0.36f, 0.1f, 0.36f), Color.Lerp(pole, Color.black, 0.3f), 0.02f);
        for (int i = 0; i < 8; i++)
        {
            float a0 = i / 8f * MathF.PI * 0.5f;
            // Follows a quarter ellipse up and forward from the foot. At i = 4 the angle is 45
            // degrees, giving y = 0.1 + 0.707 * 1.75 = 1.34 and z = 0.293 * 0.9 = 0.26. The last
            // step stops at 78.75 degrees, and the shade covers the rest of the way to z = 0.9.
            var p = new Vector3(0f, 0.1f + MathF.Sin(a0) * 1.75f, (1f - MathF.Cos(a0)) * 0.9f);
            m.Ball(p, new Vector3(0.06f, 0.3f, 0.06f), pole, 6, new Vector3(i * 11f, 0f, 0f));
        }
        m.Ball(new Vector3(0f, 1.9f, 0.9f), new Vector3(0.5f, 0.36f, 0.5f), shade, 10);
    }

    private static void RoundRug(PropMesh m, Color main, Color ring, Color centre)
    {
        // Full discs lie over each other, each smaller one a few millimetres higher, because top
        // faces in one plane would flicker. The second disc therefore shows only as a ring from
        // 0.8 to 1.0 m.
        m.Cylinder(Vector3.Zero, 1.3f, 0.02f, main, 28)
         .Cylinder(Vector3.Zero, 1.0f, 0.026f, ring, 28)
         .Cylinder(Vector3.Zero, 0.8f, 0.03f, main, 28)
         .Cylinder(Vector3.Zero, 0.35f, 0.034f, centre, 20);
    }

    private static void StripedRug(PropMesh m, Color main, Color stripe, Color edge)
    {
        m.Box(new Vector3(0, 0.01f, 0), new Vector3(2.8f, 0.02f, 1.9f), edge);
        m.Box(new Vector3(0, 0.015f, 0), new Vector3(2.6f, 0.02f, 1.7f), main);
        for (int i = -2; i <= 2; i++) m.Box(new Vector3(i * 0.5f, 0.02f, 0), new Vector3(0.18f, 0.02f, 1.7f), stripe);
    }

    /// <summary>A framed painting hanging with its face towards +Z, its middle 1.6 m up.</summary>
    private static void Painting(PropMesh m, Color frame, Color sky, Color hill)
    {
        m.Bevel(new Vector3(0, 1.6f, 0.03f), new Vector3(1.4f, 1.0f, 0.06f), frame, 0.02f);
        // The frame's front face is at z = 0.06, and the layers step out from there, from the sky
        // at 0.065 to the sun at 0.07, so depth decides what covers what.
        m.Panel(new Vector3(0, 1.6f, 0.065f), new Vector2(1.22f, 0.82f), sky);
        m.Ball(new Vector3(-0.2f, 1.3f, 0.066f), new Vector3(0.9f, 0.5f, 0.01f), hill, 12);
        m.Ball(new Vector3(0.3f, 1.28f, 0.068f), new Vector3(0.8f, 0.38f, 0.01f), Color.Lerp(hill, Color.black, 0.2f), 12);
        m.Ball(new Vector3(0.36f, 1.82f, 0.07f), new Vector3(0.18f, 0.18f, 0.01f), Color.FromHex("#FFE07A"), 10);
    }

    private static void Poster(PropMesh m, Color paper, Color shape, Color accent)
    {
        m.Box(new Vector3(0, 1.6f, 0.01f), new Vector3(0.9f, 1.25f, 0.02f), paper);
        m.Ball(new Vector3(0, 1.72f, 0.025f), new Vector3(0.5f, 0.5f, 0.01f), shape, 14);
        m.Box(new Vector3(0, 1.22f, 0.025f), new Vector3(0.6f, 0.1f, 0.01f), accent);
        m.Box(new Vector3(0, 1.08f, 0.025f), new Vector3(0.4f, 0.06f, 0.01f), accent);
    }

    private static void Cactus(PropMesh m, Color pot, Color green)
    {
        m.Lathe(Vector3.Zero, [new(0f, 0.34f), new(0.22f, 0.34f), new(0.18f, 0f), new(0f, 0f)], 12, pot);
        m.Cylinder(new Vector3(0, 0.3f, 0), 0.19f, 0.03f, Props.Soil, 12);
        m.Ball(new Vector3(0, 0.75f, 0), new Vector3(0.26f, 0.9f, 0.26f), green, 10);
        m.Ball(new Vector3(0.19f, 0.85f, 0), new Vector3(0.12f, 0.36f, 0.12f), green, 8, new Vector3(0f, 0f, -25f));
        m.Ball(new Vector3(-0.18f, 0.7f, 0), new Vector3(0.11f, 0.3f, 0.11f), green, 8, new Vector3(0f, 0f, 25f));
        m.Ball(new Vector3(0, 1.2f, 0), new Vector3(0.1f, 0.08f, 0.1f), Color.FromHex("#FF6FA8"), 8);
    }

    private static void Desk(PropMesh m, Color top, Color body)
    {
        Props.Desk(m, new Vector2(1.5f, 0.7f), top, body, Color.Lerp(body, Color.black, 0.3f));
        // The frame moves the origin to the desk top only for this statement. The screen panel
        // below is placed in desk coordinates again, 0.03 m in front of the monitor's origin.
        using (m.Frame(new Vector3(-0.3f, 0.75f, -0.1f))) Props.Monitor(m, Props.DarkMetal, 0.5f);
        m.Panel(new Vector3(-0.3f, 1.19f, -0.07f), new Vector2(0.46f, 0.26f), Color.FromHex("#7FD3FF"));
        using (m.Frame(new Vector3(0f, 0f, 0.65f), 180f)) Props.SideChair(m, top, body);
    }

    private static void StandingDesk(PropMesh m, Color top, Color frame)
    {
        m.Bevel(new Vector3(0, 1.05f, 0), new Vector3(1.4f, 0.05f, 0.7f), top, 0.02f);
        for (int x = -1; x <= 1; x += 2)
        {
            m.Box(new Vector3(x * 0.55f, 0.52f, 0), new Vector3(0.07f, 1.04f, 0.07f), frame);
            m.Box(new Vector3(x * 0.55f, 0.02f, 0), new Vector3(0.1f, 0.04f, 0.64f), frame);
        }
        // 1.075 m is the top surface: the board's centre at 1.05 plus half its 0.05 m thickness.
        // Raising the board means raising this frame, the screen panel and the ball too.
        using (m.Frame(new Vector3(0.25f, 1.075f, -0.12f))) Props.Monitor(m, Props.DarkMetal, 0.46f);
        m.Panel(new Vector3(0.25f, 1.49f, -0.09f), new Vector2(0.42f, 0.24f), Color.FromHex("#B6F0A0"));
        m.Ball(new Vector3(-0.4f, 1.12f, 0.05f), new Vector3(0.12f, 0.12f, 0.12f), Color.FromHex("#FF8A1F"), 8);
    }
}
