using Engine;

namespace Game;

/// <summary>
/// Tells the player, once, when progress stops reaching the disk (a full disk, a read-only save file): the store then
/// keeps the run in memory and the game goes on. Lives for the whole process and looks at the store every frame,
/// since the disk can fill at any write.
/// </summary>
public sealed class SaveProblemNotice : MonoBehaviour
{
    public const string MessagePrefix = "Progress can't be saved: ";
    public const float ShowSeconds = 4f;

    public static SaveProblemNotice? Instance;

    static SaveProblemNotice() => Runtime.RegisterStaticReset(static () => Instance = null);

    private bool _shown;

    protected override void Awake() => ProcessSingleton.Claim(ref Instance, this);

    protected override void Update()
    {
        if (_shown) return;
        string? reason = Runtime.Current.Store.CannotSaveReason;
        if (reason is null) return;
        _shown = true;
        Toast.current.Show(MessagePrefix + reason, ShowSeconds, false);
    }
}
