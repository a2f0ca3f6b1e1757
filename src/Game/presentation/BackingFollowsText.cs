using Engine;

namespace Game;

/// <summary>Shows a backing plate only while the text it carries is switched on and says something, so a caption that
/// is turned off or hidden takes its plate along. Put it on an object that stays active (the plate's owner), since the
/// plate itself is switched off.</summary>
public sealed class BackingFollowsText : MonoBehaviour
{
    public Text? text;
    public GameObject? backing;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (text is null || backing is null) return;
        bool show = !text.IsDestroyed && text.gameObject.activeSelf && text.enabled && text.text.Length > 0;
        if (backing.activeSelf != show) backing.SetActive(show);
    }
}
