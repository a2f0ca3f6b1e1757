/*
 * Assembles the bench press stage around one BenchPressController, which receives references to
 * the markers, zone, detector, bar and prompt made here. The zone and the barbell are separate
 * trigger volumes under the level root: the zone carries the tag PressDetector declares, and the
 * detector on the barbell holds the controller. Positions and sizes come from the level file
 * through BonusBuild. The intro is attached last, with the game object as the receiver of its
 * signals.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The bench press level: the barbell in her hands with its detector, the target zone and its four spots,
/// the progress bar and the first-tap prompt.</summary>
public static class BenchStageBuilder
{
    /// <summary>
    /// The point and tuning names used here and in the helpers are read by key with no fallback, so
    /// the level file has to define each of them.
    /// </summary>
    public static void Build(BonusBuild b)
    {
        var game = new GameObject("BenchPressGame");
        game.transform.SetParent(b.Root.transform, false);
        var press = game.AddComponent<BenchPressController>();
        press.stage = b.Stage;
        press.vexaAnimator = b.Stage.VexaAnimator;
        press.upPoint = [b.Point("upPoint0"), b.Point("upPoint1")];
        press.downPoint = [b.Point("downPoint0"), b.Point("downPoint1")];
        press.posePosition = b.Point("posePosition");
        press.bar = Zone(b);
        // The controller must exist before this call, because the detector keeps a reference to
        // it.
        press.pressDetector = Barbell(b, press);
        press.barUI = BonusMeter.Build(b.Canvas, "Strength", "STRENGTH", 0.7f, Palette.Orange, b.Tuning("barFill"), frameAlpha: 0.7f);
        press.tapToPlay = TapToPlay(b.Canvas);
        BonusLevelBuilder.Intro(b, game);
    }

    private static GameObject Zone(BonusBuild b)
    {
        // One height sizes the trigger, the band and the edge lines, so what the player sees
        // matches what is detected. A height of 0.2 puts the edges at -0.1 and 0.1.
        float height = b.Tuning("zoneHeight");
        var zone = new GameObject("TargetZone") { tag = PressDetector.TargetTag };
        zone.transform.SetParent(b.Root.transform, false);
        // Sets the world rotation after parenting, so the root's own turn does not add to it. Only
        // the rotation is taken from the point; the zone's position is left at the root's origin.
        zone.transform.rotation = EulerAngles.ToQuaternion(BonusBuild.V(b.File.points["upPoint0"].rotation));
        var trigger = zone.AddComponent<BoxCollider>();
        // Much deeper than the 0.06 band, so the bar can overlap the zone while in front of or
        // behind the visible strip.
        trigger.size = new Vector3(1.6f, height, 1.0f);
        trigger.isTrigger = true;
        var glow = new Material(new Color(0.3f, 1f, 0.45f, 0.45f), "Zone");
        var band = Primitives.Create(PrimitiveType.Cube, "Band", zone.transform, glow);
        band.transform.localScale = new Vector3(1.5f, height, 0.06f);
        var edge = new Material(Color.FromHex("#2EE86A"), "ZoneEdge");
        foreach (float y in new[] { -height / 2f, height / 2f })
        {
            var line = Primitives.Create(PrimitiveType.Cube, "Edge", zone.transform, edge);
            line.transform.localPosition = new Vector3(0f, y, 0f);
            line.transform.localScale = new Vector3(1.56f, 0.015f, 0.08f);
        }
        return zone;
    }

    private static PressDetector Barbell(BonusBuild b, BenchPressController press)
    {
        var barbell = new GameObject("Barbell");
        barbell.transform.SetParent(b.Root.transform, false);
        var steel = new Material(Color.FromHex("#C9D3DC"), "Steel");
        var plate = new Material(Color.FromHex("#2B2140"), "Plate");
        var rod = Primitives.Create(PrimitiveType.Cylinder, "Rod", barbell.transform, steel);
        // A quarter turn about Z lays the cylinder's Y axis along X, which makes the Y scale the
        // rod's length. The plates need the same turn.
        rod.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        rod.transform.localScale = new Vector3(0.035f, 0.8f, 0.035f);
        foreach (float x in new[] { -0.62f, -0.54f, 0.54f, 0.62f })
        {
            var disc = Primitives.Create(PrimitiveType.Cylinder, "Plate", barbell.transform, plate);
            disc.transform.localPosition = new Vector3(x, 0f, 0f);
            disc.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
            // The outer pair at 0.62 passes the 0.6 test and gets 0.28; the inner pair at 0.54
            // gets the larger 0.36.
            disc.transform.localScale = new Vector3(Math.Abs(x) > 0.6f ? 0.28f : 0.36f, 0.035f, Math.Abs(x) > 0.6f ? 0.28f : 0.36f);
        }
        var sphere = barbell.AddComponent<SphereCollider>();
        // Detection uses this tuned sphere at the bar's centre, independent of the rod and plate
        // sizes.
        sphere.radius = b.Tuning("barbellRadius");
        sphere.isTrigger = true;
        var detector = barbell.AddComponent<PressDetector>();
        detector.pressController = press;
        // Without an animator there are no hands to follow, so the bar gets neither the follower
        // nor the turn.
        if (b.Stage.VexaAnimator is { } animator)
        {
            var follow = barbell.AddComponent<FollowHands>();
            follow.left = animator.transform.Find(RigPaths.HandL);
            follow.right = animator.transform.Find(RigPaths.HandR);
            // The bar lies across the figure: turned to the bench's axis with the boss.
            barbell.transform.rotation = EulerAngles.ToQuaternion(BonusBuild.V(b.File.points["upPoint0"].rotation));
        }
        return detector;
    }


    private static GameObject TapToPlay(Transform canvas)
    {
        var pad = UiKit.Node(canvas, "TapToPlay", new Vector2(0.5f, 0.12f), new Vector2(640, 150));
        // The panel ignores raycasts, so it does not swallow the tap it asks for.
        UiKit.Panel(pad, Palette.Green.WithAlpha(0.9f), 75f).raycastTarget = false;
        UiKit.Label(pad.transform, "Text", "TAP TO START", 64f, Color.white);
        pad.AddComponent<PopIn>();
        return pad;
    }
}
