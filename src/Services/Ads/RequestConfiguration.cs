/*
 * Holds the options that MobileAds stores on the ad network. MobileAds calls Copy both when
 * setting and when getting, so editing an instance changes nothing until it is set again.
 */
namespace Services.Ads;

/// <summary>Settings applied to every ad request once installed with <see cref="MobileAds.SetRequestConfiguration"/>.</summary>
public sealed class RequestConfiguration
{
    public TagForChildDirectedTreatment? TagForChildDirectedTreatment { get; set; }

    public TagForUnderAgeOfConsent? TagForUnderAgeOfConsent { get; set; }

    public MaxAdContentRating? MaxAdContentRating { get; set; }

    public List<string> TestDeviceIds { get; set; } = new();

    public bool? SameAppKeyEnabled { get; set; }

    /// <summary>
    /// Rebuilds the list so that two configurations never share one; a null TestDeviceIds throws
    /// here. A new property must be added to this initialiser too, or it is lost on every set and
    /// get.
    /// </summary>
    internal RequestConfiguration Copy() => new()
    {
        TagForChildDirectedTreatment = TagForChildDirectedTreatment,
        TagForUnderAgeOfConsent = TagForUnderAgeOfConsent,
        MaxAdContentRating = MaxAdContentRating,
        TestDeviceIds = new List<string>(TestDeviceIds),
        SameAppKeyEnabled = SameAppKeyEnabled,
    };
}

public enum TagForChildDirectedTreatment
{
    Unspecified = -1,
    False = 0,
    True = 1,
}

public enum TagForUnderAgeOfConsent
{
    Unspecified = -1,
    False = 0,
    True = 1,
}

public enum MaxAdContentRating
{
    Unspecified,
    G,
    PG,
    T,
    MA,
}
