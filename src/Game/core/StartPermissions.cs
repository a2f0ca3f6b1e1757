using Engine;
using Services.Platform;

namespace Game;

/// <summary>Asks for the storage permissions (when the scene says so) and keeps the screen awake while the game runs.
/// The answers are not examined: a denied permission changes nothing.</summary>
public sealed class StartPermissions : MonoBehaviour
{
    public bool startPermissions;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        StartPermission();
    }

    public void StartPermission()
    {
        if (startPermissions)
        {
            Permission.RequestUserPermission(Permission.ExternalStorageRead);
            Permission.RequestUserPermission(Permission.ExternalStorageWrite);
        }
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
    }
}
