/*
 * Checks scrolling by drag, wheel and code, together with clipping and clicks inside a list.
 * ScrollView builds the shared setup, and tests then feed input through the scene and read the
 * content's anchored position. The content is 1500 high in a view of 500, so it can travel 1000: Y
 * is 0 at the top and 1000 at the bottom. Dragging towards the top of the screen lowers screen y
 * but raises the content's Y.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>A 500x500 view in the screen's centre over a 500x1500 list anchored at its top.</summary>
    private static ScrollRect ScrollView(UIScene scene, ScrollRect.MovementType movement, bool inertia)
    {
        var view = scene.Panel("ScrollView", null, new Vector2(500, 500));
        view.gameObject.AddComponent<RectMask2D>();
        var content = new GameObject("Content", view.transform).AddComponent<RectTransform>();
        // Anchors and pivot share the view's top edge, so an anchored Y of 0 means the list is at
        // its start and a positive Y is the distance scrolled.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(500, 1500);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        // With the horizontal axis off, X has to stay 0 in the position checks.
        scroll.horizontal = false;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        return scroll;
    }

    /// <summary>
    /// A drag of 300 towards the top scrolls 300; 2000 stops at the limit of 1000, and dragging
    /// down from the start leaves it at 0. Inertia is off, so the ten frames afterwards must not
    /// add movement.
    /// </summary>
    [Theory]
    [InlineData(-300f, 300f)]
    [InlineData(-2000f, 1000f)]
    [InlineData(300f, 0f)]
    public void Dragging_ScrollsTheContent_WithinItsBounds(float dragY, float expectedY)
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Clamped, inertia: false);

        scene.Frame();
        scene.Drag(Centre, Centre + new Vector2(0, dragY));
        scene.Frame(10);

        Assert.Equal(new Vector2(0, expectedY), scroll.content!.anchoredPosition);
    }

    /// <summary>
    /// One notch scrolls 120, so -2 gives 240 and -20 would give 2400 but stops at 1000. The view
    /// is elastic with inertia here, yet the wheel neither stretches past an edge nor glides on.
    /// </summary>
    [Theory]
    [InlineData(-2f, 240f)]
    [InlineData(-20f, 1000f)]
    [InlineData(3f, 0f)]
    public void TheWheelOverTheView_ScrollsTheContent_WithinItsBounds(float notches, float expectedY)
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Elastic, inertia: true);

        scene.Frame();
        // Places the pointer, unpressed, over the view, because the wheel acts on what lies under
        // it.
        scene.Runtime.Input.ReportPointer(Centre, false);
        scene.Runtime.Input.ReportScroll(new Vector2(0, notches));
        scene.Frame(10);

        Assert.Equal(new Vector2(0, expectedY), scroll.content!.anchoredPosition);
    }

    [Fact]
    public void TheWheelBesideTheView_LeavesTheContent()
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Clamped, inertia: false);

        scene.Frame();
        // The view covers x 290 to 790 and y 710 to 1210, so this point is outside it.
        scene.Runtime.Input.ReportPointer(new Vector2(100, 100), false);
        scene.Runtime.Input.ReportScroll(new Vector2(0, -2));
        scene.Frame(3);

        Assert.Equal(Vector2.Zero, scroll.content!.anchoredPosition);
    }

    /// <summary>
    /// The finger moves 300 down from the top edge and the content follows by less, hence a bound
    /// just short of -299. The value is read before the release, after which 60 frames let it
    /// spring back to within rounding of 0.
    /// </summary>
    [Fact]
    public void ElasticContent_StretchesPastTheEdge_AndSpringsBack()
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Elastic, inertia: true);

        scene.Frame();
        scene.Press(Centre);
        for (int i = 1; i <= 5; i++) scene.MoveTo(Centre + new Vector2(0, 60 * i));
        float stretched = scroll.content!.anchoredPosition.Y;
        scene.Release(Centre + new Vector2(0, 300));
        scene.Frame(60);

        Assert.InRange(stretched, -299f, -1f);
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 1);
    }

    /// <summary>
    /// The content must travel more than 50 beyond where the release left it, so that the glide is
    /// real. After 300 frames the velocity must be exactly zero, not merely small; the upper bound
    /// allows for float error.
    /// </summary>
    [Fact]
    public void FlickedContent_GlidesOnAfterTheRelease_AndComesToRestInBounds()
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Clamped, inertia: true);

        scene.Frame();
        scene.Drag(Centre, Centre - new Vector2(0, 240), steps: 3);
        float released = scroll.content!.anchoredPosition.Y;
        scene.Frame(300);

        Assert.True(scroll.content.anchoredPosition.Y > released + 50f, $"content stopped at {scroll.content.anchoredPosition.Y}, released at {released}");
        Assert.InRange(scroll.content.anchoredPosition.Y, 0f, 1000.01f);
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    /// <summary>
    /// The offset of -250 from the content's top puts the button's centre on the screen centre.
    /// Dragging by 100 scrolls the list and cancels the press. The button then spans y 660 to 1060
    /// and is still under the centre, so the tap that follows clicks it once.
    /// </summary>
    [Fact]
    public void ButtonInTheList_ClicksOnATap_ButNotWhenTheListIsDragged()
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Clamped, inertia: false);
        var button = scene.Button("Level1", scroll.content, new Vector2(400, 400));
        button.rectTransform.anchorMin = button.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        button.rectTransform.anchoredPosition = new Vector2(0, -250);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Drag(Centre, Centre - new Vector2(0, 100));
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);

        scene.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ListItems_AreClippedToTheView()
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Clamped, inertia: false);
        var item = scene.Panel("Item", scroll.content, new Vector2(400, 100));

        scene.Frame();

        Assert.True(item.HasClip);
        // The clip is the rectangle of the masked view, 500x500 around the centre, and not that of
        // the item or the content.
        Assert.Equal(new RectF(290, 710, 500, 500), item.ClipRect);
        Assert.Null(scene.UI.HitTest(new Vector2(540, 1300)));
    }

    /// <summary>
    /// The value is 1 minus the scrolled share of the range: Y 0 reads as 1, and setting 0 moves
    /// the content to 1000.
    /// </summary>
    [Fact]
    public void NormalizedPosition_RunsFromTopOneToBottomZero()
    {
        var scene = new UIScene();
        var scroll = ScrollView(scene, ScrollRect.MovementType.Clamped, inertia: false);
        scene.Frame();
        Assert.Equal(1f, scroll.verticalNormalizedPosition);

        scroll.verticalNormalizedPosition = 0f;
        scene.Frame();

        Assert.Equal(1000f, scroll.content!.anchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }
}
