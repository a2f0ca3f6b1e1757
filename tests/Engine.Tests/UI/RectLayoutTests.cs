/*
 * Checks how anchors, pivot, size, position and scale turn into a screen rectangle on a 1080x1920
 * screen. Tests set the values on a RectTransform, run a frame and compare ScreenRect. Anchors and
 * positions count y upwards, while the screen rectangle counts it downwards from the top, so signs
 * flip between input and expectation.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// In the third case the pivot is 10 in from the right and 10 up from the bottom, at screen
    /// (1070, 1910); subtracting 100x50 gives (970, 1860). With stretched anchors the size is added
    /// to the anchored span, so (-20, -40) leaves 1060x1880. In the last case the bottom left
    /// corner is at (540, 910), which puts the top at 810.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Cases => new()
    {
        // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition → screen rectangle (origin top left, y down)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(200, 100), Vector2.Zero, new RectF(440, 910, 200, 100) },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(200, 100), new(10, -20), new RectF(10, 20, 200, 100) },
        { new(1f, 0f), new(1f, 0f), new(1f, 0f), new(100, 50), new(-10, 10), new RectF(970, 1860, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(-20, -40), Vector2.Zero, new RectF(10, 20, 1060, 1880) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0, 150), Vector2.Zero, new RectF(0, 0, 1080, 150) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(100, 100), new(0, 50), new RectF(540, 810, 100, 100) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnchorsPivotAndSize_GiveTheScreenRectangle(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position, RectF expected)
    {
        var scene = new UIScene();
        var rt = scene.Panel("Element", null, size).rectTransform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.anchoredPosition = position;

        scene.Frame();

        Assert.Equal(expected, rt.ScreenRect);
    }

    /// <summary>
    /// At half scale the 400x400 parent shrinks around its centre to 200x200 at (440, 860). The
    /// child stays at the parent's top left and its 100 becomes 50, so both offset and size are
    /// scaled.
    /// </summary>
    [Fact]
    public void ScaledParent_ScalesItsChildrenAboutItsPivot()
    {
        var scene = new UIScene();
        var parent = scene.Panel("Parent", null, new Vector2(400, 400)).rectTransform;
        parent.localScale = new Vector3(0.5f, 0.5f, 1f);
        var child = scene.Panel("Child", parent, Vector2.Zero).rectTransform;
        UIScene.PlaceTopLeft(child, Vector2.Zero, new Vector2(100, 100));

        scene.Frame();

        Assert.Equal(new RectF(440, 860, 200, 200), parent.ScreenRect);
        Assert.Equal(new RectF(440, 860, 50, 50), child.ScreenRect);
    }

    /// <summary>
    /// The tap lands exactly on the point the button has collapsed to, so the empty rectangle must
    /// count as containing nothing.
    /// </summary>
    [Fact]
    public void ZeroScale_LeavesNothingToHit()
    {
        var scene = new UIScene();
        var button = scene.Button("Option", null, new Vector2(300, 300));
        button.transform.localScale = Vector3.Zero;
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Tap(new Vector2(540, 960));

        Assert.True(button.rectTransform.ScreenRect.IsEmpty);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Only localPosition is written, and anchoredPosition must read the same. The centre goes to x
    /// 540 + 100 = 640 and y 960 - 200 = 760, so the 100x100 rectangle starts at (590, 710).
    /// </summary>
    [Fact]
    public void AnchoredPosition_IsTheLocalPosition_SoPositionTweensMoveTheElement()
    {
        var scene = new UIScene();
        var rt = scene.Panel("Element", null, new Vector2(100, 100)).rectTransform;

        rt.localPosition = new Vector3(100, 200, 0);
        scene.Frame();

        Assert.Equal(new Vector2(100, 200), rt.anchoredPosition);
        Assert.Equal(new RectF(590, 710, 100, 100), rt.ScreenRect);
    }
}
