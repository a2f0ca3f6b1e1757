using Engine;

namespace Game.Tests.Level;

public class SubtitleMixerTests : IDisposable
{
    private readonly HeadlessHost _host = new(Runtime.StartNew(new RuntimeOptions()));
    private readonly Text _text;
    private readonly PlayableDirector _director;

    public SubtitleMixerTests()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = new GameObject("Subtitle");
        label.transform.SetParent(canvas.transform, false);
        _text = label.AddComponent<Text>();
        _text.text = "before";
        var writer = label.AddComponent<TimelineTextTypeWriter>();
        writer.text = _text;

        var asset = new TimelineAsset("subs") { durationMode = TimelineDurationMode.FixedLength, fixedDuration = 5 };
        var track = asset.CreateTrack<SubtitleTrack>("Subtitles");
        // Two clips overlapping from 1.0 to 2.0: the first fades out while the second fades in.
        track.AddClip(Clip("first", new Color(1f, 0f, 0f, 1f)), 0.0, 2.0);
        track.AddClip(Clip("{{second}}", new Color(0f, 0f, 1f, 1f)), 1.0, 2.0);
        _director = new GameObject("Director").AddComponent<PlayableDirector>();
        _director.playOnAwake = false;
        _director.playableAsset = asset;
        _director.SetGenericBinding(track, writer);
    }

    private static SubtitleData Clip(string text, Color color)
    {
        var data = new SubtitleData();
        data.subtitleData.text = text;
        data.subtitleData.color = color;
        return data;
    }

    [Theory]
    [InlineData(0.5, "first", 1f, 0f, 1f)]       // only the first clip, at full weight
    [InlineData(1.3, "first", 1f, 0f, 0.4f)]      // weights 0.7 and 0.3: first's text and hue, alpha 0.4
    [InlineData(1.5, "before", 0f, 0f, 0f)]       // both at 0.5: nothing shown, text left as it was
    [InlineData(2.5, "{second}", 0f, 1f, 1f)]     // doubled braces become single braces
    [InlineData(3.5, "before", 0f, 0f, 0f)]       // no clip: transparent, text kept
    public void Mixer_ShowsTheClipAboveHalfWeight_AndFadesItsAlpha(double time, string text, float red, float blue, float alpha)
    {
        _director.time = time;
        _director.Play();
        _director.Pause();
        _director.Evaluate();
        Assert.Equal(text, _text.text);
        Assert.Equal(red, _text.color.r, 3);
        Assert.Equal(blue, _text.color.b, 3);
        Assert.Equal(alpha, _text.color.a, 2);
    }

    public void Dispose() => Runtime.CurrentOrNull?.Dispose();
}
