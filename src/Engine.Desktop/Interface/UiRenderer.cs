using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// Draws the interface over the 3D view: root canvases by sorting order, each element after its parent and later
/// siblings on top. Images are plain or rounded panels or sprites, filled linearly or radially; texts come from the
/// distance-field atlas glyph by glyph; masks clip their children; buttons tint their target graphic.
/// </summary>
internal sealed unsafe class UiRenderer
{
    private readonly TextureCache _textures;
    private readonly FontLibrary _fonts;
    private readonly TextCache _texts = new();
    private readonly ClipStack _clip = new();
    private readonly Canvas[] _canvasOrder = new Canvas[64];
    private readonly Dictionary<Graphic, Color> _tints = new(ReferenceEqualityComparer.Instance);
    private bool _textMode;
    private float _scale = 1f;

    public UiRenderer(TextureCache textures, FontLibrary fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    public TextCache Texts => _texts;

    public void Draw(RenderWorld world, LogicalScreen screen)
    {
        _scale = screen.Scale;
        _texts.BeginFrame();
        _tints.Clear();
        _clip.Begin(_scale);
        int count = SortCanvases(world.Canvases);
        if (count == 0) return;
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, _scale));
        for (int i = 0; i < count; i++)
        {
            var canvas = _canvasOrder[i];
            _canvasOrder[i] = null!;
            if (canvas.IsDestroyed || !canvas.isActiveAndEnabled) continue;
            Walk(canvas.transform);
        }
        SetTextMode(false);
        Raylib.EndMode2D();
        if (_clip.IsClipping) Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    private int SortCanvases(IReadOnlyList<Canvas> canvases)
    {
        int count = 0;
        for (int i = 0; i < canvases.Count && count < _canvasOrder.Length; i++)
        {
            var canvas = canvases[i];
            // A canvas inside another is drawn as part of its parent's tree.
            if (canvas.transform.parent?.GetComponentInParent<Canvas>() is not null) continue;
            int at = count++;
            while (at > 0 && _canvasOrder[at - 1].sortingOrder > canvas.sortingOrder)
            {
                _canvasOrder[at] = _canvasOrder[at - 1];
                at--;
            }
            _canvasOrder[at] = canvas;
        }
        return count;
    }

    private void Walk(Transform node)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy) return;
        var rect = node as RectTransform;
        bool clips = false;
        bool hideOwnGraphic = false;
        if (rect is not null)
        {
            NoteSelectable(go);
            var mask = go.GetComponent<Mask>();
            if (mask is not null && mask.isActiveAndEnabled)
            {
                clips = true;
                hideOwnGraphic = !mask.showMaskGraphic;
            }
            else if (go.GetComponent<RectMask2D>() is { } rectMask && rectMask.isActiveAndEnabled)
            {
                clips = true;
            }
            if (!hideOwnGraphic) DrawGraphics(go, rect);
            if (clips)
            {
                var r = rect.ScreenRect;
                _clip.Push(r.xMin, r.yMin, r.xMax, r.yMax);
            }
        }
        for (int i = 0; i < node.childCount; i++) Walk(node.GetChild(i));
        if (clips) _clip.Pop();
    }

    private void NoteSelectable(GameObject go)
    {
        var selectable = go.GetComponent<Selectable>();
        if (selectable is null || selectable.targetGraphic is null || !selectable.isActiveAndEnabled) return;
        var colors = selectable.colors;
        var tint = !selectable.interactable ? colors.disabledColor : selectable.IsPressed ? colors.pressedColor : colors.normalColor;
        _tints[selectable.targetGraphic] = tint;
    }

    private void DrawGraphics(GameObject go, RectTransform rect)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic graphic || !graphic.isActiveAndEnabled) continue;
            float alpha = rect.WorldAlpha;
            if (alpha <= 0f) continue;
            var tint = _tints.TryGetValue(graphic, out var t) ? t : new Color(1f, 1f, 1f, 1f);
            if (graphic is Image image) DrawImage(image, rect.ScreenRect, tint, alpha);
            else if (graphic is Text text) DrawText(text, rect.ScreenRect, tint, alpha);
        }
    }

    private void SetTextMode(bool on)
    {
        if (on == _textMode) return;
        if (on) Raylib.BeginShaderMode(_fonts.SdfShader);
        else Raylib.EndShaderMode();
        _textMode = on;
    }

    private void DrawImage(Image image, RectF rect, in Color tint, float alpha)
    {
        var color = ColorConvert.ToRaylib(image.color, tint, alpha);
        if (color.A == 0 || rect.width <= 0f || rect.height <= 0f) return;
        if (image.type == ImageType.Filled && image.fillAmount <= 0f) return;
        var sprite = image.sprite;
        RlTexture texture = _textures.White;
        Rectangle source = new(0, 0, 1, 1);
        if (sprite is not null)
        {
            texture = _textures.Get(sprite.texture);
            source = SpriteSource(sprite, texture);
            if (image.preserveAspect) rect = FitAspect(rect, source.Width / Math.Max(source.Height, 1e-3f));
        }
        bool sourceIsWhole = sprite is null;
        SetTextMode(false);

        if (image.type == ImageType.Filled && image.fillAmount < 1f)
        {
            if (image.fillMethod == FillMethod.Radial360)
            {
                DrawRadial(image, rect, texture, sourceIsWhole ? new Rectangle(0, 0, texture.Width, texture.Height) : source, color);
                return;
            }
            var (x0, y0, x1, y1) = FillGeometry.Linear(image.fillMethod == FillMethod.Horizontal, image.fillOrigin, image.fillAmount);
            if (sprite is null && image.cornerRadius > 0f)
            {
                // A rounded bar is clipped rather than squashed, so its ends keep their shape.
                _clip.ApplyNarrowed(rect.x + x0 * rect.width, rect.y + y0 * rect.height, rect.x + x1 * rect.width, rect.y + y1 * rect.height);
                DrawRounded(rect, image.cornerRadius, color);
                _clip.Apply();
                return;
            }
            rect = new RectF(rect.x + x0 * rect.width, rect.y + y0 * rect.height, (x1 - x0) * rect.width, (y1 - y0) * rect.height);
            if (sprite is not null)
                source = new Rectangle(source.X + x0 * source.Width, source.Y + y0 * source.Height, (x1 - x0) * source.Width, (y1 - y0) * source.Height);
        }

        if (sprite is null)
        {
            if (image.cornerRadius > 0f) DrawRounded(rect, image.cornerRadius, color);
            else Raylib.DrawRectangleRec(new Rectangle(rect.x, rect.y, rect.width, rect.height), color);
            return;
        }
        Raylib.DrawTexturePro(texture, source, new Rectangle(rect.x, rect.y, rect.width, rect.height), Vector2.Zero, 0f, color);
    }

    private static Rectangle SpriteSource(Sprite sprite, in RlTexture texture)
    {
        var r = sprite.rect;
        if (r.width <= 0f || r.height <= 0f) return new Rectangle(0, 0, texture.Width, texture.Height);
        // A sprite cut from a texture that failed to load is drawn from the whole fallback.
        if (r.xMax > texture.Width + 0.5f || r.yMax > texture.Height + 0.5f) return new Rectangle(0, 0, texture.Width, texture.Height);
        return new Rectangle(r.x, r.y, r.width, r.height);
    }

    private static RectF FitAspect(RectF rect, float aspect)
    {
        if (aspect <= 0f) return rect;
        float w = rect.width, h = rect.height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new RectF(rect.x + (rect.width - w) * 0.5f, rect.y + (rect.height - h) * 0.5f, w, h);
    }

    private void DrawRounded(RectF rect, float radius, RlColor color)
    {
        float shortest = MathF.Min(rect.width, rect.height);
        float roundness = Math.Clamp(2f * radius / Math.Max(shortest, 1e-3f), 0f, 1f);
        int segments = Math.Clamp((int)(radius * _scale / 3f), 4, 32);
        Raylib.DrawRectangleRounded(new Rectangle(rect.x, rect.y, rect.width, rect.height), roundness, segments, color);
    }

    private static void DrawRadial(Image image, RectF rect, in RlTexture texture, Rectangle source, RlColor color)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        int n = FillGeometry.Radial(image.fillOrigin, image.fillClockwise, image.fillAmount, points);
        if (n < 2) return;
        float invW = 1f / Math.Max(texture.Width, 1), invH = 1f / Math.Max(texture.Height, 1);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i + 1 < n; i++)
        {
            Vertex(new Vector2(0.5f, 0.5f));
            Vertex(points[i]);
            Vertex(points[i + 1]);
            Vertex(points[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Vertex(Vector2 unit)
        {
            Rlgl.TexCoord2f((source.X + unit.X * source.Width) * invW, (source.Y + unit.Y * source.Height) * invH);
            Rlgl.Vertex2f(rect.x + unit.X * rect.width, rect.y + unit.Y * rect.height);
        }
    }

    private void DrawText(Text text, RectF rect, in Color tint, float alpha)
    {
        var content = text.text;
        if (string.IsNullOrEmpty(content) || text.fontSize <= 0f) return;
        var color = ColorConvert.ToRaylib(text.color, tint, alpha);
        if (color.A == 0) return;
        var font = _fonts.Get(text.font?.FilePath, text.fontStyle == FontStyle.Bold);
        var (horizontal, vertical) = Split(text.alignment);
        float lineSpacing = text.lineSpacing > 0f ? text.lineSpacing : 1f;
        var settings = new TextLayoutSettings(text.fontSize, text.fontSize * font.LineHeightPerEm * lineSpacing,
            rect.width, rect.height, horizontal, vertical, text.wrap);
        var entry = _texts.Get(text, content, font, settings);
        SetTextMode(font.IsSdf);
        var glyphs = entry.Layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            font.Draw(g.Codepoint, rect.x + g.X, rect.y + g.Y, text.fontSize, color);
        }
    }

    private static (HorizontalAlignment, VerticalAlignment) Split(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (HorizontalAlignment.Left, VerticalAlignment.Top),
        TextAnchor.UpperCenter => (HorizontalAlignment.Center, VerticalAlignment.Top),
        TextAnchor.UpperRight => (HorizontalAlignment.Right, VerticalAlignment.Top),
        TextAnchor.MiddleLeft => (HorizontalAlignment.Left, VerticalAlignment.Middle),
        TextAnchor.MiddleCenter => (HorizontalAlignment.Center, VerticalAlignment.Middle),
        TextAnchor.MiddleRight => (HorizontalAlignment.Right, VerticalAlignment.Middle),
        TextAnchor.LowerLeft => (HorizontalAlignment.Left, VerticalAlignment.Bottom),
        TextAnchor.LowerCenter => (HorizontalAlignment.Center, VerticalAlignment.Bottom),
        _ => (HorizontalAlignment.Right, VerticalAlignment.Bottom),
    };
}
