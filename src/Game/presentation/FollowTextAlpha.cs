using Engine;

namespace Game;

/// <summary>Keeps a backing image as transparent as the text it carries, so a fading subtitle takes its pill along.</summary>
public sealed class FollowTextAlpha : MonoBehaviour
{
    public Text? text;
    public Image? backing;
    public float maxAlpha = 0.78f;

    protected override void LateUpdate()
    {
        if (text is null || backing is null) return;
        var c = backing.color;
        c.a = text.color.a * maxAlpha;
        backing.color = c;
        backing.enabled = text.text.Length > 0;
    }
}
