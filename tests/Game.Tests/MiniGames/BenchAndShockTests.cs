/*
 * Tests the bench press and shock mini-games on hand-built objects inside a LevelWorld. Bench and
 * Shock wire a controller to the parts it needs; the tests then send pointer taps or call the
 * controller directly and advance simulated time. Results are read from the bar, the animator and
 * the design events, whose number comes from bonusLevel.levelIndex, so tests that check an event
 * set that index first.
 */
using System.Numerics;
using Engine;
using Game.Tests.Level;

namespace Game.Tests.MiniGames;

public class BenchAndShockTests
{
    /// <summary>
    /// Spends one frame with the pointer down and one with it up; without the second, the next call
    /// would find the pointer still held and bring no new press.
    /// </summary>
    private static void Tap(LevelWorld w)
    {
        w.Runtime.Input.ReportPointer(new Vector2(540, 1000), true);
        w.Host.RunFrame();
        w.Runtime.Input.ReportPointer(new Vector2(540, 1000), false);
        w.Host.RunFrame();
    }

    private static (BenchPressController Press, Animator Animator) Bench(LevelWorld w, float fill = 0f)
    {
        using var _ = w.Runtime.BuildScope();
        var animator = new GameObject("Lifter").AddComponent<Animator>();
        var controller = new AnimatorController("Lifter");
        controller.AddState("Lie");
        controller.AddParameter("Start", AnimatorControllerParameterType.Bool);
        // The default of 1 is the speed the first tap must leave alone; later taps flip its sign.
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddParameter("Pose", AnimatorControllerParameterType.Bool);
        animator.runtimeAnimatorController = controller;
        var press = new GameObject("Bench").AddComponent<BenchPressController>();
        press.vexaAnimator = animator;
        press.bar = new GameObject("Zone");
        press.tapToPlay = new GameObject("TapToPlay");
        press.barUI = UiKitImage(fill);
        press.pressDetector = new GameObject("Barbell").AddComponent<PressDetector>();
        press.pressDetector.pressController = press;
        for (int i = 0; i < 2; i++)
        {
            press.upPoint[i] = new GameObject("Up" + i).transform;
            // Up points land at y = 2 and 3, down points at -2 and -3, so the sign of the zone's y
            // tells which end it is at.
            press.upPoint[i].position = new Vector3(0f, 2f + i, 0f);
            press.downPoint[i] = new GameObject("Down" + i).transform;
            press.downPoint[i].position = new Vector3(0f, -2f - i, 0f);
        }
        return (press, animator);
    }

    private static Image UiKitImage(float fill)
    {
        var canvas = Game.Content.UiKit.Canvas("BarCanvas", 0);
        var image = Game.Content.UiKit.Panel(canvas.transform, "Bar", Vector2.Zero, Vector2.One, Vector2.Zero, Color.white);
        image.type = ImageType.Filled;
        image.fillAmount = fill;
        return image;
    }

    [Fact]
    public void Bench_FirstTapOnlyStarts_ThenEachTapReverses_AndScoresOncePerPassageThroughTheZone()
    {
        using var w = new LevelWorld();
        var (press, animator) = Bench(w);
        w.Host.RunFrame();
        Assert.True(press.bar!.transform.position.Y < 0f);

        // The flag is set a single time for three taps: the first merely starts the lift, the
        // second uses the flag up for 0.1, and the third reverses the speed but scores nothing.
        press.pressDetector!.isEntered = true;
        Tap(w);
        Assert.True(animator.GetBool("Start"));
        Assert.False(press.tapToPlay!.activeSelf);
        Assert.Equal(1f, animator.GetFloat("Speed"));
        Assert.Equal(0f, press.barUI!.fillAmount);

        Tap(w);
        Assert.Equal(-1f, animator.GetFloat("Speed"));
        Assert.Equal(0.1f, press.barUI.fillAmount, 4);
        Tap(w);
        Assert.Equal(1f, animator.GetFloat("Speed"));
        Assert.Equal(0.1f, press.barUI.fillAmount, 4);
    }

    [Fact]
    public void Bench_ZoneJumpsToTheOtherEndOnEachExit_UpFirst()
    {
        using var w = new LevelWorld();
        var (press, _) = Bench(w);
        w.Host.RunFrame();
        press.RodBarPosition();
        // A bound of 1.5 accepts any spot between the two points of an end, y = 2 to 3 here.
        Assert.True(press.bar!.transform.position.Y > 1.5f);
        Assert.True(press.barToogle);
        press.RodBarPosition();
        Assert.True(press.bar.transform.position.Y < -1.5f);
        Assert.False(press.barToogle);
    }

    [Fact]
    public void Bench_TenHitsFillTheBar_ThePoseFollows_AndSuccessIsReportedOnce()
    {
        using var w = new LevelWorld();
        Userprefs.Instance.bonusLevel.levelIndex = 1;
        var (press, animator) = Bench(w);
        w.Host.RunFrame();
        Tap(w);
        // A score uses up isEntered, so it is set again before every tap; ten hits of 0.1 take the
        // bar from 0 to full.
        for (int i = 0; i < 10; i++)
        {
            press.pressDetector!.isEntered = true;
            Tap(w);
        }
        Assert.True(animator.GetBool("Pose"));
        Assert.False(press.bar!.activeSelf);
        // An eleventh armed tap after the win, with 3.2 seconds for a delayed report to arrive,
        // must not yield a second Success.
        press.pressDetector!.isEntered = true;
        Tap(w);
        w.Host.RunSeconds(3.2);
        Assert.Single(w.DesignEvents(), e => e == "GamePlay:BonusLevel:1:Success");
    }

    /// <summary>
    /// The sign of z is ignored: -0.2 with range 0.2 still lies on the bound and gives LightShock,
    /// while 0.21 gives null. The perfect limit of 0.15 counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, ShockManager.LightShock)]
    [InlineData(-0.2f, 0.2f, ShockManager.LightShock)]
    [InlineData(0.15f, 0.2f, ShockManager.PerfectShock)]
    [InlineData(0f, 0.2f, ShockManager.PerfectShock)]
    [InlineData(0.21f, 0.2f, null)]
    [InlineData(0.1f, 0.1f, ShockManager.PerfectShock)]
    public void ShockVerdict_IncludesBothBounds_AndPerfectWithinPointFifteen(float z, float range, string? verdict) =>
        Assert.Equal(verdict, ShockManager.Verdict(z, range));

    private static ShockManager Shock(LevelWorld w, float fill, float needleDegrees)
    {
        using var _ = w.Runtime.BuildScope();
        var shock = new GameObject("Shock").AddComponent<ShockManager>();
        shock.shockRange = 0.2f;
        shock.needle = new GameObject("Needle");
        // The verdict works on the quaternion's z, the sine of half the angle: 10 degrees give
        // about 0.087, a perfect shock, and 60 degrees give 0.5, outside the 0.2 range.
        shock.needle.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 0f, needleDegrees));
        shock.needleAnimator = shock.needle.AddComponent<Animator>();
        shock.shockBar = UiKitImage(fill);
        var canvas = Game.Content.UiKit.Canvas("ButtonCanvas", 0);
        shock.shockBtn = Game.Content.UiKit.Button(canvas.transform, "ShockButton", "SHOCK", Vector2.Zero, Vector2.One, Vector2.Zero, Color.white, shock.ShockClick);
        shock.shockLevel = Game.Content.UiKit.Label(canvas.transform, "Verdict", "", 40f, Color.white);
        return shock;
    }

    [Fact]
    public void Shock_AGoodPressRaisesTheBarByATenth_ThenTheButtonComesBack()
    {
        using var w = new LevelWorld();
        var shock = Shock(w, 0.5f, 10f);
        w.Host.RunFrame();
        shock.ShockClick();
        Assert.Equal(ShockManager.PerfectShock, shock.shockLevel!.text);
        Assert.False(shock.shockBtn!.gameObject.activeSelf);
        Assert.Equal(0f, shock.needleAnimator!.speed);
        w.Host.RunSeconds(1.3);
        // 0.5 plus a tenth; the upper bound leaves room for a small overshoot.
        Assert.InRange(shock.shockBar!.fillAmount, 0.6f, 0.62f);
        w.Host.RunSeconds(2.2);
        Assert.True(shock.shockBtn.gameObject.activeSelf);
        Assert.Equal(1f, shock.needleAnimator.speed);
    }

    /// <summary>
    /// A tenth either way ends it: 0.9 + 0.1 fills the bar and wins, 0.1 - 0.1 empties it and
    /// loses.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, true)]
    [InlineData(0.1f, 60f, false)]
    public void Shock_OnePressFromNearAnEnd_EndsTheGame_WithTheButtonHiddenAndTheNeedleFrozen(float fill, float degrees, bool wins)
    {
        using var w = new LevelWorld();
        Userprefs.Instance.bonusLevel.levelIndex = 2;
        var shock = Shock(w, fill, degrees);
        w.Host.RunFrame();
        shock.ShockClick();
        if (!wins) Assert.Equal(ShockManager.BadOne, shock.shockLevel!.text);
        // By 3.5 seconds an ordinary press has given the button back, so a button still hidden
        // after 5 shows that the game is over.
        w.Host.RunSeconds(5);
        Assert.Equal(wins, shock.success);
        Assert.Equal(!wins, shock.failure);
        Assert.False(shock.shockBtn!.gameObject.activeSelf);
        Assert.Equal(0f, shock.needleAnimator!.speed);
        Assert.Contains("GamePlay:BonusLevel:2:" + (wins ? "Success" : "Fail"), w.DesignEvents());
    }
}
