/*
 * Drives each sound from a pooled Voice record timed by the clock; the device only receives
 * commands keyed by voice id and is not asked when a sound ends. A request goes through Rent,
 * which appends the voice to _voices, then StartOnDevice, unless a delay leaves that to
 * EarlyUpdate. EarlyUpdate advances the times and ends voices through Finish, which removes the
 * voice, stops it on the device and recycles it. Finish removes by index, so loops that call it
 * run backwards.
 */
namespace Engine;

/// <summary>
/// Keeps the playing state and time of every voice from the unscaled frame clock, so game logic sees sounds start
/// and end on time with or without a device, and mirrors each change to the <see cref="Device"/>. Voices advance in
/// EarlyUpdate: a clip played during frame N has played one frame's time when frame N+1 begins.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private sealed class Voice
    {
        /// <summary>
        /// Taken fresh on each rent, so a recycled record does not reuse the id of the sound it
        /// carried before.
        /// </summary>
        public int Id;
        /// <summary>
        /// Null for a detached voice, which then plays at pitch 1 and cannot be stopped or paused
        /// through a source.
        /// </summary>
        public AudioSource? Source;
        public AudioClip Clip = null!;
        public double Time;
        public double Delay;
        public float VolumeScale;
        /// <summary>
        /// True for timeline and detached voices too; false marks the source's own voice, the one
        /// Play replaces and GetTime reads.
        /// </summary>
        public bool OneShot;
        public bool Timeline;
        public bool TimelineLoop;
        public bool Paused;
        /// <summary>
        /// False from Rent until StartOnDevice, as during a delay; device commands are skipped
        /// while it is false.
        /// </summary>
        public bool OnDevice;
    }

    /// <summary>
    /// Slack in seconds, so summed frame times that land just short of a clip's length still count
    /// as its end.
    /// </summary>
    private const double EndTolerance = 1e-6;

    private readonly Runtime _runtime;
    private readonly List<Voice> _voices = new();
    private readonly Stack<Voice> _spare = new();
    private IAudioDevice _device = new SilentAudioDevice();
    private int _nextId = 1;
    private float _listenerVolume = 1f;
    private bool _listenerPaused;

    public AudioSystem() => _runtime = Runtime.Current;

    public override int Order => 1100;

    /// <summary>The output; silent until the backend sets its own. Voices already playing carry on in the new one.</summary>
    public IAudioDevice Device
    {
        get => _device;
        set
        {
            var next = value ?? new SilentAudioDevice();
            if (ReferenceEquals(next, _device)) return;
            // The old device must be told to stop before the swap, as it is the one that knows
            // these ids; delayed voices have not reached it.
            for (int i = 0; i < _voices.Count; i++)
                if (_voices[i].OnDevice) _device.Stop(_voices[i].Id);
            _device = next;
            for (int i = 0; i < _voices.Count; i++)
                if (_voices[i].OnDevice) StartOnDevice(_voices[i]);
        }
    }

    /// <summary>Voices playing, paused or waiting for their delay.</summary>
    public int VoiceCount => _voices.Count;

    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            for (int i = 0; i < _voices.Count; i++)
                if (_voices[i].OnDevice) _device.SetVolume(_voices[i].Id, EffectiveVolume(_voices[i]));
        }
    }

    public bool ListenerPaused
    {
        get => _listenerPaused;
        set
        {
            if (_listenerPaused == value) return;
            _listenerPaused = value;
            for (int i = 0; i < _voices.Count; i++)
            {
                var v = _voices[i];
                // A voice paused through its source stays paused when the listener resumes, and
                // one that ignores the listener is left alone.
                if (!v.OnDevice || v.Paused || IgnoresListenerPause(v)) continue;
                if (value) _device.Pause(v.Id);
                else _device.Resume(v.Id);
            }
        }
    }

    internal void Play(AudioSource source, AudioClip clip, float delay)
    {
        // Only the source's own voice is replaced; its one-shots and timeline voice play on.
        StopVoices(source, ownOnly: true);
        var v = Rent(source, clip, 1f, oneShot: false);
        v.Delay = delay;
        if (delay <= 0f) StartOnDevice(v);
    }

    /// <summary>A timeline's voice on a source: it starts part-way in and replaces the timeline's previous voice there.</summary>
    internal void PlayForTimeline(AudioSource source, AudioClip clip, double clipTime, float volumeScale, bool loop)
    {
        StopForTimeline(source);
        var v = Rent(source, clip, volumeScale, oneShot: true);
        v.Timeline = true;
        v.TimelineLoop = loop;
        double length = clip.length;
        // A looping 2 s clip entered at 5 s starts at 1 s; without looping, a negative time
        // becomes 0.
        v.Time = loop && length > 0 ? clipTime % length : Math.Max(0, clipTime);
        if (!loop && v.Time + EndTolerance >= length)
        {
            // Rent appended this voice last, so the last index is the one to drop. It has not
            // reached the device, so nothing is heard.
            Finish(_voices.Count - 1);
            return;
        }
        StartOnDevice(v);
    }

    internal void StopForTimeline(AudioSource source)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Source == source && _voices[i].Timeline) Finish(i);
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale) => StartOnDevice(Rent(source, clip, volumeScale, oneShot: true));

    internal void PlayDetached(AudioClip clip, float volume) => StartOnDevice(Rent(null, clip, volume, oneShot: true));

    internal void Stop(AudioSource source) => StopVoices(source, ownOnly: false);

    internal void SetPaused(AudioSource source, bool paused)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            var v = _voices[i];
            if (v.Source != source || v.Paused == paused) continue;
            v.Paused = paused;
            // While the listener holds the voice, the device is paused already, so only the flag
            // changes; ListenerPaused reads it on resuming.
            if (!v.OnDevice || (_listenerPaused && !IgnoresListenerPause(v))) continue;
            if (paused) _device.Pause(v.Id);
            else _device.Resume(v.Id);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        // A voice waiting for its delay counts as playing, since it is already in the list and not
        // paused.
        for (int i = 0; i < _voices.Count; i++)
            if (_voices[i].Source == source && !_voices[i].Paused) return true;
        return false;
    }

    internal float GetTime(AudioSource source) => OwnVoice(source) is { } v ? (float)v.Time : 0f;

    internal void SetTime(AudioSource source, float seconds)
    {
        if (OwnVoice(source) is { } v) v.Time = Math.Clamp(seconds, 0f, v.Clip.length);
    }

    /// <summary>Sends a source's volume, pitch and mute to its voices.</summary>
    internal void Refresh(AudioSource source)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            var v = _voices[i];
            if (v.Source != source || !v.OnDevice) continue;
            _device.SetVolume(v.Id, EffectiveVolume(v));
            _device.SetPitch(v.Id, source.pitch);
        }
    }

    protected internal override void EarlyUpdate()
    {
        double dt = _runtime.Clock.UnscaledDeltaTime;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            // Checked before the pause test, so a paused voice also ends when its source is
            // disabled or destroyed.
            if (v.Source is { } s && (s.IsDestroyed || !s.isActiveAndEnabled))
            {
                Finish(i);
                continue;
            }
            if (v.Paused || (_listenerPaused && !IgnoresListenerPause(v))) continue;
            double step = dt;
            if (v.Delay > 0)
            {
                v.Delay -= dt;
                if (v.Delay > 0) continue;
                // The part of the frame left after the delay ran out is played: with 0.010 s to
                // wait and a 0.016 s frame, the clip advances 0.006 s.
                step = -v.Delay;
                v.Delay = 0;
                StartOnDevice(v);
            }
            // The sign of the pitch is dropped, so a 2 s clip at pitch -2 ends after 1 s.
            v.Time += step * Math.Abs(v.Source?.pitch ?? 1f);
            double length = v.Clip.length;
            if (Loops(v))
            {
                // The remainder carries over, so loops do not drift: 2.01 s in a 2 s clip becomes
                // 0.01 s.
                if (length > 0) v.Time %= length;
            }
            else if (v.Time + EndTolerance >= length) Finish(i);
        }
    }

    protected internal override void LateFrame() => _device.Update();

    protected internal override void Shutdown()
    {
        for (int i = _voices.Count - 1; i >= 0; i--) Finish(i);
    }

    private Voice? OwnVoice(AudioSource source)
    {
        for (int i = 0; i < _voices.Count; i++)
            if (_voices[i].Source == source && !_voices[i].OneShot) return _voices[i];
        return null;
    }

    private Voice Rent(AudioSource? source, AudioClip clip, float volumeScale, bool oneShot)
    {
        // A recycled record still holds its last sound's values, so every field is set again
        // below; a new field needs a reset here too.
        var v = _spare.Count > 0 ? _spare.Pop() : new Voice();
        v.Id = _nextId++;
        v.Source = source;
        v.Clip = clip;
        v.Time = 0;
        v.Delay = 0;
        v.VolumeScale = volumeScale;
        v.OneShot = oneShot;
        v.Timeline = false;
        v.TimelineLoop = false;
        v.Paused = false;
        v.OnDevice = false;
        _voices.Add(v);
        return v;
    }

    private void StartOnDevice(Voice v)
    {
        v.OnDevice = true;
        _device.Play(v.Id, v.Clip, EffectiveVolume(v), Loops(v), v.Source?.pitch ?? 1f);
        // A voice begun under a pause is started and then held at once, so the later resume finds
        // it on the device.
        if (v.Paused || (_listenerPaused && !IgnoresListenerPause(v))) _device.Pause(v.Id);
    }

    private void StopVoices(AudioSource source, bool ownOnly)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Source == source && (!ownOnly || !_voices[i].OneShot)) Finish(i);
    }

    private void Finish(int index)
    {
        var v = _voices[index];
        _voices.RemoveAt(index);
        if (v.OnDevice) _device.Stop(v.Id);
        // Cleared so that the spare stack does not keep the source or clip alive.
        v.Source = null;
        v.Clip = null!;
        _spare.Push(v);
    }

    private float EffectiveVolume(Voice v)
    {
        var s = v.Source;
        if (s is null) return v.VolumeScale * _listenerVolume;
        if (s.mute) return 0f;
        // A source at 0.5 with a one-shot scale of 0.5 and a listener at 0.8 gives 0.2, or 0.25
        // when it ignores the listener's volume.
        return s.volume * v.VolumeScale * (s.ignoreListenerVolume ? 1f : _listenerVolume);
    }

    /// <summary>
    /// A timeline voice keeps the flag it was started with, an own voice follows its source's
    /// current setting, and other one-shots do not loop.
    /// </summary>
    private static bool Loops(Voice v) => v.Timeline ? v.TimelineLoop : !v.OneShot && v.Source is { loop: true };

    private static bool IgnoresListenerPause(Voice v) => v.Source is { ignoreListenerPause: true };
}
