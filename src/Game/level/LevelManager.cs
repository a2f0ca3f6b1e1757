/*
 * Stores the chosen level, regular or bonus, in Userprefs and then brings it up by one of two
 * paths. From the main menu it loads the gameplay scene, whose PrankController reads the stored
 * choice in its own Start. From another scene it hands the index to the live PrankController,
 * which builds the level without a scene load. The choice must be stored before either path
 * begins, because the controller reads it back from Userprefs.
 */
using System.Collections;
using Engine;

namespace Game;

/// <summary>Turns "play level i" into the right action for the scene the player is in.</summary>
public sealed class LevelManager : MonoBehaviour
{
    public const string GamePlayScene = "GamePlay";
    public const string MainMenuScene = "MainMenu";
    public const int MainMenuBuildIndex = 1;
    public const int StartBuildIndex = 0;

    public static LevelManager? instance;

    static LevelManager() => Runtime.RegisterStaticReset(static () => instance = null);

    public Text? levelNum;
    public List<GameObject?> levels = new();

    private static Userprefs Prefs => Userprefs.Instance;

    private static int ActiveBuildIndex => SceneManager.GetActiveScene().buildIndex;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The stored index is zero-based, so index 0 reads "Level 1".
        if (levelNum is not null) levelNum.text = "Level " + (Prefs.levelPrefs.currentLevel + 1);
    }

    public void StartLevel(int i)
    {
        // The controller tests this flag before it uses a regular index, so a true left over from
        // a bonus level would start that bonus level again.
        Prefs.bonusLevel.isBonusLevel = false;
        Prefs.levelPrefs.currentLevel = i;
        MenuSettings.Instance?.levelPanel?.SetActive(false);
        if (ActiveBuildIndex == MainMenuBuildIndex) LoadGameplayScene();
        else StartNextLevel();
    }

    public void StartBonusLevel(int bonusLevelIndex)
    {
        Prefs.bonusLevel.isBonusLevel = true;
        Prefs.bonusLevel.levelIndex = bonusLevelIndex;
        var menu = MenuSettings.Instance;
        if (menu?.levelPanel is not null) menu.levelPanel.SetActive(false);
        if (ActiveBuildIndex == MainMenuBuildIndex)
        {
            StartCoroutine(LoadScene(GamePlayScene));
            if (menu?.levelPanel is not null) menu.loadingPanel?.SetActive(true);
        }
        else if (PrankController.Instance is { } controller) controller.StartNextLevel(Prefs.bonusLevel.levelIndex);
        else GAManager.Instance.NewErrorEvent("BonusLevel:PrankControllerNull");
    }

    public void StartNextLevel()
    {
        int current = Prefs.levelPrefs.currentLevel;
        // The registered instance's list is preferred; this object's own list counts only when
        // none is registered. With 10 entries, index 9 plays, while index 10 falls through to the
        // level menu, as does a missing controller.
        int count = instance?.levels.Count ?? levels.Count;
        if (current < count && PrankController.Instance is { } controller)
        {
            controller.StartNextLevel(current);
            Debug.Log("Scene Index " + ActiveBuildIndex);
        }
        else if (HUD.Instance is { } hud) hud.ShowLevelMenu();
        else GAManager.Instance.NewErrorEvent("HudInstanceIsNull");
    }

    public void LoadGameplayScene()
    {
        StartCoroutine(LoadScene(GamePlayScene));
        Debug.Log("Scene Index " + ActiveBuildIndex);
        MenuSettings.Instance?.loadingPanel?.SetActive(true);
        GAManager.Instance.NewDesignEvent("Gameplay:Loading");
    }

    public void StartLevel() => StartCoroutine(LoadScene(GamePlayScene));

    public IEnumerator LoadScene(string scene)
    {
        var op = SceneManager.LoadSceneAsync(scene);
        while (!op.isDone) yield return null;
    }

    public void Back()
    {
        // In the start scene nothing is loaded and only the level panel closes.
        if (ActiveBuildIndex != StartBuildIndex) StartCoroutine(LoadScene(MainMenuScene));
        MenuSettings.Instance?.levelPanel?.SetActive(false);
    }
}
