using System.Numerics;

namespace Game.Content;

/// <summary>
/// The proportions of a character rig in metres, from the floor up, for a figure facing +Z. Left-side offsets have
/// positive x; the right side mirrors them. The clips read them too, so poses that touch the floor or a seat fit.
/// </summary>
public sealed record RigMeasures(
    float HipHeight,
    float Spine1Rise,
    float Spine2Rise,
    float NeckRise,
    Vector3 Shoulder,
    float UpperArm,
    float LowerArm,
    Vector3 Hip,
    float UpperLeg,
    float LowerLeg,
    Vector3 Face,
    Vector3 Belly,
    float ArmRestAngle,
    float BackDepth,
    float SeatClearance,
    float BellyJiggle)
{
    /// <summary>Height of the ankle bones above the floor when standing.</summary>
    public float AnkleHeight => HipHeight + Hip.Y - UpperLeg - LowerLeg;

    public float LegLength => UpperLeg + LowerLeg;
}
