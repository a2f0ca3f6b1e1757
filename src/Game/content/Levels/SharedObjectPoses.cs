using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The poses of the shared scene objects (Tovrin, the camera, an environment's door leaf) that level timelines move,
/// as they were before the first level moved them. A level left midway (the pause panel's levels button) leaves them
/// where its timeline had them; <see cref="PutBack"/>, at each fresh level start, returns them, so the next level
/// finds the scene as the first one did. A revive resumes the same level and leaves them alone.
/// </summary>
public static class SharedObjectPoses
{
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private static readonly Dictionary<Transform, Pose> Found = new();

    static SharedObjectPoses() => Runtime.RegisterStaticReset(static () => Found.Clear());

    /// <summary>Keeps <paramref name="shared"/>'s pose unless it is kept already (a level moved it since).</summary>
    public static void Remember(Transform shared)
    {
        if (!Found.ContainsKey(shared)) Found[shared] = new Pose(shared.localPosition, shared.localRotation, shared.localScale);
    }

    public static void PutBack()
    {
        List<Transform>? gone = null;
        foreach (var (t, pose) in Found)
        {
            if (t.IsDestroyed)
            {
                (gone ??= new List<Transform>()).Add(t);
                continue;
            }
            t.localPosition = pose.Position;
            t.localRotation = pose.Rotation;
            t.localScale = pose.Scale;
        }
        if (gone is null) return;
        foreach (var t in gone) Found.Remove(t);
    }
}
