/*
 * Checks how a TransformCurve turns keys into values between, at and beyond their times, and that
 * unusable keys are refused when a clip receives them. The curves vary only in X, through the Key
 * helper, so each result can be compared as a single number.
 */
using System.Numerics;

namespace Engine.Tests.Animation;

public sealed class TransformCurveTests
{
    /// <summary>
    /// Between keys the value is a straight mix: at 1.5, halfway from 2 to 6, it is 4. Before the
    /// first key and after the last the end values hold, so -1 gives 0 and 9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 4f)]
    [InlineData(3f, 2f)]
    [InlineData(9f, 2f)]
    public void LinearKeys_InterpolateAndHoldAtTheEnds(float time, float expected)
    {
        var curve = new TransformCurve("", TransformProperty.LocalPosition,
            [Key(0, 0), Key(1, 2), Key(2, 6), Key(3, 2)]);

        Assert.Equal(expected, curve.Evaluate(time).X, 4);
    }

    /// <summary>
    /// The key at time 2 is a peak, with lower values on both sides. The samples lie in the two
    /// segments beside it, whose ends are 2 and 6, so a smooth curve must stay within those.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(1.9f)]
    [InlineData(2.1f)]
    public void SmoothKeys_NeverOvershootATurningKey(float time)
    {
        var curve = new TransformCurve("", TransformProperty.LocalPosition,
            [Key(0, 0, KeyInterpolation.Smooth), Key(1, 2, KeyInterpolation.Smooth), Key(2, 6, KeyInterpolation.Smooth), Key(3, 2)]);

        Assert.InRange(curve.Evaluate(time).X, 2f, 6f);
    }

    [Fact]
    public void SmoothKeys_PassThroughMiddleKeysWithoutAKink()
    {
        var curve = new TransformCurve("", TransformProperty.LocalPosition,
            [Key(0, 0, KeyInterpolation.Smooth), Key(1, 2, KeyInterpolation.Smooth), Key(2, 4)]);

        // Equal steps of 0.001 are measured just before and just after the key. Slopes of 2 and 1
        // would give 0.002 and 0.001, which still differ at four decimals, so a kink would show.
        float before = curve.Evaluate(0.999f).X - curve.Evaluate(0.998f).X;
        float after = curve.Evaluate(1.002f).X - curve.Evaluate(1.001f).X;

        Assert.Equal(2f, curve.Evaluate(1f).X, 5);
        Assert.Equal(before, after, 4);
    }

    /// <summary>
    /// Covers times out of order, a negative time and an empty array. The check happens in
    /// SetCurve, before anything is evaluated, and the message must carry both the curve's path and
    /// the clip's name so the bad data can be found.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 2f, 1f }, "comes before")]
    [InlineData(new[] { -1f }, "zero or more")]
    [InlineData(new float[0], "no keys")]
    public void BadKeys_AreRejected_NamingTheCurveAndClip(float[] times, string message)
    {
        var clip = new AnimationClip("Wave");
        var keys = Array.ConvertAll(times, t => Key(t, 0));

        var error = Assert.Throws<ArgumentException>(() => clip.SetCurve("Arm/Hand", TransformProperty.LocalRotation, keys));

        Assert.Contains(message, error.Message);
        Assert.Contains("'Arm/Hand'", error.Message);
        Assert.Contains("'Wave'", error.Message);
    }

    /// <summary>
    /// Puts one number in X and leaves Y and Z at zero; keys are linear unless a test asks
    /// otherwise.
    /// </summary>
    private static TransformKey Key(float time, float x, KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        new(time, new Vector3(x, 0, 0), interpolation);
}
