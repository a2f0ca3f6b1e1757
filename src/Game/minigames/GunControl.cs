/*
 * Runs as a per-frame loop in which the trigger callbacks only record which dancer is covered, and
 * Update turns those flags into bar changes. Each Update judges the countdown and bars first, then
 * applies the frame's fill or drain. An outcome goes through End, which sets success or fail, and
 * is then reported to MiniGameController. The next Update sees the flag and lets ShowEnd close the
 * game down. The collider is enabled only by dragging, so coverage depends on
 * SwipeManager.isDraging.
 */
using Engine;

namespace Game;

/// <summary>
/// The money gun: the player drags to sweep the gun's spray between the two dancers. A dancer's bar fills while the
/// spray covers them and drains otherwise; both bars above zero when the countdown ends wins, either empty loses.
/// </summary>
public sealed class GunControl : MonoBehaviour
{
    public const float RatePerSecond = 120f;

    public AudioSource? bgMusic;
    public SwipeManager? swipeManager;
    public Level? level;
    public GameObject? tovrin;
    public GameObject? vexa;
    public ParticleSystem? dollarParticle;
    public ParticleSystem? successParticle;
    public Image? tovrinBar;
    public Image? vexaBar;
    public Text? timer;
    public float animatorSpeed;
    public float levelTimer;
    public float fill;
    public BoxCollider? gunCollider;
    public bool vexaEntered, tovrinEntered;
    public bool enteredOnceVexa, enteredOnceTovrin;
    public bool success, fail;

    /// <summary>Plays both characters' extra reactions and the outcome's sound; optional.</summary>
    public BonusStage? stage;

    private Animator? _vexa, _tovrin;
    /// <summary>
    /// Starts at a value no positive countdown rounds to, so the first reading is written to the
    /// timer.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _ended;

    /// <summary>
    /// Texts for 0 to 120 are built once, so a running countdown in that range creates no new
    /// strings.
    /// </summary>
    private static readonly string[] Seconds = BuildSeconds(120);

    private static string[] BuildSeconds(int count)
    {
        var texts = new string[count + 1];
        for (int i = 0; i <= count; i++) texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }

    /// <summary>
    /// Gives 1 or 2, as the upper bound is excluded; 0 is left for End, which uses it to leave the
    /// dances.
    /// </summary>
    private static int Dance() => Engine.Random.Range(1, 3);

    protected override void Start()
    {
        gunCollider = GetComponent<BoxCollider>();
        // Stays off until Update sees a drag, so the spray cannot cover anyone before the player
        // acts.
        if (gunCollider is not null) gunCollider.enabled = false;
        _vexa = vexa?.GetComponentInChildren<Animator>();
        _tovrin = tovrin?.GetComponentInChildren<Animator>();
        _vexa?.SetInteger("VexaDance", Dance());
        _tovrin?.SetInteger("TovrinDance", Dance());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!SwipeManager.isDraging || success || fail) return;
        if (other.CompareTag("Vexa"))
        {
            _vexa?.SetInteger("VexaDance", Dance());
            if (_vexa is not null) _vexa.speed = animatorSpeed;
            vexaEntered = enteredOnceVexa = true;
        }
        else if (other.CompareTag("Tovrin"))
        {
            _tovrin?.SetInteger("TovrinDance", Dance());
            if (_tovrin is not null) _tovrin.speed = animatorSpeed;
            tovrinEntered = enteredOnceTovrin = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Unlike the enter callback this does not ask for a drag, so an exit arriving after
        // release still clears the flag and restores normal speed.
        if (success || fail) return;
        if (other.CompareTag("Vexa"))
        {
            _vexa?.SetInteger("VexaDance", Dance());
            if (_vexa is not null) _vexa.speed = 1f;
            vexaEntered = false;
        }
        else if (other.CompareTag("Tovrin"))
        {
            _tovrin?.SetInteger("TovrinDance", Dance());
            if (_tovrin is not null) _tovrin.speed = 1f;
            tovrinEntered = false;
        }
    }

    protected override void Update()
    {
        if (success || fail)
        {
            ShowEnd();
            return;
        }
        float dt = Time.deltaTime;
        levelTimer -= dt;
        // Halves round up here: 2.5 left shows 3, where the default rounding would show 2.
        if (levelTimer > 0f) ShowSeconds((int)MathF.Round(levelTimer, MidpointRounding.AwayFromZero));
        else if (Above(vexaBar) && Above(tovrinBar))
        {
            End(pass: true);
            MiniGameController.Instance.OnSuccess();
        }
        // Runs during the countdown too, so an empty bar loses at once. At zero time it also
        // catches the case the win test rejected, while the success check stops a win from being
        // followed by a loss.
        if (!success && (!Above(vexaBar) || !Above(tovrinBar)))
        {
            End(pass: false);
            MiniGameController.Instance.OnFail();
        }
        // Scaled by frame time so speed does not depend on frame rate: a fill of 0.001 gives 0.12
        // per second, filling an empty bar in about 8.3 seconds.
        float step = fill * RatePerSecond * dt;
        if (SwipeManager.isDraging)
        {
            if (gunCollider is not null) gunCollider.enabled = true;
            if (vexaEntered && vexaBar is not null) vexaBar.fillAmount += step;
            if (tovrinEntered && tovrinBar is not null) tovrinBar.fillAmount += step;
            if (dollarParticle is { isPlaying: false } && !success && !fail) dollarParticle.Play();
        }
        else
        {
            if (gunCollider is not null) gunCollider.enabled = false;
            if (_vexa is not null) _vexa.speed = 1f;
            if (_tovrin is not null) _tovrin.speed = 1f;
            // Cleared by hand on release, so both bars drain from this frame on and a new trigger
            // enter is needed before either fills again.
            vexaEntered = tovrinEntered = false;
            if (dollarParticle is { isPlaying: true }) dollarParticle.Stop();
        }
        if (!vexaEntered && vexaBar is not null) vexaBar.fillAmount -= step;
        if (!tovrinEntered && tovrinBar is not null) tovrinBar.fillAmount -= step;
    }

    /// <summary>
    /// A missing bar counts as above zero, so it can neither cause a loss nor block a win.
    /// </summary>
    private static bool Above(Image? bar) => bar is null || bar.fillAmount > 0f;

    private void End(bool pass)
    {
        if (gunCollider is not null) gunCollider.enabled = false;
        foreach (var animator in new[] { _vexa, _tovrin })
        {
            if (animator is null) continue;
            animator.speed = 1f;
            animator.SetBool(pass ? "Pass" : "Fail", true);
        }
        _vexa?.SetInteger("VexaDance", 0);
        _tovrin?.SetInteger("TovrinDance", 0);
        // Set before the caller reports the outcome; from here the trigger callbacks ignore
        // contacts and the next Update goes to ShowEnd.
        if (pass) success = true;
        else fail = true;
        dollarParticle?.Stop();
        stage?.React(pass);
        bgMusic?.Stop();
    }

    private void ShowEnd()
    {
        if (_ended) return;
        _ended = true;
        bgMusic?.Stop();
        // Needed again after End, because the rest of the deciding Update switches the collider
        // back on when the player is still dragging.
        if (gunCollider is not null) gunCollider.enabled = false;
        dollarParticle?.Stop();
        if (timer is not null) timer.text = fail ? "Failure" : "Success";
        if (!fail) successParticle?.Play();
        swipeManager?.gameObject.SetActive(false);
        // Comes last, since deactivating this object also ends its updates.
        gameObject.SetActive(false);
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds == _shownSeconds || timer is null) return;
        _shownSeconds = seconds;
        // Countdowns above 120 seconds fall outside the prepared texts and are formatted on each
        // change.
        timer.text = seconds >= 0 && seconds < Seconds.Length ? Seconds[seconds] : seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
