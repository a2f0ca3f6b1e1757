using System.Globalization;
using System.Text.Json;
using Services.Ads;
using Services.AppAnalytics;

namespace Services.Settings;

/// <summary>What reading the settings gave: the settings, and every refusal as a message naming the setting.</summary>
public sealed record ServiceSettingsResult(ServiceSettings Settings, IReadOnlyList<string> Errors)
{
    public bool IsValid => Errors.Count == 0;
}

/// <summary>
/// Reads the services' settings from the <c>services</c> section of the game's JSON settings file, then applies the
/// command-line options, which win. Unknown keys inside the section, values of the wrong type and values out of
/// range are refused with a message; options that are not the services' own are left to the executable.
/// </summary>
public static class ServiceSettingsReader
{
    public const string Section = "services";

    /// <summary>The services' options that take a value.</summary>
    public static readonly IReadOnlyList<string> OptionsWithValue =
    [
        "--remote-config", "--remote-config-delay", "--ad-fill-rate", "--ad-latency", "--ad-length", "--ad-skip-after",
        "--analytics-dependencies", "--deny-permission",
    ];

    /// <summary>The services' options without a value.</summary>
    public static readonly IReadOnlyList<string> Flags = ["--ad-offline"];

    /// <summary>Reads <paramref name="path"/> if given (a missing file is refused) and the command line.</summary>
    public static ServiceSettingsResult ReadFile(string? path, IReadOnlyList<string> commandLine)
    {
        if (path is null) return Read(null, "settings", commandLine);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ServiceSettingsResult(new ServiceSettings(), [$"{path}: cannot be read ({e.Message})"]);
        }
        return Read(text, path, commandLine);
    }

    /// <summary>Reads settings from <paramref name="settingsJson"/> (named <paramref name="source"/> in messages) and the command line.</summary>
    public static ServiceSettingsResult Read(string? settingsJson, string source, IReadOnlyList<string> commandLine)
    {
        var errors = new List<string>();
        var settings = new ServiceSettings();
        if (settingsJson is not null) settings = ReadJson(settingsJson, source, settings, errors);
        settings = ApplyCommandLine(commandLine, settings, errors);
        errors.AddRange(settings.Validate());
        return new ServiceSettingsResult(settings, errors);
    }

    private static ServiceSettings ReadJson(string json, string source, ServiceSettings settings, List<string> errors)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            errors.Add($"{source}: not valid JSON ({e.Message})");
            return settings;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                errors.Add($"{source}: the settings must be a JSON object");
                return settings;
            }
            if (!document.RootElement.TryGetProperty(Section, out var section)) return settings;
            var services = new JsonSection(section, Section, source, errors);
            if (!services.IsObject) return settings;
            services.RejectUnknown("ads", "gameAnalytics", "appAnalytics", "appMetrics", "attribution", "permissions");
            if (services.Child("ads") is { } ads) settings = settings with { Ads = ReadAds(ads, settings.Ads) };
            if (services.Child("gameAnalytics") is { } ga)
            {
                ga.RejectUnknown("gameKey", "secretKey", "remoteConfigFile", "remoteConfigDelaySeconds");
                var s = settings.GameAnalytics;
                settings = settings with
                {
                    GameAnalytics = s with
                    {
                        GameKey = ga.Text("gameKey", s.GameKey),
                        SecretKey = ga.Text("secretKey", s.SecretKey),
                        RemoteConfigFile = ga.OptionalText("remoteConfigFile", s.RemoteConfigFile),
                        RemoteConfigDelaySeconds = ga.Number("remoteConfigDelaySeconds", s.RemoteConfigDelaySeconds),
                    },
                };
            }
            if (services.Child("appAnalytics") is { } aa)
            {
                aa.RejectUnknown("dependencyStatus");
                var text = aa.OptionalText("dependencyStatus", null);
                if (text is not null && ParseStatus(text, $"{source}: setting services.appAnalytics.dependencyStatus", errors) is { } status)
                    settings = settings with { AppAnalytics = settings.AppAnalytics with { DependencyStatus = status } };
            }
            if (services.Child("appMetrics") is { } am)
            {
                am.RejectUnknown("maxBufferedEvents");
                settings = settings with { AppMetrics = settings.AppMetrics with { MaxBufferedEvents = am.Integer("maxBufferedEvents", settings.AppMetrics.MaxBufferedEvents) } };
            }
            if (services.Child("attribution") is { } at)
            {
                at.RejectUnknown("appKey");
                settings = settings with { Attribution = settings.Attribution with { AppKey = at.Text("appKey", settings.Attribution.AppKey) } };
            }
            if (services.Child("permissions") is { } p)
            {
                p.RejectUnknown("grantDelaySeconds", "denied");
                var s = settings.Permissions;
                settings = settings with
                {
                    Permissions = s with { GrantDelaySeconds = p.Number("grantDelaySeconds", s.GrantDelaySeconds), Denied = p.TextList("denied", s.Denied) },
                };
            }
        }
        return settings;
    }

    private static AdNetworkSettings ReadAds(JsonSection ads, AdNetworkSettings s)
    {
        ads.RejectUnknown("fillRate", "latencySeconds", "adLengthSeconds", "skipAfterSeconds", "offline", "mediationAdapters");
        return s with
        {
            FillRate = ads.Number("fillRate", s.FillRate),
            LatencySeconds = ads.Number("latencySeconds", s.LatencySeconds),
            AdLengthSeconds = ads.Number("adLengthSeconds", s.AdLengthSeconds),
            SkipAfterSeconds = ads.Number("skipAfterSeconds", s.SkipAfterSeconds),
            Offline = ads.Flag("offline", s.Offline),
            MediationAdapters = ads.Adapters("mediationAdapters", s.MediationAdapters),
        };
    }

    private static ServiceSettings ApplyCommandLine(IReadOnlyList<string> args, ServiceSettings settings, List<string> errors)
    {
        var denied = new List<string>(settings.Permissions.Denied);
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            if (option == "--ad-offline")
            {
                settings = settings with { Ads = settings.Ads with { Offline = true } };
                continue;
            }
            if (!OptionsWithValue.Contains(option)) continue;
            if (i + 1 >= args.Count)
            {
                errors.Add($"command line: {option} needs a value");
                break;
            }
            string value = args[++i];
            switch (option)
            {
                case "--remote-config":
                    settings = settings with { GameAnalytics = settings.GameAnalytics with { RemoteConfigFile = value } };
                    break;
                case "--remote-config-delay" when Number(option, value, errors) is { } delay:
                    settings = settings with { GameAnalytics = settings.GameAnalytics with { RemoteConfigDelaySeconds = delay } };
                    break;
                case "--ad-fill-rate" when Number(option, value, errors) is { } fill:
                    settings = settings with { Ads = settings.Ads with { FillRate = fill } };
                    break;
                case "--ad-latency" when Number(option, value, errors) is { } latency:
                    settings = settings with { Ads = settings.Ads with { LatencySeconds = latency } };
                    break;
                case "--ad-length" when Number(option, value, errors) is { } length:
                    settings = settings with { Ads = settings.Ads with { AdLengthSeconds = length } };
                    break;
                case "--ad-skip-after" when Number(option, value, errors) is { } skip:
                    settings = settings with { Ads = settings.Ads with { SkipAfterSeconds = skip } };
                    break;
                case "--analytics-dependencies" when ParseStatus(value, $"command line: {option}", errors) is { } status:
                    settings = settings with { AppAnalytics = settings.AppAnalytics with { DependencyStatus = status } };
                    break;
                case "--deny-permission":
                    denied.Add(value);
                    break;
            }
        }
        return settings with { Permissions = settings.Permissions with { Denied = denied } };
    }

    private static double? Number(string option, string value, List<string> errors)
    {
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)) return number;
        errors.Add($"command line: {option} '{value}' is not a number");
        return null;
    }

    private static DependencyStatus? ParseStatus(string text, string where, List<string> errors)
    {
        if (Enum.TryParse<DependencyStatus>(text, ignoreCase: false, out var status) && Enum.IsDefined(status) && !char.IsAsciiDigit(text[0]))
            return status;
        errors.Add($"{where} '{text}' is not one of {string.Join(", ", Enum.GetNames<DependencyStatus>())}");
        return null;
    }
}
