namespace Engine;

/// <summary>The logical portrait screen in pixels, whatever the window size.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static int width => Runtime.Current.ScreenWidth;
    public static int height => Runtime.Current.ScreenHeight;

    /// <summary>-1 keeps the screen awake; recorded so the host can honour it.</summary>
    public static int sleepTimeout
    {
        get => Runtime.Current.SleepTimeout;
        set
        {
            Runtime.Current.SleepTimeout = value;
            Debug.Log($"Screen sleep timeout set to {(value == NeverSleep ? "never sleep" : value.ToString())}");
        }
    }

    public const int NeverSleep = -1;
}
