using System.Numerics;

namespace Engine;

/// <summary>
/// An authored path: world points under a name. It can be found by name (ignoring case) while it is enabled;
/// when two enabled paths share a name, the one enabled last is found.
/// </summary>
public sealed class TweenPath : Behaviour
{
    public string pathName = "";

    public List<Vector3> nodes = new();

    protected internal override void OnEnable()
    {
        if (string.IsNullOrEmpty(pathName))
        {
            Debug.LogWarning($"TweenPath on '{gameObject.Path}' has no name; it cannot be found");
            return;
        }
        Runtime.Current.GetSystem<PathTweenSystem>().RegisterPath(this);
    }

    protected internal override void OnDisable() => Runtime.Current.GetSystem<PathTweenSystem>().UnregisterPath(this);

    /// <summary>A copy of the points of the enabled path of this name, or null (logged) when there is none.</summary>
    public static Vector3[]? GetPath(string name)
    {
        var path = Find(name);
        if (path is not null) return path.nodes.ToArray();
        Debug.LogError($"TweenPath.GetPath: no enabled path is named \"{name}\"");
        return null;
    }

    public static Vector3[]? GetPathReversed(string name)
    {
        var points = GetPath(name);
        if (points is not null) Array.Reverse(points);
        return points;
    }

    public static TweenPath? Find(string name) => Runtime.Current.GetSystem<PathTweenSystem>().FindPath(name);
}
