/*
 * Finds where a ray first meets a world shape, giving the distance along the ray and the surface
 * normal there. Cast picks the routine by shape type; Capsule calls Sphere for its two end caps
 * and solves only the side itself. No state is kept between calls. PhysicsWorld.Raycast normalises
 * the direction first, and an origin inside a shape gives a hit at distance 0.
 */
using System.Numerics;

namespace Engine;

/// <summary>Ray casts against world shapes; the direction is a unit vector, hits behind the origin are misses.</summary>
internal static class RayTests
{
    public static bool Cast(in WorldShape s, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal) => s.Type switch
    {
        ShapeType.Sphere => Sphere(s.Center, s.Radius, origin, dir, out distance, out normal),
        ShapeType.Box => Box(s, origin, dir, out distance, out normal),
        _ => Capsule(s, origin, dir, out distance, out normal),
    };

    /// <summary>
    /// Solves t² + 2bt + cc = 0, which has no leading factor because dir has length 1. With radius
    /// 1 at the world origin, a ray from (0, 0, 5) along -Z has b = -5, cc = 24 and disc = 1, so
    /// distance is 4.
    /// </summary>
    private static bool Sphere(Vector3 c, float r, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var oc = origin - c;
        float b = Vector3.Dot(oc, dir);
        float cc = oc.LengthSquared() - r * r;
        // Positive cc puts the origin outside and positive b heads away, so both roots lie behind
        // the origin.
        if (cc > 0f && b > 0f) return false;
        float disc = b * b - cc;
        if (disc < 0f) return false;
        distance = Math.Max(0f, -b - MathF.Sqrt(disc));
        var p = origin + dir * distance;
        normal = SafeNormal(p - c, -dir);
        return true;
    }

    /// <summary>
    /// Clips the ray against three pairs of parallel faces; what remains between tMin and tMax lies
    /// inside the box.
    /// </summary>
    private static bool Box(in WorldShape box, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var rel = origin - box.Center;
        // Starting tMin at 0 makes an inside origin report distance 0 with normal -dir, and
        // rejects boxes behind the origin.
        float tMin = 0f, tMax = float.MaxValue;
        Vector3 enterNormal = -dir;
        for (int i = 0; i < 3; i++)
        {
            var axis = i == 0 ? box.AxisX : i == 1 ? box.AxisY : box.AxisZ;
            float half = i == 0 ? box.HalfExtents.X : i == 1 ? box.HalfExtents.Y : box.HalfExtents.Z;
            float o = Vector3.Dot(rel, axis), d = Vector3.Dot(dir, axis);
            // A ray parallel to these faces never crosses them, so only its offset decides, and
            // the division by d is avoided.
            if (MathF.Abs(d) < 1e-9f)
            {
                if (MathF.Abs(o) > half) return false;
                continue;
            }
            float t1 = (-half - o) / d, t2 = (half - o) / d;
            var n = -axis;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                n = axis;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                enterNormal = n;
            }
            tMax = Math.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        distance = tMin;
        normal = enterNormal;
        return true;
    }

    private static bool Capsule(in WorldShape s, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = default;
        bool hit = false;
        if (Sphere(s.A, s.Radius, origin, dir, out float da, out var na) && da < distance) { distance = da; normal = na; hit = true; }
        if (Sphere(s.B, s.Radius, origin, dir, out float db, out var nb) && db < distance) { distance = db; normal = nb; hit = true; }
        // The side: an infinite cylinder around the axis, kept where the hit falls between the two caps.
        var axis = s.B - s.A;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            axis /= len;
            var oc = origin - s.A;
            // Dropping the axis components turns the side into a circle test; dPerp is shorter
            // than 1 unless perpendicular, hence the factor a.
            var dPerp = dir - axis * Vector3.Dot(dir, axis);
            var oPerp = oc - axis * Vector3.Dot(oc, axis);
            float a = dPerp.LengthSquared(), b = Vector3.Dot(oPerp, dPerp), c = oPerp.LengthSquared() - s.Radius * s.Radius;
            if (a > 1e-12f)
            {
                float disc = b * b - a * c;
                if (disc >= 0f)
                {
                    float t = Math.Max(0f, (-b - MathF.Sqrt(disc)) / a);
                    float along = Vector3.Dot(oc + dir * t, axis);
                    // An origin outside the cylinder and moving away would have t clamped to 0, so
                    // the last condition rejects that false hit.
                    if (along >= 0f && along <= len && t < distance && (c <= 0f || b < 0f))
                    {
                        distance = t;
                        normal = SafeNormal(oPerp + dPerp * t, -dir);
                        hit = true;
                    }
                }
            }
        }
        if (!hit) distance = 0f;
        return hit;
    }

    private static Vector3 SafeNormal(Vector3 v, Vector3 fallback)
    {
        float len = v.Length();
        return len > 1e-6f ? v / len : fallback;
    }
}
