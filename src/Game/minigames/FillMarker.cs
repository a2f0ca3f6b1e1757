using System.Numerics;
using Engine;

namespace Game;

/// <summary>Slides a marker along a bar to where the bar's fill ends, so a balance reads as a position.</summary>
public sealed class FillMarker : MonoBehaviour
{
    public Image? fill;
    public RectTransform? marker;
    public float width;

    protected override void LateUpdate()
    {
        if (fill is null || marker is null) return;
        marker.anchoredPosition = new Vector2((fill.fillAmount - 0.5f) * width, 0f);
    }
}
