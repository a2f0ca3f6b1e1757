using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Runs the runtime in a native window: real time, the mouse as the finger, the keyboard, sound, and the world and
/// its interface drawn into a letterboxed logical portrait screen. One per process; dispose it to close the window.
/// </summary>
public sealed class DesktopHost : IGameHost, IDisposable
{
    private readonly DesktopHostOptions _options;
    private readonly LogicalScreen _screen;
    private readonly TextureCache _textures;
    private readonly SceneRenderer _scene;
    private readonly FontLibrary _fonts;
    private readonly UiRenderer _ui;
    private readonly RaylibAudioDevice? _audio;
    private readonly float _supersample;
    private readonly bool _softwareRenderer;
    private double _lastTime;
    private bool _disposed;
    private string? _scheduledScreenshot;
    private int _scheduledFrame;
    private bool _closeAfterScreenshot;
    private bool _closing;

    public DesktopHost(Runtime runtime, DesktopHostOptions? options = null)
    {
        Runtime = runtime;
        _options = options ?? new DesktopHostOptions();
        if (!DisplayProbe.CanOpenWindow(out var reason))
            throw new InvalidOperationException($"Cannot open a window: {reason}; run with --headless, or under xvfb-run");
        var flags = ConfigFlags.ResizableWindow;
        if (_options.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        if (!WindowOpener.Open(Math.Max(_options.WindowWidth, 1), Math.Max(_options.WindowHeight, 1), _options.Title ?? runtime.App.ProductName, out reason))
            throw new InvalidOperationException($"Cannot open a window: {reason}; run with --headless, or under xvfb-run");
        Raylib.SetWindowMinSize(90, 160);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(_options.TargetFrameRate);
        if (_options.StartFullscreen) Raylib.ToggleBorderlessWindowed();
        RendererName = GraphicsRenderer.Name();
        _softwareRenderer = GraphicsRenderer.IsSoftware(RendererName);
        _supersample = _options.Supersample ?? RenderQualities.Supersample(_options.Quality, _softwareRenderer);
        Debug.Log($"Renderer {RendererName ?? "unknown"}: the picture is drawn at {_supersample:0.##}x the window's pixels");
        _screen = new LogicalScreen(runtime.ScreenWidth, runtime.ScreenHeight);
        var contentRoot = ContentLocator.Find(_options.ContentRoot);
        var paths = new ContentPaths(contentRoot);
        _textures = new TextureCache(paths);
        _scene = new SceneRenderer(_textures, paths);
        _fonts = new FontLibrary(paths, string.IsNullOrEmpty(runtime.DataDirectory) ? null : Path.Combine(runtime.DataDirectory, "cache", "fonts"));
        _ui = new UiRenderer(_textures, _fonts);
        if (_options.EnableAudio) _audio = RaylibAudioDevice.TryOpen(contentRoot);
        if (_audio is not null) runtime.GetSystem<AudioSystem>().Device = _audio;
        UpdateLetterbox();
        _lastTime = Raylib.GetTime();
    }

    public Runtime Runtime { get; }

    /// <summary>The length of the last frame as given to the runtime.</summary>
    public double FrameSeconds { get; private set; } = 1.0 / 60.0;

    /// <summary>Frames run since the window opened.</summary>
    public int FrameCount { get; private set; }

    /// <summary>The OpenGL renderer's name, or null when it could not be read.</summary>
    public string? RendererName { get; }

    /// <summary>Render-target pixels per logical pixel this frame.</summary>
    public float RenderTargetScale => _screen.Scale;

    /// <summary>Where the logical screen sits in the window this frame.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>What the last frame drew.</summary>
    public FrameStats LastFrame { get; private set; }

    /// <summary>When set, every frame's drawing is kept in it (cleared first), for a bench to replay.</summary>
    internal DrawRecording? Recording { get; set; }

    /// <summary>The sound card, or null when none could be opened (the game then runs silent).</summary>
    public IAudioDevice? Audio => _audio;

    public bool RunFrame()
    {
        if (_disposed || _closing || Raylib.WindowShouldClose()) return false;
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        UpdateLetterbox();
        if (!ExternalInput) ReportInput();

        double now = Raylib.GetTime();
        FrameSeconds = _options.FixedFrameSeconds is { } step ? step
            : FrameCount == 0
            ? 1.0 / (_options.TargetFrameRate > 0 ? _options.TargetFrameRate : 60)
            : Math.Clamp(now - _lastTime, 0.0, _options.MaxFrameSeconds);
        _lastTime = now;
        Runtime.Frame(FrameSeconds);
        FrameCount++;

        Draw();
        if (_scheduledScreenshot is not null && FrameCount >= _scheduledFrame)
        {
            var path = _scheduledScreenshot;
            _scheduledScreenshot = null;
            Screenshot(path);
            if (_closeAfterScreenshot) _closing = true;
        }
        return !Runtime.QuitRequested && !_closing;
    }

    /// <summary>When set, the mouse and keyboard are not read: an automation script feeds the input instead.</summary>
    public bool ExternalInput { get; set; }

    /// <summary>Saves what the window shows (its own size, letterbox bars included) to a PNG file.</summary>
    public bool WindowScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            bool saved = Raylib.ExportImage(image, path);
            if (saved) Debug.Log($"Window screenshot saved to {path}");
            else Debug.LogWarning($"Could not save a window screenshot to {path}");
            return saved;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Runs frames until the window closes or the game quits.</summary>
    public void Run()
    {
        while (RunFrame()) { }
    }

    /// <summary>Saves the logical screen as last drawn (1080 x 1920 by default) to a PNG file; false when it could not.</summary>
    public bool Screenshot(string path)
    {
        if (_screen.Direct)
        {
            // The frame went straight to the window: draw the same moment again into the off-screen picture
            // (not into a recording: that holds the frame as drawn).
            _scene.Recording = _ui.Recording = null;
            _screen.Begin(!SceneRenderer.FirstCameraClearsScreen(Runtime.GetSystem<RenderWorld>()), offScreen: true);
            DrawWorld();
            _screen.End();
        }
        bool saved = _screen.SaveScreenshot(path);
        if (saved) Debug.Log($"Screenshot saved to {path}");
        else Debug.LogWarning($"Could not save a screenshot to {path}");
        return saved;
    }

    /// <summary>Saves a screenshot once frame <paramref name="frame"/> has been drawn, then ends the run if asked.</summary>
    public void ScheduleScreenshot(string path, int frame, bool closeAfter = true)
    {
        _scheduledScreenshot = path;
        _scheduledFrame = Math.Max(frame, 1);
        _closeAfterScreenshot = closeAfter;
    }

    private void UpdateLetterbox()
    {
        Letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), _screen.LogicalWidth, _screen.LogicalHeight);
        _screen.EnsureScale(RenderScale.Choose(Letterbox.Scale, Supersample(), _options.MaxRenderScale));
        _screen.Place(Letterbox, Raylib.GetScreenHeight());
    }

    /// <summary>The options' picture size, or the quality level the game set when the options leave it open.</summary>
    private float Supersample()
    {
        var world = Runtime.GetSystem<RenderWorld>();
        float supersample = _supersample;
        if (world.QualityLevel >= 0 && !_options.QualityFixed && _options.Supersample is null)
            supersample = RenderQualities.Supersample(world.QualityLevel == QualitySettings.Low ? RenderQuality.Low : RenderQuality.High, _softwareRenderer);
        world.ActiveQualityLevel = supersample > 1f ? QualitySettings.High : QualitySettings.Low;
        return supersample;
    }

    private void ReportInput()
    {
        var input = Runtime.Input;
        var pointer = Letterbox.WindowToLogical(Raylib.GetMousePosition());
        bool left = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.ReportPointer(pointer, left);
        input.ReportKey(KeyCode.Mouse0, left);
        input.ReportKey(KeyCode.Mouse1, Raylib.IsMouseButtonDown(MouseButton.Right));
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel.X != 0f || wheel.Y != 0f) input.ReportScroll(new System.Numerics.Vector2(wheel.X, wheel.Y));
        var keys = KeyMap.Keys;
        for (int i = 0; i < keys.Length; i++) input.ReportKey(keys[i].Key, Raylib.IsKeyDown(keys[i].Native));
    }

    private void Draw()
    {
        bool clear = !SceneRenderer.FirstCameraClearsScreen(Runtime.GetSystem<RenderWorld>());
        if (Recording is { } recording)
        {
            recording.Clear();
            recording.PixelWidth = _screen.PixelWidth;
            recording.PixelHeight = _screen.PixelHeight;
            recording.Scale = _screen.Scale;
            recording.ClearScreen = clear;
        }
        _scene.Recording = _ui.Recording = Recording;
        if (Recording is not null) Recording.Direct = _screen.Direct;
        _screen.Begin(clear);
        DrawWorld();
        LastFrame = new FrameStats(_scene.MeshDraws, _scene.Triangles, _ui.Draws, _scene.MeshesCulled);
        bool direct = _screen.Direct;
        _screen.End();
        if (!direct)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            _screen.Present(Letterbox);
        }
        Raylib.EndDrawing();
    }

    private void DrawWorld()
    {
        var world = Runtime.GetSystem<RenderWorld>();
        _textures.BeginFrame();
        _scene.Draw(world, _screen);
        _ui.Draw(Runtime.GetSystem<UISystem>(), _screen);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_audio is not null)
        {
            if (Runtime.FindSystem<AudioSystem>() is { } audio && ReferenceEquals(audio.Device, _audio)) audio.Device = new SilentAudioDevice();
            _audio.Dispose();
        }
        _scene.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
        _screen.Dispose();
        Raylib.CloseWindow();
    }
}
