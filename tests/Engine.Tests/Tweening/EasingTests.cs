/*
 * Checks the easing functions by their end points, by sample values and by the names they parse
 * from. The end points are compared exactly, the samples to four decimals.
 */
namespace Engine.Tests.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so an ease added later is tested without touching this list.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEase_StartsAtZero_AndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    /// <summary>
    /// For example, InOutQuad at 0.25 is 2 * 0.25² = 0.125, and OutQuad at 0.5 is 1 - 0.5² = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    public void Ease_AtMidway_FollowsItsCurve(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void OutBack_OvershootsBeforeSettling() => Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);

    [Theory]
    [InlineData("Linear", true, Ease.Linear)]
    [InlineData("linear", true, Ease.Linear)]
    [InlineData("easeInOutSine", true, Ease.InOutSine)]
    [InlineData("OutBack", true, Ease.OutBack)]
    [InlineData("wobbly", false, Ease.Linear)]
    [InlineData("", false, Ease.Linear)]
    public void EaseNames_ParseWithOrWithoutPrefix(string name, bool parses, Ease expected)
    {
        Assert.Equal(parses, Easing.TryParse(name, out var ease));
        // For a name that doesn't parse, only the false result is checked, not the value left in
        // ease.
        if (parses) Assert.Equal(expected, ease);
    }
}
