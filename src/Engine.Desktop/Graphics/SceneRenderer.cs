using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.Desktop;

/// <summary>
/// Draws the 3D world into the logical screen: every enabled camera in depth order, into its viewport, with its
/// own projection and clip planes; opaque meshes first, then see-through ones from far to near.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private struct SeeThrough
    {
        public Renderer Renderer;
        public Mesh Mesh;
        public Matrix4x4 World;
        public float Distance;
    }

    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures;
    private readonly LitShader _shader = new();
    private readonly Camera[] _cameraOrder = new Camera[16];
    private readonly List<SeeThrough> _seeThrough = new(64);
    private RlMaterial _material;

    public SceneRenderer(TextureCache textures)
    {
        _textures = textures;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    public MeshCache Meshes => _meshes;

    public int DrawCalls { get; private set; }

    public void Draw(RenderWorld world, LogicalScreen screen)
    {
        DrawCalls = 0;
        int count = SortCameras(world.Cameras);
        for (int i = 0; i < count; i++)
        {
            var camera = _cameraOrder[i];
            _cameraOrder[i] = null!;
            if (camera.IsDestroyed || !camera.isActiveAndEnabled) continue;
            DrawCamera(world, camera, screen);
        }
        RestoreScreenState(screen);
    }

    private int SortCameras(IReadOnlyList<Camera> cameras)
    {
        int count = Math.Min(cameras.Count, _cameraOrder.Length);
        for (int i = 0; i < count; i++)
        {
            var camera = cameras[i];
            int at = i;
            while (at > 0 && _cameraOrder[at - 1].depth > camera.depth)
            {
                _cameraOrder[at] = _cameraOrder[at - 1];
                at--;
            }
            _cameraOrder[at] = camera;
        }
        return count;
    }

    private void DrawCamera(RenderWorld world, Camera camera, LogicalScreen screen)
    {
        var r = camera.rect;
        var (vx, vy, vw, vh) = Projection.ViewportPixels(r.x, r.y, r.width, r.height, screen.PixelWidth, screen.PixelHeight);
        if (vw <= 0 || vh <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(vx, vy, vw, vh);
        Clear(camera, vx, vy, vw, vh);

        float aspect = r.width * screen.LogicalWidth / Math.Max(r.height * screen.LogicalHeight, 1e-6f);
        var projection = camera.orthographic
            ? Projection.Orthographic(camera.orthographicSize, aspect, camera.nearClipPlane, camera.farClipPlane)
            : Projection.Perspective(camera.fieldOfView, aspect, camera.nearClipPlane, camera.farClipPlane);
        var eye = camera.transform.position;
        var view = Projection.View(eye, camera.transform.rotation);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        SetLighting(world, eye);

        _seeThrough.Clear();
        var meshRenderers = world.MeshRenderers;
        for (int i = 0; i < meshRenderers.Count; i++)
        {
            var renderer = meshRenderers[i];
            if (!renderer.isActiveAndEnabled) continue;
            var mesh = renderer.GetComponent<MeshFilter>()?.mesh;
            if (mesh is not null) Submit(renderer, mesh, renderer.transform.localToWorldMatrix, eye);
        }
        var skinned = world.SkinnedRenderers;
        for (int i = 0; i < skinned.Count; i++)
        {
            var renderer = skinned[i];
            if (!renderer.isActiveAndEnabled || renderer.sharedMesh is null) continue;
            var anchor = renderer.rootBone ?? renderer.transform;
            Submit(renderer, renderer.sharedMesh, anchor.localToWorldMatrix, eye);
        }
        DrawSeeThrough(eye);
        Rlgl.DrawRenderBatchActive();
    }

    private void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.clearFlags == CameraClearFlags.Nothing) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (camera.clearFlags == CameraClearFlags.Depth)
        {
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            var c = ColorConvert.ToRaylib(camera.backgroundColor);
            Rlgl.ClearColor(c.R, c.G, c.B, 255);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableScissorTest();
    }

    private void SetLighting(RenderWorld world, Vector3 eye)
    {
        Vector3 direction = -Vector3.UnitY, color = Vector3.Zero;
        var lights = world.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.type != LightType.Directional || !light.isActiveAndEnabled) continue;
            direction = Vector3.Normalize(light.transform.forward);
            color = ColorConvert.Rgb(light.color, light.intensity);
            break;
        }
        _shader.SetLighting(direction, color, ColorConvert.Rgb(RenderSettings.ambientLight), eye);
    }

    private void Submit(Renderer renderer, Mesh mesh, in Matrix4x4 world, Vector3 eye)
    {
        var material = renderer.material;
        bool seeThrough = material is not null && material.color.a < 0.999f;
        if (seeThrough)
        {
            _seeThrough.Add(new SeeThrough { Renderer = renderer, Mesh = mesh, World = world, Distance = Vector3.DistanceSquared(world.Translation, eye) });
            return;
        }
        DrawMesh(material, mesh, world);
    }

    private void DrawSeeThrough(Vector3 eye)
    {
        if (_seeThrough.Count == 0) return;
        for (int i = 1; i < _seeThrough.Count; i++)
        {
            var item = _seeThrough[i];
            int at = i;
            while (at > 0 && _seeThrough[at - 1].Distance < item.Distance)
            {
                _seeThrough[at] = _seeThrough[at - 1];
                at--;
            }
            _seeThrough[at] = item;
        }
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _seeThrough.Count; i++)
        {
            var item = _seeThrough[i];
            DrawMesh(item.Renderer.material, item.Mesh, item.World);
        }
        Rlgl.EnableDepthMask();
        _seeThrough.Clear();
    }

    private void DrawMesh(Material? material, Mesh mesh, in Matrix4x4 world)
    {
        if (!_meshes.TryGet(mesh, out RlMesh native)) return;
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        if (material is null)
        {
            map->Color = Raylib_cs.Color.White;
            map->Texture = _textures.White;
            _shader.SetSurface(Vector3.Zero, false);
        }
        else
        {
            map->Color = ColorConvert.ToRaylib(material.color);
            map->Texture = material.mainTexture is null ? _textures.White : _textures.Get(material.mainTexture);
            _shader.SetSurface(ColorConvert.Rgb(material.emission), material.unlit);
        }
        Raylib.DrawMesh(native, _material, Matrix4x4.Transpose(world));
        DrawCalls++;
    }

    private static void RestoreScreenState(LogicalScreen screen)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, screen.PixelWidth, screen.PixelHeight);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, screen.PixelWidth, screen.PixelHeight, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        // The material's maps were allocated by raylib; its shader belongs to LitShader, and its texture to the cache.
        Raylib.MemFree(_material.Maps);
    }
}
