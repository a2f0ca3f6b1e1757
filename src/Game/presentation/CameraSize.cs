using Engine;

namespace Game;

/// <summary>Fits a camera's viewport to the 9:16 portrait reference: a narrower screen gets bands above and below,
/// a wider one a viewport taller than the screen, cropped equally at top and bottom.</summary>
public sealed class CameraSize : MonoBehaviour
{
    public Camera? cam;
    public RectF refViewPort;

    public float refRatio => 0.5625f;

    public float currentRatio => Screen.height > 0 ? (float)Screen.width / Screen.height : refRatio;

    public float Ratio => refRatio / currentRatio;

    protected override void Awake()
    {
        cam ??= GetComponent<Camera>();
        if (cam is null) return;
        refViewPort = cam.rect;
        float height = refViewPort.height * currentRatio / refRatio;
        cam.rect = new RectF(refViewPort.x, (1f - height) * 0.5f, refViewPort.width, height);
    }
}
