using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>The managers that live for the whole process. Every scene that needs them authors them; a later copy
/// would destroy itself, so a scene only builds the ones that are missing.</summary>
public static class PersistentObjects
{
    public static void EnsureAll()
    {
        if (SoundManager.Instance is null || SoundManager.Instance.IsDestroyed) SoundManagerBuilder.Build();
        if (MenuSettings.Instance is null || MenuSettings.Instance.IsDestroyed) MenuCanvasBuilder.Build();
        if (EnergyManager.Instance is null || EnergyManager.Instance.IsDestroyed) new GameObject("EnergyManager").AddComponent<EnergyManager>();
        if (AdsManager.Instance is null || AdsManager.Instance.IsDestroyed) new GameObject("AdsManager").AddComponent<AdsManager>();
        if (KeyboardShortcuts.Instance is null || KeyboardShortcuts.Instance.IsDestroyed) new GameObject("KeyboardShortcuts").AddComponent<KeyboardShortcuts>();
        if (SaveProblemNotice.Instance is null || SaveProblemNotice.Instance.IsDestroyed) new GameObject("SaveProblemNotice").AddComponent<SaveProblemNotice>();
    }
}
