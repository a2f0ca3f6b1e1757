/*
 * Builds the market scene by gathering ground, stalls, houses and bunting into one mesh, then
 * adding furniture and marks. Build applies the site's setup first and opens a local frame for
 * each stall and house, so the helpers can draw around their own origin. Bunting is drawn outside
 * those frames, in the ground mesh's own coordinates. Drawing has to be finished before the mesh
 * is built under the site's root as "Ground".
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>An open-air market: cobbles, stalls under striped awnings heaped with fruit crates, bunting and houses behind.</summary>
public static class MarketBuilder
{
    private static readonly Color Cobble = Color.FromHex("#C9B9A0");
    private static readonly Color CobbleDark = Color.FromHex("#B3A389");
    private static readonly Color Wood = Color.FromHex("#B77A45");
    private static readonly Color Orange = Color.FromHex("#FF8A1F");
    private static readonly Color Apple = Color.FromHex("#E8434F");
    private static readonly Color Lime = Color.FromHex("#8BD14A");
    /// <summary>
    /// Doubles as a switch: Stall compares each fruit colour with this one to choose long bunches
    /// over round fruit, so no other fruit may share its value.
    /// </summary>
    private static readonly Color Banana = Color.FromHex("#FFD93B");
    private static readonly Color Grape = Color.FromHex("#8A4DD8");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var ground = new PropMesh();
        Surfaces.Ground(ground, new Vector2(-20f, -30f), new Vector2(20f, 10f), 0.6f, Cobble, CobbleDark, 5);
        // The stalls, the row of houses and the bunting are laid out by loops and a hash, so they are drawn here, into the
        // ground's mesh; the crates, sacks, trees and poles are in content/environments/Market.json.
        using (ground.Frame(new Vector3(-2.3f, 0f, -2.4f), 25f)) Stall(ground, Color.FromHex("#E8434F"), Color.FromHex("#FFF6EA"), [Apple, Orange, Banana], 0);
        using (ground.Frame(new Vector3(0.2f, 0f, -3.9f))) Stall(ground, Color.FromHex("#22A99A"), Color.FromHex("#FFF6EA"), [Lime, Grape, Orange], 1);
        using (ground.Frame(new Vector3(2.5f, 0f, -2.2f), -25f)) Stall(ground, Color.FromHex("#FFC928"), Color.FromHex("#FF8A1F"), [Banana, Apple, Lime], 2);
        Color[] walls = [Color.FromHex("#F6D7A7"), Color.FromHex("#F2B5A0"), Color.FromHex("#BFE3D0"), Color.FromHex("#F7E6C4"), Color.FromHex("#C9D7F2")];
        Color[] roofs = [Color.FromHex("#C0563B"), Color.FromHex("#8A4A3A"), Color.FromHex("#3E7C8A")];
        // Houses are 2.4 wide at a 2.6 pitch, from x = -10 to 10.8, leaving 0.2 between walls,
        // while the roofs' 0.15 overhang makes neighbouring eaves overlap. Five wall and three
        // roof colours repeat as a pair only after 15 houses, so these nine all differ.
        for (int i = 0; i < 9; i++)
        {
            float x = -10f + i * 2.6f;
            var size = new Vector3(2.4f, 3.2f + Shapes.Hash01(i, 2) * 2f, 2.4f);
            using (ground.Frame(new Vector3(x, 0f, -9f - Shapes.Hash01(i, 4) * 1.5f))) OutdoorProps.House(ground, size, walls[i % walls.Length], roofs[i % roofs.Length]);
        }
        Bunting(ground, new Vector3(-3.5f, 3.4f, -1.2f), new Vector3(3.5f, 3.4f, -1.2f), 16);
        Bunting(ground, new Vector3(-3.5f, 3.6f, -4.8f), new Vector3(3.5f, 3.6f, -4.8f), 16);
        ground.Build(root, "Ground");
        EnvironmentFurniture.Build(site);

        // One unit in front of the middle stall at z = -3.9, turned 180 degrees to face its
        // counter.
        Spawn.Mark(site.Marks, "CentreStall", new Vector3(0.2f, 0f, -2.9f), 180f);
        Spawn.Mark(site.Marks, "SquareCentre", new Vector3(0f, 0f, 0.4f));
    }

    /// <summary>A market stall facing +Z: a counter of fruit crates under a striped, sloping awning on four posts.</summary>
    private static void Stall(PropMesh m, Color stripe, Color between, Color[] fruit, int seed)
    {
        const float width = 1.9f, depth = 1.0f;
        for (int x = -1; x <= 1; x += 2)
        {
            m.Box(new Vector3(x * width * 0.5f, 1.25f, depth * 0.5f), new Vector3(0.08f, 2.5f, 0.08f), Wood)
                .Box(new Vector3(x * width * 0.5f, 1.45f, -depth * 0.5f), new Vector3(0.08f, 2.9f, 0.08f), Wood);
        }
        m.Bevel(new Vector3(0f, 0.42f, 0f), new Vector3(width, 0.84f, depth - 0.1f), Wood, 0.03f)
            .Box(new Vector3(0f, 0.45f, depth * 0.45f + 0.01f), new Vector3(width - 0.2f, 0.6f, 0.02f), Color.Lerp(Wood, Color.white, 0.2f));
        // Crates rest on the counter's top at 0.84. The list needs at least three fruits, and seed
        // * 3 + i gives stalls 0 to 2 the distinct crate seeds 0 to 8.
        for (int i = 0; i < 3; i++)
            using (m.Frame(new Vector3(-0.6f + i * 0.6f, 0.84f, 0.05f), (i - 1) * 6f, 0.95f)) OutdoorProps.FruitCrate(m, fruit[i], fruit[i] == Banana, seed * 3 + i);
        // Striped awning: slats sloping down to the front, with a scalloped valance.
        const int stripes = 8;
        for (int i = 0; i < stripes; i++)
        {
            // Centres eight slats across 2.1, each 0.2625 wide, so x runs from about -0.92 to
            // 0.92.
            float x = -width * 0.5f - 0.1f + (width + 0.2f) * (i + 0.5f) / stripes;
            var color = i % 2 == 0 ? stripe : between;
            // The 18 degree tilt brings the front edge to about y = 2.49, z = 0.76, where the
            // valance hangs, and matches the 2.5 front and 2.9 back posts; change them together.
            m.Box(new Vector3(x, 2.72f, 0.05f), new Vector3((width + 0.2f) / stripes, 0.05f, depth + 0.5f), color, new Vector3(18f, 0f, 0f));
            m.Triangle(new Vector3(x - 0.13f, 2.5f, 0.79f), new Vector3(x, 2.32f, 0.79f), new Vector3(x + 0.13f, 2.5f, 0.79f), color);
        }
        // The lettering sits 0.005 in front of the board's face, so the two don't share a plane.
        m.Bevel(new Vector3(0f, 2.05f, depth * 0.5f + 0.05f), new Vector3(1.0f, 0.26f, 0.05f), Color.FromHex("#FFF6EA"), 0.02f)
            .Text("FRESH", new Vector3(0f, 2.05f, depth * 0.5f + 0.08f), 0.028f, stripe);
    }

    private static void Bunting(PropMesh m, Vector3 from, Vector3 to, int flags)
    {
        Color[] colors = [Color.FromHex("#E8434F"), Color.FromHex("#FFC928"), Color.FromHex("#22A99A"), Color.FromHex("#3A8DFF"), Color.FromHex("#FF8AB8")];
        for (int i = 0; i < flags; i++)
        {
            // Flag i ends at the t where flag i + 1 starts, so the row has no gaps.
            float t0 = (float)i / flags, t1 = (i + 1f) / flags, tm = (t0 + t1) * 0.5f;
            var a = Sag(from, to, t0);
            var b = Sag(from, to, t1);
            var tip = Sag(from, to, tm) - new Vector3(0f, 0.3f, 0f);
            // Drawn twice with opposite winding, giving the flag a face on both sides.
            m.Triangle(a, tip, b, colors[i % colors.Length]).Triangle(b, tip, a, colors[i % colors.Length]);
        }
    }

    /// <summary>
    /// The sine is zero at both ends and one halfway, so a string tied at 3.4 dips to 3.0 in the
    /// middle, whatever its length.
    /// </summary>
    private static Vector3 Sag(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t) - new Vector3(0f, MathF.Sin(t * MathF.PI) * 0.4f, 0f);
}
