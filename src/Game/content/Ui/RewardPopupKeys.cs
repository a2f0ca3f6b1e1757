using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>What every reward popup gets: Enter presses its main button, Escape its way out (once that is shown),
/// and the popup sound plays each time it opens.</summary>
public static class RewardPopupKeys
{
    public static void Wire(GameObject popup, Button primary, Button back)
    {
        var keys = popup.AddComponent<PanelKeys>();
        keys.primary = primary;
        keys.back = back;
        popup.AddComponent<PlaySoundOnEnable>().soundName = SoundNames.PopupAppear;
    }
}
