using Engine;
using Services.AppAnalytics;

namespace Game;

/// <summary>Starts the app-analytics service once its platform dependencies check out; without them the game runs
/// on without that service.</summary>
public sealed class FirebaseInit : MonoBehaviour
{
    public FirebaseApp? app;

    protected override void Start() =>
        FirebaseApp.CheckAndFixDependenciesAsync().ContinueWithOnMainThread(OnDependenciesChecked);

    private void OnDependenciesChecked(Task<DependencyStatus> task)
    {
        var status = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
        if (status == DependencyStatus.Available)
        {
            app = FirebaseApp.DefaultInstance;
            FirebaseAnalytics.SetAnalyticsCollectionEnabled(true);
            Debug.Log("Firebase Initialized");
        }
        else Debug.LogError(string.Format("Could not resolve all Firebase dependencies: {0}", status));
    }
}
