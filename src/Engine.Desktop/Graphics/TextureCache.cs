using Raylib_cs;
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Desktop;

/// <summary>
/// GPU textures for engine textures, from a PNG file or generated RGBA pixels, refreshed when the version changes.
/// A texture that cannot be read is reported once and drawn as magenta. Mipmaps are made only for textures drawn
/// shrunk by more than half (3D surfaces, large icons drawn small): the interface mostly draws its pictures near their
/// own size, where plain bilinear filtering looks the same and costs less.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private sealed class Entry
    {
        public int Version;
        public RlTexture Native;
        public bool Owned;
        public bool Mipmapped;
        public int LastFrame;
    }

    /// <summary>Textures not drawn for this many frames give their GPU copy back; a file is read again when next drawn.</summary>
    private const int ForgetAfterFrames = 1800;
    private int _frame;

    private readonly Dictionary<Texture2D, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly ContentPaths _paths;
    private RlTexture _magenta;

    public TextureCache(ContentPaths paths)
    {
        _paths = paths;
        White = new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Raylib's one-pixel white texture, used for untextured drawing so batches never switch textures.</summary>
    public RlTexture White { get; }

    public RlTexture Magenta
    {
        get
        {
            if (_magenta.Id == 0)
            {
                var image = Raylib.GenImageChecked(8, 8, 4, 4, new Raylib_cs.Color(255, 0, 255, 255), new Raylib_cs.Color(200, 0, 200, 255));
                _magenta = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
            }
            return _magenta;
        }
    }

    /// <summary>Whether the texture's own picture is on the GPU (false while it shows the magenta stand-in).</summary>
    public bool IsLoaded(Texture2D texture) => _entries.TryGetValue(texture, out var entry) && entry.Owned;

    /// <summary>The texture for 3D surfaces, which are seen at every distance: with mipmaps.</summary>
    public RlTexture Get(Texture2D texture) => Get(texture, mipmaps: true);

    /// <param name="mipmaps">Whether this draw shrinks the picture enough to need them; once made they stay.</param>
    public RlTexture Get(Texture2D texture, bool mipmaps)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry { Version = texture.Version - 1 };
            _entries.Add(texture, entry);
        }
        if (entry.Version != texture.Version)
        {
            Load(texture, entry);
            entry.Version = texture.Version;
        }
        if (mipmaps && entry.Owned && !entry.Mipmapped) AddMipmaps(entry);
        entry.LastFrame = _frame;
        return entry.Native;
    }

    private static void AddMipmaps(Entry entry)
    {
        Raylib.GenTextureMipmaps(ref entry.Native);
        entry.Mipmapped = true;
        if (entry.Native.Mipmaps > 1) Raylib.SetTextureFilter(entry.Native, TextureFilter.Trilinear);
    }

    private void Load(Texture2D texture, Entry entry)
    {
        if (entry.Owned && texture.Pixels is { } update && entry.Native.Width == texture.width && entry.Native.Height == texture.height
            && update.Length >= texture.width * texture.height * 4)
        {
            fixed (byte* p = update) Raylib.UpdateTexture(entry.Native, p);
            if (entry.Mipmapped) Raylib.GenTextureMipmaps(ref entry.Native);
            return;
        }
        if (entry.Owned) Raylib.UnloadTexture(entry.Native);
        entry.Owned = false;
        entry.Mipmapped = false;
        entry.Native = Magenta;
        if (texture.Pixels is { } pixels)
        {
            if (texture.width <= 0 || texture.height <= 0 || pixels.Length < texture.width * texture.height * 4)
            {
                AssetProblems.Report("texture", texture.name, $"magenta ({pixels.Length} bytes for {texture.width}x{texture.height} RGBA)");
                return;
            }
            fixed (byte* p = pixels)
            {
                var image = new RlImage { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                Adopt(entry, Raylib.LoadTextureFromImage(image));
            }
            return;
        }
        if (texture.FilePath is { } file)
        {
            var path = _paths.Resolve(file);
            if (!File.Exists(path))
            {
                AssetProblems.Report("texture", path, "magenta (no such file)");
                return;
            }
            var image = Raylib.LoadImage(path);
            if (image.Data == null)
            {
                AssetProblems.Report("texture", path, "magenta (unreadable image)");
                return;
            }
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Adopt(entry, Raylib.LoadTextureFromImage(image));
            Raylib.UnloadImage(image);
            return;
        }
        AssetProblems.Report("texture", texture.name, "magenta (no file and no pixels)");
    }

    private static void Adopt(Entry entry, RlTexture native)
    {
        if (native.Id == 0) return;
        Raylib.SetTextureFilter(native, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(native, TextureWrap.Clamp);
        entry.Native = native;
        entry.Owned = true;
    }

    /// <summary>Counts frames and, now and then, unloads the textures that have not been drawn for a while.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % ForgetAfterFrames != 0) return;
        foreach (var (texture, entry) in _entries)
        {
            if (_frame - entry.LastFrame <= ForgetAfterFrames) continue;
            if (entry.Owned) Raylib.UnloadTexture(entry.Native);
            _entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            if (entry.Owned) Raylib.UnloadTexture(entry.Native);
        _entries.Clear();
        if (_magenta.Id != 0) Raylib.UnloadTexture(_magenta);
        _magenta = default;
    }
}
