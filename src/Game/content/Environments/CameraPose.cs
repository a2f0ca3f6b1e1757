using System.Numerics;

namespace Game.Content;

/// <summary>Where a camera stands, the point it looks at and its vertical field of view in degrees.</summary>
public readonly record struct CameraPose(Vector3 position, Vector3 target, float fieldOfView = 50f)
{
    /// <summary>The gameplay camera's pose when a level does not move it.</summary>
    public static readonly CameraPose Gameplay = new(new Vector3(0f, 3.6f, 7.2f), new Vector3(0f, 1.1f, -1.2f));
}
