namespace Engine;

/// <summary>Base of the UI components. Adding one gives its object a <see cref="RectTransform"/> if it has none.</summary>
public abstract class UIBehaviour : MonoBehaviour
{
    public RectTransform rectTransform => (RectTransform)transform;

    internal override void Attach(GameObject owner)
    {
        base.Attach(owner);
        if (owner.transform is not RectTransform) owner.AddComponent<RectTransform>();
    }
}
