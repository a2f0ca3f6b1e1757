using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The pause panel of level play: game time stands still while it is open, as during a full-screen ad. Resume goes
/// on; restart plays the level again from its start (no ad, as retry); levels leaves the level for the level grid;
/// settings opens the settings panel over it.
/// </summary>
public sealed class PausePanel : MonoBehaviour
{
    public HUD? hud;
    public GameObject? settingsPanel;

    private static void Click() => SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);

    protected override void OnEnable() => Time.timeScale = 0f;

    // An ad that opened meanwhile keeps its own freeze; the sound manager lifts it when the ad closes.
    protected override void OnDisable()
    {
        if (SoundManager.Instance is not { isAdShowing: true }) Time.timeScale = 1f;
    }

    /// <summary>The pause button in the corner.</summary>
    public void OnClickPause()
    {
        Click();
        gameObject.SetActive(true);
    }

    public void OnClickResume()
    {
        Click();
        settingsPanel?.SetActive(false);
        gameObject.SetActive(false);
    }

    public void OnClickRestart()
    {
        Close();
        hud?.OnClickRetryLevel();
    }

    public void OnClickLevels()
    {
        Close();
        hud?.DisplayLevelScreen();
        Click();
    }

    public void OnClickSettings()
    {
        Click();
        settingsPanel?.SetActive(true);
    }

    private void Close()
    {
        settingsPanel?.SetActive(false);
        gameObject.SetActive(false);
        hud?.optionButtons?.SetActive(false);
    }
}
