/*
 * Replays one recorded frame through raylib and rlgl, without the engine that recorded it. The
 * constructor creates GPU resources, so a raylib window must already be open. DrawFrame draws
 * either into an off-screen target that is then presented, or straight into the window; both
 * routes run DrawPass for each camera and DrawInterface last, on top. Raylib batches its 2D shapes
 * while rlgl state calls act at once, so the batch is flushed before such state changes. Each mesh
 * rewrites the one shared material just before it is drawn.
 */
using System.Numerics;
using Engine.Desktop;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;

namespace Bench;

/// <summary>
/// Draws a recorded frame again with bare raylib calls, the way a hand-written raylib program would: the same
/// meshes, shader, uniforms, interface quads and letterboxed present, none of the engine. The floor a frame can reach.
/// </summary>
internal sealed unsafe class BareReplay : IDisposable
{
    private readonly DrawRecording _frame;
    private readonly RenderTexture2D _target;
    private readonly LitShader _textured = new(textured: true);
    private readonly LitShader _plain = new(textured: false);
    private readonly Shader _sdf;
    /// <summary>
    /// Not readonly, because DrawPass swaps its Shader for each mesh; the Maps pointer inside stays
    /// the same throughout.
    /// </summary>
    private RlMaterial _material;

    public BareReplay(DrawRecording frame)
    {
        _frame = frame;
        _target = Raylib.LoadRenderTexture(frame.PixelWidth, frame.PixelHeight);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _plain.Shader;
        // A null vertex source makes raylib use its default vertex shader.
        _sdf = Raylib.LoadShaderFromMemory(null, SdfShaderSource.Fragment);
    }

    public void DrawFrame()
    {
        if (_frame.Direct)
        {
            DrawIntoWindow();
            return;
        }
        Raylib.BeginTextureMode(_target);
        if (_frame.ClearScreen) Raylib.ClearBackground(RlColor.Black);
        foreach (var pass in _frame.Cameras) DrawPass(pass);
        // Flush first, so that nothing still batched is drawn with the interface state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Rlgl.Viewport(0, 0, _frame.PixelWidth, _frame.PixelHeight);
        // Bottom is the pixel height and top is 0, so y grows downward and one unit is one pixel
        // before the interface zoom.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, _frame.PixelWidth, _frame.PixelHeight, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        DrawInterface();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.Black);
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 1080, 1920);
        var texture = _target.Texture;
        // Bilinear filtering alone skips texels beyond a 2:1 reduction. With a 960-high box the
        // limit is 1921: a 1920-high target is drawn as it is, a 2880-high one gets mipmaps.
        if (texture.Height > box.Height * 2f + 1f) Raylib.GenTextureMipmaps(ref texture);
        Rlgl.DrawRenderBatchActive();
        // The picture replaces the window's pixels whatever alpha it gathered. Blending applies
        // when the batch is flushed, hence a flush on both sides of the draw.
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom row first; the negative source height turns the
        // picture upright.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    /// <summary>The frame straight into the window's letterbox, as the host draws when the picture fits it exactly.</summary>
    private void DrawIntoWindow()
    {
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 1080, 1920);
        // GL viewports count y from the bottom of the window. With a 1000-high window, box.Y 10
        // and a 960-high picture, y is 30. Only the interface uses this offset; camera passes use
        // their recorded viewport unchanged.
        int x = (int)box.X, y = Raylib.GetScreenHeight() - (int)box.Y - _frame.PixelHeight;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RlColor.Black);
        foreach (var pass in _frame.Cameras) DrawPass(pass);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Rlgl.Viewport(x, y, _frame.PixelWidth, _frame.PixelHeight);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, _frame.PixelWidth, _frame.PixelHeight, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        DrawInterface();
        Raylib.EndDrawing();
    }

    private void DrawPass(in DrawRecording.CameraPass pass)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(pass.X, pass.Y, pass.Width, pass.Height);
        if (pass.Clear != Engine.CameraClearFlags.Nothing)
        {
            // A GL clear ignores the viewport but obeys the scissor, so this keeps the clear
            // inside the pass's own rectangle.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(pass.X, pass.Y, pass.Width, pass.Height);
            // ClearScreenBuffers clears colour and depth together; masking colour writes keeps the
            // earlier picture when only depth should go.
            if (pass.Clear == Engine.CameraClearFlags.Depth) Rlgl.ColorMask(false, false, false, false);
            else Rlgl.ClearColor(pass.ClearColor.R, pass.ClearColor.G, pass.ClearColor.B, 255);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
            Rlgl.DisableScissorTest();
        }
        Rlgl.SetMatrixProjection(pass.Projection);
        Rlgl.SetMatrixModelView(pass.View);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        _plain.SetLighting(pass.Lighting);
        _textured.SetLighting(pass.Lighting);
        // These mirror the GL state so that it changes only when a mesh needs it. Null matches no
        // winding, so the first mesh always sets culling.
        Winding? culling = null;
        bool depthWrites = true, scissored = false;
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        for (int i = pass.FirstMesh; i < pass.FirstMesh + pass.MeshCount; i++)
        {
            var draw = _frame.Meshes[i];
            // Equal values mean the state is wrong for this mesh: see-through with writes on, or
            // opaque with writes off. See-through meshes still test depth but don't write it.
            if (draw.SeeThrough == depthWrites)
            {
                depthWrites = !draw.SeeThrough;
                if (depthWrites) Rlgl.EnableDepthMask();
                else Rlgl.DisableDepthMask();
            }
            if (culling != draw.Winding)
            {
                culling = draw.Winding;
                if (draw.Winding == Winding.Mixed) Rlgl.DisableBackfaceCulling();
                else
                {
                    Rlgl.EnableBackfaceCulling();
                    // In rlgl, 1 culls back faces and 0 culls front faces, which suits meshes
                    // wound the other way.
                    Rlgl.SetCullFace(draw.Winding == Winding.CounterClockwise ? 1 : 0);
                }
            }
            if (draw.Clip.Width > 0)
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(draw.Clip.X, draw.Clip.Y, draw.Clip.Width, draw.Clip.Height);
                scissored = true;
            }
            else if (scissored)
            {
                Rlgl.DisableScissorTest();
                scissored = false;
            }
            map->Color = draw.Color;
            map->Texture = draw.Texture;
            var shader = draw.Textured ? _textured : _plain;
            _material.Shader = shader.Shader;
            shader.SetSurface(draw.Emission, draw.Unlit);
            // DrawMesh draws at once instead of batching, so the state and uniforms set above
            // apply to this mesh and need no flush.
            Raylib.DrawMesh(draw.Mesh, _material, draw.Transform);
        }
        Rlgl.DisableScissorTest();
        // The next pass clears before it enables depth writes itself, and GL skips the depth clear
        // while the mask is off.
        Rlgl.EnableDepthMask();
        Rlgl.DrawRenderBatchActive();
    }

    private void DrawInterface()
    {
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, _frame.Scale));
        foreach (var draw in _frame.Ui)
        {
            switch (draw.Kind)
            {
                case DrawRecording.UiKind.Rectangle: Raylib.DrawRectangleRec(draw.Dest, draw.Color); break;
                case DrawRecording.UiKind.Rounded: Raylib.DrawRectangleRounded(draw.Dest, draw.Roundness, draw.Segments, draw.Color); break;
                case DrawRecording.UiKind.Texture: Raylib.DrawTexturePro(draw.Texture, draw.Source, draw.Dest, Vector2.Zero, 0f, draw.Color); break;
                case DrawRecording.UiKind.NinePatch: Raylib.DrawTextureNPatch(draw.Texture, draw.Patch, draw.Dest, Vector2.Zero, 0f, draw.Color); break;
                // The camera's zoom does not affect a scissor, so Dest must already be in target
                // pixels here.
                case DrawRecording.UiKind.Scissor: Raylib.BeginScissorMode((int)draw.Dest.X, (int)draw.Dest.Y, (int)draw.Dest.Width, (int)draw.Dest.Height); break;
                case DrawRecording.UiKind.EndScissor: Raylib.EndScissorMode(); break;
                case DrawRecording.UiKind.TextShader: Raylib.BeginShaderMode(_sdf); break;
                case DrawRecording.UiKind.EndTextShader: Raylib.EndShaderMode(); break;
                case DrawRecording.UiKind.Rotate:
                    // Rotate reuses fields: Dest.X and Dest.Y are the pivot, Roundness the angle
                    // in degrees. Only Segments 1 pushes a matrix; other values add to the current
                    // one, so a 1 followed by a 0 is undone by one EndRotate.
                    if (draw.Segments == 1) Rlgl.PushMatrix();
                    Rlgl.Translatef(draw.Dest.X, draw.Dest.Y, 0f);
                    Rlgl.Rotatef(draw.Roundness, 0f, 0f, 1f);
                    Rlgl.Translatef(-draw.Dest.X, -draw.Dest.Y, 0f);
                    break;
                case DrawRecording.UiKind.EndRotate: Rlgl.PopMatrix(); break;
            }
        }
        Raylib.EndMode2D();
        // EndMode2D has already flushed the quads, so culling can return without affecting them.
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        _textured.Dispose();
        _plain.Dispose();
        Raylib.UnloadShader(_sdf);
        Raylib.UnloadRenderTexture(_target);
        // Only the map array is freed. UnloadMaterial would also unload the shader, already
        // released above, and the last mesh's texture, which came from the recording.
        Raylib.MemFree(_material.Maps);
    }
}
