using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The off-screen picture of the logical portrait screen. Everything is drawn into it in logical pixels times
/// <see cref="Scale"/>; it is then shrunk (mipmapped when the ratio passes 2:1) into the letterboxed window. When
/// the picture would be exactly the letterbox's own pixels, drawing goes straight into the window instead, which
/// spares a software renderer a full-window copy a frame; the off-screen picture is then drawn only for screenshots.
/// </summary>
internal sealed class LogicalScreen : IDisposable
{
    private RenderTexture2D _target;
    private bool _hasMipmaps;
    private Letterbox _box;
    private int _windowHeight;
    private bool _drawingDirect;

    public LogicalScreen(int logicalWidth, int logicalHeight)
    {
        LogicalWidth = logicalWidth;
        LogicalHeight = logicalHeight;
    }

    public int LogicalWidth { get; }
    public int LogicalHeight { get; }
    public float Scale { get; private set; }
    public int PixelWidth => _target.Texture.Width;
    public int PixelHeight => _target.Texture.Height;
    public bool IsReady => _target.Id != 0;

    /// <summary>Whether frames are drawn straight into the window (the picture is exactly the letterbox).</summary>
    public bool Direct { get; private set; }

    /// <summary>Where the picture being drawn starts in its framebuffer: OpenGL's bottom-left origin for viewports
    /// and scissors set through rlgl, top-left for raylib's scissor mode. Zero when drawing off screen.</summary>
    public int OriginX => _drawingDirect ? (int)_box.X : 0;
    public int OriginY => _drawingDirect ? _windowHeight - (int)_box.Y - PixelHeight : 0;
    public int Top => _drawingDirect ? (int)_box.Y : 0;

    /// <summary>Follows the window's letterbox: drawing goes straight into the window when the picture fits it pixel for pixel.</summary>
    public void Place(in Letterbox box, int windowHeight)
    {
        _box = box;
        _windowHeight = windowHeight;
        Direct = IsReady && box.Width == PixelWidth && box.Height == PixelHeight
                 && box.X == MathF.Floor(box.X) && box.Y == MathF.Floor(box.Y);
    }

    public void EnsureScale(float scale)
    {
        if (IsReady && scale == Scale) return;
        if (IsReady) Raylib.UnloadRenderTexture(_target);
        Scale = scale;
        _target = Raylib.LoadRenderTexture((int)MathF.Round(LogicalWidth * scale), (int)MathF.Round(LogicalHeight * scale));
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        _hasMipmaps = false;
    }

    /// <summary>Starts a picture: in the window (between BeginDrawing and EndDrawing, which the caller ends) when
    /// <see cref="Direct"/> and not <paramref name="offScreen"/>, else off screen.</summary>
    /// <param name="clear">False when the first camera clears the whole picture anyway.</param>
    public void Begin(bool clear, bool offScreen = false)
    {
        _drawingDirect = Direct && !offScreen;
        if (!_drawingDirect)
        {
            Raylib.BeginTextureMode(_target);
            if (clear) Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        Raylib.BeginDrawing();
        // The bars round the letterbox, or all of it when no camera clears the picture.
        bool bars = _box.X > 0 || _box.Y > 0 || _windowHeight > PixelHeight + (int)_box.Y;
        if (clear || bars) Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.Viewport(OriginX, OriginY, PixelWidth, PixelHeight);
    }

    /// <summary>Ends the picture; a picture drawn in the window is then already in place.</summary>
    public void End()
    {
        if (!_drawingDirect) Raylib.EndTextureMode();
        _drawingDirect = false;
    }

    /// <summary>Draws the off-screen picture into the window's letterbox; call between BeginDrawing and EndDrawing.</summary>
    public void Present(in Letterbox box)
    {
        bool wantMipmaps = PixelHeight > box.Height * 2f + 1f;
        if (wantMipmaps)
        {
            Raylib.GenTextureMipmaps(ref _target.Texture);
            if (!_hasMipmaps) Raylib.SetTextureFilter(_target.Texture, TextureFilter.Trilinear);
        }
        else if (_hasMipmaps)
        {
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        _hasMipmaps = wantMipmaps;
        var source = new Rectangle(0, 0, PixelWidth, -PixelHeight);
        var dest = new Rectangle(box.X, box.Y, box.Width, box.Height);
        // Translucent drawing leaves the picture's alpha below one; the picture itself is opaque.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_target.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Writes the last drawn picture, upright and at the logical size, to a PNG file.</summary>
    public bool SaveScreenshot(string path)
    {
        if (!IsReady) return false;
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            if (image.Width != LogicalWidth || image.Height != LogicalHeight) Raylib.ImageResize(ref image, LogicalWidth, LogicalHeight);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (IsReady) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
