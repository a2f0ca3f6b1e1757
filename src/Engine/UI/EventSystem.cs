namespace Engine;

/// <summary>The current selection and pointer settings of the UI of one runtime.</summary>
public sealed class EventSystem
{
    private readonly UISystem _ui;

    internal EventSystem(UISystem ui) => _ui = ui;

    /// <summary>The event system of the current runtime.</summary>
    public static EventSystem current => Runtime.Current.GetSystem<UISystem>().EventSystem;

    /// <summary>The object last selected by a press on an interactable selectable; null after a press elsewhere.</summary>
    public GameObject? currentSelectedGameObject
    {
        get => _selected is { IsDestroyed: false } ? _selected : null;
        private set => _selected = value;
    }

    private GameObject? _selected;

    /// <summary>How far, in logical pixels, a press may move and still be a click; beyond it, it is a drag.</summary>
    public float pixelDragThreshold { get; set; } = 20f;

    public void SetSelectedGameObject(GameObject? selected) => currentSelectedGameObject = selected;

    /// <summary>True when the pointer is over a UI element that catches it.</summary>
    public bool IsPointerOverGameObject() => _ui.HitTest(_ui.Runtime.Input.PointerPosition) is not null;

    public PointerEventData PointerData => _ui.Router.Data;
}
