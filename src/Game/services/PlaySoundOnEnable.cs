/*
 * Asks the sound manager for music when isBG is set and for an effect otherwise; an assigned clip
 * wins over soundName, and delay applies to effects only.
 */
using Engine;

namespace Vorlund;

/// <summary>Plays a sound or music whenever its object is enabled.</summary>
public sealed class PlaySoundOnEnable : MonoBehaviour
{
    public AudioClip? clip;
    public SoundNames soundName;
    public bool isBG;
    public float delay;

    protected override void OnEnable()
    {
        var manager = SoundManager.Instance;
        if (manager is null) return;
        if (isBG)
        {
            if (clip is not null) manager.PlayBGMusic(clip);
            else manager.PlayBGMusic(soundName);
        }
        else if (clip is not null)
        {
            // The manager's clip overload takes no delay, so the wait happens here.
            if (delay <= 0f) manager.PlaySoundEffect(clip);
            else Invoke(nameof(PlayClip), delay);
        }
        else manager.PlaySoundEffect(soundName, false, delay);
    }

    private void PlayClip() => SoundManager.Instance?.PlaySoundEffect(clip);
}
