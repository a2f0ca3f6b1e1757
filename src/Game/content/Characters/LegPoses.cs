namespace Game.Content;

/// <summary>Leg angles (degrees, about the bones' X axes) that keep the feet where they belong for a given hip height.</summary>
public static class LegPoses
{
    /// <summary>The height of a chair seat the characters sit on.</summary>
    public const float SeatHeight = 0.55f;

    /// <summary>Bent knees that lower the hips by <paramref name="drop"/> with the feet flat under them.</summary>
    public static (float thigh, float knee, float foot) Crouch(RigMeasures m, float drop)
    {
        float cos = Math.Clamp(1f - drop / m.LegLength, -1f, 1f);
        float angle = MathF.Acos(cos) * 180f / MathF.PI;
        return (-angle, 2f * angle, -angle);
    }

    /// <summary>How far the hips move down from standing to sitting on a seat of <see cref="SeatHeight"/>.</summary>
    public static float SitDrop(RigMeasures m) => m.HipHeight - (SeatHeight + m.SeatClearance);

    /// <summary>Thighs forward over the seat and shins straight down to flat feet.</summary>
    public static (float thigh, float knee) Sit(RigMeasures m)
    {
        float hipJoint = SeatHeight + m.SeatClearance + m.Hip.Y;
        float knee = m.AnkleHeight + m.LowerLeg;
        float slope = MathF.Asin(Math.Clamp((hipJoint - knee) / m.UpperLeg, -1f, 1f)) * 180f / MathF.PI;
        float thigh = -(90f - slope);
        return (thigh, -thigh);
    }
}
