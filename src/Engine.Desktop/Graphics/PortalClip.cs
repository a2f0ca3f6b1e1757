using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// Where a portal (a window a mesh is only seen through) lies on screen, so the mesh behind it is rasterised
/// only inside that rectangle: a software renderer pays for every covered pixel, hidden ones too.
/// </summary>
internal static class PortalClip
{
    public enum Result
    {
        /// <summary>The portal cannot be seen: neither can what lies behind it.</summary>
        Hidden,
        /// <summary>Draw inside the rectangle given.</summary>
        Clipped,
        /// <summary>The portal reaches behind the eye: no safe rectangle, draw unclipped.</summary>
        Unclipped,
    }

    /// <param name="viewProjection">View times projection, row-vector convention.</param>
    /// <param name="viewport">The camera's viewport in framebuffer pixels, OpenGL's bottom-left origin.</param>
    /// <returns>For <see cref="Result.Clipped"/>, the rectangle in the viewport's pixels, rounded outwards.</returns>
    public static Result ScreenRect(Vector3 center, Vector3 extents, in Matrix4x4 viewProjection, in Frustum frustum,
        (int X, int Y, int Width, int Height) viewport, out (int X, int Y, int Width, int Height) rect)
    {
        rect = default;
        if (!frustum.Intersects(center, extents)) return Result.Hidden;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            var corner = center + new Vector3((i & 1) == 0 ? -extents.X : extents.X, (i & 2) == 0 ? -extents.Y : extents.Y, (i & 4) == 0 ? -extents.Z : extents.Z);
            var clip = Vector4.Transform(new Vector4(corner, 1f), viewProjection);
            if (clip.W <= 1e-4f) return Result.Unclipped;
            float x = clip.X / clip.W, y = clip.Y / clip.W;
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y);
            maxY = MathF.Max(maxY, y);
        }
        int left = Math.Max((int)MathF.Floor(viewport.X + (minX * 0.5f + 0.5f) * viewport.Width) - 1, viewport.X);
        int right = Math.Min((int)MathF.Ceiling(viewport.X + (maxX * 0.5f + 0.5f) * viewport.Width) + 1, viewport.X + viewport.Width);
        int bottom = Math.Max((int)MathF.Floor(viewport.Y + (minY * 0.5f + 0.5f) * viewport.Height) - 1, viewport.Y);
        int top = Math.Min((int)MathF.Ceiling(viewport.Y + (maxY * 0.5f + 0.5f) * viewport.Height) + 1, viewport.Y + viewport.Height);
        if (right <= left || top <= bottom) return Result.Hidden;
        rect = (left, bottom, right - left, top - bottom);
        return Result.Clipped;
    }
}
