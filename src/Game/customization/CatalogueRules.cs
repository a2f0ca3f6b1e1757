using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The steps the boss, dress and room screens share: building a list of cells, the tab highlight, paying for a
/// variation, the not-enough-coins panel, the coins reward and the particle burst.
/// </summary>
public static class CatalogueRules
{
    public const int CoinsReward = 100;
    public const string CoinsAddedEvent = "VexaRoom:Coins:Added";
    public const string CoinsAddedToast = "100 Coins Added";
    public const float ToastSeconds = 1.5f;
    public const float ContinueDelay = 3f;
    public const string MainMenuScene = "MainMenu";

    private static object? _askedBy;
    private static RewardsType _askedFor = RewardsType.None;

    private static bool _captionHidden;

    static CatalogueRules() => Runtime.RegisterStaticReset(static () =>
    {
        _askedBy = null;
        _askedFor = RewardsType.None;
        _captionHidden = false;
    });

    private static GameObject? LevelCaption => MenuSettings.Instance?.levelManager?.levelNum?.gameObject;

    /// <summary>Hides the menu's level caption while a catalogue screen is open, remembering whether it was shown.</summary>
    public static void HideLevelCaption()
    {
        var caption = LevelCaption;
        if (caption is null || caption.IsDestroyed) return;
        _captionHidden |= caption.activeSelf;
        caption.SetActive(false);
    }

    /// <summary>
    /// Shows the level caption again on the way back to the menu, but only when a screen hid it: the main menu itself
    /// keeps the caption hidden, and forcing it on would lay "LEVEL 1" over the menu's title.
    /// </summary>
    public static void RestoreLevelCaption()
    {
        var caption = LevelCaption;
        if (_captionHidden && caption is { IsDestroyed: false }) caption.SetActive(true);
        _captionHidden = false;
    }

    /// <summary>
    /// Asks for a rewarded video on behalf of <paramref name="screen"/>. The screens of one scene share the reward
    /// kinds, so only the screen that asked last is granted the reward (<see cref="TakeReward"/>).
    /// </summary>
    public static void AskForVideo(object screen, RewardsType kind)
    {
        _askedBy = screen;
        _askedFor = kind;
        AdsManager.Instance?.ShowRewardedAd(kind);
    }

    /// <summary>True, once, when <paramref name="kind"/> is the reward <paramref name="screen"/> asked for last.</summary>
    public static bool TakeReward(object screen, RewardsType kind)
    {
        if (!ReferenceEquals(_askedBy, screen) || _askedFor != kind) return false;
        _askedBy = null;
        _askedFor = RewardsType.None;
        return true;
    }

    /// <summary>Coins equal to the price are enough.</summary>
    public static bool CanAfford(int price) => Userprefs.GetCurrency() >= price;

    /// <summary>
    /// Takes <paramref name="price"/> coins and runs <paramref name="recordPurchase"/> (the bought mark and the choice)
    /// as one store transaction, so a crash between the two writes can never leave the coins spent and the item
    /// unowned; then refreshes the menu's coin display.
    /// </summary>
    public static void Pay(int price, Action recordPurchase)
    {
        PlayerPrefs.Batch(() =>
        {
            Userprefs.SaveCurrency(Userprefs.GetCurrency() - price);
            recordPurchase();
        });
        RefreshCoins();
    }

    public static void RefreshCoins()
    {
        var menu = MenuSettings.Instance;
        if (menu is null || menu.IsDestroyed) Debug.LogError("Menu Settins is null");
        else menu.CoinUpdate();
    }

    /// <summary>Shows the coins panel with its continue button hidden; the screen's routine shows the button later.</summary>
    public static void ShowCoinsPanel(MonoBehaviour screen, GameObject? coinsPanel, GameObject? continueBtn, IEnumerator continueButtonShow)
    {
        coinsPanel?.SetActive(true);
        continueBtn?.SetActive(false);
        screen.StartCoroutine(continueButtonShow);
    }

    public static IEnumerator ShowContinueLater(GameObject? continueBtn)
    {
        yield return new WaitForSeconds(ContinueDelay);
        continueBtn?.SetActive(true);
    }

    /// <summary>The coins video paid off: 100 coins, the event, the toast, the panel closed, the display refreshed.</summary>
    public static void GrantCoins(GameObject? coinsPanel)
    {
        Userprefs.SaveCurrency(Userprefs.GetCurrency() + CoinsReward);
        GAManager.Instance.NewDesignEvent(CoinsAddedEvent);
        Toast.current.Show(CoinsAddedToast, ToastSeconds, false);
        coinsPanel?.SetActive(false);
        MenuSettings.Instance?.CoinUpdate();
    }

    /// <summary>
    /// Moves the highlight from the tab <paramref name="firstOne"/> to the one just tapped (the interface's selected
    /// object); the first build after the screen starts leaves the tabs alone.
    /// </summary>
    public static void SwitchTab(ref GameObject? firstOne, ref bool isOnStart)
    {
        if (!isOnStart)
        {
            var previous = firstOne?.GetComponent<ButtonSprite>();
            if (previous is null) GAManager.Instance.NewErrorEvent("BtnSpriteNull_1");
            else previous.ChangeSpriteToNormal();

            firstOne = EventSystem.current.currentSelectedGameObject;
            var next = firstOne?.GetComponent<ButtonSprite>();
            if (next is null) GAManager.Instance.NewErrorEvent("BtnSpriteNull_2");
            else next.ChangeSpriteToSelected();
        }
        isOnStart = false;
    }

    /// <summary>Destroys the old cells, clones one cell per variation under the holder and fills each, then scrolls to the start.</summary>
    public static void BuildList(GameObjectTemplate? template, Transform? holder, ScrollRect? scroll, int count, Action<int, GameObject> fill)
    {
        CleanList(holder);
        if (template is null || holder is null) return;
        for (int i = 0; i < count; i++)
        {
            var cell = template.Instantiate(holder);
            cell.name = template.name + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            fill(i, cell);
        }
        if (scroll is not null) scroll.horizontalNormalizedPosition = 0f;
    }

    /// <summary>Destroys every cell; they also leave the holder at once, so a rebuild in the same frame counts only new ones.</summary>
    public static void CleanList(Transform? holder)
    {
        if (holder is null) return;
        for (int i = holder.childCount - 1; i >= 0; i--)
        {
            var child = holder.GetChild(i).gameObject;
            child.transform.SetParent(null, false);
            EngineObject.Destroy(child);
        }
    }

    /// <summary>Fills a cell's icon and badges for its variation; <paramref name="showFree"/> is the screen's free rule.</summary>
    public static BaseVariant? FillCell(GameObject cell, int index, Sprite? icon, EconomyType economy, int price, bool showFree)
    {
        var variant = cell.GetComponent<BaseVariant>();
        if (variant is null) return null;
        variant.crntNum = index;
        if (variant.icon is not null) variant.icon.sprite = icon;
        switch (economy)
        {
            case EconomyType.Video:
                variant.videoBase?.SetActive(true);
                break;
            case EconomyType.Cash:
                variant.coinBase?.SetActive(true);
                if (variant.coinValue is not null) variant.coinValue.text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case EconomyType.Free when showFree:
                variant.free?.SetActive(true);
                break;
        }
        return variant;
    }

    /// <summary>The cell at <paramref name="index"/> of the holder, if there is one.</summary>
    public static BaseVariant? CellAt(Transform? holder, int index) =>
        holder is not null && index >= 0 && index < holder.childCount ? holder.GetChild(index).GetComponent<BaseVariant>() : null;

    /// <summary>Moves the burst to the target's position, raised by <paramref name="height"/>, and plays it.</summary>
    public static void PlayBurst(GameObject? particle, GameObject? target, float height)
    {
        if (target is null || target.IsDestroyed || particle is null || particle.IsDestroyed) return;
        particle.transform.position = target.transform.position + new System.Numerics.Vector3(0f, height, 0f);
        particle.GetComponent<ParticleSystem>()?.Play();
    }

    /// <summary>Loads the main menu and waits, a frame at a time, until it is loaded.</summary>
    public static IEnumerator LoadMainMenu()
    {
        var op = SceneManager.LoadSceneAsync(MainMenuScene);
        while (!op.isDone) yield return null;
    }
}
