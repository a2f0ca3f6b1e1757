using Engine;
using Services.GameAnalyticsSdk;

namespace Game;

/// <summary>The analytics facade: design and error events, and the option-text switch kept in the progress store.</summary>
public sealed class GAManager : MonoBehaviour
{
    public const string ErrorPrefix = "DebugError:";

    private static GAManager? _instance;

    static GAManager() => Runtime.RegisterStaticReset(static () => _instance = null);

    public const string EnergyFeatureKey = "energyFeature";

    /// <summary>Switch of the energy meter and its clock. Off unless the remote configuration turned it on; the last
    /// remote value is kept in the store so a later launch starts with it.</summary>
    public bool energyFeature;

    public static GAManager Instance
    {
        get
        {
            if (_instance is null || _instance.IsDestroyed)
            {
                var go = new GameObject(nameof(GAManager));
                _instance = go.AddComponent<GAManager>();
                DontDestroyOnLoad(go);
                _instance.showOptionText = Userprefs.Instance.GetValue(Userprefs.ShowOptionTextKey, true);
                _instance.energyFeature = Userprefs.Instance.GetValue(EnergyFeatureKey, false);
            }
            return _instance;
        }
    }

    public bool showOptionText
    {
        get => Userprefs.Instance.showOptionText;
        set => Userprefs.Instance.showOptionText = value;
    }

    public void NewDesignEvent(string message) => GameAnalytics.NewDesignEvent(message);

    public void NewErrorEvent(string message) => GameAnalytics.NewDesignEvent(ErrorPrefix + message);

    public void LogBusinessEvent(int amount, string itemId, string cartType, string receipt, string signature) =>
        GameAnalytics.NewBusinessEventGooglePlay("USD", amount, "RemoveAd", itemId, cartType, receipt, signature);
}
