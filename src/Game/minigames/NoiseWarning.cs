using Engine;

namespace Game;

/// <summary>Shows the "wait" warning while the noise needle stands high, so the player knows to hold still.</summary>
public sealed class NoiseWarning : MonoBehaviour
{
    public Transform? needle;
    public GameObject? warning;
    public float warnZ;

    protected override void LateUpdate()
    {
        if (needle is null || warning is null) return;
        bool high = needle.localRotation.Z <= warnZ;
        if (warning.activeSelf != high) warning.SetActive(high);
    }
}
