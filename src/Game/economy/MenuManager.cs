using System.Globalization;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The main menu's buttons (play, rooms, skins, privacy policy, rate us, purchase and restore) and the hidden tap
/// code that switches level-select test mode on for this run. The digits are cleared three seconds after the last tap,
/// so a wrong code blocks further tries until then.
/// </summary>
public sealed class MenuManager : MonoBehaviour
{
    public const string DefaultPassword = "11121112111";
    public const float TapCodeSeconds = 3f;
    public const string TestModeMessage = "Test Mode";
    public const float ToastSeconds = 1.5f;
    public const string PurchasesUnavailableMessage = "Purchases aren't available in this version";
    public const string BrowserUnavailableMessage = "Couldn't open the browser";

    public GameObject? purchaseButton;
    public GameObject? restoreButton;
    public float timer;
    public string unlockLevelPassword = DefaultPassword;
    public string curretnString = "";

    private static void Click() => SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);

    private static bool RemoveAds => PlayerPrefs.GetInt(Userprefs.RemoveAdsKey, 0) == 1;

    protected override void Start()
    {
        restoreButton?.SetActive(false);
        GAManager.Instance.NewDesignEvent("MainMenu:Start");
        if (RemoveAds)
        {
            restoreButton?.SetActive(false);
            purchaseButton?.SetActive(false);
        }
        Userprefs.isGamePlay = false;
    }

    protected override void Update()
    {
        if (timer <= 0f) curretnString = "";
        else timer -= Time.deltaTime;
    }

    public void LevelBtn()
    {
        Click();
        MenuSettings.Instance?.levelPanel?.SetActive(true);
    }

    public void OnClickPlay()
    {
        Click();
        LevelBtn();
        GAManager.Instance.NewDesignEvent("MainMenu:Play");
    }

    public void BoyRoomBtn()
    {
        Click();
        VexaCustomizationManager.isVexaCustomization = false;
        MenuSettings.Instance?.LoadBoyRoom();
    }

    public void VexaSkins()
    {
        Click();
        GAManager.Instance.NewDesignEvent("MainMenu:Skins");
        VexaCustomizationManager.isVexaCustomization = true;
        var menu = MenuSettings.Instance;
        if (menu is null) return;
        menu.loadingPanel?.SetActive(true);
        StartCoroutine(menu.FillBar());
        menu.LoadBoyRoom();
    }

    /// <summary>There is no store to buy from in this build: the button says so instead of doing nothing.</summary>
    public void BuyRemoveAdsPurchase()
    {
        Click();
        if (RemoveAds) purchaseButton?.SetActive(false);
        else ShowToast(PurchasesUnavailableMessage);
    }

    public void RestorePurchase()
    {
        Click();
        ShowToast(PurchasesUnavailableMessage);
    }

    public void PrivacyPolicy()
    {
        Click();
        OpenInBrowser(GameSettings.Current.privacyPolicyUrl);
        GAManager.Instance.NewDesignEvent("MainMenu:PrivacyPolicy");
    }

    public void RateUs()
    {
        Click();
        OpenInBrowser(GameSettings.StorePage(GameSettings.Current.menuStorePageUrl));
    }

    /// <summary>Opens an address, or says on the toast line that no browser could.</summary>
    public static void OpenInBrowser(string url)
    {
        if (!Application.OpenURL(url)) ShowToast(BrowserUnavailableMessage);
    }

    private static void ShowToast(string message) => Toast.current.Show(message, ToastSeconds, false);

    /// <summary>One tap of the hidden code; <paramref name="index"/> is the tapped hot spot's digit.</summary>
    public void OnClickTestModeButton(int index)
    {
        timer = TapCodeSeconds;
        curretnString += index.ToString(CultureInfo.InvariantCulture);
        if (curretnString.Length != unlockLevelPassword.Length) return;
        if (curretnString == unlockLevelPassword)
        {
            Userprefs.Instance.isTestMode = true;
            Toast.current.Show(TestModeMessage, ToastSeconds, false);
        }
        else Debug.Log("QM >> Unlock Pswd not match");
    }
}
