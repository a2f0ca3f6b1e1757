using Services.AppAnalytics;
using Services.Settings;

namespace Services.Tests.Settings;

public sealed class ServiceSettingsReaderTests
{
    [Theory]
    [InlineData("--ad-fill-rate", "1.5", "services.ads.fillRate", "0 to 1")]
    [InlineData("--ad-fill-rate", "-0.1", "services.ads.fillRate", "0 to 1")]
    [InlineData("--ad-latency", "31", "services.ads.latencySeconds", "0 to 30")]
    [InlineData("--ad-length", "-1", "services.ads.adLengthSeconds", "0 to 300")]
    [InlineData("--remote-config-delay", "601", "services.gameAnalytics.remoteConfigDelaySeconds", "0 to 600")]
    public void OutOfRangeOption_IsRefused_NamingTheSettingAndItsRange(string option, string value, string key, string range)
    {
        var result = ServiceSettingsReader.Read(null, "settings.json", [option, value]);

        var error = Assert.Single(result.Errors);
        Assert.Contains(key, error);
        Assert.Contains(option, error);
        Assert.Contains(range, error);
    }

    [Theory]
    [InlineData("""{ "services": { "ads": { "fillRate": 2 } } }""", "settings.json: services.ads.fillRate: is 2, outside its allowed range 0 to 1")]
    [InlineData("""{ "services": { "ads": { "fillRate": 1e39 } } }""", "settings.json: services.ads.fillRate: is 1E+39, outside")]
    [InlineData("""{ "services": { "ads": { "fillrate": 0.5 } } }""", "settings.json: services.ads.fillrate: is not a setting")]
    [InlineData("""{ "services": { "ads": { "latencySeconds": "fast" } } }""", "settings.json: services.ads.latencySeconds: must be a number")]
    [InlineData("""{ "services": { "ads": { "latencySeconds": null } } }""", "settings.json: services.ads.latencySeconds: must be a number")]
    [InlineData("""{ "services": { "ads": null } }""", "settings.json: services.ads: must be an object")]
    [InlineData("""{ "services": { "gameAnalytics": { "gameKey": null } } }""", "settings.json: services.gameAnalytics.gameKey: must be text")]
    [InlineData("""{ "services": { "appAnalytics": { "dependencyStatus": "Broken" } } }""", "settings.json: services.appAnalytics.dependencyStatus: 'Broken' is not one of")]
    [InlineData("""{ "services": """, "settings.json: line 1: ")]
    public void BadValueInTheSettingsFile_IsReportedInOneLine_AndKeepsItsDefault_WhileTheRestApplies(string json, string expected)
    {
        var result = ServiceSettingsReader.Read(json, "settings.json", ["--ad-latency", "2"]);

        Assert.True(result.IsValid, string.Join("; ", result.Errors));
        Assert.Contains(result.Warnings, w => w.StartsWith(expected, StringComparison.Ordinal));
        var defaults = new ServiceSettings();
        Assert.Equal((defaults.Ads.FillRate, 2.0, defaults.GameAnalytics.GameKey), (result.Settings.Ads.FillRate, result.Settings.Ads.LatencySeconds, result.Settings.GameAnalytics.GameKey));
    }

    [Fact]
    public void SettingsFileValuesApply_AndTheCommandLineWins()
    {
        const string json = """
            { "window": { "width": 540 },
              "services": { "ads": { "fillRate": 0.2, "latencySeconds": 1.5 },
                            "appAnalytics": { "dependencyStatus": "UnavailableOther" },
                            "permissions": { "denied": [ "android.permission.CAMERA" ] } } }
            """;

        var result = ServiceSettingsReader.Read(json, "settings.json",
            ["--headless", "--ad-fill-rate", "0.7", "--remote-config", "rc.json", "--deny-permission", "android.permission.RECORD_AUDIO"]);

        Assert.True(result.IsValid, string.Join("; ", result.Errors));
        var s = result.Settings;
        Assert.Equal(0.7, s.Ads.FillRate);
        Assert.Equal(1.5, s.Ads.LatencySeconds);
        Assert.Equal("rc.json", s.GameAnalytics.RemoteConfigFile);
        Assert.Equal(DependencyStatus.UnavailableOther, s.AppAnalytics.DependencyStatus);
        Assert.Equal(["android.permission.CAMERA", "android.permission.RECORD_AUDIO"], s.Permissions.Denied);
    }

    [Fact]
    public void PrintedSettings_NeverShowTheKeys()
    {
        const string json = """
            { "services": { "gameAnalytics": { "gameKey": "gk-1234567", "secretKey": "sk-7654321" },
                            "attribution": { "appKey": "tracker-999" } } }
            """;

        string printed = ServiceSettingsReader.Read(json, "settings.json", []).Settings.ToString();

        Assert.DoesNotContain("gk-1234567", printed);
        Assert.DoesNotContain("sk-7654321", printed);
        Assert.DoesNotContain("tracker-999", printed);
        Assert.Contains("GameKey = (set)", printed);
    }
}
