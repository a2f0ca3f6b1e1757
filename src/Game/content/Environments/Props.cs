using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The lamp rig the indoor environments hang from their ceilings, and the metals their code draws with. The
/// furniture itself is data: content/props/Furniture_*.json placed by content/environments/&lt;Environment&gt;.json.
/// </summary>
public static class Props
{
    public static readonly Color Chrome = Color.FromHex("#C9D3DC");
    public static readonly Color DarkMetal = Color.FromHex("#3B4250");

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
