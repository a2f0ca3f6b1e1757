/*
 * Runs SoundManager in a headless engine and checks clip lookup, playback, the player's sound and
 * music switches, and the pause around a full-screen ad. xUnit makes a new instance of the class
 * for each test, so the constructor gives every test its own runtime, four audio sources and clip
 * table, and Dispose ends that runtime. Tests call the manager directly and use the host to move
 * engine time past a delay. The switches sit in Userprefs.Instance, which some tests write
 * directly and others through the manager, and the two routes test different things.
 */
using Engine;
using Vorlund;

namespace Game.Tests.Services;

public class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Compared by reference with Assert.Same, so Click and OtherClick stay distinguishable
    /// although their length and table name are equal.
    /// </summary>
    private static readonly AudioClip Click = Clip("Click", 0.1f);
    private static readonly AudioClip OtherClick = Clip("OtherClick", 0.1f);
    private static readonly AudioClip DanceLoop = Clip("DanceLoop", 1f);
    private static readonly AudioClip FailLoop = Clip("FailLoop", 1f);

    private readonly Runtime _runtime;
    private readonly HeadlessHost _host;
    private readonly SoundManager _manager;

    public SoundManagerTests()
    {
        _runtime = Runtime.StartNew(new RuntimeOptions { Seed = 3 });
        _host = new HeadlessHost(_runtime);
        using (_runtime.BuildScope())
        {
            _manager = new GameObject("SoundManager").AddComponent<SoundManager>();
            _manager.backgroundMusic = Source("Music");
            _manager.soundEffect = Source("Effects");
            _manager.popupSounds = Source("Popups");
            _manager.loopingSounds = Source("Loops");
            _manager.loopingSounds.loop = true;
            // Row order matters: ButtonClick appears twice and the lookup test expects the upper
            // row's clip. MenuBG has no row, and the same test relies on that gap.
            _manager.clips =
            [
                new SoundClip { name = SoundNames.ButtonClick, clip = Click, type = SoundType.OneShot },
                new SoundClip { name = SoundNames.ButtonClick, clip = OtherClick, type = SoundType.OneShot },
                new SoundClip { name = SoundNames.Dance, clip = DanceLoop, type = SoundType.Loop },
                new SoundClip { name = SoundNames.vexaFail, clip = FailLoop, type = SoundType.Loop },
            ];
        }
        // The sources and table are assigned before this first frame, so no frame runs with a
        // half-wired manager.
        _host.RunFrame();
    }

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// One channel at 44100 samples a second, so 0.1 s gives an array of 4410 silent samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, new float[(int)(44100 * seconds)], 1, 44100);

    private static AudioSource Source(string name)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        // With this off, isPlaying can turn true only because the manager started the source.
        source.playOnAwake = false;
        return source;
    }

    [Fact]
    public void Lookup_TakesTheFirstRowOfAName_AndAMissingNamePlaysNothing()
    {
        _manager.PlaySoundEffect(SoundNames.MenuBG);
        _manager.PlayBGMusic(SoundNames.MenuBG);

        Assert.Same(Click, _manager.GetAudioClip(SoundNames.ButtonClick));
        Assert.Null(_manager.GetAudioClip(SoundNames.MenuBG));
        Assert.False(_manager.soundEffect!.isPlaying || _manager.loopingSounds!.isPlaying || _manager.backgroundMusic!.isPlaying);
    }

    [Fact]
    public void ALoopAskedWhileAnotherPlays_LeavesThePlayingLoop_AndAOneShotPopupStopsAPopupLoop()
    {
        // Dance starts on loopingSounds, and vexaFail, asked for while it plays, must not replace
        // it. Passing true sends a sound to popupSounds instead: Dance loops there until
        // ButtonClick, a one-shot, takes the source over and clears its loop flag.
        _manager.PlaySoundEffect(SoundNames.Dance);
        _manager.PlaySoundEffect(SoundNames.vexaFail);
        _manager.PlaySoundEffect(SoundNames.Dance, true);
        _manager.PlaySoundEffect(SoundNames.ButtonClick, true);

        Assert.Same(DanceLoop, _manager.loopingSounds!.clip);
        Assert.True(_manager.loopingSounds.isPlaying);
        Assert.False(_manager.popupSounds!.loop);
        Assert.True(_manager.popupSounds.isPlaying);
    }

    [Fact]
    public void SoundSwitchOff_SilencesTableAndClipSounds_WhileMusicFollowsItsOwnSwitch()
    {
        // Set on the preferences rather than through SetSound, so the play calls themselves have
        // to consult the switch; the assertions look at isPlaying, not at mute.
        Userprefs.Instance.isSound = false;

        _manager.PlaySoundEffect(SoundNames.ButtonClick);
        _manager.PlaySoundEffect(SoundNames.ButtonClick, true);
        _manager.PlaySoundEffect(Click);
        _manager.PlayBGMusic(DanceLoop);

        Assert.False(_manager.soundEffect!.isPlaying || _manager.popupSounds!.isPlaying);
        Assert.True(_manager.backgroundMusic!.isPlaying);
    }

    [Fact]
    public void AdClosedWithinTheFreezeDelay_NeverFreezesTime()
    {
        _manager.OnAdIsShowing();
        // 0.2 s is shorter than the freeze delay. The further 0.5 s after closing would let a
        // freeze that was still pending fire and set timeScale to 0.
        _host.RunSeconds(0.2);
        _manager.OnAdIsClose();
        _host.RunSeconds(0.5);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(_manager.backgroundMusic!.mute || _manager.soundEffect!.mute);
    }

    [Fact]
    public void AdShowingTwiceBeforeItCloses_StillRestoresThePlayersSwitches()
    {
        Userprefs.Instance.isMusic = false;

        _manager.OnAdIsShowing();
        // If this second call saved the switches after the first had turned them off, closing
        // would bring isSound back as false. Music starts off so that a close which simply turned
        // both switches on would fail too.
        _manager.OnAdIsShowing();
        _host.RunSeconds(0.5);
        Assert.Equal((0f, false), (Time.timeScale, Userprefs.Instance.isSound));
        _manager.OnAdIsClose();

        Assert.Equal((1f, false, true), (Time.timeScale, Userprefs.Instance.isMusic, Userprefs.Instance.isSound));
    }

    [Fact]
    public void AdCloseWithoutADisplay_ChangesNoSwitch()
    {
        Userprefs.Instance.isSound = false;

        // OnAdClose is a separate method from the OnAdIsClose used in the other ad tests. With no
        // ad shown there are no saved switches to restore, so the player's values must survive.
        _manager.OnAdClose();

        Assert.Equal((false, true), (Userprefs.Instance.isSound, Userprefs.Instance.isMusic));
    }

    [Fact]
    public void TheSwitches_MuteThroughTheManager_AndAreReadBackByTheNextProcess()
    {
        _manager.PlayBGMusic(DanceLoop);
        _manager.SetSound(false);
        _manager.SetMusic(false);
        var store = _runtime.Store;

        Assert.True(_manager.backgroundMusic!.mute && _manager.soundEffect!.mute && _manager.loopingSounds!.mute);
        // The fallback passed to GetInt is 1, so a key that was never written would read as 1 and
        // fail; a 0 proves the switch was stored.
        Assert.Equal((0, 0), (store.GetInt(Userprefs.SoundSwitchKey, 1), store.GetInt(Userprefs.MusicSwitchKey, 1)));
        // Dropping the cached instance makes the next access build the preferences from the store
        // again, as a new process would.
        Userprefs.instance = null;
        Assert.Equal((false, false), (Userprefs.Instance.isSound, Userprefs.Instance.isMusic));
    }

    [Fact]
    public void MusicSwitchedOn_PlaysTheMusicTheSceneAskedForWhileItWasOff()
    {
        _manager.SetMusic(false);
        _manager.PlayBGMusic(DanceLoop);
        Assert.False(_manager.backgroundMusic!.isPlaying);

        // The clip requested while music was off has to be remembered, because nothing asks for it
        // again before the switch turns on.
        _manager.SetMusic(true);

        Assert.Same(DanceLoop, _manager.backgroundMusic.clip);
        Assert.True(_manager.backgroundMusic.isPlaying && !_manager.backgroundMusic.mute);
    }

    [Fact]
    public void AnAdClosing_LeavesMusicThePlayerSwitchedOff_Muted()
    {
        _manager.PlayBGMusic(DanceLoop);
        _manager.SetMusic(false);

        _manager.OnAdIsShowing();
        _host.RunSeconds(0.5);
        _manager.OnAdIsClose();

        // The ad mutes everything while it shows, so closing must restore each switch separately:
        // music stays muted and effects come back.
        Assert.True(_manager.backgroundMusic!.mute);
        Assert.False(_manager.soundEffect!.mute);
    }
}
