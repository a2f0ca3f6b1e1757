namespace Services.GameAnalyticsSdk;

/// <summary>
/// The game-analytics service: design, error, business and ad events, and remote configuration. Events sent before
/// <see cref="Initialize"/>, or breaking the service's field rules, are dropped with a warning. Safe to call from any
/// thread; the remote-configuration event is raised on the main thread.
/// </summary>
public static class GameAnalytics
{
    private static GameAnalyticsService Service => ServicesContext.Current.GameAnalytics;

    /// <summary>Raised on the main thread when the remote configuration has arrived.</summary>
    public static event Action? OnRemoteConfigsUpdatedEvent
    {
        add => Service.AddConfigsUpdated(value);
        remove => Service.RemoveConfigsUpdated(value);
    }

    public static bool Initialized => Service.Initialized;

    /// <summary>Starts the service with the game key and secret key of the settings, and fetches the remote configuration.</summary>
    public static void Initialize() => Service.Initialize();

    /// <summary>A design event; <paramref name="eventName"/> is 1 to 5 segments joined by ':'.</summary>
    public static void NewDesignEvent(string eventName) =>
        Service.Send("design", eventName, GameAnalyticsValidation.CheckEventId(eventName));

    public static void NewDesignEvent(string eventName, float eventValue) =>
        Service.Send("design", eventName, GameAnalyticsValidation.CheckEventId(eventName), P("value", eventValue));

    public static void NewErrorEvent(GAErrorSeverity severity, string message)
    {
        string? invalid = severity == GAErrorSeverity.Undefined ? "the severity is undefined"
            : message is { Length: > GameAnalyticsValidation.MaxErrorMessageLength } ? "the message is longer than 8192 characters"
            : null;
        Service.Send("error", severity.ToString(), invalid, P("severity", severity), P("message", message ?? ""));
    }

    public static void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Service.Send("business", itemType + ":" + itemId, CheckBusiness(currency, itemType, itemId, cartType),
            P("currency", currency), P("amount", amount), P("itemType", itemType), P("itemId", itemId), P("cartType", cartType));

    /// <summary>A store purchase with its receipt for validation; the receipt and signature are not written to the log.</summary>
    public static void NewBusinessEventGooglePlay(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        Service.Send("business", itemType + ":" + itemId, CheckBusiness(currency, itemType, itemId, cartType),
            P("currency", currency), P("amount", amount), P("itemType", itemType), P("itemId", itemId), P("cartType", cartType),
            P("store", "google_play"), P("receiptProvided", !string.IsNullOrEmpty(receipt)), P("signatureProvided", !string.IsNullOrEmpty(signature)));

    public static void NewAdEvent(GAAdAction adAction, GAAdType adType, string adSdkName, string adPlacement) =>
        Service.Send("ad", adAction.ToString(), CheckAd(adAction, adType, adSdkName, adPlacement),
            P("adType", adType), P("sdkName", adSdkName), P("placement", adPlacement));

    public static void NewAdEvent(GAAdAction adAction, GAAdType adType, string adSdkName, string adPlacement, GAAdError noAdReason) =>
        Service.Send("ad", adAction.ToString(), CheckAd(adAction, adType, adSdkName, adPlacement),
            P("adType", adType), P("sdkName", adSdkName), P("placement", adPlacement), P("error", noAdReason));

    /// <summary>An ad event with how long the ad was shown, in seconds.</summary>
    public static void NewAdEvent(GAAdAction adAction, GAAdType adType, string adSdkName, string adPlacement, long duration) =>
        Service.Send("ad", adAction.ToString(), CheckAd(adAction, adType, adSdkName, adPlacement),
            P("adType", adType), P("sdkName", adSdkName), P("placement", adPlacement), P("duration", duration));

    public static bool IsRemoteConfigsReady() => Service.ConfigsReady;

    /// <summary>The remote value of <paramref name="key"/>, or null before the configuration arrives or when it has none.</summary>
    public static string? GetRemoteConfigsValueAsString(string key) => Service.GetConfig(key);

    public static string GetRemoteConfigsValueAsString(string key, string defaultValue) => Service.GetConfig(key) ?? defaultValue;

    /// <summary>Every remote value as one JSON object ("{}" before the configuration arrives).</summary>
    public static string GetRemoteConfigsContentAsString() => Service.ConfigsReady ? Service.ConfigsAsJson() : "{}";

    private static string? CheckBusiness(string currency, string itemType, string itemId, string cartType) =>
        GameAnalyticsValidation.CheckCurrency(currency)
        ?? GameAnalyticsValidation.CheckField("the item type", itemType)
        ?? GameAnalyticsValidation.CheckField("the item id", itemId)
        ?? (cartType is { Length: > GameAnalyticsValidation.MaxCartTypeLength } ? "the cart type is longer than 32 characters" : null);

    private static string? CheckAd(GAAdAction action, GAAdType type, string sdkName, string placement) =>
        action == GAAdAction.Undefined ? "the ad action is undefined"
        : type == GAAdType.Undefined ? "the ad type is undefined"
        : GameAnalyticsValidation.CheckSdkName(sdkName) ?? GameAnalyticsValidation.CheckField("the ad placement", placement);

    private static KeyValuePair<string, object?> P(string key, object? value) => new(key, value);
}
