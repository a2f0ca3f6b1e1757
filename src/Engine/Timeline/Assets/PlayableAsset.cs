namespace Engine;

/// <summary>What a clip kind supports, as flags (a blending, extrapolating clip is 18).</summary>
[Flags]
public enum ClipCaps
{
    None = 0,
    Looping = 1,
    Extrapolation = 2,
    ClipIn = 4,
    SpeedMultiplier = 8,
    Blending = 16,
    All = Looping | Extrapolation | ClipIn | SpeedMultiplier | Blending,
}

/// <summary>The payload of a timeline clip: what the clip plays. Shared data; per-director state lives elsewhere.</summary>
public abstract class PlayableAsset
{
    public virtual ClipCaps clipCaps => ClipCaps.None;

    /// <summary>The natural length in seconds (an animation's length), used when a clip is added without one; 0 if none.</summary>
    public virtual double duration => 0;
}
