using System.Collections;
using System.Globalization;
using Engine;

namespace Game;

/// <summary>The persistent menu canvas: coin display, level-select panel, loading panel and bar, level caption, energy meter.
/// Lives for the whole process; a later copy destroys itself.</summary>
public sealed partial class MenuSettings : MonoBehaviour
{
    public const string RoomScene = "VexaRoom";
    public const float FillBarStepSeconds = 0.01f;
    public const float FillBarStep = 0.07f;

    public static MenuSettings? Instance;

    static MenuSettings() => Runtime.RegisterStaticReset(static () => Instance = null);

    public LevelManager? levelManager;
    public GameObject? levelPanel;
    public GameObject? coinParent;
    public Text? coins;
    public GameObject? loadingPanel;
    public Image? loadingProgressFill;
    public bool isFirstCutShown;

    protected override void Awake() => ProcessSingleton.Claim(ref Instance, this);

    protected override void Start()
    {
        energyFillTime = EnergyFillSeconds(GameData.Data);
        CoinUpdate();
        RefreshEnergyFeature();
    }

    public void CoinUpdate()
    {
        if (coins is not null) coins.text = Userprefs.GetCurrency().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills the loading bar in steps of 0.07 every 0.01 s; the image clamps the last step to 1, the fifteenth.</summary>
    public IEnumerator FillBar()
    {
        var fill = loadingProgressFill;
        if (fill is null) yield break;
        fill.fillAmount = 0f;
        var step = new WaitForSeconds(FillBarStepSeconds);
        while (fill.fillAmount != 1f)
        {
            yield return step;
            fill.fillAmount += FillBarStep;
        }
    }

    public void LoadBoyRoom() => StartCoroutine(LoadScene());

    public IEnumerator LoadScene()
    {
        var op = SceneManager.LoadSceneAsync(RoomScene);
        while (!op.isDone) yield return null;
    }

    public void SetTimeScaleOne() => Time.timeScale = 1f;
}
