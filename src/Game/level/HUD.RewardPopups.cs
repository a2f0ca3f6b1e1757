using System.Collections;
using Engine;

namespace Game;

/// <summary>The screens the success panel opens over itself: the chest screen after the gift reward, and the new-item
/// popup on the levels the tuning asset names.</summary>
public sealed partial class HUD
{
    public const float NewItemPopupDelay = 1f;

    /// <summary>The chest screen's template; a fresh screen is built each time the gift is opened.</summary>
    public GameObjectTemplate? chestScreen;

    /// <summary>Opens the chest screen over the success panel; it closes itself with its no-thanks button.</summary>
    public ChestManager? OpenChestScreen()
    {
        if (chestScreen is null) return null;
        return Instantiate(chestScreen).GetComponent<ChestManager>();
    }

    /// <summary>
    /// Whether the success of the current regular level offers a new item. The tuning asset's rule is read with the
    /// level's number as the player sees it (index + 1): levels 3, 7, 11, … sit between the bonus slots after levels
    /// 4, 8, 12 and the rate-us prompt on levels 5, 10, so rewards do not pile up on one success.
    /// </summary>
    public bool IsNewItemDue() =>
        !Prefs.bonusLevel.isBonusLevel && GameData.Data is { } data && data.CanShowNewItemPopup(CurrentLevel + 1);

    /// <summary>Shows the new-item popup over the success panel once the panel has had a moment on screen.</summary>
    public IEnumerator ShowNewItemPanelAfterSuccess()
    {
        yield return new WaitForSeconds(NewItemPopupDelay);
        if (successPanel is null || successPanel.activeSelf) ShowNewItemPanel();
    }
}
