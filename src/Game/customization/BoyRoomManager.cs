using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The boy's room: group tabs and a scroll list of each group's variations from the game data's
/// <see cref="GameData.roomItem"/>, with their price and video badges. It stores nothing and changes nothing in the
/// scene: the room is the boy's, so a tap on a cell shows the item large in a showcase and says so, and a coins video it asked for pays as anywhere.
/// </summary>
public sealed class BoyRoomManager : MonoBehaviour
{
    public const string LookOnlyToast = "That's the boy's own pick!";

    public GameObjectTemplate? defaultBox;
    public Transform? variationContantHolder;
    public ScrollRect? scrollRect;
    public GameObject? firstOne;
    public int roomItemNum;
    public GameObject? coinsPanel;
    public GameObject? continueBtn;
    public bool isOnStart = true;
    public GameObject? particle;
    public GameObject[] boyRoomObjects = [];
    /// <summary>The showcase picture that shows the tapped variation large.</summary>
    public Image? preview;

    public static BoyRoomManager? Instance;

    static BoyRoomManager() => Runtime.RegisterStaticReset(static () => Instance = null);

    private static IReadOnlyList<BoyRoomItems> Groups => (IReadOnlyList<BoyRoomItems>?)GameData.Data?.roomItem ?? [];

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => AdsManager.rewardUser += GiveUserReward;

    protected override void OnDisable() => AdsManager.rewardUser -= GiveUserReward;

    protected override void Start()
    {
        GAManager.Instance.NewDesignEvent("BoyRoom:Entered");
        CatalogueRules.HideLevelCaption();
        MenuSettings.Instance?.ShowHideEnergyBars(false);
        LoadFirstCell();
    }

    public void LoadFirstCell()
    {
        GetVariationData(0);
        var groups = Groups;
        if (preview is not null && groups.Count > 0 && groups[0].itemVariations.Length > 0) preview.sprite = groups[0].itemVariations[0].icon;
        firstOne?.GetComponent<ButtonSprite>()?.ChangeSpriteToSelected();
    }

    public void GetVariationData(int i)
    {
        roomItemNum = i;
        if (!isOnStart)
        {
            firstOne?.GetComponent<ButtonSprite>()?.ChangeSpriteToNormal();
            firstOne = EventSystem.current.currentSelectedGameObject;
            firstOne?.GetComponent<ButtonSprite>()?.ChangeSpriteToSelected();
        }
        isOnStart = false;
        var groups = Groups;
        int count = i >= 0 && i < groups.Count ? groups[i].itemVariations.Length : 0;
        CatalogueRules.BuildList(defaultBox, variationContantHolder, scrollRect, count, (j, cell) => LoadVariationData(j, i, cell));
    }

    public void LoadVariationData(int j, int i, GameObject g)
    {
        var variation = Groups[i].itemVariations[j];
        var cell = CatalogueRules.FillCell(g, j, variation.icon, variation.EconomyType, variation.cashValue, showFree: false);
        if (cell is not null) cell.onItemClick = OnClickItemButton;
    }

    public void CleanContantList() => CatalogueRules.CleanList(variationContantHolder);

    /// <summary>No state to show: the boy room keeps no marks.</summary>
    public void CheckStatusOfItem(ItemVariations item, BaseVariant baseVariant, BoyRoomItems boyRoomItems) { }

    /// <summary>Shows the tapped variation large in the showcase, ticks its cell, and says the pick is the boy's.</summary>
    public void OnClickItemButton(Button button, int variationIndex)
    {
        var groups = Groups;
        if (roomItemNum < 0 || roomItemNum >= groups.Count || variationIndex < 0 || variationIndex >= groups[roomItemNum].itemVariations.Length) return;
        if (preview is not null) preview.sprite = groups[roomItemNum].itemVariations[variationIndex].icon;
        var holder = variationContantHolder;
        for (int i = 0; holder is not null && i < holder.childCount; i++)
            holder.GetChild(i).GetComponent<BaseVariant>()?.ShowChosen(i == variationIndex);
        Toast.current.Show(LookOnlyToast, CatalogueRules.ToastSeconds, false);
    }

    public void OnClickVideoButton()
    {
        GAManager.Instance.NewDesignEvent("BoyRoom:Coins:Request");
        CatalogueRules.AskForVideo(this, RewardsType.Coins);
    }

    public IEnumerator ContinueButtonShow() => CatalogueRules.ShowContinueLater(continueBtn);

    public void GiveUserReward(RewardsType rewardsType)
    {
        if (rewardsType != RewardsType.Coins || !CatalogueRules.TakeReward(this, RewardsType.Coins)) return;
        CatalogueRules.GrantCoins(coinsPanel);
    }

    public void LoadMainMenu()
    {
        CatalogueRules.RestoreLevelCaption();
        if (GAManager.Instance.energyFeature) MenuSettings.Instance?.ShowHideEnergyBars(false);
        StartCoroutine(LoadScene());
    }

    public IEnumerator LoadScene() => CatalogueRules.LoadMainMenu();
}
