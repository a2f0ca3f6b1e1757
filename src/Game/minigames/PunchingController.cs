using Engine;

namespace Game;

/// <summary>
/// The punching game, on the punch target: each tap throws a punch; a punch that lands pushes the target and adds to
/// a bar that drains all the time; over 0.99 wins and stops the patrol. The patrol reaching her first loses.
/// </summary>
public sealed class PunchingController : MonoBehaviour
{
    public const float HitFill = 0.045f;

    public TovrinController? tovrinController;
    public Animator? vexaAniamtor;
    public float forceValue;
    public Image? bar;
    public float barSpeed;

    /// <summary>The finale, activated on a win (an explosion that scatters the gym), and the stage's reactions.</summary>
    public GameObject? finale;
    public BonusStage? stage;

    private bool _won;

    protected override void Update()
    {
        if (tovrinController is { fail: true }) return;
        if (Input.GetMouseButtonDown(0)) vexaAniamtor?.SetTrigger("Boxing");
        if (bar is not null && bar.fillAmount > 0f) bar.fillAmount -= barSpeed * Time.deltaTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_won || !other.CompareTag(RopeController.VexaTag) || tovrinController is { fail: true }) return;
        GetComponent<Rigidbody>()?.AddRelativeForce(new System.Numerics.Vector3(0f, 0f, -forceValue));
        if (bar is null) return;
        bar.fillAmount += HitFill;
        if (bar.fillAmount <= 0.99f) return;
        _won = true;
        if (tovrinController is not null)
        {
            tovrinController.fail = true;
            if (tovrinController.GetComponentInChildren<Animator>() is { } patrol) patrol.speed = 0f;
        }
        if (vexaAniamtor is not null) vexaAniamtor.speed = 0f;
        finale?.SetActive(true);
        stage?.React(true);
        MiniGameController.Instance.OnSuccess();
    }
}
