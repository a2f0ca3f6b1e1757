/*
 * Assembles the punching level from the points and tuning values of a BonusBuild. Build creates
 * the bag at its point, ties it to the hook with a joint and a drawn chain, and puts
 * PunchingController on it. The controller receives the power bar, the patrol and an inactive
 * finale object, while the fist is a separate trigger that follows the boss's hand. Patrol reuses
 * the scene's Tovrin through the stage instead of creating him, and may yield null. The intro is
 * set up last, on the finished bag.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The punching level: the hanging bag (a body on a distance joint) with its trigger and controller, the
/// boss's fist, the patrol walking over with his waypoints, the power bar and the finale's explosion.</summary>
public static class PunchStageBuilder
{
    public static void Build(BonusBuild b)
    {
        var hook = b.Point("bagHook");
        var bag = new GameObject("PunchBag");
        bag.transform.SetParent(b.Root.transform, false);
        var spot = b.Point("bag");
        // The bag is a new object that only copies the pose of its point, unlike the gun, which
        // takes over the point itself.
        bag.transform.SetPositionAndRotation(spot.position, spot.rotation);
        BagModel(bag.transform);
        var body = bag.AddComponent<Rigidbody>();
        body.mass = b.Tuning("bagMass");
        // The joint may swing the bag, but physics must not turn it, so it stays upright; the drag
        // damps the swing.
        body.freezeRotation = true;
        body.drag = 1.5f;
        var trigger = bag.AddComponent<CapsuleCollider>();
        trigger.isTrigger = true;
        trigger.radius = 0.24f;
        trigger.height = 0.9f;
        var chain = bag.AddComponent<DistanceJoint3D>();
        chain.ConnectedRigidbody = hook;
        chain.Spring = 0.1f;
        chain.Damper = 2f;
        var rope = bag.AddComponent<RopeLine>();
        rope.start = hook;
        rope.end = bag.transform;
        rope.thickness = 0.02f;
        // One cylinder is the only segment, so the chain is drawn as a single piece between hook
        // and bag. It hangs under the root, not the bag, and so does not inherit the bag's
        // movement.
        rope.segments.Add(Primitives.Create(PrimitiveType.Cylinder, "Chain", b.Root.transform, new Material(Color.FromHex("#C9D3DC"), "Chain")).transform);

        var game = bag.AddComponent<PunchingController>();
        game.stage = b.Stage;
        game.vexaAniamtor = b.Stage.VexaAnimator;
        game.forceValue = b.Tuning("forceValue");
        game.barSpeed = b.Tuning("barSpeed");
        game.bar = PowerBar(b.Canvas, b.Tuning("barFill"));
        // This is null when the level has no Tovrin, so code that uses tovrinController has to
        // allow for it.
        game.tovrinController = Patrol(b);
        game.finale = Finale(b);
        Fist(b);
        b.Stage.vexaColliderRadius = 0.25f;
        BonusLevelBuilder.Intro(b, bag);
    }

    /// <summary>
    /// Only the look of the bag: a capsule with two dark bands, one below and one above its middle.
    /// The collider that senses hits is added in Build.
    /// </summary>
    private static void BagModel(Transform bag)
    {
        var red = new Material(Color.FromHex("#E8434F"), "Bag");
        var band = new Material(Color.FromHex("#2B2140"), "BagBand");
        var shell = Primitives.Create(PrimitiveType.Capsule, "Shell", bag, red);
        shell.transform.localScale = new Vector3(0.46f, 0.45f, 0.46f);
        foreach (float y in new[] { -0.28f, 0.3f })
        {
            var ring = Primitives.Create(PrimitiveType.Cylinder, "Band", bag, band);
            ring.transform.localPosition = new Vector3(0f, y, 0f);
            ring.transform.localScale = new Vector3(0.48f, 0.03f, 0.48f);
        }
    }

    /// <summary>
    /// Gives the boss's hand a small trigger carrying the Vexa tag. Without an animator or a hand
    /// at the rig path it returns quietly, and the level then has no fist.
    /// </summary>
    private static void Fist(BonusBuild b)
    {
        if (b.Stage.VexaAnimator?.transform.Find(RigPaths.HandR) is not { } hand) return;
        var fist = new GameObject("Fist") { tag = RopeController.VexaTag };
        var sphere = fist.AddComponent<SphereCollider>();
        sphere.radius = 0.09f;
        sphere.isTrigger = true;
        var follow = fist.AddComponent<FollowHands>();
        // Both sides get the same hand, because FollowHands takes two transforms and only one fist
        // is wanted.
        follow.left = hand;
        follow.right = hand;
        fist.transform.SetParent(b.Root.transform, false);
    }

    /// <summary>The patrol on the scene's Tovrin (borrowed for the level) with his waypoints and reach.</summary>
    internal static TovrinController? Patrol(BonusBuild b)
    {
        if (b.Tovrin is null) return null;
        // Components are borrowed through the stage because this Tovrin belongs to the scene and
        // outlives the level.
        var patrol = b.Stage.Borrow<TovrinController>(b.Tovrin);
        var reach = b.Stage.Borrow<BoxCollider>(b.Tovrin);
        reach.isTrigger = true;
        // Centre 0.9 and height 1.8 make the box run from his feet at 0 up to 1.8; the waypoint
        // zones use the same heights, so they meet.
        reach.center = new Vector3(0f, 0.9f, 0f);
        reach.size = new Vector3(0.5f, 1.8f, 0.5f);
        patrol.target1 = Waypoint(b, "target1", TovrinController.Target1Tag);
        patrol.target2 = Waypoint(b, "target2", TovrinController.Target2Tag);
        patrol.hitRotation = b.Point("hitRotation");
        patrol.speed = b.Tuning("patrolSpeed");
        patrol.hitSound = b.Sound("hit");
        return patrol;
    }

    /// <summary>
    /// Turns a named point into a tagged trigger zone. The two waypoints get different tags so that
    /// they can be told apart on contact.
    /// </summary>
    private static Transform Waypoint(BonusBuild b, string name, string tag)
    {
        var point = b.Point(name);
        point.gameObject.tag = tag;
        var zone = point.gameObject.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0f, 0.9f, 0f);
        zone.size = new Vector3(0.3f, 1.8f, 1.2f);
        return point;
    }

    /// <summary>
    /// Prepares the explosion and its burst ahead of time at the explosion point. The object is
    /// switched off once complete, so nothing happens until it is activated.
    /// </summary>
    private static GameObject Finale(BonusBuild b)
    {
        var finale = new GameObject("Finale");
        finale.transform.SetParent(b.Root.transform, false);
        finale.transform.position = b.Point("explosion").position;
        var blast = finale.AddComponent<ExplosiveForce>();
        blast.radius = b.Tuning("explosionRadius");
        blast.force = b.Tuning("explosionForce");
        OneShotBurst.Add(finale, 0.4f, new FloatRange(0.5f, 1f), new FloatRange(3f, 7f), new FloatRange(0.12f, 0.3f),
            new ColorRange(Palette.Gold, Palette.Orange), 0f, 80, ParticleSystemShapeType.Sphere, 0.3f);
        finale.SetActive(false);
        return finale;
    }

    /// <summary>
    /// Builds the meter and the "TAP TO PUNCH" pad but returns only the meter's fill. The pad's
    /// panel is no raycast target, so it is a prompt and not a button.
    /// </summary>
    private static Image PowerBar(Transform canvas, float fill)
    {
        var bar = BonusMeter.Build(canvas, "Power", "POWER", 0.72f, Palette.Red, fill);
        var pad = UiKit.Node(canvas, "TapToPunch", new Vector2(0.5f, 0.1f), new Vector2(640, 150));
        UiKit.Panel(pad, Palette.Red.WithAlpha(0.85f), 75f).raycastTarget = false;
        UiKit.Label(pad.transform, "Text", "TAP TO PUNCH", 64f, Color.white);
        return bar;
    }
}
