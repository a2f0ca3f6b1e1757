using Engine;

namespace Game;

/// <summary>Calls <see cref="onPointerDown"/> when the pointer goes down on this element (a drag area's start).</summary>
public sealed class PointerDownRelay : MonoBehaviour, IPointerDownHandler
{
    public Action? onPointerDown;

    public void OnPointerDown(PointerEventData eventData) => onPointerDown?.Invoke();
}
