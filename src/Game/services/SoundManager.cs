/*
 * Plays music and effects through four audio sources, taking clips directly or finding them by
 * enum name in a table. Two controls work together: the store's isSound and isMusic flags decide
 * whether a play request is honoured, while the mute state of each source silences what it already
 * holds. Start fills the name list, so lookups by name find nothing before it has run.
 * OnAdIsShowing and OnAdIsClose form a pair that turns both flags off, freezes time and then puts
 * everything back.
 */
using System.Collections;
using Engine;
using Game;

namespace Vorlund;

/// <summary>Music and effects by name through four sources, honouring the progress store's sound and music switches.
/// Lives for the whole process; a later copy destroys itself.</summary>
public sealed class SoundManager : MonoBehaviour
{
    public static SoundManager? Instance;

    static SoundManager() => Runtime.RegisterStaticReset(static () => Instance = null);

    public AudioSource? backgroundMusic;
    public AudioSource? soundEffect;
    public AudioSource? popupSounds;
    public AudioSource? loopingSounds;
    public List<SoundClip> clips = new();
    /// <summary>
    /// Runs parallel to clips: entry i is the name of clips[i]. It is rebuilt only in Start, so
    /// reordering or removing rows later makes lookups return the wrong row.
    /// </summary>
    public List<string> audioClipsNames = new();
    public bool soundPreviousStatus, musicPreviousStatus, isAdDisplayed;
    /// <summary>
    /// isMusic and isSound hold the switches as they were before the ad, and count only while
    /// isAssigned is true.
    /// </summary>
    public bool isAssigned, isMusic, isSound, isAdShowing;

    private static Userprefs Prefs => Userprefs.Instance;

    /// <summary>The music the scene asked for last, also while the music switch is off, so switching it on plays it.</summary>
    private AudioClip? _requestedMusic;

    protected override void Awake() => ProcessSingleton.Claim(ref Instance, this);

    protected override void Start()
    {
        audioClipsNames.Clear();
        foreach (var row in clips) audioClipsNames.Add(row.name.ToString());
        if (!Prefs.isMusic) MuteMusic();
        if (!Prefs.isSound) MuteSound();
    }

    /// <summary>
    /// Gives -1 for a name that is not in the table; if a name occurs twice, the first row wins.
    /// </summary>
    private int Find(SoundNames clipName) => audioClipsNames.IndexOf(clipName.ToString());

    public AudioClip? GetAudioClip(SoundNames clipName)
    {
        int i = Find(clipName);
        return i < 0 ? null : clips[i].clip;
    }

    public void PlaySoundEffect(SoundNames clipName)
    {
        if (!Prefs.isSound) return;
        int i = Find(clipName);
        if (i < 0) return;
        var row = clips[i];
        if (row.type == SoundType.OneShot && row.clip is not null)
        {
            soundEffect?.PlayOneShot(row.clip);
            return;
        }
        // A loop that is already running is not interrupted: the new request is dropped, even for
        // a different sound.
        if (loopingSounds is null || loopingSounds.isPlaying) return;
        loopingSounds.clip = row.clip;
        loopingSounds.Play();
    }

    public void PlaySoundEffect(SoundNames clipName, bool isPopup)
    {
        if (!isPopup)
        {
            PlaySoundEffect(clipName);
            return;
        }
        if (!Prefs.isSound || popupSounds is null) return;
        int i = Find(clipName);
        if (i < 0) return;
        var row = clips[i];
        if (row.type == SoundType.OneShot && row.clip is not null)
        {
            // An earlier looping popup sound would otherwise keep playing underneath the one-shot,
            // as both share this source.
            if (popupSounds.loop)
            {
                popupSounds.loop = false;
                popupSounds.Stop();
            }
            popupSounds.PlayOneShot(row.clip);
            return;
        }
        popupSounds.clip = row.clip;
        popupSounds.loop = true;
        popupSounds.Play();
    }

    public void PlaySoundEffect(SoundNames clipName, float delay) => StartCoroutine(PlayDelayed(clipName, false, delay));

    public void PlaySoundEffect(SoundNames clipName, bool isPopup, float delay) => StartCoroutine(PlayDelayed(clipName, isPopup, delay));

    /// <summary>
    /// The sound switch is read after the wait, so turning sound off during the delay silences the
    /// effect.
    /// </summary>
    private IEnumerator PlayDelayed(SoundNames clipName, bool isPopup, float delay)
    {
        yield return new WaitForSeconds(delay);
        PlaySoundEffect(clipName, isPopup);
    }

    public void PlaySoundEffect(AudioClip? clip)
    {
        if (Prefs.isSound && clip is not null) soundEffect?.PlayOneShot(clip);
    }

    /// <summary>
    /// An unknown name leaves the current music playing.
    /// </summary>
    public void PlayBGMusic(SoundNames clipName)
    {
        int i = Find(clipName);
        if (i >= 0) PlayBGMusic(clips[i].clip);
    }

    public void PlayBGMusic(AudioClip? clip)
    {
        _requestedMusic = clip;
        if (!Prefs.isMusic || backgroundMusic is null) return;
        backgroundMusic.clip = clip;
        backgroundMusic.Play();
    }

    /// <summary>
    /// Music is muted but not stopped, so it runs on silently and unmuting continues it mid-track.
    /// MuteSound also stops its sources, so cut-off effects do not resume.
    /// </summary>
    public void MuteMusic()
    {
        if (backgroundMusic is not null) backgroundMusic.mute = true;
    }

    public void UnMuteMusic()
    {
        if (backgroundMusic is null) return;
        backgroundMusic.mute = false;
        if (!backgroundMusic.isPlaying) backgroundMusic.Play();
    }

    public void MuteSound()
    {
        foreach (var source in EffectSources())
        {
            source.mute = true;
            source.Stop();
        }
    }

    public void UnMuteSound()
    {
        foreach (var source in EffectSources()) source.mute = false;
    }

    /// <summary>
    /// Lists its sources by hand because EffectSources includes the popup source, which has to stay
    /// audible here.
    /// </summary>
    public void MuteSoundAndMusicOtherThanPopup()
    {
        foreach (var source in new[] { backgroundMusic, soundEffect, loopingSounds })
        {
            if (source is null) continue;
            source.mute = true;
            source.Stop();
        }
    }

    /// <summary>
    /// Each source comes back only if its switch is on. Music starts again through Play because it
    /// was stopped; effects stay quiet until the next request.
    /// </summary>
    public void UnmuteSoundAndMusicOtherThanPopup()
    {
        if (Prefs.isMusic && backgroundMusic is { mute: true })
        {
            backgroundMusic.mute = false;
            if (!backgroundMusic.isPlaying) backgroundMusic.Play();
        }
        if (!Prefs.isSound) return;
        if (soundEffect is not null) soundEffect.mute = false;
        if (loopingSounds is not null) loopingSounds.mute = false;
    }

    public void StopLoopingSound() => loopingSounds?.Stop();

    /// <summary>The player's sound switch: sets the store's flag, mutes or unmutes the effect sources and keeps the choice.</summary>
    public void SetSound(bool on)
    {
        Prefs.isSound = on;
        if (on) UnMuteSound();
        else MuteSound();
        PlayerPrefs.SetInt(Userprefs.SoundSwitchKey, on ? 1 : 0);
    }

    /// <summary>The player's music switch: sets the store's flag, mutes the music or plays the scene's music again, and
    /// keeps the choice.</summary>
    public void SetMusic(bool on)
    {
        Prefs.isMusic = on;
        if (on)
        {
            // Example: music is switched off in the menu, then a level asks for its own track.
            // PlayBGMusic only records that request, so the source still holds the menu clip and
            // is swapped here. Stopping it first makes UnMuteMusic see a source that is not
            // playing and start the new clip. If the clip is unchanged, the music is simply
            // unmuted.
            if (backgroundMusic is not null && _requestedMusic is not null && backgroundMusic.clip != _requestedMusic)
            {
                backgroundMusic.Stop();
                backgroundMusic.clip = _requestedMusic;
            }
            UnMuteMusic();
        }
        else MuteMusic();
        PlayerPrefs.SetInt(Userprefs.MusicSwitchKey, on ? 1 : 0);
    }

    public void OnAdDisplay()
    {
        isAdDisplayed = true;
        soundPreviousStatus = Prefs.isSound;
        musicPreviousStatus = Prefs.isMusic;
    }

    /// <summary>
    /// Does nothing without an earlier OnAdDisplay, so stale saved values cannot overwrite the
    /// player's switches.
    /// </summary>
    public void OnAdClose()
    {
        if (!isAdDisplayed) return;
        isAdDisplayed = false;
        Prefs.isSound = soundPreviousStatus;
        Prefs.isMusic = musicPreviousStatus;
    }

    public void OnAdIsShowing()
    {
        isAdShowing = true;
        // Saves the switches only on the first call before a close. A second call would read the
        // flags already forced to false, and closing the ad would then leave sound and music off.
        if (!isAssigned)
        {
            isMusic = Prefs.isMusic;
            isSound = Prefs.isSound;
            isAssigned = true;
        }
        Prefs.isMusic = false;
        Prefs.isSound = false;
        MuteMusic();
        MuteSound();
        CancelInvoke(nameof(FreezeTime));
        Invoke(nameof(FreezeTime), 0.3f);
    }

    public void OnAdIsClose()
    {
        // If the ad closes within the 0.3 seconds, the pending freeze would otherwise fire
        // afterwards and leave the game stopped at time scale 0.
        CancelInvoke(nameof(FreezeTime));
        isAdShowing = false;
        if (isAssigned)
        {
            isAssigned = false;
            Prefs.isMusic = isMusic;
            Prefs.isSound = isSound;
        }
        Time.timeScale = 1f;
        // A switch the player turned off stays off after the ad.
        if (Prefs.isMusic) UnMuteMusic();
        if (Prefs.isSound) UnMuteSound();
    }

    private void FreezeTime()
    {
        Time.timeScale = 0f;
        Debug.Log("QM >> Set TimeScale Zero");
    }

    /// <summary>
    /// Yields the assigned effect sources and leaves out the music, so muting effects never touches
    /// the background track.
    /// </summary>
    private IEnumerable<AudioSource> EffectSources()
    {
        if (soundEffect is not null) yield return soundEffect;
        if (popupSounds is not null) yield return popupSounds;
        if (loopingSounds is not null) yield return loopingSounds;
    }
}
