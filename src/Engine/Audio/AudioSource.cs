namespace Engine;

/// <summary>
/// Plays clips. <see cref="Play"/> (re)starts the source's clip; <see cref="PlayOneShot"/> adds an overlapping voice
/// that ignores <see cref="loop"/> and the source's clip. <see cref="isPlaying"/> is true while any voice of the
/// source plays (not while paused) and turns false once a non-looping clip has played its length on the unscaled
/// clock, headless or not. Disabling the source stops it; enabling it plays its clip when <see cref="playOnAwake"/>.
/// </summary>
public sealed class AudioSource : Behaviour, ITimelineAudioOutput
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private bool _loop;

    public AudioClip? clip { get; set; }
    public bool playOnAwake { get; set; } = true;
    public bool ignoreListenerPause { get; set; }
    public bool ignoreListenerVolume { get; set; }
    public float spatialBlend { get; set; }
    public int priority { get; set; } = 128;

    public float volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Audio?.Refresh(this);
        }
    }

    /// <summary>Playback speed; the clip lasts its length divided by the pitch. Kept within -3..3.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, -3f, 3f);
            Audio?.Refresh(this);
        }
    }

    /// <summary>A muted source goes on playing (and timing) silently.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            Audio?.Refresh(this);
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            Audio?.Refresh(this);
        }
    }

    public bool isPlaying => Audio?.IsPlaying(this) ?? false;

    /// <summary>Seconds into the clip of the source's own voice; setting it moves the timing (the device is not seeked).</summary>
    public float time
    {
        get => Audio?.GetTime(this) ?? 0f;
        set => Audio?.SetTime(this, value);
    }

    private AudioSystem? Audio => IsDestroyed || !Awoken ? null : gameObject.Runtime.GetSystem<AudioSystem>();

    public void Play() => PlayDelayed(0f);

    /// <summary>Plays the clip after <paramref name="delay"/> unscaled seconds; the source counts as playing meanwhile.</summary>
    public void PlayDelayed(float delay)
    {
        if (clip is null || !isActiveAndEnabled) return;
        Audio?.Play(this, clip, Math.Max(0f, delay));
    }

    public void PlayOneShot(AudioClip? oneShot) => PlayOneShot(oneShot, 1f);

    public void PlayOneShot(AudioClip? oneShot, float volumeScale)
    {
        if (oneShot is null || !isActiveAndEnabled) return;
        Audio?.PlayOneShot(this, oneShot, Math.Max(0f, volumeScale));
    }

    public void Stop() => Audio?.Stop(this);

    /// <summary>
    /// For audio tracks of timelines: plays <paramref name="timelineClip"/> (an <see cref="AudioClip"/>, or null for this
    /// source's clip) from <paramref name="clipTime"/> seconds in, replacing what the timeline played here before.
    /// </summary>
    public void PlayFromTimeline(object? timelineClip, double clipTime, float volume, bool loop)
    {
        var chosen = timelineClip as AudioClip ?? clip;
        if (chosen is null || !isActiveAndEnabled) return;
        Audio?.PlayForTimeline(this, chosen, clipTime, Math.Clamp(volume, 0f, 1f), loop);
    }

    public void StopFromTimeline() => Audio?.StopForTimeline(this);

    public void Pause() => Audio?.SetPaused(this, true);

    public void UnPause() => Audio?.SetPaused(this, false);

    /// <summary>Plays a clip once at full source settings without a source object (the position is not used).</summary>
    public static void PlayClipAtPoint(AudioClip? clip, System.Numerics.Vector3 position, float volume = 1f)
    {
        if (clip is not null) Runtime.Current.GetSystem<AudioSystem>().PlayDetached(clip, Math.Clamp(volume, 0f, 1f));
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Audio?.Stop(this);
}
