/*
 * Exercises the room camera by simulated input and time, and compares where it faces with expected
 * directions. Each test builds a Rig, which starts a fresh runtime and places the default point on
 * the negative Z side, so the resting direction is (0, 0, -1). A drag or LookAtTarget then turns
 * it, the host advances the clock, and Forward gives the direction to check. Disposing the Rig
 * ends the runtime, so no test inherits another's state.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Customization;

/// <summary>The room camera rig: drag to turn, turn towards an item, and back to the default point after a pause.</summary>
public class VexaRoomCameraTests
{
    private sealed class Rig : IDisposable
    {
        public Rig(float speed = 1f)
        {
            Runtime.StartNew();
            Host = new HeadlessHost(Runtime.Current);
            Camera = new GameObject("Rig").AddComponent<VexaRoomCamera>();
            new GameObject("Eye", Camera.transform).AddComponent<Camera>();
            Camera.speed = speed;
            Camera.defaultPosition = new GameObject("Default");
            Camera.defaultPosition.transform.position = new Vector3(0f, 1f, -5f);
            Host.RunFrame();
        }

        public HeadlessHost Host { get; }
        public VexaRoomCamera Camera { get; }
        public Vector3 Forward => RoomWorld.Flat(Camera.transform.forward);

        /// <summary>
        /// Press, move and release each get their own frame. StartRotate comes after the press has
        /// been seen at fromX, and the release repeats toX, so it adds no further turn.
        /// </summary>
        public void Drag(float fromX, float toX)
        {
            var y = Screen.height / 2f;
            Runtime.Current.Input.ReportPointer(new Vector2(fromX, y), true);
            Host.RunFrame();
            Camera.StartRotate();
            Runtime.Current.Input.ReportPointer(new Vector2(toX, y), true);
            Host.RunFrame();
            Runtime.Current.Input.ReportPointer(new Vector2(toX, y), false);
            Host.RunFrame();
        }

        public void Dispose() => Runtime.Current.Dispose();
    }

    /// <summary>
    /// For unit directions a distance of 0.02 allows an error of about one degree.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");

    [Fact]
    public void DragHalfTheScreenRight_TurnsTheRig90DegreesLeft_AndItTurnsBackFiveSecondsAfterRelease()
    {
        using var rig = new Rig(speed: 2f);

        rig.Drag(200f, 200f + Screen.width / 2f);
        Near(new Vector3(-1f, 0f, 0f), rig.Forward);

        rig.Host.RunSeconds(4.9);
        Near(new Vector3(-1f, 0f, 0f), rig.Forward);
        rig.Host.RunSeconds(0.7);
        Near(new Vector3(0f, 0f, -1f), rig.Forward);
    }

    [Fact]
    public void ANewDragWithinTheFiveSeconds_CancelsTheReturn()
    {
        using var rig = new Rig(speed: 2f);
        rig.Drag(100f, 100f + Screen.width / 2f);
        rig.Host.RunSeconds(3);

        // Two quarter turns lead from -Z through -X to +Z. The check falls about six seconds after
        // the first release but three after the second, so a return left over from the first would
        // show.
        rig.Drag(500f, 500f + Screen.width / 2f);
        rig.Host.RunSeconds(3);

        Near(new Vector3(0f, 0f, 1f), rig.Forward);
    }

    [Fact]
    public void LookAtTarget_TurnsTowardsTheItem_AndBackToTheDefaultPointAfterFiveSeconds()
    {
        using var rig = new Rig(speed: 1f);
        var lamp = new GameObject("Lamp");
        lamp.transform.position = new Vector3(4f, 0.5f, 0f);

        rig.Camera.LookAtTarget(lamp, true);
        rig.Host.RunSeconds(0.5);
        var halfway = rig.Forward;
        rig.Host.RunSeconds(0.45);

        Assert.True(halfway.X is > 0.1f and < 0.99f && halfway.Z < -0.1f, $"halfway {halfway}");
        Assert.True(rig.Forward.X > 0.9f, $"at the lamp {rig.Forward}");
        rig.Host.RunSeconds(5.2);
        Assert.True(rig.Forward.Z < -0.9f, $"back at the default point {rig.Forward}");
    }

    [Fact]
    public void WithSpeedZero_TheRigNeverTurnsByItself_ButDragsStillTurnIt()
    {
        using var rig = new Rig(speed: 0f);
        var lamp = new GameObject("Lamp");
        lamp.transform.position = new Vector3(4f, 0.5f, 0f);

        rig.Camera.LookAtTarget(lamp, true);
        rig.Host.RunSeconds(1);
        Near(new Vector3(0f, 0f, -1f), rig.Forward);

        // Half the screen width gives the same quarter turn here as at speed 2, so speed does not
        // scale drags.
        rig.Drag(0f, Screen.width / 2f);
        Near(new Vector3(-1f, 0f, 0f), rig.Forward);
    }
}
