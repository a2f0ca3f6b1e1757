/*
 * Writes a settings file, makes it current and then adds an AdsManager, which copies the ad values
 * as it is added.
 */
using Engine;

namespace Game.Tests.Services;

public sealed class AdSettingsTests
{
    [Fact]
    public void AdsManager_TakesItsUnitIdsFromTheSettingsFile_AndKeepsTheSdkTestUnitsByDefault()
    {
        using var runtime = Runtime.StartNew();
        var path = Path.Combine(Path.GetTempPath(), "ads-settings-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, """{ "ads": { "isTestAd": false, "rAdID_Android": "ca-app-pub-1111/2222", "testDeviceIds": ["PIXEL-7"] } }""");
        try
        {
            GameSettings.Use(GameSettings.Load(path));
        }
        finally
        {
            // The values are in memory by now, so the file can go.
            File.Delete(path);
        }

        var manager = new GameObject("AdsManager").AddComponent<AdsManager>();

        Assert.False(manager.isTestAd);
        Assert.Equal("ca-app-pub-1111/2222", manager.rAdID_Android);
        // The file does not name this field, so its default survives.
        Assert.Equal("ca-app-pub-3940256099942544/5224354917", manager.rAdID_Android_Test);
        Assert.Equal(["PIXEL-7"], manager.testDeviceIds);
        Assert.True(new AdSettings().isTestAd);
    }
}
