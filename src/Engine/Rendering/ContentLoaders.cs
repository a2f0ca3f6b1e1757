namespace Engine;

/// <summary>
/// Teaches resource loading to read pictures, sounds and fonts from the content folder: PNG as <see cref="Texture2D"/>
/// or <see cref="Sprite"/>, WAV and OGG as <see cref="AudioClip"/>, TTF and OTF as <see cref="Font"/>. A file that
/// cannot be read, and (with <see cref="RegisterFallbacks"/>) a path with no file, is logged once with its path and
/// answered with a visible stand-in: the magenta texture, a silent clip, the built-in font.
/// </summary>
public static class ContentLoaders
{
    public static void Register(ContentFolderProvider content)
    {
        var reported = new HashSet<string>(StringComparer.Ordinal);
        var textures = new Dictionary<string, Texture2D>(StringComparer.Ordinal);
        content.AddLoader<Texture2D>([".png"], file => Texture(file, textures, reported));
        content.AddLoader<Sprite>([".png"], file => Sprite.Create(Texture(file, textures, reported), Path.GetFileNameWithoutExtension(file)));
        content.AddLoader<AudioClip>([".wav", ".ogg"], file => Clip(file, reported));
        content.AddLoader<Font>([".ttf", ".otf"], file => FontFile(file, reported));
    }

    /// <summary>Makes loads of these asset types with no file behind them give the stand-ins instead of nothing.</summary>
    public static void RegisterFallbacks(ResourceLibrary library)
    {
        var reported = new HashSet<string>(StringComparer.Ordinal);
        library.SetFallback(path => Missing(path, "texture", "the magenta texture", reported, Texture2D.Magenta));
        library.SetFallback(path => Missing(path, "sprite", "the magenta texture", reported, Sprite.Create(Texture2D.Magenta, path)));
        library.SetFallback(path => Missing(path, "sound", "silence", reported, AudioClip.Silent));
        library.SetFallback(path => Missing(path, "font", "the built-in font", reported, Font.Default));
    }

    private static T Missing<T>(string path, string kind, string standIn, HashSet<string> reported, T asset)
    {
        if (reported.Add(path)) Debug.LogWarning($"No {kind} file for resource '{path}'; showing {standIn} instead");
        return asset;
    }

    private static Texture2D Texture(string file, Dictionary<string, Texture2D> textures, HashSet<string> reported)
    {
        if (textures.TryGetValue(file, out var known)) return known;
        var texture = Read(file, Texture2D.FromFile, "picture", "the magenta texture", reported, Texture2D.Magenta);
        textures[file] = texture;
        return texture;
    }

    private static AudioClip Clip(string file, HashSet<string> reported) =>
        Read(file, AudioClip.FromFile, "sound", "silence", reported, AudioClip.Silent);

    private static Font FontFile(string file, HashSet<string> reported) =>
        Read(file, ReadFont, "font", "the built-in font", reported, Font.Default);

    private static T Read<T>(string file, Func<string, T> read, string kind, string standIn, HashSet<string> reported, T fallback)
    {
        try
        {
            return read(file);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            if (reported.Add(file)) Debug.LogError($"The {kind} {file} could not be read ({e.Message}); showing {standIn} instead");
            return fallback;
        }
    }

    /// <summary>Checks the sfnt signature so a damaged file is caught here rather than by the backend.</summary>
    private static Font ReadFont(string file)
    {
        Span<byte> head = stackalloc byte[4];
        using (var stream = File.OpenRead(file))
            if (stream.ReadAtLeast(head, 4, throwOnEndOfStream: false) < 4) throw new InvalidDataException("too short for a font");
        uint tag = (uint)(head[0] << 24 | head[1] << 16 | head[2] << 8 | head[3]);
        bool known = tag is 0x00010000 or 0x4F54544F or 0x74727565 or 0x74746366;
        if (!known) throw new InvalidDataException("not a TrueType or OpenType font");
        return new Font(Path.GetFileNameWithoutExtension(file), file);
    }
}
