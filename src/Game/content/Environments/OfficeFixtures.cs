using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The office's named props that belong to its walls and ceiling: the elevator, the office door, the projector and
/// its screen, and the glass meeting-room partition with the meeting table.
/// </summary>
public static class OfficeFixtures
{
    public static readonly Vector3 ElevatorPosition = new(-2.4f, 0f, -4.45f);

    /// <summary>How far each elevator door slides along x, from closed (±0.3) to open (±0.9).</summary>
    public const float ElevatorDoorTravel = 0.6f;

    public static readonly Vector3 OfficeDoorPosition = new(-3.2f, 0f, 1.2f);
    public static readonly Vector3 ProjectorScreenPosition = new(2.4f, 0f, -4.4f);
    public static readonly Vector3 ProjectorLightPosition = new(2.4f, 2.9f, -1.0f);
    public static readonly Vector3 MeetingTablePosition = new(2.4f, 0f, -2.6f);

    private static readonly Color Steel = Color.FromHex("#AEB8C2");
    private static readonly Color DoorSteel = Color.FromHex("#C9D2DB");
    private static readonly Color Ink = Color.FromHex("#2B2140");
    private static readonly Color Aluminium = Color.FromHex("#D9DEE2");

    public static void Build(EnvironmentSite site)
    {
        Elevator(site);
        OfficeDoor(site);
        Projector(site);
        MeetingCorner(site);
    }

    /// <summary>Doors sit inside the wall's depth, so when they slide open they disappear into it.</summary>
    private static void Elevator(EnvironmentSite site)
    {
        var elevator = site.Prop(ReferenceNames.Elevator, ElevatorPosition);
        var frame = new PropMesh()
            .Bevel(new Vector3(-0.66f, 1.2f, 0f), new Vector3(0.12f, 2.4f, 0.1f), Steel, 0.02f)
            .Bevel(new Vector3(0.66f, 1.2f, 0f), new Vector3(0.12f, 2.4f, 0.1f), Steel, 0.02f)
            .Bevel(new Vector3(0f, 2.36f, 0f), new Vector3(1.44f, 0.14f, 0.1f), Steel, 0.02f)
            .Box(new Vector3(0f, 0.01f, -0.2f), new Vector3(1.2f, 0.02f, 0.3f), Color.FromHex("#7D8894"))
            // Call buttons beside the doors.
            .Bevel(new Vector3(0.9f, 1.15f, 0.01f), new Vector3(0.12f, 0.24f, 0.03f), Steel, 0.01f)
            // The indicator housing above the doors.
            .Bevel(new Vector3(0f, 2.66f, 0f), new Vector3(0.56f, 0.26f, 0.06f), Ink, 0.02f);
        // The cab behind the doors, seen when they open.
        Color cabWall = Color.FromHex("#D9B48A"), cabFloor = Color.FromHex("#5B6470");
        frame.Box(new Vector3(0f, -0.01f, -1.0f), new Vector3(1.5f, 0.02f, 1.3f), cabFloor)
            .Box(new Vector3(0f, 1.25f, -1.7f), new Vector3(1.5f, 2.5f, 0.1f), cabWall)
            .Box(new Vector3(-0.75f, 1.25f, -1.0f), new Vector3(0.1f, 2.5f, 1.4f), cabWall)
            .Box(new Vector3(0.75f, 1.25f, -1.0f), new Vector3(0.1f, 2.5f, 1.4f), cabWall)
            .Box(new Vector3(0f, 2.5f, -1.0f), new Vector3(1.5f, 0.1f, 1.4f), Color.FromHex("#FFF4DC"))
            .Box(new Vector3(0f, 0.95f, -1.62f), new Vector3(1.2f, 0.04f, 0.05f), Props.Chrome);
        frame.Attach(elevator);

        var lights = new PropMesh()
            .Text("7", new Vector3(0.1f, 2.66f, 0.035f), 0.035f, Color.FromHex("#FFB43C"))
            .Triangle(new Vector3(-0.2f, 2.6f, 0.035f), new Vector3(-0.06f, 2.6f, 0.035f), new Vector3(-0.13f, 2.72f, 0.035f), Color.FromHex("#FFB43C"))
            .Cylinder(new Vector3(0.9f, 1.22f, 0.02f), 0.03f, 0.02f, Color.FromHex("#FFE9A8"), 8, new Vector3(90f, 0, 0))
            .Cylinder(new Vector3(0.9f, 1.08f, 0.02f), 0.03f, 0.02f, Color.FromHex("#FFE9A8"), 8, new Vector3(90f, 0, 0));
        lights.Build(elevator.transform, "Indicator", unlit: true);

        for (int side = -1; side <= 1; side += 2)
        {
            var door = new PropMesh()
                .Box(Vector3.Zero, new Vector3(0.61f, 2.3f, 0.04f), DoorSteel)
                .Box(new Vector3(-side * 0.29f, 0f, 0.022f), new Vector3(0.02f, 2.3f, 0.005f), Steel);
            door.Build(elevator.transform, side < 0 ? "DoorL" : "DoorR", new Vector3(side * 0.3f, 1.15f, -0.12f));
        }
    }

    /// <summary>The door in the left wall faces into the room (+X); "Leaf" turns about the hinge at its near edge.</summary>
    private static void OfficeDoor(EnvironmentSite site)
    {
        var door = site.Prop(ReferenceNames.OfficeDoor, OfficeDoorPosition, 90f);
        Color frameColor = OfficeBuilder.Trim, leafColor = Color.FromHex("#2F8F8A");
        new PropMesh()
            .Bevel(new Vector3(-0.5f, 1.1f, 0.02f), new Vector3(0.1f, 2.24f, 0.08f), frameColor, 0.02f)
            .Bevel(new Vector3(0.5f, 1.1f, 0.02f), new Vector3(0.1f, 2.24f, 0.08f), frameColor, 0.02f)
            .Bevel(new Vector3(0f, 2.2f, 0.02f), new Vector3(1.1f, 0.1f, 0.08f), frameColor, 0.02f)
            .Attach(door);

        var leaf = Spawn.Node(door.transform, "Leaf", new Vector3(-0.45f, 0f, -0.02f));
        new PropMesh()
            .Bevel(new Vector3(0.45f, 1.05f, 0f), new Vector3(0.9f, 2.1f, 0.05f), leafColor, 0.015f)
            .Bevel(new Vector3(0.45f, 1.45f, 0.026f), new Vector3(0.6f, 0.7f, 0.01f), Color.Lerp(leafColor, Color.white, 0.2f), 0.01f)
            .Bevel(new Vector3(0.45f, 0.55f, 0.026f), new Vector3(0.6f, 0.6f, 0.01f), Color.Lerp(leafColor, Color.white, 0.2f), 0.01f)
            .Ball(new Vector3(0.8f, 1.0f, 0.05f), new Vector3(0.07f), Color.FromHex("#E8B44A"), 6)
            .Ball(new Vector3(0.8f, 1.0f, -0.05f), new Vector3(0.07f), Color.FromHex("#E8B44A"), 6)
            .Bevel(new Vector3(0.45f, 1.6f, 0.035f), new Vector3(0.4f, 0.14f, 0.01f), OfficeBuilder.Cream, 0.01f)
            .Text("OFFICE", new Vector3(0.45f, 1.6f, 0.042f), 0.016f, Ink)
            .Attach(leaf);
    }

    /// <summary>The pull-down screen on the back wall and the ceiling projector whose "Beam" reaches it.</summary>
    private static void Projector(EnvironmentSite site)
    {
        var screen = site.Prop(ReferenceNames.ProjectorScreen, ProjectorScreenPosition);
        new PropMesh()
            .Bevel(new Vector3(0f, 2.78f, 0.02f), new Vector3(2.44f, 0.14f, 0.14f), Color.FromHex("#F4F4F4"), 0.04f)
            .Box(new Vector3(-1.24f, 2.78f, 0.02f), new Vector3(0.04f, 0.1f, 0.1f), Props.DarkMetal)
            .Box(new Vector3(1.24f, 2.78f, 0.02f), new Vector3(0.04f, 0.1f, 0.1f), Props.DarkMetal)
            .Box(new Vector3(0f, 2.0f, -0.005f), new Vector3(2.32f, 1.44f, 0.01f), Color.FromHex("#3B4250"))
            .Cylinder(new Vector3(1.14f, 1.33f, 0.01f), 0.025f, 2.28f, Props.DarkMetal, 6, new Vector3(0, 0, 90f))
            .Box(new Vector3(0.9f, 1.2f, 0.01f), new Vector3(0.008f, 0.22f, 0.008f), Props.DarkMetal)
            .Ball(new Vector3(0.9f, 1.08f, 0.01f), new Vector3(0.04f), Color.FromHex("#F08C3A"), 6)
            .Attach(screen);
        Spawn.Primitive(PrimitiveType.Quad, screen.transform, "Screen", new Vector3(0f, 2.0f, 0.01f), new Vector3(2.2f, 1.3f, 1f), Spawn.Lit(Color.white, "ProjectorScreen"));

        var projector = site.Prop(ReferenceNames.ProjectorLight, ProjectorLightPosition);
        new PropMesh()
            .Cylinder(new Vector3(0f, 0.08f, 0f), 0.015f, OfficeBuilder.Ceiling - ProjectorLightPosition.Y - 0.08f, Props.DarkMetal, 5)
            .Bevel(new Vector3(0f, 0.08f, 0f), new Vector3(0.16f, 0.03f, 0.16f), Props.DarkMetal, 0.01f)
            .Bevel(new Vector3(0f, 0f, 0f), new Vector3(0.38f, 0.14f, 0.32f), Color.FromHex("#EEF1F4"), 0.04f)
            .Box(new Vector3(0.12f, 0.072f, 0.05f), new Vector3(0.08f, 0.01f, 0.12f), Color.FromHex("#B8C2CC"))
            .Cylinder(new Vector3(-0.06f, -0.02f, -0.16f), 0.05f, 0.05f, Ink, 10, new Vector3(-90f, 0, 0))
            .Cylinder(new Vector3(-0.06f, -0.02f, -0.2f), 0.035f, 0.01f, Color.FromHex("#BFE7FF"), 10, new Vector3(-90f, 0, 0))
            .Attach(projector);

        // A frustum from the lens to the screen's corners, in the projector's own frame.
        var lens = new Vector3(-0.06f, -0.02f, -0.21f);
        var centre = ProjectorScreenPosition + new Vector3(0f, 2.0f, 0.02f) - ProjectorLightPosition;
        float hw = 1.1f, hh = 0.65f, lw = 0.03f, lh = 0.025f;
        Color beamColor = Color.FromHex("#FFF6D8");
        var beam = new PropMesh();
        Vector3 L(float x, float y) => lens + new Vector3(x, y, 0f);
        Vector3 S(float x, float y) => centre + new Vector3(x, y, 0f);
        beam.Face(L(-lw, lh), L(lw, lh), S(hw, hh), S(-hw, hh), beamColor)
            .Face(L(lw, -lh), L(-lw, -lh), S(-hw, -hh), S(hw, -hh), beamColor)
            .Face(L(lw, lh), L(lw, -lh), S(hw, -hh), S(hw, hh), beamColor)
            .Face(L(-lw, -lh), L(-lw, lh), S(-hw, hh), S(-hw, -hh), beamColor);
        var beamObject = beam.Build(projector.transform, "Beam");
        var material = beamObject.GetComponent<MeshRenderer>()!.material;
        material.color = new Color(1f, 1f, 1f, 0.22f);
        material.emission = beamColor * 0.6f;
        beamObject.SetActive(false);
    }

    /// <summary>A thin framed glass wall along z between the desk and the meeting corner, with a frosted band.</summary>
    private static void MeetingCorner(EnvironmentSite site)
    {
        var partition = site.Prop(ReferenceNames.MeetingRoomSeperator, new Vector3(1.2f, 0f, -3.0f), 90f);
        const float length = 2.4f, height = 2.3f;
        var frame = new PropMesh()
            .Box(new Vector3(0f, 0.04f, 0f), new Vector3(length, 0.08f, 0.07f), Aluminium)
            .Box(new Vector3(0f, height, 0f), new Vector3(length, 0.06f, 0.07f), Aluminium)
            .Box(new Vector3(-length * 0.5f, height * 0.5f, 0f), new Vector3(0.06f, height, 0.07f), Aluminium)
            .Box(new Vector3(length * 0.5f, height * 0.5f, 0f), new Vector3(0.06f, height, 0.07f), Aluminium);
        for (int i = 0; i < 18; i++)
            for (int face = -1; face <= 1; face += 2)
                frame.Box(new Vector3(-1.06f + i * 0.125f, 1.25f, face * 0.014f), new Vector3(0.07f, 0.07f, 0.004f), Color.FromHex("#FFFFFF"), new Vector3(0, 0, 45f));
        frame.Attach(partition);
        Spawn.Primitive(PrimitiveType.Cube, partition.transform, "Glass", new Vector3(0f, height * 0.5f + 0.02f, 0f), new Vector3(length - 0.06f, height - 0.1f, 0.02f),
            Spawn.Glass(Color.FromHex("#A7DDF2"), 0.3f, "PartitionGlass"));

        var meeting = new PropMesh();
        using (meeting.Frame(MeetingTablePosition))
        {
            Props.PedestalTable(meeting, 0.55f, 0.74f, Color.FromHex("#F7F1E3"), Props.DarkMetal);
            using (meeting.Frame(new Vector3(-0.75f, 0f, 0f), 90f)) Props.SideChair(meeting, Color.FromHex("#F08C3A"), Props.DarkMetal);
            using (meeting.Frame(new Vector3(0.75f, 0f, 0f), -90f)) Props.SideChair(meeting, Color.FromHex("#2B8C86"), Props.DarkMetal);
            meeting.Bevel(new Vector3(0.05f, 0.75f, 0.1f), new Vector3(0.32f, 0.02f, 0.22f), Color.FromHex("#3B4250"), 0.008f, 20f)
                .Bevel(new Vector3(0.0f, 0.86f, 0.02f), new Vector3(0.32f, 0.2f, 0.015f), Color.FromHex("#3B4250"), 0.008f, new Vector3(-15f, 20f, 0))
                .Lathe(new Vector3(-0.22f, 0.74f, -0.15f), [new(0f, 0.22f), new(0.05f, 0.22f), new(0.07f, 0.12f), new(0.06f, 0f), new(0f, 0f)], 8, Color.FromHex("#CFEFFF"))
                .Cylinder(new Vector3(-0.05f, 0.74f, -0.25f), 0.035f, 0.09f, Color.FromHex("#FFFFFF"), 8);
        }
        meeting.Build(site.Transform, "MeetingTable");
    }
}
