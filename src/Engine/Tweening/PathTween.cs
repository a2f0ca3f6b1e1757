using System.Collections;
using System.Numerics;

namespace Engine;

/// <summary>
/// Moves objects along authored paths. Starting a move on an object that is already on one replaces the old move.
/// Pause and resume act on every path move at once, or on one object's.
/// </summary>
public static class PathTween
{
    private static PathTweenSystem System => Runtime.Current.GetSystem<PathTweenSystem>();

    /// <summary>Starts a move from the key/value form (see <see cref="PathTweenArgs"/>); null, logged, on bad input.</summary>
    public static PathMotion? MoveTo(GameObject target, IDictionary args)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(args);
        return MoveTo(target, PathTweenArgs.FromDictionary(args, $"PathTween.MoveTo('{target.Path}')"));
    }

    /// <summary>Starts a move; null, logged, when the path is missing or empty.</summary>
    public static PathMotion? MoveTo(GameObject target, PathTweenArgs args)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(args);
        if (args.path is null || args.path.Count == 0)
        {
            Debug.LogError($"PathTween.MoveTo('{target.Path}'): the path is missing or has no points");
            return null;
        }
        var points = args.path;
        var start = args.isLocal ? target.transform.localPosition : target.transform.position;
        // An object already on the first point is not given it twice: a section of no length between equal points
        // would swing the curve out behind the start and back.
        if (args.moveToPath && Vector3.DistanceSquared(start, points[0]) > 1e-8f)
        {
            var withStart = new List<Vector3>(points.Count + 1) { start };
            withStart.AddRange(points);
            points = withStart;
        }
        var curve = new CatmullRomPath(points);
        float duration = args.speed > 0f ? curve.Length / args.speed : args.time;
        Stop(target);
        var motion = new PathMotion(target, curve, args, Math.Max(0f, duration));
        System.Motions.Add(motion);
        return motion;
    }

    /// <summary>Pairs keys and values into the key/value form: Hash("path", points, "time", 20).</summary>
    public static Dictionary<string, object?> Hash(params object?[] keysAndValues)
    {
        var result = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        if (keysAndValues.Length % 2 != 0) Debug.LogError("PathTween.Hash: keys and values must come in pairs; the last key is ignored");
        for (int i = 0; i + 1 < keysAndValues.Length; i += 2)
        {
            if (keysAndValues[i] is string key) result[key] = keysAndValues[i + 1];
            else Debug.LogError($"PathTween.Hash: argument {i} should be a key (text), not {keysAndValues[i] ?? "nothing"}");
        }
        return result;
    }

    public static void Pause()
    {
        var list = System.Motions;
        for (int i = 0; i < list.Count; i++) list[i].Pause();
    }

    public static void Resume()
    {
        var list = System.Motions;
        for (int i = 0; i < list.Count; i++) list[i].Resume();
    }

    public static void Pause(GameObject target)
    {
        var list = System.Motions;
        for (int i = 0; i < list.Count; i++)
            if (list[i].gameObject == target) list[i].Pause();
    }

    public static void Resume(GameObject target)
    {
        var list = System.Motions;
        for (int i = 0; i < list.Count; i++)
            if (list[i].gameObject == target) list[i].Resume();
    }

    /// <summary>Stops every path move without completing it.</summary>
    public static void Stop()
    {
        var list = System.Motions;
        for (int i = 0; i < list.Count; i++) list[i].Stop();
    }

    public static void Stop(GameObject target)
    {
        var list = System.Motions;
        for (int i = 0; i < list.Count; i++)
            if (list[i].gameObject == target) list[i].Stop();
    }

    /// <summary>Running path moves, of one object or of all.</summary>
    public static int Count(GameObject? target = null)
    {
        var list = System.Motions;
        int n = 0;
        for (int i = 0; i < list.Count; i++)
            if (list[i].isRunning && (target is null || list[i].gameObject == target)) n++;
        return n;
    }
}
