/*
 * Walks the UI system's element list once per Draw, in list order, and turns visible images and
 * texts into raylib or rlgl calls. For each element it sets the clip, pushes rotations if there
 * are any, and hands over to DrawImage or DrawText. Raylib's shader and scissor state is mirrored
 * in _textMode, _clipping and _clip, so SetTextMode and SetClip act only on a change, and code
 * that bypasses them must put the state back. Positions are logical pixels enlarged by the 2D
 * camera, whereas scissor rectangles are scaled and offset by hand.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// Draws the interface over the 3D view in the UI system's drawing order (canvases by sorting order, parents before
/// children, later siblings on top). Images are plain or rounded panels or sprites (simple, nine-sliced, tiled,
/// filled linearly or radially); texts come from the distance-field atlas glyph by glyph; masks clip with a scissor;
/// rotated elements turn about their pivot. Colours arrive from the model with tints and group opacity applied.
/// </summary>
internal sealed unsafe class UiRenderer
{
    private readonly TextureCache _textures;
    private readonly FontLibrary _fonts;
    private readonly TextCache _texts = new();
    /// <summary>
    /// Scratch space for PushRotations, reused so that a rotated element allocates nothing; it also
    /// limits how many turning levels are applied to 16.
    /// </summary>
    private readonly RectTransform[] _rotated = new RectTransform[16];
    private bool _textMode;
    private bool _clipping;
    /// <summary>
    /// Holds the active mask only while _clipping is true. DrawImage reads it to restore the mask
    /// after a temporary scissor.
    /// </summary>
    private RectF _clip;
    private float _scale = 1f;
    private int _left, _top;

    /// <summary>When set, each frame's interface drawing is kept in it.</summary>
    public DrawRecording? Recording { get; set; }

    /// <summary>
    /// Restarts at zero with each Draw; a tiled sprite adds one per tile and a text one per glyph
    /// quad.
    /// </summary>
    public int Draws { get; private set; }

    public UiRenderer(TextureCache textures, FontLibrary fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    public void Draw(UISystem ui, LogicalScreen screen)
    {
        _scale = screen.Scale;
        _left = screen.OriginX;
        _top = screen.Top;
        // Runs before the empty-list return, so cached texts keep ageing even while no interface
        // is shown.
        _texts.BeginFrame();
        Draws = 0;
        var elements = ui.Elements;
        if (elements.Count == 0) return;
        // A radial fan winds one way for a positive sweep and the other way for a negative one, so
        // culling would drop one of the two.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, _scale));
        for (int i = 0; i < elements.Count; i++)
        {
            var graphic = elements[i];
            if (graphic.IsDestroyed || !graphic.IsVisible) continue;
            // The scissor works on the framebuffer and ignores the matrix, so it can be set before
            // the rotations are pushed.
            SetClip(graphic.HasClip, graphic.ClipRect);
            bool rotated = graphic.rectTransform.ScreenRotation != 0f;
            if (rotated) PushRotations(graphic.rectTransform);
            if (graphic is Image image) DrawImage(image);
            else if (graphic is Text text) DrawText(text);
            if (rotated)
            {
                // One pop is enough, because PushRotations pushes a single matrix however many
                // ancestors turn.
                Rlgl.PopMatrix();
                Record(DrawRecording.UiKind.EndRotate);
            }
        }
        // Both mirrored states must end the frame switched off, as the next frame's first
        // comparison trusts them to match raylib.
        SetTextMode(false);
        SetClip(false, default);
        Raylib.EndMode2D();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Turns the element and everything it sits in about their pivots. The layout places rectangles unrotated, so each
    /// rotated ancestor turns the element about the ancestor's own pivot, outermost first.
    /// </summary>
    private void PushRotations(RectTransform element)
    {
        // Collects from the element upwards, keeping only the levels that turn and stopping at the
        // first parent that is not a RectTransform.
        int depth = 0;
        for (Transform? t = element; t is RectTransform r && depth < _rotated.Length; t = t.parent)
            if (ScreenDegrees(r.localRotation) != 0f) _rotated[depth++] = r;
        Rlgl.PushMatrix();
        // Walks the list backwards because the matrix pushed last acts on the vertices first: the
        // element's own turn is applied, then its parent's, up to the outermost.
        for (int i = depth - 1; i >= 0; i--)
        {
            var r = _rotated[i];
            var pivot = r.ScreenPivot;
            // For example, a quarter turn about z has Z = W = 0.707; atan2 gives 45 degrees, and
            // the result is -90, which is anticlockwise on the screen.
            float degrees = ScreenDegrees(r.localRotation);
            // Moving the pivot to the origin, turning and moving back leaves the pivot itself
            // where it was.
            Rlgl.Translatef(pivot.X, pivot.Y, 0f);
            Rlgl.Rotatef(degrees, 0f, 0f, 1f);
            Rlgl.Translatef(-pivot.X, -pivot.Y, 0f);
            // Segments is 1 only on an element's outermost turn, which marks where its group
            // starts in the recording; a single EndRotate closes the group.
            Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = DrawRecording.UiKind.Rotate, Dest = new Rectangle(pivot.X, pivot.Y, 0, 0), Roundness = degrees, Segments = i == depth - 1 ? 1 : 0 });
            // Clears the slot so the scratch array does not keep a transform alive after its
            // element is gone.
            _rotated[i] = null!;
        }
    }

    /// <summary>A rotation about the screen normal as degrees clockwise on the screen (y down).</summary>
    internal static float ScreenDegrees(Quaternion q) => -2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;

    private void SetClip(bool clip, RectF rect)
    {
        // Neighbours under the same mask skip the call, since each scissor change makes raylib
        // flush its batch. With clipping off on both sides the rectangle is irrelevant.
        if (clip == _clipping && (!clip || rect == _clip)) return;
        _clipping = clip;
        _clip = rect;
        if (!clip)
        {
            EndScissor();
            return;
        }
        Scissor(rect);
    }

    /// <summary>
    /// Leaves _clipping and _clip untouched, so a caller can set a passing scissor and then restore
    /// the mask from them.
    /// </summary>
    private void Scissor(RectF r)
    {
        // Edges round outwards: at scale 2.5, x from 1 to 3 becomes 2 to 8. A rectangle wholly
        // left of or above the screen clamps to zero size and hides what is drawn under it.
        int left = (int)MathF.Floor(MathF.Max(r.xMin, 0f) * _scale);
        int top = (int)MathF.Floor(MathF.Max(r.yMin, 0f) * _scale);
        int right = (int)MathF.Ceiling(MathF.Max(r.xMax, 0f) * _scale);
        int bottom = (int)MathF.Ceiling(MathF.Max(r.yMax, 0f) * _scale);
        // Raylib's scissor is in the framebuffer's pixels from its top left; the picture may sit inside the window.
        Raylib.BeginScissorMode(_left + left, _top + top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
        Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = DrawRecording.UiKind.Scissor, Dest = new Rectangle(_left + left, _top + top, Math.Max(right - left, 0), Math.Max(bottom - top, 0)) });
    }

    private void EndScissor()
    {
        Raylib.EndScissorMode();
        Record(DrawRecording.UiKind.EndScissor);
    }

    private void Record(DrawRecording.UiKind kind) => Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = kind });

    private void FillRectangle(Rectangle dest, RlColor color)
    {
        Raylib.DrawRectangleRec(dest, color);
        Draws++;
        Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = DrawRecording.UiKind.Rectangle, Dest = dest, Color = color });
    }

    private void DrawTexture(in RlTexture texture, Rectangle source, Rectangle dest, RlColor color)
    {
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
        Draws++;
        Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = DrawRecording.UiKind.Texture, Texture = texture, Source = source, Dest = dest, Color = color });
    }

    private void SetTextMode(bool on)
    {
        // Changing the shader flushes raylib's batch, so runs of images or of texts share one
        // mode.
        if (on == _textMode) return;
        if (on) Raylib.BeginShaderMode(_fonts.SdfShader);
        else Raylib.EndShaderMode();
        _textMode = on;
        Record(on ? DrawRecording.UiKind.TextShader : DrawRecording.UiKind.EndTextShader);
    }

    private void DrawImage(Image image)
    {
        var color = ColorConvert.ToRaylib(image.DrawColor);
        if (color.A == 0) return;
        bool filled = image.type == ImageType.Filled;
        if (filled && image.fillAmount <= 0f) return;
        var rect = image.DrawRect;
        var sprite = image.sprite;
        // A text drawn earlier may have left its shader on. Coming after the early returns, an
        // invisible image causes no switch.
        SetTextMode(false);

        if (sprite is null)
        {
            if (filled && image.fillMethod == FillMethod.Radial360)
            {
                DrawRadial(image, rect, _textures.White, new Rectangle(0, 0, 1, 1), color);
                return;
            }
            if (image.cornerRadius <= 0f)
            {
                FillRectangle(ToRectangle(image.FilledRect), color);
                return;
            }
            if (filled && image.fillAmount < 1f)
            {
                // A rounded bar is clipped rather than squashed, so its ends keep their shape.
                var part = image.FilledRect;
                // Raylib holds one scissor, not a stack, so the mask has to be intersected by hand
                // or the bar would show outside it.
                Scissor(_clipping ? part.Intersect(_clip) : part);
                DrawRounded(rect, image.cornerRadius, color);
                // Brings raylib back to what _clipping and _clip still describe; otherwise SetClip
                // would wrongly skip the next change.
                if (_clipping) Scissor(_clip);
                else EndScissor();
                return;
            }
            DrawRounded(rect, image.cornerRadius, color);
            return;
        }

        var texture = _textures.Get(sprite.texture, Shrinks(sprite.rect, rect, image.type));
        bool fallback = !_textures.IsLoaded(sprite.texture);
        // The sprite's rectangle is measured in its own picture, so a fallback texture is used
        // whole; slicing and tiling are skipped for it below for the same reason.
        var source = fallback ? new Rectangle(0, 0, texture.Width, texture.Height) : ToRectangle(sprite.rect);
        if (filled && image.fillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, rect, texture, source, color);
            return;
        }
        if (filled)
        {
            var part = image.FilledRect;
            var partSource = fallback ? source : ToRectangle(image.FilledSourceRect);
            DrawTexture(texture, partSource, ToRectangle(part), color);
            return;
        }
        if (image.type == ImageType.Sliced && !fallback && sprite.border != Vector4.Zero)
        {
            // The border's components run left, bottom, right, top, and the casts drop fractions.
            var b = sprite.border;
            var patch = new NPatchInfo
            {
                Source = source,
                Left = (int)b.X,
                Bottom = (int)b.Y,
                Right = (int)b.Z,
                Top = (int)b.W,
                Layout = NPatchLayout.NinePatch,
            };
            Raylib.DrawTextureNPatch(texture, patch, ToRectangle(rect), Vector2.Zero, 0f, color);
            Draws++;
            Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = DrawRecording.UiKind.NinePatch, Texture = texture, Patch = patch, Dest = ToRectangle(rect), Color = color });
            return;
        }
        if (image.type == ImageType.Tiled && !fallback)
        {
            DrawTiled(texture, source, rect, image.rectTransform.ScreenScale, color);
            return;
        }
        // Also reached by sliced sprites without a border and by sliced or tiled ones on a
        // fallback texture; these are simply stretched.
        DrawTexture(texture, source, ToRectangle(rect), color);
    }

    /// <summary>Whether the picture lands on the render target at under half its own size (nine-sliced and tiled
    /// sprites keep their corners and tiles near their own size).</summary>
    private bool Shrinks(RectF source, RectF dest, ImageType type)
    {
        if (type is ImageType.Sliced or ImageType.Tiled) return false;
        // At scale 1, a 256 pixel source drawn 100 wide passes, since 256 is over 201; at scale
        // 1.5 the limit is 301 and it does not. The added pixel keeps an exact half from counting.
        return source.width > 2f * dest.width * _scale + 1f || source.height > 2f * dest.height * _scale + 1f;
    }

    /// <summary>Repeats the sprite at its own size from the top-left corner, cutting the last row and column short.</summary>
    private void DrawTiled(in RlTexture texture, Rectangle source, RectF rect, Vector2 screenScale, RlColor color)
    {
        const int MaxTiles = 4096;
        // Absolute values keep the loop steps positive when the element is mirrored by a negative
        // scale.
        float tileW = source.Width * MathF.Abs(screenScale.X), tileH = source.Height * MathF.Abs(screenScale.Y);
        // Tiny tiles would make the loops run very long, and a zero size would never advance. A
        // 640 by 640 area with 10 pixel tiles is exactly 4096 and still tiles; anything above is
        // stretched once.
        if (tileW < 1f || tileH < 1f || (rect.width / tileW) * (rect.height / tileH) > MaxTiles)
        {
            DrawTexture(texture, source, ToRectangle(rect), color);
            return;
        }
        // The 0.01 margin stops rounding in the running sum from adding a sliver of a tile at the
        // far edge.
        for (float y = rect.y; y < rect.yMax - 0.01f; y += tileH)
        {
            float h = MathF.Min(tileH, rect.yMax - y);
            for (float x = rect.x; x < rect.xMax - 0.01f; x += tileW)
            {
                float w = MathF.Min(tileW, rect.xMax - x);
                // The source is cut in the same proportion as the tile: a 32 pixel sprite at scale
                // 2 tiles at 64, so a 100 wide area ends with 36, taken from 18 source pixels.
                var part = new Rectangle(source.X, source.Y, source.Width * w / tileW, source.Height * h / tileH);
                DrawTexture(texture, part, new Rectangle(x, y, w, h), color);
            }
        }
    }

    private static Rectangle ToRectangle(RectF r) => new(r.x, r.y, r.width, r.height);

    private void DrawRounded(RectF rect, float radius, RlColor color)
    {
        float shortest = MathF.Min(rect.width, rect.height);
        // Raylib wants the radius as a share of half the shorter side: radius 10 on 100 by 40
        // gives 0.5, while 30 clamps to 1 and makes a pill. The floor avoids dividing by zero.
        float roundness = Math.Clamp(2f * radius / MathF.Max(shortest, 1e-3f), 0f, 1f);
        // About one segment per three pixels of on-screen radius, so radius 30 at scale 2 gets 20.
        int segments = Math.Clamp((int)(radius * _scale / 3f), 4, 32);
        Raylib.DrawRectangleRounded(ToRectangle(rect), roundness, segments, color);
        Draws++;
        Recording?.Ui.Add(new DrawRecording.UiDraw { Kind = DrawRecording.UiKind.Rounded, Dest = ToRectangle(rect), Roundness = roundness, Segments = segments, Color = color });
    }

    private static void DrawRadial(Image image, RectF rect, in RlTexture texture, Rectangle source, RlColor color)
    {
        // FillGeometry.Radial writes at most 7 points, so 8 slots are enough; it returns 0 for a
        // sweep close to nothing.
        Span<Vector2> points = stackalloc Vector2[8];
        var (start, sweep) = image.RadialArc;
        int n = FillGeometry.Radial(start, sweep, points);
        if (n < 2) return;
        float invW = 1f / Math.Max(texture.Width, 1), invH = 1f / Math.Max(texture.Height, 1);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // Each neighbouring pair of outline points forms a triangle with the centre, sent as a
        // quad whose last corner is repeated. A sweep of 90 from -90 gives three points and so two
        // triangles.
        for (int i = 0; i + 1 < n; i++)
        {
            Vertex(new Vector2(0.5f, 0.5f));
            Vertex(points[i]);
            Vertex(points[i + 1]);
            Vertex(points[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        // The same unit point picks both the texel and the position, so the picture stays still
        // while the arc uncovers it.
        void Vertex(Vector2 unit)
        {
            Rlgl.TexCoord2f((source.X + unit.X * source.Width) * invW, (source.Y + unit.Y * source.Height) * invH);
            Rlgl.Vertex2f(rect.x + unit.X * rect.width, rect.y + unit.Y * rect.height);
        }
    }

    private void DrawText(Text text)
    {
        if (text.Chars.IsEmpty) return;
        float size = text.ScreenFontSize;
        if (size <= 0f) return;
        var color = ColorConvert.ToRaylib(text.DrawColor);
        if (color.A == 0) return;
        var font = _fonts.Get(text.font?.FilePath, text.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic);
        var rect = text.rectTransform.ScreenRect;
        var (horizontal, vertical) = Split(text.alignment);
        float lineSpacing = text.lineSpacing > 0f ? text.lineSpacing : 1f;
        // The settings hold the box's size but not its position, so a text that only moves keeps
        // its cached layout.
        var settings = new TextLayoutSettings(size, size * font.LineHeightPerSize * lineSpacing,
            rect.width, rect.height, horizontal, vertical, text.wrap);
        var entry = _texts.Get(text, font, settings);
        // A font without a distance field has to be drawn with the ordinary shader.
        SetTextMode(font.IsSdf);
        var glyphs = entry.Layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            // Glyph offsets are relative to the rectangle, whose corner is added here; a codepoint
            // that yields no quad is skipped.
            if (font.TryGlyphQuad(g.Codepoint, rect.x + g.X, rect.y + g.Y, size, out var source, out var dest))
                DrawTexture(font.Native.Texture, source, dest, color);
        }
    }

    /// <summary>
    /// LowerRight has no arm of its own and falls to the default, as would an undefined anchor
    /// value.
    /// </summary>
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
