using Engine;

namespace Game;

/// <summary>Shows the "wait" warning while the noise needle stands in the red, so the player knows to hold still.</summary>
public sealed class NoiseWarning : MonoBehaviour
{
    public Transform? needle;
    public GameObject? warning;
    public float redZ;

    protected override void LateUpdate()
    {
        if (needle is null || warning is null) return;
        bool high = needle.localRotation.Z <= redZ;
        if (warning.activeSelf != high) warning.SetActive(high);
    }
}
