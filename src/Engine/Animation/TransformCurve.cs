using System.Numerics;

namespace Engine;

/// <summary>
/// Keys for one local value of one transform, found by <see cref="path"/> below the animated object ("" for the object
/// itself, "Spine/Head" for a nested bone). Smooth segments use Hermite curves whose tangents follow the neighbouring
/// keys and go flat at the ends and at turning points, so they never overshoot a key.
/// </summary>
public sealed class TransformCurve
{
    private readonly TransformKey[] _keys;
    private readonly Vector3[] _tangents;

    public TransformCurve(string path, TransformProperty property, IReadOnlyList<TransformKey> keys, string owner = "")
    {
        this.path = path ?? "";
        this.property = property;
        string where = $"curve {property} of '{this.path}'{(owner.Length > 0 ? " in " + owner : "")}";
        if (keys is null || keys.Count == 0) throw new ArgumentException($"The {where} has no keys", nameof(keys));
        _keys = new TransformKey[keys.Count];
        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (!float.IsFinite(key.time) || key.time < 0)
                throw new ArgumentException($"Key {i} of the {where} has time {key.time}; times are zero or more seconds", nameof(keys));
            if (i > 0 && key.time < _keys[i - 1].time)
                throw new ArgumentException($"Key {i} of the {where} comes before key {i - 1} ({key.time} < {_keys[i - 1].time}); keys go in time order", nameof(keys));
            if (!float.IsFinite(key.value.X) || !float.IsFinite(key.value.Y) || !float.IsFinite(key.value.Z))
                throw new ArgumentException($"Key {i} of the {where} has a value that is not a number", nameof(keys));
            _keys[i] = key;
        }
        _tangents = new Vector3[_keys.Length];
        for (int i = 1; i < _keys.Length - 1; i++) _tangents[i] = Tangent(i);
    }

    public string path { get; }

    public TransformProperty property { get; }

    public IReadOnlyList<TransformKey> keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float duration => _keys[^1].time;

    public Vector3 Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].time) return keys[0].value;
        int last = keys.Length - 1;
        if (time >= keys[last].time) return keys[last].value;

        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid;
        }

        var a = keys[lo];
        var b = keys[hi];
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        float s = (time - a.time) / span;
        switch (a.interpolation)
        {
            case KeyInterpolation.Step:
                return a.value;
            case KeyInterpolation.Smooth:
                float s2 = s * s, s3 = s2 * s;
                return (2 * s3 - 3 * s2 + 1) * a.value + (s3 - 2 * s2 + s) * span * _tangents[lo] +
                       (-2 * s3 + 3 * s2) * b.value + (s3 - s2) * span * _tangents[hi];
            default:
                return Vector3.Lerp(a.value, b.value, s);
        }
    }

    private Vector3 Tangent(int i)
    {
        var before = _keys[i - 1];
        var key = _keys[i];
        var after = _keys[i + 1];
        float span = after.time - before.time;
        if (span <= 0f) return Vector3.Zero;
        var slope = (after.value - before.value) / span;
        return new Vector3(
            Flat(key.value.X - before.value.X, after.value.X - key.value.X, slope.X),
            Flat(key.value.Y - before.value.Y, after.value.Y - key.value.Y, slope.Y),
            Flat(key.value.Z - before.value.Z, after.value.Z - key.value.Z, slope.Z));
    }

    /// <summary>A turning point (the value goes up then down, or holds) gets a flat tangent.</summary>
    private static float Flat(float incoming, float outgoing, float slope) => incoming * outgoing <= 0f ? 0f : slope;
}
