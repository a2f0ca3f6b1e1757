/*
 * Times the engine's desktop backend against hand-written raylib drawing of a matching scene. Run
 * opens the host's window, builds the engine scene, then creates BareScene, which needs that
 * window's graphics context. Each loop step draws one frame by each route, so changes in machine
 * load fall on both alike. The position, colour and caption helpers feed both scenes, but camera,
 * light, sizes and text colours are written out twice and must be changed together for the ratio
 * to mean anything.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Desktop;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Bench;

/// <summary>
/// What the window backend costs over drawing by hand: one window shows the same meshes, rounded panels and texts,
/// on alternate frames through the engine (a whole runtime frame and the backend) and through bare Raylib-cs calls,
/// each into a supersampled render target letterboxed into the window. Prints the median frame times, their ratio
/// (target at most 1.15) and the bytes the engine allocates per frame once warm (target 0). Needs a display.
/// </summary>
public static class DrawBench
{
    private const int Columns = 6;
    private const int MeshCount = 48;
    private const int PanelCount = 24;
    private const int WarmFrames = 60;
    private const int MeasuredFrames = 300;

    /// <summary>
    /// Built once, so that formatting the strings adds no time or allocation to the measured
    /// frames.
    /// </summary>
    private static readonly string[] Captions = MakeCaptions();

    public static void Run()
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1, IsHeadless = false });
        DesktopHost host;
        try
        {
            host = new DesktopHost(runtime, new DesktopHostOptions { VSync = false, TargetFrameRate = 0, EnableAudio = false, Title = "draw bench" });
        }
        catch (InvalidOperationException e)
        {
            // The host constructor's InvalidOperationException is taken as a reason to skip. The
            // runtime is not in a using block, so it is disposed here as well as at the normal
            // end.
            Console.WriteLine($"draw: skipped ({e.Message})");
            runtime.Dispose();
            return;
        }
        using (host)
        {
            BuildEngineScene();
            // Declared inside the host's using block, so its GPU resources are released before the
            // host is disposed, and the runtime goes last.
            using var bare = new BareScene(host.RenderTargetScale);
            var engineTimes = new double[MeasuredFrames];
            var bareTimes = new double[MeasuredFrames];
            long allocated = 0;
            var watch = new Stopwatch();
            for (int i = 0; i < WarmFrames + MeasuredFrames; i++)
            {
                // Counts allocations on this thread only. The total is read before the bare frame
                // starts, so that frame's allocations stay out of the engine's figure.
                long before = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                host.RunFrame();
                watch.Stop();
                long engineBytes = GC.GetAllocatedBytesForCurrentThread() - before;
                double engineMs = watch.Elapsed.TotalMilliseconds;

                watch.Restart();
                bare.DrawFrame();
                watch.Stop();
                // Warm-up steps run both routes in full and only drop the results, so both start
                // the measurement equally warm.
                if (i < WarmFrames) continue;
                engineTimes[i - WarmFrames] = engineMs;
                bareTimes[i - WarmFrames] = watch.Elapsed.TotalMilliseconds;
                allocated += engineBytes;
            }
            double engine = Median(engineTimes), raw = Median(bareTimes);
            Console.WriteLine($"draw: {MeshCount} meshes, {PanelCount} panels, {PanelCount} texts at {host.RenderTargetScale:0.##}x: " +
                              $"engine {engine:F2} ms, bare raylib {raw:F2} ms median per frame, ratio {engine / raw:F2} (target <= 1.15); " +
                              $"{(double)allocated / MeasuredFrames:F1} bytes allocated per engine frame (target 0)");
        }
        runtime.Dispose();
    }

    /// <summary>
    /// Six columns centred on x = 0, each row higher and farther back; i / Columns is integer
    /// division. Mesh 0 sits at (-3.25, 0.6, 0) and mesh 47, in column 5 of row 7, at (3.25, 2.0,
    /// -11.2).
    /// </summary>
    private static Vector3 MeshPosition(int i) => new((i % Columns - (Columns - 1) * 0.5f) * 1.3f, 0.6f + i / Columns * 0.2f, -(i / Columns) * 1.6f);

    /// <summary>
    /// The different moduli vary the mix while each channel stays between 0.3 and 0.9, so the bare
    /// scene's conversion to bytes cannot overflow.
    /// </summary>
    private static Vector3 MeshColor(int i) => new(0.3f + 0.1f * (i % 7), 0.4f + 0.08f * (i % 5), 0.9f - 0.1f * (i % 6));

    /// <summary>
    /// Top-left corner in the 1080 x 1920 layout, four to a row. Panel 23 starts at (805, 1750)
    /// and, being 235 x 110, ends at (1040, 1860), still inside the picture.
    /// </summary>
    private static Vector2 PanelPosition(int i) => new(40 + i % 4 * 255, 1100 + i / 4 * 130);

    private static string[] MakeCaptions()
    {
        var captions = new string[PanelCount];
        for (int i = 0; i < captions.Length; i++) captions[i] = $"Item {i + 1}: {(i + 1) * 125}";
        return captions;
    }

    /// <summary>
    /// BareScene repeats this camera position and target, sun rotation, panel size and corner
    /// radius as literals, so a change here needs the same change there.
    /// </summary>
    private static void BuildEngineScene()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Engine.Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Engine.Color(0.5f, 0.75f, 0.9f);
        cameraObject.transform.position = new Vector3(0, 4f, 7f);
        cameraObject.transform.LookAt(new Vector3(0, 0.5f, -3f));
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.transform.rotation = Quaternion.CreateFromYawPitchRoll(0.6f, -0.9f, 0f);
        for (int i = 0; i < MeshCount; i++)
        {
            var go = new GameObject("mesh" + i);
            go.AddComponent<MeshFilter>().mesh = i % 2 == 0 ? PrimitiveMeshes.Cube : PrimitiveMeshes.Sphere;
            var c = MeshColor(i);
            go.AddComponent<MeshRenderer>().material = new Engine.Material(new Engine.Color(c.X, c.Y, c.Z));
            go.transform.position = MeshPosition(i);
        }
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (int i = 0; i < PanelCount; i++)
        {
            var at = PanelPosition(i);
            var panel = Place(new GameObject("panel" + i, canvas.transform), at, new Vector2(235, 110));
            var image = panel.gameObject.AddComponent<Engine.Image>();
            image.color = new Engine.Color(1f, 1f, 1f, 0.9f);
            image.cornerRadius = 24f;
            // The label is a child with its panel's size and no offset, so centring its text
            // centres it on the panel.
            var label = Place(new GameObject("label" + i, panel), Vector2.Zero, new Vector2(235, 110));
            var text = label.gameObject.AddComponent<Text>();
            text.text = Captions[i];
            text.fontSize = 36f;
            text.color = new Engine.Color(0.2f, 0.2f, 0.25f);
            text.alignment = TextAnchor.MiddleCenter;
        }
    }

    /// <summary>
    /// Anchors and pivot all sit at the parent's top-left corner, where layout y grows upward. The
    /// downward coordinate is therefore negated: (40, 1100) becomes (40, -1100).
    /// </summary>
    private static RectTransform Place(GameObject go, Vector2 topLeft, Vector2 size)
    {
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0f, 1f);
        rect.sizeDelta = size;
        rect.anchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        return rect;
    }

    /// <summary>
    /// Sorts a copy, leaving the caller's samples in order. With an even count it takes the upper
    /// middle value: index 150 of 300. An empty array would throw.
    /// </summary>
    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    /// <summary>The same picture drawn the way a raylib program would, without the engine.</summary>
    private sealed unsafe class BareScene : IDisposable
    {
        private readonly RenderTexture2D _target;
        private readonly Raylib_cs.Mesh _cube = Raylib.GenMeshCube(1f, 1f, 1f);
        private readonly Raylib_cs.Mesh _sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
        /// <summary>
        /// Readonly covers the struct's own fields, not the memory Maps points to, so DrawFrame can
        /// still change the colour through it.
        /// </summary>
        private readonly Raylib_cs.Material _material = Raylib.LoadMaterialDefault();
        private readonly Shader _lit;
        private readonly Shader _sdf;
        private readonly RlFont _font;
        private readonly float _scale;

        public BareScene(float scale)
        {
            _scale = scale;
            // The layout size times the host's scale, so both routes fill a similar number of
            // pixels; 0.5 gives 540 x 960.
            _target = Raylib.LoadRenderTexture((int)(1080 * scale), (int)(1920 * scale));
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            _lit = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.PlainFragment);
            // DrawMesh uploads each mesh's model and normal matrices through these location slots.
            _lit.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(_lit, "matModel");
            _lit.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(_lit, "matNormal");
            // Turns the forward axis -Z by the sun's rotation, giving about (-0.35, -0.78, -0.51),
            // which points downward. Light and camera never move here, so these uniforms are set
            // once and keep their values.
            SetVec3("lightDirection", Vector3.Normalize(Vector3.Transform(-Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(0.6f, -0.9f, 0f))));
            SetVec3("lightColor", Vector3.One);
            SetVec3("ambientSky", new Vector3(0.23f));
            SetVec3("ambientEquator", new Vector3(0.21f));
            SetVec3("ambientGround", new Vector3(0.17f));
            SetVec3("viewPosition", new Vector3(0, 4f, 7f));
            _material.Shader = _lit;
            _sdf = Raylib.LoadShaderFromMemory(null, SdfShaderSource.Fragment);
            _font = LoadSdfFont();
        }

        private void SetVec3(string name, Vector3 value) =>
            Raylib.SetShaderValue(_lit, Raylib.GetShaderLocation(_lit, name), &value, ShaderUniformDataType.Vec3);

        private static RlFont LoadSdfFont()
        {
            var path = Path.Combine(FindContent(), "fonts", "OpenSans-Bold.ttf");
            var file = File.ReadAllBytes(path);
            var codepoints = new int[95];
            // Codepoints 32 to 126, the printable ASCII range, which covers every caption.
            for (int i = 0; i < codepoints.Length; i++) codepoints[i] = 32 + i;
            var font = new RlFont { BaseSize = 64, GlyphCount = codepoints.Length };
            // The arrays are pinned only for this call, because native code reads them through raw
            // pointers.
            fixed (byte* data = file)
            fixed (int* cps = codepoints)
                font.Glyphs = Raylib.LoadFontData(data, file.Length, 64, cps, codepoints.Length, FontType.Sdf);
            Rectangle* recs = null;
            // Raylib allocates the glyph rectangles and hands them back through recs; the font
            // then owns them and UnloadFont frees them. Padding 0 matches the font's GlyphPadding,
            // left at its default of 0.
            var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, 64, 0, 1);
            font.Recs = recs;
            font.Texture = Raylib.LoadTextureFromImage(atlas);
            // The pixels are on the GPU by now, so the CPU copy can go.
            Raylib.UnloadImage(atlas);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
        }

        /// <summary>
        /// Climbs from the program's folder to the root, then from the working directory, and
        /// returns the first content folder that holds fonts. It throws if neither climb finds one.
        /// </summary>
        private static string FindContent()
        {
            foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
                for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                    if (Directory.Exists(Path.Combine(dir.FullName, "content", "fonts"))) return Path.Combine(dir.FullName, "content");
            throw new DirectoryNotFoundException("content/fonts not found above " + AppContext.BaseDirectory);
        }

        public void DrawFrame()
        {
            Raylib.BeginTextureMode(_target);
            // The engine camera's background (0.5, 0.75, 0.9) in bytes, rounded.
            Raylib.ClearBackground(new RlColor(128, 191, 230, 255));
            var camera = new Camera3D(new Vector3(0, 4f, 7f), new Vector3(0, 0.5f, -3f), Vector3.UnitY, 60f, CameraProjection.Perspective);
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < MeshCount; i++)
            {
                var c = MeshColor(i);
                // The casts truncate, so 0.3 becomes 76. The write goes through the Maps pointer,
                // so the material passed to DrawMesh below sees it.
                _material.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor((byte)(c.X * 255), (byte)(c.Y * 255), (byte)(c.Z * 255), (byte)255);
                var p = MeshPosition(i);
                Raylib.DrawMesh(i % 2 == 0 ? _cube : _sphere, _material, Raymath.MatrixTranslate(p.X, p.Y, p.Z));
            }
            Raylib.EndMode3D();
            Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, _scale));
            for (int i = 0; i < PanelCount; i++)
            {
                var at = PanelPosition(i);
                // Raylib's corner radius is half the shorter side times the roundness: 110 * 48 /
                // 110 / 2 = 24, the engine panel's radius. Segments follow the scale within 4 to
                // 32: 8 at scale 1, and 4 at 0.25, where the formula gives 2.
                Raylib.DrawRectangleRounded(new Rectangle(at.X, at.Y, 235, 110), 48f / 110f, Math.Clamp((int)(24f * _scale / 3f), 4, 32), new RlColor(255, 255, 255, 230));
                // Only text goes through the distance-field shader. Entering and leaving it for
                // each panel flushes the batch twice a panel, a cost that is part of the bare
                // time.
                Raylib.BeginShaderMode(_sdf);
                var size = Raylib.MeasureTextEx(_font, Captions[i], 36f, 0f);
                // Half the space left over goes before the text: a 135-wide caption starts 50
                // units into the 235-wide panel.
                Raylib.DrawTextEx(_font, Captions[i], new Vector2(at.X + (235 - size.X) / 2, at.Y + (110 - size.Y) / 2), 36f, 0f, new RlColor(51, 51, 64, 255));
                Raylib.EndShaderMode();
            }
            Raylib.EndMode2D();
            Raylib.EndTextureMode();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(RlColor.Black);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 1080, 1920);
            // The negative source height flips the render texture, which is stored bottom row
            // first.
            Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height),
                new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, RlColor.White);
            Raylib.EndDrawing();
        }

        public void Dispose()
        {
            Raylib.UnloadMesh(_cube);
            Raylib.UnloadMesh(_sphere);
            Raylib.UnloadShader(_lit);
            Raylib.UnloadShader(_sdf);
            Raylib.UnloadFont(_font);
            Raylib.UnloadRenderTexture(_target);
            // The material's shader was unloaded above, so only its map array is freed here;
            // UnloadMaterial would unload that shader again.
            Raylib.MemFree(_material.Maps);
        }
    }
}
