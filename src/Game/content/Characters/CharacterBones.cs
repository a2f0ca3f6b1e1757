/*
 * Names the transforms of one rig so that other code can reach a bone by role instead of searching
 * the hierarchy. Every role is required at construction, so a rig cannot be created with one left
 * out. All lists the 18 bones in a new array on each read; CharacterKit.BindPose reads it once to
 * keep its copies and targets index-aligned.
 */
using Engine;

namespace Game.Content;

/// <summary>The transforms of a built character rig, by role.</summary>
public sealed class CharacterBones
{
    /// <summary>
    /// The root that carries the animator and holders; it is not a bone and is left out of All.
    /// </summary>
    public required Transform Model { get; init; }
    public required Transform Main { get; init; }
    public required Transform Spine1 { get; init; }
    public required Transform Spine2 { get; init; }
    public required Transform Belly { get; init; }
    public required Transform Head { get; init; }
    public required Transform Face { get; init; }
    public required Transform UpperArmL { get; init; }
    public required Transform LowerArmL { get; init; }
    public required Transform HandL { get; init; }
    public required Transform UpperArmR { get; init; }
    public required Transform LowerArmR { get; init; }
    public required Transform HandR { get; init; }
    public required Transform UpperLegL { get; init; }
    public required Transform LowerLegL { get; init; }
    public required Transform LeftFoot { get; init; }
    public required Transform UpperLegR { get; init; }
    public required Transform LowerLegR { get; init; }
    public required Transform RightFoot { get; init; }

    /// <summary>Every bone, parents before children.</summary>
    public Transform[] All =>
    [
        Main, Spine1, Belly, Spine2, Head, Face, UpperArmL, LowerArmL, HandL, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, LeftFoot, UpperLegR, LowerLegR, RightFoot,
    ];
}
