using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The bench press: every tap reverses the lift; a tap while the barbell is in the target zone scores a tenth of the
/// bar, and the zone jumps to the other end (one of its two spots there) once the barbell has left it. A full bar wins.
/// </summary>
public sealed class BenchPressController : MonoBehaviour
{
    public PressDetector? pressDetector;
    public Image? barUI;
    public bool isFirstTime = true;
    public bool barToogle;
    public GameObject? bar;
    public GameObject? tapToPlay;
    public Animator? vexaAnimator;
    public Transform[] upPoint = new Transform[2];
    public Transform[] downPoint = new Transform[2];
    public Transform? posePosition;

    /// <summary>Plays both characters' extra reactions and the outcome's sound; optional.</summary>
    public BonusStage? stage;

    private bool _posing;

    protected override void Start() => Place(downPoint[Engine.Random.Range(0, 2)]);

    protected override void Update()
    {
        if (_posing || !Input.GetMouseButtonDown(0)) return;
        if (isFirstTime)
        {
            tapToPlay?.SetActive(false);
            vexaAnimator?.SetBool("Start", true);
            isFirstTime = false;
            return;
        }
        if (vexaAnimator is not null) vexaAnimator.SetFloat("Speed", -vexaAnimator.GetFloat("Speed"));
        if (pressDetector is not { isEntered: true } || barUI is null) return;
        barUI.fillAmount += 0.1f;
        if (barUI.fillAmount >= 0.99f)
        {
            _posing = true;
            StartCoroutine(CallSuccess());
        }
        else pressDetector.isEntered = false;
    }

    public void RodBarPosition()
    {
        int r = Engine.Random.Range(0, 2);
        if (barToogle)
        {
            Place(downPoint[r]);
            barToogle = false;
        }
        else
        {
            Place(upPoint[r]);
            barToogle = true;
        }
    }

    private void Place(Transform? point)
    {
        if (bar is null || point is null) return;
        bar.transform.position = point.position;
    }

    public IEnumerator CallSuccess()
    {
        pressDetector?.gameObject.SetActive(false);
        bar?.SetActive(false);
        if (vexaAnimator is not null)
        {
            vexaAnimator.SetBool("Pose", true);
            if (posePosition is not null) vexaAnimator.transform.SetPositionAndRotation(posePosition.position, posePosition.rotation);
        }
        stage?.React(true);
        yield return new WaitForSeconds(3f);
        MiniGameController.Instance.OnSuccess();
    }
}
