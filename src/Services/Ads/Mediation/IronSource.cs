namespace Services.Ads.Mediation;

/// <summary>The ironSource adapter's consent call.</summary>
public static class IronSource
{
    private const string Network = "IronSource";

    public static void SetConsent(bool consent) => ServicesContext.Current.Ads.Consents.Set(Network, "consent", consent);

    /// <summary>The value last given, or null when never set.</summary>
    public static bool? Consent => ServicesContext.Current.Ads.Consents.Get(Network, "consent");
}
