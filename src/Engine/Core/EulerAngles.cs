/*
 * Converts between angles in degrees and quaternions. Angles come back in one normal form, so a
 * round trip keeps the rotation but not always the numbers: (120, 0, 0) returns as (60, 180, 180).
 */
using System.Numerics;

namespace Engine;

/// <summary>Degrees in the order Z, then X, then Y, as content authors write rotations.</summary>
public static class EulerAngles
{
    private const float Deg2Rad = MathF.PI / 180f;
    private const float Rad2Deg = 180f / MathF.PI;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        // Rounding can push the sine just past 1, for which Asin would return NaN.
        float sinX = Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f);
        float x = MathF.Asin(sinX);
        float y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap(x * Rad2Deg), Wrap(y * Rad2Deg), Wrap(z * Rad2Deg));
    }

    /// <summary>
    /// One turn is enough because inputs lie within -180 to 180; -90 becomes 270.
    /// </summary>
    private static float Wrap(float deg) => deg < 0f ? deg + 360f : deg;
}
