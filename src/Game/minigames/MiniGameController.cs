/*
 * Carries a bonus level from request to result through one lazily created instance.
 * LoadBonusLevelData clears the previous level and starts StartBonusLevel, which creates the new
 * one and then starts StartPrank to swap the loading panel for the level display. The mini-games
 * later call OnSuccess or OnFail, which do not filter repeats, so each game must report a single
 * outcome.
 */
using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Turns a bonus index into a running mini-game and takes every mini-game's outcome: loads the bonus template, lets
/// the prank controller switch the environments it names, runs the loading screen, and on the outcome sends the
/// analytics event and hands over to the in-level interface.
/// </summary>
public sealed class MiniGameController : MonoBehaviour
{
    public const string ResourcePrefix = "LevelsBonus/Level";
    public const string ObjectName = "MiniGameController";

    private static MiniGameController? _instance;

    /// <summary>
    /// Drops the static reference on a runtime reset, so the next access to Instance builds a new
    /// controller.
    /// </summary>
    static MiniGameController() => Runtime.RegisterStaticReset(static () => _instance = null);

    /// <summary>The registered controller; a fresh one on a new object when none is registered or it was destroyed.</summary>
    public static MiniGameController Instance
    {
        get
        {
            // A destroyed object can still be held by a non-null reference, so both destroy states
            // are tested as well.
            if (_instance is null || _instance.IsDestroyed || _instance.IsDestroyPending)
                _instance = new GameObject(ObjectName).AddComponent<MiniGameController>();
            return _instance;
        }
    }

    public PrankController? controller => PrankController.Instance;

    private static Userprefs Prefs => Userprefs.Instance;

    public void LoadBonusLevelData(int level)
    {
        var prank = controller;
        if (prank is not null) prank.timelineTime = 0;
        // Runs by name after two seconds, so the target has to stay a method without parameters.
        Invoke(nameof(LoadInterstitial), 2f);
        VexaCustomization.Instance.SetDress(DressTypes.Default);
        GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:" + level + ":Start");
        if (prank?.currentLevel is { } current) Destroy(current.gameObject);
        if (prank is not null) prank.prankIndex = 0;
        HUD.Instance?.OnLevelStart();
        StartCoroutine(StartBonusLevel(level));
        if (prank is not null) StartCoroutine(prank.FillBar());
    }

    public IEnumerator StartBonusLevel(int levelToStart)
    {
        var template = Resources.Load<GameObjectTemplate>(ResourcePrefix + levelToStart);
        // Resumes a frame later, which keeps the new level from being created in the same frame in
        // which LoadBonusLevelData destroys the old one.
        yield return null;
        // Without a template no level is created and StartPrank does not run, so the loading panel
        // is not closed from here.
        if (template is not null)
        {
            var prank = controller;
            var environments = Game.Content.LevelTemplates.Describe(template);
            // Environments are switched before the level is instantiated, so its objects start in
            // the right surroundings.
            if (prank is not null && environments is not null) prank.InstantiateEnvironment(environments);
            var instance = Instantiate(template);
            if (prank is not null) prank.currentLevel = instance.GetComponent<Level>();
            StartCoroutine(StartPrank());
        }
        yield return null;
    }

    public IEnumerator StartPrank()
    {
        // Both waits run side by side: the level number appears at 0.25 seconds and goes at 1
        // second, staying visible for about 0.75 seconds.
        StartCoroutine(SwitchOffText());
        yield return new WaitForSeconds(0.25f);
        var menu = MenuSettings.Instance;
        if (menu is null) yield break;
        menu.loadingPanel?.SetActive(false);
        menu.coinParent?.SetActive(true);
        menu.levelManager?.levelNum?.gameObject.SetActive(true);
    }

    public IEnumerator SwitchOffText()
    {
        yield return new WaitForSeconds(1f);
        MenuSettings.Instance?.levelManager?.levelNum?.gameObject.SetActive(false);
    }

    public void LoadInterstitial()
    {
        // Only a stored 1 suppresses the ad; a missing key reads as 0 and loads it.
        if (PlayerPrefs.GetInt(Userprefs.RemoveAdsKey, 0) != 1) AdsManager.Instance?.LoadInterstitialAd();
    }

    public void OnSuccess()
    {
        // Takes the index from the saved preferences, whereas the start event uses the argument of
        // LoadBonusLevelData, so the two must agree for the events to match.
        GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:" + Prefs.bonusLevel.levelIndex + ":Success");
        HUD.Instance?.PrankSuccess();
    }

    public void OnFail()
    {
        GAManager.Instance.NewDesignEvent("GamePlay:BonusLevel:" + Prefs.bonusLevel.levelIndex + ":Fail");
        HUD.Instance?.PrankFail();
    }
}
