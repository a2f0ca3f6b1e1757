/*
 * Checks the log that the three analytics services share: the JSON line each one writes,
 * buffering, and what happens to events that cannot be written or are rejected. Tests send events
 * through the services' static entry points while a ServiceWorld is open, then read either the
 * lines on disk through AnalyticsLines or the records in memory through EventLog.Snapshot.
 * GameAnalytics has to be initialized before it accepts events, and AppMetrica holds events back
 * until its buffer is sent or full.
 */
using System.Text.Json;
using Engine;
using Services.AppAnalytics;
using Services.AppMetrics;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Services.Tests.Analytics;

public sealed class AnalyticsEventLogTests
{
    /// <summary>
    /// The last value of each row is raw JSON text, so strings keep their quotes ("\"NoFill\"") and
    /// numbers have none (199). This checks the parameter's JSON type along with its value.
    /// </summary>
    [Theory]
    [InlineData("design", "game-analytics", "design", "GamePlay:Prank:3:Start", "value", "2.5")]
    [InlineData("ad", "game-analytics", "ad", "FailedShow", "error", "\"NoFill\"")]
    [InlineData("business", "game-analytics", "business", "RemoveAd:no_ads", "amount", "199")]
    [InlineData("firebase", "app-analytics", "event", "paid_ad_impression", "valuemicros", "8000")]
    [InlineData("appmetrica", "app-metrics", "event", "level_finish", "result", "\"success\"")]
    public void EveryService_AppendsOneJsonLine_WithServiceKindNameAndParameters(
        string send, string service, string kind, string name, string parameter, string parameterJson)
    {
        using var world = new ServiceWorld();
        GameAnalytics.Initialize();
        switch (send)
        {
            case "design":
                GameAnalytics.NewDesignEvent("GamePlay:Prank:3:Start", 2.5f);
                break;
            case "ad":
                GameAnalytics.NewAdEvent(GAAdAction.FailedShow, GAAdType.Interstitial, "admob", "AddFail", GAAdError.NoFill);
                break;
            case "business":
                GameAnalytics.NewBusinessEvent("USD", 199, "RemoveAd", "no_ads", "Shop");
                break;
            case "firebase":
                FirebaseAnalytics.LogEvent("paid_ad_impression", new Parameter("valuemicros", 8000L), new Parameter("currency", "USD"));
                break;
            case "appmetrica":
                AppMetrica.ReportEvent("level_finish", new Dictionary<string, object> { ["level_number"] = 3, ["result"] = "success" });
                // Without this the event would stay in the buffer and no line would reach the
                // file.
                AppMetrica.SendEventsBuffer();
                break;
        }

        // Initialize logs an event of its own, so the event under test is the last line, not the
        // only one.
        var line = world.AnalyticsLines().Last();
        using var json = JsonDocument.Parse(line);
        var root = json.RootElement;
        Assert.Equal(service, root.GetProperty("service").GetString());
        Assert.Equal(kind, root.GetProperty("kind").GetString());
        Assert.Equal(name, root.GetProperty("name").GetString());
        Assert.Equal(parameterJson, root.GetProperty("params").GetProperty(parameter).GetRawText());
    }

    [Fact]
    public void UnwritableLog_IsReportedOnce_AndEventsAreDroppedWithoutFailing()
    {
        // An ordinary file stands where a parent directory is needed, so the data directory
        // beneath it cannot be created.
        string blocker = Path.Combine(Path.GetTempPath(), "services-tests-blocker-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocker, "a file where the data directory should be");
        try
        {
            using var world = new ServiceWorld(new ServiceSettings { DataDirectory = Path.Combine(blocker, "data") });
            GameAnalytics.Initialize();
            for (int i = 0; i < 3; i++) GameAnalytics.NewDesignEvent("MainMenu:Play");

            Assert.Equal(1, world.Log.Count(LogLevel.Warning, "cannot be written"));
            // Initialization counts as one event and the loop adds three. All four stay in the
            // in-memory log although none reached the disk, and the failed writes share a single
            // warning.
            Assert.Equal(4, world.Context.EventLog.Snapshot().Count);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public void AppMetricsEvents_WaitInTheBuffer_UntilSentOrTheBufferIsFull()
    {
        using var world = new ServiceWorld(new ServiceSettings { AppMetrics = new AppMetricsSettings { MaxBufferedEvents = 3 } });
        AppMetrica.ReportEvent("level_start", new Dictionary<string, object> { ["level_number"] = 1 });
        AppMetrica.ReportEvent("level_start", new Dictionary<string, object> { ["level_number"] = 2 });
        // Two events are below the limit of 3, so nothing is written yet. The third fills the
        // buffer and goes out together with the two before it.
        Assert.Empty(world.AnalyticsLines());

        AppMetrica.ReportEvent("level_start", new Dictionary<string, object> { ["level_number"] = 3 });

        Assert.Equal(3, world.AnalyticsLines().Length);
    }

    [Fact]
    public void GameAnalyticsEvent_BeforeInitialize_IsDroppedWithAWarning()
    {
        using var world = new ServiceWorld();

        GameAnalytics.NewDesignEvent("AdMob:Init");

        // The rejected event is not kept for later either; the warning that quotes its name is the
        // only trace.
        Assert.Empty(world.AnalyticsLines());
        Assert.Equal(1, world.Log.Count(LogLevel.Warning, "\"AdMob:Init\" dropped"));
    }

    /// <summary>
    /// One broken rule per row: a trailing colon leaves an empty last part, the second name has six
    /// parts, and the third contains an ampersand.
    /// </summary>
    [Theory]
    [InlineData("GamePlay:NewItemReward:OnRewardUser:")]
    [InlineData("A:B:C:D:E:F")]
    [InlineData("Shop:Item&Co")]
    public void DesignEvent_BreakingTheNameRules_IsDroppedWithAWarning(string eventName)
    {
        using var world = new ServiceWorld();
        GameAnalytics.Initialize();

        GameAnalytics.NewDesignEvent(eventName);

        // Filters by kind because the snapshot also holds the event that Initialize logs.
        Assert.DoesNotContain(world.Context.EventLog.Snapshot(), r => r.Kind == "design");
        Assert.Equal(1, world.Log.Count(LogLevel.Warning, "dropped"));
    }
}
