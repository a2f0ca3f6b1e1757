using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The loaded fonts by file, the shipped defaults for each style, and the distance-field shader.</summary>
internal sealed class FontLibrary : IDisposable
{
    public const string RegularFile = "fonts/OpenSans-Bold.ttf";
    public const string BoldFile = "fonts/OpenSans-ExtraBold.ttf";

    private readonly Dictionary<string, SdfFont> _byPath = new(StringComparer.Ordinal);
    private readonly ContentPaths _paths;
    private readonly int[] _codepoints = SdfFont.DefaultCodepoints();
    private SdfFont? _regular;
    private SdfFont? _bold;

    private readonly string? _cacheFolder;

    /// <param name="cacheFolder">Where finished atlases are kept between launches; null builds them every launch.</param>
    public FontLibrary(ContentPaths paths, string? cacheFolder = null)
    {
        _paths = paths;
        _cacheFolder = cacheFolder;
        SdfShader = Raylib.LoadShaderFromMemory(null, SdfShaderSource.Fragment);
        if (SdfShader.Id == 0 || SdfShader.Id == Rlgl.GetShaderIdDefault())
            Debug.LogWarning("The text shader did not compile; text is drawn from the atlas without smoothing");
    }

    public Shader SdfShader { get; }

    public SdfFont Regular => _regular ??= Load(RegularFile);

    public SdfFont Bold => _bold ??= Load(BoldFile);

    /// <summary>The font for a file path (absolute or under the content folder); null gives the style's default.</summary>
    public SdfFont Get(string? filePath, bool bold)
    {
        if (string.IsNullOrEmpty(filePath)) return bold ? Bold : Regular;
        if (_byPath.TryGetValue(filePath, out var font)) return font;
        font = Load(filePath);
        _byPath.Add(filePath, font);
        return font;
    }

    private SdfFont Load(string file)
    {
        if (_paths.Root is null && !Path.IsPathRooted(file))
        {
            AssetProblems.Report("font", file, "the built-in font (no content folder found)");
            return SdfFont.BuiltIn();
        }
        return SdfFont.Load(_paths.Resolve(file), _codepoints, _cacheFolder);
    }

    public void Dispose()
    {
        _regular?.Dispose();
        _bold?.Dispose();
        foreach (var font in _byPath.Values) font.Dispose();
        _byPath.Clear();
        if (SdfShader.Id != 0 && SdfShader.Id != Rlgl.GetShaderIdDefault()) Raylib.UnloadShader(SdfShader);
    }
}
