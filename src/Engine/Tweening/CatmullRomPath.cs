using System.Numerics;

namespace Engine;

/// <summary>
/// A Catmull-Rom curve through every point, the ends extended by mirroring their neighbours, and measured by arc
/// length so that an even progress gives an even speed whatever the spacing of the points.
/// </summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSection = 16;

    private readonly Vector3[] _controls;
    private readonly float[] _lengths;

    public CatmullRomPath(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point", nameof(points));
        int n = points.Count;
        _controls = new Vector3[n + 2];
        for (int i = 0; i < n; i++) _controls[i + 1] = points[i];
        _controls[0] = n > 1 ? 2f * points[0] - points[1] : points[0];
        _controls[n + 1] = n > 1 ? 2f * points[n - 1] - points[n - 2] : points[n - 1];
        Sections = Math.Max(0, n - 1);
        _lengths = new float[Sections * SamplesPerSection + 1];
        var previous = points[0];
        for (int s = 1; s < _lengths.Length; s++)
        {
            var p = AtParameter((float)s / SamplesPerSection);
            _lengths[s] = _lengths[s - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    public int Sections { get; }

    public float Length => _lengths[^1];

    public Vector3 Start => _controls[1];

    public Vector3 End => _controls[^2];

    /// <summary>The point at the fraction <paramref name="u"/> (0..1) of the path's length.</summary>
    public Vector3 Evaluate(float u)
    {
        if (Sections == 0 || Length <= 0f) return Start;
        if (u <= 0f) return Start;
        if (u >= 1f) return End;
        float distance = u * Length;
        int lo = 0, hi = _lengths.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_lengths[mid] <= distance) lo = mid;
            else hi = mid;
        }
        float span = _lengths[hi] - _lengths[lo];
        float f = span > 0f ? (distance - _lengths[lo]) / span : 0f;
        return AtParameter((lo + f) / SamplesPerSection);
    }

    /// <summary>The point at curve parameter s in 0..Sections (section index plus the fraction within it).</summary>
    private Vector3 AtParameter(float s)
    {
        int section = Math.Min((int)s, Sections - 1);
        float t = s - section;
        var p0 = _controls[section];
        var p1 = _controls[section + 1];
        var p2 = _controls[section + 2];
        var p3 = _controls[section + 3];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
