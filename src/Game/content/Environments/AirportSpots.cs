using System.Numerics;

namespace Game.Content;

/// <summary>
/// Where things happen in the airport, for authoring level timelines: floor spots (character roots, facing noted)
/// and camera poses. Each is also an empty object under the airport's "Marks", named as the field.
/// </summary>
public static class AirportSpots
{
    /// <summary>Outside the sliding doors in the jet bridge, facing +Z into the hall.</summary>
    public static readonly Vector3 BeyondSlideDoor = new(0f, 0f, -6.3f);

    /// <summary>Just inside the sliding doors, facing +Z.</summary>
    public static readonly Vector3 InsideSlideDoor = new(0f, 0f, -3.6f);

    /// <summary>The mouth of the queue lane and its far end by the scanner.</summary>
    public static readonly Vector3 QueueStart = new(-0.4f, 0f, -1.6f);
    public static readonly Vector3 QueueEnd = new(-2.2f, 0f, -1.6f);

    /// <summary>Walking through the scanner arch (facing -Z towards the doors).</summary>
    public static readonly Vector3 ScannerArch = new(-2.2f, 0f, -3.0f);

    /// <summary>The root of someone seated on the cafe chair, facing the table (-Z).</summary>
    public static readonly Vector3 CafeSeat = new(1.8f, 0f, 0.95f);

    /// <summary>Standing at the cafe counter, facing it (-Z).</summary>
    public static readonly Vector3 CounterFront = new(2.8f, 0f, -2.45f);

    /// <summary>Seated on the waiting seats (second seat from the back), facing +X.</summary>
    public static readonly Vector3 WaitingSeat = new(-2.6f, 0f, 0.52f);

    /// <summary>Centre of the hall, facing the camera.</summary>
    public static readonly Vector3 HallCentre = new(0f, 0f, 0.4f);

    public static readonly CameraPose SlideDoorCamera = new(new Vector3(0f, 1.9f, 1.4f), new Vector3(0f, 1.3f, -4.4f), 50f);
    public static readonly CameraPose CafeCamera = new(new Vector3(0.1f, 1.9f, 3.2f), new Vector3(2.2f, 0.9f, -0.6f), 48f);
    public static readonly CameraPose CounterCamera = new(new Vector3(1.2f, 1.9f, 0.6f), new Vector3(3.0f, 1.3f, -3.4f), 50f);
    public static readonly CameraPose ScannerCamera = new(new Vector3(0.2f, 2.0f, 1.2f), new Vector3(-2.2f, 1.1f, -2.8f), 48f);
    public static readonly CameraPose SeatsCamera = new(new Vector3(0.6f, 1.8f, 2.8f), new Vector3(-2.4f, 0.8f, 0.6f), 46f);

    public static void Place(EnvironmentSite site)
    {
        var marks = site.Marks;
        Spawn.Mark(marks, nameof(BeyondSlideDoor), BeyondSlideDoor);
        Spawn.Mark(marks, nameof(InsideSlideDoor), InsideSlideDoor);
        Spawn.Mark(marks, nameof(QueueStart), QueueStart, -90f);
        Spawn.Mark(marks, nameof(QueueEnd), QueueEnd, -90f);
        Spawn.Mark(marks, nameof(ScannerArch), ScannerArch, 180f);
        Spawn.Mark(marks, nameof(CafeSeat), CafeSeat, 180f);
        Spawn.Mark(marks, nameof(CounterFront), CounterFront, 180f);
        Spawn.Mark(marks, nameof(WaitingSeat), WaitingSeat, 90f);
        Spawn.Mark(marks, nameof(HallCentre), HallCentre);
        Spawn.CameraMark(marks, "GameplayCamera", CameraPose.Gameplay);
        Spawn.CameraMark(marks, nameof(SlideDoorCamera), SlideDoorCamera);
        Spawn.CameraMark(marks, nameof(CafeCamera), CafeCamera);
        Spawn.CameraMark(marks, nameof(CounterCamera), CounterCamera);
        Spawn.CameraMark(marks, nameof(ScannerCamera), ScannerCamera);
        Spawn.CameraMark(marks, nameof(SeatsCamera), SeatsCamera);
    }
}
