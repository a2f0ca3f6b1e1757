using Engine;
using Services.GameAnalyticsSdk;

namespace Game.Content;

/// <summary>
/// The authoring loop of a level designer: the run starts straight in one regular level (no menus), optionally with
/// the main timeline already at a chosen time, and, when watching, plays the level again in place whenever its file
/// or a prop file is saved. A file with problems is shown on the toast line and in the log; the level on screen keeps
/// playing until the file is fixed.
/// </summary>
public sealed class LevelAuthoring : MonoBehaviour
{
    public const float WatchIntervalSeconds = 0.5f;
    public const float ProblemToastSeconds = 6f;

    public static LevelAuthoring? Current;

    static LevelAuthoring() => Runtime.RegisterStaticReset(static () => Current = null);

    public int level;
    public double startTime;
    public bool watch;
    public string contentRoot = "";

    private ContentStamp _stamp;
    private float _nextCheck;

    /// <summary>How many restarts the watcher has made (for the log and tests).</summary>
    public int Restarts { get; private set; }

    public string LevelFilePath => Path.Combine(contentRoot, "levels", $"Level{level}.json");

    /// <summary>Creates the loop's object (it survives scene loads) and opens the level in the gameplay scene.</summary>
    public static LevelAuthoring Begin(string contentRoot, int level, double startTime, bool watch)
    {
        var go = new GameObject(nameof(LevelAuthoring));
        DontDestroyOnLoad(go);
        var authoring = go.AddComponent<LevelAuthoring>();
        authoring.contentRoot = contentRoot;
        authoring.level = level;
        authoring.startTime = startTime;
        authoring.watch = watch;
        // The start scene is skipped, so the analytics start-up it does happens here.
        GameAnalytics.Initialize();
        Userprefs.Instance.bonusLevel.isBonusLevel = false;
        // In memory only: choosing a level from the command line is not progress.
        Userprefs.Instance.levelPrefs._currentLevel = level;
        SceneManager.LoadScene(LevelManager.GamePlayScene);
        return authoring;
    }

    /// <summary>Opens bonus level <paramref name="bonus"/> in the gameplay scene straight away, as the level grid's
    /// bonus button would.</summary>
    public static void BeginBonus(int bonus)
    {
        GameAnalytics.Initialize();
        Userprefs.Instance.bonusLevel.isBonusLevel = true;
        Userprefs.Instance.bonusLevel.levelIndex = bonus;
        SceneManager.LoadScene(LevelManager.GamePlayScene);
    }

    protected override void Awake() => Current = this;

    protected override void Start() => _stamp = Stamp();

    private ContentStamp Stamp() => ContentStamp.Of(LevelFilePath, PropLibrary.ForContentRoot(contentRoot).Folder);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }

    /// <summary>Called by the prank controller as it loads a level: the main timeline starts at <see cref="startTime"/>,
    /// with the prank steps whose choice lies before it already answered.</summary>
    public void OnLevelLoading(PrankController controller, int loading)
    {
        if (loading != level || startTime <= 0) return;
        controller.timelineTime = startTime;
        controller.prankIndex = StepsBefore(startTime);
    }

    /// <summary>The prank steps whose options the main timeline shows before <paramref name="time"/>.</summary>
    public int StepsBefore(double time)
    {
        var template = Resources.Load<GameObjectTemplate>(PrankController.LevelResourcePrefix + level);
        var main = template is null ? null : LevelTemplates.MainTimelineOf(template);
        if (main is null) return 0;
        int steps = 0;
        foreach (var signal in main.signals)
            if (signal.call == nameof(TimeLineJump.ShowOptions) && signal.time < time) steps++;
        return steps;
    }

    protected override void Update()
    {
        if (!watch || Time.unscaledTime < _nextCheck) return;
        _nextCheck = Time.unscaledTime + WatchIntervalSeconds;
        var stamp = Stamp();
        if (stamp.Equals(_stamp)) return;
        _stamp = stamp;
        Reload();
    }

    /// <summary>Reads the level and prop files again and, when the level is sound, plays it again from the start time.</summary>
    public void Reload()
    {
        var props = PropLibrary.ForContentRoot(contentRoot);
        props.Reload();
        var (file, problems) = LevelFileReader.Read(LevelFilePath);
        if (file is not null)
            foreach (var prop in file.props) problems.AddRange(props.ProblemsOf(prop.kind));
        foreach (var problem in problems) Debug.LogError(problem);
        if (problems.Count > 0) Toast.current?.Show(problems[0], ProblemToastSeconds, false);
        if (file is null) return;
        Resources.UnloadUnusedAssets();
        Restarts++;
        Debug.Log($"LevelAuthoring: {LevelFilePath} changed; level {level} plays again from {startTime:0.##} s");
        if (PrankController.Instance is { } controller) controller.LoadLevelData(level);
        else SceneManager.LoadScene(LevelManager.GamePlayScene);
    }
}
