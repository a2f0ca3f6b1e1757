/*
 * Handles choosing, buying and unlocking outfits on top of the storage in VexaCustomizationData.
 * Awake loads the stored marks, Start builds the scroll list, and LoadVariationData fills each
 * cell and routes its taps to OnClickItemButton. A tap leaves the dress, its cell and its index in
 * fields, which GiveUserReward uses when a video reward arrives later. Taps that select or buy,
 * and dress rewards, save the choice first and then call CheckStatusOfItem, which redraws the cell
 * and dresses the character.
 */
using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The dress screen of the "VexaRoom" scene: one scroll list of whole outfits, bought with coins or unlocked by a
/// video, the chosen one put on the character with a burst and a camera turn. It works only when the main menu opened
/// the scene with <see cref="isVexaCustomization"/> set (the skins button); in room mode it only hides the character.
/// </summary>
public sealed class VexaCustomizationManager : VexaCustomizationData
{
    public VexaCustomization? vexa;
    public GameObject? vexaLookAt;
    public VexaRoomCamera? followCamera;
    public GameObject? particle;
    public GameObjectTemplate? defaultBox;
    public Transform? variationContantHolder;
    public ScrollRect? scrollRect;
    public int dressItemNum;
    public GameObject? coinsPanel;
    public GameObject? continueBtn;
    public GameObject? roomCustomizationPanel;
    public GameObject? vexaCustomizationPanel;
    /// <summary>
    /// This field, baseLoad and variantNum describe the last tapped dress and are set together.
    /// They outlive the click because a video reward is delivered after the handler has returned.
    /// </summary>
    public DressVariations? data;
    public BaseVariant? baseLoad;
    public int variantNum;
    /// <summary>Runs after a dress is put on from the list (the wardrobe puts the worn accessories back on).</summary>
    public Action? afterDressOn;

    /// <summary>Set by the main menu before it loads the scene: true for the skins button, false for the rooms button.</summary>
    public static bool isVexaCustomization;
    public static VexaCustomizationManager? Instance;

    static VexaCustomizationManager() => Runtime.RegisterStaticReset(static () =>
    {
        isVexaCustomization = false;
        Instance = null;
    });

    protected override void Awake()
    {
        Instance = this;
        // Loading before Start gives the list its stored marks when its cells are filled. It also
        // puts the bought, chosen dress on through PutOn, without burst or camera turn.
        if (isVexaCustomization) LoadGameData();
    }

    protected override void OnEnable()
    {
        if (isVexaCustomization) AdsManager.rewardUser += GiveUserReward;
    }

    /// <summary>
    /// Needs no mode check: removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDisable() => AdsManager.rewardUser -= GiveUserReward;

    protected override void Start()
    {
        if (!isVexaCustomization)
        {
            vexa?.gameObject.SetActive(false);
            return;
        }
        GAManager.Instance.NewDesignEvent("VexaCustomization:Entered");
        CatalogueRules.HideLevelCaption();
        LoadFirstCell();
        vexa?.gameObject.SetActive(true);
        roomCustomizationPanel?.SetActive(false);
        vexaCustomizationPanel?.SetActive(true);
    }

    public void LoadFirstCell() => GetVariationData(0);

    public void GetVariationData(int dressIndex)
    {
        dressItemNum = dressIndex;
        // The list spans the whole catalogue, whatever dressIndex is.
        CatalogueRules.BuildList(defaultBox, variationContantHolder, scrollRect, Dresses.Length, LoadVariationData);
    }

    public void CleanContantList() => CatalogueRules.CleanList(variationContantHolder);

    public void LoadVariationData(int variationIndex, GameObject uiBoxContainer)
    {
        var dress = Dresses[variationIndex];
        // Only a free dress can count as iconless: its free label is requested and its image
        // disabled. A priced dress without an icon keeps its image enabled.
        bool iconless = dress.EconomyType == EconomyType.Free && dress.icon is null;
        var cell = CatalogueRules.FillCell(uiBoxContainer, variationIndex, dress.icon, dress.EconomyType, dress.cashValue, showFree: iconless);
        if (cell is null) return;
        cell.onItemClick = OnClickItemButton;
        if (cell.icon is not null) cell.icon.enabled = !iconless;
        // For the stored choice this does more than draw: the character is dressed, with burst and
        // camera turn, while the list is being filled.
        CheckStatusOfItem(dress, cell);
    }

    public void CheckStatusOfItem(DressVariations singleItemData, BaseVariant? baseLoad)
    {
        // The parameter hides the field of the same name. A null or destroyed cell skips only the
        // drawing; the character is still dressed below.
        if (baseLoad is { IsDestroyed: false })
        {
            if (singleItemData.isBought) baseLoad.HideLocks();
            baseLoad.ShowChosen(singleItemData.isLastSelected);
        }
        if (singleItemData.isBought && singleItemData.isLastSelected)
        {
            followCamera?.LookAtTarget(vexaLookAt, true);
            PutOn(singleItemData);
            PlaySpawnEffect(vexa?.gameObject);
            // Has to follow PutOn, because the dress row sets the hair objects that head
            // accessories share and would overwrite them.
            afterDressOn?.Invoke();
        }
    }

    public void PlaySpawnEffect(GameObject? target) => CatalogueRules.PlayBurst(particle, target, 0f);

    public void OnClickItemButton(Button button, int variationIndex)
    {
        if (variationIndex < 0 || variationIndex >= Dresses.Length) return;
        var dress = Dresses[variationIndex];
        data = dress;
        baseLoad = button.GetComponent<BaseVariant>();
        variantNum = variationIndex;
        var ga = GAManager.Instance;
        ga.NewDesignEvent("VexaCustomization:Variation_" + variationIndex + ":Click");
        if (!dress.isBought)
        {
            switch (dress.EconomyType)
            {
                case EconomyType.Cash:
                    if (!CatalogueRules.CanAfford(dress.cashValue))
                    {
                        // An unaffordable dress ends the click here, before any mark or stored
                        // value changes.
                        CatalogueRules.ShowCoinsPanel(this, coinsPanel, continueBtn, ContinueButtonShow());
                        return;
                    }
                    dress.isBought = true;
                    ShowTapped();
                    CatalogueRules.Pay(dress.cashValue, () =>
                    {
                        // Sets isLastSelected, which the CheckStatusOfItem call below needs to
                        // dress the character, and clears the previous dress's mark.
                        SaveItemLastSelected(variationIndex);
                        SaveItemBoughtStatus(variationIndex);
                    });
                    ga.NewDesignEvent("VexaCustomization:Variation_" + variationIndex + ":Bought");
                    PlaySpawnEffect(vexa?.gameObject);
                    followCamera?.LookAtTarget(vexaLookAt, true);
                    CheckStatusOfItem(dress, baseLoad);
                    return;
                case EconomyType.Video:
                    ga.NewDesignEvent("VexaCustomization:Variation_" + variationIndex + ":Request");
                    ga.NewDesignEvent("VexaCustomization:Item:Request");
                    // Nothing is marked as bought yet; that happens in GiveUserReward once the
                    // reward comes in.
                    CatalogueRules.AskForVideo(this, RewardsType.RoomItem);
                    return;
                case EconomyType.Free:
                    break;
                default:
                    return;
            }
        }
        ShowTapped();
        // Must precede CheckStatusOfItem, which acts on isLastSelected. Tapping the dress already
        // chosen clears its mark, redraws its cell as unchosen, then sets the mark again, and the
        // next call restores the highlight.
        SaveItemLastSelected(variationIndex);
        CheckStatusOfItem(dress, baseLoad);
        ga.NewDesignEvent("VexaCustomization:Variation_" + variationIndex + ":Selected");
    }

    public void OnClickVideoButton()
    {
        GAManager.Instance.NewDesignEvent("VexaCustomization:Coins:Request");
        CatalogueRules.AskForVideo(this, RewardsType.Coins);
    }

    public IEnumerator ContinueButtonShow() => CatalogueRules.ShowContinueLater(continueBtn);

    /// <summary>Coins or the dress tapped last, each only when this screen asked for it (the boss screen shares the scene).</summary>
    public void GiveUserReward(RewardsType rewardsType)
    {
        switch (rewardsType)
        {
            case RewardsType.Coins when CatalogueRules.TakeReward(this, RewardsType.Coins):
                CatalogueRules.GrantCoins(coinsPanel);
                break;
            // The null test comes first, so TakeReward is not called for a dress when none has
            // been tapped.
            case RewardsType.RoomItem when data is not null && CatalogueRules.TakeReward(this, RewardsType.RoomItem):
                data.isBought = true;
                ShowTapped();
                GAManager.Instance.NewDesignEvent("VexaCustomization:Variation_" + variantNum + ":Rewarded");
                GAManager.Instance.NewDesignEvent("VexaCustomization:Item:Rewarded");
                // Stores choice and ownership in one batch. It also sets the isLastSelected mark
                // that CheckStatusOfItem checks below.
                PlayerPrefs.Batch(() =>
                {
                    SaveItemLastSelected(variantNum);
                    SaveItemBoughtStatus(variantNum);
                });
                PlaySpawnEffect(vexa?.gameObject);
                CheckStatusOfItem(data, baseLoad);
                break;
        }
    }

    protected override void PutOn(DressVariations dress)
    {
        // The pattern rejects both null and a destroyed character.
        if (vexa is { IsDestroyed: false }) vexa.SetDress(dress.type);
    }

    /// <summary>
    /// SaveItemLastSelected clears the old mark before calling this, so CheckStatusOfItem only
    /// redraws. Moving from dress 2 to dress 5 arrives here with index 2, whose cell loses its
    /// highlight without the dress being put on again. A dress without a cell needs no redraw.
    /// </summary>
    protected override void OnChoiceCleared(int index)
    {
        var cell = CatalogueRules.CellAt(variationContantHolder, index);
        if (cell is not null && index < Dresses.Length) CheckStatusOfItem(Dresses[index], cell);
    }

    private void ShowTapped()
    {
        // Highlights the cell directly, since isLastSelected is not yet set for a newly tapped
        // dress. A cell destroyed since the tap is skipped.
        if (baseLoad is { IsDestroyed: false }) baseLoad.ShowChosen(true);
    }
}
