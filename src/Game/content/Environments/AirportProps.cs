using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// Where the terminal's named props stand (sliding doors, queue barrier, cafe tables and chair), which level
/// timelines move. Their shapes, and the scanner, the cafe counter, the seats and the plants, come from
/// content/environments/Airport.json; the doors' glass is made here.
/// </summary>
public static class AirportProps
{
    public static readonly Vector3 SlideDoorPosition = new(0f, 0f, -4.4f);

    /// <summary>How far each sliding door moves along x, from closed (±0.62) to open (±1.82).</summary>
    public const float SlideDoorTravel = 1.2f;

    public static readonly Vector3 SeperatorPosition = new(-1.6f, 0f, -1.6f);
    public static readonly Vector3 CafeTablePosition = new(1.8f, 0f, 0.2f);
    public static readonly Vector3 CafeChairPosition = new(1.8f, 0f, 1.0f);
    public static readonly Vector3 CafeLastTablePosition = new(2.8f, 0f, -1.8f);
    public static readonly Vector3 ScannerPosition = new(-2.2f, 0f, -3.0f);
    public static readonly Vector3 CounterPosition = new(3.0f, 0f, -3.2f);

    public static void Build(EnvironmentSite site)
    {
        site.Prop(ReferenceNames.AirportSlideDoor, SlideDoorPosition);
        site.Prop(ReferenceNames.AirportSeperator, SeperatorPosition);
        site.Prop(ReferenceNames.AirportCafeTable, CafeTablePosition);
        // The chair stands on the camera side of the table and faces it (-Z).
        site.Prop(ReferenceNames.AirportCafeChair, CafeChairPosition, 180f);
        site.Prop(ReferenceNames.AirportCafeLastTable, CafeLastTablePosition);

        EnvironmentFurniture.Build(site);

        // The sliding leaves "DoorL" and "DoorR" carry their glass.
        var glass = Spawn.Glass(Color.FromHex("#BDEBFF"), 0.28f, "DoorGlass");
        foreach (var leaf in new[] { "AirportSlideDoor/DoorL", "AirportSlideDoor/DoorR" })
            if (site.Transform.Find(leaf) is { } found)
                Spawn.Primitive(PrimitiveType.Cube, found, "Glass", Vector3.Zero, new Vector3(1.16f, 2.34f, 0.02f), glass);
    }
}
