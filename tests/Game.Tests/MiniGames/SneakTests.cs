/*
 * Covers the sneaking game, in which taps move her along a path but raise a noise needle, together
 * with the timeline and camera triggers around it. Sneak builds the scene inside a LevelWorld, Tap
 * feeds in one press and release, and the host then runs time forward so that positions, flags and
 * reported design events can be checked. The game takes taps once its intro has ended, so most
 * tests run a first frame and then call PauseTimeLine themselves. Triggers are fired by handing a
 * tagged collider straight to SendTrigger, without physics.
 */
using System.Numerics;
using Engine;
using Game.Tests.Level;

namespace Game.Tests.MiniGames;

public class SneakTests
{
    private static readonly Vector2 Screen = new(540, 1200);

    /// <summary>
    /// Takes two frames: the press needs one to be seen, and the release needs another so that the
    /// next press counts as a new tap. The needle can already fall back a little in that time.
    /// </summary>
    private static void Tap(LevelWorld w)
    {
        w.Runtime.Input.ReportPointer(Screen, true);
        w.Host.RunFrame();
        w.Runtime.Input.ReportPointer(Screen, false);
        w.Host.RunFrame();
    }

    /// <summary>
    /// Builds the smallest scene the controller can play. The path runs towards negative Z, so
    /// progress shows as a falling Z, and a tap lets her walk for the half second in stopTime. The
    /// front cameras and the patrol stay unset; tests that need them add them before the first
    /// frame.
    /// </summary>
    private static SneakGameController Sneak(LevelWorld w)
    {
        using var _ = w.Runtime.BuildScope();
        var path = new GameObject("Path").AddComponent<TweenPath>();
        path.pathName = SneakGameController.PathName;
        path.nodes.AddRange([Vector3.Zero, new Vector3(0f, 0f, -20f)]);
        var game = new GameObject("Sneak").AddComponent<SneakGameController>();
        game.Vexa = new GameObject("Her");
        game.needle = new GameObject("Needle");
        game.dbMeter = new GameObject("Meter");
        game.stopTime = 0.5f;
        // An intro that would run a minute: the game waits for its end (PauseTimeLine) before taking taps.
        game.sneakDirector = new GameObject("Intro").AddComponent<PlayableDirector>();
        game.sneakDirector.playableAsset = new TimelineAsset("Intro") { durationMode = TimelineDurationMode.FixedLength, fixedDuration = 60 };
        return game;
    }

    /// <summary>
    /// The Z of a turn is the sine of half its angle, so one tap of about 30 degrees gives -sin 15°
    /// = -0.259 and four give about -sin 60°. FailZ therefore has to lie between -0.712 and -0.872.
    /// </summary>
    [Theory]
    [InlineData(1, -0.259f, false)]
    [InlineData(2, -0.502f, false)]
    [InlineData(3, -0.712f, false)]   // three taps with no time to fall back: still unheard
    [InlineData(4, -0.872f, true)]    // the fourth crosses the line
    public void Needle_TurnsAboutThirtyDegreesATap_AndTheFourthQuickTapIsHeard(int taps, float z, bool heard)
    {
        using var w = new LevelWorld();
        var needle = new GameObject("Needle").transform;
        float last = 0f;
        // RaiseNeedle is called directly and no frame runs in between, so nothing falls back and
        // the turns simply add up.
        for (int i = 0; i < taps; i++) last = SneakGameController.RaiseNeedle(needle);
        Assert.Equal(z, last, 2);
        // More noise means a more negative Z, hence the comparison downwards.
        Assert.Equal(heard, last <= SneakGameController.FailZ);
    }

    [Fact]
    public void Taps_AreIgnoredInTheIntro_ThenCreepHerOn_AndTheNeedleFallsBackByItself()
    {
        using var w = new LevelWorld();
        var game = Sneak(w);
        w.Host.RunFrame();
        // The sixty second intro is still running, so this tap must leave the needle untouched.
        Tap(w);
        Assert.Equal(Quaternion.Identity, game.needle!.transform.localRotation);

        game.PauseTimeLine();
        Assert.True(game.dbMeter!.activeSelf);
        Tap(w);
        float raised = game.needle.transform.localRotation.Z;
        // One tap gives -0.259; the range leaves room for the slight fall back during the tap's
        // own frames.
        Assert.InRange(raised, -0.27f, -0.25f);
        var before = game.Vexa!.transform.position;
        // 0.3 s is still inside the half second of walking that the tap bought. The next 0.4 s
        // goes past its end, so from there on her position must stay exactly the same.
        w.Host.RunSeconds(0.3);
        Assert.True(game.Vexa.transform.position.Z < before.Z - 0.1f, "a tap lets her creep on");
        w.Host.RunSeconds(0.4);
        var stopped = game.Vexa.transform.position;
        w.Host.RunSeconds(1.3);
        Assert.Equal(stopped, game.Vexa.transform.position);
        // Two seconds of falling back at the frame-time rate leave about a seventh of the turn.
        Assert.InRange(game.needle.transform.localRotation.Z, raised * 0.2f, raised * 0.08f);
        Assert.False(game.sneakFail);
    }

    [Fact]
    public void FourQuickTaps_AreHeard_TheFrontCamerasShowTheReaction_AndOneFailureIsReported()
    {
        using var w = new LevelWorld();
        // The index comes back as the 4 in the reported event name.
        Userprefs.Instance.bonusLevel.levelIndex = 4;
        var game = Sneak(w);
        game.vexaFrontCam = new GameObject("VexaCam");
        game.tovrinFrontCam = new GameObject("TovrinCam");
        game.vexaFrontCam.SetActive(false);
        game.tovrinFrontCam.SetActive(false);
        w.Host.RunFrame();
        game.PauseTimeLine();
        // Unlike the direct RaiseNeedle calls, these taps take frames, so the needle sinks a
        // little between them, yet the fourth must still cross the line.
        for (int i = 0; i < 3; i++) Tap(w);
        Assert.False(game.sneakFail);
        Tap(w);
        Assert.True(game.sneakFail);
        Assert.False(game.dbMeter!.activeSelf);
        Assert.True(game.vexaFrontCam.activeSelf);
        // After the failure the needle is frozen: the extra tap neither raises it nor lets it fall
        // back during its two frames.
        float z = game.needle!.transform.localRotation.Z;
        Tap(w);
        Assert.Equal(z, game.needle.transform.localRotation.Z);
        // The reaction is shown in two steps, first her camera and about a second later the other
        // one, with the first hidden again.
        w.Host.RunSeconds(1.1);
        Assert.True(game.tovrinFrontCam.activeSelf);
        Assert.False(game.vexaFrontCam.activeSelf);
        w.Host.RunSeconds(1.0);
        // The extra tap after the failure must not cause a second report.
        Assert.Single(w.DesignEvents(), e => e == "GamePlay:BonusLevel:4:Fail");
    }

    [Fact]
    public void TheGoal_WinsThreeSecondsLater_StopsThePatrol_AndLaterTapsMoveNothing()
    {
        using var w = new LevelWorld();
        Userprefs.Instance.bonusLevel.levelIndex = 4;
        var game = Sneak(w);
        CheckSuccess goal;
        Collider feet;
        using (w.Runtime.BuildScope())
        {
            goal = new GameObject("Goal").AddComponent<CheckSuccess>();
            goal.sneakGameController = game;
            game.patrol = new GameObject("Patrol").AddComponent<TovrinController>();
            // The trigger goes by the collider's tag, so a bare object tagged Vexa is enough to
            // stand for her.
            feet = new GameObject("Feet") { tag = "Vexa" }.AddComponent<SphereCollider>();
        }
        w.Host.RunFrame();
        game.PauseTimeLine();
        Tap(w);
        // The tap just before has left her walking time, so the unchanged position below shows
        // that the goal cuts the walk short.
        goal.SendTrigger(feet);
        Assert.True(game.sneakSuccess);
        // Winning sets the patrol's own fail flag, which stops it from catching her afterwards.
        Assert.True(game.patrol.fail);
        var at = game.Vexa!.transform.position;
        var needle = game.needle!.transform.localRotation;
        Tap(w);
        w.Host.RunSeconds(0.5);
        Assert.Equal(at, game.Vexa.transform.position);
        Assert.True(game.needle.transform.localRotation.Z >= needle.Z, "the needle only falls back");
        // With the 0.5 s above this makes 3.1 s since the goal, just past the three second delay
        // of the success report.
        w.Host.RunSeconds(2.6);
        Assert.Single(w.DesignEvents(), e => e == "GamePlay:BonusLevel:4:Success");
        Assert.DoesNotContain(w.DesignEvents(), e => e.EndsWith(":Fail", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both the patrol and the game know of this failure, so a second report would be easy to
    /// cause; the single Fail event guards against that.
    /// </summary>
    [Fact]
    public void ThePatrolCatchingHer_EndsTheWalk_AndOnlyThePatrolReports()
    {
        using var w = new LevelWorld();
        var game = Sneak(w);
        Collider feet;
        using (w.Runtime.BuildScope())
        {
            game.patrol = new GameObject("Patrol").AddComponent<TovrinController>();
            feet = new GameObject("Feet") { tag = "Vexa" }.AddComponent<SphereCollider>();
        }
        w.Host.RunFrame();
        game.PauseTimeLine();
        Tap(w);
        game.patrol.SendTrigger(feet);
        // The trigger reaches the patrol, and the game takes the failure over when it next runs,
        // so a frame is needed before checking sneakFail.
        w.Host.RunFrame();
        Assert.True(game.sneakFail);
        var at = game.Vexa!.transform.position;
        Tap(w);
        w.Host.RunSeconds(0.5);
        Assert.Equal(at, game.Vexa.transform.position);
        w.Host.RunSeconds(2.0);
        Assert.Single(w.DesignEvents(), e => e.EndsWith(":Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAnIntro_TheWalkStartsAtOnce()
    {
        using var w = new LevelWorld();
        var game = Sneak(w);
        // Cleared before the first frame, so the controller finds no intro when it starts and
        // opens the walk without PauseTimeLine.
        game.sneakDirector = null;
        w.Host.RunFrame();
        Assert.True(game.isCutSceneEnd);
        Tap(w);
        Assert.True(game.needle!.transform.localRotation.Z < -0.2f);
    }

    [Fact]
    public void TapClip_PausesItsTimeline_AndEachTapPlaysItOnForItsTimeFromTheLatestTap()
    {
        using var w = new LevelWorld();
        PlayableDirector director;
        GameObject stretch;
        TapClip clip;
        Animator pose;
        using (w.Runtime.BuildScope())
        {
            var asset = new TimelineAsset("Intro") { durationMode = TimelineDurationMode.FixedLength, fixedDuration = 10 };
            director = new GameObject("Intro").AddComponent<PlayableDirector>();
            director.playableAsset = asset;
            pose = new GameObject("Her").AddComponent<Animator>();
            stretch = new GameObject("Stretch");
            // Switched off before the clip is added, so that TapClip starts its work when the test
            // activates the stretch and not while the scene is being built.
            stretch.SetActive(false);
            clip = stretch.AddComponent<TapClip>();
            clip.sneakDirector = director;
            clip.stopingTime = 0.5f;
            clip.holdPose = pose;
        }
        w.Host.RunSeconds(0.5);
        Assert.InRange(director.time, 0.45, 0.55);
        // Activating the stretch pauses the timeline near 0.5 s and holds the pose at speed 0; a
        // whole second then passes without moving either.
        stretch.SetActive(true);
        double paused = director.time;
        w.Host.RunSeconds(1.0);
        Assert.Equal(paused, director.time);
        Assert.Equal(0f, pose.speed);

        Tap(w);
        Assert.Equal(1f, pose.speed);
        w.Host.RunSeconds(0.2);
        Tap(w);                       // 0.2 s later: the half second counts again from here
        w.Host.RunSeconds(1.0);
        // 0.2 s to the second tap, its half second and the few frames of tapping make about 0.73
        // s. Ignoring the second tap would give about 0.5, and adding the times up about 1.0.
        Assert.InRange(director.time - paused, 0.7, 0.8);
        Assert.False(clip.clicked);
        Assert.Equal(0f, pose.speed);

        // Deactivated while the pose is held at 0, so the clip has to give the speed back as it
        // goes.
        stretch.SetActive(false);     // the stretch over, the timeline is the timeline's again
        Assert.Equal(1f, pose.speed);
    }

    /// <summary>
    /// The camera begins as her child at (0, 2, 3). On her arrival it moves up to the level, so
    /// that her steps no longer carry it, and then glides; for other tags the parent, position and
    /// field of view must all stay.
    /// </summary>
    [Theory]
    [InlineData("Vexa", true)]
    [InlineData("Tovrin", false)]
    [InlineData("Untagged", false)]
    public void CameraSwitcher_OnlyHerArrival_DetachesTheCameraAndGlidesItToTheViewpoint(string tag, bool glides)
    {
        using var w = new LevelWorld();
        CameraSwitcher switcher;
        Transform camera, level, target, her;
        Collider visitor;
        using (w.Runtime.BuildScope())
        {
            level = new GameObject("Level").transform;
            her = new GameObject("Her").transform;
            her.SetParent(level, false);
            camera = new GameObject("FollowCam").transform;
            camera.SetParent(her, false);
            camera.localPosition = new Vector3(0f, 2f, 3f);
            camera.gameObject.AddComponent<CameraViewpoint>().fieldOfView = 50f;
            target = new GameObject("HighShot").transform;
            target.SetParent(level, false);
            target.position = new Vector3(10f, 6f, 3f);
            target.rotation = EulerAngles.ToQuaternion(new Vector3(-40f, 0f, 0f));
            switcher = new GameObject("Trigger").AddComponent<CameraSwitcher>();
            switcher.transform.SetParent(level, false);
            switcher.camVexa = camera.gameObject;
            switcher.cameraTransform = target;
            switcher.speed = 2f;
            switcher.fieldOfView = 70f;
            visitor = new GameObject("Visitor") { tag = tag }.AddComponent<SphereCollider>();
        }
        w.Host.RunFrame();
        switcher.SendTrigger(visitor);
        Assert.Equal(glides, switcher.canLerp);
        Assert.Same(glides ? level : her, camera.parent);
        var start = camera.position;
        w.Host.RunSeconds(0.25);
        float moved = Vector3.Distance(start, camera.position);
        if (!glides)
        {
            Assert.Equal(0f, moved);
            Assert.Equal(50f, camera.GetComponent<CameraViewpoint>()!.fieldOfView);
            return;
        }
        // Each frame closes 2/60 of what is left: after 15 frames about 40% of the way.
        Assert.InRange(moved / Vector3.Distance(start, target.position), 0.36f, 0.44f);
        // After 240 more frames (29/30)^255, about 0.0002, of the roughly 10.8 units is left, well
        // under the 0.01 allowed.
        w.Host.RunSeconds(4.0);
        Assert.True(Vector3.Distance(camera.position, target.position) < 0.01f);
        Assert.True(Quaternion.Dot(camera.rotation, target.rotation) > 0.9999f);
        Assert.Equal(70f, camera.GetComponent<CameraViewpoint>()!.fieldOfView, 1);
    }
}
