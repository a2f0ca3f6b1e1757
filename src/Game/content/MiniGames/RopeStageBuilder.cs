/*
 * Lays out the rope balance level from the points and tuning values of a BonusBuild. Build turns
 * the goal point into both the trigger and the home of RopeController, fills in that controller
 * and leaves the rest to helpers. Rope and HangingRope create the bones, hand them to TightropeSag
 * or RopeRoot, and give them to a RopeLine whose cylinders come from Segments. BalanceBar returns
 * the fill image that the controller keeps. The intro is requested last, and its result decides
 * whether control is switched on at once.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The rope balance level: the rope between its poles as a chain of bones, the goal, the lean limits, the
/// balance bar and the two tap halves.</summary>
public static class RopeStageBuilder
{
    public static void Build(BonusBuild b)
    {
        var goal = b.Point("goal");
        goal.name = "RopeGame";
        var trigger = goal.gameObject.AddComponent<BoxCollider>();
        float radius = b.Tuning("goalRadius");
        // The radius is half the width, so 0.5 gives a box 1 wide, while the depth stays 2 for any
        // radius. The height of 2.4 centred at 1.2 makes the box stand on the point instead of
        // sinking halfway below it.
        trigger.size = new Vector3(radius * 2f, 2.4f, 2f);
        trigger.center = new Vector3(0f, 1.2f, 0f);
        trigger.isTrigger = true;
        var game = goal.gameObject.AddComponent<RopeController>();
        game.vexaSpeed = b.Tuning("vexaSpeed");
        game.vexaRotationSpeed = b.Tuning("vexaRotationSpeed");
        game.vexa = b.Vexa;
        game.rotateLeft = b.Point("rotateLeft");
        game.rotateRight = b.Point("rotateRight");
        game.vexaSuccess = b.Point("vexaSuccess");
        game.tovrinAnimator = b.Tovrin?.GetComponentInChildren<Animator>();
        game.stage = b.Stage;
        game.bar = BalanceBar(b.Canvas, b.Tuning("barFill"));
        TapHalves(b.Canvas);
        b.Stage.vexaColliderRadius = 0.25f;
        Rope(b);
        game.startTimeLine = BonusLevelBuilder.Intro(b, goal.gameObject);
        // Without an intro there is no timeline to wait for, so control is switched on here. With
        // one, the flag is left as it is.
        if (game.startTimeLine is null) game.isControllAble = true;
    }

    private static void Rope(BonusBuild b)
    {
        var start = b.Point("ropeStart");
        var end = b.Point("ropeEnd");
        // The cast drops the fraction, so 7.9 gives 7, and Max lifts zero or a negative value to
        // one bone.
        int count = Math.Max(1, (int)b.Tuning("ropeBones"));
        var holder = new GameObject("Tightrope");
        holder.transform.SetParent(b.Root.transform, false);
        var bones = new List<Transform>(count);
        for (int i = 1; i <= count; i++)
        {
            var bone = new GameObject("RopeBone" + i);
            // These bones are siblings under one holder and get no position here; TightropeSag
            // receives them together with the two ends.
            bone.transform.SetParent(holder.transform, false);
            bones.Add(bone.transform);
        }
        var shape = holder.AddComponent<TightropeSag>();
        shape.start = start;
        shape.end = end;
        shape.bones = bones;
        shape.sag = b.Tuning("ropeSag");
        shape.loadDepth = b.Tuning("loadDepth");
        shape.walker = b.Vexa?.transform;
        var line = holder.AddComponent<RopeLine>();
        line.start = start;
        line.end = end;
        line.bones = bones;
        line.walker = b.Vexa?.transform;
        line.walkerModel = b.Stage.VexaAnimator?.transform;
        // Bones between two ends leave one more gap than there are bones: 5 bones need 6
        // cylinders.
        Segments(b, line, count + 1, b.Tuning("ropeThickness"), "#E9D9B5");
        HangingRope(b);
    }

    /// <summary>The climbing rope that hangs from the goal's rigging: a chain of bodies that swings into place.</summary>
    private static void HangingRope(BonusBuild b)
    {
        var top = b.Point("hangingRope");
        var root = new GameObject("HangingRope");
        root.transform.SetParent(b.Root.transform, false);
        root.transform.position = top.position;
        int count = Math.Max(1, (int)b.Tuning("hangingBones"));
        float link = b.Tuning("hangingLength") / count;
        var parent = root.transform;
        var bones = new List<Transform>(count);
        for (int i = 0; i < count; i++)
        {
            var bone = new GameObject("HangingBone" + (i + 1));
            bone.transform.SetParent(parent, false);
            // Each bone is a child of the one before, so the offsets add up. With length 3 and 6
            // bones the link is 0.5, and the third bone sits 1.5 below the root.
            bone.transform.localPosition = new Vector3(0f, -link, 0f);
            bones.Add(bone.transform);
            parent = bone.transform;
        }
        var chain = root.AddComponent<RopeRoot>();
        chain.RigidbodyMass = b.Tuning("RigidbodyMass");
        chain.ColliderRadius = b.Tuning("ColliderRadius");
        chain.JointSpring = b.Tuning("JointSpring");
        chain.JointDamper = b.Tuning("JointDamper");
        var line = root.AddComponent<RopeLine>();
        line.start = root.transform;
        // The last bone serves as the end, so it is left out of the middle list. That leaves as
        // many spans as bones, which is the count given to Segments; with a single bone the list
        // is simply empty.
        line.bones = bones.GetRange(0, count - 1);
        line.end = bones[^1];
        Segments(b, line, count, b.Tuning("ropeThickness") * 1.4f, "#C9A56B");
    }

    /// <summary>
    /// Gives the line its cylinders, which share one material. They are appended, so a second call
    /// for the same line would add to the first set, and the count has to match the gaps between
    /// start, bones and end.
    /// </summary>
    private static void Segments(BonusBuild b, RopeLine line, int count, float thickness, string color)
    {
        line.thickness = thickness;
        var material = new Material(Color.FromHex(color), "Rope");
        for (int i = 0; i < count; i++)
        {
            var segment = Primitives.Create(PrimitiveType.Cylinder, "RopeSegment" + i, b.Root.transform, material);
            line.segments.Add(segment.transform);
        }
    }

    private static Image BalanceBar(Transform canvas, float fill)
    {
        var frame = UiKit.Node(canvas, "Balance", new Vector2(0.5f, 0.8f), new Vector2(760, 70));
        UiKit.Panel(frame, new Color(0.08f, 0.06f, 0.16f, 0.7f), 35f).raycastTarget = false;
        var zones = UiKit.Node(frame.transform, "Zones", new Vector2(0.5f, 0.5f), new Vector2(720, 40));
        var danger = UiKit.Panel(zones, Palette.Red.WithAlpha(0.8f), 20f);
        danger.raycastTarget = false;
        // Centred, 440 of 720 covers fill amounts from about 0.19 (140/720) to 0.81 (580/720).
        // This is only the drawn band; changing it changes no limit in the controller.
        UiKit.Panel(zones.transform, "Safe", new Vector2(0.5f, 0.5f), new Vector2(440, 40), Vector2.Zero, Palette.Green.WithAlpha(0.85f), 10f).raycastTarget = false;
        // Zero alpha keeps this image out of sight: it holds the amount, and FillMarker gets it
        // together with the visible marker.
        var fillImage = UiKit.Panel(zones.transform, "Fill", new Vector2(0.5f, 0.5f), new Vector2(720, 40), Vector2.Zero, Color.white.WithAlpha(0.0f));
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillAmount = fill;
        fillImage.raycastTarget = false;
        var marker = UiKit.Panel(frame.transform, "Marker", new Vector2(0.5f, 0.5f), new Vector2(26, 96), Vector2.Zero, Color.white, 13f);
        marker.raycastTarget = false;
        var follow = frame.AddComponent<FillMarker>();
        follow.fill = fillImage;
        follow.marker = (RectTransform)marker.transform;
        // Has to stay equal to the width of the zones and the fill, or marker travel and coloured
        // band no longer share a scale.
        follow.width = 720f;
        return fillImage;
    }

    /// <summary>
    /// The pads are captions without a click handler; 0.25 and 0.75 centre them in the left and
    /// right half of the canvas.
    /// </summary>
    private static void TapHalves(Transform canvas)
    {
        Half(canvas, "TapLeft", 0.25f, "TAP LEFT");
        Half(canvas, "TapRight", 0.75f, "TAP RIGHT");
    }

    private static void Half(Transform canvas, string name, float x, string caption)
    {
        var pad = UiKit.Node(canvas, name, new Vector2(x, 0.09f), new Vector2(420, 140));
        UiKit.Panel(pad, Color.white.WithAlpha(0.22f), 70f).raycastTarget = false;
        UiKit.Label(pad.transform, "Text", caption, 56f, Color.white);
    }
}
