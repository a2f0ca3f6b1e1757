namespace Engine.Desktop;

/// <summary>Chooses how large the logical screen's render target is relative to the logical screen.</summary>
public static class RenderScale
{
    /// <summary>Steps the scale moves in, so a window being dragged larger does not reallocate every frame.</summary>
    public const float Step = 0.25f;

    /// <param name="pictureScale">Window pixels per logical pixel of the letterboxed picture.</param>
    public static float Choose(float pictureScale, float supersample, float maxScale)
    {
        float wanted = MathF.Ceiling(pictureScale * supersample / Step - 1e-4f) * Step;
        return Math.Clamp(wanted, Step, Math.Max(Step, maxScale));
    }
}
