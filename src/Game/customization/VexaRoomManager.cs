/*
 * Lets the player buy, unlock and choose furniture group by group, with marks and storage
 * inherited from VexaRoomData. Awake loads the marks and shows the chosen objects; in room mode
 * OnEnable also listens for rewards and Start opens the first group. GetVariationData records the
 * open group in roomItemNum, against which taps, rewards and OnChoiceCleared resolve their
 * variation index. Selections, purchases and unlocks save the choice first and then call
 * CheckStatusOfItem, which swaps the visible object using the group's previousSelected.
 */
using System.Collections;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The room screen of the "VexaRoom" scene: a tab per group of furniture, a scroll list of the group's variations,
/// coin purchases and video unlocks; the chosen variation of each group is the one shown in the room, and the camera
/// turns to it. It works when the main menu opened the scene with the rooms button; the chosen decorations show in
/// both modes.
/// </summary>
public sealed class VexaRoomManager : VexaRoomData
{
    public VexaRoomCamera? followCamera;
    public GameObject? particle;
    public GameObjectTemplate? defaultBox;
    public Transform? variationContantHolder;
    public ScrollRect? scrollRect;
    public GameObject? firstOne;
    public int roomItemNum;
    public GameObject? coinsPanel;
    public GameObject? continueBtn;
    public bool isOnStart = true;
    /// <summary>
    /// Together with baseLoad and variantNum this remembers the last tap, so that a video reward
    /// arriving after the click can still find its variation and cell.
    /// </summary>
    public ItemVariations? data;
    public BaseVariant? baseLoad;
    public int variantNum;

    public static VexaRoomManager? Instance;

    static VexaRoomManager() => Runtime.RegisterStaticReset(static () => Instance = null);

    private static bool RoomMode => !VexaCustomizationManager.isVexaCustomization;

    protected override void Awake()
    {
        Instance = this;
        LoadGameData();
    }

    protected override void OnEnable()
    {
        if (RoomMode) AdsManager.rewardUser += GiveUserReward;
    }

    /// <summary>
    /// Runs in both modes; removing a handler that was not added has no effect.
    /// </summary>
    protected override void OnDisable() => AdsManager.rewardUser -= GiveUserReward;

    protected override void Start()
    {
        CatalogueRules.HideLevelCaption();
        if (!RoomMode) return;
        GAManager.Instance.NewDesignEvent("VexaRoom:Entered");
        LoadFirstCell();
    }

    public void LoadFirstCell()
    {
        GetVariationData(0);
        // Comes after GetVariationData because SwitchTab receives firstOne by reference and can
        // change which tab it names.
        firstOne?.GetComponent<ButtonSprite>()?.ChangeSpriteToSelected();
    }

    public void GetVariationData(int roomItemNum)
    {
        this.roomItemNum = roomItemNum;
        CatalogueRules.SwitchTab(ref firstOne, ref isOnStart);
        // A group number outside roomItem gives a count of 0, so an empty list is requested
        // instead of indexing out of range.
        int count = roomItemNum >= 0 && roomItemNum < roomItem.Length ? roomItem[roomItemNum].itemVariations.Length : 0;
        // The lambda captures the parameter, not the field it hides, so each cell is filled from
        // the group this list was built for.
        CatalogueRules.BuildList(defaultBox, variationContantHolder, scrollRect, count, (i, cell) => LoadVariationData(i, roomItemNum, cell));
    }

    public void LoadVariationData(int variationIndex, int roomItemIndex, GameObject uiBoxContainer)
    {
        var group = roomItem[roomItemIndex];
        var variation = group.itemVariations[variationIndex];
        var cell = CatalogueRules.FillCell(uiBoxContainer, variationIndex, variation.icon, variation.EconomyType, variation.cashValue, showFree: true);
        if (cell is null) return;
        cell.onItemClick = OnClickItemButton;
        // For the group's stored choice this also plays the burst and turns the camera, so opening
        // a tab points the view at the item in use.
        CheckStatusOfItem(variation, cell, group);
    }

    public void CheckStatusOfItem(ItemVariations singleItemData, BaseVariant? baseLoad, BoyRoomItems parentItem)
    {
        // A missing or destroyed cell skips only the drawing; the room object below is still
        // updated.
        if (baseLoad is { IsDestroyed: false })
        {
            if (singleItemData.isBought) baseLoad.HideLocks();
            baseLoad.ShowChosen(singleItemData.isLastSelected);
        }
        // An unchosen variation does not hide its own object here. The object goes off when the
        // newly chosen variation passes this point.
        if (!singleItemData.isBought || !singleItemData.isLastSelected) return;
        var shown = singleItemData.itemObject;
        shown?.SetActive(true);
        PlaySpawnEffect(shown);
        followCamera?.LookAtTarget(shown, true);
        var previous = parentItem.previousSelected;
        // Going from variation 1 to 3 switches 3 on, then 1 off, then records 3. When the same
        // variation is shown again, the inequality test keeps it from being switched off.
        if (previous is not null && previous != singleItemData && previous.itemObject is { IsDestroyed: false } old) old.SetActive(false);
        parentItem.previousSelected = singleItemData;
    }

    public void PlaySpawnEffect(GameObject? target) => CatalogueRules.PlayBurst(particle, target, 0f);

    public void CleanContantList() => CatalogueRules.CleanList(variationContantHolder);

    public void OnClickItemButton(Button button, int variationIndex)
    {
        var ga = GAManager.Instance;
        // The cell knows only its variation index; the group comes from the open tab.
        if (!TryGet(roomItemNum, variationIndex, out var group, out var variation))
        {
            ga.NewErrorEvent("RoomItem:Item_" + roomItemNum + ":variation_" + variationIndex);
            return;
        }
        data = variation;
        baseLoad = button.GetComponent<BaseVariant>();
        variantNum = variationIndex;
        // A local copy for the payment callback, so that it saves to the group that was tapped,
        // whatever roomItemNum holds when it runs.
        int groupIndex = roomItemNum;
        string step = "VexaRoom:" + group.name + ":Variation_" + variationIndex;
        if (!variation.isBought)
        {
            switch (variation.EconomyType)
            {
                case EconomyType.Cash:
                    if (!CatalogueRules.CanAfford(variation.cashValue))
                    {
                        CatalogueRules.ShowCoinsPanel(this, coinsPanel, continueBtn, ContinueButtonShow());
                        return;
                    }
                    variation.isBought = true;
                    ShowTapped();
                    CatalogueRules.Pay(variation.cashValue, () =>
                    {
                        // The name builds the storage key while groupIndex finds the group in
                        // roomItem, so both must mean the same group. The call sets
                        // isLastSelected, without which CheckStatusOfItem below would not swap the
                        // objects.
                        SaveItemLastSelected(group.name, variationIndex, groupIndex);
                        SaveItemBoughtStatus(groupIndex, variationIndex);
                    });
                    ga.NewDesignEvent(step + ":Bought");
                    PlaySpawnEffect(variation.itemObject);
                    followCamera?.LookAtTarget(variation.itemObject, true);
                    CheckStatusOfItem(variation, baseLoad, group);
                    return;
                case EconomyType.Video:
                    ga.NewDesignEvent(step + ":Request");
                    ga.NewDesignEvent("VexaRoom:Item:Request");
                    // Ends the click without granting anything; GrantTappedVariation marks the
                    // variation as bought when the reward arrives.
                    CatalogueRules.AskForVideo(this, RewardsType.RoomItem);
                    return;
                case EconomyType.Free:
                    break;
                default:
                    return;
            }
        }
        ShowTapped();
        // Saving first matters: it moves isLastSelected to this variation, and CheckStatusOfItem
        // then reads that mark to decide what to show.
        SaveItemLastSelected(group.name, variationIndex, groupIndex);
        CheckStatusOfItem(variation, baseLoad, group);
        ga.NewDesignEvent(step + ":Selected");
    }

    public void OnClickVideoButton()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        GAManager.Instance.NewDesignEvent("VexaRoom:Coins:Request");
        CatalogueRules.AskForVideo(this, RewardsType.Coins);
    }

    public IEnumerator ContinueButtonShow() => CatalogueRules.ShowContinueLater(continueBtn);

    public void GiveUserReward(RewardsType rewardsType)
    {
        switch (rewardsType)
        {
            case RewardsType.Coins when CatalogueRules.TakeReward(this, RewardsType.Coins):
                CatalogueRules.GrantCoins(coinsPanel);
                break;
            // With no variation tapped yet, the null test fails first and TakeReward is not
            // called.
            case RewardsType.RoomItem when data is not null && CatalogueRules.TakeReward(this, RewardsType.RoomItem):
                GrantTappedVariation(data);
                break;
        }
    }

    private void GrantTappedVariation(ItemVariations variation)
    {
        var ga = GAManager.Instance;
        // An index pair that does not resolve ends the method before any mark or stored value
        // changes.
        if (!TryGet(roomItemNum, variantNum, out var group, out _)) return;
        variation.isBought = true;
        // A cell that is gone or has no ButtonSprite is only reported as an error event; the
        // unlock itself goes on.
        if (baseLoad is { IsDestroyed: false } && baseLoad.GetComponent<ButtonSprite>() is not null) baseLoad.ShowChosen(true);
        else ga.NewErrorEvent("BtnSpriteNull_rAD");
        ga.NewDesignEvent("VexaRoom:" + group.name + ":Variation_" + variantNum + ":Rewarded");
        ga.NewDesignEvent("VexaRoom:Item:Rewarded");
        // Copies both indices so that the two writes in the batch use the same pair.
        int groupIndex = roomItemNum, index = variantNum;
        PlayerPrefs.Batch(() =>
        {
            SaveItemLastSelected(group.name, index, groupIndex);
            SaveItemBoughtStatus(groupIndex, index);
        });
        PlaySpawnEffect(variation.itemObject);
        // Relies on both marks set above: bought to remove the locks, chosen to swap the objects
        // and turn the camera.
        CheckStatusOfItem(variation, baseLoad, group);
    }

    public void LoadMainMenu()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        AdsManager.Instance?.ShowBanner();
        // Undoes the HideLevelCaption call made in Start, before the coroutine leaves the scene.
        CatalogueRules.RestoreLevelCaption();
        StartCoroutine(LoadScene());
    }

    public IEnumerator LoadScene() => CatalogueRules.LoadMainMenu();

    protected override void OnChoiceCleared(BoyRoomItems group, int index)
    {
        // Only the open group has cells in the list, so index 2 of another group would redraw the
        // wrong cell. With roomItemNum out of range the comparison is against null and the method
        // returns.
        if (group != (roomItemNum >= 0 && roomItemNum < roomItem.Length ? roomItem[roomItemNum] : null)) return;
        var cell = CatalogueRules.CellAt(variationContantHolder, index);
        // The mark is already cleared at this point, so only the cell is redrawn; the old object
        // stays visible until the new choice replaces it.
        if (cell is not null) CheckStatusOfItem(group.itemVariations[index], cell, group);
    }

    private void ShowTapped()
    {
        if (baseLoad is { IsDestroyed: false }) baseLoad.ShowChosen(true);
    }
}
