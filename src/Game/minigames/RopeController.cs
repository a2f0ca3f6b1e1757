using System.Collections;
using System.Numerics;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The rope balance game: she walks along the rope by herself and leans towards the side last tapped; leaning to
/// within 0.02 (quaternion z) of either limit drops her, reaching the goal's trigger wins.
/// </summary>
public sealed class RopeController : MonoBehaviour
{
    public const string VexaTag = "Vexa";
    public const float FallMargin = 0.02f;

    public float vexaSpeed;
    public float vexaRotationSpeed;
    public GameObject? vexa;
    public Transform? rotateLeft;
    public Transform? rotateRight;
    public Transform? vexaSuccess;
    public Image? bar;
    public Transform? rotateHandler;
    public Animator? vexaAnimator;
    public Animator? tovrinAnimator;
    public PlayableDirector? startTimeLine;
    public bool isControllAble;
    public bool success;
    public bool failure;

    /// <summary>Plays both characters' extra reactions and the outcome's sound; optional.</summary>
    public BonusStage? stage;

    protected override void Start()
    {
        rotateHandler = rotateLeft;
        vexaAnimator = vexa?.GetComponentInChildren<Animator>();
    }

    /// <summary>Called by the intro timeline when it ends.</summary>
    public void SwitchControlToVexa() => isControllAble = true;

    protected override void Update()
    {
        if (!isControllAble || success || failure || vexa is null || rotateLeft is null || rotateRight is null || rotateHandler is null) return;
        float dt = Time.deltaTime;
        var body = vexa.transform;
        body.position += -Vector3.UnitX * (vexaSpeed * dt);
        body.rotation = Quaternion.Lerp(body.rotation, rotateHandler.rotation, Math.Clamp(vexaRotationSpeed * dt, 0f, 1f));
        if (bar is not null) bar.fillAmount += (rotateHandler == rotateLeft ? -1f : 1f) * (vexaRotationSpeed / 5f) * dt;

        var fall = FallTest(body.rotation.Z, rotateLeft.rotation.Z, rotateRight.rotation.Z);
        if (fall != 0)
        {
            vexaAnimator?.SetTrigger(fall < 0 ? "FallLeft" : "FallRight");
            failure = true;
            StartCoroutine(FailureRoutine());
        }

        if (Input.GetMouseButtonDown(0))
        {
            rotateHandler = IsLeftTap(Input.mousePosition.X, Screen.width) ? rotateLeft : rotateRight;
            SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        }
    }

    /// <summary>-1 falls left, 1 falls right, 0 keeps her up; the left test wins when both hold.</summary>
    public static int FallTest(float vexaZ, float leftZ, float rightZ)
    {
        if (vexaZ > leftZ - FallMargin) return -1;
        if (vexaZ < rightZ + FallMargin) return 1;
        return 0;
    }

    /// <summary>A tap left of the integer half of the screen width; exactly at the half counts as right.</summary>
    public static bool IsLeftTap(float x, int screenWidth) => x < screenWidth / 2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (success || failure || !other.CompareTag(VexaTag) || vexa is null) return;
        success = true;
        if (vexaSuccess is not null) vexa.transform.SetPositionAndRotation(vexaSuccess.position, vexaSuccess.rotation);
        vexaAnimator?.SetTrigger("Dance");
        tovrinAnimator?.SetTrigger("Dance");
        StartCoroutine(SuccessRoutine());
    }

    private IEnumerator SuccessRoutine()
    {
        SoundManager.Instance?.PlayBGMusic(SoundNames.Dance);
        stage?.React(true);
        yield return new WaitForSeconds(6f);
        MiniGameController.Instance.OnSuccess();
    }

    private IEnumerator FailureRoutine()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.vexaFail);
        tovrinAnimator?.SetTrigger("Scream");
        stage?.React(false);
        yield return new WaitForSeconds(4f);
        MiniGameController.Instance.OnFail();
    }
}
