/*
 * Runs a frame as a fixed sequence: Draw resets the counters, DrawCamera handles each live camera,
 * and RestoreScreenState hands the GPU back ready for 2D drawing. Within a camera, Submit culls
 * the renderers and queues the rest as opaque or see-through; each queue is sorted and issued
 * through the other Draw, and particles are blended on last. Submit reads _viewProjection and
 * _viewport for portal clipping, so both must be set before it runs. _culling and _scissored
 * mirror GPU state, so mesh drawing changes that state through SetCulling and SetScissor.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.Desktop;

/// <summary>
/// Draws the 3D world into the logical screen: every enabled camera in depth order, into its viewport, with its
/// own projection and clip planes. Meshes wholly outside the camera's view are skipped; opaque ones are drawn near
/// to far (so hidden pixels fail the depth test before they are shaded), then see-through ones from far to near.
/// A mesh seen only through a portal (a window) is drawn inside the portal's rectangle on screen.
/// </summary>
internal sealed unsafe partial class SceneRenderer : IDisposable
{
    /// <summary>
    /// A mesh that passed culling, with all that Draw needs to issue it after sorting.
    /// </summary>
    private struct Queued
    {
        public Material? Material;
        public RlMesh Native;
        public Winding Winding;
        public Matrix4x4 World;
        /// <summary>
        /// Squared distance from the eye, which orders the same as the true distance without a
        /// square root.
        /// </summary>
        public float Distance;
        /// <summary>The scissor rectangle of the mesh's portal in framebuffer pixels; zero width when unclipped.</summary>
        public (int X, int Y, int Width, int Height) Clip;
    }

    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures;
    private readonly ContentPaths _paths;
    private readonly LitShader _textured = new(textured: true);
    private readonly LitShader _plain = new(textured: false);
    private readonly List<Queued> _opaque = new(256);
    private readonly List<Queued> _seeThrough = new(64);
    /// <summary>
    /// One raylib material reused for all mesh draws; Draw overwrites its shader and albedo map
    /// each time.
    /// </summary>
    private RlMaterial _material;
    /// <summary>
    /// The culling last sent to the GPU, or null when it is unknown and the next mesh must send it.
    /// </summary>
    private Winding? _culling;
    private bool _scissored;
    private (int X, int Y, int Width, int Height) _viewport;
    private Matrix4x4 _viewProjection;
    /// <summary>
    /// True only while the see-through queue is being issued, so that recorded draws can be marked.
    /// </summary>
    private bool _drawingSeeThrough;

    /// <summary>When set, each frame's camera passes and mesh draws are kept in it.</summary>
    public DrawRecording? Recording { get; set; }

    /// <summary>
    /// The three counters add up over all cameras of a frame: a mesh drawn by two cameras counts
    /// twice.
    /// </summary>
    public int MeshDraws { get; private set; }
    public int Triangles { get; private set; }
    public int MeshesCulled { get; private set; }

    public SceneRenderer(TextureCache textures, ContentPaths paths)
    {
        _textures = textures;
        _paths = paths;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _plain.Shader;
    }

    /// <summary>Whether the first camera clears colour and depth over the whole screen, so nothing else needs to.</summary>
    public static bool FirstCameraClearsScreen(RenderWorld world)
    {
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            // Disabled cameras are passed over; the first live one alone decides the answer.
            if (camera.IsDestroyed || !camera.isActiveAndEnabled) continue;
            var r = camera.rect;
            bool full = r.x <= 0f && r.y <= 0f && r.xMax >= 1f && r.yMax >= 1f;
            // The pattern covers both flag values, so full applies to either. A camera that clears
            // depth only, or nothing, gives false because old colours would stay.
            return full && camera.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox;
        }
        return false;
    }

    public void Draw(RenderWorld world, LogicalScreen screen)
    {
        _meshes.BeginFrame();
        MeshDraws = Triangles = MeshesCulled = 0;
        // The world keeps its cameras sorted by depth.
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsDestroyed || !camera.isActiveAndEnabled) continue;
            DrawCamera(world, camera, screen);
        }
        RestoreScreenState(screen);
    }

    private void DrawCamera(RenderWorld world, Camera camera, LogicalScreen screen)
    {
        var r = camera.rect;
        // The rect counts from the top left, the result from the bottom left: y 0 and height 0.5
        // on a 720-pixel screen give y = 720 - 360 = 360 and height 360, the upper half.
        var (vx, vy, vw, vh) = Projection.ViewportPixels(r.x, r.y, r.width, r.height, screen.PixelWidth, screen.PixelHeight);
        // A rect wholly off the screen is clamped to nothing; the camera is then neither drawn nor
        // recorded.
        if (vw <= 0 || vh <= 0) return;
        vx += screen.OriginX;
        vy += screen.OriginY;
        // Batched 2D work must go out before the viewport and matrices change, or it would be
        // drawn with this camera's.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(vx, vy, vw, vh);
        Clear(camera, world.Environment, vx, vy, vw, vh);

        // Taken from the logical size, so pixel rounding does not stretch the picture: half the
        // width of 1280 x 720 gives 640 / 720, about 0.89. The floor prevents a division by zero.
        float aspect = r.width * screen.LogicalWidth / Math.Max(r.height * screen.LogicalHeight, 1e-6f);
        var projection = camera.orthographic
            ? Projection.Orthographic(camera.orthographicSize, aspect, camera.nearClipPlane, camera.farClipPlane)
            : Projection.Perspective(camera.fieldOfView, aspect, camera.nearClipPlane, camera.farClipPlane);
        var eye = camera.transform.position;
        var view = Projection.View(eye, camera.transform.rotation);
        // DrawMesh and the particle batch both read these two matrices from rlgl, so they must
        // stay in place for the whole pass.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // RestoreScreenState changes culling without updating this field, so a value kept from an
        // earlier pass could wrongly skip a needed change.
        _culling = null;
        SetLighting(world, eye);
        if (Recording is { } recording)
        {
            // Follows the same colour choice as Clear; change the two together.
            var clear = camera.clearFlags == CameraClearFlags.Skybox ? world.Environment.skybox?.color ?? camera.backgroundColor : camera.backgroundColor;
            recording.Cameras.Add(new DrawRecording.CameraPass
            {
                X = vx, Y = vy, Width = vw, Height = vh,
                Clear = camera.clearFlags,
                ClearColor = ColorConvert.ToRaylib(clear),
                Projection = Matrix4x4.Transpose(projection),
                View = Matrix4x4.Transpose(view),
                Lighting = _plain.Lighting,
                FirstMesh = recording.Meshes.Count,
            });
        }

        _opaque.Clear();
        _seeThrough.Clear();
        // Row vectors pass through the view first, hence this order. The untransposed product is
        // what Frustum and PortalClip take.
        _viewProjection = view * projection;
        _viewport = (vx, vy, vw, vh);
        var frustum = new Frustum(_viewProjection);
        var meshRenderers = world.MeshRenderers;
        for (int i = 0; i < meshRenderers.Count; i++) Submit(meshRenderers[i], eye, frustum);
        var skinned = world.SkinnedRenderers;
        for (int i = 0; i < skinned.Count; i++) Submit(skinned[i], eye, frustum);
        SortByDistance(_opaque, nearFirst: true);
        for (int i = 0; i < _opaque.Count; i++) Draw(_opaque[i]);
        _opaque.Clear();
        DrawSeeThrough();
        // Drops the last mesh's portal rectangle, which would otherwise cut off the particles and
        // stay on for the next camera.
        SetScissor(default);
        Rlgl.DrawRenderBatchActive();
        DrawParticles(camera);
        if (Recording is { } done)
        {
            // The count is known only now: a pass starting at mesh 40 with 55 recorded gets 15.
            // The changed pass is written back to its place in the list.
            var pass = done.Cameras[^1];
            pass.MeshCount = done.Meshes.Count - pass.FirstMesh;
            done.Cameras[^1] = pass;
        }
    }

    /// <summary>Camera-facing quads for the particle systems; present once the engine simulates particles.</summary>
    partial void DrawParticles(Camera camera);

    /// <summary>Clears the viewport as the camera asks; a skybox clears to the sky material's colour when there is one.</summary>
    private static void Clear(Camera camera, RenderEnvironment environment, int x, int y, int w, int h)
    {
        if (camera.clearFlags == CameraClearFlags.Nothing) return;
        // A clear ignores the viewport but obeys the scissor, so this confines it to the camera's
        // rectangle.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (camera.clearFlags == CameraClearFlags.Depth)
        {
            // ClearScreenBuffers wipes colour and depth together; masking colour leaves just the
            // depth clear.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            var sky = camera.clearFlags == CameraClearFlags.Skybox ? environment.skybox : null;
            // Without a sky material, or with one that is null, the background colour is used.
            var c = ColorConvert.ToRaylib(sky?.color ?? camera.backgroundColor);
            Rlgl.ClearColor(c.R, c.G, c.B, 255);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableScissorTest();
    }

    private void SetLighting(RenderWorld world, Vector3 eye)
    {
        var sun = FindSun(world);
        // With no light, a downward direction is paired with a zero colour, leaving the ambient
        // terms and fog as they are.
        var direction = sun is null ? -Vector3.UnitY : Vector3.Normalize(sun.transform.forward);
        var color = sun is null ? Vector3.Zero : ColorConvert.Rgb(sun.color, sun.intensity);
        var lighting = SceneLighting.From(direction, color, eye, world.Environment);
        // Both shaders get the same values, since Draw picks between them mesh by mesh.
        _plain.SetLighting(lighting);
        _textured.SetLighting(lighting);
    }

    /// <summary>The scene's sun when one is set and shining, else the first enabled directional light.</summary>
    private static Light? FindSun(RenderWorld world)
    {
        var sun = world.Environment.sun;
        if (sun is not null && !sun.IsDestroyed && sun.isActiveAndEnabled && sun.type == LightType.Directional) return sun;
        var lights = world.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.type == LightType.Directional && light.isActiveAndEnabled) return light;
        }
        return null;
    }

    private void Submit(Renderer renderer, Vector3 eye, in Frustum frustum)
    {
        if (renderer.IsDestroyed || !renderer.isActiveAndEnabled) return;
        var mesh = renderer.DrawnMesh;
        // A renderer without a usable mesh is skipped and does not count as culled.
        if (mesh is null || !_meshes.TryGet(mesh, out var native, out var winding, out var center, out var extents)) return;
        var world = renderer.DrawMatrix;
        var (worldCenter, worldExtents) = Frustum.WorldBox(center, extents, world);
        if (!frustum.Intersects(worldCenter, worldExtents))
        {
            MeshesCulled++;
            return;
        }
        var clip = default((int, int, int, int));
        // The portal limits drawing only while it is active, has a usable mesh and the eye is
        // inside portalEye. If any of these fails, clip stays zero and the mesh is drawn without a
        // scissor.
        if (renderer.portal is { } portal && !portal.IsDestroyed && portal.isActiveAndEnabled && renderer.portalEye.Contains(eye)
            && portal.DrawnMesh is { } portalMesh && _meshes.TryGet(portalMesh, out _, out _, out var portalCenter, out var portalExtents))
        {
            var (c, e) = Frustum.WorldBox(portalCenter, portalExtents, portal.DrawMatrix);
            // An Unclipped result also leaves clip at zero, so just the Hidden case needs handling
            // here.
            var seen = PortalClip.ScreenRect(c, e, _viewProjection, frustum, _viewport, out clip);
            if (seen == PortalClip.Result.Hidden)
            {
                MeshesCulled++;
                return;
            }
        }
        var material = renderer.sharedMaterial;
        // The material colour's alpha alone decides: 0.5 is see-through, 0.9995 counts as opaque,
        // and so does a missing material.
        bool seeThrough = material is not null && material.color.a < 0.999f;
        var item = new Queued { Material = material, Native = native, Winding = winding, World = world, Clip = clip };
        if (seeThrough)
        {
            // See-through meshes are ordered by their transform's origin, opaque ones below by the
            // centre of their world box.
            item.Distance = Vector3.DistanceSquared(world.Translation, eye);
            _seeThrough.Add(item);
            return;
        }
        item.Distance = Vector3.DistanceSquared(worldCenter, eye);
        _opaque.Add(item);
    }

    /// <summary>An insertion sort: stable, allocation-free, and quick on a list already nearly in order from the last frame.</summary>
    private static void SortByDistance(List<Queued> list, bool nearFirst)
    {
        // The span edits the list's own storage, so nothing may be added to or removed from the
        // list during the sort.
        var items = CollectionsMarshal.AsSpan(list);
        for (int i = 1; i < items.Length; i++)
        {
            var item = items[i];
            int at = i;
            // Strict comparisons leave equal distances in their submitted order. Near first, 9, 4,
            // 6 becomes 4, 9, 6 and then 4, 6, 9.
            while (at > 0 && (nearFirst ? items[at - 1].Distance > item.Distance : items[at - 1].Distance < item.Distance))
            {
                items[at] = items[at - 1];
                at--;
            }
            items[at] = item;
        }
    }

    private void DrawSeeThrough()
    {
        if (_seeThrough.Count == 0) return;
        SortByDistance(_seeThrough, nearFirst: false);
        // See-through meshes are still tested against opaque depth but do not write their own, so
        // they cannot hide what is blended later.
        Rlgl.DisableDepthMask();
        _drawingSeeThrough = true;
        for (int i = 0; i < _seeThrough.Count; i++) Draw(_seeThrough[i]);
        _drawingSeeThrough = false;
        // Must be on again before the next camera's Clear, because a depth clear has no effect
        // while depth writes are off.
        Rlgl.EnableDepthMask();
        _seeThrough.Clear();
    }

    /// <summary>Culls the faces that point away, or none for meshes whose triangles face both ways.</summary>
    private void SetCulling(Winding winding)
    {
        if (_culling == winding) return;
        _culling = winding;
        if (winding == Winding.Mixed)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        // In rlgl 1 culls back faces and 0 front faces. OpenGL takes a clockwise mesh's outer side
        // for its back, so there the front faces are dropped.
        Rlgl.SetCullFace(winding == Winding.CounterClockwise ? 1 : 0);
    }

    private void Draw(in Queued item)
    {
        var material = item.Material;
        var native = item.Native;
        var winding = item.Winding;
        SetCulling(winding);
        SetScissor(item.Clip);
        // Points into the material's unmanaged map array, so writes through it change what
        // DrawMesh reads.
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        var emission = Vector3.Zero;
        bool unlit = false, textured = false;
        if (material is null)
        {
            map->Color = Raylib_cs.Color.White;
            map->Texture = _textures.White;
        }
        else
        {
            map->Color = ColorConvert.ToRaylib(material.color);
            textured = material.mainTexture is not null;
            map->Texture = textured ? _textures.Get(material.mainTexture!) : _textures.White;
            emission = ColorConvert.Rgb(material.emission);
            unlit = material.unlit;
        }
        // Untextured materials skip the texture read: most of the world is vertex-coloured.
        var shader = textured ? _textured : _plain;
        _material.Shader = shader.Shader;
        // Set for every mesh, plain or not, so that one mesh's emission or unlit flag does not
        // carry over to the next.
        shader.SetSurface(emission, unlit);
        var transform = Matrix4x4.Transpose(item.World);
        Raylib.DrawMesh(native, _material, transform);
        MeshDraws++;
        Triangles += native.TriangleCount;
        Recording?.Meshes.Add(new DrawRecording.MeshDraw
        {
            Mesh = native, Color = map->Color, Texture = map->Texture, Emission = emission, Unlit = unlit, Textured = textured,
            Winding = winding, Transform = transform, SeeThrough = _drawingSeeThrough, Clip = item.Clip,
        });
    }

    private void SetScissor((int X, int Y, int Width, int Height) clip)
    {
        // Zero width stands for no portal; the GPU is touched only if a scissor is still on.
        if (clip.Width <= 0)
        {
            if (!_scissored) return;
            Rlgl.DisableScissorTest();
            _scissored = false;
            return;
        }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
        _scissored = true;
    }

    private void RestoreScreenState(LogicalScreen screen)
    {
        SetScissor(default);
        // Flushed before the matrices are replaced, so pending work keeps the ones it was meant
        // for.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Rlgl.Viewport(screen.OriginX, screen.OriginY, screen.PixelWidth, screen.PixelHeight);
        // Maps one unit to one render-target pixel, with y running down from the top.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, screen.PixelWidth, screen.PixelHeight, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    partial void DisposeParticles();

    /// <summary>
    /// Frees what this renderer created. The texture cache was passed in and is left alone.
    /// </summary>
    public void Dispose()
    {
        DisposeParticles();
        _meshes.Dispose();
        _textured.Dispose();
        _plain.Dispose();
        // The material's maps were allocated by raylib; its shader belongs to LitShader, and its texture to the cache.
        Raylib.MemFree(_material.Maps);
    }
}
