/*
 * Tests the drag, gun, punching, patrol and explosion pieces of the mini-games one at a time.
 * Small builders make a component with its bars or targets, and the tests then call it directly or
 * run simulated frames. Contacts do not wait for physics: SendTrigger in TriggerCalls hands a
 * collider straight to the behaviour's OnTriggerEnter. The drag flags of SwipeManager are static
 * and GunControl depends on isDraging, so tests set the flags they rely on.
 */
using System.Numerics;
using Engine;
using Game.Tests.Level;

namespace Game.Tests.MiniGames;

public class GunAndPunchTests
{
    private static SwipeManager Swipe(LevelWorld w, float x)
    {
        using var _ = w.Runtime.BuildScope();
        var swipe = new GameObject("Swipe").AddComponent<SwipeManager>();
        swipe.target = new GameObject("Gun");
        swipe.target.transform.position = new Vector3(x, 0f, 0f);
        swipe.speed = 1f;
        swipe.ratio = 1f;
        return swipe;
    }

    /// <summary>
    /// With speed and ratio at 1, a drag of 10 over 1/60 second moves the target 0.1667 units with
    /// the sign reversed, so from -20 a drag of -10 gives -19.8333. Past an end of the band, the
    /// target stays put and no flag is raised.
    /// </summary>
    [Theory]
    [InlineData(-20f, -10f, 0f, -19.8333f, true, false)]   // a leftward drag moves it towards -19
    [InlineData(-20f, 10f, 0f, -20.1667f, false, true)]    // a rightward drag towards -22.4
    [InlineData(-18.9f, -10f, 0f, -18.9f, false, false)]   // already past the band's -19 end
    [InlineData(-22.5f, 10f, 0f, -22.5f, false, false)]    // already past the -22.4 end
    [InlineData(-20f, 10f, 10f, -20f, false, false)]       // as long across as up: nothing
    [InlineData(-20f, 0.005f, 0f, -20f, false, false)]     // too short to count
    public void Drag_MovesTheTargetWithinItsBand_AndRaisesTheSideFlag(float x, float dx, float dy, float after, bool left, bool right)
    {
        using var w = new LevelWorld();
        var swipe = Swipe(w, x);
        // The flags are static and would keep values from an earlier call, so both are cleared
        // before Move.
        SwipeManager.swipeLeft = SwipeManager.swipeRight = false;
        swipe.Move(new Vector2(dx, dy), 1f / 60f);
        Assert.Equal(after, swipe.target!.transform.position.X, 3);
        Assert.Equal(left, SwipeManager.swipeLeft);
        Assert.Equal(right, SwipeManager.swipeRight);
    }

    [Fact]
    public void Drag_FlagsFollowThePointer_AndTheHintHidesAfterAccumulatedDragging()
    {
        using var w = new LevelWorld();
        var swipe = Swipe(w, -20f);
        swipe.handObject = new GameObject("Hand");
        w.Host.RunFrame();
        Assert.False(SwipeManager.isDraging);
        w.Runtime.Input.ReportPointer(new Vector2(500, 900), true);
        w.Host.RunFrame();
        Assert.True(SwipeManager.isDraging);
        // The pointer is held without moving, and that counts as dragging; one second of it is too
        // short to hide the hint.
        w.Host.RunSeconds(1.0);
        Assert.True(swipe.handObject.activeSelf);
        w.Runtime.Input.ReportPointer(new Vector2(500, 900), false);
        w.Host.RunSeconds(1.0);
        Assert.False(SwipeManager.isDraging);
        Assert.True(swipe.handObject.activeSelf);
        // The second hold lasts just 0.3 seconds, so the hint hides because both holds add up to
        // 1.3; the release in between did not reset the sum.
        w.Runtime.Input.ReportPointer(new Vector2(500, 900), true);
        w.Host.RunSeconds(0.3);
        Assert.False(swipe.handObject.activeSelf);
    }

    /// <summary>
    /// The fill argument sets how fast the bars change and seconds where the countdown starts; a
    /// fill of 0 leaves both bars still, so that the timer alone decides.
    /// </summary>
    private static GunControl Gun(LevelWorld w, float vexaFill, float tovrinFill, float fill, float seconds)
    {
        using var _ = w.Runtime.BuildScope();
        var gun = new GameObject("Gun").AddComponent<GunControl>();
        gun.gameObject.AddComponent<BoxCollider>().isTrigger = true;
        gun.vexaBar = Bar(vexaFill);
        gun.tovrinBar = Bar(tovrinFill);
        gun.fill = fill;
        gun.levelTimer = seconds;
        gun.timer = Game.Content.UiKit.Label(Game.Content.UiKit.Canvas("TimerCanvas", 0).transform, "Timer", "", 40f, Color.white);
        return gun;
    }

    private static Image Bar(float fill)
    {
        var image = Game.Content.UiKit.Panel(Game.Content.UiKit.Canvas("BarCanvas", 0).transform, "Bar", Vector2.Zero, Vector2.One, Vector2.Zero, Color.white);
        image.type = ImageType.Filled;
        image.fillAmount = fill;
        return image;
    }

    [Fact]
    public void Gun_WithoutDrift_IsWonWhenTheCountdownEnds_AndNotLostAfterwards()
    {
        using var w = new LevelWorld();
        Userprefs.Instance.bonusLevel.levelIndex = 3;
        var gun = Gun(w, 0.5f, 0.5f, fill: 0f, seconds: 1f);
        w.Host.RunSeconds(0.5);
        Assert.Equal("1", gun.timer!.text);
        w.Host.RunSeconds(0.7);
        Assert.True(gun.success);
        Assert.False(gun.fail);
        // Running on after the win checks that no late Fail or second Success follows.
        w.Host.RunSeconds(0.5);
        Assert.Equal("Success", gun.timer.text);
        Assert.False(gun.gameObject.activeSelf);
        Assert.Single(w.DesignEvents(), e => e == "GamePlay:BonusLevel:3:Success");
        Assert.DoesNotContain("GamePlay:BonusLevel:3:Fail", w.DesignEvents());
    }

    [Fact]
    public void Gun_ABarThatEmptiesBeforeTheEnd_LosesAtOnce()
    {
        using var w = new LevelWorld();
        // With nobody covered both bars drain; the one at 0.05 runs out first, inside 0.6 seconds,
        // while the other has lost no more than a tenth and over 18 of the 20 seconds remain.
        var gun = Gun(w, 0.05f, 1f, fill: 0.001f, seconds: 20f);
        w.Host.RunSeconds(0.6);
        Assert.True(gun.fail);
        Assert.False(gun.success);
        Assert.True(gun.levelTimer > 18f);
        Assert.InRange(gun.tovrinBar!.fillAmount, 0.9f, 0.96f);
    }

    [Fact]
    public void Gun_ACoveredDancerFills_AndReleasingTheDragDrainsThemInTheSameFrame()
    {
        using var w = new LevelWorld();
        var gun = Gun(w, 0.5f, 0.5f, fill: 0.001f, seconds: 20f);
        w.Host.RunFrame();
        // Both flags are set by hand in place of a pointer and a contact; the covered dancer's bar
        // then rises while the other one drains.
        SwipeManager.isDraging = true;
        gun.vexaEntered = true;
        w.Host.RunSeconds(0.5);
        Assert.True(gun.vexaBar!.fillAmount > 0.5f);
        Assert.True(gun.tovrinBar!.fillAmount < 0.5f);
        // Ending the drag must clear vexaEntered before the bar is updated, or this frame would
        // still add to it.
        SwipeManager.isDraging = false;
        float before = gun.vexaBar.fillAmount;
        w.Host.RunFrame();
        Assert.False(gun.vexaEntered);
        Assert.True(gun.vexaBar.fillAmount < before);
    }

    [Fact]
    public void Punching_The22ndLandedHitFromEmptyWins_AndStopsThePatrol()
    {
        using var w = new LevelWorld();
        Userprefs.Instance.bonusLevel.levelIndex = 5;
        PunchingController punch;
        Collider fist;
        using (w.Runtime.BuildScope())
        {
            punch = new GameObject("Bag").AddComponent<PunchingController>();
            punch.gameObject.AddComponent<Rigidbody>().useGravity = false;
            punch.bar = Bar(0f);
            punch.tovrinController = new GameObject("Patrol").AddComponent<TovrinController>();
            var hand = new GameObject("Fist") { tag = "Vexa" };
            fist = hand.AddComponent<SphereCollider>();
        }
        w.Host.RunFrame();
        // Each call stands for one landed hit, with no exit between them; 21 must fall short so
        // that the next one is the winner.
        for (int hit = 1; hit <= 21; hit++) punch.SendTrigger(fist);
        Assert.False(punch.tovrinController.fail);
        punch.SendTrigger(fist);
        // The win stops the patrol through its fail flag, so the flag is true here although the
        // reported result is Success.
        Assert.True(punch.tovrinController.fail);
        Assert.Contains("GamePlay:BonusLevel:5:Success", w.DesignEvents());
    }

    [Fact]
    public void Patrol_TurnsAtEachWaypoint_AndCatchesHerOnContact()
    {
        using var w = new LevelWorld();
        TovrinController patrol;
        GameObject one, two, her;
        using (w.Runtime.BuildScope())
        {
            patrol = new GameObject("Patrol").AddComponent<TovrinController>();
            one = new GameObject("One") { tag = TovrinController.Target1Tag };
            one.transform.position = new Vector3(2f, 0f, 0f);
            one.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, -90f, 0f));
            two = new GameObject("Two") { tag = TovrinController.Target2Tag };
            two.transform.position = new Vector3(-2f, 0f, 0f);
            two.transform.rotation = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f));
            patrol.target1 = one.transform;
            patrol.target2 = two.transform;
            patrol.speed = 1f;
            her = new GameObject("Her") { tag = "Vexa" };
            her.AddComponent<SphereCollider>();
        }
        // At speed 1 the patrol covers one unit in a second, from 0 towards target1 at x = 2.
        w.Host.RunSeconds(1.0);
        Assert.InRange(patrol.transform.position.X, 0.95f, 1.05f);
        // The patrol is still halfway, so the arrival is sent by hand: touching target1 switches
        // to target2 and copies the waypoint's rotation.
        patrol.SendTrigger(one.AddComponent<SphereCollider>());
        Assert.Same(two.transform, patrol.controlTarget);
        Assert.Equal(one.transform.rotation, patrol.transform.rotation);
        patrol.SendTrigger(two.AddComponent<SphereCollider>());
        Assert.Same(one.transform, patrol.controlTarget);
        patrol.SendTrigger(her.GetComponent<SphereCollider>()!);
        Assert.True(patrol.fail);
        w.Host.RunSeconds(2.1);
        Assert.Contains(w.DesignEvents(), e => e.EndsWith(":Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void Explosion_PushesEachBodyOnceByDistance_OutwardAndUpward()
    {
        using var w = new LevelWorld();
        Rigidbody near, far, outside;
        using (w.Runtime.BuildScope())
        {
            // With radius 4 and force 10, Far at distance 3 gets 10 * (1 - 3/4) = 2.5 and Outside
            // at 6 gets nothing.
            near = Body("Near", new Vector3(1f, 0f, 0f), colliders: 2);
            far = Body("Far", new Vector3(3f, 0f, 0f), colliders: 1);
            outside = Body("Outside", new Vector3(6f, 0f, 0f), colliders: 1);
        }
        w.Host.RunFrame();
        using (w.Runtime.BuildScope())
        {
            var blast = new GameObject("Blast").AddComponent<ExplosiveForce>();
            blast.radius = 4f;
            blast.force = 10f;
        }
        w.Host.RunFrames(2);
        Assert.True(near.velocity.X > far.velocity.X && far.velocity.X > 0f);
        Assert.True(near.velocity.Y > 0f);
        Assert.Equal(Vector3.Zero, outside.velocity);
        // One impulse per body: the two colliders of "Near" count once (10 * (1 - 1/4) = 7.5 over a unit mass).
        Assert.InRange(near.velocity.Length(), 7.0f, 7.6f);
    }

    private static Rigidbody Body(string name, Vector3 at, int colliders)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        for (int i = 0; i < colliders; i++)
        {
            var child = new GameObject(name + "Collider" + i);
            // With false the child keeps its local position of zero and so sits at the body's
            // centre; with true it would stay at the world origin.
            child.transform.SetParent(go.transform, false);
            child.AddComponent<SphereCollider>().radius = 0.2f;
        }
        return body;
    }
}

internal static class TriggerCalls
{
    /// <summary>
    /// OnTriggerEnter is not public, so it is looked up once by reflection. Invoking it through the
    /// base type's method still runs the subclass's override; an exception thrown inside arrives
    /// wrapped in TargetInvocationException.
    /// </summary>
    private static readonly System.Reflection.MethodInfo Enter =
        typeof(Behaviour).GetMethod("OnTriggerEnter", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

    /// <summary>Delivers a trigger entry the way the physics step does, without placing the colliders.</summary>
    public static void SendTrigger(this Behaviour behaviour, Collider other) => Enter.Invoke(behaviour, [other]);
}
