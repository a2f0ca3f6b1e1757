/*
 * Builds a timeline asset from a level file's entry in two passes. The first makes one track for
 * each entry track, chosen by its kind; the second sorts the signals into marker tracks by the
 * behaviour they call. Tracks hold names instead of scene objects, so whoever plays the asset must
 * bind them, as BonusLevelBuilder.Intro does on its director. Transform tracks go through
 * AddTransform, which first turns their keyframes into an animation clip.
 */
using Engine;

namespace Game.Content;

/// <summary>Turns a timeline of a level file into a timeline asset (shared by every instance of the level).</summary>
public static class TimelineFactory
{
    /// <summary>The name of the signal track that calls the methods of the level's behaviour "X" is this prefix and X.</summary>
    public const string BehaviourSignalsPrefix = "Signals:";

    public static TimelineAsset Create(LevelFile file, string name, TimelineEntry entry)
    {
        var asset = new TimelineAsset(name);
        // Zero or less leaves the asset's own duration mode. With 12 here and a last clip ending
        // at 9, the timeline still runs 12.
        if (entry.duration > 0)
        {
            asset.durationMode = TimelineDurationMode.FixedLength;
            asset.fixedDuration = entry.duration;
        }
        foreach (var track in entry.tracks)
        {
            switch (track.kind)
            {
                case "transform": AddTransform(asset, track); break;
                case "animator":
                    var animator = asset.CreateTrack<AnimatorTrack>(track.target);
                    foreach (var c in track.clips)
                        animator.AddClip(new AnimatorPlayableAsset { stateName = c.state, crossFadeDuration = c.fade }, c.start, c.duration, c.state);
                    break;
                case "activation":
                    var activation = asset.CreateTrack<ActivationTrack>(track.target);
                    foreach (var c in track.clips) activation.AddClip(c.start, c.duration);
                    break;
                case "audio":
                    var audio = asset.CreateTrack<AudioTrack>("Audio");
                    foreach (var c in track.clips)
                    {
                        var sound = Resources.Load<AudioClip>(LevelTemplateBuilder.SoundsPrefix + c.sound);
                        // The file's duration wins, then the sound's own length, then 1.0 when no
                        // sound was loaded. A duration of 0 with a 2.5 second sound gives 2.5; a
                        // duration of 4 stays 4 whatever the sound's length.
                        double length = c.duration > 0 ? c.duration : sound?.length ?? 1.0;
                        audio.AddClip(sound, c.start, length, c.sound, c.volume);
                    }
                    break;
                case "subtitle":
                    var subtitles = asset.CreateTrack<SubtitleTrack>("Subtitles");
                    foreach (var c in track.clips)
                    {
                        var data = new SubtitleData();
                        data.subtitleData.text = c.text ?? "";
                        data.subtitleData.duration = (float)c.duration;
                        // Without a colour in the file, the subtitle keeps the one SubtitleData
                        // starts with.
                        if (c.color is not null) data.subtitleData.color = Color.FromHex(c.color);
                        subtitles.AddClip(data, c.start, c.duration, "Subtitle");
                    }
                    break;
                case "control":
                    var control = asset.CreateTrack<ControlTrack>(track.target.Length > 0 ? track.target : "Control");
                    foreach (var c in track.clips) control.AddClip(c.target!, c.start, c.duration);
                    break;
            }
        }
        // The level's own operations go to its signal receiver; a behaviour's calls to a track bound to that behaviour.
        var tracks = new Dictionary<string, SignalTrack>(StringComparer.Ordinal);
        foreach (var s in entry.signals)
        {
            // A signal without a behaviour goes to "Signals"; one on "Door" goes to
            // "Signals:Door".
            string trackName = s.on is null ? "Signals" : BehaviourSignalsPrefix + s.on;
            // The first signal for a name creates its track and later ones reuse it, so three
            // calls on "Door" become three markers on one track.
            if (!tracks.TryGetValue(trackName, out var signals)) tracks[trackName] = signals = asset.CreateTrack<SignalTrack>(trackName);
            // The test is for null, not zero: a value of 0 is still passed as a float argument.
            signals.AddMarker(s.time, s.call, s.value is { } v ? CallArgument.Float(v) : CallArgument.None);
        }
        return asset;
    }

    /// <summary>
    /// A key feeds only the channels it sets, so the three lists can differ in length and times.
    /// </summary>
    private static void AddTransform(TimelineAsset asset, TrackEntry track)
    {
        var clip = new AnimationClip(track.target);
        var positions = new List<TransformKey>();
        var rotations = new List<TransformKey>();
        var scales = new List<TransformKey>();
        foreach (var k in track.keys)
        {
            var interpolation = k.smooth ? KeyInterpolation.Smooth : KeyInterpolation.Linear;
            if (k.pos is not null) positions.Add(new TransformKey(k.t, LevelTemplateBuilder.V(k.pos), interpolation));
            if (k.rot is not null) rotations.Add(new TransformKey(k.t, LevelTemplateBuilder.V(k.rot), interpolation));
            if (k.scale is not null) scales.Add(new TransformKey(k.t, LevelTemplateBuilder.V(k.scale), interpolation));
        }
        // A channel without keys gets no curve, so the clip leaves that part of the pose alone.
        if (positions.Count > 0) clip.SetCurve("", TransformProperty.LocalPosition, positions.ToArray());
        if (rotations.Count > 0) clip.SetCurve("", TransformProperty.LocalRotation, rotations.ToArray());
        if (scales.Count > 0) clip.SetCurve("", TransformProperty.LocalScale, scales.ToArray());
        var animation = asset.CreateTrack<AnimationTrack>(track.target);
        // Takes the last listed key as the end, so the file must list keys in time order. Keys at
        // 0 and 1.5 give a clip of 1.5; a single key at 0, or none, gives 0.01, which keeps the
        // clip from having no length.
        float end = track.keys.Count > 0 ? track.keys[^1].t : 0f;
        animation.AddClip(clip, 0, Math.Max(end, 0.01));
    }
}
