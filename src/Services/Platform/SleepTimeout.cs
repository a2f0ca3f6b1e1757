namespace Services.Platform;

/// <summary>Values for <c>Engine.Screen.sleepTimeout</c>, which records the choice for the host.</summary>
public static class SleepTimeout
{
    public const int NeverSleep = Engine.Screen.NeverSleep;
    public const int SystemSetting = -2;
}
