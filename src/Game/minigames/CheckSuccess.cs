using System.Collections;
using Engine;

namespace Game;

/// <summary>The path sneak's goal: her arrival (a collider tagged "Vexa") ends the walk, and success is reported
/// three seconds later.</summary>
public sealed class CheckSuccess : MonoBehaviour
{
    public const float ReportDelay = 3f;

    public SneakGameController? sneakGameController;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(RopeController.VexaTag) || sneakGameController is not { } game || game.sneakSuccess || game.sneakFail) return;
        game.ReachGoal();
        StartCoroutine(Report());
    }

    private static IEnumerator Report()
    {
        yield return new WaitForSeconds(ReportDelay);
        MiniGameController.Instance.OnSuccess();
    }
}
