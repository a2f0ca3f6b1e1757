using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The office's named props, each an object at its spot that level timelines move: the boss's desk and chair,
/// Tovrin's cubicle screen, the LED sign, the tanning booth, the sink, and the fixtures in <see cref="OfficeFixtures"/>.
/// Their shapes come from content/environments/Office.json; what is left here is where they stand and what no
/// table can say (the LED's lettering, lights, screens and glass).
/// </summary>
public static class OfficeProps
{
    public static readonly Vector3 BossTablePosition = new(0f, 0f, -2.2f);
    public static readonly Vector3 BossChairPosition = new(0f, 0f, -3.0f);
    public const float BossChairSeatHeight = 0.55f;
    public static readonly Vector3 TovrinDeskPosition = new(-2.2f, 0f, -1.4f);
    public static readonly Vector3 TovrinChairPosition = new(-2.2f, 0f, -2.05f);

    private static readonly Color Ink = Color.FromHex("#2B2140");

    public static void Build(EnvironmentSite site)
    {
        site.Prop(ReferenceNames.BossTable, BossTablePosition);
        site.Prop(ReferenceNames.BossChair, BossChairPosition);
        site.Prop(ReferenceNames.OfficeSeparator, new Vector3(-1.3f, 0f, -1.2f), 90f);
        site.Prop(ReferenceNames.TanBooth, new Vector3(-3.4f, 0f, -3.4f), 45f);
        site.Prop(ReferenceNames.BathroomSink, new Vector3(3.2f, 0f, 1.0f), -90f);
        OfficeFixtures.PlaceProps(site);
        OfficeLED(site);

        EnvironmentFurniture.Build(site);

        Screen(site, "BossTable/Monitor", new Vector3(0, 0.468f, 0.027f), new Vector3(0.54f, 0.3f, 1f), Color.FromHex("#58C8F2"), "MonitorScreen");
        // The monitor faces Tovrin; its glow lights his face when the lights go out.
        Screen(site, "TovrinDesk/Monitor", new Vector3(0, 0.44f, 0.027f), new Vector3(0.45f, 0.26f, 1f), Color.FromHex("#7FE0C8"), "TovrinScreen");
        if (site.Transform.Find("TanBooth/Glow") is { } glow) Spawn.PointLight(glow.gameObject, Color.FromHex("#B054FF"), 0.8f, 3f);
        OfficeFixtures.Finish(site);
    }

    private static void Screen(EnvironmentSite site, string monitor, Vector3 position, Vector3 size, Color color, string material)
    {
        if (site.Transform.Find(monitor) is { } found)
            Spawn.Primitive(PrimitiveType.Quad, found, "Screen", position, size, Spawn.Glow(color, 0.7f, material));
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
}
