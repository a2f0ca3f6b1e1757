using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The office's named props that belong to its walls and ceiling: the elevator (its doors "DoorL" and "DoorR"), the
/// office door (its "Leaf"), the projector and its screen, and the glass meeting-room partition. Their shapes come
/// from content/environments/Office.json; the screen, the beam and the glass are made here.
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

    public static void PlaceProps(EnvironmentSite site)
    {
        site.Prop(ReferenceNames.Elevator, ElevatorPosition);
        site.Prop(ReferenceNames.OfficeDoor, OfficeDoorPosition, 90f);
        site.Prop(ReferenceNames.ProjectorScreen, ProjectorScreenPosition);
        site.Prop(ReferenceNames.ProjectorLight, ProjectorLightPosition);
        site.Prop(ReferenceNames.MeetingRoomSeperator, new Vector3(1.2f, 0f, -3.0f), 90f);
    }

    /// <summary>What the furniture file cannot hold: the projected picture, the beam reaching it and the partition glass.</summary>
    public static void Finish(EnvironmentSite site)
    {
        var screen = site.Transform.Find(nameof(ReferenceNames.ProjectorScreen))!;
        Spawn.Primitive(PrimitiveType.Quad, screen, "Screen", new Vector3(0f, 2.0f, 0.01f), new Vector3(2.2f, 1.3f, 1f), Spawn.Lit(Color.white, "ProjectorScreen"));
        Beam(site.Transform.Find(nameof(ReferenceNames.ProjectorLight))!);
        const float length = 2.4f, height = 2.3f;
        Spawn.Primitive(PrimitiveType.Cube, site.Transform.Find(nameof(ReferenceNames.MeetingRoomSeperator))!, "Glass", new Vector3(0f, height * 0.5f + 0.02f, 0f),
            new Vector3(length - 0.06f, height - 0.1f, 0.02f), Spawn.Glass(Color.FromHex("#A7DDF2"), 0.3f, "PartitionGlass"));
    }

    /// <summary>A frustum from the projector's lens to the screen's corners, in the projector's own frame, off until a level shows it.</summary>
    private static void Beam(Transform projector)
    {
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
        var beamObject = beam.Build(projector, "Beam");
        var material = beamObject.GetComponent<MeshRenderer>()!.material;
        material.color = new Color(1f, 1f, 1f, 0.22f);
        material.emission = beamColor * 0.6f;
        beamObject.SetActive(false);
    }
}
