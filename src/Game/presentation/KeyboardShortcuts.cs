using Engine;
using Services.Ads;

namespace Game;

/// <summary>
/// The keyboard, in every scene: Back and Primary go to the top-most screen or popup (<see cref="PanelKeys"/>); the
/// option keys choose a prank option while the options are up and no popup covers them. While a full-screen ad is
/// on screen keys only reach the ad; while the loading panel is up they do nothing. Lives for the whole process.
/// </summary>
public sealed class KeyboardShortcuts : MonoBehaviour
{
    public static KeyboardShortcuts? Instance;

    static KeyboardShortcuts() => Runtime.RegisterStaticReset(static () => Instance = null);

    protected override void Awake() => ProcessSingleton.Claim(ref Instance, this);

    protected override void Update()
    {
        var keys = ShortcutKeys.Watched;
        for (int i = 0; i < keys.Length; i++)
            if (Input.GetKeyDown(keys[i])) Handle(ShortcutKeys.Of(keys[i]));
    }

    /// <summary>Does what the shortcut means on the screen as it is now; false when it has nothing to act on.</summary>
    public static bool Handle(Shortcut shortcut)
    {
        if (AdDisplay.ActiveFullScreenAd is { } ad) return HandleDuringAd(ad, shortcut);
        if (MenuSettings.Instance?.loadingPanel is { } loading && loading.activeInHierarchy) return false;
        var top = PanelKeys.Top();
        return shortcut switch
        {
            Shortcut.Back => top?.PressBack() ?? false,
            Shortcut.Primary => top?.PressPrimary() ?? false,
            Shortcut.Option1 => top is not { isScreen: false } && ChooseOption(0),
            Shortcut.Option2 => top is not { isScreen: false } && ChooseOption(1),
            Shortcut.Option3 => top is not { isScreen: false } && ChooseOption(2),
            _ => false,
        };
    }

    /// <summary>
    /// A full-screen ad covers the game: Back closes an interstitial once it may close (a rewarded video only earns
    /// when watched, so only its own button ends it early); any other key, or Back too soon, shows where the close
    /// button is, instead of pressing a button hidden under the ad.
    /// </summary>
    private static bool HandleDuringAd(ActiveFullScreenAd ad, Shortcut shortcut)
    {
        if (shortcut == Shortcut.Back && ad.Kind == FullScreenAdKind.Interstitial && ad.CanClose && ad.Close()) return true;
        (AdDisplay.Presenter as AdOverlay)?.Nudge();
        return true;
    }

    private static bool ChooseOption(int index)
    {
        var hud = HUD.Instance;
        if (hud is null || hud.IsDestroyed || hud.optionButtons is not { } options || !options.activeInHierarchy) return false;
        if (index == 2 && (hud.premiumOption is null || !hud.premiumOption.activeInHierarchy)) return false;
        hud.OnClick_ChooseOption(index);
        return true;
    }
}
