namespace Engine;

/// <summary>The ears of the scene. The static <see cref="volume"/> scales every source; <see cref="pause"/> holds every
/// source that does not ignore it, timing included.</summary>
public sealed class AudioListener : Behaviour
{
    private static AudioSystem Audio => Runtime.Current.GetSystem<AudioSystem>();

    public static float volume
    {
        get => Audio.ListenerVolume;
        set => Audio.ListenerVolume = value;
    }

    public static bool pause
    {
        get => Audio.ListenerPaused;
        set => Audio.ListenerPaused = value;
    }
}
