/*
 * Walks an object towards controlTarget in Update, while trigger contacts decide what happens
 * next. Touching a waypoint swaps the target to the other one; touching the character sets fail,
 * which halts the walk at once, and starts the Failure coroutine that reports the loss later.
 * Start must run first to choose the initial waypoint.
 */
using System.Collections;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The patrol: the second character walks between two waypoints, turning to each waypoint's rotation when he reaches
/// it, and catches the character on contact, which fails the game. A won game stops him through <see cref="fail"/>.
/// </summary>
public sealed class TovrinController : MonoBehaviour
{
    public const string Target1Tag = "Target1";
    public const string Target2Tag = "Target2";

    public Transform? target1;
    public Transform? target2;
    public Transform? hitRotation;
    public float speed;
    public Transform? controlTarget;
    public bool fail;
    public AudioClip? hitSound;

    protected override void Start() => controlTarget = target1;

    protected override void Update()
    {
        if (fail || controlTarget is null) return;
        // Arriving does not turn him round: he stays at the point until a waypoint's trigger swaps
        // controlTarget.
        transform.position = MoveTowards(transform.position, controlTarget.position, speed * Time.deltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.tag)
        {
            case Target1Tag:
                if (target1 is not null) transform.rotation = target1.rotation;
                controlTarget = target2;
                break;
            case Target2Tag:
                if (target2 is not null) transform.rotation = target2.rotation;
                controlTarget = target1;
                break;
            case RopeController.VexaTag:
                // A repeated contact, or one after the game is won, must not start a second
                // Failure.
                if (fail) return;
                SoundManager.Instance?.PlaySoundEffect(hitSound);
                GetComponentInChildren<Animator>()?.Play("Hit");
                if (hitRotation is not null) transform.rotation = hitRotation.rotation;
                fail = true;
                StartCoroutine(Failure());
                break;
        }
    }

    private IEnumerator Failure()
    {
        // The hit animation and sound get two seconds before the failure is reported, and the
        // animator is frozen only afterwards.
        yield return new WaitForSeconds(2f);
        MiniGameController.Instance.OnFail();
        fail = true;
        if (GetComponentInChildren<Animator>() is { } animator) animator.speed = 0f;
    }

    public static System.Numerics.Vector3 MoveTowards(System.Numerics.Vector3 from, System.Numerics.Vector3 to, float maxStep)
    {
        var delta = to - from;
        float length = delta.Length();
        // Lands exactly on the target when it is within reach, so he can't overshoot: with maxStep
        // 3, 0 towards 10 gives 3, and 8 gives 10. The tiny-length test avoids dividing by almost
        // zero.
        return length <= maxStep || length < 1e-6f ? to : from + delta / length * maxStep;
    }
}
