using Engine;

namespace Game;

/// <summary>
/// Mixes the subtitle clips: a clip counts once its weight reaches 0.5 and it is playing; the last one above 0.5
/// gives text and hue, and alpha grows from 0 at weight 0.5 to the clip's own alpha at weight 1.
/// </summary>
public sealed class SubtitleMixer : TrackMixer
{
    private string? _formattedSource;
    private string _formatted = "";

    /// <summary>The clip text after formatting; remembered so a shown subtitle is formatted once, not every frame.</summary>
    private string Format(string source)
    {
        if (!ReferenceEquals(source, _formattedSource))
        {
            _formatted = SubtitleFormat.Apply(source);
            _formattedSource = source;
        }
        return _formatted;
    }

    public override void ProcessFrame(in MixerFrame frame)
    {
        var writer = frame.GetBinding<TimelineTextTypeWriter>();
        if (writer is null) return;
        string text = "";
        var color = new Color(0f, 0f, 0f, 0f);
        try
        {
            for (int i = 0; i < frame.inputCount; i++)
            {
                float w = frame.GetInputWeight(i);
                if (!frame.IsInputValid(i) || w < 0.5f || !frame.IsInputPlaying(i)) continue;
                var clip = frame.GetInputBehaviour<SubtitleDataPlayable>(i);
                if (clip is null) continue;
                if (w > 0.5f)
                {
                    text = Format(clip.text);
                    color.r = clip.color.r;
                    color.g = clip.color.g;
                    color.b = clip.color.b;
                }
                color.a += clip.color.a * 2f * (MathF.Max(0.5f, w) - 0.5f);
            }
        }
        catch (FormatException e)
        {
            Debug.LogError($"Subtitle on {frame.director.name}: {e.Message}");
            return;
        }
        writer.SetText(text);
        writer.SetColor(color);
    }
}
