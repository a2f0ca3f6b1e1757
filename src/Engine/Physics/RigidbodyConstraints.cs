namespace Engine;

/// <summary>Axes a rigid body may not move along or turn about (world axes), with the familiar flag values.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 2,
    FreezePositionY = 4,
    FreezePositionZ = 8,
    FreezeRotationX = 16,
    FreezeRotationY = 32,
    FreezeRotationZ = 64,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How a force given to a rigid body changes its velocity in the next physics step.</summary>
public enum ForceMode
{
    /// <summary>A push over the step: velocity changes by force / mass × step.</summary>
    Force,

    /// <summary>Like Force, ignoring mass.</summary>
    Acceleration,

    /// <summary>A blow: velocity changes by force / mass at once.</summary>
    Impulse,

    /// <summary>Like Impulse, ignoring mass.</summary>
    VelocityChange,
}
