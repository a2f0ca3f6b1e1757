namespace Services.Attribution;

/// <summary>The attribution tracker. Its application key is a setting and is never logged.</summary>
public static class MyTracker
{
    private static AttributionTracker Tracker => ServicesContext.Current.Attribution;

    public static bool IsInitialised => Tracker.IsInitialised;

    /// <summary>Starts tracking with <paramref name="appKey"/>; an empty key leaves the tracker off, with a warning.</summary>
    public static void Initialise(string appKey) => Tracker.Initialise(appKey);
}
