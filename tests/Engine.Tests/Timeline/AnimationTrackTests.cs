/*
 * Checks that an animation track writes sampled curve values to the transforms of its bound
 * object. Each test builds a clip from keyed curves, puts it on a track, binds an object and runs
 * quarter-second frames, the first of which evaluates time 0. A curve's path picks the transform
 * it moves: the empty path is the bound object itself, and a name such as Head is a child below
 * it.
 */
using System.Numerics;

namespace Engine.Tests.Timeline;

public sealed class AnimationTrackTests
{
    /// <summary>
    /// The first key's interpolation governs the stretch up to the next key, here 0 to 4 over one
    /// second. Smooth at 0.25 gives 3 * 0.0625 - 2 * 0.015625 = 0.15625, times 4 is 0.625. Step
    /// holds the first key, so 0.75 still gives 0.
    /// </summary>
    [Theory]
    [InlineData(KeyInterpolation.Linear, 0.5, 2.0)]
    [InlineData(KeyInterpolation.Linear, 0.25, 1.0)]
    [InlineData(KeyInterpolation.Smooth, 0.25, 0.625)]
    [InlineData(KeyInterpolation.Smooth, 0.5, 2.0)]
    [InlineData(KeyInterpolation.Step, 0.75, 0.0)]
    public void TransformClip_PosesTheBoundObjectInLocalSpace(KeyInterpolation interpolation, double time, float x)
    {
        var host = TimelineKit.Start();
        var clip = new AnimationClip("Slide");
        clip.SetCurve("", TransformProperty.LocalPosition,
            new TransformKey(0, Vector3.Zero, interpolation), new TransformKey(1, new Vector3(4, 0, 0)));
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<AnimationTrack>("Cart");
        track.AddClip(clip, 0);
        var director = TimelineKit.Director(asset);
        var parent = new GameObject("Room");
        // The offset parent tells local from world space: a pose written as a world position would
        // leave localPosition.X at x - 10.
        parent.transform.position = new Vector3(10, 0, 0);
        var cart = new GameObject("Cart", parent.transform);
        director.SetGenericBinding(track, cart);
        director.Play();

        host.RunFrames((int)(time / TimelineKit.Frame) + 1);

        Assert.Equal(x, cart.transform.localPosition.X, 4);
        Assert.Equal(10 + x, cart.transform.position.X, 4);
    }

    /// <summary>
    /// The clip runs from 0.1 to 0.4, but frames fall at 0, 0.25, 0.5 and 0.75, so none lands on
    /// its last key. The full 90 degrees and the scale of 2 show that leaving the clip writes its
    /// end pose, not the half-way pose from 0.25.
    /// </summary>
    [Fact]
    public void LeavingAClipInOneBigStep_StillWritesItsFinalPose()
    {
        var host = TimelineKit.Start();
        var clip = new AnimationClip("Turn");
        clip.SetCurve("Head", TransformProperty.LocalRotation, new TransformKey(0, Vector3.Zero), new TransformKey(0.3f, new Vector3(0, 90, 0)));
        clip.SetCurve("Head", TransformProperty.LocalScale, new TransformKey(0, Vector3.One), new TransformKey(0.3f, new Vector3(2, 2, 2)));
        var asset = TimelineKit.Fixed(4);
        var track = asset.CreateTrack<AnimationTrack>("Boss");
        track.AddClip(clip, 0.1, 0.3);
        var director = TimelineKit.Director(asset);
        var boss = new GameObject("Boss");
        var head = new GameObject("Head", boss.transform);
        director.SetGenericBinding(track, boss);
        director.Play();

        host.RunFrames(4);

        Assert.Equal(90f, head.transform.localEulerAngles.Y, 3);
        Assert.Equal(new Vector3(2, 2, 2), head.transform.localScale);
    }

    [Fact]
    public void TrackBoundToAnAnimator_PosesTheAnimatorsObject()
    {
        var host = TimelineKit.Start();
        var clip = new AnimationClip("Lift");
        clip.SetCurve("", TransformProperty.LocalPosition, new TransformKey(0, Vector3.Zero), new TransformKey(1, Vector3.UnitY));
        var asset = TimelineKit.Fixed(2);
        var track = asset.CreateTrack<AnimationTrack>("Boss");
        track.AddClip(clip, 0);
        var director = TimelineKit.Director(asset);
        var animator = new GameObject("Boss").AddComponent<Animator>();
        director.SetGenericBinding(track, animator);
        director.Play();

        // Three frames reach 0.5, half-way along the one-second lift, so Y is 0.5.
        host.RunFrames(3);

        Assert.Equal(0.5f, animator.transform.localPosition.Y, 4);
    }
}
