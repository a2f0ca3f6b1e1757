/*
 * Proves that a warmed-up UI frame loop allocates no managed memory. It builds a scrolling grid of
 * buttons with labels and looping music, then plays the same tap-and-drag session three times. The
 * first two runs let caches and buffers fill; the third is bracketed by two readings of the
 * thread's allocation counter, whose difference must be zero.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class SteadyFrameAllocationTests
{
    [Fact]
    public void LayoutRoutingScrollingAndAudioTiming_AllocateNothingOnceWarm()
    {
        var scene = new UIScene();
        var view = scene.Panel("Levels", null, new Vector2(900, 1200));
        view.gameObject.AddComponent<RectMask2D>();
        view.gameObject.AddComponent<CanvasGroup>().alpha = 0.9f;
        var content = new GameObject("Content", view.transform).AddComponent<RectTransform>();
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        // The height starts at 0 because the fitter sets it from the grid. Three 250-wide cells
        // with 20 gaps take 790 of the 900 width, so 30 buttons make ten rows, 2680 high, more
        // than the 1200 view and therefore scrollable.
        content.sizeDelta = new Vector2(900, 0);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(250, 250);
        grid.spacing = new Vector2(20, 20);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        var speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        var click = AudioSynth.Clip("Click", AudioSynth.Tone(880f, 0.05f));
        int clicks = 0;
        for (int i = 0; i < 30; i++)
        {
            var button = scene.Button("Level" + i, content, Vector2.Zero);
            button.onClick.AddListener(() => { clicks++; speaker.PlayOneShot(click); });
            var label = new GameObject("Label", button.transform).AddComponent<Text>();
            label.rectTransform.Stretch();
            label.text = (i + 1).ToString();
        }
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = AudioSynth.Clip("Loop", AudioSynth.Tone(220f, 0.3f));
        music.loop = true;
        music.Play();

        void Session()
        {
            scene.Tap(new Vector2(420, 500));
            scene.Drag(new Vector2(540, 1200), new Vector2(540, 700), steps: 10);
            scene.Frame(30);
            scene.Drag(new Vector2(540, 700), new Vector2(540, 1300), steps: 10);
            scene.Frame(30);
        }

        scene.Frame();
        Session();
        Session();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Session();
        // Read before the asserts, since building the interpolated failure message allocates on
        // this same thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // One tap per session gives three clicks; without this check a session that hit nothing
        // could pass as allocation-free.
        Assert.True(clicks >= 3, $"only {clicks} clicks landed");
        Assert.Equal(0, allocated);
    }
}
