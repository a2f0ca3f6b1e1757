using Engine;

namespace Game;

/// <summary>On the moving barbell: tells the bench press when the barbell is inside the target zone.</summary>
public sealed class PressDetector : MonoBehaviour
{
    public const string TargetTag = "Target1";

    public BenchPressController? pressController;
    public bool isEntered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TargetTag)) isEntered = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(TargetTag)) return;
        isEntered = false;
        pressController?.RodBarPosition();
    }
}
