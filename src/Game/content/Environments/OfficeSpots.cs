using System.Numerics;

namespace Game.Content;

/// <summary>
/// Where things happen in the office, for authoring level timelines: floor spots for the characters (their root at
/// floor level) with the way they face, and camera poses that frame each corner. Each is also an empty object
/// under the office's "Marks", named as the field.
/// </summary>
public static class OfficeSpots
{
    /// <summary>Inside the elevator cab, behind the closed doors: where the boss waits to walk in.</summary>
    public static readonly Vector3 ElevatorInside = new(-2.4f, 0f, -5.3f);

    /// <summary>Just out of the elevator, facing +Z.</summary>
    public static readonly Vector3 ElevatorExit = new(-2.4f, 0f, -3.8f);

    /// <summary>Beside the boss's chair on its left, on the way from the elevator to the seat.</summary>
    public static readonly Vector3 BesideBossChair = new(-0.75f, 0f, -3.25f);

    /// <summary>The boss's root when seated in his chair (seat top 0.55 m), facing +Z across the desk.</summary>
    public static readonly Vector3 BossSeat = new(0f, 0f, -2.95f);

    /// <summary>Centre stage on the front rug, facing the camera.</summary>
    public static readonly Vector3 StageCentre = new(0f, 0f, 0.7f);

    /// <summary>Beyond the office door in the corridor, and just inside it (facing +X into the room).</summary>
    public static readonly Vector3 DoorOutside = new(-4.6f, 0f, 1.2f);
    public static readonly Vector3 DoorInside = new(-2.5f, 0f, 1.2f);

    /// <summary>Where Tovrin stands by his cubicle, turned a little towards the centre.</summary>
    public static readonly Vector3 TovrinStand = new(-1.75f, 0f, -0.25f);
    public const float TovrinStandYaw = 20f;

    /// <summary>Tovrin's root when seated at his desk, facing +Z.</summary>
    public static readonly Vector3 TovrinSeat = new(-2.2f, 0f, -2.0f);

    /// <summary>In front of the sink, facing it (+X).</summary>
    public static readonly Vector3 SinkFront = new(2.55f, 0f, 1.0f);

    /// <summary>In front of the tanning booth, facing it.</summary>
    public static readonly Vector3 TanBoothFront = new(-2.75f, 0f, -2.75f);

    /// <summary>The meeting chairs' roots, facing each other along x.</summary>
    public static readonly Vector3 MeetingSeatLeft = new(1.65f, 0f, -2.6f);
    public static readonly Vector3 MeetingSeatRight = new(3.15f, 0f, -2.6f);

    public static readonly CameraPose DeskCamera = new(new Vector3(0f, 1.95f, 1.4f), new Vector3(0f, 1.0f, -2.6f), 42f);
    public static readonly CameraPose MeetingCamera = new(new Vector3(0.6f, 2.2f, 1.8f), new Vector3(2.4f, 1.4f, -3.4f), 48f);
    public static readonly CameraPose ElevatorCamera = new(new Vector3(0.3f, 1.8f, -0.6f), new Vector3(-2.4f, 1.2f, -4.45f), 46f);
    public static readonly CameraPose DoorCamera = new(new Vector3(0.9f, 1.9f, 2.6f), new Vector3(-3.2f, 1.1f, 1.2f), 50f);
    public static readonly CameraPose SinkCamera = new(new Vector3(0.6f, 1.8f, 2.4f), new Vector3(3.5f, 1.2f, 0.9f), 46f);
    public static readonly CameraPose TanBoothCamera = new(new Vector3(-0.6f, 2.0f, 0.4f), new Vector3(-3.3f, 1.1f, -3.3f), 46f);

    public static void Place(EnvironmentSite site)
    {
        var marks = site.Marks;
        Spawn.Mark(marks, nameof(ElevatorInside), ElevatorInside);
        Spawn.Mark(marks, nameof(ElevatorExit), ElevatorExit);
        Spawn.Mark(marks, nameof(BesideBossChair), BesideBossChair);
        Spawn.Mark(marks, nameof(BossSeat), BossSeat);
        Spawn.Mark(marks, nameof(StageCentre), StageCentre);
        Spawn.Mark(marks, nameof(DoorOutside), DoorOutside, 90f);
        Spawn.Mark(marks, nameof(DoorInside), DoorInside, 90f);
        Spawn.Mark(marks, nameof(TovrinStand), TovrinStand, TovrinStandYaw);
        Spawn.Mark(marks, nameof(TovrinSeat), TovrinSeat);
        Spawn.Mark(marks, nameof(SinkFront), SinkFront, 90f);
        Spawn.Mark(marks, nameof(TanBoothFront), TanBoothFront, -135f);
        Spawn.Mark(marks, nameof(MeetingSeatLeft), MeetingSeatLeft, 90f);
        Spawn.Mark(marks, nameof(MeetingSeatRight), MeetingSeatRight, -90f);
        Spawn.CameraMark(marks, "GameplayCamera", CameraPose.Gameplay);
        Spawn.CameraMark(marks, nameof(DeskCamera), DeskCamera);
        Spawn.CameraMark(marks, nameof(MeetingCamera), MeetingCamera);
        Spawn.CameraMark(marks, nameof(ElevatorCamera), ElevatorCamera);
        Spawn.CameraMark(marks, nameof(DoorCamera), DoorCamera);
        Spawn.CameraMark(marks, nameof(SinkCamera), SinkCamera);
        Spawn.CameraMark(marks, nameof(TanBoothCamera), TanBoothCamera);
    }
}
