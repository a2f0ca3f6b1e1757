namespace Engine;

/// <summary>
/// A control that can be pressed. It tints its <see cref="targetGraphic"/> (by default the graphic on its own object)
/// normal, pressed, selected or disabled. It is interactable when <see cref="interactable"/> is set, it is enabled
/// and no enclosing canvas group says otherwise. A press on it selects it in the <see cref="EventSystem"/>.
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum Transition { None, ColorTint }

    private Graphic? _targetGraphic;
    private bool _targetResolved;

    public bool interactable { get; set; } = true;
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;
    public Transition transition { get; set; } = Transition.ColorTint;

    public Graphic? targetGraphic
    {
        get
        {
            if (!_targetResolved || _targetGraphic is { IsDestroyed: true })
            {
                if (_targetGraphic is { IsDestroyed: true }) _targetGraphic = null;
                _targetGraphic ??= IsDestroyed ? null : GetComponent<Graphic>();
                _targetResolved = _targetGraphic is not null;
            }
            return _targetGraphic;
        }
        set
        {
            if (_targetGraphic is not null && _targetGraphic != value) _targetGraphic.Tint = Color.white;
            _targetGraphic = value;
            _targetResolved = value is not null;
        }
    }

    /// <summary>True between a press on this control and the release (or the start of a drag elsewhere).</summary>
    public bool IsPressed { get; private set; }

    public bool IsInteractable() => interactable && isActiveAndEnabled && rectTransform.GroupsInteractable;

    /// <summary>The tint for the current state.</summary>
    public Color CurrentTint
    {
        get
        {
            var c = colors;
            Color tint;
            if (!IsInteractable()) tint = c.disabledColor;
            else if (IsPressed) tint = c.pressedColor;
            else if (EventSystem.current.currentSelectedGameObject == gameObject) tint = c.selectedColor;
            else tint = c.normalColor;
            return tint * c.colorMultiplier;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        EventSystem.current.SetSelectedGameObject(gameObject);
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    /// <summary>Applies the state tint; the UI system calls this in every layout pass.</summary>
    internal void ApplyTint()
    {
        var target = targetGraphic;
        if (target is null) return;
        target.Tint = transition == Transition.ColorTint ? CurrentTint : Color.white;
    }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        if (_targetGraphic is not null) _targetGraphic.Tint = Color.white;
    }
}
