/*
 * Turns linear progress into eased progress with closed-form curves, and separately reads an ease
 * from text. Neither method keeps state; PathMotion passes its time fraction through Evaluate,
 * then uses the result as the fraction of path length to look up.
 */
namespace Engine;

/// <summary>Ease curves: 0 maps to 0 and 1 to 1; the Back eases overshoot in between.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOut = BackOvershoot * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        // Pins both ends exactly, since the exponential formulas miss them: InExpo at 0 would give
        // 2^-10, about 0.001. Progress outside 0..1 is clamped too.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - MathF.Pow(1f - t, 3f);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            // The halves meet at t = 0.5, where both formulas give 0.5.
            case Ease.InOutExpo:
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InBack: return (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;
            case Ease.OutBack:
            {
                // u runs from -1 to 0; at t = 0.5 the result is about 1.088, already past the end
                // value.
                float u = t - 1f;
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            }
            case Ease.InOutBack:
                return t < 0.5f
                    ? MathF.Pow(2f * t, 2f) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                    : (MathF.Pow(2f * t - 2f, 2f) * ((BackInOut + 1f) * (t * 2f - 2f) + BackInOut) + 2f) / 2f;
            // Linear lands here, as does any undefined enum value.
            default: return t;
        }
    }

    /// <summary>
    /// Reads an ease by name, ignoring case and an "ease" prefix, so "Linear", "OutQuad" and the path-tween
    /// spelling "easeInOutSine" all parse.
    /// </summary>
    public static bool TryParse(string? name, out Ease ease)
    {
        ease = Ease.Linear;
        if (string.IsNullOrWhiteSpace(name)) return false;
        var span = name.AsSpan().Trim();
        if (span.Length > 4 && span.StartsWith("ease", StringComparison.OrdinalIgnoreCase)) span = span[4..];
        // Enum.TryParse also accepts numbers, so "3" reads as InOutSine, while IsDefined rejects
        // "99".
        return Enum.TryParse(span, ignoreCase: true, out ease) && Enum.IsDefined(ease);
    }
}
