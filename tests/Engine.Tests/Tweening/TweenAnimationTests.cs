/*
 * Tests tweens authored as components and controlled through Tweens by their id. Authored builds a
 * half-second local move, and the tests play, restart or kill it by id, then run the host past its
 * end and read the position. The last test builds a fade instead and checks that it reaches a
 * property on another component of the same object.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

public class TweenAnimationTests
{
    private sealed class Fader : Behaviour
    {
        /// <summary>
        /// Starts at 1, so a reading of 0 shows that the fade wrote it.
        /// </summary>
        public float alpha { get; set; } = 1f;
    }

    private static TweenAnimation Authored(string name, string id, Vector3 end, bool autoPlay)
    {
        var go = new GameObject(name);
        using (Runtime.Current.BuildScope())
        {
            var anim = go.AddComponent<TweenAnimation>();
            anim.id = id;
            anim.animationType = TweenAnimationType.LocalMove;
            anim.endValueV3 = end;
            anim.duration = 0.5f;
            anim.autoPlay = autoPlay;
            return anim;
        }
    }

    [Fact]
    public void PlayById_PlaysEveryTweenWithThatId_AndNoOther()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var left = Authored("left", "OptionsBanner", new Vector3(0f, 200f, 0f), autoPlay: false);
        var right = Authored("right", "OptionsBanner", new Vector3(0f, 200f, 0f), autoPlay: false);
        var other = Authored("other", "Intro", new Vector3(0f, 200f, 0f), autoPlay: false);
        host.RunSeconds(1);
        // A full second without autoPlay must move nothing.
        Assert.Equal(Vector3.Zero, left.transform.localPosition);

        // The return value counts the tweens started: left and right share the id, other doesn't.
        Assert.Equal(2, Tweens.Play("OptionsBanner"));
        host.RunSeconds(0.6);

        Assert.Equal(new Vector3(0f, 200f, 0f), left.transform.localPosition);
        Assert.Equal(new Vector3(0f, 200f, 0f), right.transform.localPosition);
        Assert.Equal(Vector3.Zero, other.transform.localPosition);
    }

    [Fact]
    public void PlayById_BeforeTheFirstFrame_BuildsAndPlaysTheTween()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var anim = Authored("banner", "OptionsBanner", new Vector3(5f, 0f, 0f), autoPlay: false);

        // No frame has run since the component was added, so Play itself has to build the tween
        // before it can start it.
        Assert.Equal(1, Tweens.Play("OptionsBanner"));
        host.RunSeconds(0.6);

        Assert.Equal(new Vector3(5f, 0f, 0f), anim.transform.localPosition);
    }

    [Fact]
    public void RestartById_ReplaysFromTheStart_AfterCompletion()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var anim = Authored("banner", "OptionsBanner", new Vector3(5f, 0f, 0f), autoPlay: true);
        host.RunSeconds(0.6);
        // A finished tween has nothing left to play, so the count is 0 and only Restart brings it
        // back.
        Assert.Equal(0, Tweens.Play("OptionsBanner"));

        Tweens.Restart("OptionsBanner");
        // Read before the next frame: Restart puts the object back at its start immediately.
        Assert.Equal(Vector3.Zero, anim.transform.localPosition);
        host.RunSeconds(0.6);

        Assert.Equal(new Vector3(5f, 0f, 0f), anim.transform.localPosition);
    }

    [Fact]
    public void KillById_StopsTheAuthoredTween()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var anim = Authored("banner", "OptionsBanner", new Vector3(5f, 0f, 0f), autoPlay: true);
        // Five frames are 0.1 of the 0.5 seconds, so the kill lands midway and held is a position
        // between start and end.
        host.RunFrames(5);
        Tweens.Kill("OptionsBanner");
        var held = anim.transform.localPosition;
        host.RunSeconds(1);

        Assert.Equal(held, anim.transform.localPosition);
        // The component still holds its tween after the kill, so its state can be read here.
        Assert.False(anim.tween!.isActive);
    }

    [Fact]
    public void Fade_DrivesTheAlphaOfAComponentOnTheTarget()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.02);
        var go = new GameObject("panel");
        Fader fader;
        // Neither autoPlay nor an id is set and nothing calls Play, so this fade has to start by
        // itself.
        using (Runtime.Current.BuildScope())
        {
            fader = go.AddComponent<Fader>();
            var anim = go.AddComponent<TweenAnimation>();
            anim.animationType = TweenAnimationType.Fade;
            anim.endValueFloat = 0f;
            anim.duration = 0.2f;
        }
        host.RunSeconds(0.3);

        Assert.Equal(0f, fader.alpha);
    }
}
