namespace Engine;

/// <summary>A TTF font in the content. <see cref="Default"/> has no file: the backend draws it with its built-in font.</summary>
public sealed class Font
{
    private static readonly Lazy<Font> DefaultFont = new(() => new Font("Default", null) { IsFallback = true });

    public Font(string name, string? filePath)
    {
        this.name = name;
        FilePath = filePath;
    }

    public string name { get; }
    public string? FilePath { get; }

    /// <summary>True for the built-in marker, also used when a font file is missing or unreadable.</summary>
    public bool IsFallback { get; private init; }

    public static Font Default => DefaultFont.Value;

    public override string ToString() => $"Font '{name}'";
}
