using Engine;
using Vorlund;

namespace Game;

/// <summary>The end panels' buttons.</summary>
public sealed partial class HUD
{
    public void OnClickNextLevel()
    {
        if (isNextBonusLevel)
        {
            bonusPanel?.SetActive(true);
            successPanel?.SetActive(false);
            AdsManager.Instance?.ShowInterstitialAd();
        }
        else PlayNextLevel(true);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void PlayNextLevel(bool showAd)
    {
        isNextBonusLevel = false;
        if (showAd) AdsManager.Instance?.ShowInterstitialAd();
        failPanel?.SetActive(false);
        successPanel?.SetActive(false);
        hand?.SetActive(false);
        var manager = MenuSettings.Instance?.levelManager;
        if (manager is null) return;
        if (Prefs.bonusLevel.isBonusLevel)
            manager.StartLevel((GameData.Data?.bonusLevelRepeatIndex ?? 4) * (Prefs.bonusLevel.levelIndex + 1));
        else manager.StartLevel(CurrentLevel + 1);
    }

    public void OnClickRetryLevel()
    {
        isNextBonusLevel = false;
        hand?.SetActive(false);
        PrankController.Instance?.StartNextLevel(CurrentLevel);
        failPanel?.SetActive(false);
        successPanel?.SetActive(false);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void OnClickRestartLevel()
    {
        isNextBonusLevel = false;
        AdsManager.Instance?.ShowInterstitialAd();
        int level = CurrentLevel;
        Debug.Log("Current Level On Restart " + (level - 1));
        var caption = MenuSettings.Instance?.levelManager?.levelNum;
        if (level == 14) PrankController.Instance?.StartNextLevel(13);
        else if (level != 0)
        {
            if (caption is not null) caption.text = "LEVEL " + (level + 1);
            PrankController.Instance?.StartNextLevel(level);
        }
        else
        {
            PrankController.Instance?.StartNextLevel(0);
            if (caption is not null) caption.text = "LEVEL " + (level + 1);
        }
        failPanel?.SetActive(false);
        successPanel?.SetActive(false);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void OnClickPlayBonusLevel(bool showAdOnClick)
    {
        if (showAdOnClick) AdsManager.Instance?.ShowInterstitialAd();
        failPanel?.SetActive(false);
        successPanel?.SetActive(false);
        hand?.SetActive(false);
        MenuSettings.Instance?.levelManager?.StartBonusLevel(Prefs.bonusLevel.levelIndex);
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void OnClickSelectLevel()
    {
        OpenLevelGrid();
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
    }

    /// <summary>After the last level: the level grid, scrolled to its end where the card says more pranks are coming.</summary>
    public void ShowLevelMenu()
    {
        var panel = OpenLevelGrid();
        if (panel is null) return;
        if (panel.GetComponentInChildren<ScrollRect>() is { } scroll) scroll.verticalNormalizedPosition = 0f;
    }

    public void LoadLevelScreen()
    {
        AdsManager.Instance?.ShowInterstitialAd();
        DisplayLevelScreen();
    }

    public void DisplayLevelScreen() => OpenLevelGrid();

    /// <summary>
    /// The level grid over the gameplay scene, which leaves the level: its scene object goes (with a mini-game's own
    /// interface and stage), and so do the in-level panels, so nothing of it shows through the grid's backdrop.
    /// Without a grid the level stays, so the player is never left with neither.
    /// </summary>
    private GameObject? OpenLevelGrid()
    {
        var panel = MenuSettings.Instance?.levelPanel;
        if (panel is null) return null;
        panel.SetActive(true);
        successPanel?.SetActive(false);
        failPanel?.SetActive(false);
        revivePanel?.SetActive(false);
        optionButtons?.SetActive(false);
        hand?.SetActive(false);
        pauseButton?.SetActive(false);
        if (PrankController.Instance?.currentLevel is { } level)
        {
            // Off at once, so its timelines write nothing more this frame, then gone at the frame's end.
            level.gameObject.SetActive(false);
            Destroy(level.gameObject);
        }
        // The subtitle line keeps its last colour when its timeline goes mid-line; fade it as the timeline would.
        GetComponentInChildren<TimelineTextTypeWriter>()?.SetColor(default);
        return panel;
    }

    public void LevelStart() => SceneManager.LoadScene(LevelManager.GamePlayScene);

    /// <summary>Adds one energy cell; the energy store arrives with the energy meter.</summary>
    public void AddEnergy() => Debug.Log("QM >> AddEnergy: the energy meter is not part of this build");
}
