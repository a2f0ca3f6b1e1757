/*
 * Creates one object that carries the SoundManager, gives it four child AudioSources, and fills
 * its clip list by loading an audio resource for each sound name except NONE.
 */
using Engine;
using Vorlund;

namespace Game.Content;

/// <summary>The sound manager with its four sources and the sound table, one row per sound name.</summary>
public static class SoundManagerBuilder
{
    public const string SoundsPrefix = "Sounds/";

    public static SoundManager Build()
    {
        var go = new GameObject("SoundManager");
        var manager = go.AddComponent<SoundManager>();
        manager.backgroundMusic = Source(go, "Music", loop: true, volume: 0.55f);
        manager.soundEffect = Source(go, "Effects", loop: false, volume: 1f);
        manager.popupSounds = Source(go, "Popups", loop: false, volume: 1f);
        manager.loopingSounds = Source(go, "Loops", loop: true, volume: 0.8f);
        foreach (var name in Enum.GetValues<SoundNames>())
        {
            if (name == SoundNames.NONE) continue;
            // The enum member's name doubles as the resource name: ButtonClick loads
            // "Sounds/ButtonClick". Renaming a member or its audio resource without the other
            // breaks that match.
            manager.clips.Add(new SoundClip { name = name, clip = Resources.Load<AudioClip>(SoundsPrefix + name), type = SoundType.OneShot });
        }
        return manager;
    }

    /// <summary>
    /// Each source sits on its own named child object, and playOnAwake is off so that nothing
    /// sounds until the manager asks for it.
    /// </summary>
    private static AudioSource Source(GameObject owner, string name, bool loop, float volume)
    {
        var child = new GameObject(name);
        child.transform.SetParent(owner.transform, false);
        var source = child.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.loop = loop;
        source.volume = volume;
        return source;
    }
}
