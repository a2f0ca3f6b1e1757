using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>The managers that live for the whole process. Every scene that needs them authors them; a later copy
/// would destroy itself, so a scene only builds the ones that are missing.</summary>
public static class PersistentObjects
{
    /// <param name="menuCanvas">false leaves the menu canvas to be built later (the start scene builds it during the splash: MenuCanvasWarmer).</param>
    public static void EnsureAll(bool menuCanvas = true)
    {
        if (SoundManager.Instance is null || SoundManager.Instance.IsDestroyed) SoundManagerBuilder.Build();
        if (menuCanvas) EnsureMenuCanvas();
        if (EnergyManager.Instance is null || EnergyManager.Instance.IsDestroyed) new GameObject("EnergyManager").AddComponent<EnergyManager>();
        if (AdsManager.Instance is null || AdsManager.Instance.IsDestroyed) new GameObject("AdsManager").AddComponent<AdsManager>();
        if (KeyboardShortcuts.Instance is null || KeyboardShortcuts.Instance.IsDestroyed) new GameObject("KeyboardShortcuts").AddComponent<KeyboardShortcuts>();
        if (SaveProblemNotice.Instance is null || SaveProblemNotice.Instance.IsDestroyed) new GameObject("SaveProblemNotice").AddComponent<SaveProblemNotice>();
    }

    /// <summary>Builds the persistent menu canvas unless it exists.</summary>
    public static void EnsureMenuCanvas()
    {
        if (MenuSettings.Instance is null || MenuSettings.Instance.IsDestroyed) MenuCanvasBuilder.Build();
    }
}
