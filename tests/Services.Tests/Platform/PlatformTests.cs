using Engine;
using Services.AppAnalytics;
using Services.Attribution;
using Services.Platform;
using Services.Settings;

namespace Services.Tests.Platform;

public sealed class PlatformTests
{
    [Theory]
    [InlineData(false, "granted")]
    [InlineData(true, "denied")]
    public void PermissionRequest_IsAnsweredOnTheMainThread_AfterTheDelay(bool deny, string answer)
    {
        var permissions = new PermissionSettings { GrantDelaySeconds = 0.25, Denied = deny ? ["*"] : [] };
        using var world = new ServiceWorld(new ServiceSettings { Permissions = permissions });
        var answers = new List<string>();
        var callbacks = new PermissionCallbacks();
        callbacks.PermissionGranted += p => answers.Add("granted " + p + " " + Environment.CurrentManagedThreadId);
        callbacks.PermissionDenied += p => answers.Add("denied " + p + " " + Environment.CurrentManagedThreadId);

        Permission.RequestUserPermission(Permission.ExternalStorageRead, callbacks);
        world.Host.RunSeconds(0.2);
        Assert.Empty(answers);
        world.Host.RunSeconds(0.1);

        Assert.Equal([$"{answer} {Permission.ExternalStorageRead} {world.Context.MainThreadId}"], answers);
        Assert.Equal(!deny, Permission.HasUserAuthorizedPermission(Permission.ExternalStorageRead));
        Assert.True(world.Log.Contains("Permission requested: android.permission.READ_EXTERNAL_STORAGE"));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, 1)]
    [InlineData(DependencyStatus.UnavailableOther, 0)]
    public void DependencyCheck_ContinuesOnTheMainThread_AndOnlyAnAvailableServiceRecords(DependencyStatus status, int recorded)
    {
        using var world = new ServiceWorld(new ServiceSettings { AppAnalytics = new AppAnalyticsSettings { DependencyStatus = status } });
        DependencyStatus? result = null;
        int continuedOn = 0;
        FirebaseApp.CheckAndFixDependenciesAsync().ContinueWithOnMainThread(task =>
        {
            result = task.Result;
            continuedOn = Environment.CurrentManagedThreadId;
        });

        Assert.True(world.RunUntil(() => result is not null));
        FirebaseAnalytics.LogEvent("paid_ad_impression", "adunitid", "rAd");

        Assert.Equal(status, result);
        Assert.Equal(world.Context.MainThreadId, continuedOn);
        Assert.Equal(recorded, world.Context.EventLog.Snapshot().Count(r => r.Service == "app-analytics"));
    }

    [Fact]
    public void AttributionTracker_LogsThatItStarted_ButNeverTheKey()
    {
        using var world = new ServiceWorld();

        MyTracker.Initialise("tracker-key-31337");

        Assert.True(MyTracker.IsInitialised);
        Assert.True(world.Log.Contains("MyTracker: initialised"));
        Assert.False(world.Log.Contains("tracker-key-31337"));
        Assert.DoesNotContain("tracker-key-31337", File.ReadAllText(world.AnalyticsFile));
    }
}
