/*
 * Checks that clips on an animator track drive an Animator's states and parameters as playback
 * enters and leaves them. The tests take a character from AnimationKit, bind it to the track and
 * step the host in quarter-second frames, the first of which does not advance time. The binding
 * may be the game object or the Animator itself, and the two tests use one each.
 */
using Engine.Tests.Animation;

namespace Engine.Tests.Timeline;

public sealed class AnimatorTrackTests
{
    [Fact]
    public void AnimatorClip_PlaysItsState_AndSetsItsParameters_WhenPlaybackEntersIt()
    {
        var host = TimelineKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller(), "Boss");
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<AnimatorTrack>("Boss");
        var settings = new AnimatorPlayableAsset { stateName = "Wave", restoreParametersOnExit = true };
        settings.parameters.Add(AnimatorParameterValue.Bool("Waving", true));
        settings.parameters.Add(AnimatorParameterValue.Int("Dance", 2));
        track.AddClip(settings, 1, 1);
        var director = TimelineKit.Director(asset);
        director.SetGenericBinding(track, animator.gameObject);
        director.Play();

        // Five frames reach 1.0, the clip's first instant, which already counts as inside.
        host.RunFrames(5);
        Assert.Equal("Wave", animator.GetCurrentAnimatorStateInfo(0).name);
        Assert.True(animator.GetBool("Waving"));
        Assert.Equal(2, animator.GetInteger("Dance"));

        // Four more frames reach 2.0, where the clip ends. With restoreParametersOnExit set, both
        // parameters go back to the values they had before entry, false and 0.
        host.RunFrames(4);
        Assert.False(animator.GetBool("Waving"));
        Assert.Equal(0, animator.GetInteger("Dance"));
    }

    [Fact]
    public void JumpingIntoAStateClip_StartsTheStateAtTheClipsLocalTime()
    {
        var host = TimelineKit.Start();
        var animator = AnimationKit.Character(AnimationKit.Controller());
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<AnimatorTrack>("Boss");
        track.AddStateClip("Wave", 1, 2);
        var director = TimelineKit.Director(asset);
        director.SetGenericBinding(track, animator);
        // Set before Play, so the first frame evaluates 1.25, which is 0.25 into the clip. The
        // normalized time of 0.5 fits a Wave state half a second long.
        director.time = 1.25;
        director.Play();

        host.RunFrames(1);

        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("Wave", info.name);
        Assert.Equal(0.5f, info.normalizedTime, 4);
    }
}
