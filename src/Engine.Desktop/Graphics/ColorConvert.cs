/*
 * Turns the engine's float colours into raylib's byte colours, multiplying any tint or alpha in
 * before clamping; Rgb keeps unclamped floats.
 */
using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Engine.Desktop;

internal static class ColorConvert
{
    public static RlColor ToRaylib(in Color c, float alpha = 1f) =>
        new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a * alpha));

    public static RlColor ToRaylib(in Color c, in Color tint, float alpha) =>
        new(ToByte(c.r * tint.r), ToByte(c.g * tint.g), ToByte(c.b * tint.b), ToByte(c.a * tint.a * alpha));

    public static Vector3 Rgb(in Color c, float scale = 1f) => new(c.r * scale, c.g * scale, c.b * scale);

    /// <summary>
    /// Rounds, then clamps: 0.5 gives 127.5 and so 128, 1.2 gives 306 and so 255.
    /// </summary>
    public static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
