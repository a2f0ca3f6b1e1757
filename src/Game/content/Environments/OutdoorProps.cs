using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Outdoor pieces drawn into a <see cref="PropMesh"/> at its current frame, standing on y = 0.</summary>
public static class OutdoorProps
{
    public static readonly Color Bark = Color.FromHex("#8A5A36");

    /// <summary>A round cartoon tree: a tapered trunk and a cluster of three leafy balls.</summary>
    public static void Tree(PropMesh m, Color leaves, float height = 3.2f, int seed = 0)
    {
        float trunk = height * 0.45f;
        m.Lathe(Vector3.Zero, [new(0f, trunk), new(0.12f, trunk), new(0.18f, 0.15f), new(0.26f, 0f), new(0f, 0f)], 7, Bark);
        float r = height * 0.3f;
        var light = Color.Lerp(leaves, Color.FromHex("#FFF7A0"), 0.2f);
        m.Ball(new Vector3(0f, trunk + r * 0.8f, 0f), new Vector3(r * 2f), leaves, 9);
        m.Ball(new Vector3(r * 0.6f, trunk + r * 0.5f, r * 0.3f), new Vector3(r * 1.3f), Shapes.Hash01(seed, 1) > 0.5f ? light : leaves, 8);
        m.Ball(new Vector3(-r * 0.55f, trunk + r * 0.6f, -r * 0.2f), new Vector3(r * 1.4f), light, 8);
    }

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

    /// <summary>A park bench facing +Z: wooden slats on iron legs.</summary>
    public static void Bench(PropMesh m, Color wood, Color iron)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * 0.7f;
            m.Box(new Vector3(x, 0.22f, 0.12f), new Vector3(0.06f, 0.44f, 0.06f), iron)
                .Box(new Vector3(x, 0.42f, -0.18f), new Vector3(0.06f, 0.84f, 0.06f), iron, new Vector3(-8f, 0f, 0f))
                .Box(new Vector3(x, 0.44f, -0.02f), new Vector3(0.06f, 0.05f, 0.5f), iron)
                .Box(new Vector3(x, 0.62f, 0.02f), new Vector3(0.05f, 0.05f, 0.42f), iron);
        }
        for (int i = 0; i < 3; i++)
            m.Bevel(new Vector3(0f, 0.47f, 0.14f - i * 0.14f), new Vector3(1.6f, 0.05f, 0.11f), wood, 0.015f);
        for (int i = 0; i < 2; i++)
            m.Bevel(new Vector3(0f, 0.66f + i * 0.16f, -0.2f - i * 0.02f), new Vector3(1.6f, 0.11f, 0.04f), wood, 0.015f, new Vector3(-8f, 0f, 0f));
    }

    /// <summary>
    /// A street lamp: post, lantern base and roof. The lantern glass is a separate glowing piece for the caller,
    /// centred <see cref="LampGlassHeight"/> above the post's top.
    /// </summary>
    public static void LampPost(PropMesh m, Color iron, float height = 3f)
    {
        m.Cylinder(Vector3.Zero, 0.14f, 0.25f, iron, 8)
            .Cylinder(new Vector3(0f, 0.25f, 0f), 0.05f, height - 0.25f, iron, 8)
            .Cylinder(new Vector3(0f, height, 0f), 0.1f, 0.04f, iron, 8)
            .Lathe(new Vector3(0f, height + 0.32f, 0f), [new(0f, 0.2f), new(0.22f, 0.03f), new(0.2f, 0f), new(0f, 0f)], 6, iron);
    }

    public const float LampGlassHeight = 0.18f;

    public static void Bush(PropMesh m, Color leaves, float size = 0.8f)
    {
        var light = Color.Lerp(leaves, Color.white, 0.12f);
        m.Ball(new Vector3(0f, size * 0.35f, 0f), new Vector3(size, size * 0.75f, size * 0.9f), leaves, 8)
            .Ball(new Vector3(size * 0.35f, size * 0.28f, size * 0.15f), new Vector3(size * 0.6f), light, 7)
            .Ball(new Vector3(-size * 0.32f, size * 0.25f, size * 0.1f), new Vector3(size * 0.55f), light, 7);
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
