/*
 * Builds the service settings in layers: defaults, then the JSON file, then the command line.
 * ReadFile obtains the text and hands it to Read, which runs ReadJson and ApplyCommandLine in that
 * order and validates the result. Problems in the file's content become warnings and cost only the
 * affected settings, while command-line problems become errors. The settings are immutable
 * records, so each step returns a changed copy that the next step must start from.
 */
using System.Globalization;
using System.Text.Json;
using Services.Ads;
using Services.AppAnalytics;

namespace Services.Settings;

/// <summary>
/// What reading the settings gave: the settings; the command line's refusals (<see cref="Errors"/>, which stop the
/// start); and the settings file's faults (<see cref="Warnings"/>, "file: key: what is wrong"), each of which left its
/// setting at the default.
/// </summary>
public sealed record ServiceSettingsResult(ServiceSettings Settings, IReadOnlyList<string> Errors, IReadOnlyList<string> Warnings)
{
    /// <summary>
    /// Warnings do not count. Settings is filled in even when this is false, so check it before
    /// using them.
    /// </summary>
    public bool IsValid => Errors.Count == 0;
}

/// <summary>
/// Reads the services' settings from the <c>services</c> section of the game's JSON settings file, then applies the
/// command-line options, which win. In the file, unknown keys, values of the wrong type and values out of range are
/// reported and skipped, so a damaged file never stops the game; on the command line they are refused. Options that
/// are not the services' own are left to the executable.
/// </summary>
public static class ServiceSettingsReader
{
    /// <summary>
    /// Serves both as the property name in the file and as the first part of the key path in
    /// messages.
    /// </summary>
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
        // Without a file, only defaults and command-line options apply.
        if (path is null) return Read(null, "settings", commandLine);
        // Returns before the command line is looked at, so the result holds plain defaults and
        // this single error.
        if (!File.Exists(path)) return new ServiceSettingsResult(new ServiceSettings(), [$"{path}: file: does not exist"], []);
        string? text = Engine.JsonFileText.Read(path, out string unreadable);
        if (text is null)
        {
            // A file that exists but cannot be read is only a warning, and the command-line
            // options still take effect.
            var read = Read(null, path, commandLine);
            return read with { Warnings = [$"{path}: {unreadable}; the services' settings keep their defaults", .. read.Warnings] };
        }
        return Read(text, path, commandLine);
    }

    /// <summary>Reads settings from <paramref name="settingsJson"/> (named <paramref name="source"/> in messages) and the command line.</summary>
    public static ServiceSettingsResult Read(string? settingsJson, string source, IReadOnlyList<string> commandLine)
    {
        var errors = new List<string>();
        var warnings = new List<string>();
        var settings = new ServiceSettings();
        if (settingsJson is not null) settings = ReadJson(settingsJson, source, settings, warnings);
        // Must follow ReadJson, because the later layer overwrites the earlier one.
        settings = ApplyCommandLine(commandLine, settings, errors);
        // RangeCheck has already turned away file values that fail validation, so this pass is
        // what catches out-of-range numbers from the command line, which ApplyCommandLine stores
        // unchecked.
        errors.AddRange(settings.Validate());
        return new ServiceSettingsResult(settings, errors, warnings);
    }

    private static ServiceSettings ReadJson(string json, string source, ServiceSettings settings, List<string> problems)
    {
        JsonDocument document;
        try
        {
            // Comments and trailing commas are accepted. Any other syntax error gives up the whole
            // file with one problem, since no part of it can be read.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            problems.Add($"{source}: {Engine.JsonFileText.Describe(e)}; the services' settings keep their defaults");
            return settings;
        }
        // All reads happen inside this block, because the elements held by the sections cannot be
        // used once the document is disposed.
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{source}: line 1: the settings must be a JSON object; the services' settings keep their defaults");
                return settings;
            }
            // A file without the section is valid and adds no problem.
            if (!document.RootElement.TryGetProperty(Section, out var section)) return settings;
            var services = new JsonSection(section, Section, source, problems);
            if (!services.IsObject) return settings;
            // Only reports; the known sections are still read. DataDirectory has no key here, so a
            // "dataDirectory" entry is reported as unknown.
            services.RejectUnknown("ads", "gameAnalytics", "appAnalytics", "appMetrics", "attribution", "permissions");
            var check = new RangeCheck(source, problems);
            if (services.Child("ads") is { } ads) settings = settings with { Ads = ReadAds(ads, settings.Ads, check) };
            if (services.Child("gameAnalytics") is { } ga)
            {
                ga.RejectUnknown("gameKey", "secretKey", "remoteConfigFile", "remoteConfigDelaySeconds");
                // The texts go into s before the delay is checked, so a refused delay falls back
                // to a record that already holds them.
                var s = settings.GameAnalytics with
                {
                    GameKey = ga.Text("gameKey", settings.GameAnalytics.GameKey),
                    SecretKey = ga.Text("secretKey", settings.GameAnalytics.SecretKey),
                    RemoteConfigFile = ga.OptionalText("remoteConfigFile", settings.GameAnalytics.RemoteConfigFile),
                };
                s = check.Keep(s, s with { RemoteConfigDelaySeconds = ga.Number("remoteConfigDelaySeconds", s.RemoteConfigDelaySeconds) }, static (v, e) => v.Validate(e));
                settings = settings with { GameAnalytics = s };
            }
            if (services.Child("appAnalytics") is { } aa)
            {
                aa.RejectUnknown("dependencyStatus");
                // The fallback is the current status by name, so an absent or wrongly typed value
                // parses back to the same status and adds no second problem.
                var text = aa.Text("dependencyStatus", settings.AppAnalytics.DependencyStatus.ToString());
                if (ParseStatus(text, $"{source}: {Section}.appAnalytics.dependencyStatus:", problems) is { } status)
                    settings = settings with { AppAnalytics = settings.AppAnalytics with { DependencyStatus = status } };
            }
            if (services.Child("appMetrics") is { } am)
            {
                am.RejectUnknown("maxBufferedEvents");
                var s = settings.AppMetrics;
                // A wrong type makes Integer return the current number, so the candidate equals s;
                // a whole number out of range is caught by Keep.
                settings = settings with { AppMetrics = check.Keep(s, s with { MaxBufferedEvents = am.Integer("maxBufferedEvents", s.MaxBufferedEvents) }, static (v, e) => v.Validate(e)) };
            }
            if (services.Child("attribution") is { } at)
            {
                at.RejectUnknown("appKey");
                settings = settings with { Attribution = settings.Attribution with { AppKey = at.Text("appKey", settings.Attribution.AppKey) } };
            }
            if (services.Child("permissions") is { } p)
            {
                p.RejectUnknown("grantDelaySeconds", "denied");
                // A list in the file replaces the current one; names from --deny-permission are
                // added to it afterwards.
                var s = settings.Permissions with { Denied = p.TextList("denied", settings.Permissions.Denied) };
                settings = settings with { Permissions = check.Keep(s, s with { GrantDelaySeconds = p.Number("grantDelaySeconds", s.GrantDelaySeconds) }, static (v, e) => v.Validate(e)) };
            }
        }
        return settings;
    }

    /// <summary>Takes a value from the file only when it is in range; otherwise reports it and keeps the current one.</summary>
    private sealed class RangeCheck(string source, List<string> problems)
    {
        /// <summary>
        /// The candidate is a whole record that should differ from the current one in a single
        /// setting, so that a rejection costs only that setting. For example, a grantDelaySeconds
        /// of 12 lies outside 0 to 10: the problem is reported and the record with 0.25 is
        /// returned.
        /// </summary>
        public T Keep<T>(T current, T candidate, Action<T, List<string>> validate)
        {
            var found = new List<string>();
            validate(candidate, found);
            if (found.Count == 0) return candidate;
            foreach (var problem in found) problems.Add($"{source}: {problem}; it keeps its default");
            return current;
        }
    }

    private static AdNetworkSettings ReadAds(JsonSection ads, AdNetworkSettings s, RangeCheck check)
    {
        ads.RejectUnknown("fillRate", "latencySeconds", "adLengthSeconds", "skipAfterSeconds", "offline", "mediationAdapters");
        static void Validate(AdNetworkSettings v, List<string> e) => v.Validate(e);
        // Settings are tried one at a time, each on top of those already accepted. Merging these
        // steps into one would let a single bad value throw away the good ones.
        s = check.Keep(s, s with { FillRate = ads.Number("fillRate", s.FillRate) }, Validate);
        s = check.Keep(s, s with { LatencySeconds = ads.Number("latencySeconds", s.LatencySeconds) }, Validate);
        s = check.Keep(s, s with { AdLengthSeconds = ads.Number("adLengthSeconds", s.AdLengthSeconds) }, Validate);
        s = check.Keep(s, s with { SkipAfterSeconds = ads.Number("skipAfterSeconds", s.SkipAfterSeconds) }, Validate);
        s = check.Keep(s, s with { MediationAdapters = ads.Adapters("mediationAdapters", s.MediationAdapters) }, Validate);
        // A flag has no range, so it skips the check.
        return s with { Offline = ads.Flag("offline", s.Offline) };
    }

    private static ServiceSettings ApplyCommandLine(IReadOnlyList<string> args, ServiceSettings settings, List<string> errors)
    {
        // Starts from a copy of the file's list, so each --deny-permission adds a name and none
        // from the file is lost.
        var denied = new List<string>(settings.Permissions.Denied);
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            if (option == "--ad-offline")
            {
                settings = settings with { Ads = settings.Ads with { Offline = true } };
                continue;
            }
            // Anything else is passed over by itself, without an error, and the argument after it
            // is examined in turn.
            if (!OptionsWithValue.Contains(option)) continue;
            if (i + 1 >= args.Count)
            {
                errors.Add($"command line: {option} needs a value");
                // The option was the last argument, so nothing is left to read.
                break;
            }
            // Takes the next argument whatever it looks like. In "--ad-latency --ad-offline" the
            // second text is consumed as the value and refused as not a number, and offline is not
            // switched on.
            string value = args[++i];
            // A guarded case matches only if its value parses. Otherwise the parser has already
            // added the error, no case applies and the settings stay as they were. Zero still
            // passes, because the pattern tests for null only. When an option is repeated, the
            // last valid value wins, except for --deny-permission, which accumulates.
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
                case "--analytics-dependencies" when ParseStatus(value, $"command line: {option}:", errors) is { } status:
                    settings = settings with { AppAnalytics = settings.AppAnalytics with { DependencyStatus = status } };
                    break;
                case "--deny-permission":
                    denied.Add(value);
                    break;
            }
        }
        // Denied names are stored once here, after the loop, including when it ended early on a
        // missing value.
        return settings with { Permissions = settings.Permissions with { Denied = denied } };
    }

    private static double? Number(string option, string value, List<string> errors)
    {
        // The invariant culture makes "0.5" read the same under every system locale; "0,5" is
        // refused. Ranges are left to the Validate call in Read.
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)) return number;
        errors.Add($"command line: {option} '{value}' is not a number");
        return null;
    }

    /// <summary>
    /// Shared by the file and the command line: the caller passes the start of the message and the
    /// list that receives it, and null tells it to keep the current status.
    /// </summary>
    private static DependencyStatus? ParseStatus(string text, string where, List<string> errors)
    {
        // Enum.TryParse also accepts numbers, so IsDefined drops those without a member and the
        // digit test refuses a text like "1" even where a member has that value. The order
        // matters: empty text fails to parse, so text[0] is not reached for it. Case must match
        // exactly.
        if (Enum.TryParse<DependencyStatus>(text, ignoreCase: false, out var status) && Enum.IsDefined(status) && !char.IsAsciiDigit(text[0]))
            return status;
        errors.Add($"{where} '{text}' is not one of {string.Join(", ", Enum.GetNames<DependencyStatus>())}");
        return null;
    }
}
