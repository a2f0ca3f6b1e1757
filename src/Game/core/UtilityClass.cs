/*
 * Puts a transform back to unit scale, zero position and no rotation relative to its parent; a
 * null GameObject is ignored.
 */
using System.Numerics;
using Engine;

namespace Game;

public static class UtilityClass
{
    public static void ResetTransformLocal(Transform transform)
    {
        transform.localScale = Vector3.One;
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
    }

    public static void ResetTransformLocal(GameObject? gob)
    {
        if (gob is null) return;
        ResetTransformLocal(gob.transform);
    }
}
