/*
 * Checks how canvas groups change the alpha, hit testing and interactability of the elements under
 * them. Each test builds a small tree in a UIScene, sets the groups, and runs a frame before
 * reading results or tapping. Taps go to (540, 960), the screen centre, where panels and buttons
 * created without an offset lie.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class CanvasGroupTests
{
    /// <summary>
    /// The item sits under two groups: 0.5 * 0.4 gives 0.2, while ignoring parents leaves its own
    /// 0.4. The colour's alpha of 0.5 is not part of WorldAlpha; it is multiplied in afterwards for
    /// DrawColor, giving 0.1 in the first row.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f, false, 0.2f)]
    [InlineData(0.5f, 0.4f, true, 0.4f)]
    [InlineData(1f, 0f, false, 0f)]
    public void WorldAlpha_IsTheProductOfTheGroupsAbove(float outer, float inner, bool innerIgnoresParents, float expected)
    {
        var scene = new UIScene();
        var panel = scene.Panel("Panel", null, new Vector2(500, 500));
        panel.gameObject.AddComponent<CanvasGroup>().alpha = outer;
        var item = scene.Panel("Item", panel.transform, new Vector2(100, 100));
        item.color = new Color(1f, 1f, 1f, 0.5f);
        var group = item.gameObject.AddComponent<CanvasGroup>();
        group.alpha = inner;
        group.ignoreParentGroups = innerIgnoresParents;

        scene.Frame();

        Assert.Equal(expected, item.rectTransform.WorldAlpha, 5);
        Assert.Equal(0.5f * expected, item.DrawColor.a, 5);
    }

    [Fact]
    public void DisabledGroup_HasNoEffect()
    {
        var scene = new UIScene();
        var panel = scene.Panel("Panel", null, new Vector2(500, 500));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.1f;
        // Alpha stays at 0.1 here, so a result of exactly 1 shows that the disabled component is
        // skipped altogether.
        group.enabled = false;

        scene.Frame();

        Assert.Equal(1f, panel.rectTransform.WorldAlpha);
    }

    /// <summary>
    /// The two buttons cover the same area and the overlay, created last, lies on top. The group
    /// stays interactable in both rows, so blocksRaycasts alone decides which button gets the tap.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 1)]
    public void OverlayThatDoesNotBlockRaycasts_LetsTheTapThrough(bool blocks, bool interactable, int overlayClicks, int belowClicks)
    {
        var scene = new UIScene();
        var below = scene.Button("Below", null, new Vector2(300, 300));
        var overlay = scene.Button("Overlay", null, new Vector2(300, 300));
        var group = overlay.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = blocks;
        group.interactable = interactable;
        int belowCount = 0, overlayCount = 0;
        below.onClick.AddListener(() => belowCount++);
        overlay.onClick.AddListener(() => overlayCount++);

        scene.Frame();
        scene.Tap(new Vector2(540, 960));

        Assert.Equal(overlayClicks, overlayCount);
        Assert.Equal(belowClicks, belowCount);
    }

    /// <summary>
    /// The group is on the parent and the button's own interactable flag is left untouched.
    /// IsInteractable must therefore take the groups above into account, and the disabled tint must
    /// follow that combined state.
    /// </summary>
    [Fact]
    public void NonInteractableGroup_KeepsItsButtonsFromClicking_AndTintsThemDisabled()
    {
        var scene = new UIScene();
        var panel = scene.Panel("Panel", null, new Vector2(500, 500));
        panel.gameObject.AddComponent<CanvasGroup>().interactable = false;
        var button = scene.Button("Play", panel.transform, new Vector2(200, 200));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Frame();
        scene.Tap(new Vector2(540, 960));

        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
        Assert.Equal(button.colors.disabledColor, ((Graphic)button.targetGraphic!).Tint);
    }
}
