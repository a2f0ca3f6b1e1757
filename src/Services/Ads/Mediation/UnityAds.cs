namespace Services.Ads.Mediation;

/// <summary>The Unity Ads adapter's consent call: named consent metadata such as "gdpr.consent".</summary>
public static class UnityAds
{
    private const string Network = "UnityAds";

    public static void SetConsentMetaData(string key, bool value) => ServicesContext.Current.Ads.Consents.Set(Network, key, value);

    /// <summary>The value last given for <paramref name="key"/>, or null when never set.</summary>
    public static bool? GetConsentMetaData(string key) => ServicesContext.Current.Ads.Consents.Get(Network, key);
}
