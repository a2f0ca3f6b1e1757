using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Outdoor pieces worked out by code (a palm's leaning trunk, fruit heaped by a hash, a house sized to order),
/// drawn into a <see cref="PropMesh"/> at its current frame, standing on y = 0.</summary>
public static class OutdoorProps
{
    /// <summary>A palm: a leaning, ringed trunk with drooping fronds and coconuts.</summary>
    public static void Palm(PropMesh m, float height = 4f, float lean = 12f, int seed = 0)
    {
        Color trunkA = Color.FromHex("#A8794B"), trunkB = Color.FromHex("#8E6238"), frond = Color.FromHex("#3FA34D"), frondDark = Color.FromHex("#2E7D3A");
        const int segments = 7;
        var top = Vector3.Zero;
        for (int i = 0; i < segments; i++)
        {
            float tilt = lean * i / segments;
            float length = height / segments;
            float radius = 0.2f - 0.1f * i / segments;
            m.Cylinder(top, radius, length * 1.05f, i % 2 == 0 ? trunkA : trunkB, 7, new Vector3(0f, 0f, -tilt));
            float t = MathF.PI * tilt / 180f;
            top += new Vector3(MathF.Sin(t) * length, MathF.Cos(t) * length, 0f);
        }
        for (int i = 0; i < 8; i++)
        {
            float yaw = i * 45f + Shapes.Hash01(seed, i) * 20f;
            float y = MathF.PI * yaw / 180f;
            var dir = new Vector3(MathF.Sin(y), 0f, MathF.Cos(y));
            m.Ball(top + dir * 0.75f + new Vector3(0f, -0.15f, 0f), new Vector3(0.4f, 0.06f, 1.7f), i % 2 == 0 ? frond : frondDark, 8, new Vector3(18f, yaw, 0f));
        }
        for (int i = 0; i < 3; i++)
            m.Ball(top + new Vector3(MathF.Sin(i * 2.1f) * 0.16f, -0.18f, MathF.Cos(i * 2.1f) * 0.16f), new Vector3(0.18f), Color.FromHex("#6B4A2B"), 6);
    }

    /// <summary>A wooden crate heaped with round fruit of one colour (or long yellow bunches for bananas).</summary>
    public static void FruitCrate(PropMesh m, Color fruit, bool bananas = false, int seed = 0)
    {
        Color slat = Color.FromHex("#C98B52"), dark = Color.FromHex("#9C6A3C");
        m.Box(new Vector3(0f, 0.16f, 0f), new Vector3(0.56f, 0.32f, 0.4f), dark);
        for (int i = 0; i < 2; i++)
        {
            m.Box(new Vector3(0f, 0.08f + i * 0.16f, 0.205f), new Vector3(0.58f, 0.1f, 0.02f), slat)
                .Box(new Vector3(0f, 0.08f + i * 0.16f, -0.205f), new Vector3(0.58f, 0.1f, 0.02f), slat);
        }
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3(-0.18f + (i % 3) * 0.18f, 0.36f + Shapes.Hash01(seed, i) * 0.05f, -0.12f + (i / 3) * 0.12f);
            if (bananas) m.Ball(at, new Vector3(0.08f, 0.06f, 0.22f), fruit, 6, new Vector3(0f, 30f * (i % 3) - 30f, 15f));
            else m.Ball(at, new Vector3(0.15f), i % 4 == 3 ? Color.Lerp(fruit, Color.white, 0.25f) : fruit, 7);
        }
    }

    /// <summary>A small house front for backdrops: walls, a pitched roof, a door and windows, facing +Z.</summary>
    public static void House(PropMesh m, Vector3 size, Color wall, Color roof)
    {
        m.Box(new Vector3(0f, size.Y * 0.5f, 0f), size, wall);
        float hx = size.X * 0.5f + 0.15f, hz = size.Z * 0.5f + 0.15f, ridge = size.Y + size.X * 0.35f;
        m.Face(new Vector3(-hx, size.Y, hz), new Vector3(hx, size.Y, hz), new Vector3(hx * 0.05f, ridge, 0f), new Vector3(-hx * 0.05f, ridge, 0f), roof)
            .Face(new Vector3(hx, size.Y, -hz), new Vector3(-hx, size.Y, -hz), new Vector3(-hx * 0.05f, ridge, 0f), new Vector3(hx * 0.05f, ridge, 0f), roof)
            .Triangle(new Vector3(-hx, size.Y, -hz), new Vector3(-hx, size.Y, hz), new Vector3(-hx * 0.05f, ridge, 0f), Color.Lerp(roof, Color.black, 0.2f))
            .Triangle(new Vector3(hx, size.Y, hz), new Vector3(hx, size.Y, -hz), new Vector3(hx * 0.05f, ridge, 0f), Color.Lerp(roof, Color.black, 0.2f));
        var glass = Color.FromHex("#BFE3F5");
        m.Box(new Vector3(0f, 0.55f, size.Z * 0.5f + 0.01f), new Vector3(0.5f, 1.1f, 0.04f), Color.Lerp(roof, Color.black, 0.3f));
        for (int side = -1; side <= 1; side += 2)
            m.Box(new Vector3(side * size.X * 0.28f, size.Y * 0.62f, size.Z * 0.5f + 0.01f), new Vector3(0.45f, 0.45f, 0.04f), glass);
    }
}
