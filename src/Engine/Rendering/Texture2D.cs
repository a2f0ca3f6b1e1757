namespace Engine;

/// <summary>
/// A picture: either a PNG file in the content (<see cref="FilePath"/>, size read from its header, pixels decoded by
/// the backend) or RGBA8 pixels made in code (<see cref="Pixels"/>, rows from the top). <see cref="Version"/> grows
/// whenever generated pixels change, so the backend knows to upload them again.
/// </summary>
public sealed class Texture2D
{
    private static readonly Lazy<Texture2D> MagentaTexture = new(CreateMagenta);

    public Texture2D(int width, int height, string name = "")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' needs a positive size, not {width}x{height}");
        this.width = width;
        this.height = height;
        this.name = name;
        Pixels = new byte[width * height * 4];
    }

    private Texture2D(string filePath, int width, int height, string name)
    {
        FilePath = filePath;
        this.width = width;
        this.height = height;
        this.name = name;
    }

    public string name { get; set; }
    public int width { get; }
    public int height { get; }
    public string? FilePath { get; }
    public byte[]? Pixels { get; }
    public int Version { get; private set; }

    /// <summary>True for the stand-in shown when a picture could not be loaded.</summary>
    public bool IsFallback { get; private init; }

    /// <summary>A small magenta texture shown in place of a picture that is missing or unreadable.</summary>
    public static Texture2D Magenta => MagentaTexture.Value;

    /// <summary>A texture for a PNG file, sized from its header; throws <see cref="InvalidDataException"/> when the file is not a PNG.</summary>
    public static Texture2D FromFile(string path)
    {
        var (w, h) = PngHeader.ReadSize(path);
        return new Texture2D(path, w, h, System.IO.Path.GetFileNameWithoutExtension(path));
    }

    public Color GetPixel(int x, int y)
    {
        var p = RequirePixels();
        int i = Index(x, y);
        return new Color(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    /// <summary>Sets one pixel (x from the left, y from the top); call <see cref="Apply"/> when done.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var p = RequirePixels();
        int i = Index(x, y);
        var (r, g, b, a) = color.ToBytes();
        p[i] = r;
        p[i + 1] = g;
        p[i + 2] = b;
        p[i + 3] = a;
    }

    public void Fill(Color color)
    {
        var p = RequirePixels();
        var (r, g, b, a) = color.ToBytes();
        for (int i = 0; i < p.Length; i += 4)
        {
            p[i] = r;
            p[i + 1] = g;
            p[i + 2] = b;
            p[i + 3] = a;
        }
    }

    /// <summary>Publishes pixel changes to the backend.</summary>
    public void Apply() => Version++;

    private byte[] RequirePixels() =>
        Pixels ?? throw new InvalidOperationException($"Texture '{name}' comes from the file {FilePath}; its pixels are not editable");

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside texture '{name}' of {width}x{height}");
        return (y * width + x) * 4;
    }

    private static Texture2D CreateMagenta()
    {
        var t = new Texture2D(2, 2, "Magenta") { IsFallback = true };
        t.Fill(Color.magenta);
        t.Apply();
        return t;
    }

    public override string ToString() => $"Texture2D '{name}' {width}x{height}";
}
