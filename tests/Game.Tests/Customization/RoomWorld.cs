using System.Numerics;
using Engine;
using Game.Content;
using Game.Tests.Menu;
using Services.EventLog;

namespace Game.Tests.Customization;

/// <summary>
/// The "VexaRoom" scene loaded with the shipped content, opened as the main menu's skins button (wardrobe) or rooms
/// button (room screen) would, with instant ads. <paramref name="cash"/> is the starting balance.
/// </summary>
internal sealed class RoomWorld : IDisposable
{
    private readonly MenuWorld _menu;

    public RoomWorld(bool wardrobe, float cash = 100f, Action? beforeLoad = null)
    {
        _menu = new MenuWorld(MenuWorld.LaterLaunch());
        global::Services.GameAnalyticsSdk.GameAnalytics.Initialize();
        PlayerPrefs.SetFloat(Userprefs.CashKey, cash);
        beforeLoad?.Invoke();
        Userprefs.isGamePlay = false;
        VexaCustomizationManager.isVexaCustomization = wardrobe;
        Runtime.Scenes.LoadNow(VexaRoomSceneBuilder.BuildIndex);
        RunSeconds(1.2);
    }

    public Runtime Runtime => _menu.Runtime;
    public HeadlessHost Host => _menu.Host;
    public MemoryLogSink Log => _menu.Log;

    public VexaRoomManager Room => VexaRoomManager.Instance!;
    public VexaCustomizationManager Dresses => VexaCustomizationManager.Instance!;
    public BossCustomizationManager Boss => BossCustomizationManager.Instance!;
    public WardrobeTabs Tabs => EngineObject.FindObjectsOfType<WardrobeTabs>().Single();
    public VexaRoomCamera Rig => EngineObject.FindObjectsOfType<VexaRoomCamera>().Single();
    public VexaCustomization Outfit => VexaCustomization.Instance;
    public GameObject CoinsPanel => Canvas.Find("CoinsPanel")!.gameObject;
    public GameObject ContinueButton => Canvas.Find("CoinsPanel/Card/ContinueButton")!.gameObject;
    public static float Cash => Userprefs.GetCurrency();

    private static Transform Canvas => EngineObject.FindObjectsOfType<Canvas>().Single(c => c.gameObject.name == VexaRoomCanvasBuilder.CanvasName).transform;

    public void RunSeconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>The cell at <paramref name="index"/> of a screen's list.</summary>
    public static BaseVariant Cell(Transform? holder, int index) => holder!.GetChild(index).GetComponent<BaseVariant>()!;

    /// <summary>Taps a cell as the player would: its own button's click.</summary>
    public void Tap(Transform? holder, int index)
    {
        Host.RunFrame();
        Cell(holder, index).itemButton!.onClick.Invoke();
        Host.RunFrame();
    }

    /// <summary>The video finished: the ads manager raises the reward it was asked for on the next frame.</summary>
    public void FinishVideo(RewardsType kind)
    {
        AdsManager.Instance!.rewardType = kind;
        AdsManager.callbackCalled = true;
        Host.RunFrame();
    }

    public static int DesignCount(string name) =>
        AnalyticsEventLog.Current.Snapshot().Count(e => e.Kind == "design" && e.Name == name);

    public static List<string> DesignEvents(string prefix) =>
        AnalyticsEventLog.Current.Snapshot().Where(e => e.Kind == "design" && e.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e.Name).ToList();

    public int GroupIndex(string name) => Array.FindIndex(Room.roomItem, g => g.name == name);

    public static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z));

    public void Dispose() => _menu.Dispose();
}
