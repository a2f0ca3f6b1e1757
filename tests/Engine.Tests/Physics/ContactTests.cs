/*
 * Checks which contact reports reach behaviours, and how many. A ContactRecorder turns each report
 * into a text such as "enter Vexa", and the tests compare whole lists, so a repeated, missing or
 * misordered report fails too. The trigger tests with a moving body share the box and the
 * gravity-free sphere built by TriggerAndRunner.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class ContactReportTests
{
    private static (ContactRecorder volume, ContactRecorder runner) TriggerAndRunner(Vector3 runnerStart)
    {
        var goal = new GameObject("Goal");
        var box = goal.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Spans -1 to 1 on each axis around the origin, so a runner at zero starts inside and one
        // at x = -5 outside.
        box.size = new Vector3(2f);
        var volume = goal.AddComponent<ContactRecorder>();
        var body = PhysicsScene.Body<SphereCollider>("Vexa", runnerStart, gravity: false);
        body.tag = "Vexa";
        return (volume, body.gameObject.AddComponent<ContactRecorder>());
    }

    [Fact]
    public void BodyPassingThroughATrigger_ReportsOneEnterAndOneExit_ToBothSides()
    {
        var host = PhysicsScene.Start();
        var (volume, runner) = TriggerAndRunner(new Vector3(-5f, 0f, 0f));
        // 15 units in 3 s take the runner from -5 to 10, right through the box.
        runner.GetComponent<Rigidbody>()!.velocity = new Vector3(5f, 0f, 0f);
        host.RunSeconds(3);

        Assert.Equal(["enter Vexa", "exit Vexa"], volume.events);
        Assert.Equal(["enter Goal", "exit Goal"], runner.events);
    }

    [Fact]
    public void TriggersMovedByTheirTransforms_MeetOtherTriggers_WithoutBodies()
    {
        var host = PhysicsScene.Start();
        var waypoint = new GameObject("Waypoint") { tag = "Target1" };
        waypoint.AddComponent<SphereCollider>().isTrigger = true;
        var walker = new GameObject("Tovrin");
        walker.transform.position = new Vector3(5f, 0f, 0f);
        walker.AddComponent<CapsuleCollider>().isTrigger = true;
        var seen = walker.AddComponent<ContactRecorder>();
        // Runs apart first, so the enter comes from the later move and not from the starting
        // positions.
        host.RunFrames(2);
        walker.transform.position = Vector3.Zero;
        host.RunFrames(2);

        Assert.Equal(["enter Waypoint"], seen.events);
    }

    [Fact]
    public void DisablingAColliderInsideAVolume_ReportsNoExit_AndEnablingItReportsANewEnter()
    {
        var host = PhysicsScene.Start();
        var (volume, runner) = TriggerAndRunner(Vector3.Zero);
        var sphere = runner.GetComponent<SphereCollider>()!;
        host.RunFrames(2);
        // Ends the overlap silently but forgets it, so the list gets a second enter with no exit
        // between.
        sphere.enabled = false;
        host.RunFrames(2);
        sphere.enabled = true;
        host.RunFrames(2);

        Assert.Equal(["enter Vexa", "enter Vexa"], volume.events);
    }

    [Fact]
    public void LandingOnTheGround_ReportsOneCollisionEnter_ToBothSides_WhileResting()
    {
        var host = PhysicsScene.Start();
        var ground = PhysicsScene.Ground().gameObject.AddComponent<ContactRecorder>();
        var ball = PhysicsScene.Body<SphereCollider>("Ball", new Vector3(0f, 2f, 0f)).gameObject.AddComponent<ContactRecorder>();
        // Even the full 2 units take under 0.65 s to fall, so more than a second remains in which
        // a repeated report would show.
        host.RunSeconds(2);

        Assert.Equal(["hit Ground"], ball.events);
        Assert.Equal(["hit Ball"], ground.events);
    }

    [Fact]
    public void ReportsSkipDisabledBehaviours()
    {
        var host = PhysicsScene.Start();
        var (volume, runner) = TriggerAndRunner(Vector3.Zero);
        // Switches off the recorder, not the collider, so the runner still gets its own report.
        volume.enabled = false;
        host.RunFrames(2);

        Assert.Empty(volume.events);
        Assert.Equal(["enter Goal"], runner.events);
    }
}
