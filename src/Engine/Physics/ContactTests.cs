/*
 * Finds whether two world shapes overlap, which way to push them apart and how far, without
 * keeping state between calls. Test picks a routine for the two shape types; where a routine takes
 * its shapes in the other order, Test swaps them and flips the normal. Sphere and capsule pairs
 * are reduced to nearest points and end in Spheres, while a capsule against a box becomes a sphere
 * against that box. Two boxes are compared by their projections on candidate axes. When the result
 * is false, normal and depth hold leftovers and must not be used.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Overlap tests between world shapes. Each gives the direction to push the first shape out of the second and the
/// depth of the overlap (negative: the gap), and answers false when the gap is wider than the margin.
/// </summary>
internal static class ContactTests
{
    /// <summary>Edge axes must beat face axes by this much, so resting boxes keep a steady face normal.</summary>
    private const float EdgeAxisBias = 1.05f;

    /// <summary>
    /// The normal points from b towards a, so moving a by normal * depth ends the overlap. With a
    /// margin of 0 only real overlap counts; a margin of 0.05 also accepts a gap of 0.03, reported
    /// as depth -0.03.
    /// </summary>
    public static bool Test(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth)
    {
        bool hit;
        switch (a.Type)
        {
            case ShapeType.Sphere:
                switch (b.Type)
                {
                    case ShapeType.Sphere: return Spheres(a.Center, a.Radius, b.Center, b.Radius, margin, out normal, out depth);
                    case ShapeType.Box: return SphereBox(a.Center, a.Radius, b, margin, out normal, out depth);
                    default:
                        hit = CapsuleSphere(b, a.Center, a.Radius, margin, out normal, out depth);
                        // CapsuleSphere pushes the capsule, but here the sphere is the first
                        // shape, so the direction is reversed. Depth is the same from both sides.
                        normal = -normal;
                        return hit;
                }
            case ShapeType.Capsule:
                switch (b.Type)
                {
                    case ShapeType.Sphere: return CapsuleSphere(a, b.Center, b.Radius, margin, out normal, out depth);
                    case ShapeType.Box: return CapsuleBox(a, b, margin, out normal, out depth);
                    default: return Capsules(a, b, margin, out normal, out depth);
                }
            default:
                switch (b.Type)
                {
                    case ShapeType.Box: return Boxes(a, b, margin, out normal, out depth);
                    case ShapeType.Sphere:
                        hit = SphereBox(b.Center, b.Radius, a, margin, out normal, out depth);
                        break;
                    default:
                        hit = CapsuleBox(b, a, margin, out normal, out depth);
                        break;
                }
                // Both swapped cases above computed the push for b; reversing it gives the push
                // for the box a.
                normal = -normal;
                return hit;
        }
    }

    /// <summary>
    /// Projects p on the line and clamps to the ends. For a = (0,0,0), b = (4,0,0), p = (6,1,0), t
    /// is 24 / 16 = 1.5, clamped to 1, which gives b. A segment of almost no length returns a,
    /// which avoids dividing by zero.
    /// </summary>
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    private static bool Spheres(Vector3 ca, float ra, Vector3 cb, float rb, float margin, out Vector3 normal, out float depth)
    {
        var d = ca - cb;
        float dist = d.Length();
        depth = ra + rb - dist;
        // Coincident centres have no direction between them, so up is used instead of dividing by
        // zero.
        normal = dist > 1e-6f ? d / dist : Vector3.UnitY;
        return depth > -margin;
    }

    /// <summary>
    /// With the centre outside, the nearest box point acts as a sphere of radius zero. With it
    /// inside, that point gives no usable direction, so the faces decide.
    /// </summary>
    private static bool SphereBox(Vector3 c, float r, in WorldShape box, float margin, out Vector3 normal, out float depth)
    {
        var closest = box.ClosestPointOnBox(c, out bool inside);
        if (!inside)
        {
            var d = c - closest;
            float dist = d.Length();
            depth = r - dist;
            normal = dist > 1e-6f ? d / dist : Vector3.UnitY;
            return depth > -margin;
        }
        // Centre inside: leave through the nearest face.
        var local = c - box.Center;
        float x = Vector3.Dot(local, box.AxisX), y = Vector3.Dot(local, box.AxisY), z = Vector3.Dot(local, box.AxisZ);
        // Distance from the centre to the nearer face on each box axis. The smallest wins, and
        // ties go to Y, then X.
        float gx = box.HalfExtents.X - MathF.Abs(x), gy = box.HalfExtents.Y - MathF.Abs(y), gz = box.HalfExtents.Z - MathF.Abs(z);
        if (gy <= gx && gy <= gz)
        {
            normal = box.AxisY * (y < 0f ? -1f : 1f);
            // The centre must first reach the face and then clear it by the radius: with half
            // extent 1, y = 0.8 and r = 0.5, the depth is 0.5 + 0.2 = 0.7.
            depth = r + gy;
        }
        else if (gx <= gz)
        {
            normal = box.AxisX * (x < 0f ? -1f : 1f);
            depth = r + gx;
        }
        else
        {
            normal = box.AxisZ * (z < 0f ? -1f : 1f);
            depth = r + gz;
        }
        return true;
    }

    private static bool CapsuleSphere(in WorldShape capsule, Vector3 c, float r, float margin, out Vector3 normal, out float depth)
    {
        var p = ClosestOnSegment(capsule.A, capsule.B, c);
        return Spheres(p, capsule.Radius, c, r, margin, out normal, out depth);
    }

    private static bool Capsules(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth)
    {
        ClosestBetweenSegments(a.A, a.B, b.A, b.B, out var pa, out var pb);
        return Spheres(pa, a.Radius, pb, b.Radius, margin, out normal, out depth);
    }

    private static bool CapsuleBox(in WorldShape capsule, in WorldShape box, float margin, out Vector3 normal, out float depth)
    {
        // Alternating projections between the segment and the box converge on their nearest points.
        var p = ClosestOnSegment(capsule.A, capsule.B, box.Center);
        // Four rounds bound the cost, so the point can be approximate. Once it lies inside the box
        // the search stops, and SphereBox pushes out from there through the nearest face.
        for (int i = 0; i < 4; i++)
        {
            var q = box.ClosestPointOnBox(p, out bool inside);
            if (inside) break;
            p = ClosestOnSegment(capsule.A, capsule.B, q);
        }
        return SphereBox(p, capsule.Radius, box, margin, out normal, out depth);
    }

    /// <summary>
    /// Separating axis test: boxes are apart if their projections are apart on one of three face
    /// axes of each box or nine edge cross products. Otherwise the axis of least overlap, after the
    /// bias, gives normal and depth. Face axes go first so that the edge axes have a face depth to
    /// beat.
    /// </summary>
    private static bool Boxes(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY;
        depth = float.MaxValue;
        var offset = a.Center - b.Center;
        for (int i = 0; i < 6; i++)
        {
            var axis = i < 3 ? Axis(a, i) : Axis(b, i - 3);
            if (!TryAxis(a, b, axis, offset, 1f, margin, ref normal, ref depth)) return false;
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(Axis(a, i), Axis(b, j));
                float len = axis.Length();
                // Nearly parallel edges give a cross product close to zero, which cannot be
                // normalised reliably.
                if (len < 1e-5f) continue;
                // With a face depth of 0.10, an edge overlap of 0.097 loses (0.097 * 1.05 =
                // 0.10185), while 0.09 wins (0.0945).
                if (!TryAxis(a, b, axis / len, offset, EdgeAxisBias, margin, ref normal, ref depth)) return false;
            }
        return true;
    }

    /// <summary>
    /// Expects a unit axis, or the overlap would be scaled. False means this axis separates the
    /// boxes by at least the margin, which settles the whole test.
    /// </summary>
    private static bool TryAxis(in WorldShape a, in WorldShape b, Vector3 axis, Vector3 offset, float bias, float margin,
        ref Vector3 normal, ref float depth)
    {
        float ra = Project(a, axis), rb = Project(b, axis);
        float distance = Vector3.Dot(offset, axis);
        float overlap = ra + rb - MathF.Abs(distance);
        if (overlap <= -margin) return false;
        if (overlap * bias < depth)
        {
            depth = overlap;
            // The offset runs from b to a, so its sign on the axis tells which direction pushes a
            // away from b.
            normal = distance < 0f ? -axis : axis;
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis. For half extents (1, 2, 3) and the box's
    /// own Y axis it is 2.
    /// </summary>
    private static float Project(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    private static Vector3 Axis(in WorldShape box, int i) => i == 0 ? box.AxisX : i == 1 ? box.AxisY : box.AxisZ;

    /// <summary>
    /// Finds fractions s and t along the two segments, each in 0 to 1. Segments of almost no length
    /// are treated as points first, because the general formulas divide by a and e.
    /// </summary>
    private static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments have a denominator near zero and no single nearest pair, so
                // the start of the first segment is taken.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // When t leaves its range it is clamped to an end, and s is worked out again for
                // that end; the old s belonged to a point off the segment.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }
}
