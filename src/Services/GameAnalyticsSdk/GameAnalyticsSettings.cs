using System.Text;
using Services.Settings;

namespace Services.GameAnalyticsSdk;

/// <summary>The game-analytics service's keys and its remote configuration (<c>services.gameAnalytics</c>).</summary>
public sealed record GameAnalyticsSettings
{
    /// <summary>The game key (<c>gameKey</c>); never logged.</summary>
    public string GameKey { get; init; } = "";

    /// <summary>The secret key (<c>secretKey</c>); never logged.</summary>
    public string SecretKey { get; init; } = "";

    /// <summary>
    /// The remote-configuration file (<c>remoteConfigFile</c>, <c>--remote-config FILE</c>); null means
    /// <c>remote-config.json</c> in the data directory.
    /// </summary>
    public string? RemoteConfigFile { get; init; }

    /// <summary>How long after initialisation the remote values arrive, 0..600 s (<c>remoteConfigDelaySeconds</c>, <c>--remote-config-delay</c>).</summary>
    public double RemoteConfigDelaySeconds { get; init; } = 3;

    public void Validate(List<string> errors) =>
        SettingChecks.Range(errors, "services.gameAnalytics.remoteConfigDelaySeconds", "--remote-config-delay", RemoteConfigDelaySeconds, 0, 600);

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("GameKey = ").Append(GameKey.Length == 0 ? "(not set)" : "(set)");
        builder.Append(", SecretKey = ").Append(SecretKey.Length == 0 ? "(not set)" : "(set)");
        builder.Append(", RemoteConfigFile = ").Append(RemoteConfigFile ?? "(data directory)");
        builder.Append(", RemoteConfigDelaySeconds = ").Append(SettingChecks.Format(RemoteConfigDelaySeconds));
        return true;
    }
}
