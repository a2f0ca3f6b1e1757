using System.Numerics;

namespace Engine;

/// <summary>
/// Analytic inverse kinematics on simple rigs: a two-bone limb (upper bone, lower bone, end) reaching for a point, and a
/// bone turning its forward (-Z) towards a point. Both work on world rotations and leave bone lengths alone.
/// </summary>
internal static class TwoBoneIK
{
    private const float Epsilon = 1e-5f;

    /// <summary>
    /// Bends and turns <paramref name="upper"/> and <paramref name="lower"/> so that <paramref name="end"/> reaches the
    /// target (as far as the limb's length allows), keeping the limb's current bend plane. A straight limb bends
    /// about the upper bone's X axis.
    /// </summary>
    public static void Solve(Transform upper, Transform lower, Transform end, Vector3 target)
    {
        Vector3 a = upper.position, b = lower.position, c = end.position;
        float lab = Vector3.Distance(a, b);
        float lcb = Vector3.Distance(b, c);
        if (lab < Epsilon || lcb < Epsilon) return;
        float lat = Math.Clamp(Vector3.Distance(a, target), MathF.Abs(lab - lcb) + Epsilon, lab + lcb - Epsilon);

        float acAb0 = Angle(c - a, b - a);
        float baBc0 = Angle(a - b, c - b);
        float acAt0 = Angle(c - a, target - a);
        float acAb1 = MathF.Acos(Math.Clamp((lcb * lcb - lab * lab - lat * lat) / (-2f * lab * lat), -1f, 1f));
        float baBc1 = MathF.Acos(Math.Clamp((lat * lat - lab * lab - lcb * lcb) / (-2f * lab * lcb), -1f, 1f));

        var bendAxis = Vector3.Cross(c - a, b - a);
        if (bendAxis.LengthSquared() < Epsilon * Epsilon) bendAxis = upper.right;
        bendAxis = Vector3.Normalize(bendAxis);
        var aimAxis = Vector3.Cross(c - a, target - a);
        aimAxis = aimAxis.LengthSquared() < Epsilon * Epsilon ? bendAxis : Vector3.Normalize(aimAxis);

        var bendUpper = Quaternion.CreateFromAxisAngle(bendAxis, acAb1 - acAb0);
        var bendLower = Quaternion.CreateFromAxisAngle(bendAxis, baBc1 - baBc0);
        var aim = Quaternion.CreateFromAxisAngle(aimAxis, acAt0);

        lower.rotation = bendLower * lower.rotation;
        upper.rotation = aim * bendUpper * upper.rotation;
    }

    /// <summary>Turns <paramref name="bone"/> towards <paramref name="target"/> by <paramref name="weight"/>, at most <paramref name="maxAngle"/> radians.</summary>
    public static void LookAt(Transform bone, Vector3 target, float weight, float maxAngle)
    {
        var forward = bone.forward;
        var wanted = target - bone.position;
        if (wanted.LengthSquared() < Epsilon * Epsilon) return;
        wanted = Vector3.Normalize(wanted);
        float angle = Angle(forward, wanted);
        if (angle < 1e-6f) return;
        var axis = Vector3.Cross(forward, wanted);
        axis = axis.LengthSquared() < Epsilon * Epsilon ? bone.up : Vector3.Normalize(axis);
        float turn = MathF.Min(angle, maxAngle) * Math.Clamp(weight, 0f, 1f);
        bone.rotation = Quaternion.CreateFromAxisAngle(axis, turn) * bone.rotation;
    }

    private static float Angle(Vector3 u, Vector3 v)
    {
        float lengths = u.Length() * v.Length();
        if (lengths < Epsilon * Epsilon) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / lengths, -1f, 1f));
    }
}
