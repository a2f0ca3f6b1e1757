/*
 * Checks how remote configuration is read from a JSON file and made available after a set delay.
 * Each test puts a file in place or leaves it out, initializes GameAnalytics and advances engine
 * time past the delay. Until a valid file has arrived, lookups return the caller's default, so the
 * tests ask with a default that differs from the file's value.
 */
using Engine;
using Services.GameAnalyticsSdk;
using Services.Settings;

namespace Services.Tests.Analytics;

public sealed class RemoteConfigTests
{
    private static ServiceSettings Delay(double seconds) =>
        new() { GameAnalytics = new GameAnalyticsSettings { RemoteConfigDelaySeconds = seconds } };

    [Fact]
    public void RemoteConfig_ArrivesAfterTheDelay_AndRaisesTheEventOnceOnTheMainThread()
    {
        using var world = new ServiceWorld(Delay(3));
        // Written before Initialize and inside the world's own directory, so the file is there
        // when the delay runs out.
        File.WriteAllText(Path.Combine(world.Directory, "remote-config.json"), """{ "optionText": "false" }""");
        var raisedOn = new List<int>();
        GameAnalytics.OnRemoteConfigsUpdatedEvent += () => raisedOn.Add(Environment.CurrentManagedThreadId);
        GameAnalytics.Initialize();

        // 2.9 s falls just short of the 3 s delay; the next 0.2 s brings the total to 3.1 s.
        world.Host.RunSeconds(2.9);
        Assert.False(GameAnalytics.IsRemoteConfigsReady());
        Assert.Equal("true", GameAnalytics.GetRemoteConfigsValueAsString("optionText", "true"));

        world.Host.RunSeconds(0.2);
        Assert.True(GameAnalytics.IsRemoteConfigsReady());
        Assert.Equal("false", GameAnalytics.GetRemoteConfigsValueAsString("optionText", "true"));
        // The test's own thread drives the host and so is the main thread. A single entry shows
        // that the event was raised once.
        Assert.Equal([Environment.CurrentManagedThreadId], raisedOn);
    }

    [Fact]
    public void RemoteConfig_NeverArrives_WithoutAFile()
    {
        using var world = new ServiceWorld(Delay(3));
        int raised = 0;
        GameAnalytics.OnRemoteConfigsUpdatedEvent += () => raised++;
        GameAnalytics.Initialize();

        // Ten times the delay, so a late arrival would have shown up.
        world.Host.RunSeconds(30);

        Assert.False(GameAnalytics.IsRemoteConfigsReady());
        Assert.Equal(0, raised);
    }

    /// <summary>
    /// The first text breaks off and is not valid JSON. The second is valid, but its root is an
    /// array and not an object of keys.
    /// </summary>
    [Theory]
    [InlineData("{ \"optionText\": ")]
    [InlineData("[\"optionText\", \"false\"]")]
    public void MalformedFile_IsIgnoredWithAWarningNamingIt_AndNeverArrives(string contents)
    {
        using var world = new ServiceWorld(Delay(1));
        string path = Path.Combine(world.Directory, "remote-config.json");
        File.WriteAllText(path, contents);
        GameAnalytics.Initialize();

        world.Host.RunSeconds(2);

        Assert.False(GameAnalytics.IsRemoteConfigsReady());
        Assert.Equal("true", GameAnalytics.GetRemoteConfigsValueAsString("optionText", "true"));
        Assert.Equal(1, world.Log.Count(LogLevel.Warning, path));
    }

    [Fact]
    public void ValueOfAnUnexpectedType_IsIgnoredWithAWarningNamingTheKey_AndItsDefaultApplies()
    {
        string file = Path.Combine(Path.GetTempPath(), "services-tests-remote-" + Guid.NewGuid().ToString("N") + ".json");
        // optionText is a JSON boolean and not a string, so that key alone is refused; "other" is
        // still read from the same file.
        File.WriteAllText(file, """{ "optionText": false, "other": "x" }""");
        try
        {
            // With no delay, one frame is enough for the configuration to arrive.
            var settings = new ServiceSettings { GameAnalytics = new GameAnalyticsSettings { RemoteConfigFile = file, RemoteConfigDelaySeconds = 0 } };
            using var world = new ServiceWorld(settings);
            GameAnalytics.Initialize();

            world.Host.RunFrame();

            Assert.True(GameAnalytics.IsRemoteConfigsReady());
            // The default is "true" and the file says false, so a value converted to text would be
            // noticed.
            Assert.Equal("true", GameAnalytics.GetRemoteConfigsValueAsString("optionText", "true"));
            Assert.Equal("x", GameAnalytics.GetRemoteConfigsValueAsString("other", ""));
            Assert.Equal(1, world.Log.Count(LogLevel.Warning, $"{file}: optionText: "));
            Assert.True(world.Log.Contains(file));
        }
        finally
        {
            // The file lies outside the world's directory, so the test removes it itself, even
            // when an assertion fails.
            File.Delete(file);
        }
    }
}
