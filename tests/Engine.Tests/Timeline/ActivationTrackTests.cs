/*
 * Checks that an activation track switches its bound object on during its clips and leaves it in
 * the chosen state when the director stops. Each test builds a timeline, binds a door to the
 * track, plays, and steps the host by whole frames. A frame lasts a quarter second and the first
 * one evaluates time 0, so n frames reach (n - 1) * 0.25.
 */
namespace Engine.Tests.Timeline;

public sealed class ActivationTrackTests
{
    /// <summary>
    /// The clip spans 1 to 3 with its start included and its end excluded: 2.75 is still active and
    /// 3.0 is not.
    /// </summary>
    [Theory]
    [InlineData(0.75, false)]
    [InlineData(1.0, true)]
    [InlineData(2.75, true)]
    [InlineData(3.0, false)]
    public void BoundObject_IsActiveExactlyDuringItsClips(double time, bool active)
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<ActivationTrack>("Door");
        track.AddClip(1, 2);
        var director = TimelineKit.Director(asset);
        var door = new GameObject("Door");
        director.SetGenericBinding(track, door);
        director.Play();

        host.RunFrames((int)(time / TimelineKit.Frame) + 1);

        Assert.Equal(time, director.time, 9);
        Assert.Equal(active, door.activeSelf);
    }

    /// <summary>
    /// The door starts inactive and three frames reach 0.5, inside the clip, so it is active when
    /// Stop is called. Revert gives back the earlier false, while LeaveAsIs keeps the current true.
    /// </summary>
    [Theory]
    [InlineData(ActivationPostPlayback.Active, true)]
    [InlineData(ActivationPostPlayback.Inactive, false)]
    [InlineData(ActivationPostPlayback.Revert, false)]
    [InlineData(ActivationPostPlayback.LeaveAsIs, true)]
    public void Stopping_LeavesTheObjectAsThePostPlaybackStateSays(ActivationPostPlayback post, bool active)
    {
        var host = TimelineKit.Start();
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<ActivationTrack>("Door");
        track.postPlaybackState = post;
        track.AddClip(0, 2);
        var director = TimelineKit.Director(asset);
        var door = new GameObject("Door");
        door.SetActive(false);
        director.SetGenericBinding(track, door);
        director.Play();
        host.RunFrames(3);

        director.Stop();

        Assert.Equal(active, door.activeSelf);
    }
}
