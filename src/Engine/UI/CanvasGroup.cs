namespace Engine;

/// <summary>Fades, disables and lets clicks through a whole subtree. Only enabled groups take effect.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>When set, groups above this one are not applied.</summary>
    public bool ignoreParentGroups { get; set; }
}
