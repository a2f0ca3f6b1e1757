using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The office's free-standing named props: the boss's desk and chair, Tovrin's cubicle, the LED sign, the tanning
/// booth and the sink. Each named object stands at its spot facing +Z unless noted; moving parts are children.
/// </summary>
public static class OfficeProps
{
    public static readonly Vector3 BossTablePosition = new(0f, 0f, -2.2f);
    public static readonly Vector3 BossChairPosition = new(0f, 0f, -3.0f);
    public const float BossChairSeatHeight = 0.55f;
    public static readonly Vector3 TovrinDeskPosition = new(-2.2f, 0f, -1.4f);
    public static readonly Vector3 TovrinChairPosition = new(-2.2f, 0f, -2.05f);

    private static readonly Color Walnut = Color.FromHex("#6B3F22");
    private static readonly Color WalnutTop = Color.FromHex("#8A5532");
    private static readonly Color Gold = Color.FromHex("#E8B44A");
    private static readonly Color Leather = Color.FromHex("#8C2C36");
    private static readonly Color Ink = Color.FromHex("#2B2140");
    private static readonly Color Felt = Color.FromHex("#EE8A3C");
    private static readonly Color Aluminium = Color.FromHex("#D9DEE2");
    private static readonly Color ScreenBlue = Color.FromHex("#58C8F2");

    public static void Build(EnvironmentSite site)
    {
        BossTable(site);
        BossChair(site);
        OfficeSeparator(site);
        TovrinDesk(site.Transform);
        OfficeLED(site);
        TanBooth(site);
        BathroomSink(site);
    }

    private static void BossTable(EnvironmentSite site)
    {
        var table = site.Prop(ReferenceNames.BossTable, BossTablePosition);
        const float top = 0.78f;
        var m = new PropMesh();
        m.Bevel(new Vector3(0, top - 0.035f, 0), new Vector3(2.1f, 0.07f, 0.95f), WalnutTop, 0.025f)
            .Box(new Vector3(0, top - 0.075f, 0.46f), new Vector3(2.02f, 0.025f, 0.03f), Gold);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * 0.74f;
            m.Bevel(new Vector3(x, 0.4f, 0), new Vector3(0.56f, 0.62f, 0.86f), Walnut, 0.03f);
            m.Bevel(new Vector3(x, 0.4f, 0.435f), new Vector3(0.44f, 0.5f, 0.02f), WalnutTop, 0.01f);
            m.Box(new Vector3(x, 0.4f, 0.45f), new Vector3(0.3f, 0.02f, 0.02f), Gold);
            for (int d = 0; d < 3; d++)
            {
                m.Box(new Vector3(x, 0.2f + d * 0.2f, -0.435f), new Vector3(0.5f, 0.005f, 0.01f), Color.FromHex("#4E2C17"));
                m.Box(new Vector3(x, 0.27f + d * 0.2f, -0.45f), new Vector3(0.16f, 0.025f, 0.025f), Gold);
            }
            // Turned feet under each pedestal.
            for (int z = -1; z <= 1; z += 2)
                for (int fx = -1; fx <= 1; fx += 2)
                    m.Lathe(new Vector3(x + fx * 0.22f, 0, z * 0.36f), [new(0f, 0.1f), new(0.05f, 0.1f), new(0.03f, 0f), new(0f, 0f)], 8, Walnut);
        }
        m.Bevel(new Vector3(0, 0.47f, 0.4f), new Vector3(0.95f, 0.56f, 0.05f), Walnut, 0.02f)
            .Bevel(new Vector3(0, 0.47f, 0.43f), new Vector3(0.8f, 0.42f, 0.02f), WalnutTop, 0.01f);

        // Desk top: papers, a keyboard, a pen cup, a phone and a cactus.
        m.Box(new Vector3(0.1f, top + 0.01f, -0.15f), new Vector3(0.46f, 0.02f, 0.16f), Color.FromHex("#F4F4F4"))
            .Box(new Vector3(-0.05f, top + 0.008f, 0.12f), new Vector3(0.3f, 0.012f, 0.22f), Color.FromHex("#FFFDF5"), 8f)
            .Box(new Vector3(0.02f, top + 0.016f, 0.1f), new Vector3(0.3f, 0.012f, 0.22f), Color.FromHex("#FFF3C9"), -5f)
            .Cylinder(new Vector3(-0.85f, top, 0.15f), 0.05f, 0.12f, Color.FromHex("#3A9C94"), 8)
            .Box(new Vector3(-0.85f, top + 0.15f, 0.15f), new Vector3(0.01f, 0.1f, 0.01f), Color.FromHex("#E84A5F"), new Vector3(10f, 0, 10f))
            .Box(new Vector3(-0.83f, top + 0.15f, 0.14f), new Vector3(0.01f, 0.1f, 0.01f), Color.FromHex("#3A8DFF"), new Vector3(-8f, 0, -12f))
            .Bevel(new Vector3(0.45f, top + 0.03f, -0.2f), new Vector3(0.2f, 0.06f, 0.16f), Ink, 0.02f)
            .Lathe(new Vector3(0.88f, top, -0.3f), [new(0f, 0.08f), new(0.07f, 0.08f), new(0.05f, 0f), new(0f, 0f)], 8, Color.FromHex("#F08C3A"))
            .Ball(new Vector3(0.88f, top + 0.15f, -0.3f), new Vector3(0.09f, 0.18f, 0.09f), Color.FromHex("#4CAF50"), 7);
        m.Attach(table);

        var monitor = new PropMesh();
        Props.Monitor(monitor, Ink, 0.6f);
        var monitorObject = monitor.Build(table.transform, "Monitor", new Vector3(-0.5f, top, -0.12f), 160f);
        Spawn.Primitive(PrimitiveType.Quad, monitorObject.transform, "Screen", new Vector3(0, 0.468f, 0.027f), new Vector3(0.54f, 0.3f, 1f),
            Spawn.Glow(ScreenBlue, 0.7f, "MonitorScreen"));

        var mug = new PropMesh()
            .Lathe(Vector3.Zero, [new(0f, 0.11f), new(0.045f, 0.11f), new(0.045f, 0.01f), new(0.04f, 0f), new(0f, 0f)], 10, Color.FromHex("#FFFFFF"))
            .Cylinder(new Vector3(0, 0.098f, 0), 0.04f, 0.01f, Color.FromHex("#5A3420"), 10)
            .Box(new Vector3(0.055f, 0.06f, 0), new Vector3(0.02f, 0.06f, 0.02f), Color.FromHex("#FFFFFF"))
            .Box(new Vector3(0.045f, 0.09f, 0), new Vector3(0.03f, 0.014f, 0.02f), Color.FromHex("#FFFFFF"))
            .Box(new Vector3(0.045f, 0.03f, 0), new Vector3(0.03f, 0.014f, 0.02f), Color.FromHex("#FFFFFF"))
            .Box(new Vector3(0, 0.06f, 0.044f), new Vector3(0.05f, 0.03f, 0.004f), Color.FromHex("#E84A5F"));
        mug.Build(table.transform, "Mug", new Vector3(0.72f, top, 0.14f));

        new PropMesh()
            .Box(new Vector3(0, 0.015f, 0), new Vector3(0.44f, 0.03f, 0.1f), Walnut)
            .Bevel(new Vector3(0, 0.08f, 0.01f), new Vector3(0.42f, 0.12f, 0.02f), Gold, 0.008f, new Vector3(-15f, 0, 0))
            .Text("BOSS", new Vector3(0, 0.08f, 0.025f), 0.022f, Ink, 0.006f)
            .Build(table.transform, "Nameplate", new Vector3(0, top, 0.33f));
    }

    private static void BossChair(EnvironmentSite site)
    {
        var chair = site.Prop(ReferenceNames.BossChair, BossChairPosition);
        var m = new PropMesh();
        Props.SwivelChair(m, Leather, Ink, BossChairSeatHeight, executive: true);
        m.Attach(chair);
    }

    /// <summary>A felt cubicle screen 1.2 m high running along z beside Tovrin's desk, with notes pinned to it.</summary>
    private static void OfficeSeparator(EnvironmentSite site)
    {
        var separator = site.Prop(ReferenceNames.OfficeSeparator, new Vector3(-1.3f, 0f, -1.2f), 90f);
        var m = new PropMesh();
        const float length = 1.8f, height = 1.2f;
        m.Bevel(new Vector3(0, height * 0.5f + 0.03f, 0), new Vector3(length, height - 0.06f, 0.06f), Felt, 0.02f);
        m.Box(new Vector3(0, height, 0), new Vector3(length + 0.04f, 0.05f, 0.08f), Aluminium);
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * (length * 0.5f + 0.02f), height * 0.5f, 0), new Vector3(0.05f, height, 0.08f), Aluminium);
            m.Box(new Vector3(side * (length * 0.5f - 0.05f), 0.015f, 0), new Vector3(0.08f, 0.03f, 0.4f), Aluminium);
        }
        Color[] notes = [Color.FromHex("#FFE45C"), Color.FromHex("#7FE0C8"), Color.FromHex("#FF9AB8"), Color.FromHex("#9CC7FF")];
        for (int i = 0; i < 5; i++)
            for (int face = -1; face <= 1; face += 2)
                m.Box(new Vector3(-0.6f + i * 0.3f, 0.8f + (i % 2) * 0.18f, face * 0.035f), new Vector3(0.14f, 0.14f, 0.006f),
                    notes[(i + face + 1) % notes.Length], new Vector3(0, 0, (i % 3 - 1) * 8f));
        m.Attach(separator);
    }

    /// <summary>Tovrin's desk: a computer, a lamp and a mess; he sits behind it facing +Z.</summary>
    private static void TovrinDesk(Transform root)
    {
        var m = new PropMesh();
        using (m.Frame(TovrinDeskPosition))
        {
            Props.Desk(m, new Vector2(1.4f, 0.7f), Color.FromHex("#E9D2A6"), Color.FromHex("#3A9C94"), Props.DarkMetal);
            m.Bevel(new Vector3(-0.2f, 0.765f, -0.18f), new Vector3(0.42f, 0.03f, 0.14f), Color.FromHex("#F4F4F4"), 0.01f)
                .Cylinder(new Vector3(0.45f, 0.75f, 0.1f), 0.08f, 0.02f, Ink, 8)
                .Box(new Vector3(0.45f, 0.95f, 0.1f), new Vector3(0.02f, 0.4f, 0.02f), Ink, new Vector3(-15f, 0, 0))
                .Cone(new Vector3(0.45f, 1.1f, 0.02f), 0.09f, 0.14f, Color.FromHex("#F6C453"), 8, new Vector3(150f, 0, 0))
                .Lathe(new Vector3(0.3f, 0.75f, -0.12f), [new(0f, 0.1f), new(0.04f, 0.1f), new(0.04f, 0f), new(0f, 0f)], 8, Color.FromHex("#E84A5F"))
                .Box(new Vector3(0.5f, 0.79f, -0.15f), new Vector3(0.2f, 0.08f, 0.26f), Color.FromHex("#FFFDF5"), 12f)
                .Ball(new Vector3(-0.55f, 0.8f, 0.15f), new Vector3(0.09f, 0.08f, 0.1f), Color.FromHex("#FFD93B"), 7)
                .Ball(new Vector3(-0.55f, 0.86f, 0.17f), new Vector3(0.06f), Color.FromHex("#FFD93B"), 6)
                .Box(new Vector3(-0.55f, 0.86f, 0.21f), new Vector3(0.03f, 0.015f, 0.03f), Color.FromHex("#F08C3A"));
            using (m.Frame(TovrinChairPosition - TovrinDeskPosition)) Props.SwivelChair(m, Color.FromHex("#3A8DFF"), Props.DarkMetal, 0.48f);
        }
        var desk = m.Build(root, "TovrinDesk");
        var monitor = new PropMesh();
        Props.Monitor(monitor, Color.FromHex("#F4F4F4"), 0.5f);
        // The monitor faces Tovrin; its glow lights his face when the lights go out.
        var monitorObject = monitor.Build(desk.transform, "Monitor", TovrinDeskPosition + new Vector3(-0.2f, 0.75f, 0.05f), 165f);
        Spawn.Primitive(PrimitiveType.Quad, monitorObject.transform, "Screen", new Vector3(0, 0.44f, 0.027f), new Vector3(0.45f, 0.26f, 1f),
            Spawn.Glow(Color.FromHex("#7FE0C8"), 0.7f, "TovrinScreen"));
    }

    /// <summary>A bar of coloured cells on the back wall just above the window; its cells spell a cheer. It hangs low
    /// and small enough to stay out of the screen's top band, where the coin counter and level caption sit.</summary>
    private static void OfficeLED(EnvironmentSite site)
    {
        const string message = "GO TEAM!";
        const float cell = 0.05f;
        int columns = BlockText.Width(message) + 2, rows = BlockText.GlyphHeight + 2;
        var led = site.Prop(ReferenceNames.OfficeLED, new Vector3(0f, 3.0f, OfficeBuilder.BackWall + 0.05f));
        new PropMesh()
            .Bevel(new Vector3(0, 0, -0.02f), new Vector3(columns * cell + 0.12f, rows * cell + 0.12f, 0.06f), Ink, 0.02f)
            .Attach(led);
        var cells = new PropMesh();
        Color dim = Color.FromHex("#173B45"), warm = Color.FromHex("#FFD23C"), hot = Color.FromHex("#FF6B3D");
        for (int c = 0; c < columns; c++)
            for (int r = 0; r < rows; r++)
            {
                bool lit = BlockText.IsLit(message, c - 1, r - 1);
                var color = lit ? Color.Lerp(warm, hot, (float)c / columns) : ((c + r) % 2 == 0 ? dim : Color.Lerp(dim, Color.FromHex("#2B8C86"), 0.35f));
                cells.Panel(new Vector3((c - (columns - 1) * 0.5f) * cell, ((rows - 1) * 0.5f - r) * cell, 0.015f), new Vector2(cell * 0.84f, cell * 0.84f), color);
            }
        cells.Build(led.transform, "Cells", unlit: true);
    }

    /// <summary>A silly capsule tanning booth glowing purple, turned towards the room.</summary>
    private static void TanBooth(EnvironmentSite site)
    {
        var booth = site.Prop(ReferenceNames.TanBooth, new Vector3(-3.4f, 0f, -3.4f), 45f);
        Color shell = Color.FromHex("#E3D4F7"), rim = Color.FromHex("#8A4DFF"), purple = Color.FromHex("#B054FF");
        var m = new PropMesh()
            .Cylinder(Vector3.Zero, 0.62f, 0.14f, rim, 14)
            .Lathe(new Vector3(0, 0.14f, 0), [new(0f, 2.05f), new(0.25f, 2.0f), new(0.42f, 1.86f), new(0.5f, 1.6f), new(0.5f, 0f), new(0f, 0f)], 14,
                (band, s) => band == 2 && s % 2 == 0 ? Color.Lerp(shell, rim, 0.3f) : shell)
            .Bevel(new Vector3(0.35f, 1.1f, 0.36f), new Vector3(0.2f, 0.3f, 0.06f), Color.FromHex("#F4F4F4"), 0.02f, 45f)
            .Box(new Vector3(0.36f, 1.14f, 0.4f), new Vector3(0.05f, 0.05f, 0.02f), Color.FromHex("#E84A5F"), 45f)
            .Box(new Vector3(0.36f, 1.04f, 0.4f), new Vector3(0.05f, 0.05f, 0.02f), Color.FromHex("#3DBE5A"), 45f);
        // A cartoon sun on the front.
        m.Cylinder(new Vector3(0, 1.95f, 0.44f), 0.13f, 0.04f, Color.FromHex("#FFC928"), 12, new Vector3(90f, 0, 0));
        for (int i = 0; i < 8; i++)
        {
            var ray = new Vector3(MathF.Sin(i * MathF.PI / 4f) * 0.2f, 1.95f + MathF.Cos(i * MathF.PI / 4f) * 0.2f, 0.46f);
            m.Box(ray, new Vector3(0.03f, 0.08f, 0.02f), Color.FromHex("#FFC928"), new Vector3(0, 0, -i * 45f));
        }
        m.Attach(booth);

        var glow = new PropMesh();
        for (int i = -1; i <= 1; i++)
            glow.Bevel(new Vector3(i * 0.22f, 0.95f, 0.5f - MathF.Abs(i) * 0.05f), new Vector3(0.07f, 1.4f, 0.05f), purple, 0.02f, i * 25f);
        glow.Cylinder(new Vector3(0, 1.74f, 0), 0.52f, 0.05f, purple, 14);
        var glowObject = glow.Build(booth.transform, "Glow");
        glowObject.GetComponent<MeshRenderer>()!.material.emission = purple * 0.9f;
        Spawn.PointLight(glowObject, purple, 0.8f, 3f);
    }

    /// <summary>A pedestal sink against the right wall, facing into the room (-X), with a mirror above it.</summary>
    private static void BathroomSink(EnvironmentSite site)
    {
        var sink = site.Prop(ReferenceNames.BathroomSink, new Vector3(3.2f, 0f, 1.0f), -90f);
        Color porcelain = Color.FromHex("#FAFAFA");
        var m = new PropMesh()
            .Lathe(new Vector3(0, 0, -0.5f), [new(0f, 0.78f), new(0.12f, 0.78f), new(0.09f, 0.2f), new(0.15f, 0f), new(0f, 0f)], 10, porcelain)
            .Bevel(new Vector3(0, 0.84f, -0.5f), new Vector3(0.62f, 0.14f, 0.44f), porcelain, 0.05f)
            .Bevel(new Vector3(0, 0.9f, -0.48f), new Vector3(0.46f, 0.03f, 0.3f), Color.FromHex("#CFEAF0"), 0.01f)
            .Cylinder(new Vector3(0, 0.91f, -0.68f), 0.025f, 0.18f, Props.Chrome, 8)
            .Box(new Vector3(0, 1.08f, -0.62f), new Vector3(0.03f, 0.03f, 0.14f), Props.Chrome)
            .Cylinder(new Vector3(0.12f, 0.91f, -0.68f), 0.02f, 0.06f, Color.FromHex("#E84A5F"), 6)
            .Cylinder(new Vector3(-0.12f, 0.91f, -0.68f), 0.02f, 0.06f, Color.FromHex("#3A8DFF"), 6)
            .Bevel(new Vector3(0.24f, 0.93f, -0.62f), new Vector3(0.08f, 0.04f, 0.05f), Color.FromHex("#FF9AB8"), 0.015f)
            .Bevel(new Vector3(0, 1.6f, -0.76f), new Vector3(0.62f, 0.82f, 0.04f), Color.FromHex("#F08C3A"), 0.02f);
        m.Attach(sink);
        var mirror = new PropMesh()
            .Panel(Vector3.Zero, new Vector2(0.52f, 0.72f), Color.FromHex("#A9CFE0"))
            .Face(new(-0.2f, -0.1f, 0.002f), new(-0.12f, -0.1f, 0.002f), new(0.12f, 0.3f, 0.002f), new(0.04f, 0.3f, 0.002f), Color.FromHex("#E8F7FF"))
            .Face(new(-0.08f, -0.28f, 0.002f), new(-0.04f, -0.28f, 0.002f), new(0.2f, 0.12f, 0.002f), new(0.16f, 0.12f, 0.002f), Color.FromHex("#E8F7FF"))
            .Build(sink.transform, "Mirror", new Vector3(0, 1.6f, -0.735f));
        mirror.GetComponent<MeshRenderer>()!.material.emission = new Color(0.12f, 0.16f, 0.2f);
    }
}
