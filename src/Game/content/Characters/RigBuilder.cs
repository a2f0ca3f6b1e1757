/*
 * Turns a set of measures into a tree of empty transforms that body parts and clips attach to.
 * Build creates the spine first, then hangs arms on the upper spine and legs on the hips, and
 * returns every bone in one CharacterBones. Body code then adds face and finger pivots through
 * Pivot, which shares the same Bone helper.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>Builds the bone hierarchy shared by both characters below their animated object.</summary>
public static class RigBuilder
{
    /// <summary>
    /// The paths are relative to the model, since Main becomes its direct child; lookups by
    /// RigPaths must therefore start from this same transform.
    /// </summary>
    public static CharacterBones Build(Transform model, RigMeasures m)
    {
        var main = Bone(RigPaths.Main, model, new Vector3(0f, m.HipHeight, 0f));
        var spine1 = Bone(RigPaths.Spine1, main, new Vector3(0f, m.Spine1Rise, 0f));
        var belly = Bone(RigPaths.Belly, spine1, m.Belly);
        var spine2 = Bone(RigPaths.Spine2, spine1, new Vector3(0f, m.Spine2Rise, 0f));
        var head = Bone(RigPaths.Head, spine2, new Vector3(0f, m.NeckRise, 0f));
        var face = Bone(RigPaths.Face, head, m.Face);

        // The rest angle changes sign between the arms, as the shoulder's x does, so the two sides
        // hang as mirror images.
        var upperArmL = Bone(RigPaths.UpperArmL, spine2, m.Shoulder, new Vector3(0f, 0f, m.ArmRestAngle));
        var lowerArmL = Bone(RigPaths.LowerArmL, upperArmL, new Vector3(0f, -m.UpperArm, 0f));
        var handL = Bone(RigPaths.HandL, lowerArmL, new Vector3(0f, -m.LowerArm, 0f));
        var upperArmR = Bone(RigPaths.UpperArmR, spine2, Mirror(m.Shoulder), new Vector3(0f, 0f, -m.ArmRestAngle));
        var lowerArmR = Bone(RigPaths.LowerArmR, upperArmR, new Vector3(0f, -m.UpperArm, 0f));
        var handR = Bone(RigPaths.HandR, lowerArmR, new Vector3(0f, -m.LowerArm, 0f));

        // Each offset is local to its parent, so heights add up down the chain: with Tovrin's
        // measures the ankle lands at 0.9 - 0.03 - 0.4 - 0.4 = 0.07 above the model's origin.
        var upperLegL = Bone(RigPaths.UpperLegL, main, m.Hip);
        var lowerLegL = Bone(RigPaths.LowerLegL, upperLegL, new Vector3(0f, -m.UpperLeg, 0f));
        var leftFoot = Bone(RigPaths.LeftFoot, lowerLegL, new Vector3(0f, -m.LowerLeg, 0f));
        var upperLegR = Bone(RigPaths.UpperLegR, main, Mirror(m.Hip));
        var lowerLegR = Bone(RigPaths.LowerLegR, upperLegR, new Vector3(0f, -m.UpperLeg, 0f));
        var rightFoot = Bone(RigPaths.RightFoot, lowerLegR, new Vector3(0f, -m.LowerLeg, 0f));

        return new CharacterBones
        {
            Model = model, Main = main, Spine1 = spine1, Spine2 = spine2, Belly = belly, Head = head, Face = face,
            UpperArmL = upperArmL, LowerArmL = lowerArmL, HandL = handL,
            UpperArmR = upperArmR, LowerArmR = lowerArmR, HandR = handR,
            UpperLegL = upperLegL, LowerLegL = lowerLegL, LeftFoot = leftFoot,
            UpperLegR = upperLegR, LowerLegR = lowerLegR, RightFoot = rightFoot,
        };
    }

    /// <summary>An empty pivot under <paramref name="parent"/> (face features, the pointing finger).</summary>
    public static Transform Pivot(string name, Transform parent, Vector3 position, Vector3 eulerDegrees = default) =>
        Bone(name, parent, position, eulerDegrees);

    public static Vector3 Mirror(Vector3 left) => new(-left.X, left.Y, left.Z);

    /// <summary>
    /// Only the last segment of the path names the object ("Main/Spine1/Belly" gives "Belly"), and
    /// a bare name is kept whole. The parent argument decides where it hangs, so it must agree with
    /// the path or lookups fail.
    /// </summary>
    private static Transform Bone(string path, Transform parent, Vector3 position, Vector3 eulerDegrees = default)
    {
        var bone = new GameObject(RigPaths.NameOf(path), parent).transform;
        bone.localPosition = position;
        bone.localRotation = EulerAngles.ToQuaternion(eulerDegrees);
        return bone;
    }
}
