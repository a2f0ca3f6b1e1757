using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// Camera matrices in System.Numerics' row-vector convention, with OpenGL's clip range (-1..1 in depth);
/// transpose them for rlgl, which stores matrices the other way round.
/// </summary>
public static class Projection
{
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        SanitiseClip(ref near, ref far);
        float fov = Math.Clamp(fieldOfViewDegrees, 0.01f, 179f) * MathF.PI / 180f;
        float f = 1f / MathF.Tan(fov * 0.5f);
        aspect = aspect > 0 ? aspect : 1f;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>An orthographic box <paramref name="halfHeight"/> tall either side of the view axis.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        SanitiseClip(ref near, ref far);
        float h = halfHeight > 0 ? halfHeight : 1f;
        float w = h * (aspect > 0 ? aspect : 1f);
        return new Matrix4x4(
            1f / w, 0, 0, 0,
            0, 1f / h, 0, 0,
            0, 0, -2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
    }

    /// <summary>The view matrix of a camera at this pose; scale on the camera's transform is ignored.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var world = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation)) * Matrix4x4.CreateTranslation(position);
        return Matrix4x4.Invert(world, out var view) ? view : Matrix4x4.Identity;
    }

    /// <summary>
    /// A normalised viewport (origin top-left) as framebuffer pixels with OpenGL's origin at the bottom left.
    /// </summary>
    public static (int X, int Y, int Width, int Height) ViewportPixels(float x, float y, float width, float height, int pixelWidth, int pixelHeight)
    {
        float x0 = Math.Clamp(x, 0f, 1f), y0 = Math.Clamp(y, 0f, 1f);
        float x1 = Math.Clamp(x + width, 0f, 1f), y1 = Math.Clamp(y + height, 0f, 1f);
        int left = (int)MathF.Round(x0 * pixelWidth), right = (int)MathF.Round(x1 * pixelWidth);
        int top = (int)MathF.Round(y0 * pixelHeight), bottom = (int)MathF.Round(y1 * pixelHeight);
        return (left, pixelHeight - bottom, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }

    private static void SanitiseClip(ref float near, ref float far)
    {
        if (!(near > 0)) near = 0.01f;
        if (!(far > near)) far = near + 1000f;
    }
}
