/*
 * Draws the particle systems for one camera as the last step of its pass, after the solid and
 * see-through meshes. DrawParticles takes its systems from the running world and relies on the
 * view and projection matrices DrawCamera has already set, so its corners are plain world
 * positions. Textures come from two lazily filled stores, the sprite atlas and a cache keyed by
 * path. Both may hold the shared white texture after a failed load, which is why DisposeParticles
 * compares ids before it unloads anything.
 */
using System.Numerics;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

internal sealed unsafe partial class SceneRenderer
{
    /// <summary>
    /// Loaded pictures by the path as written on the system, compared ordinally. A failed path is
    /// stored too, with the white texture as its value.
    /// </summary>
    private readonly Dictionary<string, RlTexture> _particleTextures = new(StringComparer.Ordinal);

    /// <summary>
    /// An Id of zero means the atlas has not been made yet.
    /// </summary>
    private RlTexture _particleAtlas;

    /// <summary>
    /// Each live particle as a quad facing the camera, in its colour, blended over the scene without writing depth
    /// so overlapping particles do not cut each other. Sprites come from one atlas, so every system shares a batch;
    /// stars, sparkles and leaves turn by the particle's own rotation.
    /// </summary>
    partial void DrawParticles(Camera camera)
    {
        var world = Runtime.CurrentOrNull?.FindSystem<ParticleWorld>();
        if (world is null) return;
        var systems = world.Systems;
        // Leaving here, before the depth mask is touched, means there is no state to put back.
        if (systems.Count == 0) return;
        var rotation = camera.transform.rotation;
        // The camera's own right and up axes in world space; quads spanned by them lie parallel to
        // the screen.
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Rlgl.DisableDepthMask();
        for (int s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (system.IsDestroyed || !system.isActiveAndEnabled || system.particleCount == 0) continue;
            bool pictured = !string.IsNullOrEmpty(system.texturePath);
            var texture = pictured ? ParticleTexture(system.texturePath) : ParticleAtlasTexture();
            // A picture fills its quad from 0 to 1, while a sprite takes just its cell of the
            // atlas.
            var (u0, v0, u1, v1) = pictured ? (0f, 0f, 1f, 1f) : ParticleAtlas.Rect(system.sprite);
            bool turns = !pictured && ParticleAtlas.Turns(system.sprite);
            var particles = system.Particles;
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                var c = ColorConvert.ToRaylib(p.color);
                if (c.A == 0 || p.size <= 0f) continue;
                float half = p.size * 0.5f;
                Vector3 h, v;
                if (turns)
                {
                    // The angle is the particle's rotation plus spin times age: rotation 0, spin 2
                    // and 0.5 s lived give 1 radian. Turning both axes by the same angle keeps the
                    // quad square.
                    var (sin, cos) = MathF.SinCos(p.rotation + p.spin * (p.startLifetime - p.remainingLifetime));
                    h = (right * cos + up * sin) * half;
                    v = (up * cos - right * sin) * half;
                }
                else
                {
                    h = right * half;
                    v = up * half;
                }
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                // Corners run top left, bottom left, bottom right, top right: counter-clockwise to
                // the camera. v0 goes with the upper edge because texture rows start at the top.
                Corner(p.position - h + v, u0, v0);
                Corner(p.position - h - v, u0, v1);
                Corner(p.position + h - v, u1, v1);
                Corner(p.position + h + v, u1, v0);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        // rlgl only buffers the quads, so they must be flushed while depth writes are still off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();

        static void Corner(Vector3 at, float u, float v)
        {
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(at.X, at.Y, at.Z);
        }
    }

    /// <summary>The sprite atlas, drawn and uploaded on first use.</summary>
    private RlTexture ParticleAtlasTexture()
    {
        if (_particleAtlas.Id != 0) return _particleAtlas;
        var pixels = ParticleAtlas.Pixels();
        // The pixels are managed memory, pinned only while raylib uploads them; the image must not
        // go to raylib to be freed.
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data, Width = ParticleAtlas.Width, Height = ParticleAtlas.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            _particleAtlas = Raylib.LoadTextureFromImage(image);
        }
        if (_particleAtlas.Id == 0)
        {
            AssetProblems.Report("particle sprites", "atlas", "plain quads");
            // Storing white gives the field a non-zero Id, so the failure is not retried and
            // reported for each system drawn.
            _particleAtlas = _textures.White;
            return _particleAtlas;
        }
        Raylib.SetTextureFilter(_particleAtlas, TextureFilter.Bilinear);
        return _particleAtlas;
    }

    private RlTexture ParticleTexture(string? path)
    {
        if (string.IsNullOrEmpty(path)) return _textures.White;
        if (_particleTextures.TryGetValue(path, out var texture)) return texture;
        var file = _paths.Resolve(path);
        texture = File.Exists(file) ? Raylib.LoadTexture(file) : default;
        if (texture.Id == 0)
        {
            AssetProblems.Report("particle texture", file, "plain quads");
            texture = _textures.White;
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }
        // Failures are cached as well, which keeps a missing file from being looked up and
        // reported again every frame.
        _particleTextures.Add(path, texture);
        return texture;
    }

    partial void DisposeParticles()
    {
        // The white texture belongs to the texture cache, so entries that fell back to it are left
        // loaded.
        foreach (var texture in _particleTextures.Values)
            if (texture.Id != _textures.White.Id) Raylib.UnloadTexture(texture);
        _particleTextures.Clear();
        if (_particleAtlas.Id != 0 && _particleAtlas.Id != _textures.White.Id) Raylib.UnloadTexture(_particleAtlas);
        _particleAtlas = default;
    }
}
