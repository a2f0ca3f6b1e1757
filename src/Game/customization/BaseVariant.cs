using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// One cell of a catalogue list: the variation's icon, its badges (free, price, video), the chosen tick and its own
/// button. A boss cell forwards its tap to the boss screen chosen by <see cref="BossCustomizationManager.FaceCustom"/>
/// and <see cref="BossCustomizationManager.HeadCustom"/>; the dress and room screens set <see cref="onItemClick"/>
/// to take their cells' taps themselves, so a boss flag left over from another screen never steals them.
/// </summary>
public sealed class BaseVariant : MonoBehaviour
{
    public GameObject? free;
    public GameObject? coinBase;
    public Text? coinValue;
    public GameObject? videoBase;
    public GameObject? unlockedTickSelect;
    public Image? icon;
    public int crntNum;
    public Button? itemButton;

    /// <summary>The owning screen's tap handler (the tapped button and the cell's index); none for boss cells.</summary>
    public Action<Button, int>? onItemClick;

    protected override void OnEnable() => transform.localScale = Vector3.One;

    protected override void Start()
    {
        transform.localScale = Vector3.One;
        itemButton = GetComponent<Button>();
        itemButton?.onClick.AddListener(OnClick);
    }

    private void OnClick() => OnBaseVariantItemClick(crntNum);

    public void OnBaseVariantItemClick(int i)
    {
        if (itemButton is null) return;
        if (onItemClick is not null)
        {
            onItemClick(itemButton, i);
            return;
        }
        var boss = BossCustomizationManager.Instance;
        if (boss is null || boss.IsDestroyed) return;
        if (BossCustomizationManager.FaceCustom) boss.OnClickItemButtonForFace(itemButton, i);
        else if (BossCustomizationManager.HeadCustom) boss.OnClickItemButtonForHead(itemButton, i);
    }

    /// <summary>Highlights or plainly draws the cell and shows or hides its tick.</summary>
    public void ShowChosen(bool chosen)
    {
        var sprite = GetComponent<ButtonSprite>();
        if (chosen) sprite?.ChangeSpriteToSelected();
        else sprite?.ChangeSpriteToNormal();
        unlockedTickSelect?.SetActive(chosen);
    }

    /// <summary>Hides the price and video badges of a variation that is owned.</summary>
    public void HideLocks()
    {
        coinBase?.SetActive(false);
        videoBase?.SetActive(false);
    }
}
