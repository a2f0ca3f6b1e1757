using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Creates the plain pieces of an environment: empty nodes, single primitives, lights, the sky and marks.</summary>
public static class Spawn
{
    public static Quaternion Yaw(float degrees) => EulerAngles.ToQuaternion(new Vector3(0f, degrees, 0f));

    public static GameObject Node(Transform parent, string name, Vector3 localPosition = default, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = localPosition;
        if (yaw != 0f) go.transform.localRotation = Yaw(yaw);
        return go;
    }

    /// <summary>One primitive with its own material, sized in metres (a cylinder's size.Y is its full height).</summary>
    public static GameObject Primitive(PrimitiveType type, Transform parent, string name, Vector3 localPosition, Vector3 size, Material material, Vector3 euler = default)
    {
        var go = Primitives.Create(type, name, parent, material);
        go.transform.localPosition = localPosition;
        go.transform.localRotation = EulerAngles.ToQuaternion(euler);
        go.transform.localScale = type is PrimitiveType.Cylinder or PrimitiveType.Capsule ? new Vector3(size.X, size.Y * 0.5f, size.Z) : size;
        return go;
    }

    public static Material Lit(Color color, string name = "") => new(color, name);

    public static Material Unlit(Color color, string name = "") => new(color, name) { unlit = true };

    /// <summary>A surface that shines by itself: lit base plus an emission, so it stays bright when the lights go out.</summary>
    public static Material Glow(Color color, float strength = 0.8f, string name = "") =>
        new(color, name) { emission = color * strength };

    /// <summary>See-through glass; the backend draws it after the solid world.</summary>
    public static Material Glass(Color tint, float alpha, string name = "Glass") =>
        new(tint.WithAlpha(alpha), name) { emission = tint * 0.15f };

    /// <summary>The environment's key light: directional, shining along <paramref name="direction"/>.</summary>
    public static GameObject KeyLight(Transform parent, string name, Vector3 direction, Color color, float intensity)
    {
        var go = new GameObject(name, parent);
        go.transform.localRotation = Transform.LookRotation(direction, Vector3.UnitY);
        var light = go.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = color;
        light.intensity = intensity;
        light.shadows = LightShadows.Soft;
        return go;
    }

    public static Light PointLight(GameObject go, Color color, float intensity, float range)
    {
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    /// <summary>An unlit dome around the environment, so any camera sees its sky, not the clear colour.</summary>
    public static GameObject Sky(Transform parent, Color zenith, Color horizon, Color ground, float radius = 45f)
    {
        var go = new GameObject("Sky", parent);
        go.AddComponent<MeshFilter>().mesh = Shapes.SkyDome(radius, zenith, horizon, ground);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.material = Unlit(Color.white, "Sky");
        renderer.castShadows = false;
        renderer.receiveShadows = false;
        return go;
    }

    /// <summary>An empty marker for a spot that characters walk to or stand on, turned to face along yaw.</summary>
    public static GameObject Mark(Transform marks, string name, Vector3 localPosition, float yaw = 0f) =>
        Node(marks, name, localPosition, yaw);

    /// <summary>An empty marker with a camera's pose, looking at <paramref name="target"/>.</summary>
    public static GameObject CameraMark(Transform marks, string name, CameraPose pose)
    {
        var go = Node(marks, name, pose.position);
        go.transform.localRotation = Transform.LookRotation(pose.target - pose.position, Vector3.UnitY);
        return go;
    }
}
