/*
 * Builds the head or face list, handles taps on its cells and starts purchases or videos. A tab
 * call moves the highlight and has CatalogueRules build the cells; the callback for each cell sets
 * HeadCustom and FaceCustom, starts the camera move and marks the cell. A tap stores the
 * variation, its index and its cell in fields, then runs TapLocked, and only a true result leads
 * to the state check that can dress the character. Those fields must outlast a video request,
 * because GiveUserReward reads them later to know what was won.
 */
using System.Collections;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The boss screen: head and face tabs over one scroll list of cells, the camera moving between a head view and a
/// face view, coin purchases, video unlocks and the not-enough-coins panel.
/// </summary>
public partial class BossCustomizationManager
{
    public const float CameraMoveSeconds = 1f;

    /// <summary>
    /// The first build runs with isOnStart still true, so SwitchTab leaves the tabs alone and
    /// firstOne has to be highlighted here.
    /// </summary>
    public void LoadFirstCell()
    {
        GetVariationDataForHead();
        firstOne?.GetComponent<ButtonSprite>()?.ChangeSpriteToSelected();
    }

    public void GetVariationDataForHead()
    {
        // After the first build the new tab is taken from the event system's selected object, so a
        // call from anywhere but a tab's tap would highlight whatever is selected then.
        CatalogueRules.SwitchTab(ref firstOne, ref isOnStart);
        CatalogueRules.BuildList(defaultBox, variationContantHolder, scrollRect, HeadItem.HeaditemVariations.Length, LoadVariationDataForHead);
    }

    public void GetVariationDataForFace()
    {
        CatalogueRules.SwitchTab(ref firstOne, ref isOnStart);
        CatalogueRules.BuildList(defaultBox, variationContantHolder, scrollRect, FaceItem.FaceitemVariations.Length, LoadVariationDataForFace);
    }

    public void CleanContantList() => CatalogueRules.CleanList(variationContantHolder);

    public void LoadVariationDataForHead(int variationIndex, GameObject uiBoxContainer)
    {
        // Set while a cell is filled, so an empty catalogue leaves the flags and the camera as
        // they were. GrantTappedVariation uses the flags to pick the kind a video pays for.
        HeadCustom = true;
        FaceCustom = false;
        MoveCameraTo(HeadPanCamPos);
        var variation = HeadItem.HeaditemVariations[variationIndex];
        var cell = CatalogueRules.FillCell(uiBoxContainer, variationIndex, variation.icon, variation.EconomyType, variation.cashValue, showFree: false);
        CheckStatusOfHeadItem(variation, cell, HeadItem);
    }

    public void LoadVariationDataForFace(int variationIndex, GameObject uiBoxContainer)
    {
        FaceCustom = true;
        HeadCustom = false;
        MoveCameraTo(FacePanCamPos);
        var variation = FaceItem.FaceitemVariations[variationIndex];
        var cell = CatalogueRules.FillCell(uiBoxContainer, variationIndex, variation.icon, variation.EconomyType, variation.cashValue, showFree: false);
        CheckStatusOfFaceItem(variation, cell, FaceItem);
    }

    /// <summary>
    /// The accessory goes on only when isLastGettedItem is set, so building the list also puts the
    /// worn one on again as its cell is filled.
    /// </summary>
    public void CheckStatusOfHeadItem(HeadItemVariations singleHeadItemData, BaseVariant? baseLoad, BossHeadData parentHeadItem)
    {
        ShowCellState(singleHeadItemData, baseLoad);
        if (singleHeadItemData.isLastGettedItem) ForGamePlayVeriationForHead(singleHeadItemData);
    }

    public void CheckStatusOfFaceItem(FaceItemVariations singleFaceItemData, BaseVariant? baseLoad, BossFaceData parentFaceItem)
    {
        ShowCellState(singleFaceItemData, baseLoad);
        if (singleFaceItemData.isLastGettedItem) ForGamePlayVeriationForFace(singleFaceItemData);
    }

    protected override void OnChoiceCleared(BossItemVariation variation, int index) =>
        ShowCellState(variation, CatalogueRules.CellAt(variationContantHolder, index));

    /// <summary>
    /// Locks are hidden here but not shown again; that takes a rebuilt cell. The cell can be
    /// destroyed by now, since a video reward may arrive after the list was rebuilt.
    /// </summary>
    private static void ShowCellState(BossItemVariation variation, BaseVariant? cell)
    {
        if (cell is null || cell.IsDestroyed) return;
        if (variation.isBought) cell.HideLocks();
        cell.ShowChosen(variation.isLastSelected);
    }

    public void OnClickItemButtonForHead(Button button, int variationIndex)
    {
        var heads = HeadItem.HeaditemVariations;
        // A bad index is reported and dropped before any field changes, so the previous tap stays
        // the current selection.
        if (variationIndex < 0 || variationIndex >= heads.Length)
        {
            GAManager.Instance.NewErrorEvent("HeadItem:Item_" + HeadItemNum + ":variation_" + variationIndex);
            return;
        }
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        data = heads[variationIndex];
        baseLoad = button.GetComponent<BaseVariant>();
        HeadItemVariantNum = variationIndex;
        var variation = data;
        if (!TapLocked(variation, "HeadItem:", variationIndex, () => SaveItemBoughtStatus(variationIndex))) return;
        CheckStatusOfHeadItem(variation, baseLoad, HeadItem);
    }

    public void OnClickItemButtonForFace(Button button, int variationIndex)
    {
        var faces = FaceItem.FaceitemVariations;
        if (variationIndex < 0 || variationIndex >= faces.Length)
        {
            GAManager.Instance.NewErrorEvent("FaceItem:Item_" + FaceItemNum + ":variation_" + variationIndex);
            return;
        }
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        Fdata = faces[variationIndex];
        baseLoad = button.GetComponent<BaseVariant>();
        FaceItemVariantNum = variationIndex;
        var variation = Fdata;
        // The save passed in runs only for a coin purchase. False means the coins panel, a video
        // request or an unknown economy type, and the cell and outfit stay as they are.
        if (!TapLocked(variation, "FaceItem:", variationIndex, () => SaveItemBoughtStatusforFace(variationIndex))) return;
        CheckStatusOfFaceItem(variation, baseLoad, FaceItem);
    }

    /// <summary>
    /// The tap rules for the current selection: a priced variation is paid for (coins, bought mark and choice in one
    /// store transaction) or opens the coins panel; a video one asks for the video; a bought or free one is chosen.
    /// True when the state check should follow.
    /// </summary>
    private bool TapLocked(BossItemVariation variation, string area, int index, Action saveBought)
    {
        var ga = GAManager.Instance;
        if (!variation.isBought)
        {
            switch (variation.EconomyType)
            {
                case EconomyType.Cash:
                    // A price equal to the balance passes: with 300 coins, a price of 300 leaves
                    // 0, while 301 opens the panel and marks nothing.
                    if (!CatalogueRules.CanAfford(variation.cashValue))
                    {
                        CatalogueRules.ShowCoinsPanel(this, coinsPanel, continueBtn, ContinueButtonShow());
                        return false;
                    }
                    // Must be set before the caller's state check, because ShowCellState hides the
                    // locks only on a bought variation.
                    variation.isBought = true;
                    if (baseLoad is { IsDestroyed: false }) baseLoad.ShowChosen(true);
                    CatalogueRules.Pay(variation.cashValue, () =>
                    {
                        SaveItemLastSelected(variation.name, index);
                        saveBought();
                    });
                    ga.NewDesignEvent(area + variation.name + ":Variation_" + index + ":Bought");
                    PlaySpawnEffect(variation.itemObject);
                    return true;
                case EconomyType.Video:
                    ga.NewDesignEvent(area + variation.name + ":Variation_" + index + ":Request");
                    ga.NewDesignEvent(area + "Item:Request");
                    // Nothing is bought yet: GiveUserReward completes the unlock only if this
                    // screen asked last, and for this kind.
                    CatalogueRules.AskForVideo(this, RewardsType.RoomItem);
                    return false;
                // Free leaves the switch for the choice below, with isBought still false.
                case EconomyType.Free:
                    break;
                default:
                    return false;
            }
        }
        if (baseLoad is { IsDestroyed: false }) baseLoad.ShowChosen(true);
        SaveItemLastSelected(variation.name, index);
        return true;
    }

    public void OnClickVideoButton()
    {
        GAManager.Instance.NewDesignEvent("FaceItem:Coins:Request");
        CatalogueRules.AskForVideo(this, RewardsType.Coins);
    }

    public IEnumerator ContinueButtonShow() => CatalogueRules.ShowContinueLater(continueBtn);

    public void LoadMainMenu()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        AdsManager.Instance?.ShowBanner();
        if (GAManager.Instance.energyFeature) MenuSettings.Instance?.ShowHideEnergyBars(false);
        StartCoroutine(LoadScene());
    }

    public IEnumerator LoadScene() => CatalogueRules.LoadMainMenu();

    /// <summary>Tweens the screen's camera to an anchor's world position and rotation over one second.</summary>
    private void MoveCameraTo(GameObject? anchor)
    {
        // Without a camera or an anchor the view stays put and the list still builds.
        if (MainCamera is null || anchor is null) return;
        var camera = MainCamera.transform;
        camera.DOMove(anchor.transform.position, CameraMoveSeconds);
        camera.DORotate(anchor.transform.eulerAngles, CameraMoveSeconds);
    }
}
