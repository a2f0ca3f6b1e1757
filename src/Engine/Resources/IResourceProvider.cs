namespace Engine;

/// <summary>Finds assets by path. A provider answers false for paths it does not know.</summary>
public interface IResourceProvider
{
    bool TryLoad(string path, Type type, out object? asset);
}

/// <summary>A text file from the content folder, with the file it came from for error messages.</summary>
public sealed class TextAsset(string text, string filePath)
{
    public string text { get; } = text;
    public string FilePath { get; } = filePath;
    public override string ToString() => FilePath;
}
