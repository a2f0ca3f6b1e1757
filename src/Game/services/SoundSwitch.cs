using Engine;
using Vorlund;

namespace Game;

/// <summary>A switch button for the player's sound or music: shows the switch's state and flips it through the sound
/// manager, which keeps the choice across launches.</summary>
public sealed class SoundSwitch : MonoBehaviour
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    public bool isMusic;
    public Text? state;
    public Image? face;
    public Color onColor = Color.white;
    public Color offColor = Color.white;

    private static Userprefs Prefs => Userprefs.Instance;

    private bool IsOn => isMusic ? Prefs.isMusic : Prefs.isSound;

    protected override void OnEnable() => Refresh();

    public void OnClickSwitch()
    {
        bool on = !IsOn;
        var sound = SoundManager.Instance;
        if (sound is null || sound.IsDestroyed)
        {
            if (isMusic) Prefs.isMusic = on;
            else Prefs.isSound = on;
        }
        else if (isMusic) sound.SetMusic(on);
        else sound.SetSound(on);
        sound?.PlaySoundEffect(SoundNames.ButtonClick);
        Refresh();
    }

    private void Refresh()
    {
        bool on = IsOn;
        if (state is not null) state.text = on ? OnText : OffText;
        if (face is not null) face.color = on ? onColor : offColor;
    }
}
