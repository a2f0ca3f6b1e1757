using Engine;

namespace Game;

/// <summary>The start scene's splash. On the very first launch it stays dark until the game manager reports the remote
/// configuration; later launches keep the colour the scene gave it.</summary>
public sealed class Intro : MonoBehaviour
{
    public static Intro? instance;

    static Intro() => Runtime.RegisterStaticReset(static () => instance = null);

    public Image? splashImage;

    protected override void Awake()
    {
        instance = this;
        if (Userprefs.Instance.isFirstLaunch && splashImage is not null) splashImage.color = Color.black;
    }
}
