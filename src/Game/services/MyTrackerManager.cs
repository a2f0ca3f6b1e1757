using Engine;
using Services.Attribution;

namespace Game;

/// <summary>Starts the attribution tracker with the application key from the settings.</summary>
public sealed class MyTrackerManager : MonoBehaviour
{
    public string myTrackerKey = "";

    protected override void Awake() => MyTracker.Initialise(myTrackerKey);
}
