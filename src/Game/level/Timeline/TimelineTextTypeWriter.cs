using Engine;

namespace Game;

/// <summary>Shows the subtitle track's text. An empty text never overwrites what is shown; only the colour fades it.</summary>
public sealed class TimelineTextTypeWriter : MonoBehaviour
{
    public Text? text;
    public string previousText = "";

    public void SetText(string t)
    {
        if (text is null || t == previousText) return;
        text.text = t;
    }

    public void SetColor(Color c)
    {
        if (text is not null) text.color = c;
    }

    public void SetDuration(float duration) { }
}
