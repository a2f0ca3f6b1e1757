using System.Collections;
using System.Numerics;
using Engine;
using Game.Content;

namespace Game;

/// <summary>
/// The path sneak: after the intro she follows the authored path, and every tap lets her creep on for
/// <see cref="stopTime"/> seconds but turns the noise needle about 30 degrees further; the needle falls back by itself.
/// A needle at quaternion z -0.75 or beyond (about 97 degrees) means the second character heard her: failure. The goal
/// trigger (<see cref="CheckSuccess"/>) wins.
/// </summary>
public sealed class SneakGameController : MonoBehaviour
{
    public const string PathName = "New Path 1";
    public const float PathSeconds = 20f;
    public const float FailZ = -0.75f;
    public const float TapDegrees = 30f;

    public PlayableDirector? sneakDirector;
    public GameObject? Vexa;
    public GameObject? timeLine;
    public Animator? animator;
    public Animator? tovrin;
    public AnimatorController? animatorController;
    public float stopTime;
    public GameObject? sneakCamera;
    public GameObject? vexaCamera;
    public GameObject? needle;
    public GameObject? dbMeter;
    public GameObject? cellBG;
    public GameObject? vexaFrontCam;
    public GameObject? tovrinFrontCam;
    public GameObject? camVexa;
    public bool isRotateAble;
    public bool sneakFail;
    public bool sneakSuccess;
    public GameObject? failSound;
    public bool isCutSceneEnd;

    /// <summary>The patrol of this level, when it has one: his catch ends the walk here, and the end of the game
    /// stops him, so only one outcome is reported.</summary>
    public TovrinController? patrol;

    /// <summary>Plays both characters' extra reactions and the outcome's sound; optional.</summary>
    public BonusStage? stage;

    private bool _caughtSeen;

    public static readonly Vector3 OutOfSight = new(0f, -1000f, 0f);

    /// <summary>This level brings its own character: the shared one goes out of sight until the next level puts it back.</summary>
    protected override void Start()
    {
        if (References.Instance?.vexaCustomization is { } shared) shared.transform.position = OutOfSight;
        // Without an intro the walk starts at once, once the path is in the scene.
        if (sneakDirector is null) PauseTimeLine();
    }

    /// <summary>Called by the intro timeline when it ends: the walk starts and waits for the first tap.</summary>
    public void PauseTimeLine()
    {
        if (isCutSceneEnd) return;
        isCutSceneEnd = true;
        sneakDirector?.Pause();
        timeLine?.SetActive(false);
        StartWalk();
        cellBG?.SetActive(false);
        dbMeter?.SetActive(true);
    }

    private void StartWalk()
    {
        if (animator is not null && animatorController is not null) animator.runtimeAnimatorController = animatorController;
        if (Vexa is not null)
            PathTween.MoveTo(Vexa, PathTween.Hash("path", PathName, "easeType", "Linear", "time", PathSeconds, "orienttopath", true, "lookTime", 0.5f));
        vexaCamera?.SetActive(true);
        sneakCamera?.SetActive(false);
        PathTween.Pause();
    }

    protected override void Update()
    {
        if (!isCutSceneEnd) return;
        if (patrol is { fail: true } && !_caughtSeen) Caught();
        if (Input.GetMouseButtonDown(0) && !sneakFail && !sneakSuccess) Tap();
        if (isRotateAble && needle is not null)
        {
            var t = needle.transform;
            t.localRotation = Quaternion.Lerp(t.localRotation, Quaternion.Identity, Math.Clamp(Time.deltaTime, 0f, 1f));
        }
    }

    private void Tap()
    {
        PathTween.Resume();
        animator?.SetBool(SneakClips.SneakBool, true);
        StopAllCoroutines();
        StartCoroutine(StopVexa());
        isRotateAble = true;
        if (needle is null) return;
        float z = RaiseNeedle(needle.transform);
        if (z <= FailZ) Noticed();
    }

    /// <summary>Turns the needle for one tap, about its local z by (its quaternion z - 30) degrees; returns the new z.</summary>
    public static float RaiseNeedle(Transform needle)
    {
        needle.Rotate(new Vector3(0f, 0f, needle.localRotation.Z - TapDegrees));
        return needle.localRotation.Z;
    }

    private void Noticed()
    {
        isRotateAble = false;
        sneakFail = true;
        PathTween.Pause();
        animator?.SetTrigger(SneakClips.FailTrigger);
        failSound?.SetActive(true);
        if (tovrin is not null)
        {
            tovrin.SetBool(MiniGameStates.TovrinKnowsBool, true);
            tovrin.transform.rotation = EulerAngles.ToQuaternion(new Vector3(tovrin.transform.rotation.X, 90f, 0f));
        }
        StopPatrol();
        dbMeter?.SetActive(false);
        vexaFrontCam?.SetActive(true);
        vexaCamera?.SetActive(false);
        stage?.React(false);
        StartCoroutine(PlayTovrinReaction());
    }

    /// <summary>The patrol caught her: the walk stops and she startles; the patrol reports the failure itself.</summary>
    private void Caught()
    {
        _caughtSeen = true;
        if (sneakFail || sneakSuccess) return;
        sneakFail = true;
        isRotateAble = false;
        StopAllCoroutines();
        PathTween.Pause();
        animator?.SetTrigger(SneakClips.FailTrigger);
        dbMeter?.SetActive(false);
        stage?.React(false);
    }

    /// <summary>Called by the goal when she reaches it.</summary>
    public void ReachGoal()
    {
        sneakSuccess = true;
        StopAllCoroutines();
        PathTween.Pause();
        StopPatrol();
        animator?.SetTrigger(SneakClips.SuccessTrigger);
        dbMeter?.SetActive(false);
        stage?.React(true);
    }

    private void StopPatrol()
    {
        if (patrol is null) return;
        patrol.fail = true;
        _caughtSeen = true;
    }

    private IEnumerator StopVexa()
    {
        yield return new WaitForSeconds(stopTime);
        PathTween.Pause();
        animator?.SetBool(SneakClips.SneakBool, false);
    }

    private IEnumerator PlayTovrinReaction()
    {
        yield return new WaitForSeconds(1f);
        vexaFrontCam?.SetActive(false);
        tovrinFrontCam?.SetActive(true);
        yield return new WaitForSeconds(1f);
        MiniGameController.Instance.OnFail();
    }
}
