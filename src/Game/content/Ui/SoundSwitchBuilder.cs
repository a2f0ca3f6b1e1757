/*
 * Builds two 340 x 130 buttons that share one layout and differ in name, icon, offset and the
 * isMusic flag; a press goes through a local handler to the SoundSwitch component that Build adds
 * to the button.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The sound and music switch buttons, side by side: an icon and ON or OFF, greyed when off.</summary>
public static class SoundSwitchBuilder
{
    public const string SoundSwitchName = "SoundSwitch";
    public const string MusicSwitchName = "MusicSwitch";

    private static readonly Color Off = Color.FromHex("#A39BB5");

    /// <summary>Both switches centred on <paramref name="anchor"/> of <paramref name="parent"/>.</summary>
    public static void BuildPair(Transform parent, Vector2 anchor)
    {
        Build(parent, SoundSwitchName, "Icons/ui/sound", false, anchor, new Vector2(-190, 0));
        Build(parent, MusicSwitchName, "Icons/ui/music", true, anchor, new Vector2(190, 0));
    }

    private static void Build(Transform parent, string name, string icon, bool isMusic, Vector2 anchor, Vector2 offset)
    {
        // Declared before the button because Flip captures it and the button needs its handler at
        // creation; until the component is assigned, a press does nothing.
        var view = default(SoundSwitch);
        var button = UiKit.Button(parent, name, SoundSwitch.OnText, anchor, new Vector2(340, 130), offset, Palette.Blue, Flip, 56f);
        // UiKit.Button adds a Caption child only for non-empty text, so this lookup depends on
        // OnText not being empty.
        var caption = button.transform.Find("Caption")!.GetComponent<Text>()!;
        // Moves the caption's left edge in by 100 pixels, so the text centres in the remaining
        // 240.
        UiKit.Rect(caption.gameObject).offsetMin = new Vector2(100, 0);
        UiKit.Icon(button.transform, "Icon", new Vector2(0.24f, 0.5f), new Vector2(90, 90), Vector2.Zero, icon);
        view = button.gameObject.AddComponent<SoundSwitch>();
        view.isMusic = isMusic;
        view.state = caption;
        view.face = button.GetComponent<Image>();
        view.onColor = Palette.Blue;
        view.offColor = Off;

        void Flip() => view?.OnClickSwitch();
    }
}
