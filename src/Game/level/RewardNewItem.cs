using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The new-item popup of the success screen: it walks a fixed offer list from where the last opening stopped
/// ("NewItemIndex"), offers the first boss accessory the player does not own for a rewarded video, and closes on the
/// reward or on "lose it" (shown after 3 s). Either way the success routine runs again.
/// </summary>
public sealed partial class RewardNewItem : MonoBehaviour
{
    public const string NewItemIndexKey = "NewItemIndex";
    public const float LoseItDelay = 3f;
    public const string WardrobeUpdatedMessage = "Wardrobe updated";

    public Image? unlockItemImage;
    public GameObject? loseItBtn;
    public List<UnlockAbleItem> unlockAbleItem = new();
    public UnlockAbleItem currentItem;
    public int currentItemIndex;

    /// <summary>Shows the offered item's name under its icon.</summary>
    public Text? itemNameText;

    protected override void OnEnable()
    {
        Init();
        AdsManager.rewardUser += AdsManager_RewardUser;
    }

    protected override void OnDisable() => AdsManager.rewardUser -= AdsManager_RewardUser;

    public void Init()
    {
        GAManager.Instance.NewDesignEvent("GamePlay:NewItemReward:ShowPopup");
        currentItemIndex = PlayerPrefs.GetInt(NewItemIndexKey, 0);
        Debug.Log("current item index: " + currentItemIndex);
        if (currentItemIndex >= unlockAbleItem.Count || currentItemIndex < 0) currentItemIndex = 0;
        bool found = false;
        for (; currentItemIndex < unlockAbleItem.Count; currentItemIndex++)
        {
            var item = unlockAbleItem[currentItemIndex];
            if (item.isAlreadyUnlocked()) continue;
            currentItem = item;
            found = true;
            break;
        }
        if (found)
        {
            if (unlockItemImage is not null) unlockItemImage.sprite = currentItem.GetSprite();
            if (itemNameText is not null) itemNameText.text = currentItem.DisplayName;
        }
        currentItemIndex++;
        PlayerPrefs.SetInt(NewItemIndexKey, currentItemIndex);
        loseItBtn?.SetActive(false);
        CancelInvoke();
        Invoke(nameof(ShowLoseItBtn), LoseItDelay);
        if (!found)
        {
            Debug.Log("QM >> All Items Already unlocked");
            OnClickLoseIt();
        }
    }

    public void ShowLoseItBtn() => loseItBtn?.SetActive(true);

    public void OnClickGetIt()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        GAManager.Instance.NewDesignEvent("GamePlay:NewItemReward:OnClickGetIt:" + currentItem.type);
        AdsManager.Instance?.ShowRewardedAd(RewardsType.NewItemUnlock);
    }

    public void AdsManager_RewardUser(RewardsType reward)
    {
        if (reward != RewardsType.NewItemUnlock) return;
        GAManager.Instance.NewDesignEvent("GamePlay:NewItemReward:OnRewardUser:" + currentItem.itemName);
        currentItem.SetAsUnlocked();
        HUD.Instance?.OnHideNewItemPanel();
        gameObject.SetActive(false);
        Toast.current.Show(WardrobeUpdatedMessage, 1.5f, false);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.powerupAppear);
    }

    public void OnClickLoseIt()
    {
        GAManager.Instance.NewDesignEvent("GamePlay:NewItemReward:OnClickLoseIt:" + currentItem.type);
        HUD.Instance?.OnHideNewItemPanel();
        gameObject.SetActive(false);
    }
}
