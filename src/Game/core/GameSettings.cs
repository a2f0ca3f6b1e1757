using Engine;

namespace Game;

/// <summary>
/// Values kept outside the code: addresses, keys and the knobs of the stand-in services. Read from settings.json in
/// the data directory (or the file given on the command line); every value a file leaves out keeps its default here.
/// Shipped key names never change: players' files rely on them.
/// </summary>
public sealed class GameSettings
{
    public static GameSettings Current { get; private set; } = new();

    static GameSettings() => Runtime.RegisterStaticReset(static () => Current = new GameSettings());

    public string privacyPolicyUrl = "https://foundersstudio.example/prankboss/privacy";
    public string storeDetailsLink = "https://play.google.com/store/apps/details?id=";
    /// <summary>The store page the main menu's rate button opens; empty means the app's own details page.</summary>
    public string menuStorePageUrl = "";
    /// <summary>The store page the settings panel's rate button opens; empty means the app's own details page.</summary>
    public string settingsStorePageUrl = "";
    public string[] reminderMessages =
    [
        "The boss is back at his desk. Time for another prank!",
        "Your whoopee cushion misses you. Come back and prank the boss!",
        "New pranks are waiting. The boss suspects nothing...",
    ];
    public AdSettings ads = new();
    /// <summary>The window's picture: "auto" (supersampled on a hardware GPU only), "low" (the window's pixels) or "high".</summary>
    public string renderQuality = "auto";

    public static void Use(GameSettings settings) => Current = settings;

    /// <summary>The address to open for a configured store page: the page itself, or the app's details page.</summary>
    public static string StorePage(string? configured) =>
        string.IsNullOrWhiteSpace(configured) ? Userprefs.ANDROID_RATEUS_LINK : configured;

    /// <summary>
    /// Reads a settings file; a missing file gives the defaults. Each value that is null, of the wrong kind or out of
    /// range keeps its default and is reported in one warning "file: field: what is wrong"; a file that is not JSON
    /// gives the defaults and one warning.
    /// </summary>
    public static GameSettings Load(string path)
    {
        var settings = new GameSettings();
        if (!File.Exists(path)) return settings;
        foreach (var problem in GameSettingsReader.Fill(settings, path)) Debug.LogWarning(problem);
        return settings;
    }
}
