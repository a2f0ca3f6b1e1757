/*
 * Assembles the money gun level from the points and tuning values of a BonusBuild. Build turns the
 * "gun" point into the gun, hangs the model, trigger, spray and GunControl on it, and hands that
 * controller the dancers, music, bars, timer and particles it works with. A separate SwipeManager
 * moves the same object, so everything attached to the gun travels with it. The private helpers
 * each create one piece, and those whose result the game needs return it for wiring. The intro is
 * set up last, on the finished gun.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The money gun level: the gun with its spray and trigger, moved by the drag input within its band; both
/// dancers' bars, the countdown and the success burst.</summary>
public static class GunStageBuilder
{
    public static void Build(BonusBuild b)
    {
        // The point itself becomes the gun, so the pose written in the level file places it.
        var gun = b.Point("gun");
        gun.name = "MoneyGun";
        GunModel(gun);
        var trigger = gun.gameObject.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        // Centring the box at half the reach makes it start at the gun's origin: with a sprayReach
        // of 4 the centre lies at z = 2 and the box spans 0 to 4.
        trigger.center = new Vector3(0f, 0f, b.Tuning("sprayReach") / 2f);
        trigger.size = new Vector3(b.Tuning("sprayWidth"), 2.4f, b.Tuning("sprayReach"));
        var game = gun.gameObject.AddComponent<GunControl>();
        game.stage = b.Stage;
        game.vexa = b.Vexa;
        game.tovrin = b.Tovrin;
        // The Level component is looked up on the root, so it has to be there before this method
        // runs.
        game.level = b.Root.GetComponent<Level>();
        game.animatorSpeed = b.Tuning("animatorSpeed");
        game.levelTimer = b.Tuning("levelTimer");
        game.fill = b.Tuning("fill");
        game.bgMusic = b.Audio;
        game.dollarParticle = Spray(gun, b.Tuning("sprayReach"));
        game.successParticle = Bills(b.Point("celebration"));

        var swipe = new GameObject("SwipeManager").AddComponent<SwipeManager>();
        swipe.transform.SetParent(b.Root.transform, false);
        // The target is the gun's root object and not the model, so that the trigger and the spray
        // follow the drag too.
        swipe.target = gun.gameObject;
        swipe.speed = b.Tuning("dragSpeed");
        swipe.handObject = DragHint(b.Canvas);
        // The two components are linked both ways: the swipe manager holds the gun, and the game
        // holds the swipe manager.
        game.swipeManager = swipe;

        b.Stage.vexaColliderRadius = 0.3f;
        b.Stage.tovrinColliderRadius = 0.3f;
        // Both dancers start from the same barFill, which the file reader keeps within 0..1.
        float start = b.Tuning("barFill");
        game.vexaBar = Bar(b.Canvas, "BossBar", "BOSS", new Vector2(0.73f, 0.77f), Palette.Pink, start);
        game.tovrinBar = Bar(b.Canvas, "TovrinBar", "TOVRIN", new Vector2(0.27f, 0.77f), Palette.Blue, start);
        game.timer = UiKit.Label(b.Canvas, "Timer", "", 96f, Palette.Gold, new Vector2(0.5f, 0.68f), new Vector2(500, 130), Vector2.Zero);
        BonusLevelBuilder.Intro(b, gun.gameObject);
    }

    /// <summary>
    /// Builds the gun along its local z axis, the direction in which the trigger box extends. The
    /// barrel is tipped 90 degrees about x because a cylinder stands along y by default.
    /// </summary>
    private static void GunModel(Transform gun)
    {
        var green = new Material(Color.FromHex("#3DBE5A"), "GunBody");
        var gold = new Material(Color.FromHex("#FFC928"), "GunTrim");
        var body = Primitives.Create(PrimitiveType.Cube, "Body", gun, green);
        body.transform.localScale = new Vector3(0.16f, 0.2f, 0.5f);
        var barrel = Primitives.Create(PrimitiveType.Cylinder, "Barrel", gun, gold);
        barrel.transform.localPosition = new Vector3(0f, 0.03f, 0.35f);
        barrel.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        barrel.transform.localScale = new Vector3(0.1f, 0.12f, 0.1f);
        var grip = Primitives.Create(PrimitiveType.Cube, "Grip", gun, green);
        grip.transform.localPosition = new Vector3(0f, -0.18f, -0.12f);
        grip.transform.localEulerAngles = new Vector3(-15f, 0f, 0f);
        grip.transform.localScale = new Vector3(0.12f, 0.26f, 0.12f);
        var tank = Primitives.Create(PrimitiveType.Cube, "Cash", gun, new Material(Color.FromHex("#8FD694"), "Cash"));
        tank.transform.localPosition = new Vector3(0f, 0.17f, -0.05f);
        tank.transform.localScale = new Vector3(0.2f, 0.12f, 0.3f);
    }

    /// <summary>
    /// Makes the looping spray near the front of the barrel and leaves it stopped, so the game has
    /// to start it.
    /// </summary>
    private static ParticleSystem Spray(Transform gun, float reach)
    {
        var go = new GameObject("DollarSpray");
        go.transform.SetParent(gun, false);
        go.transform.localPosition = new Vector3(0f, 0.03f, 0.45f);
        go.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = false;
        ps.main.loop = true;
        ps.main.startLifetime = new FloatRange(0.6f, 0.9f);
        // Speed scales with the reach, so spray and trigger box change together. For a reach of 2
        // the speeds run from 2.2 to 3.2; over lifetimes of 0.6 to 0.9 seconds that is about 1.3
        // to 2.9 units, before gravity.
        ps.main.startSpeed = new FloatRange(reach * 1.1f, reach * 1.6f);
        ps.main.startSize = new FloatRange(0.08f, 0.14f);
        ps.main.startColor = new ColorRange(Color.FromHex("#7BD67F"), Color.FromHex("#C9F7B0"));
        ps.main.gravityModifier = 0.4f;
        ps.emission.rateOverTime = 60f;
        ps.shape.shapeType = ParticleSystemShapeType.Cone;
        ps.shape.angle = 14f;
        ps.shape.radius = 0.05f;
        return ps;
    }

    /// <summary>
    /// Makes the success burst at the celebration point. It does not play by itself, and world
    /// space keeps bills already in the air independent of the emitter's movement.
    /// </summary>
    private static ParticleSystem Bills(Transform at)
    {
        var go = new GameObject("BillRain");
        go.transform.SetParent(at, false);
        var ps = OneShotBurst.Add(go, 0.6f, new FloatRange(1.2f, 2f), new FloatRange(2f, 4f), new FloatRange(0.1f, 0.16f),
            new ColorRange(Color.FromHex("#7BD67F"), Palette.Gold), 0.5f, 120, ParticleSystemShapeType.Hemisphere, 0.6f);
        ps.main.playOnAwake = false;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }

    /// <summary>
    /// Unlike BonusMeter, which centres its caption on the fill, this sets the caption in the upper
    /// part of the frame and the fill below it. The fill is returned because the game changes it.
    /// </summary>
    private static Image Bar(Transform canvas, string name, string caption, Vector2 anchor, Color color, float fill)
    {
        var frame = UiKit.Node(canvas, name, anchor, new Vector2(440, 110));
        UiKit.Panel(frame, new Color(0.08f, 0.06f, 0.16f, 0.75f), 30f).raycastTarget = false;
        UiKit.Label(frame.transform, "Caption", caption, 34f, Color.white, new Vector2(0.5f, 0.76f), new Vector2(400, 44), Vector2.Zero);
        var bar = UiKit.Panel(frame.transform, "Fill", new Vector2(0.5f, 0.32f), new Vector2(400, 34), Vector2.Zero, color, 17f);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = fill;
        bar.raycastTarget = false;
        return bar;
    }

    /// <summary>
    /// The text is a child of the hand, so hiding the returned object hides both; its negative
    /// anchor puts it below the icon.
    /// </summary>
    private static GameObject DragHint(Transform canvas)
    {
        var hand = UiKit.Icon(canvas, "DragHand", new Vector2(0.5f, 0.2f), new Vector2(170, 170), Vector2.Zero, "Icons/ui/hand");
        UiKit.Label(hand.transform, "Text", "DRAG LEFT AND RIGHT", 44f, Color.white, new Vector2(0.5f, -0.35f), new Vector2(700, 70), Vector2.Zero);
        return hand.gameObject;
    }
}
