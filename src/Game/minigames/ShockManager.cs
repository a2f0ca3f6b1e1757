using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The shock game: the needle swings over the gauge and a press stops it. Inside the good range (quaternion z within
/// ±shockRange) the boss gets a shock and the bar rises by about a tenth; outside it he laughs and the bar drops by
/// about a tenth. A full bar wins, an empty one loses.
/// </summary>
public sealed class ShockManager : MonoBehaviour
{
    public const string PerfectShock = "Perfect Shock";
    public const string LightShock = "Light Shock";
    public const string BadOne = "Oooh! Bad One";
    public const float PerfectRange = 0.15f;

    public Text? shockLevel;
    public Animator? shockLevelAnim;
    public AudioClip? evilLaugh;
    public AudioClip? vexaElectric;
    public AudioSource? audioSource;
    public AudioSource? shockWave;
    public ParticleSystem? shock;
    public ParticleSystem? haha;
    public ParticleSystem? confetti;
    public Animator? vexaShock;
    public Animator? needleAnimator;
    public Image? shockBar;
    public Button? shockBtn;
    public GameObject? needle;
    public float shockRange;
    public bool shockClick;
    public bool success;
    public bool failure;

    /// <summary>Plays both characters' extra reactions and the outcome's sound; optional.</summary>
    public BonusStage? stage;

    private static readonly WaitForSeconds Tick = new(0.1f);
    private static readonly string[] ShockStates = ["Shock1", "Shock2"];

    /// <summary>The verdict of a press with the needle at quaternion z <paramref name="z"/>, or null outside the range.</summary>
    public static string? Verdict(float z, float range)
    {
        if (z < -range || z > range) return null;
        return z >= -PerfectRange && z <= PerfectRange ? PerfectShock : LightShock;
    }

    public void ShockClick()
    {
        if (needleAnimator is not null) needleAnimator.speed = 0f;
        shockBtn?.gameObject.SetActive(false);
        float z = needle is not null ? needle.transform.rotation.Z : 0f;
        var verdict = Verdict(z, shockRange);
        if (shockLevel is not null) shockLevel.text = verdict ?? BadOne;
        shockLevelAnim?.Play("Shock", 0, 0f);
        StartCoroutine(verdict is not null ? FillShockBar() : VexaEvilLaugh());
    }

    private IEnumerator FillShockBar()
    {
        float start = shockBar?.fillAmount ?? 0f;
        shock?.Play();
        audioSource?.PlayOneShot(vexaElectric);
        shockWave?.Play();
        vexaShock?.Play(ShockStates[Engine.Random.Range(0, 2)], 0, 0f);
        while (shockBar is not null && shockBar.fillAmount <= start + 0.1f)
        {
            yield return Tick;
            shockBar.fillAmount += 0.01f;
            if (shockBar.fillAmount >= 0.99f)
            {
                End();
                confetti?.Play();
                shock?.Stop();
                success = true;
                stage?.React(true);
                StopAllCoroutines();
                MiniGameController.Instance.OnSuccess();
                yield break;
            }
        }
        yield return new WaitForSeconds(1f);
        shock?.Stop();
        yield return new WaitForSeconds(1f);
        Resume();
    }

    private IEnumerator VexaEvilLaugh()
    {
        audioSource?.PlayOneShot(evilLaugh);
        vexaShock?.Play("EvilLaugh", 0, 0f);
        haha?.Play();
        float start = shockBar?.fillAmount ?? 0f;
        while (shockBar is not null && shockBar.fillAmount > start - 0.1f)
        {
            yield return Tick;
            shockBar.fillAmount -= 0.01f;
            if (shockBar.fillAmount <= 0.01f)
            {
                End();
                haha?.Stop();
                failure = true;
                stage?.React(false);
                StopAllCoroutines();
                MiniGameController.Instance.OnFail();
                yield break;
            }
        }
        yield return new WaitForSeconds(3f);
        Resume();
        haha?.Stop();
    }

    private void End()
    {
        if (needleAnimator is not null) needleAnimator.speed = 0f;
        shockBtn?.gameObject.SetActive(false);
    }

    private void Resume()
    {
        if (needleAnimator is not null) needleAnimator.speed = 1f;
        shockBtn?.gameObject.SetActive(true);
    }
}
