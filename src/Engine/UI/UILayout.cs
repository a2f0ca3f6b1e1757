/*
 * Each Run gathers the root canvases, then walks every tree downwards: LayoutRoot sets up the
 * root's frame, Visit places a node in its parent, and VisitContents handles the node's components
 * and recurses into its children. A parent has to be finished first, because Place reads its
 * LocalRect, FrameScale and FrameOffset. Alpha, group flags, clip, selectable and rotation travel
 * down by value in a Context, so one sibling's settings never leak into the next. Results are
 * written onto the RectTransforms and Graphics themselves, while the three lists are cleared and
 * refilled in place.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Computes every element's screen rectangle, alpha, group flags and clip, tree by tree from the root canvases in
/// drawing order, and collects the graphics in the order they are drawn (later ones on top).
/// </summary>
internal sealed class UILayout
{
    private readonly List<Canvas> _roots = new();
    private readonly List<Graphic> _drawOrder = new();
    private readonly List<ScrollRect> _scrollRects = new();
    /// <summary>
    /// Stamped on each node the walk reaches; a node that is skipped keeps the number of an earlier
    /// run.
    /// </summary>
    private int _frame;

    /// <summary>What flows down the tree from an element to its children.</summary>
    private readonly struct Context(Canvas canvas, float alpha, bool interactable, bool blocks, bool hasClip, RectF clip, Selectable? selectable, float rotation)
    {
        public readonly Canvas Canvas = canvas;
        public readonly float Alpha = alpha;
        public readonly bool Interactable = interactable;
        public readonly bool Blocks = blocks;
        public readonly bool HasClip = hasClip;
        public readonly RectF Clip = clip;
        public readonly Selectable? Selectable = selectable;
        public readonly float Rotation = rotation;
    }

    /// <summary>
    /// The live list, not a copy: a caller that holds on to it sees its contents change at the next
    /// Run.
    /// </summary>
    public List<Graphic> DrawOrder => _drawOrder;

    public List<Canvas> Roots => _roots;

    public List<ScrollRect> ScrollRects => _scrollRects;

    public void Run(RenderWorld world, float screenWidth, float screenHeight, int frame)
    {
        _frame = frame;
        CollectRoots(world);
        _drawOrder.Clear();
        _scrollRects.Clear();
        for (int i = 0; i < _roots.Count; i++) LayoutRoot(_roots[i], screenWidth, screenHeight);
    }

    private void CollectRoots(RenderWorld world)
    {
        _roots.Clear();
        var canvases = world.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.isActiveAndEnabled && c.isRootCanvas) _roots.Add(c);
        }
        // An insertion sort, because it is stable where List.Sort is not: the strict comparison
        // leaves canvases with equal sortingOrder in the order the world lists them.
        for (int i = 1; i < _roots.Count; i++)
        {
            var c = _roots[i];
            int j = i - 1;
            while (j >= 0 && _roots[j].sortingOrder > c.sortingOrder)
            {
                _roots[j + 1] = _roots[j];
                j--;
            }
            _roots[j + 1] = c;
        }
    }

    private void LayoutRoot(Canvas canvas, float screenWidth, float screenHeight)
    {
        var rt = canvas.rectTransform;
        float scale = canvas.scaleFactor;
        if (canvas.gameObject.GetComponent<CanvasScaler>() is { isActiveAndEnabled: true } scaler)
            canvas.scaleFactor = scale = scaler.ScaleFor(screenWidth, screenHeight);
        // Written as a negated test so that NaN is caught along with zero and negatives, which
        // keeps the divisions below valid. At scale 2 a 1920 x 1080 screen gives a root rectangle
        // of 960 x 540 canvas pixels.
        if (!(scale > 0f)) scale = 1f;
        rt.LocalRect = new RectF(0f, 0f, screenWidth / scale, screenHeight / scale);
        rt.ParentFrameScale = new Vector2(scale);
        rt.FrameScale = new Vector2(scale);
        rt.FrameOffset = Vector2.Zero;
        rt.ScreenRect = new RectF(0f, 0f, screenWidth, screenHeight);
        // Pivots count y upwards and the screen counts it downwards, hence the flip: a pivot Y of
        // 1 lands on screen y 0, the top.
        rt.ScreenPivot = new Vector2(screenWidth * rt.pivot.X, screenHeight * (1f - rt.pivot.Y));
        rt.ScreenRotation = 0f;
        VisitContents(rt, new Context(canvas, 1f, true, true, false, default, null, 0f));
    }

    private void Visit(RectTransform node, RectTransform parent, in Context context)
    {
        Place(node, parent);
        if (node.gameObject.GetComponent<ContentSizeFitter>() is { isActiveAndEnabled: true } fitter &&
            node.gameObject.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group)
        {
            // The preferred size is asked for with the rectangle just placed, so Place must
            // already have run once.
            var preferred = group.PreferredSize(node.LocalRect.size);
            var parentSize = parent.LocalRect.size;
            var size = node.sizeDelta;
            // sizeDelta is added to the span between the anchors, so that span is taken off first.
            // With a parent 400 wide, anchors at 0.25 and 0.75 and a preferred width of 260,
            // sizeDelta becomes 60, and Place turns it back into 200 + 60 = 260.
            if (fitter.horizontalFit != ContentSizeFitter.FitMode.Unconstrained)
                size.X = preferred.X - (node.anchorMax.X - node.anchorMin.X) * parentSize.X;
            if (fitter.verticalFit != ContentSizeFitter.FitMode.Unconstrained)
                size.Y = preferred.Y - (node.anchorMax.Y - node.anchorMin.Y) * parentSize.Y;
            if (size != node.sizeDelta)
            {
                // The first placement used the old size, so the node is placed again before its
                // children read its rectangle.
                node.sizeDelta = size;
                Place(node, parent);
            }
        }
        VisitContents(node, context);
    }

    /// <summary>Places a node in its parent's rectangle (y down inside the parent's frame) and maps it to the screen.</summary>
    private static void Place(RectTransform node, RectTransform parent)
    {
        var p = parent.LocalRect;
        Vector2 aMin = node.anchorMin, aMax = node.anchorMax, pivot = node.pivot, size = node.sizeDelta, pos = node.anchoredPosition;
        float left = p.x + aMin.X * p.width, right = p.x + aMax.X * p.width;
        // Anchors count upwards from the parent's bottom edge while rectangles grow downwards, so
        // the larger anchor gives the smaller y.
        float bottom = p.yMax - aMin.Y * p.height, top = p.yMax - aMax.Y * p.height;
        float width = right - left + size.X, height = bottom - top + size.Y;
        // In a 200 x 100 parent at the origin, with anchors and pivot at 0.5, size 40 x 20 and
        // position (10, 5), the pivot falls on (110, 45) and the rectangle starts at (90, 35).
        float pivotX = left + (right - left) * pivot.X + pos.X;
        float pivotY = bottom - (bottom - top) * pivot.Y - pos.Y;
        node.LocalRect = new RectF(pivotX - pivot.X * width, pivotY - (1f - pivot.Y) * height, width, height);

        var scale = node.localScale;
        var local = new Vector2(scale.X, scale.Y);
        var pivotPoint = new Vector2(pivotX, pivotY);
        node.ParentFrameScale = parent.FrameScale;
        node.FrameScale = parent.FrameScale * local;
        // Chosen so that scaling leaves the pivot where it is. With parent scale 2, local scale
        // 0.5, no parent offset and the pivot at 100, FrameScale is 1 and FrameOffset 100, so the
        // pivot maps to 200, just as it does through the parent's frame.
        node.FrameOffset = parent.FrameScale * pivotPoint * (Vector2.One - local) + parent.FrameOffset;
        var r = node.LocalRect;
        var a = new Vector2(r.x, r.y) * node.FrameScale + node.FrameOffset;
        var b = new Vector2(r.xMax, r.yMax) * node.FrameScale + node.FrameOffset;
        // A negative scale swaps the corners, so they are sorted again. Rotation is not applied to
        // this rectangle; it is kept apart in ScreenRotation.
        node.ScreenRect = RectF.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        node.ScreenPivot = pivotPoint * parent.FrameScale + parent.FrameOffset;
    }

    /// <summary>
    /// Goes through the components twice: the first pass settles the group flags, selectable and
    /// mask, the second hands them to the graphics. In a single pass a graphic listed before its
    /// CanvasGroup or Mask would miss them.
    /// </summary>
    private void VisitContents(RectTransform node, in Context parentContext)
    {
        node.LayoutFrame = _frame;
        node.canvas = parentContext.Canvas;
        var components = node.gameObject.Components;
        float alpha = parentContext.Alpha;
        bool interactable = parentContext.Interactable, blocks = parentContext.Blocks;
        var selectable = parentContext.Selectable;
        Mask? mask = null;
        bool clips = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (c is CanvasGroup { isActiveAndEnabled: true } group)
            {
                // A group that ignores its parents replaces what has been gathered so far;
                // otherwise alphas multiply (0.5 under 0.5 gives 0.25) and one false flag switches
                // off the whole subtree.
                if (group.ignoreParentGroups)
                {
                    alpha = group.alpha;
                    interactable = group.interactable;
                    blocks = group.blocksRaycasts;
                }
                else
                {
                    alpha *= group.alpha;
                    interactable &= group.interactable;
                    blocks &= group.blocksRaycasts;
                }
            }
            else if (c is Selectable { isActiveAndEnabled: true } s) selectable = s;
            else if (c is RectMask2D { isActiveAndEnabled: true } m)
            {
                clips = true;
                if (m is Mask asMask) mask = asMask;
            }
        }
        node.WorldAlpha = alpha;
        node.GroupsInteractable = interactable;
        node.GroupsBlockRaycasts = blocks;
        float rotation = parentContext.Rotation + ZRotationDegrees(node.localRotation);
        // Negated because the angles add up anticlockwise with y up, whereas screen y runs down.
        node.ScreenRotation = -rotation;

        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || c is not Behaviour { isActiveAndEnabled: true }) continue;
            switch (c)
            {
                case LayoutGroup layoutGroup:
                    // Runs before the child loop below, so what it sets on the children is in
                    // place when they are visited.
                    layoutGroup.Arrange(node.LocalRect.size);
                    break;
                case Graphic graphic:
                    // A graphic takes the clip of its ancestors: a mask on the same node cuts only
                    // the children.
                    graphic.HasClip = parentContext.HasClip;
                    graphic.ClipRect = parentContext.Clip;
                    graphic.OwnerSelectable = selectable;
                    graphic.HiddenByMask = mask is { showMaskGraphic: false };
                    _drawOrder.Add(graphic);
                    break;
                case Selectable s:
                    s.ApplyTint();
                    break;
                case ScrollRect scroll:
                    _scrollRects.Add(scroll);
                    break;
            }
        }

        bool hasClip = parentContext.HasClip;
        var clip = parentContext.Clip;
        if (clips)
        {
            // Nested masks can only narrow the visible area, so the inherited clip is intersected,
            // not replaced.
            clip = hasClip ? clip.Intersect(node.ScreenRect) : node.ScreenRect;
            hasClip = true;
        }
        var childContext = new Context(parentContext.Canvas, alpha, interactable, blocks, hasClip, clip, selectable, rotation);
        for (int i = 0; i < node.childCount; i++)
        {
            // A child that fails this test is skipped with everything below it, so its subtree
            // keeps the values of an earlier layout.
            if (node.GetChild(i) is RectTransform child && child.gameObject.activeSelf && !child.IsDestroyed)
                Visit(child, node, childContext);
        }
    }

    /// <summary>The angle about z of a rotation, in degrees anticlockwise (y up); exact for rotations about z alone.</summary>
    private static float ZRotationDegrees(Quaternion q) =>
        q.Z == 0f ? 0f : 2f * MathF.Atan2(q.Z, q.W) * (180f / MathF.PI);
}
