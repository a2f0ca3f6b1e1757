/*
 * Checks the main menu's buttons and its settings panel, from what they show to what they store
 * and open. OpenMainMenu prepares a preference store, starts a world on it and loads the menu
 * scene; the tests then call the button handlers directly. Opened pages are read from the world's
 * recorded addresses, and messages from the current toast. The picture quality test builds two
 * worlds on one store to imitate a second launch.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Menu;

public class MainMenuTests
{
    private static MenuWorld OpenMainMenu(int removeAds)
    {
        var store = MenuWorld.LaterLaunch();
        // The value goes into the store before the world is created on it, so the menu loads with
        // the purchase state already in place.
        store.SetInt(Userprefs.RemoveAdsKey, removeAds);
        var world = new MenuWorld(store);
        world.Load(MainMenuSceneBuilder.BuildIndex);
        return world;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void NoAdsMode_HidesThePurchaseButton_AndTheRestoreButtonStaysHidden(int removeAds, bool purchaseShown)
    {
        using var world = OpenMainMenu(removeAds);
        var menu = MenuWorld.Named<MenuManager>("MainMenu");

        Assert.Equal(purchaseShown, menu.purchaseButton!.activeSelf);
        Assert.False(menu.restoreButton!.activeSelf);
        Assert.False(Userprefs.isGamePlay);
    }

    [Fact]
    public void Play_OpensTheLevelGrid_AndThePolicyAndStoreButtonsOpenTheConfiguredAddresses()
    {
        using var world = OpenMainMenu(0);
        // The addresses are set after the menu has loaded, so the handlers must read them when
        // pressed.
        GameSettings.Current.privacyPolicyUrl = "https://example.org/privacy";
        GameSettings.Current.menuStorePageUrl = "https://example.org/store";
        var menu = MenuWorld.Named<MenuManager>("MainMenu");

        menu.OnClickPlay();
        menu.PrivacyPolicy();
        menu.RateUs();

        Assert.True(MenuSettings.Instance!.levelPanel!.activeSelf);
        // The list is compared in order, so each button must open its own page and nothing else
        // may be opened.
        Assert.Equal(["https://example.org/privacy", "https://example.org/store"], world.Urls.Opened);
    }

    [Fact]
    public void ButtonsThatCannotAct_SayWhyOnTheToastLine()
    {
        using var world = OpenMainMenu(0);
        world.Urls.BrowserAvailable = false;
        var menu = MenuWorld.Named<MenuManager>("MainMenu");

        menu.BuyRemoveAdsPurchase();
        Assert.Equal(MenuManager.PurchasesUnavailableMessage, Toast.current.toast_Text!.text);
        // Nothing was bought, so the purchase button has to stay.
        Assert.True(menu.purchaseButton!.activeSelf);
        menu.PrivacyPolicy();
        Assert.Equal(MenuManager.BrowserUnavailableMessage, Toast.current.toast_Text!.text);
        // An alpha of 1 means the toast is actually visible, not just filled with text.
        Assert.Equal(1f, Toast.current._canvasGroupToast!.alpha);
        Assert.Empty(world.Urls.Opened);
    }

    [Fact]
    public void SettingsPanel_MarksPortraitWhenNothingIsStored_AndStoresTheChoice()
    {
        using var world = OpenMainMenu(0);
        // The panel is looked up through its parent's transform, which also finds it while it is
        // hidden.
        var panel = MenuWorld.Named<MenuManager>("MainMenu").transform.Find(SettingsPanelBuilder.PanelName)!.gameObject;
        panel.SetActive(true);
        world.Host.RunFrame();
        var settings = panel.GetComponent<Settings>()!;

        Assert.True(settings.highlightPot!.activeSelf);
        Assert.False(settings.highlightLand!.activeSelf);
        Assert.Equal("v1.4.2", settings.versionText_Android!.text);

        settings.SetCamOrientation(false);
        // Choosing landscape stores 0. The default of -1 tells that apart from a key that was
        // never written.
        Assert.Equal(0, PlayerPrefs.GetInt(Settings.PotraitKey, -1));
        Assert.True(settings.highlightLand.activeSelf);
    }

    [Fact]
    public void SettingsPanel_PictureQuality_MarksTheLevelInEffect_StoresTheChoice_AndALaterLaunchAppliesIt()
    {
        var store = MenuWorld.LaterLaunch();
        // The block disposes of the first world before the second starts, so only the store
        // carries the choice over.
        using (var world = new MenuWorld(store))
        {
            world.Load(MainMenuSceneBuilder.BuildIndex);
            world.Runtime.GetSystem<RenderWorld>().ActiveQualityLevel = QualitySettings.Low; // what a window on a software renderer picks
            var panel = MenuWorld.Named<MenuManager>("MainMenu").transform.Find(SettingsPanelBuilder.PanelName)!.gameObject;
            panel.SetActive(true);
            world.Host.RunFrame();
            var settings = panel.GetComponent<Settings>()!;
            // The highlight follows the level in effect, since the store holds no choice yet.
            Assert.True(settings.highlightLowQuality!.activeSelf);
            Assert.False(settings.highlightHighQuality!.activeSelf);
            // Opening the panel must not store a quality; only a choice does.
            Assert.False(store.HasKey(Settings.QualityKey));

            settings.SetPictureQuality(true);
            Assert.Equal(QualitySettings.High, QualitySettings.GetQualityLevel());
            Assert.Equal(QualitySettings.High, store.GetInt(Settings.QualityKey, -1));
            Assert.True(settings.highlightHighQuality.activeSelf);
            Assert.False(settings.highlightLowQuality.activeSelf);
        }
        using var later = new MenuWorld(store);
        // No menu or settings panel is opened in this world, so the level must have been applied
        // from the store at launch.
        Assert.Equal(QualitySettings.High, later.Runtime.GetSystem<RenderWorld>().QualityLevel);
    }

    [Fact]
    public void SettingsRateUs_OpensTheSettingsStorePage_AndRemembersTheRating()
    {
        using var world = OpenMainMenu(0);
        GameSettings.Current.settingsStorePageUrl = "https://example.org/settings-store";
        var settings = MenuWorld.Named<MenuManager>("MainMenu").transform.Find(SettingsPanelBuilder.PanelName)!.GetComponent<Settings>()!;

        settings.RateUs();

        Assert.Equal(["https://example.org/settings-store"], world.Urls.Opened);
        // The rating has to reach both the stored key and the flag in Userprefs, the same pair the
        // rating popup relies on.
        Assert.Equal(1, PlayerPrefs.GetInt(Userprefs.RateUsKey, 0));
        Assert.True(Userprefs.Instance.isRateUsDone);
    }
}
