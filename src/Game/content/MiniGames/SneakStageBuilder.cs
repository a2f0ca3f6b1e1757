/*
 * Sets up the sneak level around SneakGameController, using points, path and tuning from a
 * BonusBuild. Build creates the level's own character first, because the feet trigger and two of
 * the cameras are attached to it. The path, patrol, goal and viewpoints follow, then the glide
 * trigger, which needs the finished camera. Named objects are put into b.Objects before the intro
 * is requested with the same BonusBuild, and the director it returns, which may be null, goes to
 * both the controller and the tap stretch.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The sneak level: its own boss on the authored path with a trail of footprints, the patrol with his
/// waypoints, the goal, the camera glide trigger, the four viewpoints, the noise meter and the intro with its
/// tap-paced stretch.</summary>
public static class SneakStageBuilder
{
    public const string GameName = "SneakGame";
    public const string TapStretchName = "TapToTiptoe";
    public const string SneakCameraName = "SneakCamera";

    public static void Build(BonusBuild b)
    {
        var go = new GameObject(GameName);
        go.transform.SetParent(b.Root.transform, false);
        var game = go.AddComponent<SneakGameController>();
        game.stage = b.Stage;
        game.stopTime = b.Tuning("stopTime");

        var (vexa, animator) = SneakCharacter.Build(b.Root.transform);
        var start = b.Point("vexaStart");
        // The holder takes the start pose, while the model inside keeps its own half turn;
        // rotating the model instead would undo the direction it faces.
        vexa.transform.SetPositionAndRotation(start.position, start.rotation);
        var steps = animator.gameObject.AddComponent<VexaFootSteps>();
        steps.step = b.Sound("step");
        Feet(vexa.transform);
        game.Vexa = vexa;
        game.animator = animator;
        game.animatorController = animator.runtimeAnimatorController;
        b.Objects[SneakCharacter.HolderName] = vexa;
        b.Objects[SneakCharacter.ModelName] = animator.gameObject;

        Path(b);
        game.patrol = PunchStageBuilder.Patrol(b);
        game.tovrin = b.Tovrin?.GetComponentInChildren<Animator>();
        Goal(b, game);

        float wide = b.File.camera.fieldOfView, close = b.Tuning("closeUpFieldOfView");
        // Without a camera rig the scene camera's own transform is moved instead; if both are
        // missing the views get null.
        var rig = b.Stage.cameraRig ?? b.Stage.sceneCamera?.transform;
        // The one view that starts active; the other three are created switched off.
        game.sneakCamera = View(b, SneakCameraName, b.Point("sneakCamera"), null, rig, wide, active: true);
        game.vexaCamera = View(b, "VexaCamera", b.Point("vexaCamera"), vexa.transform, rig, wide, active: false);
        game.vexaFrontCam = View(b, "VexaFrontCam", b.Point("vexaFrontCam"), vexa.transform, rig, close, active: false);
        game.tovrinFrontCam = View(b, "TovrinFrontCam", b.Point("tovrinFrontCam"), null, rig, close, active: false);
        // This view is not parented to its subject as the two character cameras are. It is told to
        // follow, and only when there is a Tovrin.
        if (b.Tovrin is not null) game.tovrinFrontCam.GetComponent<CameraViewpoint>()!.Follow(b.Tovrin.transform);
        game.camVexa = game.vexaCamera;
        Glide(b, game.vexaCamera);

        game.failSound = FailSound(b, go.transform);
        var meter = NoiseMeter.Build(b.Canvas);
        game.dbMeter = meter.Meter;
        game.needle = meter.Needle;
        game.dbMeter.SetActive(false);
        game.cellBG = TapPad(b.Canvas);

        var stretch = new GameObject(TapStretchName);
        stretch.transform.SetParent(b.Root.transform, false);
        // Switched off before TapClip is added, so the clip's director, time and pose are filled
        // in before the object can be activated.
        stretch.SetActive(false);
        // Has to be registered before Intro runs, while TapClip has to wait until after it, since
        // it needs the director.
        b.Objects[TapStretchName] = stretch;
        var director = BonusLevelBuilder.Intro(b, go);
        var tap = stretch.AddComponent<TapClip>();
        tap.sneakDirector = director;
        tap.stopingTime = b.Tuning("stopingTime");
        tap.holdPose = animator;
        game.sneakDirector = director;
        game.timeLine = director?.gameObject;
    }

    /// <summary>The trigger at her feet that goals, the glide trigger and the patrol's reach detect.</summary>
    private static void Feet(Transform vexa)
    {
        // Name and tag come from constants of BonusStage and RopeController, so code that compares
        // against them recognises this object; change them there, not here.
        var feet = new GameObject(BonusStage.VexaColliderName) { tag = RopeController.VexaTag };
        feet.transform.SetParent(vexa, false);
        // Centred 0.4 up with a radius of 0.4, the sphere reaches from the ground to 0.8.
        feet.transform.localPosition = new Vector3(0f, 0.4f, 0f);
        var sphere = feet.AddComponent<SphereCollider>();
        // About her waistline: the patrol catches her when their bodies touch.
        sphere.radius = 0.4f;
        sphere.isTrigger = true;
    }

    /// <summary>The path as an enabled named path, and footprints along it so the player sees the way.</summary>
    private static void Path(BonusBuild b)
    {
        // The level file must contain a path; a missing one fails here instead of giving an empty
        // trail.
        var points = b.File.path!.ConvertAll(BonusBuild.V);
        var holder = new GameObject("SneakPath");
        holder.transform.SetParent(b.Root.transform, false);
        var path = holder.AddComponent<TweenPath>();
        // The controller's own constant is used, so the path is registered under the name the
        // controller declares.
        path.pathName = SneakGameController.PathName;
        path.nodes.AddRange(points);

        var trail = new PropMesh();
        var dot = Color.FromHex("#FFE27A");
        for (int i = 1; i < points.Count; i++)
        {
            var from = points[i - 1];
            var to = points[i];
            // Aims at a dot about every 0.55, rounding down: a leg of 2 gets 3 dots, and a leg of
            // 0.3 still gets one.
            int n = Math.Max(1, (int)(Vector3.Distance(from, to) / 0.55f));
            for (int k = 0; k < n; k++)
            {
                // The half step centres the dots in their shares of the leg, at 1/6, 1/2 and 5/6
                // for three. None falls on a node, so two legs do not double a dot at their
                // corner.
                var p = Vector3.Lerp(from, to, (k + 0.5f) / n);
                // The height is fixed, so the dots stay flat near the floor whatever height the
                // path's points have.
                trail.Cylinder(new Vector3(p.X, 0.012f, p.Z), 0.07f, 0.006f, dot, 10);
            }
        }
        trail.Build(b.Root.transform, "SneakTrail", unlit: true);
    }

    private static void Goal(BonusBuild b, SneakGameController game)
    {
        float r = b.Tuning("goalRadius");
        var goal = Zone(b, "goal", "SneakGoal", r);
        goal.gameObject.AddComponent<CheckSuccess>().sneakGameController = game;
        // The pale disc is thicker and sits slightly higher than the green one, so it covers the
        // middle and leaves a green ring a fifth of the radius wide. The trigger is square, so its
        // corners reach beyond this round mark.
        new PropMesh()
            .Cylinder(new Vector3(0f, 0.004f, 0f), r, 0.008f, Color.FromHex("#2EE86A"), 24)
            .Cylinder(new Vector3(0f, 0.006f, 0f), r * 0.8f, 0.01f, Color.FromHex("#E9FFE9"), 24)
            .Build(goal, "GoalMark", unlit: true);
    }

    /// <summary>
    /// Turns the camera trigger point into a zone whose CameraSwitcher gets the target pose and the
    /// camera object to work with; Build passes the same object that the controller holds as
    /// vexaCamera.
    /// </summary>
    private static void Glide(BonusBuild b, GameObject camera)
    {
        var at = Zone(b, "cameraTrigger", "CameraTrigger", b.Tuning("triggerRadius"));
        var switcher = at.gameObject.AddComponent<CameraSwitcher>();
        switcher.cameraTransform = b.Point("cameraTarget");
        switcher.camVexa = camera;
        switcher.speed = b.Tuning("glideSpeed");
        switcher.fieldOfView = b.Tuning("glideFieldOfView");
        switcher.glideSound = b.Sound("glide");
    }

    /// <summary>A standing trigger box, <paramref name="halfWidth"/> each way round the file's point.</summary>
    private static Transform Zone(BonusBuild b, string point, string name, float halfWidth)
    {
        var at = b.Point(point);
        at.name = name;
        var zone = at.gameObject.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0f, 0.9f, 0f);
        // A half width of 0.8 gives a box 1.6 wide and deep. It stands from the point up to 1.8,
        // so the feet sphere, at most 0.8 high on level ground, passes through it.
        zone.size = new Vector3(halfWidth * 2f, 1.8f, halfWidth * 2f);
        return at;
    }

    /// <summary>A viewpoint at the file's pose: in the level's space, or in <paramref name="parent"/>'s when given.</summary>
    private static GameObject View(BonusBuild b, string name, Transform pose, Transform? parent, Transform? rig, float fieldOfView, bool active)
    {
        pose.name = name;
        // Passing false keeps the local values, so the file's numbers become an offset from the
        // parent and the view travels with it.
        if (parent is not null) pose.SetParent(parent, false);
        var view = pose.gameObject.AddComponent<CameraViewpoint>();
        view.rig = rig;
        view.sceneCamera = b.Stage.sceneCamera;
        view.fieldOfView = fieldOfView;
        b.Objects[name] = pose.gameObject;
        // Done last, when rig, camera and field of view are already set.
        pose.gameObject.SetActive(active);
        return pose.gameObject;
    }

    /// <summary>
    /// Switching this object on is what plays the sound: the source plays on awake, but the object
    /// is left inactive. Activating it before the failure would sound it early.
    /// </summary>
    private static GameObject FailSound(BonusBuild b, Transform parent)
    {
        var go = new GameObject("FailSound");
        go.transform.SetParent(parent, false);
        var source = go.AddComponent<AudioSource>();
        source.clip = b.Sound("fail");
        source.playOnAwake = true;
        source.mute = !Userprefs.Instance.isSound;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The pad is a caption without a click handler, and its panel lets taps through. It is
    /// returned visible, and the controller keeps it as cellBG.
    /// </summary>
    private static GameObject TapPad(Transform canvas)
    {
        var pad = UiKit.Node(canvas, "TapToSneak", new Vector2(0.5f, 0.1f), new Vector2(640, 150));
        UiKit.Panel(pad, Palette.Ink.WithAlpha(0.8f), 75f).raycastTarget = false;
        UiKit.Label(pad.transform, "Text", "TAP TO TIPTOE", 64f, Color.white);
        return pad;
    }
}
