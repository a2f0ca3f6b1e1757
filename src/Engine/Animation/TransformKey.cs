using System.Numerics;

namespace Engine;

/// <summary>Which local value of a transform a curve animates. Rotation keys are Euler degrees (see <see cref="EulerAngles"/>).</summary>
public enum TransformProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,
}

/// <summary>How a curve moves from a key to the next one.</summary>
public enum KeyInterpolation
{
    /// <summary>A straight line to the next key.</summary>
    Linear,

    /// <summary>A curve through the keys with no jump in speed; it eases in and out at the first, last and turning keys.</summary>
    Smooth,

    /// <summary>Holds this key's value until the next key.</summary>
    Step,
}

/// <summary>A value at a time (seconds from the clip's start); <paramref name="interpolation"/> shapes the way to the next key.</summary>
public readonly record struct TransformKey(float time, Vector3 value, KeyInterpolation interpolation = KeyInterpolation.Linear);
