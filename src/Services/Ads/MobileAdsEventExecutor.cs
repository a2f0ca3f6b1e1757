namespace Services.Ads;

/// <summary>Runs an action on the main thread at the start of the next frame, from any thread.</summary>
public static class MobileAdsEventExecutor
{
    public static void ExecuteInUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        ServicesContext.Current.Ads.Executor.Post(action);
    }
}
