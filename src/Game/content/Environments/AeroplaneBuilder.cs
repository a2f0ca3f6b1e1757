using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// An aeroplane in flight. The cabin object itself is the named prop "AeroplaneCabin": rows of seats facing +Z on
/// both sides of a carpeted aisle, walls with oval windows, overhead bins, and a galley bulkhead at the back. The
/// cabin is cut open above the bins, like a doll's house, so the high gameplay camera looks in; clouds float below.
/// </summary>
public static class AeroplaneBuilder
{
    public const float HalfWidth = 1.95f;
    public const float Front = 3.5f;
    public const float Back = -4.5f;

    /// <summary>The z of each seat row, front (nearest the camera) to back.</summary>
    public static readonly float[] RowZ = [1.9f, 1.0f, 0.1f, -0.8f, -1.7f, -2.6f, -3.5f];

    /// <summary>The x of the four seats in a row: two left of the aisle, two right.</summary>
    public static readonly float[] SeatX = [-1.4f, -0.88f, 0.88f, 1.4f];

    private static readonly Color Hull = Color.FromHex("#F4F6F8");
    private static readonly Color Panel = Color.FromHex("#E6E9EE");
    private static readonly Color Carpet = Color.FromHex("#4A5C7A");
    private static readonly Color Aisle = Color.FromHex("#D9534F");
    private static readonly Color Seat = Color.FromHex("#2B4C8C");
    private static readonly Color Headrest = Color.FromHex("#7FE0C8");

    public static void Build(EnvironmentSite site)
    {
        var root = site.Transform;
        EnvironmentSetupTable.Apply(site);

        var cabin = site.Prop(ReferenceNames.AeroplaneCabin, Vector3.Zero);
        var shell = new PropMesh();
        Shell(shell);
        for (int side = -1; side <= 1; side += 2)
            foreach (float z in RowZ)
                using (shell.Frame(new Vector3(side * (HalfWidth - 0.005f), 1.15f, z - 0.1f), -side * 90f))
                    shell.Ball(Vector3.Zero, new Vector3(0.44f, 0.56f, 0.02f), Color.FromHex("#C9D2DB"), 10);
        Seats(shell);
        shell.Attach(cabin);

        var windows = new PropMesh();
        for (int side = -1; side <= 1; side += 2)
            foreach (float z in RowZ)
                using (windows.Frame(new Vector3(side * (HalfWidth - 0.01f), 1.15f, z - 0.1f), -side * 90f))
                    windows.Ball(Vector3.Zero, new Vector3(0.34f, 0.46f, 0.02f), Color.FromHex("#BFE8FF"), 10);
        windows.Build(cabin.transform, "Windows", unlit: true);

        var signs = new PropMesh()
            .Bevel(new Vector3(0f, 2.15f, Back + 0.17f), new Vector3(0.5f, 0.18f, 0.04f), Color.FromHex("#1F8A4C"), 0.02f)
            .Text("EXIT", new Vector3(0f, 2.15f, Back + 0.195f), 0.026f, Color.white);
        for (int i = 0; i < RowZ.Length; i++)
            signs.Box(new Vector3(0f, 0.02f, RowZ[i]), new Vector3(0.06f, 0.01f, 0.3f), Color.FromHex("#FFE9A8"));
        signs.Build(cabin.transform, "Signs", unlit: true);

        Clouds(root);
        Spawn.Mark(site.Marks, "AisleFront", new Vector3(0f, 0f, 2.6f), 180f);
        Spawn.Mark(site.Marks, "AisleBack", new Vector3(0f, 0f, -3.9f));
        Spawn.Mark(site.Marks, "FrontAisleSeat", new Vector3(-0.88f, 0f, RowZ[0] + 0.05f));
    }

    private static void Shell(PropMesh m)
    {
        float length = Front - Back, mid = (Front + Back) * 0.5f;
        m.Box(new Vector3(0f, -0.05f, mid), new Vector3(HalfWidth * 2f, 0.1f, length), Carpet)
            .Box(new Vector3(0f, 0.005f, mid), new Vector3(0.9f, 0.01f, length), Aisle)
            .Box(new Vector3(0f, 0.008f, mid), new Vector3(0.7f, 0.01f, length), Color.FromHex("#E8706B"));
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * HalfWidth;
            // The lower wall, the curved upper wall (a tilted panel) and the white hull outside.
            m.Box(new Vector3(x + side * 0.06f, 0.9f, mid), new Vector3(0.12f, 1.8f, length), Panel)
                .Box(new Vector3(x + side * 0.25f, 1.0f, mid), new Vector3(0.2f, 2.3f, length + 0.1f), Hull)
                .Box(new Vector3(x + side * 0.1f, 0.08f, mid), new Vector3(0.08f, 0.16f, length), Color.FromHex("#9AA6B3"))
                .Box(new Vector3(x - side * 0.12f, 2.0f, mid), new Vector3(0.12f, 0.5f, length), Panel, new Vector3(0f, 0f, side * 28f));
            // Overhead bins, hatch by hatch.
            for (int i = 0; i < 8; i++)
            {
                float z = Back + 0.5f + i * 1.0f;
                m.Bevel(new Vector3(x - side * 0.28f, 2.2f, z), new Vector3(0.5f, 0.42f, 0.96f), Hull, 0.04f)
                    .Box(new Vector3(x - side * 0.54f, 2.12f, z), new Vector3(0.02f, 0.05f, 0.3f), Props.DarkMetal)
                    .Box(new Vector3(x - side * 0.4f, 1.98f, z), new Vector3(0.22f, 0.03f, 0.7f), Color.FromHex("#C9D2DB"));
            }
            m.Box(new Vector3(x - side * 0.2f, 2.5f, mid), new Vector3(0.5f, 0.12f, length), Panel);
        }
        // The galley bulkhead with a curtain, seen at the back of the cabin.
        m.Box(new Vector3(0f, 1.3f, Back + 0.05f), new Vector3(HalfWidth * 2f, 2.6f, 0.1f), Panel)
            .Box(new Vector3(0f, 0.95f, Back + 0.12f), new Vector3(0.9f, 1.9f, 0.04f), Color.FromHex("#22A99A"));
        for (int i = 0; i < 5; i++)
            m.Box(new Vector3(-0.36f + i * 0.18f, 0.95f, Back + 0.15f), new Vector3(0.03f, 1.9f, 0.02f), Color.FromHex("#1B8C80"));
    }

    private static void Seats(PropMesh m)
    {
        foreach (float z in RowZ)
        {
            foreach (float x in SeatX)
                using (m.Frame(new Vector3(x, 0f, z)))
                {
                    m.Bevel(new Vector3(0f, 0.42f, 0.02f), new Vector3(0.48f, 0.14f, 0.48f), Seat, 0.05f)
                        .Bevel(new Vector3(0f, 0.85f, -0.22f), new Vector3(0.48f, 0.8f, 0.14f), Seat, 0.05f, new Vector3(-10f, 0f, 0f))
                        .Bevel(new Vector3(0f, 1.18f, -0.26f), new Vector3(0.42f, 0.18f, 0.16f), Headrest, 0.04f, new Vector3(-10f, 0f, 0f))
                        .Box(new Vector3(0f, 0.18f, -0.05f), new Vector3(0.06f, 0.34f, 0.3f), Props.DarkMetal)
                        .Box(new Vector3(0f, 0.75f, -0.32f), new Vector3(0.36f, 0.24f, 0.02f), Color.FromHex("#3A4D6E"), new Vector3(-10f, 0f, 0f));
                }
            for (int side = -1; side <= 1; side += 2)
            {
                m.Bevel(new Vector3(side * 0.62f, 0.6f, z), new Vector3(0.06f, 0.06f, 0.42f), Props.DarkMetal, 0.02f)
                    .Bevel(new Vector3(side * 1.14f, 0.6f, z), new Vector3(0.05f, 0.05f, 0.4f), Props.DarkMetal, 0.02f)
                    .Bevel(new Vector3(side * 1.68f, 0.6f, z), new Vector3(0.06f, 0.06f, 0.42f), Props.DarkMetal, 0.02f);
            }
        }
    }

    /// <summary>Puffy clouds spread below and around the cabin.</summary>
    private static void Clouds(Transform root)
    {
        var m = new PropMesh();
        for (int i = 0; i < 26; i++)
        {
            float x = -30f + Shapes.Hash01(i, 1) * 60f, z = -40f + Shapes.Hash01(i, 2) * 46f;
            if (MathF.Abs(x) < 4f && z > -8f) continue;
            float y = -6f + Shapes.Hash01(i, 3) * 5f, size = 3f + Shapes.Hash01(i, 4) * 4f;
            var white = Color.Lerp(Color.white, Color.FromHex("#DCEBFA"), Shapes.Hash01(i, 5) * 0.6f);
            m.Ball(new Vector3(x, y, z), new Vector3(size * 1.6f, size * 0.7f, size), white, 9)
                .Ball(new Vector3(x + size * 0.5f, y + size * 0.2f, z + 0.3f), new Vector3(size, size * 0.7f, size * 0.8f), white, 8)
                .Ball(new Vector3(x - size * 0.6f, y + size * 0.1f, z - 0.2f), new Vector3(size * 0.9f, size * 0.6f, size * 0.7f), white, 8);
        }
        m.Build(root, "Clouds", unlit: true);
    }
}
