using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The boss customization: it loads the head and face marks when created and puts the worn accessories on the
/// character through the outfit singleton, with a particle burst above each. In the customization scene it is the
/// boss screen; <see cref="BossCustomizationForGamePlay"/> is the same thing in the gameplay scene, where the level
/// flow runs <see cref="LoadVeriationDataOnGamePlay"/> at every level start.
/// </summary>
public partial class BossCustomizationManager : BossCustomizationData
{
    public const float HeadItemDelay = 0.5f;
    public const float FaceItemDelay = 0.3f;
    public const float SpawnEffectHeight = 2f;

    public GameObject? particle;
    public GameObjectTemplate? defaultBox;
    public Transform? variationContantHolder;
    public ScrollRect? scrollRect;
    public GameObject? firstOne;
    public int HeadItemNum;
    public int FaceItemNum;
    public GameObject? coinsPanel;
    public GameObject? continueBtn;
    public GameObject? MainCamera;
    public GameObject? FacePanCamPos;
    public GameObject? HeadPanCamPos;
    public bool isOnStart = true;
    public HeadItemVariations? data;
    public FaceItemVariations? Fdata;
    public BaseVariant? baseLoad;
    public int HeadItemVariantNum;
    public int FaceItemVariantNum;

    /// <summary>The customization created last.</summary>
    public static BossCustomizationManager? Instance;

    /// <summary>Which kind the list shows; both false until a list is first built, and kept across scenes.</summary>
    public static bool HeadCustom;
    public static bool FaceCustom;

    static BossCustomizationManager() => Runtime.RegisterStaticReset(ResetForNewRuntime);

    private static void ResetForNewRuntime()
    {
        Instance = null;
        HeadCustom = false;
        FaceCustom = false;
    }

    protected override void Awake()
    {
        Instance = this;
        LoadGameData();
    }

    protected override void OnEnable() => AdsManager.rewardUser += GiveUserReward;

    protected override void OnDisable() => AdsManager.rewardUser -= GiveUserReward;

    /// <summary>In the gameplay scene only the worn accessories go on; on the boss screen the head list is built first.</summary>
    protected override void Start()
    {
        if (!Userprefs.isGamePlay) LoadFirstCell();
        StartCoroutine(LoadVeriationDataOnGamePlay());
        MenuSettings.Instance?.loadingPanel?.SetActive(false);
    }

    /// <summary>Half a second in, the worn head accessory goes on; 0.3 seconds later the worn face accessory.</summary>
    public IEnumerator LoadVeriationDataOnGamePlay()
    {
        yield return new WaitForSeconds(HeadItemDelay);
        for (int i = 0; i < HeadItem.HeaditemVariations.Length; i++) LoadVariationInGamePlayForHead(i);
        yield return new WaitForSeconds(FaceItemDelay);
        for (int i = 0; i < FaceItem.FaceitemVariations.Length; i++) LoadVariationInGamePlayForFace(i);
    }

    public void LoadVariationInGamePlayForHead(int variationIndex)
    {
        var heads = HeadItem.HeaditemVariations;
        if (variationIndex < 0 || variationIndex >= heads.Length) return;
        if (heads[variationIndex].isLastGettedItem) ForGamePlayVeriationForHead(heads[variationIndex]);
    }

    public void LoadVariationInGamePlayForFace(int variationIndex)
    {
        var faces = FaceItem.FaceitemVariations;
        if (variationIndex < 0 || variationIndex >= faces.Length) return;
        if (faces[variationIndex].isLastGettedItem) ForGamePlayVeriationForFace(faces[variationIndex]);
    }

    public void ForGamePlayVeriationForHead(HeadItemVariations singleHeadItemData)
    {
        var outfit = VexaCustomization.Instance;
        bool unchanged = outfit.IsHeadItemShown(singleHeadItemData.type);
        outfit.SetHeadITem(singleHeadItemData.type);
        if (!(unchanged && BurstOnlyWhenChanged)) PlaySpawnEffect(singleHeadItemData.itemObject);
    }

    public void ForGamePlayVeriationForFace(FaceItemVariations singleFaceItemData)
    {
        var outfit = VexaCustomization.Instance;
        bool unchanged = outfit.IsFaceItemShown(singleFaceItemData.type);
        outfit.SetFaceItem(singleFaceItemData.type);
        if (!(unchanged && BurstOnlyWhenChanged)) PlaySpawnEffect(singleFaceItemData.itemObject);
    }

    /// <summary>
    /// In a level the worn accessories are put on again at every start and revive, mid-scene: a burst there only
    /// marks an accessory that actually appears, not one the boss already had on.
    /// </summary>
    protected virtual bool BurstOnlyWhenChanged => false;

    /// <summary>Moves the burst two units above <paramref name="target"/> and plays it; without a target nothing happens.</summary>
    public void PlaySpawnEffect(GameObject? target) => CatalogueRules.PlayBurst(particle, target, SpawnEffectHeight);

    /// <summary>
    /// A rewarded video finished. Coins, when this screen asked for them: 100 more coins, the event, the toast, the
    /// panel hidden. A room item, when this screen asked for one: the variation tapped last on the shown tab is
    /// bought, chosen and put on, and the tapped cell is ticked. The dress screen shares the scene and both kinds,
    /// so a reward this screen did not ask for is left alone.
    /// </summary>
    public void GiveUserReward(RewardsType rewardsType)
    {
        switch (rewardsType)
        {
            case RewardsType.Coins when CatalogueRules.TakeReward(this, RewardsType.Coins):
                CatalogueRules.GrantCoins(coinsPanel);
                break;
            case RewardsType.RoomItem when CatalogueRules.TakeReward(this, RewardsType.RoomItem):
                GrantTappedVariation();
                break;
        }
    }

    private void GrantTappedVariation()
    {
        var ga = GAManager.Instance;
        if (FaceCustom && Fdata is not null)
        {
            Fdata.isBought = true;
            SaveItemLastSelected(Fdata.name, FaceItemVariantNum);
            SaveItemBoughtStatusforFace(FaceItemVariantNum);
            PlaySpawnEffect(Fdata.itemObject);
            CheckStatusOfFaceItem(Fdata, baseLoad, FaceItem);
            ga.NewDesignEvent("FaceItem:" + Fdata.name + ":Variation_" + FaceItemVariantNum + ":Rewarded");
            ga.NewDesignEvent("FaceItem:Item:Rewarded");
        }
        else if (HeadCustom && data is not null)
        {
            data.isBought = true;
            SaveItemLastSelected(data.name, HeadItemVariantNum);
            SaveItemBoughtStatus(HeadItemVariantNum);
            PlaySpawnEffect(data.itemObject);
            CheckStatusOfHeadItem(data, baseLoad, HeadItem);
            ga.NewDesignEvent("HeadItem:" + data.name + ":Variation_" + HeadItemVariantNum + ":Rewarded");
            ga.NewDesignEvent("HeadItem:Item:Rewarded");
        }
        if (baseLoad is not null && !baseLoad.IsDestroyed && baseLoad.GetComponent<ButtonSprite>() is not null) baseLoad.ShowChosen(true);
        else ga.NewErrorEvent("BtnSpriteNull_rAD");
    }
}
