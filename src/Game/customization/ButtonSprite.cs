using Engine;

namespace Game;

/// <summary>
/// Switches its button's picture between a plain and a highlighted sprite: the whole visual difference between a
/// chosen cell or tab and the others.
/// </summary>
public sealed class ButtonSprite : MonoBehaviour
{
    public Sprite? selectedSprite;
    public Sprite? normalSprite;

    public void ChangeSpriteToSelected() => Show(selectedSprite);

    public void ChangeSpriteToNormal() => Show(normalSprite);

    private void Show(Sprite? sprite)
    {
        var target = GetComponent<Button>()?.targetGraphic as Image ?? GetComponent<Image>();
        if (target is not null) target.sprite = sprite;
    }
}
