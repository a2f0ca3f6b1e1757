using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>How a path tween goes on after reaching the end.</summary>
public enum PathLoopType
{
    None,
    Loop,
    PingPong,
}

/// <summary>
/// The settings of a path move. Build it directly, or from the loose key/value form with <see cref="FromDictionary"/>
/// (keys ignore case): "path" (points, transforms or a path name), "easeType", "time", "speed", "delay",
/// "orienttopath", "lookTime", "lookAhead", "movetopath", "islocal", "looptype", "ignoretimescale",
/// "oncomplete" (a method name, or an Action) and "oncompletetarget".
/// </summary>
public sealed record PathTweenArgs
{
    public IReadOnlyList<Vector3>? path { get; init; }

    /// <summary>Defaults to the familiar package's ease-out-expo.</summary>
    public Ease easeType { get; init; } = Ease.OutExpo;

    /// <summary>Seconds for the whole path; ignored when <see cref="speed"/> is set.</summary>
    public float time { get; init; } = 1f;

    /// <summary>World units per second along the path, in place of <see cref="time"/> when above 0.</summary>
    public float speed { get; init; }

    public float delay { get; init; }

    /// <summary>Turns the object's forward towards a point a little further along the path.</summary>
    public bool orientToPath { get; init; }

    /// <summary>Seconds the turn towards the path takes to catch up; 0 turns at once.</summary>
    public float lookTime { get; init; }

    /// <summary>How far ahead (fraction of the path) the object looks when oriented to the path.</summary>
    public float lookAhead { get; init; } = 0.05f;

    /// <summary>Starts the curve at the object's current position, so it glides onto the path.</summary>
    public bool moveToPath { get; init; } = true;

    /// <summary>Points are in the parent's space and drive the local position.</summary>
    public bool isLocal { get; init; }

    public PathLoopType loopType { get; init; }

    public bool ignoreTimeScale { get; init; }

    /// <summary>Method (no parameters) called by name on <see cref="onCompleteTarget"/>, or the moved object.</summary>
    public string? onComplete { get; init; }

    public GameObject? onCompleteTarget { get; init; }

    public Action? onCompleteAction { get; init; }

    /// <summary>
    /// Reads the key/value form. A key with a value of the wrong kind is logged with <paramref name="context"/> and
    /// left at its default; an unknown key is logged and ignored.
    /// </summary>
    public static PathTweenArgs FromDictionary(IDictionary args, string context = "PathTween")
    {
        var result = new PathTweenArgs();
        bool timeGiven = false;
        foreach (DictionaryEntry entry in args)
        {
            if (entry.Key is not string key)
            {
                Debug.LogError($"{context}: argument key {entry.Key} is not text");
                continue;
            }
            var value = entry.Value;
            switch (key.ToLowerInvariant())
            {
                case "path": result = result with { path = ReadPath(value, context) }; break;
                case "easetype": result = result with { easeType = ReadEase(value, context, result.easeType) }; break;
                case "time": result = result with { time = ReadFloat(value, key, context, result.time) }; timeGiven = true; break;
                case "speed": result = result with { speed = ReadFloat(value, key, context, 0f) }; break;
                case "delay": result = result with { delay = ReadFloat(value, key, context, 0f) }; break;
                case "orienttopath": result = result with { orientToPath = ReadBool(value, key, context, false) }; break;
                case "looktime": result = result with { lookTime = ReadFloat(value, key, context, 0f) }; break;
                case "lookahead": result = result with { lookAhead = ReadFloat(value, key, context, 0.05f) }; break;
                case "movetopath": result = result with { moveToPath = ReadBool(value, key, context, true) }; break;
                case "islocal": result = result with { isLocal = ReadBool(value, key, context, false) }; break;
                case "ignoretimescale": result = result with { ignoreTimeScale = ReadBool(value, key, context, false) }; break;
                case "looptype": result = result with { loopType = ReadLoop(value, context) }; break;
                case "oncomplete":
                    if (value is Action action) result = result with { onCompleteAction = action };
                    else if (value is string method) result = result with { onComplete = method };
                    else Debug.LogError($"{context}: \"{key}\" must be a method name or an Action, not {Describe(value)}");
                    break;
                case "oncompletetarget":
                    if (value is GameObject go) result = result with { onCompleteTarget = go };
                    else if (value is Component c) result = result with { onCompleteTarget = c.gameObject };
                    else Debug.LogError($"{context}: \"{key}\" must be a scene object, not {Describe(value)}");
                    break;
                default: Debug.LogWarning($"{context}: unknown argument \"{key}\" ignored"); break;
            }
        }
        if (timeGiven && result.speed > 0f)
            Debug.LogWarning($"{context}: both \"time\" and \"speed\" given; \"speed\" is used");
        return result;
    }

    private static IReadOnlyList<Vector3>? ReadPath(object? value, string context)
    {
        switch (value)
        {
            case string name: return TweenPath.GetPath(name);
            case TweenPath authored: return authored.nodes.ToArray();
            case IReadOnlyList<Vector3> points: return points;
            case IEnumerable<Vector3> points: return points.ToArray();
            case IEnumerable<Transform> transforms:
            {
                var list = new List<Vector3>();
                foreach (var t in transforms) list.Add(t.position);
                return list;
            }
            default:
                Debug.LogError($"{context}: \"path\" must be points, transforms or a path name, not {Describe(value)}");
                return null;
        }
    }

    private static Ease ReadEase(object? value, string context, Ease fallback)
    {
        if (value is Ease ease) return ease;
        if (value is string name && Easing.TryParse(name, out ease)) return ease;
        Debug.LogError($"{context}: \"easeType\" {Describe(value)} is not a known ease; using {fallback}");
        return fallback;
    }

    private static PathLoopType ReadLoop(object? value, string context)
    {
        if (value is PathLoopType loop) return loop;
        if (value is string name && Enum.TryParse(name, ignoreCase: true, out loop) && Enum.IsDefined(loop)) return loop;
        Debug.LogError($"{context}: \"looptype\" {Describe(value)} is not none, loop or pingPong");
        return PathLoopType.None;
    }

    private static float ReadFloat(object? value, string key, string context, float fallback)
    {
        switch (value)
        {
            case float f: return f;
            case double d: return (float)d;
            case int i: return i;
            case long l: return l;
            case decimal m: return (float)m;
            case string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed): return parsed;
            default:
                Debug.LogError($"{context}: \"{key}\" must be a number, not {Describe(value)}");
                return fallback;
        }
    }

    private static bool ReadBool(object? value, string key, string context, bool fallback)
    {
        if (value is bool b) return b;
        if (value is string s && bool.TryParse(s, out b)) return b;
        Debug.LogError($"{context}: \"{key}\" must be true or false, not {Describe(value)}");
        return fallback;
    }

    private static string Describe(object? value) => value is null ? "nothing" : $"\"{value}\" ({value.GetType().Name})";
}
