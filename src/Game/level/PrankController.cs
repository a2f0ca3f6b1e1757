/*
 * Builds the stored level in the gameplay scene and takes the player through its prank steps.
 * Start and StartNextLevel branch on the bonus flag: a bonus level goes to MiniGameController, a
 * regular one to LoadLevelData, which resets the state and starts the StartLevel and FillBar
 * coroutines. StartLevel instantiates the level template and then runs StartPrank, which shows the
 * question at prankIndex. Answers come back through OnChooseOption, which moves prankIndex on.
 * ReviveLevel enters StartLevel without that reset, so prankIndex and timelineTime carry the
 * player's place into the rebuilt level.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Services.AppMetrics;

namespace Game;

/// <summary>
/// The gameplay scene's driver: loads the stored level, switches the shared environments, instantiates the template,
/// counts the prank steps, routes the player's answers and restores the timeline after a revive.
/// </summary>
public sealed class PrankController : MonoBehaviour
{
    public const string LevelResourcePrefix = "Levels/Level";
    public const string LevelNotLoadedMessage = "This level could not be loaded";

    public static PrankController? Instance;

    static PrankController() => Runtime.RegisterStaticReset(static () => Instance = null);

    public Level? currentLevel;
    public BossCustomizationManager? BossCutomManager;
    public int prankIndex;
    public double timelineTime;
    public Dictionary<string, object> eventParameters = new();

    private static Userprefs Prefs => Userprefs.Instance;

    /// <summary>Set by a fresh start (not a revive): the shared objects earlier levels moved go back before the build.</summary>
    private bool _putBackSharedPoses;

    protected override void Awake() => Instance = this;

    /// <summary>Callers outside the gameplay scene test <see cref="Instance"/> for null, so it must not outlive its scene.</summary>
    protected override void OnDestroy()
    {
        // Another controller may have registered itself in Awake by now, so only the current
        // holder clears the field.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Start()
    {
        if (References.Instance?.vexaCustomization is { } outfit) outfit.transform.localPosition = Vector3.Zero;
        // A scene load passes no arguments, so the flag and the index come from Userprefs, where
        // LevelManager stored them beforehand.
        if (Prefs.bonusLevel.isBonusLevel)
        {
            MiniGameController.Instance.LoadBonusLevelData(Prefs.bonusLevel.levelIndex);
            Debug.Log("QM >> In Prank Controller Start_Bonus");
        }
        else
        {
            LoadLevelData(Prefs.levelPrefs.currentLevel);
            Debug.Log("QM >> In Prank Controller Start_Default");
        }
    }

    public void LoadLevelData(int level)
    {
        timelineTime = 0;
        Invoke(nameof(LoadInterstitial), 2f);
        VexaCustomization.Instance.SetDress(DressTypes.Default);
        GAManager.Instance.NewDesignEvent("GamePlay:Prank:" + level + ":Start");
        eventParameters = new Dictionary<string, object> { ["level_number"] = level };
        AppMetrica.ReportEvent("level_start", eventParameters);
        AppMetrica.SendEventsBuffer();
        // StartLevel only adds a level, so the previous one has to be removed here or both would
        // stay in the scene.
        if (currentLevel is not null) Destroy(currentLevel.gameObject);
        prankIndex = 0;
        _putBackSharedPoses = true;
        Game.Content.LevelAuthoring.Current?.OnLevelLoading(this, level);
        HUD.Instance?.OnLevelStart();
        StartCoroutine(StartLevel(level));
        StartCoroutine(FillBar());
    }

    public void StartNextLevel(int levelPlay)
    {
        // The scene is not reloaded on this path, so a position or scale the last level left on
        // the outfit has to be undone by hand.
        if (References.Instance?.vexaCustomization is { } outfit)
        {
            outfit.transform.localPosition = Vector3.Zero;
            if (outfit.transform.childCount > 0) outfit.transform.GetChild(0).localScale = Vector3.One;
        }
        if (Prefs.bonusLevel.isBonusLevel)
        {
            MiniGameController.Instance.LoadBonusLevelData(Prefs.bonusLevel.levelIndex);
            Debug.Log("QM >> Bonuse Level Play " + Prefs.bonusLevel.levelIndex);
        }
        else
        {
            LoadLevelData(levelPlay);
            Debug.Log("QM >> Level Play " + levelPlay);
        }
    }

    public IEnumerator StartLevel(int levelToStart)
    {
        Debug.Log("Spawn Env  " + levelToStart);
        if (BossCutomManager is not null) StartCoroutine(BossCutomManager.LoadVeriationDataOnGamePlay());
        // The path is built from the stored index, while levelToStart is only logged, so the level
        // must be stored before this coroutine starts. A stored 3 loads "Levels/Level3".
        var template = Resources.Load<GameObjectTemplate>(LevelResourcePrefix + Prefs.levelPrefs.currentLevel);
        yield return null;
        // Works once per fresh start: a revive arrives with the flag already cleared and leaves
        // the shared objects where they are. It has to come before the new level is instantiated,
        // which may move them again.
        if (_putBackSharedPoses)
        {
            _putBackSharedPoses = false;
            Game.Content.SharedObjectPoses.PutBack();
        }
        if (template is not null)
        {
            // The environments are switched from a description of the template, before the
            // instance exists, so the level starts in its own surroundings. A null description
            // leaves the environments as they were.
            var templateLevel = Game.Content.LevelTemplates.Describe(template);
            if (templateLevel is not null) InstantiateEnvironment(templateLevel);
            var instance = Instantiate(template);
            currentLevel = instance.GetComponent<Level>();
            // This is 0 after a fresh start and the rewound moment after a revive.
            currentLevel?.SetTimelineTime(timelineTime);
            StartCoroutine(StartPrank());
        }
        else LevelNotLoaded(Prefs.levelPrefs.currentLevel);
        yield return null;
    }

    /// <summary>
    /// A level file that is missing or refused by its checks (the reader has logged the file and field): the player
    /// is told and goes back to the level grid instead of waiting on the loading panel.
    /// </summary>
    private void LevelNotLoaded(int level)
    {
        Debug.LogError($"QM >> {LevelResourcePrefix}{level} could not be loaded; back to the level grid");
        GAManager.Instance.NewErrorEvent($"LevelNotLoaded:{level}");
        var menu = MenuSettings.Instance;
        if (menu is not null)
        {
            menu.loadingPanel?.SetActive(false);
            menu.coinParent?.SetActive(true);
            menu.levelPanel?.SetActive(true);
        }
        Toast.current.Show(LevelNotLoadedMessage, 1.5f, false);
    }

    public void InstantiateEnvironment(Level level) => InstantiateEnvironment(level.environments);

    /// <summary>Activates exactly the registry's environments whose type the level names.</summary>
    public void InstantiateEnvironment(IReadOnlyList<EnvironmentType> wanted)
    {
        var names = new List<string>(wanted.Count);
        foreach (var type in wanted) names.Add(type.ToString());
        var registry = References.Instance;
        if (registry is null) return;
        LightController.Instance?.RestoreLights();
        foreach (var entry in registry.environments)
        {
            var typeName = entry.type.ToString();
            bool on = names.Contains(typeName);
            // Entries the level does not name are switched off, which clears away the previous
            // level's environment; an empty list switches them all off.
            entry.gob?.SetActive(on);
            if (on) Debug.Log(typeName + " Environment Set Active");
        }
    }

    public IEnumerator StartPrank()
    {
        // Runs alongside this coroutine: the level number is shown at about 0.25 s and hidden at 1
        // s, so it stays up for roughly 0.75 s.
        StartCoroutine(SwitchOffText());
        yield return new WaitForSeconds(0.25f);
        var menu = MenuSettings.Instance;
        if (menu is not null)
        {
            menu.loadingPanel?.SetActive(false);
            menu.coinParent?.SetActive(true);
            menu.levelManager?.levelNum?.gameObject.SetActive(true);
        }
        // A level with no steps, or none left, still gets its loading panel closed above but shows
        // no question.
        if (currentLevel is null || prankIndex >= currentLevel.prank.Count) yield break;
        yield return null;
        var step = currentLevel.prank[prankIndex];
        HUD.Instance?.ShowOptionButtons(step.option1, step.option2, step.message);
    }

    public IEnumerator SwitchOffText()
    {
        yield return new WaitForSeconds(1f);
        MenuSettings.Instance?.levelManager?.levelNum?.gameObject.SetActive(false);
    }

    /// <summary>A hundredth every 0.01 s until the fill (clamped by the image) reaches 1, a short hold, then empty.</summary>
    public IEnumerator FillBar()
    {
        var fill = MenuSettings.Instance?.loadingProgressFill;
        if (fill is null) yield break;
        fill.fillAmount = 0f;
        var step = new WaitForSeconds(0.01f);
        // The exact comparison ends only because the image clamps the fill: a sum slightly above 1
        // is stored as 1. Without the clamp the loop could step over 1 and run on.
        while (fill.fillAmount != 1f)
        {
            yield return step;
            fill.fillAmount += 0.01f;
        }
        yield return new WaitForSeconds(0.3f);
        fill.fillAmount = 0f;
    }

    public void LoadInterstitial()
    {
        // Only a stored 1 skips the load; a missing key reads as 0 and still loads an ad.
        if (PlayerPrefs.GetInt(Userprefs.RemoveAdsKey, 0) != 1) AdsManager.Instance?.LoadInterstitialAd();
    }

    /// <summary>
    /// Shows the step prankIndex already points at. OnChooseOption has moved the index on, so
    /// advancing it here as well would skip a question.
    /// </summary>
    public void StartNextPrank()
    {
        if (currentLevel is null || prankIndex >= currentLevel.prank.Count) return;
        var step = currentLevel.prank[prankIndex];
        HUD.Instance?.ShowOptionButtons(step.option1, step.option2, step.message);
    }

    public void OnChooseOption(int index, bool isPremium)
    {
        if (currentLevel is null || prankIndex >= currentLevel.prank.Count) return;
        // A premium answer is not compared with the right option, so index has no effect on that
        // path.
        if (isPremium) currentLevel.OnPremiumOption(prankIndex);
        else currentLevel.OnChooseOption(index == currentLevel.prank[prankIndex].correctOption, prankIndex);
        // Moves on after right and wrong answers alike, once the level has been told which step
        // was answered. In a level of three steps, answering step 2 leaves 3, and further answers
        // are then ignored by the check above.
        prankIndex++;
    }

    public void ReviveLevel()
    {
        // Replays the last second before the stored moment: 12.5 resumes at 11.5.
        timelineTime -= 1.0;
        // The failed answer has already moved the index past its step, so one back asks it again:
        // failing step 2 left 3, and the revive returns to 2. The floor keeps an index of 0 from
        // turning negative.
        prankIndex = Math.Max(prankIndex - 1, 0);
        VexaCustomization.Instance.SetDress(DressTypes.Default);
        if (currentLevel is not null) Destroy(currentLevel.gameObject);
        // Goes straight to StartLevel because LoadLevelData would zero the time and index just set
        // and report another level start.
        StartCoroutine(StartLevel(Prefs.levelPrefs.currentLevel));
        AdsManager.Instance?.LoadInterstitialAd();
    }
}
