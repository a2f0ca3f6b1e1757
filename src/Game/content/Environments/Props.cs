using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Furniture drawn into a <see cref="PropMesh"/> at its current frame, standing on y = 0 and facing +Z (a chair's
/// sitter looks along +Z). Callers place each piece with <see cref="PropMesh.Frame"/>.
/// </summary>
public static class Props
{
    public static readonly Color Chrome = Color.FromHex("#C9D3DC");
    public static readonly Color DarkMetal = Color.FromHex("#3B4250");
    public static readonly Color Soil = Color.FromHex("#5A3B26");

    /// <summary>An office swivel chair; <paramref name="seatHeight"/> is the top of the cushion.</summary>
    public static void SwivelChair(PropMesh m, Color cushion, Color frame, float seatHeight = 0.5f, bool executive = false)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * 72f, r = MathF.PI * a / 180f;
            var dir = new Vector3(MathF.Sin(r), 0f, MathF.Cos(r));
            m.Box(dir * 0.17f + new Vector3(0, 0.07f, 0), new Vector3(0.06f, 0.05f, 0.34f), frame, a);
            m.Ball(dir * 0.33f + new Vector3(0, 0.035f, 0), new Vector3(0.07f), DarkMetal, 6);
        }
        m.Cylinder(new Vector3(0, 0.08f, 0), 0.035f, seatHeight - 0.2f, Chrome, 8);
        float width = executive ? 0.62f : 0.5f;
        m.Bevel(new Vector3(0, seatHeight - 0.07f, 0.02f), new Vector3(width, 0.14f, 0.52f), cushion, 0.05f);
        float backHeight = executive ? 0.95f : 0.55f;
        var backCentre = new Vector3(0, seatHeight + 0.08f + backHeight * 0.5f, -0.25f);
        m.Bevel(backCentre, new Vector3(width, backHeight, executive ? 0.16f : 0.09f), cushion, 0.06f, new Vector3(-8f, 0, 0));
        m.Box(new Vector3(0, seatHeight + 0.05f, -0.24f), new Vector3(0.08f, 0.2f, 0.05f), frame);
        if (executive)
        {
            var tuft = Color.Lerp(cushion, Color.black, 0.3f);
            for (int row = 0; row < 3; row++)
                for (int col = -1; col <= 1; col++)
                    m.Ball(backCentre + new Vector3(col * 0.17f, 0.3f - row * 0.22f, 0.085f + row * 0.03f), new Vector3(0.04f), tuft, 6);
            m.Bevel(backCentre + new Vector3(0, backHeight * 0.5f + 0.02f, 0.02f), new Vector3(width + 0.06f, 0.12f, 0.2f), cushion, 0.05f, new Vector3(-8f, 0, 0));
        }
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (width * 0.5f + 0.04f);
            m.Box(new Vector3(x, seatHeight + 0.06f, -0.02f), new Vector3(0.04f, 0.18f, 0.04f), frame);
            m.Bevel(new Vector3(x, seatHeight + 0.17f, 0.02f), new Vector3(0.08f, 0.05f, 0.4f), executive ? cushion : frame, 0.02f);
        }
    }

    /// <summary>A four-legged chair with a back, seat top at 0.47.</summary>
    public static void SideChair(PropMesh m, Color seat, Color legs)
    {
        for (int x = -1; x <= 1; x += 2)
            for (int z = -1; z <= 1; z += 2)
                m.Cylinder(new Vector3(x * 0.18f, 0, z * 0.18f), 0.022f, 0.44f, legs, 6);
        m.Bevel(new Vector3(0, 0.45f, 0), new Vector3(0.46f, 0.06f, 0.46f), seat, 0.025f);
        m.Box(new Vector3(-0.18f, 0.62f, -0.2f), new Vector3(0.035f, 0.34f, 0.035f), legs);
        m.Box(new Vector3(0.18f, 0.62f, -0.2f), new Vector3(0.035f, 0.34f, 0.035f), legs);
        m.Bevel(new Vector3(0, 0.8f, -0.21f), new Vector3(0.46f, 0.22f, 0.05f), seat, 0.025f, new Vector3(-6f, 0, 0));
    }

    /// <summary>A round table on one post.</summary>
    public static void PedestalTable(PropMesh m, float radius, float height, Color top, Color leg)
    {
        m.Cylinder(Vector3.Zero, 0.26f, 0.04f, leg, 12);
        m.Cylinder(new Vector3(0, 0.04f, 0), 0.045f, height - 0.08f, leg, 8);
        m.Cylinder(new Vector3(0, height - 0.05f, 0), radius, 0.05f, top, 16);
        m.Cylinder(new Vector3(0, height - 0.065f, 0), radius * 0.92f, 0.02f, Color.Lerp(top, Color.black, 0.25f), 16);
    }

    /// <summary>A work desk on four legs with a drawer block under its right side (seen from the front, +Z).</summary>
    public static void Desk(PropMesh m, Vector2 size, Color top, Color body, Color legs, float height = 0.75f)
    {
        float hx = size.X * 0.5f, hz = size.Y * 0.5f;
        m.Bevel(new Vector3(0, height - 0.03f, 0), new Vector3(size.X, 0.06f, size.Y), top, 0.02f);
        for (int x = -1; x <= 1; x += 2)
            for (int z = -1; z <= 1; z += 2)
                m.Box(new Vector3(x * (hx - 0.05f), (height - 0.06f) * 0.5f, z * (hz - 0.05f)), new Vector3(0.05f, height - 0.06f, 0.05f), legs);
        m.Box(new Vector3(0, height - 0.2f, hz - 0.06f), new Vector3(size.X - 0.16f, 0.26f, 0.03f), body);
        m.Bevel(new Vector3(hx - 0.28f, (height - 0.06f) * 0.5f, -0.02f), new Vector3(0.42f, height - 0.1f, size.Y - 0.2f), body, 0.02f);
        for (int i = 0; i < 3; i++)
            m.Box(new Vector3(hx - 0.28f, 0.16f + i * 0.2f, -hz + 0.07f), new Vector3(0.3f, 0.015f, 0.02f), Chrome);
    }

    /// <summary>A potted plant with leaves fanned around a stem, about <paramref name="height"/> tall.</summary>
    public static void Plant(PropMesh m, Color pot, Color leaf, float height = 1.1f)
    {
        m.Lathe(Vector3.Zero, [new(0f, 0.36f), new(0.2f, 0.36f), new(0.2f, 0.32f), new(0.15f, 0f), new(0f, 0f)], 10, pot);
        m.Cylinder(new Vector3(0, 0.3f, 0), 0.18f, 0.04f, Soil, 10);
        m.Cylinder(new Vector3(0, 0.3f, 0), 0.02f, height - 0.45f, Color.Lerp(leaf, Color.black, 0.35f), 5);
        var light = Color.Lerp(leaf, Color.white, 0.18f);
        for (int i = 0; i < 7; i++)
        {
            float yaw = i * 360f / 7f + (i % 2) * 20f, tilt = -25f - (i % 3) * 15f;
            float y = 0.55f + (height - 0.55f) * (i % 3) / 3f;
            float r = MathF.PI * yaw / 180f;
            var dir = new Vector3(MathF.Sin(r) * MathF.Cos(-tilt * MathF.PI / 180f), MathF.Sin(-tilt * MathF.PI / 180f), MathF.Cos(r) * MathF.Cos(-tilt * MathF.PI / 180f));
            m.Ball(new Vector3(0, y, 0) + dir * 0.2f, new Vector3(0.18f, 0.05f, 0.42f), i % 2 == 0 ? leaf : light, 8, new Vector3(tilt, yaw, 0));
        }
        m.Ball(new Vector3(0, height - 0.05f, 0), new Vector3(0.22f, 0.3f, 0.22f), light, 7);
    }

    /// <summary>A computer monitor on a stand; its screen face is left to the caller (a glowing panel at z 0.035).</summary>
    public static void Monitor(PropMesh m, Color body, float width = 0.56f)
    {
        m.Bevel(new Vector3(0, 0.012f, 0), new Vector3(0.22f, 0.025f, 0.16f), body, 0.01f);
        m.Box(new Vector3(0, 0.14f, -0.02f), new Vector3(0.05f, 0.26f, 0.03f), body);
        m.Bevel(new Vector3(0, 0.3f + width * 0.28f, 0), new Vector3(width, width * 0.6f, 0.05f), body, 0.012f);
    }

    /// <summary>A hanging lamp: cord from the ceiling, a shade, and a glowing bulb that carries the lamp's point light.</summary>
    /// <returns>The glow object, which the light switch hides.</returns>
    public static GameObject PendantLamp(Transform parent, string name, Vector3 position, float ceiling, Color shade, Color warm)
    {
        var shadeMesh = new PropMesh()
            .Cylinder(new Vector3(0, 0.2f, 0), 0.012f, ceiling - position.Y - 0.2f, DarkMetal, 5)
            .Lathe(Vector3.Zero, [new(0f, 0.24f), new(0.08f, 0.24f), new(0.16f, 0.16f), new(0.34f, 0f), new(0.3f, 0f), new(0.14f, 0.14f), new(0f, 0.2f)], 12, shade)
            .Cylinder(new Vector3(0, 0.22f, 0), 0.1f, 0.04f, Chrome, 10);
        var lamp = shadeMesh.Build(parent, name, position);
        var glow = Spawn.Node(lamp.transform, "Glow", new Vector3(0, 0.06f, 0));
        Spawn.PointLight(glow, warm, 0.9f, 6f);
        Spawn.Primitive(PrimitiveType.Sphere, glow.transform, "Bulb", Vector3.Zero, new Vector3(0.16f), Spawn.Glow(warm, 1.1f, "Bulb"));
        var pool = Spawn.Primitive(PrimitiveType.Cylinder, glow.transform, "Pool", new Vector3(0, 0.004f - position.Y - 0.06f, 0),
            new Vector3(2.2f, 0.004f, 2.2f), Spawn.Glass(warm, 0.07f, "LightPool"));
        pool.GetComponent<MeshRenderer>()!.castShadows = false;
        return glow;
    }
}
