namespace Services.Ads.Mediation;

/// <summary>The AppLovin adapter's consent call.</summary>
public static class AppLovin
{
    private const string Network = "AppLovin";

    public static void SetHasUserConsent(bool hasUserConsent) =>
        ServicesContext.Current.Ads.Consents.Set(Network, "hasUserConsent", hasUserConsent);

    /// <summary>The value last given, or null when never set.</summary>
    public static bool? HasUserConsent => ServicesContext.Current.Ads.Consents.Get(Network, "hasUserConsent");
}
