/*
 * Checks animator parameters: defaults, access by name or hash, the life of a trigger, and what
 * happens when a parameter is missing, has another type or has no controller behind it.
 * AnimationKit.Start comes first in each test to set up a fresh runtime, and frames are run only
 * where a transition has to be evaluated.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorParameterTests
{
    [Fact]
    public void Parameters_StartAtTheirDefaults_AndKeepWhatIsSet()
    {
        AnimationKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        Assert.Equal(1f, animator.GetFloat("Speed"));

        animator.SetBool("Waving", true);
        animator.SetInteger("Dance", 2);
        // Written by hash here and read by name below, so both must lead to the same parameter.
        animator.SetFloat(Animator.StringToHash("Speed"), -1f);

        Assert.True(animator.GetBool("Waving"));
        Assert.Equal(2, animator.GetInteger(Animator.StringToHash("Dance")));
        Assert.Equal(-1f, animator.GetFloat("Speed"));
    }

    [Fact]
    public void Trigger_StaysSetUntilATransitionUsesIt_OrItIsReset()
    {
        var host = AnimationKit.Start();
        var controller = AnimationKit.Controller();
        controller.AddAnyStateTransition(controller.FindState("Wave")!).AddCondition(AnimatorConditionMode.If, 0, "Jump");
        var animator = AnimationKit.Character(controller);

        animator.SetTrigger("Jump");
        // Reset before any frame has run, so the transition never sees the trigger and Idle goes
        // on.
        animator.ResetTrigger("Jump");
        host.RunFrames(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger("Jump");
        host.RunFrames(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Wave"));
        animator.Play("Idle");
        // If the first transition had not used up the trigger, the any-state transition would fire
        // again in these frames and leave Idle.
        host.RunFrames(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// "Missing" is not defined at all, while "Dance" exists as an Int.
    /// </summary>
    [Theory]
    [InlineData("Missing", "'Missing' does not exist")]
    [InlineData("Dance", "is not a Bool")]
    public void WrongParameter_IsIgnored_WithOneWarningNamingIt(string parameter, string warning)
    {
        var log = new MemoryLogSink();
        AnimationKit.Start(log);
        var animator = AnimationKit.Character(AnimationKit.Controller(), "Vexa");

        animator.SetBool(parameter, true);
        // Repeated on purpose: the second call, like the GetBool below, must not add another
        // warning.
        animator.SetBool(parameter, true);

        Assert.False(animator.GetBool(parameter));
        var warnings = log.Entries.FindAll(e => e.Message.Contains(warning));
        Assert.Single(warnings);
        Assert.Contains("Vexa", warnings[0].Message);
    }

    [Fact]
    public void AnimatorWithoutController_IgnoresParameters()
    {
        AnimationKit.Start();
        var animator = AnimationKit.Character(null);

        animator.SetBool("Dance", true);

        Assert.False(animator.GetBool("Dance"));
        // With no controller there is no state to report, so the time is that of a default value,
        // 0.
        Assert.Equal(default, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }
}
