/*
 * Checks how a director finds the objects its timeline acts on, and how a timeline reports bad
 * data. Track bindings are stored on the director with the track as key, while exposed references
 * are stored under a name. Some tests set and read these tables without running a frame, and one
 * swaps a binding during playback. The last two need no director: they check the messages from
 * Validate and from adding a clip with bad times.
 */
namespace Engine.Tests.Timeline;

public sealed class BindingTests
{
    [Fact]
    public void GenericBinding_IsKeptPerTrackAndDirector()
    {
        TimelineKit.Start();
        var asset = TimelineKit.Fixed(2);
        var track = asset.CreateTrack<ActivationTrack>("Door");
        var first = TimelineKit.Director(asset, "First");
        var second = TimelineKit.Director(asset, "Second");
        var door = new GameObject("Door");

        // Both directors play the same asset, so a binding kept on the track itself would show up
        // in the second one.
        first.SetGenericBinding(track, door);

        Assert.Same(door, first.GetGenericBinding(track));
        Assert.Null(second.GetGenericBinding(track));
        first.ClearGenericBinding(track);
        Assert.Null(first.GetGenericBinding(track));
    }

    /// <summary>
    /// Two tracks share the name BossTable on purpose. Each has its own output, in track order, so
    /// the loop binds both to the table, and BindTrack returns 2 for the two it matched. The null
    /// entry for Boss leaves that track unbound.
    /// </summary>
    [Fact]
    public void TracksFoundByName_TakeTheirBindings_AsAKeyedBinderUsesThem()
    {
        TimelineKit.Start();
        var asset = TimelineKit.Fixed(2);
        asset.CreateTrack<ActivationTrack>("BossTable");
        asset.CreateTrack<AnimationTrack>("Boss");
        asset.CreateTrack<ActivationTrack>("BossTable");
        var director = TimelineKit.Director(asset);
        var table = new GameObject("Table");
        var refs = new Dictionary<string, GameObject?> { ["BossTable"] = table, ["Boss"] = null };

        foreach (var output in asset.outputs)
            if (refs.TryGetValue(output.streamName, out var target)) director.SetGenericBinding(output.sourceObject, target);

        Assert.Same(table, director.GetGenericBinding(asset.tracks[0]));
        Assert.Same(table, director.GetGenericBinding(asset.tracks[2]));
        Assert.Null(director.GetGenericBinding(asset.FindTrack("Boss")!));
        Assert.Equal(typeof(Animator), asset.outputs[1].outputTargetType);
        Assert.Equal(2, director.BindTrack("BossTable", null));
    }

    [Fact]
    public void ExposedReferences_AreSetReadAndCleared_ByName()
    {
        TimelineKit.Start();
        var director = TimelineKit.Director(TimelineKit.Fixed(2));
        var lamp = new GameObject("Lamp");

        director.SetReferenceValue("Lamp", lamp);
        var found = director.GetReferenceValue("Lamp", out bool valid);
        Assert.Same(lamp, found);
        Assert.True(valid);

        director.ClearReferenceValue("Lamp");
        Assert.Null(director.GetReferenceValue("Lamp", out valid));
        Assert.False(valid);

        // Setting a name to null has the same effect as clearing it: the reference is no longer
        // valid.
        director.SetReferenceValue("Lamp", lamp);
        director.SetReferenceValue("Lamp", null);
        Assert.Null(director.GetReferenceValue("Lamp", out valid));
        Assert.False(valid);
    }

    /// <summary>
    /// The first object has been switched on by the time the binding changes. It stays on
    /// afterwards, because rebinding does not revert the object it lets go; the new one is switched
    /// on by the next frame.
    /// </summary>
    [Fact]
    public void Rebinding_WhilePlaying_TakesEffectOnTheNextFrame()
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<ActivationTrack>("Prop");
        track.AddClip(0, 4);
        var director = TimelineKit.Director(asset);
        var first = new GameObject("First");
        var second = new GameObject("Second");
        first.SetActive(false);
        second.SetActive(false);
        director.SetGenericBinding(track, first);
        director.Play();
        host.RunFrames(2);

        director.SetGenericBinding(track, second);
        host.RunFrames(1);

        Assert.True(first.activeSelf);
        Assert.True(second.activeSelf);
    }

    /// <summary>
    /// Each track carries one fault: a control clip with its reference name emptied, and an
    /// animator clip whose asset has nothing set. Problems come back in track order, and the first
    /// still names Confetti because the clip keeps its own name.
    /// </summary>
    [Fact]
    public void Validate_NamesTheTimelineTrackAndClip_OfEachProblem()
    {
        var asset = new TimelineAsset("Level3");
        var control = asset.CreateTrack<ControlTrack>("Props");
        var clip = control.AddClip("Confetti", 1, 2);
        ((ControlPlayableAsset)clip.asset!).sourceGameObject.exposedName = "";
        asset.CreateTrack<AnimatorTrack>("Boss").AddClip(new AnimatorPlayableAsset(), 0, 1, "Idle");

        var problems = asset.Validate();

        Assert.Equal(2, problems.Count);
        Assert.Contains("timeline 'Level3', track 0 'Props'", problems[0]);
        Assert.Contains("Confetti", problems[0]);
        Assert.Contains("'Idle'", problems[1]);
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from ArgumentException. The message must name the clip
    /// and its track, so that bad data can be found in a large timeline.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 1.0)]
    [InlineData(0.0, -2.0)]
    [InlineData(double.NaN, 1.0)]
    [InlineData(1.0, double.PositiveInfinity)]
    public void BadClipTimes_AreRejected_WithAMessageNamingTheClip(double start, double duration)
    {
        var track = new TimelineAsset("Level").CreateTrack<ActivationTrack>("Door");

        var error = Assert.ThrowsAny<ArgumentException>(() => track.AddClip(start, duration, "Open"));

        Assert.Contains("'Open'", error.Message);
        Assert.Contains("'Door'", error.Message);
    }
}
