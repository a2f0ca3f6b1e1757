/*
 * Drives presses, moves and releases through a UIScene and checks which element receives them. The
 * path is a hit test for the topmost raycast target, then a press on the selectable or handlers
 * that own it, and finally a click or a drag depending on how far the pointer moved. Handlers
 * count or record their calls, and the tests compare those with what was expected. Each test runs
 * a frame before its first pointer input, so the elements are laid out when they are hit.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// Middle of a 1080x1920 screen, where elements created without an offset are centred.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Bottom spans x 340 to 740 and Top 440 to 840, so the tap at 540 is over both. A
    /// non-interactable top button still swallows the press and neither clicks; only turning off
    /// its raycastTarget lets the press reach the one below.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 1)]
    public void OnlyTheTopMostElementUnderThePointer_TakesThePress(bool topInteractable, bool topRaycastTarget, int topClicks, int bottomClicks)
    {
        var scene = new UIScene();
        var bottom = scene.Button("Bottom", null, new Vector2(400, 400));
        var top = scene.Button("Top", null, new Vector2(400, 400), new Vector2(100, 0));
        top.interactable = topInteractable;
        top.targetGraphic!.raycastTarget = topRaycastTarget;
        int topCount = 0, bottomCount = 0;
        top.onClick.AddListener(() => topCount++);
        bottom.onClick.AddListener(() => bottomCount++);

        scene.Frame();
        scene.Tap(Centre);

        Assert.Equal(topClicks, topCount);
        Assert.Equal(bottomClicks, bottomCount);
    }

    /// <summary>
    /// The back canvas is created last and would win by creation order, yet the scene's canvas has
    /// order 5 and gets the click. Elements runs from back to front, which is why the back button's
    /// graphic comes first.
    /// </summary>
    [Fact]
    public void CanvasWithHigherSortingOrder_IsOnTop_WhateverTheCreationOrder()
    {
        var scene = new UIScene();
        scene.Canvas.sortingOrder = 5;
        var front = scene.Button("Front", null, new Vector2(400, 400));
        var backCanvas = new GameObject("Back").AddComponent<Canvas>();
        var back = scene.Button("BackButton", backCanvas.transform, new Vector2(400, 400));
        int frontCount = 0, backCount = 0;
        front.onClick.AddListener(() => frontCount++);
        back.onClick.AddListener(() => backCount++);

        scene.Frame();
        scene.Tap(Centre);

        Assert.Equal((1, 0), (frontCount, backCount));
        Assert.Same(back.targetGraphic, scene.UI.Elements[0]);
    }

    /// <summary>
    /// The label fills the button and is what the hit test returns. The click still arrives because
    /// the press is passed on to the label's OwnerSelectable, the button above it in the hierarchy.
    /// </summary>
    [Fact]
    public void TextOnAButton_PassesTheClickToTheButton()
    {
        var scene = new UIScene();
        var button = scene.Button("Next", null, new Vector2(400, 200));
        var label = new GameObject("Label", button.transform).AddComponent<Text>();
        label.rectTransform.Stretch();
        label.text = "NEXT";
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Tap(Centre);

        Assert.Same(label, scene.UI.HitTest(Centre));
        Assert.Equal(1, clicks);
        Assert.Same(button, label.OwnerSelectable);
    }

    /// <summary>
    /// Order follows the hierarchy: a parent comes before its children, and later siblings after
    /// them. A path joins object names from the canvas down, and Text is null for graphics that are
    /// not text. The label has no button of its own but is reported interactable, whereas the
    /// locked button's graphic is not.
    /// </summary>
    [Fact]
    public void Elements_ListTheDrawnUiInOrder_WithPathTextAndInteractable()
    {
        var scene = new UIScene();
        var button = scene.Button("Play", null, new Vector2(400, 200));
        var label = new GameObject("Label", button.transform).AddComponent<Text>();
        label.text = "PLAY";
        var locked = scene.Button("Locked", null, new Vector2(400, 200), new Vector2(0, -300));
        locked.interactable = false;

        scene.Frame();
        var listed = new List<UIElementInfo>();
        foreach (var g in scene.UI.Elements) listed.Add(UIElementInfo.Of(g));

        Assert.Equal(["Canvas/Play", "Canvas/Play/Label", "Canvas/Locked"], listed.Select(e => e.Path));
        Assert.Equal([null, "PLAY", null], listed.Select(e => e.Text));
        Assert.Equal([true, true, false], listed.Select(e => e.Interactable));
    }

    /// <summary>
    /// The button spans x 140 to 940, so the pointer stays over it in all rows and distance alone
    /// decides. A movement of 19 still clicks and 30 does not, which puts the threshold between
    /// them. The pressed state has to clear in either case.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(19f, 1)]
    [InlineData(30f, 0)]
    public void Click_IsAPressAndReleaseWithoutMovingBeyondTheThreshold(float moved, int expectedClicks)
    {
        var scene = new UIScene();
        var button = scene.Button("Wide", null, new Vector2(800, 800));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Drag(Centre, Centre + new Vector2(moved, 0), steps: 2);

        Assert.Equal(expectedClicks, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ReleaseOverAnotherElement_DoesNotClick()
    {
        var scene = new UIScene();
        var first = scene.Button("First", null, new Vector2(100, 100), new Vector2(-100, 0));
        var second = scene.Button("Second", null, new Vector2(100, 100), new Vector2(-100 + 15, 0));
        int clicks = 0;
        first.onClick.AddListener(() => clicks++);
        second.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Press(new Vector2(430, 960));
        scene.Release(new Vector2(445 + 40, 960));

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The press at x 580 is inside the button, which spans 490 to 590. It then moves to 790 to
    /// 890, and the extra frame applies that layout before the release. Because the pointer itself
    /// has not moved, the click goes to the pressed button without needing a hit at release.
    /// </summary>
    [Fact]
    public void AStillTap_ClicksAButtonThatMovedAwayUnderIt()
    {
        var scene = new UIScene();
        var growing = scene.Button("Growing", null, new Vector2(100, 100));
        int clicks = 0;
        growing.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Press(Centre + new Vector2(40, 0));
        growing.rectTransform.anchoredPosition = new Vector2(300, 0);
        scene.Frame();
        scene.Release(Centre + new Vector2(40, 0));

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// State is read while the pointer is still down, since the release ends the press. The later
    /// tap at (10, 10) touches no element, and that is what clears the selection.
    /// </summary>
    [Fact]
    public void PressedButton_ReportsPressed_TintsPressed_AndBecomesSelected()
    {
        var scene = new UIScene();
        var button = scene.Button("Play", null, new Vector2(300, 300));

        scene.Frame();
        scene.Press(Centre);

        Assert.True(button.IsPressed);
        Assert.Equal(button.colors.pressedColor, button.targetGraphic!.Tint);
        Assert.Same(button.gameObject, EventSystem.current.currentSelectedGameObject);

        scene.Release(Centre);
        scene.Tap(new Vector2(10, 10));

        Assert.False(button.IsPressed);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
    }

    /// <summary>
    /// The move of (5, 5) is about 7 units, below the drag threshold, so no begin or drag event
    /// appears and the release counts as a click. PressPosition keeps the point of the press, not
    /// of the release.
    /// </summary>
    [Fact]
    public void PointerHandlers_GetDownUpAndClick_WithPositions()
    {
        var scene = new UIScene();
        var image = scene.Panel("Pad", null, new Vector2(300, 300));
        var recorder = image.gameObject.AddComponent<PointerRecorder>();

        scene.Frame();
        scene.Press(Centre);
        scene.MoveTo(Centre + new Vector2(5, 5));
        scene.Release(Centre + new Vector2(5, 5));

        Assert.Equal(["down", "up", "click"], recorder.Events);
        Assert.Equal(Centre, recorder.PressPosition);
        Assert.True(EventSystem.current.IsPointerOverGameObject());
    }

    /// <summary>
    /// Begin comes once before the first drag, up comes before end, and there is no click. The
    /// deltas add up to the full 200, so the movement that crosses the threshold is not lost.
    /// </summary>
    [Fact]
    public void DragHandlers_GetBeginDragsAndEnd_WithDeltas()
    {
        var scene = new UIScene();
        var image = scene.Panel("Pad", null, new Vector2(800, 800));
        var recorder = image.gameObject.AddComponent<PointerRecorder>();

        scene.Frame();
        scene.Drag(Centre, Centre + new Vector2(0, 200), steps: 4);

        Assert.Equal(["down", "begin", "drag", "drag", "drag", "drag", "up", "end"], recorder.Events);
        Assert.Equal(200f, recorder.Dragged.Y, 3);
    }

    [Fact]
    public void HandlerThatThrows_IsLogged_AndTheNextPressStillWorks()
    {
        var scene = new UIScene();
        var button = scene.Button("Faulty", null, new Vector2(300, 300));
        var log = new MemoryLogSink();
        scene.Runtime.Log.AddSink(log);
        int clicks = 0;
        // The counter goes up before the throw, so the failing call counts as well. A total of 2
        // shows that the exception neither escaped from Tap nor left the pointer state stuck.
        button.onClick.AddListener(() => { clicks++; if (clicks == 1) throw new InvalidOperationException("boom"); });

        scene.Frame();
        scene.Tap(Centre);
        scene.Tap(Centre);

        Assert.Equal(2, clicks);
        Assert.True(log.Contains("boom"));
    }

    /// <summary>
    /// Notes callbacks in arrival order, so a test can compare the whole sequence. It sits on a
    /// plain panel, which shows that handlers work without a button.
    /// </summary>
    private sealed class PointerRecorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = new();
        public Vector2 PressPosition { get; private set; }
        public Vector2 Dragged { get; private set; }

        public void OnPointerDown(PointerEventData e) { Events.Add("down"); PressPosition = e.pressPosition; }
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        /// <summary>
        /// Summing the deltas lets a test check the total movement regardless of how many steps it
        /// was split into.
        /// </summary>
        public void OnDrag(PointerEventData e) { Events.Add("drag"); Dragged += e.delta; }
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }
}
