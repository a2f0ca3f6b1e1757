using System.Numerics;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

internal sealed unsafe partial class SceneRenderer
{
    private readonly Dictionary<string, RlTexture> _particleTextures = new(StringComparer.Ordinal);

    /// <summary>
    /// Each live particle as a quad facing the camera, in its colour, blended over the scene without writing depth
    /// so overlapping particles do not cut each other.
    /// </summary>
    partial void DrawParticles(Camera camera)
    {
        var world = Runtime.CurrentOrNull?.FindSystem<ParticleWorld>();
        if (world is null) return;
        var systems = world.Systems;
        if (systems.Count == 0) return;
        var rotation = camera.transform.rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        Rlgl.DisableDepthMask();
        for (int s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (system.IsDestroyed || !system.isActiveAndEnabled || system.particleCount == 0) continue;
            var texture = ParticleTexture(system.texturePath);
            var particles = system.Particles;
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                var c = ColorConvert.ToRaylib(p.color);
                if (c.A == 0 || p.size <= 0f) continue;
                var h = right * (p.size * 0.5f);
                var v = up * (p.size * 0.5f);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Corner(p.position - h + v, 0f, 0f);
                Corner(p.position - h - v, 0f, 1f);
                Corner(p.position + h - v, 1f, 1f);
                Corner(p.position + h + v, 1f, 0f);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();

        static void Corner(Vector3 at, float u, float v)
        {
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex3f(at.X, at.Y, at.Z);
        }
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
        _particleTextures.Add(path, texture);
        return texture;
    }

    partial void DisposeParticles()
    {
        foreach (var texture in _particleTextures.Values)
            if (texture.Id != _textures.White.Id) Raylib.UnloadTexture(texture);
        _particleTextures.Clear();
    }
}
