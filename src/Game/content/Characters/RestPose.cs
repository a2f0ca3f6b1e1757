/*
 * Copies the local rotation, position and scale of each animated bone and pivot into dictionaries
 * keyed by rig path, for the clip methods to pass to their builder. The copies are taken once, so
 * later movement of the hierarchy does not change them.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The rest values of every animated channel of a rig, read once from the built hierarchy.</summary>
public sealed class RestPose
{
    private readonly Dictionary<string, Vector3> _rotations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector3> _positions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector3> _scales = new(StringComparer.Ordinal);

    /// <summary>
    /// Needs the finished body, not just the bones: RigBuilder.Build makes no brow, eye, mouth or
    /// finger pivots, and a missing path throws. Run it before anything poses the rig, or that pose
    /// is stored as rest.
    /// </summary>
    public RestPose(Transform animated, RigMeasures measures)
    {
        Measures = measures;
        foreach (var path in RigPaths.Rotated) _rotations[path] = EulerAngles.FromQuaternion(Find(animated, path).localRotation);
        foreach (var path in RigPaths.Moved) _positions[path] = Find(animated, path).localPosition;
        foreach (var path in RigPaths.Scaled) _scales[path] = Find(animated, path).localScale;
    }

    public RigMeasures Measures { get; }

    public IReadOnlyDictionary<string, Vector3> Rotations => _rotations;

    public IReadOnlyDictionary<string, Vector3> Positions => _positions;

    public IReadOnlyDictionary<string, Vector3> Scales => _scales;

    public Vector3 Position(string path) =>
        _positions.TryGetValue(path, out var p) ? p : throw new ArgumentException($"'{path}' is not a moved channel of the rig", nameof(path));

    private static Transform Find(Transform animated, string path) =>
        animated.Find(path) ?? throw new InvalidOperationException($"Rig '{animated.name}' has no '{path}'");
}
